/*
 * Forms the scene tree: each object holds its parent, its ordered children and its components, and
 * passes structural changes on to its Scene. Activation and template state are worked out on
 * demand by walking up the parents, so nothing cached needs refreshing after a move. SetActive and
 * SetParent compare the effective activation before and after a change and notify the scene only
 * when it differs. Component lookups skip destroyed components and search the object itself, its
 * subtree or its ancestors. A child's Parent and its parent's ChildList describe one link and have
 * to change together.
 */
namespace Quellora.Runtime.Objects;

/// <summary>
/// A named object of a scene: active flag, parent and children, tag, layer and components.
/// Every object has a <see cref="Transform"/>.
/// </summary>
public sealed class GameObject
{
    /// <summary>
    /// The transform is put in first by the constructor and RemoveComponent refuses it, so this
    /// list is never empty.
    /// </summary>
    private readonly List<Component> _components = new();
    /// <summary>
    /// List order is sibling order, which decides the order of the depth-first searches.
    /// </summary>
    internal readonly List<GameObject> ChildList = new();
    private bool _activeSelf = true;
    private int _layer;

    /// <summary>
    /// The transform is added straight to the list rather than through AttachComponent, so the
    /// scene gets no OnComponentAdded call for it. The new object has no parent, and placing it
    /// among the scene's roots is left to the caller.
    /// </summary>
    internal GameObject(Scene scene, string name, bool isTemplate)
    {
        Scene = scene;
        Name = name;
        IsTemplateRoot = isTemplate;
        Transform = new Transform { GameObject = this };
        _components.Add(Transform);
    }

    public Scene Scene { get; }
    public string Name { get; set; }
    /// <summary>Free tag text used to tell kinds of objects apart. Default: "Untagged".</summary>
    public string Tag { get; set; } = "Untagged";
    public Transform Transform { get; }
    public GameObject? Parent { get; private set; }
    public IReadOnlyList<GameObject> Children => ChildList;
    public IReadOnlyList<Component> Components => _components;

    /// <summary><see cref="Components"/> as the list itself, for lookups that run for every object of a tree.</summary>
    internal List<Component> ComponentList => _components;
    public bool IsDestroyed { get; internal set; }

    internal bool IsTemplateRoot { get; set; }
    internal bool AwakeDone { get; set; }

    /// <summary>True for a template and everything under it: templates never run their lifecycle.</summary>
    public bool IsTemplate => IsTemplateRoot || (Parent?.IsTemplate ?? false);

    /// <summary>Layer in 0–31, used by ray-cast masks. Default: 0.</summary>
    public int Layer
    {
        get => _layer;
        set
        {
            if (value is < 0 or > 31) throw new ArgumentOutOfRangeException(nameof(value), value, "Layer must be in 0–31.");
            _layer = value;
        }
    }

    public bool ActiveSelf => _activeSelf;
    /// <summary>
    /// Needs every ancestor active too: an object whose own flag is true under a switched-off
    /// parent is inactive. A destroyed object, and so everything still below it, counts as inactive
    /// whatever the flags say.
    /// </summary>
    public bool ActiveInHierarchy => _activeSelf && (Parent?.ActiveInHierarchy ?? true) && !IsDestroyed;

    public void SetActive(bool active)
    {
        if (_activeSelf == active) return;
        bool before = ActiveInHierarchy;
        _activeSelf = active;
        // Under an inactive parent the flag changes but the effective state stays false, so the
        // scene hears nothing; the stored flag takes effect when the parent is activated.
        if (before != ActiveInHierarchy) Scene.OnHierarchyActivationChanged(this);
    }

    public T AddComponent<T>() where T : Component, new()
    {
        var component = new T();
        // The scene is told of the component before the caller receives it, so properties the
        // caller sets afterwards are not yet in place during that call.
        AttachComponent(component);
        return component;
    }

    internal void AttachComponent(Component component)
    {
        if (IsDestroyed) throw new InvalidOperationException($"Cannot add a component to destroyed object \"{Name}\".");
        // The owner is set and the component listed before the scene is notified, because
        // Component members such as Engine and Transform go through GameObject.
        component.GameObject = this;
        _components.Add(component);
        Scene.OnComponentAdded(component);
    }

    /// <summary>
    /// Returns the earliest attached match. T may be an interface or a base class, since the test
    /// is a type check and not an exact type comparison.
    /// </summary>
    public T? GetComponent<T>() where T : class
    {
        foreach (var c in _components)
            if (c is T t && !c.Destroyed) return t;
        return null;
    }

    public List<T> GetComponents<T>() where T : class
    {
        var list = new List<T>();
        foreach (var c in _components)
            if (c is T t && !c.Destroyed) list.Add(t);
        return list;
    }

