/*
 * Queues one reminder per entry of `notificationTexts` when the app is paused and cancels them
 * when it resumes, both through the native bridge. Each id is appended to a preference string
 * before the bridge is called, and cancelling walks that string and then empties it. Because the
 * ids sit in preferences and not only in memory, a later run can still cancel what an earlier one
 * scheduled.
 */
using Scopebound.Engine;

namespace Scopebound.Game.Services;

/// <summary>
/// One reminder a day while the game is in the background: scheduled through the bridge when the app goes
/// away, cancelled when it returns (and when the bridge starts). Pending ids live in "NotificationIds".
/// </summary>
public sealed class LocalNotificationHandler_Quilmar : Behaviour
{
    public const string IdsKey = "NotificationIds";

    public static LocalNotificationHandler_Quilmar? Instance { get; private set; }

    public string[] notificationTexts = [];
    public string notificationString = "";
    public int notificationId;
    public List<int> allNotifications = new();
    public int currentNotification;

    public override void Awake() => Instance = this;

    internal static void ResetStatics() => Instance = null;

    public static long SecondsToMilliSeconds(long seconds) => seconds * 1000L;
    public static long MinutesToSeconds(long minutes) => minutes * 60L;
    public static long HoursToMinutes(long hours) => hours * 60L;
    public static long DaysToHours(long days) => days * 24L;
    public static long HoursToMilliSeconds(long hours) => hours * 3600000L;
    public static long DaysToMilliSeconds(long days) => days * 86400000L;

    /// <summary>The bridge, when it and its library object exist.</summary>
    private static QuilmarLibHandler_Quilmar? Bridge
    {
        get
        {
            // Looked up on each access, so callers keep the result in a local and test that one
            // value for null.
            var b = QuilmarLibHandler_Quilmar.Instance;
            return b == null || b.nativeFunctionalities == null ? null : b;
        }
    }

    public override void OnApplicationPause(bool pause)
    {
        if (pause) ScheduleNotifications();
        else CancelNotifications();
    }

    /// <summary>
    /// Entry i is due i days ahead under id 1000 + i. With three texts, ids 1001, 1002 and 1003
    /// fall due after 86400000, 172800000 and 259200000 ms, and an empty preference becomes
    /// "1001#1002#1003#".
    /// </summary>
    public void ScheduleNotifications()
    {
        var bridge = Bridge;
        if (bridge == null || notificationTexts == null || notificationTexts.Length == 0) return;
        for (int i = 1; i <= notificationTexts.Length; i++)
        {
            notificationId = 1000 + i;
            notificationString = PrefsStore.GetString(IdsKey) + notificationId + "#";
            PrefsStore.SetString(IdsKey, notificationString);
            // The text is drawn at random for each day, so one text can appear on several days and
            // another on none.
            string text = notificationTexts[Rng.Range(0, notificationTexts.Length)] ?? "";
            bridge.SetLocalNotification(notificationId, DaysToMilliSeconds(i), text);
        }
    }

    public void CancelNotifications()
    {
        var bridge = Bridge;
        // Returning here leaves the stored ids in place, so a later call with a bridge can still
        // cancel them.
        if (bridge == null) return;
        notificationString = PrefsStore.GetString(IdsKey);
        // The trailing '#' yields an empty last part, which `TryParse` rejects along with anything
        // else that is not a number.
        foreach (string part in notificationString.Split('#'))
            if (int.TryParse(part, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out int id))
                bridge.CancelNotification(id);
        PrefsStore.SetString(IdsKey, "");
    }

    /// <summary>One reminder <paramref name="day"/> days ahead, its id not recorded.</summary>
    public void ScheduleNotification(int day, string notificationText) =>
        Bridge?.SetLocalNotification(currentNotification, DaysToMilliSeconds(day), notificationText);
}
