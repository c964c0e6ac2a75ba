/*
 * Answers what a skill's stat is worth now. The constructor reads the data tables once into two
 * lookups, one for base values and one from ability to option; each query then adds the player's
 * current random abilities to the base.
 */
using Stat = Ozmo.Game.Skills.CharacterSkillStatsType;

namespace Ozmo.Game.Skills;

/// <summary>Totals one stat of a weapon skill: its base, plus the options that the player's random abilities give it.</summary>
public sealed class StatsManager_CharacterSkill : MonoSingleton<StatsManager_CharacterSkill>
{
    readonly Dictionary<(int Skill, Stat Stat), float> _baseStatsCache = [];
    readonly Dictionary<int, (int Skill, Stat Stat, float Value)> _optionsByAbility = [];

    public StatsManager_CharacterSkill()
    {
        var tables = DataTableManager.Instance;
        // If two rows share a skill and stat, the later one wins.
        foreach (var row in tables.CharacterSkillStatsTable.dataArray)
            _baseStatsCache[(row.Characterskillindex, CommonClass.ParseEnumExact<Stat>(row.Effecttype))] = row.Effectvalue;
        foreach (var ability in tables.AbilityTable.dataArray.Where(row => row.Effecttype == "CharacterSkillOption"))
        {
            // For these abilities the effect value is a key into the option table, not an amount.
            var option = tables.CharacterSkillOptionTableDic[(int)ability.Effectvalue];
            _optionsByAbility[ability.Index] =
                (option.Characterskillindex, CommonClass.ParseEnumExact<Stat>(option.Effecttype), option.Effectvalue);
        }
    }

    /// <summary>
    /// A stat without a base row counts as 0, so an ability alone can supply it.
    /// </summary>
    public float CalculateCharacterSkillStats_Total(int characterSkillIndex, Stat characterSkillStatsType) =>
        _baseStatsCache.GetValueOrDefault((characterSkillIndex, characterSkillStatsType))
        + CalculateStats_Ability_Random(characterSkillIndex, characterSkillStatsType);

    public float CalculateStats_Ability_Random(int characterSkillIndex, Stat characterSkillStatsType)
    {
        var sum = 0f;
        // Summed on every call and not cached, so a changed ability or level shows at once.
        foreach (var (ability, level) in UserDataManager.Instance.AbilityData.Ability_Random)
        {
            if (_optionsByAbility.TryGetValue(ability, out var option)
                && option.Skill == characterSkillIndex && option.Stat == characterSkillStatsType)
            {
                // Abilities on the same stat add up: 0.05 at level 3 and 0.1 at level 1 give 0.25.
                sum += option.Value * level;
            }
        }
        return sum;
    }
}
