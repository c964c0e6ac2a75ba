/*
 * Settles a normal stage in one of three ways: a defeat, a clear, or a clear when the last stage
 * was already cleared. Init picks the way, and each one sets the header and portrait and ends in
 * Reveal, which unfolds the frame step by step. StageSettlement records the result, and CommitPlay
 * comes last because it needs to know whether a diary entry was made.
 */
namespace Ozmo.Game.BattleUI;

/// <summary>The end of a normal stage: its rewards after a clear, or a word of advice after a defeat.</summary>
public sealed partial class ResultPopup_Normal : ResultPopup
{
    const float CloseCallHp = 0.2f;
    const float CloseCallSeconds = 5;
    const float BossNearlyDeadHp = 0.15f;
    const int LastEarlyWave = 5;

    /// <summary>
    /// Either a low share of health or little time is enough for the second header: a limit of 60
    /// seconds with 56 used leaves 4, which counts.
    /// </summary>
    static string ClearHeader =>
        Run.Character.Hp / Run.Character.HpMax <= CloseCallHp || Run.BossWaveClearTime - Run.PlayTime_BossWave <= CloseCallSeconds
            ? Localize.Get("result_clear_2")
            : Localize.Get("result_clear_1");

    public void Init(bool isClear)
    {
        Begin();
        var hasDiaryEntry = false;
        if (!isClear)
        {
            SetDefeatData();
            hasDiaryEntry = StageSettlement.CommitDefeat(Run.Stage);
        }
        else if (_userDataManager.StageData.NormalStage_Clear < GameRule.NormalStage_MaxStage)
        {
            // First, so that rewards which grow with progress go by the stage before this clear.
            SetClearData();
            hasDiaryEntry = StageSettlement.CommitClear(Run.Stage);
        }
        else
        {
            // Grants no rewards and commits no clear, so hasDiaryEntry stays false.
            SetMaxStageData();
        }
        StageSettlement.CommitPlay(hasDiaryEntry);
    }

    /// <summary>
    /// The number picks both the header and the advice, so each value needs two texts. Outside the
    /// boss wave, wave 5 gives 1 and wave 6 gives 2. In it, a boss below 15% health gives 5 even if
    /// the character has fallen too, because that is tested first.
    /// </summary>
    static int DefeatGuideNumber()
    {
        if (!Run.IsBossWave)
            return Run.Wave <= LastEarlyWave ? 1 : 2;
        if (Run.Boss!.Hp / Run.Boss.HpMax < BossNearlyDeadHp)
            return 5;
        return Run.Character.Hp <= 0 ? 3 : 4;
    }

    void SetClearData()
    {
        // The upper bound is exclusive, so this is 1 or 2, and the portrait and the voice use the
        // same number.
        var pose = Rng.Cosmetic.Range(1, 3);
        _label_Header.Text = ClearHeader;
        ShowOutcome($"portrait_victory_{pose}", isVictory: true);
        SoundManager.Instance.PlayVoice($"VO_UI_BattleResult_Win{pose}", isForce: true);
        SetRewardData();
        var reveal = Reveal(_frame_Reward, () => _rewardSlot.Shown);
        // The lesson waits for the end of the reveal, when the buttons are already there.
        if (Run is { GameMode: GameMode.NormalStage, Stage: 1 })
            reveal.OnComplete(
                () => TutorialManager_GameScene.Instance.CheckAndSetTargetTutorial(TutorialType_GameScene.G_Result));
    }

    void SetDefeatData()
    {
        var pose = Rng.Cosmetic.Range(1, 3);
        ShowOutcome($"portrait_defeat_{pose}", isVictory: false);
        SoundManager.Instance.PlayVoice($"VO_UI_BattleResult_Defeat{pose}", isForce: true);
        SetDefeatGuide();
    }

    void SetDefeatGuide()
    {
        var number = DefeatGuideNumber();
        _label_Header.Text = Localize.Get($"result_defeat_{number}");
        RevealGuide(Localize.Get("word_defeatguide"), Localize.Get($"defeatguide_{number}"));
    }

    void SetMaxStageData()
    {
        _label_Header.Text = ClearHeader;
        ShowOutcome("portrait_victory_1", isVictory: true);
        RevealGuide(Localize.Get("word_alarm"), Localize.Get("simplemessage_maxstage"));
    }

    void SetRewardData()
    {
        // Stage 0 or below takes the rewards of stage 1.
        var rewards = _dataTableManager.StageTableDic[Math.Max(1, Run.Stage)].Rewards();
        Grant(rewards);
        _rewardSlot.Init(rewards);
    }

    void RevealGuide(string header, string text)
    {
        (_label_DefeatGuide_Header.Text, _label_DefeatGuide.Text) = (header, text);
        Reveal(_frame_DefeatGuide, () => [_label_DefeatGuide]);
    }

    /// <summary>
    /// Portrait and sheet start with no height and the ribbon at 1.5 times its size. The steps add
    /// up to 1.55 seconds before the buttons come. The prizes are passed as a function, so they are
    /// looked up only when they pop.
    /// </summary>
    Tween Reveal(Widget box, Func<IEnumerable<Widget>> prizes)
    {
        (box.Active, _frame_Header.Active) = (true, false);
        (_deco.Scale, _frame_Header.Scale, _image_Frame.Scale) = (new(1, 0), new(1.5f), new(1, 0));
        return this.Sequence()
            .Append(_deco.TweenScaleY(1, 0.4f).SetEase(Ease.Linear))
            .AppendInterval(Beat)
            .AppendCallback(() => _frame_Header.Active = true)
            .Append(_frame_Header.TweenScale(1, 0.15f))
            .AppendInterval(Beat)
            .Append(_image_Frame.TweenScaleY(1, 0.2f))
            .AppendInterval(Beat)
            .AppendCallback(() => Pop(prizes()))
            .AppendInterval(Beat)
            .AppendCallback(() => _buttons.Active = true)
            .Unscaled();
    }
}
