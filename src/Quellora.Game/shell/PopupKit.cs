using System.Numerics;
using Quellora.Game.Art;
using Quellora.Runtime.Maths;
using Quellora.Runtime.Objects;
using Quellora.Runtime.UI;

namespace Quellora.Game.Shell;

/// <summary>
/// The parts the round's popups share: the darkening and the springing ivory panel, the title ribbon
/// across the panel's top edge, buttons with an icon beside their label, and wells on the ivory.
/// </summary>
public static class PopupKit
{
    /// <summary>Sprite of the green main-action button.</summary>
    public const string Green = GameTheme.PrimarySprite;
    /// <summary>Sprite of the orange secondary button.</summary>
    public const string Orange = GameTheme.SecondarySprite;
    public const string Red = SpriteKeys.ButtonRed;
    public const string Blue = SpriteKeys.ButtonBlue;
    public const string Grey = SpriteKeys.ButtonGrey;

    /// <summary>
    /// A popup: a darkening over the whole screen that takes the touches meant for what is below, and
    /// an ivory panel in the middle that springs open. Returns the popup object and its panel.
    /// </summary>
    public static (GameObject popup, GameObject panel) Frame(UiBuilder ui, GameObject root, string name, Vector2 panelSize)
    {
        var rect = Ui.Stretch(root, name);
        var backdrop = rect.GameObject.AddComponent<Image>();
        backdrop.Color = GameTheme.Dim;
        var fill = rect.GameObject.AddComponent<FillsScreen>();
        // A small wide window draws the panel larger, so its smallest text stays readable.
        fill.MinimumPixelsPerUnit = GameTheme.ReadablePixelsPerUnit;
        fill.ContentHeight = (panelSize).Y;
        var panel = ui.Sprite(rect.GameObject, "Panel", GameTheme.PanelSprite, panelSize, new Vector2(0f, -30f)).GameObject;
        rect.GameObject.SetActive(false);
        var pop = rect.GameObject.AddComponent<PopupItem>();
        pop.content = panel.Transform;
        pop.mask = backdrop;
        return (rect.GameObject, panel);
    }

    /// <summary>A ribbon across the top edge of <paramref name="parent"/> (a panel or a page of one), carrying its title.</summary>
    public static Text Ribbon(UiBuilder ui, GameObject parent, string name, string textName, string title, string sprite)
    {
        // Anchored to the top edge, so it stays there when the panel is resized to its content.
        var ribbon = ui.Sprite(parent, name, sprite, GameTheme.Ribbon, new Vector2(0f, -8f), anchor: UiBuilder.Top);
        ribbon.RaycastTarget = false;
        var label = HudWidgets.OutlinedLabel(ui, ribbon.GameObject, textName, title, 78f, GameTheme.Ribbon - new Vector2(80f, 44f), new Vector2(0f, 6f), outline: 4f);
        label.ShadowOffset = new Vector2(0f, -5f);
        label.ShadowColor = new Color(0f, 0f, 0f, 0.35f);
        return label;
    }

    /// <summary>
    /// A named button of the button table (see <see cref="UiBuilder.Button"/>) in the look of
    /// <paramref name="sprite"/>, with <paramref name="icon"/> at the left of its label when given: the
    /// two stand together in the middle of the face, laid out again for every new label
    /// (<see cref="IconLabel"/>), the label wrapping onto a second line beside the icon when it is long.
    /// </summary>
    public static GameObject ActionButton(UiBuilder ui, GameObject parent, string name, string label, string? icon, Vector2 size, Vector2 position,
        string sprite = Green, Action? onClick = null, float fontSize = ButtonTextSize, Vector2? anchor = null)
    {
        var button = sprite == Orange
            ? ui.SecondaryButton(parent, name, label, size, position, anchor, fontSize: fontSize, onClick: onClick)
            : ui.Button(parent, name, label, size, position, anchor, fontSize: fontSize, onClick: onClick);
        if (sprite != Green && sprite != Orange && button.GetComponent<Image>() is { } face) face.Sprite = sprite;
        var text = button.FindChild("Label")?.GetComponent<Text>();
        if (text != null)
        {
            text.Bold = true;
            text.OutlineWidth = 3f;
            text.OutlineColor = GameTheme.TextOutline;
        }
        if (icon == null || text == null) return button;
        float side = size.Y * 0.56f;
        var picture = HudWidgets.Icon(button, "img_Icon", icon, new Vector2(side, side), Vector2.Zero);
        // Two lines of the label fit beside the icon; the rest of the face's height is its rim.
        text.RectTransform.SizeDelta = new Vector2(text.RectTransform.SizeDelta.X, size.Y - 20f);
        var pair = button.AddComponent<IconLabel>();
        pair.icon = picture.RectTransform;
        pair.label = text;
        pair.face = size;
        pair.Lay();
        return button;
    }

    /// <summary>Size of the labels of the popups' buttons: 50 units, two lines of it fit a button 130 high.</summary>
    public const float ButtonTextSize = 50f;

    /// <summary>About how wide a line is at <paramref name="fontSize"/>: a Chinese character an em, anything else a little over half.</summary>
    public static float EstimatedWidth(string text, float fontSize)
    {
        float ems = 0f;
        foreach (char c in text) ems += TextLayout.IsChinese(c) ? 1f : 0.62f;
        return ems * fontSize;
    }

    /// <summary>A soft, darker well on the ivory that frames what it holds.</summary>
    public static GameObject Well(GameObject parent, string name, Vector2 size, Vector2 position) =>
        HudWidgets.Plate(parent, name, size, position, GameTheme.PanelWell, GameTheme.PanelWell with { A = 0.7f }, 36f).GameObject;
}
