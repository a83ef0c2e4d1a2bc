namespace Scopebound.Engine;

/// <summary>
/// How a surface looks: a tint, an optional picture with a scrollable offset and scale, and flags for
/// transparency, self-lit surfaces and two-sided sheets. Plain data; the window builds its GPU state lazily.
/// Share one material between many renderers (the static batcher groups by material).
/// </summary>
public sealed class Material
{
    public Material(Color color, string name = "material")
    {
        this.color = color;
        this.name = name;
    }

    public Material(Material other)
    {
        name = other.name;
        color = other.color;
        mainTexture = other.mainTexture;
        mainTextureOffset = other.mainTextureOffset;
        mainTextureScale = other.mainTextureScale;
        transparent = other.transparent;
        unlit = other.unlit;
        doubleSided = other.doubleSided;
        fog = other.fog;
    }

    public string name { get; set; }
    /// <summary>Tint multiplied with the texture and the vertex colours; its alpha fades a transparent material.</summary>
    public Color color { get; set; }
    public Texture? mainTexture { get; set; }
    /// <summary>Texture offset in uv units (scroll it from a script for moving water).</summary>
    public Vector2 mainTextureOffset { get; set; }
    public Vector2 mainTextureScale { get; set; } = Vector2.One;
    /// <summary>Alpha-blended, drawn after the opaque surfaces from far to near, without writing depth.</summary>
    public bool transparent { get; set; }
    /// <summary>Ignores the light: shows its colour as it is (flames, muzzle flashes, glowing things).</summary>
    public bool unlit { get; set; }
    /// <summary>Drawn from both sides (leaf cards, water sheets).</summary>
    public bool doubleSided { get; set; }
    /// <summary>Takes part in the distance fog.</summary>
    public bool fog { get; set; } = true;

    private static readonly Dictionary<(Color, bool), Material> shared = new();

    /// <summary>One material per colour for vertex-coloured or plainly tinted models, so parts of one colour batch together.</summary>
    public static Material Shared(Color color, bool transparent = false)
    {
        if (!shared.TryGetValue((color, transparent), out var m))
        {
            m = new Material(color, "shared") { transparent = transparent || color.a < 1f };
            shared[(color, transparent)] = m;
        }
        return m;
    }

    /// <summary>The white material that shows a mesh's vertex colours as they are.</summary>
    public static Material VertexColored => Shared(Color.White);

    public override string ToString() => "Material(" + name + ", " + color + ")";
}

/// <summary>A sun: a directional light shining along its transform's forward.</summary>
public sealed class Light : Behaviour
{
    public Color color { get; set; } = new(1f, 0.96f, 0.88f, 1f);
    public float intensity { get; set; } = 1f;

    /// <summary>The brightest enabled light of the scene, or null.</summary>
    public static Light? Main
    {
        get
        {
            Light? best = null;
            var all = Runtime.AllComponents<Light>();
            for (int i = 0; i < all.Count; i++)
            {
                var l = all[i];
                if (l.isActiveAndEnabled && (best == null || l.intensity > best.intensity)) best = l;
            }
            return best;
        }
    }

    /// <summary>Makes a sun object with the look's light colour and angle.</summary>
    public static Light CreateSun(SkyLook look, string name = "Sun")
    {
        var go = new GameObject(name);
        go.transform.rotation = Rot.Euler(look.sunPitch, look.sunYaw, 0f);
        var l = go.AddComponent<Light>();
        l.color = look.sunColor;
        l.intensity = look.sunIntensity;
        return l;
    }
}

/// <summary>The scene-wide look: ambient light, distance fog and the gradient sky. Reset to the day look on each scene switch.</summary>
public static class RenderSettings
{
    public static Color ambientLight { get; set; }
    public static bool fog { get; set; }
    public static Color fogColor { get; set; }
    public static float fogStartDistance { get; set; }
    public static float fogEndDistance { get; set; }
    public static Color skyTop { get; set; }
    public static Color skyHorizon { get; set; }
    public static Color skyBottom { get; set; }

    static RenderSettings() => Reset();

    public static void Reset() => Apply(SkyPresets.SavannaDay);

