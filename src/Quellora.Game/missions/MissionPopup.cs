/*
 * Builds the mission popup once and wires it to MissionMgr, which holds the references that change
 * later. MakePopup creates the tabs, both panels and their rows, stores them in the manager's
 * fields, and only then asks it to show the daily panel. Tabs and claim buttons carry their own
 * click handlers, while opening and closing go through names registered with the canvas. The row
 * builders share small helpers for the plate, count, progress bar and claim button, so daily and
 * achievement rows keep the same layout.
 */
using System.Numerics;
using Quellora.Game.Art;
using Quellora.Game.Host;
using Quellora.Game.Languages;
using Quellora.Game.Shell;
using Quellora.Runtime.Objects;
using Quellora.Runtime.UI;

namespace Quellora.Game.Missions;

/// <summary>
/// The popup of missions and achievements: two tabs over a daily panel of three rows and an
/// achievement panel of two, each row with its progress bar and claim button; and the red mark on the
/// menu's mission button.
/// </summary>
public sealed class MissionPopup : PopupFeature
{
    /// <summary>Name of the red mark the menu may carry on its mission entry.</summary>
    public const string MenuSignName = "obj_MissionRed";

    /// <summary>
    /// The position here is the mission's index: it picks the text, names the row and its claim
    /// button, and is stored in the item. The length also sets the number of slots and rows, and
    /// MissionReceiveCheck accepts only stored daily arrays of three values, so the two must agree.
    /// </summary>
    private static readonly TextId[] DailyTexts = { TextId.MissionLogin, TextId.MissionWinLevels, TextId.MissionWatchVideo };
    /// <summary>
    /// Indexed in the same way as the daily texts; MissionReceiveCheck expects two stored
    /// achievement levels, one for each entry.
    /// </summary>
    private static readonly TextId[] AchievementTexts = { TextId.AchievementVideos, TextId.AchievementLevels };
    private static readonly Vector2 TabSize = new(400f, 120f);
    private const float TabsY = 440f;
    private const float FirstRowY = 250f;
    private const float RowStep = 260f;

    public override GAME_POPUP Id => GAME_POPUP.MISSION;
    public override int HostReport => HostScreen.Mission;
    public override string? BackButton => "MissionClose";
    // Each row has its own claim: the keys close the list rather than pick one.
    public override IReadOnlyList<string> MainButtons { get; } = new[] { "MissionClose" };

    /// <summary>
    /// MissionMgr.Instance must be set before this runs, as nearly every step below writes to it.
    /// </summary>
    protected override GameObject MakePopup(SceneBuild build)
    {
        var ui = build.Ui;
        var missions = MissionMgr.Instance;
        var (popup, panel) = ui.Popup(build.PopupLayer, "MissionPopup", GameTexts.Get(TextId.Missions), GameTheme.MissionPanel);

        // Tabs are 400 wide and centred at -210 and 210, so they cover -410 to -10 and 10 to 410,
        // with a gap of 20 between them.
        var dailyTab = Tab(ui, panel, "MissionDailyTab", TextId.MissionDailyTab, -210f, () => missions.Show_Panel(true));
        var achievementTab = Tab(ui, panel, "MissionAchievementTab", TextId.MissionAchievementTab, 210f, () => missions.Show_Panel(false));
        missions.obj_DailySign = RedDot(ui, dailyTab.GameObject, "obj_DailySign", TabSize);
        missions.obj_AchievementSign = RedDot(ui, achievementTab.GameObject, "obj_AchievementSign", TabSize);
        // The argument is true for the daily panel, and one call repaints both tabs so that they
        // cannot both look selected. It is assigned before the Show_Panel call at the end, so it
        // is in place for that first choice.
        missions.panelShown = daily =>
        {
            TabLook(dailyTab, daily);
            TabLook(achievementTab, !daily);
        };

        var area = new Vector2(GameTheme.MissionPanel.X, 3 * RowStep);
        var daily = ui.Group(panel, "obj_Daily", area);
        var achievement = ui.Group(panel, "obj_Achievement", area, active: false);
        missions.obj_Daily = daily;
        missions.obj_Achievement = achievement;

        // Slot positions are kept beside the rows, in the same order: 250, -10 and -270 for rows
        // 0, 1 and 2.
        missions.daily_Slots = new Vector2[DailyTexts.Length];
        missions.daily_Items = new DailyMissionItem[DailyTexts.Length];
        for (int j = 0; j < DailyTexts.Length; j++)
        {
            missions.daily_Slots[j] = new Vector2(0f, FirstRowY - j * RowStep);
            missions.daily_Items[j] = DailyRow(ui, daily, j, missions.daily_Slots[j]);
        }
        // A child of the daily group, so it is hidden along with that group whatever its own
        // active state.
        missions.daily_Null = AllDone(ui, daily);

        missions.achievement_Items = new AchievementItem[AchievementTexts.Length];
        for (int i = 0; i < AchievementTexts.Length; i++)
            missions.achievement_Items[i] = AchievementRow(ui, achievement, i, new Vector2(0f, FirstRowY - i * RowStep));

        ui.SecondaryButton(panel, "MissionClose", GameTexts.Get(TextId.Close), GameTheme.PopupButton, new Vector2(0f, -GameTheme.MissionPanel.Y / 2 + 130f), fontSize: ButtonTextSize);
        // The menu view is looked up at this moment; if it is not in views yet, the sign stays
        // null.
        missions.obj_Sign = MenuSign(ui, build.Canvas.views[(int)GAME_VIEW.MENU]);
        // Comes last because the panels, rows, signs and tab callback must already be in the
        // manager.
        missions.Show_Panel(true);
        return popup;
    }

