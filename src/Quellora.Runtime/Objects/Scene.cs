using System.Reflection;
using Quellora.Runtime.Logging;

namespace Quellora.Runtime.Objects;

/// <summary>
/// The objects of a running game and their lifecycle. Objects are made with <see cref="CreateObject"/>,
/// <see cref="CreateTemplate"/> or <see cref="Instantiate"/>; templates never run their lifecycle.
/// </summary>
public sealed class Scene
{
    private readonly List<GameObject> _roots = new();
    private readonly List<Component> _updatables = new();
    private readonly List<Component> _lateUpdatables = new();
    private readonly List<Component> _startQueue = new();
    private readonly List<Component> _startBatch = new();
    private readonly List<GameObject> _destroyQueue = new();
    private readonly List<Component> _componentDestroyQueue = new();
    private bool _updatablesDirty;
    private static readonly Dictionary<Type, (bool update, bool late)> OverrideCache = new();

    internal Scene(Core.Engine engine) => Engine = engine;

    public Core.Engine Engine { get; }
    public IReadOnlyList<GameObject> Roots => _roots;

    /// <summary>
    /// Changes whenever a transform, a parent, a collider's box or a body's mass changes, so that what
    /// mirrors the scene (the physics bodies) can tell in one comparison that it is still up to date.
    /// </summary>
    internal long PoseVersion { get; private set; }

    internal void NotePoseChange() => PoseVersion++;

    /// <summary>Makes an active object under <paramref name="parent"/> (or at the root).</summary>
    public GameObject CreateObject(string name, GameObject? parent = null)
    {
        var obj = new GameObject(this, name, isTemplate: false);
        Attach(obj, parent);
        return obj;
    }

    /// <summary>Makes a template: an object kept out of the lifecycle, to be copied with <see cref="Instantiate"/>.</summary>
    public GameObject CreateTemplate(string name)
    {
        var obj = new GameObject(this, name, isTemplate: true);
        obj.SetParentRaw(null);
        return obj;
    }

    /// <summary>
    /// Deep copy of <paramref name="template"/> with its children and its components' settings, named
    /// after the template plus "(Clone)". References between the copied objects point into the copy.
    /// </summary>
    public GameObject Instantiate(GameObject template, GameObject? parent = null)
    {
        var copy = ObjectCloner.CloneHierarchy(this, template);
        copy.IsTemplateRoot = false;
        Attach(copy, parent);
        return copy;
    }

    internal GameObject CreateDetached(string name) => new(this, name, isTemplate: true);

    private void Attach(GameObject obj, GameObject? parent)
    {
        if (parent != null) parent.ChildList.Add(obj);
        else _roots.Add(obj);
        obj.SetParentRaw(parent);
        if (obj.ActiveInHierarchy && !obj.IsTemplate) Refresh(obj);
    }

    internal void AddRoot(GameObject obj) { if (!obj.IsTemplateRoot) _roots.Add(obj); }
    internal void RemoveRoot(GameObject obj) => _roots.Remove(obj);

    /// <summary>First active object with this name anywhere in the scene.</summary>
    public GameObject? Find(string name, bool includeInactive = false)
    {
        foreach (var root in _roots)
        {
            var found = FindIn(root, name, includeInactive);
            if (found != null) return found;
        }
        return null;
    }

    private static GameObject? FindIn(GameObject obj, string name, bool includeInactive)
    {
        if (!includeInactive && !obj.ActiveSelf) return null;
        if (obj.Name == name) return obj;
        foreach (var child in obj.ChildList)
        {
            var found = FindIn(child, name, includeInactive);
            if (found != null) return found;
        }
        return null;
    }

