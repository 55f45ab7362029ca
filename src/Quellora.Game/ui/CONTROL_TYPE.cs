namespace Quellora.Game.Ui;

/// <summary>Which setting a switch of the settings popup controls.</summary>
public enum CONTROL_TYPE
{
    SOUND = 0,
    MUSIC = 1,
    VIBRATION = 2,
}
