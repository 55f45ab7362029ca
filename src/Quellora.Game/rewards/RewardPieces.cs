using System.Numerics;
using Quellora.Game.Bar;
using Quellora.Game.Shell;
using Quellora.Runtime.Maths;
using Quellora.Runtime.Objects;
using Quellora.Runtime.UI;

namespace Quellora.Game.Rewards;

/// <summary>
/// The parts the reward and gift popups share: a row of four prop slots (badge and amount), a burst of
/// light, a soft glow, a ribbon title and an outlined text that reads over the dark mask.
/// </summary>
public static class RewardPieces
{
    /// <summary>The slots of one row and their amount texts, in prop order.</summary>
    public sealed record SlotRow(GameObject Row, GameObject[] Slots, Text[] Amounts);

    /// <summary>
    /// A row of four prop slots named "<paramref name="name"/>_1" to "_4", each a plate, the prop's badge
    /// and under it an amount text ("x" + <paramref name="amount"/> until filled).
    /// </summary>
    public static SlotRow PropSlots(UiBuilder ui, GameObject parent, string name, Vector2 position, Vector2 slotSize, Color plate, int amount)
    {
        var row = ui.Group(parent, name, new Vector2(slotSize.X * 4.8f, slotSize.Y + 40f), position);
        var slots = new GameObject[4];
        var amounts = new Text[4];
        for (int i = 0; i < 4; i++)
        {
            float x = (i - 1.5f) * slotSize.X * SlotLayout.Pitch;
            var slot = Ui.Image(row, $"{name}_{i + 1}", GameTheme.BadgeSprite, slotSize, new Vector2(x, 0f), null, plate);
            slot.RaycastTarget = false;
            // The badge in the plate's upper part and the amount under it, clear of the badge.
            var badge = Ui.Image(slot.GameObject, "img_Prop", GameTheme.RewardPropBadges[i], slotSize * 0.6f, new Vector2(0f, slotSize.Y * 0.13f));
            badge.PreserveAspect = true;
            badge.RaycastTarget = false;
            var text = ui.Label(slot.GameObject, "text_Amount", "x" + amount, slotSize.Y * 0.26f, new Vector2(slotSize.X * 0.8f, slotSize.Y * 0.3f),
                new Vector2(0f, -slotSize.Y * 0.3f), null, Color.White);
            Outline(text);
            slots[i] = slot.GameObject;
            amounts[i] = text;
        }
        return new SlotRow(row, slots, amounts);
    }

    /// <summary>A burst of light rays, grown and turned by the reward manager.</summary>
    public static Transform Lights(GameObject parent, string name, float size, Vector2 position)
    {
        var rays = Ui.Image(parent, name, GameTheme.RewardRaysSprite, new Vector2(size), position, null, GameTheme.RewardLights);
        rays.RaycastTarget = false;
        rays.RoundReach = GameTheme.RewardRaysReach;
        return rays.Transform;
    }

    /// <summary>A soft round glow behind a picture.</summary>
    public static Image Glow(GameObject parent, string name, float size, Vector2 position)
    {
        var glow = Ui.Image(parent, name, GameTheme.RewardGlowSprite, new Vector2(size), position, null, GameTheme.RewardGlow);
        glow.RaycastTarget = false;
        return glow;
    }

    /// <summary>A picture at its own proportions that takes no touches.</summary>
    public static Image Picture(GameObject parent, string name, string sprite, Vector2 size, Vector2 position)
    {
        var image = Ui.Image(parent, name, sprite, size, position);
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>A red ribbon carrying a title in white over a dark outline.</summary>
    public static Text Ribbon(UiBuilder ui, GameObject parent, string title, Vector2 position)
    {
        var ribbon = Ui.Image(parent, "Ribbon", GameTheme.RewardRibbonSprite, new Vector2(860f, 300f), position);
        ribbon.RaycastTarget = false;
        var text = ui.Label(ribbon.GameObject, "text_Title", title, GameTheme.HeadingSize, new Vector2(620f, 120f), new Vector2(0f, 22f), null, Color.White);
        Outline(text);
        return text;
    }

    /// <summary>Bold white-on-outline look for texts over the mask or a picture.</summary>
    public static Text Outline(Text text)
    {
        text.Bold = true;
        text.OutlineWidth = 4f;
        text.OutlineColor = GameTheme.RewardOutline;
        return text;
    }
}
