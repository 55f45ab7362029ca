/*
 * Prints how a dealt pile settles, for a person to read; with no assertions, it fails only on an
 * exception. It writes out the table's children and the camera, deals one round, then samples the
 * tiles every half second for 15 seconds.
 */
using Quellora.Game.Board;
using Quellora.Game.Core;
using Quellora.Game.Tests.Flow;
using Xunit.Abstractions;

namespace Quellora.Game.Tests.Board;

public sealed class ScratchPileProbe(ITestOutputHelper output)
{
    [Fact]
    public void Probe()
    {
        using var driver = Drivers.AtMenu();
        var tiles = TileMgr.Instance;
        foreach (var w in driver.Engine.Scene.Find("Table")!.Children) output.WriteLine($"{w.Name} {w.Transform.Position} {w.GetComponent<Quellora.Runtime.Physics.BoxCollider>()?.Size}");
        var cam = Quellora.Runtime.Rendering.Camera.Main!;
        output.WriteLine($"cam {cam.Transform.Position} fwd {cam.Transform.Forward}");
        GameMgr.Matching = false;
        tiles.Create_Tiles(60, 120, 10, RULE_TYPE.CHI_PENG_GANG_KEZI, 0);
        output.WriteLine($"faces {tiles.temp_Tiles.Count}");
        for (int s = 0; s < 30; s++)
        {
            driver.RunSeconds(0.5f);
            // `still` also counts tiles that are awake but below 0.1 in both linear and angular
            // speed, so it is at least `asleep`; the gap between them shows tiles that have come
            // to rest without sleeping yet.
            int asleep = tiles.tiles_All.Count(t => t.rigidbodyCom!.IsSleeping); int still = tiles.tiles_All.Count(t => t.rigidbodyCom!.IsSleeping || (t.rigidbodyCom!.Velocity.Length() < 0.1f && t.rigidbodyCom!.AngularVelocity.Length() < 0.1f));
            // `Min` and `Max` over floats throw on an empty list, so the samples need at least one
            // tile on the table.
            float minx = tiles.tiles_All.Min(t => t.Transform.Position.X), maxx = tiles.tiles_All.Max(t => t.Transform.Position.X);
            float minz = tiles.tiles_All.Min(t => t.Transform.Position.Z), maxz = tiles.tiles_All.Max(t => t.Transform.Position.Z);
            float maxy = tiles.tiles_All.Max(t => t.Transform.Position.Y);
            float maxv = tiles.tiles_All.Max(t => t.rigidbodyCom!.Velocity.Length());
            var t0 = tiles.tiles_All[0];
            output.WriteLine($"  tile0 {t0.Transform.Position} colliders={t0.rigidbodyCom!.Colliders.Count} colscale={t0.colliderCom!.Transform.LocalScale} kin={t0.rigidbodyCom.IsKinematic}");
            output.WriteLine($"t={0.5f*(s+1)} n={tiles.tiles_All.Count} state={GameMgr.Instance.state} asleep={asleep} still={still} x[{minx:F1},{maxx:F1}] z[{minz:F1},{maxz:F1}] maxy={maxy:F2} maxv={maxv:F2}");
        }
    }
}
