using Scopebound.Engine;

namespace Scopebound.Game.Services;

// The ad states and operations. The ad selection and the network adapters are not built yet: every
// operation here is a safe no-op that grants nothing.
public sealed partial class PluginManager
{
    public ADS LoadedAd = ADS.NONE;
    public ADS LoadedRewardedAd = ADS.NONE;
    public int RequestInterstitialIndex;
    public int RewardedVideoAdIndex;
    public static int RotationInterstitialAdsPreference = -1;
    public static int RotationRewardedAdsPreference = -1;
    public int BackupRotationalInterstitialAdsCountInGame;
    public int BackupRotationalRewardedAdsCountInGame;
    public int RewardedVideoAdsCount;
    public RewardType_Quilmar RewardPlacement;
    public static int LevelFailCount;

    private static void ResetAdStatics()
    {
        RotationInterstitialAdsPreference = -1;
        RotationRewardedAdsPreference = -1;
        LevelFailCount = 0;
    }

    public void RequestInterstitial() { }
    public void RequestRewardedVideoAd() { }
    public void ShowInterstialAd() { }
    public void ShowRewardedVideoAd(RewardType_Quilmar placement) { }
    public void ShowLevelCompletedInterstitialAd() { }
    public void ShowLevelFailedInterstitialAd() { }
    public void ShowPauseToHomeInterstitalAd() { }
    public void OnRewardedVideoFinished() { }
    public void OnRewardVideoMiddleClosed() { }

    /// <summary>The network's menu interstitial; without the network start-up goes on at once.</summary>
    private void PrepareAdmobMenuAd() => OnAdmobInitialized();

    /// <summary>The initialisations of an online start before "BaseScene": the ad networks and the install ping.</summary>
    private void OnDataLoaded() => Log.Info("PluginManager: online start; no ad networks or install counter on this build");
}
