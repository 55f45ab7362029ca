using System.Numerics;

namespace Quellora.Runtime.Rendering;

/// <summary>A rectangle of the screen a camera draws into, in screen pixels with the origin at the bottom-left.</summary>
public readonly record struct Viewport(float X, float Y, float Width, float Height)
{
    /// <summary>
    /// The whole screen when <paramref name="aspect"/> is null; otherwise the largest rectangle of that
    /// width-over-height centred on the screen, with bars beside or above and below it.
    /// </summary>
    public static Viewport Fit(float screenWidth, float screenHeight, float? aspect)
    {
        if (aspect is not { } shape || !(shape > 0f) || screenWidth <= 0f || screenHeight <= 0f)
            return new Viewport(0f, 0f, screenWidth, screenHeight);
        if (screenWidth / screenHeight > shape)
        {
            float width = screenHeight * shape;
            return new Viewport((screenWidth - width) * 0.5f, 0f, width, screenHeight);
        }
        float height = screenWidth / shape;
        return new Viewport(0f, (screenHeight - height) * 0.5f, screenWidth, height);
    }

    /// <summary>The screen point at (<paramref name="u"/>, <paramref name="v"/>) across the rectangle, 0…1 from its lower-left corner.</summary>
    public Vector2 PointAt(float u, float v) => new(X + u * Width, Y + v * Height);

    public bool Contains(Vector2 point) => point.X >= X && point.X <= X + Width && point.Y >= Y && point.Y <= Y + Height;
}
