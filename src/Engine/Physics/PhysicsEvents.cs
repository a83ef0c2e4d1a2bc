/*
 * Turns touching colliders into enter, stay and exit callbacks. After the solver has run,
 * PhysicsWorld.Step calls Collect and then Deliver. Collect marks each touching pair with the
 * current stamp and sorts the pairs into three lists by comparing stamps; Deliver sends those
 * lists to both sides of each pair. The pair table lives on between steps, so Collect must run
 * once per step, before Deliver.
 */
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.DataStructures;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Scopebound.Engine;

/// <summary>
/// Contact and trigger bookkeeping: each step lists the touching collider pairs (solver contacts, and our own
/// overlap test for triggers) and compares with the step before, so enter and exit fire exactly once.
/// </summary>
internal static class PhysicsEvents
{
    /// <summary>
    /// One touching pair, kept from its first touch until its exit is listed. The last bodies and
    /// contact values stay in it, so an exit still has data to report.
    /// </summary>
    private sealed class Pair
    {
        public PhysicsCollider a = null!, b = null!;
        public Rigidbody? aBody, bBody;
        public bool trigger, isNew;
        public int stamp;
        public Vector3 point, normal, relativeVelocity; // normal points from b towards a
    }

    private static readonly Dictionary<long, Pair> pairs = new();
    private static readonly List<Pair> exits = new(), enters = new(), stays = new();
    private static readonly List<IDynamicTreeProxy> candidates = new();
    private static int stamp;

    /// <summary>
    /// Forgets the pairs without sending exits. The stamp may run on, because an empty table has
    /// nothing to compare with it.
    /// </summary>
    internal static void Clear()
    {
        pairs.Clear();
        exits.Clear();
        enters.Clear();
        stays.Clear();
    }

    /// <summary>
    /// Gives the same key for either order by putting the smaller id in the upper half: ids 7 and 3
    /// both ways give 3 above and 7 below. The uint cast stops a negative id from spreading its
    /// sign bits over the upper half.
    /// </summary>
    private static long Key(PhysicsCollider a, PhysicsCollider b)
    {
        int x = a.InstanceId, y = b.InstanceId;
        return x < y ? ((long)x << 32) | (uint)y : ((long)y << 32) | (uint)x;
    }

    /// <summary>
    /// The first touch fixes which collider is a and whether the pair is a trigger pair; later
    /// touches refresh only the bodies and the stamp. Calling it twice in a step is harmless.
    /// </summary>
    private static Pair Touch(ColliderEntry a, ColliderEntry b, bool trigger)
    {
        long k = Key(a.collider, b.collider);
        if (!pairs.TryGetValue(k, out var p))
        {
            p = new Pair { a = a.collider, b = b.collider, trigger = trigger, isNew = true };
            pairs[k] = p;
        }
        p.aBody = a.owner?.rb;
        p.bBody = b.owner?.rb;
        p.stamp = stamp;
        return p;
    }

