/*
 * Mirrors colliders and rigid bodies into the Jitter2 world and copies the simulated poses back.
 * Changes are only queued by MarkDirty; EnsureBuilt applies them, and SyncTransforms then compares
 * each transform with the pose last synced and moves the solver body if they differ. Step runs the
 * frame in a fixed order: sync, requested moves, wheels, damping, terrain, solver, write-back,
 * events. Queries go through SyncForQuery, which uses an epoch counter to skip needless syncs. The
 * static tables are shared by these paths and by the queries and events, and Clear empties them
 * together with the world.
 */
using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using JBody = Jitter2.Dynamics.RigidBody;

namespace Scopebound.Engine;

/// <summary>One solver body: a rigid body with its compound of colliders, or one static collider alone.</summary>
internal sealed class BodyEntry
{
    public BodyEntry(JBody body, Rigidbody? rb, Transform transform)
    {
        this.body = body;
        this.rb = rb;
        this.transform = transform;
    }

    public readonly JBody body;
    /// <summary>
    /// Null for a static collider's entry, which then holds exactly one collider; SyncTransforms
    /// relies on that.
    /// </summary>
    public readonly Rigidbody? rb;
    public readonly Transform transform;
    public readonly List<ColliderEntry> colliders = new();
    /// <summary>The transform's pose at the last sync either way; a difference means a script moved it.</summary>
    public Vector3 syncedPos;
    public Quaternion syncedRot = Quaternion.Identity;
    public Vector3 syncedScale = Vector3.One;
    /// <summary>
    /// Offset of the centre of mass from the transform's origin, in the transform's rotated but
    /// unscaled frame. The solver places a body by this point, not by the transform's origin.
    /// </summary>
    public Vector3 com;
    public bool Dynamic => rb != null && !rb.isKinematic;
}

/// <summary>A registered collider: its shapes and where they sit in the owning body.</summary>
internal sealed class ColliderEntry
{
    public ColliderEntry(PhysicsCollider collider) => this.collider = collider;
    public readonly PhysicsCollider collider;
    /// <summary>
    /// Null for terrain, and while the collider waits to be attached again.
    /// </summary>
    public BodyEntry? owner;
    public TerrainEntry? terrain;
    public readonly List<RigidBodyShape> shapes = new();
    public bool trigger;
    /// <summary>
    /// Pose relative to the owner's transform, not to its centre of mass. Filled for rigid bodies
    /// only; a static collider uses just the scale.
    /// </summary>
    public Vector3 relPos, scale;
    public Quaternion relRot = Quaternion.Identity;
}

/// <summary>
/// The bridge to the solver: keeps solver bodies in step with components and transforms, steps the world
/// once per frame and raises the contact and trigger callbacks.
/// </summary>
internal static class PhysicsWorld
{
    /// <summary>
    /// Replaced by Clear, so read it afresh instead of keeping a reference.
    /// </summary>
    internal static World world = NewWorld();
    private static bool initialised;
    private static readonly List<BodyEntry> bodies = new();
    /// <summary>
    /// Keys are compared by identity, so finding an entry does not depend on a component's own
    /// Equals.
    /// </summary>
    private static readonly Dictionary<Rigidbody, BodyEntry> rigidBodies = new(ReferenceEqualityComparer.Instance);
    private static readonly Dictionary<PhysicsCollider, ColliderEntry> colliders = new(ReferenceEqualityComparer.Instance);
    internal static readonly Dictionary<RigidBodyShape, ColliderEntry> byShape = new(ReferenceEqualityComparer.Instance);
    internal static readonly Dictionary<ulong, ColliderEntry> byShapeId = new();
    internal static readonly List<TerrainEntry> terrains = new();
    private static readonly List<ColliderEntry> triggers = new();
    /// <summary>
    /// Sets, so a component marked many times before the next build is rebuilt once.
    /// </summary>
    private static readonly HashSet<PhysicsCollider> dirtyColliders = new(ReferenceEqualityComparer.Instance);
    private static readonly HashSet<Rigidbody> dirtyBodies = new(ReferenceEqualityComparer.Instance);
    private static readonly HashSet<BodyEntry> dirtyCompounds = new();
    private static readonly List<WheelCollider> wheels = new();
    /// <summary>
    /// A query may skip its sync while the two are equal. Starting at -1 against 0 forces the first
    /// one.
    /// </summary>
    private static int syncedEpoch = -1, epoch;
    internal static int stepCount;