    /// <summary>
    /// "Mission" is the name of the menu's entry, which MenuSign also searches for; renaming it
    /// affects both.
    /// </summary>
    protected override void RegisterButtons(CanvasMgr canvas)
    {
        canvas.Register_Button("Mission", () => canvas.Show_GamePopup(GAME_POPUP.MISSION, true));
        canvas.Register_Button("MissionClose", CloseAll);
    }

    private static Image Tab(UiBuilder ui, GameObject panel, string name, TextId label, float x, Action onClick) =>
        ui.Button(panel, name, GameTexts.Get(label), TabSize, new Vector2(x, TabsY), fontSize: ButtonTextSize, onClick: onClick)
            .GetComponent<Image>()!;

    private static void TabLook(Image tab, bool shown)
    {
        tab.Sprite = shown ? GameTheme.PrimarySprite : GameTheme.SecondarySprite;
        tab.Color = shown ? GameTheme.Primary : GameTheme.TabIdle;
    }

    private static DailyMissionItem DailyRow(UiBuilder ui, GameObject parent, int index, Vector2 position)
    {
        var row = ui.Sprite(parent, "DailyMission" + index, GameTheme.RowSprite, GameTheme.MissionRow, position, GameTheme.RowTint).GameObject;
        var item = row.AddComponent<DailyMissionItem>();
        item.index = index;
        item.desc = DailyTexts[index];

        IconPlate(ui, row);
        item.img_Reward = ui.Sprite(row, "img_Reward", SpriteKeys.PropAuto, new Vector2(110f, 110f), new Vector2(IconX, IconY + 6f));
        Badge(ui, row, "text_RewardCount", "x1");
        (item.text_Desc, item.img_Progress, item.text_Progress) = Progress(ui, row);
        (item.obj_Receive, item.obj_Disable) = Claim(ui, row, "MissionReceive" + index, item.Clicked);
        return item;
    }

    private static AchievementItem AchievementRow(UiBuilder ui, GameObject parent, int index, Vector2 position)
    {
        var row = ui.Sprite(parent, "Achievement" + index, GameTheme.RowSprite, GameTheme.MissionRow, position, GameTheme.RowTint).GameObject;
        var item = row.AddComponent<AchievementItem>();
        item.index = index;
        item.desc = AchievementTexts[index];

        // Every prop in a little bundle: a claim pays three of each.
        IconPlate(ui, row);
        var icons = MissionMgr.Instance.reward_Icons;
        // Lays the icons in a two by two grid: k = 0 to 3 gives offsets (-28, 30), (28, 30), (-28,
        // -26) and (28, -26). A fifth icon would land exactly on the third.
        for (int k = 0; k < icons.Length; k++)
        {
            var offset = new Vector2(k % 2 == 0 ? -28f : 28f, k < 2 ? 30f : -26f);
            ui.Sprite(row, "img_Reward" + (k + 1), icons[k], new Vector2(58f, 58f), new Vector2(IconX, IconY) + offset);
        }
        Badge(ui, row, "text_RewardCount", "x" + AchievementItem.RewardEach);
        (item.text_Desc, item.img_Progress, item.text_Progress) = Progress(ui, row);
        (item.obj_Receive, item.obj_Disable) = Claim(ui, row, "AchievementReceive" + index, item.Cliked);
        return item;
    }

    // A row: the reward's plate at the left with its count under it, the description over the progress
    // bar in the middle, the claim button at the right.
    private const float IconX = -350f, IconY = 16f, PlateSide = 150f;
    /// <summary>
    /// With these widths the plate spans -425 to -275, the bar -250 to 190 and the 210 wide claim
    /// button 215 to 425, leaving gaps of 25. Widening one part means moving its neighbours.
    /// </summary>
    private const float MiddleX = -30f;
    private const float MiddleWidth = 440f;
    private const float ClaimX = 320f;

    /// <summary>Size of the labels of the tabs, the claim buttons and the close button.</summary>
    private const float ButtonTextSize = 46f;

    private static void IconPlate(UiBuilder ui, GameObject row) =>
        ui.Sprite(row, "IconPlate", GameTheme.BadgeSprite, new Vector2(PlateSide, PlateSide), new Vector2(IconX, IconY), GameTheme.IconPlate);

