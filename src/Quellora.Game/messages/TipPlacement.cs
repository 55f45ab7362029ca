using System.Numerics;
using Quellora.Game.Shell;
using Quellora.Runtime.Objects;
using Quellora.Runtime.UI;

namespace Quellora.Game.Messages;

/// <summary>
/// Where the tip bubble stands. Portrait: at the foot of the picture, under the bar. A wide window
/// frames the tray lower, down at the foot itself, so there the bubble moves beside the tray to the
/// right, when the window is wide enough for it (<see cref="FitsBeside"/>); otherwise the board camera
/// keeps the tray over it.
/// </summary>
public sealed class TipPlacement : Component
{
    /// <summary>Half the width the tray takes in the middle of a wide window, canvas units, with a little room. Default: 470.</summary>
    public const float TrayHalfWidth = 470f;

    /// <summary>Room between the bubble and the window's right edge, canvas units. Default: 20.</summary>
    public const float EdgeGap = 20f;

    private int _width = -1, _height = -1;

    /// <summary>True when a wide window of <paramref name="visibleWidth"/> canvas units has room for the bubble right of the tray.</summary>
    public static bool FitsBeside(float visibleWidth) => visibleWidth * 0.5f - EdgeGap - GameTheme.TipSize.X >= TrayHalfWidth;

    protected override void OnEnable() => Place();

    protected override void LateUpdate()
    {
        if (Engine.Screen.Width != _width || Engine.Screen.Height != _height) Place();
    }

    private void Place()
    {
        var rect = GameObject.GetComponent<RectTransform>();
        var canvas = GameObject.GetComponentInParent<Canvas>();
        if (rect == null || canvas == null) return;
        _width = Engine.Screen.Width;
        _height = Engine.Screen.Height;
        var visible = canvas.VisibleRect;
        rect.AnchoredPosition = canvas.IsLandscape && FitsBeside(visible.Width)
            ? new Vector2(visible.Width * 0.5f - EdgeGap - GameTheme.TipSize.X * 0.5f, GameTheme.TipPosition.Y)
            : GameTheme.TipPosition;
    }
}
