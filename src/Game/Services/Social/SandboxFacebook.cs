using System.Collections;
using Scopebound.Engine;

namespace Scopebound.Game.Services;

/// <summary>
/// The Facebook test sandbox: initialises at once, logs the test user in, and answers graph requests from
/// the configured test address (real HTTP) or, without one, from the packaged test files. Requests and shares
/// are only logged.
/// </summary>
public sealed class SandboxFacebook(string graphBase) : IFacebookSdk
{
    public bool IsInitialized { get; private set; }
    public bool IsLoggedIn { get; private set; }

    /// <summary>Where the packaged answers lie: one file a graph path.</summary>
    public static string PackagedFolder => Path.Combine(Application.dataPath, "assets", "sandbox", "facebook");

    public void Init(Action done)
    {
        IsInitialized = true;
        Log.Info("Facebook: TEST sandbox initialised");
        done();
    }

    public void ActivateApp() => Log.Info("Facebook: TEST sandbox app activated");

    public void LogInWithReadPermissions(string[] permissions, Action<bool> done)
    {
        IsLoggedIn = true;
        Log.Info("Facebook: TEST sandbox logged in with " + string.Join(", ", permissions));
        done(true);
    }

    /// <summary>The address of a graph path: under the test address, or its packaged file.</summary>
    public string AddressOf(string path)
    {
        if (graphBase.Length > 0) return UnderGraph(path);
        string name = new string(path.Split('?')[0].Trim('/').Select(c => char.IsAsciiLetterOrDigit(c) ? c : '-').ToArray());
        return new Uri(Path.Combine(PackagedFolder, (name.Length == 0 ? "root" : name) + ".json")).AbsoluteUri;
    }

    private string UnderGraph(string path) => graphBase.TrimEnd('/') + "/" + path.TrimStart('/');

    public IEnumerator Graph(string path, string method, Action<string?, string> done)
    {
        if (method != "GET")
        {
            Log.Info("Facebook: TEST sandbox " + method + " " + path);
            done(null, "{}");
            yield break;
        }
        using var request = WebRequest.Get(AddressOf(path), ServicesSettings.Current.RequestTimeoutSeconds, SocialSdks.MaxGraphBytes);
        yield return request.Send();
        done(request.Error, request.Text);
    }

    public IEnumerator Picture(string url, Action<Texture?> done)
    {
        // Absolute addresses only over the web; relative ones beside the graph answers.
        string address = Uri.TryCreate(url, UriKind.Absolute, out var uri)
            ? (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps ? url : "")
            : url.Length == 0 ? ""
            : graphBase.Length > 0 ? UnderGraph(url)
            : new Uri(Path.Combine(PackagedFolder, Path.GetFileName(url))).AbsoluteUri;
        using var request = WebRequest.Get(address, ServicesSettings.Current.RequestTimeoutSeconds, PromoFiles.MaxPictureBytes);
        yield return request.Send();
        if (request.Error != null)
        {
            done(null);
            yield break;
        }
        done(PictureDecoder.Decode(request.Data, "facebook picture", out _));
    }

    public void AppRequest(string message) => Log.Info("Facebook: TEST sandbox app request \"" + message + "\"");

    public void ShareLink(string link, Action<string?, bool> done)
    {
        Log.Info("Facebook: TEST sandbox share " + link);
        done(null, false);
    }

    public void LogOut()
    {
        IsLoggedIn = false;
        Log.Info("Facebook: TEST sandbox logged out");
    }
}
