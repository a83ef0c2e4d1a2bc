using System.Diagnostics;
using System.Numerics;
using Raylib_cs;

namespace Scopebound.Bench;

/// <summary>
/// The floor to compare a hunt against: a bare raylib frame of the same number of draws and triangles
/// (flat grids spread over the view, depth-tested, default shader), with no game, scene or shading of ours.
/// </summary>
public static class FloorProbe
{
    public static (double median, double p99) Measure(int triangles, int draws, int frames)
    {
        draws = Math.Max(1, draws);
        int per = Math.Max(2, triangles / draws);
        int res = Math.Max(1, (int)MathF.Ceiling(MathF.Sqrt(per / 2f)));
        var mesh = Raylib.GenMeshPlane(8f, 8f, res, res);
        var material = Raylib.LoadMaterialDefault();
        var cam = new Camera3D(new Vector3(0, 1.7f, 0), new Vector3(0, 1.5f, 30f), Vector3.UnitY, 60f, CameraProjection.Perspective);
        var rng = new Random(3);
        var spots = new Matrix4x4[draws];
        for (int i = 0; i < draws; i++)
        {
            float x = (float)(rng.NextDouble() - 0.5) * 60f, z = 6f + (float)rng.NextDouble() * 120f;
            spots[i] = Matrix4x4.Transpose(Matrix4x4.CreateRotationX(-1.2f) * Matrix4x4.CreateTranslation(x, (float)rng.NextDouble() * 4f, z));
        }
        var times = new double[frames];
        var sw = new Stopwatch();
        for (int f = -30; f < frames; f++)
        {
            sw.Restart();
            Raylib.BeginDrawing();
            Raylib.ClearBackground(new Color(90, 120, 160, 255));
            Raylib.BeginMode3D(cam);
            foreach (var m in spots) Raylib.DrawMesh(mesh, material, m);
            Raylib.EndMode3D();
            Raylib.EndDrawing();
            if (f >= 0) times[f] = sw.Elapsed.TotalMilliseconds;
        }
        Raylib.UnloadMesh(mesh);
        Array.Sort(times);
        return (times[frames / 2], times[(int)(frames * 0.99)]);
    }
}
