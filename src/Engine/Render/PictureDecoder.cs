using Raylib_cs;

namespace Scopebound.Engine;

/// <summary>
/// Turns the bytes of a PNG or JPEG file into a <see cref="Texture"/> on the CPU (no window needed; the window
/// uploads it when it is drawn). The kind is read from the bytes, not the file name; the size is read from the
/// header and bounded before anything is decoded. Anything else is "no picture" (null).
/// </summary>
public static class PictureDecoder
{
    public const int MaxBytes = 8 << 20;
    public const int MaxSide = 4096;

    public enum Kind { None, Png, Jpeg }

    /// <summary>The kind the bytes start like.</summary>
    public static Kind KindOf(ReadOnlySpan<byte> b)
    {
        if (b.Length >= 8 && b[0] == 0x89 && b[1] == 'P' && b[2] == 'N' && b[3] == 'G' && b[4] == 0x0D && b[5] == 0x0A && b[6] == 0x1A && b[7] == 0x0A) return Kind.Png;
        if (b.Length >= 3 && b[0] == 0xFF && b[1] == 0xD8 && b[2] == 0xFF) return Kind.Jpeg;
        return Kind.None;
    }

    /// <summary>Whether the bytes look like a picture this decoder takes (kind and bounded size).</summary>
    public static bool LooksDecodable(byte[]? bytes) => Refusal(bytes, out _, out _, out _) == null;

    /// <summary>Why the bytes are no picture this decoder takes (kind and bounded size), or null with their kind and size.</summary>
    private static string? Refusal(byte[]? bytes, out Kind kind, out int w, out int h)
    {
        kind = Kind.None;
        w = h = 0;
        if (bytes == null || bytes.Length == 0) return "no data";
        if (bytes.Length > MaxBytes) return "larger than " + MaxBytes + " bytes";
        kind = KindOf(bytes);
        if (kind == Kind.None) return "not a PNG or JPEG picture";
        if (Size(bytes) is not var (sw, sh)) return "the picture's header cannot be read";
        (w, h) = (sw, sh);
        if (w < 1 || h < 1 || w > MaxSide || h > MaxSide) return "the picture is " + w + " x " + h + ", larger than " + MaxSide + " a side";
        return null;
    }

    /// <summary>Width and height from the header, or null when the header cannot be read.</summary>
    public static (int w, int h)? Size(ReadOnlySpan<byte> b)
    {
        switch (KindOf(b))
        {
            case Kind.Png:
                if (b.Length < 24 || b[12] != 'I' || b[13] != 'H' || b[14] != 'D' || b[15] != 'R') return null;
                return (BigEndian(b[16..20]), BigEndian(b[20..24]));
            case Kind.Jpeg:
                // Walk the marker segments to the first frame header.
                int i = 2;
                while (i + 9 < b.Length)
                {
                    if (b[i] != 0xFF) return null;
                    byte m = b[i + 1];
                    if (m == 0xFF) { i++; continue; }
                    int len = (b[i + 2] << 8) | b[i + 3];
                    if (len < 2) return null;
                    bool frame = m is >= 0xC0 and <= 0xCF && m is not (0xC4 or 0xC8 or 0xCC);
                    if (frame) return ((b[i + 7] << 8) | b[i + 8], (b[i + 5] << 8) | b[i + 6]);
                    i += 2 + len;
                }
                return null;
            default:
                return null;
        }
    }

    private static int BigEndian(ReadOnlySpan<byte> b)
    {
        long v = ((long)b[0] << 24) | ((long)b[1] << 16) | ((long)b[2] << 8) | b[3];
        return v > int.MaxValue ? int.MaxValue : (int)v;
    }

    /// <summary>The picture in <paramref name="bytes"/>, or null (with the reason in <paramref name="why"/>).</summary>
    public static unsafe Texture? Decode(byte[]? bytes, string name, out string why)
    {
        if (Refusal(bytes, out var kind, out int w, out int h) is { } refused)
        {
            why = refused;
            return null;
        }
        why = "";
        Image image;
        lock (DecodeLock)
        {
            Raylib.SetTraceLogLevel(TraceLogLevel.Error);
            image = Raylib.LoadImageFromMemory(kind == Kind.Png ? ".png" : ".jpg", bytes);
        }
        try
        {
            if (image.Data == null || image.Width != w || image.Height != h)
            {
                why = "the picture cannot be decoded";
                return null;
            }
            Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
            if (image.Data == null) { why = "the picture cannot be converted"; return null; }
            var t = new Texture(w, h, name);
            new ReadOnlySpan<byte>(image.Data, w * h * 4).CopyTo(t.Pixels);
            return t;
        }
        finally
        {
            if (image.Data != null) Raylib.UnloadImage(image);
        }
    }

    private static readonly object DecodeLock = new();
}
