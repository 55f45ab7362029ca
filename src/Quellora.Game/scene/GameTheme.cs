using System.Numerics;
using Quellora.Runtime.Maths;

namespace Quellora.Game.Scene;

/// <summary>Colours, font sizes and spacing of the interface, in one place (canvas units of 1080 × 1920).</summary>
public static class GameTheme
{
    /// <summary>The felt green behind the loading view, the menu and the calendar.</summary>
    public static readonly Color Backdrop = new(0.07f, 0.19f, 0.14f);
    /// <summary>Sprites of the interface (drawn by the window at start-up), by key.</summary>
    public const string PanelSprite = "ui/panel";
    public const string PrimarySprite = "ui/button_green";
    public const string SecondarySprite = "ui/button";
    public const string BarBackSprite = "ui/bar_back";
    public const string BarFillSprite = "ui/bar_fill";
    /// <summary>Round plate under a count badge.</summary>
    public const string BadgeSprite = "ui/circle";

    /// <summary>Ivory of panels and plates.</summary>
    public static readonly Color Panel = new(0.96f, 0.93f, 0.85f);
    /// <summary>A darker strip behind the heads-up display and the bar.</summary>
    public static readonly Color Strip = new(0.05f, 0.12f, 0.09f, 0.85f);
    /// <summary>Ink on ivory.</summary>
    public static readonly Color Ink = new(0.36f, 0.22f, 0.10f);
    /// <summary>Text on the felt.</summary>
    public static readonly Color Light = new(0.97f, 0.94f, 0.86f);
    /// <summary>Gold of titles, stars and the loading bar.</summary>
    public static readonly Color Gold = new(0.95f, 0.76f, 0.30f);
    /// <summary>Tint of the main actions' green sprite (play, revive, next): none.</summary>
    public static readonly Color Primary = Color.White;
    /// <summary>Tint of the secondary actions' orange sprite (close, give up, home): none.</summary>
    public static readonly Color Secondary = Color.White;
    /// <summary>Title of a won round, on ivory: a deep green.</summary>
    public static readonly Color WinTitle = new(0.16f, 0.50f, 0.24f);
    /// <summary>Title of a lost round, on ivory: a burnt orange.</summary>
    public static readonly Color FailTitle = new(0.76f, 0.32f, 0.10f);
    /// <summary>Tint of the tool buttons of the menu and the heads-up display: a muted orange.</summary>
    public static readonly Color Tool = new(0.85f, 0.78f, 0.70f);
    /// <summary>Tint of something not yet open.</summary>
    public static readonly Color Locked = new(0.55f, 0.55f, 0.55f);
    /// <summary>The darkening behind a popup.</summary>
    public static readonly Color Dim = new(0f, 0f, 0f, 0.6f);
    /// <summary>Count badge on a prop button.</summary>
    public static readonly Color Badge = new(0.80f, 0.20f, 0.16f);
    /// <summary>The banner that warns progress is not being saved.</summary>
    public static readonly Color Alert = new(0.62f, 0.14f, 0.10f, 0.92f);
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

    // The game view's heads-up display and the popups of a round (result, stopped round, rules, level-up).

    /// <summary>The heads-up band: dark jade, lighter at its top.</summary>
    public static readonly Color BandTop = new(0.11f, 0.26f, 0.19f, 0.97f);
    public static readonly Color BandBottom = new(0.05f, 0.14f, 0.10f, 0.97f);
    /// <summary>The wells that hold the band's values (level, clock, stars, counts): a darker see-through plate.</summary>
    public static readonly Color Well = new(0f, 0f, 0f, 0.32f);
    /// <summary>Soft shadow under raised plates.</summary>
    public static readonly Color SoftShadow = new(0f, 0f, 0f, 0.35f);
    /// <summary>The rule seals: cinnabar with a cream carving line.</summary>
    public static readonly Color SealTop = new(0.86f, 0.25f, 0.17f);
    public static readonly Color SealBottom = new(0.66f, 0.13f, 0.09f);
    public static readonly Color SealLine = new(1f, 0.90f, 0.76f, 0.9f);
    /// <summary>A level marker not yet reached: an empty socket.</summary>
    public static readonly Color Socket = new(0f, 0f, 0f, 0.45f);
    /// <summary>Labels under the prop icons: a dark pill.</summary>
    public static readonly Color PropLabel = new(0.10f, 0.06f, 0.03f, 0.78f);
    /// <summary>Outline of light text over the pile or a bright sprite.</summary>
    public static readonly Color TextOutline = new(0.24f, 0.12f, 0.04f, 0.95f);
    /// <summary>Ink of secondary lines on ivory.</summary>
    public static readonly Color SoftInk = new(0.52f, 0.36f, 0.20f);
    /// <summary>The tinted well on an ivory panel (stars earned, a reason's picture).</summary>
    public static readonly Color PanelWell = new(0.93f, 0.84f, 0.68f);

    /// <summary>Text of the band's small titles ("剩余", "种类").</summary>
    public const float HudCaptionSize = 32f;
    /// <summary>Text of the band's values.</summary>
    public const float HudValueSize = 44f;
    /// <summary>The smallest text any view or popup draws: 10 pixels high in a 360 × 640 window.</summary>
    public const float MinimumTextSize = 30f;
    /// <summary>Size of a popup's title ribbon.</summary>
    public static readonly Vector2 Ribbon = new(700f, 150f);
}
