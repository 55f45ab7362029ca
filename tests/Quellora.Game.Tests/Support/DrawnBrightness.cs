using Quellora.Runtime.Core;
using Quellora.Runtime.Objects;
using Quellora.Runtime.UI;

namespace Quellora.Game.Tests.Support;

/// <summary>
/// How bright what is drawn under a popup comes out on the screen, worked out from what the window
/// draws and in which order: the board first, then every canvas in its order, parents before their
/// children, earlier siblings first. A black (or near-black) graphic over the whole screen lets
/// 1 − its opacity of everything drawn before it through; the darkenings drawn over a thing multiply.
/// </summary>
internal static class DrawnBrightness
{
    /// <summary>One thing drawn under the popup and the share of its brightness that reaches the screen.</summary>
    public readonly record struct Lit(string Name, float Share);

    /// <summary>
    /// The brightest thing drawn before <paramref name="top"/> (the board included), not counting the
    /// darkenings themselves: the share of its brightness it keeps under every darkening drawn after it.
    /// </summary>
    public static Lit BrightestUnder(Engine engine, GameObject top)
    {
        var drawn = Drawn(engine);
        int topAt = drawn.FindIndex(d => d.Owner == top || IsUnder(d.Owner, top));
        if (topAt < 0) throw new InvalidOperationException($"{top.Name} is not drawn.");
        // The board is drawn before every canvas.
        var brightest = new Lit("the board", Share(drawn, from: 0));
        for (int i = 0; i < topAt; i++)
        {
            if (drawn[i].Darkening > 0f) continue;
            float share = Share(drawn, from: i + 1);
            if (share > brightest.Share) brightest = new Lit(drawn[i].Owner.Name, share);
        }
        return brightest;
    }

    /// <summary>The share of its brightness <paramref name="obj"/> keeps under the darkenings drawn after it.</summary>
    public static float ShareOf(Engine engine, GameObject obj)
    {
        var drawn = Drawn(engine);
        int at = drawn.FindIndex(d => d.Owner == obj);
        if (at < 0) throw new InvalidOperationException($"{obj.Name} is not drawn.");
        return Share(drawn, from: at + 1);
    }

    private static float Share(List<Entry> drawn, int from)
    {
        float share = 1f;
        for (int i = from; i < drawn.Count; i++) share *= 1f - drawn[i].Darkening;
        return share;
    }

    private readonly record struct Entry(GameObject Owner, float Darkening);

    private static List<Entry> Drawn(Engine engine)
    {
        var drawn = new List<Entry>();
        foreach (var canvas in engine.Services.Get<EventSystem>()!.Canvases)
        {
            if (!canvas.IsActiveAndEnabled) continue;
            canvas.SyncLayout();
            Walk(canvas.GameObject, drawn);
        }
        return drawn;
    }

    private static void Walk(GameObject obj, List<Entry> drawn)
    {
        if (!obj.ActiveSelf) return;
        foreach (var component in obj.Components)
        {
            switch (component)
            {
                case Text { Enabled: true } text when text.Value.Length > 0:
                    drawn.Add(new Entry(obj, 0f));
                    break;
                case Graphic { Enabled: true } graphic when graphic.Color.A > 0f:
                    drawn.Add(new Entry(obj, DarkeningOf(graphic)));
                    break;
            }
        }
        foreach (var child in obj.Children) Walk(child, drawn);
    }

    // A near-black graphic over the whole canvas darkens by its opacity; anything else darkens nothing.
    private static float DarkeningOf(Graphic graphic)
    {
        var c = graphic.Color;
        if (MathF.Max(c.R, MathF.Max(c.G, c.B)) > 0.1f || graphic is Text) return 0f;
        var rect = graphic.RectTransform.WorldRect;
        bool whole = rect.XMin <= 0.5f && rect.YMin <= 0.5f && rect.XMax >= Canvas.ReferenceWidth - 0.5f && rect.YMax >= Canvas.ReferenceHeight - 0.5f;
        return whole ? c.A : 0f;
    }

    private static bool IsUnder(GameObject obj, GameObject root)
    {
        for (var o = obj.Parent; o != null; o = o.Parent)
            if (o == root) return true;
        return false;
    }
}