    /// <summary>Takes the ambient, fog and sky of a look.</summary>
    public static void Apply(SkyLook look)
    {
        ambientLight = look.ambient;
        fog = look.fogEnd > look.fogStart;
        fogColor = look.fogColor;
        fogStartDistance = look.fogStart;
        fogEndDistance = look.fogEnd;
        skyTop = look.top;
        skyHorizon = look.horizon;
        skyBottom = look.bottom;
    }
}

/// <summary>A complete outdoor look: sky gradient, fog, ambient and sun.</summary>
public readonly record struct SkyLook(
    Color top, Color horizon, Color bottom,
    Color fogColor, float fogStart, float fogEnd,
    Color ambient, Color sunColor, float sunIntensity, float sunPitch, float sunYaw);

/// <summary>The outdoor looks of the hunting grounds.</summary>
public static class SkyPresets
{
    /// <summary>Warm, hazy midday over dry grassland.</summary>
    public static readonly SkyLook SavannaDay = new(
        top: Color.Hex(0x3F7CC8), horizon: Color.Hex(0xD9E4E6), bottom: Color.Hex(0xB9A57E),
        fogColor: Color.Hex(0xCFD8D6), fogStart: 60f, fogEnd: 520f,
        ambient: Color.Hex(0x6C7584), sunColor: Color.Hex(0xFFEBC8), sunIntensity: 0.92f, sunPitch: 42f, sunYaw: 35f);

    /// <summary>Pale overcast with thick fog.</summary>
    public static readonly SkyLook Snow = new(
        top: Color.Hex(0x9FB3C8), horizon: Color.Hex(0xE6ECF0), bottom: Color.Hex(0xDDE3E8),
        fogColor: Color.Hex(0xE1E7EC), fogStart: 25f, fogEnd: 260f,
        ambient: Color.Hex(0xA4AEBB), sunColor: Color.Hex(0xF2F5FF), sunIntensity: 0.6f, sunPitch: 28f, sunYaw: -40f);

    /// <summary>Late evening: orange horizon under a deep blue sky.</summary>
    public static readonly SkyLook Dusk = new(
        top: Color.Hex(0x1C2A52), horizon: Color.Hex(0xE58A4E), bottom: Color.Hex(0x3A2E30),
        fogColor: Color.Hex(0x8A6A62), fogStart: 40f, fogEnd: 420f,
        ambient: Color.Hex(0x4A4660), sunColor: Color.Hex(0xFFB073), sunIntensity: 0.8f, sunPitch: 8f, sunYaw: 250f);

    /// <summary>Moonlit night: dark blue with low fog.</summary>
    public static readonly SkyLook Night = new(
        top: Color.Hex(0x050A1A), horizon: Color.Hex(0x1C2C4A), bottom: Color.Hex(0x0A0F18),
        fogColor: Color.Hex(0x17233A), fogStart: 15f, fogEnd: 220f,
        ambient: Color.Hex(0x28344E), sunColor: Color.Hex(0x9DB4E0), sunIntensity: 0.45f, sunPitch: 35f, sunYaw: 140f);
}

/// <summary>
/// Values every shader can read by name ("_Bright", "_Brightness", ...). Stored headless; the window's
/// shaders pick up the ones they know each frame.
/// </summary>
public static class Shader
{
    private static readonly Dictionary<string, Vector4> globals = new(StringComparer.Ordinal);

    public static void SetGlobalFloat(string name, float value) => globals[name] = new Vector4(value, 0, 0, 0);
    public static void SetGlobalVector(string name, Vector4 value) => globals[name] = value;
    public static void SetGlobalColor(string name, Color value) => globals[name] = new Vector4(value.r, value.g, value.b, value.a);

    public static float GetGlobalFloat(string name) => globals.TryGetValue(name, out var v) ? v.X : 0f;
    public static Vector4 GetGlobalVector(string name) => globals.TryGetValue(name, out var v) ? v : Vector4.Zero;
    public static Color GetGlobalColor(string name) => globals.TryGetValue(name, out var v) ? new Color(v.X, v.Y, v.Z, v.W) : Color.Clear;
    public static bool HasGlobal(string name) => globals.ContainsKey(name);

    internal static void ResetGlobals() => globals.Clear();
}
