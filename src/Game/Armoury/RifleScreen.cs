using System.Numerics;
using Scopebound.Engine;
using Scopebound.Game.Frontend;
using Scopebound.Game.Services;
using Scopebound.Game.State;

namespace Scopebound.Game.Armoury;

/// <summary>
/// What the three rifle screens share: the header with its counters, the energy pop-ups, the rifle showcase
/// with its stat bars, the press tests, the button feedback and the slide-in. The screens add their own
/// buttons and actions.
/// </summary>
public abstract class RifleScreen : Behaviour
{
    public const int LabelFontDivisor = 38;
    public const int CountDownFontDivisor = 40;

    /// <summary>The showcase turns the shown rifle this many degrees a second.</summary>
    public const float ShowcaseTurnSpeed = 10f;

    /// <summary>Placement asked for by the energy pop-up's video button (paid in badges by the framework).</summary>
    public const RewardType_Quilmar VideoPlacement = RewardType_Quilmar.Coins;

    // ---- header ----
    public GameObject? EnergyBg;
    public GameObject? Cashbg;
    public GameObject? Badgebg;
    public GameObject? MoreGames;
    public GameObject? SettingBtnTex;

    // ---- energy pop-ups: the one the header opens and the one a start without energy opens ----
    public GameObject? energyObj;
    public GameObject? EnergyObj;
    /// <summary>The pop-up's backdrop, frame and buttons; shown while either pop-up is.</summary>
    public GameObject? EnergyPopUp;
    public GameObject? EnergyPurchase;
    public GameObject? EnergyVideo;
    public GameObject? EnergyClose;

    // ---- showcase ----
    /// <summary>The rifle models, index = rifle - 1.</summary>
    public GameObject?[] GunModels = [];
    /// <summary>The intro rifle's model, shown while no rifle 1..8 is selected.</summary>
    public GameObject? IntroGunModel;
    /// <summary>The four stat bars.</summary>
    public ScreenElement?[] StatBars = new ScreenElement?[RifleStats.Bars];

    // ---- slide-in groups ----
    public Transform? FooterGroup, HeaderGroup, UpperBarGroup, ModelGroup;

    public string BadgesText { get; private set; } = "";
    public string CashText { get; private set; } = "";
    public string EnergyText { get; private set; } = "";
    public string CountDownText { get; private set; } = "";
    public int LabelFontSize => Screen.width / LabelFontDivisor;
    public int CountDownFontSize => Screen.width / CountDownFontDivisor;

    /// <summary>The rifle screen open now (its views read its fade), or null.</summary>
    public static RifleScreen? Active { get; private set; }

    public override void Awake() => Active = this;

    public override void OnDestroy()
    {
        if (ReferenceEquals(Active, this)) Active = null;
    }

    /// <summary>Text before the energy countdown; each screen has its own.</summary>
    protected abstract string CountDownPrefix { get; }

    /// <summary>The rifle on show: 1..8, or 0 for the intro rifle.</summary>
    public int ShownRifle { get; private set; }

    /// <summary>The shown rifle's turn on its stand, degrees about the vertical.</summary>
    public float ShowcaseAngle { get; private set; }

    public bool HeaderEnergyShown => energyObj != null && energyObj.activeSelf;
    public bool NoEnergyShown => EnergyObj != null && EnergyObj.activeSelf;
    public bool AnyEnergyPopUpShown => HeaderEnergyShown || NoEnergyShown;

    /// <summary>Design-page width of stat bar 1..4 as sized now.</summary>
    public float StatBarWidth(int bar) =>
        bar is >= 1 and <= RifleStats.Bars && StatBars[bar - 1] is { } b && b != null && b.View != null ? b.View.Design.width : 0f;

    // ---- header ----

    protected void RefreshCashAndBadges()
    {
        BadgesText = Economy.Badges.ToString();
        CashText = Economy.Cash.ToString();
    }

    protected void RefreshEnergyLabels()
    {
        EnergyText = Economy.EnergyText;
        CountDownText = CountDownPrefix + EnergyCalculator.CountDownTimer;
    }

    // ---- energy pop-ups ----

    protected void ShowHeaderEnergy() => SetEnergyPopUps(true, NoEnergyShown);
    protected void ShowNoEnergy() => SetEnergyPopUps(HeaderEnergyShown, true);
    protected void HideEnergyPopUps() => SetEnergyPopUps(false, false);

    private void SetEnergyPopUps(bool header, bool noEnergy)
    {
        if (energyObj != null) energyObj.SetActive(header);
        if (EnergyObj != null) EnergyObj.SetActive(noEnergy);
        if (EnergyPopUp != null) EnergyPopUp.SetActive(header || noEnergy);
    }

    /// <summary>The pop-up's video button: a rewarded video, and the button fades to 0.4 over 1 s.</summary>
    protected void WatchVideo()
    {
        GameServices.Facade.ShowRewardedVideoAd(VideoPlacement);
        FadeVideoButton();
    }

    public const int VideoBadges = 4;

