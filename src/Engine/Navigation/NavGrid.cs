namespace Scopebound.Engine;

/// <summary>
/// The scene's walkable ground: a byte grid over the terrain (one byte per cell: 0 walkable, otherwise
/// the reasons it is blocked), with A* paths straightened by line-of-sight pruning. One grid per scene
/// (<see cref="Current"/>), built by the scene builder and dropped on a scene switch or a reset.
/// </summary>
public sealed class NavGrid
{
    private const byte Steep = 1, Obstacle = 2, Area = 4;

    private readonly byte[] cells;
    private readonly TerrainData? terrain;
    private bool obstaclesDirty = true;

    public int width { get; }
    public int depth { get; }
    public float cellSize { get; }
    /// <summary>World position of the grid's minimum corner (x, z); its y is the terrain's base height.</summary>
    public Vector3 corner { get; }
    /// <summary>Obstacle footprints grow by this much so agent centres keep clear of them.</summary>
    public float agentRadius { get; }
    /// <summary>Most cells one path search may expand before it settles for the closest point it found.</summary>
    public int maxExpansions { get; set; } = 120_000;
    /// <summary>Bumped on every change of the walkable cells; agents check their paths when it moves.</summary>
    public int version { get; private set; }

    /// <summary>The grid of the current scene, or null (agents then move straight).</summary>
    public static NavGrid? Current { get; private set; }

    static NavGrid()
    {
        Runtime.OnReset += OnRuntimeReset;
        Runtime.OnSceneSwitch += OnScene;
    }

    private static void OnRuntimeReset()
    {
        Current = null;
        // The runtime drops scene-switch handlers on reset; hook again.
        Runtime.OnSceneSwitch -= OnScene;
        Runtime.OnSceneSwitch += OnScene;
        NavMeshAgent.ResetStatics();
    }

    private static void OnScene()
    {
        Current = null;
        NavMeshAgent.ResetStatics();
    }

    /// <summary>Makes sure the reset hooks are in place (touching the type runs its static constructor).</summary>
    internal static void EnsureHooks() { }

    private NavGrid(TerrainData? terrain, Vector3 corner, float sizeX, float sizeZ, float cellSize, float agentRadius)
    {
        if (!(cellSize > 0.05f))
        {
            Log.Warn("NavGrid: cell size " + cellSize + " is too small; using 1 m");
            cellSize = 1f;
        }
        this.terrain = terrain;
        this.corner = corner;
        this.cellSize = cellSize;
        this.agentRadius = MathF.Max(0f, agentRadius);
        width = Math.Max(1, (int)(sizeX / cellSize));
        depth = Math.Max(1, (int)(sizeZ / cellSize));
        cells = new byte[width * depth];
    }

    /// <summary>Builds the scene's grid over a terrain whose minimum corner stands at <paramref name="cornerPosition"/>; cells steeper than <paramref name="maxSlope"/> degrees are blocked.</summary>
    public static NavGrid Build(TerrainData terrain, Vector3 cornerPosition, float cellSize = 1f, float maxSlope = 40f, float agentRadius = 0.5f)
    {
        var g = new NavGrid(terrain, cornerPosition, terrain.size.X, terrain.size.Z, cellSize, agentRadius);
        // Scenes rebuild the same terrain's grid on every load: reuse the slope pass while the heights are unchanged.
        var key = (g.cellSize, maxSlope, HeightsChecksum(terrain));
        if (SlopeCache.TryGetValue(terrain, out var cached) && cached.key == key && cached.cells.Length == g.cells.Length)
        {
            Array.Copy(cached.cells, g.cells, g.cells.Length);
        }
        else
        {
            float minUp = MathF.Cos(Mathx.Clamp(maxSlope, 0f, 90f) * Mathx.Deg2Rad);
            for (int j = 0; j < g.depth; j++)
                for (int i = 0; i < g.width; i++)
                {
                    float lx = (i + 0.5f) * g.cellSize, lz = (j + 0.5f) * g.cellSize;
                    if (terrain.Normal(lx, lz).Y < minUp - 1e-5f) g.cells[j * g.width + i] |= Steep;
                }
            SlopeCache.AddOrUpdate(terrain, new SlopePass(key, (byte[])g.cells.Clone()));
        }
        Current = g;
        return g;
    }

