/*
 * Checks the challenge calendar as a player uses it: the month grid, which days can be chosen,
 * what the chosen day offers, and what a win stores. The helpers of Calendar launch the game at a
 * fixed clock, tap cells through the hit test and play a round to its result. Two dates run side
 * by side through these tests: the chosen day, kept in nowTime, and the month on show, which
 * paging moves without touching the choice. Moving driver.Now only matters once the calendar is
 * opened again.
 */
using Quellora.Game.Challenge;
using Quellora.Game.Data;
using Quellora.Game.Host;
using Quellora.Game.Round;
using Quellora.Game.Shell;
using Quellora.Game.Tests.Support;
using static Quellora.Game.Tests.Progression.Calendar;

namespace Quellora.Game.Tests.Progression;

public sealed class ChallengeCalendarTests
{
    [Theory]
    [InlineData(2026, 2, 0, 28)]  // the 1st is a Sunday: no leading cells
    [InlineData(2026, 8, 6, 31)]  // the 1st is a Saturday and the month has 31 days: 37 cells
    [InlineData(2026, 6, 1, 30)]  // the 1st is a Monday
    [InlineData(2028, 2, 2, 29)]  // a leap February starting on a Tuesday
    public void The_month_fills_six_rows_of_seven_from_sunday_with_fillers_around_it(int year, int month, int leading, int days)
    {
        var now = new DateTime(year, month, days, 12, 0, 0, DateTimeKind.Local); // its last day, so every day is up to today
        using var driver = Opened(now);
        var cells = Mgr.day_Items;

        Assert.Equal(ChallengeView.CellCount, cells.Length);
        Assert.Equal($"{month}/{year}", driver.Text("text_Date"));
        Assert.Equal(leading, Mgr.lastMonthEmptyDays);
        for (int i = 0; i < cells.Length; i++)
        {
            var cell = cells[i];
            // In-month cells are the half-open range from leading to leading + days. For August
            // 2026 that is cells 6 to 36, so the last one already lies in the sixth row.
            bool inMonth = i >= leading && i < leading + days;
            Assert.Equal(inMonth, cell.IsShow);
            Assert.Equal(inMonth, cell.text_Day!.GameObject.ActiveInHierarchy);
            Assert.Equal(inMonth, driver.CanTap(cell.GameObject.Name));
            // Fillers carry real neighbouring dates too: in June 2026, with one leading cell, cell
            // 0 is 31 May. A search by date must therefore also ask for IsShow, as Calendar.Cell
            // does.
            Assert.Equal(new DateTime(year, month, 1).AddDays(i - leading), cell.dateTime);
            if (inMonth) Assert.Equal((i - leading + 1).ToString("00"), cell.text_Day.Value);
            else Assert.False(cell.obj_Selected!.ActiveInHierarchy || cell.obj_Completed!.ActiveInHierarchy);
        }
        Assert.Equal(DayOfWeek.Sunday, cells[0].dateTime.DayOfWeek);
    }

    /// <summary>On 15 June 2026, with 10 June won: what a tap on each kind of day shows.</summary>
    public static TheoryData<string, int, bool, string> Days => new()
    {
        { "today, free", 15, true, "free" },
        { "a missed day, for a video", 12, true, "video" },
        { "a missed day of the week before", 1, true, "video" },
        { "a won day cannot be chosen: today stays chosen", 10, false, "free" },
        { "a later day cannot be chosen", 16, false, "free" },
        { "the last day of the month", 30, false, "free" },
    };

    [Theory]
    [MemberData(nameof(Days))]
    public void Each_kind_of_day_offers_its_own_action(string kind, int day, bool tappable, string offer)
    {
        // 10 June is seeded as won so that one save covers the won, missed, current and later days
        // of the table.
        using var driver = Opened(June15, "{\"datas\":[\"2026-06-10\"]}");
        var date = new DateTime(2026, 6, day);
        // Passing kind as the message makes a failing row name its case.
        Assert.True(tappable == CanTap(driver, date), kind);

        if (tappable) Tap(driver, date);
        // Today is chosen when the calendar first opens, so a day that refuses taps leaves both
        // the choice and the free offer on 15 June.
        Assert.Equal(tappable ? date : June15.Date, Mgr.nowTime);
        Assert.Equal(offer, Offer());
        // Exactly the chosen day may be highlighted; a highlight left behind on the previous
        // choice would fail here.
        Assert.All(Mgr.day_Items.Where(c => c.IsShow), c => Assert.Equal(c.dateTime == Mgr.nowTime, c.obj_Selected!.ActiveInHierarchy));
    }

