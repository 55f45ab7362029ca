using System.Numerics;
using System.Text.RegularExpressions;
using Quellora.Game.Tests.Support;
using Quellora.Runtime.Objects;
using Quellora.Runtime.UI;

namespace Quellora.Game.Tests.Interface;

/// <summary>
/// What a player sees go wrong with the texts of one view or popup, measured with the shipped fonts as
/// the window draws them: a text that runs past its box or past the button it labels, one drawn under
/// <see cref="SmallestPixels"/> high, one whose letters run into a picture or another text beside it,
/// and, in a popup, texts of one role (the buttons' labels, the rows' lines) drawn at different sizes.
/// </summary>
internal sealed partial class TextFitCheck
{
    /// <summary>The smallest em, in window pixels, a text may be drawn with.</summary>
    public const float SmallestPixels = 12f;

    /// <summary>Pixels by which a box may be missed or touched: whole-pixel faces and antialiased edges.</summary>
    private const float Slack = 1f;

    /// <summary>How far apart, in pixels, the sizes of one role may be drawn: faces are made in whole pixels.</summary>
    private const float SameSize = 0.75f;

    /// <summary>Text that is drawn but carries no letter to read.</summary>
    private const float Invisible = 0.02f;

    /// <summary>A picture at least this opaque hides what it covers.</summary>
    private const float Opaque = 0.9f;

    private readonly TextMeasure _measure = new();

    /// <summary>How many texts the last <see cref="Faults"/> measured.</summary>
    public int Measured { get; private set; }

    /// <summary>
    /// Every fault of the texts shown under <paramref name="root"/>, one line each naming the object's
    /// path from the root and its text; <paramref name="oneSizePerRole"/> also asks for one size per role.
    /// </summary>
    public List<string> Faults(GameObject root, bool oneSizePerRole)
    {
        var shown = new List<ShownText>();
        Collect(root, mask: null, shown);
        Measured = shown.Count;
        var faults = new List<string>();
        foreach (var text in shown)
        {
            var where = $"{Path(root, text.Text.GameObject)} \"{Flat(text.Text.Value)}\"";
            if (text.Em < SmallestPixels - 0.01f) faults.Add($"{where}: drawn {text.Em:F1} px high, under {SmallestPixels} px");
            if (text.Widest > text.Box.Width + Slack)
                faults.Add($"{where}: {text.Widest:F0} px wide in a box of {text.Box.Width:F0} px");
            if (text.BlockHeight > text.Box.Height + Slack)
                faults.Add($"{where}: {text.BlockHeight:F0} px tall in a box of {text.Box.Height:F0} px");
            if (text.Ink is not { } ink) continue;
            // A label laid on a button's face stays on it; a caption placed under a round icon button is not on its face.
            if (LabelledButton(text.Text.GameObject) is { } button && Inside(text.Box, ScreenRect(button)) && !Inside(ink, ScreenRect(button)))
                faults.Add($"{where}: runs past its button {button.Name}");
            foreach (var (name, bounds, over) in Pictures(text.Text.GameObject))
                if (Overlap(ink, bounds) && (over || !Inside(ink, bounds)))
                    faults.Add(over ? $"{where}: runs under {name}, drawn over it" : $"{where}: runs into {name} beside it");
            foreach (var other in shown)
                if (other.Text != text.Text && other.Text.GameObject.Parent == text.Text.GameObject.Parent && other.Ink is { } otherInk
                    && Overlap(ink, otherInk) && string.CompareOrdinal(other.Text.GameObject.Name, text.Text.GameObject.Name) >= 0)
                    faults.Add($"{where}: collides with {other.Text.GameObject.Name} \"{Flat(other.Text.Value)}\"");
        }
        if (oneSizePerRole) faults.AddRange(MixedSizes(root, shown));
        return faults;
    }

    /// <summary>The texts shown under <paramref name="obj"/>: active, with letters, not scrolled out of a mask, on the canvas.</summary>
    private void Collect(GameObject obj, UiRect? mask, List<ShownText> shown)
    {
        if (!obj.ActiveSelf) return;
        if (obj.GetComponent<RectMask>() is { Enabled: true } clip) mask = ScreenRect(clip.GameObject);
        if (obj.GetComponent<Text>() is { Enabled: true } text && text.Value.Trim().Length > 0 && text.VertexColor.A > Invisible)
        {
            var rect = ScreenRect(obj);
            bool clipped = mask is { } m && !Inside(rect, m);
            if (!clipped && Overlap(rect, CanvasArea(text))) shown.Add(_measure.Measure(text));
        }
        foreach (var child in obj.Children) Collect(child, mask, shown);
    }

    /// <summary>Texts of one role drawn at more than one size: role by object name (numbers dropped), every button's label one role.</summary>
    private static IEnumerable<string> MixedSizes(GameObject root, List<ShownText> shown)
    {
        foreach (var role in shown.GroupBy(s => s.Text.GameObject.Name == "Label" ? "button labels" : TrailingNumber().Replace(s.Text.GameObject.Name, "")))
        {
            var sizes = role.ToList();
            if (sizes.Max(s => s.Em) - sizes.Min(s => s.Em) <= SameSize) continue;
            var list = string.Join(", ", sizes.OrderBy(s => s.Em).Select(s => $"{Path(root, s.Text.GameObject)} \"{Flat(s.Text.Value)}\" {s.Em:F1} px"));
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

    /// <summary>
    /// The pictures beside a text, by where their meshes are drawn, and whether each is drawn over it:
    /// everything its later siblings draw, and, of those drawn before it, the opaque sprites (icons,
    /// plates of icons) — not the translucent glows and wells, the bars' fills or the plates and needles
    /// drawn in code, which a text is laid over on purpose.
    /// </summary>
    private static IEnumerable<(string name, UiRect bounds, bool over)> Pictures(GameObject text)
    {
        if (text.Parent == null) yield break;
        bool over = false;
        foreach (var sibling in text.Parent.Children)
        {
            if (sibling == text) { over = true; continue; }
            if (!sibling.ActiveSelf || sibling.GetComponent<Graphic>() is not { Enabled: true } graphic || graphic is Text || graphic.VertexColor.A <= Invisible) continue;
            bool under = graphic is Image { Sprite: not null } image && image.Type != ImageType.Filled && graphic.VertexColor.A >= Opaque;
            if ((over || under) && MeshBounds(graphic) is { } bounds) yield return (sibling.Name, bounds, over);
        }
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
        return new UiRect(canvas.CanvasToScreen(Vector2.Zero), Canvas.ReferenceSize * canvas.Scale);
    }

    private static bool Inside(UiRect inner, UiRect outer) =>
        inner.XMin >= outer.XMin - Slack && inner.XMax <= outer.XMax + Slack && inner.YMin >= outer.YMin - Slack && inner.YMax <= outer.YMax + Slack;

    private static bool Overlap(UiRect a, UiRect b) =>
        MathF.Min(a.XMax, b.XMax) - MathF.Max(a.XMin, b.XMin) > Slack && MathF.Min(a.YMax, b.YMax) - MathF.Max(a.YMin, b.YMin) > Slack;

    private static string Path(GameObject root, GameObject obj)
    {
        var names = new List<string>();
        for (var o = obj; o != null && o != root.Parent; o = o.Parent) names.Add(o.Name);
        names.Reverse();
        return string.Join("/", names);
    }

    private static string Flat(string value) => value.Replace("\n", "⏎");

    [GeneratedRegex(@"\d+$")]
    private static partial Regex TrailingNumber();
}
