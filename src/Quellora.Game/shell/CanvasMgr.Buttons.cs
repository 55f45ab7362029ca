using Quellora.Game.Round;
using Quellora.Game.Sounds;

namespace Quellora.Game.Shell;

// What the named buttons do: each view and popup registers the handlers of its own buttons, the game
// flow's shared ones are registered here.
public sealed partial class CanvasMgr
{
    private readonly Dictionary<string, Action> _buttonHandlers = new(StringComparer.Ordinal);

    /// <summary>
    /// Makes <paramref name="handler"/> the action of the button named <paramref name="name"/>. A name
    /// belongs to one handler: registering it twice is a fault in the building of the scene.
    /// </summary>
    public void Register_Button(string name, Action handler)
    {
        if (!_buttonHandlers.TryAdd(name, handler))
            throw new InvalidOperationException($"The button \"{name}\" already has a handler.");
    }

    /// <summary>Whether the button named <paramref name="name"/> has a handler.</summary>
    public bool Has_Handler(string name) => _buttonHandlers.ContainsKey(name);

    public void Button_Click(string name)
    {
        SoundMgr.PlayOneShot(Clips.CLICK);
        Button_Act(name);
    }

    /// <summary>What the button named <paramref name="name"/> does, without its click sound; a name with no handler does nothing.</summary>
    public void Button_Act(string name)
    {
        if (_buttonHandlers.TryGetValue(name, out var handler)) handler();
    }

    // The buttons of the game flow that several views and popups share.
    private void RegisterFlowButtons()
    {
        Register_Button("Home", () =>
        {
            var game = GameMgr.Instance;
            // The settings popup of the menu has it too: there the player is home already, and going
            // "back" would replay the transition and hand out the free gift on every press.
            if (game.CompareState(GAME_STATE.MENU)) CloseAll();
            // In a round in play (paused by its settings) leaving loses the round: asked first.
            else if (game.CompareState(GAME_STATE.PAUSED) && IsPopupShown(GAME_POPUP.SETTING)) Show_GamePopup(GAME_POPUP.GIVE_UP, true);
            else game.Game_Menu(true);
        });
        Register_Button("Retry", () => GameMgr.Instance.Game_Retry());
    }

    /// <summary>The prop buttons of the heads-up display and of the prop popup: a click like any other.</summary>
    public void Prop_Click(string name) => Button_Click(name);

    private void CloseAll() => Show_GamePopup(GAME_POPUP.NONE, true);

    // Closing a popup of the round returns to play only from the pause it made: the last set can land
    // while it is up, and a round that ended under it stays ended (its result follows).
    public static void ResumeFromPause()
    {
        if (GameMgr.Instance.CompareState(GAME_STATE.PAUSED)) GameMgr.Instance.Change_State(GAME_STATE.GAME);
    }
}
