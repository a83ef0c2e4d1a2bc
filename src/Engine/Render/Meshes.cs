namespace Scopebound.Engine;

/// <summary>
/// Collects triangles for a mesh. Triangles go in clockwise as seen from outside (the engine's winding),
/// so their outward normal is cross(b − a, c − a). Flat faces give the low-poly look.
/// </summary>
public sealed class MeshBuilder
{
    private readonly List<Vector3> v = new();
    private readonly List<Vector3> n = new();
    private readonly List<Vector2> uv = new();
    private readonly List<Color> c = new();
    private readonly List<int> t = new();

    public int VertexCount => v.Count;

    public int AddVertex(Vector3 position, Vector3 normal, Vector2 texCoord, Color color)
    {
        v.Add(position); n.Add(normal); uv.Add(texCoord); c.Add(color);
        return v.Count - 1;
    }

    public void AddIndices(int a, int b, int cc) { t.Add(a); t.Add(b); t.Add(cc); }

    /// <summary>A flat triangle (own vertices, face normal).</summary>
    public void Triangle(Vector3 a, Vector3 b, Vector3 cc, Color color)
    {
        Vector3 f = Vector3.Cross(b - a, cc - a).Normalized();
        int i = AddVertex(a, f, new Vector2(a.X, a.Z), color);
        AddVertex(b, f, new Vector2(b.X, b.Z), color);
        AddVertex(cc, f, new Vector2(cc.X, cc.Z), color);
        AddIndices(i, i + 1, i + 2);
    }

    /// <summary>A flat quad a-b-c-d, clockwise from outside.</summary>
    public void Quad(Vector3 a, Vector3 b, Vector3 cc, Vector3 d, Color color)
    {
        Vector3 f = Vector3.Cross(b - a, cc - a).Normalized();
        if (f == Vector3.Zero) f = Vector3.Cross(cc - a, d - a).Normalized();
        int i = AddVertex(a, f, new Vector2(0, 0), color);
        AddVertex(b, f, new Vector2(0, 1), color);
        AddVertex(cc, f, new Vector2(1, 1), color);
        AddVertex(d, f, new Vector2(1, 0), color);
        AddIndices(i, i + 1, i + 2);
        AddIndices(i, i + 2, i + 3);
    }

    /// <summary>Appends another mesh moved by a matrix (row-vector convention) and tinted.</summary>
    public void Append(Mesh mesh, Matrix4x4 m, Color tint)
    {
        int baseIndex = v.Count;
        Matrix4x4.Invert(m, out var inv);
        var nm = Matrix4x4.Transpose(inv);
        bool mirrored = m.GetDeterminant() < 0f;
        for (int i = 0; i < mesh.vertices.Length; i++)
        {
            v.Add(Vector3.Transform(mesh.vertices[i], m));
            n.Add(i < mesh.normals.Length ? Vector3.TransformNormal(mesh.normals[i], nm).Normalized() : Vec.Up);
            uv.Add(i < mesh.uv.Length ? mesh.uv[i] : Vector2.Zero);
            c.Add((i < mesh.colors.Length ? mesh.colors[i] : Color.White) * tint);
        }
        var tr = mesh.triangles;
        for (int i = 0; i + 2 < tr.Length; i += 3)
        {
            // A mirroring matrix turns the winding over; swap to keep faces outward.
            if (mirrored) AddIndices(baseIndex + tr[i], baseIndex + tr[i + 2], baseIndex + tr[i + 1]);
            else AddIndices(baseIndex + tr[i], baseIndex + tr[i + 1], baseIndex + tr[i + 2]);
        }
    }

    public void Append(Mesh mesh, Vector3 position, Quaternion rotation, Vector3 scale, Color tint) =>
        Append(mesh, Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position), tint);

    public Mesh ToMesh(string name)
    {
        var m = new Mesh
        {
            name = name,
            vertices = v.ToArray(),
            normals = n.ToArray(),
            uv = uv.ToArray(),
            colors = c.ToArray(),
            triangles = t.ToArray(),
        };
        m.MarkChanged();
        return m;
    }
}

