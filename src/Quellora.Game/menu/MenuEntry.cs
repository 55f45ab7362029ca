using System.Numerics;
using Quellora.Game.Art;
using Quellora.Game.Shell;
using Quellora.Runtime.Maths;
using Quellora.Runtime.Objects;
using Quellora.Runtime.UI;

namespace Quellora.Game.Menu;

/// <summary>
/// A round picture button with its caption below, as the menu's entries are: the whole of it takes the
/// tap, the plate shows the press, and the click goes to the canvas manager under the button's name.
/// </summary>
public static class MenuEntry
{
    /// <summary>Size of the round plate carrying the picture.</summary>
    public static readonly Vector2 PlateSize = new(140f, 140f);

    /// <summary>Builds the entry named <paramref name="name"/>; <paramref name="onClick"/>, when given, is its own handler.</summary>
    public static GameObject Build(UiBuilder ui, GameObject parent, string name, string icon, string caption, Vector2 position, Action? onClick = null)
    {
        if (onClick != null) ui.Canvas.Register_Button(name, onClick);
        var root = Ui.Rect(parent, name, GameTheme.MenuEntry, position).GameObject;
        root.AddComponent<Image>().Color = Color.Clear; // the caption is part of the tap target
        var plate = Ui.Image(root, "img_Plate", SpriteKeys.EntryPlate, PlateSize, new Vector2(0f, 26f));
        var picture = Ui.Image(plate.GameObject, "img_Icon", icon, PlateSize * 0.74f);
        picture.PreserveAspect = true;
        picture.RaycastTarget = false;
        var label = Ui.Text(root, "text_Caption", caption, GameTheme.CaptionSize, new Vector2(GameTheme.MenuEntry.X + 20f, 54f),
            new Vector2(0f, -72f), null, GameTheme.Light);
        label.Wrap = false;
        label.ShrinkToFit = true;
        label.Outlined(GameTheme.CaptionOutline, 4f);
        var button = root.AddComponent<Button>();
        button.TargetGraphic = plate;
        var canvas = ui.Canvas;
        button.AddListener(() => canvas.Button_Click(name));
        return root;
    }
}