    [Fact]
    public void Days_up_to_today_are_drawn_plain_later_days_faded_and_won_days_marked()
    {
        using var driver = Opened(June15, "{\"datas\":[\"2026-06-10\",\"2026-06-14\"]}");
        foreach (var cell in Mgr.day_Items.Where(c => c.IsShow))
        {
            // Today itself is not later, so 15 June keeps the normal colour. The comparison uses
            // the bare date because cells hold midnight.
            bool later = cell.dateTime > June15.Date;
            bool won = cell.Day is 10 or 14;
            Assert.Equal(later ? cell.color_Disable : cell.color_Normal, cell.text_Day!.Color);
            Assert.Equal(won, cell.obj_Completed!.ActiveInHierarchy);
        }
        Assert.Equal("本月已完成 2 天", driver.Text("text_MonthDone"));
    }

    [Fact]
    public void The_next_month_arrow_shows_on_every_earlier_month_and_paging_back_has_no_end()
    {
        using var driver = Opened(June15);
        Assert.DoesNotContain("NextMonth", driver.ShownButtons());

        driver.Click("LastMonth");
        Assert.Equal("5/2026", driver.Text("text_Date"));
        Assert.Contains("NextMonth", driver.ShownButtons());
        // One step has already led to May 2026; 29 more lead to December 2023, crossing three year
        // boundaries.
        for (int i = 0; i < 29; i++) driver.Click("LastMonth");
        Assert.Equal("12/2023", driver.Text("text_Date"));
        Assert.Contains("NextMonth", driver.ShownButtons());
        Assert.Equal(5, Mgr.lastMonthEmptyDays); // 1 December 2023 was a Friday

        // Thirty steps undo the 1 + 29 taken back, and the arrow goes away again on the current
        // month.
        for (int i = 0; i < 30; i++) driver.Click("NextMonth");
        Assert.Equal("6/2026", driver.Text("text_Date"));
        Assert.DoesNotContain("NextMonth", driver.ShownButtons());
    }

    [Fact]
    public void Paging_keeps_the_chosen_day_and_its_offer()
    {
        // 20 May is won beforehand so that the earlier page also holds a day that refuses taps.
        using var driver = Opened(June15, "{\"datas\":[\"2026-05-20\"]}");
        Tap(driver, new DateTime(2026, 6, 12));
        driver.Click("LastMonth");
        Assert.Equal(new DateTime(2026, 6, 12), Mgr.nowTime);
        Assert.Equal("video", Offer());
        Assert.DoesNotContain(Mgr.day_Items, c => c.obj_Selected!.ActiveInHierarchy); // the chosen day is not on this page
        Assert.False(CanTap(driver, new DateTime(2026, 5, 20)));

        // A choice made on an earlier page must survive the step forward as well, label included.
        Tap(driver, new DateTime(2026, 5, 3));
        driver.Click("NextMonth");
        Assert.Equal(new DateTime(2026, 5, 3), Mgr.nowTime);
        Assert.Equal("video", Offer());
        Assert.Equal("5月3日", driver.Text("text_SelectedDay"));
    }

    [Fact]
    public void Todays_win_is_credited_once_and_the_day_is_then_closed()
    {
        using var driver = Opened(June15);
        Assert.Null(Stored(driver)); // an empty record is never written
        PlayAndWin(driver);
        Assert.Equal("{\"datas\":[\"2026-06-15\"]}", Stored(driver));
        // The free button leads to the round without a video, so the video counter stays at 0.
        Assert.Equal(0, DataMgr.Rewarded_Count);

        // Settling again must find the day already in the list; otherwise the save would hold 15
        // June twice and the month's count would be wrong.
        Mgr.AddChallengeData(); // the same round settled a second time
        Assert.Equal("{\"datas\":[\"2026-06-15\"]}", Stored(driver));

        BackToCalendar(driver);
        Assert.Equal("completed", Offer());
        Assert.True(Cell(June15).obj_Completed!.ActiveInHierarchy);
        Assert.False(CanTap(driver, June15));
        // 10 is the level seeded by AtMenu, so an unchanged pair shows that the win moved neither
        // the unlocks nor the levels won.
        Assert.Equal((10, 0), (DataMgr.Level_Unlocks, DataMgr.Completed_Count)); // a challenge is not a level

        // Paging away and back: the won day's state still drives the buttons.
        driver.Click("LastMonth");
        Assert.Equal("completed", Offer());
    }