    /// <summary>
    /// Bit b of entry a is set when layers a and b may collide. IgnoreLayerCollision keeps the
    /// table symmetric.
    /// </summary>
    internal static readonly uint[] layerCollisionMasks = NewLayerMasks();

    private static uint[] NewLayerMasks()
    {
        var m = new uint[32];
        Array.Fill(m, uint.MaxValue);
        return m;
    }

    /// <summary>
    /// Each new world needs the filter; without it trigger shapes would collide as solids.
    /// </summary>
    private static World NewWorld()
    {
        var w = new World();
        w.BroadPhaseFilter = new PairFilter();
        return w;
    }

    /// <summary>Hooks the physics step and the reset into the frame loop, once per process.</summary>
    internal static void EnsureInit()
    {
        // The flag survives Clear, so the frame hooks are not added a second time after a reset.
        if (initialised) return;
        initialised = true;
        // The physics phase is missing from the list below because Step advances the epoch itself.
        Runtime.AddSystem("physics.step", FramePhase.Physics, Step, -100);
        // Casts re-sync moved transforms once per slot of the frame (see ARCHITECTURE.md).
        foreach (var phase in new[] { FramePhase.Input, FramePhase.Tweens, FramePhase.PreRender, FramePhase.Gui, FramePhase.EndOfFrame })
            Runtime.AddSystem("physics.epoch." + phase, phase, static () => epoch++, -1000);
        Runtime.OnReset += Clear;
    }

    /// <summary>
    /// Drops the whole simulation state and starts an empty world. The components' entry links are
    /// cut before the tables are emptied, or they would still point to bodies of the disposed
    /// world.
    /// </summary>
    internal static void Clear()
    {
        world.Clear();
        world.Dispose();
        world = NewWorld();
        foreach (var b in bodies) if (b.rb != null) b.rb.entry = null;
        foreach (var c in colliders.Values) c.collider.entry = null;
        bodies.Clear();
        rigidBodies.Clear();
        colliders.Clear();
        byShape.Clear();
        byShapeId.Clear();
        terrains.Clear();
        triggers.Clear();
        dirtyColliders.Clear();
        dirtyBodies.Clear();
        dirtyCompounds.Clear();
        wheels.Clear();
        PhysicsEvents.Clear();
        Array.Fill(layerCollisionMasks, uint.MaxValue);
        LayerMask.ResetNames();
        Physics.ResetSettings();
        syncedEpoch = -1;
        stepCount = 0;
    }

    // ---------------- registration ----------------

    internal static void MarkDirty(PhysicsCollider c) { EnsureInit(); dirtyColliders.Add(c); }
    internal static void MarkDirty(Rigidbody rb) { EnsureInit(); dirtyBodies.Add(rb); }

    internal static void AddWheel(WheelCollider w) { EnsureInit(); if (!wheels.Contains(w)) wheels.Add(w); }
    internal static void RemoveWheel(WheelCollider w) => wheels.Remove(w);

    /// <summary>
    /// Builds first, so a collider enabled a moment ago already reports its body. Gives null for
    /// static colliders, terrain and unregistered colliders.
    /// </summary>
    internal static Rigidbody? AttachedBody(PhysicsCollider c)
    {
        EnsureBuilt();
        return c.entry?.owner?.rb;
    }

    /// <summary>Applies pending enables, disables and shape changes.</summary>
    internal static void EnsureBuilt()
    {
        if (dirtyColliders.Count == 0 && dirtyBodies.Count == 0 && dirtyCompounds.Count == 0) return;
        // The three stages must keep this order, as each one feeds the next: adding or removing a
        // body queues its colliders, and attaching or detaching a collider queues the compound it
        // belongs to. A live body that is already registered just gets its compound rebuilt.
        foreach (var rb in dirtyBodies.ToArray())
        {
            bool live = !rb.destroyed && rb.isActiveAndEnabled;
            rigidBodies.TryGetValue(rb, out var e);
            if (e != null && !live) RemoveBody(e);
            else if (e == null && live) AddBody(rb);
            else if (e != null) dirtyCompounds.Add(e);
        }
        dirtyBodies.Clear();
        foreach (var c in dirtyColliders.ToArray())
        {
            Detach(c);
            if (!c.destroyed && c.isActiveAndEnabled) Attach(c);
        }
        dirtyColliders.Clear();
        // A body can be queued and then removed within the same call, so the table is checked
        // before rebuilding.
        foreach (var b in dirtyCompounds.ToArray()) if (rigidBodies.ContainsKey(b.rb!)) RebuildCompound(b);
        dirtyCompounds.Clear();
    }

