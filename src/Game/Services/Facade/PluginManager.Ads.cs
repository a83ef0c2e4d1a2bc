using System.Collections;
using Scopebound.Engine;

namespace Scopebound.Game.Services;

// The two ad states, the walks over the configured lists and the shows.
public sealed partial class PluginManager
{
    /// <summary>One kind's request state. A request asks at most one pass over its list, then gives up.</summary>
    private sealed class AdSlot
    {
        public ADS State = ADS.NONE;
        public int Index;
        public int Tries;
        public int Budget;
        public bool Walking;
        public bool Failed;
    }

    private readonly AdSlot[] slots = [new AdSlot(), new AdSlot()];
    private static readonly int[] Rotation = [-1, -1];

    public ADS LoadedAd { get => slots[0].State; set => slots[0].State = value; }
    public ADS LoadedRewardedAd { get => slots[1].State; set => slots[1].State = value; }
    public int RequestInterstitialIndex { get => slots[0].Index; set => slots[0].Index = value; }
    public int RewardedVideoAdIndex { get => slots[1].Index; set => slots[1].Index = value; }
    public static int RotationInterstitialAdsPreference { get => Rotation[0]; set => Rotation[0] = value; }
    public static int RotationRewardedAdsPreference { get => Rotation[1]; set => Rotation[1] = value; }
    public int BackupRotationalInterstitialAdsCountInGame { get => slots[0].Tries; set => slots[0].Tries = value; }
    public int BackupRotationalRewardedAdsCountInGame { get => slots[1].Tries; set => slots[1].Tries = value; }
    public int RewardedVideoAdsCount;
    public RewardType_Quilmar RewardPlacement;
    public static int LevelFailCount;

    private static void ResetAdStatics()
    {
        Rotation[0] = Rotation[1] = -1;
        LevelFailCount = 0;
        AdNetworkAdapter.ResetStatics();
        SandboxAdNetwork.ResetStatics();
    }

    private static List<ADS>? ListOf(AdKind kind) =>
        kind == AdKind.Interstitial ? Config?.BaseData?.InterstitialAds : Config?.BaseData?.RewardVideoAds;

    private static ADSHOWINGTYPE ShowingTypeOf(AdKind kind) =>
        (kind == AdKind.Interstitial ? Config?.BaseData?.InterstitialAdsShowingType : Config?.BaseData?.RewardedAdsShowingType) ?? ADSHOWINGTYPE.NORMAL;

    private static int GroupSizeOf(AdKind kind) =>
        (kind == AdKind.Interstitial ? Config?.BaseData?.BackupRotationalInterstitialAdsCount : Config?.BaseData?.BackupRotationalRewardedAdsCount) ?? 0;

    public ADS StateOf(AdKind kind) => slots[(int)kind].State;

    public void RequestInterstitial() => Request(AdKind.Interstitial);
    public void RequestRewardedVideoAd() => Request(AdKind.Rewarded);
    public void RequestInterstitial(int index) => RequestAt(AdKind.Interstitial, index);
    public void RequestRewardedVideoAd(int index) => RequestAt(AdKind.Rewarded, index);
    public void RequestRotationInterstitialAd() => RequestRotation(AdKind.Interstitial);
    public void RequestRotationRewardedAd() => RequestRotation(AdKind.Rewarded);

    private void Request(AdKind kind)
    {
        if (Config == null) return;
        if (ShowingTypeOf(kind) == ADSHOWINGTYPE.NORMAL) RequestAt(kind, 0);
        else RequestRotation(kind);
    }

    private void RequestRotation(AdKind kind)
    {
        int k = (int)kind;
        Rotation[k]++;
        if (ShowingTypeOf(kind) == ADSHOWINGTYPE.BACKUP_ROTATIONAL)
        {
            slots[k].Tries = 1;
            if (Rotation[k] >= GroupSizeOf(kind)) Rotation[k] = 0;
        }
        if (Rotation[k] >= (ListOf(kind)?.Count ?? 0)) Rotation[k] = 0;
        RequestAt(kind, Rotation[k]);
    }

