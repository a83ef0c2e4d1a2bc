/*
 * Turns a GameData record into bytes and back; input that is refused comes back as null. Encode
 * writes the header and fields through one writer and then appends a checksum of everything before
 * it, while Decode checks size, checksum and header before it reads a field. The format has no
 * field tags or offsets, so Encode, DateStrings and the reads in Decode must keep the same order.
 * The text and list limits apply on writing, where a breach throws ArgumentException, and again on
 * reading.
 */
using System.Text;

namespace Scopebound.Game.Services;

/// <summary>
/// The byte layout of "GameData.dat": a fixed sequence of the record's sixteen fields with bounded lengths,
/// behind a magic word and followed by a checksum. Nothing in the file names a type, so a foreign or
/// tampered file can only be refused.
/// </summary>
public static class GameDataCodec
{
    private static readonly byte[] Magic = "SBGD"u8.ToArray();
    /// <summary>
    /// Decode accepts this value alone, so raising it makes existing files unreadable unless Decode
    /// also learns their layout.
    /// </summary>
    private const byte FormatVersion = 1;
    /// <summary>
    /// Counted in UTF-8 bytes, not characters; it must stay within 65535 because the length is
    /// written as a ushort.
    /// </summary>
    public const int MaxStringBytes = 2048;
    public const int MaxListEntries = 256;
    public const int MaxFileBytes = 1 << 20;

    public static byte[] Encode(GameData d)
    {
        using var ms = new MemoryStream();
        // Disposing the writer flushes it before the checksum is taken, and leaveOpen keeps the
        // stream usable for the bytes appended afterwards.
        using (var w = new BinaryWriter(ms, Encoding.UTF8, leaveOpen: true))
        {
            w.Write(Magic);
            w.Write(FormatVersion);
            w.Write(d.NoadsPurchased);
            w.Write(d.isPromoCodeApplied);
            w.Write(d.isRated);
            w.Write(d.IsSubscription50Purchased);
            foreach (var s in DateStrings(d)) WriteString(w, s);
            w.Write(d.SubscriptionType);
            WriteList(w, d.NonConsumables);
            WriteList(w, d.miniMoregames);
            w.Write(d.miniMoregamesVersion);
        }
        // GetBuffer returns the whole internal array, which may be longer than the data, hence the
        // cut to Length. A record with all texts and lists absent has 33 bytes here and 37 with
        // the checksum.
        uint sum = Checksum(ms.GetBuffer().AsSpan(0, (int)ms.Length));
        ms.Write(BitConverter.GetBytes(sum));
        return ms.ToArray();
    }

    /// <summary>The record in <paramref name="bytes"/>; null when they are not a whole, intact record.</summary>
    public static GameData? Decode(ReadOnlySpan<byte> bytes)
    {
        // The lower bound is 4 magic bytes, 1 version byte and 4 checksum bytes, 9 in all, which
        // the slices and header checks below rely on.
        if (bytes.Length < Magic.Length + 1 + 4 || bytes.Length > MaxFileBytes) return null;
        var body = bytes[..^4];
        if (BitConverter.ToUInt32(bytes[^4..]) != Checksum(body)) return null;
        if (!body[..Magic.Length].SequenceEqual(Magic) || body[Magic.Length] != FormatVersion) return null;
        try
        {
            // The stream begins after the 5 header bytes, and its Position and Length count from
            // there, as the end check needs.
            using var r = new BinaryReader(new MemoryStream(body.ToArray(), Magic.Length + 1, body.Length - Magic.Length - 1), Encoding.UTF8);
            // Initialisers run in the order written and each one advances the reader, so moving a
            // line would read another field's bytes.
            var d = new GameData
            {
                NoadsPurchased = ReadBool(r),
                isPromoCodeApplied = ReadBool(r),
                isRated = ReadBool(r),
                IsSubscription50Purchased = ReadBool(r),
                SubScriptionExpiryDate = ReadString(r),
                GoldSubScriptionExpiryDate = ReadString(r),
                DiamondSubScriptionExpiryDate = ReadString(r),
                PlatinumSubScriptionExpiryDate = ReadString(r),
                lastBenfitGivenDate = ReadString(r),
                GoldlastBenfitGivenDate = ReadString(r),
                DiamondlastBenfitGivenDate = ReadString(r),
                PlatinumlastBenfitGivenDate = ReadString(r),
                SubscriptionType = r.ReadInt32(),
            };
            d.NonConsumables = ReadList(r);
            d.miniMoregames = ReadList(r);
            d.miniMoregamesVersion = r.ReadInt32();
            // Bytes left over mean the content does not fit this layout even though its checksum
            // matched, so the record is refused.
            return r.BaseStream.Position == r.BaseStream.Length ? d : null;
        }
        catch (Exception e) when (e is EndOfStreamException or InvalidDataException or DecoderFallbackException or ArgumentException)
        {
            return null;
        }
    }

