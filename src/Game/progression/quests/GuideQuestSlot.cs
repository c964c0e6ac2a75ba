/*
 * Binds one guide quest to a goal card, or covers it with a lock face naming the stage that
 * unlocks it. Init fills the card and passes a claim action only for a complete quest. That action
 * pays, records the quest's index as claimed and has the quest views redrawn.
 */
namespace Ozmo.Game.Progression;

/// <summary>One guide quest, or the stage that will reveal it.</summary>
public sealed class GuideQuestSlot : GoalCard
{
    public GuideQuestSlot() => _frame_Lock = AddBlankFace(Theme.PaperWell, new Image("icon_lock", 76), _label_Stage);

    public Widget _frame_Lock { get; }
    public Label _label_Stage { get; } = new(Theme.HeadingOnPaper);

    public void Init(GuideQuestTableData quest)
    {
        var amount = quest.Questtype == "NormalStageClear" ? StringClass.SetStageString(quest.Questvalue) : $"{quest.Questvalue}";
        // Progress is capped at the target, so 12 of 10 reads as 10 of 10. ShowGoal also turns the
        // card face on, so the choice between card and lock has to come after it.
        ShowGoal(
            OnPaper(quest.GoalKey(), amount), Math.Min(quest.Progress(), quest.Target()), quest.Target(),
            Payout.Of(quest.Rewardtype, quest.Rewardvalue), quest.IsComplete() ? () => SetGuideQuestClear(quest) : null);
        (_frame.Active, _frame_Lock.Active) = (quest.IsUnlocked(), !quest.IsUnlocked());
        _label_Stage.Text = $"{Localize.Get("word_stage")} {StringClass.SetStageString(quest.Conditionstageclear)}";
    }

    static void SetGuideQuestClear(GuideQuestTableData quest)
    {
        // A repeated claim finds the index already recorded and pays nothing.
        if (User.QuestData.Guide_Clear.Contains(quest.Index))
            return;
        Payout.Give([Payout.Of(quest.Rewardtype, quest.Rewardvalue)], "phrase_questcomplete");
        User.QuestData.Guide_Clear.Add(quest.Index);
        User.QuestData = User.QuestData;
        QuestPopup.ShowChange();
        User.RequestSave();
        AnalyticsManager.Instance.ReportGuideQuestClear(quest.Index);
    }
}
