using Scopebound.Engine;
using Scopebound.Game.State;

namespace Scopebound.Game.Armoury;

/// <summary>
/// The rifle upgrade screen: sells the selected rifle's three upgrade steps for cash, highlights the next
/// step's item, runs the first-time tutorial (a free first step of rifle 1), and starts the current mission
/// 1 s after a paid step.
/// </summary>
public sealed class GunUpgrade : RifleScreen
{
    public const string SceneName = SceneNames.GunUpgrade;
    public const string FireworkEffect = "CFX4 Firework B (Orange)";

    /// <summary>After a step the next purchase, and the mission start, wait this long (scaled seconds).</summary>
    public const float PendingSeconds = 1f;
    public const int GoBackHelpFontDivisor = 35;

    // ---- state ----
    /// <summary>A purchase may be made; false for the second after a step (or a tap at three upgrades).</summary>
    public bool TempBool { get; private set; }

    // ---- scene objects ----
    /// <summary>Price labels, [rifle - 1][step - 1].</summary>
    public ScreenElement?[][] GunUpgradePrices = [];
    public GameObject? HighLightedTexObj;
    public GameObject? ZoomUpgradeObj, PowerUpgradeObj, StabilityUpgradeObj;
    /// <summary>The plain item labels: 0 zoom, 1 stability, 2 power.</summary>
    public GameObject?[] WhiteTex = new GameObject?[3];
    public GameObject? PriceObj;
    public GameObject? NoMoneyObj;
    public GameObject? BlackBgObj;
    public GameObject? BlackBg1;
    public GameObject? FirstTimeUpgradingTexHelp;
    /// <summary>The tutorial's closing panel: GoBackHelpTex, GoBackHelpText, AlphaBg, BackText1 and ContinueBth.</summary>
    public GameObject? TutorialPanel;
    public ScreenElement? GoBackHelpText;
    public GameObject? ContinueBth;
    public GameObject? NoCashBtn, NoCashFreeFome, NoMoneyClose;
    public Transform? InstPos1;

    protected override string CountDownPrefix => "Next Energy in : ";

    public bool CoverShown => IsShown(BlackBg1);
    public bool NoMoneyShown => IsShown(NoMoneyObj);
    public bool PriceShown => IsShown(PriceObj);
    public bool TutorialPanelShown => IsShown(TutorialPanel);
    public bool PointerShown => IsShown(FirstTimeUpgradingTexHelp);

    /// <summary>The item the highlight sits on, null before the display first placed it.</summary>
    public UpgradeItem? HighlightedItem { get; private set; }
    public float HighlightZOffset { get; private set; }

    /// <summary>The selected rifle's step whose price label shows (1..3), 0 when none does.</summary>
    public int ShownPriceStep
    {
        get
        {
            int n = SelectedRifle;
            if (!RifleStats.IsRifle(n) || n > GunUpgradePrices.Length) return 0;
            for (int s = 0; s < GunUpgradePrices[n - 1].Length; s++)
                if (GunUpgradePrices[n - 1][s] is { } l && l.Shown) return s + 1;
            return 0;
        }
    }

    /// <summary>The sprite buttons by name, in the order they are tested.</summary>
    public static readonly string[] SpriteButtons = ["PurchaseBtnUpg", "GetMoreEnergy", "BackBtn", "SettingsBtn", "StoreCash", "FreeMode"];

    private static int SelectedRifle => PrefsStore.GetInt(PrefKeys.SelectedGunNumeberIs);
    private static int Upgrades(int rifle) => PrefsStore.GetInt(PrefKeys.GunUpgrades(rifle));

    public override void Start()
    {
        Show(BlackBgObj, false);
        HideEnergyPopUps();
        Show(NoMoneyObj, false);
        Show(PriceObj, true);
        PointerRule();
        Show(TutorialPanel, false);
        if (GoBackHelpText != null) ScreenKit.SetText(GoBackHelpText, "", GoBackHelpFontDivisor);
        if (PrefsStore.GetInt(PrefKeys.FirstTimeUpgrading) == 0) Show(BlackBgObj, true);
        SlideIn(ModelSlideTarget);
        TempBool = true;
        ShowSelectedRifle();
        HideAllPriceLabels();
        RefreshCashAndBadges();
        RefreshEnergyLabels();
    }

