/*
 * Answers ray, line and sphere queries against the solver's shapes and the terrains, and holds the
 * query and layer settings. The public ray and line overloads funnel into Caster, whose Begin
 * syncs moved transforms, checks the ray and stores its settings in static fields. The tree
 * callbacks read those fields to accept or refuse a shape; terrains are then tried one by one and
 * merged with the tree's hits. Because these fields and lists are shared, queries must not overlap
 * or run on several threads.
 */
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Scopebound.Engine;

/// <summary>
/// Scene queries and global physics settings. Casts see trigger colliders unless told otherwise
/// (<see cref="queriesHitTriggers"/>); a collider that contains the ray's origin is not hit; layer 2
/// ("Ignore Raycast") is left out by the default mask.
/// </summary>
public static class Physics
{
    /// <summary>
    /// A mask, not a layer index: bit 2 gives the value 4, ready to be combined with other masks.
    /// </summary>
    public const int IgnoreRaycastLayer = 1 << 2;
    public const int DefaultRaycastLayers = ~IgnoreRaycastLayer;
    public const int AllLayers = ~0;

    /// <summary>Whether casts with <see cref="QueryTriggerInteraction.UseGlobal"/> hit triggers (default true).</summary>
    public static bool queriesHitTriggers { get; set; } = true;

    /// <summary>When true every cast first re-reads all moved transforms (otherwise once per slot of the frame).</summary>
    public static bool autoSyncTransforms { get; set; }

    /// <summary>
    /// Lives on the current solver world, so a value set here is lost when PhysicsWorld.Clear swaps
    /// in a new world.
    /// </summary>
    public static Vector3 gravity
    {
        get => PhysicsWorld.world.Gravity;
        set => PhysicsWorld.world.Gravity = value;
    }

    /// <summary>
    /// Called by PhysicsWorld.Clear. Gravity needs no line here because the replaced world brings
    /// its own.
    /// </summary>
    internal static void ResetSettings()
    {
        queriesHitTriggers = true;
        autoSyncTransforms = false;
    }

    /// <summary>Makes the solver and casts see transforms moved since the last sync.</summary>
    public static void SyncTransforms()
    {
        PhysicsWorld.EnsureInit();
        PhysicsWorld.SyncTransforms();
    }

    /// <summary>Stops (or restarts) contacts and triggers between two layers; applies to pairs that meet afterwards.</summary>
    public static void IgnoreLayerCollision(int layer1, int layer2, bool ignore = true)
    {
        if (layer1 is < 0 or > 31 || layer2 is < 0 or > 31) { Log.Error("IgnoreLayerCollision: layers must be 0..31"); return; }
        PhysicsWorld.EnsureInit();
        var m = PhysicsWorld.layerCollisionMasks;
        // Both rows are written because LayersCollide reads just the row of its first argument.
        // Ignoring layers 3 and 8 clears bit 8 in m[3] and bit 3 in m[8]. The trigger pass reads
        // the masks on each step, so a trigger pair already touching gets its exit at the next
        // one.
        if (ignore) { m[layer1] &= ~(1u << layer2); m[layer2] &= ~(1u << layer1); }
        else { m[layer1] |= 1u << layer2; m[layer2] |= 1u << layer1; }
    }

    /// <summary>
    /// A layer outside 0..31 gives false, meaning "not ignored", without logging; the range test
    /// also guards the array index in LayersCollide.
    /// </summary>
    public static bool GetIgnoreLayerCollision(int layer1, int layer2) =>
        layer1 is >= 0 and < 32 && layer2 is >= 0 and < 32 && !PhysicsWorld.LayersCollide(layer1, layer2);

    // ---------------- Raycast ----------------

    public static bool Raycast(Vector3 origin, Vector3 direction, float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal) =>
        Raycast(origin, direction, out _, maxDistance, layerMask, queryTriggerInteraction);

