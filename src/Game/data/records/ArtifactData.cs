namespace Ozmo.Game.Data;

/// <summary>One owned kind of artifact.</summary>
public sealed class ArtifactData(int id)
{
    public int Id = id;
    public int Lv;
    public int EvLv;

    /// <summary>Spare copies.</summary>
    public int Cnt;
}
