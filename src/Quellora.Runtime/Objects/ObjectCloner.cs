/*
 * Builds a copy of a template tree in two stages, tied together by a map from each source object
 * and component to its copy. CloneObject first creates all objects and shallow component copies,
 * because a field may refer to something anywhere in the tree. CloneHierarchy then walks the
 * source components, rewrites the fields of their copies through Remap, and calls OnCloned once
 * every field is in place. Field lists found by reflection are cached per type under a lock.
 */
using System.Collections;
using System.Reflection;

namespace Quellora.Runtime.Objects;

/// <summary>
/// Copies an object hierarchy with its components' settings. Fields holding objects or components of
/// the copied hierarchy are pointed at their copies; lists and arrays are copied; anything else
/// (meshes, materials, sprites, delegates) is shared with the template.
/// </summary>
internal static class ObjectCloner
{
    private static readonly Dictionary<Type, FieldInfo[]> FieldCache = new();

    public static GameObject CloneHierarchy(Scene scene, GameObject template)
    {
        // Keys are compared by reference, so a component type that overrides Equals cannot have
        // two instances merged into one entry.
        var map = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        // Every copy stays a template (outside the lifecycle) until the whole hierarchy is wired.
        var root = CloneObject(scene, template, template.Name + "(Clone)", map);
        var components = new List<Component>();
        CollectComponents(template, components);
        foreach (var source in components)
        {
            if (source is Transform) continue;
            var copy = (Component)map[source];
            foreach (var field in Fields(source.GetType()))
                field.SetValue(copy, Remap(field.GetValue(source), map));
        }
        // A separate pass, so an OnCloned that reads another component of the copy finds that
        // one's references already remapped.
        foreach (var source in components)
            if (source is not Transform) ((Component)map[source]).OnCloned();
        // Only the descendants' own flags are cleared. The root's is left as it is, and while it
        // is set IsTemplate still holds for the whole copy through the parent chain.
        foreach (var child in root.ChildList) ReleaseTemplateFlags(child);
        return root;
    }

    private static GameObject CloneObject(Scene scene, GameObject source, string name, Dictionary<object, object> map)
    {
        var copy = scene.CreateDetached(name);
        copy.Tag = source.Tag;
        copy.Layer = source.Layer;
        // A new object starts active, so only an inactive source needs its flag carried over.
        if (!source.ActiveSelf) copy.SetActive(false);
        copy.Transform.LocalPosition = source.Transform.LocalPosition;
        copy.Transform.LocalRotation = source.Transform.LocalRotation;
        copy.Transform.LocalScale = source.Transform.LocalScale;
        map[source] = copy;
        // The copy already has its own transform from the constructor, so its local values were
        // copied one by one and the pair is only mapped here.
        map[source.Transform] = copy.Transform;
        foreach (var component in source.Components)
        {
            if (component is Transform) continue;
            // Copies every field bit for bit, including private ones and Enabled, without running
            // a constructor. Lists and arrays are still the source's own until the remapping pass
            // replaces them.
            var clone = (Component)MemberwiseCloneMethod.Invoke(component, null)!;
            // The shallow copy carries the source's lifecycle progress and owner, so both are
            // reset; otherwise a copy of an awoken component would count as awoken.
            clone.Awoken = clone.Started = clone.EnabledCalled = clone.Destroyed = false;
            clone.GameObject = copy;
            map[component] = clone;
        }
        foreach (var child in source.ChildList)
        {
            var childCopy = CloneObject(scene, child, child.Name, map);
            // The raw link leaves ChildList to the next line and avoids SetParent's root-list and
            // activation handling. Adding in source order keeps the sibling order.
            childCopy.SetParentRaw(copy);
            copy.ChildList.Add(childCopy);
        }
        // Components are attached once the whole subtree exists, still outside the lifecycle.
        foreach (var component in source.Components)
            if (component is not Transform) copy.AttachComponent((Component)map[component]);
        return copy;
    }

    private static void ReleaseTemplateFlags(GameObject obj)
    {
        obj.IsTemplateRoot = false;
        foreach (var child in obj.ChildList) ReleaseTemplateFlags(child);
    }

    private static readonly MethodInfo MemberwiseCloneMethod =
        typeof(object).GetMethod("MemberwiseClone", BindingFlags.Instance | BindingFlags.NonPublic)!;

    private static void CollectComponents(GameObject obj, List<Component> list)
    {
        list.AddRange(obj.Components);
        foreach (var child in obj.ChildList) CollectComponents(child, list);
    }

    private static object? Remap(object? value, Dictionary<object, object> map)
    {
        switch (value)
        {
            case null:
                return null;
            case GameObject or Component:
                // A reference to something outside the template is not in the map and stays shared
                // with the source.
                return map.TryGetValue(value, out var mapped) ? mapped : value;
            case string or Delegate:
                return value;
            case Array array:
            {
                var copy = (Array)array.Clone();
                // The array itself is always new, but elements are remapped only when their
                // declared type is an object or component type; others are carried over as they
                // are.
                if (IsReferenceCollection(array.GetType().GetElementType()))
                    for (int i = 0; i < copy.Length; i++) copy.SetValue(Remap(copy.GetValue(i), map), i);
                return copy;
            }
            // Only List<> itself matches; a class derived from it, or another collection such as a
            // dictionary, falls to the default and is shared.
            case IList list when value.GetType().IsGenericType && value.GetType().GetGenericTypeDefinition() == typeof(List<>):
            {
                var copy = (IList)Activator.CreateInstance(value.GetType())!;
                bool remap = IsReferenceCollection(value.GetType().GetGenericArguments()[0]);
                foreach (var item in list) copy.Add(remap ? Remap(item, map) : item);
                return copy;
            }
            default:
                return value;
        }
    }

    private static bool IsReferenceCollection(Type? element) =>
        element != null && (typeof(GameObject).IsAssignableFrom(element) || typeof(Component).IsAssignableFrom(element));

    private static FieldInfo[] Fields(Type type)
    {
        lock (FieldCache)
        {
            if (FieldCache.TryGetValue(type, out var cached)) return cached;
            var fields = new List<FieldInfo>();
            // Reflection does not return a base class's private fields from a derived type, so
            // each level is asked for its own. The walk stops before Component, whose owner and
            // lifecycle fields CloneObject has already set and must not be overwritten from the
            // source.
            for (var t = type; t != null && t != typeof(Component); t = t.BaseType)
                fields.AddRange(t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly));
            var result = fields.ToArray();
            FieldCache[type] = result;
            return result;
        }
    }
}
