/*
 * Builds the challenge calendar's screen once and gives the parts that change to the ChallengeMgr,
 * which fills, shows and hides them from then on. The instance Build stores the finished view on
 * the canvas and registers what its main buttons do; the static Build creates the objects and
 * assigns the calendar's fields. A button only reports its name to the canvas, so the name it is
 * created with and the name its action is registered under must match. The ChallengeMgr must exist
 * before the build, and its day cells must be handed over before it lays out a month, or that
 * month has no cells to bind.
 */
using System.Numerics;
using Quellora.Game.Art;
using Quellora.Game.Host;
using Quellora.Game.Languages;
using Quellora.Game.Round;
using Quellora.Game.Shell;
using Quellora.Runtime.Maths;
using Quellora.Runtime.Objects;
using Quellora.Runtime.UI;

namespace Quellora.Game.Challenge;

/// <summary>
/// The daily challenge calendar: the month card with its paging arrows, the weekday names and six
/// rows of seven days (Sunday first), and under it the chosen day with its one action: play today
/// free, play a missed day after a video, or the mark that it was won.
/// </summary>
public sealed class ChallengeView : IGameFeature
{
    /// <summary>Cells of the grid: six rows of seven hold every month (a 31-day month starting on a Saturday needs 37).</summary>
    public const int Rows = 6, Columns = 7, CellCount = Rows * Columns;

    /// <summary>Name of the button of grid cell <paramref name="index"/> (0 is the top left).</summary>
    public static string CellName(int index) => "ChallengeDay_" + index;

    /// <summary>
    /// Indexed by grid column, so the order must stay Sunday to Saturday: GetLastMonthDays places
    /// the 1st by the same count, with Sunday as 0.
    /// </summary>
    private static readonly TextId[] Weekdays =
    {
        TextId.WeekdaySun, TextId.WeekdayMon, TextId.WeekdayTue, TextId.WeekdayWed, TextId.WeekdayThu, TextId.WeekdayFri, TextId.WeekdaySat,
    };

    public void Build(SceneBuild build)
    {
        var canvas = build.Canvas;
        canvas.views[(int)GAME_VIEW.CHALLENGE] = Build(build.Ui, build.CanvasRoot, ChallengeMgr.Instance);
        canvas.Register_Button("ChallengeMode", () => canvas.Show_GameView(GAME_VIEW.CHALLENGE));
        canvas.Register_Button("ChallengeClose", () => canvas.Show_GameView(GAME_VIEW.MENU));
        canvas.Register_Button("ChallengeFree", () => PlayChallenge(rewarded: false));
        // The round is passed on as a callback, so the tap itself neither changes the mode nor
        // starts anything.
        canvas.Register_Button("ChallengeReward", () => Constant.instance.openVideo(() => PlayChallenge(rewarded: true)));
    }

    // The day's challenge, free, or for a missed day once a free reward is taken.
    private static void PlayChallenge(bool rewarded)
    {
        // The mode is set before Game_Ready, so the round is set up as a challenge. No day is
        // passed on: a win is credited to the calendar's chosen day, nowTime, by AddChallengeData.
        var game = GameMgr.Instance;
        game.mode = GAME_MODE.CHALLENGE;
        game.Game_Ready(true, false);
    }

    public static GameObject Build(UiBuilder ui, GameObject root, ChallengeMgr calendar)
    {
        var view = ui.View(root, "ChallengeView", GameTheme.Backdrop);
        view.AddComponent<ChallengeBackKey>();
        // If this refresh runs while the view is still being built, it does no harm: day_Items is
        // still empty, and the calendar skips labels and buttons that are null.
        view.AddComponent<CalendarRefreshOnShow>();

        // No action is given here because the instance Build registers "ChallengeClose";
        // ChallengeBackKey clicks the same name, so renaming it means changing all three.
        IconButton(ui, view, "ChallengeClose", SpriteKeys.Back, new Vector2(150f, 150f), new Vector2(120f, -130f), new Vector2(0f, 1f));
        // The calendar's picture and the title stand together right of the back button; a long title
        // shrinks into the room beside the picture rather than running under it.
        var heading = ui.Group(view, "Heading", new Vector2(840f, 170f), new Vector2(90f, 790f));
        var icon = Ui.Image(heading, "img_Calendar", SpriteKeys.Calendar, new Vector2(140f, 140f));
        icon.PreserveAspect = true;
        icon.RaycastTarget = false;
        var title = ui.Label(heading, "text_Title", GameTexts.Get(TextId.DailyChallenge), GameTheme.TitleSize, new Vector2(600f, 170f), Vector2.Zero, null, GameTheme.Gold);
        title.Bold = true;
        var pair = heading.AddComponent<IconLabel>();
        pair.icon = icon.RectTransform;
        pair.label = title;
        // The same size as the heading group above; change the two together.
        pair.face = new Vector2(840f, 170f);
        pair.lift = 0f;
        pair.Lay();

        var card = ui.Sprite(view, "Calendar", GameTheme.PanelSprite, new Vector2(1010f, 1080f), new Vector2(0f, 110f)).GameObject;
        BuildHeader(ui, card, calendar);
        BuildWeekdays(ui, card);
        BuildGrid(ui, card, calendar);
        BuildChosenDay(ui, view, calendar);
        return view;
    }

