namespace Ozmo.Game.Items;

/// <summary>The icon of an artifact, owned or not.</summary>
// TODO(#11): the replace and collection faces.
public sealed class ArtifactSlot(float size = Theme.SlotSize) : ItemSlot(size)
{
    const int LevelsPerGrade = 10;

    public ArtifactData? _artifactData { get; private set; }

    public void Init_Index(int artifactIndex)
    {
        _artifactData = null;
        ShowItem(artifactIndex, $"icon_artifact_{artifactIndex}", Tables.ArtifactTableDic[artifactIndex].Rarity, isEquipment: false);
    }

    /// <param name="isArtifactPresetSlot">In a preset it has no tag, dot or tap.</param>
    public void Init(int artifactIndex, bool isArtifactPresetSlot = false)
    {
        Init_Index(artifactIndex);
        var owned = _artifactData = CommonClass.GetArtifactDataFromArtifactIndex(artifactIndex)!;
        ShowLevel(owned.Lv, CommonClass.GetArtifactGrade(owned) * LevelsPerGrade);
        if (owned.EvLv > 0)
            _starLevel_EvLevel.Init(owned.EvLv);
        if (isArtifactPresetSlot)
            return;
        var deck = CommonClass.GetArtifactDeckFromPresetIndex();
        _tag_Equipped.Active = deck.Contains(Index);
        _noti.Init(CanGrow() || !_tag_Equipped.Active && deck.Count < CommonClass.CalculateArtifactDeckSlotMaxCount());
        OnClick.Add(() => PopupManager.Instance.ShowArtifactPopup(artifactIndex, isBook: false));
    }

    bool CanGrow() =>
        ContentLock.Of(TutorialType_MainScene.Artifact_Evolution).IsOpen && CommonClass.CheckArtifactEvolutionAvailable(Index)
        || ContentLock.Of(TutorialType_MainScene.Artifact_Upgrade).IsOpen && CommonClass.CheckArtifactUpgradeAvailable(Index);
}