    private static void Badge(UiBuilder ui, GameObject row, string name, string text)
    {
        // The centre is 25 below the plate's lower edge, half the label's height, so the label's
        // top just meets the plate.
        var count = ui.Label(row, name, text, 44f, new Vector2(140f, 50f), new Vector2(IconX, IconY - PlateSide * 0.5f - 25f), null, GameTheme.Light);
        count.Bold = true;
        count.OutlineWidth = 4f;
        count.OutlineColor = GameTheme.Ink;
    }

    private static (Text desc, Image fill, Text progress) Progress(UiBuilder ui, GameObject row)
    {
        // One line in Chinese; longer languages break onto a second line rather than shrink.
        var desc = ui.Label(row, "text_Desc", "", 40f, new Vector2(MiddleWidth, 86f), new Vector2(MiddleX, 52f), null, GameTheme.Ink);
        desc.Alignment = TextAlignment.MiddleLeft;
        desc.Wrap = true;
        desc.LineSpacing = 1.1f;
        var bar = ui.Sprite(row, "ProgressBar", GameTheme.BarBackSprite, new Vector2(MiddleWidth, 64f), new Vector2(MiddleX, -42f)).GameObject;
        // 16 smaller than the bar in both directions, which leaves a rim of 8 all round.
        var fill = ui.Plate(bar, "img_Progress", new Vector2(MiddleWidth - 16f, 48f), Vector2.Zero, Runtime.Maths.Color.White);
        fill.Sprite = GameTheme.BarFillSprite;
        // A filled image is cut to FillAmount, from 0 to 1, so progress changes that fraction and
        // not the image's size.
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = 0f;
        var progress = ui.Label(bar, "text_Progress", "0/1", 42f, new Vector2(MiddleWidth - 40f, 56f), Vector2.Zero, null, GameTheme.Light);
        progress.Bold = true;
        progress.OutlineWidth = 3f;
        progress.OutlineColor = GameTheme.Ink;
        return (desc, fill, progress);
    }

    private static (GameObject receive, GameObject disable) Claim(UiBuilder ui, GameObject row, string name, Action onClick)
    {
        var size = new Vector2(210f, 116f);
        var receive = ui.Button(row, name, GameTexts.Get(TextId.Claim), size, new Vector2(ClaimX, 0f), fontSize: ButtonTextSize, onClick: onClick);
        // Shares the button's place, so the caller gets both objects and can show one instead of
        // the other. The button is the one showing at first.
        var disable = ui.Sprite(row, "obj_Disable", GameTheme.PillSprite, size - new Vector2(0f, 10f), new Vector2(ClaimX, 0f), GameTheme.NotYet).GameObject;
        ui.Label(disable, "text_NotYet", GameTexts.Get(TextId.MissionNotYet), 42f, size - new Vector2(30f, 30f), Vector2.Zero, null, GameTheme.Light);
        disable.SetActive(false);
        return (receive, disable);
    }

    private static GameObject AllDone(UiBuilder ui, GameObject daily)
    {
        var done = ui.Group(daily, "daily_Null", new Vector2(860f, 600f), new Vector2(0f, 40f), active: false);
        ui.Sprite(done, "img_AllDone", SpriteKeys.BoxOpen, new Vector2(240f, 240f), new Vector2(0f, 120f));
        var text = ui.Label(done, "text_AllDone", GameTexts.Get(TextId.MissionAllDone), 52f, new Vector2(820f, 180f), new Vector2(0f, -120f), null, GameTheme.Ink);
        text.Wrap = true;
        return done;
    }

    /// <summary>A red dot at the top-right corner of <paramref name="parent"/>; it lets touches through to the button under it.</summary>
    private static GameObject RedDot(UiBuilder ui, GameObject parent, string name, Vector2 parentSize, float size = 56f)
    {
        // The centre is drawn in from the corner by 0.3 of the dot's size. On a 400 by 120 tab a
        // dot of 56 sits at (183.2, 43.2) and sticks out 11.2 past both edges.
        var dot = ui.Sprite(parent, name, GameTheme.RedDotSprite, new Vector2(size, size), parentSize / 2 - new Vector2(size * 0.3f, size * 0.3f));
        dot.RaycastTarget = false;
        dot.GameObject.SetActive(false);
        return dot.GameObject;
    }

    /// <summary>The menu's own red mark on its mission entry when it has one, else a dot of ours on the entry.</summary>
    private static GameObject? MenuSign(UiBuilder ui, GameObject? menu)
    {
        if (menu == null) return null;
        // An existing mark is returned as it stands, without being hidden or resized. A dot made
        // below gets the same name, so a later search finds it here and adds no second one.
        if (FindDeep(menu, MenuSignName) is { } own) return own;
        if (FindDeep(menu, "Mission") is not { } entry) return null;
        // An entry without a RectTransform is taken to be the size of a tool button.
        var size = entry.GetComponent<RectTransform>()?.Size ?? GameTheme.ToolButton;
        return RedDot(ui, entry, MenuSignName, size, 60f);
    }

    /// <summary>
    /// Tests the root itself before searching below it, so a view that bears the name is a match
    /// too.
    /// </summary>
    private static GameObject? FindDeep(GameObject root, string name) => root.Name == name ? root : root.FindDeep(name);
}
