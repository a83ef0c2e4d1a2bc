using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Scopebound.Engine;

/// <summary>
/// Shared part of the physics colliders: registration with the physics world while enabled and active.
/// A collider belongs to the nearest enabled <see cref="Rigidbody"/> on its object or a parent; without one
/// it is static and follows its transform.
/// </summary>
public abstract class PhysicsCollider : Collider
{
    internal ColliderEntry? entry;
    private Vector3 centerValue;

    /// <summary>Centre of the shape in the collider's local space.</summary>
    public Vector3 center
    {
        get => centerValue;
        set { centerValue = value; Changed(); }
    }

    /// <summary>Friction coefficient handed to the solver (shared by the colliders of one body).</summary>
    public float friction { get; set; } = 0.6f;

    /// <summary>Builds the solver shapes, in the collider's own frame with the given absolute scale.</summary>
    internal abstract void BuildShapes(Vector3 scale, List<RigidBodyShape> into);

    protected void Changed()
    {
        if (entry != null) PhysicsWorld.MarkDirty(this);
    }

    public override void OnEnable() => PhysicsWorld.MarkDirty(this);
    public override void OnDisable() => PhysicsWorld.MarkDirty(this);

    protected internal override void OnCloned(Component original, IReadOnlyDictionary<EngineObject, EngineObject> map) => entry = null;

    /// <summary>Wraps a convex shape so that it sits at <see cref="center"/> (scaled), turned by <paramref name="turn"/>.</summary>
    internal RigidBodyShape Placed(RigidBodyShape shape, Vector3 scale, Quaternion turn) =>
        new TransformedShape(shape, (JVector)(centerValue * scale), JMatrix.CreateFromQuaternion(new JQuaternion(turn.X, turn.Y, turn.Z, turn.W)));
}

public sealed class BoxCollider : PhysicsCollider
{
    private Vector3 sizeValue = Vector3.One;

    public Vector3 size
    {
        get => sizeValue;
        set { sizeValue = Vector3.Abs(value); Changed(); }
    }

    internal override void BuildShapes(Vector3 scale, List<RigidBodyShape> into)
    {
        Vector3 s = Vector3.Max(sizeValue * scale, new Vector3(1e-4f));
        into.Add(Placed(new BoxShape(s.X, s.Y, s.Z), scale, Quaternion.Identity));
    }
}

public sealed class SphereCollider : PhysicsCollider
{
    private float radiusValue = 0.5f;

    public float radius
    {
        get => radiusValue;
        set { radiusValue = MathF.Abs(value); Changed(); }
    }

    internal override void BuildShapes(Vector3 scale, List<RigidBodyShape> into)
    {
        float r = MathF.Max(radiusValue * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)), 1e-4f);
        into.Add(Placed(new SphereShape(r), scale, Quaternion.Identity));
    }
}

/// <summary>A capsule: <see cref="height"/> is the whole length, caps included, along axis <see cref="direction"/> (0 x, 1 y, 2 z).</summary>
public sealed class CapsuleCollider : PhysicsCollider
{
    private float radiusValue = 0.5f, heightValue = 2f;
    private int directionValue = 1;

    public float radius { get => radiusValue; set { radiusValue = MathF.Abs(value); Changed(); } }
    public float height { get => heightValue; set { heightValue = MathF.Abs(value); Changed(); } }
    public int direction { get => directionValue; set { directionValue = Math.Clamp(value, 0, 2); Changed(); } }

    internal override void BuildShapes(Vector3 scale, List<RigidBodyShape> into)
    {
        float axisScale = directionValue switch { 0 => scale.X, 2 => scale.Z, _ => scale.Y };
        float sideScale = directionValue switch { 0 => MathF.Max(scale.Y, scale.Z), 2 => MathF.Max(scale.X, scale.Y), _ => MathF.Max(scale.X, scale.Z) };
        float r = MathF.Max(radiusValue * sideScale, 1e-4f);
        float length = MathF.Max(0f, heightValue * axisScale - 2f * r);
        // The solver's capsule lies along y; turn it onto the chosen axis.
        Quaternion turn = directionValue switch
        {
            0 => Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2f),
            2 => Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2f),
            _ => Quaternion.Identity,
        };
        into.Add(Placed(new CapsuleShape(r, length), scale, turn));
    }
}

