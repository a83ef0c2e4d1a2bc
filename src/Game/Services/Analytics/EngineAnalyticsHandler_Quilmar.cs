using Scopebound.Engine;

namespace Scopebound.Game.Services;

/// <summary>The engine's analytics service: custom events and transactions, recorded by <see cref="AnalyticsRecorder"/>.</summary>
public sealed class EngineAnalyticsHandler_Quilmar : Behaviour
{
    public const string Sink = "EngineAnalytics";

    public static EngineAnalyticsHandler_Quilmar? Instance { get; private set; }

    public override void Start() => Instance = this;

    internal static void ResetStatics() => Instance = null;

    public static void TrackEvent(string page) => AnalyticsRecorder.Record(Sink, "CustomEvent", page);

    public static void TrackEvent(string page, int levelNo) =>
        AnalyticsRecorder.Record(Sink, "CustomEvent", page, null, new Dictionary<string, object> { [page] = levelNo });

    public static void TrackPurchase(PurchaseReport product) =>
        AnalyticsRecorder.Record(Sink, "Transaction", product.Id, (double)product.LocalizedPrice,
            new Dictionary<string, object> { ["currency"] = product.IsoCurrencyCode });
}
