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
    public enum Kind { Ok, NotFound, ServerError, Slow }

    public sealed record Route(Kind Kind, string Body = "");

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
                case Kind.NotFound: ctx.Response.StatusCode = 404; break;
                case Kind.ServerError: ctx.Response.StatusCode = 500; break;
                default: ctx.Response.StatusCode = 200; break;
            }
            var bytes = Encoding.UTF8.GetBytes(route.Kind == Kind.Ok ? route.Body : "<html>error page</html>");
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
