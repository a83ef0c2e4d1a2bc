/*
 * Holds an object's place in the tree of transforms. Only local position, rotation and scale are
 * stored; world values are worked out on each read by recursing up the parents, and world setters
 * convert back to local through the current parent, so moving a parent moves what is under it.
 * TransformPoint and InverseTransformPoint are the matching pair behind this. SetParent keeps the
 * parent link and the parent's child list in step, while the sibling methods only reorder that
 * list.
 */
namespace Scopebound.Engine;

public enum Space { World, Self }

/// <summary>Position, rotation and scale of an object, relative to its parent.</summary>
public sealed class Transform : Component
{
    internal Transform? parentInternal;
    internal readonly List<Transform> children = new();

    public Vector3 localPosition { get; set; }
    private Quaternion localRot = Quaternion.Identity;
    public Quaternion localRotation
    {
        get => localRot;
        // A NaN W gives identity and other values are normalised; world rotation writes pass
        // through here too.
        set => localRot = float.IsNaN(value.W) ? Quaternion.Identity : Quaternion.Normalize(value);
    }
    public Vector3 localScale { get; set; } = Vector3.One;

    public Transform? parent
    {
        get => parentInternal;
        set => SetParent(value, true);
    }

    public Transform root
    {
        get
        {
            Transform t = this;
            while (t.parentInternal != null) t = t.parentInternal;
            return t;
        }
    }

    public int childCount => children.Count;
    public Transform GetChild(int index) => children[index];
    public IEnumerable<Transform> Children => children;

    public Vector3 position
    {
        get => parentInternal == null ? localPosition : parentInternal.TransformPoint(localPosition);
        set => localPosition = parentInternal == null ? value : parentInternal.InverseTransformPoint(value);
    }

    public Quaternion rotation
    {
        get => parentInternal == null ? localRot : Quaternion.Normalize(parentInternal.rotation * localRot);
        set => localRotation = parentInternal == null ? value : Quaternion.Inverse(parentInternal.rotation) * value;
    }

    public Vector3 eulerAngles
    {
        get => Rot.ToEuler(rotation);
        set => rotation = Rot.Euler(value);
    }

    public Vector3 localEulerAngles
    {
        get => Rot.ToEuler(localRot);
        set => localRotation = Rot.Euler(value);
    }

    /// <summary>
    /// A per-axis product that ignores rotation, so it is exact only while the axes line up: under
    /// a parent scaled (2,1,1), an unscaled child turned 90 degrees about Z still reads 2 on X,
    /// although its Y is what gets stretched.
    /// </summary>
    public Vector3 lossyScale => parentInternal == null ? localScale : parentInternal.lossyScale * localScale;

    public Vector3 forward
    {
        get => Vector3.Transform(Vec.Forward, rotation);
        set => rotation = Rot.LookRotation(value);
    }

    public Vector3 right => Vector3.Transform(Vec.Right, rotation);
    public Vector3 up => Vector3.Transform(Vec.Up, rotation);

    public Vector3 TransformPoint(Vector3 p)
    {
        // Scale, then rotate, then move: with localPosition (1,0,0), scale 2 and no rotation,
        // (3,0,0) becomes (7,0,0).
        Vector3 x = localPosition + Vector3.Transform(localScale * p, localRot);
        return parentInternal == null ? x : parentInternal.TransformPoint(x);
    }

    public Vector3 InverseTransformPoint(Vector3 world)
    {
        // The outermost parent is undone first, then this transform's move, rotation and scale,
        // the reverse of TransformPoint.
        Vector3 local = parentInternal == null ? world : parentInternal.InverseTransformPoint(world);
        Vector3 v = Vector3.Transform(local - localPosition, Quaternion.Inverse(localRot));
        return SafeDivide(v, localScale);
    }

    public Vector3 TransformDirection(Vector3 d) => Vector3.Transform(d, rotation);
    public Vector3 InverseTransformDirection(Vector3 d) => Vector3.Transform(d, Quaternion.Inverse(rotation));
    /// <summary>
    /// Subtracting the transformed origin cancels the translations and leaves rotation and scale.
    /// </summary>
    public Vector3 TransformVector(Vector3 v) => TransformPoint(v) - TransformPoint(Vector3.Zero);

