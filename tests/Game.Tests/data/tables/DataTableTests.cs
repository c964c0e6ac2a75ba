/*
 * Pins how CSV text becomes typed rows and lookup dictionaries, and how a broken table names the
 * place of its fault. Weapons parses a single text as a weapon skill table, while TablesWith
 * builds a whole manager whose tables hold only the rows a test gives. The level curve test alone
 * reads the shipped tables, through DataTableManager.Instance.
 */
namespace Ozmo.Game.Tests.Data;

public class DataTableTests
{
    const string WeaponHeader = "Index,Type,Effecttype,Effectvalue,Animationdelay,Animationtime\n";

    [Fact]
    public void RowsKeepTheFileOrderAndEmptyCellsAreZero()
    {
        // The larger index comes first, so a table sorted by index would fail. The quoted comma,
        // the Windows line ends and the blank line must not add cells or rows.
        var table = Weapons(WeaponHeader + "9201,Normal,\"Slash, twice\",0 1.5 2,0.25,1\r\n\r\n9101,,,,,\r\n");

        Assert.Equal([9201, 9101], table.dataArray.Select(row => row.Index));
        Assert.Equal("Slash, twice", table.ByIndex[9201].Effecttype);
        Assert.Equal([0, 1.5f, 2], table.ByIndex[9201].Effectvalue);
        var blank = table.ByIndex[9101];
        Assert.Equal(("", 0, 0f), (blank.Type, blank.Effectvalue.Length, blank.Animationtime));
        Assert.Throws<KeyNotFoundException>(() => table.ByIndex[9301]);
    }

    [Theory]
    [InlineData(WeaponHeader + "1,,,,,\n\n2,,,1 x,,", "line 4, column Effectvalue")]
    [InlineData(WeaponHeader + "1.5,,,,,", "line 2, column Index")]
    [InlineData(WeaponHeader + "99999999999,,,,,", "line 2, column Index")]
    [InlineData(WeaponHeader + "1,,,,NaN,", "line 2, column Animationdelay")]
    [InlineData(WeaponHeader + "1,,,,,\n1,,,,,", "line 3, column Index")]
    [InlineData(WeaponHeader + "1,,,", "line 2, column Animationdelay")]
    [InlineData(WeaponHeader + "1,,,,,,", "line 2, column Animationtime")]
    [InlineData("Index,Type,Effecttype,Effectvalue,Animationdelay\n", "line 1, column Animationtime")]
    [InlineData("Index,type\n", "line 1, column type")]
    [InlineData("", "line 1, column Index")]
    public void ABrokenTableNamesItsFileLineAndColumn(string text, string place) =>
        Assert.StartsWith($"CharacterSkillTable.csv, {place}:", Assert.Throws<TableException>(() => Weapons(text)).Message);

    [Fact]
    public void AMissingFileIsABrokenTable() =>
        Assert.StartsWith("Lost.csv", Assert.Throws<TableException>(() => DataTableManager.OpenShipped("Lost.csv")).Message);

    [Fact]
    public void GiftCodesAreKeyedByTheirExactText()
    {
        // Keys that differ only in case stay apart, and a row with an empty key is refused.
        var codes = TablesWith(("GiftcodeTable.csv", "1,,Fox,,,,,,\n2,,fox,,,,,,")).GiftcodeTableDic;

        Assert.Equal((1, 2), (codes["Fox"].Index, codes["fox"].Index));
        var empty = Assert.Throws<TableException>(() => TablesWith(("GiftcodeTable.csv", "1,,,,,,,,")));
        Assert.Contains("line 2, column Giftcodeuid", empty.Message);
    }

    [Fact]
    public void AWeaponSkillMapsToTheFirstAbilityThatHoldsItsKey()
    {
        // Ability 7 stands before 3 in the file, so file order decides, not the lower index. The
        // value 9201.5 is not cut down to 9201, and a skill without an ability maps to 0.
        var tables = TablesWith(
            ("CharacterSkillTable.csv", "9101,,,,,\n9201,,,,,"),
            ("AbilityTable.csv", "7,Random,,,,,9101,,,,\n3,CharacterSkill,,,,,9101,,,,\n4,,,,,,9201.5,,,,"));

        Assert.Equal(7, tables.CharacterSkillToAbilityIndexDic[9101]);
        Assert.Equal(0, tables.CharacterSkillToAbilityIndexDic[9201]);
    }

    [Fact]
    public void TheRunLevelCurvesCoverExactlyTheirLevels()
    {
        var tables = DataTableManager.Instance;

        // The second argument of Range is a count: multipliers run from level 0 to 30, experience
        // from level 1 to 31.
        Assert.Equal(Enumerable.Range(0, 31), tables.CharacterLevelMultiplierDic.Keys.Order());
        Assert.Equal(Enumerable.Range(1, 31), tables.CharacterLevelExpDic.Keys.Order());
        Assert.Equal(6.8f, tables.CharacterLevelMultiplierDic[30], 0.0001f);
        Assert.Equal((60f, 360f), (tables.CharacterLevelExpDic[1], tables.CharacterLevelExpDic[31]));
    }

    /// <summary>
    /// The source ignores the file name it is asked for, yet errors still begin with
    /// CharacterSkillTable.csv.
    /// </summary>
    static DataTable<CharacterSkillTableData> Weapons(string text) => new(_ => new StringReader(text));

    /// <summary>Every table is empty but for the given rows.</summary>
    static DataTableManager TablesWith(params (string File, string Rows)[] tables) => new(file =>
    {
        // The shipped header keeps the column names valid. For a table that is not listed, Find
        // returns a default tuple whose Rows is null, which adds nothing, so only the header is
        // left.
        var header = File.ReadLines(DataTableManager.PathOf(file)).First();
        return new StringReader($"{header}\n{Array.Find(tables, table => table.File == file).Rows}");
    });
}
