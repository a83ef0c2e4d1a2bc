using System.Diagnostics;
using System.Numerics;
using Scopebound.Engine;
using Scopebound.Game.Hunt;
using Scopebound.Game.Scenes;
using Xunit.Abstractions;

namespace Scopebound.Game.Tests.HuntVisuals;

public class LandscapeTests(ITestOutputHelper output)
{
    public static TheoryData<Landscape> Kinds() => new(Enum.GetValues<Landscape>());

    /// <summary>Starts a game whose only scene is the landscape, dressed through the scene builder's extension point.</summary>
    private static GameDriver Dressed(Landscape kind, out double firstMs, out double againMs)
    {
        double first = 0, again = 0;
        var d = GameDriver.Start(() =>
        {
            SceneManager.Register("Land", () =>
            {
                var sw = Stopwatch.StartNew();
                var root = new GameObject("Landscape");
                Assert.True(HuntSceneBuilder.LandscapeDressers.TryGetValue(kind, out var dress));
                dress!(root.transform);
                if (first == 0) first = sw.Elapsed.TotalMilliseconds; else again = sw.Elapsed.TotalMilliseconds;
            });
        }, new GameDriverOptions { FirstScene = "Land" });
        d.Step();
        SceneManager.LoadScene("Land");
        d.Step(2);
        firstMs = first;
        againMs = again;
        return d;
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Each_kind_builds_ground_cover_navigation_and_look(Landscape kind)
    {
        _ = HuntSceneBuilder.LandscapeDressers; // the builder installs the dressers
        using var d = Dressed(kind, out double first, out double again);
        output.WriteLine($"{kind}: first build {first:F0} ms (layout worked out), rebuild {again:F0} ms, {HuntLandscapes.PropCount(kind)} props");

        var ground = EngineObject.FindObjectOfType<LandscapeGround>()!;
        Assert.Equal(kind, ground.Kind);
        Assert.True(ground.Data!.size.X >= 500f && ground.Data.size.Z >= 500f);
        Assert.NotNull(d.Find("Landscape/Terrain")!.GetComponent<TerrainCollider>());
        Assert.NotNull(NavGrid.Current);

        // Flat where the player stands; the ground under the player's feet is found by a ray.
        Assert.InRange(ground.HeightAt(0, 0), -0.1f, 0.1f);
        Assert.True(Physics.Raycast(new Vector3(0, 20, 0), Vec.Down, out var hit, 50f));
        Assert.InRange(hit.point.Y, -0.1f, 0.1f);

        // Solid scenery carries the tag the kill shot looks for, a collider and a navigation obstacle.
        var cover = GameObject.FindGameObjectsWithTag(HuntSceneBuilder.SceneTag);
        Assert.True(cover.Length >= 40, kind + " has only " + cover.Length + " solid objects");
        var tree = cover.First(c => c.GetComponent<NavObstacle>() != null);
        Assert.NotNull(tree.GetComponent<Collider>());
        Assert.False(NavGrid.Current!.IsWalkable(tree.transform.position));

        // Scenery draws through merged meshes, one per area cell and seen-distance; trees keep a coarse
        // stand-in for the distance and small things stop drawing.
        var batches = d.Find("Landscape/Scenery")!.GetComponentsInChildren<MeshRenderer>();
        output.WriteLine($"{kind}: {batches.Length} scenery batches");
        Assert.InRange(batches.Length, 1, 250);
        Assert.Contains(batches, b => b.farMesh != null && b.farDistance > 0f);
        Assert.Contains(batches, b => b.drawDistance > 0f);
        Assert.True(RenderSettings.fog);
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Every_line_of_fire_of_the_mission_table_is_clear_of_scenery(Landscape kind)
    {
        using var d = Dressed(kind, out _, out _);
        var ground = EngineObject.FindObjectOfType<LandscapeGround>()!;
        var lines = HuntLandscapes.FireLines(kind);
        Assert.NotEmpty(lines);
        var blocked = new List<string>();
        foreach (var (from, to) in lines)
        {
            // Every placement stands on flat ground.
            Assert.InRange(ground.HeightAt(to.X, to.Z), -0.15f, 0.15f);
            Vector3 dir = to - from;
            foreach (var h in Physics.RaycastAll(from, Vector3.Normalize(dir), dir.Length()))
                if (h.collider.gameObject.CompareTag(HuntSceneBuilder.SceneTag) || h.collider is TerrainCollider)
                    blocked.Add($"{from} -> {to}: {h.collider.gameObject.name}");
        }
        Assert.True(blocked.Count == 0, string.Join("\n", blocked.Take(10)));
    }
}
