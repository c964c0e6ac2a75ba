namespace Ozmo.Game.Data;

/// <summary>One reward as lists, popups and slots show it. Equipment is named by its uid, an artifact by the value.</summary>
public sealed class RewardData(ResType resType = ResType.Null, long value = 0, string uid = "0", bool isNewArtifact = false)
{
    public ResType ResType = resType;
    public long Value = value;
    public string Uid = uid;
    public bool IsNewArtifact = isNewArtifact;
}
