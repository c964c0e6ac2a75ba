/*
 * Checks what the end of a run writes to the player's state and how the player gets back to the
 * lobby. Enter starts a battle of a given stage and mode on the rig of the base class; a test then
 * sets the run's numbers, opens a result popup and compares the stored records and resources. The
 * result popup does the committing as it is shown, so the run has to be prepared before that call.
 * Other tests go on through the popup's buttons, with the lobby replaced by an empty scene or by
 * one that fails to load.
 */
using System.Runtime.CompilerServices;
using Ozmo.Dev;

namespace Ozmo.Game.Tests;

public sealed class ResultTests : PlayerStateTest
{
    static PopupManager Popups => PopupManager.Instance;
    static GameManager Run => GameManager.Instance;

    [Fact]
    public void AClearIsCommittedOnceWhateverIsPressedAndEvenIfTheLobbyFailsToLoad()
    {
        Enter(20);
        // The gems are counted now, before the popup pays them out. The rewards are a lazy query
        // over the stage table and are summed only at the end.
        var (gems, owed) = (Held(ResType.Gem), Tables.StageTableDic[20].Rewards().Where(reward => reward.ResType == ResType.Gem));
        Popups.ShowResultPopup_Normal(true);
        var confirm = Popups._ResultPopup_Normal._button_Confirm;
        Assert.False(HeadlessHost.CanTap(confirm));
        // The button must not work at once; it is ready when it can be tapped and the popup has
        // finished loading.
        Rig.Host.RunUntil(() => HeadlessHost.CanTap(confirm) && Popups._isLoadCompleted);
        // Back is pressed twice on the finished popup, and neither press may pay the reward again.
        Rig.Host.Press(Key.Back);
        Rig.Host.Press(Key.Back);

        // Building the lobby now throws, so the first confirm fails. The button must become usable
        // again, and the second confirm, with an empty scene in place, must get through.
        Templates.Register(nameof(MainScene), () => throw new InvalidDataException());
        Rig.Host.Expects = _ => true;
        Rig.Host.Tap(confirm);
        Rig.Host.RunUntil(() => HeadlessHost.CanTap(confirm));
        Templates.Register(nameof(MainScene), () => new Scene());
        Rig.Host.Tap(confirm);
        Rig.Host.RunUntil(() => confirm.IsDestroyed);
        Assert.True(SceneLoadingManager.Instance._isChapterClear);

        // The checks run after a killed and restarted game, so they see what was stored and not
        // what was left in memory. One play and one payment must remain of all the presses.
        Rig.Restart(kill: true);
        Assert.Equal((20, 1), (User.StageData.NormalStage_Clear, User.AchievementData.NormalStagePlayCount));
        Assert.Equal(gems + owed.Sum(reward => reward.Value), Held(ResType.Gem));
    }

    [Fact]
    public void ABattleLeftForTheLobbyIsLetGoOfWhole()
    {
        Enter(3);
        var battle = WinAndLeave();
        Rig.Host.RunFor(1);

        // The second collection is needed because objects with finalizers are only released once
        // those have run.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.False(battle.IsAlive);
    }

    // Apart, so that no local of the test keeps the battle's scene alive.
    [MethodImpl(MethodImplOptions.NoInlining)]
    WeakReference WinAndLeave()
    {
        var battle = new WeakReference(GameScene.Instance);
        Popups.ShowResultPopup_Normal(true);
        var confirm = Popups._ResultPopup_Normal._button_Confirm;
        Rig.Host.RunUntil(() => HeadlessHost.CanTap(confirm) && Popups._isLoadCompleted);
        Rig.Host.Tap(confirm);
        // Waits for the old popup to be gone and the lobby to be current, since the battle may
        // still be held while the scenes change.
        Rig.Host.RunUntil(() => confirm.IsDestroyed && SceneLoadingManager.Instance.CurrentSceneType == SceneType.MainScene);
        return battle;
    }

