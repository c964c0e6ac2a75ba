/*
 * Pays rewards into the player's records and takes costs out of them. GetRes sorts a payment by
 * type: select tickets go to ResItem, battle resources to the running game, and the rest through
 * Resolve, which turns relative rewards such as GoldHour into a plain type and amount, and then
 * Grant, which writes them. ConsumeRes is the way out: it negates the amount and goes back through
 * GetRes, except for HP, which ChargeHp takes from the hero. A record changed in place is then
 * assigned back to its own property, because only the assignment runs the setter.
 */
namespace Ozmo.Game.Data;

/// <summary>Where resources and items enter and leave the player's records. Callers check a balance before they charge.</summary>
public sealed partial class RewardManager : MonoSingleton<RewardManager>
{
    /// <summary>
    /// Turns hours into the units that the stage rows pay by: 2 hours at 10 gold a unit give 2 × 10
    /// × 6 = 120 gold.
    /// </summary>
    const int PatrolUnitsPerHour = 6;
    /// <summary>
    /// Multiplied by the number of the last cleared stage: a Gem_StageClear of 2 at stage 25 pays 2
    /// × 25 × 8 = 400 gems.
    /// </summary>
    const float GemsPerClearedStage = 8;
    /// <summary>
    /// The part of the cleared stage's Rewardvalue_0 that one Gold_StageClear pays: 700 gold for a
    /// stage worth 1000.
    /// </summary>
    const float StageGoldShare = 0.7f;
    const int PlainDamageLabel = 0;

    /// <summary>The quest reward choice that leaves it to chance among all three.</summary>
    const int RandomQuestReward = 2;

    static UserDataManager User => UserDataManager.Instance;

    static DataTableManager Tables => DataTableManager.Instance;

    /// <summary>
    /// Looked up anew at each use, so hourly rewards follow the player's progress at once. The
    /// indexer throws if no row has the number.
    /// </summary>
    static StageTableData ClearedStage => Tables.StageTableDic[User.StageData.NormalStage_Clear];

    /// <summary>
    /// Uses the stage number kept in the daily shop data instead of the player's progress, so the
    /// _TargetNormalStage rewards stay tied to that record.
    /// </summary>
    static StageTableData ShopStage => Tables.StageTableDic[User.DailyShopData.TargetNormalStage];

    /// <summary>Grants an amount; a negative one charges.</summary>
    public void GetRes(ResType resType, long value)
    {
        // A range test on enum values: it holds only while the select tickets stay together in
        // ResType. A member placed between these two would be taken for a ticket.
        if (resType is >= ResType.SelectTicket_Equipment_3 and <= ResType.SelectTicket_Artifact_5)
        {
            GetRes_Item(resType, (int)value);
        }
        else if (resType is ResType.LuckyCoin or ResType.Hp or ResType.Exp)
        {
            GetRes_Battle(resType, (int)value);
        }
        else
        {
            var (paidIn, amount) = Resolve(resType, value);
            Grant(paidIn, amount);
            if (resType == ResType.Gem)
                ReportGems((int)value);
            // Takes paidIn, not resType: after a GoldHour it is the Gold display that is out of
            // date. Lobby is null outside the main scene, and the refresh is then skipped.
            CommonClass.Lobby?.UpdateResourceData(paidIn);
        }
    }

    /// <summary>What a reward really pays now: hours of patrol become gold, a stage's worth becomes gems, and so on.</summary>
    public static (ResType Type, long Amount) Resolve(ResType resType, long value)
    {
        // The cast drops the fraction toward zero, so a reward worth 10.2 pays 10.
        var (type, amount) = Appraise(resType, value);
        return (type, (long)amount);
    }

    /// <summary>As <see cref="Resolve"/>, for an amount on show, which may be a fraction.</summary>
    public static (ResType Type, double Amount) Appraise(ResType resType, double value) => resType switch
    {
        ResType.GoldHour => (ResType.Gold, value * ClearedStage.Patrolrewardvalue_Gold * PatrolUnitsPerHour),
        ResType.GoldHour_TargetNormalStage => (ResType.Gold, value * ShopStage.Patrolrewardvalue_Gold * PatrolUnitsPerHour),
        ResType.UserExpHour => (ResType.UserExp, value * ClearedStage.Patrolrewardvalue_Userexp * PatrolUnitsPerHour),
        ResType.UserExpHour_TargetNormalStage =>
            (ResType.UserExp, value * ShopStage.Patrolrewardvalue_Userexp * PatrolUnitsPerHour),
        ResType.EquipmentUpgradeStone_TargetValue =>
            (ResType.EquipmentUpgradeStone, value * User.DailyShopData.TargetEquipmentUpgradeStoneValue),
        ResType.ArtifactUpgradeStone_TargetValue =>
            (ResType.ArtifactUpgradeStone, value * User.DailyShopData.TargetArtifactUpgradeStoneValue),
        ResType.Gem_StageClear => (ResType.Gem, (long)((float)value * User.StageData.NormalStage_Clear * GemsPerClearedStage)),
        ResType.Gold_StageClear => (ResType.Gold, (long)((float)(value * ClearedStage.Rewardvalue_0) * StageGoldShare)),
        _ => (resType, value),
    };

