/*
 * Checks the text table whose lines read key=Chinese=English, and the lookup that recognises a
 * shown text. Small strings given to the parser pin down how it treats extra, missing and repeated
 * fields. The shipped table is then compared with the entries built into the game. Last, the
 * lookup is run both ways: from a shown text to its entry and numbers, and from those back to
 * words.
 */
using Quellora.Game.Languages;

namespace Quellora.Game.Tests.Languages;

public sealed class LanguageTableTests
{
    [Fact]
    public void Fields_after_the_third_are_ignored_and_a_carriage_return_belongs_to_its_line()
    {
        // Lines part at the line feed alone, so the carriage return stays in the last field and
        // English "b" reads "B\r".
        var table = LangTable.Parse("a=甲=A=extra=more\nb=乙=B\r\nc=丙=C");

        Assert.Empty(table.Broken);
        Assert.Equal("甲", table.Chinese["a"]);
        Assert.Equal("A", table.English["a"]);
        Assert.Equal("B\r", table.English["b"]);
        Assert.Equal("C", table.English["c"]);
    }

    [Fact]
    public void Broken_lines_are_reported_by_number_and_the_others_load()
    {
        var table = LangTable.Parse("a=甲=A\nno fields\nb=乙\n\na=重复=Again\nc=丙=C\n");

        Assert.Equal(new[] { 2, 3, 4, 5 }, table.Broken.Select(b => b.Line));
        Assert.Contains("\"a\"", table.Broken[3].Problem, StringComparison.Ordinal);
        Assert.Equal(new[] { "a", "c" }, table.Chinese.Keys);
        Assert.Equal("甲", table.Chinese["a"]); // the first of a repeated key stays
        Assert.Equal("C", table.English["c"]);
    }

    [Fact]
    public void The_shipped_table_is_whole_and_agrees_with_the_interface_texts()
    {
        var text = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "content", "My", "lang"));
        var table = LangTable.Parse(text);

        Assert.Empty(table.Broken);
        Assert.DoesNotContain("\r", text, StringComparison.Ordinal);
        Assert.False(text.EndsWith('\n'), "the table ends without an empty line");
        // Entries whose id the file lacks are skipped; those in both must agree word for word.
        foreach (var (id, chinese, english) in GameTextTable.Entries.Where(e => table.Chinese.ContainsKey(e.Id.ToString())))
        {
            Assert.Equal(chinese, table.Chinese[id.ToString()]);
            Assert.Equal(english, table.English[id.ToString()]);
        }
        Assert.True(table.Chinese.Count > 100);
        Assert.Equal("语言：中文", table.Chinese[LanguageSwitch.LabelKey]);
    }

    /// <summary>
    /// Each row holds the shown text, whether it is English, its entry, its numbers as strings and
    /// the other language's wording.
    /// </summary>
    public static TheoryData<string, bool, TextId, string[], string> Shown => new()
    {
        { "第 12 关", false, TextId.MenuLevel, new[] { "12" }, "Level 12" },
        { "Level: 7", true, TextId.HudLevel, new[] { "7" }, "关卡：7" },
        { "6月15日", false, TextId.ChallengeDate, new[] { "6", "15" }, "6/15" },
        { "已解锁：3", false, TextId.CheatUnlocked, new[] { "3" }, "Unlocked: 3" },
        { "开始游戏", false, TextId.Play, Array.Empty<string>(), "Play" },
        { "Time is up", true, TextId.TimeUp, Array.Empty<string>(), "时间耗尽" },
    };

    [Theory]
    [MemberData(nameof(Shown))]
    public void A_shown_text_is_found_with_its_numbers_and_written_in_the_other_language(string shown, bool english, TextId id, string[] numbers, string translated)
    {
        var found = TableTextLookup.Find(shown, english);

        Assert.NotNull(found);
        Assert.Equal(id, found.Value.Id);
        Assert.Equal(numbers, found.Value.Numbers);
        // Writing the entry in the language it was found in must give back the very text shown.
        Assert.Equal(shown, TableTextLookup.Write(id, numbers, english));
        Assert.Equal(translated, TableTextLookup.Write(id, numbers, !english));
    }

    /// <summary>
    /// Near misses: a letter where the level number belongs, a word of no entry, a bare number, and
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData("第 x 关", false)]
    [InlineData("Quellora", false)]
    [InlineData("12", true)]
    [InlineData("1/10", true)] // the English date's form holds no word: a count is not taken for a date
    [InlineData("", true)]
    public void A_text_of_no_entry_is_not_found(string shown, bool english) => Assert.Null(TableTextLookup.Find(shown, english));
}
