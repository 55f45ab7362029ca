using System.Numerics;
using Quellora.Runtime.Objects;
using Quellora.Runtime.Tweens;
using Quellora.Runtime.UI;

namespace Quellora.Game.Shell;

/// <summary>
/// One piece of a celebration burst (a scrap of confetti, a twinkle, the rays): each time it is shown
/// it springs up at <see cref="from"/>, flies out to <see cref="to"/> while it turns, and fades away
/// towards the end of its flight. Positions are anchored positions, canvas units.
/// </summary>
public sealed class BurstPiece : Component
{
    /// <summary>Seconds the piece takes to spring up to its full size. Default: 0.18.</summary>
    public const float GrowSeconds = 0.18f;
    /// <summary>Share of the flight at its end over which the piece fades out. Default: 0.45.</summary>
    public const float FadeShare = 0.45f;

    /// <summary>Where the piece starts and where its flight ends.</summary>
    public Vector2 from, to;
    /// <summary>Degrees the piece turns over its flight (negative: clockwise). Default: 0.</summary>
    public float spin;
    /// <summary>Seconds before it appears, and the length of its flight. Defaults: 0 and 1.</summary>
    public float delay, seconds = 1f;
    /// <summary>Its full size, as a scale. Default: 1.</summary>
    public float size = 1f;
    /// <summary>The picture that fades; its alpha when shown is <see cref="alpha"/>.</summary>
    public Image? image;
    /// <summary>Alpha of the picture at its brightest. Default: 1.</summary>
    public float alpha = 1f;

    /// <summary>A piece under <paramref name="parent"/>: its picture, which takes no touches, and its flight.</summary>
    public static BurstPiece Make(GameObject parent, string name, string sprite, Vector2 size, Runtime.Maths.Color colour, Vector2 from, Vector2 to,
        float spin, float delay, float seconds, float alpha = 1f)
    {
        var image = Ui.Image(parent, name, sprite, size, from, color: colour);
        image.RaycastTarget = false;
        var piece = image.GameObject.AddComponent<BurstPiece>();
        piece.from = from;
        piece.to = to;
        piece.spin = spin;
        piece.delay = delay;
        piece.seconds = seconds;
        piece.image = image;
        piece.alpha = alpha;
        return piece;
    }

    protected override void OnEnable()
    {
        Engine.Tweens.Kill(this);
        var rect = GetComponent<RectTransform>();
        if (rect != null) rect.AnchoredPosition = from;
        Transform.LocalScale = Vector3.Zero;
        Transform.LocalRotation = Quaternion.Identity;
        if (image != null) image.Color = image.Color.WithAlpha(alpha);

        Transform.DoScale(new Vector3(size), GrowSeconds).SetDelay(delay).SetEase(Ease.OutBack).SetId(this);
        if (rect != null && from != to)
            Engine.Tweens.To(() => rect.AnchoredPosition, p => rect.AnchoredPosition = p, to, seconds).SetDelay(delay).SetEase(Ease.OutCubic).SetId(this);
        if (spin != 0f)
            Engine.Tweens.Value(0f, spin * MathF.PI / 180f, seconds, a => Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, a))
                .SetDelay(delay).SetEase(Ease.OutQuad).SetId(this);
        image?.DoFade(Engine.Tweens, 0f, seconds * FadeShare).SetDelay(delay + seconds * (1f - FadeShare)).SetEase(Ease.InQuad).SetId(this);
    }

    protected override void OnDisable() => Engine.Tweens.Kill(this);
}
