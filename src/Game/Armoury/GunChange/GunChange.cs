/*
 * Runs the shop from saved preferences: ownership, upgrade counts, the equipped rifle and the
 * tutorial flag live in PrefsStore, while CurrentGunCount holds which rifle is on show. Start
 * clears the panels and picks the first rifle to show. Update then polls the texture buttons and
 * passes released sprites by name to FirstSprites (browsing, shared links, Back) and SecondSprites
 * (buy and equip). Buy, Equip and Back wait ButtonActionDelay before their action method runs, so
 * each action checks the state again at that moment. Purchases change the preferences, and
 * MakeEquipTrue brings the buttons and price tags into line with them on the next frame.
 */
using Scopebound.Engine;
using Scopebound.Game.Frontend;
using Scopebound.Game.State;

namespace Scopebound.Game.Armoury;

/// <summary>
/// The rifle shop: browse the eight rifles, buy the next one for cash once the one before it is upgraded far
/// enough, and equip any owned rifle. The first visit runs the tutorial: the complimentary rifle 1, equip, and
/// the first region's mission.
/// </summary>
public sealed class GunChange : RifleScreen
{
    public const string SceneName = SceneNames.GunChange;
    public const string CelebrationEffect = "Celebrations";
    public const string BrowseEffect = "GroundFX_Fire01";
    public const string ComplimentaryMessage = "This one's on us. Consider it as a \ncomplimentary for you.";

    public const float InstParticleDelay = 0.3f;
    public const int PriceFontDivisor = 35, UpgPopUpFontDivisor = 50, PopupTextFontDivisor = 45, BackTextHelpFontDivisor = 33;

    /// <summary>The rifle on show, 1..8; kept until the next visit's start.</summary>
    public static int CurrentGunCount { get; set; } = 1;
    /// <summary>Set at start; nothing reads it.</summary>
    public static int SelectedGunNumber { get; set; }

    // ---- scene objects ----
    public GameObject?[] HighlightedTexMode = new GameObject?[RifleStats.Rifles];
    /// <summary>
    /// Indexed by rifle number minus one, like the other per-rifle arrays here: rifle 4 uses
    /// element 3.
    /// </summary>
    public ScreenElement?[] GunPrices = new ScreenElement?[RifleStats.Rifles];
    public GameObject?[] GunBtn = new GameObject?[RifleStats.Rifles];
    public GameObject? PurchasBtn, EquipBtn;
    public GameObject? one123, Two123;
    public GameObject? NoMoneyObj;
    public GameObject? UpgPopup;
    public ScreenElement? PopUPText;
    public GameObject? NewPopUpContinue;
    public GameObject? BlackBgObj;
    public GameObject? FirstTimePurchaseHelp, FirstTimeEquipHelp, PopUpFrame, BackBtnHelp, AlphaBg, ContinueBtn;
    public ScreenElement? PopupText, BackTextHelp, BackText1;
    public GameObject? NoCashBtn, NoCashFreeFome, NoCashClose;
    public Transform? instpos, instpos2;

    protected override string CountDownPrefix => " ";

    /// <summary>
    /// Start raises this cover during the tutorial and nothing in this class lowers it afterwards.
    /// While it is up, browsing, the Back button, the shared links and the energy pop-up are
    /// blocked.
    /// </summary>
    public bool CoverShown => IsShown(BlackBgObj);
    public bool NoMoneyShown => IsShown(NoMoneyObj);
    public bool UpgPopupShown => IsShown(UpgPopup);
    public bool BuyShown => IsShown(PurchasBtn);
    public bool EquipShown => IsShown(EquipBtn);
    public bool DecorationsShown => IsShown(one123) && IsShown(Two123);
    /// <summary>The closing panel of the tutorial (after Equip).</summary>
    public bool ClosingPanelShown => IsShown(BackBtnHelp);
    public bool PurchasePointerShown => IsShown(FirstTimePurchaseHelp);
    public bool EquipPointerShown => IsShown(FirstTimeEquipHelp);
    /// <summary>
    /// Both parts are tested because the frame and its text are separate objects that are shown and
    /// hidden one by one.
    /// </summary>
    public bool ComplimentaryShown => IsShown(PopUpFrame) && PopupText != null && PopupText.Shown;
    /// <summary>The rifle whose price label shows, 0 when none does.</summary>
    public int ShownPriceLabel => Array.FindIndex(GunPrices, l => l != null && l.Shown) + 1;
    /// <summary>The badge count as last shown: set at start only.</summary>
    public string StartBadgesText { get; private set; } = "";

