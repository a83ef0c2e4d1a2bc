namespace Scopebound.Engine;

/// <summary>
/// Downloads an address to a file: the body goes to a temporary file beside the target, which is moved over
/// the target only when the whole answer arrived (and, when asked, looks right). A failed, partial, oversized
/// or slow transfer leaves the old file as it was. The completion runs on a worker thread with the error
/// (null on success), so a handler must only hand its work on to the main thread.
/// </summary>
public static class FileDownload
{
    /// <summary>Starts the download; <paramref name="completed"/> is called once, off the main thread.</summary>
    public static void Start(string url, string path, float timeoutSeconds, int maxBytes, Action<string?> completed, Func<byte[], bool>? accept = null)
    {
        ArgumentNullException.ThrowIfNull(completed);
        var request = WebRequest.Get(url, timeoutSeconds, maxBytes);
        request.Start();
        _ = Task.Run(async () =>
        {
            string? error;
            try
            {
                var clock = System.Diagnostics.Stopwatch.StartNew();
                while (!request.isDone)
                {
                    // The request gives up on its own; this only guards against a transfer that never ends.
                    if (clock.Elapsed.TotalSeconds > request.timeoutSeconds + 2) request.Abort();
                    await Task.Delay(10).ConfigureAwait(false);
                }
                error = request.Error ?? Store(request.Data, path, accept);
            }
            catch (Exception e) { error = "download failed: " + e.Message; }
            finally { request.Dispose(); }
            try { completed(error); }
            catch (Exception) { /* the handler's own fault; the download itself is settled */ }
        });
    }

    private static string? Store(byte[] data, string path, Func<byte[], bool>? accept)
    {
        if (accept != null && !accept(data)) return "the answer is not what was asked for (" + data.Length + " bytes)";
        string? folder = Path.GetDirectoryName(path);
        if (string.IsNullOrEmpty(folder)) return "no folder for " + path;
        string tmp = Path.Combine(folder, "." + Path.GetFileName(path) + "." + Guid.NewGuid().ToString("N") + ".part");
        try
        {
            using (var f = DataFolder.CreateNew(tmp))
            {
                f.Write(data);
                f.Flush(flushToDisk: true);
            }
            File.Move(tmp, path, overwrite: true);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            try { File.Delete(tmp); } catch (Exception) { }
            return "cannot write " + Path.GetFileName(path) + ": " + e.Message;
        }
    }
}
