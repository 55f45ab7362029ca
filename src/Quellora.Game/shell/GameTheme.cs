using System.Numerics;
using Quellora.Game.Art;
using Quellora.Game.Cheats;
using Quellora.Game.Menu;
using Quellora.Game.Props;
using Quellora.Game.Tutorial;
using Quellora.Runtime.Maths;

namespace Quellora.Game.Shell;

/// <summary>Colours, font sizes and spacing of the interface, in one place (canvas units of 1080 × 1920).</summary>
public static class GameTheme
{
    /// <summary>The felt green behind the loading view, the menu and the calendar.</summary>
    public static readonly Color Backdrop = new(0.07f, 0.19f, 0.14f);
    /// <summary>Sprites of the interface (drawn by the window at start-up), by key.</summary>
    public const string PanelSprite = SpriteKeys.Panel;
    public const string PrimarySprite = SpriteKeys.ButtonGreen;
    public const string SecondarySprite = SpriteKeys.Button;
    public const string BarBackSprite = SpriteKeys.BarBack;
    public const string BarFillSprite = SpriteKeys.BarFill;
    /// <summary>Round plate under a count badge.</summary>
    public const string BadgeSprite = SpriteKeys.Circle;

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
    public static readonly Color Dim = new(0f, 0f, 0f, PopupBackdrop.Alpha);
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

