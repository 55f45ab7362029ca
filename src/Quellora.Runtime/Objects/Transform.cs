using System.Numerics;
using Quellora.Runtime.Maths;

namespace Quellora.Runtime.Objects;

/// <summary>Position, rotation and scale of an object, local to its parent and in the world.</summary>
public sealed class Transform : Component
{
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;

    /// <summary>Position relative to the parent, in world units. Default: origin.</summary>
    public Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            _localPosition = value;
            GameObject?.Scene.NotePoseChange();
        }
    }

    /// <summary>Rotation relative to the parent. Default: identity.</summary>
    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            _localRotation = value;
            GameObject?.Scene.NotePoseChange();
        }
    }

    /// <summary>Scale relative to the parent. Default: one.</summary>
    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            _localScale = value;
            GameObject?.Scene.NotePoseChange();
        }
    }

    public Transform? Parent => GameObject.Parent?.Transform;

    public Vector3 Position
    {
        get
        {
            if (!WorldPoseKept()) return ComputePosition();
            return _worldPosition;
        }
        set
        {
            var parent = Parent;
            LocalPosition = parent == null ? value : parent.InverseTransformPoint(value);
        }
    }

    public Quaternion Rotation
    {
        get
        {
            if (!WorldPoseKept()) return ComputeRotation();
            return _worldRotation;
        }
        set
        {
            var parent = Parent;
            LocalRotation = parent == null ? value : Quaternion.Normalize(Quaternion.Inverse(parent.Rotation) * value);
        }
    }

    /// <summary>World scale, ignoring skew from rotated non-uniform parents.</summary>
    public Vector3 LossyScale
    {
        get
        {
            if (!WorldPoseKept()) return ComputeLossyScale();
            return _worldScale;
        }
    }

    // The world pose is read far more often than anything moves (picking rays, the physics' sync, the
    // automatic player's looks over every tile), and each read walks up the parents. It is kept until
    // the scene notes any change of a pose or a parent, which every write above does.
    private long _worldVersion = -1;
    private Vector3 _worldPosition;
    private Quaternion _worldRotation;
    private Vector3 _worldScale;

    /// <summary>Whether the kept world pose holds, worked out afresh if the scene changed; false without a scene.</summary>
    private bool WorldPoseKept()
    {
        var scene = GameObject?.Scene;
        if (scene == null) return false;
        long version = scene.PoseVersion;
        if (version == _worldVersion) return true;
        _worldPosition = ComputePosition();
        _worldRotation = ComputeRotation();
        _worldScale = ComputeLossyScale();
        _worldVersion = version;
        return true;
    }

    private Vector3 ComputePosition()
    {
        var parent = Parent;
        return parent == null ? LocalPosition : parent.TransformPoint(LocalPosition);
    }

    private Quaternion ComputeRotation()
    {
        var parent = Parent;
        return parent == null ? LocalRotation : Quaternion.Normalize(parent.Rotation * LocalRotation);
    }

    private Vector3 ComputeLossyScale()
    {
        var parent = Parent;
        return parent == null ? LocalScale : parent.LossyScale * LocalScale;
    }

    /// <summary>Euler angles in degrees (applied z, x, then y).</summary>
    public Vector3 EulerAngles
    {
        get => QuaternionEuler.ToEuler(Rotation);
        set => Rotation = QuaternionEuler.FromEuler(value);
    }

    public Vector3 LocalEulerAngles
    {
        get => QuaternionEuler.ToEuler(LocalRotation);
        set => LocalRotation = QuaternionEuler.FromEuler(value);
    }

    public Vector3 TransformPoint(Vector3 local) => Position + Vector3.Transform(local * LossyScale, Rotation);

    public Vector3 InverseTransformPoint(Vector3 world)
    {
        var scale = LossyScale;
        var unrotated = Vector3.Transform(world - Position, Quaternion.Inverse(Rotation));
        return new Vector3(Safe(unrotated.X, scale.X), Safe(unrotated.Y, scale.Y), Safe(unrotated.Z, scale.Z));
    }

    /// <summary>World matrix (scale, then rotation, then translation), row-vector convention of System.Numerics.</summary>
    public Matrix4x4 LocalToWorldMatrix =>
        Matrix4x4.CreateScale(LossyScale) * Matrix4x4.CreateFromQuaternion(Rotation) * Matrix4x4.CreateTranslation(Position);

    /// <summary>Moves the object after its siblings: on a canvas it then draws over them and takes touches first.</summary>
    public void SetAsLastSibling() => GameObject.MoveToLastSibling();

    /// <summary>Place among the parent's children, 0 first (drawn first, under the others); 0 for a root.</summary>
    public int GetSiblingIndex() => GameObject.SiblingIndex;

    /// <summary>
    /// Moves the object to <paramref name="index"/> among its siblings (clamped), shifting the later ones
    /// up: on a canvas it then draws under the siblings after it.
    /// </summary>
    public void SetSiblingIndex(int index) => GameObject.MoveToSiblingIndex(index);

    private static float Safe(float value, float scale) => scale == 0f ? 0f : value / scale;
}
