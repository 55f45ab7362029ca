using System.Numerics;
using Quellora.Runtime.Maths;

namespace Quellora.Game.Scene;

/// <summary>Colours, font sizes and spacing of the interface, in one place (canvas units of 1080 × 1920).</summary>
public static class GameTheme
{
    /// <summary>The felt green behind the loading view, the menu and the calendar.</summary>
    public static readonly Color Backdrop = new(0.07f, 0.19f, 0.14f);
    /// <summary>Ivory of panels and plates.</summary>
    public static readonly Color Panel = new(0.96f, 0.93f, 0.85f);
    /// <summary>A darker strip behind the heads-up display and the bar.</summary>
    public static readonly Color Strip = new(0.05f, 0.12f, 0.09f, 0.85f);
    /// <summary>Ink on ivory.</summary>
    public static readonly Color Ink = new(0.23f, 0.16f, 0.10f);
    /// <summary>Text on the felt.</summary>
    public static readonly Color Light = new(0.97f, 0.94f, 0.86f);
    /// <summary>Gold of titles, stars and the loading bar.</summary>
    public static readonly Color Gold = new(0.95f, 0.76f, 0.30f);
    /// <summary>The main action (play, revive, next).</summary>
    public static readonly Color Primary = new(0.13f, 0.52f, 0.39f);
    /// <summary>Secondary actions (close, give up, home).</summary>
    public static readonly Color Secondary = new(0.62f, 0.27f, 0.20f);
    /// <summary>Small round buttons of the menu and the heads-up display.</summary>
    public static readonly Color Tool = new(0.22f, 0.36f, 0.30f);
    /// <summary>Something not yet open.</summary>
    public static readonly Color Locked = new(0.35f, 0.38f, 0.36f);
    /// <summary>The darkening behind a popup.</summary>
    public static readonly Color Dim = new(0f, 0f, 0f, 0.6f);
    /// <summary>An empty slot of the bar.</summary>
    public static readonly Color Slot = new(0.86f, 0.82f, 0.72f, 0.35f);

    public const float TitleSize = 132f;
    public const float HeadingSize = 84f;
    public const float BodySize = 56f;
    public const float SmallSize = 40f;

    /// <summary>Size of a main button.</summary>
    public static readonly Vector2 BigButton = new(600f, 170f);
    /// <summary>Size of a button inside a popup.</summary>
    public static readonly Vector2 PopupButton = new(380f, 140f);
    /// <summary>Size of a round tool button.</summary>
    public static readonly Vector2 ToolButton = new(170f, 170f);
    /// <summary>Size of a popup's panel.</summary>
    public static readonly Vector2 PopupPanel = new(900f, 1000f);
}
