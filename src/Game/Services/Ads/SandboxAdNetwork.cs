using Scopebound.Engine;

namespace Scopebound.Game.Services;

/// <summary>
/// The one sandbox advertising network behind all six adapters (one instance per network code). It fills
/// only when the sandbox switch is on, so a default run never has an ad. A show puts up the TEST panel of
/// the network and ends when the player closes it; tests script fill and may script the show's end.
/// </summary>
public sealed class SandboxAdNetwork
{
    private static readonly Dictionary<ADS, SandboxAdNetwork> Networks = new();

    public ADS Code { get; }
    /// <summary>Whether a load succeeds; null follows the sandbox switch.</summary>
    public bool? Fill;
    /// <summary>A test's scripted end of every show (at once); null leaves it to the TEST panel.</summary>
    public SandboxShowResult? ShowResult;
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
    }

    public bool Fills => Fill ?? ServicesSettings.SandboxOn;

    public bool IsLoaded(AdKind kind) => loaded[(int)kind];

    /// <summary>Loads an ad of <paramref name="kind"/>; answers at once whether one is loaded.</summary>
    public bool Load(AdKind kind)
    {
        loaded[(int)kind] = loaded[(int)kind] || Fills;
        return loaded[(int)kind];
    }

    /// <summary>Plays the loaded ad; <paramref name="done"/> gets how it ended (Failed when none is loaded).</summary>
    public void Show(AdKind kind, Action<SandboxShowResult> done)
    {
        if (!loaded[(int)kind])
        {
            done(SandboxShowResult.Failed);
            return;
        }
        loaded[(int)kind] = false;
        if (ShowResult is SandboxShowResult scripted)
        {
            Log.Info("TEST ad: " + Code + " " + kind + " shown, " + scripted + " (scripted)");
            done(scripted);
        }
        else if (TestAdPanel.Showing)
        {
            Log.Warn("TEST ad: " + Code + " " + kind + " asked while another ad is up; failed");
            done(SandboxShowResult.Failed);
        }
        else if (kind == AdKind.Interstitial) TestAdPanel.ShowInterstitial(Code.ToString(), () => done(SandboxShowResult.Finished));
        else TestAdPanel.ShowRewarded(Code.ToString(), "rewarded", finished => done(finished ? SandboxShowResult.Finished : SandboxShowResult.Skipped));
    }
}
