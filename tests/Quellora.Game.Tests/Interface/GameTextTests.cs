/*
 * Checks the game's text table, one entry per `TextId` with a Chinese and an English text, and
 * that a number is put into the text of the language in use.
 */
using System.Text.RegularExpressions;
using Quellora.Game.Languages;
using Quellora.Game.Tests.Support;

namespace Quellora.Game.Tests.Interface;

public sealed class GameTextTests
{
    private static readonly Regex Han = new(@"\p{IsCJKUnifiedIdeographs}");

    [Fact]
    public void Every_text_has_one_entry_in_both_languages_with_the_same_number_slots()
    {
        var entries = GameTextTable.Entries;
        // Both sides are sorted and compared item by item, so a missing id and a duplicate entry
        // each fail.
        Assert.Equal(Enum.GetValues<TextId>().Order(), entries.Select(e => e.Id).Order());
        Assert.All(entries, e =>
        {
            Assert.False(string.IsNullOrWhiteSpace(e.Chinese), $"{e.Id} has no Chinese text");
            Assert.False(string.IsNullOrWhiteSpace(e.English), $"{e.Id} has no English text");
            Assert.False(Han.IsMatch(e.English), $"{e.Id}'s English text holds Chinese: {e.English}");
            // A slot in only one language would drop the number there; only slot 0 is compared.
            Assert.Equal(e.Chinese.Contains("{0}"), e.English.Contains("{0}"));
        });
    }

    [Theory]
    [InlineData(false, "第 12 关")]
    [InlineData(true, "Level 12")]
    public void A_number_takes_its_slot_in_the_language_in_use(bool english, string shown)
    {
        using var host = new RulesHost();
        GameTexts.English = english;
        Assert.Equal(shown, GameTexts.Get(TextId.MenuLevel, 12));
    }
}
