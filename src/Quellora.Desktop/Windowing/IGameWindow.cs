namespace Quellora.Desktop.Windowing;

/// <summary>The window the game is shown in, as the keeper of its place sees it.</summary>
public interface IGameWindow
{
    /// <summary>The inside of its frame on the desktop, pixels.</summary>
    ScreenArea Area { get; }

    /// <summary>Whether it fills its monitor.</summary>
    bool FullScreen { get; }

    /// <summary>Whether it is folded away to the task bar; its area then means nothing.</summary>
    bool Minimized { get; }
}
