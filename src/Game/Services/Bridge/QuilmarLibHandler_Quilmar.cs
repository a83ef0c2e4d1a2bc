using System.Runtime.InteropServices;
using Scopebound.Engine;

namespace Scopebound.Game.Services;

/// <summary>
/// The game's side of the native bridge: it creates the native library object, calls its methods by name
/// with positional arguments, and takes its answers as messages to "PluginManager" (through the closed
/// switch of <see cref="PluginManagerMessages"/>). It also answers the back key with the exit page, reads the
/// processor family, and saves the framework's record when the app quits.
/// </summary>
public sealed partial class QuilmarLibHandler_Quilmar : Behaviour
{
    public const string LibraryClass = "com.quilmar.nativefunctionalities.MainActivity";

    public static QuilmarLibHandler_Quilmar? Instance { get; private set; }

    /// <summary>Makes the library object of a class; the desktop has one class. Tests put a recording fake here.</summary>
    public static Func<string, INativeLibrary?> CreateLibrary { get; set; } = DefaultLibrary;

    /// <summary>The library object, made when the component starts.</summary>
    public INativeLibrary? nativeFunctionalities;
    public bool isWebViewShown;
    public NativeDialogType nativeDialogType = NativeDialogType.NONE;

    /// <summary>The platform's "os.arch" value; tests replace it.</summary>
    public static Func<string> OsArch { get; set; } = DefaultOsArch;

    public override void Awake() => Instance = this;

    internal static void ResetStatics()
    {
        Instance = null;
        DesktopNativeLibrary.InstalledPackages.Clear();
    }

    public static INativeLibrary? DefaultLibrary(string className) =>
        className == LibraryClass ? new DesktopNativeLibrary(Application.persistentDataPath) : null;

    public override void Start()
    {
        nativeFunctionalities = CreateLibrary(LibraryClass);
        if (nativeFunctionalities == null)
        {
            Log.Warn("native: no library object of class " + LibraryClass);
            return;
        }
        Call("Initilize", PluginManager.ObjectName);
        Call("createNotificationChannel", "channel name", "channel_description", "channel_id");
        LocalNotifications?.CancelNotifications();
    }

    private static LocalNotificationHandler_Quilmar? LocalNotifications =>
        LocalNotificationHandler_Quilmar.Instance == null ? null : LocalNotificationHandler_Quilmar.Instance;

    /// <summary>A call into the library; nothing before the library exists. Its own failures never reach the game.</summary>
    private void Call(string method, params object[] args)
    {
        if (nativeFunctionalities == null) return;
        try { nativeFunctionalities.Call(method, args); }
        catch (Exception e) { Log.Warn("native: " + method + " failed: " + e.Message); }
    }

    private T? Call<T>(string method, params object[] args)
    {
        if (nativeFunctionalities == null) return default;
        try { return nativeFunctionalities.Call<T>(method, args); }
        catch (Exception e)
        {
            Log.Warn("native: " + method + " failed: " + e.Message);
            return default;
        }
    }

    /// <summary>What the Java runtime reports as "os.arch" on this machine.</summary>
    public static string DefaultOsArch() => RuntimeInformation.OSArchitecture switch
    {
        Architecture.X64 => "amd64",
        Architecture.X86 => "x86",
        Architecture.Arm => "arm",
        Architecture.Arm64 => "aarch64",
        var other => other.ToString().ToLowerInvariant(),
    };

    /// <summary>The first three letters of "os.arch" in capitals ("ARM", "X86", "AMD" ...).</summary>
    public string GetArchitecture()
    {
        string arch = OsArch() ?? "";
        return (arch.Length > 3 ? arch[..3] : arch).ToUpperInvariant();
    }

    public bool IsGameAlreadyInstalled(string packageName) => Call<bool>("isAppInstalled", packageName ?? "");

    public void ShowToast(string msg) => Call("showMessage", msg ?? "");

    public void ShowLoading() => Call("showLoading", "Loading", "Wait");

    public void DismissLoading() => Call("dismissLoading");

    /// <summary>Hides the launcher icon (nothing in the game calls it).</summary>
    public void HideIcon(int hideDelay, int unhideDelay) => Call("hideIcon", hideDelay, unhideDelay);

    public void UnHideIcon() => Call("unHideIcon");

    public void SetLocalNotification(int id, long timeInMilliSeconds, string message) =>
        Call("SetNotification", id, timeInMilliSeconds, Application.productName, message ?? "",
            LargeIcon, SmallIcon, Application.identifier, "channel_id");

    public void CancelNotification(int id) => Call("CancelNotification", id);

    /// <summary>The notification icons' resource names.</summary>
    public const string LargeIcon = "ic_notification_large", SmallIcon = "ic_notification_small";

    public override void OnApplicationPause(bool pause)
    {
        if (!pause && nativeDialogType == NativeDialogType.UPDATEPOPUP) ReturnFromUpdate();
    }

    public override void OnApplicationQuit() => SaveRecord();

    /// <summary>The framework's record to its file, when the save handler exists.</summary>
    private static void SaveRecord()
    {
        var records = GameDataHandler.Instance;
        if (records != null) records.SetLocalData(GameDataHandler.LocalPath, records.GameData);
    }
}
