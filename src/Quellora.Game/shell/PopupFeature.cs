using Quellora.Game.Host;
using Quellora.Game.Languages;
using Quellora.Runtime.Objects;

namespace Quellora.Game.Shell;

/// <summary>
/// One popup of the popup table, declared in one place: which popup it is, what it reports to the host
/// when it opens, what it may open over, the button the back key presses while it is on top, what its
/// buttons do, how it opens, and the objects, texts and sprites it is made of (texts of its own as
/// <see cref="UiText"/>, pinned for the language switch). The canvas manager's popups, the popup table
/// and the button handlers are filled from these declarations.
/// </summary>
public abstract class PopupFeature : IGameFeature
{
    /// <summary>Which popup this is.</summary>
    public abstract GAME_POPUP Id { get; }

    /// <summary>The host screen it reports on every opening; <see cref="HostScreen.None"/> for none.</summary>
    public virtual int HostReport => HostScreen.None;

    /// <summary>The popups it is meant to open on top of; empty when it opens alone.</summary>
    public virtual IReadOnlyList<GAME_POPUP> OpensOver => Array.Empty<GAME_POPUP>();

    /// <summary>The button the back key presses while it is on top, so that the key acts exactly as that button; null when it closes by itself.</summary>
    public virtual string? BackButton => null;

    /// <summary>
    /// The buttons Space and Enter press while it is on top, the first of them shown: its main action, as
    /// a click on it would; empty when it has none (the keys then do nothing).
    /// </summary>
    public virtual IReadOnlyList<string> MainButtons => Array.Empty<string>();

    /// <summary>Seconds it takes to pop open over its darkening backdrop; it goes at once when closed.</summary>
    public virtual float OpenSeconds => PopupItem.OpenSeconds;

    public void Build(SceneBuild build)
    {
        var popup = MakePopup(build);
        if (popup.GetComponent<PopupItem>() is { } opening) opening.duration = OpenSeconds;
        build.Canvas.popups[(int)Id] = popup;
        RegisterButtons(build.Canvas);
    }

    /// <summary>Builds the popup's objects under the popup layer and returns its root.</summary>
    protected abstract GameObject MakePopup(SceneBuild build);

    /// <summary>Gives the popup's buttons, and the buttons elsewhere that open it, their handlers.</summary>
    protected virtual void RegisterButtons(CanvasMgr canvas) { }

    /// <summary>Closes every popup.</summary>
    protected static void CloseAll() => CanvasMgr.Instance.Show_GamePopup(GAME_POPUP.NONE, true);

    /// <summary>Back to play from the pause the popup made (see <see cref="CanvasMgr.ResumeFromPause"/>).</summary>
    protected static void ResumeFromPause() => CanvasMgr.ResumeFromPause();
}
