/*
 * Shows one piece of equipment in either of two views. Init_Uid opens it for an owned item and
 * wires the buttons; Init_Book opens it for a kind of equipment, with table values and no buttons.
 * Both go through OpenOn first, which sets the Index, Uid and _equipmentData that the rest reads.
 * Button handlers change the deck or the locks in the user data, or hand the Uid to a tool popup,
 * and those popups call Init_Uid again to refresh the card.
 */
namespace Ozmo.Game.Items;

/// <summary>The card of an owned item, with the buttons that act on it, or of a kind of equipment in the book.</summary>
public sealed partial class EquipmentPopup : CommonPopup
{
    /// <summary>
    /// Key of the kind in the equipment table, set in both views.
    /// </summary>
    public int Index { get; private set; }
    public string Uid { get; private set; } = DeckData.EmptySlot;

    /// <summary>Null in the book view.</summary>
    public EquipmentData? _equipmentData { get; private set; }

    /// <summary>
    /// Depends on Index, so it can be read only after OpenOn has set it.
    /// </summary>
    EquipmentTableData Equipment => _dataTableManager.EquipmentTableDic[Index];

    /// <summary>
    /// The uid must belong to an item in the inventory. Calling it again for the same item is the
    /// way to refresh the card, as SetLocked does after a change.
    /// </summary>
    public void Init_Uid(string equipmentUid)
    {
        var item = _userDataManager.EquipmentInventoryDic[equipmentUid];
        OpenOn(item.Id, item);
        _equipmentSlot.Init_Uid(Uid);
        _equipmentSlot._noti.Init(false);
        TweenManager.SetTween_SimpleScale(_equipmentSlot, 1.2f, isIgnoreTimeScale: true);
        ShowStats(item.MainStatAt(item.ShownLevel), item.SecondStatAt(item.ShownLevel));
        _effectSlot_Option.Show(item.Opt, (slot, option) => slot.Init_EquipmentOption(option));
        InitButtons(item);
    }

    /// <summary>
    /// Leaves the buttons as they were, since OpenOn hides their whole frame when there is no item.
    /// </summary>
    public void Init_Book(int equipmentIndex)
    {
        OpenOn(equipmentIndex, item: null);
        _equipmentSlot.Init_Index(Index);
        ShowStats(Equipment.Effectvalue_0, Equipment.Effectvalue_1);
        _effectSlot_Option.Show(OptionSummary(Equipment).ToList(), (slot, text) => slot.Init_EquipmentOption_Book(text));
    }

    /// <summary>
    /// Yields up to two lines for the book, a count of options and a range of their rarity, and
    /// skips either one whose maximum is zero. A kind without options therefore gives an empty
    /// list.
    /// </summary>
    static IEnumerable<string> OptionSummary(EquipmentTableData row)
    {
        var (fewest, most) = (row.Equipmentoptioncount_Min, row.Equipmentoptioncount_Max);
        // Counts 0 to 3 pick the "upto" text, 2 to 2 the "exact" one, and 1 to 3 the plain range.
        // Both numbers are passed whichever text is chosen.
        if (most > 0)
            yield return Localize.Get(CountKey(fewest, most), fewest, most);
        if (row.Equipmentoptionrarity_Max > 0)
        {
            var (lowest, highest) = (row.Equipmentoptionrarity_Min, row.Equipmentoptionrarity_Max);
            yield return Localize.Get(
                lowest == highest ? "equipment_equipmentoptionrarity_exact" : "equipment_equipmentoptionrarity",
                Name(lowest), Name(highest));
        }

        static string Name(int rarity) =>
            StringClass.SetRarityString(rarity, isSetColor: false, isEquipment: false, isShort: false);
    }

    /// <summary>A range that is one number says it once, and one that starts at none says only its top.</summary>
    static string CountKey(int fewest, int most) => fewest == most ? "equipment_equipmentoptioncount_exact"
        : fewest == 0 ? "equipment_equipmentoptioncount_upto"
        : "equipment_equipmentoptioncount";

