using System.Numerics;
using Quellora.Game.Art;
using Quellora.Game.Bar;
using Quellora.Game.Board;
using Quellora.Game.Data;
using Quellora.Game.Host;
using Quellora.Game.Languages;
using Quellora.Game.Round;
using Quellora.Game.Shell;
using Quellora.Runtime.Maths;
using Quellora.Runtime.Objects;
using Quellora.Runtime.UI;

namespace Quellora.Game.Results;

/// <summary>
/// The result popup, as two pages on one panel. The win page (<c>obj_Win</c>) holds everything a won
/// round offers: its title, the stars earned, the multiplier offers of both modes and the buttons of
/// both modes (next level and home, or home after a challenge). The loss page (<c>obj_Fail</c>) holds
/// its title and its own retry and home buttons, so a lost round can never offer the next level or a
/// reward, whatever the mode's rows show.
/// </summary>
public sealed class ResultPopup : PopupFeature
{
    public override GAME_POPUP Id => GAME_POPUP.RESULT;
    public override int HostReport => HostScreen.Result;
    public override string? BackButton => "Home";
    // The page's big button: the next level after a win, again after a loss, home after a challenge.
    // While a win's confetti flies the key skips it first, as a click would.
    public override IReadOnlyList<string> MainButtons { get; } = new[] { ResultBurst.SkipButton, "Next", "Retry", "Home" };

    protected override GameObject MakePopup(SceneBuild build)
    {
        var popup = Build(build.Ui, build.PopupLayer, build.Parts);
        GameMgr.Instance.multiplier = build.Parts.multiplier;
        return popup;
    }

    protected override void RegisterButtons(CanvasMgr canvas)
    {
        canvas.Register_Button("Next", () =>
        {
            DataMgr.Level += 1;
            TileMgr.Instance.Clear_Tiles();
            TileBar.Instance.Clear_Tiles();
            GameMgr.Instance.Game_Ready(true, false);
        });
        canvas.Register_Button("MultiplierReward", canvas.MultiplierReward);
    }

    /// <summary>Size of the result panel, canvas units.</summary>
    public static readonly Vector2 PanelSize = new(940f, 1000f);

    private static readonly Vector2 MainButton = new(440f, 150f), SideButton = new(330f, 150f);
    private static readonly Vector2 StarsWellAt = new(0f, 295f);
    // The panel stands this far below the popup's middle (PopupKit.Frame).
    private const float PanelOffsetY = -30f;

    /// <summary>Where the rating's three slots stand over the ribbon (page units from its middle), and their sizes: the middle one larger and higher.</summary>
    private static readonly (Vector2 at, float size)[] RatingSlots =
    {
        (new Vector2(-170f, 655f), 130f), (new Vector2(0f, 685f), 160f), (new Vector2(170f, 655f), 130f),
    };
    /// <summary>An empty slot: the star darkened and half seen through.</summary>
    private static readonly Color EmptySlot = new(0.30f, 0.25f, 0.20f, 0.75f);

    private static RatingStars BuildRating(GameObject page)
    {
        var row = Ui.Rect(page, "obj_Rating", new Vector2(520f, 200f), new Vector2(0f, 670f)).GameObject;
        var stars = row.AddComponent<RatingStars>();
        stars.fills = new GameObject[RatingSlots.Length];
        for (int i = 0; i < RatingSlots.Length; i++)
        {
            var (at, size) = RatingSlots[i];
            var fill = RatingStars.AddSlot(row, i, at - new Vector2(0f, 670f), size, EmptySlot);
            fill.SetActive(false);
            stars.fills[i] = fill;
        }
        return stars;
    }

    public static GameObject Build(UiBuilder ui, GameObject root, InterfaceParts parts)
    {
        var (popup, panel) = PopupKit.Frame(ui, root, "ResultPopup", PanelSize);
        var info = ui.Canvas.result_Info;
        info.obj_Win = BuildWinPage(ui, panel, info, parts);
        info.obj_Fail = BuildFailPage(ui, panel, info);
        // Built last, the confetti flies over both pages and its catcher lies over every button.
        var celebration = info.obj_Win.AddComponent<ResultCelebration>();
        celebration.countUp = info.text_Stars!.GameObject.AddComponent<StarCountUp>();
        celebration.countUp.label = info.text_Stars;
        celebration.ratingStars = BuildRating(info.obj_Win);
        celebration.burst = ResultBurst.Build(popup, StarsWellAt + new Vector2(0f, PanelOffsetY), celebration.Skip);
        info.celebration = celebration;
        return popup;
    }

