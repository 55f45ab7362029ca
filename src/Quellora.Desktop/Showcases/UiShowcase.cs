/*
 * Builds one fixed sample popup for a picture: nothing here attaches a click handler, plays the
 * game or runs a frame. Build makes the canvas, a dimming layer and the main panel, fills in the
 * banner, close button and body text, then hands the panel to four helpers. Each helper adds its
 * own horizontal band, placed by a fixed offset from the panel's top edge, so the helpers share
 * only the panel and the static colours. Making one band taller means moving the offsets of the
 * bands below it by hand.
 */
using System.Numerics;
using Quellora.Runtime.Core;
using Quellora.Runtime.Maths;
using Quellora.Runtime.Objects;
using Quellora.Runtime.UI;

namespace Quellora.Desktop;

/// <summary>
/// A sample popup that shows what the canvas draws: a Chinese and English title and body, buttons in
/// their three looks, a fill bar, a radial timer, every interface icon and a clipped scroll list.
/// </summary>
public sealed class UiShowcase : IShowcase
{
    /// <summary>
    /// Besides text, this colours the outlines of the title, percentage and button captions, and
    /// the timer's dark disc.
    /// </summary>
    private static readonly Color Ink = Color.FromHex("#5B3416");
    private static readonly Color SoftInk = Color.FromHex("#8A5A32");
    private static readonly Color Title = Color.FromHex("#FFFFFF");
    /// <summary>
    /// Also tints the icon tray; the list rows alternate this with white, while RowDark tints only
    /// the frame around them.
    /// </summary>
    private static readonly Color RowLight = Color.FromHex("#FFEBC7");
    private static readonly Color RowDark = Color.FromHex("#F9DDAE");
    private static readonly Color Accent = Color.FromHex("#E0412F");

    /// <summary>
    /// Each string serves as both object name and image key. The tray has room for two rows of
    /// eight, so a 17th entry would land at y = -168, below the tray's lower edge at -130.
    /// </summary>
    private static readonly string[] Icons =
    {
        "ui/star", "ui/gift", "ui/box_closed", "ui/box_open", "ui/clock", "ui/lock", "ui/calendar", "ui/hand",
        "ui/prop_auto", "ui/prop_redeal", "ui/prop_time", "ui/prop_freeze", "ui/settings", "ui/trophy", "ui/back", "ui/close",
    };

    public string Name => "ui";

    public void Build(Engine engine, DesktopOptions options)
    {
        var canvas = Ui.CreateCanvas(engine, "ShowcaseCanvas");
        var root = canvas.GameObject;
        var dim = Ui.Stretch(root, "Dim").GameObject.AddComponent<Image>();
        dim.Color = new Color(0.05f, 0.1f, 0.08f, 0.45f);

        var panel = Ui.Panel(root, "Panel", "ui/panel", new Vector2(980, 1700), new Vector2(0, -40)).GameObject;

        var banner = Ui.Panel(panel, "Banner", "ui/button", new Vector2(760, 140), new Vector2(0, 10), new Vector2(0.5f, 1f)).GameObject;
        var title = Ui.Text(banner, "Title", "每日挑战 Daily Challenge", 60, new Vector2(700, 110), new Vector2(0, 6), color: Title);
        title.Bold = true;
        title.OutlineWidth = 4;
        title.OutlineColor = Ink;
        title.ShadowOffset = new Vector2(0, -5);
        title.ShadowColor = new Color(0.36f, 0.2f, 0.09f, 0.6f);
        // With wrapping off and shrinking on, a longer title stays on one line and gets smaller to
        // fit its 700 by 110 box.
        title.Wrap = false;
        title.ShrinkToFit = true;
        // Simple scales the whole icon to the button's size instead of treating it as a bordered
        // frame.
        Ui.Button(panel, "Close", "ui/close", new Vector2(120, 120), new Vector2(-36, -36), new Vector2(1f, 1f))
            .GetComponent<Image>()!.Type = ImageType.Simple;

        var body = Ui.Text(panel, "Body",
            "完成今天的挑战，赢取金色奖杯！Clear today's puzzle to win a golden trophy. 连续登录 3 天，额外获得 2 个道具。",
            40, new Vector2(860, 190), new Vector2(0, -210), new Vector2(0.5f, 1f), Ink, TextAlignment.UpperLeft);
        body.LineSpacing = 1.35f;

        BuildIcons(panel);
        BuildProgress(panel);
        BuildButtons(panel);
        BuildList(panel);
    }

