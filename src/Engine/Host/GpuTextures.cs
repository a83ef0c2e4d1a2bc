using Raylib_cs;

namespace Scopebound.Engine;

/// <summary>Uploads pictures to the GPU on first use (window only) and again when they change.</summary>
public static class GpuTextures
{
    private sealed class Handle
    {
        public Texture2D gpu;
        public int version;
        public int generation;
        public Texture? owner;
        public int lastUsed;
    }

    // Bumped when the window closes, so handles from an earlier window are never reused.
    private static int generation;

    private static readonly List<Handle> all = new();

    static GpuTextures()
    {
        RaylibHost.WindowClosing += UnloadAll;
        Runtime.OnSceneSwitch += SceneSwitched;
    }

    private static int switchFrame = -1, previousSwitchFrame = -1;

    /// <summary>
    /// At a scene switch, frees the GPU copies the scene that just ended did not use (left from scenes before
    /// it); the picture itself stays, and is uploaded again if it is shown again.
    /// </summary>
    private static void SceneSwitched()
    {
        previousSwitchFrame = switchFrame;
        switchFrame = Time.frameCount;
        int kept = 0;
        for (int i = 0; i < all.Count; i++)
        {
            var h = all[i];
            if (h.generation != generation || h.lastUsed > previousSwitchFrame) { all[kept++] = h; continue; }
            Raylib.UnloadTexture(h.gpu);
            if (h.owner != null && h.owner.GpuHandle == h) h.owner.GpuHandle = null;
            h.owner = null;
        }
        all.RemoveRange(kept, all.Count - kept);
    }

    /// <summary>Pictures held on the GPU now.</summary>
    public static int Count => all.Count;

    /// <summary>The GPU copy of a picture; call only while a window is open.</summary>
    public static unsafe Texture2D Get(Texture t)
    {
        if (t.GpuHandle is Handle h && h.generation == generation && h.version == t.Version)
        {
            h.lastUsed = Time.frameCount;
            return h.gpu;
        }
        if (t.GpuHandle is Handle old && old.generation == generation)
        {
            fixed (byte* p = t.Pixels) Raylib.UpdateTexture(old.gpu, p);
            old.version = t.Version;
            old.lastUsed = Time.frameCount;
            return old.gpu;
        }
        Texture2D gpu;
        fixed (byte* p = t.Pixels)
        {
            var img = new Image { Data = p, Width = t.width, Height = t.height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            gpu = Raylib.LoadTextureFromImage(img);
        }
        if (t.filterMode != FilterMode.Point && t.width > 1 && t.height > 1 && IsPowerOfTwo(t.width) && IsPowerOfTwo(t.height) && t.filterMode == FilterMode.Trilinear)
        {
            Raylib.GenTextureMipmaps(ref gpu);
            Raylib.SetTextureFilter(gpu, TextureFilter.Trilinear);
        }
        else Raylib.SetTextureFilter(gpu, t.filterMode == FilterMode.Point ? TextureFilter.Point : TextureFilter.Bilinear);
        Raylib.SetTextureWrap(gpu, t.wrapMode == TextureWrapMode.Repeat ? TextureWrap.Repeat : TextureWrap.Clamp);
        var handle = new Handle { gpu = gpu, version = t.Version, generation = generation, owner = t, lastUsed = Time.frameCount };
        t.GpuHandle = handle;
        all.Add(handle);
        return gpu;
    }

    private static bool IsPowerOfTwo(int v) => (v & (v - 1)) == 0;

    private static void UnloadAll()
    {
        foreach (var h in all) Raylib.UnloadTexture(h.gpu);
        all.Clear();
        generation++;
    }
}
