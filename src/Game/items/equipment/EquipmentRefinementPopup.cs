/*
 * Shows an item's options as rows that can be pinned, and rolls the others again for durability.
 * PinSlotList is the shared state: rows add and remove themselves, and the pins left, the price
 * and the positions to roll all follow from it. ButtonRefine checks and perhaps asks for
 * confirmation, then SetRefine pays, rolls, writes the data back and rebuilds the view. The pins
 * hold row widgets, not option ids, so they stay with a position while its content changes.
 */
namespace Ozmo.Game.Items;

/// <summary>Spends durability to roll an item's options again, except those that the player has pinned.</summary>
public sealed partial class EquipmentRefinementPopup : EquipmentToolPopup
{
    /// <summary>An item's best option rarity is worth a warning only above this.</summary>
    const int HighestOrdinaryRarity = 4;

    /// <summary>
    /// The item refined last, which is the one whose pins survive a new SetData.
    /// </summary>
    string _lastUid = "";

    /// <summary>The pinned rows. They last from one refinement to the next, until another item is shown.</summary>
    public List<SimpleEffectSlot_EquipmentRefinement> PinSlotList { get; } = [];

    /// <summary>
    /// With 2 pins allowed and 1 in use, 1 is left; at 0 the counter turns to the negative colour.
    /// </summary>
    public int PinsLeft => Equipment.Equipmentoptionpincount - PinSlotList.Count;

    /// <summary>
    /// Indexed by the number of pins, so the table needs an entry for zero pins and for each count
    /// up to the highest pin limit.
    /// </summary>
    int Cost => GameRule.EquipmentRefinement_CostEquipmentRefinmentStoneByPinCount[PinSlotList.Count];

    public void SetPinData()
    {
        Pop(_frame_Pin);
        _label_Pin.Text = $"{PinsLeft}";
        _label_Pin.Color = PinsLeft > 0 ? _label_Pin.Style.Color : ColorManager.Color_UI_Negative;
    }

    /// <summary>The price in durability of the pins chosen, and whether Refine can go ahead with them.</summary>
    public void SetCostData()
    {
        _frame_Guide_Popup.Init(
            Localize.Get("equipmentrefinement_durability", _equipmentData.Drb, Cost),
            _equipmentData.Drb < Cost ? Frame_Guide.Negative : Frame_Guide.Point);
        _button_Popup_Refine.IsAvailable = !IsEveryOptionPinned && _equipmentData.Drb >= Cost;
    }

    /// <summary>
    /// An item without options does not count as fully pinned, so it can still be refined to gain
    /// its first ones.
    /// </summary>
    bool IsEveryOptionPinned => _equipmentData.Opt.Count > 0 && PinSlotList.Count >= _equipmentData.Opt.Count;

    protected override void OnAnotherItem() => PinSlotList.Clear();

    protected override void SetData()
    {
        Open(Localize.Get("contents_equipment_refinement"));
        _uIEffect_Burst.Active = false;
        // Opening an item again that was not the last one refined starts without pins, even if it
        // is the same item as before.
        if (Uid != _lastUid)
            PinSlotList.Clear();
        CommonFrame.ShowInfoButton(() => PopupManager.Instance.ShowInfoPopup_Common("EquipmentRefinementInfo"));
        _button_Popup_Refine.Init(Localize.Get("equipmentrefinement_refine"), ButtonRefine);
        ShowBare(_equipmentSlot);
        // One row for each place: 2 options out of a possible 4 give 4 rows, the last two empty.
        // An item holding more than its maximum still shows them all.
        var rows = Enumerable.Range(0, Math.Max(_equipmentData.Opt.Count, Equipment.Equipmentoptioncount_Max)).ToList();
        _simpleEffectSlot_EquipmentRefine.Show(rows, ShowOption);
        SetPinData();
        SetCostData();
    }

