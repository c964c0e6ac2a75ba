/*
 * Plays the reveal of merged items in a form that depends on their number. One or two turn over in
 * a row one by one; three to five first pass singly on the large card and then appear in the row
 * together; six or more pass singly and end in the grid. Init resets the views and the tag records
 * before Reveal starts, and ShowRow and ShowGrid both use RestoreNewTag to mark first-time items.
 */
namespace Ozmo.Game.Items;

/// <summary>Reveals what a merge has made: a few items in a row, more of them one after another and then all together.</summary>
public sealed partial class EquipmentMergeResultPopup : RevealPopup
{
    const int FewestForParade = 3;
    const int MostInRow = 5;
    const float StepTime = 0.15f;

    /// <summary>The results that wear the New tag, remembered because cells are recycled.</summary>
    readonly HashSet<int> _rewardSlotItemIndexList_NewTag = [];

    public IReadOnlyList<RewardData> _rewardDataList { get; private set; } = [];

    public void Init(List<RewardData> rewardDataList)
    {
        _rewardDataList = rewardDataList;
        _rewardSlotItemIndexList_NewTag.Clear();
        // Emptied before the reveal, so that entries left by an earlier merge cannot mark a result
        // of this one.
        RewardManager.Instance.NewItemIndexList_Tag_MergeTemp.Clear();
        _frame_Header.Label.Text = Localize.Get("equipmentmerge_result_header");
        _rewardSlot.Active = _frame_Result.Active = _loopGridView.Active = false;
        StartReveal(Reveal(), rewardDataList);
    }

    IEnumerator Reveal()
    {
        var hasParade = _rewardDataList.Count >= FewestForParade;
        _frame_Guide.Init(Localize.Get("equipmentmerge_result_guide"), Frame_Guide.Blinking);
        _uIEffect_Burst.Init();
        SoundManager.Instance.PlaySFX("RewardGet");
        foreach (var result in hasParade ? _rewardDataList : [])
        {
            _rewardSlot.Show(result, isMergeTempResult: true);
            yield return Step();
        }
        _rewardSlot.Active = false;
        if (_rewardDataList.Count > MostInRow)
            ShowGrid();
        else
            yield return ShowRow(isOneByOne: !hasParade);
        _frame_Header.Label.Text = Localize.Get("equipmentmerge_result_complete");
        TweenManager.SetTween_SimpleScale(_frame_Header, 1.2f, isIgnoreTimeScale: false);
        _frame_Guide.Active = false;
        _uIEffect_Burst.Init();
    }

    static Wait Step()
    {
        SoundManager.Instance.PlaySFX("TalkTyping");
        return Wait.Seconds(StepTime);
    }

    void ShowGrid()
    {
        _loopGridView.Active = true;
        // The callback runs again when a cell is reused, so it looks up the reward and the tag by
        // index.
        _loopGridView.SetCount(_rewardDataList.Count, (slot, index) =>
        {
            slot.Init(_rewardDataList[index], isGachaResult: true);
            RestoreNewTag(slot._equipmentSlot, index);
        });
    }

    /// <summary>
    /// Without the one-by-one pause the loop does not yield, so all cards turn over in the same
    /// step.
    /// </summary>
    IEnumerator ShowRow(bool isOneByOne)
    {
        _frame_Result.Active = true;
        _frame_Result.Show(_rewardDataList, (card, _) => card.ShowFaceDown());
        foreach (var (index, card) in _frame_Result.Shown.Index())
        {
            card.Show(_rewardDataList[index]);
            RestoreNewTag(card.Slot._equipmentSlot, index);
            if (isOneByOne)
                yield return Step();
        }
    }

    // The parade has used up the tag of a first-time item.
    void RestoreNewTag(EquipmentSlot slot, int index)
    {
        // Remove succeeds once per listed item, so of two copies of a new item the first one
        // reached takes the tag. The slot must already show its item, because its Index is what is
        // looked up.
        if (RewardManager.Instance.NewItemIndexList_Tag_MergeTemp.Remove(slot.Index))
            _rewardSlotItemIndexList_NewTag.Add(index);
        // The |= keeps a tag the slot has already set and adds the remembered one when a recycled
        // cell returns to this index.
        slot._tag_New.Active |= _rewardSlotItemIndexList_NewTag.Contains(index);
    }
}