    /// <summary>
    /// Asks the network at <paramref name="index"/>; a network that fails at once hands over to the next
    /// one in this loop rather than by calling back in, and the request ends after one pass.
    /// </summary>
    private void RequestAt(AdKind kind, int index)
    {
        var slot = slots[(int)kind];
        if (slot.Walking || (kind == AdKind.Rewarded && !isInternetAvailable)) return;
        slot.Walking = true;
        try
        {
            if (slot.State == ADS.NONE) slot.Budget = ListOf(kind)?.Count ?? 0;
            bool restarted = false;
            while (slot.State is ADS.NEWREQUEST or ADS.NONE)
            {
                slot.State = ADS.LOADING;
                var list = ListOf(kind);
                if (list == null || index >= list.Count || index < 0)
                {
                    slot.State = ADS.NONE;
                    return;
                }
                slot.Index = index;
                var code = list[index];
                if ((int)code < 1 || (int)code > 6)
                {
                    // Rewarded requests stop here and stay loading; interstitials try the head once.
                    if (kind == AdKind.Rewarded) return;
                    if (restarted)
                    {
                        slot.State = ADS.NONE;
                        return;
                    }
                    slot.State = ADS.NEWREQUEST;
                    restarted = true;
                    index = 0;
                    continue;
                }
                slot.Failed = false;
                Ask(kind, code);
                if (!slot.Failed) return;
                index = NextAfterFailure(kind);
                if (index < 0) return;
            }
        }
        finally
        {
            slot.Walking = false;
        }
    }

    private static void Ask(AdKind kind, ADS code)
    {
        var adapter = AdNetworkAdapter.For(code);
        if (adapter == null)
        {
            Log.Warn("PluginManager: no adapter for " + code + "; trying the next network");
            Instance?.OnAdFailed(kind);
        }
        else if (kind == AdKind.Rewarded) adapter.RequestRewardedVideo();
        else if (adapter is AdmobHandler_Quilmar admob) admob.RequestInterstitial(RequestPage.Game_Page);
        else adapter.RequestInterstitial();
    }

    /// <summary>An adapter's report that its network has an ad of this kind loaded.</summary>
    public void OnAdLoaded(AdKind kind, ADS code) => slots[(int)kind].State = code;

    /// <summary>An adapter's report that its network cannot load: the fall-back step.</summary>
    public void OnAdFailed(AdKind kind)
    {
        var slot = slots[(int)kind];
        if (slot.Walking)
        {
            slot.Failed = true;
            return;
        }
        int next = NextAfterFailure(kind);
        if (next >= 0) RequestAt(kind, next);
    }

    /// <summary>The next position after a failure, or -1 when the request has had its one pass.</summary>
    private int NextAfterFailure(AdKind kind)
    {
        int k = (int)kind;
        var slot = slots[k];
        int count = ListOf(kind)?.Count ?? 0;
        if (--slot.Budget <= 0)
        {
            slot.State = ADS.NONE;
            Log.Info("PluginManager: no network could load a " + kind + " ad; no ad for this request");
            return -1;
        }
        slot.State = ADS.NEWREQUEST;
        int position = slot.Index + 1;
        if (ShowingTypeOf(kind) == ADSHOWINGTYPE.BACKUP_ROTATIONAL)
        {
            int group = GroupSizeOf(kind);
            if (position == group && slot.Tries < group) position = 0;
            else if (slot.Tries == group) position = group;
            slot.Tries = slot.Tries == count ? 1 : slot.Tries + 1;
        }
        if (position >= count) position = 0;
        Rotation[k] = position;
        return position;
    }

    public void ShowInterstialAd()
    {
        if (!isInternetAvailable || NoadsPurchased || Records == null) return;
        var adapter = AdNetworkAdapter.For(LoadedAd);
        if (adapter != null && adapter.IsInterstitialReady) adapter.ShowInterstitial();
        if (LoadedAd != ADS.LOADING) LoadedAd = ADS.NONE;
    }

    public void ShowRewardedVideoAd(RewardType_Quilmar placement)
    {
        if (!isInternetAvailable)
        {
            ShowToast("Network Not Available");
            return;
        }
        if (LoadedRewardedAd is ADS.NONE or ADS.LOADING or ADS.NEWREQUEST)
        {
            ShowToast("No Ads please try later...");
            Live(BridgeManager_Quilmar.Instance)?.OnNoRewardedVideoAdsFound();
            return;
        }
        RewardPlacement = placement;
        var list = ListOf(AdKind.Rewarded);
        RewardedVideoAdsCount = list?.Count ?? 0;
        if (list == null || RewardedVideoAdIndex >= list.Count) return;
        var adapter = AdNetworkAdapter.For(list[RewardedVideoAdIndex]);
        if (adapter != null)
        {
            Interlocked.Exchange(ref rewardedShowing, 1);
            adapter.ShowRewardedVideo();
        }
        if (LoadedRewardedAd != ADS.LOADING) LoadedRewardedAd = ADS.NONE;
    }