/// <summary>
/// Builders of the basic shapes. Box, sphere and capsule are centred on the origin; cylinder and cone
/// stand on it (y from 0 up to the height); plane and water lie flat, facing up. All are closed except
/// the plane and water, built clockwise from outside with outward normals, in the given vertex colour.
/// </summary>
public static class Meshes
{
    /// <summary>
    /// A grass blade, reed stem or leaf as a flat two-sided shape standing on <paramref name="at"/>: a triangle
    /// (tip 0) or a tapered quad, lit from whichever side faces the camera. A few of these read as a tuft for a
    /// fraction of the triangles of round stems.
    /// </summary>
    public static void AddBlade(MeshBuilder b, Vector3 at, Quaternion rotation, float width, float height, Color color, float tipWidth = 0f)
    {
        Vector3 P(float x, float y) => at + Vector3.Transform(new Vector3(x, y, 0f), rotation);
        Vector3 l = P(-width / 2, 0), r = P(width / 2, 0);
        Vector3 tl = P(-tipWidth / 2, height), tr = P(tipWidth / 2, height);
        Vector3 face = Vector3.Transform(-Vector3.UnitZ, rotation);
        // Normals leaning to the sky light both faces alike, as a thin blade lets light through.
        foreach (float side in stackalloc[] { 1f, -1f })
        {
            Vector3 nrm = Vector3.Normalize(face * side + Vector3.UnitY * 1.5f);
            int i0 = b.AddVertex(l, nrm, new Vector2(0, 0), color);
            int i1 = b.AddVertex(r, nrm, new Vector2(1, 0), color);
            int i2 = b.AddVertex(tl, nrm, new Vector2(0, 1), color);
            int i3 = tipWidth > 0f ? b.AddVertex(tr, nrm, new Vector2(1, 1), color) : i2;
            // Clockwise from the side the normal faces.
            if (side > 0) { b.AddIndices(i0, i2, i1); if (i3 != i2) b.AddIndices(i1, i2, i3); }
            else { b.AddIndices(i0, i1, i2); if (i3 != i2) b.AddIndices(i1, i3, i2); }
        }
    }

    public static Mesh Box(Vector3 size, Color? color = null)
    {
        var b = new MeshBuilder();
        AddBox(b, Vector3.Zero, size, color ?? Color.White);
        return b.ToMesh("box");
    }

    public static Mesh Box(float x, float y, float z, Color? color = null) => Box(new Vector3(x, y, z), color);

    internal static void AddBox(MeshBuilder b, Vector3 center, Vector3 size, Color col)
    {
        Vector3 h = size * 0.5f;
        Vector3 P(float x, float y, float z) => center + new Vector3(x * h.X, y * h.Y, z * h.Z);
        b.Quad(P(-1, 1, -1), P(-1, 1, 1), P(1, 1, 1), P(1, 1, -1), col);     // top
        b.Quad(P(-1, -1, -1), P(1, -1, -1), P(1, -1, 1), P(-1, -1, 1), col); // bottom
        b.Quad(P(-1, -1, 1), P(1, -1, 1), P(1, 1, 1), P(-1, 1, 1), col);     // +z
        b.Quad(P(-1, -1, -1), P(-1, 1, -1), P(1, 1, -1), P(1, -1, -1), col); // -z
        b.Quad(P(1, -1, -1), P(1, 1, -1), P(1, 1, 1), P(1, -1, 1), col);     // +x
        b.Quad(P(-1, -1, -1), P(-1, -1, 1), P(-1, 1, 1), P(-1, 1, -1), col); // -x
    }

    /// <summary>A smooth UV sphere.</summary>
    public static Mesh Sphere(float radius = 0.5f, int segments = 16, int rings = 10, Color? color = null)
    {
        var b = new MeshBuilder();
        AddLathe(b, Vector3.Zero, SphereProfile(radius, Math.Max(2, rings)), Math.Max(3, segments), color ?? Color.White, smooth: true);
        return b.ToMesh("sphere");
    }