    /// <summary>
    /// Before the boss the advice changes between waves 5 and 6. At the boss, 15% of its health or
    /// more gives 3 for a dead hero and 4 for a living one, while 14% is a near miss and gives 5.
    /// </summary>
    [Theory]
    [InlineData(5, false, 1, 1, 1)]
    [InlineData(6, false, 1, 1, 2)]
    [InlineData(11, true, 0.15f, 0, 3)]
    [InlineData(11, true, 0.15f, 1, 4)]
    [InlineData(11, true, 0.14f, 0, 5)]
    public void ADefeatIsCountedAndAdvisesByWhereItCame(int wave, bool atBoss, float bossShare, float heroHp, int guide)
    {
        var battle = Enter(3);
        // Starts from a streak of 2, so that the reset to 0 can be seen.
        User.AchievementData.ConsecutiveClearCount = 2;
        battle.SkipToWave(wave);
        battle.RunUntil(() => Run.IsBossWave == atBoss);
        Run.Boss?.HpMax = 100;
        // Without a boss nothing is assigned. Rounding is needed because 100 * 0.15f need not be
        // exactly 15, and a hair less would fall on the other side of the limit.
        Run.Boss?.Hp = MathF.Round(100 * bossShare);
        Run.Character.Hp = heroHp;
        Popups.ShowResultPopup_Normal(false);

        Assert.Equal(Localize.Get($"result_defeat_{guide}"), Popups._ResultPopup_Normal._label_Header.Text);
        var stages = User.StageData;
        // Stage 2 remains the last one cleared, and the defeat is counted once and noted for stage
        // 3.
        Assert.Equal((2, 1, 3), (stages.NormalStage_Clear, stages.NormalStage_DefeatCount, stages.NormalStage_FirstDefeat));
        Assert.Equal(0, User.AchievementData.ConsecutiveClearCount);
    }

    [Fact]
    public void ReplayingTheLastStagePaysNothingButCountsAsPlay()
    {
        Enter(300);
        ClearStage(300);
        // A copy of the amounts, because the list itself would change along with any payment and
        // the comparison would then prove nothing.
        var before = User.ResBase.ToList();
        Popups.ShowResultPopup_Normal(true);
        Assert.Equal(before, User.ResBase);
        Assert.Equal(1, User.AchievementData.NormalStagePlayCount);
    }

    /// <summary>
    /// The run enters level 8, which makes 7 the level reached. From a former best of 5, levels 6
    /// and 7 pay gems and the record rises to 7. With a former best of 9 there are no gems and the
    /// record stays, but the 40 stones are paid in both cases.
    /// </summary>
    [Theory]
    [InlineData(5, 7, 30, 40)]
    [InlineData(9, 9, 50, 50)]
    public void ADungeonPaysItsStonesAndGemsOnlyForNewLevels(int formerBest, int best, int formerStones, int bestStones)
    {
        Enter(8, GameMode.Dungeon_Artifact);
        var record = User.ChallengeData;
        (record.DungeonArtifact_BestLevel[Run.Element], record.DungeonArtifact_BestReward[Run.Element]) =
            (formerBest, formerStones);
        Run.Result_GetArtifactUpgradeStone = 40;
        var gems = Held(ResType.Gem) + Tables.DungeonArtifactTable.Where(row => row.Index > formerBest && row.Index <= 7)
            .Sum(row => row.Rewardgem);
        Popups.ShowResultPopup_Dungeon(ChallengeType.Dungeon_Artifact);

        Assert.Equal((40, gems), (Held(ResType.ArtifactUpgradeStone), Held(ResType.Gem)));
        // Only the run's element was given a record, so the sum equals its entry and would also
        // show a value written to another element.
        Assert.Equal((best, bestStones), (record.DungeonArtifact_BestLevel.Sum(), record.DungeonArtifact_BestReward.Sum()));
    }

