using Quellora.Game.Data;
using Quellora.Game.Sounds;
using Quellora.Runtime.Objects;
using Quellora.Runtime.UI;

namespace Quellora.Game.Settings;

/// <summary>
/// One switch of the settings popup: shows and toggles a stored setting. The switch is a button of
/// its own (on its object) whose click is <see cref="Clicked"/>; it does not go through the canvas
/// manager's button dispatch, which would play the click before the sound switch is read.
/// </summary>
public sealed class ControlTool : Component
{
    /// <summary>The setting this switch controls. Default: SOUND.</summary>
    public CONTROL_TYPE type;

    /// <summary>The image showing the switch's state; null shows nothing. Default: null.</summary>
    public Image? img_Target;

    /// <summary>Sprite keys of the two pictures: entry 0 shown when off, entry 1 when on. Default: none.</summary>
    public string[] img_Icons = Array.Empty<string>();

    /// <summary>Whether the setting is on; read from the store by <see cref="Init"/>.</summary>
    public bool isOn;

    /// <summary>Raised after the shown state was set (at start-up and on every click), for a look that does more than swap a picture.</summary>
    public event Action<ControlTool>? StateShown;

    protected override void Awake()
    {
        var button = GetComponent<Button>() ?? AddComponent<Button>();
        button.AddListener(Clicked);
    }

    private StoredSwitch? _followed;

    protected override void OnDestroy()
    {
        if (_followed != null) _followed.Changed -= OnStoredChanged;
    }

    // Written elsewhere (the cheat panel, another switch's code): the switch shows it.
    private void OnStoredChanged()
    {
        if (isOn == Setting.Value) return;
        isOn = Setting.Value;
        Set_ControlState();
    }

    /// <summary>Reads the stored setting and follows its writes (called by the game manager at start-up).</summary>
    public void Init()
    {
        isOn = Stored;
        Set_ControlState();
        if (_followed != null) return;
        // Followed from start-up: the switch sits in a popup that may never have been opened.
        _followed = Setting;
        _followed.Changed += OnStoredChanged;
    }

    /// <summary>The switch's button action: flips the setting, shows it, then clicks (silent when sound has just been turned off).</summary>
    public void Clicked()
    {
        isOn = !isOn;
        Stored = isOn; // the music switch's write also pauses or resumes the music
        Set_ControlState();
        SoundMgr.PlayOneShot(Clips.CLICK);
    }

    /// <summary>Shows picture 1 when on, 0 when off.</summary>
    public void Set_ControlState()
    {
        if (img_Target != null && img_Icons.Length >= 2) img_Target.Sprite = img_Icons[isOn ? 1 : 0];
        StateShown?.Invoke(this);
    }

    private StoredSwitch Setting => type switch
    {
        CONTROL_TYPE.SOUND => DataMgr.Values.Sound,
        CONTROL_TYPE.MUSIC => DataMgr.Values.Music,
        _ => DataMgr.Values.Vibration,
    };

    private bool Stored
    {
        get => Setting.Value;
        set => Setting.Value = value;
    }
}
