using System.Numerics;
using Quellora.Runtime.Maths;
using Quellora.Runtime.Objects;

namespace Quellora.Runtime.UI;

/// <summary>
/// Small builders for interface objects made in code: each makes an object with its rectangle placed
/// by anchor (a point of the parent, default its centre), anchored position and size, in canvas units.
/// </summary>
public static class Ui
{
    /// <summary>A root object holding a <see cref="Canvas"/>.</summary>
    public static Canvas CreateCanvas(Core.Engine engine, string name = "Canvas", int sortOrder = 0)
    {
        var obj = engine.Scene.CreateObject(name);
        obj.AddComponent<RectTransform>();
        var canvas = obj.AddComponent<Canvas>();
        canvas.SortOrder = sortOrder;
        return canvas;
    }

    /// <summary>An empty rectangle (a group, a layout frame).</summary>
    public static RectTransform Rect(GameObject parent, string name, Vector2 size, Vector2 position = default, Vector2? anchor = null, Vector2? pivot = null)
    {
        var obj = parent.Scene.CreateObject(name, parent);
        var rect = obj.AddComponent<RectTransform>();
        var a = anchor ?? new Vector2(0.5f);
        rect.SetAnchors(a);
        rect.Pivot = pivot ?? new Vector2(0.5f);
        rect.SizeDelta = size;
        rect.AnchoredPosition = position;
        return rect;
    }

    /// <summary>A rectangle covering its parent, inset by <paramref name="inset"/> units on each side.</summary>
    public static RectTransform Stretch(GameObject parent, string name, float inset = 0f)
    {
        var obj = parent.Scene.CreateObject(name, parent);
        var rect = obj.AddComponent<RectTransform>();
        rect.Stretch(inset);
        return rect;
    }

    public static Image Image(GameObject parent, string name, string? sprite, Vector2 size, Vector2 position = default, Vector2? anchor = null, Color? color = null)
    {
        var rect = Rect(parent, name, size, position, anchor);
        var image = rect.GameObject.AddComponent<Image>();
        image.Sprite = sprite;
        if (color is { } c) image.Color = c;
        return image;
    }

    /// <summary>A nine-slice image (panels, button frames).</summary>
    public static Image Panel(GameObject parent, string name, string sprite, Vector2 size, Vector2 position = default, Vector2? anchor = null, Color? color = null)
    {
        var image = Image(parent, name, sprite, size, position, anchor, color);
        image.Type = ImageType.Sliced;
        return image;
    }

    public static Text Text(GameObject parent, string name, string text, float fontSize, Vector2 size, Vector2 position = default,
        Vector2? anchor = null, Color? color = null, TextAlignment alignment = TextAlignment.MiddleCenter)
    {
        var rect = Rect(parent, name, size, position, anchor);
        var label = rect.GameObject.AddComponent<Text>();
        label.Value = text;
        label.FontSize = fontSize;
        label.Alignment = alignment;
        if (color is { } c) label.Color = c;
        return label;
    }

    /// <summary>A button with a nine-slice face and an optional centred label; <paramref name="onClick"/> is its first handler.</summary>
    public static Button Button(GameObject parent, string name, string sprite, Vector2 size, Vector2 position = default,
        Vector2? anchor = null, string? label = null, float fontSize = 48f, Color? labelColor = null, Action? onClick = null)
    {
        var face = Panel(parent, name, sprite, size, position, anchor);
        var button = face.GameObject.AddComponent<Button>();
        if (label != null)
        {
            var text = Text(face.GameObject, "Label", label, fontSize, size, Vector2.Zero, null, labelColor);
            text.Wrap = false;
            text.ShrinkToFit = true;
        }
        if (onClick != null) button.AddListener(onClick);
        return button;
    }

    /// <summary>
    /// A vertical scroll view: the view object (clipping), and a content rectangle as wide as the view,
    /// its top at the view's top, <paramref name="contentHeight"/> tall.
    /// </summary>
    public static ScrollRect ScrollView(GameObject parent, string name, Vector2 size, float contentHeight, Vector2 position = default, Vector2? anchor = null)
    {
        var view = Rect(parent, name, size, position, anchor);
        var hitArea = view.GameObject.AddComponent<Image>();
        hitArea.Color = Color.Clear; // an invisible surface so a drag between rows still grabs the list
        var contentRect = Rect(view.GameObject, "Content", new Vector2(0f, contentHeight), Vector2.Zero, new Vector2(0.5f, 1f), new Vector2(0.5f, 1f));
        contentRect.SetAnchors(new Vector2(0f, 1f), new Vector2(1f, 1f));
        contentRect.SizeDelta = new Vector2(0f, contentHeight);
        contentRect.AnchoredPosition = Vector2.Zero;
        var scroll = view.GameObject.AddComponent<ScrollRect>();
        scroll.Content = contentRect;
        scroll.Viewport = view;
        if (view.GameObject.GetComponent<RectMask>() == null) view.GameObject.AddComponent<RectMask>();
        return scroll;
    }
}
