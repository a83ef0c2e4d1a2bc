using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Scopebound.Game.Tests.Services;

/// <summary>
/// An HTTP server on 127.0.0.1 (a free port) with scripted routes, recording every request it receives.
/// Unknown paths answer 404.
/// </summary>
public sealed class LocalServer : IDisposable
{
    /// <summary>Truncated: promises the whole body, sends half of it and drops the connection.</summary>
    public enum Kind { Ok, NotFound, ServerError, Slow, Truncated }

    public sealed record Route(Kind Kind, string Body = "", byte[]? Bytes = null);

    private readonly HttpListener listener = new();
    private readonly ConcurrentDictionary<string, Route> routes = new();
    private readonly ConcurrentQueue<string> requests = new();
    private readonly CancellationTokenSource stop = new();

    public string BaseUrl { get; }

    public LocalServer()
    {
        for (int attempt = 0; ; attempt++)
        {
            var probe = new TcpListener(IPAddress.Loopback, 0);
            probe.Start();
            int port = ((IPEndPoint)probe.LocalEndpoint).Port;
            probe.Stop();
            BaseUrl = "http://127.0.0.1:" + port + "/";
            listener.Prefixes.Clear();
            listener.Prefixes.Add(BaseUrl);
            try
            {
                listener.Start();
                break;
            }
            catch (HttpListenerException) when (attempt < 5) { }
        }
        _ = Task.Run(Serve);
    }

    public string Url(string path) => BaseUrl + path.TrimStart('/');

    /// <summary>Answers <paramref name="path"/> as scripted.</summary>
    public LocalServer On(string path, Kind kind, string body = "")
    {
        routes["/" + path.TrimStart('/')] = new Route(kind, body);
        return this;
    }

    /// <summary>Answers <paramref name="path"/> with the bytes of a file (a picture).</summary>
    public LocalServer OnBytes(string path, byte[] body)
    {
        routes["/" + path.TrimStart('/')] = new Route(Kind.Ok, "", body);
        return this;
    }

    /// <summary>Answers <paramref name="path"/> with half of <paramref name="body"/>, then drops the connection.</summary>
    public LocalServer OnTruncated(string path, byte[] body)
    {
        routes["/" + path.TrimStart('/')] = new Route(Kind.Truncated, "", body);
        return this;
    }

    /// <summary>How many times <paramref name="path"/> was asked for (queries ignored).</summary>
    public int Count(string path) => requests.Count(r => r.Split('?')[0] == "/" + path.TrimStart('/'));

    /// <summary>The paths asked for (with their queries), in arrival order.</summary>
    public IReadOnlyList<string> Requests => requests.ToArray();

    private async Task Serve()
    {
        while (!stop.IsCancellationRequested)
        {
            HttpListenerContext ctx;
            try { ctx = await listener.GetContextAsync(); }
            catch (Exception) { return; }
            _ = Task.Run(() => Answer(ctx));
        }
    }

    private async Task Answer(HttpListenerContext ctx)
    {
        string path = ctx.Request.Url!.AbsolutePath;
        requests.Enqueue(ctx.Request.Url.PathAndQuery);
        try
        {
            var route = routes.TryGetValue(path, out var r) ? r : new Route(Kind.NotFound);
            switch (route.Kind)
            {
                case Kind.Slow:
                    try { await Task.Delay(TimeSpan.FromSeconds(30), stop.Token); } catch (OperationCanceledException) { }
                    ctx.Response.Abort();
                    return;
                case Kind.Truncated:
                    var whole = route.Bytes ?? Encoding.UTF8.GetBytes(route.Body);
                    ctx.Response.StatusCode = 200;
                    ctx.Response.ContentLength64 = whole.Length;
                    await ctx.Response.OutputStream.WriteAsync(whole.AsMemory(0, whole.Length / 2));
                    await ctx.Response.OutputStream.FlushAsync();
                    ctx.Response.Abort();
                    return;
                case Kind.NotFound: ctx.Response.StatusCode = 404; break;
                case Kind.ServerError: ctx.Response.StatusCode = 500; break;
                default: ctx.Response.StatusCode = 200; break;
            }
            var bytes = route.Kind == Kind.Ok ? route.Bytes ?? Encoding.UTF8.GetBytes(route.Body) : Encoding.UTF8.GetBytes("<html>error page</html>");
            ctx.Response.ContentLength64 = bytes.Length;
            await ctx.Response.OutputStream.WriteAsync(bytes);
            ctx.Response.Close();
        }
        catch (Exception) { }
    }

    public void Dispose()
    {
        stop.Cancel();
        try { listener.Stop(); listener.Close(); } catch (Exception) { }
    }
}
