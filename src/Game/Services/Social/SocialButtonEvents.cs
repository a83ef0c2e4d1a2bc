namespace Scopebound.Game.Services;

/// <summary>The free-cash page's rewards; the cash label of "socialbtns" listens to <see cref="CoinsUpdateEvent"/>.</summary>
public partial class SocialButtonEvents
{
    /// <summary>Raised with the new cash total after a free-cash reward.</summary>
    public static event Action<int>? CoinsUpdateEvent;

    /// <summary>Tells the listeners the new cash total, when there are any.</summary>
    public static void RaiseCoinsUpdate(int totalCoins) => CoinsUpdateEvent?.Invoke(totalCoins);

    public static bool HasCoinsListeners => CoinsUpdateEvent != null;

    internal static void ResetStatics() => CoinsUpdateEvent = null;
}
