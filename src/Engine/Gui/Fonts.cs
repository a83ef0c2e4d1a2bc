using Raylib_cs;
using RlColor = Raylib_cs.Color;

namespace Scopebound.Engine;

/// <summary>
/// One font at one pixel size: glyph advances and bitmaps read on the CPU (so measuring and baked text
/// work headless), and in a window the matching GPU font. Layout uses only the CPU advances, and the window
/// draws glyph by glyph at those advances, so text lines up the same with and without a window.
/// </summary>
public sealed class FontFace
{
    internal sealed class Glyph
    {
        public int advance, offsetX, offsetY, width, height;
        public byte[] alpha = [];
    }

    private static readonly Dictionary<(int size, bool bold), FontFace> cache = new();
    private static readonly int[] codepoints = BuildCodepoints();
    private static readonly Dictionary<(int, bool), Font> gpuFonts = new();

    private readonly Dictionary<int, Glyph> glyphs = new();
    private readonly Glyph fallback;

    public int size { get; }
    public bool bold { get; }
    /// <summary>Distance between the tops of two lines, in pixels.</summary>
    public int lineHeight { get; }

    static FontFace()
    {
        RaylibHost.WindowClosing += () =>
        {
            foreach (var f in gpuFonts.Values) Raylib.UnloadFont(f);
            gpuFonts.Clear();
        };
    }

    private static int[] BuildCodepoints()
    {
        var list = new List<int>();
        for (int c = 32; c < 127; c++) list.Add(c);
        for (int c = 160; c < 256; c++) list.Add(c);
        list.AddRange([0x2022, 0x2026, 0x20AC, 0x2713, 0x2190, 0x2191, 0x2192, 0x2193, 0x2018, 0x2019, 0x201C, 0x201D, 0x2013, 0x2014]);
        return list.ToArray();
    }

    /// <summary>The font file for a weight, beside the program.</summary>
    public static string PathOf(bool bold) =>
        Path.Combine(AppContext.BaseDirectory, "Assets", "Fonts", bold ? "DejaVuSans-Bold.ttf" : "DejaVuSans.ttf");

    private static readonly Dictionary<bool, byte[]?> fileData = new();

    private static byte[]? FileData(bool bold)
    {
        if (fileData.TryGetValue(bold, out var d)) return d;
        string p = PathOf(bold);
        try { d = File.ReadAllBytes(p); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error("font missing: " + p + " (" + e.Message + "); text uses rough metrics");
            d = null;
        }
        fileData[bold] = d;
        return d;
    }

    /// <summary>The face for a pixel size (clamped to 4..256) and weight; cached.</summary>
    public static FontFace Get(int size, bool bold = false)
    {
        size = Math.Clamp(size, 4, 256);
        if (cache.TryGetValue((size, bold), out var f)) return f;
        f = new FontFace(size, bold);
        cache[(size, bold)] = f;
        return f;
    }

    private unsafe FontFace(int size, bool bold)
    {
        this.size = size;
        this.bold = bold;
        lineHeight = (int)MathF.Round(size * 1.2f);
        var data = FileData(bold);
        if (data != null)
        {
            GlyphInfo* info;
            fixed (byte* p = data)
            fixed (int* cps = codepoints)
                info = Raylib.LoadFontData(p, data.Length, size, cps, codepoints.Length, FontType.Default);
            if (info != null)
            {
                for (int i = 0; i < codepoints.Length; i++)
                {
                    var gi = info[i];
                    var g = new Glyph { advance = gi.AdvanceX, offsetX = gi.OffsetX, offsetY = gi.OffsetY, width = gi.Image.Width, height = gi.Image.Height };
                    if (gi.Image.Data != null && g.width > 0 && g.height > 0)
                    {
                        g.alpha = new byte[g.width * g.height];
                        new ReadOnlySpan<byte>(gi.Image.Data, g.alpha.Length).CopyTo(g.alpha);
                    }
                    if (g.advance == 0) g.advance = g.width + g.offsetX;
                    glyphs[gi.Value] = g;
                }
                Raylib.UnloadFontData(info, codepoints.Length);
            }
        }
        if (glyphs.Count == 0)
        {
            // No font file: rough metrics keep layout working; glyphs draw as nothing.
            foreach (int c in codepoints) glyphs[c] = new Glyph { advance = (int)MathF.Round(size * (bold ? 0.62f : 0.58f)) };
        }
        fallback = glyphs.TryGetValue('?', out var q) ? q : new Glyph { advance = size / 2 };
    }

