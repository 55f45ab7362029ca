using System.Numerics;
using Quellora.Runtime.Objects;
using Quellora.Runtime.Tweens;

namespace Quellora.Game.Board;

/// <summary>
/// The raised look of a lit tile: its body and faces (the tile's "Look" child) rise a little towards
/// the camera while it is lit and settle back when it goes dark. Only the picture moves; the rigid
/// body and the picking box stay where the pile put them, so lighting a tile never wakes the pile.
/// </summary>
public sealed class TileLift
{
    /// <summary>How far a lit tile's look rises towards the camera, world units. Default: 0.3 (under half a tile's thickness).</summary>
    public const float Height = 0.3f;
    /// <summary>
    /// How far it also moves up the picture, world units. Default: 0.1. The camera looks almost
    /// straight down from far away, so a rise towards it alone hardly shows; this makes it read as lifted.
    /// </summary>
    public const float Nudge = 0.1f;
    /// <summary>Seconds the look takes to rise or settle. Default: 0.1.</summary>
    public const float Seconds = 0.1f;

    private readonly Transform? _look;
    private Tween? _tween;

    public TileLift(Transform? look) => _look = look;

    /// <summary>Whether the look is raised, or rising.</summary>
    public bool Raised { get; private set; }

    /// <summary>Raises the look by <paramref name="worldOffset"/> (world units, turned into the tile's own frame).</summary>
    public void Raise(Vector3 worldOffset)
    {
        if (Raised || _look == null) return;
        Raised = true;
        var parent = _look.GameObject.Parent?.Transform;
        var local = parent != null ? Vector3.Transform(worldOffset, Quaternion.Inverse(parent.Rotation)) : worldOffset;
        MoveTo(local);
    }

    /// <summary>Lets the look settle back into the tile.</summary>
    public void Lower()
    {
        if (!Raised || _look == null) return;
        Raised = false;
        MoveTo(Vector3.Zero);
    }

    /// <summary>Back in the tile at once, for a tile set up again.</summary>
    public void Reset()
    {
        _tween?.Kill();
        _tween = null;
        Raised = false;
        if (_look != null) _look.LocalPosition = Vector3.Zero;
    }

    private void MoveTo(Vector3 local)
    {
        _tween?.Kill();
        _tween = _look!.DoLocalMove(local, Seconds);
    }

    /// <summary>
    /// The world offset that lifts a tile at <paramref name="position"/> towards a camera at
    /// <paramref name="eye"/> whose picture's up is <paramref name="pictureUp"/>.
    /// </summary>
    public static Vector3 Towards(Vector3 eye, Vector3 pictureUp, Vector3 position)
    {
        var toEye = eye - position;
        var towards = toEye.LengthSquared() > 1e-6f ? Vector3.Normalize(toEye) : Vector3.UnitY;
        return towards * Height + pictureUp * Nudge;
    }
}
