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
        bool popupOpen = CanvasMgr.Instance.popupStack.Top != null;
        if (content != null && content.ActiveSelf == popupOpen) content.SetActive(!popupOpen);
    }
}
