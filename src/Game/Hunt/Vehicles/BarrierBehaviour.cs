using Scopebound.Engine;

namespace Scopebound.Game.Hunt;

/// <summary>A track barrier: a trigger by default, and unseen unless asked to show.</summary>
public sealed class BarrierBehaviour : Behaviour
{
    public bool show;
    public bool triggerCollider = true;

    public override void Awake()
    {
        var c = GetComponent<Collider>();
        if (c != null && triggerCollider) c.isTrigger = true;
        var r = GetComponent<MeshRenderer>();
        if (r != null) r.enabled = show;
    }
}
