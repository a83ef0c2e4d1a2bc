/*
 * Serves a height field to two users that share the heights, the origin and the same split of
 * cells into triangles. Raycast clips the ray to the terrain's box, steps from cell to cell and
 * tests triangles through CellHit, without touching the solver. FeedSolver finds the cells near
 * moving bodies and calls Use for each triangle, which creates the static body on first need and
 * takes its shape from a mesh cached by TileMesh. Cell sizes and the height range are computed
 * once in the constructor, and Follow has to run for a moved transform to be noticed.
 */
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using JBody = Jitter2.Dynamics.RigidBody;

namespace Scopebound.Engine;

/// <summary>
/// A terrain collider. Casts walk the height field's cells along the ray (two triangles per cell, split
/// along the cell's (x+1, z)-(x, z+1) diagonal). The solver gets the triangles of the cells under moving
/// bodies only, built in tiles on demand and dropped when no body has been near for a while.
/// </summary>
internal sealed class TerrainEntry
{
    private const int Tile = 32;
    private const int KeepSteps = 30;
    private const int MaxCellsPerBody = 4096;

    public readonly TerrainCollider collider;
    public readonly TerrainData data;
    public readonly ColliderEntry entry;
    /// <summary>
    /// World position of the grid's corner. Vertices, rays and body boxes are handled relative to
    /// it, and only translation is taken from the transform.
    /// </summary>
    private Vector3 origin;
    private readonly float cellX, cellZ, minH, maxH;
    private readonly int cells;
    private JBody? body;
    private readonly Dictionary<int, TriangleMesh> tiles = new();
    /// <summary>
    /// One entry per triangle now on the static body, with the step in which a body last needed it.
    /// </summary>
    private readonly Dictionary<long, (TriangleShape shape, int used)> live = new();
    private bool warnedBig;

    public TerrainEntry(TerrainCollider collider, TerrainData data, ColliderEntry entry)
    {
        this.collider = collider;
        this.data = data;
        this.entry = entry;
        origin = collider.transform.position;
        // Resolution counts samples, and cells lie between them: 33 samples give 32 cells, so
        // indices up to cells are valid for heights but only up to cells - 1 for cells.
        cells = data.resolution - 1;
        cellX = data.size.X / cells;
        cellZ = data.size.Z / cells;
        minH = float.MaxValue;
        maxH = float.MinValue;
        foreach (float h in data.heights) { minH = MathF.Min(minH, h); maxH = MathF.Max(maxH, h); }
    }

    public Vector3 Origin => origin;

    public Bounds Bounds => Bounds.FromMinMax(origin + new Vector3(0, minH, 0), origin + new Vector3(data.size.X, maxH, data.size.Z));

    private Vector3 Vertex(int x, int z) => new(x * cellX, data.heights[x, z], z * cellZ);

    public void Follow()
    {
        Vector3 p = collider.transform.position;
        if (p == origin) return;
        origin = p;
        // The triangles are stored relative to the origin, so moving the body carries them along
        // and nothing is rebuilt.
        if (body != null) body.Position = p;
    }

    public void Dispose()
    {
        if (body != null) PhysicsWorld.world.Remove(body);
        body = null;
        // Shapes belong to the removed body, so live has to be emptied with it; otherwise Use
        // would take them for present and not add them again.
        live.Clear();
        tiles.Clear();
    }

    public float HeightAt(float wx, float wz) => data.SampleHeight(wx - origin.X, wz - origin.Z) + origin.Y;

    public Vector3 ClosestPoint(Vector3 p)
    {
        float x = Mathx.Clamp(p.X - origin.X, 0, data.size.X), z = Mathx.Clamp(p.Z - origin.Z, 0, data.size.Z);
        float h = data.SampleHeight(x, z) + origin.Y;
        // Inside the footprint the ground counts as solid, so a point at or below the surface is
        // its own closest point. A point above gets the surface straight beneath it, which on a
        // slope isn't the nearest one.
        if (x == p.X - origin.X && z == p.Z - origin.Z && p.Y <= h) return p;
        return new Vector3(x + origin.X, p.Y < h ? h : MathF.Min(p.Y, h), z + origin.Z);
    }

    // ---------------- ray cast ----------------

