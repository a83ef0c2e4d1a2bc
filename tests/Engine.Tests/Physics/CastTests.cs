using System.Numerics;
using static Scopebound.Engine.Tests.Physics.PhysicsScene;

namespace Scopebound.Engine.Tests.Physics;

public class CastTests
{
    /// <summary>A row of unit boxes along +z at z = 5, 10, 15; B is a trigger, C sits on layer 2.</summary>
    private static void Row()
    {
        Box("A", new Vector3(0, 0, 5), Vector3.One);
        Box("B", new Vector3(0, 0, 10), Vector3.One).isTrigger = true;
        Box("C", new Vector3(0, 0, 15), Vector3.One).gameObject.layer = 2;
        var d = Box("D", new Vector3(0, 0, 20), Vector3.One);
        d.gameObject.layer = 8;
    }

    public static TheoryData<string, float, int, QueryTriggerInteraction, string> AllCases => new()
    {
        // origin z, mask, triggers, expected names in order
        { "default mask skips layer 2, sees the trigger", -10f, Engine.Physics.DefaultRaycastLayers, QueryTriggerInteraction.UseGlobal, "A,B,D" },
        { "all layers", -10f, Engine.Physics.AllLayers, QueryTriggerInteraction.UseGlobal, "A,B,C,D" },
        { "triggers ignored", -10f, Engine.Physics.AllLayers, QueryTriggerInteraction.Ignore, "A,C,D" },
        { "layer 8 only", -10f, 1 << 8, QueryTriggerInteraction.UseGlobal, "D" },
        { "origin inside A is not a hit on A", 5f, Engine.Physics.AllLayers, QueryTriggerInteraction.UseGlobal, "B,C,D" },
        { "reach ends before D", -10f, Engine.Physics.AllLayers, QueryTriggerInteraction.Collide, "A,B,C" },
    };

    [Theory, MemberData(nameof(AllCases))]
    public void RaycastAll_returns_hits_nearest_first(string why, float originZ, int mask, QueryTriggerInteraction q, string expected)
    {
        using var d = Run(Row);
        float reach = why.StartsWith("reach") ? 28f : 2000f;
        var hits = Engine.Physics.RaycastAll(new Vector3(0, 0, originZ), Vec.Forward, reach, mask, q);
        Assert.Equal(expected, string.Join(",", hits.Select(h => h.collider.name)));
        for (int i = 1; i < hits.Length; i++) Assert.True(hits[i].distance >= hits[i - 1].distance, why);
        // The first hit's point lies on A's near face when A is struck from outside.
        if (expected.StartsWith('A'))
        {
            Assert.Equal(4.5f, hits[0].point.Z, 3);
            Assert.Equal(-1f, hits[0].normal.Z, 3);
            Assert.Equal(14.5f, hits[0].distance, 3);
        }
    }

    [Theory]
    [InlineData(-10f, "A")]
    [InlineData(5f, "B")] // inside A
    [InlineData(10.2f, "D")] // inside the trigger B, past C on layer 2
    public void Raycast_returns_the_nearest_hit(float originZ, string expected)
    {
        using var d = Run(Row);
        Assert.True(Engine.Physics.Raycast(new Vector3(0, 0, originZ), Vec.Forward, out var hit, 2000f));
        Assert.Equal(expected, hit.collider.name);
        Assert.Same(hit.collider.transform, hit.transform);
    }

    [Fact]
    public void Disabled_and_inactive_colliders_are_not_hit_and_come_back()
    {
        using var d = Run(Row);
        var a = GameObject.Find("A")!.GetComponent<BoxCollider>()!;
        var b = GameObject.Find("B")!;
        a.enabled = false;
        b.SetActive(false);
        var names = Engine.Physics.RaycastAll(new Vector3(0, 0, -10), Vec.Forward, 100f).Select(h => h.collider.name);
        Assert.Equal("D", string.Join(",", names));
        a.enabled = true;
        b.SetActive(true);
        Assert.Equal("A,B,D", string.Join(",", Engine.Physics.RaycastAll(new Vector3(0, 0, -10), Vec.Forward, 100f).Select(h => h.collider.name)));
    }

    [Fact]
    public void Linecast_stops_at_the_end_point_and_moved_objects_are_seen()
    {
        using var d = Run(Row);
        Assert.False(Engine.Physics.Linecast(new Vector3(0, 0, -10), new Vector3(0, 0, 4f)));
        Assert.True(Engine.Physics.Linecast(new Vector3(0, 0, -10), new Vector3(0, 0, 4.6f), out var hit));
        Assert.Equal("A", hit.collider.name);
        // A static collider moved by its transform is found at its new place by the next frame's casts.
        GameObject.Find("A")!.transform.position = new Vector3(0, 0, 2);
        d.Step();
        Assert.True(Engine.Physics.Linecast(new Vector3(0, 0, -10), new Vector3(0, 0, 4f), out hit));
        Assert.Equal(1.5f, hit.point.Z, 3);
    }

    [Fact]
    public void Long_casts_hit_far_and_near_colliders_exactly()
    {
        using var d = Run(() =>
        {
            Box("Near", new Vector3(0, 1, 3), Vector3.One);
            Box("Far", new Vector3(0, 1, 1900), new Vector3(2, 2, 2));
            Add<SphereCollider>("Ball", new Vector3(3, 1, 1000), s => s.radius = 1f);
        });
        var hits = Engine.Physics.RaycastAll(new Vector3(0, 1, 0), Vec.Forward, 2000f);
        Assert.Equal("Near,Far", string.Join(",", hits.Select(h => h.collider.name)));
        Assert.Equal(1899f, hits[1].point.Z, 2);
        Assert.True(Engine.Physics.Raycast(new Vector3(3, 1, 0), Vec.Forward, out var ball, 2000f));
        Assert.Equal("Ball", ball.collider.name);
        Assert.Equal(999f, ball.point.Z, 2);
    }

