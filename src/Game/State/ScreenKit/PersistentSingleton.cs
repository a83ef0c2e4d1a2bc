using Scopebound.Engine;

namespace Scopebound.Game.State;

/// <summary>
/// A behaviour with one live instance for the whole run: the first copy is kept across scene loads; a later
/// copy destroys its own object as soon as it awakes, so its Start and Update never run.
/// </summary>
public abstract class PersistentSingleton<T> : Behaviour where T : PersistentSingleton<T>
{
    private static T? instance;

    /// <summary>The live instance, or null.</summary>
    public static T? Instance => instance == null ? null : instance;

    public sealed override void Awake()
    {
        if (instance != null && !ReferenceEquals(instance, this))
        {
            DestroyImmediate(gameObject);
            return;
        }
        DontDestroyOnLoad(gameObject);
        instance = (T)this;
        OnSingletonAwake();
    }

    /// <summary>Awake of the copy that was kept.</summary>
    protected virtual void OnSingletonAwake() { }
}
