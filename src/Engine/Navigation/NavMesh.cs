namespace Scopebound.Engine;

public enum NavMeshPathStatus { PathComplete, PathPartial, PathInvalid }

/// <summary>A computed ground path: its corners from start to end.</summary>
public sealed class NavMeshPath
{
    internal readonly List<Vector3> cornerList = new();
    public Vector3[] corners => cornerList.ToArray();
    public NavMeshPathStatus status { get; internal set; } = NavMeshPathStatus.PathInvalid;
    public void ClearCorners() { cornerList.Clear(); status = NavMeshPathStatus.PathInvalid; }
}

public struct NavMeshHit
{
    public Vector3 position;
    public float distance;
    public bool hit;
}

/// <summary>Scene-wide queries on the current <see cref="NavGrid"/>.</summary>
public static class NavMesh
{
    public const int AllAreas = -1;

    /// <summary>Nearest walkable ground point within maxDistance; without a grid the point itself.</summary>
    public static bool SamplePosition(Vector3 sourcePosition, out NavMeshHit hit, float maxDistance, int areaMask = AllAreas)
    {
        var grid = NavGrid.Current;
        if (grid == null)
        {
            hit = new NavMeshHit { position = sourcePosition, distance = 0f, hit = true };
            return true;
        }
        bool ok = grid.SamplePosition(sourcePosition, maxDistance, out Vector3 p);
        hit = new NavMeshHit { position = p, distance = ok ? Vector3.Distance(p, sourcePosition) : float.PositiveInfinity, hit = ok };
        return ok;
    }

    /// <summary>Computes a path into <paramref name="path"/>; true when it reaches the target (a partial path also fills the corners).</summary>
    public static bool CalculatePath(Vector3 sourcePosition, Vector3 targetPosition, int areaMask, NavMeshPath path)
    {
        var grid = NavGrid.Current;
        path.cornerList.Clear();
        if (grid == null)
        {
            path.cornerList.Add(sourcePosition);
            path.cornerList.Add(targetPosition);
            path.status = NavMeshPathStatus.PathComplete;
            return true;
        }
        path.status = grid.FindPath(sourcePosition, targetPosition, path.cornerList);
        return path.status == NavMeshPathStatus.PathComplete;
    }

    /// <summary>True when the straight ground line between the points is blocked.</summary>
    public static bool Raycast(Vector3 sourcePosition, Vector3 targetPosition) =>
        NavGrid.Current is { } g && !g.LineClear(sourcePosition, targetPosition);
}
