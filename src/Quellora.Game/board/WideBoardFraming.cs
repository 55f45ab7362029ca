using System.Numerics;
using Quellora.Game.Bar;
using Quellora.Game.Round;
using Quellora.Game.Shell;
using Quellora.Runtime.Objects;
using Quellora.Runtime.Physics;
using Quellora.Runtime.Rendering;

namespace Quellora.Game.Board;

/// <summary>
/// Switches the board camera between the portrait picture (a 9:16 part of the window, fitted by the
/// <see cref="ScreenMatchTool"/>) and, in a window wider than tall, the whole window framed by
/// <see cref="WideFraming"/>. Runs when it starts and whenever the window changes size.
/// </summary>
public sealed class WideBoardFraming : Component
{
    /// <summary>Height of the tray's near edge in a wide window, canvas units from the bottom. Default: 24.</summary>
    public const float NearMargin = 24f;

    /// <summary>
    /// The same where the tip bubble cannot stand beside the tray and stays at the foot of the picture
    /// (its top at 143): the tray is kept over it. Default: 160.
    /// </summary>
    public const float NearMarginOverTip = 160f;

    /// <summary>
    /// Canvas units kept free of the table on each side of a wide window: the props' column. Default: 300.
    /// </summary>
    public const float SideColumn = 300f;

    /// <summary>
    /// World units between the near wall and the tray's far edge in a wide window. Default: 0.4. The
    /// portrait picture keeps the props' row between them; a wide one has the props at the side, and
    /// the tray moves up to the wall so the table can fill more of the window's height.
    /// </summary>
    public const float TrayGap = 0.4f;

    /// <summary>Canvas units the side column takes in a wide window, as the view draws it. Default: <see cref="SideColumn"/>.</summary>
    public float SideColumnWidth { get; set; } = SideColumn;

    /// <summary>Canvas units the heads-up band takes from the top of a wide window, as the view draws it. Default: the band's height.</summary>
    public float BandHeightShown { get; set; } = HudLayout.BandHeight;

    /// <summary>Width over height of the portrait picture. Set with the scene; default 9:16.</summary>
    public float portraitAspect = Runtime.UI.Canvas.ReferenceWidth / Runtime.UI.Canvas.ReferenceHeight;

    private Camera? _camera;
    private ScreenMatchTool? _match;
    private Vector3 _portraitPosition, _near, _far, _held, _framedPosition;
    private float _portraitFieldOfView, _stepBack, _portraitTrayDepth, _wideTrayDepth;
    private TileBar? _bar;
    private int _width = -1, _height = -1;

    /// <summary>True while the camera shows the whole of a wide window.</summary>
    public bool Wide { get; private set; }

    /// <summary>How far the camera stands back from the framing of the window's shape, world units (see <see cref="PileStepBack"/>).</summary>
    public float StepBackDistance => _stepBack;

    /// <summary>Where the framing of the window's shape puts the camera, before any step back.</summary>
    public Vector3 FramedPosition => _framedPosition;

    /// <summary>The near wall's foot: the point a step back keeps on its picture row, so the pile never sinks under the props.</summary>
    public Vector3 HeldPoint => _held;

    /// <summary>Announces each step back (or in): what the interface places over the tray follows it.</summary>
    public event Action? SteppedBack;

    protected override void Start()
    {
        _camera = GetComponent<Camera>();
        _match = GetComponent<ScreenMatchTool>();
        if (_camera == null) return;
        // The fit runs only when this asks, so that a resize never drops the step back.
        if (_match != null) _match.Enabled = false;
        _camera.FixedAspect = portraitAspect;
        _match?.Match();
        _portraitPosition = Transform.Position;
        _portraitFieldOfView = _camera.FieldOfView;
        _bar = GameContext.Of(Engine).TileBar;
        _portraitTrayDepth = _bar?.TrayDepth ?? TileTrayLayout.SlotDepthFor(_camera);
        _near = NearEdge(_portraitTrayDepth);
        float? nearWall = Engine.Scene.Find("Table")?.GetComponent<TableGuard>()?.AreaMin.Y;
        _wideTrayDepth = nearWall is { } wall ? MathF.Max(_portraitTrayDepth, wall - TrayGap - TileTrayLayout.TrayDepth * 0.5f) : _portraitTrayDepth;
        _far = TablePoint(_camera, 1f - HudLayout.BandHeight / Runtime.UI.Canvas.ReferenceHeight) ?? _near;
        _held = TablePoint(_camera, BoardScene.BoardBottom) ?? _near;
        Apply();
    }

    protected override void Update()
    {
        if (Engine.Screen.Width != _width || Engine.Screen.Height != _height) Apply();
    }

    /// <summary>Stands the camera <paramref name="distance"/> back from the framing of the window's shape (0: the framing itself).</summary>
    public void StepBack(float distance)
    {
        _stepBack = MathF.Max(0f, distance);
        if (_camera == null) return;
        Transform.Position = _framedPosition + PileStepBack.Offset(_stepBack, _framedPosition, Transform.Rotation, _held);
        SteppedBack?.Invoke();
    }

    /// <summary>Frames the camera for the window as it is now, keeping its step back.</summary>
    public void Apply()
    {
        if (_camera == null) return;
        Frame();
        _framedPosition = Transform.Position;
        StepBack(_stepBack);
    }

    private void Frame()
    {
        _width = Engine.Screen.Width;
        _height = Engine.Screen.Height;
        Wide = _width > _height;
        float trayDepth = Wide ? _wideTrayDepth : _portraitTrayDepth;
        _bar?.MoveTray(trayDepth);
        _near = NearEdge(trayDepth);
        if (!Wide)
        {
            _camera!.FixedAspect = portraitAspect;
            _match?.Match();
            return;
        }
        _camera!.FixedAspect = null;
        _camera.FieldOfView = _portraitFieldOfView;
        float aspect = Engine.Screen.Aspect;
        float visibleWidth = Runtime.UI.Canvas.ReferenceHeight * aspect;
        float widthLimit = MathF.Max(0.2f, 1f - 2f * SideColumnWidth / visibleWidth);
        Transform.Position = WideFraming.Position(_portraitPosition, Transform.Rotation, _portraitFieldOfView, aspect,
            _near, _far, (Messages.TipPlacement.FitsBeside(visibleWidth) ? NearMargin : NearMarginOverTip) / Runtime.UI.Canvas.ReferenceHeight, 1f - BandHeightShown / Runtime.UI.Canvas.ReferenceHeight,
            BoardScene.ViewWidth * 0.5f, widthLimit);
    }

    /// <summary>The middle of the tray's near top edge for a tray whose slot line stands at <paramref name="trayDepth"/>.</summary>
    private static Vector3 NearEdge(float trayDepth) => new(0f, TileTrayLayout.TrayTop, trayDepth - TileTrayLayout.TrayDepth * 0.5f);

    /// <summary>Where the portrait picture's row at <paramref name="fraction"/> of its height meets the table top.</summary>
    private static Vector3? TablePoint(Camera camera, float fraction)
    {
        var ray = camera.ScreenPointToRay(camera.Viewport.PointAt(0.5f, fraction));
        if (ray.Direction.Y >= -1e-4f) return null;
        return ray.GetPoint((0.5f - ray.Origin.Y) / ray.Direction.Y);
    }
}
