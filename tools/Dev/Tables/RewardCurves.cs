/*
 * Builds the reward rows of the stage pass and the star track, one per step, and picks the extra
 * reward of a single stage. Each choice runs from the rarest case to the most general and the
 * first match wins, so reordering the cases changes rewards. Ordinary steps draw from a short list
 * through InTurn, while milestone steps override it.
 */
using static Ozmo.Dev.Tables.CurveTable;
using static Ozmo.Dev.Tables.Formulas;

namespace Ozmo.Dev.Tables;

/// <summary>Lays out the item rewards of stages, the stage pass and the star track.</summary>
public static class RewardCurves
{
    /// <summary>Artifacts, and with them their boxes, open at stage 11.</summary>
    const int FirstArtifactBoxStage = 15;

    /// <summary>The pass covers a hundred stages a tier, and is densest where the player is newest.</summary>
    static readonly int[] PassStepsByTier = [40, 20, 20];

    /// <summary>
    /// Amounts are for tier 1; PassStep multiplies them by the tier, so 3 boxes become 9 in tier 3.
    /// </summary>
    static readonly (ResType Type, int Amount)[] PassRewards =
    [
        (ResType.EquipmentBox, 3), (ResType.GoldHour, 3), (ResType.ArtifactBox, 2), (ResType.EquipmentRefinementStone, 3),
    ];

    static readonly (ResType Type, int Amount)[] StarRewards =
    [
        (ResType.EquipmentBox, 5), (ResType.GoldHour, 6), (ResType.ArtifactBox, 4), (ResType.EquipmentRefinementStone, 6),
    ];

    public static IEnumerable<CurveTable> Tables() =>
    [
        Of(1, GameRule.StagePass_MaxRewardProgress, PassStep),
        Of(1, GameRule.StarQuest_MaxRewardProgress, StarStep),
    ];

    /// <summary>What a stage gives besides gold, gems and ability stones.</summary>
    public static (ResType Type, int Amount) StageExtra(int stage) => stage switch
    {
        _ when stage % BattleCurves.StagesPerChapter == 0 => (EquipmentTicket(3 + stage / 60), 1),
        >= FirstArtifactBoxStage when stage % 10 == 5 => (ResType.ArtifactBox, 3),
        _ when stage % 5 == 0 => (ResType.EquipmentBox, 4),
        _ when stage % 10 == 3 && stage > 10 => (ResType.QuestScroll, 2),
        _ => (ResType.UserExp, Amount(StageUserExp(stage))),
    };

    /// <summary>
    /// Enum.Parse throws when ResType has no member of that name, so each rarity the callers can
    /// reach needs one.
    /// </summary>
    static ResType EquipmentTicket(int rarity) => Enum.Parse<ResType>($"SelectTicket_Equipment_{rarity}");

    static PassTableData PassStep(int step)
    {
        // Turns the overall step into a tier and a position within it: step 45 becomes tier 2,
        // order 5. The tier lengths add up to 80, and a higher step would index past the array.
        var (tier, order) = (1, step);
        while (order > PassStepsByTier[tier - 1])
            order -= PassStepsByTier[tier++ - 1];
        var steps = PassStepsByTier[tier - 1];
        var (type, amount) =
            order == steps ? (tier == 2 ? ResType.SelectTicket_Artifact_5 : EquipmentTicket(5 + tier), 1)
            : order % 10 == 0 ? (tier == 3 ? ResType.EquipmentMergeStone_7 : ResType.EquipmentMergeStone_5, 1)
            : order % 5 == 0 ? (ResType.AbilityStone, 2 * tier)
            : (InTurn(PassRewards, order).Type, InTurn(PassRewards, order).Amount * tier);
        // Passvalue multiplies before dividing, so tier 2, order 5 gives 100 + 500 / 20 = 125, and
        // the last order lands exactly on 100 * tier.
        return new()
        {
            Index = step,
            Order = order,
            Passtype = "Stage",
            Passvalue = 100 * (tier - 1) + 100 * order / steps,
            Rewardtype_Normal = nameof(ResType.Gem),
            Rewardvalue_Normal = 100 * tier,
            Rewardtype_Pass = $"{type}",
            Rewardvalue_Pass = amount,
            Tier = tier,
        };
    }

    static StarQuestRewardProgressTableData StarStep(int step)
    {
        // Tens come before fives because they divide by both. Step 15 gives an equipment ticket of
        // rarity 4 + 1 = 5.
        var (type, amount) =
            step % 10 == 0 ? (step < 20 ? ResType.SelectTicket_Artifact_4 : ResType.SelectTicket_Artifact_5, 1)
            : step % 5 == 0 ? (EquipmentTicket(4 + step / 10), 1)
            : InTurn(StarRewards, step);
        return new()
        {
            Index = step,
            Conditionstar = StarsForStep(step),
            Rewardtype_0 = $"{type}",
            Rewardvalue_0 = amount,
            Rewardtype_1 = nameof(ResType.Gem),
            Rewardvalue_1 = 200 + step / 5 * 50,
            Rewardtype_2 = nameof(ResType.AbilityStone),
            Rewardvalue_2 = 1 + step / 10,
        };
    }
}
