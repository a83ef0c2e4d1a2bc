/*
 * Binds a component to one game object and forwards lookups, tag and messages to it, so component
 * code can query its siblings directly. GameObject constructs the component first and calls Attach
 * afterwards, so a component's constructor cannot yet use gameObject, transform or tag.
 */
namespace Scopebound.Engine;

/// <summary>Anything attached to a game object.</summary>
public abstract class Component : EngineObject
{
    private GameObject? owner;

    /// <summary>
    /// Here ?? tests the bare reference, so a destroyed owner is still returned; only a component
    /// that was never attached throws.
    /// </summary>
    public GameObject gameObject => owner ?? throw new InvalidOperationException("component is not attached");
    public Transform transform => gameObject.transform;

    public override string name
    {
        get => owner?.name ?? "";
        // This != is the overloaded one: renaming is dropped once the owner is destroyed, though
        // the getter still reads its name.
        set { if (owner != null) owner.name = value; }
    }

    public string tag
    {
        get => gameObject.tag;
        set => gameObject.tag = value;
    }

    internal void Attach(GameObject go) => owner = go;

    public bool CompareTag(string t) => gameObject.tag == t;
    public T? GetComponent<T>() where T : class => gameObject.GetComponent<T>();
    public Component? GetComponent(Type type) => gameObject.GetComponent(type);
    public T[] GetComponents<T>() where T : class => gameObject.GetComponents<T>();
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => gameObject.GetComponentInChildren<T>(includeInactive);
    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class => gameObject.GetComponentsInChildren<T>(includeInactive);
    public T? GetComponentInParent<T>() where T : class => gameObject.GetComponentInParent<T>();
    public void SendMessage(string methodName, object? argument = null) => gameObject.SendMessage(methodName, argument);

    /// <summary>Called when the clone of this component is made, before the clone awakes; remap references here.</summary>
    protected internal virtual void OnCloned(Component original, IReadOnlyDictionary<EngineObject, EngineObject> map) { }
}
