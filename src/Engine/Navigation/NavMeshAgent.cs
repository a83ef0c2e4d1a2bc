namespace Scopebound.Engine;

/// <summary>
/// Walks its object along ground paths of the scene's <see cref="NavGrid"/> and keeps it on the ground.
/// Agents are stepped by one system after the Update callbacks, on scaled time. Paths are computed at
/// once and kept; a new search runs only when the destination moves out of sight of the path or the
/// grid changes under it. Moving the object's transform from code is allowed: the agent takes the new
/// place (sliding along blocked cells) and puts it back on the ground.
/// </summary>
public sealed class NavMeshAgent : Behaviour
{
    private static readonly List<NavMeshAgent> active = new();
    private static bool warnedNoGrid;
    private const float ReplanInterval = 0.25f;
    // Full searches per frame beyond an agent's first: the rest wait a frame or two on their old path.
    private const int SearchBudget = 4;
    private static int searchesThisFrame;

    public float speed = 3.5f;
    /// <summary>Turning speed in degrees per second.</summary>
    public float angularSpeed = 120f;
    /// <summary>Speed change in m/s².</summary>
    public float acceleration = 8f;
    public float stoppingDistance;
    /// <summary>Slow down before the end of the path.</summary>
    public bool autoBraking = true;
    public bool isStopped;
    public bool updatePosition = true;
    public bool updateRotation = true;
    /// <summary>Height of the object's origin above the ground.</summary>
    public float baseOffset;

    private readonly List<Vector3> corners = new();
    private int nextCorner;
    private Vector3 dest;
    private bool hasDest, replanWanted;
    private float lastPlanTime = float.NegativeInfinity;
    private int gridVersion = -1;
    private NavGrid? planGrid;
    private NavMeshPathStatus status = NavMeshPathStatus.PathInvalid;
    private float currentSpeed;
    private Vector3 pos, lastWritten, vel;
    private bool placed;
    private float planeHeight;
    private bool warnedInactive;

    public Vector3 destination
    {
        get => hasDest ? dest : pos;
        set => SetDestination(value);
    }

    public Vector3 velocity => vel;
    public bool hasPath => corners.Count > 1 && hasDest;
    /// <summary>Always false: paths are computed when asked for (a throttled re-plan waits at most a quarter second).</summary>
    public bool pathPending => replanWanted && hasDest;
    public NavMeshPathStatus pathStatus => status;
    public Vector3 nextPosition => pos;
    /// <summary>The corner the agent is heading for.</summary>
    public Vector3 steeringTarget => hasPath && nextCorner < corners.Count ? corners[nextCorner] : pos;
    public bool isOnNavMesh => NavGrid.Current?.IsWalkable(pos) ?? true;

    /// <summary>Horizontal distance left along the path (0 without one).</summary>
    public float remainingDistance
    {
        get
        {
            if (!hasPath) return 0f;
            float d = 0f;
            Vector3 at = pos;
            for (int k = nextCorner; k < corners.Count; k++) { d += Flat(corners[k] - at); at = corners[k]; }
            return d;
        }
    }

    public NavMeshPath path
    {
        get
        {
            var p = new NavMeshPath { status = status };
            p.cornerList.Add(pos);
            for (int k = nextCorner; k < corners.Count; k++) p.cornerList.Add(corners[k]);
            return p;
        }
    }

    public override void Awake()
    {
        NavGrid.EnsureHooks();
        Runtime.AddSystem("navigation.agents", FramePhase.Tweens, StepAll, -100);
    }

    public override void OnEnable()
    {
        if (!active.Contains(this)) active.Add(this);
        Place(transform.position);
    }

    public override void OnDisable()
    {
        active.Remove(this);
        vel = Vector3.Zero;
        currentSpeed = 0f;
    }

    public override void OnDestroy() => active.Remove(this);

    protected internal override void OnCloned(Component original, IReadOnlyDictionary<EngineObject, EngineObject> map)
    {
        // The copy starts without a path (its corner list is already its own).
        corners.Clear();
        hasDest = false; placed = false; replanWanted = false;
    }

