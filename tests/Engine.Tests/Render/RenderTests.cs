/*
 * Tests the rendering code without opening a window, in three groups. Mesh tests examine the
 * geometry itself: closed surfaces, winding, normals and bounds. Component tests start a headless
 * GameDriver, build objects and read state such as particles, materials, batches and sky colours
 * after stepping. Culling tests call the draw decision directly with a described view and box, so
 * they need no driver.
 */
using System.Numerics;

namespace Scopebound.Engine.Tests.Render;

public sealed class MeshBuilderTests
{
    /// <summary>
    /// The vectors are limits the mesh must fit inside, not its exact bounds, which leaves room for
    /// irregular props. Each builder is wrapped in a function so that it runs inside the test for
    /// its own row.
    /// </summary>
    public static TheoryData<string, Func<Mesh>, Vector3, Vector3> ClosedShapes => new()
    {
        { "box", () => Meshes.Box(2, 1, 4), new(-1, -0.5f, -2), new(1, 0.5f, 2) },
        { "sphere", () => Meshes.Sphere(1.5f, 12, 8), new(-1.5f, -1.5f, -1.5f), new(1.5f, 1.5f, 1.5f) },
        { "icosphere", () => Meshes.Icosphere(1f), new(-1, -1, -1), new(1, 1, 1) },
        { "cylinder", () => Meshes.Cylinder(0.5f, 0.25f, 3f, 7), new(-0.5f, 0, -0.5f), new(0.5f, 3, 0.5f) },
        { "cone", () => Meshes.Cone(1f, 2f, 5), new(-1, 0, -1), new(1, 2, 1) },
        { "capsule", () => Meshes.Capsule(0.5f, 3f, 9), new(-0.5f, -1.5f, -0.5f), new(0.5f, 1.5f, 0.5f) },
        { "acacia", () => Props.AcaciaMesh(1), new(-6, -0.1f, -6), new(6, 8, 6) },
        { "pine", () => Props.PineMesh(0, snowy: true), new(-2.2f, 0, -2.2f), new(2.2f, 8, 2.2f) },
        { "rock", () => Props.RockMesh(2), new(-2, -1, -2), new(2, 2, 2) },
        { "acacia far", () => Props.AcaciaFarMesh(1), new(-6, -0.1f, -6), new(6, 8, 6) },
        { "pine far", () => Props.PineFarMesh(2, snowy: true), new(-2.2f, 0, -2.2f), new(2.2f, 8, 2.2f) },
        { "hut", () => Props.HutMesh(), new(-3, 0, -3), new(3, 5, 3) },
    };

    /// <summary>Every edge is shared by two triangles running it in opposite directions, and the enclosed volume is positive (faces outward).</summary>
    [Theory]
    [MemberData(nameof(ClosedShapes))]
    public void Shapes_are_closed_with_outward_faces_and_sane_bounds(string name, Func<Mesh> build, Vector3 min, Vector3 max)
    {
        var m = build();
        // Twelve indices are four triangles, the fewest that can close a solid.
        Assert.True(m.triangles.Length >= 12, name);
        Assert.Equal(m.vertices.Length, m.normals.Length);
        var (mn, mx) = m.Bounds();
        const float slack = 0.02f;
        Assert.True(mn.X >= min.X - slack && mn.Y >= min.Y - slack && mn.Z >= min.Z - slack, name + " min " + mn);
        Assert.True(mx.X <= max.X + slack && mx.Y <= max.Y + slack && mx.Z <= max.Z + slack, name + " max " + mx);

        // Props are unions of closed parts, so check each edge's balance by position.
        var edges = new Dictionary<(Vector3, Vector3), int>();
        // Rounds to a thousandth so that corners stored more than once, for instance with
        // different normals, count as the same point.
        static Vector3 Q(Vector3 v) => new(MathF.Round(v.X, 3), MathF.Round(v.Y, 3), MathF.Round(v.Z, 3));
        float volume = 0f;
        for (int i = 0; i < m.triangles.Length; i += 3)
        {
            Vector3 a = m.vertices[m.triangles[i]], b = m.vertices[m.triangles[i + 1]], c = m.vertices[m.triangles[i + 2]];
            // Signed volume of the tetrahedron between the origin and this triangle. Over a closed
            // mesh the parts outside cancel and the sum is the enclosed volume, 8 for the 2 by 1
            // by 4 box, or its negative when faces point inward.
            volume += Vector3.Dot(a, Vector3.Cross(b, c)) / 6f;
            foreach (var (p, q) in new[] { (a, b), (b, c), (c, a) })
            {
                var (pq, qq) = (Q(p), Q(q));
                // An edge shorter than the rounding has no direction left to balance.
                if (pq == qq) continue;
                // A triangle running p to q leaves +1 on (p, q) and -1 on (q, p); its neighbour
                // running q to p brings both back to 0. A hole or a single flipped triangle leaves
                // a remainder.
                edges[(pq, qq)] = edges.GetValueOrDefault((pq, qq)) + 1;
                edges[(qq, pq)] = edges.GetValueOrDefault((qq, pq)) - 1;
            }
        }
        // Needed besides the edge balance, because a mesh turned completely inside out is still
        // balanced.
        Assert.True(volume > 0f, name + " volume " + volume + " (faces point inward)");
        Assert.All(edges, e => Assert.True(e.Value == 0, name + " open edge " + e.Key));

        // Stored normals agree with the winding.
        for (int i = 0; i < m.triangles.Length; i += 3)
        {
            int ia = m.triangles[i], ib = m.triangles[i + 1], ic = m.triangles[i + 2];
            Vector3 f = Vector3.Cross(m.vertices[ib] - m.vertices[ia], m.vertices[ic] - m.vertices[ia]);
            // Slivers with almost no area give a cross product too short to have a reliable
            // direction.
            if (f.LengthSquared() < 1e-10f) continue;
            // Sums the three corner normals, so a smooth-shaded corner may lean away from the face
            // as long as the triangle as a whole agrees with its winding.
            Assert.True(Vector3.Dot(f, m.normals[ia] + m.normals[ib] + m.normals[ic]) > 0f, name + " normal against winding at " + i);
        }
    }