    /// <summary>
    /// All eight are strings, so the compiler would not notice a swap against the reads in Decode.
    /// </summary>
    private static string?[] DateStrings(GameData d) =>
    [
        d.SubScriptionExpiryDate, d.GoldSubScriptionExpiryDate, d.DiamondSubScriptionExpiryDate, d.PlatinumSubScriptionExpiryDate,
        d.lastBenfitGivenDate, d.GoldlastBenfitGivenDate, d.DiamondlastBenfitGivenDate, d.PlatinumlastBenfitGivenDate,
    ];

    // A string: 0 absent, or 1, a 16-bit length and that many UTF-8 bytes (at most MaxStringBytes).
    private static void WriteString(BinaryWriter w, string? s)
    {
        // Absent and empty stay distinct: null is the byte 0, "" is 1, 0, 0 and "Hi" is 1, 2, 0,
        // 72, 105.
        if (s == null) { w.Write((byte)0); return; }
        var b = Encoding.UTF8.GetBytes(s);
        if (b.Length > MaxStringBytes) throw new ArgumentException("a text of the record is longer than " + MaxStringBytes + " bytes");
        w.Write((byte)1);
        w.Write((ushort)b.Length);
        w.Write(b);
    }

    // A list: -1 absent, or its count (at most MaxListEntries) and the entries as strings.
    private static void WriteList(BinaryWriter w, List<string>? list)
    {
        if (list == null) { w.Write(-1); return; }
        if (list.Count > MaxListEntries) throw new ArgumentException("a list of the record has more than " + MaxListEntries + " entries");
        w.Write(list.Count);
        // A null entry is stored as an empty text and comes back as one, which is why ReadList can
        // refuse absent entries.
        foreach (var s in list) WriteString(w, s ?? "");
    }

    private static bool ReadBool(BinaryReader r) => r.ReadByte() switch
    {
        0 => false,
        1 => true,
        _ => throw new InvalidDataException("not a flag"),
    };

    private static string? ReadString(BinaryReader r)
    {
        switch (r.ReadByte())
        {
            case 0: return null;
            case 1:
                int n = r.ReadUInt16();
                if (n > MaxStringBytes) throw new InvalidDataException("text too long");
                var b = r.ReadBytes(n);
                // ReadBytes returns a shorter array at the end of the stream instead of throwing,
                // so a cut-off text has to be caught here.
                if (b.Length != n) throw new EndOfStreamException();
                // The strict decoder throws on malformed UTF-8, where the default one would put in
                // replacement characters; Decode turns the exception into null.
                return new UTF8Encoding(false, throwOnInvalidBytes: true).GetString(b);
            default: throw new InvalidDataException("not a text");
        }
    }

    private static List<string>? ReadList(BinaryReader r)
    {
        int n = r.ReadInt32();
        if (n == -1) return null;
        // Tested before the list is allocated, so a wild count cannot reserve a huge array.
        if (n < 0 || n > MaxListEntries) throw new InvalidDataException("bad list length");
        var list = new List<string>(n);
        for (int i = 0; i < n; i++) list.Add(ReadString(r) ?? throw new InvalidDataException("absent list entry"));
        return list;
    }

    /// <summary>FNV-1a over the bytes: enough to notice a torn or edited file.</summary>
    private static uint Checksum(ReadOnlySpan<byte> bytes)
    {
        uint h = 2166136261;
        // Depends on uint multiplication wrapping modulo 2^32; in a checked context it would throw
        // instead.
        foreach (byte b in bytes) h = (h ^ b) * 16777619;
        return h;
    }
}
