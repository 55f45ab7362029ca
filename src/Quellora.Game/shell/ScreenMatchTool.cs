using System.Numerics;
using Quellora.Runtime.Objects;
using Quellora.Runtime.Rendering;

namespace Quellora.Game.Shell;

/// <summary>
/// Fits the board camera to the shape of its picture: up to twice as tall as wide it keeps a field of
/// view of 31 degrees; a taller picture widens the view with its height and draws the camera back
/// towards the near side, so the table fills the width either way. Runs when it starts and again
/// whenever the picture changes size (the window was resized).
/// </summary>
public sealed class ScreenMatchTool : Component
{
    /// <summary>Field of view up to a ratio of 2, degrees, and the degrees per unit of ratio beyond it.</summary>
    public const float BaseFieldOfView = 31f, DegreesPerRatio = 15.5f;
    /// <summary>The camera's depth up to a ratio of 2. Default: 0.7.</summary>
    public const float BaseDepth = 0.7f;

    /// <summary>Size of the picture in pixels when the tool last ran.</summary>
    public float height, width;
    /// <summary><see cref="height"/> / <see cref="width"/>.</summary>
    public float ratio;
    /// <summary>The camera on the tool's own object.</summary>
    public Camera? camera;
    /// <summary>
    /// Where the camera stands, measured from <see cref="origin"/>: x and y come from the scene, z from
    /// the picture's shape. Default: (0, 60, 0).
    /// </summary>
    public Vector3 cameraPos = new(0f, 60f, 0f);
    /// <summary>
    /// The world point <see cref="cameraPos"/> is measured from: where the scene's table lies relative to
    /// the depths the rule gives. Default: zero (<see cref="cameraPos"/> is a world position).
    /// </summary>
    public Vector3 origin;
    /// <summary>
    /// The camera's field of view per degree the rule gives: a scene framed with another field of view
    /// than the rule's 31 degrees keeps its own, widened in the same proportion. Default: 1.
    /// </summary>
    public float fieldOfViewScale = 1f;

    protected override void Start() => Match();

    protected override void Update()
    {
        var picture = Picture();
        if (picture.Width != width || picture.Height != height) Match();
    }

    /// <summary>Measures the picture and sets the camera's field of view and place.</summary>
    public void Match()
    {
        camera = GetComponent<Camera>();
        var picture = Picture();
        width = picture.Width;
        height = picture.Height;
        ratio = width > 0f ? height / width : 0f;
        var (fieldOfView, depth) = Fit(ratio);
        cameraPos.Z = depth;
        if (camera != null) camera.FieldOfView = fieldOfView * fieldOfViewScale;
        Transform.Position = origin + cameraPos;
    }

    /// <summary>The field of view (degrees) and the camera depth for a picture <paramref name="ratio"/> times as tall as wide.</summary>
    public static (float fieldOfView, float depth) Fit(float ratio)
    {
        if (ratio >= 2f)
        {
            float fieldOfView = ratio * DegreesPerRatio;
            return (fieldOfView, (BaseFieldOfView - fieldOfView) * 0.5f);
        }
        return (BaseFieldOfView, BaseDepth);
    }

    // The board's picture, not the whole window: a camera letter-boxed to the canvas's shape keeps it
    // whatever the window's shape.
    private Viewport Picture() => camera?.Viewport ?? Viewport.Fit(Engine.Screen.Width, Engine.Screen.Height, null);
}
