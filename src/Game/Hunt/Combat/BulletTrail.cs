/*
 * Samples the object's world position in each LateUpdate into a short queue and copies it to a
 * line renderer, oldest first, so the ribbon widens and brightens from tail to head. Enabling
 * starts an empty trail; disabling only hides the line.
 */
using System.Numerics;
using Scopebound.Engine;

namespace Scopebound.Game.Hunt;

/// <summary>A fading ribbon behind the kill shot, kept in world space.</summary>
public sealed class BulletTrail : Behaviour
{
    public const int Points = 10;
    public float Width = 0.006f;
    private readonly Queue<Vector3> trail = new();
    private LineRenderer? line;

    public override void OnEnable()
    {
        trail.Clear();
        line = GetComponent<LineRenderer>() ?? gameObject.AddComponent<LineRenderer>();
        line.useWorldSpace = true;
        line.startWidth = 0f;
        line.endWidth = Width;
        line.additive = true;
        line.startColor = new Color(1f, 0.85f, 0.5f, 0f);
        line.endColor = new Color(1f, 0.9f, 0.6f, 0.9f);
        line.enabled = true;
    }

    public override void OnDisable()
    {
        if (line != null) line.enabled = false;
    }

    public override void LateUpdate()
    {
        if (line == null) return;
        var p = transform.position;
        // The limit is a squared distance, so moves up to 0.001 units add no point and a resting
        // object keeps its ribbon.
        if (trail.Count == 0 || Vector3.DistanceSquared(trail.Last(), p) > 1e-6f) trail.Enqueue(p);
        while (trail.Count > Points) trail.Dequeue();
        line.positionCount = trail.Count;
        int i = 0;
        foreach (var q in trail) line.SetPosition(i++, q);
    }
}
