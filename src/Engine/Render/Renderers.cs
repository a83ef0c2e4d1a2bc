namespace Scopebound.Engine;

/// <summary>Holds the mesh an object shows; the mesh may be shared by many objects.</summary>
public sealed class MeshFilter : Component
{
    public Mesh? mesh { get; set; }
    public Mesh? sharedMesh { get => mesh; set => mesh = value; }
}

/// <summary>
/// Draws the object's <see cref="MeshFilter"/> mesh with a material in the world cameras whose culling
/// mask holds the object's layer. Casts no shadows. Setting <see cref="color"/> or reading
/// <see cref="material"/> gives this renderer its own copy of the shared material, so a fade stays local.
/// </summary>
public sealed class MeshRenderer : Behaviour, IColored
{
    private Material? shared;
    private bool ownsMaterial;

    public Material? sharedMaterial
    {
        get => shared;
        set { shared = value; ownsMaterial = false; }
    }

    /// <summary>This renderer's own material (copied from the shared one on first use).</summary>
    public Material material
    {
        get
        {
            if (!ownsMaterial)
            {
                shared = shared == null ? new Material(Color.White) : new Material(shared);
                ownsMaterial = true;
            }
            return shared!;
        }
        set { shared = value; ownsMaterial = true; }
    }

    /// <summary>The materials of the renderer (one: the mesh has one triangle list).</summary>
    public Material[] materials
    {
        get => shared == null ? [] : [shared];
        set => sharedMaterial = value.Length > 0 ? value[0] : null;
    }

    public Color color
    {
        get => shared?.color ?? Color.White;
        set => material.color = value;
    }

    /// <summary>Drawn after the ordinary surfaces of its kind (higher later); for overlays such as the held rifle.</summary>
    public int sortingOrder { get; set; }

    /// <summary>Not drawn beyond this many metres as seen at the reference fov (a scope sees further); 0 = always.</summary>
    public float drawDistance { get; set; }

    /// <summary>A coarse stand-in drawn instead of the mesh beyond <see cref="farDistance"/> (same distance rule).</summary>
    public Mesh? farMesh { get; set; }
    public float farDistance { get; set; }

    /// <summary>World-space bounding sphere of the mesh (centre, radius); zero for no mesh.</summary>
    public (Vector3 center, float radius) WorldBounds()
    {
        var mesh = GetComponent<MeshFilter>()?.mesh;
        if (mesh == null) return (transform.position, 0f);
        var (c, r) = MeshBounds.Sphere(mesh);
        var s = transform.lossyScale;
        float k = MathF.Max(MathF.Abs(s.X), MathF.Max(MathF.Abs(s.Y), MathF.Abs(s.Z)));
        return (transform.TransformPoint(c), r * k);
    }

    protected internal override void OnCloned(Component original, IReadOnlyDictionary<EngineObject, EngineObject> map)
    {
        // A clone shares the original's material until it changes its own.
        var o = (MeshRenderer)original;
        shared = o.shared;
        ownsMaterial = false;
        if (o.ownsMaterial && o.shared != null) material = new Material(o.shared);
    }
}

/// <summary>Cached bounding spheres of meshes (recomputed when a mesh changes).</summary>
public static class MeshBounds
{
    private static readonly System.Runtime.CompilerServices.ConditionalWeakTable<Mesh, Entry> cache = new();

    private sealed class Entry
    {
        public int version = -1;
        public Vector3 center;
        public float radius;
        public Vector3 min, max;
    }

    /// <summary>The mesh's local box (min, max).</summary>
    public static (Vector3 min, Vector3 max) Box(Mesh mesh)
    {
        var b = Get(mesh);
        return (b.min, b.max);
    }

    public static (Vector3 center, float radius) Sphere(Mesh mesh)
    {
        var b = Get(mesh);
        return (b.center, b.radius);
    }

    private static Entry Get(Mesh mesh)
    {
        var b = cache.GetOrCreateValue(mesh);
        if (b.version != mesh.Version)
        {
            var (mn, mx) = mesh.Bounds();
            b.min = mn;
            b.max = mx;
            b.center = (mn + mx) * 0.5f;
            float r2 = 0f;
            foreach (var v in mesh.vertices) r2 = MathF.Max(r2, Vector3.DistanceSquared(v, b.center));
            b.radius = MathF.Sqrt(r2);
            b.version = mesh.Version;
        }
        return b;
    }
}

