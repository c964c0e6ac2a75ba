/*
 * Offers three rewards for the normal quests and stores the one picked. The choice is kept as an
 * index into _rewardSlot_ItemSelect, so changing the order of the slots changes what a stored
 * choice means. Init fills the slots and marks the stored one; SetSlotSelected stores a new index,
 * moves the mark and requests a save.
 */
namespace Ozmo.Game.UI;

/// <summary>Explains the normal quests, and lets the player choose what they pay.</summary>
public sealed class Info_Quest : Column
{
    public Info_Quest()
    {
        (Width, Gap) = (Length.Fill, Theme.Gap);
        _rewardSlot_ItemSelect = [new(190), new(190), new(190)];
        Add(
            new LocalizedLabel(Theme.OnPaper, "info_quest_description"),
            new SectionHeader("info_quest_header_sub"),
            new Row { Gap = Theme.Gap, Children = _rewardSlot_ItemSelect });
    }

    public RewardSlot_ItemSelect[] _rewardSlot_ItemSelect { get; }

    static UserDataManager User => UserDataManager.Instance;

    public void Init(Label header)
    {
        (Active, header.Text) = (true, Localize.Get("info_quest_header"));
        _rewardSlot_ItemSelect[0].Init_QuestRewardSelect(ResType.Gem, GameRule.NormalQuestRewardValue_0);
        _rewardSlot_ItemSelect[1].Init_QuestRewardSelect(ResType.Gold, NormalQuests.GoldAt(User.StageData.NormalStage_Clear));
        _rewardSlot_ItemSelect[2].Init_QuestRewardSelect_Random();
        UpdateSelectedSlot();
        PopupManager.Instance.FindOpen<QuestPopup>()?._questTab_NormalQuest._noti_QuestInfo.Init(false);
        TutorialManager_MainScene.SetTutorialData(TutorialType_MainScene.QuestInfo);
    }

    public void SetSlotSelected(RewardSlot_ItemSelect rewardSlot_ItemSelect)
    {
        // A tap on the slot already chosen ends here, with no sound, toast or save.
        if (rewardSlot_ItemSelect.IsSelected)
            return;
        // The slot must be one of the three: for another, IndexOf gives -1 and no slot would be
        // marked.
        User.QuestData.QuestTargetRewardTypeIndex = Array.IndexOf(_rewardSlot_ItemSelect, rewardSlot_ItemSelect);
        // Assigned back to itself because changing the index inside QuestData does not go through
        // QuestData's own setter.
        User.QuestData = User.QuestData;
        UpdateSelectedSlot();
        SoundManager.Instance.PlaySFX("TalkTyping");
        Toast.Done("simplemessage_normalquestrewardchanged");
        User.RequestSave();
    }

    void UpdateSelectedSlot()
    {
        foreach (var (index, slot) in _rewardSlot_ItemSelect.Index())
            slot.SetSelected(index == User.QuestData.QuestTargetRewardTypeIndex);
    }
}
