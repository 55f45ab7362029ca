using System.Numerics;
using Quellora.Game.Progression;
using Quellora.Game.Ui;
using Quellora.Runtime.Scene;

namespace Quellora.Game.Scene;

/// <summary>The bonus prop tile's offer: one auto-match for a video, or drop the tile onto the table.</summary>
public sealed class PropRewardPopup : IGameFeature
{
    public void Build(SceneBuild build)
    {
        Build(build.Ui, build.PopupLayer, RewardMgr.Instance);
    }

    public static GameObject Build(UiBuilder ui, GameObject root, RewardMgr rewards)
    {
        var (popup, panel) = ui.Popup(root, "PropRewardPopup", GameTexts.Get(TextId.PropReward), new Vector2(900f, 760f));
        ui.Label(panel, "text_PropIcon", GameTexts.Get(TextId.Prop1Short), GameTheme.HeadingSize, new Vector2(300f, 130f), new Vector2(0f, 90f), null, GameTheme.Gold);
        // These buttons belong to the reward popups, not to the canvas's table of named buttons.
        ui.Button(panel, "PropReward", GameTexts.Get(TextId.WatchToClaim), GameTheme.PopupButton, new Vector2(-210f, -230f), onClick: () => rewards.Button_Act("PropReward"));
        ui.SecondaryButton(panel, "PropCancel", GameTexts.Get(TextId.GiveUp), GameTheme.PopupButton, new Vector2(210f, -230f), onClick: () => rewards.Button_Act("PropCancel"));
        rewards.obj_PropReward = popup;
        return popup;
    }
}
