using System.Numerics;

namespace Quellora.Runtime.UI;

/// <summary>
/// A sprite (by key, e.g. "ui/star") tinted by its colour, stretched, nine-sliced or partly filled.
/// Without a sprite it is a plain coloured rectangle.
/// </summary>
public sealed class Image : Graphic
{
    private string? _sprite;
    private ImageType _type;
    private FillMethod _fillMethod = FillMethod.Horizontal;
    private FillOrigin _fillOrigin = FillOrigin.Left;
    private bool _fillClockwise = true;
    private float _fillAmount = 1f;
    private bool _preserveAspect;

    /// <summary>Sprite key; null draws plain colour. Default: null.</summary>
    public string? Sprite { get => _sprite; set { if (_sprite != value) { _sprite = value; SetVerticesDirty(); } } }

    /// <summary>Default: <see cref="ImageType.Simple"/>.</summary>
    public ImageType Type { get => _type; set { _type = value; SetVerticesDirty(); } }

    /// <summary>Default: <see cref="FillMethod.Horizontal"/>.</summary>
    public FillMethod FillMethod { get => _fillMethod; set { _fillMethod = value; SetVerticesDirty(); } }

    /// <summary>Edge or direction the fill starts from. Default: <see cref="FillOrigin.Left"/>.</summary>
    public FillOrigin FillOrigin { get => _fillOrigin; set { _fillOrigin = value; SetVerticesDirty(); } }

    /// <summary>Radial fills sweep clockwise. Default: true.</summary>
    public bool FillClockwise { get => _fillClockwise; set { _fillClockwise = value; SetVerticesDirty(); } }

    /// <summary>Shown part of a filled image, 0 (nothing) to 1 (all); clamped. Default: 1.</summary>
    public float FillAmount
    {
        get => _fillAmount;
        set
        {
            float v = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
            if (v != _fillAmount) { _fillAmount = v; SetVerticesDirty(); }
        }
    }

    /// <summary>Keep the sprite's aspect ratio inside the rectangle (simple and filled images). Default: false.</summary>
    public bool PreserveAspect { get => _preserveAspect; set { _preserveAspect = value; SetVerticesDirty(); } }

    /// <summary>
    /// Above zero for a round sprite, clear outside the ellipse of this part of the rectangle's half
    /// sizes (a light burst): a simple image is then drawn within a polygon about that ellipse, which
    /// fills fewer pixels and, turned, covers that ellipse's box on the screen rather than its turned
    /// corners'. Default: 0, the whole rectangle.
    /// </summary>
    public float RoundReach
    {
        get => _roundReach;
        set { if (_roundReach != value) { _roundReach = value; SetVerticesDirty(); } }
    }

    private float _roundReach;

    public override string? TextureKey => _sprite;

    /// <summary>Sizes the rectangle to the sprite's pixel size (one unit per pixel).</summary>
    public void SetNativeSize()
    {
        if (SpriteMetrics.Of(Engine).TryGet(_sprite, out var info))
            RectTransform.Size = new Vector2(info.Width, info.Height);
    }

    protected override void OnPopulateMesh(VertexHelper vh)
    {
        vh.Clear();
        var rect = RectTransform.LocalRect;
        var color = VertexColor;
        SpriteMetrics.Of(Engine).TryGet(_sprite, out var info);
        switch (_type)
        {
            case ImageType.Sliced when info.Border > 0:
                ImageGeometry.Sliced(vh, rect, info, color);
                break;
            case ImageType.Filled when info.Border > 0 && _fillMethod != FillMethod.Radial360:
                ImageGeometry.SlicedFilled(vh, rect, info, _fillMethod, _fillOrigin, _fillAmount, color);
                break;
            case ImageType.Filled:
                ImageGeometry.Filled(vh, Fit(rect, info), _fillMethod, _fillOrigin, _fillClockwise, _fillAmount, color);
                break;
            case ImageType.Simple when RoundReach > 0f:
                ImageGeometry.Round(vh, Fit(rect, info), RoundReach, color);
                break;
            default:
                vh.AddRect(Fit(rect, info).Min, Fit(rect, info).Max, Vector2.Zero, Vector2.One, color);
                break;
        }
    }

    private UiRect Fit(UiRect rect, SpriteInfo info) =>
        _preserveAspect && info.Width > 0 && info.Height > 0 ? ImageGeometry.FitAspect(rect, (float)info.Width / info.Height) : rect;
}
