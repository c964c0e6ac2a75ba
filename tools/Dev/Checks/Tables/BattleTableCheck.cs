/*
 * Checks the tables that battles are built from: stages, dungeons, monsters and the weighted draws
 * of quests and lucky cards. Check runs one method for each, and these state their rules through
 * Each for rows and Require for whole tables. AreMonsters and TypeOf tie the monster indices in
 * stage and dungeon rows back to the monster table.
 */
using Ozmo.Dev.Tables;

namespace Ozmo.Dev.Checks;

/// <summary>Every stage and dungeon level can be fought to its end, and the draws between waves never run dry.</summary>
public sealed class BattleTableCheck : TableCheck
{
    const int Golem = 2004003;

    protected override void Check()
    {
        CheckStages();
        CheckDungeons();
        CheckMonsters();
        CheckDraws();
    }

    void CheckStages()
    {
        var stages = Tables.StageTable.Where(row => row.Index > 0).ToList();
        // Every fifth stage is a long one: stage 10 needs three monsters, stage 11 two.
        Each(stages, row => AreMonsters(row.Monsterindexlist, row.Index % 5 == 0 ? 3 : 2),
            "needs two different normal monsters, or three on a long stage");
        Each(stages, row => TypeOf(row.Bossindex) is "StageBoss" or "RegionBoss", "Bossindex is no boss");
        Each(stages, row => row is { Element: >= 1 and <= 4, Weather: >= 0 and <= 3 });
        Each(stages, row => row is { Hpmaxmultiplier: > 0, Damagemultiplier: > 0 });
        // Chapters count from 1. If a chapter had 50 stages, stage 50 would give 49 / 50 + 1 = 1
        // and stage 51 would give 2.
        Each(stages, row => row.Numchapter == (row.Index - 1) / BattleCurves.StagesPerChapter + 1);
        Each(Tables.StarQuestTable,
            row => !new[] { row.Questtype_0, row.Questtype_2, row.Questtype_3, row.Questtype_4 }.Contains("RemainHpRate"),
            "RemainHpRate needs column 1, the only fraction");
    }

    void CheckDungeons()
    {
        // The thousands digit of a monster's index is its element, which must match the column:
        // 2004003 has element 4 and belongs in Monsterindexlist_4.
        Each(Tables.DungeonEquipmentTable,
            row => new[] { row.Monsterindexlist_1, row.Monsterindexlist_2, row.Monsterindexlist_3, row.Monsterindexlist_4 }
                .Index().All(list => AreMonsters(list.Item, 2) && list.Item.All(id => id / 1000 % 10 == list.Index + 1)),
            "each element needs two different monsters of its own");
        Each(Tables.DungeonArtifactTable,
            row => new[] { row.Bossindex_1, row.Bossindex_2, row.Bossindex_3, row.Bossindex_4 }
                .All(boss => TypeOf(boss) == "RegionBoss"),
            "each element needs a region boss");
    }

    void CheckMonsters()
    {
        var monsters = Tables.MonsterTable;
        // Contains(1) also turns down an empty grid, which All alone would let through.
        Each(monsters, row => row.Monsterspawngrid.Contains(1) && row.Monsterspawngrid.All(cell => cell is 0 or 1));
        Each(monsters, row => row is { Hpmax: > 0, Attackspeed: > 0, Movespeed: > 0, Attackrange: > 0 });
        Each(monsters, row => row.Attackanimationdelay < (row.Index == Golem ? 0.5f : 1), "the blow must land within its cycle");
        Each(monsters.Where(row => row.Type != "Normal"),
            row => row is { Specialeffectvalue_0: > 0, Immuneknockback: true }
                && row.Attackrange >= GameRule.CharacterAttackRange_Boss,
            "a boss needs a damage factor, the reach to strike back, and immunity to knock-back");
    }

    void CheckDraws()
    {
        // Kinds are counted, not rows: ten weighted rows of three types still fail.
        Require(Tables.BattleQuestTable.Where(row => row.Weight > 0).DistinctBy(row => row.Questtype).Count() >= 4,
            "three offers and a reroll need four kinds of battle quest");
        Each(Tables.BattleQuestTable, row => row is { Questvalue: > 0, Rewardvalue: > 0, Iconname: not "" });
        // A Maxcount of zero or below counts as no limit.
        Require(Tables.LuckyCoinShopProductTable.Any(row => row is { Gamemode: "All", Weight: > 0, Maxcount: <= 0 }),
            "the lucky shop needs a card without a limit");
    }

    bool AreMonsters(int[] indices, int least) =>
        indices.Length >= least && indices.Distinct().Count() == indices.Length && indices.All(id => TypeOf(id) == "Normal");

    /// <summary>
    /// An unknown index gives null, which equals no type name, so the callers' rules fail on it
    /// without an exception.
    /// </summary>
    string? TypeOf(int monster) => Tables.MonsterTableDic.GetValueOrDefault(monster)?.Type;
}
