namespace Ozmo.Game.Data;

/// <summary>A skill that a run can hand out.</summary>
public sealed class SkillTableData : TableRow
{
    public string Type { get; init; } = "";
    public string Activetype { get; init; } = "";
    public string Tag { get; init; } = "";
    public int Element { get; init; }
    public int Maxlevel { get; init; }
    public string Effecttype { get; init; } = "";
    public float Effectvalue { get; init; }
}

/// <summary>One base stat of a skill. For the same skill and stat the later row wins.</summary>
public sealed class SkillStatsTableData : TableRow
{
    public int Skillindex { get; init; }
    public string Type { get; init; } = "";
    public string Effecttype { get; init; } = "";
    public float Effectvalue { get; init; }
    public bool Showinfo { get; init; }
}

/// <summary>A card of the skill choice: it unlocks a skill or improves one.</summary>
public sealed class SkillOptionTableData : TableRow
{
    public int Skillindex { get; init; }
    public string Type { get; init; } = "";
    public int Weight { get; init; }
    public int Maxlevel { get; init; }
    public string Effecttype_0 { get; init; } = "";
    public float Effectvalue_0 { get; init; }
    public string Effecttype_1 { get; init; } = "";
    public float Effectvalue_1 { get; init; }
    public int Conditionskilllevel { get; init; }
    public string Conditiontype { get; init; } = "";
    public int Conditionvalue { get; init; }
    public int[] Banskilloptionindex { get; init; } = [];
    public string Tag { get; init; } = "";
    public int Conditionstageclear { get; init; }
    public int Rarity { get; init; }
    public bool Ispassivetag { get; init; }
}

/// <summary>One of the hero's weapon skills, with its damage factor by level.</summary>
public sealed class CharacterSkillTableData : TableRow
{
    public string Type { get; init; } = "";
    public string Effecttype { get; init; } = "";
    public float[] Effectvalue { get; init; } = [];
    public float Animationdelay { get; init; }
    public float Animationtime { get; init; }
}

/// <summary>One base stat of a weapon skill.</summary>
public sealed class CharacterSkillStatsTableData : TableRow
{
    public int Characterskillindex { get; init; }
    public string Type { get; init; } = "";
    public string Effecttype { get; init; } = "";
    public float Effectvalue { get; init; }
}

/// <summary>An improvement of a weapon skill, owned as a random ability.</summary>
public sealed class CharacterSkillOptionTableData : TableRow
{
    public int Characterskillindex { get; init; }
    public int Rarity { get; init; }
    public string Type { get; init; } = "";
    public int Maxlevel { get; init; }
    public string Effecttype { get; init; } = "";
    public float Effectvalue { get; init; }
}
