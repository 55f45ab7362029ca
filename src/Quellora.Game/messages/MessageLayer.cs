using System.Numerics;
using Quellora.Game.Shell;
using Quellora.Runtime.Objects;
using Quellora.Runtime.UI;

namespace Quellora.Game.Messages;

/// <summary>
/// The toast and the tip bubble, over the views and under the popups: a popup that opens while one
/// of them is up darkens it with the rest of the game instead of being written over. A toast that
/// comes while a popup is up is about that popup, and is read over it. Neither takes touches: a
/// finger on the table beneath them still picks tiles.
/// </summary>
public sealed class MessageLayer : IGameFeature
{
    public void Build(SceneBuild build)
    {
        var messages = MessageMgr.Instance;
        var layer = Build(build.Ui, build.CanvasRoot, messages);
        var popups = build.PopupLayer.Transform;
        layer.Transform.SetSiblingIndex(popups.GetSiblingIndex());
        // Where a toast goes that speaks while a popup is up: right over the popups, the same size as the layer.
        var over = build.Ui.Group(build.CanvasRoot, "MessagesOverPopups", new Vector2(1080f, 1920f));
        over.Transform.SetSiblingIndex(popups.GetSiblingIndex() + 1);
        messages.layer_UnderPopups = layer;
        messages.layer_OverPopups = over;
    }

    public static GameObject Build(UiBuilder ui, GameObject root, MessageMgr messages)
    {
        var layer = ui.Group(root, "Messages", new Vector2(1080f, 1920f));

        // The toast: a dark pill that unfolds sideways from its middle, a warning mark at its left.
        var toast = ui.Sprite(layer, "Toast", GameTheme.ToastSprite, GameTheme.ToastSize, GameTheme.ToastPosition);
        toast.RaycastTarget = false;
        messages.content = toast.Transform;
        float half = GameTheme.ToastSize.X / 2f;
        var mark = ui.Sprite(toast.GameObject, "img_ToastMark", GameTheme.ToastMarkSprite, new Vector2(84f, 84f), new Vector2(-half + 80f, 0f));
        mark.Type = ImageType.Simple;
        mark.RaycastTarget = false;
        messages.text_Message = ui.Label(toast.GameObject, "text_Message", "", GameTheme.BodySize,
            new Vector2(GameTheme.ToastSize.X - 220f, 100f), new Vector2(40f, 0f), null, GameTheme.ToastInk);

        // The tip: an ivory bubble that grows out of its lower edge, a lit bulb at its left.
        var bubble = ui.Sprite(layer, "Tips", GameTheme.TipBubbleSprite, GameTheme.TipSize, GameTheme.TipPosition);
        bubble.RaycastTarget = false;
        bubble.RectTransform.Pivot = new Vector2(0.5f, 0f);
        bubble.RectTransform.AnchoredPosition = GameTheme.TipPosition;
        messages.tips = bubble.GameObject;
        bubble.GameObject.AddComponent<TipPlacement>();
        float tipHalf = GameTheme.TipSize.X / 2f;
        var bulb = ui.Sprite(bubble.GameObject, "img_TipBulb", GameTheme.TipBulbSprite, new Vector2(104f, 104f), new Vector2(-tipHalf + 58f, 6f));
        bulb.Type = ImageType.Simple;
        bulb.RaycastTarget = false;
        var text = ui.Label(bubble.GameObject, "text_Tips", "", GameTheme.TipFontSize, GameTheme.TipTextBox,
            new Vector2(tipHalf - 16f - GameTheme.TipTextBox.X / 2f, 0f), null, GameTheme.Ink);
        text.Wrap = true;
        text.LineSpacing = 1.15f;
        messages.text_Tips = text;

        messages.Hide_All();
        return layer;
    }
}
