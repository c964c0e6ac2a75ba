namespace Ozmo.Game.Data;

/// <summary>A chapter, which is also a vault tier.</summary>
public sealed class ChapterTableData : TableRow
{
    public int Vaultgem { get; init; }
}

/// <summary>A normal quest. Its number fixes what counts towards it.</summary>
public sealed class QuestTableData : TableRow
{
    public string Type { get; init; } = "";
    public int Weight { get; init; }
    public string Questtype { get; init; } = "";
    public int Questvalue { get; init; }
}

/// <summary>A one-time goal that guides a new player.</summary>
public sealed class GuideQuestTableData : TableRow
{
    public string Type { get; init; } = "";
    public string Questtype { get; init; } = "";
    public int Questvalue { get; init; }
    public string Rewardtype { get; init; } = "";
    public int Rewardvalue { get; init; }
    public int Order { get; init; }
    public int Conditionstageclear { get; init; }

    /// <summary>The progress that finishes it. Patrol time is given in minutes and counted in seconds.</summary>
    public int Target() => Questtype == "TotalPatrolTime" ? Questvalue * 60 : Questvalue;
}

/// <summary>A daily mission. Its number fixes what counts towards it.</summary>
public sealed class MissionTableData : TableRow
{
    public string Missiontype { get; init; } = "";
    public int Missionvalue { get; init; }
    public int Rewardexp { get; init; }
}

/// <summary>A step of the daily or weekly mission reward track.</summary>
public sealed class MissionProgressTableData : TableRow
{
    public string Type { get; init; } = "";
    public int Order { get; init; }
    public int Conditionexp { get; init; }
    public string Rewardtype { get; init; } = "";
    public int Rewardvalue { get; init; }
}

/// <summary>A kind of diary entry.</summary>
public sealed class DiaryTableData : TableRow
{
    public string Conditiontype { get; init; } = "";
    public float Conditionvalue_0 { get; init; }
    public float Conditionvalue_1 { get; init; }
    public float Conditionvalue_2 { get; init; }
    public string Tagtype { get; init; } = "";
}

/// <summary>The illustration of one diary entry.</summary>
public sealed class DiaryContentsTableData : TableRow
{
    public int Diaryindex { get; init; }
    public int Diaryvalue { get; init; }
    public bool Isillust { get; init; }
    public string Illustname { get; init; } = "";
}
