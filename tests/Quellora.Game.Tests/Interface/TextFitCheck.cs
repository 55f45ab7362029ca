using System.Numerics;
using System.Text.RegularExpressions;
using Quellora.Game.Tests.Support;
using Quellora.Runtime.Objects;
using Quellora.Runtime.UI;

namespace Quellora.Game.Tests.Interface;

/// <summary>
/// What a player sees go wrong with the texts of one view or popup, measured with the shipped fonts as
/// the window draws them: a text that runs past its box or past the button it labels, one drawn under
/// <see cref="SmallestPixels"/> high, one whose letters run under anything drawn after them or into an
/// icon or another text beside them, and, in a popup, texts of one role (the buttons' labels, the
/// rows' lines) drawn at different sizes. Letters are placed where the window places them, and a
/// picture counts where its mesh is drawn.
/// </summary>
internal sealed partial class TextFitCheck
{
    /// <summary>The smallest em, in window pixels, a text may be drawn with.</summary>
    public const float SmallestPixels = 12f;

    /// <summary>Pixels by which a box may be missed or touched: whole-pixel faces and antialiased edges.</summary>
    private const float Slack = 1f;

    /// <summary>How far apart, in pixels, the sizes of one role may be drawn: faces are made in whole pixels.</summary>
    private const float SameSize = 0.75f;

    /// <summary>Text or a picture drawn this faintly is not seen.</summary>
    private const float Invisible = 0.02f;

    /// <summary>A picture at least this opaque hides what it covers.</summary>
    private const float Opaque = 0.9f;

    /// <summary>One thing drawn, in drawing order: a text (with where its letters are) or a picture (where its mesh is).</summary>
    private sealed record Drawn(GameObject Obj, ShownText? Text, UiRect Bounds, bool Icon);

    private readonly TextMeasure _measure = new();

    /// <summary>How many texts the last <see cref="Faults"/> measured.</summary>
    public int Measured { get; private set; }

    /// <summary>
    /// Every fault of the texts shown under <paramref name="root"/>, one line each naming the object's
    /// path from the root and its text; <paramref name="oneSizePerRole"/> also asks for one size per role.
    /// </summary>
    public List<string> Faults(GameObject root, bool oneSizePerRole)
    {
        var drawn = new List<Drawn>();
        Collect(root, mask: null, drawn);
        var shown = drawn.Where(d => d.Text != null).Select(d => d.Text!).ToList();
        Measured = shown.Count;
        var faults = new List<string>();
        for (int i = 0; i < drawn.Count; i++)
        {
            if (drawn[i].Text is not { } text) continue;
            var where = Where(root, text);
            if (text.Em < SmallestPixels - 0.01f) faults.Add($"{where}: drawn {text.Em:F1} px high, under {SmallestPixels} px");
            if (text.Widest > text.Box.Width + Slack)
                faults.Add($"{where}: {text.Widest:F0} px wide in a box of {text.Box.Width:F0} px");
            if (text.BlockHeight > text.Box.Height + Slack)
                faults.Add($"{where}: {text.BlockHeight:F0} px tall in a box of {text.Box.Height:F0} px");
            if (text.Ink is not { } ink) continue;
            // A label laid on a button's face stays on it; a caption placed under a round icon button is not on its face.
            if (LabelledButton(text.Text.GameObject) is { } button && Inside(text.Box, ScreenRect(button)) && !Inside(ink, ScreenRect(button)))
                faults.Add($"{where}: runs past its button {button.Name}");
            for (int j = i + 1; j < drawn.Count; j++)
                if (Overlap(ink, drawn[j].Bounds))
                    faults.Add(drawn[j].Text is { } over ? $"{where}: collides with {Where(root, over)}" : $"{where}: runs under {Path(root, drawn[j].Obj)}, drawn over it");
            // Under the letters, an icon beside the text (not a plate it stands on, which holds it whole).
            for (int j = 0; j < i; j++)
                if (drawn[j].Icon && drawn[j].Obj.Parent == text.Text.GameObject.Parent && Overlap(ink, drawn[j].Bounds) && !Inside(ink, drawn[j].Bounds))
                    faults.Add($"{where}: runs into {drawn[j].Obj.Name} beside it");
        }
        if (oneSizePerRole) faults.AddRange(MixedSizes(root, shown));
        return faults;
    }