    private static void AddBody(Rigidbody rb)
    {
        Vector3 v = rb.velocity, w = rb.angularVelocity; // stored while there was no body
        var body = world.CreateRigidBody();
        var e = new BodyEntry(body, rb, rb.transform);
        body.Tag = e;
        rb.entry = e;
        rigidBodies[rb] = e;
        bodies.Add(e);
        body.MotionType = rb.isKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        body.AffectedByGravity = rb.useGravity;
        // Step sets the real damping from the drag values before each solver run.
        body.Damping = (0f, 0f);
        PlaceBody(e);
        body.Velocity = v;
        body.AngularVelocity = w;
        dirtyCompounds.Add(e);
        // Colliders below now belong to this body.
        foreach (var c in rb.GetComponentsInChildren<PhysicsCollider>(true)) dirtyColliders.Add(c);
    }

    /// <summary>
    /// Runs in the first stage of EnsureBuilt, so the colliders queued here are attached again in
    /// the same call. The velocities are handed back to the component, where AddBody picks them up
    /// if the body returns.
    /// </summary>
    private static void RemoveBody(BodyEntry e)
    {
        var rb = e.rb!;
        rb.StoreVelocities(e.body.Velocity, e.body.AngularVelocity);
        foreach (var c in e.colliders.ToArray())
        {
            DropShapes(c);
            c.owner = null;
            dirtyColliders.Add(c.collider); // become static, or go, when rebuilt
        }
        e.colliders.Clear();
        rigidBodies.Remove(rb);
        bodies.Remove(e);
        rb.entry = null;
        world.Remove(e.body);
    }

    private static void PlaceBody(BodyEntry e)
    {
        Vector3 p = e.transform.position;
        Quaternion r = e.transform.rotation;
        e.syncedPos = p;
        e.syncedRot = r;
        e.syncedScale = e.transform.lossyScale;
        e.com = e.rb?.centerOfMass ?? Vector3.Zero;
        // The solver position is the transform's position plus the turned centre of mass. With the
        // transform at (10,0,0) and com (0,1,0) the body sits at (10,1,0); after a quarter turn
        // about Z it sits at (9,0,0).
        e.body.Position = p + Vector3.Transform(e.com, r);
        e.body.Orientation = ToJ(r);
        if (e.rb != null) e.body.AllowedMotion = Rigidbody.ToMotionAxes(e.rb.constraints);
    }

    /// <summary>
    /// Finds the nearest enabled rigid body on the object or above it. A disabled one is passed
    /// over and the search goes on upwards.
    /// </summary>
    private static Rigidbody? OwnerOf(PhysicsCollider c)
    {
        for (Transform? t = c.transform; t != null; t = t.parent)
        {
            var rb = t.gameObject.GetComponent<Rigidbody>();
            if (rb != null && rb.isActiveAndEnabled) return rb;
        }
        return null;
    }

    /// <summary>
    /// Expects the collider to be detached already, since it overwrites the entry and its table
    /// slot.
    /// </summary>
    private static void Attach(PhysicsCollider c)
    {
        var ce = new ColliderEntry(c);
        c.entry = ce;
        colliders[c] = ce;
        ce.trigger = c.isTrigger;
        if (ce.trigger) triggers.Add(ce);
        // Terrain gets no solver body or owner here. It is registered even without data, so that
        // Detach can find it.
        if (c is TerrainCollider tc)
        {
            if (tc.terrainData == null) Log.Warn("TerrainCollider on \"" + c.name + "\" has no terrain data");
            else
            {
                ce.terrain = new TerrainEntry(tc, tc.terrainData, ce);
                terrains.Add(ce.terrain);
            }
            return;
        }
        var rb = OwnerOf(c);
        // If the rigid body is not registered yet, the collider becomes static for now; AddBody
        // later queues it again and it moves over.
        if (rb != null && rigidBodies.TryGetValue(rb, out var be))
        {
            ce.owner = be;
            be.colliders.Add(ce);
            // No shapes are built here; RebuildCompound does that once for all colliders of the
            // body.
            dirtyCompounds.Add(be);
            return;
        }
        // A static collider: its own static body at its transform.
        var body = world.CreateRigidBody();
        var se = new BodyEntry(body, null, c.transform);
        body.Tag = se;
        body.MotionType = MotionType.Static;
        bodies.Add(se);
        PlaceBody(se);
        ce.owner = se;
        se.colliders.Add(ce);
        ce.scale = Abs(c.transform.lossyScale);
        var list = new List<RigidBodyShape>();
        c.BuildShapes(ce.scale, list);
        AddShapes(se, ce, list, true);
    }