    private static void BuildIcons(GameObject panel)
    {
        var tray = Ui.Panel(panel, "IconTray", "ui/panel", new Vector2(880, 260), new Vector2(0, -480), new Vector2(0.5f, 1f), RowLight).GameObject;
        for (int i = 0; i < Icons.Length; i++)
        {
            int row = i / 8, col = i % 8;
            // Columns are 106 apart and centred: 7 * 106 = 742, so x runs from -371 to 371. Icon 9
            // is row 1, column 1, at (-265, -56).
            var icon = Ui.Image(tray, Icons[i], Icons[i], new Vector2(92, 92), new Vector2(-371 + col * 106, 56 - row * 112));
            icon.PreserveAspect = true;
        }
    }

    private static void BuildProgress(GameObject panel)
    {
        // A clock-like timer: a dark disc, the time left as a radial sweep, the seconds in the middle.
        var timer = Ui.Image(panel, "Timer", "ui/circle", new Vector2(190, 190), new Vector2(150, -730), new Vector2(0f, 1f), Ink).GameObject;
        var sweep = Ui.Image(timer, "Sweep", "ui/circle", new Vector2(172, 172), Vector2.Zero, null, Color.FromHex("#FFB21E"));
        sweep.Type = ImageType.Filled;
        sweep.FillMethod = FillMethod.Radial360;
        sweep.FillOrigin = FillOrigin.Top;
        // 0.7 of a 60-second turn is the 42 written in the middle; change the two together.
        sweep.FillAmount = 0.7f;
        // A 124-wide disc over the 172-wide sweep leaves a ring 24 units thick showing.
        Ui.Image(timer, "Face", "ui/circle", new Vector2(124, 124), Vector2.Zero, null, Color.FromHex("#FFF6E2"));
        var seconds = Ui.Text(timer, "Seconds", "42", 56, new Vector2(120, 80), Vector2.Zero, color: Ink);
        seconds.Bold = true;

        // The left pivot puts the row's left edge at x = 290, clear of the timer, and the shared y
        // of -730 lines the two up.
        var row = Ui.Rect(panel, "Progress", new Vector2(620, 150), new Vector2(290, -730), new Vector2(0f, 1f), new Vector2(0f, 0.5f)).GameObject;
        var label = Ui.Text(row, "Label", "本周进度 Weekly progress", 38, new Vector2(620, 60), new Vector2(0, 36), new Vector2(0f, 0.5f), Ink, TextAlignment.MiddleLeft);
        label.RectTransform.Pivot = new Vector2(0f, 0.5f);
        // Set again after the pivot moves to the left edge, so that the offset places that edge
        // and not the middle.
        label.RectTransform.AnchoredPosition = new Vector2(0, 36);
        label.Wrap = false;
        var back = Ui.Panel(row, "BarBack", "ui/bar_back", new Vector2(620, 60), new Vector2(0, -32), new Vector2(0f, 0.5f));
        back.RectTransform.Pivot = new Vector2(0f, 0.5f);
        back.RectTransform.AnchoredPosition = new Vector2(0, -32);
        // Inset by 6 on each side of the 620 by 60 back: the size is 12 less both ways and x
        // starts at 6.
        var fill = Ui.Image(row, "BarFill", "ui/bar_fill", new Vector2(608, 48), new Vector2(6, -32), new Vector2(0f, 0.5f));
        fill.RectTransform.Pivot = new Vector2(0f, 0.5f);
        fill.RectTransform.AnchoredPosition = new Vector2(6, -32);
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        // Must agree with the "65%" caption, which is plain text and not derived from this value.
        fill.FillAmount = 0.65f;
        var percent = Ui.Text(row, "Percent", "65%", 34, new Vector2(200, 60), new Vector2(310, -32), new Vector2(0f, 0.5f), Color.White);
        percent.OutlineWidth = 3;
        percent.OutlineColor = Ink;
        percent.Bold = true;
    }

