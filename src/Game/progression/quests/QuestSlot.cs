/*
 * Shows a place for a normal quest with one of three faces. The constructor adds the empty and
 * locked faces beside the card built by the base class, and each Init variant has ShowFace turn on
 * just one. A finished quest gets a claim action that takes it off the active list, pays, counts
 * the clear, writes the record back and redraws through QuestPopup.
 */
namespace Ozmo.Game.Progression;

/// <summary>A place for a normal quest: taken, empty or still locked.</summary>
public sealed class QuestSlot : GoalCard
{
    public QuestSlot()
    {
        // An empty place waits for a quest to be drawn; a locked one is shut until the player grows.
        _frame_Empty = AddBlankFace(
            EmptyPlace.OnPaper,
            new Image("icon_quest", 96) { Alpha = 0.5f },
            new LocalizedLabel(Theme.NoteOnPaper, "quest_normal_empty"));
        _button_Slot_Lock = AddBlankFace(Theme.PaperWell, new Image("icon_lock", 76));
    }

    public Widget _frame_Empty { get; }
    public Button _button_Slot_Lock { get; }

    public void Init(QuestData_Active quest)
    {
        ShowFace(_frame);
        ShowGoal(
            OnPaper(quest.GoalKey(), quest.Target()), quest.Value, quest.Target(), quest.Reward(),
            quest.Value >= quest.Target() ? () => SetNormalQuestClear(quest) : null);
    }

    public void Init_Empty() => ShowFace(_frame_Empty);

    public void Init_Lock(int slotOrder)
    {
        ShowFace(_button_Slot_Lock);
        _button_Slot_Lock.OnClick.Set(() => ShowLockGuide(slotOrder));
    }

    static void ShowLockGuide(int slotOrder) =>
        Toast.Refuse("phrase_lockguide", StringClass.SetStageString(GameRule.NormalQuestSlotCondition_StageClear[slotOrder]));

    static void SetNormalQuestClear(QuestData_Active quest)
    {
        var quests = User.QuestData;
        // The removal doubles as the guard: if the quest has already left the list, nothing is
        // removed and nothing is paid.
        if (quests.QuestList_Active.RemoveAll(active => active.Index == quest.Index) == 0)
            return;
        Payout.Give([quest.Reward()], "phrase_questcomplete");
        // A quest cleared for the first time reads as 0 and is stored as 1, so its key need not
        // exist beforehand.
        quests.QuestList_Clear[quest.Index] = quests.QuestList_Clear.GetValueOrDefault(quest.Index) + 1;
        User.QuestData = quests;
        QuestPopup.ShowChange();
        User.RequestSave();
        AnalyticsManager.Instance.ReportNormalQuest_Clear(quest.Index);
    }

    void ShowFace(Widget shown)
    {
        // Each direct child counts as a face, so any other widget added straight to this slot
        // would be hidden here.
        foreach (var face in Children)
            face.Active = face == shown;
    }
}