    private static readonly System.Runtime.CompilerServices.ConditionalWeakTable<TerrainData, SlopePass> SlopeCache = new();

    private sealed record SlopePass((float, float, long) key, byte[] cells);

    private static long HeightsChecksum(TerrainData t)
    {
        long h = t.resolution;
        foreach (float v in t.heights) h = h * 31 + BitConverter.SingleToInt32Bits(v);
        return h;
    }

    /// <summary>Builds a flat grid at height corner.y (scenes without a terrain).</summary>
    public static NavGrid BuildFlat(Vector3 cornerPosition, float sizeX, float sizeZ, float cellSize = 1f, float agentRadius = 0.5f)
    {
        var g = new NavGrid(null, cornerPosition, sizeX, sizeZ, cellSize, agentRadius);
        Current = g;
        return g;
    }

    /// <summary>Drops the current grid.</summary>
    public static void Clear() => Current = null;

    // ---------------- queries ----------------

    /// <summary>Ground height at a world x, z (the terrain's, or the flat grid's).</summary>
    public float HeightAt(float x, float z) =>
        terrain == null ? corner.Y : corner.Y + terrain.SampleHeight(x - corner.X, z - corner.Z);

    public bool Contains(Vector3 world)
    {
        float gx = (world.X - corner.X) / cellSize, gz = (world.Z - corner.Z) / cellSize;
        return gx >= 0 && gz >= 0 && gx < width && gz < depth;
    }

    public bool IsWalkable(Vector3 world)
    {
        Refresh();
        return Walkable((int)MathF.Floor((world.X - corner.X) / cellSize), (int)MathF.Floor((world.Z - corner.Z) / cellSize));
    }

    private bool Walkable(int i, int j) => i >= 0 && j >= 0 && i < width && j < depth && cells[j * width + i] == 0;

    private Vector3 CellCentre(int i, int j)
    {
        float x = corner.X + (i + 0.5f) * cellSize, z = corner.Z + (j + 0.5f) * cellSize;
        return new Vector3(x, HeightAt(x, z), z);
    }

    private void CellOf(Vector3 p, out int i, out int j)
    {
        i = (int)MathF.Floor((p.X - corner.X) / cellSize);
        j = (int)MathF.Floor((p.Z - corner.Z) / cellSize);
    }

    /// <summary>The walkable point nearest to <paramref name="p"/> within <paramref name="maxDistance"/> (on the ground), or false.</summary>
    public bool SamplePosition(Vector3 p, float maxDistance, out Vector3 hit)
    {
        Refresh();
        if (NearestWalkable(p, maxDistance, out int i, out int j))
        {
            CellOf(p, out int pi, out int pj);
            // Inside a walkable cell the point itself is the answer; otherwise the nearest cell's centre.
            Vector3 at = pi == i && pj == j ? p : CellCentre(i, j);
            hit = new Vector3(at.X, HeightAt(at.X, at.Z), at.Z);
            return true;
        }
        hit = p;
        return false;
    }

    private bool NearestWalkable(Vector3 p, float maxDistance, out int bi, out int bj)
    {
        CellOf(p, out int ci, out int cj);
        bi = bj = -1;
        if (Walkable(ci, cj)) { bi = ci; bj = cj; return true; }
        int maxRing = (int)MathF.Ceiling(MathF.Max(0f, maxDistance) / cellSize) + 1;
        // The point may lie off the grid: start the rings where the grid begins.
        int off = Math.Max(Math.Max(-ci, ci - (width - 1)), Math.Max(-cj, cj - (depth - 1)));
        float best = float.MaxValue;
        for (int r = Math.Max(1, off); r <= maxRing; r++)
        {
            // Once a ring's nearest possible cell is farther than the best found, stop.
            if ((r - 1) * cellSize > MathF.Sqrt(best)) break;
            for (int dj = -r; dj <= r; dj++)
            {
                int step = dj == -r || dj == r ? 1 : 2 * r;
                for (int di = -r; di <= r; di += step)
                {
                    int i = ci + di, j = cj + dj;
                    if (!Walkable(i, j)) continue;
                    Vector3 c = CellCentre(i, j);
                    float d = (c.X - p.X) * (c.X - p.X) + (c.Z - p.Z) * (c.Z - p.Z);
                    if (d < best) { best = d; bi = i; bj = j; }
                }
            }
        }
        return bi >= 0 && best <= (maxDistance + cellSize * 0.71f) * (maxDistance + cellSize * 0.71f);
    }

