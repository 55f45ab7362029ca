using System.Numerics;
using Quellora.Game.Shell;
using Quellora.Runtime.Maths;
using Quellora.Runtime.Objects;
using Quellora.Runtime.Tweens;
using Quellora.Runtime.UI;

namespace Quellora.Game.Round;

/// <summary>
/// The combo counter of the game view: "x1" to "x5", the stars the next set earns. Each set raises it;
/// six seconds without a set drop it back to x1. Prop 4 freezes it for thirty seconds. Its draining
/// bar shows the time left on the combo, or on the freeze.
/// </summary>
public sealed class BatterItem : Component
{
    /// <summary>Id of the combo's 6 s timer.</summary>
    public const string BatterTimer = "BatterTimer";
    /// <summary>Id of the freeze's 30 s timer.</summary>
    public const string FreezeTimer = "FreezeTimer";
    /// <summary>Seconds without a set before the combo lapses to x1.</summary>
    public const float BatterSeconds = 6f;
    /// <summary>Seconds a freeze lasts.</summary>
    public const float FreezeSeconds = 30f;
    /// <summary>The highest combo.</summary>
    public const int MaxCount = 5;
    /// <summary>Seconds the label takes to grow, and again to shrink back, when the count changes.</summary>
    public const float PopSeconds = 0.2f;

    private static readonly string[] Labels = { "x0", "x1", "x2", "x3", "x4", "x5" };

    /// <summary>The draining bar of the time left on the combo (or on the freeze).</summary>
    public FillBar? batter_Fill;

    /// <summary>Shows "x" and the count.</summary>
    public Text? batter_Text;

    /// <summary>The combo count: stars the next set earns (1 to 5).</summary>
    public int batter_Count = 1;

    /// <summary>Fill colour while the combo timer runs. Default: a warm orange.</summary>
    public Color color_Normal = new(1f, 0.58f, 0.16f);

    /// <summary>Fill colour while frozen. Default: an icy blue.</summary>
    public Color color_Disable = new(0.45f, 0.80f, 1f);

    /// <summary>The combo timer is frozen by prop 4.</summary>
    public bool freezing;

    /// <summary>The size the label grows to when the count changes. Default: (1.3, 1.3, 1).</summary>
    public Vector3 Vec3_Scale = new(1.3f, 1.3f, 1f);

    private Tween? _pop;

    /// <summary>Starts a round's combo at x1, its timer running and the freeze timer waiting.</summary>
    public void Init()
    {
        freezing = false;
        batter_Count = 1;
        SetBatterInfo();
        SetBatterState(false);
        // A second round replaces the first round's timers; two of each would both finish.
        var tweens = Engine.Tweens;
        tweens.Kill(BatterTimer);
        tweens.Kill(FreezeTimer);
        MakeTimer(BatterTimer, BatterSeconds, () =>
        {
            batter_Count = 1;
            SetBatterInfo();
        });
        MakeTimer(FreezeTimer, FreezeSeconds, () => SetBatterState(false));
        tweens.Pause(FreezeTimer);
    }

    /// <summary>Counts one more set into the combo; called after the set's stars were sent.</summary>
    public void Battering()
    {
        batter_Count = Math.Min(Math.Max(batter_Count + 1, 1), MaxCount);
        if (!freezing) Engine.Tweens.Restart(BatterTimer);
        SetBatterInfo();
    }

    /// <summary>Freezes (true: prop 4) or releases (false: the freeze is over) the combo timer.</summary>
    public void SetBatterState(bool freeze)
    {
        freezing = freeze;
        if (batter_Fill != null) batter_Fill.Color = freeze ? color_Disable : color_Normal;
        var tweens = Engine.Tweens;
        if (freeze)
        {
            tweens.Pause(BatterTimer);
            tweens.Restart(FreezeTimer);
        }
        else
        {
            tweens.Pause(FreezeTimer);
            tweens.Restart(BatterTimer);
        }
    }

    /// <summary>Writes the count into the label and makes it pop.</summary>
    public void SetBatterInfo()
    {
        if (batter_Text == null) return;
        batter_Text.Value = Labels[Math.Clamp(batter_Count, 0, MaxCount)];
        _pop?.Kill();
        var label = batter_Text.Transform;
        _pop = Engine.Tweens.Sequence()
            .Append(label.DoScale(Vec3_Scale, PopSeconds))
            .Append(label.DoScale(Vector3.One, PopSeconds))
            .SetTarget(label);
    }

    // Kept after completion so that it can be restarted from full by its id.
    private void MakeTimer(string id, float seconds, Action completed) =>
        Engine.Tweens.Value(1f, 0f, seconds, SetFill)
            .SetEase(Ease.Linear)
            .SetId(id)
            .SetAutoKill(false)
            .SetTarget(this)
            .OnComplete(completed);

    private void SetFill(float amount)
    {
        if (batter_Fill != null) batter_Fill.FillAmount = amount;
    }
}
