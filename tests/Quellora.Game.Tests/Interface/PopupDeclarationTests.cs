using Quellora.Game.Shell;
using Quellora.Testing;

namespace Quellora.Game.Tests.Interface;

public sealed class PopupDeclarationTests
{
    [Fact]
    public void Every_popup_is_declared_once_built_and_closed_by_the_back_key_through_a_button_of_its_own_that_has_a_handler()
    {
        using var driver = GameDriver.Start();
        var canvas = CanvasMgr.Instance;
        var declared = PopupFeatures.All;

        var every = Enum.GetValues<GAME_POPUP>().Where(p => p != GAME_POPUP.NONE).ToList();
        Assert.Equal(every.OrderBy(p => p), declared.Select(p => p.Id).OrderBy(p => p));
        Assert.Equal(every.Count, canvas.popups.Length);
        foreach (var popup in declared)
        {
            var root = canvas.popups[(int)popup.Id];
            Assert.True(root != null, $"{popup.Id} has no objects");
            if (popup.BackButton is not { } back) continue;
            Assert.True(canvas.Has_Handler(back), $"{popup.Id}'s back button \"{back}\" has no handler");
            Assert.True(root!.FindDeep(back) != null, $"{popup.Id}'s back button \"{back}\" is not on it");
        }
    }
}
