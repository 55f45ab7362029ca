using Quellora.Runtime.Objects;

namespace Quellora.Game.Shell;

/// <summary>
/// The popups and overlays open over the views, in the order they opened: the last opened draws over
/// the others, takes touches first and is the one the back key closes. All of them are children of one
/// layer object, so reordering them never lifts a popup over the messages or the screen transition.
/// </summary>
public sealed class PopupStack
{
    private readonly List<Entry> _open = new();

    /// <summary>The object popups and overlays are made under. Set with the scene.</summary>
    public GameObject? layer;

    /// <summary>Open overlays, bottom first.</summary>
    public IEnumerable<GameObject> Open => _open.Select(e => e.Overlay);

    /// <summary>The overlay on top, or null when none is open.</summary>
    public GameObject? Top => _open.Count == 0 ? null : _open[^1].Overlay;

    /// <summary>The button the back key presses for the overlay on top, or null (no overlay, or it has none).</summary>
    public string? TopBackButton => _open.Count == 0 ? null : _open[^1].BackButton;

    /// <summary>Open overlays with the main buttons they declared (see <see cref="Push"/>), top first.</summary>
    public IEnumerable<(GameObject Overlay, IReadOnlyList<string> MainButtons)> TopDown()
    {
        for (int i = _open.Count - 1; i >= 0; i--) yield return (_open[i].Overlay, _open[i].MainButtons);
    }

    public bool IsOpen(GameObject overlay) => _open.Any(e => e.Overlay == overlay);

    /// <summary>Whether an overlay other than <paramref name="overlay"/> is up.</summary>
    public bool AnyOpenBesides(GameObject overlay) => _open.Any(e => e.Overlay != overlay && e.Overlay.ActiveSelf);

    /// <summary>Raised once an open overlay has been closed, with that overlay.</summary>
    public event Action<GameObject>? Closed;

    /// <summary>
    /// Shows <paramref name="overlay"/> on top of everything open. <paramref name="backButton"/> names the
    /// button that closes or declines it, which the back key presses; <paramref name="mainButtons"/> the
    /// buttons Space and Enter press, the first of them shown (none: an overlay those keys pass over).
    /// Opening an open overlay raises it.
    /// </summary>
    public void Push(GameObject overlay, string? backButton, IReadOnlyList<string>? mainButtons = null)
    {
        _open.RemoveAll(e => e.Overlay == overlay);
        _open.Add(new Entry(overlay, backButton, mainButtons ?? Array.Empty<string>()));
        overlay.SetActive(true);
        overlay.Transform.SetAsLastSibling();
    }

    /// <summary>Hides <paramref name="overlay"/> wherever it stands in the stack.</summary>
    public void Close(GameObject overlay)
    {
        bool wasOpen = _open.RemoveAll(e => e.Overlay == overlay) > 0;
        overlay.SetActive(false);
        if (wasOpen) Closed?.Invoke(overlay);
    }

    /// <summary>Forgets overlays hidden behind the stack's back (a whole view switched away, a new game).</summary>
    public void DropHidden()
    {
        for (int i = _open.Count - 1; i >= 0; i--)
        {
            var overlay = _open[i].Overlay;
            if (overlay.ActiveSelf) continue;
            _open.RemoveAt(i);
            Closed?.Invoke(overlay);
        }
    }

    private readonly record struct Entry(GameObject Overlay, string? BackButton, IReadOnlyList<string> MainButtons);
}
