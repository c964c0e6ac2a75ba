/*
 * Runs the content checks over the shipped tables, and shows that single checks notice a fault put
 * there on purpose. The first theory takes its cases from the discovered checks, finds each again
 * by type name and expects no problems. The second creates one check itself and hands it a table
 * source that alters one file by text replacement and opens other files as shipped. Nothing is
 * written to disk, so the cases leave the tables as they were.
 */
using Ozmo.Dev;
using Ozmo.Dev.Checks;

namespace Ozmo.Game.Tests.Data;

public class ContentCheckTests
{
    /// <summary>
    /// Cases carry the type's simple name, which the test resolves with Single, so two checks of
    /// the same name in different namespaces would fail it.
    /// </summary>
    public static TheoryData<string> Checks => [.. Discover.All<IContentCheck>().Select(check => check.GetType().Name)];

    [Theory]
    [MemberData(nameof(Checks))]
    public void TheShippedContentPasses(string name)
    {
        var problems = Discover.All<IContentCheck>().Single(check => check.GetType().Name == name).FindProblems().ToList();

        Assert.True(problems.Count == 0, string.Join('\n', problems));
    }

    /// <summary>
    /// The sound text must stand in the shipped table: if an edit to the table removes it, Replace
    /// changes nothing and the expected problem does not appear.
    /// </summary>
    [Theory]
    [InlineData(typeof(TableKeyCheck), "Mission", "7001004,", "7001099,", "has no row 7001004")]
    [InlineData(typeof(TableKeyCheck), "EquipmentOption", "3158001,", "3158009,", "no table has a row 3158001")]
    [InlineData(typeof(TableWordCheck), "CharacterStats", ",HpMax,", ",Hpmax,", "cannot be \"Hpmax\"")]
    [InlineData(typeof(TableWordCheck), "DailyReward", ",Gem,", ",Gems,", "cannot be \"Gems\"")]
    [InlineData(typeof(BattleTableCheck), "Stage", ",2008001,", ",2001001,", "row 1: Bossindex is no boss")]
    [InlineData(typeof(SkillTableCheck), "Ability", ",9402,", ",9403,", "row 9402: no ability unlocks it")]
    [InlineData(typeof(SkillOptionCheck), "SkillOption", ",Buff_Heal_HealRate,", ",Heal_HealRate,", "row 5311001: sets a stat")]
    [InlineData(typeof(SkillOptionCheck), "SkillOption", ",Buff_Shield_Count,1,", ",Buff_Shield_Count,0,", "changes nothing")]
    [InlineData(typeof(DescriptionCheck), "SkillOption", "5111001,5111,", "5111001,5412,", "{1} has no argument")]
    [InlineData(typeof(ItemTableCheck), "ArtifactCollection", "6001002", "6001099", "a material cannot reach")]
    [InlineData(typeof(LobbyTableCheck), "DailyShopProduct", ",Ad,0,", ",Gem,0,", "DailyShopProductTable.csv, row")]
    [InlineData(typeof(TutorialTableCheck), "Stage", ",Gem,", ",Gem_StageClear,", "that stage 2 pays for")]
    [InlineData(typeof(RowTextCheck), "Giftcode", ",Welcome,", ",Farewell,", "no text Giftcode/giftcode_name_farewell")]
    [InlineData(typeof(RowSpriteCheck), "BattleQuest", ",combo,", ",chain,", "no sprite icon_battlequest_chain")]
    public void AFaultInATableIsFound(Type checkType, string table, string sound, string broken, string expected)
    {
        var check = (TableCheck)Activator.CreateInstance(checkType)!;
        check.Tables = new(file => file == $"{table}Table.csv"
            ? new StringReader(File.ReadAllText(DataTableManager.PathOf(file)).Replace(sound, broken))
            : DataTableManager.OpenShipped(file));

        // Other problems may come along, since one replacement touches every occurrence and can
        // break several rules.
        Assert.Contains(check.FindProblems(), problem => problem.Contains(expected));
    }
}