    public void ShowLevelCompletedInterstitialAd()
    {
        SetReachedPage(AnalyticsHandler_Quilmar.Page.Level_Completed);
        StartInterstitialAfter(Config?.BaseData?.AdsDelay.LevelCompletedDelay);
    }

    public void ShowPauseToHomeInterstitalAd()
    {
        SetReachedPage(AnalyticsHandler_Quilmar.Page.Pause_To_Home);
        StartInterstitialAfter(Config?.BaseData?.AdsDelay.LevelCompletedDelay);
    }

    public void ShowLevelFailedInterstitialAd()
    {
        var config = Config?.BaseData;
        if (config == null || !config.isalterAds || LevelFailCount % 2 == 0)
        {
            if (config is { isalterAds: true }) Log.Info("Level Failed Ad Called");
            StartInterstitialAfter(config?.AdsDelay.LevelFailedDelay);
            SetReachedPage(AnalyticsHandler_Quilmar.Page.Level_Failed);
        }
        LevelFailCount++;
    }

    // Without configuration there is no delay to wait and no ad to show.
    private void StartInterstitialAfter(float? delay)
    {
        if (delay is float seconds) StartCoroutine(InterstitialAfter(seconds));
    }

    private IEnumerator InterstitialAfter(float seconds)
    {
        if (!isInternetAvailable) yield break;
        yield return new WaitForSeconds(seconds);
        ShowInterstialAd();
    }

    // 1 while a rewarded video shown by the facade has not ended; adapters may report from any thread.
    private int rewardedShowing;

    /// <summary>
    /// A rewarded video was watched to the end: its credit is queued for the main thread. Only the first
    /// report of a video that the facade is showing counts, so a stray or repeated approval credits nothing.
    /// </summary>
    public void OnRewardedVideoFinished()
    {
        if (Interlocked.Exchange(ref rewardedShowing, 0) == 0)
        {
            Log.Warn("PluginManager: a rewarded video reported finished while none is being shown; nothing credited");
            return;
        }
        MainThread.Call(() =>
        {
            var bridge = Live(BridgeManager_Quilmar.Instance);
            if (bridge != null) bridge.MainThreadOnRewardedFinished();
        });
    }

    public void OnRewardVideoMiddleClosed()
    {
        Interlocked.Exchange(ref rewardedShowing, 0);
        Log.Info("PluginManager: rewarded video closed early; nothing credited");
        var bridge = Live(BridgeManager_Quilmar.Instance);
        if (bridge != null) bridge.OnRewardVideoMiddleClosed();
    }

    /// <summary>The network could not play the video: nothing is credited, and a later report counts for nothing.</summary>
    public void OnRewardedVideoFailed() => Interlocked.Exchange(ref rewardedShowing, 0);

    /// <summary>The network's menu interstitial; without the network start-up goes on at once.</summary>
    private void PrepareAdmobMenuAd()
    {
        var admob = Live(AdmobHandler_Quilmar.Instance);
        if (admob != null) admob.Initialize();
        else OnAdmobInitialized();
    }

    /// <summary>The initialisations of an online start before "BaseScene": the ad networks and the install ping.</summary>
    private void OnDataLoaded()
    {
        Log.Info("PluginManager: online start; ad networks ready (sandbox " + (ServicesSettings.SandboxOn ? "on" : "off") + ")");
        Live(IronSourceHandler.Instance)?.Initialize();
        Live(VungleAdHandler_Quilmar.Instance)?.Initialize();
        Live(FacebookAdsHandler.Instance)?.Initialize();
        Live(TrackInstallsHandler.Instance)?.Initialize();
        var baseData = Config?.BaseData;
        if (baseData?.MenuAds is { Count: > 0 } menuAds && menuAds[0] == ADS.QUILMAR && baseData.InterstitialAds?.Contains(ADS.ADMOB) == true)
            Live(AdmobHandler_Quilmar.Instance)?.Initialize();
    }
}
