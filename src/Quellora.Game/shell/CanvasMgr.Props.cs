using System.Numerics;
using Quellora.Game.Host;
using Quellora.Game.Props;
using Quellora.Game.Round;
using Quellora.Game.Tutorial;
using Quellora.Runtime.Tweens;
using Quellora.Runtime.UI;

namespace Quellora.Game.Shell;

// The props in the interface: the heads-up prop buttons open the prop popup on that prop's page,
// whose buttons use the prop from stock or get it for one use by a video (their handlers registered by
// the heads-up display and the prop popup); a used prop's icon flies
// to its heads-up button.
public sealed partial class CanvasMgr
{
    /// <summary>Where the flying prop icon appears, in the game view's units.</summary>
    public static readonly Vector3 PropFxStart = new(0f, 200f, 0f);

    /// <summary>Seconds the prop icon stays at full size before it flies. Default: 0.35.</summary>
    public const float PropFxWaitSeconds = 0.35f;

    /// <summary>Seconds of the prop icon's flight to its button. Default: 0.5.</summary>
    public const float PropFxFlightSeconds = 0.5f;

    /// <summary>The size the prop icon shrinks to on its way.</summary>
    public static readonly Vector3 PropFxEndScale = new(0.5f, 0.5f, 0.5f);

    private const string PropFxId = "PropFx";

    /// <summary>Whether a used prop's icon is still on its way to the button.</summary>
    public bool PropFxFlying => Engine.Tweens.IsTweening(PropFxId);

    /// <summary>A heads-up prop button: the prop popup on prop <paramref name="number"/>'s page; the round pauses.</summary>
    public void Prop_Open(int number)
    {
        if (!GameMgr.Instance.CompareState(GAME_STATE.GAME) || !TutorialAllows(number)) return;
        Set_PropContent(number - 1);
        GameMgr.Instance.Change_State(GAME_STATE.PAUSED);
        Show_GamePopup(GAME_POPUP.PROP, true);
    }

    /// <summary>Uses prop <paramref name="number"/> from stock.</summary>
    public void Prop_Use(int number)
    {
        if (RoundInPlay) GameMgr.Instance.Game_Prop(number, false);
    }

    /// <summary>Uses prop <paramref name="number"/> once its video has been watched, without touching the stock.</summary>
    public void Prop_Get(int number)
    {
        if (RoundInPlay) Constant.instance.openVideo(() => GameMgr.Instance.Game_Prop(number, true));
    }

    /// <summary>Closes the prop popup and goes back to play.</summary>
    public void Prop_Close()
    {
        ResumeFromPause();
        CloseAll();
    }

    // The tutorial's deal is the guide's: a redeal or an auto-match would take its tiles out of the
    // order it points them out in, and leave it waiting for a tile that is gone. Only the prop the guide
    // points at opens (the mask covers the others, but not in the moment before the rules open).
    private static bool TutorialAllows(int prop) =>
        !GuideMgr.Guiding || GuideMgr.Instance.index is 20 or 30 or 40 or 50 && GuideMgr.Instance.index / 10 - 1 == prop;

    // The popup stays up until the round's own popup replaces it, also when the last set lands under
    // it; a prop used then would be paid for and do nothing.
    private static bool RoundInPlay => GameMgr.Instance.state is GAME_STATE.GAME or GAME_STATE.PAUSED;

    /// <summary>
    /// The icon of prop <paramref name="index"/> (0 to 3) appears at full size, waits, then shrinks to
    /// half size on its way to the prop's button; when it lands it is hidden and
    /// <paramref name="action"/> runs.
    /// </summary>
    public void Show_PropFX(int index, Action? action)
    {
        if (Img_PropFx == null) return;
        // One icon serves every prop: a flight still under way lands at once, so its effect is not lost.
        Engine.Tweens.Kill(PropFxId, complete: true);

        var prop = props[index];
        var icon = Img_PropFx.Transform;
        icon.LocalPosition = PropFxStart;
        icon.LocalScale = Vector3.One;
        var image = Img_PropFx.GetComponent<Image>();
        if (image != null) image.Sprite = prop.icon_Prop;
        Img_PropFx.SetActive(true);

        var target = prop.trans_Target?.Position ?? icon.Position;
        icon.DoScale(PropFxEndScale, PropFxFlightSeconds).SetDelay(PropFxWaitSeconds).SetId(PropFxId);
        icon.DoMove(target, PropFxFlightSeconds).SetDelay(PropFxWaitSeconds).SetId(PropFxId).OnComplete(() =>
        {
            Img_PropFx.SetActive(false);
            action?.Invoke();
        });
    }
}
