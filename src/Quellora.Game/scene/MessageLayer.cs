using System.Numerics;
using Quellora.Game.Ui;
using Quellora.Runtime.Scene;

namespace Quellora.Game.Scene;

/// <summary>
/// The toast and the tip bubble, over the views and popups. Neither takes touches: a finger on the
/// table beneath them still picks tiles.
/// </summary>
public sealed class MessageLayer : IGameFeature
{
    public void Build(SceneBuild build)
    {
        Build(build.Ui, build.CanvasRoot, MessageMgr.Instance);
    }

    public static void Build(UiBuilder ui, GameObject root, MessageMgr messages)
    {
        var layer = ui.Group(root, "Messages", new Vector2(1080f, 1920f));

        var toast = ui.Sprite(layer, "Toast", GameTheme.PanelSprite, new Vector2(860f, 150f), new Vector2(0f, 0f));
        toast.RaycastTarget = false;
        messages.content = toast.Transform;
        messages.text_Message = ui.Label(toast.GameObject, "text_Message", "", GameTheme.BodySize, new Vector2(800f, 110f), Vector2.Zero, null, GameTheme.Ink);

        var bubble = ui.Plate(layer, "Tips", new Vector2(900f, 130f), new Vector2(0f, 400f), GameTheme.Strip);
        bubble.RaycastTarget = false;
        messages.tips = bubble.GameObject;
        messages.text_Tips = ui.Label(bubble.GameObject, "text_Tips", "", GameTheme.SmallSize + 4f, new Vector2(840f, 100f), Vector2.Zero, null, GameTheme.Gold);

        messages.Hide_All();
    }
}
