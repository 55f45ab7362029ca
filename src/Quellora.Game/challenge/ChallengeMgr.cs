using System.Globalization;
using Quellora.Game.Data;
using Quellora.Game.Languages;
using Quellora.Runtime.Clock;
using Quellora.Runtime.Json;
using Quellora.Runtime.Objects;
using Quellora.Runtime.UI;

namespace Quellora.Game.Challenge;

/// <summary>
/// The daily challenge calendar: the month grid and its paging, the chosen day (today plays free, a
/// missed day after a video, a won day not again) and the stored days whose challenge was won.
/// The challenge round is the same whatever the day; the calendar decides which day a win is credited to.
/// </summary>
public sealed class ChallengeMgr : Component
{
    /// <summary>Store key of the won days.</summary>
    public const string DataKey = SaveKeys.ChallengeData;

    /// <summary>The one ChallengeMgr of the game scene, set when its object is created.</summary>
    public static ChallengeMgr Instance => GameContext.Current.ChallengeMgr;

    /// <summary>The month header ("3/2026").</summary>
    public Text? text_Date;
    /// <summary>Parent of the day cells.</summary>
    public GameObject? day_Content;
    public GameObject? obj_NextMonth;
    /// <summary>Play today's challenge.</summary>
    public GameObject? obj_FreeBtn;
    /// <summary>The mark that the chosen day's challenge was won.</summary>
    public GameObject? obj_Completed;
    /// <summary>Watch a video, then play a missed day's challenge.</summary>
    public GameObject? obj_RewardBtn;
    /// <summary>The chosen day ("6月15日") and what it offers, under the grid.</summary>
    public Text? text_SelectedDay, text_Status;
    /// <summary>How many days of the shown month were won.</summary>
    public Text? text_MonthDone;

    /// <summary>The grid cells in reading order, row by row, Sunday first in each row.</summary>
    public DayItem[] day_Items = Array.Empty<DayItem>();

    /// <summary>The loaded record of won days.</summary>
    public Challenge_Data challenges = new();

    /// <summary>The shown month.</summary>
    public int Year, Month;
    /// <summary>Any moment within the shown month.</summary>
    public DateTime now;
    /// <summary>Days of the shown month.</summary>
    public int days;
    /// <summary>The chosen day; today's date when the calendar is built.</summary>
    public DateTime nowTime;
    /// <summary>Cells before the 1st of the month (0 to 6).</summary>
    public int lastMonthEmptyDays;
    /// <summary>The 1st of the shown month.</summary>
    public DateTime monthFirstDay;

    /// <summary>Today's date on the local clock, read afresh each time.</summary>
    public DateTime Today => Engine.Clock.Now.Date;

    protected override void Awake()
    {
        var context = GameContext.Of(Engine);
        context.ChallengeMgr = this;
        // The chosen day's name is written from the date, not found in the text table: written again.
        context.LanguageChanged += ShowSelectedDay;
    }

    /// <summary>Loads the won days and builds the calendar of the current month with today chosen. Once, while the game loads.</summary>
    public void Init()
    {
        GetChallengeData();
        InitDate(Engine.Clock.Now);
    }

    public void InitDate(DateTime date)
    {
        nowTime = Today;
        now = date;
        Rebuild();
    }

    /// <summary>Chooses <paramref name="date"/> (a cell's tap) and refreshes every cell and the buttons.</summary>
    public void SelectDate(DateTime date)
    {
        nowTime = date.Date;
        UpdateData();
    }

    public bool SelectedDate(DateTime date) => date.Date == nowTime.Date;

    public bool CompletedDate(DateTime date) => challenges.datas.Count != 0 && challenges.datas.Contains(CalendarText.ShortDate(date));

    /// <summary>One month back. The only limit is the first month a date can name.</summary>
    public void LastMonth()
    {
        if (now.Year == DateTime.MinValue.Year && now.Month == 1) return;
        now = now.AddMonths(-1);
        Rebuild();
    }

    /// <summary>One month on (its arrow is shown only before the current month).</summary>
    public void NextMonth()
    {
        if (now.Year == DateTime.MaxValue.Year && now.Month == 12) return;
        now = now.AddMonths(1);
        Rebuild();
    }

    /// <summary>Credits the chosen day with a won challenge, once: a day already held is left as it is.</summary>
    public void AddChallengeData()
    {
        var day = CalendarText.ShortDate(nowTime);
        if (challenges.datas.Contains(day)) return;
        challenges.datas.Add(day);
        SetChallengeData();
        UpdateButtons();
    }

    /// <summary>
    /// Reads the won days. A record that cannot be used (not JSON, the wrong shape, a day not written as
    /// yyyy-MM-dd, a day far in the future) is kept aside with one warning and the calendar starts empty.
    /// </summary>
    public void GetChallengeData()
    {
        var today = Today;
        challenges = GameContext.Of(Engine).Data.ChallengeData.Read(record => ChallengeDataCheck.Problem(record, today));
        GameDebugSwitch.Log(Engine.Log, () => "挑战数据加载完成：" + JsonRecords.ToJson(challenges));
    }

