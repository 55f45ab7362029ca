using System.Numerics;
using Quellora.Game.Art;
using Quellora.Game.Host;
using Quellora.Game.Languages;
using Quellora.Game.Round;
using Quellora.Game.Shell;
using Quellora.Runtime.Objects;

namespace Quellora.Game.Results;

/// <summary>
/// The stopped round: why it stopped (the time ran out, the bar is full, or no set can be made from the
/// tiles left) in its title, a picture and a line saying what the offer does; the stars so far; the
/// revive video, or a replay after a dead end; and giving up.
/// </summary>
public sealed class SelectedPopup : PopupFeature
{
    public override GAME_POPUP Id => GAME_POPUP.SELECTED;
    public override int HostReport => HostScreen.Selected;
    public override string? BackButton => "SelectCancle";
    // The revive, or the replay that stands in its place when the day's free rewards are spent.
    public override IReadOnlyList<string> MainButtons { get; } = new[] { "SelectReward", "Retry" };

    protected override GameObject MakePopup(SceneBuild build)
    {
        return Build(build.Ui, build.PopupLayer);
    }

    // The stopped round's popup stays up under the cover while a replay is set up, and the back key
    // still presses its buttons: they answer only while the round is stopped.
    protected override void RegisterButtons(CanvasMgr canvas)
    {
        canvas.Register_Button("SelectReward", () =>
        {
            var game = GameMgr.Instance;
            if (!game.CompareState(GAME_STATE.SELECTED)) return;
            Constant.instance.openVideo(() =>
            {
                game.Game_Revive();
            });
        });
        canvas.Register_Button("SelectCancle", () =>
        {
            var game = GameMgr.Instance;
            if (game.CompareState(GAME_STATE.SELECTED)) game.Game_Result(false, false);
        });
    }

    /// <summary>Size of the panel, canvas units.</summary>
    public static readonly Vector2 PanelSize = new(920f, 1000f);

    private static readonly Vector2 MainButton = new(580f, 160f);

    public static GameObject Build(UiBuilder ui, GameObject root)
    {
        var (popup, panel) = PopupKit.Frame(ui, root, "SelectedPopup", PanelSize);
        var info = ui.Canvas.select_Info;
        info.text_Titles = PopupKit.Ribbon(ui, panel, "img_Ribbon", "text_Titles", GameTexts.Get(TextId.TimeUp), PopupKit.Red);

        var well = PopupKit.Well(panel, "img_ReasonWell", new Vector2(720f, 390f), new Vector2(0f, 185f));
        var reason = popup.AddComponent<StopReasonArt>();
        reason.picture = HudWidgets.Icon(well, "img_Reason", SpriteKeys.Clock, new Vector2(210f, 210f), new Vector2(0f, 70f));
        reason.hint = ui.Label(well, "text_ReasonHint", GameTexts.Get(TextId.StopHintTime), 40f, new Vector2(680f, 110f), new Vector2(0f, -125f), null, GameTheme.Ink);
        reason.hint.Wrap = true;

        var stars = ui.Group(panel, "StopStars", new Vector2(600f, 110f), new Vector2(0f, -75f));
        ui.Label(stars, "text_StopStarsTitle", GameTexts.Get(TextId.StopStars), 40f, new Vector2(220f, 60f), new Vector2(-170f, 0f), null, GameTheme.SoftInk);
        HudWidgets.Icon(stars, "img_StopStar", SpriteKeys.Star, new Vector2(90f, 90f), new Vector2(-10f, 0f));
        info.text_Stars = HudWidgets.OutlinedLabel(ui, stars, "text_SelectStars", "x0", 70f, new Vector2(200f, 90f), new Vector2(130f, 0f), GameTheme.Gold, outline: 4f);

        info.obj_Reward = PopupKit.ActionButton(ui, panel, "SelectReward", GameTexts.Get(TextId.FreeRevive, FreeRewardAllowance.DailyFree), SpriteKeys.BadgeFree, MainButton, new Vector2(0f, -230f));
        FreeRewardButton.Dress(info.obj_Reward, TextId.FreeRevive);
        info.obj_Retry = PopupKit.ActionButton(ui, panel, "Retry", GameTexts.Get(TextId.Retry), SpriteKeys.IconRetry, MainButton, new Vector2(0f, -230f));
        info.obj_Retry.SetActive(false);
        PopupKit.ActionButton(ui, panel, "SelectCancle", GameTexts.Get(TextId.GiveUp), null, new Vector2(360f, 130f), new Vector2(0f, -405f), PopupKit.Grey);
        return popup;
    }
}
