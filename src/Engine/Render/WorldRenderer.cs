/*
 * Draws a frame of the 3D world through raylib, starting at DrawAll, which needs an open window
 * and sets up the GPU resources on first use. It frees unused meshes, gathers the visible
 * renderers once, then takes each camera through DrawCamera, which sends it straight to the screen
 * or through motion blur textures. DrawView clears, sets matrices and uniforms, and lets Collect
 * cull and sort into shared lists that DrawItem draws from, uploading meshes on demand. Batched
 * quads take the GL state of the moment they are flushed, so the flushes around state changes must
 * stay where they are.
 */
using System.Runtime.InteropServices;
using Raylib_cs;
using RlColor = Raylib_cs.Color;
using RlMaterial = Raylib_cs.Material;
using RlMesh = Raylib_cs.Mesh;
using RlShader = Raylib_cs.Shader;

namespace Scopebound.Engine;

/// <summary>
/// Draws the world in the window: every enabled camera in depth order into its viewport, with its clear,
/// sky, lit meshes, transparent meshes, particles and lines. Our world is left-handed (+X right, +Y up,
/// +Z forward) and our triangles are clockwise from outside; the view matrix flips z into GL's eye space
/// and culling keeps clockwise faces. Matrices go to raylib transposed (it reads them column-major).
/// </summary>
/// <summary>What the last drawn frame cost: mesh draws and vertices sent (all cameras).</summary>
public static class RenderStats
{
    /// <summary>
    /// DrawAll zeroes these three counters and DrawItem adds to them per mesh part; sky, particles
    /// and lines are not counted.
    /// </summary>
    public static int draws;
    /// <summary>
    /// Summed over the uploaded parts, so a vertex shared by two parts of a split mesh counts
    /// twice.
    /// </summary>
    public static int vertices;
    public static int triangles;
    /// <summary>Meshes held on the GPU now.</summary>
    public static int uploadedMeshes;
    /// <summary>Milliseconds the last frame spent submitting the world, and presenting the picture (GPU finish and swap).</summary>
    public static double worldMs, presentMs;
}

/// <summary>
/// The state is static and unlocked, and the GL handles in it are valid only between Init and the
/// next Unload.
/// </summary>
internal static unsafe class WorldRenderer
{
    private const int GlQuads = 0x0007;
    /// <summary>
    /// These are rlgl's cull mode values. The world culls GL's front faces, since our clockwise
    /// triangles are back faces to GL; CullBack is raylib's usual setting and is put back
    /// afterwards.
    /// </summary>
    private const int CullFront = 0, CullBack = 1;

    /// <summary>
    /// The uploaded form of one Mesh, stored in its GpuHandle and listed in uploaded. It is current
    /// while both version and generation match.
    /// </summary>
    private sealed class GpuMesh
    {
        public RlMesh[] parts = [];
        public int version;
        public int generation;
        /// <summary>
        /// Lets Sweep clear the mesh's handle. It also keeps the Mesh alive for as long as this
        /// entry stays in uploaded.
        /// </summary>
        public Mesh? owner;
        /// <summary>
        /// The drawFrame value of the last draw; Sweep compares it with its cut-off.
        /// </summary>
        public int lastDrawn;
    }

    /// <summary>
    /// The two textures of one MotionBlur: current takes the fresh picture, accum keeps the blended
    /// history from frame to frame. Both have the size of the camera's viewport.
    /// </summary>
    private sealed class BlurTargets
    {
        public RenderTexture2D current, accum;
        public int w, h, generation;
    }

    private static bool ready;
    /// <summary>
    /// Counts the Unload calls. A handle stamped with an older number was already freed and must be
    /// neither drawn nor freed again.
    /// </summary>
    private static int generation;
    private static RlShader lit, fast, sky;
    /// <summary>
    /// One material serves all mesh draws; DrawItem overwrites its shader, texture and colour
    /// before drawing.
    /// </summary>
    private static RlMaterial rlMat;
    private static Texture2D white, dot;
    private static readonly List<GpuMesh> uploaded = new();
    private static readonly Dictionary<MotionBlur, BlurTargets> blurs = new();
    /// <summary>
    /// One location cache per program, because the same name may sit at a different location in
    /// each.
    /// </summary>
    private static readonly Dictionary<string, int> litLocs = new(), fastLocs = new(), skyLocs = new();
    /// <summary>
    /// Set after the first failed GlClear, so that the failing call and its warning do not repeat
    /// in later clears.
    /// </summary>
    private static bool glClearMissing;

    /// <summary>
    /// Called directly because rlgl's ClearScreenBuffers clears colour along with depth. Where this
    /// library cannot be loaded the call throws, and ClearDepth falls back.
    /// </summary>
    [DllImport("libGL.so.1", EntryPoint = "glClear")]
    private static extern void GlClear(uint mask);