    /// <summary>
    /// What is drawn under <paramref name="obj"/>, in the window's order (a parent before its children,
    /// children in order): the texts with letters, on the canvas and not scrolled out of a mask, and the
    /// visible pictures, cut to their mask.
    /// </summary>
    private void Collect(GameObject obj, UiRect? mask, List<Drawn> drawn)
    {
        if (!obj.ActiveSelf) return;
        if (obj.GetComponent<Text>() is { Enabled: true } text)
        {
            var rect = ScreenRect(obj);
            bool clipped = mask is { } m && !Inside(rect, m);
            if (text.Value.Trim().Length > 0 && text.VertexColor.A > Invisible && !clipped && Overlap(rect, CanvasArea(text)))
            {
                var measured = _measure.Measure(text);
                drawn.Add(new Drawn(obj, measured, measured.Ink ?? default, Icon: false));
            }
        }
        else if (obj.GetComponent<Graphic>() is { Enabled: true } graphic && graphic.VertexColor.A > Invisible && MeshBounds(graphic) is { } bounds)
        {
            if (mask is { } m) bounds = Clip(bounds, m);
            // An opaque sprite is an icon, or the plate of one; glows, wells, bars' fills and shapes drawn in code are not.
            bool icon = graphic is Image { Sprite: not null } image && image.Type != ImageType.Filled && graphic.VertexColor.A >= Opaque;
            if (bounds.Width > 0f && bounds.Height > 0f) drawn.Add(new Drawn(obj, null, bounds, icon));
        }
        if (obj.GetComponent<RectMask>() is { Enabled: true } clip) mask = mask is { } outer ? Clip(ScreenRect(clip.GameObject), outer) : ScreenRect(clip.GameObject);
        foreach (var child in obj.Children) Collect(child, mask, drawn);
    }

    /// <summary>
    /// Texts of one role drawn at more than one size. A role is named by the objects (numbers dropped;
    /// every button's label is one role), and texts given one size are meant to look alike: one that
    /// shrinks to fit where the others do not stands out.
    /// </summary>
    private static IEnumerable<string> MixedSizes(GameObject root, List<ShownText> shown)
    {
        var byName = shown.GroupBy(s => s.Text.GameObject.Name == "Label" ? "button labels" : TrailingNumber().Replace(s.Text.GameObject.Name, ""));
        var bySize = shown.GroupBy(s => $"texts of size {s.Text.FontSize:0.#}");
        foreach (var role in byName.Concat(bySize))
        {
            var sizes = role.ToList();
            if (sizes.Max(s => s.Em) - sizes.Min(s => s.Em) <= SameSize) continue;
            var list = string.Join(", ", sizes.OrderBy(s => s.Em).Select(s => $"{Where(root, s)} {s.Em:F1} px"));
            yield return $"{role.Key} drawn at {sizes.Select(s => MathF.Round(s.Em, 1)).Distinct().Count()} sizes: {list}";
        }
    }

    /// <summary>The button face a text labels: the nearest parent that is a button.</summary>
    private static GameObject? LabelledButton(GameObject text)
    {
        for (var o = text.Parent; o != null; o = o.Parent)
            if (o.GetComponent<Button>() != null) return o;
        return null;
    }

    private static UiRect? MeshBounds(Graphic graphic)
    {
        var canvas = graphic.RectTransform.Canvas;
        var vertices = graphic.GetMesh().Vertices;
        if (canvas == null || vertices.Length == 0) return null;
        var world = graphic.Transform.LocalToWorldMatrix;
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (var v in vertices)
        {
            var p = Vector3.Transform(v.Position, world);
            var s = canvas.CanvasToScreen(new Vector2(p.X, p.Y));
            min = Vector2.Min(min, s);
            max = Vector2.Max(max, s);
        }
        return UiRect.FromMinMax(min, max);
    }

    private static UiRect ScreenRect(GameObject obj)
    {
        var rect = obj.GetComponent<RectTransform>()!;
        var canvas = rect.Canvas!;
        var world = rect.WorldRect;
        return new UiRect(canvas.CanvasToScreen(world.Min), world.Size * canvas.Scale);
    }

    private static UiRect CanvasArea(Text text)
    {
        var canvas = text.RectTransform.Canvas!;
        // A wide window's layout uses the whole window; a portrait one keeps to the 9:16 picture.
        var area = canvas.IsLandscape ? canvas.VisibleRect : new UiRect(Vector2.Zero, Canvas.ReferenceSize);
        return new UiRect(canvas.CanvasToScreen(area.Min), area.Size * canvas.Scale);
    }

    private static UiRect Clip(UiRect rect, UiRect mask) =>
        UiRect.FromMinMax(Vector2.Max(rect.Min, mask.Min), Vector2.Max(Vector2.Max(rect.Min, mask.Min), Vector2.Min(rect.Max, mask.Max)));

    private static bool Inside(UiRect inner, UiRect outer) =>
        inner.XMin >= outer.XMin - Slack && inner.XMax <= outer.XMax + Slack && inner.YMin >= outer.YMin - Slack && inner.YMax <= outer.YMax + Slack;

    private static bool Overlap(UiRect a, UiRect b) =>
        MathF.Min(a.XMax, b.XMax) - MathF.Max(a.XMin, b.XMin) > Slack && MathF.Min(a.YMax, b.YMax) - MathF.Max(a.YMin, b.YMin) > Slack;

    private static string Where(GameObject root, ShownText text) => $"{Path(root, text.Text.GameObject)} \"{text.Text.Value.Replace("\n", "⏎")}\"";

    private static string Path(GameObject root, GameObject obj)
    {
        var names = new List<string>();
        for (var o = obj; o != null && o != root.Parent; o = o.Parent) names.Add(o.Name);
        names.Reverse();
        return string.Join("/", names);
    }

    [GeneratedRegex(@"\d+$")]
    private static partial Regex TrailingNumber();
}