    private static GameObject BuildWinPage(UiBuilder ui, GameObject panel, Result_Info info, InterfaceParts parts)
    {
        var page = ui.Group(panel, "obj_Win", PanelSize);
        info.text_WinTitles = PopupKit.Ribbon(ui, page, "img_WinRibbon", "text_WinTitles", GameTexts.Get(TextId.LevelCleared), PopupKit.Red);

        var well = PopupKit.Well(page, "img_StarsWell", new Vector2(700f, 210f), StarsWellAt);
        ui.Label(well, "text_StarsTitle", GameTexts.Get(TextId.ResultStars), 40f, new Vector2(300f, 50f), new Vector2(60f, 58f), null, GameTheme.SoftInk);
        // Far enough left that four figures of stars at full size clear it.
        HudWidgets.Icon(well, "img_ResultStar", SpriteKeys.Star, new Vector2(170f, 170f), new Vector2(-220f, 0f));
        info.text_Stars = HudWidgets.OutlinedLabel(ui, well, "text_ResultStars", "x0", 112f, new Vector2(380f, 130f), new Vector2(60f, -26f), GameTheme.Gold, outline: 5f);

        // The multiplier's dial and, under it, its button, a little under the middle of the page.
        var multiplier = ui.Group(page, "MultiplierHolder", new Vector2(860f, 400f), new Vector2(0f, 40f));
        parts.multiplier = MultiplierWidget.Build(ui, multiplier, info);

        info.obj_LevelBtns = ui.Group(page, "obj_LevelBtns", new Vector2(860f, 170f), new Vector2(0f, -350f));
        PopupKit.ActionButton(ui, info.obj_LevelBtns, "Home", GameTexts.Get(TextId.Home), SpriteKeys.IconHome, SideButton, new Vector2(-230f, 0f), PopupKit.Orange);
        PopupKit.ActionButton(ui, info.obj_LevelBtns, "Next", GameTexts.Get(TextId.Next), SpriteKeys.IconNext, MainButton, new Vector2(175f, 0f));
        info.obj_ChallengeBtns = ui.Group(page, "obj_ChallengeBtns", new Vector2(860f, 170f), new Vector2(0f, -350f));
        PopupKit.ActionButton(ui, info.obj_ChallengeBtns, "Home", GameTexts.Get(TextId.Home), SpriteKeys.IconHome, MainButton, Vector2.Zero, PopupKit.Orange);
        return page;
    }

    private static GameObject BuildFailPage(UiBuilder ui, GameObject panel, Result_Info info)
    {
        var page = ui.Group(panel, "obj_Fail", PanelSize);
        info.text_FailTitles = PopupKit.Ribbon(ui, page, "img_FailRibbon", "text_FailTitles", GameTexts.Get(TextId.LevelFailed), PopupKit.Grey);

        var well = PopupKit.Well(page, "img_FailWell", new Vector2(700f, 400f), new Vector2(0f, 160f));
        HudWidgets.Icon(well, "img_FailFace", SpriteKeys.FaceSad, new Vector2(230f, 230f), new Vector2(0f, 50f));
        var hint = ui.Label(well, "text_FailHint", GameTexts.Get(TextId.FailHint), 46f, new Vector2(640f, 110f), new Vector2(0f, -140f), null, GameTheme.Ink);
        hint.Wrap = true;
        info.text_FailHint = hint;

        PopupKit.ActionButton(ui, page, "Retry", GameTexts.Get(TextId.Retry), SpriteKeys.IconRetry, new Vector2(560f, 160f), new Vector2(0f, -160f));
        PopupKit.ActionButton(ui, page, "Home", GameTexts.Get(TextId.Home), SpriteKeys.IconHome, new Vector2(420f, 140f), new Vector2(0f, -340f), PopupKit.Orange);
        return page;
    }
}