    /// <summary>
    /// Runs from DrawAll whenever ready is false, so also for a window opened after an Unload.
    /// </summary>
    private static void Init()
    {
        lit = Raylib.LoadShaderFromMemory(ShaderSources.LitVertex, ShaderSources.LitFragment);
        fast = Raylib.LoadShaderFromMemory(ShaderSources.LitFastVertex, ShaderSources.LitFastFragment);
        sky = Raylib.LoadShaderFromMemory(ShaderSources.SkyVertex, ShaderSources.SkyFragment);
        rlMat = Raylib.LoadMaterialDefault();
        rlMat.Shader = lit;
        // Wraps rlgl's own default texture, which rlgl owns; that is why Unload frees dot but not
        // white.
        white = new Texture2D { Id = Rlgl.GetTextureIdDefault(), Width = 1, Height = 1, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        // Both ends of the gradient are white and just the alpha falls off, so bilinear filtering
        // brings no dark fringe to the particle edges.
        Image img = Raylib.GenImageGradientRadial(64, 64, 0.1f, new RlColor(255, 255, 255, 255), new RlColor(255, 255, 255, 0));
        dot = Raylib.LoadTextureFromImage(img);
        Raylib.UnloadImage(img);
        Raylib.SetTextureFilter(dot, TextureFilter.Bilinear);
        // Locations belong to the programs just loaded; entries from an earlier window would point
        // at the wrong uniforms.
        litLocs.Clear();
        fastLocs.Clear();
        skyLocs.Clear();
        // generation is 0 only before the first Unload, so reopening a window does not subscribe
        // the handlers twice.
        if (!ready && generation == 0)
        {
            RaylibHost.WindowClosing += Unload;
            Runtime.OnSceneSwitch += SceneSwitched;
        }
        ready = true;
    }

    /// <summary>
    /// Frees the GPU resources while the window is closing. Meshes keep their GpuHandle, but
    /// raising generation marks it stale, so Gpu uploads them again without freeing the old parts a
    /// second time.
    /// </summary>
    private static void Unload()
    {
        if (!ready) return;
        foreach (var g in uploaded)
            foreach (var p in g.parts) Raylib.UnloadMesh(p);
        uploaded.Clear();
        foreach (var b in blurs.Values)
        {
            Raylib.UnloadRenderTexture(b.current);
            Raylib.UnloadRenderTexture(b.accum);
        }
        blurs.Clear();
        Raylib.UnloadTexture(dot);
        Raylib.UnloadShader(lit);
        Raylib.UnloadShader(fast);
        Raylib.UnloadShader(sky);
        ready = false;
        generation++;
    }

    /// <summary>
    /// Looks a uniform up once per program and caches the answer, including the -1 for a name the
    /// program lacks. nightVision, for instance, is -1 in the fast program, and Set then skips it.
    /// </summary>
    private static int Loc(RlShader s, Dictionary<string, int> cache, string name)
    {
        if (!cache.TryGetValue(name, out int l)) cache[name] = l = Raylib.GetShaderLocation(s, name);
        return l;
    }

    /// <summary>
    /// The value stays in the program until it is set again, so camera uniforms set once hold for
    /// all of that camera's meshes. v is a by-value parameter on the stack, so its address can be
    /// taken without pinning.
    /// </summary>
    private static void Set(RlShader s, Dictionary<string, int> c, string name, Vector4 v) { int l = Loc(s, c, name); if (l >= 0) Raylib.SetShaderValue(s, l, &v, ShaderUniformDataType.Vec4); }
    private static void Set(RlShader s, Dictionary<string, int> c, string name, Vector3 v) { int l = Loc(s, c, name); if (l >= 0) Raylib.SetShaderValue(s, l, &v, ShaderUniformDataType.Vec3); }
    private static void Set(RlShader s, Dictionary<string, int> c, string name, Vector2 v) { int l = Loc(s, c, name); if (l >= 0) Raylib.SetShaderValue(s, l, &v, ShaderUniformDataType.Vec2); }
    private static Vector3 Rgb(Color c) => new(c.r, c.g, c.b);
    private static RlColor Rl(Color c) => new(c.R8, c.G8, c.B8, c.A8);

    // ---------------- meshes ----------------

    /// <summary>Uploads a mesh once (again after it changed), split into parts of at most 65535 vertices for 16-bit indices.</summary>
    private static RlMesh[] Gpu(Mesh m)
    {
        // The usual path: nothing has changed since the upload, so the parts are reused.
        if (m.GpuHandle is GpuMesh g && g.generation == generation && g.version == m.Version) return g.parts;
        // Reached when the mesh changed within the same window: the old buffers are still live and
        // have to go first. A handle from an earlier generation skips this, since Unload has freed
        // it.
        if (m.GpuHandle is GpuMesh old && old.generation == generation)
        {
            foreach (var p in old.parts) Raylib.UnloadMesh(p);
            uploaded.Remove(old);
        }
        var gm = new GpuMesh { parts = Split(m), version = m.Version, generation = generation, owner = m, lastDrawn = drawFrame };
        // An index loop with ref is needed because UploadMesh writes the buffer ids into the
        // struct and FreeCpuCopy clears its pointers; a copy would lose both.
        for (int i = 0; i < gm.parts.Length; i++)
        {
            Raylib.UploadMesh(ref gm.parts[i], false);
            FreeCpuCopy(ref gm.parts[i]);
        }
        m.GpuHandle = gm;
        uploaded.Add(gm);
        return gm.parts;
    }

    /// <summary>
    /// Drawing needs only the GPU buffers; our own mesh keeps the data for a later upload. The index array stays:
    /// raylib draws indexed only while it is set, and without it the triangles come out scrambled.
    /// </summary>
    private static void FreeCpuCopy(ref RlMesh rm)
    {
        // The pointers are set to null because UnloadMesh later frees whatever they still hold,
        // which would be a second free.
        Raylib.MemFree(rm.Vertices); rm.Vertices = null;
        Raylib.MemFree(rm.Normals); rm.Normals = null;
        Raylib.MemFree(rm.TexCoords); rm.TexCoords = null;
        Raylib.MemFree(rm.Colors); rm.Colors = null;
    }

    // ---------------- letting go of meshes ----------------

    private static int drawFrame, switchFrame = -1;
    /// <summary>
    /// True from a scene switch until the one sweep that follows it.
    /// </summary>
    private static bool sweepAfterSwitch;
    /// <summary>
    /// At 60 frames a second these are 2 seconds and one minute.
    /// </summary>
    private const int SettleFrames = 120, IdleFrames = 3600;

    /// <summary>
    /// Only notes the frame. Another switch within the settle time moves switchFrame and so
    /// restarts the wait.
    /// </summary>
    private static void SceneSwitched()
    {
        switchFrame = drawFrame;
        sweepAfterSwitch = true;
    }

    /// <summary>
    /// A while after a scene switch, frees the GPU copies the new scene has not drawn (the old scene's, and
    /// cached meshes out of use); now and then, those not drawn for a minute. A mesh needed again is uploaded again.
    /// </summary>
    private static void Sweep()
    {
        // Meshes last drawn before this frame are freed. After a switch in frame 1000 the sweep
        // comes in frame 1120 with before = 1001, so a mesh last drawn in 1000 goes and one drawn
        // in 1001 stays. The idle sweep in frame 7200 uses 3600; a mesh last drawn exactly then
        // survives until frame 10800, so idle copies may live for almost two minutes.
        int before;
        if (sweepAfterSwitch && drawFrame - switchFrame >= SettleFrames)
        {
            sweepAfterSwitch = false;
            before = switchFrame + 1;
        }
        else if (drawFrame % IdleFrames == 0) before = drawFrame - IdleFrames;
        else return;
        // Survivors are moved to the front in order and the tail is cut off once at the end, which
        // avoids a costly removal per mesh.
        int kept = 0;
        for (int i = 0; i < uploaded.Count; i++)
        {
            var g = uploaded[i];
            if (g.lastDrawn >= before) { uploaded[kept++] = g; continue; }
            foreach (var p in g.parts) Raylib.UnloadMesh(p);
            // Without this, Gpu would find version and generation still matching and hand out
            // freed buffers. The comparison leaves the handle alone if it already points to
            // another copy.
            if (g.owner != null && g.owner.GpuHandle == g) g.owner.GpuHandle = null;
            g.owner = null;
        }
        uploaded.RemoveRange(kept, uploaded.Count - kept);
    }

    /// <summary>
    /// Fills one part at a time with triangles in their original order, renumbering vertices from
    /// 0. Triangles 0,1,2 and 2,1,3 give the vertex list 0,1,2,3, the second adding just one. A
    /// vertex used by several parts is copied into each.
    /// </summary>
    private static RlMesh[] Split(Mesh m)
    {
        var parts = new List<RlMesh>();
        var tris = m.triangles;
        // map holds a vertex's new index, valid only where stamp equals the current chunk. Raising
        // chunk thus empties the table for the next part without clearing it; chunk starts at 1
        // because fresh stamps are 0.
        var map = new int[m.vertices.Length];
        var stamp = new int[m.vertices.Length];
        int chunk = 0;
        int start = 0;
        // One or two leftover indices at the end form no triangle and are ignored.
        while (start + 2 < tris.Length)
        {
            chunk++;
            var verts = new List<int>();
            int end = start;
            while (end + 2 < tris.Length)
            {
                int need = 0;
                for (int k = 0; k < 3; k++) if (stamp[tris[end + k]] != chunk) need++;
                // At 65534 vertices a triangle with one new vertex still fits, while one with two
                // closes the part. An empty part needs at most 3, so each part takes at least one
                // triangle and the outer loop moves on. The highest index is 65534, which fits a
                // ushort.
                if (verts.Count + need > 65535) break;
                for (int k = 0; k < 3; k++)
                {
                    int vi = tris[end + k];
                    if ((uint)vi >= (uint)map.Length) { Log.Error("mesh \"" + m.name + "\" has a triangle index out of range"); return parts.ToArray(); }
                    if (stamp[vi] != chunk) { stamp[vi] = chunk; map[vi] = verts.Count; verts.Add(vi); }
                }
                end += 3;
            }
            // The counts must be set before the Alloc calls, which size their native arrays from
            // them.
            var rm = new RlMesh { VertexCount = verts.Count, TriangleCount = (end - start) / 3 };
            rm.AllocVertices();
            rm.AllocNormals();
            rm.AllocTexCoords();
            rm.AllocColors();
            rm.AllocIndices();
            float* pv = (float*)rm.Vertices, pn = (float*)rm.Normals, pt = (float*)rm.TexCoords;
            byte* pc = (byte*)rm.Colors;
            ushort* pi = (ushort*)rm.Indices;
            for (int i = 0; i < verts.Count; i++)
            {
                int s = verts[i];
                Vector3 v = m.vertices[s];
                // Normals, texture coordinates and colours may be missing or shorter than the
                // vertices; the gaps get up, zero and white.
                Vector3 n = s < m.normals.Length ? m.normals[s] : Vec.Up;
                Vector2 uv = s < m.uv.Length ? m.uv[s] : Vector2.Zero;
                Color c = s < m.colors.Length ? m.colors[s] : Color.White;
                pv[i * 3] = v.X; pv[i * 3 + 1] = v.Y; pv[i * 3 + 2] = v.Z;
                pn[i * 3] = n.X; pn[i * 3 + 1] = n.Y; pn[i * 3 + 2] = n.Z;
                pt[i * 2] = uv.X; pt[i * 2 + 1] = uv.Y;
                pc[i * 4] = c.R8; pc[i * 4 + 1] = c.G8; pc[i * 4 + 2] = c.B8; pc[i * 4 + 3] = c.A8;
            }
            for (int i = start; i < end; i++) pi[i - start] = (ushort)map[tris[i]];
            parts.Add(rm);
            start = end;
        }
        return parts.ToArray();
    }

    // ---------------- the frame ----------------

    private struct Item
    {
        public MeshRenderer r;
        public Mesh mesh;
        public Matrix4x4 model;
        /// <summary>
        /// Depth of the bounds' centre along the camera's forward axis, not the straight-line
        /// distance; it is negative behind the camera. The sorts in DrawView use it.
        /// </summary>
        public float dist;
        public bool highlight;
    }

    /// <summary>
    /// Reads the camera's transform once per view, so that meshes, sky, particles and lines work
    /// from the same numbers.
    /// </summary>
    private readonly struct View(Camera cam)
    {
        public readonly Camera cam = cam;
        public readonly Vector3 pos = cam.transform.position;
        public readonly Vector3 right = cam.transform.right;
        public readonly Vector3 up = cam.transform.up;
        public readonly Vector3 fwd = cam.transform.forward;
        public readonly Matrix4x4 toCam = cam.worldToCameraMatrix;
    }

    /// <summary>
    /// Filled once per frame and shared by the cameras, whereas opaque and transparent are refilled
    /// by Collect for each view.
    /// </summary>
    private static readonly List<MeshRenderer> renderers = new();
    private static readonly List<Item> opaque = new(), transparent = new();

    /// <summary>The Render-phase system: all cameras, lowest depth first.</summary>
    public static void DrawAll()
    {
        if (!ready) Init();
        long start = System.Diagnostics.Stopwatch.GetTimestamp();
        // Raised before Sweep, so frame numbers start at 1 and draws in this frame are stamped
        // with the new number.
        drawFrame++;
        Sweep();
        RenderStats.draws = RenderStats.vertices = RenderStats.triangles = 0;
        RenderStats.uploadedMeshes = uploaded.Count;
        renderers.Clear();
        // Dropping renderers without a material here is what allows the sharedMaterial! uses in
        // Collect and DrawItem.
        foreach (var r in Runtime.AllComponents<MeshRenderer>())
            if (r.isActiveAndEnabled && r.sharedMaterial != null) renderers.Add(r);
        var cams = Camera.allCameras;
        if (cams.Length == 0) return;
        // Kept so that 2D drawing after the world finds raylib's own matrices again, even if a
        // camera throws.
        Matrix4x4 saveProj = Rlgl.GetMatrixProjection(), saveView = Rlgl.GetMatrixModelview();
        try
        {
            foreach (var cam in cams) DrawCamera(cam);
        }
        finally
        {
            // What is still batched belongs to the world and must go out before its matrices and
            // state are replaced.
            Rlgl.DrawRenderBatchActive();
            Rlgl.DisableScissorTest();
            Rlgl.Viewport(0, 0, Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
            Rlgl.SetMatrixProjection(saveProj);
            Rlgl.SetMatrixModelView(saveView);
            Rlgl.SetCullFace(CullBack);
            Rlgl.EnableBackfaceCulling();
            Rlgl.DisableDepthTest();
            Rlgl.EnableDepthMask();
            Rlgl.DisableWireMode();
            RenderStats.worldMs = System.Diagnostics.Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
    }

    /// <summary>
    /// Turns the camera's normalised rect into pixels and chooses between direct drawing and motion
    /// blur.
    /// </summary>
    private static void DrawCamera(Camera cam)
    {
        int sw = Raylib.GetScreenWidth(), sh = Raylib.GetScreenHeight();
        var rect = cam.rect;
        // On a 1280 by 720 screen a rect with x 0.75 and width 0.5 gives vx 960, and vw is cut
        // from 640 to the 320 that remain. The minimum of 1 keeps the aspect division and the blur
        // textures valid for an empty rect.
        int vx = (int)MathF.Round(Mathx.Clamp01(rect.x) * sw), vy = (int)MathF.Round(Mathx.Clamp01(rect.y) * sh);
        int vw = Math.Max(1, Math.Min(sw - vx, (int)MathF.Round(rect.width * sw)));
        int vh = Math.Max(1, Math.Min(sh - vy, (int)MathF.Round(rect.height * sh)));
        var blur = cam.GetComponent<MotionBlur>();
        BlurTargets? bt = blur != null && blur.isActiveAndEnabled ? Targets(blur, vw, vh) : null;
        Rlgl.DrawRenderBatchActive();
        if (bt != null)
        {
            Raylib.BeginTextureMode(bt.current);
            // The texture is as large as the viewport, so the view starts at 0, 0 here and is
            // placed on screen later.
            DrawView(cam, 0, 0, vw, vh);
            Raylib.EndTextureMode();
            // GL stores render textures bottom row first; the negative height turns the picture
            // upright.
            var src = new Rectangle(0, 0, vw, -vh);
            // accum is not cleared, since the old picture is what the new one blends over. A
            // blurAmount of 0.8 gives alpha 51, so a fifth of each frame is new. The floor of 8
            // lets new frames through even at a blurAmount of 1.
            Raylib.BeginTextureMode(bt.accum);
            // The first frame after a switch-on fills the history; later frames blend in by the blur amount.
            byte a = blur!.restart ? (byte)255 : (byte)Math.Clamp((int)MathF.Round((1f - blur.blurAmount) * 255f), 8, 255);
            blur.restart = false;
            Rlgl.DisableDepthTest();
            Raylib.DrawTexturePro(bt.current.Texture, src, new Rectangle(0, 0, vw, vh), Vector2.Zero, 0f, new RlColor((byte)255, (byte)255, (byte)255, a));
            Raylib.EndTextureMode();
            // The history's alpha decays with the blending; show it opaque.
            Rlgl.DisableColorBlend();
            // The viewport counts from the bottom left but raylib's 2D drawing from the top left:
            // with sh 720, vy 0 and vh 360 the picture starts at y 360.
            Raylib.DrawTexturePro(bt.accum.Texture, src, new Rectangle(vx, sh - vy - vh, vw, vh), Vector2.Zero, 0f, new RlColor(255, 255, 255, 255));
            // Must come before blending is switched on again, or the batched quad would be drawn
            // blended.
            Rlgl.DrawRenderBatchActive();
            Rlgl.EnableColorBlend();
        }
        else DrawView(cam, vx, vy, vw, vh);
    }

    /// <summary>
    /// Returns the effect's textures, making new ones when the viewport size changed or none exist
    /// yet.
    /// </summary>
    private static BlurTargets Targets(MotionBlur blur, int w, int h)
    {
        if (blurs.TryGetValue(blur, out var t) && t.w == w && t.h == h && t.generation == generation) return t;
        if (t != null && t.generation == generation)
        {
            Raylib.UnloadRenderTexture(t.current);
            Raylib.UnloadRenderTexture(t.accum);
        }
        // Forget targets of effects that are gone.
        foreach (var dead in blurs.Keys.Where(k => k == null).ToList())
        {
            // A dictionary holds no null keys, so the test above relies on == treating a destroyed
            // component as null. The key object itself still works for the lookup and the removal.
            var d = blurs[dead];
            Raylib.UnloadRenderTexture(d.current);
            Raylib.UnloadRenderTexture(d.accum);
            blurs.Remove(dead);
        }
        t = new BlurTargets { current = Raylib.LoadRenderTexture(w, h), accum = Raylib.LoadRenderTexture(w, h), w = w, h = h, generation = generation };
        blurs[blur] = t;
        // New textures hold no history, so the next blend must write at full strength.
        blur.restart = true;
        return t;
    }

    /// <summary>Clears and draws one camera into the current target's pixel rectangle (GL origin bottom left).</summary>
    private static void DrawView(Camera cam, int vx, int vy, int vw, int vh)
    {
        var view = new View(cam);
        var repl = cam.GetComponent<ReplacementShader>();
        // A disabled component counts as absent; the skybox below is handled the same way.
        if (repl != null && !repl.isActiveAndEnabled) repl = null;
        bool night = repl?.kind == ReplacementKind.NightVision;

        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableScissorTest();
        // Clears obey the scissor and not the viewport, so without it this camera would wipe the
        // other cameras' pictures.
        Rlgl.Scissor(vx, vy, vw, vh);
        Rlgl.Viewport(vx, vy, vw, vh);
        bool skyAfter = false;
        var skybox = cam.GetComponent<Skybox>();
        if (skybox != null && !skybox.isActiveAndEnabled) skybox = null;
        switch (cam.clearFlags)
        {
            // Colour need not be cleared, as the sky later fills the pixels no opaque mesh
            // covered. An orthographic camera has no field of view to build sky rays from, so it
            // falls through to the plain background colour.
            case CameraClearFlags.Skybox when !cam.orthographic:
                ClearDepth();
                skyAfter = true;
                break;
            case CameraClearFlags.Skybox:
            case CameraClearFlags.SolidColor:
                var bg = cam.backgroundColor;
                Rlgl.ClearColor(bg.R8, bg.G8, bg.B8, 255);
                Rlgl.ClearScreenBuffers();
                break;
            case CameraClearFlags.Depth:
                ClearDepth();
                break;
        }

        float aspect = vw / (float)vh;
        // With row vectors the left matrix applies first: a point 5 ahead of the camera becomes z
        // = 5 and then -5, as GL looks down -z.
        Matrix4x4 viewGl = view.toCam * Matrix4x4.CreateScale(1f, 1f, -1f);
        Matrix4x4 proj = Projection(cam, aspect);
        // These two serve the batched particles and lines. The mesh shaders take viewProj as a
        // uniform and the sky uses no matrix.
        Rlgl.SetMatrixProjection(Matrix4x4.Transpose(proj));
        Rlgl.SetMatrixModelView(Matrix4x4.Transpose(viewGl));
        Rlgl.EnableDepthTest();
        Rlgl.EnableDepthMask();
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetCullFace(CullFront);
        SetCameraUniforms(view, viewGl * proj, night);

        Collect(view, aspect, repl);
        if (repl != null && repl.kind == ReplacementKind.XRay)
        {
            // Highlighted parts first and solid, then every body as a see-through shell over them.
            foreach (var it in opaque) if (it.highlight) DrawItem(it, 2f, repl.highlightColor);
            foreach (var it in transparent) if (it.highlight) DrawItem(it, 2f, repl.highlightColor);
            if (skyAfter) DrawSky(view, aspect, skybox, night);
            // Bodies from both lists go far to near because they are blended over each other.
            var bodies = opaque.Concat(transparent).Where(i => !i.highlight).OrderByDescending(i => i.dist).ToList();
            Rlgl.DrawRenderBatchActive();
            // Shells must not write depth, or a near one would hide those drawn after it.
            Rlgl.DisableDepthMask();
            Raylib.BeginBlendMode(BlendMode.Alpha);
            foreach (var it in bodies) DrawItem(it, 1f, repl.bodyColor);
            Raylib.EndBlendMode();
            Rlgl.EnableDepthMask();
        }
        else
        {
            float mode = night ? 3f : 0f;
            // sortingOrder decides first. Within one order near meshes go first, so the depth test
            // can reject hidden pixels behind them; the transparent sort below runs far to near,
            // as blending needs.
            opaque.Sort((a, b) => a.r.sortingOrder != b.r.sortingOrder ? a.r.sortingOrder.CompareTo(b.r.sortingOrder) : a.dist.CompareTo(b.dist));
            foreach (var it in opaque) DrawItem(it, mode, default);
            if (skyAfter) DrawSky(view, aspect, skybox, night);
            transparent.Sort((a, b) => a.r.sortingOrder != b.r.sortingOrder ? a.r.sortingOrder.CompareTo(b.r.sortingOrder) : b.dist.CompareTo(a.dist));
            // Transparent meshes are still tested against the opaque depth but do not hide one
            // another.
            Rlgl.DisableDepthMask();
            foreach (var it in transparent) DrawItem(it, mode, default);
            Rlgl.EnableDepthMask();
        }

        Rlgl.DrawRenderBatchActive();
        // Particle and line quads may turn either side to the camera, so neither may be culled.
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableDepthMask();
        DrawParticles(view);
        DrawLines(view);
        Rlgl.DrawRenderBatchActive();
        // Depth writes must be on again when a view ends, because a depth clear for the next
        // camera has no effect while they are off.
        Rlgl.EnableDepthMask();
        Rlgl.SetCullFace(CullBack);
        Rlgl.EnableBackfaceCulling();
        Rlgl.DisableDepthTest();
        Rlgl.DisableScissorTest();
    }

    private static void ClearDepth()
    {
        // GlClear bypasses raylib's batch, so quads waiting there must be drawn first.
        Rlgl.DrawRenderBatchActive();
        if (!glClearMissing)
        {
            try { GlClear(0x00000100); return; }
            catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
            {
                glClearMissing = true;
                Log.Warn("depth-only camera clear unavailable; clearing colour too");
            }
        }
        Rlgl.ClearScreenBuffers();
    }

    /// <summary>GL projection (row-vector form) for our camera settings.</summary>
    internal static Matrix4x4 Projection(Camera cam, float aspect)
    {
        // Keeps far at least 0.01 beyond near, so f - n cannot be zero in the divisions below.
        float n = MathF.Max(0.001f, cam.nearClipPlane), f = MathF.Max(n + 0.01f, cam.farClipPlane);
        var m = new Matrix4x4();
        if (cam.orthographic)
        {
            float h = MathF.Max(1e-4f, cam.orthographicSize), w = h * aspect;
            // orthographicSize is half the view's height. Eye z of -n maps to -1 and -f to 1.
            m.M11 = 1f / w; m.M22 = 1f / h; m.M33 = -2f / (f - n); m.M43 = -(f + n) / (f - n); m.M44 = 1f;
        }
        else
        {
            // A field of view of 90 degrees gives t = 1. M34 puts -z into w for the perspective
            // divide. With n = 1 and f = 101, M33 is -1.02 and M43 is -2.02, so z = -1 gives -1 /
            // 1 = -1 and z = -101 gives 101 / 101 = 1. The clamp keeps the tangent away from 0 and
            // from its pole at 180 degrees.
            float t = 1f / MathF.Tan(Mathx.Clamp(cam.fieldOfView, 0.1f, 179f) * 0.5f * Mathx.Deg2Rad);
            m.M11 = t / aspect; m.M22 = t; m.M33 = (f + n) / (n - f); m.M34 = -1f; m.M43 = 2f * f * n / (n - f);
        }
        return m;
    }

    private static void SetCameraUniforms(in View v, Matrix4x4 viewProj, bool night)
    {
        // Uniforms belong to a program and DrawItem chooses the program per mesh, so both need the
        // camera's values.
        SetCameraUniforms(lit, litLocs, v, viewProj);
        SetCameraUniforms(fast, fastLocs, v, viewProj);
        _ = night;
    }

    private static void SetCameraUniforms(RlShader sh, Dictionary<string, int> locs, in View v, Matrix4x4 viewProj)
    {
        int l = Loc(sh, locs, "viewProj");
        if (l >= 0) Raylib.SetShaderValueMatrix(sh, l, Matrix4x4.Transpose(viewProj));
        Set(sh, locs, "camPos", v.pos);
        Set(sh, locs, "camRight", v.right);
        Set(sh, locs, "camUp", v.up);
        Set(sh, locs, "camFwd", v.fwd);
        var cw = CurvedWorldController.Active;
        // A zero vector makes the shader's shift zero, so a flat world needs no shader of its own.
        Set(sh, locs, "bend", cw == null ? Vector4.Zero : new Vector4(cw.xBend, cw.yBend, cw.xBias, cw.yBias));
        var light = Light.Main;
        // Without a main light the colour is black and just the ambient term remains; the
        // direction only has to be a valid unit vector.
        Vector3 dir = light != null ? light.transform.forward : Vec.Down;
        Vector3 col = light != null ? Rgb(light.color) * light.intensity : Vector3.Zero;
        Set(sh, locs, "lightDir", dir);
        Set(sh, locs, "lightColor", col);
        Set(sh, locs, "ambient", Rgb(RenderSettings.ambientLight));
        var fc = RenderSettings.fogColor;
        // The alpha carries the fog switch, which the shaders compare with 0.5.
        Set(sh, locs, "fogColor", new Vector4(fc.r, fc.g, fc.b, RenderSettings.fog ? 1f : 0f));
        Set(sh, locs, "fogRange", new Vector2(RenderSettings.fogStartDistance, RenderSettings.fogEndDistance));
        Set(sh, locs, "nightVision", new Vector2(Shader.GetGlobalFloat("_Bright"), Shader.GetGlobalFloat("_Brightness")));
    }

    private static void DrawSky(in View v, float aspect, Skybox? box, bool night)
    {
        var cam = v.cam;
        // Must use the same clamp as Projection, or the sky would not line up with the meshes.
        float t = MathF.Tan(Mathx.Clamp(cam.fieldOfView, 0.1f, 179f) * 0.5f * Mathx.Deg2Rad);
        Set(sky, skyLocs, "camRight", v.right);
        Set(sky, skyLocs, "camUp", v.up);
        Set(sky, skyLocs, "camFwd", v.fwd);
        Set(sky, skyLocs, "tanHalf", new Vector2(t * aspect, t));
        Set(sky, skyLocs, "top", Rgb(box?.top ?? RenderSettings.skyTop));
        Set(sky, skyLocs, "horizon", Rgb(box?.horizon ?? RenderSettings.skyHorizon));
        Set(sky, skyLocs, "bottom", Rgb(box?.bottom ?? RenderSettings.skyBottom));
        var light = Light.Main;
        Set(sky, skyLocs, "sunDir", light != null ? light.transform.forward : Vec.Down);
        // Intensity is capped at 1 here, so a strong light does not swell the sun's glow, while
        // the meshes get it in full.
        Set(sky, skyLocs, "sunColor", light != null ? Rgb(light.color) * MathF.Min(1f, light.intensity) : Vector3.Zero);
        Set(sky, skyLocs, "nightMode", new Vector4(night ? 1f : 0f, Shader.GetGlobalFloat("_Bright"), Shader.GetGlobalFloat("_Brightness"), 0f));
        // Depth-tested, not written: the quad sits on the far plane behind everything drawn so far.
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthTest();
        Rlgl.DisableDepthMask();
        // The quad below runs counter-clockwise, a GL front face, and would be culled under the
        // world's CullFront setting.
        Rlgl.DisableBackfaceCulling();
        Raylib.BeginShaderMode(sky);
        Rlgl.Begin(GlQuads);
        Rlgl.Color4ub(255, 255, 255, 255);
        Rlgl.Vertex3f(-1, -1, 0);
        Rlgl.Vertex3f(1, -1, 0);
        Rlgl.Vertex3f(1, 1, 0);
        Rlgl.Vertex3f(-1, 1, 0);
        Rlgl.End();
        Raylib.EndShaderMode();
        // Draws the quad while depth writes and culling are still off.
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthMask();
        Rlgl.EnableBackfaceCulling();
    }

    /// <summary>
    /// Sorts this camera's visible meshes into the two lists, with the model matrix, depth and
    /// highlight flag each draw will need.
    /// </summary>
    private static void Collect(in View v, float aspect, ReplacementShader? repl)
    {
        opaque.Clear();
        transparent.Clear();
        var cam = v.cam;
        int mask = cam.cullingMask;
        // The shader moves vertices away from their boxes when the world bends, so a frustum test
        // could drop meshes that are in view; culling then goes by distance alone.
        bool bent = CurvedWorldController.Active is { } cw && (cw.xBend != 0 || cw.yBend != 0);
        var cull = CullView.For(cam, aspect, distanceOnly: bent);
        foreach (var r in renderers)
        {
            if ((mask & (1 << r.gameObject.layer)) == 0) continue;
            var mesh = r.GetComponent<MeshFilter>()?.mesh;
            if (mesh == null || mesh.triangles.Length == 0) continue;
            var model = r.transform.localToWorldMatrix;
            var (mn, mx) = MeshBounds.Box(mesh);
            var (wc, we) = Culling.WorldBox(mn, mx, model);
            int pick = Culling.Decide(cull, wc, we, r.drawDistance, r.farMesh != null ? r.farDistance : 0f);
            if (pick == Culling.Skip) continue;
            // An empty far mesh is passed over and the near one stays. Box and depth come from the
            // near mesh in either case.
            if (pick == Culling.Far && r.farMesh!.triangles.Length > 0) mesh = r.farMesh;
            float depth = Vector3.Dot(wc - v.pos, v.fwd);
            var item = new Item { r = r, mesh = mesh, model = model, dist = depth, highlight = repl != null && repl.IsHighlighted(r.gameObject) };
            if (r.sharedMaterial!.transparent) transparent.Add(item); else opaque.Add(item);
        }
    }

    /// <summary>
    /// Draws one mesh in the given mode: 0 lit, 1 x-ray body, 2 x-ray highlight, 3 night vision.
    /// The camera uniforms must have been set already.
    /// </summary>
    private static void DrawItem(in Item it, float mode, Color modeColor)
    {
        var mat = it.r.sharedMaterial!;
        var tex = mat.mainTexture != null ? GpuTextures.Get(mat.mainTexture) : white;
        // raylib passes map 0 to the shader as texture0 and its colour as colDiffuse.
        rlMat.Maps[0].Texture = tex;
        rlMat.Maps[0].Color = Rl(mat.color);
        // The plain lit look of one-sided surfaces takes the per-vertex shader; the special modes need the full one.
        bool quick = mode == 0f && !mat.doubleSided;
        var (sh, locs) = quick ? (fast, fastLocs) : (lit, litLocs);
        rlMat.Shader = sh;
        Set(sh, locs, "uvTransform", new Vector4(mat.mainTextureOffset.X, mat.mainTextureOffset.Y, mat.mainTextureScale.X, mat.mainTextureScale.Y));
        Set(sh, locs, "flags", new Vector4(mat.unlit ? 1 : 0, mat.doubleSided ? 1 : 0, mode, mat.fog ? 1 : 0));
        if (!quick) Set(sh, locs, "modeColor", new Vector4(modeColor.r, modeColor.g, modeColor.b, modeColor.a));
        // Blending is turned on for transparent materials in modes 0 and 3. In mode 1 DrawView has
        // already set it around the whole loop, and highlights are drawn solid.
        bool transparentNow = mat.transparent && mode < 0.5f || mode > 2.5f && mat.transparent;
        // Both sides are drawn, and the full shader turns the normal round on the side facing
        // away.
        if (mat.doubleSided) { Rlgl.DrawRenderBatchActive(); Rlgl.DisableBackfaceCulling(); }
        if (transparentNow) Raylib.BeginBlendMode(BlendMode.Alpha);
        var m = Matrix4x4.Transpose(it.model);
        // Gpu has to run first, as it sets the GpuHandle read next. Stamping lastDrawn is what
        // keeps the copy from being swept.
        var parts = Gpu(it.mesh);
        ((GpuMesh)it.mesh.GpuHandle!).lastDrawn = drawFrame;
        foreach (var part in parts)
        {
            Raylib.DrawMesh(part, rlMat, m);
            RenderStats.draws++;
            RenderStats.vertices += part.VertexCount;
            RenderStats.triangles += part.TriangleCount;
        }
        if (transparentNow) Raylib.EndBlendMode();
        if (mat.doubleSided) Rlgl.EnableBackfaceCulling();
    }

    /// <summary>
    /// Draws particles as quads parallel to the view plane, in stored order. They go through
    /// raylib's default shader, so light, fog and bend do not apply to them.
    /// </summary>
    private static void DrawParticles(in View v)
    {
        foreach (var ps in Runtime.AllComponents<ParticleSystem>())
        {
            if (!ps.isActiveAndEnabled || ps.particleCount == 0) continue;
            if ((v.cam.cullingMask & (1 << ps.gameObject.layer)) == 0) continue;
            Raylib.BeginBlendMode(ps.additive ? BlendMode.Additive : BlendMode.Alpha);
            Rlgl.SetTexture(dot.Id);
            Rlgl.Begin(GlQuads);
            foreach (ref readonly var p in ps.Particles)
            {
                var (col, size) = ps.Look(p);
                // s and c are the sine and cosine of the spin, scaled to half the size. Size 2 and
                // spin 0 give a = right and b = up, a quad two units wide; spin 90 gives a = up
                // and b = -right, the same quad turned a quarter.
                float s = MathF.Sin(p.spin * Mathx.Deg2Rad) * size * 0.5f, c = MathF.Cos(p.spin * Mathx.Deg2Rad) * size * 0.5f;
                Vector3 a = v.right * c + v.up * s, b = -v.right * s + v.up * c;
                Rlgl.Color4ub(col.R8, col.G8, col.B8, col.A8);
                Quad(p.position - a - b, p.position + a - b, p.position + a + b, p.position - a + b);
            }
            Rlgl.End();
            Rlgl.SetTexture(0);
            Raylib.EndBlendMode();
        }
    }

    /// <summary>
    /// Takes the corners as bottom left, bottom right, top right, top left. Each TexCoord2f
    /// precedes its vertex because rlgl attaches the current coordinate to the next vertex.
    /// </summary>
    private static void Quad(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3)
    {
        Rlgl.TexCoord2f(0, 1); Rlgl.Vertex3f(p0.X, p0.Y, p0.Z);
        Rlgl.TexCoord2f(1, 1); Rlgl.Vertex3f(p1.X, p1.Y, p1.Z);
        Rlgl.TexCoord2f(1, 0); Rlgl.Vertex3f(p2.X, p2.Y, p2.Z);
        Rlgl.TexCoord2f(0, 0); Rlgl.Vertex3f(p3.X, p3.Y, p3.Z);
    }

    /// <summary>
    /// Draws each line as a ribbon of one quad per segment, turned towards the camera.
    /// </summary>
    private static void DrawLines(in View v)
    {
        foreach (var lr in Runtime.AllComponents<LineRenderer>())
        {
            if (!lr.isActiveAndEnabled || lr.positionCount < 2) continue;
            if ((v.cam.cullingMask & (1 << lr.gameObject.layer)) == 0) continue;
            var pts = lr.WorldPositions();
            Raylib.BeginBlendMode(lr.additive ? BlendMode.Additive : BlendMode.Alpha);
            Rlgl.SetTexture(white.Id);
            Rlgl.Begin(GlQuads);
            for (int i = 0; i + 1 < pts.Length; i++)
            {
                // Width and colour follow the point's index, not the length along the line: with 5
                // points the first segment runs from 0 to 0.25 however long it is.
                float t0 = i / (float)(pts.Length - 1), t1 = (i + 1) / (float)(pts.Length - 1);
                Vector3 a = pts[i], b = pts[i + 1];
                // The cross product is at right angles to both the segment and the line of sight,
                // which shows the ribbon's flat side to the eye. It is zero for a segment without
                // length or one aimed at the eye, and the view's up vector steps in.
                Vector3 side = Vector3.Cross(b - a, v.pos - a).Normalized();
                if (side == Vector3.Zero) side = v.up;
                // Half the width goes to either side: widths 0.2 to 0.1 at t 0.5 give 0.15, so
                // 0.075 each way.
                Vector3 s0 = side * Mathx.LerpUnclamped(lr.startWidth, lr.endWidth, t0) * 0.5f;
                Vector3 s1 = side * Mathx.LerpUnclamped(lr.startWidth, lr.endWidth, t1) * 0.5f;
                Color c0 = Color.Lerp(lr.startColor, lr.endColor, t0), c1 = Color.Lerp(lr.startColor, lr.endColor, t1);
                Rlgl.Color4ub(c0.R8, c0.G8, c0.B8, c0.A8); Rlgl.TexCoord2f(0, 0); Rlgl.Vertex3f(a.X - s0.X, a.Y - s0.Y, a.Z - s0.Z);
                Rlgl.Color4ub(c0.R8, c0.G8, c0.B8, c0.A8); Rlgl.TexCoord2f(0, 1); Rlgl.Vertex3f(a.X + s0.X, a.Y + s0.Y, a.Z + s0.Z);
                Rlgl.Color4ub(c1.R8, c1.G8, c1.B8, c1.A8); Rlgl.TexCoord2f(1, 1); Rlgl.Vertex3f(b.X + s1.X, b.Y + s1.Y, b.Z + s1.Z);
                Rlgl.Color4ub(c1.R8, c1.G8, c1.B8, c1.A8); Rlgl.TexCoord2f(1, 0); Rlgl.Vertex3f(b.X - s1.X, b.Y - s1.Y, b.Z - s1.Z);
            }
            Rlgl.End();
            Rlgl.SetTexture(0);
            Raylib.EndBlendMode();
        }
    }
}
