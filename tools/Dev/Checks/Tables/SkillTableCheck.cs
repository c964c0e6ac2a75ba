/*
 * Checks that rows in the skill, option, weapon-skill and ability tables agree with one another
 * and with the lengths of the arrays in GameRule. The four methods called by Check share no state
 * and only add to the problem list, so their order affects just the order of the report. A lookup
 * that throws KeyNotFoundException ends the whole pass, because FindProblems catches it outside
 * Check, and the later rules then go untested.
 */
namespace Ozmo.Dev.Checks;

/// <summary>Skills, weapon skills, their options and the abilities that carry them point at one another.</summary>
public sealed class SkillTableCheck : TableCheck
{
    const int BaseAttack = 9101;
    const int MaxLevelSkill = 5524;
    const int TreeTiers = 13;

    /// <summary>The stats that the stats popup lists for every normal skill.</summary>
    static readonly string[] ListedStats =
        ["Range", "DamageRate", "CriticalChanceRate", "CriticalDamageRate", "HpDrainRate", "BossBreakChanceRate"];

    protected override void Check()
    {
        CheckSkills();
        CheckOptions();
        CheckWeaponSkills();
        CheckAbilities();
    }

    void CheckSkills()
    {
        // A lookup gives an empty group for a skill without stats, so such a skill is reported
        // below and does not stop the pass.
        var stats = Tables.SkillStatsTable.ToLookup(row => row.Skillindex);
        var extraLevels = Tables.SkillTableDic[MaxLevelSkill].Effectvalue;
        Each(Tables.SkillStatsTable, row => Tables.SkillTableDic.ContainsKey(row.Skillindex), "Skillindex is no skill");
        Each(Tables.SkillTable.Where(row => row.Type == "Normal"),
            row => !ListedStats.Except(stats[row.Index].Select(stat => stat.Effecttype)).Any(),
            $"needs the stats {string.Join(", ", ListedStats)}");
        // The two sides must differ: a passive skill with a positive Cooltime fails, and so does
        // any other skill without one. A Cooltime of 0 counts as none.
        Each(Tables.SkillTable,
            row => (row.Activetype == "Passive")
                != stats[row.Index].Any(stat => stat is { Effecttype: "Cooltime", Effectvalue: > 0 }),
            "a skill has a Cooltime unless it is passive");
        // The extra levels of the MaxLevelSkill row come on top of Maxlevel. With a Maxlevel of 5
        // and 1 extra, the weights need at least six entries.
        Each(Tables.SkillTable.Where(IsCoded), row => row.Maxlevel + extraLevels <= GameRule.SkillWeight_Multiplier.Length,
            "can outgrow the draw's weights");
    }

    void CheckOptions()
    {
        var options = Tables.SkillOptionTable;
        // Integer division drops the last three digits, so option 5101010 must belong to skill
        // 5101.
        Each(options, row => row.Skillindex == row.Index / 1000 && Tables.SkillTableDic.ContainsKey(row.Skillindex),
            "Skillindex must be the skill in the index");
        // Both sides must agree: 5101000 has to be Unlock or Item, and 5101010 must be neither.
        Each(options, row => (row.Index % 1000 == 0) == (row.Type is "Unlock" or "Item"),
            "option 0, and no other, grants the skill");
        // A ban of 0 stands for no ban, so it needs no row.
        Each(options, row => row.Banskilloptionindex.All(ban => ban == 0 || options.ByIndex.ContainsKey(ban)),
            "bans an option that does not exist");
        Each(options.Where(row => row.Conditiontype == "TargetSkillOption"),
            row => options.ByIndex.ContainsKey(row.Conditionvalue),
            "needs an option that does not exist");
    }