    [Fact]
    public void Terrain_hit_has_the_surface_point_and_normal()
    {
        using var d = Run(() =>
        {
            var data = new TerrainData(65, new Vector3(64, 50, 64));
            // A slope rising 0.5 m per metre along x.
            for (int x = 0; x < 65; x++) for (int z = 0; z < 65; z++) data.heights[x, z] = 0.5f * x;
            Add<TerrainCollider>("Land", new Vector3(-32, 0, -32), t => t.terrainData = data);
        });
        // Down at x = 4 (terrain-local 36): height 18.
        Assert.True(Engine.Physics.Raycast(new Vector3(4, 100, 7), Vec.Down, out var hit, 500f));
        Assert.Equal("Land", hit.collider.name);
        Assert.Equal(18f, hit.point.Y, 3);
        Assert.Equal(82f, hit.distance, 3);
        var n = Vector3.Normalize(new Vector3(-0.5f, 1f, 0f));
        Assert.Equal(n.X, hit.normal.X, 3);
        Assert.Equal(n.Y, hit.normal.Y, 3);
        // A long slanted ray crossing many cells finds the slope; a ray from below does not.
        Assert.True(Engine.Physics.Raycast(new Vector3(-40, 10, 0), Vector3.Normalize(new Vector3(1, 0.05f, 0.3f)), out hit, 2000f));
        Assert.Equal(0.5f * (hit.point.X + 32), hit.point.Y, 2);
        Assert.False(Engine.Physics.Raycast(new Vector3(0, -5, 0), Vec.Up, 100f));
        Assert.True(Engine.Physics.Linecast(new Vector3(0, 30, 0), new Vector3(0, 0, 0)));
    }

    [Fact]
    public void Mesh_collider_is_hit_from_its_front_side()
    {
        using var d = Run(() =>
        {
            var quad = new Mesh
            {
                // A 2 m square in the x-z plane at y = 1, facing up.
                vertices = [new(-1, 0, -1), new(-1, 0, 1), new(1, 0, -1), new(1, 0, 1)],
                triangles = [0, 1, 2, 2, 1, 3],
            };
            Add<MeshCollider>("Quad", new Vector3(0, 1, 0), m => m.sharedMesh = quad);
        });
        Assert.True(Engine.Physics.Raycast(new Vector3(0.3f, 5, 0.2f), Vec.Down, out var hit, 10f));
        Assert.Equal("Quad", hit.collider.name);
        Assert.Equal(1f, hit.point.Y, 4);
        Assert.Equal(1f, hit.normal.Y, 4);
        Assert.False(Engine.Physics.Raycast(new Vector3(0.3f, -5, 0.2f), Vec.Up, 10f));
        Assert.Single(Engine.Physics.RaycastAll(new Vector3(0.3f, 5, 0.2f), Vec.Down, 10f));
    }

    [Fact]
    public void Hits_on_a_body_report_the_body_and_its_transform()
    {
        using var d = Run(() =>
        {
            var root = new GameObject("Animal");
            root.transform.position = new Vector3(0, 0, 10);
            var rb = root.AddComponent<Rigidbody>();
            rb.isKinematic = true;
            Box("Head", new Vector3(0, 1, 11), new Vector3(0.4f, 0.4f, 0.4f), root.transform).isTrigger = true;
        });
        Assert.True(Engine.Physics.Raycast(new Vector3(0, 1, 0), Vec.Forward, out var hit, 100f));
        Assert.Equal("Head", hit.collider.name);
        Assert.Equal("Head", hit.gameObject.name);
        Assert.Equal("Animal", hit.transform.name);
        Assert.Same(GameObject.Find("Animal")!.GetComponent<Rigidbody>(), hit.rigidbody);
        Assert.Same(hit.rigidbody, hit.collider.attachedRigidbody);
        Assert.Equal(10.8f, hit.point.Z, 3);
    }

    [Fact]
    public void Overlap_bounds_and_closest_point()
    {
        using var d = Run(() =>
        {
            Box("A", new Vector3(0, 0, 5), new Vector3(2, 2, 2));
            Add<SphereCollider>("S", new Vector3(10, 0, 0), s => s.radius = 1f);
        });
        var names = Engine.Physics.OverlapSphere(new Vector3(0, 0, 2.5f), 1.6f).Select(c => c.name).ToArray();
        Assert.Equal(["A"], names);
        Assert.Empty(Engine.Physics.OverlapSphere(new Vector3(0, 0, 2.5f), 1.4f));
        var a = GameObject.Find("A")!.GetComponent<BoxCollider>()!;
        Assert.Equal(new Vector3(-1, -1, 4), a.bounds.min);
        Assert.Equal(new Vector3(1, 1, 6), a.bounds.max);
        var cp = a.ClosestPoint(new Vector3(0, 0, 0));
        Assert.Equal(4f, cp.Z, 3);
        Assert.Equal(new Vector3(0, 0, 5), a.ClosestPoint(new Vector3(0, 0, 5)));
    }
}
