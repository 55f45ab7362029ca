using System.Reflection;
using Quellora.Game.Cheats;

namespace Quellora.Game.Art;

/// <summary>
/// The key of every interface sprite: the game names its sprites only through these, and
/// <see cref="UiSpriteArt"/> paints one picture under each. A constant is named after its key
/// ("ui/box_closed" is <see cref="BoxClosed"/>).
/// </summary>
public static class SpriteKeys
{
    /// <summary>Plain white: what the window draws for an image that names no sprite.</summary>
    public const string White = "ui/white";

    // Shapes and icons shared by the whole interface
    public const string Circle = "ui/circle";
    public const string Star = "ui/star";
    public const string Gift = "ui/gift";
    public const string BoxClosed = "ui/box_closed";
    public const string BoxOpen = "ui/box_open";
    public const string Clock = "ui/clock";
    public const string Lock = "ui/lock";
    public const string Calendar = "ui/calendar";
    public const string Back = "ui/back";
    public const string Close = "ui/close";
    public const string Settings = "ui/settings";
    public const string Trophy = "ui/trophy";
    public const string Hand = "ui/hand";

    // The props' badges
    public const string PropAuto = "ui/prop_auto";
    public const string PropRedeal = "ui/prop_redeal";
    public const string PropTime = "ui/prop_time";
    public const string PropFreeze = "ui/prop_freeze";

    // Frames: panels, buttons and bars
    public const string Panel = "ui/panel";
    public const string Button = "ui/button";
    public const string ButtonGreen = "ui/button_green";
    public const string ButtonRed = "ui/button_red";
    public const string ButtonGrey = "ui/button_grey";
    public const string ButtonBlue = "ui/button_blue";
    public const string BarBack = "ui/bar_back";
    public const string BarFill = "ui/bar_fill";

    // The challenge calendar
    public const string DayCell = "ui/day_cell";
    public const string DaySelect = "ui/day_select";
    public const string Check = "ui/check";
    public const string ArrowLeft = "ui/arrow_left";
    public const string ArrowRight = "ui/arrow_right";

    // Missions and ranking
    public const string Row = "ui/row";
    public const string Pill = "ui/pill";
    public const string RedDot = "ui/red_dot";

    // Reward popups and gifts
    public const string Rays = "ui/rays";
    public const string Glow = "ui/glow";
    public const string Ribbon = "ui/ribbon";

    // The cheat panel (developer builds only)
    public const string CheatPanel = "ui/cheat_panel";
    public const string CheatKey = "ui/cheat_key";
    public const string CheatBug = "ui/cheat_bug";

    // The loading view and the menu: backdrops, frames and entries
    public const string Vignette = "ui/vignette";
    public const string MenuRays = "ui/menu_rays";
    public const string LogoTiles = "ui/logo_tiles";
    public const string MenuBand = "ui/menu_band";
    public const string EntryPlate = "ui/entry_plate";
    public const string MenuRow = "ui/menu_row";
    public const string Shop = "ui/shop";
    public const string Mission = "ui/mission";
    public const string Play = "ui/play";
    public const string MenuRedDot = "ui/menu_red_dot";

    // The level ladder
    public const string LadderPath = "ui/ladder_path";
    public const string LadderPathFill = "ui/ladder_path_fill";
    public const string LevelLocked = "ui/level_locked";
    public const string LevelNormal = "ui/level_normal";
    public const string LevelHighlight = "ui/level_highlight";
    public const string LevelGlow = "ui/level_glow";
    public const string LevelMarker = "ui/level_marker";
    public const string DecoBamboo = "ui/deco_bamboo";
    public const string DecoLantern = "ui/deco_lantern";
    public const string DecoCloud = "ui/deco_cloud";
    public const string DecoPagoda = "ui/deco_pagoda";

    // The settings and shop popups
    public const string SwitchOn = "ui/switch_on";
    public const string SwitchOff = "ui/switch_off";
    public const string IconSound = "ui/icon_sound";
    public const string IconMusic = "ui/icon_music";
    public const string IconScreenShake = "ui/icon_screen_shake";
    public const string Home = "ui/home";

    // The game view's heads-up display and the round's popups
    public const string BadgeSettings = "ui/badge_settings";
    public const string BadgeRule = "ui/badge_rule";
    public const string BadgeFree = "ui/badge_free";
    public const string BadgeLevelUp = "ui/badge_levelup";
    public const string IconHome = "ui/icon_home";
    public const string IconRetry = "ui/icon_retry";
    public const string IconNext = "ui/icon_next";
    public const string IconPlay = "ui/icon_play";
    public const string FaceSad = "ui/face_sad";
    public const string NoSet = "ui/no_set";
    public const string BarFull = "ui/bar_full";
    public const string Tile = "ui/tile";

    // Messages and small widgets: toast, tip bubble, screen wipe, level-up burst
    public const string Toast = "ui/toast";
    public const string ToastMark = "ui/toast_mark";
    public const string TipBubble = "ui/tip_bubble";
    public const string TipBulb = "ui/tip_bulb";
    public const string Wipe = "ui/wipe";
    public const string WipeEdge = "ui/wipe_edge";
    public const string WipeEmblem = "ui/wipe_emblem";
    public const string Confetti = "ui/confetti";
    public const string Twinkle = "ui/twinkle";

    /// <summary>Every key above, in the order declared; read from the constants so none is left out.</summary>
    public static IReadOnlyList<string> All { get; } = typeof(SpriteKeys)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Where(field => field.IsLiteral && field.FieldType == typeof(string))
        .Select(field => (string)field.GetRawConstantValue()!)
        .ToArray();
}
