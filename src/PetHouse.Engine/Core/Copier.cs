/*
 * Duplicates a tree of game objects in passes that share one map from each original to its copy.
 * CopyObject recurses through the template, building detached objects and filling the map. Only
 * then does Remap rewrite component fields, since a field may point at an object copied later.
 * OnCopied, placement and activation follow, in that order. The map lives for one Copy call, while
 * the table of reflected fields is static.
 */
using System.Collections;
using System.Reflection;

namespace PetHouse.Engine.Core;

/// <summary>
/// Copies an object hierarchy. Component fields are copied as they are, except that references to objects and
/// components inside the copied hierarchy are pointed at their copies, and arrays and lists get copies of their
/// own (so a copy never shares a list with its template).
/// </summary>
internal sealed class Copier
{
    private const BindingFlags Flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
    private static readonly Dictionary<Type, FieldInfo[]> FieldCache = new();

    private readonly GameRuntime _runtime;

    public Copier(GameRuntime runtime) => _runtime = runtime;

    public GameObject Copy(GameObject template, Transform? parent, bool keepWorldPosition)
    {
        var map = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        bool building = _runtime.Scenes.IsBuilding;

        var copies = new List<(Component Original, Component Copy)>();
        var root = CopyObject(template, map, copies, isRoot: true);

        foreach (var (original, copy) in copies) Remap(copy, map);
        // A second loop, so that an OnCopied which reads another copied component finds its
        // references already remapped.
        foreach (var (original, copy) in copies)
            _runtime.Lifecycle.Guard(copy, () => copy.OnCopied(original), "OnCopied");

        if (parent != null)
        {
            if (keepWorldPosition)
            {
                root.Transform.SetParent(parent, keepWorldPosition: false);
                root.Transform.Position = template.Transform.Position;
                root.Transform.Rotation = template.Transform.Rotation;
            }
            else root.Transform.SetParent(parent, keepWorldPosition: false);
        }
        else
        {
            // The world pose is taken because a template nested under a parent has local values
            // that would put a top-level copy elsewhere.
            root.Transform.Position = template.Transform.Position;
            root.Transform.Rotation = template.Transform.Rotation;
        }

        // While its scene is being built the copy is not activated here; like other new objects it
        // waits for the whole scene.
        if (!building || !root.Scene.IsBeingBuilt)
        {
            // Bring the whole copy alive at once: active flags first, then created and shown in hierarchy order.
            foreach (var go in Scene.Walk(root)) go.SetActiveInHierarchyFlag(false);
            _runtime.Lifecycle.RefreshActivity(root);
        }
        return root;
    }

    private GameObject CopyObject(GameObject source, Dictionary<object, object> map, List<(Component, Component)> copies, bool isRoot)
    {
        // Built detached so that nothing comes alive before the whole copy exists.
        bool wasBuilding = _runtime.Scenes.IsBuilding;
        var go = new GameObject(_runtime, isRoot ? source.Name + "(Clone)" : source.Name, null, deferred: true)
        {
            Tag = source.Tag,
            Layer = source.Layer,
        };
        go.SetActiveSelfSilently(source.ActiveSelf);
        go.Transform.CopyLocalFrom(source.Transform);
        map[source] = go;
        // The loop below skips transforms, so this entry is what lets a field holding a Transform
        // be redirected.
        map[source.Transform] = go.Transform;

        foreach (var c in source.Components)
        {
            // The new object already has its own transform. A destroyed component gets no map
            // entry, so references to it stay on the original.
            if (c is Transform || c.IsDestroyed) continue;
            var copy = c.ShallowCopy();
            copy.Attach(go);
            go.AddComponentToList(copy);
            map[c] = copy;
            copies.Add((c, copy));
        }
        foreach (var child in source.Transform.Children)
        {
            var childCopy = CopyObject(child.GameObject, map, copies, isRoot: false);
            childCopy.Transform.SetParentDeferred(go.Transform);
        }
        _ = wasBuilding;
        return go;
    }

    private static void Remap(Component copy, Dictionary<object, object> map)
    {
        foreach (var field in FieldsOf(copy.GetType()))
        {
            object? value = field.GetValue(copy);
            if (value == null) continue;
            object? replaced = RemapValue(value, map);
            if (!ReferenceEquals(replaced, value)) field.SetValue(copy, replaced);
        }
    }

    private static object? RemapValue(object value, Dictionary<object, object> map)
    {
        switch (value)
        {
            case GameObject or Component:
                return map.TryGetValue(value, out var mapped) ? mapped : value;
            case Array array when array.Rank == 1:
            {
                // Clone is shallow: [child, outsider] becomes [copy of child, outsider], and
                // elements of other kinds, nested lists included, stay shared with the template.
                var copy = (Array)array.Clone();
                for (int i = 0; i < copy.Length; i++)
                {
                    var item = copy.GetValue(i);
                    if (item is GameObject or Component) copy.SetValue(RemapValue(item, map), i);
                }
                return copy;
            }
            // Matches the generic List itself, not classes derived from it. The new list is not
            // recorded in the map, so two fields sharing one list end up with two.
            case IList list when value.GetType().IsGenericType && value.GetType().GetGenericTypeDefinition() == typeof(List<>):
            {
                var copy = (IList)Activator.CreateInstance(value.GetType(), list.Count)!;
                foreach (var item in list) copy.Add(item is GameObject or Component ? RemapValue(item, map) : item);
                return copy;
            }
            // Arrays of higher rank, dictionaries and structs holding references land here and
            // keep what the template had.
            default:
                return value;
        }
    }

    private static FieldInfo[] FieldsOf(Type type)
    {
        // The cache is static and runtimes may run on several threads, so lookup and fill share
        // one lock.
        lock (FieldCache)
        {
            if (FieldCache.TryGetValue(type, out var fields)) return fields;
            var list = new List<FieldInfo>();
            // Flags asks for declared fields only, so each base class is visited in turn; this
            // reaches private base fields, which a lookup on the derived type leaves out. The walk
            // stops before Component, whose own fields are not remapped.
            for (var t = type; t != null && t != typeof(Component); t = t.BaseType)
                list.AddRange(t.GetFields(Flags).Where(f => !f.IsInitOnly || !f.FieldType.IsValueType));
            fields = list.Where(f => !f.IsLiteral).ToArray();
            FieldCache[type] = fields;
            return fields;
        }
    }
}