    /// <summary>First front-side hit of a ray (direction normalised) within maxDistance.</summary>
    public bool Raycast(Vector3 worldOrigin, Vector3 dir, float maxDistance, out float distance, out Vector3 normal)
    {
        distance = 0;
        normal = default;
        // Only the position is shifted, so with a unit direction every t below is also a world
        // distance from the ray's start.
        Vector3 o = worldOrigin - origin;
        // Clip to the terrain's box.
        float t0 = 0f, t1 = maxDistance;
        if (!Slab(o.X, dir.X, 0f, data.size.X, ref t0, ref t1)) return false;
        // The small margin gives perfectly flat terrain a box of some thickness, so rounding
        // doesn't make rays miss it.
        if (!Slab(o.Y, dir.Y, minH - 1e-3f, maxH + 1e-3f, ref t0, ref t1)) return false;
        if (!Slab(o.Z, dir.Z, 0f, data.size.Z, ref t0, ref t1)) return false;
        Vector3 start = o + dir * t0;
        // A ray entering exactly at the far edge computes index cells, one too many, and the clamp
        // brings it back to the last cell.
        int ix = Math.Clamp((int)MathF.Floor(start.X / cellX), 0, cells - 1);
        int iz = Math.Clamp((int)MathF.Floor(start.Z / cellZ), 0, cells - 1);
        int stepX = dir.X > 0 ? 1 : dir.X < 0 ? -1 : 0;
        int stepZ = dir.Z > 0 ? 1 : dir.Z < 0 ? -1 : 0;
        // Distance to the next cell border on X, measured from the ray's start like t0 and t1.
        // With cellX 2, o.X 1 and direction +X, borders come at 1, 3, 5. Infinity on an axis
        // without motion means that axis is never stepped.
        float tMaxX = stepX == 0 ? float.PositiveInfinity : (((ix + (stepX > 0 ? 1 : 0)) * cellX) - o.X) / dir.X;
        float tMaxZ = stepZ == 0 ? float.PositiveInfinity : (((iz + (stepZ > 0 ? 1 : 0)) * cellZ) - o.Z) / dir.Z;
        float tDeltaX = stepX == 0 ? float.PositiveInfinity : cellX / MathF.Abs(dir.X);
        float tDeltaZ = stepZ == 0 ? float.PositiveInfinity : cellZ / MathF.Abs(dir.Z);
        float tEnter = t0;
        // A straight walk crosses fewer than cells borders per axis, so this limit is a backstop
        // against endless looping and not the normal way out.
        for (int guard = 0; guard < 4 * (cells + 2); guard++)
        {
            float tExit = MathF.Min(MathF.Min(tMaxX, tMaxZ), t1);
            // Skip cells the ray passes wholly above or below.
            float yA = o.Y + dir.Y * tEnter, yB = o.Y + dir.Y * tExit;
            float h00 = data.heights[ix, iz], h10 = data.heights[ix + 1, iz], h01 = data.heights[ix, iz + 1], h11 = data.heights[ix + 1, iz + 1];
            float cMin = MathF.Min(MathF.Min(h00, h10), MathF.Min(h01, h11)), cMax = MathF.Max(MathF.Max(h00, h10), MathF.Max(h01, h11));
            // CellHit gets t1 and not the cell's exit, so a hit that rounding puts just past the
            // border still counts.
            if (MathF.Min(yA, yB) <= cMax + 1e-4f && MathF.Max(yA, yB) >= cMin - 1e-4f && CellHit(ix, iz, o, dir, t1, out distance, out normal))
                return true;
            // Checked after the cell test because the ray may end inside this cell. It also ends
            // vertical rays, whose border distances are both infinite, after one cell.
            if (tExit >= t1) return false;
            tEnter = tExit;
            if (tMaxX < tMaxZ) { ix += stepX; tMaxX += tDeltaX; }
            else { iz += stepZ; tMaxZ += tDeltaZ; }
            if (ix < 0 || iz < 0 || ix >= cells || iz >= cells) return false;
        }
        return false;
    }

    private static bool Slab(float o, float d, float lo, float hi, ref float t0, ref float t1)
    {
        // A ray parallel to the slab would divide by zero; it either lies between the planes,
        // leaving the range as it is, or misses altogether.
        if (MathF.Abs(d) < 1e-12f) return o >= lo && o <= hi;
        float a = (lo - o) / d, b = (hi - o) / d;
        // A negative direction meets the far plane first, so the two are swapped. For o -2, d 1
        // and planes 0 and 10 the range is 2 to 12, cut to 2 to 8 if t1 was 8.
        if (a > b) (a, b) = (b, a);
        t0 = MathF.Max(t0, a);
        t1 = MathF.Min(t1, b);
        return t0 <= t1;
    }