    public void ConsumeRes(ResType resType, long value)
    {
        // HP has to branch off here, since GetRes would hand it to GetRes_Battle, which acts on
        // Exp and LuckyCoin only.
        if (resType == ResType.Hp)
            ChargeHp(value);
        else
            GetRes(resType, -value);

        // Counts spending as a positive number. Gems charged by a direct GetRes call with a
        // negative value do not reach this achievement.
        if (resType == ResType.Gem)
            CommonClass.GetAchievementProgress(nameof(AchievementData.TotalGemUse), (int)value);
    }

    public void GetRes_Battle(ResType resType, int value)
    {
        if (resType == ResType.Exp)
            GameManager.Instance.Character.GetExp(value);
        else if (resType == ResType.LuckyCoin)
            GameManager.Instance.GetLuckyCoin(value);
    }

    public void GetRes_Item(ResType resType, int value) => User.ResItem = User.ResItem.Raise(resType, value);

    public void GetAbility_Normal(int abilityIndex) => RaiseAbility(User.AbilityData.Ability_Normal, abilityIndex);

    public void GetAbility_Random(int abilityIndex) => RaiseAbility(User.AbilityData.Ability_Random, abilityIndex);

    /// <summary>Hands out a new normal quest.</summary>
    /// <returns>Its index, or <see cref="WeightedDraw.Nothing"/> when there is none left to give.</returns>
    public int GetRandomQuest()
    {
        // When no quest is left, the index drawn has no row in the table, so IsKnown stops it
        // before anything is stored.
        var index = GachaManager.Instance.GachaQuest();
        if (!IsKnown(Tables.QuestTableDic, index))
            return WeightedDraw.Nothing;

        var choice = User.QuestData.QuestTargetRewardTypeIndex;
        // The upper bound of Range is exclusive, so choice 2 rolls 0, 1 or 2. A stored 2 therefore
        // means the third reward and no longer a random one. RewardTypeValue records the stage
        // cleared at the moment of the handout.
        User.QuestData.QuestList_Active.Add(new QuestData_Active(index)
        {
            RewardTypeIndex = choice == RandomQuestReward ? Rng.Range(0, RandomQuestReward + 1) : choice,
            RewardTypeValue = User.StageData.NormalStage_Clear,
        });
        User.QuestData = User.QuestData;
        CommonClass.GetAchievementProgress(nameof(AchievementData.NormalQuestGetCount), 1);
        return index;
    }

    /// <summary>
    /// Expects a type and amount that Resolve has settled. For the two Target...Index types the
    /// amount is a table index, not a quantity, and one item is made.
    /// </summary>
    void Grant(ResType type, long amount)
    {
        switch (type)
        {
            case ResType.UserExp:
                User.UserData.Exp += (int)amount;
                User.UserData = User.UserData;
                CommonClass.Lobby?.SetUserLevelData();
                break;
            case ResType.MissionExp:
                User.MissionData.DailyExp += (int)amount;
                User.MissionData.WeeklyExp += (int)amount;
                User.MissionData = User.MissionData;
                break;
            case ResType.TargetEquipmentIndex:
                // Emptied first so that the lists of new items hold this grant alone. Of several
                // such grants in a row, only the last stays listed.
                ClearTempRewardData();
                GetTargetIndexEquipment((int)amount);
                break;
            case ResType.TargetArtifactIndex:
                ClearTempRewardData();
                GetTargetIndexArtifact((int)amount);
                break;
            default:
                User.ResBase = User.ResBase.Raise(type, amount);
                break;
        }
    }

    /// <summary>
    /// Splits by sign, so both reports get positive numbers: -50 is reported as 50 used, and 0 not
    /// at all.
    /// </summary>
    static void ReportGems(int change)
    {
        if (change > 0)
            AnalyticsManager.Instance.ReportGem_Get(change);
        else if (change < 0)
            AnalyticsManager.Instance.ReportGem_Use(-change);
    }

    // A price, not a hit: no defence and no shield softens it.
    static void ChargeHp(float amount)
    {
        var hero = GameManager.Instance.Character;
        // Taken straight from Hp, with no lower limit here. It comes before the calls below so
        // that what they read from the hero is the reduced value.
        hero.Hp -= amount;
        hero.SetDamaged(new DamageParameter(), fromMonster: null);
        DamageLabelManager.Instance.ShowDamageLabel(amount, PlainDamageLabel, hero.Offset_DamageLabel, hero);
        if (PopupManager.Instance.FindOpen<LuckyCoinShopPopup>() is { } shop)
            shop.UpdateAllCostData(isIgnoreTween: true);
    }

    /// <summary>
    /// The dictionary passed in must be one of those inside User.AbilityData, since that is the
    /// record assigned back at the end.
    /// </summary>
    static void RaiseAbility(Dictionary<int, int> levels, int abilityIndex)
    {
        if (!IsKnown(Tables.AbilityTableDic, abilityIndex))
            return;
        levels.Raise(abilityIndex, 1);
        User.AbilityData = User.AbilityData;
    }

    // An index without a row, once saved, would break every screen that lists it.
    static bool IsKnown<TRow>(IReadOnlyDictionary<int, TRow> table, int index)
    {
        if (table.ContainsKey(index))
            return true;
        Log.Warning($"Nothing was granted: there is no {typeof(TRow).Name} {index}.");
        return false;
    }
}
