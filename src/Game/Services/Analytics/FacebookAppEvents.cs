namespace Scopebound.Game.Services;

/// <summary>
/// The Facebook back-end of the analytics fan-out: app events with a value to sum of 1. They are dropped
/// while the Facebook layer is not initialised; the social layer's handler points
/// <see cref="IsLayerInitialized"/> at its own state (never initialised without it).
/// </summary>
public static class FacebookAppEvents
{
    public const string Sink = "Facebook";

    public static Func<bool> IsLayerInitialized { get; set; } = NotInitialized;

    private static bool NotInitialized() => false;

    internal static void ResetStatics() => IsLayerInitialized = NotInitialized;

    public static void LogEvent(string page)
    {
        if (IsLayerInitialized()) AnalyticsRecorder.Record(Sink, "AppEvent", page, 1);
    }

    public static void LogEvent(string page, int levelNo)
    {
        if (IsLayerInitialized()) AnalyticsRecorder.Record(Sink, "AppEvent", page, 1, new Dictionary<string, object> { [page] = levelNo });
    }
}
