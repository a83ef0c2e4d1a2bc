using Scopebound.Engine;

namespace Scopebound.Game.Services;

/// <summary>
/// The one sandbox advertising network behind all six adapters (one instance per network code). It fills
/// only when the sandbox switch is on, so a default run never has an ad; tests script fill and show
/// results per network and read the order in which networks were asked.
/// </summary>
public sealed class SandboxAdNetwork
{
    private static readonly Dictionary<ADS, SandboxAdNetwork> Networks = new();

    /// <summary>Every load asked of any network this run, in order.</summary>
    public static List<(ADS Network, AdKind Kind)> Asked { get; } = new();

    /// <summary>Every ad shown by any network this run, in order.</summary>
    public static List<(ADS Network, AdKind Kind)> Shown { get; } = new();

    public ADS Code { get; }
    /// <summary>Whether a load succeeds; null follows the sandbox switch.</summary>
    public bool? Fill;
    public SandboxShowResult ShowResult = SandboxShowResult.Finished;
    private readonly bool[] loaded = new bool[2];

    private SandboxAdNetwork(ADS code) => Code = code;

    public static SandboxAdNetwork Of(ADS code)
    {
        if (!Networks.TryGetValue(code, out var n)) Networks[code] = n = new SandboxAdNetwork(code);
        return n;
    }

    internal static void ResetStatics()
    {
        Networks.Clear();
        Asked.Clear();
        Shown.Clear();
    }

    public bool Fills => Fill ?? ServicesSettings.SandboxOn;

    public bool IsLoaded(AdKind kind) => loaded[(int)kind];

    /// <summary>Loads an ad of <paramref name="kind"/>; answers at once whether one is loaded.</summary>
    public bool Load(AdKind kind)
    {
        Asked.Add((Code, kind));
        loaded[(int)kind] = loaded[(int)kind] || Fills;
        return loaded[(int)kind];
    }

    /// <summary>Plays the loaded ad and gives the scripted result; nothing when none is loaded.</summary>
    public void Show(AdKind kind, Action<SandboxShowResult> done)
    {
        if (!loaded[(int)kind]) return;
        loaded[(int)kind] = false;
        Shown.Add((Code, kind));
        Log.Info("TEST ad: " + Code + " " + kind + " shown, " + ShowResult);
        done(ShowResult);
    }
}