    private static void BuildHeader(UiBuilder ui, GameObject card, ChallengeMgr calendar)
    {
        IconButton(ui, card, "LastMonth", SpriteKeys.ArrowLeft, new Vector2(124f, 124f), new Vector2(-380f, 440f), onClick: calendar.LastMonth);
        // This arrow is kept because UpdateButtons hides it from the current month on. The left
        // arrow needs no such field: it stays on show, and LastMonth itself stops at the first
        // month a date can name.
        calendar.obj_NextMonth = IconButton(ui, card, "NextMonth", SpriteKeys.ArrowRight, new Vector2(124f, 124f), new Vector2(380f, 440f), onClick: calendar.NextMonth);
        calendar.text_Date = ui.Label(card, "text_Date", "", GameTheme.HeadingSize, new Vector2(520f, 120f), new Vector2(0f, 440f), null, GameTheme.Ink);
        calendar.text_Date.Bold = true;
        ui.Plate(card, "Rule", new Vector2(900f, 4f), new Vector2(0f, 362f), GameTheme.Ink.WithAlpha(0.18f)).RaycastTarget = false;
    }

    private static void BuildWeekdays(UiBuilder ui, GameObject card)
    {
        for (int col = 0; col < Columns; col++)
        {
            bool weekend = col == 0 || col == Columns - 1;
            // Column 3 is the middle, so the offsets run from -3 to +3 steps. BuildGrid uses the
            // same formula, which keeps each name above its column.
            var label = ui.Label(card, "text_Weekday" + col, GameTexts.Get(Weekdays[col]), 44f, new Vector2(GameTheme.DayCell.X, 64f),
                new Vector2((col - 3) * GameTheme.DayStep.X, 318f), null, weekend ? GameTheme.Weekend : GameTheme.Ink.WithAlpha(0.75f));
            label.Bold = true;
        }
    }

    private static void BuildGrid(UiBuilder ui, GameObject card, ChallengeMgr calendar)
    {
        var step = GameTheme.DayStep;
        var grid = ui.Group(card, "day_Content", new Vector2(Columns * step.X, Rows * step.Y), new Vector2(0f, -95f));
        calendar.day_Content = grid;
        var cells = new DayItem[CellCount];
        for (int i = 0; i < CellCount; i++)
        {
            int row = i / Columns, col = i % Columns;
            // Rows count downwards while y grows upwards: row 0 lies 2.5 steps above the grid's
            // middle and row 5 lies 2.5 below. Cell 9, for example, is row 1, column 2, at -1 step
            // across and +1.5 steps up.
            cells[i] = BuildCell(ui, grid, CellName(i), new Vector2((col - 3) * step.X, (2.5f - row) * step.Y));
        }
        // The calendar finds a day by its place in this array: in a month starting on a Wednesday
        // the 1st is cell 3. The reading order must therefore not change.
        calendar.day_Items = cells;
    }

    private static DayItem BuildCell(UiBuilder ui, GameObject grid, string name, Vector2 position)
    {
        var size = GameTheme.DayCell;
        var plate = ui.Sprite(grid, name, GameTheme.DayCellSprite, size, position);
        var cell = plate.GameObject;
        var button = cell.AddComponent<Button>();
        button.TargetGraphic = plate;
        button.DisabledTint = Color.White; // a day that cannot be tapped shows why by its own look
        button.AddListener(() => ui.Canvas.Button_Click(name));

        // 18 units larger than the cell, so the frame shows 9 units on each side. Like the other
        // marks, it takes no raycasts, so a tap on it still reaches the plate's button.
        var selected = ui.Sprite(cell, "obj_DaySelected", GameTheme.DaySelectSprite, size + new Vector2(18f, 18f), Vector2.Zero);
        selected.RaycastTarget = false;
        var today = Ui.Image(cell, "obj_Today", GameTheme.BadgeSprite, new Vector2(16f, 16f), new Vector2(0f, -38f), null, GameTheme.Weekend);
        today.RaycastTarget = false;
        // The number high in the cell, the won day's tick under its lower right, clear of the figures.
        var number = ui.Label(cell, "text_Day", "01", 56f, new Vector2(110f, 76f), new Vector2(0f, 14f), null, GameTheme.DayText);
        number.Bold = true;
        var check = Ui.Image(cell, "obj_DayCompleted", GameTheme.CheckSprite, new Vector2(50f, 50f), new Vector2(40f, -36f));
        check.PreserveAspect = true;
        check.RaycastTarget = false;

        var item = cell.AddComponent<DayItem>();
        item.text_Day = number;
        item.obj_Selected = selected.GameObject;
        item.obj_Completed = check.GameObject;
        item.obj_Today = today.GameObject;
        item.com_Button = button;
        item.img_Plate = plate;
        item.color_Normal = GameTheme.DayText;
        item.color_Disable = GameTheme.DayTextLater;
        item.plate_Normal = GameTheme.DayPlate;
        item.plate_Completed = GameTheme.DayPlateDone;
        item.plate_Today = GameTheme.DayPlateToday;
        item.plate_Later = GameTheme.DayPlateLater;
        // The name belongs to the grid position, not to a date. Paging binds the same DayItem to
        // another day, so one registration serves every month.
        ui.Canvas.Register_Button(name, item.Clicked);
        return item;
    }

