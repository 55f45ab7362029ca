using System.Numerics;
using Quellora.Runtime.Maths;
using Quellora.Runtime.Objects;
using Quellora.Runtime.UI;

namespace Quellora.Game.Shell;

/// <summary>
/// Pieces the heads-up display and the round's popups are made of: plates drawn in code, wells that
/// hold a value, icons, round icon buttons and labels with an outline. What can be pressed is a
/// raised, glossy sprite; what only shows something is flat.
/// </summary>
public static class HudWidgets
{
    /// <summary>A plate with rounded corners, shaded from <paramref name="top"/> to <paramref name="bottom"/>.</summary>
    public static RoundedPlate Plate(GameObject parent, string name, Vector2 size, Vector2 position, Color top, Color bottom,
        float radius, Vector2? anchor = null, Color? rim = null, float rimWidth = 0f, Color? shadow = null)
    {
        var plate = Ui.Rect(parent, name, size, position, anchor).GameObject.AddComponent<RoundedPlate>();
        plate.Radius = radius;
        plate.Top = top;
        plate.Bottom = bottom;
        if (rim is { } r) { plate.Rim = r; plate.RimWidth = rimWidth; }
        if (shadow is { } s) plate.Shadow = s;
        return plate;
    }

    /// <summary>A flat, darker well that holds one value of the band.</summary>
    public static GameObject Well(GameObject parent, string name, Vector2 size, Vector2 position, Vector2? anchor = null) =>
        Plate(parent, name, size, position, GameTheme.Well, GameTheme.Well, size.Y * 0.5f, anchor).GameObject;

    /// <summary>A sprite drawn whole at its aspect; it lets touches through.</summary>
    public static Image Icon(GameObject parent, string name, string sprite, Vector2 size, Vector2 position, Color? tint = null, Vector2? anchor = null)
    {
        var icon = Ui.Image(parent, name, sprite, size, position, anchor, tint ?? Color.White);
        icon.PreserveAspect = true;
        icon.RaycastTarget = false;
        return icon;
    }

    /// <summary>
    /// A round sprite that is a button: <paramref name="onClick"/> runs on a tap (after the click sound
    /// the canvas manager plays). Touches on its children count as touches on it.
    /// </summary>
    public static Button IconButton(GameObject parent, string name, string sprite, Vector2 size, Vector2 position, Action onClick, Vector2? anchor = null)
    {
        var face = Ui.Image(parent, name, sprite, size, position, anchor, Color.White);
        face.PreserveAspect = true;
        var button = face.GameObject.AddComponent<Button>();
        button.AddListener(onClick);
        return button;
    }

    /// <summary>A single-line label that shrinks to its box, light with a dark outline so it reads over anything.</summary>
    public static Text OutlinedLabel(UiBuilder ui, GameObject parent, string name, string text, float fontSize, Vector2 size, Vector2 position,
        Color? colour = null, float outline = 3f)
    {
        var label = ui.Label(parent, name, text, fontSize, size, position, null, colour ?? GameTheme.Light);
        label.Bold = true;
        label.OutlineWidth = outline;
        label.OutlineColor = GameTheme.TextOutline;
        return label;
    }

    /// <summary>A red seal carved with one character (a short word in English): shows a set kind of the round.</summary>
    public static GameObject Seal(UiBuilder ui, GameObject parent, string name, string character, float side, Vector2 position)
    {
        var seal = Plate(parent, name, new Vector2(side, side), position, GameTheme.SealTop, GameTheme.SealBottom, side * 0.16f);
        var line = Plate(seal.GameObject, "img_SealLine", new Vector2(side - 10f, side - 10f), Vector2.Zero,
            GameTheme.SealTop, GameTheme.SealBottom, side * 0.12f, rim: GameTheme.SealLine, rimWidth: 2.5f);
        line.RaycastTarget = false;
        var label = ui.Label(seal.GameObject, "text_Seal", character, side * SealLabel.CharacterShare, new Vector2(side - 12f, side - 12f), Vector2.Zero, null, GameTheme.SealLine with { A = 1f });
        // Not bold: the Chinese face has none, and a bold English word would not fit inside the carving.
        var sizing = seal.GameObject.AddComponent<SealLabel>();
        sizing.side = side;
        sizing.text = label;
        return seal.GameObject;
    }
}
