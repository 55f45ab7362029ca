using System.Numerics;
using Quellora.Game.Bar;
using Quellora.Game.Board;
using Quellora.Game.Shell;
using Quellora.Runtime.Objects;
using Quellora.Runtime.Rendering;
using Quellora.Runtime.UI;

namespace Quellora.Game.Round;

/// <summary>
/// Lays the game view out for the window's shape. Portrait: as built, the props in a row above the
/// bar. Wider than tall: the heads-up band runs along the whole top of the window and the props stand
/// in a column at its left, beside the table the board camera now frames across the window's width.
/// Runs when the view is shown and whenever the window changes size, so a resize across the square
/// switches between the two on the next frame.
/// </summary>
public sealed class GameViewLayout : Component
{
    /// <summary>Distance between the middles of two props in the column, canvas units. Default: 250.</summary>
    public const float ColumnPitch = 250f;

    /// <summary>Height of the column's middle above the bottom of the picture, canvas units. Default: 900.</summary>
    public const float ColumnHeight = 900f;

    /// <summary>Set with the scene: the band's parts that span its width, the props group and its buttons.</summary>
    public RectTransform[] bandParts = System.Array.Empty<RectTransform>();
    public RectTransform? props;
    public RectTransform[] propButtons = System.Array.Empty<RectTransform>();

    private Vector2 _rowPlace, _rowSize;
    private Vector2[] _rowButtons = System.Array.Empty<Vector2>();
    private bool _captured;
    private int _width = -1, _height = -1;

    protected override void OnEnable() => Apply();

    protected override void Update()
    {
        if (Engine.Screen.Width != _width || Engine.Screen.Height != _height) Apply();
    }

    /// <summary>Lays the view out for the window as it is now.</summary>
    public void Apply()
    {
        var canvas = GameObject.GetComponentInParent<Canvas>();
        if (canvas == null || props == null) return;
        Capture();
        _width = Engine.Screen.Width;
        _height = Engine.Screen.Height;
        bool wide = canvas.IsLandscape;
        var visible = canvas.VisibleRect;
        float columnScale = WideReadability.ColumnScale(canvas), bandScale = WideReadability.BandScale(canvas);
        // The camera first: the bar's offer is placed from where the camera shows the tray.
        if (RenderRegistry.Of(Engine).MainCamera?.GetComponent<WideBoardFraming>() is { } framing)
        {
            framing.SideColumnWidth = WideBoardFraming.SideColumn * columnScale;
            framing.BandHeightShown = HudLayout.BandHeight * bandScale;
            framing.Apply();
        }
        float bandWidth = wide ? MathF.Max(Canvas.ReferenceWidth, visible.Width) : Canvas.ReferenceWidth;
        foreach (var part in bandParts) part.SizeDelta = part.SizeDelta with { X = bandWidth / bandScale };
        if (bandParts.Length > 0)
        {
            // The band hangs from the window's top edge however large it is drawn.
            bandParts[0].Transform.LocalScale = new Vector3(bandScale, bandScale, 1f);
            bandParts[0].AnchoredPosition = new Vector2(0f, -HudLayout.BandHeight * bandScale * 0.5f);
        }

        if (wide)
        {
            props.SizeDelta = new Vector2(WideBoardFraming.SideColumn, ColumnPitch * propButtons.Length);
            props.Transform.LocalScale = new Vector3(columnScale, columnScale, 1f);
            float middle = visible.XMin + WideBoardFraming.SideColumn * columnScale * 0.5f + 10f;
            props.AnchoredPosition = new Vector2(middle - Canvas.ReferenceWidth * 0.5f, ColumnHeight);
            for (int k = 0; k < propButtons.Length; k++)
                propButtons[k].AnchoredPosition = new Vector2(0f, ((propButtons.Length - 1) * 0.5f - k) * ColumnPitch + 20f);
        }
        else
        {
            props.SizeDelta = _rowSize;
            props.Transform.LocalScale = Vector3.One;
            props.AnchoredPosition = _rowPlace;
            for (int k = 0; k < propButtons.Length; k++) propButtons[k].AnchoredPosition = _rowButtons[k];
        }
        canvas.SyncLayout();
        GameObject.GetComponentInChildren<UITileBar>()?.Place();
    }

    /// <summary>Keeps the portrait places as built, to go back to them.</summary>
    private void Capture()
    {
        if (_captured || props == null) return;
        _captured = true;
        _rowPlace = props.AnchoredPosition;
        _rowSize = props.SizeDelta;
        _rowButtons = propButtons.Select(b => b.AnchoredPosition).ToArray();
    }
}
