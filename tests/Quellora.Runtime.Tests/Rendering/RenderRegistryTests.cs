/*
 * Checks which renderers an engine's registry lists as objects are cloned, switched off, disabled
 * and destroyed, and which camera counts as the main one. Both tests drive the scene of a headless
 * host and read the result straight after each change, without running a frame, so the lists must
 * be up to date at once.
 */
using Quellora.Runtime.Core;
using Quellora.Runtime.Hosting;
using Quellora.Runtime.Rendering;
using Quellora.Testing;

namespace Quellora.Runtime.Tests.Rendering;

public sealed class RenderRegistryTests : IDisposable
{
    private readonly TempDirectory _dir = new("quellora-registry");
    private readonly HeadlessHost _host;

    public RenderRegistryTests() => _host = new HeadlessHost(new EngineOptions { DataDirectory = _dir.Path, LogToConsole = false });

    /// <summary>
    /// Looked up by engine on each use, so every assertion reads the current state and not a kept
    /// copy.
    /// </summary>
    private RenderRegistry Registry => RenderRegistry.Of(_host.Engine);

    [Fact]
    public void Renderers_are_listed_while_active_and_enabled_and_clones_list_themselves()
    {
        var scene = _host.Engine.Scene;
        var template = scene.CreateTemplate("Tile");
        template.AddComponent<MeshFilter>().Mesh = MeshFactory.CreatePlane(1f, 1f);
        template.AddComponent<MeshRenderer>().Material = new Material("Ivory");
        Assert.Empty(Registry.Renderers); // a template never draws

        var a = scene.Instantiate(template);
        var b = scene.Instantiate(template);
        Assert.Equal(2, Registry.Renderers.Count);
        // Clones share the template's material instance, so a change to it would show on all of
        // them.
        Assert.Same(template.GetComponent<MeshRenderer>()!.Material, a.GetComponent<MeshRenderer>()!.Material);

        a.SetActive(false);
        Assert.Equal(new[] { b.GetComponent<MeshRenderer>()! }, Registry.Renderers);
        b.GetComponent<MeshRenderer>()!.Enabled = false;
        Assert.Empty(Registry.Renderers);
        a.SetActive(true);
        // Here a is active again and b is already disabled, so b's removal must leave a as the
        // sole entry.
        scene.DestroyImmediate(b);
        Assert.Equal(new[] { a.GetComponent<MeshRenderer>()! }, Registry.Renderers);
        Assert.Same(a.GetComponent<MeshFilter>(), a.GetComponent<MeshRenderer>()!.Filter);
    }

    [Fact]
    public void The_main_camera_is_the_tagged_one_else_the_first_active()
    {
        var scene = _host.Engine.Scene;
        // Has no tag, so it is the main camera only while no active tagged one exists.
        var first = scene.CreateObject("Overlay").AddComponent<Camera>();
        Assert.Same(first, Camera.Main);
        var board = scene.CreateObject("Board");
        board.Tag = Camera.MainCameraTag;
        var boardCamera = board.AddComponent<Camera>();
        Assert.Same(boardCamera, Camera.Main);
        board.SetActive(false);
        Assert.Same(first, Camera.Main);
    }

    public void Dispose()
    {
        _host.Dispose();
        _dir.Dispose();
    }
}
