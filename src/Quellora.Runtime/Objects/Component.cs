using System.Collections;
using Quellora.Runtime.Routines;

namespace Quellora.Runtime.Objects;

/// <summary>
/// Behaviour attached to a <see cref="GameObject"/>. Override the lifecycle methods you need:
/// <see cref="Awake"/> once when the object first becomes active, <see cref="OnEnable"/> and
/// <see cref="OnDisable"/> on every activation change, <see cref="Start"/> once before the first
/// <see cref="Update"/>, <see cref="Update"/> and <see cref="LateUpdate"/> every frame, and
/// <see cref="OnDestroy"/> when the object or the component is destroyed.
/// </summary>
public abstract class Component
{
    private bool _enabled = true;

    internal bool Awoken;
    internal bool Started;
    internal bool EnabledCalled;
    internal bool Destroyed;

    public GameObject GameObject { get; internal set; } = null!;
    public Transform Transform => GameObject.Transform;
    public Core.Engine Engine => GameObject.Scene.Engine;

    /// <summary>Whether the component takes part in the lifecycle. Default: true.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            GameObject?.Scene.RefreshEnabled(this);
        }
    }

    /// <summary>True while the component is enabled on an object that is active in the hierarchy.</summary>
    public bool IsActiveAndEnabled => _enabled && !Destroyed && GameObject.ActiveInHierarchy && !GameObject.IsTemplate;

    protected internal virtual void Awake() { }
    protected internal virtual void OnEnable() { }
    protected internal virtual void OnDisable() { }
    protected internal virtual void Start() { }
    protected internal virtual void Update() { }
    protected internal virtual void LateUpdate() { }
    protected internal virtual void OnDestroy() { }

    /// <summary>
    /// Called on a fresh copy made from a template, after its fields were copied and references into
    /// the copied hierarchy remapped; reset any runtime handles here.
    /// </summary>
    protected internal virtual void OnCloned() { }

    public T? GetComponent<T>() where T : class => GameObject.GetComponent<T>();
    public T AddComponent<T>() where T : Component, new() => GameObject.AddComponent<T>();

    /// <summary>Starts a routine; it runs to its first wait at once. Refused (logged) on an inactive object.</summary>
    public Routine? StartRoutine(IEnumerator routine, string? name = null) =>
        Engine.Routines.Start(this, routine, name);

    public void StopRoutine(string name) => Engine.Routines.Stop(this, name);
    public void StopRoutine(Routine? routine) { if (routine != null) Engine.Routines.Stop(routine); }

    public override string ToString() => $"{GameObject?.Name}:{GetType().Name}";
}
