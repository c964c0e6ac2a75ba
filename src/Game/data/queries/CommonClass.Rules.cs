/*
 * Works out rule values and hit rates from the tables, the player's records and the state of the
 * current scene. CalculateGameRuleValue starts from BaseValueOf and adds the player's bonuses;
 * SetSkillOptionSelectBuff uses it for the chance of each card bonus. Monster dodge and defence
 * share the curve in Saturate, while character dodge flattens its input with a logarithm first.
 * The element rate depends on the scene, since artifacts are applied through ArtifactManager in
 * battle and through the deck in the lobby.
 */
namespace Ozmo.Game.Data;

/// <summary>
/// Null has to stay first: it is the enum's default, which SetSkillOptionSelectBuff returns when no
/// bonus is left.
/// </summary>
public enum SkillOptionSelectBuffType { Null, LuckyCoin, Hp, Exp, AddSkill }

/// <summary>
/// An artifact's special effect, given its three values at the artifact's grade. There is no run artifact in the lobby.
/// </summary>
public delegate void ArtifactEffect(ArtifactData artifactData, Artifact? artifact, float value0, float value1, float value2);

// The rules that the player can bend, and the formulas of a hit.
public static partial class CommonClass
{
    const int ElementCounterSkill = 5511;
    const int BossBreakTimeSkill = 5522;
    const int ElementCounterArtifact = 6005016;

    /// <summary>
    /// Cards of these skills are never given the AddSkill bonus.
    /// </summary>
    static readonly int[] SkillsWithoutAddSkillBuff = [5106, 5206, 5304];
    /// <summary>
    /// Pairs each bonus with the rule that holds its chance. The order carries no priority, because
    /// the winners are shuffled.
    /// </summary>
    static readonly (SkillOptionSelectBuffType Buff, GameRuleValue Chance)[] SkillSelectBuffs =
    [
        (SkillOptionSelectBuffType.LuckyCoin, GameRuleValue.SkillSelect_Buff_LuckyCoin_ChanceRate),
        (SkillOptionSelectBuffType.Hp, GameRuleValue.SkillSelect_Buff_Hp_ChanceRate),
        (SkillOptionSelectBuffType.Exp, GameRuleValue.SkillSelect_Buff_Exp_ChanceRate),
        (SkillOptionSelectBuffType.AddSkill, GameRuleValue.SkillSelect_Buff_AddSkill_ChanceRate),
    ];

    /// <summary>A rule's base, plus what utility abilities, the special options worn and the run's skills add.</summary>
    public static float CalculateGameRuleValue(GameRuleValue rule)
    {
        // Null stands for no rule. Leaving here keeps abilities and options whose effect type maps
        // to Null from being added up.
        if (rule == GameRuleValue.Null)
            return 0;

        // A rule without a base starts at 0 and consists of its bonuses alone.
        var value = BaseValueOf(rule);
        foreach (var (index, level) in User.AbilityData.Ability_Normal)
        {
            var ability = Tables.AbilityTableDic[index];
            // Ability bonuses grow with the level: an effect value of 0.02 at level 3 adds 0.06.
            if (ability.Type == "Utility" && SetGameRuleValueStringToEnum(ability.Effecttype) == rule)
                value += ability.Effectvalue * level;
        }
        foreach (var option in EquippedOptions)
        {
            // Options have no level, so each adds its value once, and several with the same effect
            // stack.
            if (option.Type == "Special" && SetGameRuleValueStringToEnum(option.Effecttype) == rule)
                value += option.Effectvalue;
        }
        // The skill's effect exists only during a run, so outside battle the boss break time
        // leaves it out.
        return rule == GameRuleValue.BossBreakTime && SceneLoadingManager.IsBattle
            ? value + SkillManager.Instance.EffectOf(BossBreakTimeSkill)
            : value;
    }

    /// <summary>
    /// With x as the logarithm, the rate is 2x / (2x + 1): it starts at 0, climbs ever more slowly
    /// and stays below 1. Dodge at or below accuracy gives ln 1 = 0 and so no dodge; x = 1 gives
    /// 2/3.
    /// </summary>
    public static float CalculateDodgeRate_Character(float dodge, float accuracy)
    {
        var softened = MathF.Log(Math.Max(0, dodge - accuracy) * GameRule.DodgeRate_Soften_Character / GameRule.DodgeRate_K + 1);
        return 2 * softened / (2 * softened + 1);
    }