    [Fact]
    public void AStarIsEarnedOnceAndOnlyByAClear()
    {
        Enter(1, GameMode.StarQuest);
        Popups.ShowResultPopup_StarQuest(false);
        Assert.Empty(User.ChallengeData.StarQuestProgress);
        Popups.ShowResultPopup_StarQuest(true);
        // Progress is kept as a number with one digit for each condition, where a 2 marks a star
        // that was earned; the experience must equal the number of such digits.
        var (digits, stars) = (User.ChallengeData.StarQuestProgress[1], User.ChallengeData.StarQuestExp);
        Assert.InRange(stars, 2, 4);
        Assert.Equal(stars, $"{digits}".Count(digit => digit == '2'));
        // The same clear once more must change neither the digits nor the experience.
        Popups.ShowResultPopup_StarQuest(true);
        Assert.Equal((digits, stars), (User.ChallengeData.StarQuestProgress[1], User.ChallengeData.StarQuestExp));

        (Run.Character.HpMax, Run.Character.Hp) = (200, 99);
        // 99 of 200 is 49.5% and passes for 50%, while 97 of 200 is 48.5% and does not reach 49%.
        // This fits rounding to whole percents with halves going to the even one.
        Assert.True(StarConditions.IsMetByRun(("RemainHpRate", 0.5f)));
        Run.Character.Hp = 97;
        Assert.False(StarConditions.IsMetByRun(("RemainHpRate", 0.49f)));
    }

    // Every row plays the same run: so many seconds, and one skill raised to a level. A clear time counts its whole
    // seconds; a condition that the game does not know is never met.
    [Theory]
    [InlineData("ClearTime", 90, 60f, 5, true)]
    [InlineData("ClearTime", 90, 90.9f, 0, true)]
    [InlineData("ClearTime", 90, 91f, 0, false)]
    [InlineData("ClearTime", 90, 200f, 5, false)]
    [InlineData("SkillLevel_Max", 4, 200f, 5, true)]
    [InlineData("SkillLevel_Max", 4, 0, 4, true)]
    [InlineData("SkillLevel_Max", 4, 0, 3, false)]
    [InlineData("SkillLevel_Max", 1, 0, 0, true)]
    [InlineData("Unknown", 0, 0, 0, false)]
    public void AStarConditionsThresholdHoldsUpToItsValue(string token, float value, float seconds, int skillLevel, bool isMet)
    {
        Enter(1, GameMode.StarQuest);
        Run.PlayTime_Total = seconds;
        // The first option gives the skill and each further one raises it by a level, taking turns
        // between two options. For level 3 these are 5101000, 5101002 and 5101001.
        for (var level = 0; level < skillLevel; level++)
            SkillManager.Instance.GetSkillOption(level == 0 ? 5101000 : 5101001 + level % 2);
        // Makes sure that the setup reached the level, so that a failure below is about the
        // condition and not about the options.
        Assert.Equal(skillLevel, SkillManager.Instance.HighestLevel);

        Assert.Equal(isMet, StarConditions.IsMetByRun((token, value)));
    }

    [Fact]
    public void TheResultsStatisticsButtonOpensTheRunsDamageAboveIt()
    {
        Enter(3);
        Popups.ShowResultPopup_Normal(false);
        var statistics = Popups._ResultPopup_Normal._button_Statistics;
        Rig.Host.RunUntil(() => HeadlessHost.CanTap(statistics));
        Rig.Host.Tap(statistics);
        // The newest popup stands first in the stack.
        Assert.Equal([Popups._StatisticsPopup, Popups._ResultPopup_Normal], Popups.OpenPopupStack.Take(2));
        // Back must close the statistics alone and leave the result open.
        Rig.Host.Press(Key.Back);
        Assert.Equal(Popups._ResultPopup_Normal, Popups.OpenPopupStack[0]);
    }

