using System.Numerics;
using Quellora.Game.Host;
using Quellora.Game.Languages;
using Quellora.Game.Shell;
using Quellora.Runtime.Objects;
using Quellora.Runtime.UI;

namespace Quellora.Game.Rewards;

/// <summary>The treasure box of a won round: it shakes, opens on the props inside, then offers a plain or a doubled claim.</summary>
public sealed class BoxRewardPopup : IGameFeature
{
    /// <summary>The button the back key presses while it is on top: the plain claim.</summary>
    public const string BackButton = "BoxReward";

    /// <summary>The buttons Space and Enter press: the plain claim too, which keeps the day's free rewards for an offer the player picks.</summary>
    public static readonly IReadOnlyList<string> MainButtons = new[] { "BoxReward" };

    public void Build(SceneBuild build) => Build(build.Ui, build.PopupLayer, RewardMgr.Instance);

    public static GameObject Build(UiBuilder ui, GameObject root, RewardMgr rewards)
    {
        var popup = Ui.Stretch(root, "BoxRewardPopup").GameObject;
        RewardPieces.Ribbon(ui, popup, GameTexts.Get(TextId.BoxRewardTitle), new Vector2(0f, 600f));
        // Behind the ribbon, whose title stands over the glow's upper edge.
        RewardPieces.Glow(popup, "img_BoxGlow", 860f, new Vector2(0f, 215f)).Transform.SetSiblingIndex(0);
        rewards.img_Box = RewardPieces.Picture(popup, "img_Box", RewardMgr.BoxClosedSprite, new Vector2(440f), new Vector2(0f, 215f));

        var row = RewardPieces.PropSlots(ui, popup, "obj_BoxRewards", new Vector2(0f, -150f), GameTheme.RewardSlot, GameTheme.RewardSlotPlate, 1);
        rewards.obj_BoxRewards = row.Slots;
        rewards.text_BoxTexts = row.Amounts;

        var buttons = ui.Group(popup, "obj_BoxButtons", new Vector2(700f, 380f), new Vector2(0f, -520f));
        // One size for both labels; the free offer takes a second line when it is long.
        var doubled = ui.Button(buttons, "BoxDouble", GameTexts.Get(TextId.FreeDouble, FreeRewardAllowance.DailyFree), new Vector2(560f, 160f), new Vector2(0f, 90f),
            fontSize: PopupKit.ButtonTextSize, onClick: rewards.Box_Double);
        FreeRewardButton.Dress(doubled, TextId.FreeDouble);
        ui.SecondaryButton(buttons, "BoxReward", GameTexts.Get(TextId.Claim), new Vector2(360f, 130f), new Vector2(0f, -100f),
            fontSize: PopupKit.ButtonTextSize, onClick: rewards.Box_Claim);
        rewards.obj_BoxButtons = buttons;

        popup.SetActive(false);
        rewards.obj_BoxReward = popup;
        return popup;
    }
}
