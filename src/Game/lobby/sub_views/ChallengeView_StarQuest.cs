/*
 * Lets the player step through star quest stages and enter the chosen one. Refresh starts from the
 * stage saved in the user data, and the arrows move on from there through SetBaseData, which
 * redraws what depends on the stage. _targetStage holds the choice, and ButtonEnter passes it to
 * the enter popup. Stepping does not write the choice back to the user data.
 */
namespace Ozmo.Game.Lobby;

/// <summary>Picks a star quest, and shows which of its five stars are won.</summary>
public sealed partial class ChallengeView_StarQuest : SubView
{
    const int StagesPerQuest = ChallengeEnterPopup_StarQuest.StagesPerQuest;

    public int _targetStage { get; private set; }

    protected override void Refresh()
    {
        Shade?.Init_MainScene_ChallengeView_StarQuest();
        _button_Main_StarQuestEnter.Init(ButtonType_Main.StarQuestEnter, ButtonEnter);
        SetBaseData(_userDataManager.Local_EnterStage_StarQuest);
        var entries = ChallengeEnterPopup_StarQuest.Entries;
        _frame_Guide.Init(entries.Text, entries.GuideType);
        _button_Menu_View_Sub_StarQuestReward.Init(ButtonType_Menu_View_Sub.StarQuest_Reward, Popups.ShowStarQuestRewardPopup);
        NotiManager.Instance.CheckNoti_MainScene_Challenge_StarQuest_Reward();
        // The mark on the enter button shows only while entries are left.
        _button_Main_StarQuestEnter._noti.Init(entries.Left > 0);
    }

    static void ButtonInfo() => Popups.ShowInfoPopup_Common("StarQuestInfo");

    void SetBaseData(int stage)
    {
        (_targetStage, _label_Stage.Text) = (stage, $"{stage}");
        TweenManager.SetTween_SimpleScale(_frame_Stage, 1.2f, isIgnoreTimeScale: false);
        // The slots must be filled before the count below, which reads _isClaimed from them.
        foreach (var (order, slot) in _starQuestSlot.Index())
        {
            slot.Init(stage, order);
            TweenManager.SetTween_SimpleScale(slot, 1.05f, isIgnoreTimeScale: false);
        }
        _label_Count.Text = Localize.Get(
            "starquest_questprogress", _starQuestSlot.Count(slot => slot._isClaimed), _starQuestSlot.Length);
        (_button_Before.IsAvailable, _button_Next.IsAvailable) = (stage > 1, CanGoNext);
    }

    bool CanGoNext => _targetStage < GameRule.StarQuest_MaxStage && IsNextReached;
    /// <summary>
    /// Whole-number division: with 10 stages per quest and 37 cleared, 37 / 10 = 3, so quest 2 may
    /// step to 3, but 3 may not step to 4.
    /// </summary>
    bool IsNextReached => _targetStage < _userDataManager.StageData.NormalStage_Clear / StagesPerQuest;

    void ButtonNextStage()
    {
        // CanGoNext folds two refusals into one, and here they part: at the last quest a tap does
        // nothing, while an unreached quest brings a toast naming the normal stage to clear, such
        // as 40 for quest 4 at 10 per quest.
        if (_targetStage >= GameRule.StarQuest_MaxStage)
            return;
        if (IsNextReached)
            SetBaseData(_targetStage + 1);
        else
            Toast.Refuse("starquest_guide_stageselect", StringClass.SetStageString((_targetStage + 1) * StagesPerQuest));
    }

    void ButtonBeforeStage()
    {
        if (_targetStage > 1)
            SetBaseData(_targetStage - 1);
    }

    void ButtonEnter() => Popups.ShowChallengeEnterPopup_StarQuest(_targetStage);
}