    [Fact]
    public void EachStarConditionReadsOnlyItsOwnPartOfTheRun()
    {
        Enter(1, GameMode.StarQuest);
        var build = SkillManager.Instance;
        (string Token, Action Play)[] steps =
        [
            ("BattleQuestClearCount", () => Run.Result_BattleQuest_ClearCount = 1),
            ("LuckyCoinShopSkillGetCount", () => Run.Result_GetSkillCount_LuckyCoinShop = 1),
            ("Limit_NoSkillSelectShuffle", () => Run.Result_SkillSelect_ShuffleCount = 1),
            ("Limit_NoBattleQuestSelectDeny", () => Run.Result_BattleQuestSelect_DenyCount = 1),
            ("Limit_NoBattleQuestSelectReroll", () => Run.Result_BattleQuestSelect_RerollCount = 1),
            ("Limit_NoLuckyCoinShopRefresh", () => Run.Result_LuckyCoinShop_RefreshCount = 1),
            ("NoSkillElement_Fire", () => build.GetSkillOption(5101000)),
            ("NoSkillElement_Water", () => build.GetSkillOption(5201000)),
            ("NoSkillElement_Wind", () => build.GetSkillOption(5301000)),
            ("NoSkillElement_Neutral", () => build.GetSkillOption(5401000)),
            ("Limit_NoSpecialSkill", () => build.GetSkillOption(5113000)),
        ];
        // Tokens ending in "Count" ask for something to be done and start unmet; the others forbid
        // something and start met.
        var met = steps.ToDictionary(step => step.Token, step => !step.Token.EndsWith("Count"));
        // The steps add up, so a flipped condition stays flipped. Before each step all the tokens
        // are checked, which shows at once if the step before touched a condition that is not its
        // own.
        foreach (var (token, play) in steps)
        {
            Assert.Empty(Unexpected());
            play();
            met[token] = !met[token];
        }
        Assert.Empty(Unexpected());

        // Gives the names of the tokens that differ from what is expected, so a failed check tells
        // which ones they are.
        IEnumerable<string> Unexpected() => met.Keys.Where(key => StarConditions.IsMetByRun((key, 1)) != met[key]);
    }

    [Fact]
    public void PauseStopsTheRunAndGivingUpCommitsNothing()
    {
        var battle = Enter(3);
        var pause = battle.Scene.Hud._button_Pause;
        Rig.Host.Tap(pause);
        // Read after the pause has begun, so that the second that follows may add next to nothing.
        var time = Run.PlayTime_Total;
        Rig.Host.RunFor(1);
        Assert.Equal(time, Run.PlayTime_Total, 0.02);
        Rig.Host.Tap(Popups._PausePopup._button_Popup_Small_Resume);
        Assert.Equal(1, Time.Scale);

        Templates.Register(nameof(MainScene), () => new Scene());
        Rig.Host.Tap(pause);
        Rig.Host.Tap(Popups._PausePopup._button_Popup_Small_Quit);
        // Back is pressed while the game is already leaving and must not stop it or commit
        // anything.
        Rig.Host.Press(Key.Back);
        Rig.Host.RunUntil(() => pause.IsDestroyed);
        // A run that was given up counts neither as a play nor as a defeat.
        Assert.Equal((0, 0), (User.AchievementData.NormalStagePlayCount, User.StageData.NormalStage_DefeatCount));
    }

    [Fact]
    public void AChoiceStillHoldsTheRunAfterGivingUpHasFailed()
    {
        Enter(3);
        Popups.ShowSkillSelectPopup(1, isLuckyCoinShop: false);
        var (choice, pause) = (Popups._SkillSelectPopup, Popups._PausePopup);
        Templates.Register(nameof(MainScene), () => throw new InvalidDataException());
        Rig.Host.Expects = _ => true;

        // The pause is opened from within the skill choice, quitting fails as the lobby throws,
        // and the player then resumes.
        Button[] taps = [choice._battleInfo._button_Pause, pause._button_Popup_Small_Quit, pause._button_Popup_Small_Resume];
        foreach (var button in taps)
        {
            // After the failed quit the buttons may take a while to work again, so each tap waits
            // for its own.
            Rig.Host.RunUntil(() => HeadlessHost.CanTap(button));
            Rig.Host.Tap(button);
        }

        Assert.Equal([choice], Popups.OpenPopupStack);
        // Resuming closes only the pause. The choice is still open, so time must stay at 0 and not
        // go back to 1.
        Assert.Equal(0, Time.Scale);
    }

    /// <summary>
    /// Builds the battle on the shared Rig and runs it to wave 1, so that the player's state and
    /// the battle belong to one host and a test can restart it afterwards.
    /// </summary>
    BattleRig Enter(int stage, GameMode mode = GameMode.NormalStage)
    {
        var battle = new BattleRig(Rig, stage, mode);
        battle.RunToWave(1);
        return battle;
    }
}
