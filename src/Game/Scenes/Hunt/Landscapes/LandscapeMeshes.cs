using System.Numerics;
using Scopebound.Engine;

namespace Scopebound.Game.Scenes;

/// <summary>
/// The scenery meshes the engine's prop set lacks (reeds, jungle trees, ferns, snow mounds), built once per
/// variant as vertex-coloured meshes like the engine's props.
/// </summary>
public static class LandscapeMeshes
{
    private static readonly Dictionary<string, Mesh> cache = new();

    private static Mesh Cached(string key, Func<Mesh> build)
    {
        lock (cache)
        {
            if (!cache.TryGetValue(key, out var m)) cache[key] = m = build();
            return m;
        }
    }

    private static float R(ref uint h)
    {
        h = h * 1664525u + 1013904223u;
        return ((h >> 8) & 0xFFFF) / 65535f;
    }

    private static Color Shade(Color c, float k) => new(Mathx.Clamp01(c.r * k), Mathx.Clamp01(c.g * k), Mathx.Clamp01(c.b * k), c.a);

    /// <summary>Appends a faceted ball with the given radii.</summary>
    private static void Ball(MeshBuilder b, Vector3 at, Vector3 radii, Quaternion rot, Color color, int seed, float jitter) =>
        b.Append(Meshes.Icosphere(1f, Color.White, seed, jitter), at, rot, radii, color);

    /// <summary>A clump of tall green stems (flat blades) with brown seed heads, for river banks.</summary>
    public static Mesh Reeds(int variant) => Cached("reeds" + variant % 3, () =>
    {
        uint h = (uint)(variant % 3 * 977 + 13);
        var b = new MeshBuilder();
        var green = Color.Hex(0x6E8A3A);
        var brown = Color.Hex(0x6B4A2C);
        for (int i = 0; i < 9; i++)
        {
            var at = new Vector3((R(ref h) - 0.5f) * 1.3f, 0, (R(ref h) - 0.5f) * 1.3f);
            var tilt = Rot.Euler((R(ref h) - 0.5f) * 16f, i * 40f + R(ref h) * 30f, (R(ref h) - 0.5f) * 16f);
            float tall = 1.9f * (0.7f + R(ref h) * 0.5f);
            Meshes.AddBlade(b, at, tilt, 0.09f, tall, Shade(green, 0.8f + (i % 4) * 0.08f));
            if (i % 3 == 0)
                Meshes.AddBlade(b, at + Vector3.Transform(new Vector3(0, tall * 0.7f, 0), tilt), tilt, 0.1f, 0.28f, brown, 0.08f);
        }
        return b.ToMesh("reeds");
    });

    /// <summary>A tall straight trunk with a few big rounded crowns and hanging lower leaves.</summary>
    public static Mesh JungleTree(int variant) => Cached("jungletree" + variant % 3, () =>
    {
        int v = variant % 3;
        uint h = (uint)(v * 131 + 7);
        var b = new MeshBuilder();
        var bark = Color.Hex(0x5A4A36);
        float height = 8f + v * 1.5f;
        b.Append(Meshes.Cylinder(0.42f, 0.26f, height, 7), Vector3.Zero, Quaternion.Identity, Vector3.One, bark);
        // Buttress roots.
        for (int i = 0; i < 4; i++)
            b.Append(Meshes.Cone(0.5f, 1.4f, 4), new Vector3(0, 0, 0), Rot.Euler(0, i * 90f + 20f, 0), new Vector3(0.35f, 1f, 1.4f), Shade(bark, 0.9f));
        var leaf = Color.Hex(0x35632A);
        for (int i = 0; i < 5; i++)
        {
            float a = i * MathF.Tau / 5f + v;
            var off = new Vector3(MathF.Cos(a) * 2.2f, height - 0.6f + R(ref h) * 1.4f, MathF.Sin(a) * 2.2f);
            Ball(b, off, new Vector3(2.4f, 1.5f, 2.3f), Rot.Euler(0, i * 41f, 0), Shade(leaf, 0.85f + 0.07f * i), v * 10 + i, 0.3f);
        }
        Ball(b, new Vector3(0, height + 0.9f, 0), new Vector3(2.8f, 1.8f, 2.8f), Quaternion.Identity, Shade(leaf, 1.1f), v + 50, 0.25f);
        // A lower tier of leaves halfway up.
        Ball(b, new Vector3(1.2f, height * 0.55f, -0.6f), new Vector3(1.8f, 0.9f, 1.6f), Quaternion.Identity, Shade(leaf, 0.8f), v + 70, 0.3f);
        return b.ToMesh("jungletree");
    });

    /// <summary>The jungle tree from afar: a four-sided trunk under two crowns, same size and colours.</summary>
    public static Mesh JungleTreeFar(int variant) => Cached("jungletreefar" + variant % 3, () =>
    {
        int v = variant % 3;
        var b = new MeshBuilder();
        float height = 8f + v * 1.5f;
        b.Append(Meshes.Cylinder(0.42f, 0.26f, height, 4), Vector3.Zero, Quaternion.Identity, Vector3.One, Color.Hex(0x5A4A36));
        var leaf = Color.Hex(0x35632A);
        Ball(b, new Vector3(0, height + 0.2f, 0), new Vector3(4.2f, 2.2f, 4.0f), Quaternion.Identity, Shade(leaf, 0.95f), v + 50, 0.25f);
        Ball(b, new Vector3(1.2f, height * 0.55f, -0.6f), new Vector3(1.8f, 0.9f, 1.6f), Quaternion.Identity, Shade(leaf, 0.8f), v + 70, 0.3f);
        return b.ToMesh("jungletreefar");
    });

    /// <summary>A low spray of long leaves fanning out from the ground.</summary>
    public static Mesh Fern(int variant) => Cached("fern" + variant % 3, () =>
    {
        uint h = (uint)(variant % 3 * 71 + 3);
        var b = new MeshBuilder();
        var green = Color.Hex(0x3F6E2C);
        for (int i = 0; i < 7; i++)
        {
            float yaw = i * 51f + R(ref h) * 20f;
            // The blade stands along +y: lay it along +z, then raise its tip and turn it about the clump.
            var rot = Rot.Euler(-25f - R(ref h) * 25f, yaw, 0) * Rot.Euler(90f, 0, 0);
            Meshes.AddBlade(b, new Vector3(0, 0.1f, 0), rot, 0.24f, 1.3f, Shade(green, 0.8f + (i % 3) * 0.12f), 0.05f);
        }
        return b.ToMesh("fern");
    });

    /// <summary>A low drift of snow.</summary>
    public static Mesh SnowMound(int variant) => Cached("snowmound" + variant % 3, () =>
    {
        var b = new MeshBuilder();
        Ball(b, new Vector3(0, 0.1f, 0), new Vector3(2.2f, 0.55f, 1.6f) * (1f + variant % 3 * 0.2f), Quaternion.Identity, Color.Hex(0xF1F4F7), variant % 3 + 31, 0.25f);
        return b.ToMesh("snowmound");
    });
}