    [Fact]
    public void Plane_faces_up_and_tiles_its_uv()
    {
        var p = Meshes.Plane(10, 6, 3, tiles: 4);
        Assert.All(p.normals, n => Assert.Equal(Vec.Up, n));
        // Three segments a side give 4 by 4 grid points, with vertices shared between neighbouring
        // cells.
        Assert.Equal(16, p.vertices.Length);
        for (int i = 0; i < p.triangles.Length; i += 3)
        {
            Vector3 a = p.vertices[p.triangles[i]], b = p.vertices[p.triangles[i + 1]], c = p.vertices[p.triangles[i + 2]];
            // Checks the winding separately from the stored normals, since either could be wrong
            // alone.
            Assert.True(Vector3.Cross(b - a, c - a).Y > 0);
        }
        Assert.Equal(4f, p.uv.Max(u => u.X), 3);
        Assert.Equal((new Vector3(-5, 0, -3), new Vector3(5, 0, 3)), p.Bounds());
    }

    [Fact]
    public void Terrain_mesh_follows_the_heights_and_colours_by_slope()
    {
        var t = new TerrainData(33, new Vector3(64, 20, 64));
        // Samples are 2 m apart, so index 16 lies at X 32 and the eastern half climbs 1.5 m for
        // each 2 m.
        for (int x = 0; x < 33; x++)
            for (int z = 0; z < 33; z++) t.heights[x, z] = x < 16 ? 0f : (x - 16) * 1.5f; // flat west, steep east
        var m = Meshes.Terrain(t);
        // Ties the drawn ground to the sampled one: objects placed with SampleHeight would
        // otherwise float or sink.
        Assert.All(m.vertices, v => Assert.Equal(t.SampleHeight(v.X, v.Z), v.Y, 3));
        var (mn, mx) = m.Bounds();
        Assert.Equal(new Vector3(0, 0, 0), mn);
        Assert.Equal(64f, mx.X, 3);
        Assert.Equal(64f, mx.Z, 3);
        Assert.All(m.normals, n => Assert.True(n.Y > 0f));
        // Picks vertices well away from the bend at X 32, so that neither colour is taken from a
        // blend of the two slopes.
        Color flat = m.colors[Array.FindIndex(m.vertices, v => v.X < 10)];
        Color steep = m.colors[Array.FindIndex(m.vertices, v => v.X > 50)];
        Assert.NotEqual(flat, steep);
        // Too coarse a grid is capped, not an error.
        Assert.Equal(2 * 3 * 10 * 10, Meshes.Terrain(t, maxCells: 10).vertices.Length);
    }

