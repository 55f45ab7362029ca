using Quellora.Game.Shell;
using Quellora.Testing;

namespace Quellora.Game.Tests.Interface;

/// <summary>The text-fit table leaves out no view and no popup of the popup table: a new one gets its row or this fails.</summary>
public sealed class TextFitCoverageTests
{
    [Fact]
    public void Every_view_and_every_popup_of_the_table_has_a_text_fit_scene()
    {
        using var driver = GameDriver.Start();
        var canvas = CanvasMgr.Instance;
        var roots = FitScenes.All.Select(s => s.Root).ToHashSet();
        var missing = Enum.GetValues<GAME_VIEW>().Select(v => canvas.views[(int)v]?.Name ?? v.ToString())
            .Concat(Enum.GetValues<GAME_POPUP>().Where(p => p != GAME_POPUP.NONE).Select(p => canvas.popups[(int)p]?.Name ?? p.ToString()))
            .Where(name => !roots.Contains(name))
            .ToList();
        Assert.True(missing.Count == 0, "no text-fit scene shows " + string.Join(", ", missing));
    }
}
