/*
 * Holds one row each of the stage, wave, monster, battle-quest and lucky-coin card tables, as
 * plain values without logic of their own. The setters are init-only, so a row gets its values
 * while it is built and is then only read, although the elements of an array can still be written.
 * Texts and lists start out empty instead of null, numbers at 0 and flags at false, so a column
 * that was never filled looks like one filled with that value. StringClass reads the last two
 * types to write their descriptions.
 */
namespace Ozmo.Game.Data;

/// <summary>A normal stage, by number. Star quests and dungeons borrow its monster multipliers.</summary>
public sealed class StageTableData : TableRow
{
    public string Type { get; init; } = "";
    public int Numchapter { get; init; }
    public int Numstage { get; init; }
    public int Element { get; init; }
    public int Weather { get; init; }
    /// <summary>
    /// A multiplier left unset is 0 and not 1, so it would wipe out what it is multiplied with; a
    /// neutral row has to say 1.
    /// </summary>
    public float Hpmaxmultiplier { get; init; }
    public float Damagemultiplier { get; init; }
    /// <summary>
    /// Empty unless set, so a loop over a row without monsters runs zero times and needs no null
    /// check.
    /// </summary>
    public int[] Monsterindexlist { get; init; } = [];
    public int Bossindex { get; init; }
    /// <summary>
    /// Four numbered pairs are flattened into columns from here: the type ending in _0 belongs to
    /// the value ending in _0, and so on to _3. An unfilled pair keeps an empty type and the value
    /// 0.
    /// </summary>
    public string Rewardtype_0 { get; init; } = "";
    public int Rewardvalue_0 { get; init; }
    public string Rewardtype_1 { get; init; } = "";
    public int Rewardvalue_1 { get; init; }
    public string Rewardtype_2 { get; init; } = "";
    public int Rewardvalue_2 { get; init; }
    public string Rewardtype_3 { get; init; } = "";
    public int Rewardvalue_3 { get; init; }
    public int Patrolrewardvalue_Gold { get; init; }
    public int Patrolrewardvalue_Userexp { get; init; }
    public int Patrolrewardvalue_Gem { get; init; }
    public float Monsterstats_Penetration { get; init; }
    public float Monsterstats_Accuracy { get; init; }
    public float Monsterstats_Defense { get; init; }
    public float Monsterstats_Dodge { get; init; }
    public float Monsterstats_Defense_Skill { get; init; }
    public float Monsterstats_Dodge_Skill { get; init; }
    public int Charactermaxlevel { get; init; }
}

/// <summary>How much harder the monsters are in one wave of a run.</summary>
public sealed class WaveTableData : TableRow
{
    public float Damagerate_Multiply { get; init; }
    public float Hpmaxrate_Multiply { get; init; }
    public float Damagerate_Multiply_Dungeon { get; init; }
    public float Hpmaxrate_Multiply_Dungeon { get; init; }
}

/// <summary>A monster or boss. Element -1 takes the element of the run.</summary>
public sealed class MonsterTableData : TableRow
{
    public string Type { get; init; } = "";
    public string Name { get; init; } = "";
    /// <summary>
    /// Unset means 0, which is not the -1 that follows the run, so such a monster needs -1 written
    /// in its row.
    /// </summary>
    public int Element { get; init; }
    public float Exp { get; init; }
    public float Monstervalue { get; init; }
    public float Damage { get; init; }
    public float Hpmax { get; init; }
    public float Attackrange { get; init; }
    public float Movespeed { get; init; }
    public float Attackspeed { get; init; }
    public float Penetration { get; init; }
    public float Accuracy { get; init; }
    public float Hprecoveryrate { get; init; }
    public float Defense { get; init; }
    public float Dodge { get; init; }
    public float Defense_Skill { get; init; }
    public float Dodge_Skill { get; init; }
    public float Criticalchancerate { get; init; }
    public float Criticaldamagerate { get; init; }
    public float Hpdrainrate { get; init; }
    public float Knockbackchancerate { get; init; }
    public float Knockbackstrength { get; init; }
    public float Debuffchancerate_Wound { get; init; }
    public float Debuffchancerate_Decay { get; init; }
    public float Debuffchancerate_Blind { get; init; }
    public float Skillelementresistancerate_1 { get; init; }
    public float Skillelementresistancerate_2 { get; init; }
    public float Skillelementresistancerate_3 { get; init; }
    public float Skillelementresistancerate_4 { get; init; }
    public float Instantdeathresistancerate { get; init; }
    public float Executionresistancerate { get; init; }
    public float Knockbackchanceresistancerate { get; init; }
    /// <summary>
    /// A flag left unset is false, whatever the resistance rate of the same effect holds.
    /// </summary>
    public bool Immuneinstantdeath { get; init; }
    public bool Immuneexecution { get; init; }
    public bool Immuneknockback { get; init; }
    public string Specialeffecttype { get; init; } = "";
    public float Specialeffectvalue_0 { get; init; }
    public float Specialeffectvalue_1 { get; init; }
    public float Specialeffectvalue_2 { get; init; }
    public float Hpbarsizemultiplier { get; init; }
    public float Offsety_Damagelabel { get; init; }
    public float Offsety_Effect { get; init; }
    public float Attackanimationdelay { get; init; }
    public int[] Monsterspawngrid { get; init; } = [];
    public float Spawnxgap { get; init; }
    public int Farmcount { get; init; }
}

/// <summary>An optional goal offered between waves.</summary>
public sealed class BattleQuestTableData : TableRow
{
    public string Type { get; init; } = "";
    public int Rarity { get; init; }
    public int Weight { get; init; }
    public string Iconname { get; init; } = "";
    public string Questtype { get; init; } = "";
    /// <summary>
    /// Filled into the quest's text, which the rows of one hundred share, so this number is what
    /// tells such rows apart there.
    /// </summary>
    public int Questvalue { get; init; }
    public string Rewardtype { get; init; } = "";
    public int Rewardvalue { get; init; }
}

/// <summary>A card of the lucky-coin shop board.</summary>
public sealed class LuckyCoinShopProductTableData : TableRow
{
    public string Type { get; init; } = "";
    public int Weight { get; init; }
    public string Effecttype { get; init; } = "";
    /// <summary>
    /// Passed to the card's text as its first argument without a format, so the text has to choose
    /// between a plain number and a percentage. For the scatter card the description shows a game
    /// rule's value instead.
    /// </summary>
    public float Effectvalue { get; init; }
    public int Maxcount { get; init; }
    public string Gamemode { get; init; } = "";
}