    /// <summary>
    /// A number outside the rifle range counts as not owned, and no preference is read for it.
    /// </summary>
    private static bool Owned(int rifle) => RifleStats.IsRifle(rifle) && PrefsStore.GetInt(PrefKeys.GunBuyed(rifle)) == 1;
    /// <summary>
    /// The flag stays 0 through the free purchase and the equip step; Continue, or leaving through
    /// BackRoad, sets it to 1.
    /// </summary>
    private static bool Tutorial => PrefsStore.GetInt(PrefKeys.FirstTimePurchasing) == 0;

    public override void Start()
    {
        HideEnergyPopUps();
        Show(NoMoneyObj, false);
        Show(UpgPopup, false);
        Show(BlackBgObj, false);
        foreach (var t in new[] { FirstTimePurchaseHelp, FirstTimeEquipHelp, PopUpFrame, BackBtnHelp, AlphaBg, ContinueBtn }) Show(t, false);
        foreach (var t in new[] { PopupText, BackTextHelp, BackText1 }) t?.Hide();
        // Rifle 2's message is just a first text; PurchaseBtnAction puts in the message for the
        // rifle being bought when the pop-up opens.
        if (PopUPText != null) ScreenKit.SetText(PopUPText, RiflePurchases.UpgradesNeededMessage(2), UpgPopUpFontDivisor);
        SlideIn(ShopModelTarget);

        RefreshCashAndBadges();
        StartBadgesText = BadgesText;
        if (BackTextHelp != null) ScreenKit.SetText(BackTextHelp, "", BackTextHelpFontDivisor);
        if (PopupText != null) ScreenKit.SetText(PopupText, ComplimentaryMessage, PopupTextFontDivisor);
        // Equip stays hidden until MakeEquipTrue finds an owned rifle on show, or the tutorial
        // purchase reveals it.
        Show(EquipBtn, false);

        if (Tutorial)
        {
            Show(BlackBgObj, true);
            Show(FirstTimePurchaseHelp, true);
        }

        // The static value outlives the scene, so it is put back to 1 before the ownership checks
        // below choose what to show.
        CurrentGunCount = 1;
        SelectedGunNumber = 1;
        HideAll();
        if (!Owned(1)) ShowGun(1);
        // The last match wins, because each ShowGun replaces the one before. With rifles 1 to 3
        // owned, only n = 4 is unowned with an owned predecessor, so the shop opens on rifle 4,
        // the next one to buy.
        for (int n = 2; n <= RifleStats.Rifles; n++)
            if (!Owned(n) && Owned(n - 1)) ShowGun(n);
        RefreshEnergyLabels();
        Invoke(nameof(InstParticle), InstParticleDelay);
    }

    /// <summary>The shop's rifle group slides to (-2, 0).</summary>
    public static readonly System.Numerics.Vector3 ShopModelTarget = new(-2f, 0f, 0f);

    public override void Update()
    {
        // Cash is read again each frame, so a purchase made by a delayed action reaches the header
        // without a call of its own.
        RefreshCashAndBadges();
        MakeEquipTrue();

        if (PressedLive(EnergyBg) && !CoverShown) ShowHeaderEnergy();
        RefreshEnergyLabels();
        PressSharedTextures();
        if (PressedLive(NoCashBtn)) Leave(ReturnMarker.ToCashStore, SceneNames.CashStore);
        if (PressedLive(NoCashFreeFome)) SceneManager.LoadScene(SceneNames.SelectRegion);
        if (PressedLive(NoCashClose) && NoMoneyShown) Show(NoMoneyObj, false);
        if (PressedLive(EnergyVideo)) WatchEngineAdsVideo();
        if (PressedLive(ContinueBtn))
        {
            // The tutorial flag is saved before the mission starts, so the next visit to the shop
            // opens without the cover.
            PrefsStore.SetInt(PrefKeys.FirstTimePurchasing, 1);
            StartTutorialMission();
        }
        if (Pressed(NewPopUpContinue) && IsShown(NewPopUpContinue)) Show(UpgPopup, false);
        if (PressedLive(EnergyClose) && HeaderEnergyShown) HideEnergyPopUps();

        var sprite = ReleasedSprite();
        if (sprite != null) FirstSprites(sprite);

        if (BackKey.Pressed()) BackRoad(fromKey: true);

        // Ownership is worked out afresh here because FirstSprites may just have changed
        // CurrentGunCount. The buy button must match the new rifle before the second sprite pass
        // looks for a tap on it.
        bool owned = Owned(CurrentGunCount);
        Show(PurchasBtn, !owned);
        // ShowGun(1) earlier in this frame turns the price label back on after MakeEquipTrue has
        // already run, so the label of an owned rifle 1 is hidden again here.
        if (CurrentGunCount == 1 && owned) GunPrices[0]?.Hide();

        sprite = ReleasedSprite();
        if (sprite != null) SecondSprites(sprite);
    }

