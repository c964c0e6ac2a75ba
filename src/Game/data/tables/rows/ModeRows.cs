namespace Ozmo.Game.Data;

/// <summary>A level of the equipment dungeon, with a monster list per element.</summary>
public sealed class DungeonEquipmentTableData : TableRow
{
    public int Weather { get; init; }
    public int[] Monsterindexlist_1 { get; init; } = [];
    public int[] Monsterindexlist_2 { get; init; } = [];
    public int[] Monsterindexlist_3 { get; init; } = [];
    public int[] Monsterindexlist_4 { get; init; } = [];
    public int Rewardvalue { get; init; }
    public int Rewardgem { get; init; }
}

/// <summary>A level of the artifact dungeon, with a boss per element.</summary>
public sealed class DungeonArtifactTableData : TableRow
{
    public int Weather { get; init; }
    public int Bossindex_1 { get; init; }
    public int Bossindex_2 { get; init; }
    public int Bossindex_3 { get; init; }
    public int Bossindex_4 { get; init; }
    public int Rewardvalue { get; init; }
    public int Rewardgem { get; init; }
}

/// <summary>A level of the gold dungeon, which is not open.</summary>
public sealed class DungeonGoldTableData : TableRow
{
    public int Element { get; init; }
    public int Weather { get; init; }
    public int Rewardvalue { get; init; }
    public int Rewardgem { get; init; }
}

/// <summary>An effect of the hunting zone, which is not open.</summary>
public sealed class HuntingZoneEffectTableData : TableRow
{
    public string Type { get; init; } = "";
    public int Rarity { get; init; }
    public int Weight { get; init; }
    public string Effecttype { get; init; } = "";
    public float Effectvalue { get; init; }
}

/// <summary>A star-quest level and its five star conditions.</summary>
public sealed class StarQuestTableData : TableRow
{
    public string Questtype_0 { get; init; } = "";
    public int Questvalue_0 { get; init; }
    public string Questtype_1 { get; init; } = "";
    public float Questvalue_1 { get; init; }
    public string Questtype_2 { get; init; } = "";
    public int Questvalue_2 { get; init; }
    public string Questtype_3 { get; init; } = "";
    public int Questvalue_3 { get; init; }
    public string Questtype_4 { get; init; } = "";
    public int Questvalue_4 { get; init; }
}

/// <summary>A step of the star-quest reward track.</summary>
public sealed class StarQuestRewardProgressTableData : TableRow
{
    public int Conditionstar { get; init; }
    public string Rewardtype_0 { get; init; } = "";
    public int Rewardvalue_0 { get; init; }
    public string Rewardtype_1 { get; init; } = "";
    public int Rewardvalue_1 { get; init; }
    public string Rewardtype_2 { get; init; } = "";
    public int Rewardvalue_2 { get; init; }
}
