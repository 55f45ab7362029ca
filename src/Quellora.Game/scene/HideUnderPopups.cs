using Quellora.Game.Ui;
using Quellora.Runtime.Scene;

namespace Quellora.Game.Scene;

/// <summary>
/// Keeps the round's messages (the toast and the tip bubble) out of sight while a popup or overlay is
/// open: they speak of the table, and drawn over a popup they hid its title. Their timers run on
/// meanwhile, so a tip that ran out under a popup is gone when it closes.
/// </summary>
public sealed class HideUnderPopups : Component
{
    /// <summary>What is hidden. Set with the scene.</summary>
    public GameObject? content;

    protected override void LateUpdate()
    {
        // The tutorial's mask is no popup: its banner speaks of the table it lets through.
        var guideMask = GuideMgr.Instance?.mask?.GameObject;
        bool popupOpen = CanvasMgr.Instance.popupStack.Open.Any(o => o != guideMask && o.ActiveSelf);
        if (content != null && content.ActiveSelf == popupOpen) content.SetActive(!popupOpen);
    }
}
