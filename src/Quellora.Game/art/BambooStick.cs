using System.Numerics;

namespace Quellora.Game.Art;

/// <summary>One bamboo stick: a dark-edged stem with a light heart and knots at its ends and middle.</summary>
public static class BambooStick
{
    /// <summary>Paints a stick centred on (x, y); <paramref name="lean"/> tilts it from upright, in radians, positive leaning right at the top.</summary>
    public static void Paint(FaceCanvas canvas, float x, float y, float length, float width, Rgba ink, Rgba dark, Rgba light, float lean = 0f)
    {
        var centre = new Vector2(x, y);
        var up = new Vector2(MathF.Sin(lean), -MathF.Cos(lean));
        var across = new Vector2(-up.Y, up.X);
        float half = length / 2f - width / 2f;
        var top = centre + up * half;
        var bottom = centre - up * half;

        canvas.Capsule(top, bottom, width, dark);
        canvas.Capsule(top, bottom, width * 0.62f, ink);
        canvas.Capsule(centre + up * (half * 0.5f) - across * width * 0.13f, centre - up * (half * 0.5f) - across * width * 0.13f, width * 0.14f, light);

        foreach (var knot in new[] { top, centre, bottom })
        {
            canvas.Capsule(knot - across * width * 0.52f, knot + across * width * 0.52f, width * 0.30f, dark);
        }
    }
}
