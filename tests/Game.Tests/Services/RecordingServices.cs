/*
 * Replaces the game's services facade so that tests can see what the game asked for without ads,
 * stores or sign-in being involved. Every operation passes through Record, which formats the call,
 * appends it to Calls and then invokes OnCall on the same thread before the operation returns. The
 * state properties are plain values that a test sets, and reading them leaves no trace.
 * SetProductText is the one operation that also answers, through the ProductText function.
 */
using System.Globalization;
using Scopebound.Game.Services;

namespace Scopebound.Game.Tests;

/// <summary>
/// A services facade for tests: every call is written down as "Operation arg arg" (reads are not), the
/// answers are fields a test sets, and <see cref="OnCall"/> lets a test act on a call (a sign-in that
/// succeeds, say).
/// </summary>
public sealed class RecordingServices : IServicesFacade
{
    /// <summary>
    /// Kept in call order and never cleared here; a test interested in later calls only has to
    /// clear it itself.
    /// </summary>
    public List<string> Calls { get; } = new();
    /// <summary>
    /// Receives the same text that was added to Calls, so a handler can match on the operation name
    /// and its arguments.
    /// </summary>
    public Action<string>? OnCall { get; set; }

    /// <summary>
    /// Does not change by itself when GoogleSignIn or SignIn is called; a test that wants a
    /// successful sign-in sets it, for instance from OnCall.
    /// </summary>
    public bool IsSignIn { get; set; }
    public bool NoadsPurchased { get; set; }
    public bool IsRated { get; set; }
    public string? RatePopUpMessage { get; set; }
    public string? SharePopUpMessage { get; set; }

    /// <summary>The price text <see cref="SetProductText"/> writes; null leaves the label alone, as with no store.</summary>
    public Func<int, PluginManager.InAppPriceType, string?> ProductText { get; set; } = (_, _) => null;

    /// <summary>Makes a new recorder the game's facade.</summary>
    public static RecordingServices Install()
    {
        // The new recorder starts with an empty list and replaces whatever facade was installed,
        // so calls made earlier are not in it.
        var r = new RecordingServices();
        GameServices.Install(r);
        return r;
    }

    private void Record(string operation, params object[] args)
    {
        // An operation without arguments is its bare name, such as "RateUS"; otherwise the
        // arguments follow with spaces, as in "SetReachedPage Star_Rating". Numbers use the
        // invariant culture so that expected texts match on any machine.
        string call = args.Length == 0
            ? operation
            : operation + " " + string.Join(" ", args.Select(a => Convert.ToString(a, CultureInfo.InvariantCulture)));
        // Added before OnCall runs, so a handler that calls the facade again has its own call
        // listed after this one.
        Calls.Add(call);
        OnCall?.Invoke(call);
    }

    /// <summary>
    /// The page is written by its enum name, so this overload and the string one record the same
    /// text for equal names.
    /// </summary>
    public void SetReachedPage(AnalyticsHandler_Quilmar.Page page) => Record(nameof(SetReachedPage), page);
    public void SetReachedPage(AnalyticsHandler_Quilmar.Page page, int levelNo) => Record(nameof(SetReachedPage), page, levelNo);
    public void SetReachedPage(string page) => Record(nameof(SetReachedPage), page);
    public void SetReachedPage(string page, int levelNo) => Record(nameof(SetReachedPage), page, levelNo);
    public void RequestInterstitial() => Record(nameof(RequestInterstitial));
    public void RequestRewardedVideoAd() => Record(nameof(RequestRewardedVideoAd));
    public void ShowRewardedVideoAd(RewardType_Quilmar placement) => Record(nameof(ShowRewardedVideoAd), placement);
    public void ShowLevelCompletedInterstitialAd() => Record(nameof(ShowLevelCompletedInterstitialAd));
    public void ShowLevelFailedInterstitialAd() => Record(nameof(ShowLevelFailedInterstitialAd));
    public void MoreGames() => Record(nameof(MoreGames));
    public void RateUS() => Record(nameof(RateUS));
    public void NativeShare(NativeShare target) => Record(nameof(NativeShare), target);
    public void PurchaseProduct(int normalProductIndex, PluginManager.InAppPriceType inAppPriceType) =>
        Record(nameof(PurchaseProduct), normalProductIndex, inAppPriceType);

    public void SetProductText(int normalProductIndex, Action<string> textObj, PluginManager.InAppPriceType inAppPriceType)
    {
        // The request is recorded even when no text follows, so a test can check which labels
        // asked for a price.
        Record(nameof(SetProductText), normalProductIndex, inAppPriceType);
        // A null answer skips the callback; an empty string is still passed on.
        if (ProductText(normalProductIndex, inAppPriceType) is { } text) textObj(text);
    }

    public void PushScoreToLeaderboard(string leaderboardId, long score) => Record(nameof(PushScoreToLeaderboard), leaderboardId, score);
    public void UnlockAchievment(string achievementId) => Record(nameof(UnlockAchievment), achievementId);
    public void GoogleSignIn() => Record(nameof(GoogleSignIn));
    public void ShowLeaderboard() => Record(nameof(ShowLeaderboard));
    public void ShowAcheivments() => Record(nameof(ShowAcheivments));
    public void SignIn(GooglePlayGamesHandler.SignInType signInType) => Record(nameof(SignIn), signInType);
    public void Logout() => Record(nameof(Logout));
    public void ShowMoreGamesSideOff() => Record(nameof(ShowMoreGamesSideOff));
    public void ShowMenuAdIcon() => Record(nameof(ShowMenuAdIcon));
}
