using Quellora.Game.Ui;
using Quellora.Runtime.Scene;

namespace Quellora.Game.Scene;

/// <summary>The settings popup: the sound, music and vibration switches.</summary>
public static class SettingPopup
{
    public static GameObject Build(UiBuilder ui, GameObject root, InterfaceParts parts)
    {
        var popup = ui.Panel(root, "SettingPopup", active: false);
        ui.Label(popup, "text_Title", "设置");
        Switch(ui, popup, parts, "SoundSwitch", "音效", CONTROL_TYPE.SOUND);
        Switch(ui, popup, parts, "MusicSwitch", "音乐", CONTROL_TYPE.MUSIC);
        Switch(ui, popup, parts, "VibrationSwitch", "振动", CONTROL_TYPE.VIBRATION);
        ui.Button(popup, "Home", "主页");
        ui.Button(popup, "SettingClose", "关闭");
        return popup;
    }

    private static void Switch(UiBuilder ui, GameObject popup, InterfaceParts parts, string name, string label, CONTROL_TYPE type)
    {
        var control = ui.Button(popup, name, label).AddComponent<ControlTool>();
        control.type = type;
        parts.controls.Add(control);
    }
}
