namespace Scopebound.Game.Frontend;

/// <summary>
/// The front-end screens' one door to the services framework. Each hook is null while its service is
/// absent; a call through an absent hook does nothing and a read falls back (not signed in, nothing owned,
/// not rated, no server texts). The services wire these when their instances exist.
/// </summary>
public static class MenuServices
{
    // PluginManager.Instance
    public static Action<string>? SetReachedPage { get; set; }
    public static Action? RequestRewardedVideoAd { get; set; }
    /// <summary>Product index and price type ("Normal").</summary>
    public static Action<int, string>? PurchaseProduct { get; set; }
    public static Action? GoogleSignIn { get; set; }
    public static Action? ShowLeaderboard { get; set; }
    public static Action? ShowAcheivments { get; set; }
    public static Action? MoreGames { get; set; }
    /// <summary>Placement name ("Coins").</summary>
    public static Action<string>? ShowRewardedVideoAd { get; set; }
    public static Action? RateUS { get; set; }
    /// <summary>Share target ("FACEBOOK").</summary>
    public static Action<string>? NativeShare { get; set; }

    // GooglePlayGamesHandler.Instance
    public static Func<bool>? IsSignIn { get; set; }
    /// <summary>Sign-in type ("NONE").</summary>
    public static Action<string>? SignIn { get; set; }
    public static Action? Logout { get; set; }

    // SliderMenuAdHandler.Instance
    public static Action? ShowMoreGamesSideOff { get; set; }
    public static Action? ShowMenuAdIcon { get; set; }

    // GameDataHandler.Instance.GameData
    public static Func<bool>? NoadsPurchased { get; set; }
    public static Func<bool>? IsRated { get; set; }

    // ServerDataHandler.Instance.BaseData: null while no BaseData is loaded (an offline start)
    public static Func<string?>? RatePopUpMessage { get; set; }
    public static Func<string?>? SharePopUpMessage { get; set; }

    /// <summary>
    /// The energy countdown shown next to the energy count. Wire it to the refill timer's static
    /// countdown text (<c>() =&gt; EnergyCalculator.CountDownTimer</c>); "" while no countdown runs.
    /// </summary>
    public static Func<string?> EnergyCountDownTimer { get; set; } = () => State.EnergyCalculator.CountDownTimer;

    public static bool SignedIn => IsSignIn?.Invoke() ?? false;
    public static bool OwnsNoAds => NoadsPurchased?.Invoke() ?? false;
    public static bool Rated => IsRated?.Invoke() ?? false;
    public static string CountDownText => EnergyCountDownTimer() ?? "";

    public static void Reset()
    {
        SetReachedPage = null;
        RequestRewardedVideoAd = null;
        PurchaseProduct = null;
        GoogleSignIn = null;
        ShowLeaderboard = null;
        ShowAcheivments = null;
        MoreGames = null;
        ShowRewardedVideoAd = null;
        RateUS = null;
        NativeShare = null;
        IsSignIn = null;
        SignIn = null;
        Logout = null;
        ShowMoreGamesSideOff = null;
        ShowMenuAdIcon = null;
        NoadsPurchased = null;
        IsRated = null;
        RatePopUpMessage = null;
        SharePopUpMessage = null;
        EnergyCountDownTimer = () => State.EnergyCalculator.CountDownTimer;
        State.ScreenEffects.Reset();
    }
}
