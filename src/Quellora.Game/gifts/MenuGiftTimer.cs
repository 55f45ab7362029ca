using System.Numerics;
using Quellora.Game.Shell;
using Quellora.Runtime.Objects;
using Quellora.Runtime.UI;

namespace Quellora.Game.Gifts;

/// <summary>
/// Hands the menu's gift button and its countdown to the gift manager. The menu's own countdown text is
/// used when it has one; otherwise a small badge under the gift button carries it.
/// </summary>
public sealed class MenuGiftTimer : IGameFeature
{
    public const string GiftButton = "Gift";
    public const string TimerText = "text_GiftTimer";

    public void Build(SceneBuild build)
    {
        var gifts = GiftMgr.Instance;
        var menu = build.Canvas.views[(int)GAME_VIEW.MENU];
        var button = menu?.FindDeep(GiftButton);
        gifts.obj_Gift = button;

        var text = menu?.FindDeep(TimerText)?.GetComponent<Text>();
        if (text != null && menu != null)
        {
            gifts.obj_GiftTimer = HiddenPart(text.GameObject, menu);
        }
        else if (button != null)
        {
            var badge = build.Ui.Sprite(button, "obj_GiftTimer", GameTheme.BarBackSprite, new Vector2(190f, 62f), new Vector2(0f, -104f)).GameObject;
            badge.GetComponent<Image>()!.RaycastTarget = false;
            text = build.Ui.Label(badge, TimerText, "15:00", GameTheme.SmallSize, new Vector2(170f, 54f), Vector2.Zero, null, GameTheme.Gold);
            text.Bold = true;
            gifts.obj_GiftTimer = badge;
        }
        if (text != null) gifts.text_Timer.Add(text);
    }

    /// <summary>The outermost hidden object holding the countdown, inside the menu, or the countdown itself.</summary>
    private static GameObject HiddenPart(GameObject timer, GameObject menu)
    {
        var part = timer;
        for (var o = timer; o != null && o != menu; o = o.Parent)
            if (!o.ActiveSelf) part = o;
        return part;
    }
}
