using System.Numerics;
using BenchmarkDotNet.Attributes;
using Quellora.Runtime.Core;
using Quellora.Runtime.Hosting;
using Quellora.Runtime.Physics;
using Quellora.Runtime.Rendering;

namespace Quellora.Bench;

/// <summary>
/// One physics step of a full table: 360 tiles (body + child collider, a tenth of them double)
/// dropped in layers onto the table and settling. Each iteration starts from a freshly dropped pile
/// and times the steps of its first second, so the figure is a step while everything is in motion.
/// </summary>
[MemoryDiagnoser]
public class PhysicsStepBench
{
    private const int Tiles = 360;
    private const int StepsPerInvoke = 60;
    private HeadlessHost? _host;
    private PhysicsWorld _world = null!;
    private string _dir = null!;

    [GlobalSetup]
    public void GlobalSetup() => _dir = Path.Combine(Path.GetTempPath(), "quellora-physics-bench-" + Guid.NewGuid().ToString("N"));

    [IterationSetup]
    public void DropPile()
    {
        _host?.Dispose();
        _host = new HeadlessHost(new EngineOptions { DataDirectory = _dir, LogToConsole = false, Seed = 3 });
        var scene = _host.Engine.Scene;
        var cameraObject = scene.CreateObject("Board Camera");
        cameraObject.Transform.EulerAngles = new Vector3(90f, 0f, 0f);
        var camera = cameraObject.AddComponent<Camera>();
        camera.FieldOfView = 36f;
        cameraObject.Transform.Position = new Vector3(0f, camera.DistanceToFit(10.2f, 18.2f), 0f);
        PhysicsTable.Build(scene, camera);

        var random = new Random(5);
        for (int i = 0; i < Tiles; i++)
        {
            int layer = i / 48, cell = i % 48;
            bool isDouble = i % 10 == 9;
            var tile = scene.CreateObject("Tile");
            tile.Transform.Position = new Vector3(-3.9f + cell % 6 * 1.56f + Jitter(random, 0.2f), 0.5f + layer * 0.9f, -7.7f + cell / 6 * 2.2f + Jitter(random, 0.2f));
            tile.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, Jitter(random, 0.4f));
            tile.AddComponent<RigidBody>();
            var collider = scene.CreateObject("Collider", tile);
            collider.Layer = 8;
            collider.AddComponent<BoxCollider>().Size = new Vector3(isDouble ? 1.5f : 0.75f, 0.5f, 1f);
        }
        _world = PhysicsWorld.Of(_host.Engine);
        for (int i = 0; i < 20; i++) _world.Step(); // in the air and the first landings
    }

    [Benchmark(OperationsPerInvoke = StepsPerInvoke)]
    public void SettlingStep()
    {
        for (int i = 0; i < StepsPerInvoke; i++) _world.Step();
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _host?.Dispose();
        try { Directory.Delete(_dir, recursive: true); } catch (IOException) { }
    }

    private static float Jitter(Random random, float amount) => (float)(random.NextDouble() * 2.0 - 1.0) * amount;
}
