using Scopebound.Engine;

namespace Scopebound.Game.Services;

/// <summary>
/// The menu-ad scene "BaseScene": shows at most one menu ad per run, then initialises the store and loads
/// the game's first scene. Until the menu ads exist every road leads straight on to the game.
/// </summary>
public sealed class MenuAdHandler_Quilmar : Behaviour
{
    public static MenuAdHandler_Quilmar? Instance { get; private set; }

    public int PresentAdIndex;
    public int TotalAdsCount;
    public static bool isAdLoaded;

    private bool leaving;

    public override void Awake() => Instance = this;

    public override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    internal static void ResetStatics()
    {
        Instance = null;
        isAdLoaded = false;
    }

    public override void Start()
    {
        if (Application.internetReachability == NetworkReachability.NotReachable)
        {
            LoadGameScene();
            return;
        }
        // The in-house picture and the network's menu interstitial come with cross-promotion and the ads;
        // until then no entry of the menu-ad list is usable here.
        GameDataHandler.Instance?.NoInternetLoadGameData();
        LoadGameScene();
    }

    /// <summary>Initialises the store (when there is one) and loads the game's first scene, once.</summary>
    public void LoadGameScene()
    {
        if (leaving) return;
        leaving = true;
        var store = InappPurchaseHandler.Instance;
        if (store != null) store.Initialize();
        var facade = PluginManager.Instance;
        string next = facade != null && facade.NextScene.Length > 0 ? facade.NextScene : Scenes.StartupScene.NextScene;
        SceneManager.LoadScene(next);
    }
}
