namespace Scopebound.Engine;

/// <summary>
/// Triangle mesh data built in code; shared by the renderer (uploads it once) and the physics
/// (mesh colliders). Triangles are index triples; winding is clockwise seen from outside.
/// </summary>
public sealed class Mesh
{
    public string name { get; set; } = "mesh";
    public Vector3[] vertices { get; set; } = [];
    public Vector3[] normals { get; set; } = [];
    public Vector2[] uv { get; set; } = [];
    /// <summary>Per-vertex colours (optional; empty means white).</summary>
    public Color[] colors { get; set; } = [];
    public int[] triangles { get; set; } = [];

    /// <summary>Bumped on every change so the renderer knows to upload again.</summary>
    public int Version { get; private set; }

    /// <summary>Slot for the renderer's GPU copy.</summary>
    public object? GpuHandle { get; set; }

    public void MarkChanged() => Version++;

    public (Vector3 min, Vector3 max) Bounds()
    {
        if (vertices.Length == 0) return (Vector3.Zero, Vector3.Zero);
        Vector3 mn = vertices[0], mx = vertices[0];
        foreach (var v in vertices) { mn = Vector3.Min(mn, v); mx = Vector3.Max(mx, v); }
        return (mn, mx);
    }

    /// <summary>Smooth normals from the triangles.</summary>
    public void RecalculateNormals()
    {
        var n = new Vector3[vertices.Length];
        for (int i = 0; i + 2 < triangles.Length; i += 3)
        {
            int a = triangles[i], b = triangles[i + 1], c = triangles[i + 2];
            Vector3 f = Vector3.Cross(vertices[b] - vertices[a], vertices[c] - vertices[a]);
            n[a] += f; n[b] += f; n[c] += f;
        }
        for (int i = 0; i < n.Length; i++) n[i] = n[i].Normalized();
        normals = n;
        MarkChanged();
    }
}

/// <summary>A height field over x and z: heights in metres sampled on a regular grid.</summary>
public sealed class TerrainData
{
    public TerrainData(int resolution, Vector3 size)
    {
        if (resolution < 2) throw new ArgumentOutOfRangeException(nameof(resolution));
        this.resolution = resolution;
        this.size = size;
        heights = new float[resolution, resolution];
    }

    /// <summary>Samples per side.</summary>
    public int resolution { get; }
    /// <summary>Width (x), maximum height (y) and length (z) in metres.</summary>
    public Vector3 size { get; }
    /// <summary>Heights in metres, indexed [x, z].</summary>
    public float[,] heights { get; }

    /// <summary>Bilinear height at a local position (x, z from the terrain's corner); edges clamp.</summary>
    public float SampleHeight(float x, float z)
    {
        float fx = Mathx.Clamp(x / size.X, 0f, 1f) * (resolution - 1);
        float fz = Mathx.Clamp(z / size.Z, 0f, 1f) * (resolution - 1);
        int x0 = Math.Min((int)fx, resolution - 2), z0 = Math.Min((int)fz, resolution - 2);
        float tx = fx - x0, tz = fz - z0;
        float h00 = heights[x0, z0], h10 = heights[x0 + 1, z0], h01 = heights[x0, z0 + 1], h11 = heights[x0 + 1, z0 + 1];
        return (h00 * (1 - tx) + h10 * tx) * (1 - tz) + (h01 * (1 - tx) + h11 * tx) * tz;
    }

    public Vector3 Normal(float x, float z)
    {
        float e = size.X / (resolution - 1);
        float hl = SampleHeight(x - e, z), hr = SampleHeight(x + e, z), hd = SampleHeight(x, z - e), hu = SampleHeight(x, z + e);
        return Vector3.Normalize(new Vector3(hl - hr, 2f * e, hd - hu));
    }
}
