namespace Ozmo.Game.Data;

/// <summary>One of the hero's base stats.</summary>
public sealed class CharacterStatsTableData : TableRow
{
    public int Characterindex { get; init; }
    public string Type { get; init; } = "";
    public string Effecttype { get; init; } = "";
    public float Effectvalue { get; init; }
}

/// <summary>The cost of reaching a character level.</summary>
public sealed class CharacterLevelUpTableData : TableRow
{
    public string Costtype { get; init; } = "";
    public int Costvalue { get; init; }
}

/// <summary>A promotion level: what it takes to reach and what it gives while held.</summary>
public sealed class CharacterPromotionTableData : TableRow
{
    public string Costtype { get; init; } = "";
    public int Costvalue { get; init; }
    public int Condition_Stage { get; init; }
    public int Condition_Skill { get; init; }
    public int Condition_Equipment { get; init; }
    public int Condition_Artifact { get; init; }
    public string Effecttype_0 { get; init; } = "";
    public float Effectvalue_0 { get; init; }
    public string Effecttype_1 { get; init; } = "";
    public float Effectvalue_1 { get; init; }
}

/// <summary>An account level: the experience from the level before, its reward and its patrol limit.</summary>
public sealed class UserLevelTableData : TableRow
{
    public int Exp { get; init; }
    public string Rewardtype { get; init; } = "";
    public int Rewardvalue { get; init; }
    public int Patrolmaxtime { get; init; }
    public float Bigrewardchancerate { get; init; }
}

/// <summary>A node of the ability tree, or a random ability.</summary>
public sealed class AbilityTableData : TableRow
{
    public string Type { get; init; } = "";
    public int Tier { get; init; }
    public int Column { get; init; }
    public int[] Conditionindex { get; init; } = [];
    public string Effecttype { get; init; } = "";
    public float Effectvalue { get; init; }
    public int Maxlevel { get; init; }
    public int Conditionpromotionlevel { get; init; }
    public string Tabtype { get; init; } = "";
    public int Weight { get; init; }
}

/// <summary>A ranking tier: what it takes to reach and what it gives while held.</summary>
public sealed class RankingTierTableData : TableRow
{
    public int Conditionscore { get; init; }
    public string Effecttype_0 { get; init; } = "";
    public float Effectvalue_0 { get; init; }
    public string Effecttype_1 { get; init; } = "";
    public float Effectvalue_1 { get; init; }
    public int Randomabilitymaxlevel { get; init; }
    public string Costtype { get; init; } = "";
    public int Costvalue { get; init; }
}

/// <summary>A level of the altar, which is locked.</summary>
public sealed class AltarUpgradeTableData : TableRow
{
    public float Effectvalue { get; init; }
    public string Costtype_0 { get; init; } = "";
    public int Costvalue_0 { get; init; }
    public string Costtype_1 { get; init; } = "";
    public int Costvalue_1 { get; init; }
}

/// <summary>An option of the altar, which is locked.</summary>
public sealed class AltarOptionTableData : TableRow
{
    public string Type { get; init; } = "";
    public int Rarity { get; init; }
    public int Weight { get; init; }
    public int Altarelement { get; init; }
    public int Skillindex { get; init; }
    public string Effecttype { get; init; } = "";
    public float Effectvalue { get; init; }
}
