/*
 * Turns PNG bytes into a texture in three stages. The chunk loop validates the header and gathers
 * the compressed data, the inflate step fills one buffer of filtered rows, and the row loop undoes
 * each filter and widens pixels to RGBA. Rows must be decoded top to bottom, because a filter may
 * refer to the decoded row above. Decode wraps it all and turns the exceptions damaged data raises
 * into an error text.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Scopebound.Engine;

/// <summary>
/// Decodes image file bytes into a texture: PNG, 8 bits a channel, grey, grey and alpha, RGB or RGBA, not
/// interlaced. Anything else, a damaged file or a picture larger than <see cref="MaxSide"/> on a side gives
/// null and the reason, never an exception.
/// </summary>
public static class ImageDecoder
{
    /// <summary>
    /// Also bounds memory: the largest inflated buffer is (4096 * 4 + 1) * 4096 = 67,112,960 bytes,
    /// well within int range.
    /// </summary>
    public const int MaxSide = 4096;

    private static readonly byte[] Signature = [137, 80, 78, 71, 13, 10, 26, 10];

    public static Texture? Decode(byte[] data, out string error)
    {
        try
        {
            return DecodePng(data, out error);
        }
        catch (Exception e) when (e is InvalidDataException or IOException or ArgumentException or OverflowException)
        {
            error = "damaged image data (" + e.Message + ")";
            return null;
        }
    }

    private static Texture? DecodePng(byte[] data, out string error)
    {
        if (data.Length < Signature.Length || !data.AsSpan(0, Signature.Length).SequenceEqual(Signature))
        {
            error = "not a PNG image";
            return null;
        }
        int width = 0, height = 0, channels = 0;
        using var idat = new MemoryStream();
        int pos = Signature.Length;
        bool header = false, end = false;
        // Eight bytes are the length and type that open a chunk. The loop also ends when fewer
        // remain, so a missing IEND is not an error in itself.
        while (!end && pos + 8 <= data.Length)
        {
            int length = BinaryPrimitives.ReadInt32BigEndian(data.AsSpan(pos));
            string type = System.Text.Encoding.ASCII.GetString(data, pos + 4, 4);
            pos += 8;
            // The sum is done in long because a length near int.MaxValue would wrap negative and
            // pass the test. The 4 is the CRC after the body.
            if (length < 0 || pos + (long)length + 4 > data.Length)
            {
                error = "a chunk runs past the end of the data";
                return null;
            }
            var body = data.AsSpan(pos, length);
            switch (type)
            {
                case "IHDR":
                    if (length < 13) { error = "short header"; return null; }
                    width = BinaryPrimitives.ReadInt32BigEndian(body);
                    height = BinaryPrimitives.ReadInt32BigEndian(body[4..]);
                    byte depth = body[8], colour = body[9], interlace = body[12];
                    // Maps the colour type to bytes per pixel at depth 8; 0 marks a type that is
                    // rejected below, such as palette images (3).
                    channels = colour switch { 0 => 1, 4 => 2, 2 => 3, 6 => 4, _ => 0 };
                    if (depth != 8 || channels == 0 || interlace != 0)
                    {
                        error = "unsupported PNG form (depth " + depth + ", colour type " + colour + ", interlace " + interlace + ")";
                        return null;
                    }
                    if (width < 1 || height < 1 || width > MaxSide || height > MaxSide)
                    {
                        error = "picture size " + width + " by " + height + " outside 1.." + MaxSide;
                        return null;
                    }
                    header = true;
                    break;
                case "IDAT":
                    // The IDAT bodies are slices of a single zlib stream, so they are joined
                    // before inflating.
                    idat.Write(body);
                    break;
                case "IEND":
                    end = true;
                    break;
            }
            pos += length + 4; // the CRC is not checked: the inflate and the row sizes catch damage
        }
        if (!header)
        {
            error = "no header";
            return null;
        }
        int stride = width * channels;
        // Each row is preceded by one filter byte: a 2 by 2 RGB picture has stride 6 and needs (6
        // + 1) * 2 = 14 bytes.
        var raw = new byte[(stride + 1) * height];
        idat.Position = 0;
        using (var z = new ZLibStream(idat, CompressionMode.Decompress))
        {
            int read = 0;
            while (read < raw.Length)
            {
                // Read may return less than asked, so it repeats until the buffer is full; 0 means
                // the stream has ended.
                int n = z.Read(raw, read, raw.Length - read);
                if (n == 0) break;
                read += n;
            }
            if (read < raw.Length)
            {
                error = "image data ends early";
                return null;
            }
        }
        var texture = new Texture(width, height, "decoded");
        // Starts as zeros, which is what the format prescribes above the first row. The two
        // buffers swap after each row, and the reused one is overwritten from the left before
        // being read.
        var prev = new byte[stride];
        var row = new byte[stride];
        for (int y = 0; y < height; y++)
        {
            int at = y * (stride + 1);
            byte filter = raw[at];
            if (filter > 4)
            {
                error = "unknown row filter " + filter;
                return null;
            }
            for (int i = 0; i < stride; i++)
            {
                // Left, above and upper-left bytes, already decoded. Left means the same channel
                // of the previous pixel: in RGB, byte 4 looks at byte 1. The first pixel has none,
                // so it uses 0.
                int a = i >= channels ? row[i - channels] : 0, b = prev[i], c = i >= channels ? prev[i - channels] : 0;
                int x = raw[at + 1 + i];
                // Filters add modulo 256, and the cast keeps the low eight bits: 250 + 10 = 260
                // becomes 4.
                row[i] = (byte)(filter switch
                {
                    1 => x + a,
                    2 => x + b,
                    3 => x + (a + b) / 2,
                    4 => x + Paeth(a, b, c),
                    _ => x,
                });
            }
            for (int px = 0; px < width; px++)
            {
                int s = px * channels, d = (y * width + px) * 4;
                var p = texture.Pixels;
                switch (channels)
                {
                    case 1: p[d] = p[d + 1] = p[d + 2] = row[s]; p[d + 3] = 255; break;
                    case 2: p[d] = p[d + 1] = p[d + 2] = row[s]; p[d + 3] = row[s + 1]; break;
                    case 3: p[d] = row[s]; p[d + 1] = row[s + 1]; p[d + 2] = row[s + 2]; p[d + 3] = 255; break;
                    default: p[d] = row[s]; p[d + 1] = row[s + 1]; p[d + 2] = row[s + 2]; p[d + 3] = row[s + 3]; break;
                }
            }
            (prev, row) = (row, prev);
        }
        texture.Apply();
        error = "";
        return texture;
    }

    private static int Paeth(int a, int b, int c)
    {
        // Picks the neighbour closest to a + b - c; ties must go to a, then b, to match the
        // encoder. For a = 10, b = 20, c = 12, p is 18 and the distances are 8, 2 and 6, so b is
        // returned.
        int p = a + b - c, pa = Math.Abs(p - a), pb = Math.Abs(p - b), pc = Math.Abs(p - c);
        return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
    }
}
