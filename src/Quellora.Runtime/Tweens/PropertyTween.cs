/*
 * Blends a fixed end value with a start value that Tween has Capture read once, before the first
 * Apply, unless From supplied it; each Apply computes the value afresh from those two, so no error
 * builds up between frames.
 */
namespace Quellora.Runtime.Tweens;

/// <summary>Tweens a value read by a getter and written by a setter, blended by <paramref name="lerp"/>.</summary>
public sealed class PropertyTween<T> : Tween
{
    private readonly Func<T> getter;
    private readonly Action<T> setter;
    private readonly Func<T, T, float, T> lerp;

    private PropertyTween(Func<T> getter, Action<T> setter, T end, float duration, Func<T, T, float, T> lerp)
    {
        this.getter = getter;
        this.setter = setter;
        this.lerp = lerp;
        _end = end;
        // A negative duration counts as 0, and Advance then jumps to the end value once the delay
        // is over.
        Duration = Math.Max(0f, duration);
    }

    private T _start = default!;
    private readonly T _end;

    public PropertyTween<T> From(T start)
    {
        _start = start;
        _fromSet = true;
        return this;
    }

    private bool _fromSet;

    protected override void Capture()
    {
        if (!_fromSet) _start = getter();
    }

    protected internal override void Apply(float easedFraction) => setter(lerp(_start, _end, easedFraction));

    internal static PropertyTween<T> Make(Func<T> getter, Action<T> setter, T end, float duration, Func<T, T, float, T> lerp) =>
        new(getter, setter, end, duration, lerp);
}
