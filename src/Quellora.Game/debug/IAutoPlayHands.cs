using Quellora.Game.Board;

namespace Quellora.Game.Debug;

/// <summary>
/// How the automatic player touches the game: the same pointer and buttons as a person, and the
/// frames going by. The test kit's driver, the headless command line and the window each give one.
/// </summary>
public interface IAutoPlayHands
{
    /// <summary>Real seconds of one frame.</summary>
    float FrameSeconds { get; }

    /// <summary>Lets <paramref name="frames"/> frames go by.</summary>
    void RunFrames(int frames);

    /// <summary>Presses and releases the pointer over <paramref name="tile"/>, a frame each.</summary>
    void Tap(TileItem tile);

    /// <summary>Whether a tap on the shown button of that name would press it now.</summary>
    bool CanTap(string buttonName);

    /// <summary>Presses and releases the pointer on the shown button of that name, a frame each.</summary>
    void Click(string buttonName);
}
