/*
 * Checks the mesh and the screen area of an image whose RoundReach is set. Burst builds a host
 * with one such image, and each test disposes that host. One test looks at the mesh itself,
 * through Covers and Cross, to see that it encloses the ellipse closely; the other turns the image
 * and measures its box with ShownArea.
 */
using System.Numerics;
using Quellora.Runtime.UI;

namespace Quellora.Runtime.Tests.UI;

/// <summary>
/// A round image (a light burst, clear outside its circle) is drawn within a polygon about that circle,
/// and a window drawing changed areas again counts only the circle's box for it, however it is turned.
/// </summary>
public class RoundImageTests
{
    /// <summary>
    /// The share of the half size that the circle reaches: an image 400 wide has an ellipse 400 / 2
    /// * 0.86 = 172 from centre to edge.
    /// </summary>
    private const float Reach = 0.86f;

    /// <summary>
    /// The caller owns the host and must dispose it; the image lives in it.
    /// </summary>
    private static (UiTestHost ui, Image image) Burst(Vector2 size)
    {
        var ui = new UiTestHost();
        var image = Ui.Image(ui.Root, "Rays", "ui/white", size);
        image.RoundReach = Reach;
        return (ui, image);
    }

    [Theory]
    [InlineData(400f, 400f)]
    [InlineData(600f, 300f)]
    public void Its_mesh_holds_the_whole_ellipse_and_stays_within_the_rectangle_with_the_sprite_mapped_as_on_it(float width, float height)
    {
        var (ui, image) = Burst(new Vector2(width, height));
        using var _ = ui;
        var mesh = image.GetMesh();
        var rect = image.RectTransform.LocalRect;
        foreach (var v in mesh.Vertices)
        {
            var p = new Vector2(v.Position.X, v.Position.Y);
            Assert.True(rect.Contains(p), $"vertex {p} outside {rect}");
            // The sprite coordinate must equal the vertex's place in the full rectangle, so the
            // centre maps to (0.5, 0.5). Otherwise cutting the corners off would stretch the
            // picture.
            Assert.True(Vector2.Distance(v.Uv, (p - rect.Min) / rect.Size) < 1e-4f, "the sprite lies on it as on the whole rectangle");
        }
        // Every point of the ellipse is inside some triangle.
        var half = rect.Size / 2f * Reach;
        for (int i = 0; i < 360; i += 5)
        {
            float a = i * MathF.PI / 180f;
            var edge = rect.Center + new Vector2(MathF.Cos(a), MathF.Sin(a)) * half;
            Assert.True(Covers(mesh, edge), $"the ellipse at {i}° is cut off");
        }
        float ellipseArea = MathF.PI * half.X * half.Y;
        // Bounds the waste: for 400 by 400 the ellipse is about 92,941 in area, so the mesh may
        // have at most about 94,800.
        Assert.InRange(mesh.Area(), ellipseArea, ellipseArea * 1.02f);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(30f)]
    [InlineData(45f)]
    [InlineData(100f)]
    public void Turned_it_covers_its_circles_box_on_the_screen_not_its_turned_corners(float degrees)
    {
        var (ui, image) = Burst(new Vector2(500f, 500f));
        using var _ = ui;
        image.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * MathF.PI / 180f);
        var shown = ShownArea.OfMesh(image, image.Transform.LocalToWorldMatrix, ui.Canvas);
        // The polygon's corners stand a little past the circle (1 / cos of half a side's angle).
        float across = 500f * Reach * ui.Canvas.Scale;
        Assert.InRange(shown.Width, across - 0.5f, across * 1.006f + 0.5f);
        Assert.InRange(shown.Height, across - 0.5f, across * 1.006f + 0.5f);
        Assert.True(shown.Contains(ui.Screen(image.RectTransform.WorldRect.Center)));

        // Zero makes it a plain image again, whose box is the full 500 or wider once turned.
        image.RoundReach = 0f;
        var square = ShownArea.OfMesh(image, image.Transform.LocalToWorldMatrix, ui.Canvas);
        Assert.True(square.Width >= 500f * ui.Canvas.Scale - 0.5f, "a plain image covers its whole turned rectangle");
    }

    /// <summary>
    /// A point is inside a triangle when the three cross products do not differ in sign, whichever
    /// way the triangle winds. Within 0.001 of zero counts as neither sign, so a point on an edge
    /// is inside.
    /// </summary>
    private static bool Covers(VertexHelper mesh, Vector2 p)
    {
        var v = mesh.Vertices;
        var idx = mesh.Indices;
        for (int i = 0; i + 2 < idx.Length; i += 3)
        {
            Vector2 a = new(v[idx[i]].Position.X, v[idx[i]].Position.Y), b = new(v[idx[i + 1]].Position.X, v[idx[i + 1]].Position.Y), c = new(v[idx[i + 2]].Position.X, v[idx[i + 2]].Position.Y);
            float d1 = Cross(a, b, p), d2 = Cross(b, c, p), d3 = Cross(c, a, p);
            bool negative = d1 < -1e-3f || d2 < -1e-3f || d3 < -1e-3f, positive = d1 > 1e-3f || d2 > 1e-3f || d3 > 1e-3f;
            if (!(negative && positive)) return true;
        }
        return false;
    }

    /// <summary>
    /// Positive when p lies to the left of the line from a to b: (0,0), (1,0) and (0,1) give 1.
    /// </summary>
    private static float Cross(Vector2 a, Vector2 b, Vector2 p) => (b.X - a.X) * (p.Y - a.Y) - (b.Y - a.Y) * (p.X - a.X);
}