    /// <summary>True when the straight ground line from a to b crosses only walkable cells.</summary>
    public bool LineClear(Vector3 a, Vector3 b)
    {
        Refresh();
        return Clear((a.X - corner.X) / cellSize, (a.Z - corner.Z) / cellSize, (b.X - corner.X) / cellSize, (b.Z - corner.Z) / cellSize);
    }

    // Grid traversal of a segment in cell units; a line through a cell corner must have both side cells free.
    private bool Clear(float x0, float z0, float x1, float z1)
    {
        int i = (int)MathF.Floor(x0), j = (int)MathF.Floor(z0);
        int ei = (int)MathF.Floor(x1), ej = (int)MathF.Floor(z1);
        if (!Walkable(i, j)) return false;
        float dx = x1 - x0, dz = z1 - z0;
        int si = dx > 0 ? 1 : dx < 0 ? -1 : 0, sj = dz > 0 ? 1 : dz < 0 ? -1 : 0;
        float tdx = si != 0 ? MathF.Abs(1f / dx) : float.MaxValue, tdz = sj != 0 ? MathF.Abs(1f / dz) : float.MaxValue;
        float tmx = si > 0 ? (i + 1 - x0) * tdx : si < 0 ? (x0 - i) * tdx : float.MaxValue;
        float tmz = sj > 0 ? (j + 1 - z0) * tdz : sj < 0 ? (z0 - j) * tdz : float.MaxValue;
        int guard = Math.Abs(ei - i) + Math.Abs(ej - j) + 2;
        while ((i != ei || j != ej) && guard-- > 0)
        {
            if (MathF.Abs(tmx - tmz) < 1e-6f)
            {
                if (!Walkable(i + si, j) || !Walkable(i, j + sj)) return false;
                i += si; j += sj; tmx += tdx; tmz += tdz;
            }
            else if (tmx < tmz) { i += si; tmx += tdx; }
            else { j += sj; tmz += tdz; }
            if (tmx > 1f && tmz > 1f && (i != ei || j != ej)) { i = ei; j = ej; }
            if (!Walkable(i, j)) return false;
        }
        return true;
    }

    // ---------------- blocking ----------------

    /// <summary>Marks (or clears) an axis-aligned area of the ground as blocked, from min to max corner (x, z).</summary>
    public void SetAreaBlocked(Vector3 min, Vector3 max, bool blocked = true)
    {
        ForCells(Vector3.Min(min, max), Vector3.Max(min, max), c => true, blocked ? (byte)Area : (byte)0, Area);
        version++;
    }

    /// <summary>Marks (or clears) a circle of the ground as blocked.</summary>
    public void SetCircleBlocked(Vector3 centre, float radius, bool blocked = true)
    {
        ForCircle(centre, radius, blocked ? Area : (byte)0, Area);
        version++;
    }

    internal void MarkObstaclesDirty() => obstaclesDirty = true;

    private void ForCircle(Vector3 centre, float radius, byte set, byte mask)
    {
        float r2 = radius * radius;
        Vector3 e = new(radius, 0, radius);
        ForCells(centre - e, centre + e, c => (c.X - centre.X) * (c.X - centre.X) + (c.Z - centre.Z) * (c.Z - centre.Z) <= r2, set, mask);
    }

    private void ForCells(Vector3 min, Vector3 max, Func<Vector3, bool> inside, byte set, byte mask)
    {
        CellOf(min, out int i0, out int j0);
        CellOf(max, out int i1, out int j1);
        i0 = Math.Max(0, i0); j0 = Math.Max(0, j0); i1 = Math.Min(width - 1, i1); j1 = Math.Min(depth - 1, j1);
        for (int j = j0; j <= j1; j++)
            for (int i = i0; i <= i1; i++)
            {
                var c = new Vector3(corner.X + (i + 0.5f) * cellSize, 0, corner.Z + (j + 0.5f) * cellSize);
                if (!inside(c)) continue;
                ref byte b = ref cells[j * width + i];
                b = (byte)((b & ~mask) | set);
            }
    }

