using System.Collections;

namespace Scopebound.Engine;

/// <summary>
/// A scripted component. Override the callbacks you need; the runtime calls them in the frame order
/// described in ARCHITECTURE.md. Delayed calls and coroutines belong to the behaviour and end with it.
/// </summary>
public abstract class Behaviour : Component
{
    private bool enabledFlag = true;
    internal bool awoken, started, enabledInWorld;

    public bool enabled
    {
        get => enabledFlag;
        set
        {
            if (enabledFlag == value) return;
            enabledFlag = value;
            if (!destroyed && awoken) Runtime.BehaviourEnabledChanged(this);
        }
    }

    public bool isActiveAndEnabled => !destroyed && enabledFlag && gameObject.activeInHierarchy;

    /// <summary>True once Start has run.</summary>
    public bool HasStarted => started;

    // ---- callbacks ----
    public virtual void Awake() { }
    public virtual void OnEnable() { }
    public virtual void Start() { }
    public virtual void FixedUpdate() { }
    public virtual void Update() { }
    public virtual void LateUpdate() { }
    public virtual void OnGUI() { }
    public virtual void OnDisable() { }
    public virtual void OnDestroy() { }
    public virtual void OnTriggerEnter(Collider other) { }
    public virtual void OnTriggerStay(Collider other) { }
    public virtual void OnTriggerExit(Collider other) { }
    public virtual void OnCollisionEnter(Collision collision) { }
    public virtual void OnCollisionStay(Collision collision) { }
    public virtual void OnCollisionExit(Collision collision) { }
    public virtual void OnTriggerEnter2D(Collider2D other) { }
    public virtual void OnTriggerExit2D(Collider2D other) { }
    public virtual void OnApplicationPause(bool paused) { }
    public virtual void OnApplicationFocus(bool focused) { }
    public virtual void OnApplicationQuit() { }

    // ---- delayed calls by method name (scaled game time) ----

    public void Invoke(string methodName, float delay) => Scheduler.Invoke(this, methodName, delay, -1f);

    public void InvokeRepeating(string methodName, float delay, float repeatRate) =>
        Scheduler.Invoke(this, methodName, delay, MathF.Max(repeatRate, 1e-5f));

    public void CancelInvoke() => Scheduler.Cancel(this, null);
    public void CancelInvoke(string methodName) => Scheduler.Cancel(this, methodName);
    public bool IsInvoking() => Scheduler.IsInvoking(this, null);
    public bool IsInvoking(string methodName) => Scheduler.IsInvoking(this, methodName);

    // ---- coroutines ----

    public Coroutine StartCoroutine(IEnumerator routine) => Scheduler.StartCoroutine(this, routine);

    /// <summary>Starts a parameterless method returning IEnumerator by name.</summary>
    public Coroutine? StartCoroutine(string methodName)
    {
        var m = MethodCache.Find(GetType(), methodName, 0);
        if (m == null || !typeof(IEnumerator).IsAssignableFrom(m.ReturnType))
        {
            Log.Error("StartCoroutine: no coroutine " + methodName + " on " + GetType().Name);
            return null;
        }
        return Scheduler.StartCoroutine(this, (IEnumerator)m.Invoke(this, null)!, methodName);
    }

    public void StopCoroutine(Coroutine? c) { if (c != null) Scheduler.Stop(c); }
    public void StopCoroutine(string methodName) => Scheduler.StopByName(this, methodName);
    public void StopAllCoroutines() => Scheduler.StopAll(this);
}

/// <summary>Base of 3D colliders (the physics layer supplies the shapes).</summary>
public abstract class Collider : Behaviour
{
    public bool isTrigger { get; set; }
}

/// <summary>A contact reported to OnCollision callbacks.</summary>
public class Collision
{
    public Collision(Collider collider) => this.collider = collider;
    public Collider collider { get; }
    public GameObject gameObject => collider.gameObject;
    public Transform transform => collider.transform;
    public Vector3 relativeVelocity { get; init; }
    public Vector3 contactPoint { get; init; }
    public Vector3 contactNormal { get; init; }
    public Component? rigidbody { get; init; }
}

/// <summary>Base of 2D colliders (the sprite layer supplies the shapes).</summary>
public abstract class Collider2D : Behaviour
{
    public bool isTrigger { get; set; }
}
