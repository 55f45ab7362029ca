using Quellora.Game.Board;
using Quellora.Game.Round;
using Quellora.Game.Shell;
using Quellora.Game.Sounds;
using Quellora.Game.Tests.Flow;
using Quellora.Game.Tutorial;
using Quellora.Runtime.Audio;
using Quellora.Testing;

namespace Quellora.Game.Tests.Interface;

/// <summary>The celebration in the difficulty step's notice: its effects, and the level-up sound half a second of steps in.</summary>
public sealed class LevelUpBurstTests
{
    private static ParticleItem Burst =>
        CanvasMgr.Instance.popups[(int)GAME_POPUP.LVUP]!.GetComponentInChildren<ParticleItem>(includeInactive: true)!;

    private static int LevelUps(GameDriver driver) =>
        ((SilentAudioBackend)AudioService.Of(driver.Engine).Backend).OneShots.Count(s => s.Clip.Name == nameof(Clips.LVUP));

    private static bool EffectsShown => Burst.fxs.All(fx => fx.ActiveSelf);

    [Fact]
    public void The_notice_rings_the_level_up_sound_after_fifty_one_steps_and_its_effects_go_off_a_hundred_and_fifty_one_later()
    {
        using var driver = Drivers.AtMenu();
        Assert.NotEmpty(Burst.fxs);
        int before = LevelUps(driver);
        CanvasMgr.Instance.Show_GamePopup(GAME_POPUP.LVUP, true);
        Assert.True(EffectsShown);

        // One step of 0.01 s a frame at 60 frames a second: single-precision sums make it 51 steps, not 50.
        driver.RunFrames(50);
        Assert.Equal(before, LevelUps(driver));
        driver.RunFrames(1);
        Assert.Equal(before + 1, LevelUps(driver));

        driver.RunFrames(150);
        Assert.True(EffectsShown);
        driver.RunFrames(1);
        Assert.DoesNotContain(Burst.fxs, fx => fx.ActiveSelf);
        driver.RunSeconds(1f);
        Assert.Equal(before + 1, LevelUps(driver));
    }

    [Fact]
    public void A_notice_closed_before_its_sound_never_plays_it_and_its_effects_stay_until_it_opens_again()
    {
        using var driver = Drivers.AtMenu();
        int before = LevelUps(driver);
        CanvasMgr.Instance.Show_GamePopup(GAME_POPUP.LVUP, true);
        driver.RunFrames(20);
        CanvasMgr.Instance.Show_GamePopup(GAME_POPUP.NONE, true);
        driver.RunSeconds(3f);
        Assert.Equal(before, LevelUps(driver));
        Assert.True(EffectsShown);

        // Opened again, it counts from the start.
        CanvasMgr.Instance.Show_GamePopup(GAME_POPUP.LVUP, true);
        driver.RunFrames(50);
        Assert.Equal(before, LevelUps(driver));
        driver.RunFrames(1);
        Assert.Equal(before + 1, LevelUps(driver));
    }

    [Fact]
    public void Clearing_the_tutorial_celebrates_the_step_up_once_with_the_level_up_sound()
    {
        using var driver = GameDriver.Start(); // a first run: the tutorial deal
        driver.RunSeconds(CanvasMgr.LoadingSeconds + 0.05f);
        driver.RunUntilDealt();
        driver.RunSeconds(0.25f + PopupItem.OpenSeconds + 0.1f);
        driver.Click("RuleClose");
        int before = LevelUps(driver);

        // The table cleared, as the tutorial's last set clears it.
        TileMgr.Instance.Clear_Tiles();
        GuideMgr.Instance.HideGuide();
        GameMgr.Instance.Game_LvUp();
        driver.RunSeconds(1.05f);
        Assert.True(CanvasMgr.Instance.IsPopupShown(GAME_POPUP.LVUP));
        Assert.True(EffectsShown);
        driver.RunSeconds(1f);
        Assert.Equal(before + 1, LevelUps(driver));

        driver.RunSeconds(2f); // level 1 is dealt: the notice has gone
        Assert.False(CanvasMgr.Instance.IsPopupShown(GAME_POPUP.LVUP));
        Assert.Equal(before + 1, LevelUps(driver));
        Assert.Empty(driver.LoggedErrors);
    }
}
