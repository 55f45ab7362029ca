using System.Runtime;
using Quellora.Game;
using Quellora.Game.Round;
using Quellora.Runtime.Core;

namespace Quellora.Desktop;

/// <summary>
/// Hands back, as each round's result opens, the memory the round left free. A round of a large pile
/// makes the software renderer's threads and raylib allocate and free buffers from the C heap every
/// frame; glibc keeps what they free in each thread's arena, so the window's resident memory crept up
/// round after round while nothing used it. The managed heap is compacted too, with its large objects,
/// so its free space goes back with it. A few milliseconds, once a round, under the result's opening.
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