    /// <summary>An owned rifle on show gets Equip (which stays for the visit) and loses its price tag.</summary>
    public void MakeEquipTrue()
    {
        if (Owned(CurrentGunCount))
        {
            // No branch hides Equip again, so it can still be visible over an unowned rifle;
            // EquipBtnAction therefore checks ownership before it saves anything.
            Show(EquipBtn, true);
            MakeAllGunsPricesFalse();
            Show(one123, false);
            Show(Two123, false);
        }
        else
        {
            Show(one123, true);
            Show(Two123, true);
        }
    }

    private void FirstSprites(string name)
    {
        // The number after the six letters of "GunBtn" is a zero-based index: "GunBtn3" gives k =
        // 3 and shows rifle 4. A name with no number or one out of range falls through to the
        // shared sprites.
        if (name.StartsWith("GunBtn", StringComparison.Ordinal) && int.TryParse(name.AsSpan(6), out int k) && k >= 0 && k < GunBtn.Length)
        {
            // Browsing opens up once rifle 1 is owned and no cover is up, which keeps a new player
            // on the complimentary rifle.
            if (!Owned(1) || CoverShown) return;
            if (HighlightedTexMode[k] is { } mark && mark != null) ButtonPunch.Punch(mark);
            Click();
            if (instpos2 != null) Prefabs.Instantiate(BrowseEffect, instpos2.position, instpos2.rotation);
            ShowGun(k + 1);
            return;
        }
        if (PressSharedSprite(name)) return;
        switch (name)
        {
            case "BackBtn":
                if (CoverShown) break;
                Feedback(name, false);
                Invoke(nameof(BackBtbAction), ButtonActionDelay);
                break;
        }
    }

    private void SecondSprites(string name)
    {
        switch (name)
        {
            case "PurchaseBtn":
                Feedback(name, true);
                Invoke(nameof(PurchaseBtnAction), ButtonActionDelay);
                break;
            case "EquipBtn":
                if (!EquipShown) break;
                Feedback(name, true);
                Invoke(nameof(EquipBtnAction), ButtonActionDelay);
                break;
        }
    }

    // ---- showing a rifle ----

    private void ShowGun(int rifle)
    {
        // Everything is cleared first so that one mark, one price label and one model remain,
        // whichever rifle was on show before.
        HideAll();
        Show(HighlightedTexMode[rifle - 1], true);
        GunPrices[rifle - 1]?.Show();
        CurrentGunCount = rifle;
        ShowRifle(rifle);
    }

    private void HideAll()
    {
        MakeAllGunsActiveFalse();
        MakeHighlightedTexOff();
        MakeAllGunsPricesFalse();
    }

    public void MakeAllGunsActiveFalse() => HideAllRifles();

    public void MakeHighlightedTexOff()
    {
        foreach (var h in HighlightedTexMode) Show(h, false);
    }

    public void MakeAllGunsPricesFalse()
    {
        foreach (var p in GunPrices) p?.Hide();
    }

    protected override string MarkerKey => PrefKeys.FromGunChng;
    protected override bool LinksBlocked => CoverShown;
    protected override bool EnergySpriteClicks => true;
    protected override bool EnergySpriteBlocked => CoverShown;

    // ---- actions, called by name after their delays ----

