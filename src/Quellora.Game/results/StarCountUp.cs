using Quellora.Runtime.Objects;
using Quellora.Runtime.Tweens;
using Quellora.Runtime.UI;

namespace Quellora.Game.Results;

/// <summary>
/// A star count that counts up from nothing to its figure, easing out, then tells its owner (the
/// result pops the figure then). Finishing early shows the figure at once and tells the owner too.
/// </summary>
public sealed class StarCountUp : Component
{
    /// <summary>Seconds the count takes from 0 to its figure. Default: 0.6.</summary>
    public const float Seconds = 0.6f;

    /// <summary>The label showing "x" and the count. Set with the scene.</summary>
    public Text? label;

    private int _target, _shown = -1;
    private Action? _counted;

    /// <summary>Whether the count is still running.</summary>
    public bool Counting { get; private set; }

    /// <summary>Counts from 0 to <paramref name="target"/>; <paramref name="counted"/> runs once the figure stands.</summary>
    public void Count(int target, Action? counted)
    {
        Engine.Tweens.Kill(this);
        _target = Math.Max(0, target);
        _counted = counted;
        Counting = true;
        _shown = -1;
        Show(0);
        Engine.Tweens.Value(0f, _target, Seconds, v => Show((int)v)).SetEase(Ease.OutCubic).SetId(this).OnComplete(Finish);
    }

    /// <summary>Ends a running count at its figure at once. Nothing happens when no count runs.</summary>
    public void Finish()
    {
        if (!Counting) return;
        Counting = false;
        Engine.Tweens.Kill(this);
        Show(_target);
        var counted = _counted;
        _counted = null;
        counted?.Invoke();
    }

    // A new text only when the figure changes: the count makes at most one string a frame, none between steps.
    private void Show(int count)
    {
        if (count == _shown) return;
        _shown = count;
        if (label != null) label.Value = "x" + count.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    // A result closed mid-count keeps its figure but pops nothing: no one is looking.
    protected override void OnDisable()
    {
        if (!Counting) return;
        Counting = false;
        _counted = null;
        Engine.Tweens.Kill(this);
        Show(_target);
    }
}
