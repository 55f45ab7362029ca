using Quellora.Game.Core;
namespace Quellora.Game.Scene;

/// <summary>
/// Sprite keys of the loading view, the menu with its level ladder, and the settings and shop popups.
/// The window paints each under its key at start-up.
/// </summary>
public static class MenuSprites
{
    // Shared with the rest of the interface
    public const string Settings = "ui/settings";
    public const string Trophy = "ui/trophy";
    public const string Gift = "ui/gift";
    public const string Calendar = "ui/calendar";
    public const string Lock = "ui/lock";
    public const string Close = "ui/close";
    public const string BoxClosed = "ui/box_closed";
    public const string BoxOpen = "ui/box_open";
    public const string Circle = "ui/circle";
    public static IReadOnlyList<string> Props => PropTable.Sprites;

    // Backdrops and frames
    public const string Vignette = "ui/vignette";
    public const string Rays = "ui/menu_rays";
    public const string LogoTiles = "ui/logo_tiles";
    public const string Band = "ui/menu_band";
    public const string EntryPlate = "ui/entry_plate";
    public const string Row = "ui/menu_row";

    // Menu entries
    public const string Shop = "ui/shop";
    public const string Mission = "ui/mission";
    public const string Play = "ui/play";
    public const string RedDot = "ui/menu_red_dot";

    // The ladder
    public const string Path = "ui/ladder_path";
    public const string PathFill = "ui/ladder_path_fill";
    public const string LevelLocked = "ui/level_locked";
    public const string LevelNormal = "ui/level_normal";
    public const string LevelHighlight = "ui/level_highlight";
    public const string LevelGlow = "ui/level_glow";
    public const string LevelMarker = "ui/level_marker";
    public const string Bamboo = "ui/deco_bamboo";
    public const string Lantern = "ui/deco_lantern";
    public const string Cloud = "ui/deco_cloud";
    public const string Pagoda = "ui/deco_pagoda";

    // Settings and shop
    public const string SwitchOn = "ui/switch_on";
    public const string SwitchOff = "ui/switch_off";
    public const string SoundIcon = "ui/icon_sound";
    public const string MusicIcon = "ui/icon_music";
    public const string VibrationIcon = "ui/icon_vibration";
    public const string Home = "ui/home";
    public const string Video = "ui/video";
}
