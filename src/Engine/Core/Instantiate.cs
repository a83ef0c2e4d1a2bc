/*
 * Builds game objects from named factories and copies existing hierarchies. Cloning takes two
 * passes that share one map from each original object or component to its copy: CopyHierarchy
 * creates the objects, copies field values and fills the map, then Remap redirects references that
 * still point into the original hierarchy. The passes cannot be merged, because a component may
 * refer to a child that is copied after it. Both routes work inside a Runtime.DeferAwake scope and
 * set the placement before it closes.
 */
using System.Collections;
using System.Reflection;

namespace Scopebound.Engine;

/// <summary>
/// Copies of objects built in code. A clone copies every component's fields; references to objects
/// and components inside the copied hierarchy point to their copies, references outside stay.
/// Prefabs are factories registered by name, standing in for loading from resources.
/// </summary>
public static class Prefabs
{
    /// <summary>
    /// Names compare by ordinal value, so they are case-sensitive.
    /// </summary>
    private static readonly Dictionary<string, Func<GameObject>> factories = new(StringComparer.Ordinal);

    /// <summary>
    /// Registering a name again replaces its earlier factory without a message.
    /// </summary>
    public static void Register(string name, Func<GameObject> factory) => factories[name] = factory;
    public static bool Has(string name) => factories.ContainsKey(name);

    /// <summary>Builds a prefab by name at a place; null (and a log line) for an unknown name.</summary>
    public static GameObject? Instantiate(string name, Vector3 position, Quaternion rotation)
    {
        if (!factories.TryGetValue(name, out var f))
        {
            Log.Error("no prefab or effect named \"" + name + "\"");
            return null;
        }
        GameObject go;
        using (Runtime.DeferAwake())
        {
            // The factory runs anew on each call, and its result is placed while the scope is
            // still open, so awakening sees the final position and rotation.
            go = f();
            go.transform.position = position;
            go.transform.rotation = rotation;
        }
        return go;
    }

    public static GameObject? Instantiate(string name) => Instantiate(name, Vector3.Zero, Quaternion.Identity);

    /// <summary>Clones an object and its children; the clone awakes after its fields are remapped.</summary>
    public static GameObject Clone(GameObject original, Vector3? position = null, Quaternion? rotation = null, Transform? parent = null)
    {
        // Keys match by identity, so two distinct objects never share an entry even if their type
        // defines its own equality.
        var map = new Dictionary<EngineObject, EngineObject>(ReferenceEqualityComparer.Instance);
        GameObject copy;
        using (Runtime.DeferAwake())
        {
            copy = CopyHierarchy(original, parent, map);
            foreach (var (o, c) in map)
                if (c is Component cc && o is Component oc) Remap(oc, cc, map);
            copy.transform.localPosition = original.transform.localPosition;
            // Without a parent the clone takes the original's world placement: an original at
            // local (1, 0, 0) under an unrotated, unscaled parent at (10, 0, 0) is cloned to (11,
            // 0, 0). With a parent it keeps the original's local placement, unless a world
            // position or rotation is given.
            if (parent == null)
            {
                copy.transform.position = position ?? original.transform.position;
                copy.transform.rotation = rotation ?? original.transform.rotation;
            }
            else
            {
                if (position != null) copy.transform.position = position.Value;
                if (rotation != null) copy.transform.rotation = rotation.Value;
            }
        }
        return copy;
    }

    private static GameObject CopyHierarchy(GameObject src, Transform? parent, Dictionary<EngineObject, EngineObject> map)
    {
        var go = new GameObject(src.name, parent);
        go.tag = src.tag;
        go.layer = src.layer;
        go.activeSelfFlag = src.activeSelfFlag;
        go.transform.localPosition = src.transform.localPosition;
        go.transform.localRotation = src.transform.localRotation;
        go.transform.localScale = src.transform.localScale;
        map[src] = go;
        map[src.transform] = go.transform;
        foreach (var c in src.components)
        {
            // The new object already has its transform, which was mapped above. Destroyed
            // components get no map entry, so references to them are left as they are.
            if (c is Transform || c.destroyed) continue;
            var nc = go.AddComponent(c.GetType());
            CopyFields(c, nc);
            map[c] = nc;
        }
        foreach (var child in src.transform.children.ToArray())
            if (!child.destroyed) CopyHierarchy(child.gameObject, go.transform, map);
        return go;
    }

    /// <summary>
    /// Walks up the base types one at a time, because reflection does not return a base class's
    /// private fields from the derived type. The walk stops at the engine's own base classes, whose
    /// state must not be overwritten by a raw copy.
    /// </summary>
    private static IEnumerable<FieldInfo> FieldsOf(Type t)
    {
        for (Type? x = t; x != null && x != typeof(Behaviour) && x != typeof(Component) && x != typeof(EngineObject); x = x.BaseType)
            foreach (var f in x.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                if (!f.IsInitOnly || x != typeof(Behaviour)) yield return f;
    }

    private static void CopyFields(Component from, Component to)
    {
        foreach (var f in FieldsOf(from.GetType()))
        {
            // These copies are shallow: their elements still refer to the original objects until
            // Remap replaces them. Values of other reference types, such as dictionaries, stay
            // shared between original and clone.
            object? v = f.GetValue(from);
            // Arrays and lists are copied so the clone can change its own.
            if (v is Array a) v = a.Clone();
            else if (v is IList list && v.GetType().IsGenericType && v.GetType().GetGenericTypeDefinition() == typeof(List<>))
                v = Activator.CreateInstance(v.GetType(), list);
            f.SetValue(to, v);
        }
        // FieldsOf stops before Behaviour, so the enabled state has to be carried over separately.
        if (from is Behaviour fb && to is Behaviour tb) tb.enabled = fb.enabled;
    }

    private static void Remap(Component original, Component copy, Dictionary<EngineObject, EngineObject> map)
    {
        foreach (var f in FieldsOf(copy.GetType()))
        {
            object? v = f.GetValue(copy);
            switch (v)
            {
                case EngineObject eo when map.TryGetValue(eo, out var m):
                    f.SetValue(copy, m);
                    break;
                // Writing elements in place is possible because CopyFields gave the copy its own
                // array. The declared element type decides, so an array of an interface type is
                // not searched.
                case Array arr when typeof(EngineObject).IsAssignableFrom(arr.GetType().GetElementType()):
                    for (int i = 0; i < arr.Length; i++)
                        if (arr.GetValue(i) is EngineObject e && map.TryGetValue(e, out var me)) arr.SetValue(me, i);
                    break;
                case IList list when v.GetType().IsGenericType && typeof(EngineObject).IsAssignableFrom(v.GetType().GetGenericArguments()[0]):
                    for (int i = 0; i < list.Count; i++)
                        if (list[i] is EngineObject e && map.TryGetValue(e, out var ml)) list[i] = ml;
                    break;
            }
        }
        // Runs once this component's own fields are remapped, but components later in the map may
        // still hold references to originals. Clone is enumerating the map at this point, so
        // adding entries to it here would make that loop throw.
        copy.OnCloned(original, map);
    }
}
