/*
 * Builds the loading screen and stores it in the canvas manager's view table under
 * GAME_VIEW.LOADING. The static method creates the widgets from back to front, starts the endless
 * turn of the light, and leaves the bar's fill image in load_Info. The bar is only set to empty
 * here; whatever advances it works through that reference.
 */
using System.Numerics;
using Quellora.Game.Art;
using Quellora.Game.Languages;
using Quellora.Game.Shell;
using Quellora.Runtime.Maths;
using Quellora.Runtime.Objects;
using Quellora.Runtime.Tweens;
using Quellora.Runtime.UI;

namespace Quellora.Game.Round;

/// <summary>The loading view: three tiles fanned under slowly turning light, the title, and the bar that fills in one second.</summary>
public sealed class LoadingView : IGameFeature
{
    /// <summary>Seconds the light behind the tiles takes to turn once.</summary>
    public const float RaySeconds = 24f;

    public void Build(SceneBuild build)
    {
        build.Canvas.views[(int)GAME_VIEW.LOADING] = Build(build.Ui, build.CanvasRoot);
    }

    public static GameObject Build(UiBuilder ui, GameObject root)
    {
        var view = ui.View(root, "LoadingView", GameTheme.Backdrop);
        Ui.Image(view, "img_Vignette", SpriteKeys.Vignette, Canvas.ReferenceSize).RaycastTarget = false;

        var rays = Ui.Image(view, "img_Rays", SpriteKeys.MenuRays, new Vector2(1500f, 1500f), new Vector2(0f, 360f), null, GameTheme.RayTint);
        rays.RaycastTarget = false;
        // Each loop runs from 0 to -2π, a whole turn, so the jump back to 0 doesn't show; linear
        // easing keeps the speed even across that seam. SetUpdate(true) runs it on real time, so
        // the light turns even while game time stands still.
        var turn = ui.Engine.Tweens.To(() => 0f, angle => rays.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, angle),
            -2f * MathF.PI, RaySeconds).SetEase(Ease.Linear).SetLoops(-1).SetUpdate(true);
        turn.SetTarget(rays.GameObject);

        var logo = Ui.Image(view, "img_Logo", SpriteKeys.LogoTiles, new Vector2(720f, 480f), new Vector2(0f, 380f));
        logo.PreserveAspect = true;
        logo.RaycastTarget = false;
        var title = ui.Label(view, "text_Title", "Quellora", GameTheme.TitleSize, new Vector2(900f, 190f), new Vector2(0f, 40f), null, GameTheme.Gold);
        title.Outlined(GameTheme.CaptionOutline, 8f);
        var subtitle = ui.Label(view, "text_Subtitle", GameTexts.Get(TextId.Subtitle), GameTheme.BodySize, new Vector2(900f, 90f), new Vector2(0f, -90f));
        subtitle.Outlined(GameTheme.CaptionOutline, 4f);

        var frame = ui.Sprite(view, "LoadingBar", GameTheme.BarBackSprite, new Vector2(780f, 76f), new Vector2(0f, -560f));
        // Smaller than the frame: (780 - 756) / 2 leaves a 12-unit rim at each side, (76 - 54) / 2
        // leaves 11 above and below.
        var fill = ui.Sprite(frame.GameObject, "img_Fill", GameTheme.BarFillSprite, new Vector2(756f, 54f), Vector2.Zero);
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = 0f;
        // Needs load_Info to exist already; building the view again points it at the new bar.
        ui.Canvas.load_Info.img_Fill = fill;
        var loading = ui.Label(view, "text_Loading", GameTexts.Get(TextId.Loading), GameTheme.SmallSize, new Vector2(600f, 70f), new Vector2(0f, -650f));
        loading.Outlined(GameTheme.CaptionOutline, 3f);
        return view;
    }
}
