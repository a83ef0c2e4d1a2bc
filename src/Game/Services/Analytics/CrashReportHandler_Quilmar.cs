using System.Globalization;
using Scopebound.Engine;

namespace Scopebound.Game.Services;

/// <summary>The crash-reporting service's custom events, recorded by <see cref="AnalyticsRecorder"/>.</summary>
public sealed class CrashReportHandler_Quilmar : Behaviour
{
    public const string Sink = "CrashReport";

    /// <summary>The key and value of the one attribute of an event without a level.</summary>
    public const string AttributeWord = "Scopebound";

    public static CrashReportHandler_Quilmar? Instance { get; private set; }

    public override void Awake() => Instance = this;

    internal static void ResetStatics() => Instance = null;

    public static void TrackCustomEvent(string page) =>
        AnalyticsRecorder.Record(Sink, "CustomEvent", page, null, new Dictionary<string, object> { [AttributeWord] = AttributeWord });

    public static void TrackCustomEvent(string page, int levelNo) =>
        AnalyticsRecorder.Record(Sink, "CustomEvent", page, null,
            new Dictionary<string, object> { [page] = levelNo.ToString(CultureInfo.InvariantCulture) });

    /// <summary>The purchase report (nothing calls it).</summary>
    public static void TrackPurchase(PurchaseReport product) =>
        AnalyticsRecorder.Record(Sink, "Purchase", product.Id, (double)product.LocalizedPrice, new Dictionary<string, object>
        {
            ["currency"] = product.IsoCurrencyCode,
            ["success"] = true,
            ["itemName"] = product.LocalizedTitle,
            ["itemType"] = product.Type,
            ["itemId"] = product.Id,
        });
}
