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
        float timeout = ServicesSettings.Current.RequestTimeoutSeconds;

        var common = new Document<CommonData>(facade == null ? "" : facade.CommonDataURL, CommomDataFileName, ConfigJson.ParseCommonData);
        yield return common.Load(timeout);
        CommonData = common.Value;

        var based = new Document<BaseData>(facade == null ? "" : facade.BaseDataURL, BaseDataFileName, ConfigJson.ParseBaseData);
        yield return based.Load(timeout);
        BaseData = based.Value;
        yield return null;

        if (CommonData != null) QuilmarLibHandler_Quilmar.Instance?.LoadWebView();
        if (facade != null && BaseData != null) facade.lastShown = BaseData.AdsDelay.AdToAdDelay;
        isInitilized = CommonData != null && BaseData != null;
        Log.Info("ServerDataHandler: configuration " + (isInitilized ? "loaded" : "incomplete (CommonData " + (CommonData != null) + ", BaseData " + (BaseData != null) + ")"));
        if (facade != null) facade.OnServerDataLoaded();
    }

    /// <summary>
    /// One document: the text at its address, or its packaged copy when the transfer fails or the text is
    /// not a valid document. A copy that fails too leaves the document absent.
    /// </summary>
    private sealed class Document<T>(string url, string copyName, Func<string?, T?> parse) where T : class
    {
        public T? Value { get; private set; }

        public IEnumerator Load(float timeout)
        {
            using (var request = WebRequest.Get(url, timeout, MaxDocumentBytes))
            {
                yield return request.Send();
                if (request.Error == null)
                {
                    Value = parse(request.Text);
                    if (Value != null) yield break;
                    Log.Info("ServerDataHandler: " + copyName + " from " + url + " is not valid; reading the packaged copy");
                }
                else Log.Info("ServerDataHandler: " + copyName + " from " + (url.Length == 0 ? "no address" : url) + " failed (" + request.Error + "); reading the packaged copy");
            }
            using var copy = WebRequest.Get(PackagedCopyAddress(copyName), timeout, MaxDocumentBytes);
            yield return copy.Send();
            Value = parse(copy.Text);
        }
    }
}
