using Quellora.Runtime.Objects;

namespace Quellora.Game.Shell;

/// <summary>
/// The one rule for darkening: every popup and overlay brings a black backdrop of <see cref="Alpha"/>
/// over the whole screen, and the one on top is dark enough on its own, so everything drawn under it
/// (the view and every popup below) keeps at most a third of its brightness and cannot be mistaken for
/// something to press. A backdrop fades in over the bare view; over another popup it is darker, and
/// dark at once, so the popup below never shows bright for a moment, also when one reward hands over
/// to the next.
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
    /// Opacity of a backdrop over another popup. Default: 0.93: a popup's buttons are the brightest
    /// things on the screen, so the one below keeps 0.07 of its brightness: its outline still says the
    /// player came from there, but its buttons are out of sight behind the one on top.
    /// </summary>
    public const float OverPopupAlpha = 0.93f;

    /// <summary>Whether a backdrop opening for <paramref name="overlay"/> opens over another popup or overlay.</summary>
    public static bool OpensOverAnother(GameObject overlay) =>
        GameContext.Running?.CanvasMgr is { } canvas && canvas.popupStack.AnyOpenBesides(overlay);

    /// <summary>The opacity a backdrop of <paramref name="alpha"/> over the bare view reaches, opening over another popup or not.</summary>
    public static float Target(bool overAnother, float alpha) => overAnother ? MathF.Max(alpha, OverPopupAlpha) : alpha;
}