    /// <summary>
    /// Can be called for a collider that was never attached. EnsureBuilt calls it before each
    /// Attach, so a change of any kind is a detach followed by a fresh attach.
    /// </summary>
    private static void Detach(PhysicsCollider c)
    {
        if (!colliders.Remove(c, out var ce)) { c.entry = null; return; }
        c.entry = null;
        if (ce.trigger) triggers.Remove(ce);
        if (ce.terrain != null) { ce.terrain.Dispose(); terrains.Remove(ce.terrain); return; }
        var owner = ce.owner;
        if (owner == null) return;
        DropShapes(ce);
        owner.colliders.Remove(ce);
        ce.owner = null;
        // A static body exists for this one collider and goes with it. A rigid body stays, but its
        // inertia must be worked out again without the lost shapes.
        if (owner.rb == null)
        {
            bodies.Remove(owner);
            world.Remove(owner.body);
        }
        else dirtyCompounds.Add(owner);
    }

    /// <summary>
    /// Needs ce.owner still set to take the shapes off the solver body, so callers clear the owner
    /// only afterwards.
    /// </summary>
    private static void DropShapes(ColliderEntry ce)
    {
        var body = ce.owner?.body;
        foreach (var s in ce.shapes)
        {
            byShape.Remove(s);
            byShapeId.Remove(s.ShapeId);
            if (body != null && s.RigidBody == body) body.RemoveShape(s, MassInertiaUpdateMode.Preserve);
        }
        ce.shapes.Clear();
    }

    private static void AddShapes(BodyEntry be, ColliderEntry ce, List<RigidBodyShape> list, bool preserveMass)
    {
        foreach (var s in list)
        {
            ce.shapes.Add(s);
            // The lookups are filled before the shape joins the body; PairFilter lets unknown
            // shapes through as solid.
            byShape[s] = ce;
            byShapeId[s.ShapeId] = ce;
            be.body.AddShape(s, preserveMass ? MassInertiaUpdateMode.Preserve : MassInertiaUpdateMode.Update);
        }
        // Friction belongs to the whole solver body, so in a compound the collider added last
        // decides it.
        be.body.Friction = ce.collider.friction;
    }

    /// <summary>Rebuilds every shape of a rigid body: solids give the inertia (scaled to the mass), triggers add none.</summary>
    private static void RebuildCompound(BodyEntry be)
    {
        var rb = be.rb!;
        foreach (var ce in be.colliders) DropShapes(ce);
        // Must come before RelativePose and BuildPlaced, which read the synced pose and centre of
        // mass set here.
        PlaceBody(be);
        var list = new List<RigidBodyShape>();
        bool any = false;
        // Solids go first and the mass is set between the passes, so triggers are added after the
        // inertia is fixed and leave it unchanged.
        foreach (var pass in new[] { false, true })
        {
            foreach (var ce in be.colliders)
            {
                if (ce.trigger != pass) continue;
                list.Clear();
                RelativePose(be, ce.collider.transform, out ce.relPos, out ce.relRot, out ce.scale);
                BuildPlaced(be, ce, list);
                AddShapes(be, ce, list, true);
                any |= !pass && list.Count > 0;
            }
            if (!pass)
            {
                // With no solid shape there is nothing to derive inertia from, so the identity
                // matrix times the mass is used: mass 5 gives 5 on each axis.
                if (any) be.body.SetMassInertia(rb.mass);
                else be.body.SetMassInertia(JSymmetricMatrix.Identity * rb.mass, rb.mass);
            }
        }
        if (!rb.isKinematic) be.body.MotionType = MotionType.Dynamic;
    }

    /// <summary>The collider's shapes placed in the body's frame (whose origin is the centre of mass).</summary>
    private static void BuildPlaced(BodyEntry be, ColliderEntry ce, List<RigidBodyShape> into)
    {
        // Moves the origin from the transform to the centre of mass: relPos (0,2,0) with com
        // (0,0.5,0) gives (0,1.5,0).
        Vector3 offset = ce.relPos - be.com;
        if (ce.collider is MeshCollider mc)
        {
            // Triangles are built already turned and shifted, so they cannot be re-posed later;
            // SyncTransforms rebuilds the compound when a mesh child moves.
            mc.BuildTriangles(ce.scale, Matrix4x4.CreateFromQuaternion(ce.relRot) * Matrix4x4.CreateTranslation(offset), into);
            return;
        }
        var own = new List<RigidBodyShape>();
        ce.collider.BuildShapes(ce.scale, own);
        foreach (var s in own)
        {
            // A shape in the body's own pose needs no wrapper. If its collider moves later,
            // PlaceShapes finds no TransformedShape and asks for a rebuild.
            if (offset == Vector3.Zero && ce.relRot == Quaternion.Identity) into.Add(s);
            else into.Add(new TransformedShape(s, (JVector)offset, JMatrix.CreateFromQuaternion(ToJ(ce.relRot))));
        }
    }

