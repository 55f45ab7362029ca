/*
 * Writes sound, music and vibration values to the store, restarts the game and checks that each
 * switch shows the matching on or off sprite.
 */
using Quellora.Game.Art;
using Quellora.Game.Data;
using Quellora.Game.Round;
using Quellora.Game.Settings;
using Quellora.Testing;

namespace Quellora.Game.Tests.Interface;

public sealed class SettingSwitchTests
{
    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(0, 1, 0)]
    [InlineData(1, 0, 1)]
    public void The_settings_switches_show_the_stored_settings(int sound, int music, int vibration)
    {
        using var driver = GameDriver.Start();
        driver.Engine.Store.SetInt(SaveKeys.Sound, sound);
        driver.Engine.Store.SetInt(SaveKeys.Music, music);
        driver.Engine.Store.SetInt(SaveKeys.Vibration, vibration);
        // The values go straight into the store, so the restart is what makes the game load them.
        driver.Restart();

        // Read after the restart so the controls belong to the new run; ToDictionary throws if two
        // controls share a type.
        var shown = GameMgr.Instance.controls.ToDictionary(control => control.type, control => control.img_Target!.Sprite);

        Assert.Equal(sound == 1 ? SpriteKeys.SwitchOn : SpriteKeys.SwitchOff, shown[CONTROL_TYPE.SOUND]);
        Assert.Equal(music == 1 ? SpriteKeys.SwitchOn : SpriteKeys.SwitchOff, shown[CONTROL_TYPE.MUSIC]);
        Assert.Equal(vibration == 1 ? SpriteKeys.SwitchOn : SpriteKeys.SwitchOff, shown[CONTROL_TYPE.VIBRATION]);
    }
}