    /// <summary>Writes the won days; an empty record is never written.</summary>
    public void SetChallengeData()
    {
        if (challenges.datas.Count == 0) return;
        var json = GameContext.Of(Engine).Data.ChallengeData.Write(challenges);
        GameDebugSwitch.Log(Engine.Log, "挑战数据存储完成：" + json);
    }

    /// <summary>Refreshes every cell and the buttons, for the same month and the same chosen day.</summary>
    public void UpdateData()
    {
        KeepSelectionChoosable();
        foreach (var cell in day_Items) cell.Update_State();
        UpdateMonthDone();
        UpdateButtons();
    }

    /// <summary>The shown month: its number of days and the header.</summary>
    public void UpdateMonth()
    {
        Year = now.Year;
        Month = now.Month;
        days = DateTime.DaysInMonth(Year, Month);
        SetText(text_Date, Month.ToString(CultureInfo.InvariantCulture) + "/" + Year.ToString("0000", CultureInfo.InvariantCulture));
    }

    /// <summary>Binds every cell: the end of the month before, the days of the month, the start of the month after.</summary>
    public void UpdateDays()
    {
        monthFirstDay = new DateTime(Year, Month, 1);
        lastMonthEmptyDays = GetLastMonthDays();
        FillLastMonth();
        for (int i = 0; i < days && lastMonthEmptyDays + i < day_Items.Length; i++)
            day_Items[lastMonthEmptyDays + i].Init(monthFirstDay.AddDays(i), true);
        FillNextMonth();
        UpdateMonthDone();
    }

    /// <summary>Cells before the 1st: its day of the week, Sunday 0 to Saturday 6.</summary>
    public int GetLastMonthDays() => (int)monthFirstDay.DayOfWeek;

    public void FillLastMonth()
    {
        for (int i = 0; i < lastMonthEmptyDays && i < day_Items.Length; i++)
            day_Items[i].Init(AddDaysWithin(monthFirstDay, -(lastMonthEmptyDays - i)), false);
    }

    public void FillNextMonth()
    {
        int first = lastMonthEmptyDays + days;
        for (int j = 0; first + j < day_Items.Length; j++)
            day_Items[first + j].Init(AddDaysWithin(monthFirstDay, days + j), false);
    }

    /// <summary>Shows the paging arrow and the one action the chosen day offers.</summary>
    public void UpdateButtons()
    {
        var today = Today;
        // Compared as (year, month): the arrow stays hidden on a month after the current one too, which a
        // clock set back can leave on show.
        obj_NextMonth?.SetActive(Year < today.Year || (Year == today.Year && Month < today.Month));
        bool completed = CompletedDate(nowTime);
        bool missed = nowTime < today;
        obj_FreeBtn?.SetActive(!missed && !completed);
        obj_RewardBtn?.SetActive(missed && !completed);
        obj_Completed?.SetActive(completed);
        ShowSelectedDay();
        SetText(text_Status, GameTexts.Get(completed ? TextId.ChallengeDayDone : missed ? TextId.ChallengeMissedDay : TextId.ChallengeTodayFree));
    }

    private void ShowSelectedDay() => SetText(text_SelectedDay, DayName(nowTime));

    /// <summary>A day as the calendar names it in the language in use: "1月2日" in Chinese, "Jan 2" in English.</summary>
    public static string DayName(DateTime day) =>
        GameTexts.English
            ? day.ToString("MMM d", CultureInfo.InvariantCulture)
            : GameTexts.Get(TextId.ChallengeDate)
                .Replace("{0}", day.Month.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal)
                .Replace("{1}", day.Day.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);

    private void Rebuild()
    {
        KeepSelectionChoosable();
        UpdateMonth();
        UpdateDays();
        UpdateButtons();
    }

    // A day after today cannot be tapped, so it stays chosen only if the clock was set back since: today
    // is chosen instead, and nothing offers to play a day that has not come yet.
    private void KeepSelectionChoosable()
    {
        var today = Today;
        if (nowTime > today) nowTime = today;
    }

    private void UpdateMonthDone()
    {
        int won = 0;
        for (int day = 1; day <= days; day++)
            if (CompletedDate(new DateTime(Year, Month, day))) won++;
        SetText(text_MonthDone, GameTexts.Get(TextId.ChallengeMonthDone, won));
    }

    /// <summary>A filler cell's date; at the very ends of the calendar it stops at the first or last date there is.</summary>
    private static DateTime AddDaysWithin(DateTime date, int offset)
    {
        if (offset < 0 && (date - DateTime.MinValue).TotalDays < -offset) return DateTime.MinValue;
        if (offset > 0 && (DateTime.MaxValue.Date - date).TotalDays < offset) return DateTime.MaxValue.Date;
        return date.AddDays(offset);
    }

    private static void SetText(Text? label, string value)
    {
        if (label != null) label.Value = value;
    }
}