    /// <summary>
    /// The direction may have any length but zero: Begin normalises it, so maxDistance and the
    /// hit's distance are in world units. On a miss hitInfo is default and its collider is null.
    /// </summary>
    public static bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hitInfo, float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal) =>
        Caster.Closest(origin, direction, maxDistance, layerMask, queryTriggerInteraction, null, out hitInfo);

    public static bool Raycast(Ray ray, float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal) =>
        Raycast(ray.origin, ray.direction, out _, maxDistance, layerMask, queryTriggerInteraction);

    public static bool Raycast(Ray ray, out RaycastHit hitInfo, float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal) =>
        Raycast(ray.origin, ray.direction, out hitInfo, maxDistance, layerMask, queryTriggerInteraction);

    /// <summary>Every hit along the ray, nearest first (one per collider).</summary>
    public static RaycastHit[] RaycastAll(Vector3 origin, Vector3 direction, float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal)
    {
        var list = new List<RaycastHit>();
        Caster.All(origin, direction, maxDistance, layerMask, queryTriggerInteraction, list);
        return list.ToArray();
    }

    public static RaycastHit[] RaycastAll(Ray ray, float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal) =>
        RaycastAll(ray.origin, ray.direction, maxDistance, layerMask, queryTriggerInteraction);

    /// <summary>Like <see cref="RaycastAll(Vector3, Vector3, float, int, QueryTriggerInteraction)"/> into a caller's array (no allocation); returns the count stored.</summary>
    public static int RaycastNonAlloc(Vector3 origin, Vector3 direction, RaycastHit[] results, float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal)
    {
        // Must be emptied first: Caster.All treats colliders already in the list as found and
        // would leave them out.
        var list = Caster.Scratch;
        list.Clear();
        Caster.All(origin, direction, maxDistance, layerMask, queryTriggerInteraction, list);
        // The list is sorted, so a short array keeps the nearest hits: 5 hits into 3 slots stores
        // the 3 closest and returns 3. Slots past the returned count keep their old contents.
        int n = Math.Min(list.Count, results.Length);
        for (int i = 0; i < n; i++) results[i] = list[i];
        return n;
    }

    // ---------------- Linecast ----------------

    public static bool Linecast(Vector3 start, Vector3 end, int layerMask = DefaultRaycastLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal) =>
        Linecast(start, end, out _, layerMask, queryTriggerInteraction);

    public static bool Linecast(Vector3 start, Vector3 end, out RaycastHit hitInfo, int layerMask = DefaultRaycastLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal)
    {
        Vector3 d = end - start;
        float len = d.Length();
        // Written as a negated test so that a NaN length fails too. It also keeps the division
        // below away from zero when start and end coincide.
        if (!(len > 1e-7f)) { hitInfo = default; return false; }
        // Passing the segment's length as the maximum distance stops the ray at the end point; the
        // hit distance is measured from start.
        return Raycast(start, d / len, out hitInfo, len, layerMask, queryTriggerInteraction);
    }

    // ---------------- OverlapSphere ----------------

    /// <summary>The colliders touching a sphere (terrain when the sphere reaches below its surface).</summary>
    public static Collider[] OverlapSphere(Vector3 position, float radius, int layerMask = AllLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal) =>
        Caster.Sphere(position, radius, layerMask, queryTriggerInteraction);
}

/// <summary>The cast machinery: the solver's tree for shapes, our own walk for terrains.</summary>
internal static class Caster
{
    /// <summary>
    /// Reused between calls to avoid allocation. It keeps its last hits until the next
    /// RaycastNonAlloc, so nothing may hold on to it.
    /// </summary>
    internal static readonly List<RaycastHit> Scratch = new();
    private static readonly List<RaycastHit> collected = new();
    private static readonly List<IDynamicTreeProxy> candidates = new();
    /// <summary>
    /// Settings of the running query, set by Begin or Sphere. The tree callbacks take just a proxy
    /// or a result, so the settings have to reach them through fields.
    /// </summary>
    private static int mask;
    private static bool hitTriggers;
    private static Rigidbody? skipBody;
    private static Vector3 rayOrigin, rayDir;
    private static readonly DynamicTree.RayCastFilterPre pre = Pre;
    private static readonly DynamicTree.RayCastFilterPost postNearest = PostNearest;
    private static readonly DynamicTree.RayCastFilterPost postAll = PostAll;

