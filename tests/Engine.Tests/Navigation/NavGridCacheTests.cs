using System.Numerics;

namespace Scopebound.Engine.Tests.Navigation;

public class NavGridCacheTests
{
    [Fact]
    public void ARebuiltGridOverTheSameTerrainFollowsAChangeOfItsHeights()
    {
        var t = new TerrainData(33, new Vector3(64, 20, 64));
        var cliff = new Vector3(32.5f, 0, 32.5f);
        Assert.True(NavGrid.Build(t, Vector3.Zero, 1f).IsWalkable(cliff));
        Assert.True(NavGrid.Build(t, Vector3.Zero, 1f).IsWalkable(cliff)); // from the cache

        for (int z = 0; z < 33; z++)
            for (int x = 17; x < 33; x++) t.heights[x, z] = 15f; // a wall at x = 34 m
        var g = NavGrid.Build(t, Vector3.Zero, 1f);
        Assert.False(g.IsWalkable(new Vector3(33f, 0, 32.5f)));
        Assert.True(g.IsWalkable(new Vector3(10f, 0, 10f)));
        NavGrid.Clear();
    }
}
