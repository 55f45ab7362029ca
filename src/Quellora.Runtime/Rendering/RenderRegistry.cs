using Quellora.Runtime.Objects;

namespace Quellora.Runtime.Rendering;

/// <summary>
/// The active cameras, renderers and lights of one engine, kept up to date by the components
/// themselves so the window can draw a frame without searching the scene.
/// </summary>
public sealed class RenderRegistry
{
    private readonly List<MeshRenderer> _renderers = new();
    private readonly List<Camera> _cameras = new();
    private readonly List<DirectionalLight> _lights = new();

    public static RenderRegistry Of(Core.Engine engine)
    {
        var registry = engine.Services.Get<RenderRegistry>();
        if (registry != null) return registry;
        registry = new RenderRegistry();
        engine.Services.Add(registry);
        return registry;
    }

    public IReadOnlyList<MeshRenderer> Renderers => _renderers;

    /// <summary>The first active camera tagged "MainCamera", else the first active camera.</summary>
    public Camera? MainCamera
    {
        get
        {
            foreach (var camera in _cameras)
                if (camera.GameObject.Tag == Camera.MainCameraTag) return camera;
            return _cameras.Count > 0 ? _cameras[0] : null;
        }
    }

    public DirectionalLight? MainLight => _lights.Count > 0 ? _lights[0] : null;

    internal void Add(MeshRenderer r) { r.RegistryIndex = _renderers.Count; _renderers.Add(r); }

    internal void Remove(MeshRenderer r)
    {
        int index = r.RegistryIndex;
        if (index < 0 || index >= _renderers.Count || _renderers[index] != r) return;
        int last = _renderers.Count - 1;
        _renderers[index] = _renderers[last];
        _renderers[index].RegistryIndex = index;
        _renderers.RemoveAt(last);
        r.RegistryIndex = -1;
    }

    internal void Add(Camera c) { if (!_cameras.Contains(c)) _cameras.Add(c); }
    internal void Remove(Camera c) => _cameras.Remove(c);
    internal void Add(DirectionalLight l) { if (!_lights.Contains(l)) _lights.Add(l); }
    internal void Remove(DirectionalLight l) => _lights.Remove(l);
}
