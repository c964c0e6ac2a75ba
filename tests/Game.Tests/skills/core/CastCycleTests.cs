/*
 * Drives skills through the cast cycle frame by frame: cooling down, becoming ready, casting, and
 * cooling again once the cast is over. The constructor starts a run; a test then gives the build
 * real skills or adds a ProbeSkill, whose cooldown the test sets and whose cast ends at once until
 * HasTarget is true. The checks hold the skill's own clock and flags against the build's ready and
 * running lists and, for some skills, against the slot button on screen.
 */
namespace Ozmo.Game.Tests.Skills;

public class CastCycleTests : BuildTest
{
    const int NormalSkill = 5104;
    const int PassiveSkill = 5106;

    public CastCycleTests() => Start();

    [Theory]
    [InlineData(1f, 1f, 5f)]
    [InlineData(1.2f, 1f, 4.167f)]
    [InlineData(1f, 2f, 2.5f)]
    public void ANewSkillWaitsOneCooldownOfBattleTime(float gameSpeed, float haste, float realSeconds)
    {
        (GameManager.PlayTimeScale, Hero.Haste_BuffRate) = (gameSpeed, haste);
        var skill = Probe(NormalSkill, cooltime: 5);

        // The wait is checked from both sides: nothing may be ready three frames early, and the
        // skill must be ready two frames late. At game speed 1.2 the 5 seconds pass in 5 / 1.2 =
        // 4.167 real ones.
        Battle.RunFor(realSeconds - 3 * Frame);
        Assert.Empty(Build.SkillList_Ready);
        Battle.RunFor(5 * Frame);

        Assert.Equal([skill], Build.SkillList_Ready);
        Assert.Equal((true, 0), (skill.IsReady, skill._cooltime));
    }

    [Fact]
    public void ASkillStaysReadyUntilItFindsWorkAndThenCoolsFromTheEndOfItsCast()
    {
        var skill = Probe(NormalSkill, cooltime: 1);
        Battle.RunFor(3);
        Give(5501);
        Battle.Step();
        var button = GameScene.Instance._gFrame_BattleInfo._battleFrame_Skill.SlotOf(NormalSkill)!;
        Assert.True(button.Image_Ready.Active);
        // Entering a skill that is ready already must not list it twice.
        skill.AddToSkillList_Ready();
        Assert.True(skill.Attempts > 1);
        Assert.Equal([skill], Build.SkillList_Ready);

        skill.HasTarget = true;
        Battle.RunUntil(() => skill.IsRun);
        Assert.Equal((false, true), (skill.IsReady, button.Image_Active.Active));
        Assert.Empty(Build.SkillList_Ready);
        Assert.Same(skill, Build.SkillList_Run[NormalSkill]);

        // The clock is pushed down in the middle of the cast. That it still reads a full 1
        // afterwards shows that the cooldown is set when the cast ends, not when it begins.
        skill._cooltime -= 0.5f;
        Battle.RunUntil(() => !skill.IsRun);
        Assert.Empty(Build.SkillList_Run);
        Assert.True(button.Image_Cooltime.Active);
        Assert.Equal(1, skill._cooltime, 2 * Frame);
    }

    // The rebuilt row gives the new skill a place that was empty: the pick itself turns on its cooldown clock.
    [Fact]
    public void APickedSkillsButtonShowsItsCooldownAtOnceAndReadyInTheFrameItEnds()
    {
        var skill = Give(NormalSkill);
        var button = GameScene.Instance._gFrame_BattleInfo._battleFrame_Skill.SlotOf(NormalSkill)!;
        Assert.Equal((true, false), (button.Image_Cooltime.Active, button.Image_Ready.Active));

        Battle.RunUntil(() => skill.IsReady);
        Assert.Equal((false, true), (button.Image_Cooltime.Active, button.Image_Ready.Active));
    }

    [Fact]
    public void APassiveSkillStartsOnceAndNeverBecomesReady()
    {
        var skill = Probe(PassiveSkill, cooltime: 0);
        // The one attempt is made before any battle time has passed. It finds no target and ends,
        // and even a cooldown of 0 must not bring a second.
        Assert.Equal(1, skill.Attempts);

        Battle.RunFor(2);

        Assert.Equal((1, false), (skill.Attempts, skill.IsReady));
    }

    [Fact]
    public void TheClocksStopForARemovedSkillAndAtGameOver()
    {
        var (removed, kept) = (Give(5311), Give(5212));
        removed.AddToSkillList_Ready();

        Build.RemoveSkillOption(5311001);
        Assert.DoesNotContain(removed, Build.SkillList_Ready); // A removed skill that was ready is cast no more.
        Battle.RunFor(1);
        Assert.Equal([5212], Build.SkillList_Index);
        Assert.Equal(1, Build.DistinctElementCount);
        Run.SetOver(isWin: false);
        Battle.RunFor(1);

        // The removed skill's clock lost nothing in either second. The kept one lost only the
        // first, which ran before the game was over.
        Assert.Equal(removed.Cooltime, removed._cooltime);
        Assert.Equal(kept.Cooltime - 1, kept._cooltime, 2 * Frame);
    }

    [Fact]
    public void TargetsAreForgottenAtAWaveStartAndNotAtAPick()
    {
        var skill = Probe(NormalSkill, cooltime: 100);

        Give(5501);
        Assert.Equal(0, skill.TimesForgotten);
        GoToWave(2);

        Assert.Equal(1, skill.TimesForgotten);
    }

    static ProbeSkill Probe(int index, float cooltime)
    {
        // The index decides whether the probe counts as normal or passive, while SetData keeps the
        // cooldown given here.
        var skill = Build.Add(new ProbeSkill(cooltime));
        skill.Init(index);
        return skill;
    }

    sealed class ProbeSkill(float cooltime) : Skill
    {
        public bool HasTarget { get; set; }
        public int Attempts { get; private set; }
        public int TimesForgotten { get; private set; }

        public override void SetData() => Cooltime = cooltime;

        public override void ForgetTargets() => TimesForgotten++;

        public override IEnumerator Sequence_SkillAction()
        {
            // Counted before the target is looked for, so that tries which find no work show up
            // too.
            Attempts++;
            if (!HasTarget)
                yield break;
            AddToSkillList_Run();
            yield return Wait.Seconds(2);
            RemoveFromSkillList_Run();
        }
    }
}