    /// <summary>
    /// Undoes the body's turn only, so the position stays in world units whatever the parent's
    /// scale. The scale comes back without signs.
    /// </summary>
    private static void RelativePose(BodyEntry be, Transform t, out Vector3 pos, out Quaternion rot, out Vector3 scale)
    {
        Quaternion inv = Quaternion.Inverse(be.syncedRot);
        pos = Vector3.Transform(t.position - be.syncedPos, inv);
        rot = Quaternion.Normalize(inv * t.rotation);
        scale = Abs(t.lossyScale);
    }

    // ---------------- sync ----------------

    /// <summary>Brings the solver up to date with the transforms, once per slot of the frame unless forced.</summary>
    internal static void SyncForQuery()
    {
        EnsureInit();
        // Queued components force a sync even within the same epoch, so a cast sees a collider
        // enabled just before it.
        if (!Physics.autoSyncTransforms && syncedEpoch == epoch && dirtyColliders.Count == 0 && dirtyBodies.Count == 0) return;
        SyncTransforms();
    }

    /// <summary>
    /// Builds what is queued, then compares each body with its transform. Changes that need new
    /// shapes are queued during the loop and built at the end, so the body list is not altered
    /// while it is walked.
    /// </summary>
    internal static void SyncTransforms()
    {
        EnsureBuilt();
        syncedEpoch = epoch;
        for (int i = 0; i < bodies.Count; i++)
        {
            var e = bodies[i];
            var t = e.transform;
            if (t.destroyed) continue;
            Vector3 p = t.position;
            Quaternion r = t.rotation;
            if (e.rb == null)
            {
                var ce = e.colliders[0];
                // A changed trigger flag or mesh cannot be patched in place; the collider is
                // queued to be attached anew.
                if (ce.trigger != ce.collider.isTrigger || ce.collider is MeshCollider { MeshChanged: true }) { dirtyColliders.Add(ce.collider); continue; }
                if (p == e.syncedPos && r == e.syncedRot) continue;
                Vector3 s = t.lossyScale;
                // Scale is baked into the shapes, so a new pose with a new scale needs a rebuild,
                // not a move.
                if (s != e.syncedScale) { dirtyColliders.Add(ce.collider); continue; }
                e.syncedPos = p;
                e.syncedRot = r;
                SetPose(e, p, r);
                continue;
            }
            bool moved = p != e.syncedPos || r != e.syncedRot;
            if (moved) { e.syncedPos = p; e.syncedRot = r; }
            // Child colliders that moved against the body (posed bones) move their shapes.
            bool shapesMoved = false;
            foreach (var ce in e.colliders)
            {
                // One such change rebuilds the whole compound, so the remaining colliders need no
                // check.
                if (ce.trigger != ce.collider.isTrigger) { dirtyCompounds.Add(e); break; }
                // A collider on the body's own object cannot move relative to it.
                if (ce.collider.transform == t) continue;
                // The position tolerance is a squared distance: 1e-10 stands for 0.00001 units.
                // The absolute value is taken because q and -q are the same rotation.
                RelativePose(e, ce.collider.transform, out var rp, out var rr, out var rs);
                // Rounding in the parent's turn alone is no motion.
                if (Vector3.DistanceSquared(rp, ce.relPos) < 1e-10f && MathF.Abs(Quaternion.Dot(rr, ce.relRot)) > 1f - 1e-9f) continue;
                // Scale and mesh triangles are baked in when shapes are built, so these cases
                // cannot be handled by PlaceShapes.
                if (Vector3.DistanceSquared(rs, ce.scale) > 1e-10f || ce.collider is MeshCollider) { dirtyCompounds.Add(e); break; }
                ce.relPos = rp;
                ce.relRot = rr;
                shapesMoved |= PlaceShapes(e, ce);
            }
            // SetPose brings the bounds of all the body's shapes up to date, including children
            // moved above. The separate refresh is for a body that stood still while its children
            // moved.
            if (moved) SetPose(e, p + Vector3.Transform(e.com, r), r);
            else if (shapesMoved) RefreshBounds(e);
        }
        foreach (var te in terrains) te.Follow();
        if (dirtyColliders.Count > 0 || dirtyCompounds.Count > 0) EnsureBuilt();
    }