    public override void Update()
    {
        RefreshCashAndBadges();
        TurnShowcase();

        if (PressedLive(EnergyBg) && !CoverShown) OpenEnergy();
        if (PressedLive(ContinueBth)) TutorialContinue();
        RefreshEnergyLabels();
        PressSharedTextures();
        if (PressedLive(EnergyVideo)) WatchEngineAdsVideo();
        if (PressedLive(NoCashBtn)) Leave(ReturnMarker.ToCashStore, SceneNames.CashStore);
        if (PressedLive(NoCashFreeFome)) LoadAway(SceneNames.SelectRegion);
        if (PressedLive(NoMoneyClose)) ClosePopUp(NoMoneyObj);
        if (PressedLive(EnergyClose) && HeaderEnergyShown) CloseEnergy();

        PointerRule();
        if (BackKey.Pressed()) BackKeyRoad();
        Display();

        var sprite = ReleasedSprite();
        if (sprite != null) SpriteReleased(sprite);
    }

    // The pointer marks the purchase button exactly while rifle 1 has no upgrade.
    private void PointerRule() => Show(FirstTimeUpgradingTexHelp, Upgrades(1) == 0);

    private void SpriteReleased(string name)
    {
        if (PressSharedSprite(name)) return;
        switch (name)
        {
            case "PurchaseBtnUpg":
                Feedback(name, true);
                Invoke(nameof(PurchaseBtnAction), ButtonActionDelay);
                break;
            case "BackBtn":
                Feedback(name, false);
                Invoke(nameof(BackBtnAction), ButtonActionDelay);
                break;
            case "StoreCash":
                Feedback(name, false);
                Leave(ReturnMarker.ToCashStore, SceneNames.CashStore);
                break;
            case "FreeMode":
                Feedback(name, false);
                LoadAway(SceneNames.SelectRegion);
                break;
        }
    }

    // ---- display ----

    private void Display()
    {
        int n = SelectedRifle;
        if (!RifleStats.IsRifle(n) || PrefsStore.GetInt(PrefKeys.GunBuyed(n)) != 1) return;
        int count = Upgrades(n);
        if (count >= UpgradePrices.Steps)
        {
            HidePriceLabels(n);
            return;
        }
        if (count < 0 || (UpgradeDisplay.WaitsWhilePending(n, count) && !TempBool)) return;
        HidePriceLabels(n);
        if (GunUpgradePrices.Length >= n && GunUpgradePrices[n - 1][count] is { } label) label.Show();
        var item = UpgradeDisplay.ItemFor(n, count)!.Value;
        PlaceHighlight(item, n == 1 && item == UpgradeItem.Stability ? UpgradeDisplay.Rifle1StabilityZOffset : 0f);
    }

    private GameObject? Anchor(UpgradeItem item) => item switch
    {
        UpgradeItem.Zoom => ZoomUpgradeObj,
        UpgradeItem.Power => PowerUpgradeObj,
        _ => StabilityUpgradeObj,
    };

    // WhiteTex is ordered zoom, stability, power.
    private static int WhiteIndex(UpgradeItem item) => item switch
    {
        UpgradeItem.Zoom => 0,
        UpgradeItem.Stability => 1,
        _ => 2,
    };

    private float? highlightDepth;

    private void PlaceHighlight(UpgradeItem item, float zOffset)
    {
        HighlightedItem = item;
        HighlightZOffset = zOffset;
        var anchor = Anchor(item);
        var hv = HighLightedTexObj == null ? null : HighLightedTexObj.GetComponent<ScreenElementView>();
        var av = anchor == null ? null : anchor.GetComponent<ScreenElementView>();
        if (hv != null && av != null)
        {
            highlightDepth ??= hv.Depth;
            hv.Design = av.Design;
            hv.Depth = highlightDepth.Value - zOffset;
        }
        Show(HighLightedTexObj, true);
        MakeWhiteTexFalse();
        Show(WhiteTex[WhiteIndex(item)], false);
    }

    /// <summary>Shows every plain item label (despite the name).</summary>
    public void MakeWhiteTexFalse()
    {
        foreach (var w in WhiteTex) Show(w, true);
    }

