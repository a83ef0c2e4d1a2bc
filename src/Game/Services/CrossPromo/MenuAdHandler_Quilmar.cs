using System.Collections;
using Scopebound.Engine;
using Scopebound.Game.State;

namespace Scopebound.Game.Services;

/// <summary>
/// The menu-ad scene "BaseScene": shows at most one menu ad per run (the in-house picture, or the network's
/// menu interstitial), then initialises the store and loads the game's first scene. Every road without an ad
/// on screen goes straight on.
/// </summary>
public sealed class MenuAdHandler_Quilmar : Behaviour
{
    public static MenuAdHandler_Quilmar? Instance { get; private set; }

    public int PresentAdIndex;
    public int TotalAdsCount;
    /// <summary>The ad panel and its picture (set by the scene).</summary>
    public ScreenElement? MenuAd, menuAd;
    /// <summary>The picture's button and the panel's close button.</summary>
    public ScreenElement? AdButton, CloseButton;
    public Texture? menuAdTexture;
    public static bool isAdLoaded;

    /// <summary>The largest the picture may show on the design page; it keeps its own shape inside.</summary>
    public Rect PictureBox = new(140, 60, 1000, 640);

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
        if (MenuAd != null) MenuAd.Hide();
        if (Application.internetReachability == NetworkReachability.NotReachable)
        {
            LoadGameScene();
            return;
        }
        var common = PromoFiles.Config?.CommonData;
        if (common == null || (common.MenuAd.excludeMenuAds?.Contains(Application.identifier) ?? false) || isAdLoaded)
        {
            GooglePlayGamesMainThread();
            return;
        }
        TotalAdsCount = PromoFiles.Config?.BaseData?.MenuAds?.Count ?? 0;
        TryPresentAd();
    }

    private void TryPresentAd()
    {
        var menuAds = PromoFiles.Config?.BaseData?.MenuAds;
        ADS entry = menuAds != null && PresentAdIndex >= 0 && PresentAdIndex < TotalAdsCount && PresentAdIndex < menuAds.Count ? menuAds[PresentAdIndex] : ADS.NONE;
        switch (entry)
        {
            case ADS.QUILMAR:
                StartCoroutine(LoadQuilmarAd());
                isAdLoaded = true;
                return;
            case ADS.ADMOB when SceneManager.GetActiveScene().buildIndex == 1:
                var admob = AdmobHandler_Quilmar.Instance;
                if (admob != null && admob.IsInterstitialReady)
                {
                    isAdLoaded = true;
                    admob.ShowMenuInterstitial(() => MainThread.Call(LoadGameScene));
                    return;
                }
                PresentAdIndex++;
                TryPresentAd();
                return;
            default:
                GooglePlayGamesMainThread();
                return;
        }
    }

    /// <summary>The picture on file, unless there is none or the promoted game is installed.</summary>
    private IEnumerator LoadQuilmarAd()
    {
        string? pkg = PromoFiles.Config?.CommonData?.MenuAd.QuilmarAd.PackageName;
        var picture = PromoFiles.Installed(pkg) ? null : PromoFiles.Read(PromoFiles.MenuAdPath);
        if (picture == null || MenuAd == null || menuAd == null)
        {
            MainThread.Call(GooglePlayGamesMainThread);
            yield break;
        }
        menuAdTexture = picture;
        if (menuAd.View != null)
        {
            menuAd.View.Picture = () => picture;
            menuAd.View.Design = Fit(picture.width, picture.height, PictureBox);
        }
        if (AdButton != null && AdButton.View != null && menuAd.View != null) AdButton.View.Design = menuAd.View.Design;
        MenuAd.Show();
        Log.Info("MenuAd: showing the promoted game " + pkg);
        yield return null;
    }

    /// <summary>The largest rectangle of the picture's shape inside <paramref name="box"/>, centred.</summary>
    public static Rect Fit(int w, int h, Rect box)
    {
        float s = MathF.Min(box.width / w, box.height / h);
        float fw = w * s, fh = h * s;
        return new Rect(box.x + (box.width - fw) / 2, box.y + (box.height - fh) / 2, fw, fh);
    }

    public bool AdShown => MenuAd != null && MenuAd.Shown;

    public override void Update()
    {
        if (!AdShown) return;
        var hit = SpriteButton.Released();
        if (CloseButton != null && SpriteButton.Is(hit, CloseButton.name)) Close();
        else if (AdButton != null && SpriteButton.Is(hit, AdButton.name)) OnAdClick();
    }

    public void Close()
    {
        GooglePlayGamesMainThread();
        if (MenuAd != null) MenuAd.Hide();
    }

    public void OnAdClick() => StorePage.Open(PromoFiles.Config?.CommonData?.MenuAd.QuilmarAd.PackageName);

    public void DisableMenuAd()
    {
        if (MenuAd != null) MenuAd.Hide();
    }

    public override void OnApplicationPause(bool pause)
    {
        if (!pause && AdShown && SceneManager.GetActiveScene().name == PluginManager.BaseSceneName) Close();
    }

    /// <summary>Reloads the local save record, then goes on to the game.</summary>
    public void GooglePlayGamesMainThread()
    {
        GameDataHandler.Instance?.NoInternetLoadGameData();
        LoadGameScene();
    }

    // Test operations of the scene; nothing calls them.
    public void ShowInterstitial() => PluginManager.Instance?.ShowLevelCompletedInterstitialAd();
    public void RequestInterstitial() => PluginManager.Instance?.RequestInterstitial();
    public void Purchase() => PluginManager.Instance?.NativeShare(NativeShare.COMMON);
    public void ShowRewardedVideo() { }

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
