using System.Numerics;
using Quellora.Game.Art;
using Quellora.Runtime.Objects;
using Quellora.Runtime.UI;

namespace Quellora.Game.Shell;

/// <summary>The round close button sitting on a popup panel's upper-right corner.</summary>
public static class CornerClose
{
    /// <summary>Builds the close button named <paramref name="name"/> on the corner of a panel of <paramref name="panelSize"/>.</summary>
    public static GameObject Build(UiBuilder ui, GameObject panel, string name, Vector2 panelSize)
    {
        var at = panelSize / 2f - new Vector2(34f, 34f);
        var face = Ui.Image(panel, name, SpriteKeys.Close, GameTheme.CornerClose, at);
        face.PreserveAspect = true;
        var button = face.GameObject.AddComponent<Button>();
        var canvas = ui.Canvas;
        button.AddListener(() => canvas.Button_Click(name));
        return face.GameObject;
    }
}
