using System.Numerics;
using Quellora.Game.Ui;
using Quellora.Runtime.Scene;

namespace Quellora.Game.Scene;

/// <summary>
/// The toast and the tip bubble, over the views, hidden while a popup is open. Neither takes touches:
/// a finger on the table beneath them still picks tiles. Both wrap a long text onto a second line
/// rather than shrinking it out of reading.
/// </summary>
public sealed class MessageLayer : IGameFeature
{
    public void Build(SceneBuild build)
    {
        Build(build.Ui, build.CanvasRoot, MessageMgr.Instance);
    }

    public static void Build(UiBuilder ui, GameObject root, MessageMgr messages)
    {
        var holder = ui.Group(root, "MessageLayer", new Vector2(1080f, 1920f));
        var layer = ui.Group(holder, "Messages", new Vector2(1080f, 1920f));
        holder.AddComponent<HideUnderPopups>().content = layer;

        var toast = ui.Sprite(layer, "Toast", GameTheme.PanelSprite, new Vector2(880f, 190f), new Vector2(0f, 0f));
        toast.RaycastTarget = false;
        messages.content = toast.Transform;
        messages.text_Message = Wrapped(ui.Label(toast.GameObject, "text_Message", "", 48f, new Vector2(800f, 140f), Vector2.Zero, null, GameTheme.Ink));

        // The tip stands in the strip of felt under the heads-up band, where the pile seldom reaches.
        var bubble = HudWidgets.Plate(layer, "Tips", new Vector2(920f, 150f), new Vector2(0f, -(HudLayout.BandHeight + HudLayout.PileRise * 0.5f)),
            GameTheme.BandTop, GameTheme.BandBottom, 40f, UiBuilder.Top, GameTheme.Gold with { A = 0.85f }, 3f, GameTheme.SoftShadow);
        messages.tips = bubble.GameObject;
        messages.text_Tips = Wrapped(ui.Label(bubble.GameObject, "text_Tips", "", 44f, new Vector2(860f, 124f), Vector2.Zero, null, GameTheme.Gold));

        messages.Hide_All();
    }

    private static Runtime.UI.Text Wrapped(Runtime.UI.Text text)
    {
        text.Wrap = true;
        text.LineSpacing = 1.15f;
        return text;
    }
}
