using Scopebound.Engine;

namespace Scopebound.Game.Services;

/// <summary>
/// What every network adapter offers the facade: requests that report loaded (the kind's state becomes the
/// network's code) or failed (the facade's fall-back step), readiness, and shows whose rewarded outcome is
/// finished or closed early.
/// </summary>
public abstract class AdNetworkAdapter : Behaviour
{
    private static readonly AdNetworkAdapter?[] Adapters = new AdNetworkAdapter?[7];

    /// <summary>Every load the facade asked of any network this run, in order.</summary>
    public static List<(ADS Network, AdKind Kind)> Asked { get; } = new();

    /// <summary>Every ad any network was asked to show this run, in order.</summary>
    public static List<(ADS Network, AdKind Kind)> Shown { get; } = new();

    public abstract ADS Code { get; }
    protected SandboxAdNetwork Network => SandboxAdNetwork.Of(Code);

    private int mainThreadId;

    public override void Awake()
    {
        Adapters[(int)Code] = this;
        mainThreadId = Environment.CurrentManagedThreadId;
    }

    public override void Update() => Network.Tick();

    /// <summary>Runs an SDK's answer on the main thread: at once when it is there, else through the dispatcher.</summary>
    protected void OnMain(Action answer)
    {
        if (Environment.CurrentManagedThreadId == mainThreadId) answer();
        else MainThread.Call(answer);
    }

    public override void OnDestroy()
    {
        if (Adapters[(int)Code] == this) Adapters[(int)Code] = null;
    }

    /// <summary>The live adapter of a network code 1 to 6, or null.</summary>
    public static AdNetworkAdapter? For(ADS code)
    {
        int i = (int)code;
        if (i < 1 || i > 6) return null;
        var a = Adapters[i];
        return a == null ? null : a;
    }

    internal static void ResetStatics()
    {
        Array.Clear(Adapters);
        Asked.Clear();
        Shown.Clear();
    }

    protected static PluginManager? Facade => PluginManager.Instance == null ? null : PluginManager.Instance;

    /// <summary>
    /// Networks that make no interstitial request offline or with the ad-free product owned; the request
    /// then stays where it is (the state stays loading).
    /// </summary>
    protected virtual bool GatesInterstitials => false;

    private bool MayLoadInterstitial => !GatesInterstitials || Facade is { isInternetAvailable: true, NoadsPurchased: false };

    public void RequestInterstitial()
    {
        if (!MayLoadInterstitial)
        {
            Log.Info(Code + ": interstitial not requested (offline or ad-free)");
            return;
        }
        Request(AdKind.Interstitial);
    }

    public void RequestRewardedVideo() => Request(AdKind.Rewarded);

    /// <summary>A load that answers now is reported now; one that answers later is reported then, on the main thread.</summary>
    private void Request(AdKind kind)
    {
        if (Load(kind, loaded => OnMain(() => Report(kind, loaded))) is bool now) Report(kind, now);
        else Log.Info(Code + ": " + kind + " loading");
    }

    public bool IsInterstitialReady => IsLoaded(AdKind.Interstitial);

    public void ShowInterstitial()
    {
        Shown.Add((Code, AdKind.Interstitial));
        OnInterstitialShow();
        Play(AdKind.Interstitial, result =>
        {
            Log.Info(Code + ": interstitial " + (result == SandboxShowResult.Failed ? "could not be shown" : "closed"));
            if (result != SandboxShowResult.Failed) OnMain(OnInterstitialClosed);
        });
    }

    /// <summary>A network's own note of the answer to an interstitial load.</summary>
    protected virtual void OnInterstitialAnswer(bool loaded) { }

    /// <summary>A network's own note that its interstitial is being shown, and that it has closed.</summary>
    protected virtual void OnInterstitialShow() { }
    protected virtual void OnInterstitialClosed() { }

    public void ShowRewardedVideo()
    {
        Shown.Add((Code, AdKind.Rewarded));
        Play(AdKind.Rewarded, result =>
        {
            // A finish may be reported from any thread (the facade queues its credit); the rest touch the ad states.
            if (result == SandboxShowResult.Finished) Facade?.OnRewardedVideoFinished();
            else OnMain(() => OnRewardedResult(result));
        });
    }

    /// <summary>Loads an ad of <paramref name="kind"/>: whether one is loaded now, or null when <paramref name="later"/> will say.</summary>
    protected bool? Load(AdKind kind, Action<bool> later)
    {
        Asked.Add((Code, kind));
        return LoadFromNetwork(kind, later);
    }

    // The network's SDK: the sandbox network unless an adapter speaks to an SDK of its own.
    protected virtual bool? LoadFromNetwork(AdKind kind, Action<bool> later) => Network.Load(kind, later);
    protected virtual bool IsLoaded(AdKind kind) => Network.IsLoaded(kind);
    protected virtual void Play(AdKind kind, Action<SandboxShowResult> done) => Network.Show(kind, done);

    protected void Report(AdKind kind, bool loaded)
    {
        var facade = Facade;
        Log.Info(Code + ": " + kind + (loaded ? " loaded" : " failed to load"));
        if (kind == AdKind.Interstitial) OnInterstitialAnswer(loaded);
        if (facade == null) return;
        if (loaded) facade.OnAdLoaded(kind, Code);
        else facade.OnAdFailed(kind);
    }

    private void OnRewardedResult(SandboxShowResult result)
    {
        var facade = Facade;
        if (facade == null) return;
        if (result == SandboxShowResult.Skipped) facade.OnRewardVideoMiddleClosed();
        else
        {
            Log.Info(Code + ": rewarded video failed to play");
            facade.OnRewardedVideoFailed();
        }
    }
}
