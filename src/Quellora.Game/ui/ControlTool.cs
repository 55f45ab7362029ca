using Quellora.Game.Core;
using Quellora.Runtime.Scene;

namespace Quellora.Game.Ui;

/// <summary>One switch of the settings popup: shows and toggles a stored setting.</summary>
public sealed class ControlTool : Component
{
    /// <summary>The setting this switch controls. Default: SOUND.</summary>
    public CONTROL_TYPE type;

    /// <summary>Whether the setting is on; read from the store by <see cref="Init"/>.</summary>
    public bool isOn;

    /// <summary>Reads the stored setting (called by the game manager at start-up).</summary>
    public void Init()
    {
        isOn = type switch
        {
            CONTROL_TYPE.SOUND => DataMgr.Sound,
            CONTROL_TYPE.MUSIC => DataMgr.Music,
            _ => DataMgr.Vibration,
        };
        Set_ControlState();
    }

    /// <summary>Shows the on or off picture; the pictures come with the settings popup.</summary>
    public void Set_ControlState() { }
}
