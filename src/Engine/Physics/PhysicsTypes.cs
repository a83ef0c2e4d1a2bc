namespace Scopebound.Engine;

/// <summary>How a cast treats trigger colliders.</summary>
public enum QueryTriggerInteraction { UseGlobal, Ignore, Collide }

/// <summary>How a force given to a rigid body is read.</summary>
public enum ForceMode
{
    /// <summary>A force in newtons, over one physics step (mass matters).</summary>
    Force,
    /// <summary>A change of velocity per second, over one physics step (mass ignored).</summary>
    Acceleration,
    /// <summary>An instant impulse in newton-seconds (mass matters).</summary>
    Impulse,
    /// <summary>An instant change of velocity (mass ignored).</summary>
    VelocityChange,
}

/// <summary>World axes along or around which a rigid body may not move.</summary>
[Flags]
public enum RigidbodyConstraints
{
    None = 0,
    FreezePositionX = 1 << 1,
    FreezePositionY = 1 << 2,
    FreezePositionZ = 1 << 3,
    FreezeRotationX = 1 << 4,
    FreezeRotationY = 1 << 5,
    FreezeRotationZ = 1 << 6,
    FreezePosition = FreezePositionX | FreezePositionY | FreezePositionZ,
    FreezeRotation = FreezeRotationX | FreezeRotationY | FreezeRotationZ,
    FreezeAll = FreezePosition | FreezeRotation,
}

/// <summary>A set of layers as bits (layer n is bit n), with the layer-name table.</summary>
public struct LayerMask : IEquatable<LayerMask>
{
    private static readonly string[] names = new string[32];

    static LayerMask() => ResetNames();

    public int value;

    public LayerMask(int value) => this.value = value;

    public static implicit operator int(LayerMask m) => m.value;
    public static implicit operator LayerMask(int v) => new(v);

    /// <summary>Back to the built-in names: 0 "Default", 1 "TransparentFX", 2 "Ignore Raycast", 4 "Water", 5 "UI".</summary>
    public static void ResetNames()
    {
        Array.Fill(names, "");
        names[0] = "Default";
        names[1] = "TransparentFX";
        names[2] = "Ignore Raycast";
        names[4] = "Water";
        names[5] = "UI";
    }

    /// <summary>Names a layer (the game's own layers, 8 and up by custom).</summary>
    public static void SetLayerName(int layer, string name)
    {
        if (layer is < 0 or > 31) { Log.Error("SetLayerName: layer " + layer + " is not 0..31"); return; }
        names[layer] = name ?? "";
    }

    /// <summary>The layer with this name, or -1.</summary>
    public static int NameToLayer(string layerName)
    {
        if (string.IsNullOrEmpty(layerName)) return -1;
        for (int i = 0; i < 32; i++) if (names[i] == layerName) return i;
        return -1;
    }

    public static string LayerToName(int layer) => layer is >= 0 and < 32 ? names[layer] : "";

    /// <summary>The mask of the named layers; unknown names are left out.</summary>
    public static int GetMask(params string[] layerNames)
    {
        int m = 0;
        foreach (var n in layerNames)
        {
            int l = NameToLayer(n);
            if (l >= 0) m |= 1 << l;
        }
        return m;
    }

    public readonly bool Contains(int layer) => layer is >= 0 and < 32 && (value & (1 << layer)) != 0;
    public readonly bool Equals(LayerMask o) => value == o.value;
    public override readonly bool Equals(object? obj) => obj is LayerMask m && m.value == value;
    public override readonly int GetHashCode() => value;
    public static bool operator ==(LayerMask a, LayerMask b) => a.value == b.value;
    public static bool operator !=(LayerMask a, LayerMask b) => a.value != b.value;
    public override readonly string ToString() => "LayerMask(" + value + ")";
}

/// <summary>An axis-aligned box in world space.</summary>
public struct Bounds : IEquatable<Bounds>
{
    public Vector3 center;
    public Vector3 extents;

    public Bounds(Vector3 center, Vector3 size)
    {
        this.center = center;
        extents = size * 0.5f;
    }

    public Vector3 size
    {
        readonly get => extents * 2f;
        set => extents = value * 0.5f;
    }

    public readonly Vector3 min => center - extents;
    public readonly Vector3 max => center + extents;

    public static Bounds FromMinMax(Vector3 min, Vector3 max) => new((min + max) * 0.5f, max - min);

    public readonly bool Contains(Vector3 p) =>
        p.X >= center.X - extents.X && p.X <= center.X + extents.X &&
        p.Y >= center.Y - extents.Y && p.Y <= center.Y + extents.Y &&
        p.Z >= center.Z - extents.Z && p.Z <= center.Z + extents.Z;

    public readonly bool Intersects(Bounds o)
    {
        Vector3 a0 = min, a1 = max, b0 = o.min, b1 = o.max;
        return a0.X <= b1.X && a1.X >= b0.X && a0.Y <= b1.Y && a1.Y >= b0.Y && a0.Z <= b1.Z && a1.Z >= b0.Z;
    }

    public readonly Vector3 ClosestPoint(Vector3 p) => Vector3.Clamp(p, min, max);

    public void Encapsulate(Vector3 p)
    {
        var b = FromMinMax(Vector3.Min(min, p), Vector3.Max(max, p));
        center = b.center;
        extents = b.extents;
    }

    public void Encapsulate(Bounds o)
    {
        var b = FromMinMax(Vector3.Min(min, o.min), Vector3.Max(max, o.max));
        center = b.center;
        extents = b.extents;
    }

    public readonly bool Equals(Bounds o) => center == o.center && extents == o.extents;
    public override readonly bool Equals(object? obj) => obj is Bounds b && Equals(b);
    public override readonly int GetHashCode() => HashCode.Combine(center, extents);
    public static bool operator ==(Bounds a, Bounds b) => a.Equals(b);
    public static bool operator !=(Bounds a, Bounds b) => !a.Equals(b);
    public override readonly string ToString() => $"Center: {center}, Extents: {extents}";
}

/// <summary>What a cast struck. <see cref="transform"/> is the struck rigid body's transform when the collider belongs to one.</summary>
public struct RaycastHit
{
    public Vector3 point { get; set; }
    public Vector3 normal { get; set; }
    public float distance { get; set; }
    public Collider collider { get; internal set; }
    public Rigidbody? rigidbody { get; internal set; }

    /// <summary>The rigid body's transform if the collider belongs to one, else the collider's.</summary>
    public readonly Transform transform => rigidbody is { } rb && rb ? rb.transform : collider.transform;

    /// <summary>The object of the struck collider.</summary>
    public readonly GameObject gameObject => collider.gameObject;
}
