namespace Scopebound.Engine;

/// <summary>
/// Composes a model from parts: each part is a child object with a mesh and a colour (or material), at a
/// local position, rotation (Euler degrees) and scale, under the root or under another part. Parts of the
/// same colour share one material. Animals, rifles and vehicles are built this way; moving parts (legs,
/// bolts, wheels) are parts or empty pivots (<see cref="Pivot"/>) that scripts turn.
/// <code>
/// var mb = new ModelBuilder("Zebra");
/// var body = mb.Part("Body", Meshes.Box(0.6f, 0.7f, 1.5f), Color.Hex(0xEEEEEE), new Vector3(0, 1.1f, 0));
/// var hip = mb.Pivot("LegFL", new Vector3(0.2f, 0.8f, 0.6f));
/// mb.Part("Shin", Meshes.Cylinder(0.06f, 0.05f, 0.8f), Color.Hex(0x222222), new Vector3(0, -0.8f, 0), parent: hip);
/// GameObject zebra = mb.root;
/// </code>
/// </summary>
public sealed class ModelBuilder
{
    public ModelBuilder(string name, Transform? parent = null)
    {
        root = new GameObject(name);
        if (parent != null) root.transform.SetParent(parent, false);
    }

    /// <summary>Builds the parts under an existing object.</summary>
    public ModelBuilder(GameObject existingRoot) => root = existingRoot;

    public GameObject root { get; }

    public GameObject Part(string name, Mesh mesh, Color color, Vector3 localPosition, Vector3? localEuler = null, Vector3? localScale = null, GameObject? parent = null) =>
        Part(name, mesh, Material.Shared(color), localPosition, localEuler, localScale, parent);

    public GameObject Part(string name, Mesh mesh, Material material, Vector3 localPosition, Vector3? localEuler = null, Vector3? localScale = null, GameObject? parent = null)
    {
        var go = Pivot(name, localPosition, localEuler, parent);
        if (localScale != null) go.transform.localScale = localScale.Value;
        AddRenderer(go, mesh, material);
        return go;
    }

    /// <summary>An empty child to turn or move a group of parts by (a joint).</summary>
    public GameObject Pivot(string name, Vector3 localPosition, Vector3? localEuler = null, GameObject? parent = null)
    {
        var go = new GameObject(name);
        go.layer = root.layer;
        go.transform.SetParent((parent ?? root).transform, false);
        go.transform.localPosition = localPosition;
        if (localEuler != null) go.transform.localRotation = Rot.Euler(localEuler.Value);
        return go;
    }

    /// <summary>Gives an object a mesh and a material to draw with.</summary>
    public static MeshRenderer AddRenderer(GameObject go, Mesh mesh, Material material)
    {
        var f = go.GetComponent<MeshFilter>() ?? go.AddComponent<MeshFilter>();
        f.mesh = mesh;
        var r = go.GetComponent<MeshRenderer>() ?? go.AddComponent<MeshRenderer>();
        r.sharedMaterial = material;
        return r;
    }
}

/// <summary>
/// Merges the meshes of static scenery under a root into a few large meshes, one per material and area
/// cell, so hundreds of trees and rocks cost a handful of draws. The originals keep their objects
/// (colliders, tags) but stop drawing. Renderers with different draw or far distances go to separate
/// meshes that keep those distances (a far mesh is merged from the originals' far meshes), so each cell
/// is culled and coarsened on its own. Call once the scenery is placed; moving it afterwards does not move the picture.
/// </summary>
public static class StaticBatch
{
    /// <summary>Combines the root's active, enabled mesh renderers; returns the number of merged meshes made.</summary>
    public static int Combine(GameObject root, float cellSize = 100f)
    {
        var groups = new Dictionary<(Material, int, int, float, float), (MeshBuilder near, MeshBuilder? far)>();
        Matrix4x4.Invert(root.transform.localToWorldMatrix, out var toRoot);
        foreach (var r in root.GetComponentsInChildren<MeshRenderer>())
        {
            if (!r.enabled || r.sharedMaterial == null) continue;
            var mesh = r.GetComponent<MeshFilter>()?.mesh;
            if (mesh == null || mesh.vertices.Length == 0) continue;
            Vector3 p = r.transform.position;
            float farDistance = r.farMesh != null ? r.farDistance : 0f;
            var key = (r.sharedMaterial, (int)MathF.Floor(p.X / cellSize), (int)MathF.Floor(p.Z / cellSize), r.drawDistance, farDistance);
            if (!groups.TryGetValue(key, out var b)) groups[key] = b = (new MeshBuilder(), farDistance > 0f ? new MeshBuilder() : null);
            var toBatch = r.transform.localToWorldMatrix * toRoot;
            b.near.Append(mesh, toBatch, Color.White);
            b.far?.Append(r.farMesh ?? mesh, toBatch, Color.White);
            r.enabled = false;
        }
        int n = 0;
        foreach (var ((mat, cx, cz, drawDistance, farDistance), b) in groups)
        {
            var go = new GameObject("Batch " + cx + "," + cz + " " + mat.name);
            go.layer = root.layer;
            go.transform.SetParent(root.transform, false);
            var br = ModelBuilder.AddRenderer(go, b.near.ToMesh("batch"), mat);
            br.drawDistance = drawDistance;
            br.farMesh = b.far?.ToMesh("batch far");
            br.farDistance = farDistance;
            n++;
        }
        return n;
    }

    /// <summary>
    /// Merges the parts of a model that never move against its root into one mesh per material (and layer),
    /// drawn by new children of the root, so a model of dozens of parts costs a few draws. Parts under a
    /// transform named in <paramref name="moving"/> (bolts, joints that clips turn) keep their own renderers.
    /// The originals keep their objects but stop drawing. Returns the number of merged meshes made.
    /// </summary>
    public static int MergeRigid(GameObject root, params string[] moving)
    {
        var groups = new Dictionary<(Material, int), MeshBuilder>();
        Matrix4x4.Invert(root.transform.localToWorldMatrix, out var toRoot);
        // Inactive too: a model is often built under a hidden object; a part hidden on its own keeps its renderer.
        foreach (var r in root.GetComponentsInChildren<MeshRenderer>(true))
        {
            if (!r.enabled || r.sharedMaterial == null || r.farMesh != null || r.drawDistance > 0f) continue;
            if (!ActiveUpTo(r.transform, root.transform)) continue;
            var mesh = r.GetComponent<MeshFilter>()?.mesh;
            if (mesh == null || mesh.vertices.Length == 0 || UnderMoving(r.transform, root.transform, moving)) continue;
            var key = (r.sharedMaterial, r.gameObject.layer);
            if (!groups.TryGetValue(key, out var b)) groups[key] = b = new MeshBuilder();
            b.Append(mesh, r.transform.localToWorldMatrix * toRoot, Color.White);
            r.enabled = false;
        }
        foreach (var ((mat, layer), b) in groups)
        {
            var go = new GameObject("Merged " + mat.name) { layer = layer };
            go.transform.SetParent(root.transform, false);
            ModelBuilder.AddRenderer(go, b.ToMesh(root.name + " merged"), mat);
        }
        return groups.Count;
    }

    private static bool ActiveUpTo(Transform t, Transform root)
    {
        for (var p = t; p != null && p != root; p = p.parent)
            if (!p.gameObject.activeSelf) return false;
        return true;
    }

    private static bool UnderMoving(Transform t, Transform root, string[] moving)
    {
        for (var p = t; p != null && p != root; p = p.parent)
            if (Array.IndexOf(moving, p.gameObject.name) >= 0) return true;
        return false;
    }
}
