using System.Numerics;
using Scopebound.Engine;
using Scopebound.Game.Frontend;
using Scopebound.Game.Services;
using Scopebound.Game.State;

namespace Scopebound.Game.Armoury;

/// <summary>
/// The pre-hunt rifle screen: the selected rifle with its stat bars, the header, the upgrade prompt at the
/// gated missions, the free gift, NEXT into the mission and Back to the list it came from.
/// </summary>
public sealed class GunSelection : RifleScreen
{
    public const string SceneName = SceneNames.GunSelection;

    /// <summary>Where the player went from here; the upgrade screen's Back reads it. Never cleared.</summary>
    public static string ToWhichScenePlayerMoved { get; set; } = "";

    public const string CameToGunUpgradeFromGunSel = "CameToGunUpgradeFromGunSel";
    public const string CameToGunChangeFromGunSel = "CameToGunChangeFromGunSel";

    public const string UpgradeHelpMessage = "Hey,Good going! But your weapon need\na little more kick.Let's upgrade it. ";
    public const string FireworkEffect = "BlueFireworkEffect";
    public const int FreeGiftCash = 100;

    /// <summary>Delays of the sprite buttons' actions (scaled seconds).</summary>
    public const float FreeGiftDelay = 0.8f;
    public const float FireworkInterval = 2f;
    public static readonly Vector3 FreeGiftClaimedScale = new(2.1f, 2.1f, 1f);

    // ---- state ----
    /// <summary>False after an upgrade prompt or a Cancel: NEXT then opens the mission-hard pop-up.</summary>
    public bool CanClickNext { get; private set; }
    /// <summary>A free hunt of region 1: no prompt, and NEXT starts nothing.</summary>
    public bool FreeMode { get; private set; }
    /// <summary>The fireworks may still be started on this visit.</summary>
    public bool TempBoolForPart { get; private set; }
    public FreeGiftScript? FreeGiftScriptObj { get; private set; }
    /// <summary>How many prompt rows matched at start.</summary>
    public int PromptRowsMatched { get; private set; }
    /// <summary>True once NEXT has started the mission: a second NEXT before the load does nothing.</summary>
    public bool MissionStarted { get; private set; }

    // ---- scene objects ----
    public GameObject? gunUpgradeObj;
    public GameObject? ContinueObj;
    public GameObject? WeaponNames;
    public GameObject? FreeGiftObj;
    public GameObject? ButtonsObj;
    public GameObject? FreeGiftClaimedImg;
    public GameObject? TaskObj;
    public Transform?[] InstPos = new Transform?[4];

    // texture buttons of this screen (the header and pop-up ones are shared)
    public GameObject? MissionHardContinue;
    public GameObject? MissionHardCancel;
    public GameObject? GoUpgradeBtn;
    public GameObject? ADBtn;

    public string UpgradeHelpText { get; private set; } = "";
    public int UpgradeHelpFontSize => Screen.width / 40;

    /// <summary>Five spaces before the countdown on this screen.</summary>
    protected override string CountDownPrefix => "     ";

    public bool PromptShown => gunUpgradeObj != null && gunUpgradeObj.activeSelf;
    public bool MissionHardShown => ContinueObj != null && ContinueObj.activeSelf;
    public bool TaskShown => TaskObj != null && TaskObj.activeSelf;
    public bool FreeGiftShown => FreeGiftObj != null && FreeGiftObj.activeSelf;

    /// <summary>The sprite buttons by name, in the order they are tested.</summary>
    public static readonly string[] SpriteButtons =
    [
        "NextBtn", "CancelBtn", "UpgradeBtn", "NormalUpgradeBtn", "ShopBtn", "ChangeGunBtn", "GetMoreEnergy",
        "SettingsBtn", "BackBtn", "ContinueBtn", "PurchaseBtn", "FreeGiftClaim",
    ];

