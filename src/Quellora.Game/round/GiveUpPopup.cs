using System.Numerics;
using Quellora.Game.Languages;
using Quellora.Game.Shell;
using Quellora.Runtime.Objects;
using Quellora.Runtime.UI;

namespace Quellora.Game.Round;

/// <summary>
/// Asked when "Home" is pressed in the settings of a round in play: giving the round up loses it, so the
/// player confirms ("GiveUpConfirm", for the menu) or goes back to the round ("GiveUpCancel", the back key).
/// </summary>
public sealed class GiveUpPopup : PopupFeature
{
    public static readonly UiText Title = new("放弃本局？", "Give up this round?");
    public static readonly UiText Line = new("本局的进度不会保留。", "This round's progress will be lost.");
    public static readonly UiText Confirm = new("放弃本局", "Give up");
    public static readonly UiText Cancel = new("继续游戏", "Keep playing");

    private static readonly Vector2 PanelSize = new(860f, 640f);

    public override GAME_POPUP Id => GAME_POPUP.GIVE_UP;
    public override string? BackButton => "GiveUpCancel";
    // Keeping on playing: a key pressed by habit to dismiss a question must not throw the round away.
    public override IReadOnlyList<string> MainButtons { get; } = new[] { "GiveUpCancel" };

    protected override GameObject MakePopup(SceneBuild build)
    {
        var ui = build.Ui;
        var (popup, panel) = ui.Popup(build.PopupLayer, "GiveUpPopup", Title.Shown, PanelSize);
        LanguageRefresh.Pin(panel.FindChild("text_Title")!.GetComponent<Text>()!, Title);
        var line = ui.Label(panel, "text_GiveUpLine", Line, GameTheme.BodySize, new Vector2(740f, 130f), new Vector2(0f, 40f), null, GameTheme.Ink);
        line.Wrap = true;
        // Playing on is the inviting answer; giving up the plain one.
        UiBuilder.PinLabel(ui.SecondaryButton(panel, "GiveUpConfirm", Confirm.Shown, GameTheme.PopupButton, new Vector2(-200f, -200f)), Confirm);
        UiBuilder.PinLabel(ui.Button(panel, "GiveUpCancel", Cancel.Shown, GameTheme.PopupButton, new Vector2(200f, -200f)), Cancel);
        return popup;
    }

    protected override void RegisterButtons(CanvasMgr canvas)
    {
        canvas.Register_Button("GiveUpConfirm", () => GameMgr.Instance.Game_Menu(true));
        canvas.Register_Button("GiveUpCancel", () =>
        {
            ResumeFromPause();
            CloseAll();
        });
    }
}