    /// <summary>All components of type T in the scene (active only unless asked).</summary>
    public List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        foreach (var root in _roots) list.AddRange(root.GetComponentsInChildren<T>(includeInactive));
        return list;
    }

    /// <summary>Destroys the object and its children at the end of the frame.</summary>
    public void Destroy(GameObject obj)
    {
        if (obj.IsDestroyed || _destroyQueue.Contains(obj)) return;
        _destroyQueue.Add(obj);
    }

    public void Destroy(Component component)
    {
        if (component is Transform) { Destroy(component.GameObject); return; }
        if (!_componentDestroyQueue.Contains(component)) _componentDestroyQueue.Add(component);
    }

    /// <summary>Destroys the object and its children now.</summary>
    public void DestroyImmediate(GameObject obj)
    {
        if (obj.IsDestroyed) return;
        TearDown(obj);
        if (obj.Parent != null) obj.Parent.ChildList.Remove(obj);
        else _roots.Remove(obj);
        MarkDestroyed(obj);
    }

    /// <summary>Destroys every object of the scene at once (a relaunch of the game).</summary>
    public void Clear()
    {
        foreach (var root in _roots.ToArray()) DestroyImmediate(root);
        _updatables.Clear();
        _lateUpdatables.Clear();
        _startQueue.Clear();
        _destroyQueue.Clear();
        _componentDestroyQueue.Clear();
    }

    // ---- lifecycle plumbing -------------------------------------------------------------------

    internal void OnComponentAdded(Component component)
    {
        if (component.GameObject.IsTemplate) return;
        if (component.GameObject.ActiveInHierarchy) RefreshComponent(component);
    }

    internal void OnComponentRemoved(Component component)
    {
        DeactivateComponent(component);
        if (component.Awoken && !component.Destroyed) SafeCall(component, static c => c.OnDestroy());
        component.Destroyed = true;
        Engine.Routines.StopAll(component);
    }

    internal void OnHierarchyActivationChanged(GameObject obj)
    {
        if (obj.IsTemplate) return;
        Refresh(obj);
    }

    internal void RefreshEnabled(Component component)
    {
        if (component.GameObject.IsTemplate || !component.GameObject.ActiveInHierarchy) return;
        RefreshComponent(component);
    }

    private void Refresh(GameObject obj)
    {
        bool active = obj.ActiveInHierarchy;
        if (active && !obj.AwakeDone) obj.AwakeDone = true;
        // Components of this object first, then its children: parents are ready before children.
        for (int i = 0; i < obj.Components.Count; i++)
        {
            var c = obj.Components[i];
            if (active) RefreshComponent(c);
            else
            {
                DeactivateComponent(c);
                Engine.Routines.StopAll(c);
            }
        }
        for (int i = 0; i < obj.ChildList.Count; i++)
        {
            var child = obj.ChildList[i];
            if (!child.ActiveSelf) continue;
            Refresh(child);
        }
    }

    private void RefreshComponent(Component c)
    {
        if (c.Destroyed) return;
        if (!c.Awoken)
        {
            c.Awoken = true;
            SafeCall(c, static x => x.Awake());
            if (c.Destroyed || !c.GameObject.ActiveInHierarchy) return;
        }
        if (c.Enabled && !c.EnabledCalled)
        {
            c.EnabledCalled = true;
            SafeCall(c, static x => x.OnEnable());
            if (!c.Started && !_startQueue.Contains(c)) _startQueue.Add(c);
            var (update, late) = Overrides(c.GetType());
            if (update) _updatables.Add(c);
            if (late) _lateUpdatables.Add(c);
        }
        else if (!c.Enabled && c.EnabledCalled)
        {
            DeactivateComponent(c);
        }
    }

    private void DeactivateComponent(Component c)
    {
        if (!c.EnabledCalled) return;
        c.EnabledCalled = false;
        _updatablesDirty = true;
        SafeCall(c, static x => x.OnDisable());
    }

    private static (bool update, bool late) Overrides(Type type)
    {
        lock (OverrideCache)
        {
            if (OverrideCache.TryGetValue(type, out var cached)) return cached;
            const BindingFlags flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
            bool update = type.GetMethod(nameof(Component.Update), flags, Type.EmptyTypes)?.DeclaringType != typeof(Component);
            bool late = type.GetMethod(nameof(Component.LateUpdate), flags, Type.EmptyTypes)?.DeclaringType != typeof(Component);
            OverrideCache[type] = (update, late);
            return (update, late);
        }
    }

    /// <summary>Runs pending Start calls, then Update on every active component.</summary>
    internal void RunUpdate()
    {
        RunStarts();
        int count = _updatables.Count; // components enabled during this pass wait for the next frame
        for (int i = 0; i < count; i++)
        {
            var c = _updatables[i];
            if (c.EnabledCalled && c.Started && !c.Destroyed) SafeCall(c, static x => x.Update());
        }
    }

    internal void RunLateUpdate()
    {
        int count = _lateUpdatables.Count;
        for (int i = 0; i < count; i++)
        {
            var c = _lateUpdatables[i];
            if (c.EnabledCalled && c.Started && !c.Destroyed) SafeCall(c, static x => x.LateUpdate());
        }
    }

    private void RunStarts()
    {
        if (_startQueue.Count == 0) return;
        _startBatch.Clear();
        _startBatch.AddRange(_startQueue);
        _startQueue.Clear();
        foreach (var c in _startBatch)
        {
            if (c.Started || c.Destroyed) continue;
            if (!c.EnabledCalled) { _startQueue.Add(c); continue; } // still waits for its first enable
            c.Started = true;
            SafeCall(c, static x => x.Start());
        }
        _startBatch.Clear();
    }

    /// <summary>Finishes deferred destruction and drops disabled components from the update lists.</summary>
    internal void EndFrame()
    {
        if (_componentDestroyQueue.Count > 0)
        {
            foreach (var c in _componentDestroyQueue.ToArray())
                if (!c.Destroyed && !c.GameObject.IsDestroyed) c.GameObject.RemoveComponent(c);
            _componentDestroyQueue.Clear();
        }
        if (_destroyQueue.Count > 0)
        {
            foreach (var obj in _destroyQueue.ToArray()) DestroyImmediate(obj);
            _destroyQueue.Clear();
        }
        if (_updatablesDirty)
        {
            _updatables.RemoveAll(static c => !c.EnabledCalled || c.Destroyed);
            _lateUpdatables.RemoveAll(static c => !c.EnabledCalled || c.Destroyed);
            _updatablesDirty = false;
        }
    }

    private void TearDown(GameObject obj)
    {
        foreach (var child in obj.ChildList.ToArray()) TearDown(child);
        foreach (var c in obj.Components)
        {
            DeactivateComponent(c);
            Engine.Routines.StopAll(c);
            if (c.Awoken && !c.Destroyed) SafeCall(c, static x => x.OnDestroy());
            c.Destroyed = true;
        }
        Engine.Tweens.KillTarget(obj);
    }

    private static void MarkDestroyed(GameObject obj)
    {
        obj.IsDestroyed = true;
        foreach (var child in obj.ChildList) MarkDestroyed(child);
    }

    /// <summary>
    /// A fault in one component's callback is logged and the frame goes on, as a game on a player's
    /// machine should; tests see the logged error. Broken shipped content is the exception: it is a
    /// packaging fault no frame can recover from, so it escapes and stops start-up.
    /// </summary>
    private void SafeCall(Component c, Action<Component> call)
    {
        try { call(c); }
        catch (Exception ex) when (!Engine.RethrowComponentErrors && ex is not Content.ContentException)
        {
            Engine.Log.Error($"{c}: {ex.GetType().Name}: {ex.Message}\n{ex.StackTrace}");
        }
    }
}