    /// <summary>
    /// The layer is read live from the object, while the trigger flag is the one recorded when the
    /// collider was attached. Static colliders and terrains have no rigid body, so skipBody never
    /// excludes them.
    /// </summary>
    private static bool Accepts(ColliderEntry e) =>
        (mask & (1 << e.collider.gameObject.layer)) != 0 && (hitTriggers || !e.trigger) && (skipBody is null || !ReferenceEquals(e.owner?.rb, skipBody));

    /// <summary>
    /// Runs before the shape's own ray test. A proxy with no entry in byShape is refused here,
    /// which also guarantees that MakeHit finds its entry.
    /// </summary>
    private static bool Pre(IDynamicTreeProxy proxy) =>
        proxy is RigidBodyShape s && PhysicsWorld.byShape.TryGetValue(s, out var e) && Accepts(e);

    // A zero normal means the origin is inside the shape: such a collider is not hit.
    private static bool PostNearest(DynamicTree.RayCastResult r) => r.Normal != JVector.Zero && r.Lambda > 0f;

    /// <summary>
    /// Collects hits as a side effect. Since each result is refused, the tree never settles on a
    /// nearest one, and All ignores the tree's own outputs.
    /// </summary>
    private static bool PostAll(DynamicTree.RayCastResult r)
    {
        if (r.Normal != JVector.Zero && r.Lambda > 0f) collected.Add(MakeHit((RigidBodyShape)r.Entity!, r.Lambda, r.Normal));
        return false; // keep walking the tree
    }

    /// <summary>
    /// Because rayDir has length 1, lambda is already the distance in world units.
    /// </summary>
    private static RaycastHit MakeHit(RigidBodyShape s, float lambda, Vector3 normal)
    {
        var e = PhysicsWorld.byShape[s];
        return new RaycastHit
        {
            point = rayOrigin + rayDir * lambda,
            normal = Vector3.Normalize(normal),
            distance = lambda,
            collider = e.collider,
            rigidbody = e.owner?.rb,
        };
    }

    /// <summary>
    /// Takes maxDistance by reference so that the clamped value reaches the caller's casts. On
    /// false the fields still hold the previous query's settings and must not be used.
    /// </summary>
    private static bool Begin(Vector3 origin, Vector3 direction, ref float maxDistance, int layerMask, QueryTriggerInteraction q, Rigidbody? skip)
    {
        PhysicsWorld.SyncForQuery();
        float len = direction.Length();
        // The negated comparisons refuse NaN as well as zero or negative values, and one NaN
        // component makes the whole origin sum NaN. Infinity passes as a maximum distance and is
        // clamped next.
        if (!(len > 1e-12f) || float.IsNaN(origin.X + origin.Y + origin.Z) || !(maxDistance > 0f)) return false;
        // Rays longer than this are of no use in a level and only slow the tree walk.
        if (maxDistance > 1e6f) maxDistance = 1e6f;
        rayOrigin = origin;
        rayDir = direction / len;
        mask = layerMask;
        hitTriggers = q == QueryTriggerInteraction.Collide || (q == QueryTriggerInteraction.UseGlobal && Physics.queriesHitTriggers);
        skipBody = skip;
        return true;
    }

    /// <summary>
    /// Asks the tree for its nearest accepted shape, then lets each terrain try to beat it.
    /// </summary>
    internal static bool Closest(Vector3 origin, Vector3 direction, float maxDistance, int layerMask, QueryTriggerInteraction q, Rigidbody? skip, out RaycastHit hit)
    {
        hit = default;
        if (!Begin(origin, direction, ref maxDistance, layerMask, q, skip)) return false;
        bool found = false;
        if (PhysicsWorld.world.DynamicTree.RayCast(rayOrigin, rayDir, maxDistance, pre, postNearest, out var proxy, out var normal, out float lambda))
        {
            hit = MakeHit((RigidBodyShape)proxy!, lambda, normal);
            found = true;
        }
        foreach (var te in PhysicsWorld.terrains)
        {
            if (!Accepts(te.entry)) continue;
            // The best distance so far bounds the terrain search. With a shape hit at 12 a terrain
            // is searched to 12 only, and the strict comparison leaves a tie with the earlier hit.
            float limit = found ? hit.distance : maxDistance;
            if (te.Raycast(rayOrigin, rayDir, limit, out float d, out Vector3 n) && (!found || d < hit.distance))
            {
                // The rigid body stays null for terrain, so RaycastHit.transform falls back to the
                // collider's transform.
                hit = new RaycastHit { point = rayOrigin + rayDir * d, normal = n, distance = d, collider = te.collider };
                found = true;
            }
        }
        // Drops the reference so that the static field does not keep a body alive after the cast.
        skipBody = null;
        return found;
    }

