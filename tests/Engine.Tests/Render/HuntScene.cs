/*
 * Builds a repeatable outdoor scene for rendering and moves its inhabitants. Build sets the sky
 * and sun, lays terrain tiles, scatters scenery from a fixed seed, adds animals, agents and a
 * camera, and returns the transforms that Move then advances on each call. The world is centred on
 * the origin while terrain data is sampled from its corner, so both methods add half the size
 * before asking for a height. Move must therefore get the same size and terrain shape that Build
 * used.
 */
using System.Numerics;
using Scopebound.Engine;

namespace Scopebound.Bench;

/// <summary>A stand-in hunting ground for the window tests: terrain, scattered scenery, moving animals and agents, a scoped camera.</summary>
public static class HuntScene
{
    public sealed class Settings
    {
        public int Trees = 300;
        public int Rocks = 100;
        public int Animals = 20;
        public int Agents = 10;
        public float Size = 600f;
        public SkyLook Look = SkyPresets.SavannaDay;
        public bool Snowy;
        public float Fov = 60f;
        /// <summary>
        /// Y is the height above the ground at that point, not a world height; Build adds the
        /// terrain height. LookAt works the same way.
        /// </summary>
        public Vector3 CameraPosition = new(0, 6f, -120f);
        public Vector3 LookAt = new(0, 2f, 0f);
        public bool Batch = true;
        /// <summary>
        /// Matches the 160 cells between the 161 samples that MakeTerrain produces by default.
        /// </summary>
        public int TerrainCells = 160;
        /// <summary>Tiles per side: small enough that a scope's narrow view skips most of them.</summary>
        public int TerrainTiles = 10;
        /// <summary>Seen-distance beyond which a tile shows its coarse stand-in (0 = never).</summary>
        public float TerrainFarDistance = 150f;
    }

    /// <summary>
    /// Purely a function of its arguments, so a caller can make the same ground again to pass to
    /// Move. It needs a resolution of at least 2, because positions are divided by resolution - 1.
    /// </summary>
    public static TerrainData MakeTerrain(float size, int resolution = 161)
    {
        var t = new TerrainData(resolution, new Vector3(size, 60f, size));
        for (int x = 0; x < resolution; x++)
            for (int z = 0; z < resolution; z++)
            {
                // Runs from -0.5 to 0.5 across the map, which makes r below 0 at the centre, 1 at
                // the middle of an edge and about 1.41 in the corners.
                float u = x / (float)(resolution - 1) - 0.5f, w = z / (float)(resolution - 1) - 0.5f;
                float r = MathF.Sqrt(u * u + w * w) * 2f;
                // Gentle plains in the middle rising to a rim of hills at the edge.
                float rolling = 2.2f * MathF.Sin(u * 17f) * MathF.Cos(w * 13f) + 1.4f * MathF.Sin(u * 41f + w * 23f);
                // Zero until r passes 0.55, which is 165 m from the centre of a 600 m map, then
                // rising with the square up to 45 m. The sine varies it between 0.4 and 1 times
                // that. With the base of 6 and at most 3.6 of rolling, heights stay under the 60 m
                // given above.
                float rim = MathF.Pow(Mathx.Clamp01((r - 0.55f) / 0.45f), 2f) * 45f * (0.7f + 0.3f * MathF.Sin(u * 9f + w * 5f));
                t.heights[x, z] = MathF.Max(0f, 6f + rolling + rim);
            }
        return t;
    }