    private static void BuildChosenDay(UiBuilder ui, GameObject view, ChallengeMgr calendar)
    {
        calendar.text_SelectedDay = ui.Label(view, "text_SelectedDay", "", 64f, new Vector2(800f, 90f), new Vector2(0f, -500f), null, GameTheme.Gold);
        calendar.text_SelectedDay.Bold = true;
        calendar.text_Status = ui.Label(view, "text_Status", "", GameTheme.SmallSize, new Vector2(900f, 64f), new Vector2(0f, -575f));

        // The two buttons and the won mark share this spot, and UpdateButtons shows exactly one:
        // the mark for a won day, otherwise the video button for a day before today, otherwise the
        // free one.
        var action = new Vector2(0f, -730f);
        calendar.obj_FreeBtn = ui.Button(view, "ChallengeFree", GameTexts.Get(TextId.StartChallenge), GameTheme.BigButton, action, fontSize: GameTheme.HeadingSize);

        var reward = ui.Button(view, "ChallengeReward", GameTexts.Get(TextId.FreeMakeUp), GameTheme.BigButton, action, fontSize: 64f);
        // Relies on ui.Button naming its text child "Label"; without that child this line throws.
        // The text moves 50 units right to make room for the badge on its left.
        var label = reward.FindChild("Label")!.GetComponent<RectTransform>()!;
        label.AnchoredPosition = new Vector2(50f, 0f);
        label.SizeDelta = new Vector2(440f, 140f);
        var video = Ui.Image(reward, "img_Free", SpriteKeys.BadgeFree, new Vector2(100f, 100f), new Vector2(-215f, 4f));
        video.PreserveAspect = true;
        video.RaycastTarget = false;
        FreeRewardButton.Dress(reward, TextId.FreeMakeUp);
        calendar.obj_RewardBtn = reward;

        var done = ui.Sprite(view, "obj_Completed", GameTheme.PanelSprite, GameTheme.BigButton, action);
        done.RaycastTarget = false;
        var tick = Ui.Image(done.GameObject, "img_Check", GameTheme.CheckSprite, new Vector2(110f, 110f), new Vector2(-170f, 0f));
        tick.PreserveAspect = true;
        tick.RaycastTarget = false;
        var doneText = ui.Label(done.GameObject, "text_Completed", GameTexts.Get(TextId.ChallengeCompleted), GameTheme.HeadingSize, new Vector2(320f, 130f), new Vector2(60f, 0f), null, GameTheme.DoneText);
        doneText.Bold = true;
        // The tick and the text are children of this panel, so switching it on or off takes them
        // along.
        calendar.obj_Completed = done.GameObject;

        // Counts wins in the shown month, so it changes with paging while the chosen day above
        // stays the same.
        calendar.text_MonthDone = ui.Label(view, "text_MonthDone", "", GameTheme.SmallSize, new Vector2(900f, 64f), new Vector2(0f, -880f), null, GameTheme.Light.WithAlpha(0.8f));
    }

    /// <summary>A round icon button; its click goes to <c>Button_Click</c>, which runs <paramref name="onClick"/> when given.</summary>
    private static GameObject IconButton(UiBuilder ui, GameObject parent, string name, string sprite, Vector2 size, Vector2 position,
        Vector2? anchor = null, Action? onClick = null)
    {
        var image = Ui.Image(parent, name, sprite, size, position, anchor);
        image.PreserveAspect = true;
        var button = image.GameObject.AddComponent<Button>();
        // Without onClick the name must be registered elsewhere, as the instance Build does for
        // the back button.
        if (onClick != null) ui.Canvas.Register_Button(name, onClick);
        button.AddListener(() => ui.Canvas.Button_Click(name));
        return image.GameObject;
    }
}