    public override void Start()
    {
        TempBoolForPart = true;
        var gift = GameObject.Find(FreeGiftScript.ObjectName);
        FreeGiftScriptObj = gift == null ? null : gift.GetComponent<FreeGiftScript>();
        if (FreeGiftScriptObj == null) Log.Warn("GunSelection: no \"FreeGift\" object; the free gift cannot be claimed");

        if (TaskObj != null) TaskObj.SetActive(false);
        HideEnergyPopUps();
        Show(WeaponNames, true);
        SlideIn(ModelSlideTarget);
        UpgradeHelpText = UpgradeHelpMessage;

        CanClickNext = true;
        Show(gunUpgradeObj, false);
        Show(ContinueObj, false);
        HideClaimedImage();
        ShowSelectedRifle();
        RefreshCashAndBadges();
        RefreshEnergyLabels();

        if (LevelSelection.CurrentCount == 1)
        {
            FreeMode = HuntModes.Flag(HuntMode.Mode1) == (int)ModeProgress.JustCompleted;
            if (FreeMode) return;
        }
        else FreeMode = false;

        for (int i = 0; i < UpgradeGates.All.Count; i++)
        {
            if (!UpgradeGates.All[i].Prompts) continue;
            if (i == 0) Log.Info("Calling the gun1upgrade first time");
            if (i == 1) Log.Info("CallTheUpgrade");
            CallTheGunUpg();
            CanClickNext = false;
            PromptRowsMatched++;
        }
    }

    /// <summary>Shows the upgrade prompt.</summary>
    public void CallTheGunUpg() => Show(gunUpgradeObj, true);

    public override void Update()
    {
        RefreshCashAndBadges();
        TurnShowcase();
        UpdateFreeGift();

        if (PressedLive(EnergyBg) && !PromptShown && !TaskShown)
        {
            Show(WeaponNames, false);
            ShowHeaderEnergy();
        }
        RefreshEnergyLabels();
        PressSharedTextures();
        if (PressedLive(EnergyVideo)) WatchVideo();
        if (PressedLive(MissionHardContinue)) ContinueAnyway();
        if (PressedLive(MissionHardCancel))
        {
            CanClickNext = false;
            HidePromptAndMissionHard();
        }
        if (PressedLive(EnergyClose) && AnyEnergyPopUpShown) HideEnergyPopUps();

        if (State.BackKey.Pressed()) BackKey();

        if (PressedLive(GoUpgradeBtn))
        {
            SceneManager.LoadScene(SceneNames.GunUpgrade);
            ToWhichScenePlayerMoved = CameToGunUpgradeFromGunSel;
        }
        if (Pressed(ADBtn) && !PromptShown) Log.Info("Adbtn");

        var sprite = ReleasedSprite();
        if (sprite != null) SpriteReleased(sprite);
    }

    private void UpdateFreeGift()
    {
        int gift = PrefsStore.GetInt(PrefKeys.CallFreeGift);
        if (gift == 0)
        {
            Show(FreeGiftObj, false);
            Show(ButtonsObj, true);
            CancelInvoke(nameof(InstParticle));
        }
        if (gift == 1)
        {
            Show(FreeGiftObj, true);
            Show(ButtonsObj, false);
            Show(TaskObj, false);
            if (TempBoolForPart)
            {
                InvokeRepeating(nameof(InstParticle), 0f, FireworkInterval);
                TempBoolForPart = false;
            }
        }
    }

    private void SpriteReleased(string name)
    {
        if (PressSharedSprite(name)) return;
        switch (name)
        {
            case "NextBtn":
                Feedback(name, true);
                Invoke(nameof(NextBtnAction), ButtonActionDelay);
                break;
            case "CancelBtn":
                Feedback(name, true);
                Punch(name);
                Invoke(nameof(CancelBtnAction), ButtonActionDelay);
                CanClickNext = false;
                HidePromptAndMissionHard();
                break;
            case "UpgradeBtn":
            case "NormalUpgradeBtn":
                Feedback(name, true);
                Invoke(nameof(UpgradeBtnAction), ButtonActionDelay);
                ToWhichScenePlayerMoved = CameToGunUpgradeFromGunSel;
                break;
            case "ShopBtn":
            case "ChangeGunBtn":
                Feedback(name, true);
                Invoke(nameof(ChangeGunAction), ButtonActionDelay);
                ToWhichScenePlayerMoved = CameToGunChangeFromGunSel;
                break;
            case "BackBtn":
                if (BackBlocked) break;
                Feedback(name, false);
                Invoke(nameof(BackBtnAction), ButtonActionDelay);
                break;
            case "ContinueBtn":
                Feedback(name, true);
                ContinueAnyway();
                break;
            case "PurchaseBtn":
                Feedback(name, true);
                Invoke(nameof(PurchaseBtnAction), ButtonActionDelay);
                break;
            case "FreeGiftClaim":
                Feedback(name, true);
                // One claim per gift: taps while the claim is on its way do not schedule another.
                if (IsInvoking(nameof(FreeGiftBtnAction))) break;
                if (FreeGiftClaimedImg != null)
                {
                    FreeGiftClaimedImg.SetActive(true);
                    SpringScale(FreeGiftClaimedImg, FreeGiftClaimedScale, 0.5f);
                }
                Invoke(nameof(FreeGiftBtnAction), FreeGiftDelay);
                break;
        }
    }

