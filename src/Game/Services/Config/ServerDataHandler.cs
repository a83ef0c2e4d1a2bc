using System.Collections;
using Scopebound.Engine;

namespace Scopebound.Game.Services;

/// <summary>
/// Loads the two configuration documents at an online start: each from its address, or, on a transfer
/// error, from its packaged copy among the game's assets. A copy that is missing or not valid leaves that
/// document absent; start-up goes on either way.
/// </summary>
public sealed class ServerDataHandler : Behaviour
{
    public static ServerDataHandler? Instance { get; private set; }

    public CommonData? CommonData;
    public BaseData? BaseData;
    public bool isInitilized;
    public string CommomDataFileName = "CommonData";
    public string BaseDataFileName = "BaseData";

    /// <summary>Largest document accepted from an address or a copy.</summary>
    public const int MaxDocumentBytes = 256 * 1024;

    public override void Awake() => Instance = this;

    internal static void ResetStatics() => Instance = null;

    /// <summary>The address of a packaged copy: a text file in the assets folder beside the game.</summary>
    public static string PackagedCopyAddress(string fileName) =>
        new Uri(Path.Combine(Application.dataPath, "assets", fileName + ".txt")).AbsoluteUri;

    public IEnumerator LoadServerData()
    {
        var facade = PluginManager.Instance;
        string commonUrl = facade == null ? "" : facade.CommonDataURL;
        string baseUrl = facade == null ? "" : facade.BaseDataURL;
        float timeout = ServicesSettings.Current.RequestTimeoutSeconds;

        var common = new string[1];
        yield return FetchOrCopy(commonUrl, CommomDataFileName, timeout, common);
        CommonData = ConfigJson.ParseCommonData(common[0]);

        var based = new string[1];
        yield return FetchOrCopy(baseUrl, BaseDataFileName, timeout, based);
        BaseData = ConfigJson.ParseBaseData(based[0]);
        yield return null;

        if (CommonData != null) QuilmarLibHandler_Quilmar.Instance?.LoadWebView();
        if (facade != null && BaseData != null) facade.lastShown = BaseData.AdsDelay.AdToAdDelay;
        isInitilized = CommonData != null && BaseData != null;
        Log.Info("ServerDataHandler: configuration " + (isInitilized ? "loaded" : "incomplete (CommonData " + (CommonData != null) + ", BaseData " + (BaseData != null) + ")"));
        if (facade != null) facade.OnServerDataLoaded();
    }

    /// <summary>The text at <paramref name="url"/>, or on a transfer error the text of the packaged copy ("" when that fails too).</summary>
    private static IEnumerator FetchOrCopy(string url, string copyName, float timeout, string[] text)
    {
        using (var request = WebRequest.Get(url, timeout, MaxDocumentBytes))
        {
            yield return request.Send();
            if (request.Error == null)
            {
                text[0] = request.Text;
                yield break;
            }
            Log.Info("ServerDataHandler: " + copyName + " from " + (url.Length == 0 ? "no address" : url) + " failed (" + request.Error + "); reading the packaged copy");
        }
        using var copy = WebRequest.Get(PackagedCopyAddress(copyName), timeout, MaxDocumentBytes);
        yield return copy.Send();
        text[0] = copy.Text;
    }
}