    /// <summary>
    /// Moves a body to a pose. A body touching nothing is moved in place with one bounds update per shape
    /// (setting position and orientation apart costs two, plus a contact reset); others go the full way so
    /// that what rests on them wakes up.
    /// </summary>
    private static void SetPose(BodyEntry e, Vector3 position, Quaternion rotation)
    {
        var b = e.body;
        // A sleeping dynamic body also takes the full way through the property setters.
        if (b.Connections.Count > 0 || (e.Dynamic && !b.IsActive))
        {
            b.Position = position;
            b.Orientation = ToJ(rotation);
            return;
        }
        // Writing the data directly bypasses the setters, so the bounds and the tree have to be
        // refreshed by hand below.
        ref RigidBodyData d = ref b.Data;
        d.Position = position;
        d.Orientation = ToJ(rotation);
        RefreshBounds(e);
    }

    /// <summary>Puts a child collider's shapes at its new place in the body; bounds are refreshed by the caller.</summary>
    private static bool PlaceShapes(BodyEntry e, ColliderEntry ce)
    {
        Vector3 offset = ce.relPos - e.com;
        var m = JMatrix.CreateFromQuaternion(ToJ(ce.relRot));
        foreach (var shape in ce.shapes)
        {
            // A bare shape holds no pose of its own to change. The rebuild queued here is run at
            // the end of SyncTransforms.
            if (shape is not TransformedShape ts) { dirtyCompounds.Add(e); return false; }
            ts.Translation = offset;
            ts.Transformation = m;
        }
        return ce.shapes.Count > 0;
    }

    private static void RefreshBounds(BodyEntry e)
    {
        var tree = world.DynamicTree;
        foreach (var s in e.body.Shapes)
        {
            // The shape's box must be renewed before the tree is told, because the tree places the
            // shape by that box.
            s.UpdateWorldBoundingBox();
            tree.Update(s);
        }
    }

    /// <summary>
    /// Jumps the solver body to the transform and leaves its velocity alone. Recording the synced
    /// pose keeps the next sync from taking the jump for a new move. Does nothing for a body that
    /// is not registered.
    /// </summary>
    internal static void TeleportFromTransform(Rigidbody rb)
    {
        EnsureBuilt();
        if (rb.entry is not { } e) return;
        e.syncedPos = rb.transform.position;
        e.syncedRot = rb.transform.rotation;
        e.body.Position = e.syncedPos + Vector3.Transform(e.com, e.syncedRot);
        e.body.Orientation = ToJ(e.syncedRot);
    }

    // ---------------- the step ----------------

    private static void Step()
    {
        float dt = Time.fixedDeltaTime;
        // The negated test refuses zero, negative and NaN steps, which would otherwise end up as
        // divisors in ApplyMoves.
        if (!(dt > 0f) || float.IsInfinity(dt)) return;
        stepCount++;
        SyncTransforms();
        ApplyMoves(dt);
        // Walks a copy, so wheels may be added or removed while one is simulated.
        foreach (var w in wheels.ToArray()) w.Simulate(dt);
        foreach (var b in bodies)
        {
            if (b.rb == null || b.rb.isKinematic) continue;
            float lin = b.rb.drag * dt, ang = b.rb.angularDrag * dt;
            // Keeps the factor below 1 however large the drag: drag 0.5 at 0.02 s gives 0.01 /
            // 1.01, about 0.0099, and a product of 99 gives 0.99.
            b.body.Damping = (lin / (1f + lin), ang / (1f + ang));
        }
        foreach (var te in terrains) te.FeedSolver(bodies, dt);
        // The solver wants steps of at most 1/60 s; longer steps are split, shorter ones run as they are.
        int n = Math.Clamp((int)MathF.Ceiling(dt * 60f - 1e-3f), 1, 8);
        // A step of 0.02 s gives 1.2, rounded up to two runs of 0.01 s. The small subtraction
        // keeps 1/60 s at one run despite rounding, and the cap makes 0.2 s eight runs of 0.025 s.
        for (int i = 0; i < n; i++) world.Step(dt / n, false);
        WriteBack();
        // Write-back has just made transforms and solver agree, so both counters advance together
        // and casts made in the callbacks need no new sync.
        epoch++;
        syncedEpoch = epoch;
        // Comes after write-back so that callbacks see the new transforms. Delivery is last
        // because callbacks may change the scene.
        PhysicsEvents.Collect(bodies, triggers);
        PhysicsEvents.Deliver();
    }

