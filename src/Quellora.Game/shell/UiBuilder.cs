using System.Numerics;
using Quellora.Game.Languages;
using Quellora.Runtime.Core;
using Quellora.Runtime.Maths;
using Quellora.Runtime.Objects;
using Quellora.Runtime.UI;

namespace Quellora.Game.Shell;

/// <summary>
/// Small helpers that make the interface objects in the theme's look: views, popups, plates, labels
/// and named buttons wired to the canvas manager's handlers. Sizes and positions are canvas units.
/// </summary>
public sealed class UiBuilder(Engine engine, CanvasMgr canvas)
{
    public static readonly Vector2 Top = new(0.5f, 1f);
    public static readonly Vector2 Bottom = new(0.5f, 0f);

    /// <summary>Distance between the two lines of a button's label, in its size: two lines take 2.1 sizes of height.</summary>
    public const float ButtonLineSpacing = 1.1f;

    public Engine Engine { get; } = engine;
    public CanvasMgr Canvas { get; } = canvas;

    /// <summary>A full-screen view; <paramref name="backdrop"/> paints it, null leaves the board visible.</summary>
    public GameObject View(GameObject root, string name, Color? backdrop)
    {
        var rect = Ui.Stretch(root, name);
        if (backdrop is { } colour)
        {
            var image = rect.GameObject.AddComponent<Image>();
            image.Color = colour;
            rect.GameObject.AddComponent<FillsScreen>();
        }
        rect.GameObject.SetActive(false);
        return rect.GameObject;
    }

    /// <summary>
    /// A popup: a darkening over the whole screen that takes the touches meant for what is below,
    /// and an ivory panel in the middle that pops open each time the popup is shown. Returns the popup
    /// object and its panel.
    /// </summary>
    public (GameObject popup, GameObject panel) Popup(GameObject root, string name, string title, Vector2? size = null)
    {
        var rect = Ui.Stretch(root, name);
        var backdrop = rect.GameObject.AddComponent<Image>();
        backdrop.Color = GameTheme.Dim;
        var fill = rect.GameObject.AddComponent<FillsScreen>();
        // A small wide window draws the panel larger, so its smallest text stays readable.
        fill.MinimumPixelsPerUnit = GameTheme.ReadablePixelsPerUnit;
        fill.ContentHeight = (size ?? GameTheme.PopupPanel).Y;
        var panelSize = size ?? GameTheme.PopupPanel;
        var panel = Sprite(rect.GameObject, "Panel", GameTheme.PanelSprite, panelSize, Vector2.Zero).GameObject;
        Label(panel, "text_Title", title, GameTheme.HeadingSize, new Vector2(panelSize.X - 80f, 120f), new Vector2(0f, panelSize.Y / 2 - 110f), null, GameTheme.Ink);
        rect.GameObject.SetActive(false);
        var pop = rect.GameObject.AddComponent<PopupItem>();
        pop.content = panel.Transform;
        pop.mask = backdrop;
        return (rect.GameObject, panel);
    }

    /// <summary>An empty rectangle grouping other objects.</summary>
    public GameObject Group(GameObject parent, string name, Vector2 size, Vector2 position = default, Vector2? anchor = null, bool active = true)
    {
        var obj = Ui.Rect(parent, name, size, position, anchor).GameObject;
        if (!active) obj.SetActive(false);
        return obj;
    }

    /// <summary>A nine-sliced sprite (panels, plates, bars), tinted by <paramref name="tint"/>.</summary>
    public Image Sprite(GameObject parent, string name, string sprite, Vector2 size, Vector2 position, Color? tint = null, Vector2? anchor = null)
    {
        var image = Ui.Image(parent, name, sprite, size, position, anchor, tint ?? Color.White);
        image.Type = ImageType.Sliced;
        return image;
    }

    /// <summary>A plain coloured rectangle.</summary>
    public Image Plate(GameObject parent, string name, Vector2 size, Vector2 position, Color colour, Vector2? anchor = null) =>
        Ui.Image(parent, name, null, size, position, anchor, colour);

