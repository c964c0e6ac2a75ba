/*
 * Builds the descriptions of artifacts, battle quests, lucky-coin cards and abilities from table
 * rows, game rules and the player's stats. Battle quests and cards pass their values straight to
 * Localize.Get. Special artifacts and abilities fetch the raw text and let FillWithGains replace
 * each placeholder, because a value may be followed by its coloured gain in the same format. There
 * a value's position in the array is its placeholder number, so the order in AbilityValues and
 * WeaponAbilityValues must match the texts.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Weapon = Ozmo.Game.Skills.CharacterSkillStatsType;

namespace Ozmo.Game.Data;

// The texts of artifacts, battle quests, lucky-coin cards and abilities, filled from the tables.
public static partial class StringClass
{
    /// <summary>The colour in which battle-quest texts write their target.</summary>
    public const string QuestTargetColor = "#DDCCA2";

    const string GainColor = "#0FF5A0";
    /// <summary>
    /// Smaller changes, up or down, count as none, so a leftover of float arithmetic does not show
    /// as a gain of 0.
    /// </summary>
    const float SmallestGain = 0.00001f;
    const int SpecialArtifactRarity = 5;

    const int WeaponBase = 9101;
    const int WeaponSwing = 9201;
    const int WeaponStab = 9202;
    const int WeaponSlash = 9301;
    const int WeaponDash = 9302;
    const int WeaponStrike = 9401;
    const int WeaponHack = 9402;
    const int WeaponFury = 9501;
    const int WeaponThirst = 9502;

    static DataTableManager Tables => DataTableManager.Instance;

    /// <param name="isDelta">Also shows what the next evolution adds.</param>
    /// <param name="isBook">Describes the given evolution level and not the player's own.</param>
    public static string SetArtifactDescription(
        int artifactIndex, bool isDelta = false, bool isBook = false, int bookTargetEvolutionLevel = 0)
    {
        var row = Tables.ArtifactTableDic[artifactIndex];
        // Evolution moves an artifact along the same scale as rarity: rarity 2 at level 3 reads
        // index 5 of the effect arrays. Without player data for the artifact the level counts as
        // 0.
        var grade = row.Rarity
            + (isBook ? bookTargetEvolutionLevel : CommonClass.GetArtifactDataFromArtifactIndex(artifactIndex)?.EvLv ?? 0);
        var key = $"Artifact/artifact_description_{artifactIndex}";
        if (row.Rarity >= SpecialArtifactRarity)
            return FillWithGains(Localize.Get(key), At(row.Effectvalue_0), At(row.Effectvalue_1), At(row.Effectvalue_2));

        var stat = CommonClass.SetStatsStringToEnum(row.Effecttype);
        var (value, gain) = At(row.Effectvalue_0);
        var amount = SetStatsValueByStatsType(stat, value);
        return isDelta
            ? Localize.Get(key, WithGain(amount, gain, SetStatsValueByStatsType(stat, gain)))
            : $"{SetStatsString_Effect(row.Effecttype, HeroStats)} +{amount}";

        // The last grade has no next entry, so its gain is 0 and nothing is appended: with 8
        // values, grade 6 is compared with 7 and grade 7 with nothing.
        Growing At(float[] values) =>
            new(values[grade], isDelta && grade + 1 < values.Length ? Difference(values[grade + 1], values[grade]) : 0);
    }

    /// <param name="isPlay">Adds the quest's progress in this run.</param>
    public static string SetBattleQuestDescription(int battleQuestIndex, bool isPlay, string colorCode = QuestTargetColor)
    {
        // Integer division drops the last two digits, so quest 1203 uses text 1200.
        var text = Localize.Get($"BattleQuest/battlequest_description_{battleQuestIndex / 100 * 100}",
            Tables.BattleQuestTableDic[battleQuestIndex].Questvalue);
        if (isPlay)
        {
            var quests = BattleQuestManager.Instance;
            // A stored result wins; only without one is the progress worked out now. The count
            // shown is capped at the target, so 12 of 10 reads (10/10).
            var (isDone, current, target) = quests.BattleQuestListDic_Total.GetValueOrDefault(battleQuestIndex)?.Result
                ?? quests.CalculateBattleQuestProgress(battleQuestIndex);
            var color = isDone || current > 0 ? ColorManager.Color_UI_Point_1 : ColorManager.Color_UI_Normal_Dark;
            text += " " + FormatWithColor(ColorManager.SetColorToString(color), $"({Math.Min(current, target)}/{target})");
        }
        return ColorManager.SetColorCodeChange(text, QuestTargetColor, colorCode);
    }

    public static string SetLuckyCoinShopProductDescription(int luckyCoinShopProductIndex)
    {
        var amount = Tables.LuckyCoinShopProductTableDic[luckyCoinShopProductIndex].Effectvalue;
        var winLines = "";
        if (luckyCoinShopProductIndex == GameRule.LuckyCoinShop_SkillCardIndex)
        {
            // Cut to a whole number first, so a rule value below 1 counts as no diagonals.
            var hasDiagonals = (int)CommonClass.CalculateGameRuleValue(GameRuleValue.LuckyCoinShop_AddPayLine) > 0;
            winLines = Localize.Get(hasDiagonals ? "phrase_winline_diagonal" : "phrase_winline_normal");
        }
        else if (luckyCoinShopProductIndex == GameRule.LuckyCoinShop_ScatterCardIndex)
        {
            amount = (int)CommonClass.CalculateGameRuleValue(GameRuleValue.LuckyCoinShop_ScatterCount);
        }
        return Localize.Get(
            $"LuckyCoinShopProduct/luckycoinshopproduct_description_{luckyCoinShopProductIndex}", amount, winLines);
    }

    /// <summary>At level 0 it tells what the first level would give; below the top level, what the next one adds.</summary>
    public static string SetAbilityDescription(int abilityIndex, int targetAbilityLevel)
    {
        var row = Tables.AbilityTableDic[abilityIndex];
        var text = Localize.Get($"Ability/ability_description_{abilityIndex}");
        // Goes one level up, but neither past the top nor down: with Maxlevel 10, level 9 gives
        // 10, level 10 stays 10 and level 12 stays 12. In the last two cases both sets of values
        // are equal and no gain shows.
        var nextLevel = Math.Min(targetAbilityLevel + 1, Math.Max(row.Maxlevel, targetAbilityLevel));
        if (targetAbilityLevel > 0)
        {
            var values = AbilityValues(row, targetAbilityLevel).Zip(AbilityValues(row, nextLevel));
            return FillWithGains(text, [.. values.Select(pair => new Growing(pair.First, Difference(pair.Second, pair.First)))]);
        }

        // The base attack works without its ability.
        var shownLevel = row is { Effecttype: "CharacterSkill", Effectvalue: WeaponBase } ? 0 : nextLevel;
        // The gain is fixed at 0, since an ability not yet owned has no current value to compare
        // with.
        text = FillWithGains(text, [.. AbilityValues(row, shownLevel).Select(value => new Growing(value, 0))]);
        return $"({Localize.Get("word_notown")}) {text}";
    }

    /// <summary>
    /// A second value given here does not depend on the level, so it never shows a gain.
    /// </summary>
    static float[] AbilityValues(AbilityTableData row, int level) => row.Effecttype switch
    {
        "CharacterSkill" => WeaponAbilityValues((int)row.Effectvalue, level),
        nameof(GameRuleValue.SkillSelect_Buff_LuckyCoin_ChanceRate) =>
            [row.Effectvalue * level, GameRule.SkillSelect_Buff_LuckyCoin_Effect],
        nameof(GameRuleValue.SkillSelect_Buff_Hp_ChanceRate) => [row.Effectvalue * level, GameRule.SkillSelect_Buff_Hp_Effect],
        nameof(GameRuleValue.SkillSelect_Buff_Exp_ChanceRate) => [row.Effectvalue * level, GameRule.SkillSelect_Buff_Exp_Effect],
        _ => [row.Effectvalue * level],
    };

    static float[] WeaponAbilityValues(int weaponSkill, int level)
    {
        var trait = weaponSkill switch
        {
            WeaponSwing => Weapon.Splash_DamageRate,
            WeaponStab => Weapon.Penetration_DamageReduceRate,
            WeaponSlash => Weapon.Debuff_Stun_ChanceRate,
            WeaponDash => Weapon.InstantDeath_ChanceRate,
            WeaponStrike => Weapon.KnockBack_ChanceRate,
            WeaponHack => Weapon.Execution_ChanceRate,
            WeaponFury or WeaponThirst => Weapon.Duration,
            _ => Weapon.Null,
        };
        // Only the first value depends on the level. The level is the array index itself, so the
        // array needs an entry for level 0 too, which the base attack reads while its ability is
        // not owned.
        return
        [
            Tables.CharacterSkillTableDic[weaponSkill].Effectvalue[level],
            WeaponTotal(weaponSkill, trait),
            weaponSkill == WeaponHack ? WeaponTotal(weaponSkill, Weapon.Execution_TargetHpRate) : 0,
            WeaponTotal(weaponSkill, Weapon.Cooltime),
            StatsManager.Instance.CalculateStats_Total(StatsType_Character.AttackSpeed, CalculateType.Normal, isMultiply: false),
        ];
    }

    static float WeaponTotal(int weaponSkill, Weapon stat) =>
        StatsManager_CharacterSkill.Instance.CalculateCharacterSkillStats_Total(weaponSkill, stat);

    /// <summary>Fills each placeholder with its value and, in the same format, its gain. One beyond the values reads 0.</summary>
    static string FillWithGains(string text, params Growing[] values) => Placeholder().Replace(text, placeholder =>
    {
        var (value, gain) = values.ElementAtOrDefault(int.Parse(placeholder.Groups[1].ValueSpan, CultureInfo.InvariantCulture));
        // Format gets one value at a time, so the placeholder's own number becomes 0: {1:p0} turns
        // into {0:p0}, and {1} into {0:} with an empty format.
        var format = $"{{0:{placeholder.Groups[2].Value}}}";
        return WithGain(Format(format, value), gain, Format(format, gain));
    });

    /// <summary>
    /// A loss brings its own minus sign, so only a gain is given a plus: 20% with a gain of 0.05
    /// reads 20%(+5%).
    /// </summary>
    static string WithGain(string valueText, float gain, string gainText) => Math.Abs(gain) < SmallestGain
        ? valueText
        : valueText + FormatWithColor(GainColor, $"({(gain > 0 ? "+" : "")}{gainText})");

    // In decimal, so that 0.3 less 0.2 does not come out as 0.10000001.
    static float Difference(float after, float before) => (float)((decimal)after - (decimal)before);

    /// <summary>
    /// Group 1 is the number and group 2 the optional format after the colon, so {0:0.#} gives 0
    /// and 0.#.
    /// </summary>
    [GeneratedRegex(@"\{(\d+)(?::([^}]+))?\}")]
    private static partial Regex Placeholder();

    readonly record struct Growing(float Value, float Gain);
}
