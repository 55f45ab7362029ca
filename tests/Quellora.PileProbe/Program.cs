using Quellora.Game.Board;
using Quellora.Game.Core;
using Quellora.Runtime.Determinism;
using Quellora.Runtime.Physics;
using Quellora.Testing;

// Deals one level with a fixed seed and clock and prints, frame by frame, a fingerprint of every
// body's pose and velocity, so runs in separate processes can be compared line by line.
// Arguments: level (12), seed (1), frames (600), runs in this process (1).
// First, before anything hashes: the pile must not depend on the process's hash seed.
ProcessHashSeed.Pin();
int level = args.Length > 0 ? int.Parse(args[0]) : 12;
int seed = args.Length > 1 ? int.Parse(args[1]) : 1;
int frames = args.Length > 2 ? int.Parse(args[2]) : 600;
int runs = args.Length > 3 ? int.Parse(args[3]) : 1;

for (int run = 0; run < runs; run++)
{
    using var driver = GameDriver.Start(new GameDriverOptions { Seed = seed });
    driver.Engine.Store.SetInt("GameGuide", 1);
    driver.Engine.Store.SetInt("LevelUnlocks", 30);
    driver.Restart();
    driver.RunSeconds(2.7f);
    DataMgr.Level = level;
    GameMgr.Instance.Game_Ready(false, false);
    var world = PhysicsWorld.Of(driver.Engine);
    for (int f = 0; f < frames; f++)
    {
        driver.RunFrames(1);
        Console.WriteLine($"{run} {f} {world.BodyCount} {PoseHash.Of(world):x16}");
        if (Environment.GetEnvironmentVariable("PROBE_DETAIL") == "1") Detail(world);
    }
}

static void Detail(PhysicsWorld world)
{
    var bodyField = typeof(RigidBody).GetField("Body", System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.NonPublic)!;
    var jw = (Jitter2.World)typeof(PhysicsWorld).GetField("_world", System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.NonPublic)!.GetValue(world)!;
    var rnd = (Random)typeof(Jitter2.Collision.DynamicTree).GetField("random", System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.NonPublic)!.GetValue(jw.DynamicTree)!;
    Console.WriteLine("   impl=" + typeof(Random).GetField("_impl", System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.NonPublic)!.GetValue(rnd)!.GetType().Name);
    Console.WriteLine($"   pairs={jw.DynamicTree.HashSetInfo} islands={jw.Islands.Count} active={jw.Islands.ActiveCount}");
    var sb = new System.Text.StringBuilder();
    for (int i = 0; i < world.Bodies.Count; i++)
    {
        var jb = (Jitter2.Dynamics.RigidBody)bodyField.GetValue(world.Bodies[i])!;
        sb.Append($" {i}:");
        foreach (var a in jb.Contacts)
        {
            var other = a.Body1 == jb ? a.Body2 : a.Body1;
            sb.Append(other.Tag is RigidBody rb ? rb.GameObject.GetHashCode() == 0 ? "?" : world.Bodies.ToList().IndexOf(rb).ToString() : "s");
            sb.Append(',');
        }
    }
    Console.WriteLine("   " + sb);
}