    [Fact]
    public void Appending_a_mirrored_part_keeps_faces_outward()
    {
        var b = new MeshBuilder();
        // A scale of -1 on one axis reverses the winding of each triangle, so Append has to
        // reverse it again; otherwise the volume below comes out negative.
        b.Append(Meshes.Box(1, 1, 1), Matrix4x4.CreateScale(-1, 1, 1), Color.White);
        var m = b.ToMesh("mirrored");
        float vol = 0;
        for (int i = 0; i < m.triangles.Length; i += 3)
            vol += Vector3.Dot(m.vertices[m.triangles[i]], Vector3.Cross(m.vertices[m.triangles[i + 1]], m.vertices[m.triangles[i + 2]]));
        // The sum is not divided by 6, as the sign is what matters here.
        Assert.True(vol > 0);
    }
}

public sealed class RenderComponentTests
{
    private static GameDriver Run(Action build) =>
        GameDriver.Start(() => SceneManager.Register("R", build), new GameDriverOptions { FirstScene = "R" });

    [Fact]
    public void Effects_spawn_by_name_emit_and_destroy_themselves()
    {
        using var d = Run(() => { });
        // Goes through the registered names, so an effect added to that list is tested without a
        // change here.
        foreach (var name in Effects.Names)
        {
            var go = Prefabs.Instantiate(name, new Vector3(1, 2, 3), Quaternion.Identity);
            Assert.NotNull(go);
            var ps = go!.GetComponent<ParticleSystem>()!;
            d.Step(3);
            Assert.True(ps.particleCount > 0, name + " emitted nothing");
            // After three steps particles should still be near the spawn point. An effect that
            // ignored its position would not necessarily fail, as the origin is under 4 m away.
            Assert.All(ps.Particles.ToArray(), p => Assert.True(Vector3.Distance(p.position, new Vector3(1, 2, 3)) < 12f));
            if (ps.loop)
            {
                // A looping effect must survive well past its start and end only after Stop, which
                // then leaves the 8 s below for it to fade and be destroyed.
                d.StepSeconds(5);
                Assert.False(go == null, name + " loops until stopped");
                ps.Stop();
            }
            d.StepSeconds(8);
            // The local still holds its reference, so this relies on GameObject's == treating a
            // destroyed object as null. Assert.Null would not do the same.
            Assert.True(go == null, name + " was not destroyed when done");
        }
        // An unknown name gives null and a log entry containing the name, not an exception.
        Assert.Null(Prefabs.Instantiate("NoSuchEffect", Vector3.Zero, Quaternion.Identity));
        Assert.True(Log.Contains("NoSuchEffect"));
    }

    [Fact]
    public void Particles_run_on_scaled_time()
    {
        using var d = Run(() => { });
        var ps = Prefabs.Instantiate("Smoke", Vector3.Zero, Quaternion.Identity)!.GetComponent<ParticleSystem>()!;
        d.Step(10);
        Time.timeScale = 0f;
        // Taken once the scale is already 0, so the next 30 steps must change neither the number
        // of particles nor their state.
        var before = ps.Particles.ToArray();
        d.Step(30);
        Assert.Equal(before, ps.Particles.ToArray());
        Time.timeScale = 1f;
        d.Step(1);
        // Take leaves out particles emitted by the new step, so extra ones at the end cannot make
        // the lists differ by themselves.
        Assert.NotEqual(before.Select(p => p.age), ps.Particles.ToArray().Take(before.Length).Select(p => p.age));
    }

    [Fact]
    public void World_with_every_render_component_runs_headless()
    {
        using var d = Run(() =>
        {
            RenderSettings.Apply(SkyPresets.Night);
            Light.CreateSun(SkyPresets.Night);
            var cam = new GameObject("Cam") { tag = "MainCamera" };
            cam.AddComponent<Camera>();
            cam.AddComponent<MotionBlur>();
            // The skybox gets a different look from the scene settings, and the check after
            // stepping expects the settings to keep their Night colours.
            cam.AddComponent<Skybox>().Apply(SkyPresets.Dusk);
            cam.AddComponent<ReplacementShader>();
            cam.AddComponent<CurvedWorldController>().yBend = -1f;
            var target = new GameObject("Target") { transform = { position = new Vector3(0, 0, 10) } };
            ModelBuilder.AddRenderer(target, Meshes.Box(1, 1, 1), Material.Shared(Color.Red));
            var behind = new GameObject("Behind") { transform = { position = new Vector3(0, 0, -10) } };
            ModelBuilder.AddRenderer(behind, Meshes.Box(1, 1, 1), Material.Shared(Color.Red));
            var line = new GameObject("Line").AddComponent<LineRenderer>();
            line.SetPositions([Vector3.Zero, Vec.Up]);
        });
        d.Step(5);
        Assert.Equal(RenderSettings.skyTop, SkyPresets.Night.top);
        // The target stands straight ahead of a camera at the origin, so it lands in the middle of
        // a 1280 by 800 picture. An object behind the camera has no screen point and gives null.
        var p = d.ScreenPointOf("Target");
        Assert.Equal(640f, p.X, 1);
        Assert.Equal(400f, p.Y, 1);
        Assert.Null(RenderLayer.ScreenPointOf(GameObject.Find("Behind")!));
        // A new scene starts from the day look again.
        SceneManager.Register("Other", () => { });
        SceneManager.LoadScene("Other");
        d.Step();
        // The old scene had applied Night, so finding the day colour shows that the settings were
        // reset by the scene change.
        Assert.Equal(SkyPresets.SavannaDay.top, RenderSettings.skyTop);
    }