    /// <summary>Brings the obstacle marks up to date with the live <see cref="NavObstacle"/> components.</summary>
    internal void Refresh()
    {
        if (!obstaclesDirty) return;
        obstaclesDirty = false;
        for (int k = 0; k < cells.Length; k++) cells[k] &= unchecked((byte)~Obstacle);
        foreach (var o in NavObstacle.Live)
        {
            if (!o.isActiveAndEnabled) continue;
            var t = o.transform;
            Vector3 s = t.lossyScale;
            Vector3 c = t.TransformPoint(o.center);
            if (o.shape == NavObstacleShape.Circle)
            {
                float r = o.radius * MathF.Max(MathF.Abs(s.X), MathF.Abs(s.Z)) + agentRadius;
                ForCircle(c, r, Obstacle, Obstacle);
            }
            else
            {
                // A box turned about y: test cell centres in the box's own frame.
                float hx = MathF.Abs(o.size.X * s.X) * 0.5f + agentRadius, hz = MathF.Abs(o.size.Z * s.Z) * 0.5f + agentRadius;
                Vector3 f = t.forward; f.Y = 0; f = f.Normalized(); if (f == Vector3.Zero) f = Vec.Forward;
                var rgt = new Vector3(f.Z, 0, -f.X);
                float ext = MathF.Sqrt(hx * hx + hz * hz);
                ForCells(c - new Vector3(ext, 0, ext), c + new Vector3(ext, 0, ext), p =>
                {
                    Vector3 d = p - new Vector3(c.X, 0, c.Z);
                    return MathF.Abs(Vector3.Dot(d, rgt)) <= hx && MathF.Abs(Vector3.Dot(d, f)) <= hz;
                }, Obstacle, Obstacle);
            }
        }
        version++;
    }

    // ---------------- path search ----------------

    private float[] g = [];
    private int[] parent = [];
    private int[] seen = [];
    private int[] closed = [];
    private int searchId;
    private readonly NodeHeap heap = new();
    private readonly List<int> cellPath = new();

    /// <summary>
    /// Fills <paramref name="corners"/> with a straightened ground path from a to b. The path ends at the
    /// nearest reachable point when b cannot be reached (status Partial); Invalid when a is far from walkable ground.
    /// </summary>
    public NavMeshPathStatus FindPath(Vector3 a, Vector3 b, List<Vector3> corners)
    {
        Refresh();
        corners.Clear();
        if (!NearestWalkable(a, 50f, out int si, out int sj)) return NavMeshPathStatus.PathInvalid;
        CellOf(a, out int ai, out int aj);
        Vector3 start = ai == si && aj == sj ? a : CellCentre(si, sj);
        start.Y = HeightAt(start.X, start.Z);

        var status = NavMeshPathStatus.PathComplete;
        CellOf(b, out int bi, out int bj);
        Vector3 goal = b;
        if (!Walkable(bi, bj))
        {
            if (!NearestWalkable(b, 1000f, out bi, out bj)) { corners.Add(start); return NavMeshPathStatus.PathPartial; }
            goal = CellCentre(bi, bj);
            status = NavMeshPathStatus.PathPartial;
        }
        goal.Y = HeightAt(goal.X, goal.Z);
        corners.Add(start);
        if (Clear(ToGrid(start), ToGridZ(start), ToGrid(goal), ToGridZ(goal)))
        {
            corners.Add(goal);
            return status;
        }

        int reached = Search(sj * width + si, bj * width + bi);
        if (reached != bj * width + bi)
        {
            status = NavMeshPathStatus.PathPartial;
            goal = CellCentre(reached % width, reached / width);
        }
        cellPath.Clear();
        for (int n = reached; n >= 0; n = parent[n]) cellPath.Add(n);
        cellPath.Reverse();
        Straighten(start, goal, corners);
        return status;
    }

    private float ToGrid(Vector3 p) => (p.X - corner.X) / cellSize;
    private float ToGridZ(Vector3 p) => (p.Z - corner.Z) / cellSize;

