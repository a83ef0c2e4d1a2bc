using System.Runtime.InteropServices;
using Scopebound.Engine;

namespace Scopebound.Game.Services;

/// <summary>
/// The framework's native side on the desktop: toasts, the loading indicator and alert dialogs drawn by
/// the engine's overlay, the processor family, and the record's save when the app quits. Answers come back
/// through <see cref="AlertCallback"/> as they would from the device.
/// </summary>
public sealed class QuilmarLibHandler_Quilmar : Behaviour
{
    public static QuilmarLibHandler_Quilmar? Instance { get; private set; }

    public bool isWebViewShown;
    public NativeDialogType nativeDialogType = NativeDialogType.NONE;

    /// <summary>Whether the loading indicator is up.</summary>
    public bool IsLoadingShown { get; private set; }

    /// <summary>The exit page prepared after the configuration loaded ("" until then).</summary>
    public string PreparedWebView { get; private set; } = "";

    /// <summary>The platform's "os.arch" value; tests replace it.</summary>
    public static Func<string> OsArch { get; set; } = DefaultOsArch;

    public override void Awake() => Instance = this;

    internal static void ResetStatics()
    {
        Instance = null;
        InstalledPackages.Clear();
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

    public void ShowToast(string msg) => Overlay.Toast(msg);

    public void ShowLoading()
    {
        IsLoadingShown = true;
        Log.Info("native: showLoading(\"Loading\", \"Wait\")");
    }

    public void DismissLoading()
    {
        IsLoadingShown = false;
        Log.Info("native: dismissLoading()");
    }

    /// <summary>Prepares the exit page for the game's orientation.</summary>
    public void LoadWebView()
    {
        var common = ServerDataHandler.Instance == null ? null : ServerDataHandler.Instance.CommonData;
        var facade = PluginManager.Instance;
        if (common == null || facade == null) return;
        PreparedWebView = (facade.isPotraitGame ? common.ExitPage.Portrait_Link : common.ExitPage.Landscape_Link) ?? "";
        Log.Info("native: showWebView(\"" + PreparedWebView + "\", \"PluginManager\")");
    }

    /// <summary>An alert with a yes and a no button; the answer arrives as "yes" or "no".</summary>
    public void ShowAlertDialog(string msg, string YesNameButton, string NoNameButton, NativeDialogType type)
    {
        nativeDialogType = type;
        Log.Info("native: showAlertDialog(\"" + Application.productName + "\", \"" + msg + "\", \"" + YesNameButton + "\", \"" + NoNameButton + "\", false)");
        Overlay.ShowDialog(Application.productName, msg, [NoNameButton, YesNameButton], i => AlertCallback(i == 1 ? "yes" : "no"));
    }

    /// <summary>The answer of the last alert, read by its kind.</summary>
    public void AlertCallback(string eventName)
    {
        bool yes = eventName == "yes";
        switch (nativeDialogType)
        {
            case NativeDialogType.EXITPAGE:
                if (yes) Application.Quit();
                break;
            case NativeDialogType.SHAREPOPUP:
                if (yes) PluginManager.Instance?.NativeShare(NativeShare.COMMON);
                break;
            case NativeDialogType.RATEPOPUP:
                if (yes)
                {
                    PluginManager.Instance?.RateUS();
                    var records = GameDataHandler.Instance;
                    if (records != null && records.GameData != null) records.GameData.isRated = true;
                }
                break;
            case NativeDialogType.UPDATEPOPUP:
                if (yes)
                {
                    PluginManager.Instance?.RateUS();
                    // On a device the player comes back from the store and start-up goes on; a desktop
                    // link never leaves the game, so go on now rather than wait for a return.
                    ReturnFromUpdate();
                }
                else
                {
                    nativeDialogType = NativeDialogType.NONE;
                    PluginManager.Instance?.OnUpdateVersionCancel();
                }
                break;
        }
    }

    public override void OnApplicationPause(bool pause)
    {
        if (!pause && nativeDialogType == NativeDialogType.UPDATEPOPUP) ReturnFromUpdate();
    }

    private void ReturnFromUpdate()
    {
        PluginManager.Instance?.OnUpdateVersionCancel();
        nativeDialogType = NativeDialogType.NONE;
    }

    /// <summary>Packages the desktop reports as installed: none, unless a test names some.</summary>
    public static readonly HashSet<string> InstalledPackages = new();

    /// <summary>Whether the device has the app <paramref name="package"/>.</summary>
    public bool IsGameAlreadyInstalled(string package) => InstalledPackages.Contains(package);

    public override void OnApplicationQuit()
    {
        var records = GameDataHandler.Instance;
        if (records != null) records.SetLocalData(GameDataHandler.LocalPath, records.GameData);
    }
}
