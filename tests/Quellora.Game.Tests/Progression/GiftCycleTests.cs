/*
 * Runs the whole game through GameDriver to check when the timed gift is offered, counted down,
 * claimed and renewed. Tests that need a known point in the cycle have AtMenuWithCycleStarted
 * write a start time to the store, relaunch and wait for the menu. Later moments are reached by
 * setting driver.Now and then entering the menu again through a round. The managers are reached
 * through static members, so a driver has to be started before any of them is read.
 */
using Quellora.Game.Data;
using Quellora.Game.Gifts;
using Quellora.Game.Rewards;
using Quellora.Game.Tests.Flow;
using Quellora.Runtime.Clock;
using Quellora.Testing;
using static Quellora.Game.Tests.Progression.GiftDrivers;

namespace Quellora.Game.Tests.Progression;

/// <summary>The timed gift's 30-minute cycle: its 15-minute offer on the menu, the countdown, the claim, and stored starts that cannot be trusted.</summary>
public sealed class GiftCycleTests
{
    /// <summary>
    /// Looked up on each use instead of being kept, so a test that calls driver.Restart() goes on
    /// to read the current instance.
    /// </summary>
    private static GiftMgr Gifts => GiftMgr.Instance;

    [Fact]
    public void A_first_launch_offers_the_gift_at_once_with_its_countdown_from_the_launch_and_stores_no_cycle_yet()
    {
        using var driver = GameDriver.Start();
        driver.Engine.Store.SetInt(SaveKeys.GameGuide, 1);
        driver.Restart();
        // Taken after the restart and before any seconds run, so that lastTimer can be held to it
        // within a tenth of a second.
        var launch = driver.Now;
        driver.RunSeconds(Drivers.LoadingAndTransition);

        Assert.True(GiftButtonShown(driver));
        Assert.Equal(launch, Gifts.lastTimer, TimeSpan.FromSeconds(0.1));
        Assert.Matches("^14:5[5-8]$", driver.Text("text_GiftTimer")); // 15 minutes less the seconds since the launch
        Assert.False(driver.Engine.Store.HasKey(GiftTimerRecord.Key));
    }

    [Fact]
    public void At_the_start_of_a_cycle_the_countdown_reads_14_59_at_once_then_steps_down_by_tenths()
    {
        using var driver = Drivers.AtMenu();
        driver.Now = Gifts.lastTimer; // the very moment the cycle began
        Gifts.CheckGiftState();
        Assert.Equal("14:59", driver.Text("text_GiftTimer"));
        // With no time elapsed the timer is already one tenth below the full 900 seconds. The
        // truncated text therefore opens at 14:59 and does not show 15:00.
        Assert.Equal(899.9f, Gifts.timer, 3);

        driver.RunSeconds(0.5f);
        // Five tenths after 899.9 is 899.4, and the range allows about one tick either side. A
        // further second gives about 898.4, which reads 14:58.
        Assert.True(Gifts.timer is > 899.2f and < 899.6f);
        Assert.Equal("14:59", driver.Text("text_GiftTimer"));
        driver.RunSeconds(1f);
        Assert.Equal("14:58", driver.Text("text_GiftTimer"));
    }

    /// <summary>
    /// Truncation shows in 9.95, which rounding would turn into 00:10. 545.5 is 9 * 60 + 5.5 and so
    /// reads 09:05, with both parts padded to two digits.
    /// </summary>
    [Theory]
    [InlineData(9.95f, "00:09")]
    [InlineData(600f, "10:00")]
    [InlineData(899.9f, "14:59")]
    [InlineData(545.5f, "09:05")]
    [InlineData(0.04f, "00:00")]
    public void Countdown_texts_show_truncated_minutes_and_seconds_in_every_countdown(float seconds, string text)
    {
        using var driver = Drivers.AtMenu();
        Gifts.SetTimer(seconds);
        Assert.Equal(text, driver.Text("text_GiftTimer"));
        driver.Click("Gift");
        // Set again once the popup is open, so that its own text is checked against the same
        // value.
        Gifts.SetTimer(seconds);
        Assert.Equal(text, driver.Text("text_GiftPopupTimer"));
    }