    [Fact]
    public void Renderer_colour_changes_only_its_own_material()
    {
        using var d = Run(() => { });
        var shared = Material.Shared(Color.Hex(0x123456));
        var a = ModelBuilder.AddRenderer(new GameObject("A"), Meshes.Box(1, 1, 1), shared);
        var b = ModelBuilder.AddRenderer(new GameObject("B"), Meshes.Box(1, 1, 1), shared);
        // Setting the colour must give this renderer a material of its own; writing through to the
        // shared one would fade B as well.
        a.color = a.color.WithAlpha(0.25f);
        Assert.Equal(0.25f, a.color.a);
        Assert.Equal(1f, b.color.a);
        Assert.Same(shared, b.sharedMaterial);
        Assert.Equal(1f, shared.color.a);
        // A is cloned when it already has its own material, so the clone needs another one or this
        // colour would overwrite A's alpha of 0.25.
        var clone = Prefabs.Clone(a.gameObject).GetComponent<MeshRenderer>()!;
        clone.color = Color.Green;
        Assert.Equal(0.25f, a.color.a);
    }

    [Fact]
    public void Static_batch_merges_scenery_by_material_and_keeps_the_picture()
    {
        using var d = Run(() => { });
        // Moved off the origin so that applying the root's position twice would show up as a 5 m
        // shift.
        var root = new GameObject("Scenery") { transform = { position = new Vector3(5, 0, 5) } };
        for (int i = 0; i < 12; i++) Props.Rock(new Vector3(i * 3, 0, 0), i * 30f, 1f, i, root.transform);
        for (int i = 0; i < 6; i++) ModelBuilder.AddRenderer(new GameObject("Post" + i) { transform = { parent = root.transform, localPosition = new Vector3(0, 0, i) } }, Meshes.Box(1, 1, 1), Material.Shared(Color.Blue));
        // Counted before combining, because afterwards the hierarchy holds both the source
        // renderers and the merged ones.
        int verts = root.GetComponentsInChildren<MeshRenderer>().Sum(r => r.GetComponent<MeshFilter>()!.mesh!.vertices.Length);
        var worldMin = root.GetComponentsInChildren<MeshRenderer>().Min(r => r.WorldBounds().center.X);
        int made = StaticBatch.Combine(root, cellSize: 1000f);
        // The 1000 m cell takes in everything, so only the material separates batches: one for the
        // rocks, one for the posts.
        Assert.Equal(2, made);
        // The merged sources stay in the hierarchy with their renderers disabled, so enabled ones
        // are the batches.
        var active = root.GetComponentsInChildren<MeshRenderer>().Where(r => r.enabled).ToArray();
        Assert.Equal(2, active.Length);
        Assert.Equal(verts, active.Sum(r => r.GetComponent<MeshFilter>()!.mesh!.vertices.Length));
        // Vertices sit in the root's space, so the root's move is not applied twice.
        var batchMin = active.Min(r => r.transform.TransformPoint(r.GetComponent<MeshFilter>()!.mesh!.Bounds().min).X);
        // worldMin is the lowest centre while batchMin is the lowest edge, so the latter may lie
        // below it by part of an object's width. A doubled root offset would put it above the
        // range.
        Assert.InRange(batchMin, worldMin - 3f, worldMin);
    }

    [Fact]
    public void Shader_globals_are_kept_by_name()
    {
        using var d = Run(() => { });
        Shader.SetGlobalFloat("_Brightness", 2f);
        Shader.SetGlobalColor("_Tint", Color.Red);
        Assert.Equal(2f, Shader.GetGlobalFloat("_Brightness"));
        Assert.Equal(Color.Red, Shader.GetGlobalColor("_Tint"));
        // A name that was never set reads as 0 and does not throw.
        Assert.Equal(0f, Shader.GetGlobalFloat("_Missing"));
    }
}

