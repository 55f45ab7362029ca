using Quellora.Game.Data;
using Quellora.Game.Round;
using Quellora.Game.Tests.Flow;
using Quellora.Runtime.Input;
using Quellora.Runtime.UI;
using Quellora.Testing;

namespace Quellora.Game.Tests.Data;

/// <summary>
/// A write that meets a lock another program holds waits for it up to two seconds, the frame with it.
/// What the player does meanwhile is read during the wait and acts in the frames after it, as the
/// window does: a click made and let go during the wait is not lost.
/// </summary>
public sealed class TapDuringSaveWaitTests
{
    [Fact]
    public void A_click_made_while_a_write_waits_for_the_lock_presses_its_button_after_the_wait()
    {
        using var driver = Drivers.AtMenu(unlocked: 2);
        driver.ExpectErrors("without saving");
        var button = UiLocator.ButtonScreenCenter(driver.Engine, "LevelMode")!.Value;
        int steps = 0;
        driver.Engine.Store.WhileWaiting = () =>
        {
            // The press a little into the wait, the release some steps later: the window reads its
            // mouse at these moments.
            steps++;
            if (steps == 5) driver.Engine.Input.QueuePointer(PointerEventKind.Down, button);
            if (steps == 15) driver.Engine.Input.QueuePointer(PointerEventKind.Up, button);
        };

        using (SaveHold.Take(SaveHold.WriteLock, driver.StorePath))
            DataMgr.TotalStars += 10; // a write during play, waiting out the lock

        Assert.True(steps >= 15, $"the wait read the input {steps} times");
        Assert.False(driver.Engine.Store.IsSaving);
        driver.RunSeconds(Drivers.TransitionAndDeal);
        Assert.NotEqual(GAME_STATE.MENU, GameMgr.Instance.state);
    }
}