    /// <summary>Builds the scene; returns the moving things so a caller can move them.</summary>
    public static (List<Transform> animals, List<Transform> agents) Build(Settings s)
    {
        RenderSettings.Apply(s.Look);
        Light.CreateSun(s.Look);

        var terrainData = MakeTerrain(s.Size);
        var ground = new GameObject("Terrain");
        ground.tag = "scene";
        ground.transform.position = new Vector3(-s.Size / 2, 0, -s.Size / 2);
        var palette = s.Snowy ? TerrainPalette.Snowy : TerrainPalette.Savanna;
        var tiles = Meshes.TerrainTiles(terrainData, s.TerrainTiles, palette, s.TerrainCells);
        // Stays null when far tiles are switched off. Otherwise it must match tiles in count and
        // order, since the loop pairs them by index.
        var far = s.TerrainFarDistance > 0 ? Meshes.TerrainFarTiles(terrainData, s.TerrainTiles, palette, s.TerrainCells) : null;
        for (int i = 0; i < tiles.Length; i++)
        {
            // Tiles sit at the parent's origin with no offset, so the position of a tile within
            // the terrain has to be in its vertices.
            var r = ModelBuilder.AddRenderer(new GameObject("Tile" + i) { transform = { parent = ground.transform, localPosition = Vector3.Zero } }, tiles[i], Material.VertexColored);
            r.farMesh = far?[i];
            r.farDistance = s.TerrainFarDistance;
        }
        // Turns world coordinates into terrain ones: at size 600, world (0, 0) samples (300, 300).
        float H(float x, float z) => terrainData.SampleHeight(x + s.Size / 2, z + s.Size / 2);

        var scenery = new GameObject("Scenery");
        // One fixed seed feeds every placement below, so equal settings give an equal scene. The
        // draws are consumed in sequence: adding a tree or reordering the loops moves whatever is
        // placed afterwards.
        var rng = new Random(7);
        float F(float a, float b) => a + (float)rng.NextDouble() * (b - a);
        Vector3 Spot(float minR, float maxR)
        {
            // Drawing the square of the radius spreads points evenly by area; a plain draw would
            // crowd the centre. From 0 to 10, a draw of one half gives 7.07 rather than 5.
            float a = F(0, MathF.Tau), r = MathF.Sqrt(F(minR * minR, maxR * maxR));
            float x = MathF.Cos(a) * r, z = MathF.Sin(a) * r;
            return new Vector3(x, H(x, z) - 0.1f, z);
        }
        float half = s.Size * 0.45f;
        for (int i = 0; i < s.Trees; i++)
        {
            var p = Spot(12f, half);
            // Snowy scenes get pines alone; otherwise each third tree is a pine and the rest are
            // acacias.
            if (s.Snowy || i % 3 == 2) Props.PineTree(p, F(0, 360), F(0.8f, 1.4f), s.Snowy, i, scenery.transform);
            else Props.AcaciaTree(p, F(0, 360), F(0.8f, 1.3f), i, scenery.transform);
        }
        for (int i = 0; i < s.Rocks; i++) Props.Rock(Spot(6f, half), F(0, 360), F(0.5f, 2.2f), i, scenery.transform);
        for (int i = 0; i < s.Rocks / 2; i++) Props.Bush(Spot(6f, half), F(0, 360), F(0.7f, 1.5f), i, scenery.transform);
        if (!s.Snowy) for (int i = 0; i < s.Rocks; i++) Props.GrassPatch(Spot(4f, half * 0.6f), F(0, 360), F(0.8f, 1.6f), i, scenery.transform);
        Props.Hut(new Vector3(30, H(30, -60), -60), 20, 1f, scenery.transform);
        Props.Fence(new Vector3(20, H(20, -70), -70), new Vector3(44, H(44, -70), -70), scenery.transform);
        Props.HillsRing(Vector3.Zero, s.Size * 0.75f, 70f, 30, s.Snowy ? Color.Hex(0xC8D2DA) : null, scenery.transform);
        // Runs after the last prop is placed under the scenery root. Animals and agents are
        // created later and outside that root, so they stay free to move.
        if (s.Batch) StaticBatch.Combine(scenery, 50f);

        var animals = new List<Transform>();
        for (int i = 0; i < s.Animals; i++)
        {
            var a = Animal("Animal" + i, i % 2 == 0 ? Color.Hex(0xB88A52) : Color.Hex(0x8C6B4A));
            var p = Spot(20f, half * 0.6f);
            a.transform.position = p;
            a.transform.rotation = Rot.Euler(0, F(0, 360), 0);
            animals.Add(a.transform);
        }
        var agents = new List<Transform>();
        for (int i = 0; i < s.Agents; i++)
        {
            var mb = new ModelBuilder("Agent" + i);
            mb.Part("Body", Meshes.Box(1.8f, 1.2f, 3.6f), Color.Hex(0x4F6B3A), new Vector3(0, 1.1f, 0));
            mb.Part("Cab", Meshes.Box(1.6f, 0.8f, 1.6f), Color.Hex(0x3E5530), new Vector3(0, 2.1f, -0.3f));
            // 0 and 1 are the left wheels, 2 and 3 the right, with the even ones in front. The
            // opposite turns of 90 degrees lay the upright cylinders on their sides as mirror
            // images.
            for (int k = 0; k < 4; k++)
                mb.Part("Wheel" + k, Meshes.Cylinder(0.45f, 0.45f, 0.3f, 10), Color.Hex(0x222222), new Vector3(k < 2 ? -0.95f : 0.95f, 0.45f, k % 2 == 0 ? 1.2f : -1.2f), new Vector3(0, 0, k < 2 ? 90 : -90));
            var p = Spot(30f, half * 0.7f);
            mb.root.transform.position = p;
            agents.Add(mb.root.transform);
        }

        var camGo = new GameObject("Main Camera") { tag = "MainCamera" };
        var cam = camGo.AddComponent<Camera>();
        cam.fieldOfView = s.Fov;
        cam.farClipPlane = 1500f;
        cam.nearClipPlane = 0.3f;
        camGo.transform.position = s.CameraPosition with { Y = H(s.CameraPosition.X, s.CameraPosition.Z) + s.CameraPosition.Y };
        // Comes after the position is set, because the direction is worked out from where the
        // camera stands.
        camGo.transform.LookAt(s.LookAt with { Y = H(s.LookAt.X, s.LookAt.Z) + s.LookAt.Y });
        return (animals, agents);
    }