public sealed class CullingTests
{
    // Eye at the origin looking along +Z, 16:10 view, far plane 1000 m.
    private static CullView Eye(float fov, bool orthographic = false) =>
        new(Vector3.Zero, Quaternion.Identity, fov, 1.6f, 0.3f, 1000f, orthographic, orthographicSize: 10f);

    /// <summary>
    /// Draw and far distances are compared with a seen distance that shrinks with zoom by tan(fov /
    /// 2) / tan(30): at fov 10, 600 m counts as about 91 m, inside the grass limit of 170, and 300
    /// m as about 45, inside the tree limit of 110. The edge row is tight: at 100 m a fov of 60
    /// with a 1.6 aspect shows 92.4 m to each side, and that box starts at 92.
    /// </summary>
    public static TheoryData<string, float, Vector3, Vector3, float, float, int> Cases => new()
    {
        // name, fov, box centre, box half-size, draw distance, far distance, expected
        { "ahead", 60f, new(0, 0, 50), new(1, 1, 1), 0f, 0f, Culling.Near },
        { "behind", 60f, new(0, 0, -50), new(1, 1, 1), 0f, 0f, Culling.Skip },
        { "past the far plane", 60f, new(0, 0, 1100), new(50, 50, 50), 0f, 0f, Culling.Skip },
        { "straddles the far plane", 60f, new(0, 0, 1040), new(50, 50, 50), 0f, 0f, Culling.Near },
        { "off to the side", 60f, new(200, 0, 100), new(5, 5, 5), 0f, 0f, Culling.Skip },
        { "edge pokes into view", 60f, new(108, 0, 100), new(16, 1, 1), 0f, 0f, Culling.Near },
        { "beside the scope's narrow view", 10f, new(40, 0, 200), new(5, 5, 5), 0f, 0f, Culling.Skip },
        { "above the scope's narrow view", 10f, new(0, 30, 200), new(5, 5, 5), 0f, 0f, Culling.Skip },
        { "in the scope's view", 10f, new(20, 0, 200), new(5, 5, 5), 0f, 0f, Culling.Near },
        { "flat tile below a level view, far off", 10f, new(0, -40, 300), new(30, 2, 30), 0f, 0f, Culling.Skip },
        { "grass within its distance", 60f, new(0, 0, 150), new(1, 1, 1), 170f, 0f, Culling.Near },
        { "grass beyond its distance", 60f, new(0, 0, 200), new(1, 1, 1), 170f, 0f, Culling.Skip },
        { "grass at 600 m in a fov 10 scope (seen at ~91 m)", 10f, new(0, 0, 600), new(1, 1, 1), 170f, 0f, Culling.Near },
        { "a big cell counts from its nearest point", 60f, new(0, 0, 190), new(25, 25, 25), 170f, 0f, Culling.Near },
        { "tree near", 60f, new(0, 0, 80), new(3, 4, 3), 0f, 110f, Culling.Near },
        { "tree far", 60f, new(0, 0, 300), new(3, 4, 3), 0f, 110f, Culling.Far },
        { "tree at 300 m in the scope stays detailed", 10f, new(0, 0, 300), new(3, 4, 3), 0f, 110f, Culling.Near },
        { "orthographic inside", 60f, new(12, 0, 50), new(1, 1, 1), 0f, 0f, Culling.Near },
        { "orthographic outside", 60f, new(0, 13, 50), new(1, 1, 1), 0f, 0f, Culling.Skip },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Draw_decision(string name, float fov, Vector3 center, Vector3 extents, float drawDistance, float farDistance, int expected)
    {
        // The projection is chosen from the start of the row's name, so renaming an orthographic
        // row changes what it tests. Its view reaches 10 m up and 16 m sideways.
        var view = Eye(fov, orthographic: name.StartsWith("orthographic"));
        Assert.True(expected == Culling.Decide(view, center, extents, drawDistance, farDistance), name);
    }

    [Fact]
    public void A_bent_world_culls_only_by_depth_and_distance()
    {
        var v = new CullView(Vector3.Zero, Quaternion.Identity, 10f, 1.6f, 0.3f, 1000f, distanceOnly: true);
        // At 100 m this view is about 14 m wide to each side, so a box at X 200 would be skipped
        // by the usual side test. Being behind the camera still counts.
        Assert.Equal(Culling.Near, Culling.Decide(v, new Vector3(200, 0, 100), Vector3.One));
        Assert.Equal(Culling.Skip, Culling.Decide(v, new Vector3(0, 0, -50), Vector3.One));
    }

    [Fact]
    public void Turned_camera_and_world_box_of_a_turned_scaled_mesh()
    {
        // Looking along +X: something ahead on +X is seen, the same on +Z is not.
        var v = new CullView(new Vector3(10, 0, 0), Rot.Euler(0, 90, 0), 60f, 1.6f, 0.3f, 1000f);
        // 50 m straight ahead of the turned camera; the next box is level with it and 60 m to the
        // side.
        Assert.Equal(Culling.Near, Culling.Decide(v, new Vector3(60, 0, 0), Vector3.One));
        Assert.Equal(Culling.Skip, Culling.Decide(v, new Vector3(10, 0, 60), Vector3.One));

        // Applied left to right: scale, turn, move. The half-size (1, 0.5, 3) doubles to (2, 1,
        // 6), the quarter turn swaps X and Z to (6, 1, 2), and the centre goes from (0, 0.5, 0) to
        // (5, 1, 0).
        var m = Matrix4x4.CreateScale(2f) * Matrix4x4.CreateRotationY(MathF.PI / 2) * Matrix4x4.CreateTranslation(5, 0, 0);
        var (c, e) = Culling.WorldBox(new Vector3(-1, 0, -3), new Vector3(1, 1, 3), m);
        Assert.Equal(5f, c.X, 3);
        Assert.Equal(1f, c.Y, 3);
        Assert.Equal(6f, e.X, 3);
        Assert.Equal(1f, e.Y, 3);
        Assert.Equal(2f, e.Z, 3);
    }

    [Fact]
    public void Far_terrain_tiles_match_the_fine_edges_and_batches_keep_distances()
    {
        var t = new TerrainData(33, new Vector3(64, 10, 64));
        // Jagged heights from 0 to 4 that a coarse grid cannot follow, so gaps against the fine
        // tiles have to be covered by the skirt.
        for (int x = 0; x < 33; x++) for (int z = 0; z < 33; z++) t.heights[x, z] = (x * 7 + z * 3) % 5;
        var fine = Meshes.TerrainTiles(t, 2, maxCells: 32);
        var far = Meshes.TerrainFarTiles(t, 2, maxCells: 32, step: 4);
        Assert.Equal(fine.Length, far.Length);
        for (int i = 0; i < fine.Length; i++)
        {
            // A step of 4 leaves a sixteenth of the cells. Asking for less than a quarter of the
            // vertices leaves room for those of the skirt.
            Assert.True(far[i].vertices.Length * 4 < fine[i].vertices.Length, "far tile not coarser");
            var (fmn, fmx) = fine[i].Bounds();
            var (cmn, cmx) = far[i].Bounds();
            // Same footprint; the skirt hangs below.
            Assert.Equal(fmn.X, cmn.X, 3); Assert.Equal(fmx.X, cmx.X, 3);
            Assert.Equal(fmn.Z, cmn.Z, 3); Assert.Equal(fmx.Z, cmx.Z, 3);
            // The skirt has to reach below the lowest fine vertex to hide cracks between a far
            // tile and a detailed neighbour.
            Assert.True(cmn.Y < fmn.Y);
        }

        var root = new GameObject("Scenery");
        Props.GrassPatch(new Vector3(1, 0, 1), parent: root.transform);
        Props.AcaciaTree(new Vector3(3, 0, 1), parent: root.transform);
        Props.Rock(new Vector3(5, 0, 1), parent: root.transform);
        // The props stand within a few metres of each other, yet each keeps its own batch: merging
        // them would force one draw distance or far mesh on all three.
        Assert.Equal(3, StaticBatch.Combine(root, 50f));
        var batches = root.GetComponentsInChildren<MeshRenderer>().Where(r => r.enabled).ToList();
        Assert.Contains(batches, r => r.drawDistance == Props.GrassDistance && r.farMesh == null);
        Assert.Contains(batches, r => r.drawDistance == Props.RockDistance);
        // Single also proves that neither the grass nor the rock batch was given a far mesh.
        var tree = Assert.Single(batches, r => r.farMesh != null);
        Assert.Equal(Props.TreeFarDistance, tree.farDistance);
        Assert.True(tree.farMesh!.vertices.Length < tree.GetComponent<MeshFilter>()!.mesh!.vertices.Length);
    }
}
