namespace Ozmo.Game.Data;

public enum BookType { Skill, Equipment, Artifact }

// How strong and how far along the player is: combat power, ranking and the books.
public static partial class CommonClass
{
    const float PowerPerNormalAbility = 0.3f;
    const float PowerPerRandomAbility = 0.235f;
    const float PowerPerCollectionEffect = 0.47f;

    /// <summary>Abilities and collections raise either damage or HP, so each factor gets half.</summary>
    const float PowerSplit = 0.5f;
    const float WinRateDamageScale = 0.1f;
    const float WinRateHpScale = 0.001f;
    const int UnratedCollectionLevelStep = 5;
    const int RankingRefreshHours = 12;

    static readonly float[] PowerByEquipmentRarity =
        [0, 0.0125f, 0.0375f, 0.075f, 0.1125f, 0.1625f, 0.2125f, 0.2875f, 0.3625f, 0.4625f, 0.5875f];
    static readonly float[] PowerByOptionRarity = [0, 0.03525f, 0.05875f, 0.094f, 0.141f, 0.19975f, 0.27025f, 0.3525f];
    static readonly float[] PowerByArtifactGrade = [0, 0.025f, 0.075f, 0.15f, 0.225f, 0.325f, 0.575f, 1.175f];

    /// <param name="isRate">Scaled down, for the estimate of a stage's win rate.</param>
    public static long CalculatePower(bool isRate = false)
    {
        var damage = Total(StatsType_Character.Damage) * (isRate ? WinRateDamageScale : 1);
        var hp = Total(StatsType_Character.HpMax) * (isRate ? WinRateHpScale : 1);
        var damageRate = WithUtility(Total(StatsType_Character.DamageRate));
        var hpRate = WithUtility(Total(StatsType_Character.HpMaxRate));
        return (long)((double)damage * damageRate * hp * hpRate);

        static float Total(StatsType_Character stat) =>
            StatsManager.Instance.CalculateStats_Total(stat, CalculateType.Normal, isMultiply: false);
    }

    public static int CalculateRankingScore()
    {
        var challenges = User.ChallengeData;
        return (int)(challenges.StarQuestExp * GameRule.RankingScoreFactor_StarQuest)
            + (int)(ClearedStage * GameRule.RankingScoreFactor_NormalStage)
            + (int)(SumOverElements(challenges.DungeonEquipment_BestLevel) * GameRule.RankingScoreFactor_Dungeon_Equipment)
            + (int)(SumOverElements(challenges.DungeonArtifact_BestLevel) * GameRule.RankingScoreFactor_Dungeon_Artifact);
    }

    /// <summary>The rank to show, from 1. Players with equal scores share the best of their positions.</summary>
    public static int GetTiedRanking(IEnumerable<LeaderboardEntry> entries, LeaderboardEntry me) =>
        (entries.FirstOrDefault(entry => entry.StatValue == me.StatValue) ?? me).Position + 1;

    /// <summary>The leaderboards are read at most once in each half of the UTC day.</summary>
    public static bool CheckRankingUpdateAvailable()
    {
        var now = Now;
        var halfDayStart = now.Date.AddHours(now.Hour / RankingRefreshHours * RankingRefreshHours);
        return TutorialManager_MainScene.CheckStageClearCondition(TutorialType_MainScene.Ranking)
            && (RecordDate.TryParse(User.UserData.RankingLastUpdateDate) is not { } last || last < halfDayStart);
    }

    public static (int Score, bool IsRewardPending) CalculateBookScore(BookType type)
    {
        var entries = GetBook(type).Values;
        return (entries.Sum(BookValue.ClaimCount), entries.Any(BookValue.IsPending));
    }

    public static Dictionary<int, int> GetBook(BookType type) => type switch
    {
        BookType.Skill => User.Book_Skill,
        BookType.Equipment => User.Book_Equipment,
        BookType.Artifact => User.Book_Artifact,
        _ => [],
    };

    static int SumOverElements(int[] byElement) => byElement.Skip(1).Take(DungeonElementCount).Sum();

    /// <summary>Adds an allowance for all that makes the hero stronger without showing in damage or HP.</summary>
    static float WithUtility(float rate)
    {
        rate += User.AbilityData.Ability_Normal.Values.Sum() * PowerPerNormalAbility * PowerSplit;
        rate += User.AbilityData.Ability_Random.Values.Sum() * PowerPerRandomAbility * PowerSplit;
        foreach (var item in EquippedItems)
            rate += PowerByEquipmentRarity.ElementAtOrDefault(Tables.EquipmentTableDic[item.Id].Rarity);
        foreach (var option in EquippedOptions)
            rate += PowerByOptionRarity.ElementAtOrDefault(option.Rarity);
        foreach (var artifact in EquippedArtifacts)
            rate += PowerByArtifactGrade.ElementAtOrDefault(GetArtifactGrade(artifact));

        var effects = User.ArtifactCollectionData.Effect.Keys.Count(level => level % UnratedCollectionLevelStep != 0);
        return rate + effects * PowerPerCollectionEffect * PowerSplit;
    }
}