    /// <summary>A low-poly faceted ball (rocks, bushes, tree crowns).</summary>
    public static Mesh Icosphere(float radius = 0.5f, Color? color = null, int seed = 0, float jitter = 0f)
    {
        var b = new MeshBuilder();
        AddIcosphere(b, Vector3.Zero, new Vector3(radius), color ?? Color.White, seed, jitter);
        return b.ToMesh("icosphere");
    }

    /// <summary>A tapered cylinder standing on the origin.</summary>
    public static Mesh Cylinder(float radiusBottom = 0.5f, float radiusTop = 0.5f, float height = 1f, int segments = 12, Color? color = null)
    {
        var b = new MeshBuilder();
        AddLathe(b, Vector3.Zero, [new(0, 0), new(radiusBottom, 0), new(radiusTop, height), new(0, height)], Math.Max(3, segments), color ?? Color.White, smooth: false);
        return b.ToMesh("cylinder");
    }

    public static Mesh Cone(float radius = 0.5f, float height = 1f, int segments = 12, Color? color = null)
    {
        var b = new MeshBuilder();
        AddLathe(b, Vector3.Zero, [new(0, 0), new(radius, 0), new(0, height)], Math.Max(3, segments), color ?? Color.White, smooth: false);
        return b.ToMesh("cone");
    }

    /// <summary>A capsule centred on the origin along y; <paramref name="height"/> is the full length with the caps.</summary>
    public static Mesh Capsule(float radius = 0.5f, float height = 2f, int segments = 12, Color? color = null)
    {
        float half = MathF.Max(0f, height * 0.5f - radius);
        var prof = new List<Vector2>();
        int cap = 4;
        for (int i = 0; i <= cap; i++)
        {
            float a = -MathF.PI / 2 + i * (MathF.PI / 2) / cap;
            prof.Add(new Vector2(MathF.Cos(a) * radius, MathF.Sin(a) * radius - half));
        }
        for (int i = 0; i <= cap; i++)
        {
            float a = i * (MathF.PI / 2) / cap;
            prof.Add(new Vector2(MathF.Cos(a) * radius, MathF.Sin(a) * radius + half));
        }
        prof[0] = new Vector2(0, prof[0].Y);
        prof[^1] = new Vector2(0, prof[^1].Y);
        var b = new MeshBuilder();
        AddLathe(b, Vector3.Zero, prof.ToArray(), Math.Max(3, segments), color ?? Color.White, smooth: true, half: half);
        return b.ToMesh("capsule");
    }

    /// <summary>A flat sheet facing up, centred, with uv 0..tiles.</summary>
    public static Mesh Plane(float width = 10f, float depth = 10f, int divisions = 1, float tiles = 1f, Color? color = null)
    {
        divisions = Math.Max(1, divisions);
        var b = new MeshBuilder();
        var col = color ?? Color.White;
        for (int z = 0; z <= divisions; z++)
            for (int x = 0; x <= divisions; x++)
            {
                float fx = x / (float)divisions, fz = z / (float)divisions;
                b.AddVertex(new Vector3((fx - 0.5f) * width, 0, (fz - 0.5f) * depth), Vec.Up, new Vector2(fx * tiles, fz * tiles), col);
            }
        int row = divisions + 1;
        for (int z = 0; z < divisions; z++)
            for (int x = 0; x < divisions; x++)
            {
                int i = z * row + x;
                b.AddIndices(i, i + row, i + row + 1);
                b.AddIndices(i, i + row + 1, i + 1);
            }
        return b.ToMesh("plane");
    }

    /// <summary>A water sheet: a plane tinted blue with its uv tiled so a scrolling texture moves.</summary>
    public static Mesh Water(float width, float depth, float tiles = 8f) => Plane(width, depth, 8, tiles, Color.White);