    private static void ApplyMoves(float dt)
    {
        foreach (var b in bodies)
        {
            var rb = b.rb;
            if (rb == null || (rb.pendingPosition == null && rb.pendingRotation == null)) continue;
            // A kinematic target becomes a velocity: 1 unit away at 0.02 s gives 50 units per
            // second. Its pending values are kept, because WriteBack needs them to land on the
            // target.
            if (rb.isKinematic)
            {
                // Glide over the step so contacts see the motion.
                if (rb.pendingPosition is { } tp)
                    b.body.Velocity = (tp + Vector3.Transform(b.com, rb.pendingRotation ?? b.syncedRot) - (Vector3)b.body.Position) / dt;
                if (rb.pendingRotation is { } tr)
                {
                    // The turn that leads from the current orientation to the target, in world
                    // axes.
                    Quaternion q = Quaternion.Normalize(tr * Quaternion.Inverse(FromJ(b.body.Orientation)));
                    // Picks the shorter way round, as q and -q are the same rotation: a turn of
                    // 350 degrees becomes 10 degrees the other way.
                    if (q.W < 0) q = -q;
                    // Rounding can push W slightly above 1, and Acos would then return NaN.
                    float angle = 2f * MathF.Acos(Math.Clamp(q.W, -1f, 1f));
                    Vector3 axis = new Vector3(q.X, q.Y, q.Z).Normalized();
                    b.body.AngularVelocity = axis * (angle / dt);
                }
            }
            else
            {
                // A dynamic body jumps at once and keeps its velocity. The request is cleared
                // here, so the solver's result is written back as usual.
                if (rb.pendingPosition is { } tp) b.transform.position = tp;
                if (rb.pendingRotation is { } tr) b.transform.rotation = tr;
                TeleportFromTransform(rb);
                rb.pendingPosition = null;
                rb.pendingRotation = null;
            }
        }
    }

    private static void WriteBack()
    {
        foreach (var b in bodies)
        {
            var rb = b.rb;
            if (rb == null || b.transform.destroyed) continue;
            bool moved = rb.pendingPosition != null || rb.pendingRotation != null;
            // Without a requested move the transform leads a kinematic body, so there is nothing
            // to copy back.
            if (rb.isKinematic && !moved) continue;
            // A sleeping body has not moved, so its transform is left untouched.
            if (!rb.isKinematic && !b.body.IsActive) continue;
            Quaternion r = FromJ(b.body.Orientation);
            if (rb.isKinematic)
            {
                // Land exactly on the target and stop.
                if (rb.pendingRotation is { } tr) r = tr;
                b.transform.rotation = r;
                b.transform.position = rb.pendingPosition ?? ((Vector3)b.body.Position - Vector3.Transform(b.com, r));
                // Without this the velocity set for the glide would carry the body past its target
                // in the next step.
                b.body.Velocity = JVector.Zero;
                b.body.AngularVelocity = JVector.Zero;
                rb.pendingPosition = null;
                rb.pendingRotation = null;
                TeleportFromTransform(rb);
                continue;
            }
            b.transform.rotation = r;
            b.transform.position = (Vector3)b.body.Position - Vector3.Transform(b.com, r);
            // Reads the pose back from the transform instead of storing the computed one. Going
            // through a parent can round it, and SyncTransforms compares exactly, so the
            // difference would look like a script's move.
            b.syncedPos = b.transform.position;
            b.syncedRot = b.transform.rotation;
        }
    }

    // ---------------- helpers for queries ----------------

    internal static Bounds BoundsOf(PhysicsCollider c)
    {
        SyncForQuery();
        var ce = c.entry;
        // An unregistered collider gives an empty box at its transform, as does one without
        // shapes.
        if (ce == null) return new Bounds(c.transform.position, Vector3.Zero);
        if (ce.terrain != null) return ce.terrain.Bounds;
        if (ce.owner == null || ce.shapes.Count == 0) return new Bounds(c.transform.position, Vector3.Zero);
        JQuaternion o = ce.owner.body.Orientation;
        JVector p = ce.owner.body.Position;
        Bounds? all = null;
        foreach (var s in ce.shapes)
        {
            s.CalculateBoundingBox(o, p, out JBoundingBox box);
            var b = Bounds.FromMinMax(box.Min, box.Max);
            // Bounds is a struct, so a is a copy and must be stored again after it has grown.
            if (all is { } a) { a.Encapsulate(b); all = a; } else all = b;
        }
        return all!.Value;
    }