    /// <summary>
    /// Skips the logarithm, so dodge that exceeds accuracy by DodgeRate_K gives exactly one half.
    /// </summary>
    public static float CalculateDodgeRate_Monster(float dodge, float accuracy) =>
        Saturate(dodge - accuracy, GameRule.DodgeRate_K);

    /// <summary>The share of a hit that defence removes.</summary>
    public static float CalculateDefenseRate(float defense, float penetration) =>
        Saturate(defense - penetration, GameRule.DefenseRate_K);

    /// <param name="isIgnoreElement">The hit counts as a counter, whatever the elements.</param>
    public static float CalculateElementCounterDamageRate(int attackElement, int defenseElement, bool isIgnoreElement = false)
    {
        // Both rates are copied to locals because Sharpen changes them; the artifact's effect thus
        // lasts for this call only.
        var counter = GameRule.ElementCounterDamageRate;
        var reverse = GameRule.ElementCounterDamageRate_Reverse;
        // The bonuses must be applied before the rates are returned below. In a scene that is
        // neither battle nor lobby, the base rates hold.
        if (SceneLoadingManager.IsBattle)
        {
            ArtifactManager.Instance.SetArtifactSpecialEffect(ElementCounterArtifact, Sharpen);
            counter += SkillManager.Instance.EffectOf(ElementCounterSkill);
        }
        else if (IsInLobby)
        {
            SetArtifactSpecialEffect_BaseStats(ElementCounterArtifact, Sharpen);
        }

        // Fire (1) hitting wind (3) gets the counter rate, and wind hitting fire the reverse rate.
        // Equal elements, and those outside the cycle of 1 to 3, give 1.
        if (isIgnoreElement || Beats(attackElement, defenseElement))
            return counter;
        return Beats(defenseElement, attackElement) ? reverse : 1;

        // The artifact works both ways: its first value raises the counter rate and its second
        // lowers the reverse rate. The third is there only to fit ArtifactEffect.
        void Sharpen(ArtifactData data, Artifact? artifact, float gain, float loss, float unused)
        {
            counter += gain;
            reverse -= loss;
        }
    }

    /// <summary>The bonus that rides on one card of a skill choice. No two cards of a choice carry the same.</summary>
    public static SkillOptionSelectBuffType SetSkillOptionSelectBuff(int skillIndex)
    {
        // The stage lock applies to normal stages only; other modes go straight on to the roll.
        if (GameManager.Instance is { GameMode: GameMode.NormalStage, Stage: < GameRule.ContentsUnlockStage_SkillSelectBuff })
            return SkillOptionSelectBuffType.Null;

        // Bonuses already on the popup's cards. They stay unique only if each result is on this
        // list before the next card is rolled. Without a popup, nothing is excluded.
        var shown = PopupManager.Instance.Find<SkillSelectPopup>()?._skillOptionSelectBuffTypeList_Temp ?? [];
        // Each bonus not yet shown is rolled on its own, so none, one or several can pass. ToList
        // fixes the outcome, so that the chances are rolled just once.
        var candidates = SkillSelectBuffs
            .Where(offer => !shown.Contains(offer.Buff) && Rng.Chance(CalculateGameRuleValue(offer.Chance)))
            .Select(offer => offer.Buff)
            .Where(buff => buff != SkillOptionSelectBuffType.AddSkill || CanAddSkillWith(skillIndex))
            .ToList();
        // Without the shuffle, the bonus listed first in SkillSelectBuffs would win whenever
        // several pass.
        candidates.ShuffleList();
        return candidates.FirstOrDefault();
    }

    /// <summary>Runs an artifact's effect, outside battle, if the artifact is in the current deck.</summary>
    public static void SetArtifactSpecialEffect_BaseStats(int artifactIndex, ArtifactEffect action)
    {
        // An artifact that is owned but not in the deck has no effect here.
        if (GetArtifactDataFromArtifactDeck(artifactIndex) is not { } artifact)
            return;
        var row = Tables.ArtifactTableDic[artifactIndex];
        var grade = GetArtifactGrade(artifact);
        // The grade is used directly as the position in the three value columns, so each needs an
        // entry for every grade.
        action(artifact, null, row.Effectvalue_0[grade], row.Effectvalue_1[grade], row.Effectvalue_2[grade]);
    }

    public static float CalculateXDistance(Vector2 from, Vector2 to) => Math.Abs(from.X - to.X);

    public static float GetRandomFloatZeroToOne() => Rng.Value;

