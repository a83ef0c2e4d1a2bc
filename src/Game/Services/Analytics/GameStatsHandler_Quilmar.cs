using Scopebound.Engine;

namespace Scopebound.Game.Services;

/// <summary>
/// The game-analytics service: design and business events. Its settings cover the phone platforms only, so
/// on the desktop it stays uninitialised and drops every event with its warning.
/// </summary>
public sealed class GameStatsHandler_Quilmar : Behaviour
{
    public const string Sink = "GameStats";

    public static GameStatsHandler_Quilmar? Instance { get; private set; }

    /// <summary>Whether the service started; never on the desktop (tests set it to see the events).</summary>
    public static bool IsInitialized { get; set; }

    public override void Awake() => Instance = this;

    internal static void ResetStatics()
    {
        Instance = null;
        IsInitialized = false;
    }

    public override void Start()
    {
        if (!IsInitialized) Log.Warn("GameStats: no settings for this platform; the service stays uninitialised");
    }

    private static bool Ready(string what)
    {
        if (IsInitialized) return true;
        Log.Warn("GameStats: not initialised; " + what + " dropped");
        return false;
    }

    public static void TrackCustomEvent(string page)
    {
        if (Ready("design event \"" + page + "\"")) AnalyticsRecorder.Record(Sink, "DesignEvent", page);
    }

    public static void TrackCustomEvent(string page, int levelNo)
    {
        if (Ready("design event \"" + page + "\"")) AnalyticsRecorder.Record(Sink, "DesignEvent", page, levelNo);
    }

    /// <summary>A store purchase as a business event; the amount keeps only the price's whole part.</summary>
    public static void TrackPurchase(PurchaseReport product)
    {
        if (!Ready("business event \"" + product.Id + "\"")) return;
        AnalyticsRecorder.Record(Sink, "BusinessEvent", product.Id, (double)decimal.Truncate(product.LocalizedPrice), new Dictionary<string, object>
        {
            ["currency"] = product.IsoCurrencyCode,
            ["itemType"] = product.Type,
            ["cartType"] = "InApp",
        });
    }
}