    /// <summary>
    /// Appends to the given list without clearing it; a collider already in the list is not added
    /// again.
    /// </summary>
    internal static void All(Vector3 origin, Vector3 direction, float maxDistance, int layerMask, QueryTriggerInteraction q, List<RaycastHit> into)
    {
        if (!Begin(origin, direction, ref maxDistance, layerMask, q, null)) return;
        collected.Clear();
        PhysicsWorld.world.DynamicTree.RayCast(rayOrigin, rayDir, maxDistance, pre, postAll, out _, out _, out _);
        foreach (var te in PhysicsWorld.terrains)
            if (Accepts(te.entry) && te.Raycast(rayOrigin, rayDir, maxDistance, out float d, out Vector3 n))
                collected.Add(new RaycastHit { point = rayOrigin + rayDir * d, normal = n, distance = d, collider = te.collider });
        // Sorting has to come before the duplicate check, since the first hit kept per collider is
        // then its nearest. A mesh struck at 4 and 6.5 with a box at 5 yields the mesh at 4, then
        // the box at 5.
        collected.Sort(static (a, b) => a.distance.CompareTo(b.distance));
        // A mesh collider may be struck by several of its triangles: keep its nearest.
        for (int i = 0; i < collected.Count; i++)
        {
            bool dup = false;
            for (int j = 0; j < into.Count && !dup; j++) dup = ReferenceEquals(into[j].collider, collected[i].collider);
            if (!dup) into.Add(collected[i]);
        }
        collected.Clear();
    }

    /// <summary>
    /// Does its own set-up because Begin needs a ray. The tree gives candidates by bounding box,
    /// and an exact overlap test then decides.
    /// </summary>
    internal static Collider[] Sphere(Vector3 position, float radius, int layerMask, QueryTriggerInteraction q)
    {
        PhysicsWorld.SyncForQuery();
        mask = layerMask;
        hitTriggers = q == QueryTriggerInteraction.Collide || (q == QueryTriggerInteraction.UseGlobal && Physics.queriesHitTriggers);
        skipBody = null;
        // A negative radius counts as its absolute value, which keeps the box's minimum below its
        // maximum.
        radius = MathF.Abs(radius);
        var found = new List<Collider>();
        candidates.Clear();
        var box = new JBoundingBox(position - new Vector3(radius), position + new Vector3(radius));
        PhysicsWorld.world.DynamicTree.Query(candidates, box);
        var sphere = SupportPrimitives.CreateSphere(radius);
        JVector p = position;
        foreach (var proxy in candidates)
        {
            // A collider can own several shapes; once one of them has matched, the others are
            // skipped and the collider is listed once.
            if (proxy is not RigidBodyShape s || !PhysicsWorld.byShape.TryGetValue(s, out var e) || !Accepts(e) || found.Contains(e.collider)) continue;
            var b = e.owner!.body;
            if (NarrowPhase.Overlap(sphere, s, JQuaternion.Identity, b.Orientation, p, b.Position)) found.Add(e.collider);
        }
        foreach (var te in PhysicsWorld.terrains)
        {
            if (!Accepts(te.entry)) continue;
            Vector3 c = te.ClosestPoint(position);
            // The height test catches a sphere wholly under the surface, where the closest point
            // may be farther than the radius. On its own it would match at any depth, so the
            // terrain's box must meet the sphere's box too. Bounds takes a full size: radius 3
            // gives size 6 and extents 3.
            if (Vector3.DistanceSquared(c, position) <= radius * radius || position.Y <= te.HeightAt(position.X, position.Z)) 
                if (te.Bounds.Intersects(new Bounds(position, new Vector3(radius * 2f)))) found.Add(te.collider);
        }
        return found.ToArray();
    }
}
