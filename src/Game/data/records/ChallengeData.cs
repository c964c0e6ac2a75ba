/*
 * Keeps best results, last choices and entry counts for star quests and for two kinds of dungeon,
 * which have matching sets of fields.
 */
namespace Ozmo.Game.Data;

/// <summary>Star quests and dungeons. The arrays are indexed by element, 1 to 4.</summary>
public sealed class ChallengeData
{
    public int StarQuestExp;
    public Dictionary<int, int> StarQuestProgress = [];
    public int StarQuestRewardClaim;
    public int StarQuestEnterCount;
    public int[] DungeonEquipment_BestLevel = new int[5];
    public int[] DungeonEquipment_BestReward = new int[5];
    /// <summary>
    /// Index 0 only pads the array; elements 1 to 4 start at level 1, whereas the bests start at 0.
    /// </summary>
    public int[] DungeonEquipment_LastEnterLevel = [0, 1, 1, 1, 1];
    public int DungeonEquipment_EnterCount;
    public int[] DungeonArtifact_BestLevel = new int[5];
    public int[] DungeonArtifact_BestReward = new int[5];
    public int[] DungeonArtifact_LastEnterLevel = [0, 1, 1, 1, 1];
    public int DungeonArtifact_EnterCount;
}
