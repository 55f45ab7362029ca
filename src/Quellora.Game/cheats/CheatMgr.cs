using System.Numerics;
using Quellora.Game.Data;
using Quellora.Game.Languages;
using Quellora.Game.Round;
using Quellora.Game.Shell;
using Quellora.Runtime.Input;
using Quellora.Runtime.Maths;
using Quellora.Runtime.Objects;
using Quellora.Runtime.UI;

namespace Quellora.Game.Cheats;

/// <summary>
/// The developer's cheat panel: a button for each entry of its table, made from one template when the
/// manager starts. The back key and the toggle button show and hide it. Each entry acts only in its
/// scope, so a tap in the wrong state changes nothing. The table itself is in CheatMgr.Events.cs.
/// </summary>
public sealed partial class CheatMgr : Component
{
    /// <summary>Name of the button that shows and hides the panel.</summary>
    public const string ToggleButton = "CheatToggle";

    /// <summary>The one CheatMgr of a scene started with the developer's switch; null without it.</summary>
    public static CheatMgr? Instance => GameContext.Current.CheatMgr;

    /// <summary>The panel; shown and hidden as a whole. Set with the scene.</summary>
    public GameObject? cheats;

    /// <summary>Where the entries' buttons are made, inside the panel. Set with the scene; null makes them under <see cref="cheats"/>.</summary>
    public GameObject? content;

    /// <summary>Template of one entry's button: a button with a "text_Label" and a "text_Number" inside. Set with the scene.</summary>
    public GameObject? button;

    /// <summary>The table, in order.</summary>
    public readonly List<CheatEvent> events = new();

    /// <summary>The line that tells the state, the level and the unlocked levels while the panel is open. Set with the scene.</summary>
    public Text? text_Status;

    /// <summary>The panel's own texts (title, legend), shown again in the language in use each time it opens. Set with the scene.</summary>
    public readonly List<(Text text, TextId id)> texts_Fixed = new();

    /// <summary>Centre of the first entry's button, in <see cref="content"/>. Set with the scene.</summary>
    public Vector2 grid_Origin;

    /// <summary>Distance from one button to the next across and down. Set with the scene.</summary>
    public Vector2 grid_Pitch = new(480f, 130f);

    /// <summary>Buttons in a row.</summary>
    public int grid_Columns = 2;

    /// <summary>Tint of an entry's button, by its scope. Set with the scene.</summary>
    public readonly Dictionary<CHEAT_SCOPE, Color> colors_Scope = new();

    private readonly List<(CheatEvent entry, Text label)> _made = new();
    private (GAME_STATE state, int level, int unlocks)? _shownStatus;

    /// <summary>Whether the panel is shown.</summary>
    public bool Shown => cheats is { ActiveSelf: true };

    protected override void Awake()
    {
        GameContext.Of(Engine).CheatMgr = this;
        cheats?.SetActive(false);
    }

    protected override void Start() => Init();

    protected override void Update()
    {
        if (Engine.Input.KeyPressedThisFrame(Key.Back)) Cheat_Click();
        if (Shown) Update_Status();
    }

    /// <summary>Fills the table and makes one button per entry, in order.</summary>
    public void Init()
    {
        SetEvents();
        if (button == null) return;
        var parent = content ?? cheats;
        for (int i = 0; i < events.Count; i++)
        {
            var entry = events[i];
            var copy = Engine.Scene.Instantiate(button, parent);
            copy.Name = entry.name;
            if (copy.GetComponent<RectTransform>() is { } rect) rect.AnchoredPosition = Get_ButtonPosition(i);
            if (colors_Scope.TryGetValue(entry.scope, out var tint) && copy.GetComponent<Image>() is { } face) face.Color = tint;
            var label = copy.FindDeep("text_Label")?.GetComponent<Text>();
            if (label != null)
            {
                label.Value = GameTexts.Get(entry.label);
                _made.Add((entry, label));
            }
            if (copy.FindDeep("text_Number")?.GetComponent<Text>() is { } number)
                number.Value = (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
            CanvasMgr.Instance.Register_Button(entry.name, () => Run(entry));
            copy.GetComponent<Button>()?.AddListener(() => CanvasMgr.Instance.Button_Click(entry.name));
            copy.SetActive(true);
        }
    }

    /// <summary>Appends one entry to the table.</summary>
    public void AddEvent(string name, TextId label, CHEAT_SCOPE scope, Action action) => events.Add(new CheatEvent(name, label, scope, action));

    /// <summary>Shows the panel when hidden and hides it when shown; bound to the toggle button and the back key.</summary>
    public void Cheat_Click()
    {
        if (cheats == null) return;
        bool show = !cheats.ActiveSelf;
        if (show) RefreshTexts();
        cheats.SetActive(show);
        if (show) Update_Status();
    }

    /// <summary>Whether an entry of <paramref name="scope"/> may act in the game's present state.</summary>
    private static bool InScope(CHEAT_SCOPE scope)
    {
        var game = GameMgr.Instance;
        return scope switch
        {
            CHEAT_SCOPE.ROUND => game.CompareState(GAME_STATE.GAME),
            CHEAT_SCOPE.MENU => game.CompareState(GAME_STATE.MENU),
            CHEAT_SCOPE.NOT_ROUND => !game.CompareState(GAME_STATE.GAME),
            _ => true,
        };
    }

    private static void Run(CheatEvent entry)
    {
        if (InScope(entry.scope)) entry.action();
    }

    private Vector2 Get_ButtonPosition(int index) =>
        grid_Origin + new Vector2(index % grid_Columns * grid_Pitch.X, -(index / grid_Columns) * grid_Pitch.Y);

    // The language may have changed while the panel was hidden.
    private void RefreshTexts()
    {
        foreach (var (text, id) in texts_Fixed) text.Value = GameTexts.Get(id);
        foreach (var (entry, label) in _made) label.Value = GameTexts.Get(entry.label);
        _shownStatus = null;
    }

    private void Update_Status()
    {
        if (text_Status == null) return;
        var now = (GameMgr.Instance.state, DataMgr.Level, DataMgr.Level_Unlocks);
        if (now == _shownStatus) return;
        _shownStatus = now;
        text_Status.Value = $"{GameTexts.Get(TextId.CheatState)}{now.state}    {GameTexts.Get(TextId.HudLevel, now.Level)}    {GameTexts.Get(TextId.CheatUnlocked, now.Level_Unlocks)}";
    }

}
