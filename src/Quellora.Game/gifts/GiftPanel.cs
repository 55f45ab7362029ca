using System.Numerics;
using Quellora.Game.Host;
using Quellora.Game.Languages;
using Quellora.Game.Rewards;
using Quellora.Game.Shell;
using Quellora.Runtime.Objects;
using Quellora.Runtime.UI;

namespace Quellora.Game.Gifts;

/// <summary>
/// The look the three gift popups share: a titled panel, the gift in a glow, a line saying what it
/// gives, a row of the props it holds, and its claim and close buttons along the foot.
/// </summary>
public static class GiftPanel
{
    public sealed record Built(GameObject Popup, GameObject Panel, RewardPieces.SlotRow Props);

    /// <summary>
    /// The claim and close buttons along the foot, at ±<see cref="FootButtonX"/>, and their labels'
    /// size: the longest offer takes two lines of it.
    /// </summary>
    private static readonly Vector2 FootButton = new(420f, 140f);
    private const float FootButtonX = 220f, FootTextSize = 48f;

    public static Built Build(UiBuilder ui, GameObject root, string name, string title, string line, float height,
        string slotsName, int amount, string rewardButton, string closeButton)
    {
        var size = new Vector2(GameTheme.PopupPanel.X, height);
        var (popup, panel) = ui.Popup(root, name, title, size);
        float top = height / 2f;
        // Behind everything on the panel: the title stands over the glow's upper edge.
        RewardPieces.Glow(panel, "img_GiftGlow", 380f, new Vector2(0f, top - 280f)).Transform.SetSiblingIndex(0);
        RewardPieces.Picture(panel, "img_Gift", GameTheme.RewardGiftSprite, new Vector2(200f), new Vector2(0f, top - 280f));
        ui.Label(panel, "text_GiftLine", line, GameTheme.SmallSize + 4f, new Vector2(800f, 70f), new Vector2(0f, top - 440f), null, GameTheme.Ink);
        var props = RewardPieces.PropSlots(ui, panel, slotsName, new Vector2(0f, top - 590f), GameTheme.GiftSlot, GameTheme.GiftSlotPlate, amount);

        float foot = -top + 130f;
        FreeRewardButton.Dress(ui.Button(panel, rewardButton, GameTexts.Get(TextId.FreeClaim, FreeRewardAllowance.DailyFree), FootButton, new Vector2(-FootButtonX, foot),
            fontSize: FootTextSize), TextId.FreeClaim);
        ui.SecondaryButton(panel, closeButton, GameTexts.Get(TextId.Close), FootButton, new Vector2(FootButtonX, foot), fontSize: FootTextSize);
        return new Built(popup, panel, props);
    }

    /// <summary>A pill with a clock, "time left" and the countdown text; returns the countdown text.</summary>
    public static Text Countdown(UiBuilder ui, GameObject panel, string name, Vector2 position)
    {
        var pill = ui.Sprite(panel, "obj_GiftCountdown", GameTheme.BarBackSprite, new Vector2(520f, 96f), position).GameObject;
        RewardPieces.Picture(pill, "img_Clock", GameTheme.RewardClockSprite, new Vector2(78f), new Vector2(-200f, 2f));
        ui.Label(pill, "text_GiftEndsIn", GameTexts.Get(TextId.GiftEndsIn), GameTheme.SmallSize, new Vector2(190f, 64f), new Vector2(-50f, 0f));
        var timer = ui.Label(pill, name, "15:00", GameTheme.SmallSize + 6f, new Vector2(170f, 70f), new Vector2(135f, 0f), null, GameTheme.Gold);
        timer.Bold = true;
        return timer;
    }
}
