using System.Text.Json.Serialization;

namespace Ozmo.Game.Data;

/// <summary>One owned item.</summary>
[JsonConverter(typeof(JsonConverter_EquipmentData))]
public sealed class EquipmentData(string uid, int id)
{
    public string Uid = uid;
    public int Id = id;

    /// <summary>Durability.</summary>
    public int Drb;

    /// <summary>Times refined.</summary>
    public int RfCnt;

    /// <summary>Transcendence level.</summary>
    public int TrLv;

    /// <summary>Option indices, in the order they were rolled.</summary>
    public List<int> Opt = [];
}