    /// <summary>The water's usual material: translucent blue, two-sided, ready for a scrolling offset.</summary>
    public static Material WaterMaterial(Texture? ripples = null) =>
        new(new Color(0.22f, 0.45f, 0.55f, 0.78f), "water") { transparent = true, doubleSided = true, mainTexture = ripples };

    /// <summary>
    /// The ground mesh of a height field: from the terrain's corner at the origin to its size, flat-shaded,
    /// coloured by height and slope (grass low and flat, earth on slopes, rock on steep ones, snow up high
    /// when <paramref name="snowLine"/> is below the top).
    /// </summary>
    public static Mesh Terrain(TerrainData data, TerrainPalette? palette = null, int maxCells = 160) =>
        TerrainTile(data, palette ?? TerrainPalette.Savanna, Math.Min(data.resolution - 1, Math.Max(1, maxCells)), 0, 0, int.MaxValue, int.MaxValue);

    /// <summary>
    /// The same ground cut into tiles × tiles meshes (all in the terrain's own space), so a camera draws
    /// only the tiles it sees: give each its own child object under the terrain.
    /// </summary>
    public static Mesh[] TerrainTiles(TerrainData data, int tiles, TerrainPalette? palette = null, int maxCells = 160) =>
        Tiles(data, tiles, palette, maxCells, 1);

    /// <summary>
    /// Coarse stand-ins for <see cref="TerrainTiles"/> with the same split: every <paramref name="step"/>-th
    /// grid line, with a skirt hanging from the tile's edges so no gap opens against a finer neighbour.
    /// Give them to the tiles' renderers as <c>farMesh</c>.
    /// </summary>
    public static Mesh[] TerrainFarTiles(TerrainData data, int tiles, TerrainPalette? palette = null, int maxCells = 160, int step = 4) =>
        Tiles(data, tiles, palette, maxCells, Math.Max(1, step));

    private static Mesh[] Tiles(TerrainData data, int tiles, TerrainPalette? palette, int maxCells, int step)
    {
        int cells = Math.Min(data.resolution - 1, Math.Max(1, maxCells));
        tiles = Math.Clamp(tiles, 1, cells);
        var list = new List<Mesh>();
        for (int tz = 0; tz < tiles; tz++)
            for (int tx = 0; tx < tiles; tx++)
                list.Add(TerrainTile(data, palette ?? TerrainPalette.Savanna, cells, tx * cells / tiles, tz * cells / tiles, (tx + 1) * cells / tiles, (tz + 1) * cells / tiles, step));
        return list.ToArray();
    }

    private static Mesh TerrainTile(TerrainData data, TerrainPalette p, int cells, int x0, int z0, int x1, int z1, int step = 1)
    {
        float sx = data.size.X / cells, sz = data.size.Z / cells;
        var b = new MeshBuilder();
        Vector3 At(int x, int z)
        {
            float px = x * sx, pz = z * sz;
            return new Vector3(px, data.SampleHeight(px, pz), pz);
        }
        x1 = Math.Min(x1, cells);
        z1 = Math.Min(z1, cells);
        for (int z = z0; z < z1; z += step)
            for (int xi = x0; xi < x1; xi += step)
            {
                int x = xi, zn = Math.Min(z + step, z1), xn = Math.Min(x + step, x1);
                Vector3 a = At(x, z), bb = At(x, zn), c = At(xn, zn), d = At(xn, z);
                // Alternate the diagonal so the facets do not line up into stripes.
                if ((((x + z) / step) & 1) == 0)
                {
                    TerrainTri(b, a, bb, c, p, data);
                    TerrainTri(b, a, c, d, p, data);
                }
                else
                {
                    TerrainTri(b, a, bb, d, p, data);
                    TerrainTri(b, bb, c, d, p, data);
                }
            }
        if (step > 1)
        {
            // Skirts: two-sided strips down from the coarse edges, deeper than the detail they drop.
            float drop = MathF.Max(1f, data.size.Y * 0.08f);
            Color col = p.slope;
            void Skirt(Vector3 u, Vector3 w)
            {
                Vector3 ud = u - new Vector3(0, drop, 0), wd = w - new Vector3(0, drop, 0);
                b.Quad(u, w, wd, ud, col);
                b.Quad(u, ud, wd, w, col);
            }
            for (int x = x0; x < x1; x += step)
            {
                int xn = Math.Min(x + step, x1);
                Skirt(At(x, z0), At(xn, z0));
                Skirt(At(x, z1), At(xn, z1));
            }
            for (int z = z0; z < z1; z += step)
            {
                int zn = Math.Min(z + step, z1);
                Skirt(At(x0, z), At(x0, zn));
                Skirt(At(x1, z), At(x1, zn));
            }
        }
        return b.ToMesh("terrain");
    }

