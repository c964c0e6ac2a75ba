namespace Ozmo.Game.BattleUI;

/// <summary>The artifacts of the current preset.</summary>
public sealed class BattleFrame_Artifact() : ArtifactDeckGrid(Theme.SlotSize, columns: 6)
{
    public void Init() => Show(CommonClass.GetArtifactDeckFromPresetIndex(), (slot, index) => slot.Init(index));
}
