namespace Ozmo.Dev;

/// <summary>Writes the records of a player who has earned his way to a stage.</summary>
public static class HeroGrowth
{
    /// <summary>
    /// The root of a player's power over the stage's factors, where he wins about three runs in four. The monster table
    /// carries the rest of the monsters' strength.
    /// </summary>
    const double UsualLead = 1.8 * Tables.Formulas.MonsterTableStrength;

    const double LevelsPerStage = 2.3;
    const int LastStep = 400;

    /// <summary>The stage from which each rarity of equipment is worn.</summary>
    static readonly int[] RarityStages = [3, 8, 15, 25, 40, 60, 90, 130, 190, 260];

    static UserDataManager User => UserDataManager.Instance;
    static DataTableManager Content => DataTableManager.Instance;

    /// <summary>Grows the hero a stage at a time, as a player would, until he is strong enough.</summary>
    public static void GrowFor(int stage, float might = 1)
    {
        User.StageData.NormalStage_Clear = Math.Min(stage - 1, GameRule.NormalStage_MaxStage);
        var row = Content.StageTableDic[stage];
        var power = Math.Pow(UsualLead * might, 2) * row.Hpmaxmultiplier * row.Damagemultiplier;
        for (var step = 1; step <= LastStep && CommonClass.CalculatePower(isRate: true) < power; step++)
            GrowTo(step);
        LearnAbilities(stage);
    }

    static void GrowTo(int stage)
    {
        var hero = User.CharData;
        hero.Lv = Math.Min((int)(LevelsPerStage * stage), GameRule.CharacterLevelUp_MaxLevel);
        hero.EvLv = Content.CharacterPromotionTable.dataArray.Last(row => row.Condition_Stage < stage).Index;
        Array.Fill(hero.PartLv, Math.Min(stage / 3, GameRule.EquipmentUpgrade_MaxLevel));
        var newRarity = Array.IndexOf(RarityStages, stage) + 1;
        foreach (var item in Content.EquipmentTable.dataArray.Where(row => row.Rarity == newRarity).DistinctBy(row => row.Part))
            User.DeckData.EquipmentDeck[item.Part] = RewardManager.Instance.GetTargetIndexEquipment(item.Index)!;
    }

    // The tree from the top down, about a stone a stage.
    static void LearnAbilities(int stage)
    {
        var open = Content.AbilityTable.dataArray
            .Where(row => row.Tier > 1 && row.Tabtype == "Normal" && row.Conditionpromotionlevel <= User.CharData.EvLv)
            .ToList();
        var stones = Math.Max(0, stage - 3);
        foreach (var (position, row) in open.Take(stones).Index())
            User.AbilityData.Ability_Normal[row.Index] = Math.Min(row.Maxlevel, 1 + (stones - position - 1) / open.Count);
    }
}