/// <summary>A triangle mesh (meant for static scenery). Triangles are hit from their front side only.</summary>
public sealed class MeshCollider : PhysicsCollider
{
    private Mesh? meshValue;
    private int builtVersion = -1;

    public Mesh? sharedMesh
    {
        get => meshValue;
        set { meshValue = value; Changed(); }
    }

    internal override void BuildShapes(Vector3 scale, List<RigidBodyShape> into) => BuildTriangles(scale, Matrix4x4.Identity, into);

    /// <summary>Triangles with the mesh's vertices scaled and then placed by <paramref name="place"/>.</summary>
    internal void BuildTriangles(Vector3 scale, Matrix4x4 place, List<RigidBodyShape> into)
    {
        var m = meshValue;
        if (m == null || m.vertices.Length == 0 || m.triangles.Length < 3) return;
        builtVersion = m.Version;
        var verts = new JVector[m.vertices.Length];
        for (int i = 0; i < verts.Length; i++) verts[i] = Vector3.Transform(m.vertices[i] * scale + center * scale, place);
        int n = m.triangles.Length / 3 * 3;
        var indices = new int[n];
        for (int i = 0; i < n; i++)
        {
            int v = m.triangles[i];
            if ((uint)v >= (uint)verts.Length)
            {
                Log.Error("MeshCollider on \"" + name + "\": triangle index " + v + " outside the " + verts.Length + " vertices");
                return;
            }
            indices[i] = v;
        }
        TriangleMesh tm;
        try { tm = new TriangleMesh(verts, indices, true); }
        catch (Exception e) { Log.Error("MeshCollider on \"" + name + "\": " + e.Message); return; }
        foreach (var s in TriangleShape.CreateAllShapes(tm)) into.Add(s);
    }

    internal bool MeshChanged => meshValue != null && meshValue.Version != builtVersion;
}

/// <summary>
/// A height field from <see cref="TerrainData"/>, its corner at the transform's position (rotation and scale
/// are not applied). Casts test the height field exactly; the solver gets triangles only near moving bodies.
/// </summary>
public sealed class TerrainCollider : PhysicsCollider
{
    private TerrainData? dataValue;

    public TerrainData? terrainData
    {
        get => dataValue;
        set { dataValue = value; Changed(); }
    }

    internal override void BuildShapes(Vector3 scale, List<RigidBodyShape> into) { }
}

/// <summary>Collider queries that every collider answers.</summary>
public static class ColliderExtensions
{
    extension(Collider c)
    {
        /// <summary>The rigid body this collider belongs to, or null for a static collider.</summary>
        public Rigidbody? attachedRigidbody => c is PhysicsCollider pc ? PhysicsWorld.AttachedBody(pc) : null;

        /// <summary>World-space box around the collider; empty (at its position) while it is disabled.</summary>
        public Bounds bounds => c is PhysicsCollider pc ? PhysicsWorld.BoundsOf(pc) : new Bounds(c.transform.position, Vector3.Zero);

        /// <summary>The point of the collider nearest to a world point (the point itself when inside).</summary>
        public Vector3 ClosestPoint(Vector3 point) => c is PhysicsCollider pc ? PhysicsWorld.ClosestPoint(pc, point) : point;

        /// <summary>Casts a ray against this collider alone.</summary>
        public bool Raycast(Ray ray, out RaycastHit hit, float maxDistance)
        {
            hit = default;
            return c is PhysicsCollider pc && PhysicsWorld.RaycastSingle(pc, ray.origin, ray.direction, maxDistance, out hit);
        }
    }
}