    internal static void ResetStatics()
    {
        warnedNoGrid = false;
        active.RemoveAll(a => a.destroyed);
        NavObstacle.ResetStatics();
    }

    /// <summary>Sets where to go and plans the path now; false when the agent is not active or no path exists.</summary>
    public bool SetDestination(Vector3 target)
    {
        if (!isActiveAndEnabled)
        {
            if (!warnedInactive) Log.Warn("SetDestination on an inactive navigation agent (" + name + ")");
            warnedInactive = true;
            return false;
        }
        EnsurePlaced();
        if (hasDest && hasPath && (target - dest).LengthSquared() < 1e-4f && NavGrid.Current == planGrid) return true;
        bool hadPath = hasPath;
        dest = target;
        hasDest = true;
        // A moving target: while the path's last leg can still see it, only the end moves.
        if (hadPath && NavGrid.Current == planGrid && TryMoveEnd(target)) return true;
        if (hadPath && (Time.time - lastPlanTime < ReplanInterval || searchesThisFrame >= SearchBudget)) { replanWanted = true; return true; }
        Plan();
        return status != NavMeshPathStatus.PathInvalid;
    }

    private bool TryMoveEnd(Vector3 target)
    {
        var grid = NavGrid.Current;
        Vector3 from = corners.Count - 2 >= nextCorner ? corners[^2] : pos;
        if (grid == null) { corners[^1] = target.WithY(planeHeight); return true; }
        // A big jump deserves a fresh, shorter path.
        if (!grid.IsWalkable(target) || Flat(target - corners[^1]) > MathF.Max(3f, 0.25f * remainingDistance)) return false;
        Vector3 end = target.WithY(grid.HeightAt(target.X, target.Z));
        if (grid.LineClear(from, target)) corners[^1] = end;
        // The last leg lost sight of it: the old end becomes a corner on the way.
        else if (grid.LineClear(corners[^1], target)) corners.Add(end);
        else return false;
        status = NavMeshPathStatus.PathComplete;
        return true;
    }

    public void ResetPath()
    {
        corners.Clear();
        hasDest = false;
        replanWanted = false;
        status = NavMeshPathStatus.PathInvalid;
    }

    /// <summary>Moves the agent to a point at once (the nearest walkable one) and drops its path.</summary>
    public bool Warp(Vector3 newPosition)
    {
        ResetPath();
        vel = Vector3.Zero;
        currentSpeed = 0f;
        var grid = NavGrid.Current;
        bool ok = true;
        if (grid != null && grid.SamplePosition(newPosition, 10f, out Vector3 p)) newPosition = p;
        else if (grid != null) ok = false;
        Place(newPosition);
        return ok;
    }

    private void EnsurePlaced()
    {
        if (!placed) Place(transform.position);
    }

    private void Place(Vector3 p)
    {
        pos = p;
        planeHeight = p.Y - baseOffset;
        placed = true;
        Ground();
        Write();
    }

    private void Plan()
    {
        searchesThisFrame++;
        replanWanted = false;
        lastPlanTime = Time.time;
        nextCorner = 1;
        var grid = NavGrid.Current;
        planGrid = grid;
        if (grid == null)
        {
            if (!warnedNoGrid) Log.Info("navigation: no NavGrid in this scene; agents walk straight on the ground plane");
            warnedNoGrid = true;
            corners.Clear();
            corners.Add(pos);
            corners.Add(dest.WithY(planeHeight));
            status = NavMeshPathStatus.PathComplete;
            return;
        }
        status = grid.FindPath(pos, dest, corners);
        gridVersion = grid.version;
        if (status == NavMeshPathStatus.PathInvalid) Log.Warn("navigation: " + name + " stands off the walkable ground; no path");
    }

    // ---------------- stepping ----------------

