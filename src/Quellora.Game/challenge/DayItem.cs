using System.Globalization;
using Quellora.Runtime.Maths;
using Quellora.Runtime.Objects;
using Quellora.Runtime.UI;

namespace Quellora.Game.Challenge;

/// <summary>
/// One cell of the calendar grid: a day of the shown month (tappable up to today unless won), or a
/// filler of the month before or after, which shows nothing.
/// </summary>
public sealed class DayItem : Component
{
    /// <summary>The day of the month, two digits.</summary>
    public Text? text_Day;
    public GameObject? obj_Selected;
    public GameObject? obj_Completed;
    public Button? com_Button;
    /// <summary>Colour of the day number up to today, and after today.</summary>
    public Color color_Normal = Color.Black, color_Disable = new(0f, 0f, 0f, 0.35f);

    /// <summary>The tile behind the number, tinted by the day's state; hidden on a filler.</summary>
    public Image? img_Plate;
    /// <summary>Marks today's cell.</summary>
    public GameObject? obj_Today;
    /// <summary>Tints of the tile: a day up to today, a won day, today, a later day.</summary>
    public Color plate_Normal = Color.White, plate_Completed = Color.White, plate_Today = Color.White, plate_Later = Color.White;

    public int Year, Month, Day;
    public DateTime dateTime;
    /// <summary>Whether the cell belongs to the shown month.</summary>
    public bool IsShow = true;

    /// <summary>Binds the cell to <paramref name="date"/>; <paramref name="show"/> false makes it a filler of the neighbouring month.</summary>
    public void Init(DateTime date, bool show)
    {
        IsShow = show;
        dateTime = date.Date;
        Year = dateTime.Year;
        Month = dateTime.Month;
        Day = dateTime.Day;
        if (text_Day != null) text_Day.Value = Day.ToString("00", CultureInfo.InvariantCulture);
        Update_State();
    }

    /// <summary>Refreshes the look and the tap from the chosen day, the won days and today's date.</summary>
    public void Update_State()
    {
        var calendar = ChallengeMgr.Instance;
        var today = calendar.Today;
        text_Day?.GameObject.SetActive(IsShow);
        if (img_Plate != null) img_Plate.Enabled = IsShow;
        obj_Today?.SetActive(IsShow && dateTime == today);
        if (!IsShow)
        {
            SetTappable(false);
            obj_Selected?.SetActive(false);
            obj_Completed?.SetActive(false);
            return;
        }
        if (dateTime <= today)
        {
            bool completed = calendar.CompletedDate(dateTime);
            if (text_Day != null) text_Day.Color = color_Normal;
            SetTappable(!completed);
            obj_Selected?.SetActive(calendar.SelectedDate(dateTime));
            obj_Completed?.SetActive(completed);
            if (img_Plate != null) img_Plate.Color = completed ? plate_Completed : dateTime == today ? plate_Today : plate_Normal;
        }
        else
        {
            if (text_Day != null) text_Day.Color = color_Disable;
            SetTappable(false);
            obj_Selected?.SetActive(false);
            obj_Completed?.SetActive(false);
            if (img_Plate != null) img_Plate.Color = plate_Later;
        }
    }

    /// <summary>The cell's tap: chooses its day.</summary>
    public void Clicked() => ChallengeMgr.Instance.SelectDate(dateTime);

    private void SetTappable(bool tappable)
    {
        if (com_Button != null) com_Button.Interactable = tappable;
    }
}
