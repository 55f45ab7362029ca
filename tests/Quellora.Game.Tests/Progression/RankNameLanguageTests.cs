/*
 * Checks the names of the ranking's rivals in both languages: first the whole pool through
 * RankNames.Shown, then the open ranking popup while the language is flipped to English and back.
 * Names may change with the language, but ranks and stars must not.
 */
using Quellora.Game.Languages;
using Quellora.Game.Ranking;
using Quellora.Game.Tests.Flow;

namespace Quellora.Game.Tests.Progression;

public sealed class RankNameLanguageTests
{
    /// <summary>
    /// Counts any character above U+2E7F, just below the CJK blocks, as Chinese.
    /// </summary>
    private static bool HasChinese(string text) => text.Any(c => c > 0x2E7F);

    [Fact]
    public void In_English_every_rival_has_a_name_in_Latin_letters_and_all_of_them_differ()
    {
        var shown = RankNames.Pool.Select(n => RankNames.Shown(n, english: true)).ToList();
        Assert.DoesNotContain(shown, HasChinese);
        Assert.Equal(shown.Count, shown.Distinct().Count());
        Assert.Equal(RankNames.Pool, RankNames.Pool.Select(n => RankNames.Shown(n, english: false)));
    }

    [Fact]
    public void The_language_switch_renames_the_same_rivals_and_leaves_their_places_and_stars()
    {
        using var driver = Drivers.AtMenu();
        driver.Click("Ranking");
        string Rows() => string.Join("|", RankMgr.Instance.items.Select(i => $"{i.text_Rank!.Value} {i.text_Name!.Value} {i.text_Stars!.Value}"));
        // ToList takes the snapshot now; a lazy query would read the list after the flip and
        // compare it with itself.
        var before = RankMgr.Instance.list_Rank.Select(r => (r.rank, r.stars)).ToList();

        LanguageSwitch.Flip();
        driver.RunFrames(1);
        Assert.False(HasChinese(Rows()), Rows());
        Assert.Equal(before, RankMgr.Instance.list_Rank.Select(r => (r.rank, r.stars)));

        LanguageSwitch.Flip();
        driver.RunFrames(1);
        Assert.Contains("我", Rows());
    }
}