    /// <summary>
    /// Equals advantage / (advantage + halfwayAt), with a negative advantage taken as 0. For
    /// halfwayAt 100, an advantage of 100 gives 0.5 and 300 gives 0.75. halfwayAt must be above
    /// zero, or an advantage of 0 would divide zero by zero.
    /// </summary>
    static float Saturate(float advantage, float halfwayAt) => 1 - halfwayAt / (Math.Max(0, advantage) + halfwayAt);

    // Fire beats wind, wind beats water, water beats fire.
    static bool Beats(int attacker, int defender) => (attacker, defender) is (1, 3) or (3, 2) or (2, 1);

    // The pick and its bonus may each bring a skill of either kind.
    static bool CanAddSkillWith(int skillIndex) =>
        SkillManager.Instance.FreeSlotsFor(SkillType.Normal) > 1
        && SkillManager.Instance.FreeSlotsFor(SkillType.Special) > 1
        && !SkillsWithoutAddSkillBuff.Contains(skillIndex);

    /// <summary>
    /// A rule added to the enum needs an arm here to have a base other than 0.
    /// </summary>
    static float BaseValueOf(GameRuleValue rule) => rule switch
    {
        GameRuleValue.SkillCount_Normal_Max => GameRule.SkillCount_Normal_Max,
        GameRuleValue.SkillCount_Special_Max => GameRule.SkillCount_Special_Max,
        GameRuleValue.LuckyCoin_Base => GameRule.LuckyCoin_Base,
        GameRuleValue.SkillSelect_ShuffleMaxCount => GameRule.SkillSelect_ShuffleMaxCount,
        GameRuleValue.SkillSelect_ShuffleFreeCount => GameRule.SkillSelect_ShuffleFreeCount,
        GameRuleValue.SkillSelect_Buff_LuckyCoin_ChanceRate => GameRule.SkillSelect_Buff_LuckyCoin_ChanceRate,
        GameRuleValue.SkillSelect_Buff_Hp_ChanceRate => GameRule.SkillSelect_Buff_Hp_ChanceRate,
        GameRuleValue.SkillSelect_Buff_Exp_ChanceRate => GameRule.SkillSelect_Buff_Exp_ChanceRate,
        GameRuleValue.SkillSelect_Buff_AddSkill_ChanceRate => GameRule.SkillSelect_Buff_AddSkill_ChanceRate,
        GameRuleValue.BattleQuestSelect_GetChanceRate => GameRule.BattleQuestSelect_GetChanceRate,
        GameRuleValue.BattleQuestSelect_RerollFreeCount => GameRule.BattleQuestSelect_RerollFreeCount,
        GameRuleValue.BattleQuestSelect_DenyMaxCount => GameRule.BattleQuestSelect_DenyMaxCount,
        GameRuleValue.BattleQuestSelect_AllClearRewardExp => GameRule.BattleQuestSelect_AllClearRewardExp,
        GameRuleValue.LuckyCoinShop_ScatterCount => GameRule.LuckyCoinShop_ScatterCount,
        GameRuleValue.LuckyCoinShop_BaseCardCount_Scatter => GameRule.LuckyCoinShop_BaseCardCount_Scatter,
        GameRuleValue.LuckyCoinShop_RefreshMaxCount => GameRule.LuckyCoinShop_RefreshMaxCount,
        GameRuleValue.LuckyCoinShop_RefreshFreeCount => GameRule.LuckyCoinShop_RefreshFreeCount,
        GameRuleValue.LuckyCoinShop_AddPayLine => GameRule.LuckyCoinShop_AddPayLine,
        GameRuleValue.LuckyCoinShop_BaseCardCount => GameRule.LuckyCoinShop_BaseCardCount,
        GameRuleValue.LuckyCoinShop_ScatterChanceRateMultiplier => GameRule.LuckyCoinShop_ScatterChanceRateMultiplier,
        GameRuleValue.LuckyCoinShop_AddSkillCount_Row => GameRule.LuckyCoinShop_AddSkillCount_Row,
        GameRuleValue.LuckyCoinShop_AddSkillCount_Column => GameRule.LuckyCoinShop_AddSkillCount_Column,
        GameRuleValue.LuckyCoinShop_AddSkillCount_Diagonal => GameRule.LuckyCoinShop_AddSkillCount_Diagonal,
        GameRuleValue.BossBreakTime => GameRule.BossBreakTime_Base,
        _ => 0,
    };
}