    [Fact]
    public void Claiming_hides_the_gift_until_a_menu_entry_thirty_minutes_after_the_cycle_began()
    {
        using var driver = AtMenuWithCycleStarted(TimeSpan.FromMinutes(2));
        var start = StoredStart(driver);
        var before = RewardRounds.Stocks();
        ClaimTimedGift(driver);

        // A claim adds two to every stock.
        Assert.Equal(before.Select(n => n + 2), RewardRounds.Stocks());
        Assert.False(GiftButtonShown(driver));
        var frozen = Gifts.text_Timer[0].Value;
        driver.RunSeconds(1f);
        Assert.Equal(frozen, Gifts.text_Timer[0].Value); // the countdown has stopped

        driver.Now = start.AddMinutes(29);
        EnterMenuAgain(driver);
        Assert.False(GiftButtonShown(driver));

        driver.Restart(); // the claim is stored with its cycle
        driver.RunSeconds(Drivers.LoadingAndTransition);
        Assert.False(GiftButtonShown(driver));

        driver.Now = start.AddMinutes(31);
        EnterMenuAgain(driver);
        Assert.True(GiftButtonShown(driver));
        Assert.False(DataMgr.GiftReceived);
        // The new cycle has its own stored start, later than the end of the old one.
        Assert.True(StoredStart(driver) > start.AddMinutes(30));
    }

    /// <summary>
    /// In the 31-minute case the text starts with 14:5. A cycle counted from the end of the old one
    /// would read about 14:00, so the new cycle counts from the moment the game finds the old one
    /// over.
    /// </summary>
    [Theory]
    [InlineData(14, true, "00:5")]  // near the end of the offer: under a minute left
    [InlineData(20, false, null)]   // past the offer, still in the cycle
    [InlineData(31, true, "14:5")]  // a new cycle with a full offer
    public void Entering_the_menu_some_minutes_into_a_cycle(int minutes, bool shown, string? countdownStart)
    {
        // Three seconds are taken off to allow for the loading before the menu. For 14 minutes the
        // start is 13:57 old at the relaunch, which leaves 63 seconds, and loading brings that
        // under a minute.
        using var driver = AtMenuWithCycleStarted(TimeSpan.FromMinutes(minutes) - TimeSpan.FromSeconds(3));
        Assert.Equal(shown, GiftButtonShown(driver));
        if (countdownStart != null) Assert.StartsWith(countdownStart, driver.Text("text_GiftTimer"));
        // Only the 31-minute case expects a start from the last minute; in the other two the old
        // start must still be stored.
        Assert.Equal(minutes > 30, StoredStart(driver) > driver.Now.AddMinutes(-1));
    }

    [Fact]
    public void When_the_countdown_runs_out_the_gift_button_goes()
    {
        // The menu opens with about two seconds of the offer left, enough to see the button before
        // the four seconds below run past zero.
        using var driver = AtMenuWithCycleStarted(TimeSpan.FromSeconds(OfferEndsIn(2f)));
        Assert.True(GiftButtonShown(driver));

        driver.RunSeconds(4f);
        Assert.False(GiftButtonShown(driver));
        Assert.Equal("00:00", Gifts.text_Timer[0].Value);
    }

    /// <summary>The gift popup's claim, its video, and the general reward it shows, confirmed.</summary>
    private static void ClaimTimedGift(GameDriver driver)
    {
        driver.Click("Gift");
        driver.Click("GiftReward");
        // The reward can be confirmed only after its lights have run, so the wait goes a tenth of
        // a second beyond them.
        driver.RunSeconds(RewardMgr.LightsSeconds + 0.1f);
        driver.Click("OtherReward");
    }

    /// <summary>How long ago a cycle must have begun for the offer to end <paramref name="seconds"/> after the menu opens.</summary>
    private static double OfferEndsIn(float seconds) => GiftMgr.OfferSeconds - Drivers.LoadingAndTransition - seconds;

