/*
 * Builds small valid image files byte by byte, so tests need no picture files or imaging library.
 * The PNG path packs filtered rows into a zlib stream and wraps each part with Chunk, which relies
 * on BigEndian for lengths and Crc for the checksum. The JPEG path writes fixed headers and then
 * computes only how many bits of picture data the size needs.
 */
using System.IO.Compression;

namespace Scopebound.Game.Tests.Services;

/// <summary>Small PNG and JPEG files made in memory for the picture routes of the local server.</summary>
public static class TestPictures
{
    /// <summary>An RGBA PNG of one colour.</summary>
    public static byte[] Png(int w, int h, byte r = 200, byte g = 120, byte b = 40)
    {
        var rgba = new byte[w * h * 4];
        for (int i = 0; i < rgba.Length; i += 4) { rgba[i] = r; rgba[i + 1] = g; rgba[i + 2] = b; rgba[i + 3] = 255; }
        return Png(w, h, rgba);
    }

    /// <summary>An RGBA PNG of the pixels (rows from the top).</summary>
    public static byte[] Png(int w, int h, byte[] rgba)
    {
        var raw = new MemoryStream();
        for (int y = 0; y < h; y++)
        {
            // Each PNG row starts with a filter type, and 0 means unfiltered. A 2 by 2 picture
            // thus gives 2 * (1 + 8) = 18 raw bytes.
            raw.WriteByte(0);
            raw.Write(rgba, y * w * 4, w * 4);
        }
        var z = new MemoryStream();
        // The zlib stream must be disposed before z is read, as that writes the last block and the
        // checksum.
        using (var zs = new ZLibStream(z, CompressionLevel.Fastest, leaveOpen: true)) raw.WriteTo(zs);
        var o = new MemoryStream();
        o.Write([0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A]);
        var ihdr = new byte[13];
        BigEndian(ihdr, 0, w);
        BigEndian(ihdr, 4, h);
        // Bit depth 8 and colour type 6, which is RGBA. The three bytes left at zero select
        // deflate, the standard filters and no interlacing.
        ihdr[8] = 8; ihdr[9] = 6;
        Chunk(o, "IHDR", ihdr);
        Chunk(o, "IDAT", z.ToArray());
        Chunk(o, "IEND", []);
        return o.ToArray();
    }

    /// <summary>A grey baseline JPEG: every 8 by 8 block holds only its mean, so the data is two bits a block.</summary>
    public static byte[] Jpeg(int w, int h)
    {
        var o = new MemoryStream();
        o.Write([0xFF, 0xD8]);
        o.Write([0xFF, 0xDB, 0x00, 0x43, 0x00]);
        for (int i = 0; i < 64; i++) o.WriteByte(1);
        // JPEG stores height before width, each in two bytes, so neither may exceed 65535.
        o.Write([0xFF, 0xC0, 0x00, 0x0B, 0x08, (byte)(h >> 8), (byte)h, (byte)(w >> 8), (byte)w, 0x01, 0x01, 0x11, 0x00]);
        // Defines one DC table (0x00) and one AC table (0x10), each with a single one-bit code for
        // symbol 0. A block is then two zero bits: no change in the mean, then end of block.
        foreach (byte table in new byte[] { 0x00, 0x10 })
        {
            o.Write([0xFF, 0xC4, 0x00, 0x14, table, 1]);
            for (int i = 1; i < 16; i++) o.WriteByte(0);
            o.WriteByte(0);
        }
        o.Write([0xFF, 0xDA, 0x00, 0x08, 0x01, 0x01, 0x00, 0x00, 0x3F, 0x00]);
        // Sizes round up to whole blocks: 20 by 10 is 3 * 2 = 6 blocks, so 12 bits in 2 bytes.
        long bits = 2L * ((w + 7) / 8) * ((h + 7) / 8);
        long bytes = (bits + 7) / 8;
        for (long i = 0; i < bytes - 1; i++) o.WriteByte(0);
        int rest = (int)(bits - (bytes - 1) * 8);
        // Pads the last byte with ones, as JPEG requires. In the 20 by 10 case rest is 4, giving
        // 0x0F; with rest 8 the byte is 0.
        o.WriteByte((byte)(0xFF >> rest));
        o.Write([0xFF, 0xD9]);
        return o.ToArray();
    }

    private static void BigEndian(byte[] b, int at, int v)
    {
        b[at] = (byte)(v >> 24); b[at + 1] = (byte)(v >> 16); b[at + 2] = (byte)(v >> 8); b[at + 3] = (byte)v;
    }

    private static void Chunk(Stream o, string type, byte[] data)
    {
        var len = new byte[4];
        BigEndian(len, 0, data.Length);
        o.Write(len);
        // The checksum covers the type and the data but not the length, so those two are joined
        // first.
        var typed = new byte[4 + data.Length];
        for (int i = 0; i < 4; i++) typed[i] = (byte)type[i];
        data.CopyTo(typed, 4);
        o.Write(typed);
        var crc = new byte[4];
        BigEndian(crc, 0, (int)Crc(typed));
        o.Write(crc);
    }

    /// <summary>
    /// The bitwise CRC-32 that PNG uses: reflected polynomial, all ones at the start, inverted at
    /// the end.
    /// </summary>
    private static uint Crc(byte[] data)
    {
        uint c = 0xFFFFFFFF;
        foreach (byte b in data)
        {
            c ^= b;
            for (int k = 0; k < 8; k++) c = (c & 1) != 0 ? 0xEDB88320 ^ (c >> 1) : c >> 1;
        }
        return ~c;
    }
}