    /// <summary>
    /// Returns the point itself when it lies inside a shape, and also when the collider is
    /// unregistered or has no shapes.
    /// </summary>
    internal static Vector3 ClosestPoint(PhysicsCollider c, Vector3 point)
    {
        SyncForQuery();
        var ce = c.entry;
        if (ce == null) return point;
        if (ce.terrain != null) return ce.terrain.ClosestPoint(point);
        if (ce.owner == null || ce.shapes.Count == 0) return point;
        JQuaternion o = ce.owner.body.Orientation;
        JVector p = ce.owner.body.Position;
        JVector q = point;
        var pointShape = SupportPrimitives.CreatePoint();
        Vector3 best = point;
        float bestD = float.MaxValue;
        foreach (var s in ce.shapes)
        {
            // Tested first because a point inside one shape settles the answer, however near the
            // other shapes' surfaces are.
            if (NarrowPhase.Overlap(pointShape, s, JQuaternion.Identity, o, q, p)) return point;
            if (NarrowPhase.Distance(pointShape, s, JQuaternion.Identity, o, q, p, out _, out JVector pb, out _, out float d) && d < bestD)
            {
                bestD = d;
                best = pb;
            }
        }
        return best;
    }

    /// <summary>
    /// Casts against one collider without going through Caster, so layer masks and trigger settings
    /// play no part. A zero normal, which marks an origin inside the shape, is refused here as
    /// well.
    /// </summary>
    internal static bool RaycastSingle(PhysicsCollider c, Vector3 origin, Vector3 direction, float maxDistance, out RaycastHit hit)
    {
        hit = default;
        SyncForQuery();
        var ce = c.entry;
        float len = direction.Length();
        if (ce == null || !(len > 1e-12f) || !(maxDistance > 0f)) return false;
        Vector3 d = direction / len;
        if (ce.terrain != null)
        {
            if (!ce.terrain.Raycast(origin, d, maxDistance, out float td, out Vector3 tn)) return false;
            hit = new RaycastHit { point = origin + d * td, normal = tn, distance = td, collider = c };
            return true;
        }
        bool found = false;
        foreach (var s in ce.shapes)
        {
            JVector o = origin, dir = d;
            // Tries each shape and keeps the smallest distance, since a compound or mesh may be
            // struck more than once.
            if (s.RayCast(o, dir, out JVector n, out float lambda) && n != JVector.Zero && lambda > 0f && lambda <= maxDistance && (!found || lambda < hit.distance))
            {
                hit = new RaycastHit { point = origin + d * lambda, normal = Vector3.Normalize(n), distance = lambda, collider = c, rigidbody = ce.owner?.rb };
                found = true;
            }
        }
        return found;
    }

    /// <summary>
    /// Reads row a only and expects both layers in 0..31; a is used directly as an array index.
    /// </summary>
    internal static bool LayersCollide(int a, int b) => (layerCollisionMasks[a] & (1u << b)) != 0;

    internal static JQuaternion ToJ(Quaternion q) => new(q.X, q.Y, q.Z, q.W);
    /// <summary>
    /// Normalised so that rounding gathered in the solver does not reach the transforms.
    /// </summary>
    internal static Quaternion FromJ(JQuaternion q) => Quaternion.Normalize(new Quaternion(q.X, q.Y, q.Z, q.W));
    private static Vector3 Abs(Vector3 v) => Vector3.Abs(v);

    /// <summary>Keeps triggers, and pairs of layers told to ignore each other, out of the solver.</summary>
    private sealed class PairFilter : IBroadPhaseFilter
    {
        /// <summary>
        /// Returning false drops the pair before contacts are made. Trigger pairs are therefore
        /// found by the overlap test in PhysicsEvents.Collect instead.
        /// </summary>
        public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
        {
            ColliderEntry? a = proxyA is RigidBodyShape sa && byShape.TryGetValue(sa, out var ea) ? ea : null;
            ColliderEntry? b = proxyB is RigidBodyShape sb && byShape.TryGetValue(sb, out var eb) ? eb : null;
            if (a is { trigger: true } || b is { trigger: true }) return false;
            if (a == null || b == null) return true; // terrain triangles
            return LayersCollide(a.collider.gameObject.layer, b.collider.gameObject.layer);
        }
    }
}
