using System.Text.Json.Serialization;

namespace Scopebound.Game.Services;

/// <summary>
/// How one sandbox network behaves, from the services settings ("sandboxAds"): whether loads fill, after how
/// many frames they answer, how shows end, and whether answers come from a worker thread.
/// </summary>
public sealed class SandboxAdScript
{
    /// <summary>The network code, 1 to 6.</summary>
    [JsonPropertyName("network")] public int Network { get; set; }

    /// <summary>Loads fill; absent follows the sandbox switch.</summary>
    [JsonPropertyName("fill")] public bool? Fill { get; set; }

    /// <summary>Frames before a load answers; 0 answers at once.</summary>
    [JsonPropertyName("loadFrames")] public int LoadFrames { get; set; }

    /// <summary>"Skipped" or "Failed" ends every show so; absent leaves it to the TEST panel. A finish must be watched.</summary>
    [JsonPropertyName("show")] public string? Show { get; set; }

    /// <summary>Load and show answers arrive on a worker thread.</summary>
    [JsonPropertyName("workerThread")] public bool WorkerThread { get; set; }
}
