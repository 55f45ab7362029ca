/*
 * Builds the loading screen and leaves its progress bar empty for other code to fill. The static
 * Build makes the title, subtitle, bar and caption and stores the bar's fill image in
 * load_Info.img_Fill; the instance Build registers the view under GAME_VIEW.LOADING.
 */
using System.Numerics;
using Quellora.Game.Core;
using Quellora.Runtime.Maths;
using Quellora.Game.Ui;
using Quellora.Runtime.Scene;
using Quellora.Runtime.UI;

namespace Quellora.Game.Scene;

/// <summary>The loading view: the title over the felt and the bar that fills in one second.</summary>
public sealed class LoadingView : IGameFeature
{
    public void Build(SceneBuild build)
    {
        build.Canvas.views[(int)GAME_VIEW.LOADING] = Build(build.Ui, build.CanvasRoot);
    }

    public static GameObject Build(UiBuilder ui, GameObject root)
    {
        var view = ui.View(root, "LoadingView", GameTheme.Backdrop);
        ui.Label(view, "text_Title", "Quellora", GameTheme.TitleSize, new Vector2(900f, 200f), new Vector2(0f, 260f), null, GameTheme.Gold);
        ui.Label(view, "text_Subtitle", GameTexts.Get(TextId.Subtitle), GameTheme.BodySize, new Vector2(900f, 90f), new Vector2(0f, 120f));

        var frame = ui.Sprite(view, "LoadingBar", GameTheme.BarBackSprite, new Vector2(760f, 64f), new Vector2(0f, -520f));
        // At 740 × 44 inside a 760 × 64 frame, the fill leaves a rim of 10 units on each side.
        var fill = ui.Plate(frame.GameObject, "img_Fill", new Vector2(740f, 44f), Vector2.Zero, Color.White);
        fill.Sprite = GameTheme.BarFillSprite;
        // With a horizontal fill, FillAmount decides how much of the width is drawn: 0 shows
        // nothing, 0.5 shows 370 units.
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = 0f;
        ui.Canvas.load_Info.img_Fill = fill;
        ui.Label(view, "text_Loading", GameTexts.Get(TextId.Loading), GameTheme.SmallSize, new Vector2(600f, 70f), new Vector2(0f, -610f));
        return view;
    }
}
