namespace Scopebound.Engine;

/// <summary>A picture (or part of one) for the world: pixel rectangle, pivot (0..1 of the rectangle) and pixels per world unit.</summary>
public sealed class Sprite
{
    public Texture texture { get; }
    public Rect rect { get; }
    public Vector2 pivot { get; }
    public float pixelsPerUnit { get; }
    public string name { get; set; }

    private Sprite(Texture texture, Rect rect, Vector2 pivot, float ppu)
    {
        this.texture = texture;
        this.rect = rect;
        this.pivot = pivot;
        pixelsPerUnit = ppu > 0f ? ppu : 100f;
        name = texture.name;
    }

    /// <summary>A sprite over a texture's rectangle (pixels, y from the top of the texture).</summary>
    public static Sprite Create(Texture texture, Rect rect, Vector2 pivot, float pixelsPerUnit = 100f)
    {
        if (pixelsPerUnit <= 0f)
        {
            Log.Warn("sprite \"" + texture.name + "\": pixels per unit " + pixelsPerUnit + " is not positive; using 100");
            pixelsPerUnit = 100f;
        }
        return new Sprite(texture, rect, pivot, pixelsPerUnit);
    }

    /// <summary>The whole texture, pivot in the middle.</summary>
    public static Sprite Create(Texture texture, float pixelsPerUnit = 100f) =>
        Create(texture, new Rect(0, 0, texture.width, texture.height), new Vector2(0.5f, 0.5f), pixelsPerUnit);

    /// <summary>Size in world units before the transform's scale.</summary>
    public Vector2 worldSize => new(rect.width / pixelsPerUnit, rect.height / pixelsPerUnit);
}

/// <summary>
/// Draws a sprite in the world for orthographic cameras, at its transform (position, z rotation, scale x, y).
/// Smaller z draws in front. The tint multiplies the picture (white = as is).
/// </summary>
public sealed class SpriteRenderer : Behaviour, IColored
{
    public Sprite? sprite { get; set; }
    public Color color { get; set; } = Color.White;
    public bool flipX { get; set; }
    public bool flipY { get; set; }

    /// <summary>The world rectangle covered (x, y min corner; ignores rotation).</summary>
    public Rect bounds
    {
        get
        {
            if (sprite == null) return new Rect(transform.position.X, transform.position.Y, 0, 0);
            Vector3 s = transform.lossyScale;
            Vector2 size = sprite.worldSize * new Vector2(MathF.Abs(s.X), MathF.Abs(s.Y));
            Vector2 p = transform.position.XY();
            Vector2 piv = sprite.pivot;
            if (s.X < 0) piv.X = 1 - piv.X;
            if (s.Y < 0) piv.Y = 1 - piv.Y;
            return new Rect(p.X - size.X * piv.X, p.Y - size.Y * piv.Y, size.X, size.Y);
        }
    }
}

/// <summary>A 2D collider box following its transform's position, scale and z rotation.</summary>
public sealed class BoxCollider2D : Collider2D, IShape2D
{
    private Vector2? sizeValue;

    /// <summary>Size in local units; by default the sprite's size on the same object, else 1 by 1.</summary>
    public Vector2 size
    {
        get => sizeValue ?? GetComponent<SpriteRenderer>()?.sprite?.worldSize ?? Vector2.One;
        set => sizeValue = value;
    }

    public Vector2 offset { get; set; }

    bool IShape2D.ContainsLocal(Vector2 local)
    {
        Vector2 h = size / 2f, d = local - offset;
        return MathF.Abs(d.X) <= h.X && MathF.Abs(d.Y) <= h.Y;
    }

    float? IShape2D.CastLocal(Vector2 o, Vector2 d)
    {
        Vector2 min = offset - size / 2f, max = offset + size / 2f;
        float t0 = float.NegativeInfinity, t1 = float.PositiveInfinity;
        for (int axis = 0; axis < 2; axis++)
        {
            float oo = axis == 0 ? o.X : o.Y, dd = axis == 0 ? d.X : d.Y;
            float lo = axis == 0 ? min.X : min.Y, hi = axis == 0 ? max.X : max.Y;
            if (MathF.Abs(dd) < 1e-9f)
            {
                if (oo < lo || oo > hi) return null;
                continue;
            }
            float a = (lo - oo) / dd, b = (hi - oo) / dd;
            if (a > b) (a, b) = (b, a);
            t0 = MathF.Max(t0, a);
            t1 = MathF.Min(t1, b);
            if (t0 > t1) return null;
        }
        if (t1 < 0) return null;
        return MathF.Max(t0, 0f);
    }
}

/// <summary>A 2D collider circle following its transform (an ellipse under an uneven scale).</summary>
public sealed class CircleCollider2D : Collider2D, IShape2D
{
    private float? radiusValue;