    // Keeps the cells where the path turns, then drops every corner the previous kept corner can see past.
    private void Straighten(Vector3 start, Vector3 goal, List<Vector3> corners)
    {
        var turns = new List<Vector3>();
        for (int k = 1; k < cellPath.Count - 1; k++)
        {
            int p = cellPath[k - 1], c = cellPath[k], n = cellPath[k + 1];
            if (c - p != n - c) turns.Add(CellCentre(c % width, c / width));
        }
        turns.Add(goal);
        Vector3 anchor = start;
        int idx = 0;
        while (idx < turns.Count)
        {
            int far = idx;
            while (far + 1 < turns.Count && Clear(ToGrid(anchor), ToGridZ(anchor), ToGrid(turns[far + 1]), ToGridZ(turns[far + 1]))) far++;
            anchor = turns[far];
            corners.Add(anchor);
            idx = far + 1;
        }
    }

    private int Search(int from, int to)
    {
        int n = cells.Length;
        if (g.Length != n) { g = new float[n]; parent = new int[n]; seen = new int[n]; closed = new int[n]; }
        if (++searchId == int.MaxValue) { Array.Clear(seen); Array.Clear(closed); searchId = 1; }
        int id = searchId;
        int ti = to % width, tj = to / width;
        heap.Clear();
        g[from] = 0; parent[from] = -1; seen[from] = id;
        heap.Push(from, Heuristic(from % width, from / width, ti, tj));
        int best = from;
        float bestH = float.MaxValue;
        int expansions = 0;
        const float Diag = 1.41421356f;
        while (heap.Count > 0)
        {
            int cur = heap.Pop();
            if (closed[cur] == id) continue;
            closed[cur] = id;
            int ci = cur % width, cj = cur / width;
            float h = Heuristic(ci, cj, ti, tj);
            if (h < bestH) { bestH = h; best = cur; }
            if (cur == to) return to;
            if (++expansions > maxExpansions) break;
            for (int dj = -1; dj <= 1; dj++)
                for (int di = -1; di <= 1; di++)
                {
                    if (di == 0 && dj == 0) continue;
                    int ni = ci + di, nj = cj + dj;
                    if (!Walkable(ni, nj)) continue;
                    // No cutting past a blocked corner.
                    if (di != 0 && dj != 0 && (!Walkable(ci + di, cj) || !Walkable(ci, cj + dj))) continue;
                    int nb = nj * width + ni;
                    if (closed[nb] == id) continue;
                    float ng = g[cur] + (di != 0 && dj != 0 ? Diag : 1f);
                    if (seen[nb] == id && ng >= g[nb]) continue;
                    seen[nb] = id; g[nb] = ng; parent[nb] = cur;
                    heap.Push(nb, ng + Heuristic(ni, nj, ti, tj));
                }
        }
        return best;
    }

    // Octile distance, weighted: a few percent longer raw paths (straightened afterwards anyway)
    // for far fewer cells expanded on open ground.
    private const float HeuristicWeight = 1.25f;
    private static float Heuristic(int i, int j, int ti, int tj)
    {
        int dx = Math.Abs(i - ti), dz = Math.Abs(j - tj);
        return (Math.Max(dx, dz) + 0.41421356f * Math.Min(dx, dz)) * HeuristicWeight;
    }

    /// <summary>A binary min-heap of cell indices by priority.</summary>
    private sealed class NodeHeap
    {
        private float[] keys = new float[1024];
        private int[] items = new int[1024];
        public int Count { get; private set; }
        public void Clear() => Count = 0;

        public void Push(int item, float key)
        {
            if (Count == keys.Length) { Array.Resize(ref keys, Count * 2); Array.Resize(ref items, Count * 2); }
            int k = Count++;
            while (k > 0)
            {
                int p = (k - 1) >> 1;
                if (keys[p] <= key) break;
                keys[k] = keys[p]; items[k] = items[p]; k = p;
            }
            keys[k] = key; items[k] = item;
        }

        public int Pop()
        {
            int top = items[0];
            int last = --Count;
            float key = keys[last]; int item = items[last];
            int k = 0;
            while (true)
            {
                int c = 2 * k + 1;
                if (c >= last) break;
                if (c + 1 < last && keys[c + 1] < keys[c]) c++;
                if (keys[c] >= key) break;
                keys[k] = keys[c]; items[k] = items[c]; k = c;
            }
            if (last > 0) { keys[k] = key; items[k] = item; }
            return top;
        }
    }
}
