using System.Numerics;
using Scopebound.Bench;

namespace Scopebound.Engine.Tests.Render;

/// <summary>Renders small worlds in a real window and keeps the pictures (also under /work/shots when it exists).</summary>
public sealed class RenderWindowTests
{
    private static string Shoot(string name, int frames, Action build)
    {
        string dir = Path.Combine(Path.GetTempPath(), "scopebound-render-" + Guid.NewGuid().ToString("N"));
        string png = Path.Combine(dir, name + ".png");
        int rc = RaylibHost.Run(new HostOptions { Frames = frames, ScreenshotPath = png, Scene = name, DataDir = dir, Seed = 1 },
            () => SceneManager.Register(name, build));
        Assert.Equal(0, rc);
        Assert.True(File.Exists(png), "no screenshot");
        Assert.Empty(Runtime.Exceptions);
        if (Directory.Exists("/work/shots")) File.Copy(png, Path.Combine("/work/shots", "render-" + name + ".png"), true);
        return png;
    }

    private static void Landscape(SkyLook look, bool snowy, float fov = 60f)
    {
        RaylibHost.ShowSceneLabel = false;
        HuntScene.Build(new HuntScene.Settings { Look = look, Snowy = snowy, Trees = 220, Rocks = 80, Animals = 8, Agents = 2, Fov = fov });
    }

    [WindowFact]
    public void Landscape_with_handedness_markers()
    {
        Shoot("world", 4, () =>
        {
            Landscape(SkyPresets.SavannaDay, false);
            var cam = Camera.main!;
            Vector3 ahead = cam.transform.position + cam.transform.forward * 12f;
            ModelBuilder.AddRenderer(new GameObject("PlusX") { transform = { position = ahead + Vec.Right * 4f } }, Meshes.Box(Vector3.One * 1.5f), Material.Shared(Color.Hex(0xD03030)));
            ModelBuilder.AddRenderer(new GameObject("MinusX") { transform = { position = ahead - Vec.Right * 4f } }, Meshes.Sphere(0.9f), Material.Shared(Color.Hex(0x3060D0)));
        });
    }
}