    /// <summary>Radius in local units; by default half the sprite's larger side, else 0.5.</summary>
    public float radius
    {
        get
        {
            if (radiusValue != null) return radiusValue.Value;
            var s = GetComponent<SpriteRenderer>()?.sprite?.worldSize;
            return s == null ? 0.5f : MathF.Max(s.Value.X, s.Value.Y) / 2f;
        }
        set => radiusValue = value;
    }

    public Vector2 offset { get; set; }

    bool IShape2D.ContainsLocal(Vector2 local) => (local - offset).LengthSquared() <= radius * radius;

    float? IShape2D.CastLocal(Vector2 o, Vector2 d)
    {
        Vector2 m = o - offset;
        float a = Vector2.Dot(d, d), b = 2f * Vector2.Dot(m, d), c = Vector2.Dot(m, m) - radius * radius;
        if (c <= 0f) return 0f;
        if (a < 1e-12f) return null;
        float disc = b * b - 4f * a * c;
        if (disc < 0f) return null;
        float t = (-b - MathF.Sqrt(disc)) / (2f * a);
        return t >= 0f ? t : null;
    }
}

/// <summary>What the 2D queries need of a collider shape, in its object's local x, y.</summary>
internal interface IShape2D
{
    bool ContainsLocal(Vector2 local);
    /// <summary>Parameter along o + d t of the first contact (0 when o is inside), or null.</summary>
    float? CastLocal(Vector2 o, Vector2 d);
}

internal static class Shape2D
{
    private static Vector2 ToLocal(Collider2D c, Vector2 world) =>
        c.transform.InverseTransformPoint(new Vector3(world.X, world.Y, c.transform.position.Z)).XY();

    public static bool OverlapPoint(this Collider2D c, Vector2 p) => c is IShape2D s && s.ContainsLocal(ToLocal(c, p));

    /// <summary>World distance along a unit direction to the first contact within the distance, or null.</summary>
    public static float? Cast(this Collider2D c, Vector2 origin, Vector2 dir, float distance)
    {
        if (c is not IShape2D s) return null;
        Vector2 o = ToLocal(c, origin), d = ToLocal(c, origin + dir) - o;
        float? t = s.CastLocal(o, d);
        return t != null && t.Value <= distance ? t : null;
    }
}

/// <summary>The result of a 2D cast; false (no collider) when nothing was hit.</summary>
public readonly struct RaycastHit2D
{
    public RaycastHit2D(Collider2D collider, Vector2 point, float distance)
    {
        this.collider = collider;
        this.point = point;
        this.distance = distance;
    }

    public Collider2D? collider { get; }
    public Vector2 point { get; }
    public float distance { get; }
    public Transform? transform => collider?.transform;
    public GameObject? gameObject => collider?.gameObject;

    public static implicit operator bool(RaycastHit2D hit) => hit.collider is not null && hit.collider != null;
}

/// <summary>2D queries against the 2D colliders (no simulation).</summary>
public static class Physics2D
{
    private static IEnumerable<Collider2D> Live() =>
        Runtime.AllComponents<Collider2D>().Where(c => c.isActiveAndEnabled);

    /// <summary>The colliders under a world point, front-most (smallest z) first.</summary>
    public static Collider2D[] OverlapPointAll(Vector2 point) =>
        Live().Where(c => c.OverlapPoint(point)).OrderBy(c => c.transform.position.Z).ToArray();

    public static Collider2D? OverlapPoint(Vector2 point) => OverlapPointAll(point).FirstOrDefault();

    /// <summary>
    /// Casts from a point along a direction. A zero direction is a point test. Only objects active in the
    /// hierarchy with enabled colliders are hit; the nearest along the cast wins, the front-most (smallest z) on a tie.
    /// </summary>
    public static RaycastHit2D Raycast(Vector2 origin, Vector2 direction, float distance = float.PositiveInfinity)
    {
        if (!float.IsFinite(origin.X) || !float.IsFinite(origin.Y)) return default;
        Vector2 dir = direction.Normalized();
        if (dir == Vector2.Zero)
        {
            var c = OverlapPoint(origin);
            return c == null ? default : new RaycastHit2D(c, origin, 0f);
        }
        Collider2D? best = null;
        float bestT = float.PositiveInfinity, bestZ = 0f;
        foreach (var c in Live())
        {
            float? t = c.Cast(origin, dir, distance);
            if (t == null) continue;
            float z = c.transform.position.Z;
            if (best == null || t.Value < bestT - 1e-5f || (MathF.Abs(t.Value - bestT) <= 1e-5f && z < bestZ))
            {
                best = c;
                bestT = t.Value;
                bestZ = z;
            }
        }
        return best == null ? default : new RaycastHit2D(best, origin + dir * bestT, bestT);
    }
}