    internal static void Collect(List<BodyEntry> bodies, List<ColliderEntry> triggerEntries)
    {
        stamp++;
        var world = PhysicsWorld.world;
        foreach (var be in bodies)
        {
            // Solver contacts are read from dynamic bodies only. Two dynamic bodies both list the
            // same arbiter, and the second visit writes the same values again.
            if (!be.Dynamic) continue;
            foreach (Arbiter arb in be.body.Contacts)
            {
                ref ContactData data = ref arb.Handle.Data;
                // An arbiter can exist while none of its contact slots is in use; such a pair is
                // not touching.
                if ((data.UsageMask & ContactData.MaskContactAll) == 0) continue;
                if (!TryEntry(data.Key.Key1, out var e1) || !TryEntry(data.Key.Key2, out var e2)) continue;
                // Shape 1 belongs to body 1 for the solver's own arbiters; check to be sure.
                if (e1.owner?.body != arb.Body1) (e1, e2) = (e2, e1);
                var p = Touch(e1, e2, false);
                // The pair may have been stored in the other order than this arbiter reports. The
                // normal n runs from body 1 to body 2, so -n points towards a when a is shape 1,
                // and n does when a is shape 2.
                bool flip = p.a != e1.collider;
                ref var c = ref data.Contact0;
                Vector3 n = c.Normal; // pushes body 2 along it: from body 1 towards body 2
                Vector3 point = (Vector3)arb.Body1.Position + (Vector3)c.RelativePosition1;
                Vector3 rel = (Vector3)arb.Body1.Velocity - (Vector3)arb.Body2.Velocity;
                p.point = point;
                p.normal = flip ? n : -n;
                p.relativeVelocity = flip ? -rel : rel;
            }
        }
        foreach (var te in triggerEntries)
        {
            // Terrain colliders have no solver body and no shapes of their own here, so they are
            // passed over as triggers.
            if (te.owner == null) continue;
            var body = te.owner.body;
            foreach (var shape in te.shapes)
            {
                candidates.Clear();
                JBoundingBox box = shape.WorldBoundingBox;
                world.DynamicTree.Query(candidates, box);
                foreach (var proxy in candidates)
                {
                    if (proxy is not RigidBodyShape other || !PhysicsWorld.byShape.TryGetValue(other, out var oe)) continue;
                    // Colliders of the same body do not trigger each other.
                    if (oe == te || oe.owner == te.owner) continue;
                    if (!PhysicsWorld.LayersCollide(te.collider.gameObject.layer, oe.collider.gameObject.layer)) continue;
                    // Two triggers see each other twice; one test is enough.
                    if (oe.trigger && pairs.TryGetValue(Key(te.collider, oe.collider), out var seen) && seen.stamp == stamp) continue;
                    var ob = oe.owner!.body;
                    if (!NarrowPhase.Overlap(shape, other, body.Orientation, ob.Orientation, body.Position, ob.Position)) continue;
                    Touch(te, oe, true);
                }
            }
        }
        exits.Clear();
        enters.Clear();
        stays.Clear();
        var gone = new List<long>();
        foreach (var (k, p) in pairs)
        {
            // A pair touching in steps 10 and 11 but not 12 is listed as enter, stay and exit in
            // turn. Keys to drop are gathered first, so the table is not changed while it is being
            // walked.
            if (p.stamp != stamp) { exits.Add(p); gone.Add(k); }
            else if (p.isNew) { enters.Add(p); p.isNew = false; }
            else stays.Add(p);
        }
        foreach (var k in gone) pairs.Remove(k);
    }

    private static bool TryEntry(ulong shapeId, out ColliderEntry e) => PhysicsWorld.byShapeId.TryGetValue(shapeId, out e!);

    /// <summary>
    /// Exits go first, so an object passing from one trigger to another in a single step hears the
    /// exit before the enter.
    /// </summary>
    internal static void Deliver()
    {
        foreach (var p in exits) Send(p, 2);
        foreach (var p in enters) Send(p, 0);
        foreach (var p in stays) Send(p, 1);
    }

    private static void Send(Pair p, int phase)
    {
        Side(p, p.a, p.aBody, p.b, p.bBody, false, phase);
        Side(p, p.b, p.bBody, p.a, p.aBody, true, phase);
    }

    /// <summary>
    /// Tells one side of the pair. Both the collider's object and its body's object are called, or
    /// just one when they are the same. Flipping negates normal and velocity, so the normal points
    /// towards the receiver on either side.
    /// </summary>
    private static void Side(Pair p, PhysicsCollider self, Rigidbody? selfBody, PhysicsCollider other, Rigidbody? otherBody, bool flipped, int phase)
    {
        GameObject go = self.gameObject;
        GameObject? bodyGo = selfBody is { } sb ? sb.gameObject : null;
        if (p.trigger)
        {
            Action<Behaviour> call = phase switch
            {
                0 => b => b.OnTriggerEnter(other),
                1 => b => b.OnTriggerStay(other),
                _ => b => b.OnTriggerExit(other),
            };
            string what = phase switch { 0 => "OnTriggerEnter", 1 => "OnTriggerStay", _ => "OnTriggerExit" };
            Runtime.SendToObject(go, call, what);
            if (bodyGo != null && !ReferenceEquals(bodyGo, go)) Runtime.SendToObject(bodyGo, call, what);
            return;
        }
        var col = new Collision(other)
        {
            rigidbody = otherBody,
            contactPoint = p.point,
            contactNormal = flipped ? -p.normal : p.normal,
            relativeVelocity = flipped ? -p.relativeVelocity : p.relativeVelocity,
        };
        Action<Behaviour> cc = phase switch
        {
            0 => b => b.OnCollisionEnter(col),
            1 => b => b.OnCollisionStay(col),
            _ => b => b.OnCollisionExit(col),
        };
        string cw = phase switch { 0 => "OnCollisionEnter", 1 => "OnCollisionStay", _ => "OnCollisionExit" };
        Runtime.SendToObject(go, cc, cw);
        if (bodyGo != null && !ReferenceEquals(bodyGo, go)) Runtime.SendToObject(bodyGo, cc, cw);
    }
}
