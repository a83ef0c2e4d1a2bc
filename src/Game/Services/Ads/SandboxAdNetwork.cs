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

    /// <summary>Frames before a load answers (0: at once).</summary>
    public int LoadFrames;

    /// <summary>Load and show answers come from a worker thread, as some SDKs report.</summary>
    public bool WorkerThread;

    private readonly List<(AdKind Kind, int FramesLeft, Action<bool> Done)> loading = new();

    private SandboxAdNetwork(ADS code)
    {
        Code = code;
        var script = ServicesSettings.Current.SandboxAdFor(code);
        if (script != null) Apply(script);
    }

    public static SandboxAdNetwork Of(ADS code)
    {
        if (!Networks.TryGetValue(code, out var n)) Networks[code] = n = new SandboxAdNetwork(code);
        return n;
    }

    private void Apply(SandboxAdScript script)
    {
        Fill = script.Fill;
        LoadFrames = Math.Clamp(script.LoadFrames, 0, 3600);
        WorkerThread = script.WorkerThread;
        ShowResult = script.Show switch
        {
            null or "" => null,
            nameof(SandboxShowResult.Skipped) => SandboxShowResult.Skipped,
            nameof(SandboxShowResult.Failed) => SandboxShowResult.Failed,
            _ => null,
        };
        if (ShowResult == null && !string.IsNullOrEmpty(script.Show))
            Log.Warn("services: sandboxAds show \"" + script.Show + "\" for " + Code + " ignored; a video pays only when watched");
        Log.Info("TEST ad: " + Code + " scripted from the settings");
    }

    internal static void ResetStatics()
    {
        Networks.Clear();
    }

    public bool Fills => Fill ?? ServicesSettings.SandboxOn;

    public bool IsLoaded(AdKind kind) => loaded[(int)kind];

    /// <summary>
    /// Loads an ad of <paramref name="kind"/>: answers at once whether one is loaded, or null when the answer
    /// comes <see cref="LoadFrames"/> frames later through <paramref name="later"/>.
    /// </summary>
    public bool? Load(AdKind kind, Action<bool> later)
    {
        if (LoadFrames <= 0 || loaded[(int)kind]) return Loaded(kind);
        loading.Add((kind, LoadFrames, later));
        return null;
    }

    private bool Loaded(AdKind kind)
    {
        loaded[(int)kind] = loaded[(int)kind] || Fills;
        return loaded[(int)kind];
    }

    /// <summary>One frame of the loads under way (the adapter's Update).</summary>
    public void Tick()
    {
        for (int i = 0; i < loading.Count; i++)
        {
            var (kind, left, done) = loading[i];
            if (left > 1)
            {
                loading[i] = (kind, left - 1, done);
                continue;
            }
            loading.RemoveAt(i--);
            bool result = Loaded(kind);
            Deliver(() => done(result));
        }
    }

    private void Deliver(Action answer)
    {
        if (WorkerThread) new Thread(() => answer()) { IsBackground = true }.Start();
        else answer();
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
            Deliver(() => done(scripted));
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
