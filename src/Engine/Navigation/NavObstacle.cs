namespace Scopebound.Engine;

public enum NavObstacleShape { Circle, Box }

/// <summary>
/// A footprint on the ground that agents path around (trees, rocks, huts). Marked into the scene's
/// <see cref="NavGrid"/> where the object stands when it is enabled; disabling or destroying it frees the cells.
/// The object is not expected to move; re-enable it to mark it again at a new place.
/// </summary>
public sealed class NavObstacle : Behaviour
{
    private static readonly List<NavObstacle> live = new();
    internal static IReadOnlyList<NavObstacle> Live => live;

    public NavObstacleShape shape = NavObstacleShape.Circle;
    /// <summary>Circle radius in metres (scaled by the object's larger horizontal scale).</summary>
    public float radius = 0.5f;
    /// <summary>Box size in metres (x and z used; scaled by the object's scale, turned with its yaw).</summary>
    public Vector3 size = Vector3.One;
    /// <summary>Footprint centre in the object's local space.</summary>
    public Vector3 center;

    public override void OnEnable()
    {
        if (!live.Contains(this)) live.Add(this);
        NavGrid.Current?.MarkObstaclesDirty();
    }

    public override void OnDisable()
    {
        live.Remove(this);
        NavGrid.Current?.MarkObstaclesDirty();
    }

    public override void OnDestroy() => OnDisable();

    internal static void ResetStatics() => live.RemoveAll(o => o.destroyed);
}