/// <summary>Gives one camera its own gradient sky instead of the scene's.</summary>
public sealed class Skybox : Behaviour
{
    public Color top { get; set; } = RenderSettings.skyTop;
    public Color horizon { get; set; } = RenderSettings.skyHorizon;
    public Color bottom { get; set; } = RenderSettings.skyBottom;

    public void Apply(SkyLook look)
    {
        top = look.top;
        horizon = look.horizon;
        bottom = look.bottom;
    }
}

/// <summary>
/// Smears motion on a camera: each frame is blended over the accumulated previous ones, so
/// <see cref="blurAmount"/> 0 shows only the new frame and values near 1 leave long trails.
/// </summary>
public sealed class MotionBlur : Behaviour
{
    private float amount = 0.65f;
    public float blurAmount { get => amount; set => amount = Mathx.Clamp(value, 0f, 0.95f); }
    /// <summary>Cleared when the effect is switched on, so an old picture never bleeds in.</summary>
    internal bool restart = true;
    public override void OnEnable() => restart = true;
}

public enum ReplacementKind
{
    /// <summary>Translucent blue bodies; objects with the highlight tag or layer in solid red.</summary>
    XRay,
    /// <summary>Green-lit luminance, brightened by the globals "_Bright" (1 on) and "_Brightness".</summary>
    NightVision,
}

/// <summary>
/// Makes its camera draw every renderer with a flat replacement look instead of their materials
/// (the x-ray and night-vision views). Renderers whose object carries <see cref="highlightTag"/>, or
/// sits on <see cref="highlightLayer"/>, get <see cref="highlightColor"/> and are drawn through the bodies.
/// </summary>
public sealed class ReplacementShader : Behaviour
{
    public ReplacementKind kind { get; set; } = ReplacementKind.XRay;
    public string highlightTag { get; set; } = "Lungs";
    /// <summary>-1 for none.</summary>
    public int highlightLayer { get; set; } = -1;
    public Color bodyColor { get; set; } = new(0.3f, 0.6f, 1f, 0.35f);
    public Color highlightColor { get; set; } = new(1f, 0.12f, 0.1f, 1f);

    public bool IsHighlighted(GameObject go) =>
        (highlightTag.Length > 0 && go.CompareTag(highlightTag)) || (highlightLayer >= 0 && go.layer == highlightLayer);
}

/// <summary>
/// Bends the drawn world away from the camera with distance, as if on a curved planet: at a view depth z
/// beyond the bias, vertices move by bend × (z − bias)² / 1000 metres along the camera's right (x) and up (y).
/// Only the picture bends; physics and picking keep the flat world.
/// </summary>
public sealed class CurvedWorldController : Behaviour
{
    public float xBend { get; set; }
    public float yBend { get; set; }
    public float xBias { get; set; }
    public float yBias { get; set; }

    /// <summary>The enabled controller of the scene, if any.</summary>
    public static CurvedWorldController? Active
    {
        get
        {
            foreach (var c in Runtime.AllComponents<CurvedWorldController>())
                if (c.isActiveAndEnabled) return c;
            return null;
        }
    }
}

/// <summary>A flat ribbon through points (bullet trails, guide lines), turned to face the camera.</summary>
public sealed class LineRenderer : Behaviour, IColored
{
    private Vector3[] points = [];

    public bool useWorldSpace { get; set; } = true;
    public float startWidth { get; set; } = 0.1f;
    public float endWidth { get; set; } = 0.1f;
    public Color startColor { get; set; } = Color.White;
    public Color endColor { get; set; } = Color.White;
    /// <summary>Self-lit by default; additive lines glow.</summary>
    public bool additive { get; set; }

    public int positionCount
    {
        get => points.Length;
        set => Array.Resize(ref points, Math.Max(0, value));
    }

    public void SetPosition(int index, Vector3 p)
    {
        if ((uint)index < (uint)points.Length) points[index] = p;
        else Log.Warn("LineRenderer.SetPosition: index " + index + " outside 0.." + (points.Length - 1));
    }

    public Vector3 GetPosition(int index) => (uint)index < (uint)points.Length ? points[index] : Vector3.Zero;

    public void SetPositions(Vector3[] positions) => points = (Vector3[])positions.Clone();

    /// <summary>The points in world space.</summary>
    public Vector3[] WorldPositions()
    {
        if (useWorldSpace) return points;
        var w = new Vector3[points.Length];
        for (int i = 0; i < w.Length; i++) w[i] = transform.TransformPoint(points[i]);
        return w;
    }

    public Color color
    {
        get => startColor;
        set
        {
            startColor = value;
            endColor = endColor.WithAlpha(value.a);
        }
    }
}
