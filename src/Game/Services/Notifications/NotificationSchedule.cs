/*
 * Keeps pending reminders in a list that is read from the JSON file on first use and cached from
 * then on. `Set` and `Cancel` change that same list and then rewrite the whole file. Reading never
 * fails towards the caller: an unusable file is moved away and an empty list takes its place.
 * Write failures are logged, and the list in memory stays ahead of the file until a later save
 * succeeds.
 */
using System.Text.Json;
using Scopebound.Engine;

namespace Scopebound.Game.Services;

/// <summary>
/// The desktop's local notifications: a small schedule file ("notifications.json" in the data folder) that
/// records what would be shown and when, one entry per id, written whole at every change. Nothing is shown by
/// the operating system. A file that cannot be read is set aside and the schedule starts empty.
/// </summary>
public sealed class NotificationSchedule
{
    public const string FileName = "notifications.json";
    private const int MaxEntries = 100;
    private const long MaxFileBytes = 64 * 1024;

    private static readonly JsonSerializerOptions Json = new() { WriteIndented = true, MaxDepth = 4 };

    private readonly string path;
    /// <summary>
    /// Null until the first access; an empty list means loaded with nothing pending.
    /// </summary>
    private List<ScheduledNotification>? entries;

    public NotificationSchedule(string folder) => path = Path.Combine(folder, FileName);

    public string FilePath => path;

    /// <summary>The reminders pending, soonest first.</summary>
    public IReadOnlyList<ScheduledNotification> Entries => Loaded().OrderBy(e => e.DueUtc).ThenBy(e => e.Id).ToArray();

    /// <summary>Schedules (or moves) reminder <paramref name="id"/> <paramref name="delayMilliseconds"/> from now.</summary>
    public void Set(int id, long delayMilliseconds, string title, string message, string channel)
    {
        if (delayMilliseconds < 0)
        {
            Log.Warn("notifications: " + id + " has a negative delay; not scheduled");
            return;
        }
        var list = Loaded();
        // Removing the old entry before the limit is checked lets an id that is already pending be
        // moved even when the list holds 100. The early return below is therefore reached only
        // when nothing was removed, so no unsaved change is left behind.
        list.RemoveAll(e => e.Id == id);
        if (list.Count >= MaxEntries)
        {
            Log.Warn("notifications: " + MaxEntries + " already pending; " + id + " not scheduled");
            return;
        }
        var now = DeviceClock.UtcNow;
        // A delay past the calendar's end waits for ever.
        var due = delayMilliseconds / 1000.0 > (DateTime.MaxValue - now).TotalSeconds ? DateTime.MaxValue : now.AddMilliseconds(delayMilliseconds);
        // `DateTime.MaxValue` has no kind of its own; marking it UTC makes every due time
        // serialize alike.
        list.Add(new ScheduledNotification(id, DateTime.SpecifyKind(due, DateTimeKind.Utc), title, message, channel));
        Log.Info("notifications: " + id + " scheduled for " + due.ToString("u") + " (schedule file only): \"" + message + "\"");
        Save(list);
    }

    public void Cancel(int id)
    {
        var list = Loaded();
        int removed = list.RemoveAll(e => e.Id == id);
        Log.Info("notifications: " + id + (removed > 0 ? " cancelled" : " cancelled (none pending)"));
        // The file is rewritten only if an entry went away, so cancelling an unknown id costs no
        // write.
        if (removed > 0) Save(list);
    }

    private List<ScheduledNotification> Loaded() => entries ??= Read();

    private List<ScheduledNotification> Read()
    {
        switch (DataFolder.KindOf(path))
        {
            // A missing file is the normal first start, so it gives an empty list without a
            // warning.
            case EntryKind.None: return new();
            case EntryKind.File: break;
            default: return SetAside("it is not a plain file");
        }
        try
        {
            // The size is checked before the contents are loaded into memory.
            if (new FileInfo(path).Length > MaxFileBytes) return SetAside("it is larger than 64 KB");
            var read = JsonSerializer.Deserialize<List<ScheduledNotification>>(File.ReadAllBytes(path), Json);
            if (read == null) return SetAside("it holds no list");
            // JSON can leave out a string or hold a null entry despite the non-nullable types.
            // Such entries are dropped singly, and the first 100 of the rest are kept in file
            // order.
            return read.Where(e => e != null && e.Title != null && e.Message != null && e.Channel != null).Take(MaxEntries).ToList();
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException or NotSupportedException)
        {
            return SetAside(e.Message);
        }
    }

    private List<ScheduledNotification> SetAside(string reason)
    {
        // The move runs while the message is being built, so if it throws, this warning is not
        // logged and the one in the catch replaces it.
        try { Log.Warn("notifications: " + path + " cannot be read (" + reason + "); moved to " + DataFolder.SetAside(path, "corrupt") + ", starting empty"); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warn("notifications: " + path + " cannot be read (" + reason + ") nor moved (" + e.Message + "); starting empty");
        }
        return new();
    }

    private void Save(List<ScheduledNotification> list)
    {
        try { DataFolder.WriteAtomically(path, JsonSerializer.SerializeToUtf8Bytes(list, Json)); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warn("notifications: could not write " + path + " (" + e.Message + ")");
        }
    }
}