    /// <summary>
    /// Fills what both views share. A null item means the book: the Uid becomes the empty slot, the
    /// level reads 0 and durability is a dash.
    /// </summary>
    void OpenOn(int index, EquipmentData? item)
    {
        (Index, Uid, _equipmentData) = (index, item?.Uid ?? DeckData.EmptySlot, item);
        // Has to follow the assignment above, because this title and each use of Equipment below
        // depend on the new Index.
        Open(Localize.Get($"Equipment/equipment_name_{Index}"));
        CommonFrame.ShowInfoButton(() => PopupManager.Instance.ShowProbabilityPopup(ProbabilityPopupType.EquipmentOption, Index));
        CommonFrame._button_Info.Active = Equipment.IsRefinable;
        // Hidden in battle even for an owned item, so nothing can be worn, locked or upgraded from
        // the card there.
        _frame_Buttons.Active = item != null && !SceneLoadingManager.IsBattle;
        _infoSlot[0].Init(
            Localize.Get("word_rarity"),
            StringClass.SetRarityString(Equipment.Rarity, isSetColor: true, isEquipment: true, isShort: true));
        // Reads like "7/20", and turns green once the item is at its cap.
        _infoSlot[1].Init(
            Localize.Get("word_upgrade"),
            $"{item?.ShownLevel ?? 0}/{Equipment.LevelCap}", item?.IsAtCap == true ? Color.Green : default);
        // A dash also stands for an owned item whose kind can have no options, since durability is
        // what refinement spends.
        _infoSlot[2].Init(
            Localize.Get("word_durability"), item != null && Equipment.Equipmentoptioncount_Max > 0 ? $"{item.Drb}" : "-");
    }

    void ShowStats(float main, float second)
    {
        _effectSlot[0].Init(Equipment.MainStat, main);
        _effectSlot[1].Init(Equipment.SecondStat, second);
    }

    /// <summary>
    /// Sets every handler first and the visibility afterwards. The handlers read Uid when pressed,
    /// not when set up, so they act on whichever item the card shows by then.
    /// </summary>
    void InitButtons(EquipmentData item)
    {
        var popups = PopupManager.Instance;
        _button_Popup_Sub_Lock.Init(ButtonType_Popup_Sub.Equipment_Lock, () => SetLocked(true));
        _button_Popup_Sub_Unlock.Init(ButtonType_Popup_Sub.Equipment_Unlock, () => SetLocked(false));
        _button_Popup_Sub_Refinement.Init(
            ButtonType_Popup_Sub.Equipment_Refinement, () => popups.ShowEquipmentRefinementPopup(Uid));
        _button_Popup_Sub_Durability.Init(
            ButtonType_Popup_Sub.Equipment_Durability, () => popups.ShowEquipmentDurabilityPopup(Uid));
        _button_Popup_Sub_Transcendence.Init(
            ButtonType_Popup_Sub.Equipment_Transcendence, () => popups.ShowEquipmentTranscendencePopup(Uid));
        _button_Popup_Sub_Melt.Init(ButtonType_Popup_Sub.Equipment_Melt, ButtonMelt);
        _button_Popup_Small_Equip.Init(ButtonType_Popup_Small.Equipment_Equip, ButtonEquip);
        _button_Popup_Small_Unequip.Init(ButtonType_Popup_Small.Equipment_Unequip, ButtonUnequip);
        _button_Popup_Small_Upgrade.Init(ButtonType_Popup_Small.Equipment_Upgrade, () => popups.ShowEquipmentUpgradePopup(Uid));
        // Needs the Init above to have run, as it reads the button's IsLocked: a locked button
        // gets no mark even when an upgrade could be paid for.
        _button_Popup_Small_Upgrade._noti.Init(
            !_button_Popup_Small_Upgrade.IsLocked && CommonClass.CheckEquipmentUpgradeAvailable(Uid));

        (_button_Popup_Sub_Lock.Active, _button_Popup_Sub_Unlock.Active) = (!item.IsLocked, item.IsLocked);
        (_button_Popup_Small_Equip.Active, _button_Popup_Small_Unequip.Active) = (!item.IsEquipped, item.IsEquipped);
        _button_Popup_Sub_Refinement.Active = _button_Popup_Sub_Durability.Active = Equipment.IsRefinable;
        // Both stay hidden although their handlers are set, so neither action can be started from
        // this card.
        _button_Popup_Sub_Transcendence.Active = _button_Popup_Sub_Melt.Active = false;
    }