    /// <summary>A four-legged composite animal: body, neck, head, ears, legs on hip pivots, tail.</summary>
    public static GameObject Animal(string name, Color coat)
    {
        var dark = Color.Hex(0x3B2A1E);
        var belly = Color.Hex(0xE8DCC4);
        var mb = new ModelBuilder(name);
        mb.Part("Body", Meshes.Capsule(0.38f, 1.7f, 10), coat, new Vector3(0, 1.1f, 0), new Vector3(90, 0, 0));
        mb.Part("Belly", Meshes.Capsule(0.3f, 1.3f, 8), belly, new Vector3(0, 0.98f, 0), new Vector3(90, 0, 0));
        var neck = mb.Pivot("Neck", new Vector3(0, 1.3f, 0.7f), new Vector3(-35, 0, 0));
        mb.Part("NeckMesh", Meshes.Cylinder(0.16f, 0.12f, 0.7f, 8), coat, Vector3.Zero, parent: neck);
        // The 35 degrees undo the neck's -35, so the head stays level on a leaning neck.
        var head = mb.Part("Head", Meshes.Box(0.24f, 0.26f, 0.5f), coat, new Vector3(0, 0.72f, 0.12f), new Vector3(35, 0, 0), parent: neck);
        mb.Part("Nose", Meshes.Box(0.16f, 0.14f, 0.12f), dark, new Vector3(0, -0.04f, 0.28f), parent: head);
        mb.Part("EarL", Meshes.Cone(0.06f, 0.2f, 4), coat, new Vector3(-0.1f, 0.14f, -0.12f), new Vector3(0, 0, 25), parent: head);
        mb.Part("EarR", Meshes.Cone(0.06f, 0.2f, 4), coat, new Vector3(0.1f, 0.14f, -0.12f), new Vector3(0, 0, -25), parent: head);
        mb.Part("HornL", Meshes.Cone(0.03f, 0.35f, 4), dark, new Vector3(-0.06f, 0.12f, 0f), new Vector3(-20, 0, 10), parent: head);
        mb.Part("HornR", Meshes.Cone(0.03f, 0.35f, 4), dark, new Vector3(0.06f, 0.12f, 0f), new Vector3(-20, 0, -10), parent: head);
        for (int i = 0; i < 4; i++)
        {
            // Even legs are on the left and the first two in front. Move finds them by the name
            // "Leg" plus index, so both places must change together.
            var hip = mb.Pivot("Leg" + i, new Vector3(i % 2 == 0 ? -0.2f : 0.2f, 0.95f, i < 2 ? 0.55f : -0.55f));
            // The cylinder grows upwards from its base, so this spans -0.5 to 0 below the hip and
            // the lower part -0.95 to -0.5. With the hip at 0.95 the feet touch Y 0, and turning
            // the pivot swings the whole leg.
            mb.Part("Upper", Meshes.Cylinder(0.08f, 0.06f, 0.5f, 6), coat, new Vector3(0, -0.5f, 0), parent: hip);
            mb.Part("Lower", Meshes.Cylinder(0.05f, 0.04f, 0.45f, 6), dark, new Vector3(0, -0.95f, 0), parent: hip);
        }
        mb.Part("Tail", Meshes.Cylinder(0.04f, 0.02f, 0.5f, 5), dark, new Vector3(0, 1.2f, -0.85f), new Vector3(-150, 0, 0));
        return mb.root;
    }

    /// <summary>Walks the animals forward with swinging legs and drives the agents in circles.</summary>
    public static void Move(List<Transform> animals, List<Transform> agents, TerrainData? ground, float size, float t, float dt)
    {
        for (int i = 0; i < animals.Count; i++)
        {
            var a = animals[i];
            // Odd and even animals turn opposite ways. 8 degrees a second at 1.4 m/s makes a
            // circle of about 10 m radius, so they stay near their starting place.
            a.Rotate(0, 8f * dt * (i % 2 == 0 ? 1 : -1), 0);
            a.position += a.forward * 1.4f * dt;
            // Without terrain data the height is left as it was.
            if (ground != null) a.position = a.position with { Y = ground.SampleHeight(a.position.X + size / 2, a.position.Z + size / 2) - 0.05f };
            for (int k = 0; k < 4; k++)
            {
                var leg = a.Find("Leg" + k);
                // Set from the absolute time rather than added to, so the pose does not drift. The
                // swing is 25 degrees either way about once a second, and 1.6 radians between legs
                // is roughly a quarter cycle.
                if (leg != null) leg.localRotation = Rot.Euler(MathF.Sin(t * 6f + k * 1.6f) * 25f, 0, 0);
            }
        }
        for (int i = 0; i < agents.Count; i++)
        {
            var g = agents[i];
            // 12 degrees a second at 6 m/s gives a circle of about 29 m radius.
            g.Rotate(0, 12f * dt, 0);
            g.position += g.forward * 6f * dt;
            if (ground != null) g.position = g.position with { Y = ground.SampleHeight(g.position.X + size / 2, g.position.Z + size / 2) };
        }
    }
}
