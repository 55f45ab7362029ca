using Quellora.Runtime.Objects;

namespace Quellora.Game.Shell;

/// <summary>
/// The one rule for darkening: every popup and overlay brings a black backdrop of <see cref="Alpha"/>
/// over the whole screen, and the one on top is dark enough on its own, so everything drawn under it
/// (the view and every popup below) keeps at most a third of its brightness and cannot be mistaken for
/// something to press. A backdrop fades in over the bare view; over another popup it is dark at once,
/// so the popup below never shows bright for a moment, also when one reward hands over to the next.
/// </summary>
public static class PopupBackdrop
{
    /// <summary>Opacity of a popup's black backdrop once open. Default: 0.7, which leaves the board under a popup at 0.3 of its brightness, dim but still there.</summary>
    public const float Alpha = 0.7f;

    /// <summary>Share of its brightness a thing under the top popup keeps: 1 − <see cref="Alpha"/>.</summary>
    public const float LitUnder = 1f - Alpha;

    /// <summary>The most a thing under the top popup may keep of its brightness.</summary>
    public const float MostLitUnder = 1f / 3f;

    /// <summary>
    /// The opacity a backdrop opening for <paramref name="overlay"/> starts at, towards <paramref name="alpha"/>:
    /// nothing over the bare view, fading in; <paramref name="alpha"/> at once over another popup.
    /// </summary>
    public static float StartAlpha(GameObject overlay, float alpha) =>
        GameContext.Running?.CanvasMgr is { } canvas && canvas.popupStack.AnyOpenBesides(overlay) ? alpha : 0f;
}
