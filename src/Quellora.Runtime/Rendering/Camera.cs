using System.Numerics;
using Quellora.Runtime.Maths;
using Quellora.Runtime.Objects;

namespace Quellora.Runtime.Rendering;

/// <summary>
/// A perspective camera posed by its transform: it looks along the transform's forward (+Z), with
/// +Y up and +X to the right of the picture. Screen points are pixels of the engine's screen with the
/// origin at the bottom-left and y up, like the pointer. The picture fills the screen, or with a
/// <see cref="FixedAspect"/> a letter-boxed part of it (<see cref="Viewport"/>).
/// </summary>
public sealed class Camera : Component
{
    /// <summary>Tag that makes a camera the main one when several are active.</summary>
    public const string MainCameraTag = "MainCamera";

    private float _fieldOfView = 60f;

    /// <summary>Vertical field of view in degrees, in (0, 179]. Default: 60.</summary>
    public float FieldOfView
    {
        get => _fieldOfView;
        set => _fieldOfView = Math.Clamp(value, 0.1f, 179f);
    }

    /// <summary>Distance of the near clipping plane in world units. Default: 0.3.</summary>
    public float Near { get; set; } = 0.3f;

    /// <summary>Distance of the far clipping plane in world units. Default: 1000.</summary>
    public float Far { get; set; } = 1000f;

    /// <summary>The scene's main camera in the running engine, or null.</summary>
    public static Camera? Main => global::Quellora.Runtime.Core.Engine.Current is { } engine ? RenderRegistry.Of(engine).MainCamera : null;

    /// <summary>
    /// Width over height of the picture whatever the window's shape, or null (the default) for the
    /// screen's own. With it the picture keeps its framing when the window is resized: the camera draws
    /// into the largest rectangle of that shape centred on the screen, as a letter-boxed canvas does.
    /// </summary>
    public float? FixedAspect { get; set; }

    /// <summary>
    /// Moves the drawn picture by this many screen pixels (x right, y up) without moving the camera:
    /// for a shake that is only seen. Picking, projections and conversions ignore it, so what lies
    /// under the pointer stays what the player aimed at. Default: zero.
    /// </summary>
    public Vector2 PictureShift { get; set; }

    /// <summary>Width over height of the picture.</summary>
    public float Aspect => FixedAspect is > 0f and var fixedAspect ? fixedAspect : Engine.Screen.Aspect;

    /// <summary>The part of the screen the camera draws into, in screen pixels.</summary>
    public Viewport Viewport => Viewport.Fit(Engine.Screen.Width, Engine.Screen.Height, FixedAspect);

    private float TanHalf => MathF.Tan(FieldOfView * MathF.PI / 360f);

    /// <summary>World to camera coordinates (x right, y up, z forward), row-vector form like every System.Numerics matrix.</summary>
    public Matrix4x4 WorldToCameraMatrix =>
        Matrix4x4.CreateTranslation(-Transform.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Transform.Rotation));

    /// <summary>Screen pixel (x, y) of a world point, and in z its distance in front of the camera along its forward axis.</summary>
    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var local = Vector3.Transform(world - Transform.Position, Quaternion.Inverse(Transform.Rotation));
        float depth = local.Z;
        // Points on the camera's own plane have no picture position; keep them finite.
        float z = MathF.Abs(depth) < 1e-6f ? (depth < 0f ? -1e-6f : 1e-6f) : depth;
        float tanHalf = TanHalf;
        var view = Viewport;
        float ndcX = local.X / (z * tanHalf * Aspect);
        float ndcY = local.Y / (z * tanHalf);
        var point = view.PointAt((ndcX + 1f) * 0.5f, (ndcY + 1f) * 0.5f);
        return new Vector3(point.X, point.Y, depth);
    }

    /// <summary>The world point at screen pixel (x, y) and distance z in front of the camera.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 screenPoint)
    {
        var local = ScreenDirection(new Vector2(screenPoint.X, screenPoint.Y)) * screenPoint.Z;
        return Transform.Position + Vector3.Transform(local, Transform.Rotation);
    }

    /// <summary>The ray from the near plane through a screen pixel, going away from the camera.</summary>
    public Ray ScreenPointToRay(Vector2 screenPoint)
    {
        var local = ScreenDirection(screenPoint);
        var rotation = Transform.Rotation;
        var origin = Transform.Position + Vector3.Transform(local * Near, rotation);
        return new Ray(origin, Vector3.Transform(local, rotation));
    }

    /// <summary>
    /// How far from a rectangle of <paramref name="width"/> × <paramref name="height"/> world units,
    /// facing the camera square on, the camera must stand to see all of it.
    /// </summary>
    public float DistanceToFit(float width, float height)
    {
        float tanHalf = TanHalf;
        return MathF.Max(height * 0.5f / tanHalf, width * 0.5f / (tanHalf * Aspect));
    }

    /// <summary>Camera-space direction through a screen pixel, with z = 1.</summary>
    private Vector3 ScreenDirection(Vector2 screenPoint)
    {
        var view = Viewport;
        float ndcX = view.Width <= 0f ? 0f : (screenPoint.X - view.X) / view.Width * 2f - 1f;
        float ndcY = view.Height <= 0f ? 0f : (screenPoint.Y - view.Y) / view.Height * 2f - 1f;
        float tanHalf = TanHalf;
        return new Vector3(ndcX * tanHalf * Aspect, ndcY * tanHalf, 1f);
    }

    protected internal override void OnEnable() => RenderRegistry.Of(Engine).Add(this);
    protected internal override void OnDisable() => RenderRegistry.Of(Engine).Remove(this);
}
