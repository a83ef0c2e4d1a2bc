using System.Text.Json;
using System.Text.Json.Serialization;
using Scopebound.Engine;

namespace Scopebound.Game.Services;

/// <summary>
/// The services settings file ("services.json" in the data folder): the addresses the framework may call
/// and the sandbox switch. The default has no addresses, so a normal run sends nothing and takes the
/// offline road. A file that cannot be read is left as it is and the defaults apply.
/// </summary>
public sealed class ServicesSettings
{
    public const string FileName = "services.json";

    /// <summary>Outside services answer as clearly marked test sandboxes (also the --sandbox option).</summary>
    [JsonPropertyName("sandbox")] public bool Sandbox { get; set; }

    /// <summary>The public page the reachability probe asks for.</summary>
    [JsonPropertyName("probeUrl")] public string ProbeUrl { get; set; } = "";

    /// <summary>The time server's "/time.php" page.</summary>
    [JsonPropertyName("timeServerUrl")] public string TimeServerUrl { get; set; } = "";

    [JsonPropertyName("commonDataUrl")] public string CommonDataUrl { get; set; } = "";

    [JsonPropertyName("baseDataUrl")] public string BaseDataUrl { get; set; } = "";

    /// <summary>The install counter's base address (the install ping).</summary>
    [JsonPropertyName("trackServerUrl")] public string TrackServerUrl { get; set; } = "";

    /// <summary>Per-network behaviour of the sandbox ad networks (tests and manual checks); none by default.</summary>
    [JsonPropertyName("sandboxAds")] public List<SandboxAdScript>? SandboxAds { get; set; }

    /// <summary>The script of one sandbox network: the last entry for its code wins; null when none.</summary>
    public SandboxAdScript? SandboxAdFor(ADS code) => SandboxAds?.LastOrDefault(s => s != null && s.Network == (int)code);

    /// <summary>The sandboxed Facebook layer's graph answers; empty reads the packaged test answers.</summary>
    [JsonPropertyName("facebookGraphUrl")] public string FacebookGraphUrl { get; set; } = "";

    /// <summary>The maker's social accounts opened by the free-cash page; an empty one is not opened.</summary>
    [JsonPropertyName("facebookPageUrl")] public string FacebookPageUrl { get; set; } = "";
    [JsonPropertyName("videoChannelUrl")] public string VideoChannelUrl { get; set; } = "";
    [JsonPropertyName("twitterAccountUrl")] public string TwitterAccountUrl { get; set; } = "";
    [JsonPropertyName("photoAccountUrl")] public string PhotoAccountUrl { get; set; } = "";

    /// <summary>How long any one request may take before it counts as a transfer error.</summary>
    [JsonPropertyName("requestTimeoutSeconds")] public float RequestTimeoutSeconds { get; set; } = 10f;

    private static ServicesSettings? current;

    /// <summary>The settings of this run, read from the data folder on first use.</summary>
    public static ServicesSettings Current => current ??= Load(Application.persistentDataPath);

    /// <summary>The sandbox switch: the setting or the command-line option.</summary>
    public static bool SandboxOn => Application.sandbox || Current.Sandbox;

    internal static void ResetStatics() => current = null;

    private static readonly JsonSerializerOptions Json = new()
    {
        WriteIndented = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        MaxDepth = 8,
    };

    /// <summary>Reads the file in <paramref name="folder"/>; writes the default file when there is none.</summary>
    public static ServicesSettings Load(string folder)
    {
        string path = Path.Combine(folder, FileName);
        if (!File.Exists(path))
        {
            var fresh = new ServicesSettings();
            fresh.TryWrite(path);
            return fresh;
        }
        ServicesSettings? read = null;
        try
        {
            var info = new FileInfo(path);
            if (info.Length > 64 * 1024) Log.Warn("services: " + FileName + " is larger than 64 KB; using the defaults");
            else read = JsonSerializer.Deserialize<ServicesSettings>(File.ReadAllText(path), Json);
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException or NotSupportedException)
        {
            Log.Warn("services: " + FileName + " cannot be read (" + e.Message + "); using the defaults, the file is left as it is");
        }
        if (read == null) return new ServicesSettings();
        read.Sanitise();
        return read;
    }

    /// <summary>Addresses must be absolute http(s); anything else is dropped with a log line.</summary>
    private void Sanitise()
    {
        ProbeUrl = CheckAddress(ProbeUrl, "probeUrl");
        TimeServerUrl = CheckAddress(TimeServerUrl, "timeServerUrl");
        CommonDataUrl = CheckAddress(CommonDataUrl, "commonDataUrl");
        BaseDataUrl = CheckAddress(BaseDataUrl, "baseDataUrl");
        TrackServerUrl = CheckAddress(TrackServerUrl, "trackServerUrl");
        FacebookGraphUrl = CheckAddress(FacebookGraphUrl, "facebookGraphUrl");
        FacebookPageUrl = CheckAddress(FacebookPageUrl, "facebookPageUrl");
        VideoChannelUrl = CheckAddress(VideoChannelUrl, "videoChannelUrl");
        TwitterAccountUrl = CheckAddress(TwitterAccountUrl, "twitterAccountUrl");
        PhotoAccountUrl = CheckAddress(PhotoAccountUrl, "photoAccountUrl");
        if (!float.IsFinite(RequestTimeoutSeconds) || RequestTimeoutSeconds <= 0f || RequestTimeoutSeconds > 120f)
        {
            Log.Warn("services: requestTimeoutSeconds must be between 0 and 120; using 10");
            RequestTimeoutSeconds = 10f;
        }
    }

    private static string CheckAddress(string? value, string name)
    {
        if (string.IsNullOrWhiteSpace(value)) return "";
        if (Uri.TryCreate(value, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps))
            return value;
        Log.Warn("services: " + name + " is not an http(s) address; ignored");
        return "";
    }

    private void TryWrite(string path)
    {
        try
        {
            string tmp = path + ".tmp";
            File.WriteAllText(tmp, JsonSerializer.Serialize(this, Json));
            File.Move(tmp, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warn("services: cannot write " + FileName + ": " + e.Message);
        }
    }
}
