using System.Numerics;

namespace Quellora.Game.Art;

/// <summary>
/// A face being painted: shapes and glyphs placed in design units (<see cref="FacePalette.UnitsWide"/> ×
/// <see cref="FacePalette.UnitsTall"/>, y down) on a raster several times larger than the final texture,
/// which is shrunk at the end so the raster's hard-edged fills come out smooth.
/// </summary>
public sealed class FaceCanvas
{
    private readonly IFaceRaster _raster;
    private readonly bool _glyphs;
    private readonly float _scale;

    /// <param name="glyphs">Whether the face draws text; one made without refuses <see cref="Glyph"/>.</param>
    public FaceCanvas(IFaceRaster raster, bool glyphs)
    {
        _raster = raster;
        _glyphs = glyphs;
        _scale = raster.Width / FacePalette.UnitsWide;
    }

    public void Fill(Rgba color) => _raster.Fill(color);

    public void Circle(float x, float y, float radius, Rgba color) =>
        _raster.Circle(Px(x, y), Math.Max(1, (int)MathF.Round(radius * _scale)), color);

    public void Rect(float x, float y, float width, float height, Rgba color) =>
        _raster.Rect(x * _scale, y * _scale, width * _scale, height * _scale, color);

    /// <summary>A rectangle with rounded corners of the given radius.</summary>
    public void RoundedRect(float x, float y, float width, float height, float radius, Rgba color)
    {
        radius = Math.Min(radius, Math.Min(width, height) / 2f);
        Rect(x + radius, y, width - 2f * radius, height, color);
        Rect(x, y + radius, width, height - 2f * radius, color);
        Circle(x + radius, y + radius, radius, color);
        Circle(x + width - radius, y + radius, radius, color);
        Circle(x + radius, y + height - radius, radius, color);
        Circle(x + width - radius, y + height - radius, radius, color);
    }

    /// <summary>A rectangular frame of the given line thickness, drawn inside the rectangle.</summary>
    public void Frame(float x, float y, float width, float height, float thickness, Rgba color)
    {
        Rect(x, y, width, thickness, color);
        Rect(x, y + height - thickness, width, thickness, color);
        Rect(x, y, thickness, height, color);
        Rect(x + width - thickness, y, thickness, height, color);
    }

    public void Triangle(Vector2 a, Vector2 b, Vector2 c, Rgba color) =>
        _raster.Triangle(Px(a.X, a.Y), Px(b.X, b.Y), Px(c.X, c.Y), color);

    /// <summary>A four-cornered shape, corners in order round its edge.</summary>
    public void Quad(Vector2 a, Vector2 b, Vector2 c, Vector2 d, Rgba color)
    {
        Triangle(a, b, c, color);
        Triangle(a, c, d, color);
    }

    /// <summary>A thick line from a to b with round ends.</summary>
    public void Capsule(Vector2 a, Vector2 b, float width, Rgba color)
    {
        var along = b - a;
        float length = along.Length();
        if (length > 0.001f)
        {
            var side = new Vector2(-along.Y, along.X) / length * (width / 2f);
            Quad(a + side, b + side, b - side, a - side, color);
        }
        Circle(a.X, a.Y, width / 2f, color);
        Circle(b.X, b.Y, width / 2f, color);
    }

    /// <summary>A filled ellipse with radii along its own axes, turned by <paramref name="turn"/> radians.</summary>
    public void Ellipse(float x, float y, float radiusX, float radiusY, float turn, Rgba color)
    {
        const int segments = 48;
        var centre = new Vector2(x, y);
        float cos = MathF.Cos(turn), sin = MathF.Sin(turn);
        Vector2 Rim(int k)
        {
            float a = MathF.Tau * k / segments;
            float ex = MathF.Cos(a) * radiusX, ey = MathF.Sin(a) * radiusY;
            return centre + new Vector2(ex * cos - ey * sin, ex * sin + ey * cos);
        }
        for (int k = 0; k < segments; k++) Triangle(centre, Rim(k), Rim(k + 1), color);
    }

    /// <summary>A filled star of the given number of points, the first pointing straight up.</summary>
    public void Star(float x, float y, float outer, float inner, int points, Rgba color)
    {
        var centre = new Vector2(x, y);
        for (int i = 0; i < points * 2; i++)
        {
            Vector2 Corner(int k)
            {
                float angle = MathF.PI * k / points - MathF.PI / 2f;
                float r = k % 2 == 0 ? outer : inner;
                return centre + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * r;
            }
            Triangle(centre, Corner(i), Corner(i + 1), color);
        }
    }

    /// <summary>
    /// Text whose ink is centred on (x, y), sized so that the font's em square is <paramref name="em"/>
    /// units (so every numeral keeps the same stroke weight). <paramref name="weight"/> thickens the
    /// strokes by that many units, since the font has no bold.
    /// </summary>
    public void Glyph(string text, float x, float y, float em, Rgba color, float weight = 0f)
    {
        if (!_glyphs) throw new InvalidOperationException("This canvas was made without a font.");
        _raster.Glyph(text, Px(x, y), em * _scale, (int)MathF.Round(weight * _scale), color);
    }

    private Vector2 Px(float x, float y) => new(x * _scale, y * _scale);
}
