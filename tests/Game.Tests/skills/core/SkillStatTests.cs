/*
 * Checks how a skill's stats are put together from its table rows, its own options, the artifact
 * and the bonuses of other held skills. Two tests read totals from a StatsManager_Skill built over
 * the small Fixture tables, so that each sum can be followed by hand. The rest start a run with
 * the real tables, note a value, give the raising skills and compare. Where a held skill's fields
 * are read after others were given, UpdateAllSkillData has to run first.
 */
using Ozmo.Dev;
using static Ozmo.Game.Skills.SkillStatsType;

namespace Ozmo.Game.Tests.Skills;

public class SkillStatTests : BuildTest
{
    const int Amplify = 5111;

    /// <summary>Fixed numbers under the name of a real skill and its two options.</summary>
    static readonly Dictionary<string, string> Fixture = new()
    {
        ["SkillStatsTable.csv"] = """
            1,5111,,Cooltime,99,false
            2,5111,,Cooltime,10,false
            3,5111,,range,7,false
            4,5111,,DamageRate_Multiply,2,false
            """,
        ["SkillOptionTable.csv"] = """
            5111001,5111,Normal,1,9,Cooltime,-0.5,DamageRate_Multiply,1.1,0,Null,0,0,,0,1,false
            5111002,5111,Normal,1,9,Count,1,Count,2,0,Null,0,0,,0,1,false
            """,
    };

    [Fact]
    public void OptionsAddOrMultiplyAndTheArtifactShortensOnlyTheTableCooldown()
    {
        Start(prepare: () => Equip(SpecialArtifact.Swiftness, evolution: 2));
        Give(Amplify);
        // Three picks of the first option take 3 x 0.5 = 1.5 off the cooldown and multiply damage
        // by 1.1 three times, 1.331. The second option names Count twice, so two picks add 2 x (1
        // + 2) = 6.
        Pick(5111001, 5111001, 5111001, 5111002, 5111002);
        // Of the two Cooltime rows the later one holds, 10 and not 99. The row spelt "range" in
        // lower case adds nothing to Range, and CountRate, which has no row, stands at 1 instead
        // of 0.
        var totals = FixtureTotals();

        (SkillStatsType Stat, float Total)[] expected =
        [
            (Cooltime, 10 * 0.8f - 1.5f), (DamageRate_Multiply, 2 * 1.331f), (Count, 6),
            (SkillStatsType.Range, 0), (CountRate, 1),
        ];
        // The artifact's fifth comes off the table value before the options do: 10 x 0.8 - 1.5 =
        // 6.5, where the other order would give 6.8.
        Assert.All(expected, row => Near(row.Total, totals.CalculateSkillStats_Total(Amplify, row.Stat)));
    }

    [Fact]
    public void OutsideBattleOnlyTheBaseAndTheArtifactCount()
    {
        // A rig alone, with no run started. The artifact still counts: 10 x 0.8 = 8.
        using var rig = new GameRig();
        Equip(SpecialArtifact.Swiftness, evolution: 2);

        Near(8, FixtureTotals().CalculateSkillStats_Total(Amplify, Cooltime));
        Near(0, FixtureTotals().CalculateSkillStats_Total(Amplify, CriticalChanceRate));
    }

    [Fact]
    public void EachPlainSkillRaisesItsOwnStatsOfEverySkill()
    {
        Start();
        (int Skill, (SkillStatsType, float)[] Gains)[] cases =
        [
            (5501, [(CriticalChanceRate, 0.15f)]),
            (5502, [(CriticalDamageRate, 0.8f)]),
            (5503, [(HpDrainRate, 0.08f)]),
            (5507, [(InstantDeath_ChanceRate, 0.08f), (Execution_ChanceRate, 0.08f)]),
            (5508, [(Debuff_Stun_ChanceRate, 0.2f), (KnockBack_ChanceRate, 0.2f)]),
            (5509, [(Debuff_Wound_ChanceRate, 0.25f), (Debuff_Blind_ChanceRate, 0.25f), (Debuff_Decay_ChanceRate, 0.25f),
                (DebuffAll_ChanceRate, 0.1f)]),
        ];
        foreach (var (skill, gains) in cases)
        {
            var before = AllTotals();
            Give(skill);
            // Except leaves the pairs whose total has changed, so a stat raised by mistake fails
            // the test too. The totals equal the bare gains because these stats stood at 0 before.
            // The cases share one build, which is why the totals are noted afresh for each.
            Assert.Equal(gains, AllTotals().Except(before));
        }

        static List<(SkillStatsType, float)> AllTotals() => Enum.GetValues<SkillStatsType>()
            .Select(stat => (stat, StatsManager_Skill.Instance.CalculateSkillStats_Total(Amplify, stat))).ToList();
    }

