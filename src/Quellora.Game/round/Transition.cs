using System.Numerics;
using Quellora.Game.Shell;
using Quellora.Runtime.Objects;
using Quellora.Runtime.Tweens;
using Quellora.Runtime.UI;

namespace Quellora.Game.Round;

/// <summary>
/// The screen transition, over everything: a jade cover sweeps in from the right behind a gold edge
/// ("Show"), a medallion settles in its middle while the screen underneath changes, then the cover
/// sweeps on out to the left ("Hide"). While the cover is up it takes every touch.
/// </summary>
public sealed class Transition : IGameFeature
{
    /// <summary>Width of the gold edge that leads the cover, canvas units.</summary>
    public const float EdgeWidth = 120f;
    /// <summary>
    /// Seconds the cover takes to sweep in: a little less than the wipe waits before the screen is
    /// swapped, so the swap always happens under a whole cover, whichever the frame runs first, the
    /// wipe's wait or its animation.
    /// </summary>
    public const float CoverSweepSeconds = TransitionItem.CoverSeconds - 0.05f;
    /// <summary>Seconds the medallion takes to settle at the end of "Show", and to go at the start of "Hide".</summary>
    public const float EmblemInSeconds = 0.35f, EmblemOutSeconds = 0.2f;

    public void Build(SceneBuild build)
    {
        GameMgr.Instance.transition = Build(build.Ui, build.CanvasRoot);
    }

    public static TransitionItem Build(UiBuilder ui, GameObject root)
    {
        var holder = Ui.Stretch(root, "Transition").GameObject;
        // A wide window is swept from side to side, not only the portrait picture in its middle.
        holder.AddComponent<FillsScreen>();
        var cover = holder.AddComponent<Image>();
        cover.Sprite = GameTheme.WipeSprite;
        cover.Type = ImageType.Filled;
        cover.FillMethod = FillMethod.Horizontal;
        cover.FillAmount = 0f;
        cover.Enabled = false;

        var decor = Ui.Stretch(holder, "WipeDecor").GameObject;
        var edge = Ui.Image(decor, "img_WipeEdge", GameTheme.WipeEdgeSprite, new Vector2(EdgeWidth, 0f));
        edge.RectTransform.SetAnchors(new Vector2(0.5f, 0f), new Vector2(0.5f, 1f));
        edge.RectTransform.SizeDelta = new Vector2(EdgeWidth, 0f);
        edge.RaycastTarget = false;
        var emblem = Ui.Image(decor, "img_WipeEmblem", GameTheme.WipeEmblemSprite, GameTheme.WipeEmblem);
        emblem.RaycastTarget = false;
        decor.SetActive(false);

        var animation = holder.AddComponent<UiAnimation>();
        animation.AddClip(TransitionItem.ShowTrigger, a => Sweep(a.Engine.Tweens, cover, decor, edge.RectTransform, emblem.Transform, covering: true));
        animation.AddClip(TransitionItem.HideTrigger, a => Sweep(a.Engine.Tweens, cover, decor, edge.RectTransform, emblem.Transform, covering: false));
        return holder.AddComponent<TransitionItem>();
    }

    /// <summary>
    /// One sweep of the cover from right to left: covering, its left edge runs in from the right side;
    /// uncovering, its right edge runs out past the left side. The gold edge rides on the moving one.
    /// </summary>
    private static Tween Sweep(TweenRunner tweens, Image cover, GameObject decor, RectTransform edge, Transform emblem, bool covering)
    {
        float seconds = covering ? CoverSweepSeconds : TransitionItem.UncoverSeconds;
        float width = cover.RectTransform.Width;
        var sequence = tweens.Sequence();
        sequence.AppendCallback(() =>
        {
            decor.SetActive(true);
            cover.FillOrigin = covering ? FillOrigin.Right : FillOrigin.Left;
            if (covering) emblem.LocalScale = Vector3.Zero;
        });
        sequence.Append(tweens.Value(0f, 1f, seconds, t =>
        {
            float shown = covering ? t : 1f - t;
            cover.FillAmount = shown;
            // The edge's centre sits on the cover's moving edge; at rest it is off the screen.
            float x = covering ? 0.5f - shown : shown - 0.5f;
            edge.AnchoredPosition = new Vector2(x * width + (covering ? -1f : 1f) * EdgeWidth * 0.2f, 0f);
        }).SetEase(covering ? Ease.InOutCubic : Ease.InCubic));
        if (covering)
            sequence.Insert(seconds - EmblemInSeconds, emblem.DoScale(Vector3.One, EmblemInSeconds).SetEase(Ease.OutBack));
        else
        {
            sequence.Insert(0f, emblem.DoScale(Vector3.Zero, EmblemOutSeconds).SetEase(Ease.InBack));
            sequence.AppendCallback(() => decor.SetActive(false));
        }
        return sequence;
    }
}
