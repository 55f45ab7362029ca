namespace Quellora.Game.Settings;

/// <summary>Which setting a switch of the settings popup controls.</summary>
public enum CONTROL_TYPE
{
    SOUND = 0,
    MUSIC = 1,
    VIBRATION = 2,
}
