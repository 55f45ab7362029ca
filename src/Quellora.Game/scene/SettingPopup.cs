/*
 * Builds the settings popup with three labelled switches above a home and a close button. Each
 * switch is a plate carrying a ControlTool, which is collected in the shared InterfaceParts while
 * the popup is built. Build(SceneBuild) then files the popup under GAME_POPUP.SETTING and passes
 * the collected switches on to the game manager.
 */
using System.Numerics;
using Quellora.Game.Core;
using Quellora.Game.Ui;
using Quellora.Runtime.Scene;

namespace Quellora.Game.Scene;

/// <summary>The settings popup: the sound, music and vibration switches, home and close.</summary>
public sealed class SettingPopup : IGameFeature
{
    public void Build(SceneBuild build)
    {
        build.Canvas.popups[(int)GAME_POPUP.SETTING] = Build(build.Ui, build.PopupLayer, build.Parts);
        // Runs after Build, since the list is filled there. AddRange copies the entries present
        // now, so a switch added to parts.controls later would not reach the game manager.
        GameMgr.Instance.controls.AddRange(build.Parts.controls);
    }

    public static GameObject Build(UiBuilder ui, GameObject root, InterfaceParts parts)
    {
        var (popup, panel) = ui.Popup(root, "SettingPopup", GameTexts.Get(TextId.Setting));
        Switch(ui, panel, parts, "SoundSwitch", GameTexts.Get(TextId.Sound), CONTROL_TYPE.SOUND, 220f);
        Switch(ui, panel, parts, "MusicSwitch", GameTexts.Get(TextId.Music), CONTROL_TYPE.MUSIC, 60f);
        Switch(ui, panel, parts, "VibrationSwitch", GameTexts.Get(TextId.Vibration), CONTROL_TYPE.VIBRATION, -100f);
        ui.SecondaryButton(panel, "Home", GameTexts.Get(TextId.Home), GameTheme.PopupButton, new Vector2(-210f, -370f), colour: GameTheme.Tool);
        ui.SecondaryButton(panel, "SettingClose", GameTexts.Get(TextId.Close), GameTheme.PopupButton, new Vector2(210f, -370f));
        return popup;
    }

    /// <summary>
    /// Adds one row at height y: the label centred at x = -200, the switch at x = 200. The callers
    /// step y by 160 (220, 60, -100), which leaves 50 between the 110-high plates.
    /// </summary>
    private static void Switch(UiBuilder ui, GameObject panel, InterfaceParts parts, string name, string label, CONTROL_TYPE type, float y)
    {
        ui.Label(panel, "text_" + name, label, GameTheme.BodySize, new Vector2(300f, 110f), new Vector2(-200f, y), null, GameTheme.Ink);
        var control = ui.Plate(panel, name, new Vector2(220f, 110f), new Vector2(200f, y), GameTheme.Primary).GameObject.AddComponent<ControlTool>();
        control.type = type;
        parts.controls.Add(control);
    }
}
