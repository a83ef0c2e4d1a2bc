using Scopebound.Engine;

namespace Scopebound.Game.Services;

/// <summary>
/// Text messages addressed to the "PluginManager" object by name: the native library's answers and the SDKs'
/// callbacks. One closed switch over the names the framework answers; nothing is looked up by reflection, so
/// an unknown or misspelt name, or another object's name, is logged and dropped and can never reach any other
/// method. Each receiver is the component's live instance; a missing one drops the message with a log line.
/// </summary>
public static class PluginManagerMessages
{
    /// <summary>The method names answered, in the order of the switch.</summary>
    public static readonly IReadOnlyList<string> Known =
    [
        "AlertCallback", "PromoCallback", "WebViewCallback", "OnShareAppNotFound", AppLovinAdsHandler.EventMethod,
    ];

    /// <summary>Delivers a message now, on the main thread. False when it was dropped.</summary>
    public static bool Send(string? objectName, string? methodName, string? text)
    {
        if (objectName != PluginManager.ObjectName)
        {
            Log.Warn("message \"" + methodName + "\" to unknown object \"" + objectName + "\" dropped");
            return false;
        }
        string arg = text ?? "";
        switch (methodName)
        {
            case "AlertCallback": return To(QuilmarLibHandler_Quilmar.Instance, methodName, b => b.AlertCallback(arg));
            case "PromoCallback": return To(QuilmarLibHandler_Quilmar.Instance, methodName, b => b.PromoCallback(arg));
            case "WebViewCallback": return To(QuilmarLibHandler_Quilmar.Instance, methodName, b => b.WebViewCallback(arg));
            case "OnShareAppNotFound": return To(QuilmarLibHandler_Quilmar.Instance, methodName, b => b.OnShareAppNotFound(arg));
            case AppLovinAdsHandler.EventMethod: return To(AppLovinAdsHandler.Instance, methodName, a => a.OnSdkEvent(arg));
            default:
                Log.Warn("message to \"PluginManager\" dropped: no method \"" + methodName + "\"");
                return false;
        }
    }

    private static bool To<T>(T? receiver, string method, Action<T> deliver) where T : Component
    {
        if (receiver == null)
        {
            Log.Warn("message \"" + method + "\" dropped: its receiver is not on \"PluginManager\"");
            return false;
        }
        deliver(receiver);
        return true;
    }
}
