/*
 * Turns kills, hits and coin changes into earnings, and has the battle quests checked after each.
 * SetMonsterKillReward grants experience and drops by monster and mode. ComboChecker counts a hit
 * and restarts ComboSequence, which drains the gauge and ends in SetComboReset. Coins earned or
 * spent go through GetLuckyCoin, which also keeps the result tallies; a theft leaves those alone.
 */
namespace Ozmo.Game.Battle;

// What fighting earns: experience, drops, the combo and lucky coins.
public sealed partial class GameManager
{
    const int ExpSkill = 5504;
    const int ComboCooldownSkill = 5105;
    const int ComboShotSkill = 5201;

    Routine? _sequence_Combo;

    public int LuckyCoin { get; set; }
    public int ComboCount { get; private set; }
    public int ComboCount_Max { get; private set; }

    public void SetMonsterKillReward(Monster monster)
    {
        // A stage boss yields neither experience nor drops here; one in the artifact dungeon
        // yields both, and one in another dungeon only drops.
        var isOrdinary = !monster.IsBoss;
        if (isOrdinary || GameMode == GameMode.Dungeon_Artifact)
            GrantKillExp(monster);
        if (isOrdinary || IsDungeon)
            RollDrops(monster);
        CheckBattleQuests();
    }

    /// <summary>One more hit for the combo.</summary>
    public void ComboChecker()
    {
        ComboCount++;
        ComboCount_Max = Math.Max(ComboCount_Max, ComboCount);
        CheckBattleQuests();
        // The old countdown must go, or it would end the combo that this hit has just prolonged.
        _sequence_Combo?.Stop();
        _sequence_Combo = StartRoutine(ComboSequence());
        Scene.SetComboCount();
        if (ComboCount < 2)
            return;

        SkillManager.Instance.Raise(ComboCooldownSkill, SkillSpecialActionType.CooltimeReduce_Combo);
        SkillManager.Instance.Raise(ComboShotSkill, SkillSpecialActionType.AddShot_Combo);
        CharacterSkillManager.Instance.Raise(CharacterSkillIndex.Slash, CharacterSkillSpecialActionType.CooltimeReduce_Combo);
        RefreshStatsFor(SpecialArtifact.ComboDamage);
    }

    public void SetComboReset()
    {
        // ComboSequence calls this as its own last step, so the routine dropped here may be the
        // one that is running.
        CommonClass.SetCoroutineStopAndClear(ref _sequence_Combo);
        ComboCount = 0;
        Scene.SetComboCount();
        RefreshStatsFor(SpecialArtifact.ComboDamage);
    }

    /// <summary>A negative count spends. Callers check the balance first.</summary>
    public void GetLuckyCoin(int luckyCoin)
    {
        LuckyCoin += luckyCoin;
        if (luckyCoin > 0)
        {
            Result_GetLuckyCoinCount += luckyCoin;
            BattleQuestManager.Instance.GetBattleQuestProgress("LuckyCoin_GetCount", luckyCoin);
        }
        else if (luckyCoin < 0)
        {
            // Subtracting a negative count adds it: spending 30 passes -30 and raises the tally by
            // 30.
            Result_ConsumeLuckyCoinCount -= luckyCoin;
            RefreshStatsFor(SpecialArtifact.CoinCritical);
        }
        Scene.SetResourceData();
        var popups = PopupManager.Instance;
        popups.FindOpen<SkillSelectPopup>()?.UpdateResourceData();
        popups.FindOpen<BattleQuestSelectPopup>()?.UpdateAllCostData();
        popups.FindOpen<LuckyCoinShopPopup>()?.UpdateAllCostData(isIgnoreTween: true);
        CheckBattleQuests();
    }

    public void GetLuckyCoin_StealCoin(int luckyCoin)
    {
        // A theft larger than the balance takes what is there: 5 from 3 leaves 0.
        LuckyCoin = Math.Max(0, LuckyCoin - luckyCoin);
        Scene.SetResourceData();
        CheckBattleQuests();
    }

    static void CheckBattleQuests() => BattleQuestManager.Instance.CheckAndUpdateAllBattleQuest();

    void GrantKillExp(Monster monster)
    {
        // The factors multiply in turn: 10 at a roll of 1.1 gives 11, a gamble of 2 makes 22, and
        // a skill effect of 0.25 makes 27.5. The hero gets 27, as the cast cuts the fraction,
        // while the label receives 27.5.
        var exp = monster.Exp * Rng.Range(GameRule.MonsterExpRateRange_Min, GameRule.MonsterExpRateRange_Max);
        // Only the upper bound grows: a most of 2 with 0.1 per wave reaches 3 on wave 11.
        ArtifactManager.Instance.SetArtifactSpecialEffect(
            SpecialArtifact.ExpGamble,
                (_, _, least, most, morePerWave) => exp *= Rng.Range(least, most + (Wave - 1) * morePerWave));
        exp *= 1 + SkillManager.Instance.EffectOf(ExpSkill);
        RewardManager.Instance.GetRes_Battle(ResType.Exp, (int)exp);
        monster.ShowLabel(DamageLabelType.Experience, exp);
    }

    void RollDrops(Monster monster)
    {
        var drops = DropObjectManager.Instance;
        drops.SpawnDropObject(DropObjectType.Item_Hp, monster);
        drops.SpawnDropObject(DropObjectType.Item_LuckyCoin, monster);
        if (GameMode == GameMode.Dungeon_Equipment)
            drops.SpawnDropObject(DropObjectType.Item_EquipmentUpgradeStone, monster);
        else if (GameMode == GameMode.Dungeon_Artifact)
            drops.SpawnDropObject(DropObjectType.Item_ArtifactUpgradeStone, monster);
    }

    IEnumerator ComboSequence()
    {
        for (var left = GameRule.ComboTime_Base; left > 0; left -= ScaledDeltaTime)
        {
            Scene._splash_Combo.UpdateGauge(left / GameRule.ComboTime_Base);
            yield return null;
        }
        SetComboReset();
    }

    void RefreshStatsFor(int artifactIndex)
    {
        if (CommonClass.GetArtifactDataFromArtifactDeck(artifactIndex) != null)
            Character.SetStats(isInit: false);
    }
}
