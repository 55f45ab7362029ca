using System.Numerics;
using Quellora.Game.Art;
using Quellora.Runtime.Objects;
using RlColor = Raylib_cs.Color;

namespace Quellora.Desktop;

/// <summary>The one place where runtime values become Raylib values.</summary>
public static class RaylibConvert
{
    public static RlColor ToRaylib(this Quellora.Runtime.Maths.Color c) => new(
        (byte)Math.Clamp(MathF.Round(c.R * 255f), 0f, 255f),
        (byte)Math.Clamp(MathF.Round(c.G * 255f), 0f, 255f),
        (byte)Math.Clamp(MathF.Round(c.B * 255f), 0f, 255f),
        (byte)Math.Clamp(MathF.Round(c.A * 255f), 0f, 255f));

    /// <summary>
    /// A transform's world pose as a Raylib draw matrix. Raylib's matrices are column-major for
    /// column vectors, System.Numerics' are row-vector: the same numbers, transposed.
    /// </summary>
    public static Matrix4x4 ToRaylibMatrix(this Transform transform) => Matrix4x4.Transpose(transform.LocalToWorldMatrix);

    public static Matrix4x4 ToRaylibMatrix(Matrix4x4 world) => Matrix4x4.Transpose(world);

    /// <summary>
    /// A runtime camera's view as a Raylib model-view matrix. The runtime's camera looks along its +Z
    /// with +X to the right of the picture; OpenGL's looks along −Z, so the depth axis is flipped here.
    /// </summary>
    public static Matrix4x4 ToRaylibView(Quellora.Runtime.Rendering.Camera camera) =>
        Matrix4x4.Transpose(camera.WorldToCameraMatrix * Matrix4x4.CreateScale(1f, 1f, -1f));

    /// <summary>
    /// The near-plane window (left, right, bottom, top) of a frustum whose centred window reaches
    /// <paramref name="right"/> and <paramref name="top"/>, slid so the picture in a viewport of
    /// <paramref name="viewport"/> pixels moves by <paramref name="shiftPixels"/> (x right, y up): a shift
    /// of the lens, which moves everything in view alike, near or far.
    /// </summary>
    public static (double Left, double Right, double Bottom, double Top) ShiftedFrustum(double right, double top, Vector2 shiftPixels, Vector2 viewport)
    {
        // One pixel is 2 / width of the picture's normalised width, and the window spans 2 · right.
        double dx = viewport.X > 0f ? shiftPixels.X * 2.0 * right / viewport.X : 0.0;
        double dy = viewport.Y > 0f ? shiftPixels.Y * 2.0 * top / viewport.Y : 0.0;
        return (-right - dx, right - dx, -top - dy, top - dy);
    }

    /// <summary>A world point of a canvas's elements (canvas units, y up) as a Raylib window pixel (top-left origin).</summary>
    public static Vector2 CanvasToWindow(Quellora.Runtime.UI.Canvas canvas, Vector3 world, int screenHeight)
    {
        var screen = canvas.WorldToScreen(world);
        return new Vector2(screen.X, screenHeight - screen.Y);
    }

    /// <summary>A world-space rectangle of a canvas as a Raylib window rectangle (top-left origin).</summary>
    public static Raylib_cs.Rectangle CanvasRectToWindow(Quellora.Runtime.UI.Canvas canvas, Quellora.Runtime.UI.UiRect world, int screenHeight)
    {
        var min = canvas.CanvasToScreen(world.Min);
        var max = canvas.CanvasToScreen(world.Max);
        return new Raylib_cs.Rectangle(min.X, screenHeight - max.Y, max.X - min.X, max.Y - min.Y);
    }

    /// <summary>Raylib's window pixel (top-left origin) to a runtime screen point (bottom-left origin).</summary>
    public static Vector2 ToScreenPoint(Vector2 windowPixel, int screenHeight) => new(windowPixel.X, screenHeight - windowPixel.Y);

    public static RlColor ToRaylib(this Rgba c) => new(c.R, c.G, c.B, c.A);

    /// <summary>A painted picture as a Raylib image of one level (8-bit RGBA), which the caller unloads.</summary>
    public static unsafe Raylib_cs.Image ToRaylibImage(this RgbaImage painted)
    {
        var image = Raylib_cs.Raylib.GenImageColor(painted.Width, painted.Height, new RlColor(0, 0, 0, 0));
        painted.Pixels.AsSpan().CopyTo(new Span<byte>(image.Data, painted.Pixels.Length));
        return image;
    }

    /// <summary>The first level of an 8-bit RGBA Raylib image as a painted picture.</summary>
    public static unsafe RgbaImage ToRgbaImage(this Raylib_cs.Image image)
    {
        if (image.Format != Raylib_cs.PixelFormat.UncompressedR8G8B8A8)
            throw new ArgumentException($"Only 8-bit RGBA images are read back, not {image.Format}.", nameof(image));
        var painted = new RgbaImage(image.Width, image.Height);
        new ReadOnlySpan<byte>(image.Data, painted.Pixels.Length).CopyTo(painted.Pixels);
        return painted;
    }
}