    /// <summary>First component of type T on this object or below it (depth first).</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        // An inactive object ends the search of its whole branch, as nothing below it can be
        // active.
        if (!includeInactive && !ActiveInHierarchy) return null;
        var own = GetComponent<T>();
        if (own != null) return own;
        foreach (var child in ChildList)
        {
            var found = child.GetComponentInChildren<T>(includeInactive);
            if (found != null) return found;
        }
        return null;
    }

    /// <summary>
    /// Gathers matches in depth-first order, an object's own before its children's, into one list
    /// shared by the recursion.
    /// </summary>
    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        CollectInChildren(list, includeInactive);
        return list;
    }

    private void CollectInChildren<T>(List<T> list, bool includeInactive) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return;
        foreach (var c in _components)
            if (c is T t && !c.Destroyed) list.Add(t);
        foreach (var child in ChildList) child.CollectInChildren(list, includeInactive);
    }

    /// <summary>First component of type T on this object or any of its parents.</summary>
    public T? GetComponentInParent<T>() where T : class
    {
        // Starts at this object, so its own component wins over a parent's. Activation is not
        // checked on the way up.
        for (var o = this; o != null; o = o.Parent)
        {
            var found = o.GetComponent<T>();
            if (found != null) return found;
        }
        return null;
    }

    public void RemoveComponent(Component component)
    {
        if (component is Transform) throw new InvalidOperationException("The transform cannot be removed.");
        if (!_components.Contains(component)) return;
        // The scene is notified while the component is still listed and still has its owner; a
        // component that belongs to another object was turned away above.
        Scene.OnComponentRemoved(component);
        _components.Remove(component);
    }

    /// <summary>Direct child by name, or null.</summary>
    public GameObject? FindChild(string name)
    {
        foreach (var child in ChildList)
            if (child.Name == name) return child;
        return null;
    }

    /// <summary>Descendant by a path of child names separated by '/', e.g. "Panel/Buttons/Ok".</summary>
    public GameObject? Find(string path)
    {
        var current = this;
        // Empty parts are dropped, so "/Panel//Ok" finds the same object as "Panel/Ok", and an
        // empty path returns this object itself.
        foreach (var part in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            current = current.FindChild(part);
            if (current == null) return null;
        }
        return current;
    }

    /// <summary>First descendant with this name, depth first.</summary>
    public GameObject? FindDeep(string name)
    {
        // Each child's whole subtree is searched before the next sibling, so a deep match under
        // the first child beats a direct second child. This object's own name is not tested.
        foreach (var child in ChildList)
        {
            if (child.Name == name) return child;
            var found = child.FindDeep(name);
            if (found != null) return found;
        }
        return null;
    }

    internal void MoveToLastSibling()
    {
        var siblings = Parent?.ChildList;
        // A root has no sibling list here and is left alone. With a parent the list holds at least
        // this object, so the last-element access is in range.
        if (siblings == null || siblings[^1] == this) return;
        siblings.Remove(this);
        siblings.Add(this);
    }

    /// <summary>
    /// A root also gives 0, the same as a first child.
    /// </summary>
    internal int SiblingIndex => Parent?.ChildList.IndexOf(this) ?? 0;

    internal void MoveToSiblingIndex(int index)
    {
        var siblings = Parent?.ChildList;
        if (siblings == null) return;
        siblings.Remove(this);
        // The index counts positions after the object was taken out: moving A to 2 in A, B, C, D
        // gives B, C, A, D. An index of 9 is clamped to 3 there and puts A last.
        siblings.Insert(Math.Clamp(index, 0, siblings.Count), this);
    }

    /// <summary>Reparents the object; with <paramref name="worldPositionStays"/> its world pose is kept.</summary>
    public void SetParent(GameObject? parent, bool worldPositionStays = true)
    {
        if (parent == Parent) return;
        // The walk starts at the new parent itself, so parenting an object to itself is refused
        // too. It runs before any change, leaving the tree intact when it throws; a cycle would
        // make the recursive parent walks endless.
        for (var p = parent; p != null; p = p.Parent)
            if (p == this) throw new InvalidOperationException($"\"{Name}\" cannot become a child of its own descendant.");

        // The world pose and activation are read while the old parent is still linked, as both
        // depend on the parent chain.
        var worldPosition = Transform.Position;
        var worldRotation = Transform.Rotation;
        var worldScale = Transform.LossyScale;
        bool wasActive = ActiveInHierarchy;

        if (Parent != null) Parent.ChildList.Remove(this);
        else Scene.RemoveRoot(this);
        Parent = parent;
        Scene.NotePoseChange();
        if (parent != null) parent.ChildList.Add(this);
        else Scene.AddRoot(this);

        if (worldPositionStays)
        {
            Transform.Position = worldPosition;
            Transform.Rotation = worldRotation;
            var parentScale = parent?.Transform.LossyScale ?? System.Numerics.Vector3.One;
            // Scale is divided per axis: a world scale of 2 under a parent scaled by 4 becomes a
            // local 0.5. When the world pose is not kept, the local values stay untouched and the
            // object moves with its new parent.
            Transform.LocalScale = worldScale / parentScale;
        }
        if (wasActive != ActiveInHierarchy) Scene.OnHierarchyActivationChanged(this);
    }

    /// <summary>
    /// Sets only the upward link, without cycle check, root list, pose keeping or activation
    /// notice; the caller has to add the object to the parent's ChildList.
    /// </summary>
    internal void SetParentRaw(GameObject? parent)
    {
        Parent = parent;
        Scene.NotePoseChange();
    }

    public override string ToString() => Name;
}
