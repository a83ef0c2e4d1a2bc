namespace Scopebound.Game.Services;

/// <summary>The configuration document of this game. Member names are the document's.</summary>
public sealed class BaseData
{
    public ADSHOWINGTYPE InterstitialAdsShowingType = ADSHOWINGTYPE.ROTATIONAL;
    public ADSHOWINGTYPE RewardedAdsShowingType = ADSHOWINGTYPE.ROTATIONAL;
    public int BackupRotationalInterstitialAdsCount;
    public int BackupRotationalRewardedAdsCount;
    /// <summary>Menu-ad sources in order; entry 0 decides the start-up branch.</summary>
    public List<ADS>? MenuAds;
    public List<ADS>? VideoAds;
    public List<ADS>? RewardVideoAds;
    public List<ADS>? InterstitialAds;
    public PromoInfo Promo = new();
    public ShareInfo Share = new();
    public RatePopUpInfo RatePopUp = new();
    public SharePopUpInfo SharePopUp = new();
    public AdsDelayInfo AdsDelay = new();
    public bool isBannerAdAvailable;
    public bool isMiniBannerAdAvailable;
    public VersionInfo version = new();
    public bool IncludeNonConsumableInSubscription;
    public bool isalterAds;

    public sealed class PromoInfo
    {
        public bool isEnabled;
        public int PromoCoins;
        public string? PromoCode;
    }

    public sealed class ShareInfo
    {
        public string? FacebookShare;
        public string? WhatsAppShare;
        public string? TwitterShare;
    }

    public sealed class RatePopUpInfo
    {
        public bool isEnabled;
        public List<int>? levelNumbers;
        public string? message;
        public int Coins;
    }

    public sealed class SharePopUpInfo
    {
        public List<int>? levelNumbers;
        public string? message;
        public int Coins;
    }

    public sealed class AdsDelayInfo
    {
        public float AdToAdDelay;
        public float LevelCompletedDelay;
        public float LevelFailedDelay;
    }

    /// <summary>The latest app version for each processor family.</summary>
    public sealed class VersionInfo
    {
        public string? armv7;
        public string? x86;
    }

    /// <summary>A document's "null" for a record reads as a fresh record, as a missing member does.</summary>
    internal void FillMissing()
    {
        Promo ??= new();
        Share ??= new();
        RatePopUp ??= new();
        SharePopUp ??= new();
        AdsDelay ??= new();
        version ??= new();
    }
}
