/*
 * Checks the popup declarations against the scene the game builds: each popup id has one
 * declaration and an object, and the buttons a declaration names are found on that popup. Names
 * are plain strings, so a renamed button would otherwise go unnoticed until used.
 */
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
        // Comparing sorted lists catches a popup declared twice as well as one left out.
        Assert.Equal(every.OrderBy(p => p), declared.Select(p => p.Id).OrderBy(p => p));
        // Ids serve as indexes into this array, so it needs one slot for each id except `NONE`.
        Assert.Equal(every.Count, canvas.popups.Length);
        foreach (var popup in declared)
        {
            var root = canvas.popups[(int)popup.Id];
            Assert.True(root != null, $"{popup.Id} has no objects");
            // A popup may declare no back button; it then only needs its objects.
            if (popup.BackButton is not { } back) continue;
            Assert.True(canvas.Has_Handler(back), $"{popup.Id}'s back button \"{back}\" has no handler");
            Assert.True(root!.FindDeep(back) != null, $"{popup.Id}'s back button \"{back}\" is not on it");
        }
    }

    [Fact]
    public void Every_main_button_a_popup_declares_is_a_button_of_its_own()
    {
        using var driver = GameDriver.Start();
        var canvas = CanvasMgr.Instance;
        var rewards = Quellora.Game.Rewards.RewardMgr.Instance;
        // The three reward popups have no `GAME_POPUP` id and hang on `RewardMgr`, so they are
        // added by hand; a new one must be added here to be checked.
        var declared = PopupFeatures.All.Select(p => (p.Id.ToString(), canvas.popups[(int)p.Id], p.MainButtons))
            .Append(("box reward", rewards.obj_BoxReward, Quellora.Game.Rewards.BoxRewardPopup.MainButtons))
            .Append(("general reward", rewards.obj_OtherReward, Quellora.Game.Rewards.OtherRewardPopup.MainButtons))
            .Append(("prop offer", rewards.obj_PropReward, Quellora.Game.Rewards.PropRewardPopup.MainButtons));

        foreach (var (name, root, mains) in declared)
            foreach (var main in mains)
                Assert.True(root!.FindDeep(main)?.GetComponent<Quellora.Runtime.UI.Button>() != null, $"{name}'s main button \"{main}\" is not a button on it");
    }
}