    /// <summary>Local-to-world matrix (row-vector convention: world = local × M).</summary>
    public Matrix4x4 localToWorldMatrix
    {
        get
        {
            var m = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRot) * Matrix4x4.CreateTranslation(localPosition);
            return parentInternal == null ? m : m * parentInternal.localToWorldMatrix;
        }
    }

    public void SetPositionAndRotation(Vector3 p, Quaternion r)
    {
        position = p;
        rotation = r;
    }

    /// <summary>
    /// Self turns v into this object's axes but does not scale it, so its length is in world units
    /// either way.
    /// </summary>
    public void Translate(Vector3 v, Space space = Space.Self) =>
        position += space == Space.Self ? Vector3.Transform(v, rotation) : v;

    public void Translate(float x, float y, float z, Space space = Space.Self) => Translate(new Vector3(x, y, z), space);

    public void Rotate(Vector3 euler, Space space = Space.Self)
    {
        Quaternion q = Rot.Euler(euler);
        // Multiplying on the right turns about the object's own axes; on the left, about the
        // world's.
        if (space == Space.Self) localRotation = localRot * q;
        else rotation = q * rotation;
    }

    public void Rotate(float x, float y, float z, Space space = Space.Self) => Rotate(new Vector3(x, y, z), space);

    public void Rotate(Vector3 axis, float angle, Space space = Space.Self)
    {
        if (space == Space.Self) localRotation = localRot * Rot.AngleAxis(angle, axis);
        else rotation = Rot.AngleAxis(angle, axis) * rotation;
    }

    public void RotateAround(Vector3 point, Vector3 axis, float angle)
    {
        Quaternion q = Rot.AngleAxis(angle, axis);
        position = point + Vector3.Transform(position - point, q);
        rotation = q * rotation;
    }

    public void LookAt(Vector3 target, Vector3? worldUp = null)
    {
        Vector3 d = target - position;
        // Closer than about 1e-6 units there is no usable direction, so the rotation stays as it
        // is.
        if (d.LengthSquared() < 1e-12f) return;
        rotation = Rot.LookRotation(d, worldUp ?? Vec.Up);
    }

    public void LookAt(Transform target, Vector3? worldUp = null) => LookAt(target.position, worldUp);

    public void SetParent(Transform? newParent, bool worldPositionStays = true)
    {
        if (newParent == this) throw new ArgumentException("an object cannot be its own parent");
        // A loop in the parent chain would keep root and the world getters from ever ending, so
        // the new parent's ancestors are checked before anything changes.
        for (var t = newParent; t != null; t = t.parentInternal)
            if (t == this) throw new ArgumentException("cannot parent an object under its own child");
        if (ReferenceEquals(newParent, parentInternal)) return;
        // Read before the link changes, because the world getters go through the current parent.
        bool wasActive = gameObject.activeInHierarchy;
        Vector3 wp = position;
        Quaternion wr = rotation;
        Vector3 ws = lossyScale;
        parentInternal?.children.Remove(this);
        parentInternal = newParent;
        newParent?.children.Add(this);
        if (worldPositionStays)
        {
            // These setters now convert through the new parent. With worldPositionStays false the
            // local values are kept instead, so the object may move in the world.
            position = wp;
            rotation = wr;
            // A world scale of 2 under a parent of world scale 4 becomes a local 0.5.
            localScale = newParent == null ? ws : SafeDivide(ws, newParent.lossyScale);
        }
        bool nowActive = gameObject.activeInHierarchy;
        if (wasActive != nowActive) Runtime.HierarchyActivationChanged(gameObject, nowActive);
    }

    public void DetachChildren()
    {
        // Copied because SetParent removes each child from this list.
        foreach (var c in children.ToArray()) c.SetParent(null, true);
    }

    public int GetSiblingIndex() => parentInternal?.children.IndexOf(this) ?? 0;

    public void SetAsLastSibling()
    {
        if (parentInternal == null) return;
        parentInternal.children.Remove(this);
        parentInternal.children.Add(this);
    }

    public void SetAsFirstSibling()
    {
        if (parentInternal == null) return;
        parentInternal.children.Remove(this);
        parentInternal.children.Insert(0, this);
    }

    public bool IsChildOf(Transform other)
    {
        for (Transform? t = this; t != null; t = t.parentInternal) if (t == other) return true;
        return false;
    }

    /// <summary>A child by name, or a descendant by path ("Arm/Hand"); inactive children count.</summary>
    public Transform? Find(string path)
    {
        // Empty path parts are dropped, so an empty path returns this transform and "Arm//Hand"
        // equals "Arm/Hand".
        Transform? current = this;
        foreach (string part in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            Transform? next = null;
            // Takes the first match at each level and does not go back: with two children named
            // Arm, "Arm/Hand" looks only in the first.
            foreach (var c in current!.children)
                if (!c.destroyed && c.gameObject.name == part) { next = c; break; }
            if (next == null) return null;
            current = next;
        }
        return current;
    }

    /// <summary>Depth-first search of all descendants by name.</summary>
    public Transform? FindDeep(string childName)
    {
        // Each child's whole subtree is searched before its next sibling, so a deep match can win
        // over a later direct child. A destroyed child is not returned itself, but its descendants
        // are still searched.
        foreach (var c in children)
        {
            if (!c.destroyed && c.gameObject.name == childName) return c;
            var d = c.FindDeep(childName);
            if (d != null) return d;
        }
        return null;
    }

    /// <summary>
    /// An axis whose scale is near 0 yields 0 in place of infinity or NaN: (6,5,1) over (2,0,1)
    /// gives (3,0,1).
    /// </summary>
    private static Vector3 SafeDivide(Vector3 v, Vector3 s) => new(
        MathF.Abs(s.X) < 1e-12f ? 0f : v.X / s.X,
        MathF.Abs(s.Y) < 1e-12f ? 0f : v.Y / s.Y,
        MathF.Abs(s.Z) < 1e-12f ? 0f : v.Z / s.Z);
}