    /// <summary>
    /// The first reason that applies is the one shown, so an item both locked and worn reports the
    /// lock. With no reason against it, the melt popup opens and the item is untouched until its
    /// own button is pressed. Needs an owned item, as _equipmentData is null in the book.
    /// </summary>
    public void ButtonMelt()
    {
        var item = _equipmentData!;
        var refusal = item.IsLocked ? "simplemessage_meltlocked"
            : item.IsEquipped ? "simplemessage_meltequipped"
            : item.PartLevel > 0 ? "simplemessage_meltupgraded"
            : null;
        if (refusal == null)
            PopupManager.Instance.ShowEquipmentMeltPopup(Uid);
        else
            SceneRoot.Current.ShowSimpleMessage(Localize.Get(refusal), Color.Red);
    }

    void ButtonEquip()
    {
        // Comes before the worn list is read, so that the records below are compared with the new
        // deck.
        Wear(Uid);
        var (worn, best) = (CommonClass.EquippedItems.ToList(), _userDataManager.AchievementData);
        // One press fills at most one place, so the count moves by 1.
        if (best.EquipmentDeckCount < worn.Count)
            CommonClass.GetAchievementProgress(nameof(AchievementData.EquipmentDeckCount), 1);
        var grades = worn.Sum(item => item.Row.Rarity);
        // Passes the new total, not the gain: worn rarities 3, 4 and 5 make 12, reported when the
        // best so far is lower.
        if (grades > best.EquipmentSumOfGrade)
        {
            CommonClass.GetAchievementProgress(nameof(AchievementData.EquipmentSumOfGrade), grades);
            AnalyticsManager.Instance.ReportGradeUp_Equipment(grades);
        }
        SoundManager.Instance.PlaySFX("RewardGet");
        FinishWearing("simplemessage_equipmentequipped");
    }

    void ButtonUnequip()
    {
        Wear(DeckData.EmptySlot);
        FinishWearing("simplemessage_equipmentunequipped");
    }

    /// <summary>
    /// The deck holds one uid per part, so a new uid displaces the piece worn there and the empty
    /// slot takes it off.
    /// </summary>
    void Wear(string uid)
    {
        _userDataManager.DeckData.EquipmentDeck[Equipment.Part] = uid;
        // Assigning the property to itself runs its setter, which the change inside the array does
        // not.
        _userDataManager.DeckData = _userDataManager.DeckData;
    }

    /// <summary>
    /// Common ending of both buttons. The toast appears only if the stats check reports no change.
    /// </summary>
    void FinishWearing(string toastKey)
    {
        // A change of stats has its own splash.
        if (!StatsManager_MainScene.Instance.CheckAllStatsIfChanged(isInit: false))
            Toast.Done(toastKey);
        LobbyAction.Finish();
        Close();
        AfterChange();
    }

    void SetLocked(bool isLocked)
    {
        var locks = _userDataManager.LockData;
        // Removing before adding keeps a uid from being listed twice when it is already locked.
        locks.EquipmentLock.Remove(Uid);
        if (isLocked)
            locks.EquipmentLock.Add(Uid);
        _userDataManager.LockData = locks;
        Toast.Done(isLocked ? "simplemessage_equipmentlocked" : "simplemessage_equipmentunlocked");
        CommonClass.Lobby?.UpdateView();
        // Reads the item again, which swaps the Lock and Unlock buttons.
        Init_Uid(Uid);
        _userDataManager.RequestSave();
        AfterChange();
    }

    /// <summary>
    /// An open merge popup lists materials that depend on what is worn or locked, so it is filled
    /// again; when none is open this step does nothing.
    /// </summary>
    static void AfterChange()
    {
        SoundManager.Instance.SetDeviceVibration("UI");
        PopupManager.Instance.FindOpen<EquipmentMergePopup>()?.SetMaterials();
    }
}
