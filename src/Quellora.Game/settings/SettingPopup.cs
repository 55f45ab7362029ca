using System.Numerics;
using Quellora.Game.Art;
using Quellora.Game.Host;
using Quellora.Game.Languages;
using Quellora.Game.Round;
using Quellora.Game.Shell;
using Quellora.Runtime.Objects;
using Quellora.Runtime.UI;

namespace Quellora.Game.Settings;

/// <summary>The settings popup: a row each for the sound, music and screen-shake switches, the home button, and the close button on the corner.</summary>
public sealed class SettingPopup : PopupFeature
{
    public static readonly Vector2 PanelSize = new(860f, 980f);
    private static readonly Vector2 RowSize = new(740f, 160f);

    public override GAME_POPUP Id => GAME_POPUP.SETTING;
    public override int HostReport => HostScreen.Setting;
    public override string? BackButton => "SettingClose";
    // Space and Enter close it, as the back key does: a popup of switches has no one action to take.
    public override IReadOnlyList<string> MainButtons { get; } = new[] { "SettingClose" };

    protected override GameObject MakePopup(SceneBuild build)
    {
        var popup = Build(build.Ui, build.PopupLayer, build.Parts);
        GameMgr.Instance.controls.AddRange(build.Parts.controls);
        return popup;
    }

    protected override void RegisterButtons(CanvasMgr canvas)
    {
        canvas.Register_Button("Setting", Open);
        canvas.Register_Button("SettingClose", Close);
    }

    // Opened from the heads-up display (the round pauses) or from the menu.
    private static void Open()
    {
        var game = GameMgr.Instance;
        if (game.CompareState(GAME_STATE.GAME))
        {
            game.Change_State(GAME_STATE.PAUSED);
            CanvasMgr.Instance.Show_GamePopup(GAME_POPUP.SETTING, true);
        }
        else if (game.CompareState(GAME_STATE.MENU))
        {
            CanvasMgr.Instance.Show_GamePopup(GAME_POPUP.SETTING, true);
        }
    }

    private static void Close()
    {
        var game = GameMgr.Instance;
        if (game.CompareState(GAME_STATE.PAUSED))
        {
            game.Change_State(GAME_STATE.GAME);
            CloseAll();
        }
        else if (game.CompareState(GAME_STATE.MENU))
        {
            CloseAll();
        }
    }

    public static GameObject Build(UiBuilder ui, GameObject root, InterfaceParts parts)
    {
        var (popup, panel) = ui.Popup(root, "SettingPopup", GameTexts.Get(TextId.Setting), PanelSize);
        Switch(ui, panel, parts, "SoundSwitch", SpriteKeys.IconSound, GameTexts.Get(TextId.Sound), CONTROL_TYPE.SOUND, 200f);
        Switch(ui, panel, parts, "MusicSwitch", SpriteKeys.IconMusic, GameTexts.Get(TextId.Music), CONTROL_TYPE.MUSIC, 20f);
        Switch(ui, panel, parts, "VibrationSwitch", SpriteKeys.IconScreenShake, GameTexts.Get(TextId.ScreenShake), CONTROL_TYPE.VIBRATION, -160f);

        var home = ui.SecondaryButton(panel, "Home", GameTexts.Get(TextId.Home), new Vector2(440f, 150f), new Vector2(0f, -350f));
        var label = home.FindChild("Label")!.GetComponent<Text>()!;
        label.RectTransform.SizeDelta = new Vector2(250f, 110f);
        label.RectTransform.AnchoredPosition = new Vector2(44f, 4f);
        label.Outlined(GameTheme.CaptionOutline, 4f);
        var house = Ui.Image(home, "img_Home", SpriteKeys.Home, new Vector2(96f, 96f), new Vector2(-110f, 6f));
        house.PreserveAspect = true;
        house.RaycastTarget = false;

        CornerClose.Build(ui, panel, "SettingClose", PanelSize);
        return popup;
    }

    private static void Switch(UiBuilder ui, GameObject panel, InterfaceParts parts, string name, string icon, string label, CONTROL_TYPE type, float y)
    {
        var row = ui.Sprite(panel, name + "Row", SpriteKeys.MenuRow, RowSize, new Vector2(0f, y)).GameObject;
        var picture = Ui.Image(row, "img_Icon", icon, new Vector2(104f, 104f), new Vector2(-280f, 0f));
        picture.PreserveAspect = true;
        // As wide as the room between the picture and the switch: "Screen shake" is the longest label.
        var text = ui.Label(row, "text_" + name, label, GameTheme.BodySize, new Vector2(330f, 100f), new Vector2(-50f, 0f), null, GameTheme.Ink);
        text.Alignment = TextAlignment.MiddleLeft;
        text.Bold = true;

        var face = Ui.Image(row, name, SpriteKeys.SwitchOn, new Vector2(196f, 100f), new Vector2(225f, 0f));
        face.PreserveAspect = true;
        var control = face.GameObject.AddComponent<ControlTool>();
        control.type = type;
        control.img_Target = face;
        control.img_Icons = new[] { SpriteKeys.SwitchOff, SpriteKeys.SwitchOn };
        parts.controls.Add(control);
    }
}
