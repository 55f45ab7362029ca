using System.Runtime;
using Quellora.Game;
using Quellora.Game.Round;
using Quellora.Runtime.Core;

namespace Quellora.Desktop;

/// <summary>
/// Compacts the managed heap as each round's result opens, and hands the C heap's free pages back.
/// The objects a round leaves alive stay the same round after round (some 13 MB in a headless game),
/// but the collector's background collections of the old generation sweep without compacting, so the
/// holes each round left added up and the window's resident memory crept up with the rounds played
/// (about 1 MB a round while climbing). One blocking, compacting collection a round keeps it where the
/// largest pile needs it. A few milliseconds, under the result's opening; the C heap's trim gives back
/// about a megabyte more.
/// </summary>
public static class RoundEndMemory
{
    public static void Install(Engine engine)
    {
        GameContext.Of(engine).GameMgr.StateChanged += (_, now) =>
        {
            if (now == GAME_STATE.RESULT) Release();
        };
    }

    public static void Release()
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        NativeHeap.Trim();
    }
}