    public void PurchaseBtnAction()
    {
        // The rifle is read when the delayed action runs, not when the button was tapped.
        int n = CurrentGunCount;
        if (n == 1)
        {
            // The tutorial moves its pointer from Buy to Equip and opens the gift message; the
            // purchase itself follows in the block below.
            if (Tutorial)
            {
                Show(FirstTimePurchaseHelp, false);
                Show(FirstTimeEquipHelp, true);
                Show(EquipBtn, true);
                MakeAllGunsPricesFalse();
                Show(PopUpFrame, true);
                PopupText?.Show();
                Show(one123, false);
                Show(Two123, false);
            }
            // Rifle 1 costs 0, so the cash test passes with an empty purse. The ownership test
            // keeps a second tap from repeating the celebration. Unlike the later rifles, this one
            // is not selected here; Equip does that.
            if (!Owned(1) && Economy.Cash >= RiflePurchases.Price(1))
            {
                PrefsStore.SetInt(PrefKeys.GunBuyed(1), 1);
                Bought(RiflePurchases.Price(1));
            }
            return;
        }
        if (!RifleStats.IsRifle(n) || Owned(n)) return;
        int price = RiflePurchases.Price(n);
        // Cash is tested before upgrades, so a player short of both sees the no-cash pop-up. Rifle
        // 6 costs 9500 and needs 3 upgrades on rifle 5: 9000 cash opens the no-cash pop-up, 10000
        // with 2 upgrades opens the upgrades message, and 10000 with 3 buys it and leaves 500.
        if (Economy.Cash < price) Show(NoMoneyObj, true);
        else if (PrefsStore.GetInt(PrefKeys.GunUpgrades(n - 1)) < RiflePurchases.UpgradesNeeded(n))
        {
            Show(UpgPopup, true);
            if (PopUPText != null) ScreenKit.SetText(PopUPText, RiflePurchases.UpgradesNeededMessage(n), UpgPopUpFontDivisor);
        }
        else
        {
            // Ownership is saved first, then the price is taken, then the new rifle becomes the
            // selected one without a press of Equip.
            PrefsStore.SetInt(PrefKeys.GunBuyed(n), 1);
            Bought(price);
            PrefsStore.SetInt(PrefKeys.SelectedGunNumeberIs, n);
        }
    }

    private void Bought(int price)
    {
        // The tag and its decorations go at once instead of waiting for the next frame's
        // MakeEquipTrue.
        MakeAllGunsPricesFalse();
        Show(one123, false);
        Show(Two123, false);
        if (price != 0) Economy.AddCash(-price);
        if (instpos != null) Prefabs.Instantiate(CelebrationEffect, instpos.position, instpos.rotation);
    }

    public void EquipBtnAction()
    {
        int n = CurrentGunCount;
        // The tutorial swaps the gift message for the closing panel, whose Continue button leads
        // to the first mission.
        if (n == 1 && Tutorial)
        {
            Show(FirstTimeEquipHelp, false);
            PopupText?.Hide();
            Show(PopUpFrame, false);
            Show(BackBtnHelp, true);
            BackTextHelp?.Show();
            Show(AlphaBg, true);
            Show(ContinueBtn, true);
            BackText1?.Show();
        }
        if (Owned(n)) PrefsStore.SetInt(PrefKeys.SelectedGunNumeberIs, n);
    }

    public void BackBtbAction() => BackRoad(fromKey: false);

    // The back key also closes the no-cash pop-up before it leaves.
    private void BackRoad(bool fromKey)
    {
        // An open header energy pop-up uses up the press: it closes and the player stays in the
        // shop.
        if (HeaderEnergyShown)
        {
            HideEnergyPopUps();
            return;
        }
        if (fromKey && NoMoneyShown) Show(NoMoneyObj, false);
        // The count of finished Mode1 missions picks the road: 0 stays in the shop, 1 returns to
        // the Mode1 list, and 2 or more goes to the mission list or the pre-hunt screen, depending
        // on where the player came from.
        int finished = HuntModes.Finished(HuntMode.Mode1);
        if (finished == 1)
        {
            PrefsStore.SetInt(PrefKeys.FirstTimePurchasing, 1);
            SceneManager.LoadScene(SceneNames.Mode1LevelSelection);
            return;
        }
        if (finished <= 0) return;
        PrefsStore.SetInt(PrefKeys.FirstTimePurchasing, 1);
        if (LevelSelection.ToWhichStatePlayerMovedFromLevelSel == MissionListScreen.CameToGunChngFromLevelsel)
        {
            // The marker is used up here, so a later Back does not follow an old route.
            LevelSelection.ToWhichStatePlayerMovedFromLevelSel = MissionListScreen.None;
            SceneManager.LoadScene(SceneNames.LevelSelection);
        }
        else SceneManager.LoadScene(SceneNames.GunSelection);
    }

    /// <summary>Runs 0.3 s after start; the shop has no effect here.</summary>
    public void InstParticle() { }

    internal static void ResetStatics()
    {
        CurrentGunCount = 1;
        SelectedGunNumber = 0;
    }
}