    // Challenge calendar
    public const string DayCellSprite = SpriteKeys.DayCell;
    public const string DaySelectSprite = SpriteKeys.DaySelect;
    public const string CheckSprite = SpriteKeys.Check;
    /// <summary>One day of the calendar grid, and the distance from one day to the next.</summary>
    public static readonly Vector2 DayCell = new(124f, 116f);
    public static readonly Vector2 DayStep = new(134f, 126f);
    /// <summary>Tint of a day that can still be played or has been missed: none.</summary>
    public static readonly Color DayPlate = Color.White;
    /// <summary>Tint of a day whose challenge was won: a soft jade.</summary>
    public static readonly Color DayPlateDone = new(0.78f, 0.93f, 0.70f);
    /// <summary>Tint of today's tile: a warm gold.</summary>
    public static readonly Color DayPlateToday = new(1f, 0.90f, 0.62f);
    /// <summary>Tint of a day after today: faded into the panel.</summary>
    public static readonly Color DayPlateLater = new(1f, 1f, 1f, 0.35f);
    /// <summary>The day number of a day up to today, and of a later day.</summary>
    public static readonly Color DayText = new(0.36f, 0.22f, 0.10f);
    public static readonly Color DayTextLater = new(0.36f, 0.22f, 0.10f, 0.35f);
    /// <summary>The weekend's names over the grid.</summary>
    public static readonly Color Weekend = new(0.80f, 0.26f, 0.16f);
    /// <summary>Text of the completed mark under the calendar.</summary>
    public static readonly Color DoneText = new(0.16f, 0.50f, 0.24f);
    // Missions and ranking popups
    /// <summary>Rounded plate of a list row, tinted per row.</summary>
    public const string RowSprite = SpriteKeys.Row;
    /// <summary>Flat rounded tag: a state that is not a button (a mission not yet done).</summary>
    public const string PillSprite = SpriteKeys.Pill;
    /// <summary>The red notification dot.</summary>
    public const string RedDotSprite = SpriteKeys.RedDot;
    /// <summary>Size of the missions popup's panel.</summary>
    public static readonly Vector2 MissionPanel = new(960f, 1400f);
    /// <summary>Size of the ranking popup's panel.</summary>
    public static readonly Vector2 RankPanel = new(960f, 1580f);
    /// <summary>Size of one mission or achievement row.</summary>
    public static readonly Vector2 MissionRow = new(880f, 230f);
    /// <summary>Size of one ranking row.</summary>
    public static readonly Vector2 RankRow = new(860f, 114f);
    /// <summary>Tint of a mission row.</summary>
    public static readonly Color RowTint = new(1f, 0.97f, 0.90f);
    /// <summary>A rival's row of the ranking.</summary>
    public static readonly Color RankRival = new(1f, 0.96f, 0.88f);
    /// <summary>The player's row of the ranking: warm gold, so it stands out among the rivals.</summary>
    public static readonly Color RankPlayer = new(1f, 0.80f, 0.36f);
    /// <summary>Medals behind ranks 1, 2 and 3.</summary>
    public static readonly Color[] RankMedals = { new(1f, 0.78f, 0.20f), new(0.78f, 0.80f, 0.84f), new(0.85f, 0.55f, 0.30f) };
    /// <summary>The not-yet tag of a mission row.</summary>
    public static readonly Color NotYet = new(0.74f, 0.70f, 0.64f);
    /// <summary>A tab that is not the one shown.</summary>
    public static readonly Color TabIdle = new(0.85f, 0.78f, 0.70f);
    /// <summary>Plate behind a row's icon.</summary>
    public static readonly Color IconPlate = new(0.98f, 0.86f, 0.66f);
    /// <summary>Softer ink for captions on ivory.</summary>
    public static readonly Color SoftInk = new(0.54f, 0.35f, 0.20f);
    // Reward popups and gifts
    /// <summary>Badges of props 1 to 4, in prop order.</summary>
    public static IReadOnlyList<string> RewardPropBadges => PropTable.Sprites;
    public const string RewardRaysSprite = SpriteKeys.Rays;
    /// <summary>How far across its rectangle the rays' light reaches (see <see cref="Runtime.UI.Image.RoundReach"/>).</summary>
    public const float RewardRaysReach = UiSpriteArt.RaysReach;
    public const string RewardGlowSprite = SpriteKeys.Glow;
    public const string RewardRibbonSprite = SpriteKeys.Ribbon;
    public const string RewardGiftSprite = SpriteKeys.Gift;
    public const string RewardClockSprite = SpriteKeys.Clock;
    /// <summary>The plate under a prop of a reward popup, over the dark mask.</summary>
    public static readonly Color RewardSlotPlate = new(1f, 0.93f, 0.74f, 0.95f);
    /// <summary>The plate under a prop of a gift popup, on ivory.</summary>
    public static readonly Color GiftSlotPlate = new(0.93f, 0.80f, 0.58f);
    /// <summary>The burst of light behind a reward.</summary>
    public static readonly Color RewardLights = new(1f, 0.86f, 0.45f, 0.85f);
    /// <summary>The soft glow behind the treasure box and the gift.</summary>
    public static readonly Color RewardGlow = new(1f, 0.80f, 0.35f, 0.75f);
    /// <summary>Dark outline of the big texts over the mask.</summary>
    public static readonly Color RewardOutline = new(0.36f, 0.20f, 0.08f);
    /// <summary>Size of one prop slot of a reward popup and of a gift popup.</summary>
    public static readonly Vector2 RewardSlot = new(210f, 210f);
    public static readonly Vector2 GiftSlot = new(170f, 170f);
    // Tutorial guide
    /// <summary>The guide's mask over the board and the prop buttons: the hole shows the one thing to tap.</summary>
    public static readonly Color GuideDim = new(0f, 0f, 0f, 0.5f);
    /// <summary>The guide's mask over the rules popup: lighter, so the rules stay readable.</summary>
    public static readonly Color GuideRulesDim = new(0f, 0f, 0f, 0.3f);
    public const string HandSprite = SpriteKeys.Hand;
    /// <summary>Size of the pointing hand.</summary>
    public static readonly Vector2 GuideHand = new(170f, 170f);
    /// <summary>Where the fingertip is in the hand's picture, as a fraction of its size from the lower left.</summary>
    public static readonly Vector2 GuideFingertip = new(0.36f, 0.95f);
    // Cheat panel (developer builds only): a slate panel of coloured keys, one colour per scope.
    public const string CheatPanelSprite = SpriteKeys.CheatPanel;
    public const string CheatKeySprite = SpriteKeys.CheatKey;
    public const string CheatToggleSprite = SpriteKeys.CheatBug;
    /// <summary>The darkening behind the cheat panel: as dark as a popup's, so the buttons of the game under it never look pressable; its status line tells the state.</summary>
    public static readonly Color CheatDim = new(0.01f, 0.03f, 0.05f, PopupBackdrop.Alpha);
    /// <summary>Text on the slate panel.</summary>
    public static readonly Color CheatInk = new(0.90f, 0.94f, 0.97f);
    /// <summary>The status line under the panel's title.</summary>
    public static readonly Color CheatStatusInk = new(0.62f, 0.86f, 0.70f);
    /// <summary>Outline of the keys' labels.</summary>
    public static readonly Color CheatOutline = new(0.08f, 0.11f, 0.15f);
    /// <summary>Tints of the keys, by where they act: a round, anything but a round, anywhere, the menu.</summary>
    public static readonly Color CheatRound = new(0.20f, 0.66f, 0.52f);
    public static readonly Color CheatNotRound = new(0.62f, 0.40f, 0.86f);
    public static readonly Color CheatAny = new(0.93f, 0.58f, 0.18f);
    public static readonly Color CheatMenu = new(0.27f, 0.52f, 0.90f);
    /// <summary>Size of one key of the cheat panel.</summary>
    public static readonly Vector2 CheatKey = new(466f, 116f);
    // Loading view, menu, level ladder, settings and shop
    /// <summary>Dark brown outline of texts laid over art (captions, titles, numbers).</summary>
    public static readonly Color CaptionOutline = new(0.36f, 0.20f, 0.09f);
    /// <summary>Deep green outline of the text on a green button.</summary>
    public static readonly Color GreenOutline = new(0.17f, 0.40f, 0.12f);
    /// <summary>Red of the mark on the mission entry and the stock badges.</summary>
    public static readonly Color MarkRed = new(0.88f, 0.25f, 0.18f);
    /// <summary>Greyed look of an entry that is not open yet.</summary>
    public static readonly Color EntryLocked = new(0.62f, 0.62f, 0.62f);
    /// <summary>Tint of the light rays behind the loading view's logo.</summary>
    public static readonly Color RayTint = new(1f, 0.88f, 0.55f, 0.22f);
    /// <summary>Caption under a menu entry's picture.</summary>
    public const float CaptionSize = 40f;
    /// <summary>Size of a menu entry: its round plate and the caption below.</summary>
    public static readonly Vector2 MenuEntry = new(190f, 200f);
    /// <summary>Size of the round close button at a popup's corner.</summary>
    public static readonly Vector2 CornerClose = new(124f, 124f);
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
    /// <summary>The tinted well on an ivory panel (stars earned, a reason's picture).</summary>
    public static readonly Color PanelWell = new(0.93f, 0.84f, 0.68f);

