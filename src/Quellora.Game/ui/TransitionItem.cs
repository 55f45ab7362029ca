using System.Collections;
using Quellora.Runtime.Routines;
using Quellora.Runtime.Maths;
using Quellora.Runtime.Scene;
using Quellora.Runtime.Tweens;
using Quellora.Runtime.UI;

namespace Quellora.Game.Ui;

/// <summary>
/// The full-screen wipe between screens: the cover closes, the caller swaps the screen underneath,
/// the cover opens. The waits are in game time.
/// </summary>
public sealed class TransitionItem : Component
{
    /// <summary>Seconds the cover takes to close. Default: 0.75.</summary>
    public const float CoverSeconds = 0.75f;
    /// <summary>Seconds the screen stays covered after the swap. Default: 0.15.</summary>
    public const float HoldSeconds = 0.15f;
    /// <summary>Seconds the cover takes to open. Default: 0.6.</summary>
    public const float UncoverSeconds = 0.6f;

    /// <summary>The full-screen cover, shown while the wipe runs.</summary>
    public GameObject? mask;

    /// <summary>The cover's picture; it fades in while the cover closes and out while it opens.</summary>
    public Image? mask_Image;

    /// <summary>
    /// Plays the wipe: <paramref name="changed"/> runs while covered, <paramref name="completed"/> at the end.
    /// A wipe still under way gives way to this one, and its callbacks never run: the screen it was
    /// bringing is no longer wanted (the player went home while a round was being set up, and that
    /// round must not be dealt over the menu).
    /// </summary>
    public void Show(Action? changed, Action? completed)
    {
        bool underWay = Engine.Routines.IsRunning(this, WipeName);
        StopRoutine(WipeName);
        StartRoutine(Wipe(changed, completed, fromAlpha: underWay && mask_Image != null ? mask_Image.Color.A : 0f), WipeName);
    }

    private const string WipeName = "Transition";

    private void Fade(float from, float to, float seconds)
    {
        if (mask_Image == null) return;
        Engine.Tweens.KillTarget(mask_Image.GameObject);
        var colour = mask_Image.Color;
        mask_Image.Color = new Color(colour.R, colour.G, colour.B, from);
        mask_Image.DoFade(Engine.Tweens, to, seconds);
    }

    private IEnumerator Wipe(Action? changed, Action? completed, float fromAlpha)
    {
        mask?.SetActive(true);
        Fade(fromAlpha, 1f, CoverSeconds);
        yield return new WaitSeconds(CoverSeconds);
        changed?.Invoke();
        yield return new WaitSeconds(HoldSeconds);
        SoundMgr.PlayOneShot(Clips.TRANSITION);
        Fade(1f, 0f, UncoverSeconds);
        yield return new WaitSeconds(UncoverSeconds);
        completed?.Invoke();
        mask?.SetActive(false);
    }
}
