using System.Collections;
using System.Numerics;
using Quellora.Game.Shell;
using Quellora.Runtime.Objects;
using Quellora.Runtime.Routines;
using Quellora.Runtime.Tweens;
using Quellora.Runtime.UI;

namespace Quellora.Game.Messages;

/// <summary>
/// Short texts over the game: a toast that slides open, stays two seconds and closes by itself, and a
/// tip bubble that pops up and closes after its time or stays until hidden.
/// </summary>
public sealed class MessageMgr : Component
{
    /// <summary>Seconds a toast or the bubble takes to open or close. Default: 0.25.</summary>
    public const float OpenSeconds = 0.25f;
    /// <summary>Real seconds a toast stays open. Default: 2.</summary>
    public const float MessageSeconds = 2f;

    private const string MessageTimer = "MessageClose";
    private const string MessageTween = "MessageScale";
    private const string TipsTween = "TipsScale";

    /// <summary>The one MessageMgr of the game scene, set when its object is created.</summary>
    public static MessageMgr Instance => GameContext.Current.MessageMgr;

    /// <summary>The toast panel. Set with the scene.</summary>
    public Transform? content;
    /// <summary>The toast's text. Set with the scene.</summary>
    public Text? text_Message;
    /// <summary>The tip bubble. Set with the scene.</summary>
    public GameObject? tips;
    /// <summary>The bubble's text. Set with the scene.</summary>
    public Text? text_Tips;
    /// <summary>Where the toast stands under the popups, and over them. Set with the scene; without them it stays where it was made.</summary>
    public GameObject? layer_UnderPopups, layer_OverPopups;

    protected override void Awake()
    {
        GameContext.Of(Engine).MessageMgr = this;
        Hide_All();
    }

    /// <summary>Hides the toast and the bubble at once (the scene does this once it has set them).</summary>
    public void Hide_All()
    {
        tips?.SetActive(false);
        content?.GameObject.SetActive(false);
    }

    /// <summary>Shows a toast; a new one restarts the close timer, so the last stays its full time.</summary>
    public void ShowMessage(string msg)
    {
        StopRoutine(MessageTimer);
        if (content == null) return;
        Engine.Tweens.Kill(MessageTween);
        if (text_Message != null) text_Message.Value = msg;
        PlaceToast();
        content.GameObject.SetActive(true);
        content.LocalScale = new Vector3(0f, 1f, 1f);
        content.DoScale(Vector3.One, OpenSeconds).SetId(MessageTween)
            .OnComplete(() => StartRoutine(CloseLater(), MessageTimer));
    }

    // Shown while a popup is up, the toast answers something done on it: over the popups, where it can
    // be read. Otherwise under them, so a popup opened later darkens it with the game it speaks about.
    private void PlaceToast()
    {
        var holder = CanvasMgr.Instance.popupStack.Open.Any(o => o.ActiveSelf) ? layer_OverPopups : layer_UnderPopups;
        if (content != null && holder != null && content.GameObject.Parent != holder) content.GameObject.SetParent(holder, false);
    }

    /// <summary>Closes the toast: it folds up sideways, then hides.</summary>
    public void HideMessage()
    {
        if (content == null) return;
        Engine.Tweens.Kill(MessageTween);
        var panel = content;
        panel.DoScale(new Vector3(0f, 1f, 1f), OpenSeconds).SetId(MessageTween)
            .OnComplete(() => panel.GameObject.SetActive(false));
    }

    /// <summary>
    /// Pops up the bubble with <paramref name="msg"/>. With a positive <paramref name="duration"/> it
    /// closes after that many real seconds (if still up) and then <paramref name="action"/> runs, even
    /// when the bubble was hidden early; otherwise it stays and the action never runs.
    /// </summary>
    public void ShowTips(string msg, float duration, Action? action = null)
    {
        if (tips == null) return;
        Engine.Tweens.Kill(TipsTween);
        if (text_Tips != null) text_Tips.Value = msg;
        tips.Transform.LocalScale = Vector3.Zero;
        tips.SetActive(true);
        tips.Transform.DoScale(Vector3.One, OpenSeconds).SetId(TipsTween);
        // The timer is not the opening's completion: a bubble hidden or replaced while it still opens
        // kills that tween, and its action must run on time all the same.
        if (duration > 0f) StartRoutine(TipsTimer(duration, action));
    }

    /// <summary>Whether the bubble is up.</summary>
    public bool ShowTips() => tips != null && tips.ActiveSelf;

    /// <summary>Closes the bubble if it is up.</summary>
    public void HideTips()
    {
        if (!ShowTips()) return;
        var bubble = tips!;
        Engine.Tweens.Kill(TipsTween);
        bubble.Transform.DoScale(Vector3.Zero, OpenSeconds).SetId(TipsTween).OnComplete(() => bubble.SetActive(false));
    }

    private IEnumerator CloseLater()
    {
        yield return new WaitRealSeconds(MessageSeconds);
        HideMessage();
    }

    private IEnumerator TipsTimer(float duration, Action? action)
    {
        yield return new WaitSeconds(OpenSeconds); // the opening, in the tween's own time
        yield return new WaitRealSeconds(duration);
        if (ShowTips()) HideTips();
        action?.Invoke();
    }

}