    internal Glyph GlyphOf(int codepoint) => glyphs.TryGetValue(codepoint, out var g) ? g : fallback;

    internal static int Normalise(int codepoint) => codepoint == '\t' ? ' ' : codepoint;

    /// <summary>Width in pixels of one line (no line breaks).</summary>
    public int LineWidth(string line)
    {
        int w = 0;
        foreach (var rune in line.EnumerateRunes()) w += GlyphOf(Normalise(rune.Value)).advance;
        return w;
    }

    /// <summary>Size of a block of text: the widest line, and the height of all its lines.</summary>
    public Vector2 Measure(string? text)
    {
        var lines = SplitLines(text);
        int w = 0;
        foreach (var l in lines) w = Math.Max(w, LineWidth(l));
        return new Vector2(w, BlockHeight(lines.Length));
    }

    public int BlockHeight(int lineCount) => lineCount <= 0 ? 0 : size + (lineCount - 1) * lineHeight;

    public static string[] SplitLines(string? text) =>
        string.IsNullOrEmpty(text) ? [] : text.Replace("\r\n", "\n").Split('\n');

    // ---------------- CPU raster (baked text) ----------------

    /// <summary>Calls back each glyph's coverage (0..255) at pixel positions of a line whose top-left is at x, y.</summary>
    internal void Rasterise(string line, int x, int y, Action<int, int, byte> put)
    {
        int pen = x;
        foreach (var rune in line.EnumerateRunes())
        {
            var g = GlyphOf(Normalise(rune.Value));
            if (g.alpha.Length > 0)
            {
                int gx = pen + g.offsetX, gy = y + g.offsetY;
                for (int j = 0; j < g.height; j++)
                    for (int i = 0; i < g.width; i++)
                    {
                        byte a = g.alpha[j * g.width + i];
                        if (a != 0) put(gx + i, gy + j, a);
                    }
            }
            pen += g.advance;
        }
    }

    // ---------------- window drawing ----------------

    private static unsafe Font? GpuFont(int size, bool bold)
    {
        if (gpuFonts.TryGetValue((size, bold), out var f)) return f;
        if (FileData(bold) == null) return null;
        f = Raylib.LoadFontEx(PathOf(bold), size, codepoints, codepoints.Length);
        Raylib.SetTextureFilter(f.Texture, TextureFilter.Bilinear);
        gpuFonts[(size, bold)] = f;
        return f;
    }

    /// <summary>Draws one line with its top-left at a window pixel (origin top left). Window only.</summary>
    public void DrawLine(string line, float x, float y, Color color)
    {
        if (!Runtime.IsDrawing || color.a <= 0f) return;
        var font = GpuFont(size, bold);
        if (font == null) return;
        var c = new RlColor(color.R8, color.G8, color.B8, color.A8);
        float pen = MathF.Round(x);
        float top = MathF.Round(y);
        foreach (var rune in line.EnumerateRunes())
        {
            int cp = Normalise(rune.Value);
            var g = GlyphOf(cp);
            if (cp != ' ' && glyphs.ContainsKey(cp)) Raylib.DrawTextCodepoint(font.Value, cp, new Vector2(pen, top), size, c);
            else if (cp != ' ') Raylib.DrawTextCodepoint(font.Value, '?', new Vector2(pen, top), size, c);
            pen += g.advance;
        }
    }
}

/// <summary>How lines of a text block line up with each other.</summary>
public enum TextAlignment { Left, Center, Right }

/// <summary>Which point of a text block sits at its position.</summary>
public enum TextAnchor { UpperLeft, UpperCenter, UpperRight, MiddleLeft, MiddleCenter, MiddleRight, LowerLeft, LowerCenter, LowerRight }

