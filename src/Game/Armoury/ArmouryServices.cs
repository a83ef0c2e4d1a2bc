namespace Scopebound.Game.Armoury;

/// <summary>
/// Where the rifle screens reach outside themselves: the services facade, the energy timer's text and the
/// click sound. Each hook is null until its owner wires it; an absent hook makes the call do nothing.
/// </summary>
public static class ArmouryServices
{
    /// <summary>Opens the more-games page.</summary>
    public static Action? MoreGames { get; set; }

    /// <summary>Shows a rewarded video for a placement (the rifle screens ask for "Coins").</summary>
    public static Action<string>? ShowRewardedVideoAd { get; set; }

    /// <summary>The energy timer's countdown text ("" while the energy is full).</summary>
    public static Func<string>? EnergyCountDown { get; set; }

    /// <summary>Plays a screen's click sound once.</summary>
    public static Action? PlayClick { get; set; }

    public static void RequestMoreGames() => MoreGames?.Invoke();

    public static void RequestRewardedVideo(string placement) => ShowRewardedVideoAd?.Invoke(placement);

    public static string CountDownTimer => EnergyCountDown?.Invoke() ?? State.EnergyCalculator.CountDownTimer;

    internal static void Reset()
    {
        MoreGames = null;
        ShowRewardedVideoAd = null;
        EnergyCountDown = null;
        PlayClick = null;
    }
}
