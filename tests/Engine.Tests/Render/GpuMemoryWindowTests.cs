using System.Numerics;

namespace Scopebound.Engine.Tests.Render;

/// <summary>What the window keeps on the GPU after scenes are left.</summary>
public sealed class GpuMemoryWindowTests
{
    private sealed class MoveOn : Behaviour
    {
        public string next = "";
        private int frames;
        public override void Update()
        {
            if (++frames == 3 && next.Length > 0) SceneManager.LoadScene(next);
        }
    }

    private static void Scene(string name, int meshes, string next)
    {
        SceneManager.Register(name, () =>
        {
            var cam = new GameObject("Main Camera") { tag = "MainCamera" }.AddComponent<Camera>();
            cam.transform.position = new Vector3(0, 0, -10);
            for (int i = 0; i < meshes; i++)
                ModelBuilder.AddRenderer(new GameObject("Box" + i) { transform = { position = new Vector3(i - meshes / 2f, 0, 0) } },
                    Meshes.Box(Vector3.One * 0.5f), Material.VertexColored);
            new GameObject("Flow").AddComponent<MoveOn>().next = next;
        });
    }

    [WindowFact]
    public void Meshes_of_scenes_left_behind_are_freed_from_the_gpu()
    {
        string dir = Path.Combine(Path.GetTempPath(), "scopebound-gpu-" + Guid.NewGuid().ToString("N"));
        int rc = RaylibHost.Run(new HostOptions { Frames = 20, Scene = "A", DataDir = dir, Seed = 1 }, () =>
        {
            Scene("A", 6, "B");
            Scene("B", 1, "C");
            Scene("C", 1, "");
        });
        Assert.Equal(0, rc);
        Assert.Empty(Runtime.Exceptions);
        Assert.Equal("C", SceneManager.ActiveScene.name);
        // A's six boxes went at the switch from B; B's and C's box are what is left.
        Assert.InRange(RenderStats.uploadedMeshes, 1, 2);
    }
}
