/*
 * Builds the first gift's popup and wires its buttons; GiftMgr.ShowGift_1 picks the props and
 * stores their grant in action_G1 before opening it.
 */
using Quellora.Game.Host;
using Quellora.Game.Languages;
using Quellora.Game.Shell;
using Quellora.Runtime.Objects;

namespace Quellora.Game.Gifts;

/// <summary>The popup of the first gift, offered on returning to the menu: three each of two props.</summary>
public sealed class Gift1Popup : PopupFeature
{
    public override GAME_POPUP Id => GAME_POPUP.GIFT_1;
    public override int HostReport => HostScreen.Gift1;
    public override string? BackButton => "Gift1Close";
    public override IReadOnlyList<string> MainButtons { get; } = new[] { "Gift1Reward" };

    protected override GameObject MakePopup(SceneBuild build)
    {
        var gift = GiftPanel.Build(build.Ui, build.PopupLayer, "Gift1Popup", GameTexts.Get(TextId.FreeGift), GameTexts.Get(TextId.FreeGiftLine),
            960f, "rewards_G1", 3, "Gift1Reward", "Gift1Close");
        // ShowIcons matches slots to amounts by index, so slots must stay in prop order: amounts
        // 3, 0, 3, 0 light slots 0 and 2.
        GiftMgr.Instance.rewards_G1 = gift.Props.Slots;
        return gift.Popup;
    }

    protected override void RegisterButtons(CanvasMgr canvas)
    {
        canvas.Register_Button("Gift1Close", CloseAll);
        canvas.Register_Button("Gift1Reward", () => Constant.instance.openVideo(() =>
        {
            // Close first: the grant then shows its own reward display, which a later CloseAll
            // could shut.
            CloseAll();
            GiftMgr.Instance.action_G1?.Invoke();
        }));
    }
}
