using System.Numerics;

namespace Quellora.Runtime.UI;

/// <summary>
/// Where on the screen (pixels, y up) an element of a canvas can draw: what a change to it can
/// touch, and what a drawing of part of the screen can leave out.
/// </summary>
public static class ShownArea
{
    /// <summary>The rectangle around a graphic's mesh placed by <paramref name="place"/>.</summary>
    public static UiRect OfMesh(Graphic graphic, Matrix4x4 place, Canvas canvas)
    {
        var vertices = graphic.GetMesh().Vertices;
        if (vertices.Length == 0) return default;
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        for (int i = 0; i < vertices.Length; i++)
        {
            var p = canvas.WorldToScreen(Vector3.Transform(vertices[i].Position, place));
            min = Vector2.Min(min, p);
            max = Vector2.Max(max, p);
        }
        return UiRect.FromMinMax(min, max);
    }

    /// <summary>
    /// A band the width of the screen about a text's box (canvas units): its words may run past the
    /// box sideways, and lines that overflow it, an outline and a shadow stay within a few ems of it.
    /// </summary>
    public static UiRect OfText(Text text, UiRect box, Canvas canvas, float screenWidth)
    {
        var min = canvas.CanvasToScreen(box.Min);
        var max = canvas.CanvasToScreen(box.Max);
        float pixelsPerUnit = canvas.Scale * MathF.Abs(text.Transform.LossyScale.Y);
        float em = text.FontSize * pixelsPerUnit;
        // An outline is at least a pixel wide.
        float reach = (max.Y - min.Y) + 2f * em + (text.OutlineWidth + MathF.Abs(text.ShadowOffset.Y)) * pixelsPerUnit + 1f;
        return UiRect.FromMinMax(new Vector2(0f, min.Y - reach), new Vector2(screenWidth, max.Y + reach));
    }
}