    /// <summary>
    /// The upgrade and shop screens' video button, straight to the ENGINEADS network: a finished video pays
    /// 4 badges and fades the video button; anything else, or no video ready, does nothing.
    /// </summary>
    protected void WatchEngineAdsVideo() => EngineAds.ShowRewardedVideo(() =>
    {
        Economy.AddBadges(VideoBadges);
        FadeVideoButton();
    });

    // The button fades, not the screen: a faded screen stayed dim, its pop-up see-through, until it was left.
    private void FadeVideoButton()
    {
        if (EnergyVideo != null) Tween.FadeTo(EnergyVideo, EconomyHeader.VideoFade, new TweenArgs { time = 1f, ease = Ease.Linear });
    }

    // ---- showcase ----

    /// <summary>Shows only the selected rifle's model and sizes the stat bars for it.</summary>
    protected void ShowSelectedRifle() => ShowRifle(RifleStats.ShownRifle(PrefsStore.GetInt(PrefKeys.SelectedGunNumeberIs)));

    /// <summary>Shows only rifle <paramref name="rifle"/>'s model (0: the intro rifle) and sizes the stat bars for it.</summary>
    protected void ShowRifle(int rifle)
    {
        ShownRifle = rifle;
        for (int i = 0; i < GunModels.Length; i++)
            if (GunModels[i] is { } m && m != null) m.SetActive(i == ShownRifle - 1);
        if (IntroGunModel != null) IntroGunModel.SetActive(ShownRifle == 0);
        for (int b = 1; b <= RifleStats.Bars; b++)
            if (StatBars[b - 1] is { View: { } bar }) bar.Design = bar.Design with { width = RifleStats.BarWidth(ShownRifle, b) };
    }

    /// <summary>Switches every model off, the intro rifle's too; the bars keep their sizes.</summary>
    protected void HideAllRifles()
    {
        foreach (var m in GunModels)
            if (m != null) m.SetActive(false);
        if (IntroGunModel != null) IntroGunModel.SetActive(false);
    }

    /// <summary>The model of the rifle on show, when one is switched on.</summary>
    public GameObject? ShownModel
    {
        get
        {
            var m = ShownRifle == 0 ? IntroGunModel : ShownRifle <= GunModels.Length ? GunModels[ShownRifle - 1] : null;
            return m != null && m.activeSelf ? m : null;
        }
    }

    /// <summary>Turns the model on show; called once a frame.</summary>
    protected void TurnShowcase()
    {
        float step = ShowcaseTurnSpeed * Time.deltaTime;
        ShowcaseAngle = Mathx.Repeat(ShowcaseAngle + step, 360f);
        var model = ShownModel;
        if (model != null) model.transform.Rotate(0f, step, 0f);
    }

    // ---- presses ----

    /// <summary>True in the frame the pointer goes down on the texture.</summary>
    protected static bool Pressed(GameObject? texture) =>
        texture != null && texture.GetComponent<ScreenElement>() is { } e && e.PressedThisFrame;

    /// <summary>As <see cref="Pressed"/>, and the texture is shown and enabled.</summary>
    protected static bool PressedLive(GameObject? texture)
    {
        if (!Pressed(texture)) return false;
        var e = texture!.GetComponent<ScreenElement>();
        return texture.activeInHierarchy && (e == null || e.enabled);
    }

    /// <summary>The name of the sprite under the pointer in the frame it is released, else null.</summary>
    protected static string? ReleasedSprite()
    {
        var hit = SpriteButton.Released();
        return hit.gameObject == null ? null : hit.gameObject.name;
    }

    /// <summary>The sprite of that name in this screen, for its feedback.</summary>
    protected GameObject? SpriteNamed(string name) => GameObject.Find(name);

    // ---- feedback ----

    /// <summary>A sprite button's press feedback: a punch of its scale.</summary>
    protected void Punch(string spriteName)
    {
        var go = SpriteNamed(spriteName);
        if (go != null) ButtonPunch.Punch(go);
    }

    /// <summary>A sprite button's punch, with the click when <paramref name="sound"/>.</summary>
    protected void Feedback(string sprite, bool sound)
    {
        Punch(sprite);
        if (sound) Click();
    }

    protected static void Show(GameObject? go, bool shown)
    {
        if (go != null) go.SetActive(shown);
    }

    protected static bool IsShown(GameObject? go) => go != null && go.activeInHierarchy;

    // ---- the buttons every rifle screen shares ----

    public const float ButtonActionDelay = State.ButtonActionDelay.Default, EnergyPurchaseDelay = 0.1f;

    /// <summary>The key this screen writes its return marker into before it opens a store or the settings.</summary>
    protected abstract string MarkerKey { get; }

    /// <summary>True while the screen's cover or prompt holds the header's links and the settings sprite back.</summary>
    protected abstract bool LinksBlocked { get; }

    /// <summary>Whether the GetMoreEnergy sprite's press clicks.</summary>
    protected abstract bool EnergySpriteClicks { get; }

    /// <summary>True while the screen holds the GetMoreEnergy sprite back (never, unless a screen says so).</summary>
    protected virtual bool EnergySpriteBlocked => false;

    /// <summary>Writes this screen's return marker and opens a store or the settings.</summary>
    protected virtual void Leave(string marker, string scene) => ReturnMarker.Leave(MarkerKey, marker, scene);