    private void HidePriceLabels(int rifle)
    {
        if (rifle < 1 || rifle > GunUpgradePrices.Length) return;
        foreach (var l in GunUpgradePrices[rifle - 1])
            if (l != null) l.Hide();
    }

    private void HideAllPriceLabels()
    {
        for (int n = 1; n <= GunUpgradePrices.Length; n++) HidePriceLabels(n);
    }

    // ---- pop-ups ----

    private void OpenEnergy()
    {
        ShowHeaderEnergy();
        Show(PriceObj, false);
    }

    private void CloseEnergy()
    {
        HideEnergyPopUps();
        Show(PriceObj, true);
    }

    private void ClosePopUp(GameObject? popUp)
    {
        Show(popUp, false);
        Show(PriceObj, true);
    }

    private void TutorialContinue()
    {
        if (!StartTutorialMission()) Show(PriceObj, false);
    }

    private void BackKeyRoad()
    {
        if (HeaderEnergyShown) CloseEnergy();
        else if (GunSelection.ToWhichScenePlayerMoved == GunSelection.CameToGunUpgradeFromGunSel)
        {
            if (NoMoneyShown) ClosePopUp(NoMoneyObj);
            else LoadAway(SceneNames.GunSelection);
        }
        else ClosePopUp(NoMoneyObj);
    }

    // ---- leaving: a mission start still pending from a step must not follow the player out ----

    private void LoadAway(string scene)
    {
        CancelInvoke(nameof(MakeTheTempBoolTrue));
        SceneManager.LoadScene(scene);
    }

    protected override string MarkerKey => PrefKeys.FromGunUpg;
    protected override bool LinksBlocked => CoverShown;
    protected override bool EnergySpriteClicks => true;

    protected override void Leave(string marker, string scene)
    {
        CancelInvoke(nameof(MakeTheTempBoolTrue));
        base.Leave(marker, scene);
    }

    // ---- actions, called by name after their delays ----

    public void PurchaseBtnAction()
    {
        if (PrefsStore.GetInt(PrefKeys.FirstTimeUpgrading) == 0) Invoke(nameof(MakeContinueTrue), PendingSeconds);
        PrefsStore.SetInt(PrefKeys.FirstTimeUpgrading, 1);

        int n = SelectedRifle;
        if (!RifleStats.IsRifle(n) || PrefsStore.GetInt(PrefKeys.GunBuyed(n)) != 1) return;
        for (int step = 1; step <= UpgradePrices.Steps; step++)
        {
            if (Upgrades(n) != step - 1 || !TempBool) continue;
            int price = UpgradePrices.Of(n, step);
            bool free = UpgradePrices.IsFree(n, step);
            if (Economy.Cash >= price)
            {
                Economy.AddCash(-price);
                if (InstPos1 != null) Prefabs.Instantiate(FireworkEffect, InstPos1.position, InstPos1.rotation);
                PrefsStore.SetInt(PrefKeys.GunUpgrades(n), step);
                TempBool = false;
                Invoke(free ? nameof(MakeTheTempBoolTrue1) : nameof(MakeTheTempBoolTrue), PendingSeconds);
            }
            else if (!free)
            {
                Show(NoMoneyObj, true);
                Show(PriceObj, false);
            }
        }
        if (Upgrades(n) >= UpgradePrices.Steps && TempBool)
        {
            TempBool = false;
            Invoke(nameof(MakeTheTempBoolTrue), PendingSeconds);
        }
    }

    /// <summary>A second after a paid step: purchases again, and the current mission starts for one energy.</summary>
    public void MakeTheTempBoolTrue()
    {
        TempBool = true;
        ProgressRules.LevelStart();
    }

    /// <summary>A second after the tutorial's free step: purchases again, no mission.</summary>
    public void MakeTheTempBoolTrue1() => TempBool = true;

    /// <summary>The tutorial's closing panel with its Continue.</summary>
    public void MakeContinueTrue()
    {
        Show(TutorialPanel, true);
        Show(FirstTimeUpgradingTexHelp, false);
    }

    public void BackBtnAction()
    {
        if (HeaderEnergyShown) CloseEnergy();
        else if (GunSelection.ToWhichScenePlayerMoved == GunSelection.CameToGunUpgradeFromGunSel && !NoMoneyShown) LoadAway(SceneNames.GunSelection);
        else ClosePopUp(NoMoneyObj);
    }
}