    /// <summary>
    /// The smallest text any view or popup draws: 12 pixels high in the smallest window, 360 × 640,
    /// where the canvas is drawn at a third of a pixel per unit (wider windows letter-box to no less).
    /// </summary>
    public const float MinimumTextSize = 36f;
    /// <summary>Screen pixels per canvas unit at which <see cref="MinimumTextSize"/> is drawn 12 pixels high.</summary>
    public const float ReadablePixelsPerUnit = 12f / MinimumTextSize;
    /// <summary>Text of the band's small titles ("剩余", "种类").</summary>
    public const float HudCaptionSize = MinimumTextSize;
    /// <summary>Text of the band's values.</summary>
    public const float HudValueSize = 44f;
    /// <summary>Size of a popup's title ribbon.</summary>
    public static readonly Vector2 Ribbon = new(700f, 150f);
    // Messages, tips and small widgets: the toast, the tip bubble, the screen wipe and the level-up burst.
    public const string ToastSprite = SpriteKeys.Toast;
    public const string ToastMarkSprite = SpriteKeys.ToastMark;
    public const string TipBubbleSprite = SpriteKeys.TipBubble;
    public const string TipBulbSprite = SpriteKeys.TipBulb;
    /// <summary>The toast's text: ivory on its dark pill.</summary>
    public static readonly Color ToastInk = new(0.99f, 0.95f, 0.86f);
    /// <summary>The toast: over the lower board, near the bar it speaks of.</summary>
    public static readonly Vector2 ToastSize = new(840f, 140f), ToastPosition = new(0f, -300f);
    /// <summary>
    /// The tip bubble (its lower edge at the position): at the foot of the picture, under the bar it
    /// speaks of, where no tile ever lies; over the table it hid the top row of a large pile.
    /// </summary>
    public static readonly Vector2 TipSize = new(1020f, 108f), TipPosition = new(0f, -925f);
    /// <summary>
    /// The tip's text size before it shrinks to fit: the box holds two lines of a smaller size, so a
    /// short text shrinks onto one line and a long one wraps onto two, at about 37 units: never below
    /// <see cref="MinimumTextSize"/>.
    /// </summary>
    public const float TipFontSize = 46f;
    public static readonly Vector2 TipTextBox = new(880f, 80f);
    /// <summary>The screen wipe: its jade cover, the gold edge that leads it, and the medallion in its middle.</summary>
    public const string WipeSprite = SpriteKeys.Wipe;
    public const string WipeEdgeSprite = SpriteKeys.WipeEdge;
    public const string WipeEmblemSprite = SpriteKeys.WipeEmblem;
    public static readonly Vector2 WipeEmblem = new(420f, 420f);
    /// <summary>The level-up burst: scraps of confetti (white, tinted per scrap), stars and four-pointed twinkles.</summary>
    public const string ConfettiSprite = SpriteKeys.Confetti;
    public const string TwinkleSprite = SpriteKeys.Twinkle;
    public const string StarSprite = SpriteKeys.Star;
}