    private bool CellHit(int x, int z, Vector3 o, Vector3 d, float maxT, out float t, out Vector3 n)
    {
        Vector3 p00 = Vertex(x, z), p10 = Vertex(x + 1, z), p01 = Vertex(x, z + 1), p11 = Vertex(x + 1, z + 1);
        // The corner order makes both normals point up, so rays from below pass through. TileMesh
        // uses the same order and the two must stay in step.
        bool hitA = Triangle(p00, p01, p10, o, d, out float ta, out Vector3 na);
        bool hitB = Triangle(p10, p01, p11, o, d, out float tb, out Vector3 nb);
        if (hitA && (!hitB || ta <= tb)) { t = ta; n = na; }
        else if (hitB) { t = tb; n = nb; }
        else { t = 0; n = default; return false; }
        return t <= maxT;
    }

    /// <summary>Ray against the front side of a triangle (right-hand normal (b-a)×(c-a)); hits at t &gt; 0 only.</summary>
    internal static bool Triangle(Vector3 a, Vector3 b, Vector3 c, Vector3 o, Vector3 d, out float t, out Vector3 normal)
    {
        t = 0;
        Vector3 e1 = b - a, e2 = c - a;
        normal = Vector3.Cross(e1, e2);
        float facing = Vector3.Dot(normal, d);
        if (facing >= 0f) return false; // back side or edge-on
        Vector3 pv = Vector3.Cross(d, e2);
        float det = Vector3.Dot(e1, pv);
        if (MathF.Abs(det) < 1e-12f) return false;
        float inv = 1f / det;
        Vector3 tv = o - a;
        float u = Vector3.Dot(tv, pv) * inv;
        // The slight tolerance keeps a ray along a shared edge from slipping between two
        // triangles.
        if (u < -1e-6f || u > 1f + 1e-6f) return false;
        Vector3 qv = Vector3.Cross(tv, e1);
        float v = Vector3.Dot(d, qv) * inv;
        if (v < -1e-6f || u + v > 1f + 1e-6f) return false;
        t = Vector3.Dot(e2, qv) * inv;
        if (t <= 0f) return false;
        normal = Vector3.Normalize(normal);
        return true;
    }

    // ---------------- solver triangles ----------------

    /// <summary>Makes sure the cells under each awake dynamic body (grown by its motion) have solver triangles.</summary>
    public void FeedSolver(List<BodyEntry> bodies, float dt)
    {
        int step = PhysicsWorld.stepCount;
        foreach (var be in bodies)
        {
            // The shape count is tested here because the box below starts from Shapes[0].
            if (!be.Dynamic || !be.body.IsActive || be.body.Shapes.Count == 0) continue;
            if (!PhysicsWorld.LayersCollide(collider.gameObject.layer, be.transform.gameObject.layer)) continue;
            JBoundingBox box = be.body.Shapes[0].WorldBoundingBox;
            for (int i = 1; i < be.body.Shapes.Count; i++) box = JBoundingBox.CreateMerged(box, be.body.Shapes[i].WorldBoundingBox);
            // Covers the distance travelled in dt plus half a unit on each side: 10 units per
            // second over 0.02 s grows the box by 0.7.
            Vector3 grow = Vector3.Abs((Vector3)be.body.Velocity) * dt + new Vector3(0.5f);
            Vector3 mn = (Vector3)box.Min - grow - origin, mx = (Vector3)box.Max + grow - origin;
            if (mn.Y > maxH || mx.Y < minH) continue;
            // Clamping only the inner ends makes a box beside the terrain come out empty: local X
            // from -8 to -3 with cellX 2 gives x0 = 0 and x1 = -2, which is skipped below.
            int x0 = Math.Max(0, (int)MathF.Floor(mn.X / cellX)), x1 = Math.Min(cells - 1, (int)MathF.Floor(mx.X / cellX));
            int z0 = Math.Max(0, (int)MathF.Floor(mn.Z / cellZ)), z1 = Math.Min(cells - 1, (int)MathF.Floor(mx.Z / cellZ));
            if (x1 < x0 || z1 < z0) continue;
            if ((long)(x1 - x0 + 1) * (z1 - z0 + 1) > MaxCellsPerBody)
            {
                if (!warnedBig) { warnedBig = true; Log.Warn("terrain \"" + collider.name + "\": a body spans too many cells; only the cells around its centre collide"); }
                int cx = (x0 + x1) / 2, cz = (z0 + z1) / 2;
                // From 31 cells before the centre to 32 after it is 64 per axis, and 64 × 64 is
                // exactly MaxCellsPerBody.
                x0 = Math.Max(0, cx - 31); x1 = Math.Min(cells - 1, cx + 32);
                z0 = Math.Max(0, cz - 31); z1 = Math.Min(cells - 1, cz + 32);
            }
            for (int x = x0; x <= x1; x++)
                for (int z = z0; z <= z1; z++)
                    for (int k = 0; k < 2; k++) Use(x, z, k, step);
        }
        if (live.Count == 0) return;
        List<long>? stale = null;
        // A triangle last used in step 100 goes in step 131 at the earliest. The delay avoids
        // removing and adding shapes again for a body that hovers around a cell border.
        foreach (var (key, v) in live) if (step - v.used > KeepSteps) (stale ??= new()).Add(key);
        if (stale == null) return;
        foreach (var key in stale)
        {
            // Live entries exist only after Use has created the body, so it can't be null here.
            body!.RemoveShape(live[key].shape, MassInertiaUpdateMode.Preserve);
            live.Remove(key);
        }
    }

