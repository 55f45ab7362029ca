/*
 * Starts a headless engine on a temporary data folder and gives physics tests its scene and world.
 * Its helpers build floors, boxes with a rigid body and static boxes out of ordinary scene
 * objects, so tests run the same component path as a game scene. The host must exist before the
 * world is looked up, because the lookup takes its engine. Disposal runs the other way: the host
 * goes first, then the folder it was given.
 */
using System.Numerics;
using Quellora.Runtime.Core;
using Quellora.Runtime.Hosting;
using Quellora.Runtime.Objects;
using Quellora.Runtime.Physics;
using Quellora.Testing;

namespace Quellora.Runtime.Tests.Physics;

/// <summary>A headless engine with a physics world and helpers to put boxes in it.</summary>
public sealed class PhysicsFixture : IDisposable
{
    private readonly TempDirectory _dir = new("quellora-physics");

    public PhysicsFixture()
    {
        Host = new HeadlessHost(new EngineOptions { DataDirectory = _dir.Path, LogToConsole = false, Seed = 7 });
        Host.Engine.RethrowComponentErrors = true;
        World = PhysicsWorld.Of(Engine);
    }

    public HeadlessHost Host { get; }
    public Core.Engine Engine => Host.Engine;
    public global::Quellora.Runtime.Objects.Scene Scene => Engine.Scene;
    public PhysicsWorld World { get; }

    /// <summary>A static floor whose top is at height <paramref name="top"/>.</summary>
    public GameObject Floor(float top = 0f)
    {
        var floor = Scene.CreateObject("Floor");
        // The collider is 1 high and centred on its object, so the centre sits half a unit under
        // the top: top 0 gives y = -0.5 and a slab from -1 to 0.
        floor.Transform.Position = new Vector3(0f, top - 0.5f, 0f);
        floor.AddComponent<BoxCollider>().Size = new Vector3(40f, 1f, 40f);
        return floor;
    }

    /// <summary>A dynamic unit-ish box with its collider on the same object.</summary>
    public RigidBody Box(Vector3 position, Vector3? size = null, string name = "Box", int layer = 0)
    {
        var obj = Scene.CreateObject(name);
        obj.Layer = layer;
        obj.Transform.Position = position;
        var body = obj.AddComponent<RigidBody>();
        obj.AddComponent<BoxCollider>().Size = size ?? Vector3.One;
        return body;
    }

    /// <summary>
    /// With no rigid body added, the collider stays where its transform puts it, which is why the
    /// collider is returned and not a body.
    /// </summary>
    public BoxCollider StaticBox(Vector3 position, Vector3 size, string name = "Static", int layer = 0)
    {
        var obj = Scene.CreateObject(name);
        obj.Layer = layer;
        obj.Transform.Position = position;
        var collider = obj.AddComponent<BoxCollider>();
        collider.Size = size;
        return collider;
    }

    public void Dispose()
    {
        Host.Dispose();
        _dir.Dispose();
    }
}
