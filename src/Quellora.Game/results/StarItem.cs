using System.Numerics;
using Quellora.Game.Round;
using Quellora.Runtime.Objects;
using Quellora.Runtime.Tweens;

namespace Quellora.Game.Results;

/// <summary>
/// One star of the stars widget's pool in flight: out to its place on the burst circle, a short
/// hold, then on to the star counter, where it counts and is put away.
/// </summary>
public sealed class StarItem : Component
{
    /// <summary>Seconds of the burst out to the circle.</summary>
    public const float BurstSeconds = 0.4f;
    /// <summary>Seconds the star hangs on the circle.</summary>
    public const float HoldSeconds = 0.2f;
    /// <summary>Seconds of the flight on to the counter.</summary>
    public const float FlySeconds = 0.5f;
    /// <summary>Size of the star as it bursts out, as it hangs, and as it reaches the counter.</summary>
    public const float StartScale = 0.4f, HoldScale = 1f, EndScale = 0.6f;

    /// <summary>The stars widget that dealt this star out; without one, the game manager's.</summary>
    public StarsItem? owner;

    private Tween? _flight;

    /// <summary>Whether the star is on its way.</summary>
    public bool Flying => _flight is { IsComplete: false, IsKilled: false };

    /// <summary>Flies from where it stands to <paramref name="pos1"/> (local, the burst point), then to <paramref name="pos2"/> (world, the counter).</summary>
    public void Show(Vector3 pos1, Vector3 pos2)
    {
        _flight?.Kill();
        var t = Transform;
        t.LocalScale = new Vector3(StartScale);
        t.LocalRotation = Quaternion.Identity;
        _flight = Engine.Tweens.Sequence()
            .Append(t.DoLocalMove(pos1, BurstSeconds))
            .Join(t.DoScale(HoldScale, BurstSeconds).SetEase(Ease.OutBack))
            .Join(Engine.Tweens.Value(0f, 360f, BurstSeconds, Spin))
            .Append(t.DoMove(pos2, FlySeconds).SetDelay(HoldSeconds).SetEase(Ease.InQuad))
            .Join(t.DoScale(EndScale, FlySeconds).SetDelay(HoldSeconds))
            .AppendCallback(Land)
            .SetTarget(t);
    }

    /// <summary>Ends the flight where it is, without landing.</summary>
    public void Stop()
    {
        _flight?.Kill();
        _flight = null;
    }

    private void Land()
    {
        _flight = null;
        var stars = owner ?? GameMgr.Instance?.stars;
        stars?.RemoveItem(GameObject);
        stars?.Count_Landing(GameObject);
        GameObject.SetActive(false);
    }

    private void Spin(float degrees) => Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * (MathF.PI / 180f));
}
