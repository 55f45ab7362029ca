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

    /// <summary>Plays the wipe: <paramref name="changed"/> runs while covered, <paramref name="completed"/> at the end.</summary>
    public void Show(Action? changed, Action? completed) => StartRoutine(Wipe(changed, completed), "Transition");

    private void Fade(float from, float to, float seconds)
    {
        if (mask_Image == null) return;
        var colour = mask_Image.Color;
        mask_Image.Color = new Color(colour.R, colour.G, colour.B, from);
        mask_Image.DoFade(Engine.Tweens, to, seconds);
    }

    private IEnumerator Wipe(Action? changed, Action? completed)
    {
        mask?.SetActive(true);
        Fade(0f, 1f, CoverSeconds);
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
