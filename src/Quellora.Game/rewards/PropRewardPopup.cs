using System.Numerics;
using Quellora.Game.Host;
using Quellora.Game.Languages;
using Quellora.Game.Shell;
using Quellora.Runtime.Objects;
using Quellora.Runtime.UI;

namespace Quellora.Game.Rewards;

/// <summary>The bonus prop tile's offer: one auto-match for a video, or drop the tile onto the table.</summary>
public sealed class PropRewardPopup : IGameFeature
{
    /// <summary>The button the back key presses while it is on top: the decline.</summary>
    public const string BackButton = "PropCancel";

    /// <summary>The buttons Space and Enter press: the claim, the offer's one reason to be up.</summary>
    public static readonly IReadOnlyList<string> MainButtons = new[] { "PropReward" };

    public void Build(SceneBuild build) => Build(build.Ui, build.PopupLayer, RewardMgr.Instance);

    private static readonly UiText NoThanks = new("不用了", "No thanks");

    public static GameObject Build(UiBuilder ui, GameObject root, RewardMgr rewards)
    {
        var popup = Ui.Stretch(root, "PropRewardPopup").GameObject;
        rewards.obj_PropLights = RewardPieces.Lights(popup, "obj_PropLights", 980f, new Vector2(0f, 170f));
        RewardPieces.Ribbon(ui, popup, GameTexts.Get(TextId.PropReward), new Vector2(0f, 600f));
        RewardPieces.Picture(popup, "img_PropIcon", GameTheme.RewardPropBadges[0], new Vector2(320f), new Vector2(0f, 190f));
        RewardPieces.Outline(ui.Label(popup, "text_PropName", GameTexts.Get(TextId.PropOfferName), GameTheme.HeadingSize, new Vector2(760f, 120f),
            new Vector2(0f, -50f), null, GameTheme.Gold));
        ui.Label(popup, "text_PropLine", GameTexts.Get(TextId.PropOfferLine), GameTheme.SmallSize + 4f, new Vector2(900f, 80f), new Vector2(0f, -150f));

        var buttons = ui.Group(popup, "obj_PropButtons", new Vector2(700f, 380f), new Vector2(0f, -450f));
        // One size for both labels; the free offer takes a second line when it is long.
        var claim = ui.Button(buttons, "PropReward", GameTexts.Get(TextId.FreeClaim, FreeRewardAllowance.DailyFree), new Vector2(520f, 160f), new Vector2(0f, 80f),
            fontSize: PopupKit.ButtonTextSize, onClick: rewards.Prop_Watch);
        FreeRewardButton.Dress(claim, TextId.FreeClaim);
        // Declining the offer is not giving up the round: its own words.
        var decline = ui.SecondaryButton(buttons, "PropCancel", NoThanks.Shown, new Vector2(340f, 124f), new Vector2(0f, -110f),
            fontSize: PopupKit.ButtonTextSize, onClick: rewards.Prop_Decline);
        UiBuilder.PinLabel(decline, NoThanks);
        rewards.obj_PropButtons = buttons;

        popup.SetActive(false);
        rewards.obj_PropReward = popup;
        return popup;
    }
}