/// <summary>Lays text out in a box: shared by screen texts, retained texts, the immediate GUI and baked labels.</summary>
public static class TextLayout
{
    /// <summary>Fractions (0..1) of the block's width and height (from the top) that the anchor names.</summary>
    public static Vector2 AnchorFraction(TextAnchor a) => a switch
    {
        TextAnchor.UpperLeft => new(0f, 0f), TextAnchor.UpperCenter => new(0.5f, 0f), TextAnchor.UpperRight => new(1f, 0f),
        TextAnchor.MiddleLeft => new(0f, 0.5f), TextAnchor.MiddleCenter => new(0.5f, 0.5f), TextAnchor.MiddleRight => new(1f, 0.5f),
        TextAnchor.LowerLeft => new(0f, 1f), TextAnchor.LowerCenter => new(0.5f, 1f), _ => new(1f, 1f),
    };

    public static TextAlignment AlignmentOf(TextAnchor a) => AnchorFraction(a).X switch { 0f => TextAlignment.Left, 0.5f => TextAlignment.Center, _ => TextAlignment.Right };

    /// <summary>Breaks lines at spaces so none is wider than maxWidth pixels (a single long word stays whole).</summary>
    public static string Wrap(string? text, FontFace face, float maxWidth)
    {
        if (string.IsNullOrEmpty(text)) return "";
        var sb = new System.Text.StringBuilder();
        var lines = FontFace.SplitLines(text);
        for (int li = 0; li < lines.Length; li++)
        {
            if (li > 0) sb.Append('\n');
            string current = "";
            foreach (var word in lines[li].Split(' '))
            {
                string tryLine = current.Length == 0 ? word : current + " " + word;
                if (current.Length > 0 && face.LineWidth(tryLine) > maxWidth)
                {
                    sb.Append(current).Append('\n');
                    current = word;
                }
                else current = tryLine;
            }
            sb.Append(current);
        }
        return sb.ToString();
    }

    /// <summary>
    /// Draws text inside a window rectangle (origin top left) placed by the anchor, with an optional outline
    /// of the given pixel width. Window only; headless it does nothing.
    /// </summary>
    public static void Draw(string? text, FontFace face, Rect topLeftBox, TextAnchor anchor, TextAlignment alignment, Color color, Color outlineColor = default, int outline = 0)
    {
        if (!Runtime.IsDrawing || string.IsNullOrEmpty(text)) return;
        var lines = FontFace.SplitLines(text);
        var size = face.Measure(text);
        var f = AnchorFraction(anchor);
        float bx = topLeftBox.x + (topLeftBox.width - size.X) * f.X;
        float by = topLeftBox.y + (topLeftBox.height - size.Y) * f.Y;
        for (int i = 0; i < lines.Length; i++)
        {
            float lw = face.LineWidth(lines[i]);
            float lx = alignment switch { TextAlignment.Left => bx, TextAlignment.Center => bx + (size.X - lw) / 2f, _ => bx + size.X - lw };
            float ly = by + i * face.lineHeight;
            if (outline > 0 && outlineColor.a > 0f)
            {
                var oc = outlineColor.WithAlpha(outlineColor.a * color.a);
                for (int dy = -outline; dy <= outline; dy++)
                    for (int dx = -outline; dx <= outline; dx++)
                        if ((dx != 0 || dy != 0) && dx * dx + dy * dy <= outline * outline + 1) face.DrawLine(lines[i], lx + dx, ly + dy, oc);
            }
            face.DrawLine(lines[i], lx, ly, color);
        }
    }
}

/// <summary>The label font rule: a font size that follows the screen width.</summary>
public static class LabelFont
{
    /// <summary>Screen width / divisor in integer division (38 at 1280 wide gives 33).</summary>
    public static int Size(int divisor)
    {
        if (divisor <= 0)
        {
            Log.Warn("label font divisor " + divisor + " is not positive; using 38");
            divisor = 38;
        }
        return Screen.width / divisor;
    }
}