    /// <summary>
    /// Each text is built from the game's clock, which is known only once the test has started its
    /// driver.
    /// </summary>
    public static TheoryData<string, Func<DateTime, string>> DamagedStarts => new()
    {
        { "not a date", _ => "yesterday at noon" },
        { "a truncated date", now => CalendarText.DateTimeText(now)[..13] },
        { "a culture's date", now => now.ToString("dd/MM/yyyy HH:mm:ss", System.Globalization.CultureInfo.InvariantCulture) },
        { "far in the future", now => CalendarText.DateTimeText(now.AddYears(30)) },
        { "an hour ahead", now => CalendarText.DateTimeText(now.AddHours(1)) },
    };

    [Theory]
    [MemberData(nameof(DamagedStarts))]
    public void A_stored_start_that_cannot_be_used_is_kept_aside_and_a_cycle_begins_now_keeping_the_claim(string what, Func<DateTime, string> stored)
    {
        // Only labels the case in the test results.
        _ = what;
        using var driver = GameDriver.Start();
        var store = driver.Engine.Store;
        store.SetInt(SaveKeys.GameGuide, 1);
        store.SetInt(SaveKeys.GiftReceived, 1);
        store.SetInt(SaveKeys.TotalStars, 42);
        var text = stored(driver.Now);
        store.SetString(GiftTimerRecord.Key, text);

        driver.Restart();
        driver.RunSeconds(Drivers.LoadingAndTransition);
        // Fetched again after the restart, so the checks read the store of the relaunched game.
        store = driver.Engine.Store;

        Assert.Equal(text, store.GetString(GiftTimerRecord.Key + StoredValues.DamagedSuffix));
        Assert.Single(driver.Log.Recent, l => l.Contains("\"GiftTimer\" cannot be used", StringComparison.Ordinal));
        Assert.Equal(driver.Now, Gifts.lastTimer, TimeSpan.FromSeconds(3));
        Assert.False(GiftButtonShown(driver)); // claimed stays claimed: a damaged start pays nothing
        Assert.Equal(42, store.GetInt(SaveKeys.TotalStars));
    }

    [Fact]
    public void A_stored_start_a_little_ahead_of_the_clock_counts_as_the_same_cycle()
    {
        // A negative age puts the stored start five minutes ahead of the clock, whereas an hour
        // ahead is refused in DamagedStarts. The hidden button cannot tell the two outcomes apart,
        // because a refused start keeps the claim too; the absent log line does.
        using var driver = AtMenuWithCycleStarted(-TimeSpan.FromMinutes(5), received: true);
        Assert.False(GiftButtonShown(driver));
        Assert.DoesNotContain(driver.Log.Recent, l => l.Contains("cannot be used", StringComparison.Ordinal));
    }

    [Fact]
    public void Turning_the_clock_back_while_the_game_runs_neither_pays_the_gift_again_nor_shortens_the_wait()
    {
        using var driver = AtMenuWithCycleStarted(TimeSpan.FromMinutes(1));
        ClaimTimedGift(driver);
        int stock = DataMgr.Prop1_Count;

        // The stored start now lies about three hours ahead. The button has to stay hidden at 25
        // minutes and return at 31, both counted from the set-back time, so the wait restarts
        // there and does not last until the old clock time comes round.
        var setBack = driver.Now.AddHours(-3);
        driver.Now = setBack;
        EnterMenuAgain(driver);
        Assert.False(GiftButtonShown(driver));
        Assert.True(DataMgr.GiftReceived);

        driver.Now = setBack.AddMinutes(25);
        EnterMenuAgain(driver);
        Assert.False(GiftButtonShown(driver));

        driver.Now = setBack.AddMinutes(31);
        EnterMenuAgain(driver);
        Assert.True(GiftButtonShown(driver));
        // The gift is offered again, but nothing is granted until it is claimed.
        Assert.Equal(stock, DataMgr.Prop1_Count);
    }
}
