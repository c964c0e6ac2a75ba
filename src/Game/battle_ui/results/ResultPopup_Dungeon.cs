/*
 * Settles a dungeon run and shows the outcome. SetResult has DungeonOf describe the kind of
 * dungeon, and Commit uses that to grant the rewards and raise the records, all before the save
 * and before any row is filled. Commit also fills _rewardDataList, from which the reward row is
 * drawn, so what is shown is what was granted.
 */
namespace Ozmo.Game.BattleUI;

/// <summary>The end of a dungeon, which cannot be lost: the stones picked up, and gems for each level beyond the best.</summary>
public sealed partial class ResultPopup_Dungeon : ResultPopup
{
    /// <summary>
    /// Commit appends to it and nothing clears it, so Init is meant to run once for each popup.
    /// </summary>
    readonly List<RewardData> _rewardDataList = [];
    ChallengeType _challengeType;

    public void Init(ChallengeType challengeType)
    {
        Begin();
        _challengeType = challengeType;
        SetResult();
    }

    void SetResult()
    {
        // Any other challenge type commits nothing and shows a best level of 0 with no rewards.
        var (best, gems) = DungeonOf(_challengeType) is { } dungeon ? Commit(dungeon) : (0, 0);
        CommonClass.GetNormalQuestProgress_All();
        _userDataManager.RequestSave(isForce: true);

        var levelColor = gems > 0 ? ColorManager.Color_UI_Point_1 : default;
        ShowOutcome(gems > 0 ? "portrait_victory_2" : "portrait_victory_1", isVictory: true);
        _label_Header.Text = Localize.Get("phrase_challengeover");
        _infoSlot[0].Init(Localize.Get("word_stagelevel"), $"{Run.DungeonClearLevel}", levelColor);
        _infoSlot[1].Init(Localize.Get("word_stagelevel_best"), $"{best}", levelColor);
        _infoSlot[2].Init(Localize.Get("word_time"), StringClass.SecondToTimeMin(Run.PlayTime_Total));
        _rewardSlot.Init(_rewardDataList);
        Pop(_rewardSlot.Shown);
        StartRoutine(Reveal(_infoSlot, _rewardSlot.Shown));
    }

    (int Best, int Gems) Commit(Dungeon dungeon)
    {
        var (level, element) = (Run.DungeonClearLevel, Run.Element);
        var formerBest = dungeon.BestLevel[element];
        // Pays for each level above the old best: from 3 to 5 it sums levels 4 and 5. Max keeps
        // the count at 0 for a run below the best, as Range throws on a negative one.
        var gems = Enumerable.Range(formerBest + 1, Math.Max(0, level - formerBest)).Sum(dungeon.GemsOfLevel);
        _rewardDataList.Add(new(dungeon.Stone, dungeon.Stones));
        if (gems > 0)
            _rewardDataList.Add(new(ResType.Gem, gems));
        Grant(_rewardDataList);

        // Level and stones are separate records and either can rise alone, hence the Max on each.
        if (level > formerBest || dungeon.Stones > dungeon.BestReward[element])
        {
            dungeon.BestLevel[element] = Math.Max(formerBest, level);
            dungeon.BestReward[element] = Math.Max(dungeon.BestReward[element], dungeon.Stones);
            // Writing to array elements does not go through the setter of ChallengeData, so the
            // property is assigned to itself.
            _userDataManager.ChallengeData = _userDataManager.ChallengeData;
        }
        // Compares with the value read before the update; BestLevel already holds the new level by
        // now.
        if (level > formerBest)
        {
            StageSettlement.UpdateRankingScore();
            dungeon.ReportBestLevel(level);
        }
        return (dungeon.BestLevel[element], gems);
    }

    static Dungeon? DungeonOf(ChallengeType type)
    {
        var (record, analytics) = (_userDataManager.ChallengeData, AnalyticsManager.Instance);
        return type switch
        {
            ChallengeType.Dungeon_Equipment => new(
                ResType.EquipmentUpgradeStone, Run.Result_GetEquipmentUpgradeStone,
                record.DungeonEquipment_BestLevel, record.DungeonEquipment_BestReward,
                level => _dataTableManager.DungeonEquipmentTableDic[level].Rewardgem, analytics.ReportDungeonEquipment_BestLevel),
            ChallengeType.Dungeon_Artifact => new(
                ResType.ArtifactUpgradeStone, Run.Result_GetArtifactUpgradeStone,
                record.DungeonArtifact_BestLevel, record.DungeonArtifact_BestReward,
                level => _dataTableManager.DungeonArtifactTableDic[level].Rewardgem, analytics.ReportDungeonArtifact_BestLevel),
            _ => null,
        };
    }

    /// <summary>
    /// What differs between the two kinds of dungeon. The arrays are those of the player's record
    /// and are indexed by element, so writes by Commit land in the record itself.
    /// </summary>
    sealed record Dungeon(
        ResType Stone, int Stones, int[] BestLevel, int[] BestReward, Func<int, int> GemsOfLevel, Action<int> ReportBestLevel);
}