    void ShowOption(SimpleEffectSlot_EquipmentRefinement slot, int position)
    {
        if (position >= _equipmentData.Opt.Count)
        {
            slot.Init_Empty();
            return;
        }
        slot.Init(_equipmentData.Opt[position]);
        // Pinned rows stay still, so the movement marks those that were open to change.
        if (!PinSlotList.Contains(slot))
            Pop(slot, 1.05f);
    }

    /// <summary>
    /// Makes the checks behind IsAvailable again, each with its own refusal, before any durability
    /// is spent.
    /// </summary>
    void ButtonRefine()
    {
        var options = _equipmentData.Opt;
        if (IsEveryOptionPinned)
        {
            Toast.Refuse("simplemessage_equipmentrefinementpincondition");
        }
        else if (_equipmentData.Drb < Cost)
        {
            Toast.Refuse("simplemessage_notenoughdurability");
        }
        else if (options.Exists(option => IsValuable(option) && !PinSlotList.Exists(slot => slot.Index == option)))
        {
            // Some valuable option is matched by no pinned row, so the roll waits for a
            // confirmation.
            Dialog.Confirm(Localize.Get("word_alarm"), Localize.Get("phrase_equipmentrefinementpinalarm"), () =>
            {
                Dialog.Close();
                SetRefine();
            });
        }
        else
        {
            SetRefine();
        }
    }

    /// <summary>
    /// Valuable means the special rarity, or the best this kind can roll if that is above 4. With a
    /// maximum of 5, a 5 qualifies; with a maximum of 4, a 4 does not unless it is the special
    /// rarity.
    /// </summary>
    bool IsValuable(int option)
    {
        var rarity = _dataTableManager.EquipmentOptionTableDic[option].Rarity;
        return rarity == GachaManager.SpecialOptionRarity
            || rarity == Equipment.Equipmentoptionrarity_Max && rarity > HighestOrdinaryRarity;
    }

    void SetRefine()
    {
        // Cost follows from the pins, which must not change between the check and this payment.
        RewardManager.Instance.ConsumeEquipmentDurability(Uid, Cost);
        RollOptions(_equipmentData);
        _equipmentData.RfCnt++;
        _userDataManager.EquipmentInventory = _userDataManager.EquipmentInventory;
        // Has to precede Rebuild, whose SetData would otherwise clear the pins after an item's
        // first refinement.
        _lastUid = Uid;
        CommonClass.GetAchievementProgress(nameof(AchievementData.EquipmentRefinementCount), 1);
        SoundManager.Instance.PlaySFX("LevelUp");
        Toast.Done("simplemessage_equipmentrefinementcomplete");
        CommonClass.Lobby?.UpdateView();
        Rebuild();
        // SetData switches the burst off, so it starts after Rebuild.
        _uIEffect_Burst.Init();
        _userDataManager.RequestSave();
    }

    void RollOptions(EquipmentData item)
    {
        // At least one place is rolled even if the table's minimum is 0: with 0 to 4 options, that
        // is 1 plus the successes out of 3 tries.
        var least = Math.Max(Equipment.Equipmentoptioncount_Min, 1);
        var drawn =
            least + RewardManager.CountSuccesses(
                Equipment.Equipmentoptioncount_Max - least, GameRule.EquipmentOption_GetChanceRate);
        // A row's place among its siblings serves as the index of its option, so the column must
        // keep rows in option order.
        var pinned = PinSlotList.Select(slot => slot.SiblingIndex);
        // The number of options never shrinks. With 2 options, 4 drawn and the first pinned,
        // positions 1, 2 and 3 are rolled: 1 is replaced, 2 and 3 are added.
        foreach (var position in Enumerable.Range(0, Math.Max(item.Opt.Count, drawn)).Except(pinned))
        {
            var option = GachaManager.Instance.GachaEquipmentOption(item);
            // An empty draw leaves the old option in place, or adds none; later results are
            // appended, so no gap forms.
            if (option == WeightedDraw.Nothing)
                continue;
            if (position < item.Opt.Count)
                item.Opt[position] = option;
            else
                item.Opt.Add(option);
        }
    }
}
