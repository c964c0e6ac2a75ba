namespace Ozmo.Game.Items;

/// <summary>The icon of an artifact, owned or not.</summary>
public sealed class ArtifactSlot : ItemSlot
{
    UIEffect_Burst? _burst;

    public ArtifactSlot(float size = Theme.SlotSize) : base(size)
    {
        _tag_Replace = Pin(new Badge("icon_change", Theme.Blue, 58), Anchors.TopRight, 10, 10);
        _tag_Claimed_Small = Pin(new Badge("icon_check", Theme.Green, 50), Anchors.TopRight, 8, 8);
    }

    public ArtifactData? _artifactData { get; private set; }
    public Widget _tag_Replace { get; }
    public Widget _tag_Claimed_Small { get; }

    public void Init_Index(int artifactIndex)
    {
        _artifactData = null;
        ShowItem(
            artifactIndex, $"icon_artifact_{artifactIndex}", Tables.ArtifactTableDic[artifactIndex].Rarity, isEquipment: false);
    }

    /// <param name="isArtifactPresetSlot">In a preset it has no tag, dot or tap.</param>
    public void Init(int artifactIndex, bool isArtifactPresetSlot = false)
    {
        var owned = ShowOwned(artifactIndex);
        if (isArtifactPresetSlot)
            return;
        _tag_Equipped.Active = owned.IsEquipped;
        _noti.Init(owned.CanEvolve || owned.CanUpgrade || !owned.IsEquipped && !ArtifactDeck.IsFull);
        OnClick.Add(() => PopupManager.Instance.ShowArtifactPopup(artifactIndex, isBook: false));
    }

    /// <summary>An artifact of a full deck, which a tap swaps for the one being equipped.</summary>
    public void Init_Replace(int artifactIndex)
    {
        _tag_Equipped.Active = ShowOwned(artifactIndex).IsEquipped;
        _tag_Replace.Active = true;
        OnClick.Add(() => PopupManager.Instance._ArtifactReplacePopup.SetReplace(artifactIndex));
    }

    /// <summary>A material of a collection, with the levels that are asked of it.</summary>
    public void Init_Collection(int artifactIndex, int targetEvolutionLevel, int targetUpgradeLevel, bool isConditionOK)
    {
        Init_Index(artifactIndex);
        if (targetEvolutionLevel > 0)
            _starLevel_EvLevel.Init(targetEvolutionLevel);
        if (targetUpgradeLevel > 0)
            _gFont_Level.Init(targetUpgradeLevel);
        _tag_Claimed_Small.Active = isConditionOK;
        if (!isConditionOK)
            SetDisabledStatus();
        OnClick.Add(() => PopupManager.Instance.ShowArtifactPopup(artifactIndex, isBook: true));
    }

    public override void Init_Blank()
    {
        _artifactData = null;
        base.Init_Blank();
    }

    /// <summary>Marks an evolution, with more light and weight the higher the grade that it reached.</summary>
    public void Celebrate(int grade)
    {
        _burst ??= Add(new UIEffect_Burst());
        _burst.UnitSize = Size.X * (0.7f + 0.15f * grade);
        _burst.Init();
        if (grade >= PrizeCard.GrandRarity)
            TweenManager.SetTween_SimpleShake(this, isIgnoreTimeScale: false);
    }

    ArtifactData ShowOwned(int artifactIndex)
    {
        Init_Index(artifactIndex);
        var owned = _artifactData = User.ArtifactInventoryDic[artifactIndex];
        ShowLevel(owned.Lv, owned.LevelCap);
        if (owned.EvLv > 0)
            _starLevel_EvLevel.Init(owned.EvLv);
        return owned;
    }
}