    private static void BuildButtons(GameObject panel)
    {
        var play = Ui.Button(panel, "Play", "ui/button_green", new Vector2(270, 116), new Vector2(-300, -920), new Vector2(0.5f, 1f), "开始 Play", 44, Color.White);
        StyleLabel(play);
        var pressed = Ui.Button(panel, "Pressed", "ui/button", new Vector2(270, 116), new Vector2(0, -920), new Vector2(0.5f, 1f), "确定 OK", 44, Color.White);
        // No pointer presses this button, so the look is copied from its own press settings and
        // follows them if they change.
        StyleLabel(pressed);
        // The held-down look, shown still: the tint and the scale a press gives.
        pressed.GetComponent<Image>()!.StateTint = pressed.PressedTint;
        pressed.Transform.LocalScale = new Vector3(pressed.PressedScale);
        var locked = Ui.Button(panel, "Locked", "ui/button", new Vector2(270, 116), new Vector2(300, -920), new Vector2(0.5f, 1f), "锁定 Locked", 44, Color.White);
        StyleLabel(locked);
        locked.Interactable = false;
    }

    /// <summary>
    /// Needs a child named "Label" that holds a Text; a button without one fails here with a null
    /// reference. The 240 by 90 box keeps the caption inside the 270 by 116 button.
    /// </summary>
    private static void StyleLabel(Button button)
    {
        var label = button.GameObject.FindChild("Label")!.GetComponent<Text>()!;
        label.Bold = true;
        label.OutlineWidth = 3;
        label.OutlineColor = Ink;
        label.RectTransform.SizeDelta = new Vector2(240, 90);
        label.RectTransform.AnchoredPosition = new Vector2(0, 4);
    }

    private static void BuildList(GameObject panel)
    {
        var frame = Ui.Panel(panel, "ListFrame", "ui/panel", new Vector2(880, 560), new Vector2(0, -1355), new Vector2(0.5f, 1f), RowDark).GameObject;
        var heading = Ui.Text(panel, "ListHeading", "排行榜 Ranking", 38, new Vector2(600, 50), new Vector2(0, -1030), new Vector2(0.5f, 1f), SoftInk);
        heading.Bold = true;
        // The content height is 20 rows at a 104 pitch, 2080 in all; it must change along with the
        // loop's count and spacing.
        var scroll = Ui.ScrollView(frame, "List", new Vector2(840, 520), 20 * 104f);
        var content = scroll.Content!.GameObject;
        string[] names = { "小明 Ming", "阿华 Hua", "Lily 莉莉", "王芳 Fang", "Tom 汤姆", "小雨 Rain", "陈晨 Chen", "Amy 艾米", "李雷 Lei", "Jack 杰克" };
        for (int i = 0; i < 20; i++)
        {
            // Rows are 96 tall on a 104 pitch, leaving gaps of 8; -52 is half a pitch, which
            // centres row 0 in its slot.
            var row = Ui.Image(content, "Row" + i, "ui/white", new Vector2(820, 96), new Vector2(0, -52 - i * 104), new Vector2(0.5f, 1f), i % 2 == 0 ? RowLight : Color.White).GameObject;
            var rank = Ui.Text(row, "Rank", (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), 40, new Vector2(80, 80), new Vector2(-360, 0), color: i < 3 ? Accent : SoftInk);
            rank.Bold = true;
            Ui.Image(row, "Star", i < 3 ? "ui/trophy" : "ui/star", new Vector2(64, 64), new Vector2(-270, 0)).PreserveAspect = true;
            // Ten names serve twenty rows, so row 10 repeats the first.
            Ui.Text(row, "Name", $"{names[i % names.Length]}", 38, new Vector2(420, 80), new Vector2(-20, 0), color: Ink, alignment: TextAlignment.MiddleLeft)
                .RectTransform.Pivot = new Vector2(0.5f, 0.5f);
            // Scores drop by 37 a row, from 860 to 157, so they agree with the rank order.
            var score = Ui.Text(row, "Score", $"{(20 - i) * 37 + 120} ★", 38, new Vector2(200, 80), new Vector2(290, 0), color: Ink, alignment: TextAlignment.MiddleRight);
            score.Bold = true;
        }
        // A 2080-tall content in a 520-tall view leaves 1560 to scroll, so this rests about 265
        // from one end. That is some two and a half rows, which leaves rows cut at both edges and
        // shows the clipping.
        scroll.VerticalNormalizedPosition = 0.83f;
    }
}