    void CheckWeaponSkills()
    {
        var skills = Tables.CharacterSkillTable;
        // Groups the Maxlevel of the unlocking abilities by the weapon skill they name, since
        // several abilities may raise the same one.
        var levels = Tables.AbilityTable.Where(row => row.Effecttype == "CharacterSkill")
            .ToLookup(row => (int)row.Effectvalue, row => row.Maxlevel);
        Each(skills, row => levels.Contains(row.Index), "no ability unlocks it");
        // The comparison is strict because level 0 takes an entry too: abilities that add up to 4
        // levels need at least five values.
        Each(skills, row => row.Effectvalue.Length > levels[row.Index].Sum(), "Effectvalue must cover every level");
        Each(skills, row => row.Animationtime >= row.Animationdelay);
        Each(Tables.CharacterSkillStatsTable, row => skills.ByIndex.ContainsKey(row.Characterskillindex));
        Each(Tables.CharacterSkillOptionTable, row => skills.ByIndex.ContainsKey(row.Characterskillindex));
        // A missing ability comes back as null, which does not match the pattern, so it is
        // reported like one of the wrong kind.
        Each(Tables.CharacterSkillOptionTable,
            row => Tables.AbilityTableDic.GetValueOrDefault(Tables.CharacterSkillOptionToAbilityIndexDic[row.Index])
                is { Type: "Random", Effecttype: "CharacterSkillOption" } ability && ability.Maxlevel == row.Maxlevel,
            "needs a random ability of the same Maxlevel");

        // One Range row of the base attack must be at least as long as the hero's AttackRange;
        // equal values pass.
        var reach = Tables.CharacterSkillStatsTable.Where(row => row is { Characterskillindex: BaseAttack, Effecttype: "Range" });
        Each(Tables.CharacterStatsTable.Where(row => row.Effecttype == "AttackRange"),
            row => reach.Any(stat => stat.Effectvalue >= row.Effectvalue), "the hero would stop out of his sword's reach");
    }

    void CheckAbilities()
    {
        var tree = Tables.AbilityTable.Where(row => row.Type != "Random").ToList();
        Each(tree, row => row is { Tier: >= 1 and <= TreeTiers, Maxlevel: >= 1 });
        Each(tree, row => row.Maxlevel < GameRule.AbilityCostAbilityStoneByLevel.Length);
        // The count includes the row itself, so 1 means that it stands alone. Two abilities in the
        // same tier and column are both reported.
        Each(tree, row => tree.Count(other => (other.Tier, other.Column) == (row.Tier, row.Column)) == 1, "shares its place");
        // The length is tested first because All would accept an empty list. Tiers start at 1, so
        // an ability of the first tier can only list 0.
        Each(tree,
            row => row.Conditionindex.Length > 0
                && row.Conditionindex.All(id => id == 0 || tree.Exists(other => other.Index == id && other.Tier == row.Tier - 1)),
            "Conditionindex must be 0 or abilities of the tier before");
        Each(tree.Where(row => row.Type == "CharacterSkill"),
            row => Tables.CharacterSkillTableDic.ContainsKey((int)row.Effectvalue));
        Each(Tables.AbilityTable.Where(row => row.Effecttype == "CharacterSkillOption"),
            row => Tables.CharacterSkillOptionTableDic.ContainsKey((int)row.Effectvalue));

        // Counts only the levels open to a player without promotion, which is the smallest pool
        // that a draw can meet.
        var levels = Tables.AbilityTable.Where(row => row is { Type: "Random", Weight: > 0, Conditionpromotionlevel: 0 })
            .Sum(row => row.Maxlevel);
        const int MostDraws = GameRule.Ability_Random_GetAbilityCount + GameRule.Ability_Random_BigSuccess_AddCount;
        // The product is the most levels that the largest draw can hand out. If MostDraws were 4,
        // a tier with a limit of 3 would need 12 levels in the pool.
        Each(Tables.RankingTierTable, row => row.Randomabilitymaxlevel > 0 && row.Randomabilitymaxlevel * MostDraws <= levels,
            "must allow an awakening, and no more than the random abilities can fill");
    }
}
