/*
 * Collects the figures that outlast a single wave. AddToStatistics_Damage books a skill's damage
 * twice, under the current wave and under the whole run, and marks the damage meter as out of
 * date. The Result counters are plain totals, raised where things happen, such as the coin counts
 * in GetLuckyCoin.
 */
namespace Ozmo.Game.Battle;

// What the run counts for the damage meter, the quests and the result.
public sealed partial class GameManager
{
    /// <summary>Damage by skill: entry 0 for the whole run, then one for each wave.</summary>
    public List<Dictionary<int, StatisticsData>> Statistics_Damage { get; } = [];

    public int Result_GetLuckyCoinCount { get; set; }
    public int Result_GetEquipmentUpgradeStone { get; set; }
    public int Result_GetArtifactUpgradeStone { get; set; }
    /// <summary>
    /// Holds a positive number of coins spent; stolen coins are not in it.
    /// </summary>
    public int Result_ConsumeLuckyCoinCount { get; set; }
    public int Result_BattleQuest_ClearCount { get; set; }
    public int Result_GetSkillCount { get; set; }
    public int Result_GetSkillCount_LuckyCoinShop { get; set; }
    public int Result_ElementStackConsumeCount_Fire { get; set; }
    public int Result_ElementStackConsumeCount_Water { get; set; }
    public int Result_ElementStackConsumeCount_Wind { get; set; }
    public int Result_SkillSelect_ShuffleCount { get; set; }
    public int Result_BattleQuestSelect_RerollCount { get; set; }
    public int Result_BattleQuestSelect_DenyCount { get; set; }
    public int Result_LuckyCoinShop_RefreshCount { get; set; }
    public int Result_LuckyCoinShop_FlipCount { get; set; }
    public int Result_LuckyCoinShop_WinCount_Skill { get; set; }
    public int Result_LuckyCoinShop_WinCount_Scatter { get; set; }
    public int Result_LuckyCoinShop_CardCount_Scatter { get; set; }
    public int Result_CriticalDamageCount { get; set; }
    public int Result_CriticalDamageCount_Skill { get; set; }
    public int Result_DodgeCount { get; set; }
    public int Result_InstantDeathCount { get; set; }
    public int Result_ExecutionCount { get; set; }
    public int Result_KnockBackCount { get; set; }
    public int Result_DebuffCount_Wound { get; set; }
    public int Result_DebuffCount_Decay { get; set; }
    public int Result_DebuffCount_Blind { get; set; }
    public int Result_DebuffCount_Stun { get; set; }

    /// <summary>
    /// Wave has to be at least 1, since entry 0 is the run's own total. A value of 0 creates the
    /// row without changing a sum.
    /// </summary>
    public void AddToStatistics_Damage(int statisticsIndex, float value)
    {
        // Fills every gap up to the current wave: an empty list at wave 3 gets entries 0 to 3.
        while (Statistics_Damage.Count <= Wave)
            Statistics_Damage.Add([]);
        AddTo(Statistics_Damage[Wave]);
        AddTo(Statistics_Damage[0]);
        Scene.DealMeter.SetDirty();

        void AddTo(Dictionary<int, StatisticsData> rows)
        {
            // A new row starts with the play time of its first entry, so one skill's rows for the
            // run and for a wave may bear different times.
            if (!rows.TryGetValue(statisticsIndex, out var row))
                rows[statisticsIndex] = row = new(0, PlayTime_Total);
            row.Value += value;
        }
    }
}
