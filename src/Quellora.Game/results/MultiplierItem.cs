using System.Collections;
using System.Numerics;
using Quellora.Runtime.Objects;
using Quellora.Runtime.Routines;
using Quellora.Runtime.UI;

namespace Quellora.Game.Results;

/// <summary>
/// The result multiplier of a won round: a needle swinging over a dial marked x2 to x5 while the
/// widget is shown. Watching the reward video multiplies the round's stars by the value under the
/// needle at the moment the video's success is reported.
/// </summary>
public sealed class MultiplierItem : Component
{
    /// <summary>Name of the swing routine.</summary>
    public const string SwingRoutine = "Multiplier";
    /// <summary>Degrees the needle turns at each step.</summary>
    public const float StepDegrees = 3f;
    /// <summary>The needle turns back once it has passed either end of the dial.</summary>
    public const float LowestAngle = 0f, HighestAngle = 180f;

    /// <summary>Upper angle of the dial's x2, x3 and x4 sectors (degrees, inclusive); x5 lies above the last.</summary>
    public static readonly float[] Bounds = { 60f, 125f, 160f };

    private static readonly string[] Labels = { "x0", "x1", "x2", "x3", "x4", "x5" };

    /// <summary>The needle; turned about its local z axis.</summary>
    public Transform? pointer;

    /// <summary>The multiplier shown in the level reward panel and in the challenge reward panel.</summary>
    public Text? text_LevelResult, text_ChallengeResult;

    /// <summary>The multiplier under the needle. Default: 2.</summary>
    public int currentBase = 2;

    /// <summary>Direction of the swing, +1 or −1. Default: +1.</summary>
    public int currentDir = 1;

    /// <summary>Needle angle, degrees: 0 points right, 180 left.</summary>
    public float currentAngle;

    /// <summary>The swing's step time: 0.01 real seconds, so the needle steps once a frame.</summary>
    public WaitRealSeconds waitSeconds = new(0.01f);

    protected override void OnEnable() => SetMultiplier(true);

    protected override void OnDisable() => SetMultiplier(false);

    /// <summary>Starts (true) or stops (false) the needle.</summary>
    public void SetMultiplier(bool state)
    {
        // A second swing beside the first would move the needle twice as fast.
        StopRoutine(SwingRoutine);
        if (state && GameObject.ActiveInHierarchy) StartRoutine(Swing(), SwingRoutine);
    }

    /// <summary>The multiplier under the needle.</summary>
    public int GetMultiplier() => currentBase;

    /// <summary>Reads the multiplier off the needle's angle and writes both labels.</summary>
    public void SetMultiplierResult()
    {
        currentBase = BaseAt(currentAngle);
        // The labels are rewritten every step; cached texts keep the swing from allocating.
        SetLabel(text_LevelResult, Labels[currentBase]);
        SetLabel(text_ChallengeResult, Labels[currentBase]);
    }

    /// <summary>The dial's value at a needle angle: up to 60° x2, to 125° x3, to 160° x4, beyond x5.</summary>
    public static int BaseAt(float angle)
    {
        for (int i = 0; i < Bounds.Length; i++)
            if (angle <= Bounds[i]) return 2 + i;
        return 2 + Bounds.Length;
    }

    private IEnumerator Swing()
    {
        currentAngle = LowestAngle;
        currentBase = 2;
        currentDir = 1;
        if (pointer != null) pointer.LocalRotation = Quaternion.Identity;
        SetLabel(text_LevelResult, Labels[2]);
        SetLabel(text_ChallengeResult, Labels[2]);
        while (true)
        {
            // Each end is passed by one step before the needle turns: it sweeps from −3° to 183°.
            if (currentDir == -1)
            {
                currentAngle -= StepDegrees;
                if (currentAngle < LowestAngle) currentDir = 1;
            }
            else if (currentDir == 1)
            {
                currentAngle += StepDegrees;
                if (currentAngle > HighestAngle) currentDir = -1;
            }
            if (pointer != null) pointer.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, currentAngle * (MathF.PI / 180f));
            SetMultiplierResult();
            yield return waitSeconds;
        }
    }

    private static void SetLabel(Text? label, string value)
    {
        if (label != null) label.Value = value;
    }
}