    private static void StepAll()
    {
        float dt = Time.deltaTime;
        for (int k = active.Count - 1; k >= 0; k--)
        {
            if (k >= active.Count) continue;
            var a = active[k];
            if (a.destroyed) { active.RemoveAt(k); continue; }
            if (a.isActiveAndEnabled && a.started) a.Step(dt);
        }
        searchesThisFrame = 0;
    }

    private void Step(float dt)
    {
        EnsurePlaced();
        var grid = NavGrid.Current;
        grid?.Refresh();
        if (updatePosition) TakeExternalMove(grid);
        if (hasDest)
        {
            if (grid != planGrid) replanWanted = true;
            else if (grid != null && grid.version != gridVersion)
            {
                gridVersion = grid.version;
                if (!PathStillClear(grid)) replanWanted = true;
            }
            if (replanWanted && (grid != planGrid || (Time.time - lastPlanTime >= ReplanInterval && searchesThisFrame < SearchBudget))) Plan();
        }

        Vector3 before = pos;
        if (hasPath && !isStopped && dt > 0f)
        {
            float remaining = remainingDistance;
            float left = remaining - stoppingDistance;
            if (left <= 1e-4f) currentSpeed = 0f;
            else
            {
                float want = speed;
                if (autoBraking && acceleration > 0f) want = MathF.Min(want, MathF.Sqrt(2f * acceleration * left) + 0.1f);
                currentSpeed = acceleration > 0f ? Mathx.MoveTowards(currentSpeed, want, acceleration * dt) : want;
                Advance(MathF.Min(currentSpeed * dt, left));
            }
        }
        else currentSpeed = 0f;
        Ground();
        vel = dt > 0f ? (pos - before) / dt : Vector3.Zero;
        vel.Y = 0f;
        if (updateRotation && dt > 0f)
        {
            Vector3 dir = vel.LengthSquared() > 1e-6f ? vel : Vector3.Zero;
            if (dir != Vector3.Zero)
                transform.rotation = Rot.RotateTowards(transform.rotation, Rot.LookRotation(dir), angularSpeed * dt);
        }
        Write();
    }

    private void Advance(float step)
    {
        while (step > 0f && nextCorner < corners.Count)
        {
            Vector3 c = corners[nextCorner];
            Vector3 d = (c - pos).WithY(0);
            float len = d.Length();
            if (len <= step) { pos = new Vector3(c.X, pos.Y, c.Z); step -= len; nextCorner++; }
            else { pos += d / len * step; step = 0f; }
        }
        if (nextCorner >= corners.Count) nextCorner = corners.Count - 1 < 1 ? 1 : corners.Count - 1;
    }

    private bool PathStillClear(NavGrid grid)
    {
        Vector3 at = pos;
        for (int k = nextCorner; k < corners.Count; k++)
        {
            if (!grid.LineClear(at, corners[k])) return false;
            at = corners[k];
        }
        return true;
    }

    // Code moved the transform since the agent last wrote it: follow, but not into blocked ground.
    private void TakeExternalMove(NavGrid? grid)
    {
        Vector3 now = transform.position;
        if (Flat(now - lastWritten) < 1e-5f) return;
        Vector3 want = new(now.X, pos.Y, now.Z);
        if (grid == null || grid.IsWalkable(want) || !grid.IsWalkable(pos)) { pos = want; return; }
        var alongX = new Vector3(now.X, pos.Y, pos.Z);
        var alongZ = new Vector3(pos.X, pos.Y, now.Z);
        if (grid.IsWalkable(alongX)) pos = alongX;
        else if (grid.IsWalkable(alongZ)) pos = alongZ;
    }

    private void Ground()
    {
        var grid = NavGrid.Current;
        pos.Y = (grid != null ? grid.HeightAt(pos.X, pos.Z) : planeHeight) + baseOffset;
    }

    private void Write()
    {
        if (updatePosition) transform.position = pos;
        lastWritten = transform.position;
    }

    private static float Flat(Vector3 v) => MathF.Sqrt(v.X * v.X + v.Z * v.Z);
}
