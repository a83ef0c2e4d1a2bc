/*
 * Keeps the sandbox store's receipts in two in-memory lists backed by one JSON file. The
 * constructor loads the file once; after that SandboxStore changes Owned and Unconfirmed directly
 * and calls Save, which rewrites the file from both lists. A change therefore reaches the disk
 * only when Save follows it. Loading filters what it reads, and a missing or unreadable file
 * leaves both lists empty instead of failing the constructor.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;
using Scopebound.Engine;

namespace Scopebound.Game.Services;

/// <summary>
/// The sandbox store's receipt file ("store_sandbox.json" in the data folder): the owned non-consumables
/// and subscriptions, and the purchases not yet confirmed, so both survive a restart. Written through a
/// temporary file, a flush and a rename; a file that cannot be read is set aside and the store starts empty.
/// </summary>
public sealed class SandboxReceipts
{
    public const string FileName = "store_sandbox.json";
    private const int MaxBytes = 256 * 1024;
    /// <summary>
    /// Caps each list separately, and only while loading; Save writes however many entries the
    /// lists hold.
    /// </summary>
    private const int MaxEntries = 1024;

    public sealed class Pending
    {
        [JsonPropertyName("transaction")] public string Transaction { get; set; } = "";
        [JsonPropertyName("product")] public string Product { get; set; } = "";
    }

    /// <summary>
    /// Both lists are nullable because the JSON may omit either key or set it to null; Load treats
    /// that as empty.
    /// </summary>
    private sealed class FileForm
    {
        [JsonPropertyName("owned")] public List<string>? Owned { get; set; }
        [JsonPropertyName("pending")] public List<Pending>? Pending { get; set; }
    }

    private static readonly JsonSerializerOptions Json = new() { WriteIndented = true, MaxDepth = 8 };

    private readonly string path;

    public List<string> Owned { get; } = new();
    public List<Pending> Unconfirmed { get; } = new();

    public SandboxReceipts(string folder)
    {
        path = Path.Combine(folder, FileName);
        Load();
    }

    private void Load()
    {
        if (!File.Exists(path)) return;
        FileForm? form = null;
        string? why = null;
        try
        {
            // The size is checked before the text is read, so an oversized file is never parsed.
            // Exactly 262144 bytes still passes.
            if (new FileInfo(path).Length > MaxBytes) why = "it is larger than " + MaxBytes + " bytes";
            else form = JsonSerializer.Deserialize<FileForm>(File.ReadAllText(path), Json);
        }
        catch (Exception e) when (e is JsonException or NotSupportedException)
        {
            why = e.Message;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // An I/O or access error says nothing about the content, so this path returns without
            // renaming the file.
            Log.Error("store (sandbox): cannot read " + FileName + ": " + e.Message + "; starting with no receipts");
            return;
        }
        if (form == null)
        {
            // Reached with a reason after a size or parse failure, and without one when the text
            // is the JSON literal null.
            SetAside(why ?? "it holds no receipts");
            return;
        }
        // Order is kept while blanks and repeats are dropped: "a", "", "a", "b" loads as "a", "b".
        foreach (var id in form.Owned ?? [])
            if (!string.IsNullOrEmpty(id) && Owned.Count < MaxEntries && !Owned.Contains(id)) Owned.Add(id);
        foreach (var p in form.Pending ?? [])
            if (p != null && !string.IsNullOrEmpty(p.Transaction) && !string.IsNullOrEmpty(p.Product) && Unconfirmed.Count < MaxEntries)
                Unconfirmed.Add(p);
    }

    private void SetAside(string why)
    {
        string aside = path + ".corrupt-" + DeviceClock.UtcNow.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        try
        {
            // If the target name is already taken, the move throws IOException and the file stays
            // in place.
            File.Move(path, aside, overwrite: false);
            Log.Warn("store (sandbox): " + FileName + " set aside as " + Path.GetFileName(aside) + " (" + why + "); starting with no receipts");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warn("store (sandbox): " + FileName + " cannot be read (" + why + ") nor set aside (" + e.Message + ")");
        }
    }

    /// <summary>Writes the receipts; false (with a log line) when the disk refuses.</summary>
    public bool Save()
    {
        try
        {
            DataFolder.WriteAtomically(path, JsonSerializer.SerializeToUtf8Bytes(new FileForm { Owned = Owned, Pending = Unconfirmed }, Json));
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error("store (sandbox): cannot write " + FileName + ": " + e.Message);
            return false;
        }
    }
}