    [Fact]
    public void A_missed_day_is_played_after_a_video_credited_to_that_day_and_kept_across_a_relaunch()
    {
        using var driver = Opened(June15);
        var missed = new DateTime(2026, 6, 9);
        Tap(driver, missed);
        PlayAndWin(driver, "ChallengeReward");
        Assert.Equal(1, DataMgr.Rewarded_Count);
        // The credit goes to the chosen 9 June, not to the 15 June on the clock.
        Assert.Equal("{\"datas\":[\"2026-06-09\"]}", Stored(driver));

        driver.Restart();
        driver.RunSeconds(Flow.Drivers.LoadingAndTransition);
        driver.Click("ChallengeMode");
        // The choice is not saved: a relaunch starts on today again, while the won day comes back
        // from the record.
        Assert.Equal(June15.Date, Mgr.nowTime);
        Assert.Equal("free", Offer());
        Assert.True(Cell(missed).obj_Completed!.ActiveInHierarchy);
        Assert.False(CanTap(driver, missed));
        Assert.True(CanTap(driver, June15));
    }

    [Fact]
    public void A_video_that_never_completes_starts_nothing()
    {
        using var driver = Opened(June15);
        Tap(driver, new DateTime(2026, 6, 9));
        // Installed before the button is pressed, so that the video asked for is the one left
        // without an answer.
        UnansweredVideos.Install();
        driver.Click("ChallengeReward");
        driver.RunSeconds(1f);
        Assert.Equal(GAME_STATE.MENU, GameMgr.Instance.state);
        // No video is counted and the offer stays as it was, so the player can try again.
        Assert.Equal((0, "video"), (DataMgr.Rewarded_Count, Offer()));
    }


    [Fact]
    public void After_midnight_the_day_chosen_yesterday_counts_as_missed()
    {
        using var driver = Opened(new DateTime(2026, 6, 30, 23, 50, 0, DateTimeKind.Local));
        Assert.Equal("free", Offer());
        driver.Click("ChallengeClose");
        // Fifteen minutes later it is July. The game is not restarted, so the choice of 30 June is
        // still in memory when the calendar opens again.
        driver.Now = new DateTime(2026, 7, 1, 0, 5, 0, DateTimeKind.Local);
        driver.Click("ChallengeMode");

        Assert.Equal(new DateTime(2026, 6, 30), Mgr.nowTime);
        // The offer is worked out from the current clock on opening: the same day that was free
        // before midnight now costs a video.
        Assert.Equal("video", Offer());
        Assert.Equal("6/2026", driver.Text("text_Date"));
        Assert.Contains("NextMonth", driver.ShownButtons()); // June is now an earlier month
        driver.Click("NextMonth");
        Assert.True(CanTap(driver, new DateTime(2026, 7, 1)));
    }

    [Fact]
    public void The_back_button_and_the_back_key_return_to_the_menu()
    {
        using var driver = Opened(June15);
        driver.Click("ChallengeClose");
        Assert.True(CanvasMgr.Instance.views[(int)GAME_VIEW.MENU]!.ActiveSelf);
        // The host's LastState must follow the screen on the way out and on the way in, not just
        // the views.
        Assert.Equal(Quellora.Game.Host.HostScreen.Menu, Quellora.Game.Host.Constant.instance.LastState);

        driver.Click("ChallengeMode");
        Assert.Equal(Quellora.Game.Host.HostScreen.Challenge, Quellora.Game.Host.Constant.instance.LastState);
        driver.PressBack();
        Assert.True(CanvasMgr.Instance.views[(int)GAME_VIEW.MENU]!.ActiveSelf);
        Assert.False(CanvasMgr.Instance.views[(int)GAME_VIEW.CHALLENGE]!.ActiveSelf);
    }
}
