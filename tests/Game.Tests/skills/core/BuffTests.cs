/*
 * Checks when buff skills start, how long they hold and when they cool down. Each test unlocks a
 * skill with Give, improves it with its first option card, sets its cooldown to zero and lets the
 * battle run, placing the dummy near or far to allow or prevent the start. StateOf maps a skill
 * index to the rate and aura that the buff drives.
 */
namespace Ozmo.Game.Tests.Skills;

public class BuffTests : BuildTest
{
    public BuffTests() => Start();

    /// <summary>
    /// The resting rate is 1 for buffs that multiply and 0 for 5112 and 5211, whose rate is a
    /// share.
    /// </summary>
    [Theory]
    [InlineData(5111, "Amplify!", true, 1.85f, 1, 6)]
    [InlineData(5112, "Magic Drain!", true, 0.6f, 0, 6)]
    [InlineData(5211, "Water Veil!", true, 0.62f, 0, 6)]
    [InlineData(5312, "Haste!", false, 2f, 1, 6)]
    [InlineData(5411, "Curse!", true, 2.5f, 1, 8)]
    public void AnImprovedBuffHoldsForItsDurationAndLeavesNoTrace(
        int index, string notice, bool waitsForMonster, float rate, float restingRate, float seconds)
    {
        var skill = Give(index);
        Pick(index * 1000 + 1);
        PlaceDummy(4.6f);
        skill._cooltime = 0;
        if (waitsForMonster)
        {
            Battle.RunFor(1);
            Assert.Equal((true, restingRate), (skill.IsReady, StateOf(index).Rate));
            // The cooldown is over, yet at 4.6 the monster is too far for the skill to be queued;
            // 4.4 is near enough.
            Assert.Empty(Build.SkillList_Ready);
            PlaceDummy(4.4f);
        }

        Battle.RunFor(3 * Frame);
        Assert.Contains(notice, Notices);
        Assert.True(SoundManager.Instance.Mixer.IsPlaying($"Skill_{index}"));
        Battle.RunFor(seconds - 0.2f);
        Near(rate, StateOf(index).Rate);
        Assert.True(StateOf(index).Aura.Active);
        // The three frames spent on the start come off the last 0.2 seconds, so slightly less is
        // left.
        Assert.InRange(skill._duration, 0.1f, 0.2f);

        Battle.RunUntil(() => !skill.IsRun);
        Assert.Equal((restingRate, false), (StateOf(index).Rate, StateOf(index).Aura.Active));
        // The cooldown is still whole when the buff ends, so it does not run during the buff.
        Assert.Equal(12, skill._cooltime, 2 * Frame);
    }

    [Fact]
    public void ShieldAndHealActWithNoMonsterNearAndCoolAgainAtOnce()
    {
        var (shield, heal) = (Give(5212), Give(5311));
        Pick(5212001, 5311001);
        Hero.GetBuff(BuffType.Shield, 1, 0);
        (Hero.HpMax, Hero.Hp, Hero.HealRate) = (1000, 100, 1);
        shield._cooltime = heal._cooltime = 0;

        Battle.RunFor(4 * Frame);

        // One shield was there, the skill gives two and its improvement one more.
        Assert.Equal(1 + 2 + 1, Hero.BuffDic[BuffType.Shield].Count);
        // Of 1000 max HP the skill heals 7% and the improvement 3%.
        Near(100 + 70 + 30, Hero.Hp);
        Assert.True(Hero._skillEffect_Heal.Active);
        Assert.Equal(15, shield._cooltime, 3 * Frame);
        Assert.Equal(20, heal._cooltime, 3 * Frame);
    }

    [Fact]
    public void InvincibilityWaitsForTheFightAndAddsToOneThatIsRunning()
    {
        var skill = Give(5412);
        Pick(5412001);
        Hero.GetBuff(BuffType.Invincibility, 1, 2);
        PlaceDummy(4);
        // The monster is within reach, so only the state of the run holds the skill back.
        Run.GameState = GameState.ForceMove;
        skill._cooltime = 0;
        Battle.RunFor(0.5f);
        Assert.False(skill.IsRun);

        Run.GameState = GameState.Battle;
        Battle.RunUntil(() => skill.IsRun);

        // The 2 seconds already running are kept and 3 + 1 are added; the tolerance covers the
        // time that has passed meanwhile.
        Assert.Equal(2 + 3 + 1, Hero.BuffDic[BuffType.Invincibility].Duration, 0.6f);
    }

    static (float Rate, EffectCommon Aura) StateOf(int index) => index switch
    {
        5111 => (Hero.Amplification_BuffRate, Run.Fox._skillEffect_Amplification),
        5112 => (Hero.MagicDrain_BuffRate, Run.Fox._skillEffect_MagicDrain),
        5211 => (Hero.Defense_BuffRate, Hero._skillEffect_Defense),
        5312 => (Hero.Haste_BuffRate, Run.Fox._skillEffect_Haste),
        _ => (Hero.Curse_BuffRate, Run.Fox._skillEffect_Curse),
    };
}
