using System.Numerics;
using Quellora.Game.Art;
using Quellora.Game.Host;
using Quellora.Game.Languages;
using Quellora.Game.Shell;
using Quellora.Runtime.Maths;
using Quellora.Runtime.Objects;
using Quellora.Runtime.UI;

namespace Quellora.Game.Results;

/// <summary>
/// The multiplier offer of the result popup, drawn in code: the dial x2 to x5 with its swinging needle
/// and the current value on its hub, over the "MultiplierReward" free-reward button (the level reward
/// panel), and the value again as a badge on the button's corner (the challenge reward panel).
/// </summary>
public static class MultiplierWidget
{
    /// <summary>Outer radius of the dial's coloured sectors, canvas units.</summary>
    public const float DialRadius = 165f;

    /// <summary>Where the dial and its button stand in their holder; the button's size and where it stands under the dial, canvas units.</summary>
    private static readonly Vector2 LevelRewardAt = new(0f, -105f), Button = new(640f, 140f), ButtonAt = new(0f, -105f);

    /// <summary>Size of the value's badge on the button's corner, canvas units.</summary>
    private static readonly Vector2 BadgeSize = new(104f, 64f);

    private static readonly Color MarkOutline = new(0.20f, 0.10f, 0.04f, 0.9f);
    private static readonly Color HubCentre = new(1f, 0.88f, 0.50f);
    private static readonly Color HubEdge = new(0.86f, 0.56f, 0.16f);
    private static readonly Color Shadow = new(0f, 0f, 0f, 0.3f);
    private static readonly Color BadgeTop = new(0.92f, 0.26f, 0.18f);
    private static readonly Color BadgeBottom = new(0.70f, 0.12f, 0.08f);

    public static MultiplierItem Build(UiBuilder ui, GameObject panel, Result_Info info)
    {
        // The dial stands over its button, which spans the page so that the longest offer fits on two
        // lines beside the free-reward badge.
        var levelReward = ui.Group(panel, "obj_LevelReward", new Vector2(820f, 360f), LevelRewardAt);
        info.obj_LevelReward = levelReward;

        var dialRect = Ui.Rect(levelReward, "img_Dial", new Vector2(2f * DialRadius + 40f, 2f * DialRadius + 40f), new Vector2(0f, 40f));
        var dial = dialRect.GameObject.AddComponent<MultiplierDial>();
        dial.Radius = DialRadius;
        var multiplier = dialRect.GameObject.AddComponent<MultiplierItem>();

        // The needle passes under the marks, which stay readable, and under the hub it turns on.
        var needle = Ui.Rect(dialRect.GameObject, "pointer", new Vector2(40f, 40f), Vector2.Zero).GameObject.AddComponent<DialNeedle>();
        needle.Length = DialRadius - 6f;
        multiplier.pointer = needle.Transform;

        float markRadius = (dial.InnerRadius + DialRadius) * 0.5f;
        for (int sector = 0; sector < MultiplierDial.SectorColours.Length; sector++)
        {
            var at = MultiplierDial.Dir(MultiplierDial.MiddleOf(sector)) * markRadius;
            var mark = ui.Label(dialRect.GameObject, "text_Mark" + (sector + 2), "x" + (sector + 2), GameTheme.MinimumTextSize, new Vector2(64f, 44f), at, null, GameTheme.Light);
            mark.Bold = true;
            mark.OutlineWidth = 2.5f;
            mark.OutlineColor = MarkOutline;
        }

        var hub = Ui.Rect(dialRect.GameObject, "img_DialHub", new Vector2(104f, 104f), Vector2.Zero).GameObject.AddComponent<SoftDisc>();
        hub.Centre = HubCentre;
        hub.Edge = HubEdge;
        hub.Rim = GameTheme.Ink;
        hub.RimWidth = 4f;
        hub.Shadow = Shadow;
        multiplier.text_LevelResult = ValueLabel(ui, hub.GameObject, "text_LevelResult", GameTheme.Ink, 42f);

        var offer = PopupKit.ActionButton(ui, levelReward, "MultiplierReward", GameTexts.Get(TextId.FreeMultiplier, FreeRewardAllowance.DailyFree),
            SpriteKeys.BadgeFree, Button, ButtonAt, PopupKit.Orange);
        // The label keeps clear of the badge on the button's corner.
        if (offer.GetComponent<IconLabel>() is { } pair)
        {
            pair.endRoom = BadgeSize.X * 0.8f;
            pair.Lay();
        }
        FreeRewardButton.Dress(offer, TextId.FreeMultiplier);

        // The value again as a badge on the button's upper-right corner.
        var corner = LevelRewardAt + ButtonAt + Button * 0.5f - new Vector2(12f, 4f);
        var challengeReward = ui.Group(panel, "obj_ChallengeReward", BadgeSize, corner);
        info.obj_ChallengeReward = challengeReward;
        var badge = challengeReward.AddComponent<RoundedPlate>();
        badge.Radius = 32f;
        badge.Top = BadgeTop;
        badge.Bottom = BadgeBottom;
        badge.Rim = GameTheme.Light;
        badge.RimWidth = 4f;
        badge.Shadow = Shadow;
        multiplier.text_ChallengeResult = ValueLabel(ui, challengeReward, "text_ChallengeResult", GameTheme.Light, 38f);
        return multiplier;
    }

    private static Runtime.UI.Text ValueLabel(UiBuilder ui, GameObject parent, string name, Color colour, float size)
    {
        var label = ui.Label(parent, name, "x2", size, new Vector2(90f, 56f), Vector2.Zero, null, colour);
        label.Bold = true;
        return label;
    }
}