    /// <summary>Back and the back key are ignored while only the no-energy pop-up is open.</summary>
    private bool BackBlocked => NoEnergyShown && !HeaderEnergyShown;

    private void BackKey()
    {
        if (BackBlocked) return;
        Show(WeaponNames, true);
        if (AnyEnergyPopUpShown) HideEnergyPopUps();
        else BackRoad();
    }

    private void ContinueAnyway()
    {
        HidePromptAndMissionHard();
        CanClickNext = true;
        Invoke(nameof(NextBtnAction), ButtonActionDelay);
    }

    private void HidePromptAndMissionHard()
    {
        Show(gunUpgradeObj, false);
        Show(ContinueObj, false);
    }

    protected override string MarkerKey => PrefKeys.FromGunSel;
    protected override bool LinksBlocked => PromptShown;
    protected override bool EnergySpriteClicks => false;

    // ---- actions, called by name after their delays ----

    public void NextBtnAction()
    {
        if (Economy.Energy <= 0)
        {
            ShowNoEnergy();
            Show(WeaponNames, false);
            Show(gunUpgradeObj, false);
            Show(TaskObj, false);
            return;
        }
        if (CanClickNext)
        {
            // The scene switch waits for the end of the frame; a second NEXT in between must not pay again.
            if (!FreeMode && !MissionStarted) MissionStarted = ProgressRules.LevelStart();
            return;
        }
        Log.Info("CallTheToughPage");
        Show(gunUpgradeObj, false);
        Show(ContinueObj, true);
        Show(TaskObj, false);
    }

    public void BackBtnAction()
    {
        Show(WeaponNames, true);
        if (AnyEnergyPopUpShown)
        {
            Log.Info("Energy");
            HideEnergyPopUps();
            return;
        }
        BackRoad();
    }

    private static void BackRoad()
    {
        int mode1Finished = HuntModes.Finished(HuntMode.Mode1);
        if (LevelSelection.ToWhichStatePlayerMovedFromLevelSel == MissionListScreen.CameToGunSelFromLevelsel || mode1Finished == 5)
        {
            LevelSelection.ToWhichStatePlayerMovedFromLevelSel = MissionListScreen.None;
            ProgressRules.ModeChain();
            SceneManager.LoadScene(SceneNames.LevelSelection);
        }
        if (Mode1LevelSelection.ToWhichStatePlayerMovedFrmLvlSel == MissionListScreen.CameToGunSelFromLevelsel && mode1Finished <= 4)
        {
            Mode1LevelSelection.ToWhichStatePlayerMovedFrmLvlSel = MissionListScreen.None;
            SceneManager.LoadScene(SceneNames.Mode1LevelSelection);
        }
    }

    public void CancelBtnAction() => Show(gunUpgradeObj, false);

    public void UpgradeBtnAction() => SceneManager.LoadScene(SceneNames.GunUpgrade);

    public void ChangeGunAction()
    {
        if (CanClickNext) SceneManager.LoadScene(SceneNames.GunChange);
    }

    public void PurchaseBtnAction() => Leave(ReturnMarker.ToEnergyStoreFromGunSel, SceneNames.EnergyStore);

    /// <summary>Pays the free gift, once per gift that fell due.</summary>
    public void FreeGiftBtnAction()
    {
        if (PrefsStore.GetInt(PrefKeys.CallFreeGift) != 1)
        {
            Log.Warn("free gift: nothing to claim");
            return;
        }
        PrefsStore.SetInt(PrefKeys.CallFreeGift, 0);
        if (FreeGiftScriptObj != null) FreeGiftScriptObj.Rearm();
        Economy.AddCash(FreeGiftCash);
        HideClaimedImage();
    }

    // The claimed picture springs up from nothing at the next claim too.
    private void HideClaimedImage()
    {
        if (FreeGiftClaimedImg == null) return;
        FreeGiftClaimedImg.SetActive(false);
        FreeGiftClaimedImg.transform.localScale = new Vector3(0f, 0f, 1f);
    }

    /// <summary>Fireworks at the four anchors.</summary>
    public void InstParticle()
    {
        foreach (var p in InstPos)
            if (p != null) Prefabs.Instantiate(FireworkEffect, p.position, p.rotation);
    }

    internal static void ResetStatics() => ToWhichScenePlayerMoved = "";
}
