/*
 * Draws equipment either as a kind, through Init_Index, or as an owned item, through Init_Uid. The
 * second builds on the first: it looks the item up, draws its kind, then adds the marks that
 * depend on the player's deck, locks and part levels. Both end in ShowFace of IconSlot, which
 * hides the marks and drops the taps of the former item, so a slot can be refilled.
 */
namespace Ozmo.Game.UI;

/// <summary>The icon of a kind of equipment, or of an item that the player owns.</summary>
public sealed class EquipmentSlot : ItemSlot
{
    const int LevelsPerRarity = 10;

    public EquipmentSlot(float size = Theme.SlotSize) : base(size) =>
        _tag_EquipmentOptionRarity = Pin(new Tag_EquipmentOptionRarity(), Anchors.BottomRight, -12, 12);

    public string Uid { get; private set; } = DeckData.EmptySlot;
    public EquipmentData? _equipmentData { get; private set; }
    public Tag_EquipmentOptionRarity _tag_EquipmentOptionRarity { get; }

    public void Init_Index(int equipmentIndex)
    {
        var row = Tables.EquipmentTableDic[equipmentIndex];
        (Uid, _equipmentData) = (DeckData.EmptySlot, null);
        ShowItem(equipmentIndex, $"icon_equipment_{equipmentIndex}", row.Rarity, isEquipment: true);
        if (row.Subrarity > 0)
            _starLevel_EvLevel.Init(row.Subrarity);
    }

    /// <param name="isEquipmentDeckSlot">It is one of the six worn parts, which show the part's upgrade level.</param>
    public void Init_Uid(string equipmentUid, bool isEquipmentDeckSlot = false)
    {
        var item = CommonClass.GetEquipmentDataFromEquipmentUid(equipmentUid)!;
        var row = Tables.EquipmentTableDic[item.Id];
        // This has to run first, because it empties Uid, hides every pinned mark and removes the
        // taps that the lines below set.
        Init_Index(item.Id);
        (Uid, _equipmentData) = (equipmentUid, item);
        _tag_Equipped.Active = User.DeckData.EquipmentDeck.Contains(Uid);
        _tag_Locked.Active = User.LockData.EquipmentLock.Contains(Uid);
        // A TrLv above 0 takes over the star mark, which Init_Index may have filled with the
        // subrarity.
        if (item.TrLv > 0)
            _starLevel_EvLevel.Init(item.TrLv);
        // The part's level is cut to what the item's rarity allows. A rarity 4 item on a part at
        // level 57 shows 40, in green because that is its cap; at level 35 it shows 35.
        if (isEquipmentDeckSlot)
            ShowLevel(Math.Min(User.CharData.PartLv[row.Part], row.Rarity * LevelsPerRarity), row.Rarity * LevelsPerRarity);
        // The level and the option tag share the bottom right corner, so the tag yields to a
        // level.
        if (item.Opt.Count > 0 && !_gFont_Level.Active)
            _tag_EquipmentOptionRarity.Init(item.Opt);
        // The dot means either that this worn part can be upgraded or that the item is rarer than
        // the one worn in its part. An empty part counts as rarity 0.
        _noti.Init(isEquipmentDeckSlot && CanUpgrade() || RarityWornIn(row.Part) < row.Rarity);
        OnClick.Add(() => PopupManager.Instance.ShowEquipmentPopup(equipmentUid, isBook: false, 0));
    }

    public override void Init_Blank()
    {
        (Uid, _equipmentData) = (DeckData.EmptySlot, null);
        base.Init_Blank();
    }

    static int RarityWornIn(int part) =>
        CommonClass.GetEquipmentDataFromEquipmentUid(User.DeckData.EquipmentDeck[part]) is { } worn
            ? Tables.EquipmentTableDic[worn.Id].Rarity
            : 0;

    bool CanUpgrade() =>
        TutorialManager_MainScene.CheckStageClearCondition(TutorialType_MainScene.Equipment_Upgrade)
        && CommonClass.CheckEquipmentUpgradeAvailable(Uid);
}