    /// <summary>The energy pop-up's purchase and the GetMoreEnergy sprite, after their delays: the energy store.</summary>
    public void GetMoreEnergyAction() => Leave(ReturnMarker.ToEnergyStore, SceneNames.EnergyStore);

    /// <summary>
    /// A button of every rifle screen: a texture pressed when the touch goes down on it (<see cref="Live"/>: only
    /// while it is shown), or, without a texture, a sprite released by name; what holds it back and what it does.
    /// </summary>
    private sealed record SharedButton(string Name, Func<RifleScreen, GameObject?>? Texture, bool Live,
        Func<RifleScreen, bool> Blocked, Action<RifleScreen> Press);

    private static readonly SharedButton[] SharedButtons =
    [
        new(nameof(MoreGames), s => s.MoreGames, false, _ => false, _ => GameServices.Facade.MoreGames()),
        new(nameof(Cashbg), s => s.Cashbg, false, s => s.LinksBlocked, s => s.Leave(ReturnMarker.ToCashStore, SceneNames.CashStore)),
        new(nameof(Badgebg), s => s.Badgebg, false, s => s.LinksBlocked, s => s.Leave(ReturnMarker.ToBadgeStore, SceneNames.StoreBadge)),
        new(nameof(SettingBtnTex), s => s.SettingBtnTex, false, s => s.LinksBlocked, s => s.Leave(ReturnMarker.ToSettings, SceneNames.SettingsScene)),
        new(nameof(EnergyPurchase), s => s.EnergyPurchase, true, _ => false, s => s.Invoke(nameof(GetMoreEnergyAction), EnergyPurchaseDelay)),
        new("GetMoreEnergy", null, false, s => s.EnergySpriteBlocked, s =>
        {
            s.Feedback("GetMoreEnergy", s.EnergySpriteClicks);
            s.Invoke(nameof(GetMoreEnergyAction), ButtonActionDelay);
        }),
        new("SettingsBtn", null, false, s => s.LinksBlocked, s =>
        {
            s.Feedback("SettingsBtn", false);
            s.Leave(ReturnMarker.ToSettings, SceneNames.SettingsScene);
        }),
    ];

    /// <summary>The shared textures pressed this frame: more games, the stores, the settings, the energy purchase.</summary>
    protected void PressSharedTextures()
    {
        foreach (var b in SharedButtons)
        {
            if (b.Texture == null) continue;
            var texture = b.Texture(this);
            if ((b.Live ? PressedLive(texture) : Pressed(texture)) && !b.Blocked(this)) b.Press(this);
        }
    }

    /// <summary>Runs a released sprite that every rifle screen shares; false when it is one of the screen's own.</summary>
    protected bool PressSharedSprite(string name)
    {
        foreach (var b in SharedButtons)
        {
            if (b.Texture != null || b.Name != name) continue;
            if (!b.Blocked(this)) b.Press(this);
            return true;
        }
        return false;
    }

    /// <summary>
    /// A tutorial's Continue: the first region's mission through the relay for one energy. At no energy the
    /// header's energy pop-up opens instead (the energy never goes below 0 here); false then.
    /// </summary>
    protected bool StartTutorialMission()
    {
        if (!Economy.SpendEnergy())
        {
            Log.Info(GetType().Name + ": no energy for the tutorial's mission; the energy pop-up opens");
            ShowHeaderEnergy();
            return false;
        }
        LoadingNew1.LevelToLoad = SceneNames.Mode1;
        SceneManager.LoadScene(SceneNames.Loading1);
        return true;
    }

    /// <summary>The click sound, when sounds are on ("SoundOn" 0).</summary>
    protected static void Click()
    {
        if (ButtonPunch.SoundOn) State.ScreenEffects.PlayClick(ButtonPunch.ClickSound);
    }

    /// <summary>Scales toward a target with a springy overshoot.</summary>
    protected static void SpringScale(GameObject go, Vector3 target, float seconds) =>
        Tween.ScaleTo(go, target, new TweenArgs { time = seconds, ease = Ease.Spring });

    // ---- slide-in ----

    public const float GroupSlideSeconds = 0.5f;
    public const float ModelSlideSeconds = 0.7f;
    public static readonly Vector3 ModelSlideTarget = new(-2.5f, -0.6f, 0f);

    /// <summary>The header, footer and upper bar slide to the origin, the models to their place (cubic ease-in).</summary>
    protected void SlideIn(Vector3 modelTarget)
    {
        foreach (var g in new[] { FooterGroup, HeaderGroup, UpperBarGroup })
            if (g != null) MoveTo(g, Vector3.Zero, GroupSlideSeconds);
        if (ModelGroup != null) MoveTo(ModelGroup, modelTarget, ModelSlideSeconds);
    }

    private static void MoveTo(Transform t, Vector3 xy, float seconds) =>
        Tween.MoveTo(t.gameObject, new Vector3(xy.X, xy.Y, t.localPosition.Z),
            new TweenArgs { time = seconds, ease = Ease.EaseInCubic, isLocal = true });
}
