using Quellora.Game.Board;
using Quellora.Runtime.Core;
using Quellora.Runtime.Objects;
using Quellora.Runtime.Physics;

namespace Quellora.Game.Tests.Reliability;

/// <summary>
/// What the running game holds at one moment: the things a long evening must not pile up. Objects and
/// components are counted outside the tile pool, which grows, by design, to the most tiles of each
/// kind a round has needed at once; its tiles are counted on their own.
/// </summary>
internal readonly record struct SceneCensus(
    int Objects, int Components, int TileObjects, int PooledTiles, int Bodies, int Tweens, int Routines, int LogLines, long ManagedBytes)
{
    /// <summary>Counts everything now, after a full garbage collection.</summary>
    public static SceneCensus Take(Engine engine)
    {
        int objects = 0, components = 0;
        var pool = PoolMgr.Instance.pool;
        foreach (var root in engine.Scene.Roots)
            if (root != pool) Count(root, ref objects, ref components);
        int tiles = engine.Scene.FindAll<TileItem>(includeInactive: true).Count(t => !t.GameObject.IsTemplate);
        int pooled = PoolMgr.Instance.objectPool.Values.Sum(q => q.Count);
        return new SceneCensus(objects, components, tiles, pooled, PhysicsWorld.Of(engine).BodyCount,
            engine.Tweens.Count, engine.Routines.Count, engine.Log.Recent.Count, GC.GetTotalMemory(forceFullCollection: true));
    }

    private static void Count(GameObject obj, ref int objects, ref int components)
    {
        objects++;
        components += obj.Components.Count;
        foreach (var child in obj.Children) Count(child, ref objects, ref components);
    }

    public override string ToString() =>
        $"objects {Objects}, components {Components}, tiles {TileObjects} ({PooledTiles} pooled), bodies {Bodies}, " +
        $"tweens {Tweens}, routines {Routines}, log lines {LogLines}, managed {ManagedBytes / 1024} KiB";
}
