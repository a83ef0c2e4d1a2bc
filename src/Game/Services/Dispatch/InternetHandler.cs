using System.Collections;
using Scopebound.Engine;

namespace Scopebound.Game.Services;

/// <summary>
/// The start-up reachability probe: one GET of a public page with a time-out. With no probe address set
/// nothing is sent: the answer is "offline" at once, or "online" when the sandbox is on (its services
/// answer locally).
/// </summary>
public sealed class InternetHandler : Behaviour
{
    public static InternetHandler? Instance { get; private set; }

    public float timeOut = 10f;
    public float timer;
    public bool failed;

    public override void Awake() => Instance = this;

    internal static void ResetStatics() => Instance = null;

    public IEnumerator CheckInternetConnection(Action<bool> action)
    {
        string address = ServicesSettings.Current.ProbeUrl;
        if (address.Length == 0)
        {
            bool sandbox = ServicesSettings.SandboxOn;
            Log.Info(sandbox ? "InternetHandler: no probe address; the sandbox counts as online" : "InternetHandler: no probe address; offline");
            action(sandbox);
            yield break;
        }
        using var request = WebRequest.Get(address, timeOut + 1f, 256 * 1024);
        request.Start();
        while (!request.isDone)
        {
            if (!(timer > timeOut))
            {
                timer += Time.unscaledDeltaTime;
                yield return null;
            }
            else
            {
                failed = true;
                break;
            }
        }
        bool ok = request.isDone && request.Error == null && !failed;
        if (!ok) Log.Info("InternetHandler: probe failed (" + (failed ? "timed out" : request.Error) + ")");
        if (failed) request.Abort();
        action(ok);
    }
}
