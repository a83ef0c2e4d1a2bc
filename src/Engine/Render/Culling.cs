namespace Scopebound.Engine;

/// <summary>What a camera sees, reduced to what the draw decision needs (world space).</summary>
public readonly struct CullView
{
    public readonly Vector3 position, right, up, forward;
    public readonly float near, far;
    /// <summary>Half-extent of the view per metre of depth (perspective) or half-size in metres (orthographic).</summary>
    public readonly float tanX, tanY;
    public readonly bool orthographic;
    /// <summary>How much nearer things look than at the reference field of view (a scope at fov 10 ≈ 6.6).</summary>
    public readonly float zoom;
    /// <summary>A bent world moves things on screen: only the depth range and distances cull then.</summary>
    public readonly bool distanceOnly;

    public CullView(Vector3 position, Quaternion rotation, float fieldOfView, float aspect, float near, float far,
        bool orthographic = false, float orthographicSize = 5f, bool distanceOnly = false)
    {
        this.position = position;
        right = Vector3.Transform(Vec.Right, rotation);
        up = Vector3.Transform(Vec.Up, rotation);
        forward = Vector3.Transform(Vec.Forward, rotation);
        this.near = near;
        this.far = far;
        this.orthographic = orthographic;
        this.distanceOnly = distanceOnly;
        if (orthographic)
        {
            tanY = orthographicSize;
            zoom = 1f;
        }
        else
        {
            tanY = MathF.Tan(Mathx.Clamp(fieldOfView, 0.1f, 179f) * 0.5f * Mathx.Deg2Rad);
            zoom = MathF.Tan(Culling.ReferenceFov * 0.5f * Mathx.Deg2Rad) / tanY;
        }
        tanX = tanY * aspect;
    }

    public static CullView For(Camera cam, float aspect, bool distanceOnly = false) =>
        new(cam.transform.position, cam.transform.rotation, cam.fieldOfView, aspect, cam.nearClipPlane, cam.farClipPlane,
            cam.orthographic, cam.orthographicSize, distanceOnly);
}

/// <summary>
/// The draw decision for one renderer and one camera: outside the frustum (against its world box) or
/// beyond its draw distance it is skipped; beyond its far distance it shows its coarse mesh. Distances
/// are "as seen": the metres to the nearest point of the box divided by the camera's zoom, so a scope
/// keeps detail as far out as it magnifies.
/// </summary>
public static class Culling
{
    /// <summary>The field of view at which draw and far distances are plain metres.</summary>
    public const float ReferenceFov = 60f;

    public const int Skip = -1, Near = 0, Far = 1;

    /// <summary>Skip, Near or Far for a world box. A distance of 0 or less means no limit.</summary>
    public static int Decide(in CullView v, Vector3 boxCenter, Vector3 boxExtents, float drawDistance = 0f, float farDistance = 0f)
    {
        Vector3 d = boxCenter - v.position;
        float cz = Vector3.Dot(d, v.forward), rz = Reach(v.forward, boxExtents);
        if (cz + rz < v.near || cz - rz > v.far) return Skip;
        if (!v.distanceOnly)
        {
            float cx = Vector3.Dot(d, v.right), cy = Vector3.Dot(d, v.up);
            if (v.orthographic)
            {
                if (MathF.Abs(cx) - Reach(v.right, boxExtents) > v.tanX || MathF.Abs(cy) - Reach(v.up, boxExtents) > v.tanY) return Skip;
            }
            else if (OutsideSide(cx, cz, v.right, v.forward, v.tanX, boxExtents) || OutsideSide(cy, cz, v.up, v.forward, v.tanY, boxExtents))
                return Skip;
        }
        if (drawDistance <= 0f && farDistance <= 0f) return Near;
        // Nearest point of the box to the eye.
        Vector3 gap = Vector3.Max(Vector3.Zero, Vector3.Abs(d) - boxExtents);
        float seen = gap.Length() / v.zoom;
        if (drawDistance > 0f && seen > drawDistance) return Skip;
        return farDistance > 0f && seen > farDistance ? Far : Near;
    }

    /// <summary>The box's half-depth along a unit direction.</summary>
    private static float Reach(Vector3 dir, Vector3 e) => MathF.Abs(dir.X) * e.X + MathF.Abs(dir.Y) * e.Y + MathF.Abs(dir.Z) * e.Z;

    /// <summary>Whether the box lies wholly beyond the side plane on the centre's side (axis · p = ±t · depth).</summary>
    private static bool OutsideSide(float c, float cz, Vector3 axis, Vector3 fwd, float t, Vector3 e)
    {
        float k = MathF.Sqrt(1f + t * t);
        Vector3 n = ((c < 0 ? -axis : axis) - fwd * t) / k;
        return (MathF.Abs(c) - cz * t) / k > Reach(n, e);
    }

    /// <summary>A local box moved by a matrix (row-vector convention): the world box around it.</summary>
    public static (Vector3 center, Vector3 extents) WorldBox(Vector3 min, Vector3 max, in Matrix4x4 m)
    {
        Vector3 c = Vector3.Transform((min + max) * 0.5f, m), e = (max - min) * 0.5f;
        var w = new Vector3(
            MathF.Abs(m.M11) * e.X + MathF.Abs(m.M21) * e.Y + MathF.Abs(m.M31) * e.Z,
            MathF.Abs(m.M12) * e.X + MathF.Abs(m.M22) * e.Y + MathF.Abs(m.M32) * e.Z,
            MathF.Abs(m.M13) * e.X + MathF.Abs(m.M23) * e.Y + MathF.Abs(m.M33) * e.Z);
        return (c, w);
    }
}
