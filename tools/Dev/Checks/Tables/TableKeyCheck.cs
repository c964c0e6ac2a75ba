/*
 * Looks for missing rows in two ways. The first three methods hand HasRows the index ranges that
 * the tables must contain, mostly bounded by GameRule constants, so raising a constant also
 * demands the new rows. CheckIndicesInCode works from the other side: it collects the indices that
 * exist, then searches the source for seven-digit numbers that resemble them. Through gives a
 * plain inclusive range, and Families gives several equal ranges a fixed step apart.
 */
using System.Text.RegularExpressions;
using Ozmo.Dev.Tables;

namespace Ozmo.Dev.Checks;

/// <summary>Every row that the game counts its way to, or names by number, exists.</summary>
public sealed partial class TableKeyCheck : TableCheck
{
    /// <summary>This boss has its behaviour and its figure, but appears in no stage.</summary>
    const int UnusedBoss = 2010001;

    protected override void Check()
    {
        CheckBattleRows();
        CheckGrowthRows();
        CheckLobbyRows();
        CheckIndicesInCode();
    }

    void CheckBattleRows()
    {
        // Stages are counted from 0 but waves from 1, so the two ranges differ by one row.
        HasRows(Tables.StageTable, Through(0, BattleCurves.LastRow));
        HasRows(Tables.WaveTable, Through(1, BattleCurves.LastRow));
        HasRows(Tables.DungeonEquipmentTable, Through(1, GameRule.DungeonEquipment_MaxStage));
        HasRows(Tables.DungeonArtifactTable, Through(1, GameRule.DungeonArtifact_MaxStage));
        HasRows(Tables.StarQuestTable, Through(1, GameRule.StarQuest_MaxStage));
        // Covers 2001001 to 2001007, then the same seven in each thousand up to 2004007.
        HasRows(Tables.MonsterTable, Families(2001000, 1000, 4, 7));
        HasRows(Tables.MonsterTable, [.. Through(2008001, 2008004), .. Through(2009001, 2009008)]);
        // Gives 5101 to 5106 and 5111 to 5116, and the same for the hundreds up to 54.
        HasRows(Tables.SkillTable, [.. Families(5100, 100, 4, 6), .. Families(5110, 100, 4, 6)]);
        HasRows(Tables.SkillTable, [.. Through(5501, 5524), .. Through(5601, 5603)]);
        // Each skill needs its option 0, the one that grants it: skill 5101 needs row 5101000.
        HasRows(Tables.SkillOptionTable, Tables.SkillTableDic.Keys.Select(skill => skill * 1000));
        HasRows(Tables.CharacterSkillTable, [9101, .. Families(9200, 100, 4, 2)]);
        HasRows(Tables.LuckyCoinShopProductTable, [1501001, .. Through(1502001, 1502003), 1503001]);
        HasRows(Tables.BattleQuestTable,
            8001011, 8002011, 8003001, 8008002, 8013012, 8018001, 8018003, 8019002, 8024002, 8031002);

        int[] namedOptions = [5101010, 5201010, 5301010, 5103004, 5203004, 5305004, 5406004, 5103001, 5102002, 5203002];
        HasRows(Tables.SkillOptionTable, namedOptions);
    }

    void CheckGrowthRows()
    {
        // Starts at 2, because nobody levels up to level 1.
        HasRows(Tables.CharacterLevelUpTable, Through(2, GameRule.CharacterLevelUp_MaxLevel));
        HasRows(Tables.CharacterPromotionTable, Through(0, GameRule.CharacterPromotion_MaxLevel));
        HasRows(Tables.UserLevelTable, Through(1, GameRule.UserLevel_MaxLevel));
        HasRows(Tables.RankingTierTable, Through(0, GameRule.Ranking_MaxTier));
        // Six families of ten, from 3000001 to 3000010 up to 3005001 to 3005010.
        HasRows(Tables.EquipmentTable, Families(3000000, 1000, 6, 10));
        HasRows(Tables.EquipmentUpgradeTable, Through(1, GameRule.EquipmentUpgrade_MaxLevel));
        HasRows(Tables.ArtifactTable, Through(6005001, 6005020));
        HasRows(Tables.ArtifactUpgradeTable, Through(1, GameRule.ArtifactUpgrade_MaxLevel));
        HasRows(Tables.ArtifactCollectionLevelTable, Through(0, GameRule.ArtifactCollection_MaxLevel));
    }

    void CheckLobbyRows()
    {
        HasRows(Tables.ChapterTable, Through(1, GameRule.Vault_MaxTier));
        HasRows(Tables.QuestTable, Through(1701001, 1701031));
        HasRows(Tables.MissionTable, Through(7001001, 7001009));
        HasRows(Tables.MissionProgressTable, Through(1, 8));
        HasRows(Tables.DailyRewardTable, Through(1, GameRule.DailyReward_MaxDay));
        HasRows(Tables.PassTable, Through(1, GameRule.StagePass_MaxRewardProgress));
        HasRows(Tables.StarQuestRewardProgressTable, Through(1, GameRule.StarQuest_MaxRewardProgress));
        // The ranges leave out 1409005 and 1409009, so those rows are not demanded. The first
        // families include 1401001 and 1402001, the draws that the tutorials force.
        HasRows(Tables.ShopProductTable,
        [
            .. Families(1401000, 1000, 2, 4), .. Through(1403001, 1403006), .. Through(1404001, 1404003), 1406001, 1407001,
            .. Through(1408001, 1408000 + GameRule.ChapterPackage_MaxTier), .. Through(1409001, 1409004),
            .. Through(1409006, 1409008), .. Through(1409010, 1409012), .. Families(1411000, 1000, 3, 3),
        ]);
    }

    /// <summary>A seven-digit number in the code that begins like the rows of some table must be one of them.</summary>
    void CheckIndicesInCode()
    {
        // Smaller indices could never match a seven-digit number. UnusedBoss is added because it
        // shares family 20 with monsters such as 2001001, so any mention of it would otherwise be
        // reported.
        var indices = AllRows.Select(row => row.Index).Where(index => index >= 1_000_000).Append(UnusedBoss).ToHashSet();
        // The special-offer tab is never shown, and its list is never looked up.
        indices.UnionWith(EventTab_SpecialOffer.FeaturedEquipment);
        // Must come after the indices are complete, since a number whose family is missing here is
        // passed over without a report.
        var families = indices.Select(FamilyOf).ToHashSet();
        foreach (var use in SourceLiterals.Matching(SevenDigits()))
        {
            var index = int.Parse(use.Name);
            // Round numbers are the bases that indices are counted from.
            if (index % 100 != 0 && families.Contains(FamilyOf(index)))
                Require(indices.Contains(index), $"{use.Place}: no table has a row {index}");
        }
    }

    /// <summary>
    /// Keeps the first two of seven digits: 5101010 and 5103004 both belong to family 51.
    /// </summary>
    static int FamilyOf(int index) => index / 100_000;

    /// <summary>The members, counted from 1, of families that lie a step apart.</summary>
    static IEnumerable<int> Families(int first, int step, int families, int members) =>
        Enumerable.Range(0, families).SelectMany(family => Enumerable.Range(first + family * step + 1, members));

    /// <summary>
    /// The look-arounds reject digits that touch a letter, digit, underscore or dot, and those
    /// after a #, so longer numbers, decimals and suffixed literals are not taken for indices.
    /// </summary>
    [GeneratedRegex(@"(?<![\w.#])(?<name>\d{7})(?![\w.])")]
    private static partial Regex SevenDigits();
}
