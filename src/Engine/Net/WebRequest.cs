using System.Collections;
using System.Net;

namespace Scopebound.Engine;

/// <summary>
/// One GET of an http(s) or file address. The transfer runs on a worker; its result lands in this object
/// only, so nothing outside is touched off the main thread. A waiting routine polls it once a frame
/// (<see cref="Send"/>), and the request ends with an error when its time-out passes in frame time, so a
/// paused or stepped game gives up on the same schedule it sees.
/// An answer is an error unless the transfer finished and the server answered with a 2xx status.
/// </summary>
public sealed class WebRequest : IDisposable
{
    private static readonly HttpClient client = new(new SocketsHttpHandler
    {
        AllowAutoRedirect = true,
        MaxAutomaticRedirections = 5,
        ConnectTimeout = TimeSpan.FromSeconds(10),
    });

    private static int httpStarted;

    private readonly CancellationTokenSource cancel = new();
    private int state; // 0 idle, 1 running, 2 done
    private string? error;
    private long responseCode;
    private byte[] data = [];
    private bool started;

    public string url { get; }
    public float timeoutSeconds { get; }
    public int maxBytes { get; }

    /// <summary>How many http(s) transfers this process has started (a default desktop run starts none).</summary>
    public static int HttpRequestsStarted => Volatile.Read(ref httpStarted);

    private WebRequest(string url, float timeoutSeconds, int maxBytes)
    {
        this.url = url ?? "";
        this.timeoutSeconds = float.IsFinite(timeoutSeconds) && timeoutSeconds > 0f ? timeoutSeconds : 10f;
        this.maxBytes = maxBytes > 0 ? maxBytes : 1 << 20;
    }

    /// <summary>A GET of <paramref name="url"/>; nothing is sent until it is started.</summary>
    public static WebRequest Get(string url, float timeoutSeconds = 10f, int maxBytes = 1 << 20) => new(url, timeoutSeconds, maxBytes);

    public bool isDone => Volatile.Read(ref state) == 2;

    /// <summary>Null after a good answer; a short reason otherwise. Read it once <see cref="isDone"/>.</summary>
    public string? Error => isDone ? error : null;

    /// <summary>The HTTP status of the answer (0 when none came, or for a file).</summary>
    public long ResponseCode => isDone ? responseCode : 0;

    public byte[] Data => isDone && error == null ? data : [];

    public string Text => isDone && error == null ? System.Text.Encoding.UTF8.GetString(data) : "";

    /// <summary>Starts the transfer on a worker (once).</summary>
    public void Start()
    {
        if (started) return;
        started = true;
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri))
        {
            Finish(string.IsNullOrEmpty(url) ? "no address" : "not an address", 0, null);
            return;
        }
        Volatile.Write(ref state, 1);
        if (uri.Scheme == Uri.UriSchemeFile)
        {
            _ = Task.Run(() => ReadFile(uri.LocalPath));
            return;
        }
        if (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps)
        {
            Finish("unsupported address scheme " + uri.Scheme, 0, null);
            return;
        }
        Interlocked.Increment(ref httpStarted);
        cancel.CancelAfter(TimeSpan.FromSeconds(timeoutSeconds + 1.0));
        _ = Task.Run(() => Fetch(uri));
    }

    /// <summary>
    /// The waiting routine: starts the request and yields a frame at a time until it is done, or ends it
    /// with "timed out" once more than <see cref="timeoutSeconds"/> of unscaled frame time have passed.
    /// </summary>
    public IEnumerator Send()
    {
        Start();
        float waited = 0f;
        while (!isDone)
        {
            if (waited > timeoutSeconds)
            {
                Finish("timed out", 0, null);
                cancel.Cancel();
                yield break;
            }
            waited += Time.unscaledDeltaTime;
            yield return null;
        }
    }

    /// <summary>Stops a running transfer; the request ends with "aborted".</summary>
    public void Abort()
    {
        Finish("aborted", 0, null);
        cancel.Cancel();
    }

    public void Dispose()
    {
        if (!isDone) Abort();
    }

    private async Task Fetch(Uri uri)
    {
        try
        {
            using var response = await client.GetAsync(uri, HttpCompletionOption.ResponseHeadersRead, cancel.Token).ConfigureAwait(false);
            var code = (long)response.StatusCode;
            if (!response.IsSuccessStatusCode)
            {
                Finish("HTTP " + code, code, null);
                return;
            }
            await using var body = await response.Content.ReadAsStreamAsync(cancel.Token).ConfigureAwait(false);
            var bytes = await ReadBounded(body).ConfigureAwait(false);
            Finish(bytes == null ? "answer larger than " + maxBytes + " bytes" : null, code, bytes);
        }
        catch (OperationCanceledException) { Finish("timed out", 0, null); }
        catch (HttpRequestException e) { Finish(e.StatusCode is HttpStatusCode s ? "HTTP " + (int)s : "transfer failed: " + e.Message, 0, null); }
        catch (Exception e) { Finish("transfer failed: " + e.Message, 0, null); }
    }

    private async Task ReadFile(string path)
    {
        try
        {
            await using var f = File.OpenRead(path);
            var bytes = await ReadBounded(f).ConfigureAwait(false);
            Finish(bytes == null ? "file larger than " + maxBytes + " bytes" : null, 0, bytes);
        }
        catch (Exception e) { Finish("cannot read file: " + e.Message, 0, null); }
    }

    /// <summary>The whole stream, or null when it is longer than the cap.</summary>
    private async Task<byte[]?> ReadBounded(Stream s)
    {
        var buffer = new MemoryStream();
        var chunk = new byte[16 * 1024];
        int n;
        while ((n = await s.ReadAsync(chunk, cancel.Token).ConfigureAwait(false)) > 0)
        {
            if (buffer.Length + n > maxBytes) return null;
            buffer.Write(chunk, 0, n);
        }
        return buffer.ToArray();
    }

    /// <summary>The first outcome wins; later ones (a transfer ending after its time-out) are dropped.</summary>
    private void Finish(string? why, long code, byte[]? bytes)
    {
        lock (cancel)
        {
            if (Volatile.Read(ref state) == 2) return;
            error = why;
            responseCode = code;
            data = bytes ?? [];
            Volatile.Write(ref state, 2);
        }
    }
}
