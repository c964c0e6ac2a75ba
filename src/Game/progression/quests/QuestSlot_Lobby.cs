/*
 * Picks the quest that the lobby banner shows. Until the guide is over, Init takes the first
 * unclaimed guide quest from a list that comes already sorted; after that it takes the active
 * normal quest nearest its goal. ShowGoal turns the progress into text and a fraction, and Show
 * draws them. With no quest to show, Show gets a fixed message instead.
 */
namespace Ozmo.Game.Progression;

/// <summary>The home screen's banner: the one quest to look at next.</summary>
public sealed partial class QuestSlot_Lobby : KitButton
{
    public void Init()
    {
        _label_Name.Text = Localize.Get(GuideQuests.AreOver ? "Quest/quest_name" : "Quest/guidequest_name");
        if (GuideQuests.AreOver)
            ShowNormalQuest();
        else if (GuideQuests.Unclaimed() is [var quest, ..])
            ShowGoal(Localize.Get(quest.GoalKey(), quest.Questvalue), quest.Progress(), quest.Target());
        else
            Show(Localize.Get("phrase_completeguidequest"), fill: 1);
    }

    static void ButtonSlot() => PopupManager.Instance.ShowQuestPopup();

    void ShowNormalQuest()
    {
        // Quests are compared by the share done, not the amount: 3 of 4 (0.75) beats 50 of 100
        // (0.5). An empty list yields null and falls through to the message.
        if (UserDataManager.Instance.QuestData.QuestList_Active.MaxBy(quest =>
            (float)quest.Value / quest.Target()) is { } nearest)
            ShowGoal(Localize.Get(nearest.GoalKey(), nearest.Target()), nearest.Value, nearest.Target());
        else
            Show(Localize.Get("phrase_noproceedingquest"), fill: 0);
    }

    void ShowGoal(string goal, int progress, int target)
    {
        var color = ColorManager.SetColorToString(
            progress < target ? ColorManager.Color_UI_Normal : ColorManager.Color_UI_Point_1);
        // Only the text is capped: 12 of 10 reads (10/10) but gives a fill of 1.2, which Show
        // still counts as complete because it tests for 1 or more.
        Show(
            $"{goal} {StringClass.FormatWithColor(color, $"({Math.Min(progress, target)}/{target})")}", (float)progress / target);
    }

    void Show(string description, float fill)
    {
        (_label_Description.Text, _gauge.FillAmount) = (description, fill);
        _socket_Complete.Active = _image_Complete.Active = fill >= 1;
        _gauge.Color = (fill >= 1 ? Theme.Green : Theme.Gold).Main;
    }
}
