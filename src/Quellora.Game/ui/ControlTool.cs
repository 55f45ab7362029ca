using Quellora.Game.Core;
using Quellora.Runtime.Scene;
using Quellora.Runtime.UI;

namespace Quellora.Game.Ui;

/// <summary>One switch of the settings popup: shows and toggles a stored setting.</summary>
public sealed class ControlTool : Component
{
    /// <summary>The setting this switch controls. Default: SOUND.</summary>
    public CONTROL_TYPE type;

    /// <summary>The switch's picture.</summary>
    public Image? img_Target;

    /// <summary>The switch's two pictures (sprite keys): 0 shown when off, 1 when on.</summary>
    public string?[] img_Icons = new string?[2];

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

    /// <summary>Shows the on or off picture.</summary>
    public void Set_ControlState()
    {
        if (img_Target != null) img_Target.Sprite = img_Icons[isOn ? 1 : 0];
    }
}
