using System.Numerics;
using Quellora.Game.Art;
using Quellora.Game.Host;
using Quellora.Game.Languages;
using Quellora.Game.Round;
using Quellora.Game.Shell;
using Quellora.Runtime.Objects;
using Quellora.Runtime.UI;

namespace Quellora.Game.Settings;

/// <summary>The settings popup: a row each for the sound, music and screen-shake switches, the language switch and the home button along its foot, and the close button on the corner.</summary>
public sealed class SettingPopup : PopupFeature
{
    public static readonly Vector2 PanelSize = new(860f, 980f);
    private static readonly Vector2 RowSize = new(740f, 160f);

    /// <summary>
    /// The two buttons along the panel's foot, side by side: the language switch at the left, home at
    /// the right (±<see cref="FootButtonX"/>); wide enough for "Language: English" on two lines.
    /// </summary>
    public static readonly Vector2 FootButton = new(380f, 150f);
    public const float FootButtonX = 200f, FootY = -350f;

    /// <summary>Size of the switches' labels.</summary>
    private const float RowTextSize = 48f;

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

        var home = PopupKit.ActionButton(ui, panel, "Home", GameTexts.Get(TextId.Home), SpriteKeys.Home, FootButton, new Vector2(FootButtonX, FootY), PopupKit.Orange);
        home.FindChild("Label")!.GetComponent<Text>()!.Outlined(GameTheme.CaptionOutline, 4f);

        CornerClose.Build(ui, panel, "SettingClose", PanelSize);
        return popup;
    }

    private static void Switch(UiBuilder ui, GameObject panel, InterfaceParts parts, string name, string icon, string label, CONTROL_TYPE type, float y)
    {
        var row = ui.Sprite(panel, name + "Row", SpriteKeys.MenuRow, RowSize, new Vector2(0f, y)).GameObject;
        var picture = Ui.Image(row, "img_Icon", icon, new Vector2(104f, 104f), new Vector2(-302f, 0f));
        picture.PreserveAspect = true;
        // As wide as the room between the picture and the switch, at a size "Screen shake", the longest
        // label, fits on one line: the three rows' labels keep one size.
        var text = ui.Label(row, "text_" + name, label, RowTextSize, new Vector2(364f, 100f), new Vector2(-58f, 0f), null, GameTheme.Ink);
        text.Alignment = TextAlignment.MiddleLeft;
        text.Bold = true;

        var face = Ui.Image(row, name, SpriteKeys.SwitchOn, new Vector2(196f, 100f), new Vector2(232f, 0f));
        face.PreserveAspect = true;
        var control = face.GameObject.AddComponent<ControlTool>();
        control.type = type;
        control.img_Target = face;
        control.img_Icons = new[] { SpriteKeys.SwitchOff, SpriteKeys.SwitchOn };
        parts.controls.Add(control);
    }
}
