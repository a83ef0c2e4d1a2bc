namespace Scopebound.Game.Services;

// Facebook app events for the analytics fan-out. They are dropped while the Facebook layer is not initialised
// (always on the desktop unless the social layer says otherwise).
public sealed partial class FacebookHandler_Quilmar
{
    public const string AppEventsSink = "Facebook";

    /// <summary>Whether the Facebook layer is initialised; the social layer points it at its own state.</summary>
    public static Func<bool> IsLayerInitialized { get; set; } = NotInitialized;

    private static bool NotInitialized() => false;

    internal static void ResetAppEvents() => IsLayerInitialized = NotInitialized;

    public static void LogEvent(string page)
    {
        if (IsLayerInitialized()) AnalyticsRecorder.Record(AppEventsSink, "AppEvent", page, 1);
    }

    public static void LogEvent(string page, int levelNo)
    {
        if (IsLayerInitialized()) AnalyticsRecorder.Record(AppEventsSink, "AppEvent", page, 1, new Dictionary<string, object> { [page] = levelNo });
    }
}
