/*
 * Holds the shipped texts and sounds to their checks, and feeds small made-up files to TextCheck
 * and TextFile. Faults in the wording come back as a list from FindFaults, whereas a row with the
 * wrong number of cells already stops TextFile.Parse with an exception.
 */
using Ozmo.Dev.Checks;

namespace Ozmo.Game.Tests.Data;

public class TextCheckTests
{
    const string Header = "key,ko,en,zh-Hans\n";

    [Fact]
    public void The_shipped_texts_and_sounds_are_whole()
    {
        string[] problems = [.. new TextCheck().FindProblems(), .. new SoundCheck().FindProblems()];
        Assert.True(problems.Length == 0, string.Join('\n', problems));
    }

    /// <summary>
    /// Single demands exactly one fault per case. A skill may share its name with its own option,
    /// as 5314 and 5314000 do; the fault is 5301005, which belongs to another skill. In the stage
    /// cases the Korean text has the word for stage and one translation lacks it.
    /// </summary>
    [Theory]
    [InlineData("a,x,x,x\na,y,y,y", "already in")]
    [InlineData("a,x,,x", "missing a language")]
    [InlineData("a,{0:p0},{0},{0:p0}", "different placeholders")]
    [InlineData("a,{0,x,x", "stray brace")]
    [InlineData("a,<color=#FFFFFF>x,x,x", "unclosed colour")]
    [InlineData("Skill/skill_name_5314,a,Tailwind,c\nSkillOption/skilloption_name_5314000,a,Tailwind,c\n"
        + "SkillOption/skilloption_name_5301005,b,Tailwind,d", "more than one skill \"Tailwind\" in en")]
    [InlineData("word_element_5,a,Common,c\nword_rarity_1,b,Common,d", "more than one element or rarity")]
    [InlineData("a,스테이지 <color=#FFEBBA>{0}</color> 클리어,Clear stage <color=#FFEBBA>{0}</color>,通关<color=#FFEBBA>{0}</color>",
        "word for stage in zh-Hans")]
    [InlineData("a,스테이지 {0} 클리어 시 {1} 해금,Clear {0} to unlock {1},通关关卡{0}后解锁{1}", "word for stage in en")]
    public void A_faulty_text_is_reported(string rows, string fault) =>
        Assert.Contains(fault, Assert.Single(TextCheck.FindFaults(TextFile.Parse("test.csv", Header + rows))));

    [Fact]
    public void Quotes_and_line_breaks_are_read_and_a_stray_comma_names_its_line()
    {
        // The file holds a backslash and an n, which become a real line break, and doubled quotes
        // become single ones.
        var entry = Assert.Single(TextFile.Parse("test.csv", Header + "a,x,\"One, \"\"two\"\"\\nthree\",x\n"));
        Assert.Equal("One, \"two\"\nthree", entry.Texts[Language.English]);

        // The unquoted comma makes five cells under a header of four.
        var fault = Assert.Throws<InvalidDataException>(() => TextFile.Parse("test.csv", Header + "a,x,one, two,x"));
        Assert.StartsWith("test.csv line 2", fault.Message);
    }
}
