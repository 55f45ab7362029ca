using System.Collections;
using Quellora.Game.Sounds;
using Quellora.Runtime.Objects;
using Quellora.Runtime.Routines;
using Quellora.Runtime.UI;

namespace Quellora.Game.Round;

/// <summary>
/// The full-screen wipe between screens: its "Show" animation covers the screen, the caller swaps the
/// screen underneath, its "Hide" animation uncovers it. The waits are in game time, like the clips.
/// </summary>
public sealed class TransitionItem : Component
{
    /// <summary>Seconds the "Show" animation takes to cover the screen. Default: 0.75.</summary>
    public const float CoverSeconds = 0.75f;
    /// <summary>Seconds the screen stays covered after the swap. Default: 0.15.</summary>
    public const float HoldSeconds = 0.15f;
    /// <summary>Seconds the "Hide" animation takes to uncover it. Default: 0.6.</summary>
    public const float UncoverSeconds = 0.6f;

    /// <summary>Names of the animation's triggers.</summary>
    public const string ShowTrigger = "Show", HideTrigger = "Hide";

    private const string WipeRoutine = "Transition";

    /// <summary>Plays the wipe; taken from the item's own object when it is created.</summary>
    public UiAnimation? animator;
    /// <summary>The full-screen wipe image, enabled only while the wipe runs; taken from the item's own object when it is created.</summary>
    public Image? mask;

    protected override void Awake()
    {
        animator = GetComponent<UiAnimation>();
        mask = GetComponent<Image>();
    }

    /// <summary>Plays the wipe: <paramref name="changed"/> runs while covered, <paramref name="completed"/> at the end.</summary>
    public void Show(Action? changed, Action? completed) => StartRoutine(Wipe(changed, completed), WipeRoutine);

    /// <summary>Whether a wipe is under way.</summary>
    public bool Playing => Engine.Routines.IsRunning(this, WipeRoutine);

    private IEnumerator Wipe(Action? changed, Action? completed)
    {
        if (mask != null) mask.Enabled = true;
        animator?.SetTrigger(ShowTrigger);
        yield return new WaitSeconds(CoverSeconds);
        changed?.Invoke();
        yield return new WaitSeconds(HoldSeconds);
        animator?.SetTrigger(HideTrigger);
        SoundMgr.PlayOneShot(Clips.TRANSITION);
        yield return new WaitSeconds(UncoverSeconds);
        completed?.Invoke();
        if (mask != null) mask.Enabled = false;
    }
}
