using System.Numerics;
using Quellora.Game.Board;
using Quellora.Game.Shell;
using Quellora.Game.Tests.Flow;
using Quellora.Game.Tiles;
using Quellora.Game.Tutorial;
using Quellora.Runtime.UI;
using Quellora.Testing;

namespace Quellora.Game.Tests.Guide;

/// <summary>A first run's tutorial, and what its guide shows, as the tests of the guide look at them.</summary>
internal static class Tutorial
{
    /// <summary>A fresh install past the loading bar and the tutorial deal: the rules popup is up and the guide points at its button.</summary>
    public static GameDriver AtRules()
    {
        var driver = GameDriver.Start();
        driver.RunSeconds(CanvasMgr.LoadingSeconds + 0.05f);
        driver.RunUntilDealt();
        driver.RunSeconds(0.25f + PopupItem.OpenSeconds + 0.1f);
        Assert.True(GuideMgr.Instance.MaskShown);
        Assert.Equal(0, GuideMgr.Instance.index);
        return driver;
    }

    /// <summary>The rules closed by their button: the guide points at the first tutorial tile.</summary>
    public static GameDriver AtFirstTile()
    {
        var driver = AtRules();
        driver.Click("RuleClose");
        Assert.Equal(1, GuideMgr.Instance.index);
        return driver;
    }

    public static GuideMask Mask => GuideMgr.Instance.mask!;

    /// <summary>The tile the current step expects.</summary>
    public static TileItem Expected => TileMgr.Instance.tiles_Guide[GuideMgr.Instance.index - 1];

    /// <summary>The tutorial tiles still lying on the table.</summary>
    public static IEnumerable<TileItem> OnTable =>
        TileMgr.Instance.tiles_Guide.Where(t => t.GameObject.ActiveSelf && t.CompareState(TILE_STATE.NORMAL));

    /// <summary>Whether a touch at this screen point stops at the interface (the mask, a button) instead of reaching the board.</summary>
    public static bool Blocked(GameDriver driver, Vector2 screenPoint) =>
        driver.Engine.Services.Get<EventSystem>()!.IsOverInterface(screenPoint);

    /// <summary>The hand's fingertip on the screen.</summary>
    public static Vector2 HandOnScreen(GameDriver driver) =>
        Canvas.Main(driver.Engine)!.WorldToScreen(GuideMgr.Instance.hand!.Position);

    /// <summary>
    /// The mask's alpha at a point of its own space as drawn: blended across the triangle holding the
    /// point (the last drawn wins), 0 where no triangle is.
    /// </summary>
    public static float AlphaAt(VertexHelper mesh, Vector2 p)
    {
        float alpha = 0f;
        var vertices = mesh.Vertices;
        var indices = mesh.Indices;
        for (int i = 0; i + 2 < indices.Length; i += 3)
        {
            var a = vertices[indices[i]];
            var b = vertices[indices[i + 1]];
            var c = vertices[indices[i + 2]];
            var (pa, pb, pc) = (new Vector2(a.Position.X, a.Position.Y), new Vector2(b.Position.X, b.Position.Y), new Vector2(c.Position.X, c.Position.Y));
            float area = Cross(pb - pa, pc - pa);
            if (MathF.Abs(area) < 1e-6f) continue;
            float wb = Cross(p - pa, pc - pa) / area, wc = Cross(pb - pa, p - pa) / area, wa = 1f - wb - wc;
            if (wa < -1e-4f || wb < -1e-4f || wc < -1e-4f) continue;
            alpha = wa * a.Color.A + wb * b.Color.A + wc * c.Color.A;
        }
        return alpha;
    }

    private static float Cross(Vector2 u, Vector2 v) => u.X * v.Y - u.Y * v.X;
}
