namespace Ozmo.Game.Lobby;

/// <summary>What abilities cost, when they can be raised, and what a reset gives back.</summary>
public static class AbilityRules
{
    public const string WeaponSkillType = "CharacterSkill";

    public static IEnumerable<AbilityTableData> TreeAbilities =>
        DataTableManager.Instance.AbilityTable.dataArray.Where(row => row.Type != "Random");

    public static bool IsAwakeningCapped =>
        Owned.AbilityRandomAwakeningCount >= CommonClass.CalculateAbilityRandomAwakeningMaxCount();

    /// <summary>The first awakening is free.</summary>
    public static int AwakeningCost => Owned.AbilityRandomAwakeningCount == 0 ? 0 : GameRule.AbilityCostAbilityStone_Random;

    /// <summary>Every stone spent so far. The starting ability's level was a gift.</summary>
    public static int Refund =>
        Owned.Ability_Normal.Values.Sum(level => GameRule.AbilityCostAbilityStoneByLevel.Take(level + 1).Sum())
        - GameRule.AbilityCostAbilityStoneByLevel[1]
        + Math.Max(0, Owned.AbilityRandomAwakeningCount - 1) * GameRule.AbilityCostAbilityStone_Random;

    static AbilityData Owned => UserDataManager.Instance.AbilityData;

    public static bool IsPromotedFor(AbilityTableData row) =>
        UserDataManager.Instance.CharData.EvLv >= row.Conditionpromotionlevel;

    /// <summary>Any one of the abilities above it will do.</summary>
    public static bool IsReached(AbilityTableData row) =>
        row.Conditionindex.Any(index => index == 0 || CommonClass.GetAbilityLevel_Normal(index) > 0);

    public static bool IsMaxed(AbilityTableData row) => CommonClass.GetAbilityLevel_Normal(row.Index) >= row.Maxlevel;

    public static int CostOfNextLevel(AbilityTableData row) =>
        GameRule.AbilityCostAbilityStoneByLevel[Math.Min(CommonClass.GetAbilityLevel_Normal(row.Index) + 1, row.Maxlevel)];

    public static bool CanRaise(AbilityTableData row) =>
        IsReached(row) && !IsMaxed(row) && CommonClass.CanPay(ResType.AbilityStone, CostOfNextLevel(row));
}
