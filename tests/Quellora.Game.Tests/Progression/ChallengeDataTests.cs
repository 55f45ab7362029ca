/*
 * Checks how the challenge record is read from and written to the save: damaged texts, unusual but
 * usable ones, other cultures and a clock that moves back. A typical test puts a text or a win
 * into the store, restarts the game so that the record is read again, opens the calendar and
 * compares both the cells and the stored text. A record that cannot be used is copied under the
 * same key plus StoredValues.DamagedSuffix. Snapshot guards the other saved values while that
 * happens.
 */
using System.Globalization;
using Quellora.Game.Challenge;
using Quellora.Game.Data;
using Quellora.Game.Levels;
using Quellora.Testing;
using static Quellora.Game.Tests.Progression.Calendar;

namespace Quellora.Game.Tests.Progression;

public sealed class ChallengeDataTests
{
    /// <summary>Stored texts the calendar cannot use, read on 15 June 2026.</summary>
    public static TheoryData<string, string> Damaged => new()
    {
        { "garbage", "not a record at all" },
        { "truncated JSON", "{\"datas\":[\"2026-06-10\",\"2026-06-1" },
        { "datas is a number", "{\"datas\":5}" },
        { "days are numbers", "{\"datas\":[20260610]}" },
        { "an array instead of a record", "[\"2026-06-10\"]" },
        { "JSON null", "null" },
        { "datas is null", "{\"datas\":null}" },
        { "a day is null", "{\"datas\":[\"2026-06-10\",null]}" },
        { "a day in another rendering", "{\"datas\":[\"2026-06-10\",\"15/06/2026\"]}" },
        { "a day without leading zeros", "{\"datas\":[\"2026-6-10\"]}" },
        { "a day that does not exist", "{\"datas\":[\"2026-02-30\"]}" },
        { "a day of the Buddhist era", "{\"datas\":[\"2569-06-10\"]}" },
        { "a day in the far future", "{\"datas\":[\"2026-06-10\",\"9999-12-31\"]}" },
    };

    /// <summary>
    /// One bad entry spoils the whole record: in several rows 10 June is readable by itself, yet
    /// the calendar must start with no won day at all.
    /// </summary>
    [Theory]
    [MemberData(nameof(Damaged))]
    public void A_record_that_cannot_be_used_is_kept_aside_with_one_line_and_the_calendar_starts_empty(string kind, string stored)
    {
        using var seeded = AtMenu(June15);
        var store = seeded.Engine.Store;
        store.SetInt(SaveKeys.TotalStars, 321);
        // Another save with a similar shape is planted so that handling the damaged challenge
        // record can be seen to leave it alone.
        store.SetString(LevelMgr.RewardKey, "{\"datas\":[5]}");
        store.SetString(ChallengeMgr.DataKey, stored);
        // Taken after the seeding and before the restart, so the later comparison covers just what
        // loading does.
        var others = Snapshot(seeded, except: ChallengeMgr.DataKey);
        seeded.Restart();
        seeded.RunSeconds(Flow.Drivers.LoadingAndTransition);
        seeded.Click("ChallengeMode");

        Assert.True(Mgr.challenges.datas.Count == 0, kind);
        Assert.DoesNotContain(Mgr.day_Items, c => c.obj_Completed!.ActiveInHierarchy);
        Assert.Equal("free", Offer());
        // The store is fetched from the driver again, since a restart lies between this and the
        // earlier reference.
        store = seeded.Engine.Store;
        Assert.Equal(stored, store.GetString(ChallengeMgr.DataKey + StoredValues.DamagedSuffix));
        // The key is searched for with its quotes, so a line quoting the longer, suffixed key
        // would not match by accident.
        Assert.Single(seeded.Log.Recent, l => l.Contains($"\"{ChallengeMgr.DataKey}\"", StringComparison.Ordinal) && l.Contains("cannot be used", StringComparison.Ordinal));
        Assert.Equal(others, Snapshot(seeded, except: ChallengeMgr.DataKey));
        Assert.Empty(seeded.LoggedErrors);

        // A win afterwards is stored as usual.
        PlayAndWin(seeded);
        // Nothing from the damaged text may slip back in: the new record holds the fresh win
        // alone.
        Assert.Equal("{\"datas\":[\"2026-06-15\"]}", Stored(seeded));
    }