    [Fact]
    public void AnEvolvedSkillAddsUpBothElementsBonusesAndNothingCompounds()
    {
        Start();
        var skill = Build.Add(new FireAndWaterSkill());
        skill.Init(5101);
        var (damage, cooltime, drain) = (skill.DamageRate, skill.Cooltime, skill.HpDrainRate);
        Assert.True(damage > 0 && cooltime > 0);

        // Damage for fire, water and wind; cooldown for fire and water; drain for water; the tags Single and Dot.
        Give(5115, 5215, 5315, 5114, 5214, 5216, 5517, 5518);
        Build.UpdateAllSkillData(isWaveClear: true);

        // Fire and water give 0.3 each, added to 1.6 where compounding would give 1.69. The Single
        // tag then multiplies by 1.4; the wind and Dot bonuses do not reach this skill.
        Near(damage * 1.6f * 1.4f, skill.DamageRate);
        // Two cuts of 0.2 add up to 0.4; compounded they would leave 0.64.
        Near(cooltime * 0.6f, skill.Cooltime);
        Near(drain + 0.15f, skill.HpDrainRate);
        // The evolved skill counts under both its elements, which makes three for fire and four
        // for water. The last place holds 5517 and 5518, which do not count as a distinct element
        // below.
        Assert.Equal([0, 3, 4, 1, 0, 2], Build._elementCount);
        Assert.Equal(3, Build.DistinctElementCount);
    }

    // Each of these raises the skills of one tag, or of one element, and leaves the others alone.
    [Theory]
    [InlineData(5517, 5101, 5102, 1.4f)] // Single
    [InlineData(5518, 5102, 5101, 1.4f)] // Dot
    [InlineData(5519, 5104, 5101, 1.4f)] // AOE
    [InlineData(5520, 5103, 5101, 1.4f)] // Growth
    [InlineData(5521, 5105, 5101, 1.4f)] // Multiple
    [InlineData(5415, 5401, 5101, 1.3f)] // the neutral element
    public void ASpecialSkillRaisesTheDamageOfItsOwnKindOnly(int special, int raised, int other, float factor)
    {
        Start();
        // The second skill is the control: it is held as well, so a bonus that spilled over would
        // show in it.
        var (mine, theirs) = (Give(raised), Give(other));
        var (damage, untouched) = (mine.DamageRate, theirs.DamageRate);
        Give(special);
        Build.UpdateAllSkillData(isWaveClear: true);
        Near(damage * factor, mine.DamageRate);
        Near(untouched, theirs.DamageRate);
    }

    // The first and the last family's bonuses, each kept to its own skills.
    [Fact]
    public void TheNeutralElementsSpecialsShortenItsCooldownsAndLetItsSkillsDrain()
    {
        Start();
        var (neutral, fire) = (Give(5401), Give(5101));
        var (cooltime, drain, fireCooltime, fireDrain) = (neutral.Cooltime, neutral.HpDrainRate, fire.Cooltime, fire.HpDrainRate);
        Give(5414, 5416);
        Build.UpdateAllSkillData(isWaveClear: true);
        Near(cooltime * 0.8f, neutral.Cooltime);
        Near(drain + 0.15f, neutral.HpDrainRate);
        Near(fireCooltime, fire.Cooltime);
        Near(fireDrain, fire.HpDrainRate);

        Give(5116);
        Build.UpdateAllSkillData(isWaveClear: true);
        Near(fireDrain + 0.15f, fire.HpDrainRate);
        Near(drain + 0.15f, neutral.HpDrainRate);
    }

    [Fact]
    public void TheCounterSkillSharpensEachCounterAndLeavesTheRestAlone()
    {
        Start();
        var before = CommonClass.CalculateElementCounterDamageRate(1, 3);

        Give(5511);

        Near(before + 0.4f, CommonClass.CalculateElementCounterDamageRate(1, 3));
        // Element 1 does not counter 4, so the rate stays at 1 and gains none of the 0.4.
        Near(1, CommonClass.CalculateElementCounterDamageRate(1, 4));
    }

    [Fact]
    public void ASkillsOwnCooldownCutsAddUpAndThenMultiplyWithItsElements()
    {
        Start();
        var skill = Give(5114, Amplify);

        Pick(5111002, 5111002);

        // The skill is Amplify. Its two picks of 0.3 add up to 0.6, and the 0.2 of 5114 is taken
        // from what is left: 12 x 0.4 x 0.8 = 3.84.
        Near(12 * (1 - 0.6f) * (1 - 0.2f), skill.Cooltime);
    }

    /// <summary>
    /// Puts the fixture's rows under the header line of the shipped file, so their columns must
    /// keep that file's order. Tables that Fixture does not name are read as shipped.
    /// </summary>
    static StatsManager_Skill FixtureTotals() => new(new DataTableManager(file => Fixture.TryGetValue(file, out var rows)
        ? new StringReader($"{File.ReadLines(DataTableManager.PathOf(file)).First()}\n{rows}")
        : DataTableManager.OpenShipped(file)));

    sealed class FireAndWaterSkill : Skill
    {
        public override int SubElementWith(int takenNext = 0) => 2;
    }
}
