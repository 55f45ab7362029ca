using System.Collections;
using Quellora.Game.Sounds;
using Quellora.Runtime.Objects;
using Quellora.Runtime.Routines;

namespace Quellora.Game.Shell;

/// <summary>
/// A celebration effect with its sound: each time its object is shown, the effect objects come on,
/// the level-up sound plays half a second in, and the effects go off when their time is up. The
/// countdown goes in steps of 0.01 s that each last at least one frame, so at 60 frames a second the
/// sound comes after about 0.85 s and the effects stay about 3.4 s.
/// </summary>
public sealed class ParticleItem : Component
{
    /// <summary>Seconds of the countdown before the sound. Default: 0.5.</summary>
    public const float SoundSeconds = 0.5f;
    /// <summary>Seconds one step of the countdown takes away. Default: 0.01.</summary>
    public const float Step = 0.01f;

    private const string CountdownName = "Countdown";

    /// <summary>How long the effect runs, seconds. Default: 2.</summary>
    public float delayTime = 2f;
    /// <summary>The effect objects. Set with the scene.</summary>
    public GameObject[] fxs = Array.Empty<GameObject>();
    /// <summary>Remaining effect time after the sound.</summary>
    public float timer;
    /// <summary>Remaining time before the sound.</summary>
    public float timer_Sound;
    /// <summary>One step of the countdown: a real-time wait of <see cref="Step"/>.</summary>
    public WaitRealSeconds? waitSecond;

    protected override void OnEnable()
    {
        SetFxs(true);
        StartRoutine(Countdown(), CountdownName);
    }

    // The effects stay as they are: the next showing turns them on again.
    protected override void OnDisable() => StopRoutine(CountdownName);

    /// <summary>Shows or hides every effect object.</summary>
    public void SetFxs(bool state)
    {
        foreach (var fx in fxs) fx.SetActive(state);
    }

    private IEnumerator Countdown()
    {
        timer_Sound = SoundSeconds;
        timer = delayTime - SoundSeconds;
        waitSecond = new WaitRealSeconds(Step);
        while (timer_Sound > 0f)
        {
            yield return waitSecond;
            timer_Sound -= Step;
        }
        SoundMgr.PlayOneShot(Clips.LVUP);
        while (timer > 0f)
        {
            yield return waitSecond;
            timer -= Step;
        }
        SetFxs(false);
    }
}