    [Theory]
    [InlineData("{}")]                                   // no member: the fresh list
    [InlineData("{\"datas\":[]}")]
    [InlineData("{\"datas\":[\"2026-06-10\"],\"extra\":1}")] // a member the calendar does not know is ignored
    [InlineData("{\"datas\":[\"2026-06-20\"]}")]          // a few days after today: the clock was set back since
    [InlineData("{\"datas\":[\"1999-01-01\"]}")]          // long ago
    public void A_sound_record_is_read_as_it_is(string stored)
    {
        using var driver = Opened(June15, stored);
        Assert.False(driver.Engine.Store.HasKey(ChallengeMgr.DataKey + StoredValues.DamagedSuffix));
        // Opening the calendar must not rewrite the record: even the unknown member and the
        // missing list stay as they were stored.
        Assert.Equal(stored, Stored(driver));
        Assert.DoesNotContain(driver.Log.Recent, l => l.Contains("cannot be used", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("ar-SA")] // the Umm al-Qura calendar: this year is 1447 there
    [InlineData("th-TH")] // the Buddhist calendar: this year is 2569 there
    [InlineData("fa-IR")] // the Persian calendar, and its own digits
    public void A_change_of_culture_keeps_the_won_days_and_writes_them_the_same_way(string culture)
    {
        using var driver = Opened(June15);
        // This win is stored under the machine's own culture, to be read back under the other one.
        Tap(driver, new DateTime(2026, 6, 9));
        PlayAndWin(driver, "ChallengeReward");

        var before = (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture);
        try
        {
            // Set before the restart, so that both loading the record and drawing the month run
            // under the new culture.
            CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = CultureInfo.GetCultureInfo(culture);
            driver.Restart();
            driver.RunSeconds(Flow.Drivers.LoadingAndTransition);
            driver.Click("ChallengeMode");
            Assert.Equal("6/2026", driver.Text("text_Date"));
            // Day numbers stay in plain digits and months stay Gregorian, whatever the culture
            // would print by default.
            Assert.Equal("09", Cell(new DateTime(2026, 6, 9)).text_Day!.Value);
            Assert.True(Cell(new DateTime(2026, 6, 9)).obj_Completed!.ActiveInHierarchy);
            Assert.False(CanTap(driver, new DateTime(2026, 6, 9)));
            PlayAndWin(driver);
            // A date formatted with the current culture would give a different year here, for
            // example 2569 under th-TH, and then fail to match on the next load.
            Assert.Equal("{\"datas\":[\"2026-06-09\",\"2026-06-15\"]}", Stored(driver));
        }
        finally
        {
            (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture) = before;
        }

        // One more start under the first culture closes the circle: the day written under the
        // other culture must be read as won here too.
        driver.Restart();
        driver.RunSeconds(Flow.Drivers.LoadingAndTransition);
        driver.Click("ChallengeMode");
        Assert.Equal("completed", Offer());
        Assert.True(Cell(new DateTime(2026, 6, 9)).obj_Completed!.ActiveInHierarchy);
    }

    [Fact]
    public void A_clock_set_back_keeps_the_later_won_day_credits_nothing_twice_and_shows_it_again_when_its_day_comes()
    {
        using var driver = Opened(June15);
        PlayAndWin(driver);

        // Four days back, the stored 15 June lies ahead of today. It must count as a sound record,
        // not as a damaged one.
        driver.Now = new DateTime(2026, 6, 11, 9, 0, 0, DateTimeKind.Local);
        driver.Restart();
        driver.RunSeconds(Flow.Drivers.LoadingAndTransition);
        driver.Click("ChallengeMode");
        Assert.False(driver.Engine.Store.HasKey(ChallengeMgr.DataKey + StoredValues.DamagedSuffix));
        Assert.Equal(new DateTime(2026, 6, 11), Mgr.nowTime);
        Assert.Equal("free", Offer());
        Assert.False(CanTap(driver, June15)); // a later day now
        // The won mark is held back while the day is still to come, although the record keeps it.
        Assert.False(Cell(June15).obj_Completed!.ActiveInHierarchy);

        PlayAndWin(driver);
        // Days stand in the order they were won, not by date, so 11 June follows 15 June.
        Assert.Equal("{\"datas\":[\"2026-06-15\",\"2026-06-11\"]}", Stored(driver));

        // This time there is no restart: opening the calendar again is enough to bring the mark
        // back.
        driver.Now = new DateTime(2026, 6, 15, 18, 0, 0, DateTimeKind.Local);
        BackToCalendar(driver);
        Assert.True(Cell(June15).obj_Completed!.ActiveInHierarchy);
        Assert.False(CanTap(driver, June15));
        Assert.Equal("{\"datas\":[\"2026-06-15\",\"2026-06-11\"]}", Stored(driver));
        Assert.Empty(driver.LoggedErrors);
    }

    [Fact]
    public void A_clock_set_back_while_the_calendar_is_open_moves_the_choice_to_the_new_today()
    {
        // Today is already won, so a choice left on 15 June would read "completed" after the clock
        // moves.
        using var driver = Opened(June15, "{\"datas\":[\"2026-06-15\"]}");
        Assert.Equal("completed", Offer());
        driver.Click("ChallengeClose");

        driver.Now = new DateTime(2026, 5, 28, 9, 0, 0, DateTimeKind.Local);
        driver.Click("ChallengeMode");
        Assert.Equal(new DateTime(2026, 5, 28), Mgr.nowTime);
        Assert.Equal("free", Offer()); // not the won 15 June, and no later day offered for play
        Assert.DoesNotContain("NextMonth", driver.ShownButtons()); // June now lies after the current month
        // The choice moved to 28 May but the page stayed on June, so a single step back reaches
        // May.
        driver.Click("LastMonth");
        Assert.Equal("5/2026", driver.Text("text_Date"));
        Assert.True(CanTap(driver, new DateTime(2026, 5, 28)));
        Assert.False(CanTap(driver, new DateTime(2026, 5, 29)));
    }

    /// <summary>
    /// Leaves out keys that begin with the given one, which also drops its damaged copy. Each
    /// remaining key is read both as a number and as a text, so a change in either form shows up.
    /// </summary>
    private static Dictionary<string, (int, string)> Snapshot(GameDriver driver, string except) =>
        driver.Engine.Store.Keys().Where(k => !k.StartsWith(except, StringComparison.Ordinal))
            .ToDictionary(k => k, k => (driver.Engine.Store.GetInt(k), driver.Engine.Store.GetString(k)));
}
