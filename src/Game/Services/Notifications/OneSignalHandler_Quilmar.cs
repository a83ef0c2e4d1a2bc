using Scopebound.Engine;

namespace Scopebound.Game.Services;

/// <summary>
/// Push notifications. The desktop has no push service: start logs that it is not available. The device
/// rule stays: a model name containing "LAVA" never starts the service.
/// </summary>
public sealed class OneSignalHandler_Quilmar : Behaviour
{
    public static bool requiresUserPrivacyConsent = false;

    /// <summary>The service's app id; the real one belongs in settings.</summary>
    public string OneSignalID = "";

    /// <summary>The device's model name; tests put one in.</summary>
    public static Func<string> DeviceModel { get; set; } = DefaultModel;

    /// <summary>Whether start asked the service to run (it is never available here).</summary>
    public bool StartRequested { get; private set; }

    internal static void ResetStatics() => requiresUserPrivacyConsent = false;

    public static string DefaultModel() => Environment.OSVersion.Platform + " desktop";

    public override void Start()
    {
        if ((DeviceModel() ?? "").Contains("LAVA", StringComparison.Ordinal))
        {
            Log.Info("push: not started on this device model");
            return;
        }
        StartRequested = true;
        Log.Info("push: the push-notification service is not available on the desktop; nothing is received");
    }
}
