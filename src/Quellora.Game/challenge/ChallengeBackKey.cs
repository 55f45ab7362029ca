using Quellora.Game.Cheats;
using Quellora.Game.Round;
using Quellora.Game.Shell;
using Quellora.Runtime.Input;
using Quellora.Runtime.Objects;

namespace Quellora.Game.Challenge;

/// <summary>
/// The back key on the challenge calendar returns to the menu, as its back button does. A popup open
/// over the calendar takes the key first: it was open at the end of the last frame, so the same press
/// does not also leave the calendar once the popup has closed. Once a round is being set up from the
/// calendar the key waits for the round. With the cheat panel in the scene the key is the panel's.
/// </summary>
public sealed class ChallengeBackKey : Component
{
    private bool _popupWasOpen;

    protected override void Update()
    {
        if (_popupWasOpen || !GameMgr.Instance.CompareState(GAME_STATE.MENU)) return;
        // In a scene with the cheat panel the key is the panel's, here as everywhere.
        if (Engine.Input.KeyPressedThisFrame(Key.Back) && CheatMgr.Instance == null) CanvasMgr.Instance.Button_Click("ChallengeClose");
    }

    protected override void LateUpdate() => _popupWasOpen = CanvasMgr.Instance.popupStack.Open.Any(popup => popup.ActiveSelf);
}