    private static void TerrainTri(MeshBuilder b, Vector3 a, Vector3 bb, Vector3 c, TerrainPalette p, TerrainData data)
    {
        Vector3 n = Vector3.Cross(bb - a, c - a).Normalized();
        Vector3 m = (a + bb + c) / 3f;
        b.Triangle(a, bb, c, p.ColorAt(m, n, data));
    }

    // ---- shared shape helpers ----

    private static Vector2[] SphereProfile(float r, int rings)
    {
        var prof = new Vector2[rings + 1];
        for (int i = 0; i <= rings; i++)
        {
            float a = -MathF.PI / 2 + MathF.PI * i / rings;
            prof[i] = new Vector2(i == 0 || i == rings ? 0 : MathF.Cos(a) * r, MathF.Sin(a) * r);
        }
        return prof;
    }

    /// <summary>Turns a profile (radius, height) from bottom to top around the y axis; ends on the axis close the shape.</summary>
    internal static void AddLathe(MeshBuilder b, Vector3 origin, Vector2[] profile, int segments, Color col, bool smooth, float half = 0f)
    {
        Vector3 P(int seg, int k)
        {
            float ang = seg * MathF.Tau / segments;
            return origin + new Vector3(MathF.Cos(ang) * profile[k].X, profile[k].Y, MathF.Sin(ang) * profile[k].X);
        }
        for (int k = 0; k + 1 < profile.Length; k++)
        {
            for (int s = 0; s < segments; s++)
            {
                Vector3 a = P(s, k), bq = P(s, k + 1), c = P(s + 1, k + 1), d = P(s + 1, k);
                bool bottomAxis = profile[k].X == 0f, topAxis = profile[k + 1].X == 0f;
                if (bottomAxis && topAxis) continue;
                if (!smooth)
                {
                    if (bottomAxis) b.Triangle(a, bq, c, col);
                    else if (topAxis) b.Triangle(a, bq, d, col);
                    else b.Quad(a, bq, c, d, col);
                    continue;
                }
                // Smooth normals point away from the axis segment (a sphere's centre when half is 0).
                Vector3 N(Vector3 p) => (p - origin - new Vector3(0, Mathx.Clamp(p.Y - origin.Y, -half, half), 0)).Normalized() is var q && q != Vector3.Zero ? q : Vec.Up;
                int ia = b.AddVertex(a, N(a), default, col), ib = b.AddVertex(bq, N(bq), default, col);
                int ic = b.AddVertex(c, N(c), default, col), id = b.AddVertex(d, N(d), default, col);
                if (bottomAxis) b.AddIndices(ia, ib, ic);
                else if (topAxis) b.AddIndices(ia, ib, id);
                else { b.AddIndices(ia, ib, ic); b.AddIndices(ia, ic, id); }
            }
        }
    }

    private static readonly Vector3[] IcoVerts = BuildIcoVerts();
    private static readonly int[] IcoTris =
    [
        0, 11, 5, 0, 5, 1, 0, 1, 7, 0, 7, 10, 0, 10, 11, 1, 5, 9, 5, 11, 4, 11, 10, 2, 10, 7, 6, 7, 1, 8,
        3, 9, 4, 3, 4, 2, 3, 2, 6, 3, 6, 8, 3, 8, 9, 4, 9, 5, 2, 4, 11, 6, 2, 10, 8, 6, 7, 9, 8, 1,
    ];

