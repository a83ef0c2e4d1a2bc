/*
 * Holds an object's component list, flags and transform, and reports changes to Runtime, which
 * registers objects and reacts to new components and activation. The tree itself lives in the
 * transforms: searches go down through their children, while activation and parent lookups walk
 * up. Components marked destroyed can still be in the list, so lookups test that flag themselves.
 */
namespace Scopebound.Engine;

/// <summary>An object in a scene: name, tag, layer, activation, a transform and components.</summary>
public sealed class GameObject : EngineObject
{
    internal readonly List<Component> components = new();
    internal bool activeSelfFlag = true;
    /// <summary>
    /// IsKeptAcrossLoads reads this from the root, so a child's own flag has no effect while it has
    /// a parent.
    /// </summary>
    internal bool keepAcrossLoads;
    internal int sceneHandle;

    public string tag { get; set; } = "Untagged";

    private int layerValue;
    public int layer
    {
        get => layerValue;
        set => layerValue = value is >= 0 and < 32 ? value : throw new ArgumentOutOfRangeException(nameof(value), "layer must be 0..31");
    }

    public Transform transform { get; }

    public GameObject(string name = "GameObject") : this(name, null) { }

    /// <summary>
    /// The transform is attached and listed before Register, so Runtime receives an object that
    /// already has one. Parenting comes before the extra components, so each is added with the
    /// object already in its place in the tree. A destroyed parent compares equal to null and is
    /// ignored.
    /// </summary>
    public GameObject(string name, Transform? parent, params Type[] componentTypes)
    {
        this.name = name;
        transform = new Transform();
        transform.Attach(this);
        components.Add(transform);
        Runtime.Register(this);
        if (parent != null) transform.SetParent(parent, false);
        foreach (var t in componentTypes) AddComponent(t);
    }

    public bool activeSelf => activeSelfFlag;

    public bool activeInHierarchy
    {
        get
        {
            if (destroyed) return false;
            // One inactive ancestor is enough to make the whole branch below it inactive.
            for (Transform? t = transform; t != null; t = t.parentInternal)
                if (!t.gameObject.activeSelfFlag) return false;
            return true;
        }
    }

    /// <summary>True for objects kept across scene loads.</summary>
    public bool IsKeptAcrossLoads => transform.root.gameObject.keepAcrossLoads;

    public bool CompareTag(string t) => tag == t;

    public void SetActive(bool value)
    {
        if (destroyed || activeSelfFlag == value) return;
        // Must be read before the flag changes, to compare the effective state on both sides.
        // Under an inactive parent both reads give false, so the flag is stored but Runtime is not
        // told.
        bool wasActive = activeInHierarchy;
        activeSelfFlag = value;
        bool nowActive = activeInHierarchy;
        if (wasActive != nowActive) Runtime.HierarchyActivationChanged(this, nowActive);
    }

    public T AddComponent<T>() where T : Component, new() => (T)AddComponent(typeof(T));

    public Component AddComponent(Type type)
    {
        // The constructor already made the one transform, so a second is refused.
        if (!typeof(Component).IsAssignableFrom(type) || type == typeof(Transform))
            throw new ArgumentException("cannot add component of type " + type.Name);
        var c = (Component)Activator.CreateInstance(type)!;
        // Attach has to precede ComponentAdded, because a component without an owner throws on
        // gameObject.
        c.Attach(this);
        components.Add(c);
        Runtime.ComponentAdded(c);
        return c;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in components) if (!c.destroyed && c is T t) return t;
        return null;
    }

    public Component? GetComponent(Type type)
    {
        foreach (var c in components) if (!c.destroyed && type.IsInstanceOfType(c)) return c;
        return null;
    }

    public T[] GetComponents<T>() where T : class =>
        components.Where(c => !c.destroyed).OfType<T>().ToArray();

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        // Tested again at each level of the recursion, so an inactive child hides its whole
        // subtree.
        if (!includeInactive && !activeInHierarchy) return null;
        var own = GetComponent<T>();
        // T is only known to be a class, so this compares references and would not notice a
        // destroyed component; GetComponent has already skipped those.
        if (own != null) return own;
        foreach (var child in transform.children)
        {
            var found = child.gameObject.GetComponentInChildren<T>(includeInactive);
            if (found != null) return found;
        }
        return null;
    }

    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        Collect(this, list, includeInactive);
        return list.ToArray();

        static void Collect(GameObject go, List<T> into, bool inactive)
        {
            if (!inactive && !go.activeInHierarchy) return;
            foreach (var c in go.components) if (!c.destroyed && c is T t) into.Add(t);
            foreach (var child in go.transform.children) Collect(child.gameObject, into, inactive);
        }
    }

    public T? GetComponentInParent<T>() where T : class
    {
        // Starts at this object, so its own component wins over an ancestor's; activation is not
        // considered.
        for (Transform? t = transform; t != null; t = t.parentInternal)
        {
            var c = t.gameObject.GetComponent<T>();
            if (c != null) return c;
        }
        return null;
    }

    /// <summary>Calls a parameterless (or one-argument) method by name on every behaviour of this object.</summary>
    public void SendMessage(string methodName, object? argument = null)
    {
        // Iterates over a copy, since a called method may add components and changing a list
        // during foreach throws. The destroyed test runs just before each call, so a component
        // destroyed by an earlier one is skipped.
        foreach (var c in components.ToArray())
            if (!c.destroyed && c is Behaviour b) MethodCache.Call(b, methodName, argument);
    }

    /// <summary>The active object with this name, or with this path ("/Root/Child", "Root/Child").</summary>
    public static GameObject? Find(string nameOrPath) => Runtime.Find(nameOrPath);

    public static GameObject? FindWithTag(string tag) => Runtime.FindWithTag(tag);
    public static GameObject? FindGameObjectWithTag(string tag) => Runtime.FindWithTag(tag);
    public static GameObject[] FindGameObjectsWithTag(string tag) => Runtime.FindAllWithTag(tag);
}