    /// <summary>A text object.</summary>
    public Text Label(GameObject parent, string name, string text, float fontSize, Vector2 size, Vector2 position = default,
        Vector2? anchor = null, Color? colour = null)
    {
        var label = Ui.Text(parent, name, text, fontSize, size, position, anchor, colour ?? GameTheme.Light);
        label.Wrap = false;
        label.ShrinkToFit = true;
        return label;
    }

    /// <summary>A label showing a feature's own <paramref name="words"/>, rewritten when the language changes.</summary>
    public Text Label(GameObject parent, string name, UiText words, float fontSize, Vector2 size, Vector2 position = default,
        Vector2? anchor = null, Color? colour = null)
    {
        var label = Label(parent, name, words.Shown, fontSize, size, position, anchor, colour);
        LanguageRefresh.Pin(label, words);
        return label;
    }

    /// <summary>Ties the label of <paramref name="button"/> to a feature's own <paramref name="words"/> for every language switch.</summary>
    public static void PinLabel(GameObject button, UiText words)
    {
        if (button.FindChild("Label")?.GetComponent<Text>() is { } label) LanguageRefresh.Pin(label, words);
    }

    /// <summary>
    /// A named button; its click goes to <c>Button_Click</c>, which runs <paramref name="onClick"/> when
    /// given (the feature's own handler, registered under the name) and the button table otherwise.
    /// </summary>
    public GameObject Button(GameObject parent, string name, string label, Vector2 size, Vector2 position = default,
        Vector2? anchor = null, Color? colour = null, float fontSize = GameTheme.BodySize, Action? onClick = null) =>
        NamedButton(parent, name, label, size, position, anchor, colour ?? GameTheme.Primary, fontSize, onClick, GameTheme.PrimarySprite);

    /// <summary>A secondary (orange) button: close, give up, home. Clicks as <see cref="Button"/>.</summary>
    public GameObject SecondaryButton(GameObject parent, string name, string label, Vector2 size, Vector2 position = default,
        Vector2? anchor = null, Color? colour = null, float fontSize = GameTheme.BodySize, Action? onClick = null) =>
        NamedButton(parent, name, label, size, position, anchor, colour ?? GameTheme.Secondary, fontSize, onClick, GameTheme.SecondarySprite);

    private GameObject NamedButton(GameObject parent, string name, string label, Vector2 size, Vector2 position,
        Vector2? anchor, Color colour, float fontSize, Action? onClick, string sprite)
    {
        if (onClick != null) Canvas.Register_Button(name, onClick);
        return MakeButton(parent, name, label, size, position, anchor, colour, fontSize, () => Canvas.Button_Click(name), sprite);
    }

    /// <summary>A prop button; its click goes to <c>Prop_Click</c>, which runs the handler its feature registered.</summary>
    public GameObject PropButton(GameObject parent, string name, string label, Vector2 size, Vector2 position = default,
        Vector2? anchor = null, Color? colour = null, float fontSize = GameTheme.BodySize) =>
        MakeButton(parent, name, label, size, position, anchor, colour ?? GameTheme.Primary, fontSize, () => Canvas.Prop_Click(name),
            name == "PropClose" ? GameTheme.SecondarySprite : GameTheme.PrimarySprite);

    private GameObject MakeButton(GameObject parent, string name, string label, Vector2 size, Vector2 position,
        Vector2? anchor, Color colour, float fontSize, Action onClick, string sprite = GameTheme.PrimarySprite)
    {
        var face = Sprite(parent, name, sprite, size, position, colour, anchor);
        var button = face.GameObject.AddComponent<Runtime.UI.Button>();
        button.AddListener(onClick);
        var text = Ui.Text(face.GameObject, "Label", label, fontSize, size - new Vector2(24f, 16f), Vector2.Zero, null, GameTheme.Light);
        // A label too long for one line takes a second at the same size, so the buttons of a popup keep
        // one size of text in either language; it shrinks only past two lines.
        text.Wrap = true;
        text.LineSpacing = ButtonLineSpacing;
        text.ShrinkToFit = true;
        return face.GameObject;
    }
}
