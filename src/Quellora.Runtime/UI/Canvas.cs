using System.Numerics;
using Quellora.Runtime.Objects;

namespace Quellora.Runtime.UI;

/// <summary>
/// The root of an interface: a 1080 × 1920 reference canvas with y up, scaled uniformly to fit the
/// window and centred in it (letter-boxed). World positions of its elements are canvas units with the
/// origin at the canvas's lower-left corner. Put it on a root object; its children are the interface.
/// </summary>
public sealed class Canvas : Component
{
    public const float ReferenceWidth = 1080f;
    public const float ReferenceHeight = 1920f;
    public static readonly Vector2 ReferenceSize = new(ReferenceWidth, ReferenceHeight);

    private RectTransform? _rect;

    /// <summary>Canvases with a higher order draw later and are hit first. Default: 0.</summary>
    public int SortOrder { get; set; }

    public RectTransform RectTransform => _rect ??= GameObject.GetComponent<RectTransform>() ?? GameObject.AddComponent<RectTransform>();

    /// <summary>The engine's first canvas in drawing order (the game's main interface), or null.</summary>
    public static Canvas? Main(Core.Engine engine)
    {
        var canvases = engine.Services.Get<EventSystem>()?.Canvases;
        return canvases is { Count: > 0 } ? canvases[0] : null;
    }

    /// <summary>Screen pixels per canvas unit.</summary>
    public float Scale
    {
        get
        {
            var s = Engine.Screen;
            return MathF.Max(1e-4f, MathF.Min(s.Width / ReferenceWidth, s.Height / ReferenceHeight));
        }
    }

    /// <summary>Screen pixel (bottom-left origin) of the canvas's lower-left corner; the letter-box bars are beside it.</summary>
    public Vector2 ScreenOffset
    {
        get
        {
            var s = Engine.Screen;
            float scale = Scale;
            return new Vector2((s.Width - ReferenceWidth * scale) * 0.5f, (s.Height - ReferenceHeight * scale) * 0.5f);
        }
    }

    /// <summary>
    /// True when the screen is wider than tall. The reference canvas stays 1080 × 1920 and as tall as
    /// the screen; a wide screen shows more canvas units beside it (<see cref="VisibleRect"/>), which a
    /// landscape layout uses instead of leaving them as bars.
    /// </summary>
    public bool IsLandscape => Engine.Screen.Width > Engine.Screen.Height;

    /// <summary>The whole screen in canvas units: the reference rectangle and the bars beside or above it.</summary>
    public UiRect VisibleRect
    {
        get
        {
            var s = Engine.Screen;
            return UiRect.FromMinMax(ScreenToCanvas(Vector2.Zero), ScreenToCanvas(new Vector2(s.Width, s.Height)));
        }
    }

    public Vector2 ScreenToCanvas(Vector2 screenPoint) => (screenPoint - ScreenOffset) / Scale;

    public Vector2 CanvasToScreen(Vector2 canvasPoint) => ScreenOffset + canvasPoint * Scale;

    /// <summary>A world point of this canvas's elements (canvas units) in screen pixels.</summary>
    public Vector2 WorldToScreen(Vector3 world) => CanvasToScreen(new Vector2(world.X, world.Y));

    /// <summary>
    /// The world point on the canvas plane under a screen pixel (what a hand sprite is placed at when
    /// it points at something the board camera shows).
    /// </summary>
    public Vector3 ScreenToWorld(Vector2 screenPoint) => new(ScreenToCanvas(screenPoint), 0f);

    /// <summary>Brings every rectangle of the canvas in line with its parent, top down.</summary>
    public void SyncLayout() => SyncTree(GameObject);

    protected internal override void Awake() => Fit();

    protected internal override void OnEnable()
    {
        Fit();
        EventSystem.Ensure(Engine).AddCanvas(this);
    }

    protected internal override void OnDisable() => Engine.Services.Get<EventSystem>()?.RemoveCanvas(this);

    protected internal override void OnDestroy() => Engine.Services.Get<EventSystem>()?.RemoveCanvas(this);

    protected internal override void OnCloned() => _rect = null;

    private void Fit()
    {
        var rect = RectTransform;
        rect.SetAnchors(new Vector2(0.5f));
        rect.Pivot = new Vector2(0.5f);
        rect.SizeDelta = ReferenceSize;
        Transform.LocalPosition = new Vector3(ReferenceSize * 0.5f, 0f);
        Transform.LocalScale = Vector3.One;
    }

    private static void SyncTree(GameObject obj)
    {
        if (!obj.ActiveSelf) return;
        RectTransform.Of(obj)?.Sync();
        var children = obj.ChildList;
        for (int i = 0; i < children.Count; i++) SyncTree(children[i]);
    }
}
