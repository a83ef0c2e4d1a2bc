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

    private static Mesh Wall()
    {
        // One quad of four vertices and six indices, clockwise as the camera sees it.
        var b = new MeshBuilder();
        b.Quad(new Vector3(-50, -50, 0), new Vector3(-50, 50, 0), new Vector3(50, 50, 0), new Vector3(50, -50, 0), Color.White);
        return b.ToMesh("wall");
    }

    private static void Scene(string name, int meshes, string next, bool wall = false)
    {
        SceneManager.Register(name, () =>
        {
            var cam = new GameObject("Main Camera") { tag = "MainCamera" }.AddComponent<Camera>();
            cam.transform.position = new Vector3(0, 0, -10);
            cam.clearFlags = CameraClearFlags.SolidColor;
            cam.backgroundColor = Color.Hex(0x2040C0);
            var red = new Material(Color.Hex(0xE02020), "red") { unlit = true, fog = false };
            for (int i = 0; i < meshes; i++)
                ModelBuilder.AddRenderer(new GameObject("Box" + i) { transform = { position = new Vector3(i - meshes / 2f + 0.5f, 0, 5f) } },
                    wall ? Wall() : Meshes.Box(Vector3.One * 0.5f), red);
            new GameObject("Flow").AddComponent<MoveOn>().next = next;
        });
    }

    [WindowFact]
    public void Meshes_of_scenes_left_behind_are_freed_from_the_gpu()
    {
        string dir = Path.Combine(Path.GetTempPath(), "scopebound-gpu-" + Guid.NewGuid().ToString("N"));
        string png = Path.Combine(dir, "c.png");
        int rc = RaylibHost.Run(new HostOptions { Frames = 20, Scene = "A", DataDir = dir, Seed = 1, ScreenshotPath = png }, () =>
        {
            Scene("A", 6, "B");
            Scene("B", 1, "C");
            Scene("C", 1, "", wall: true);
        });
        Assert.Equal(0, rc);
        Assert.Empty(Runtime.Exceptions);
        Assert.Equal("C", SceneManager.ActiveScene.name);
        // A's six boxes went at the switch from B; B's and C's box are what is left.
        Assert.InRange(RenderStats.uploadedMeshes, 1, 2);

        // C's wall fills the view: both of its triangles, so both far corners, show only when it is drawn indexed.
        var img = Raylib_cs.Raylib.LoadImage(png);
        try
        {
            foreach (var (x, y) in new[] { (60, 60), (1220, 60), (60, 740), (1220, 740), (640, 400) })
            {
                var c = Raylib_cs.Raylib.GetImageColor(img, x, y);
                Assert.True(c.R > 180 && c.B < 90, $"pixel ({x}, {y}) is {c.R},{c.G},{c.B}, not the box's red");
            }
        }
        finally { Raylib_cs.Raylib.UnloadImage(img); }
    }
}