    private void Use(int x, int z, int k, int step)
    {
        // Unique per triangle, as z stays below cells + 1 and k is 0 or 1. With 64 cells, x 2, z 3
        // and k 1 give (2 × 65 + 3) × 2 + 1 = 267.
        long key = ((long)x * (cells + 1) + z) * 2 + k;
        if (live.TryGetValue(key, out var v)) { live[key] = (v.shape, step); return; }
        if (body == null)
        {
            body = PhysicsWorld.world.CreateRigidBody();
            body.MotionType = MotionType.Static;
            body.Position = origin;
            body.Friction = collider.friction;
        }
        int tx = x / Tile, tz = z / Tile;
        var mesh = TileMesh(tx, tz);
        int lx = x - tx * Tile, lz = z - tz * Tile;
        int w = Math.Min(Tile, cells - tz * Tile);
        // Must match the order in which TileMesh writes triangles: x outside, z inside, two per
        // cell. The row width w shrinks in the last tile: with 40 cells, tile 1 is 8 wide, so lx
        // 2, lz 3, k 1 is triangle 39.
        var shape = new TriangleShape(mesh, (lx * w + lz) * 2 + k);
        body.AddShape(shape, MassInertiaUpdateMode.Preserve);
        live[key] = (shape, step);
    }

    private TriangleMesh TileMesh(int tx, int tz)
    {
        int id = tx * 100000 + tz;
        if (tiles.TryGetValue(id, out var m)) return m;
        int nx = Math.Min(Tile, cells - tx * Tile), nz = Math.Min(Tile, cells - tz * Tile);
        // One more vertex than cells each way. Neighbouring tiles each hold their own copy of the
        // border vertices, read from the same heights, so no gap opens between them.
        var verts = new JVector[(nx + 1) * (nz + 1)];
        for (int i = 0; i <= nx; i++)
            for (int j = 0; j <= nz; j++) verts[i * (nz + 1) + j] = Vertex(tx * Tile + i, tz * Tile + j);
        var idx = new int[nx * nz * 6];
        int n = 0;
        for (int i = 0; i < nx; i++)
            for (int j = 0; j < nz; j++)
            {
                int v00 = i * (nz + 1) + j, v01 = v00 + 1, v10 = v00 + nz + 1, v11 = v10 + 1;
                idx[n++] = v00; idx[n++] = v01; idx[n++] = v10;
                idx[n++] = v10; idx[n++] = v01; idx[n++] = v11;
            }
        m = new TriangleMesh(verts, idx, false);
        // Meshes stay cached until Dispose even when their shapes have been dropped, so a
        // returning body costs only new shapes.
        tiles[id] = m;
        return m;
    }
}
