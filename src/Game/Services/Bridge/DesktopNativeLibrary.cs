using Scopebound.Engine;

namespace Scopebound.Game.Services;

/// <summary>
/// The native library on the desktop. One switch over the library's method names; an unknown name or a call
/// with the wrong arguments is logged and does nothing, as a missing method would. Toasts, the loading
/// indicator, the alert and code dialogs and the exit panel are drawn by the engine's overlay; answers go back
/// to the object named in "Initilize" through <see cref="PluginManagerMessages"/>. The exit page is a local
/// panel: its address is kept but never fetched or shown. Shares are recorded, logged and copied to the
/// clipboard; no other program is started. Notifications go to a schedule file in the data folder.
/// </summary>
public sealed partial class DesktopNativeLibrary : INativeLibrary
{
    public DesktopNativeLibrary(string dataFolder) => Notifications = new NotificationSchedule(dataFolder);

    /// <summary>Packages the desktop reports as installed: none, unless a test names some.</summary>
    public static readonly HashSet<string> InstalledPackages = new();

    /// <summary>The local notifications, kept in the schedule file.</summary>
    public NotificationSchedule Notifications { get; }

    /// <summary>Where the answers go (the name given to "Initilize"); none until then.</summary>
    public string? CallbackObject { get; private set; }

    /// <summary>The notification channel created, as (name, description, id).</summary>
    public (string name, string description, string id)? Channel { get; private set; }

    public void Call(string methodName, params object[] args) => Dispatch(methodName, args ?? []);

    public T? Call<T>(string methodName, params object[] args)
    {
        object? answer = Dispatch(methodName, args ?? []);
        return answer is T t ? t : default;
    }

    private object? Dispatch(string methodName, object[] a)
    {
        switch (methodName)
        {
            case "Initilize" when Strings(a, 1):
                CallbackObject = (string)a[0];
                return null;
            case "createNotificationChannel" when Strings(a, 3):
                Channel = ((string)a[0], (string)a[1], (string)a[2]);
                Log.Info("native: notification channel \"" + a[2] + "\" (desktop: reminders go to the schedule file only)");
                return null;
            case "isAppInstalled" when Strings(a, 1):
                return InstalledPackages.Contains((string)a[0]);
            case "showMessage" when Strings(a, 1):
                Overlay.Toast((string)a[0]);
                return null;
            case "showLoading" when Strings(a, 2):
                Overlay.ShowLoading((string)a[0], (string)a[1]);
                return null;
            case "dismissLoading" when a.Length == 0:
                Overlay.HideLoading();
                return null;
            case "nativeShare" when Strings(a, 2):
                Share((string)a[0], (string)a[1]);
                return null;
            case "nativeIntentShare" when Strings(a, 1):
                Share("", (string)a[0]);
                return null;
            case "showWebView" when Strings(a, 2):
                PrepareExitPage((string)a[0], (string)a[1]);
                return null;
            case "showWebView" when a.Length == 0:
                ShowExitPanel();
                return null;
            case "hideWebView" when a.Length == 0:
                HideExitPanel();
                return null;
            case "showAlertDialog" when a.Length == 5 && StringsIn(a, 0, 4) && a[4] is bool withCode:
                ShowAlert((string)a[0], (string)a[1], (string)a[2], (string)a[3], withCode);
                return null;
            case "hideIcon" when a.Length == 2 && a[0] is int && a[1] is int:
            case "unHideIcon" when a.Length == 0:
                Log.Info("native: " + methodName + " does nothing on the desktop");
                return null;
            case "SetNotification" when a.Length == 8 && a[0] is int id && a[1] is long delay && StringsIn(a, 2, 8):
                Notifications.Set(id, delay, (string)a[2], (string)a[3], (string)a[7]);
                return null;
            case "CancelNotification" when a.Length == 1 && a[0] is int cancelId:
                Notifications.Cancel(cancelId);
                return null;
            default:
                Log.Warn("native: no method " + methodName + "(" + string.Join(", ", a.Select(x => x?.GetType().Name ?? "null")) + ")");
                return null;
        }
    }

    /// <summary>Exactly <paramref name="count"/> arguments, all texts.</summary>
    private static bool Strings(object[] a, int count) => a.Length == count && StringsIn(a, 0, count);

    private static bool StringsIn(object[] a, int from, int to)
    {
        for (int i = from; i < to; i++) if (a[i] is not string) return false;
        return true;
    }

    /// <summary>An answer to the object that "Initilize" named.</summary>
    private void Answer(string method, string text)
    {
        if (CallbackObject == null)
        {
            Log.Warn("native: answer " + method + " dropped, the library was not initialised");
            return;
        }
        PluginManagerMessages.Send(CallbackObject, method, text);
    }
}
