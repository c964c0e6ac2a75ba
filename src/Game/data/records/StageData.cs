namespace Ozmo.Game.Data;

/// <summary>Progress through the normal stages.</summary>
public sealed class StageData
{
    public int NormalStage_Clear;
    public int NormalStage_DefeatCount;
    public int NormalStage_FirstDefeat;
}