    private static Vector3[] BuildIcoVerts()
    {
        float t = (1f + MathF.Sqrt(5f)) / 2f;
        Vector3[] raw =
        [
            new(-1, t, 0), new(1, t, 0), new(-1, -t, 0), new(1, -t, 0),
            new(0, -1, t), new(0, 1, t), new(0, -1, -t), new(0, 1, -t),
            new(t, 0, -1), new(t, 0, 1), new(-t, 0, -1), new(-t, 0, 1),
        ];
        return raw.Select(Vector3.Normalize).ToArray();
    }

    /// <summary>A faceted ball, each corner pushed in or out a little for an irregular, natural shape.</summary>
    internal static void AddIcosphere(MeshBuilder b, Vector3 center, Vector3 radii, Color col, int seed, float jitter)
    {
        var verts = new Vector3[IcoVerts.Length];
        uint h = (uint)seed * 2654435761u + 12345u;
        for (int i = 0; i < verts.Length; i++)
        {
            h = h * 1664525u + 1013904223u;
            float k = 1f + jitter * (((h >> 8) & 0xFFFF) / 65535f - 0.5f) * 2f;
            verts[i] = center + IcoVerts[i] * radii * k;
        }
        for (int i = 0; i < IcoTris.Length; i += 3)
        {
            Vector3 a = verts[IcoTris[i]], bb = verts[IcoTris[i + 1]], c = verts[IcoTris[i + 2]];
            // Keep the winding outward whatever order the table has.
            if (Vector3.Dot(Vector3.Cross(bb - a, c - a), (a + bb + c) / 3f - center) < 0) (bb, c) = (c, bb);
            b.Triangle(a, bb, c, col);
        }
    }
}

/// <summary>Ground colours by height and slope.</summary>
public sealed class TerrainPalette
{
    public Color low = Color.Hex(0x9E8F57);      // dry grass
    public Color high = Color.Hex(0x7E8648);     // greener upland grass
    public Color slope = Color.Hex(0x9A7350);    // bare red earth
    public Color rock = Color.Hex(0x7D746B);
    public Color snow = Color.Hex(0xF2F5F7);
    /// <summary>Height fraction (0..1 of the terrain's height) above which ground turns to snow; above 1 for none.</summary>
    public float snowLine = 2f;

    public static TerrainPalette Savanna => new();
    public static TerrainPalette Snowy => new()
    {
        low = Color.Hex(0xE9EEF2), high = Color.Hex(0xF4F7F9), slope = Color.Hex(0xB9C2C8), rock = Color.Hex(0x6E7378), snowLine = 0f,
    };

    public Color ColorAt(Vector3 p, Vector3 normal, TerrainData data)
    {
        float hf = data.size.Y > 0 ? p.Y / data.size.Y : 0f;
        float steep = 1f - normal.Y; // 0 flat .. 1 vertical
        Color c = Color.Lerp(low, high, Mathx.SmoothStep(0f, 1f, hf * 1.6f));
        if (hf > snowLine) c = Color.Lerp(c, snow, Mathx.Clamp01((hf - snowLine) * 8f));
        c = Color.Lerp(c, slope, Mathx.Clamp01((steep - 0.08f) * 5f));
        c = Color.Lerp(c, rock, Mathx.Clamp01((steep - 0.3f) * 4f));
        // A little per-facet variation breaks up large flat areas.
        uint h = (uint)(p.X * 73.1f) * 374761393u ^ (uint)(p.Z * 91.7f) * 668265263u;
        h = (h ^ (h >> 13)) * 1274126177u;
        float j = ((h >> 16) & 255) / 255f * 0.08f - 0.04f;
        return new Color(Mathx.Clamp01(c.r + j), Mathx.Clamp01(c.g + j), Mathx.Clamp01(c.b + j * 0.5f), 1f);
    }
}
