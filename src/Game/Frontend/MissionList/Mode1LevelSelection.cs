/*
 * Runs the mission list of region 1 from saved progress: the finished count f picks the newest
 * mission, the pop-ups and the missions NEXT accepts. Start resets the screen, draws the plain
 * list through RegionBtnAction and, while Mode1 is the current mode, marks the list as active and
 * preselects a mission. Update then polls input each frame and passes object names to
 * OnSpriteTapped, which acts at once or schedules a method by name. A mission tap only stores a
 * choice in the preferences; NextBtnAction later decides which scene loads. Static fields carry
 * the navigation state across scene loads, so they can hold values from an earlier visit.
 */
using System.Numerics;
using Scopebound.Engine;
using Scopebound.Game.Services;
using Scopebound.Game.State;

namespace Scopebound.Game.Frontend;

/// <summary>
/// The mission list of region 1 "Mode1LevelSelection": the five missions of Mode1 as a strip with the
/// newest preselected, NEXT to the pre-hunt rifle screen (on the very first visit straight into mission 1),
/// the rate and share pop-ups and the new-rifle-required overlay after the first mission.
/// </summary>
public sealed class Mode1LevelSelection : MissionListScreen
{
    public const string SceneName = SceneNames.Mode1LevelSelection;

    // Statics survive scene loads.
    public static string PlayerAtWhichState = "";
    /// <summary>
    /// Start sets this to 1 only while Mode1 is the current mode. Mission taps, the rifle overlay
    /// and the way to the rifle screen all test for 1, so with 0 they do nothing.
    /// </summary>
    public static int CurrentCount;
    public static string ToWhichStatePlayerMovedFrmLvlSel = "";

    /// <summary>
    /// Needed for a fresh start within one process, because loading a scene does not clear these
    /// fields.
    /// </summary>
    internal static void ResetStatics()
    {
        PlayerAtWhichState = "";
        CurrentCount = 0;
        ToWhichStatePlayerMovedFrmLvlSel = "";
    }

    public override string MarkerKey => PrefKeys.FromMode1LevelSel;

    /// <summary>Region pictures; entry 0 is region 1's, the sprite "Region0".</summary>
    public ScreenElement[] Region = [];
    public ScreenElement Mode1Lvls = null!, Mode1LevelsLock = null!, Mode1CompletedLevels = null!;
    public ScreenElement[] LevelsIn1stMode = [], LockLevelsInMode1 = [], Mode1AnimalsTokill = [], HighlightedTexMode = [], Whitetext = [], Mode1Completedlevels = [];
    public ScreenElement GetMoreEnergy = null!, SettingsBtn = null!, NewWeaponReqBtn = null!;
    public ScreenElement RateitObj = null!, RateTxt = null!, ratepopup = null!, ratebtb = null!, closebtn = null!;
    public ScreenElement ShareitObj = null!, ShareitTxt = null!, shareitbg = null!, sharebtn = null!, shareclosebtn = null!;

    /// <summary>
    /// Built on the first read of ShownStrip and then kept for the life of the screen.
    /// </summary>
    private MissionStrip? strip;

    /// <summary>
    /// Copies the references held by the public fields at the first read, so those must be filled
    /// in before then. Assigning a new array to a field afterwards would not reach the strip, while
    /// changes to the elements themselves do.
    /// </summary>
    protected override MissionStrip ShownStrip => strip ??= new MissionStrip
    {
        Pictures = Mode1Lvls, Locks = Mode1LevelsLock, Completed = Mode1CompletedLevels,
        Levels = LevelsIn1stMode, LockIcons = LockLevelsInMode1, Animals = Mode1AnimalsTokill,
        Highlights = HighlightedTexMode, WhiteTexts = Whitetext, CompletedMarks = Mode1Completedlevels,
    };

    protected override void SetReturnState(string state) => ToWhichStatePlayerMovedFrmLvlSel = state;

    /// <summary>The finished count f of Mode1.</summary>
    private static int Finished => PrefsStore.GetInt("NoOfLevelsFinishedInMode1");
    /// <summary>
    /// True while the stored value is 0. This class only reads the key, so the answer stays the
    /// same until other code writes it.
    /// </summary>
    private static bool FirstVisit => PrefsStore.GetInt(PrefKeys.FirstTimeCameToLevelSelection) == 0;

    public bool RatePopUpShown => RateitObj.Shown;
    public bool SharePopUpShown => ShareitObj.Shown;
    public bool NextShown => NEXTBtn.Shown;
    public bool IsMissionLocked(int k) => ShownStrip.IsLocked(k);

    /// <summary>The sprite buttons by object name, in hit order (later ones on top).</summary>
    public IEnumerable<ScreenElement> Sprites =>
        [.. Region, .. LevelsIn1stMode, NEXTBtn, GetMoreEnergy, SettingsBtn, BackBtn, ratebtb, closebtn, sharebtn, shareclosebtn, NewWeaponReqBtn];

    public override void Start()
    {
        int f = Finished;
        ButtonSoBj.Show();
        AnimalsObj.Show();
        RateitObj.Hide();
        ShareitObj.Hide();
        // Scales the X offset by f + 7, so with f = 2 it is multiplied by 9. An offset of 0 stays
        // 0 for every f; a strip built at any other X would shift with progress, and the completed
        // marks would not follow, as their strip is not in this list.
        foreach (var s in new[] { Mode1Lvls, Mode1LevelsLock })
        {
            var p = s.transform.localPosition;
            s.transform.localPosition = p with { X = p.X * (f + 7) };
        }
        PrefsStore.SetInt(PrefKeys.CanShowTheHuntFactor, 1);
        // Tested on every visit, so the pop-up returns each time the list opens with exactly two
        // missions finished, until the facade reports a rating. The buttons under ButtonSoBj are
        // hidden until RateitAction shows them again.
        if (f == 2 && !GameServices.Facade.IsRated)
        {
            ButtonSoBj.Hide();
            RateitObj.Show();
            if (GameServices.Facade.RatePopUpMessage is { } rate) RateTxt.Text = rate;
            Spring(ratepopup, 1.747085f, 1f, 0f);
            Spring(ratebtb, 1.56761f, 2f, 0f);
            // The close button waits 2 s, the time the rate button takes to grow, so it starts to
            // appear only when that one is done.
            Spring(closebtn, 1.704324f, 1f, 2f);
            InvokeRepeating(nameof(InstParticle), 2f, 2f);
        }
        // No stored flag is checked here, so the share pop-up opens on every visit while f is 4.
        // It cannot meet the rate pop-up, which needs f = 2, so the two can share the InstParticle
        // timer.
        if (f == 4)
        {
            ButtonSoBj.Hide();
            ShareitObj.Show();
            if (GameServices.Facade.SharePopUpMessage is { } share) ShareitTxt.Text = share;
            Spring(shareitbg, 1.639373f, 1f, 0f);
            Spring(sharebtn, 1.628016f, 2f, 0f);
            Spring(shareclosebtn, 1.87985f, 1f, 0f);
            InvokeRepeating(nameof(InstParticle), 2f, 2f);
        }
        HideEnergyPopUp();
        SizeListTextures();
        ScreenKit.GuiTextureSizer(BalckBgTex, 1280, 800);
        ScreenKit.GuiTextureSizer(SelectLevelHelpTex, 64, 64);
        SetHelpTexts();
        ScreenKit.SetText(NewWeaponReqHelpText, NewWeaponReqHelp, 40);
        SetCashAndBadges();

        PrefsStore.SetInt(PrefKeys.SelectedFreeMode, 0);
        FreeMode = false;
        SelectedLevel = 0;

        // Clears the whole list first, because RegionBtnAction below turns on just the parts it
        // needs. Moving these hides after that call would blank the list.
        ShownStrip.ShowStrips(false);
        foreach (var e in HighlightedTexMode) e.Hide();
        foreach (var e in Whitetext) e.Hide();
        foreach (var e in Mode1AnimalsTokill) e.Hide();
        foreach (var e in HelpElements) e.Hide();
        NEXTBtn.Hide();

        // Called directly rather than through a tap, so the missions show at once without the
        // region picture being pressed.
        RegionBtnAction();

        PrefsStore.SetInt(PrefKeys.SelectedLevelNo, 0);
        if (FirstVisit) BackBtn.enabled = false;
        NewWeaponReqObj.Hide();
        Blackbg.Hide();

        // In any other state of Mode1 the list stays as RegionBtnAction drew it, and both statics
        // keep whatever an earlier scene left in them.
        if (HuntModes.Flag(HuntMode.Mode1) != (int)ModeProgress.Current) return;
        PlayerAtWhichState = "SelectLevel";
        CurrentCount = 1;

        // With nothing finished there is no preselection: the player sees the white labels and the
        // animals of mission 1.
        if (f <= 0) return;
        if (Region.Length > 0) Region[0].Hide();
        ShownStrip.ShowStrips(true);
        // f counts finished missions from 1 while missions are indexed from 0, so f is also the
        // index of the newest one: f = 2 means missions 1 and 2 are done and index 2 is mission 3.
        Preselect(f);
        NEXTBtn.Show();
        foreach (var e in Mode1Completedlevels) e.Hide();
    }

    /// <summary>
    /// X and Y grow to the same final scale while Z stays 1. The scales passed in match the rest
    /// scales the scene builder gives the pop-up views, so change both together.
    /// </summary>
    private static void Spring(ScreenElement e, float scale, float seconds, float delay) =>
        ScreenEffects.ScaleTo(e.gameObject, new Vector3(scale, scale, 1), seconds, delay, "spring");

    public override void Update()
    {
        if (Input.GetMouseButtonDown(0) && EnergyBg.PressedThisFrame) OnTexturePressed(EnergyBg.name);
        RefreshEnergyTexts();
        // Runs before the sprite poll, so the overlay is already up when this frame's release is
        // tested.
        NewWeaponOverlay();
        PollHeaderPresses();
        if (ScreenElement.SpriteReleasedOn(Sprites) is { } sprite) OnSpriteTapped(sprite);
        if (BackKey.Pressed()) OnBackKey();
    }

    /// <summary>After the first mission, rifle 1 must be bought before mission 2.</summary>
    private void NewWeaponOverlay()
    {
        // Checked every frame, so hiding the overlay elsewhere has no lasting effect until rifle 1
        // is owned or one of the other conditions changes.
        if (CurrentCount == 1 && Finished == 1 && PrefsStore.GetInt(PrefKeys.GunBuyed(1)) == 0) ShowNewWeaponRequired();
    }

    /// <summary>"EnergyBg", "MoreGames", "Cashbg", "Badgebg", "SettingBtnTex", "ADBtn", "EnergyPurchase", "EnergyClose", "EnergyVideo".</summary>
    public override void OnTexturePressed(string name) => HeaderPressed(name);

    /// <summary>
    /// "Region0", "NextBtn", "GetMoreEnergy", "SettingsBtn", "BackBtn", "Rateit", "Closeit", "ShareClose",
    /// "Sharebtn", "NewWeaponReqBtn" and the missions "Level1ImgRegion0" to "Level5ImgRegion0". A hidden sprite cannot be hit.
    /// </summary>
    public override void OnSpriteTapped(string name)
    {
        // The last match wins, in line with the hit order of Sprites. The name alone is not
        // enough: a caller may pass one whose sprite is hidden, and that tap is dropped.
        ScreenElement? hit = null;
        foreach (var s in Sprites) if (s != null && s.name == name) hit = s;
        if (hit == null || !hit.Shown) return;
        bool popUp = EnergyPopUpOpen;
        switch (name)
        {
            case "Region0":
                ScreenKit.ButtonPunch(hit, withSound: false);
                // The punch has already played, so a blocked tap still gives visible feedback but
                // changes nothing.
                if (Blocked || popUp) return;
                PlayerAtWhichState = "SelectLevel";
                ButtonActionDelay.Schedule(this, nameof(RegionBtnAction));
                return;
            case "NextBtn":
                if (!popUp) NextTapped();
                return;
            case "GetMoreEnergy":
                ScreenKit.ButtonPunch(hit, withSound: false);
                return;
            case "SettingsBtn":
                ScreenKit.ButtonPunch(hit, withSound: false);
                if (!Blocked && !popUp) LeaveWithMarker(SettingsMarker, SceneNames.SettingsScene);
                return;
            case "BackBtn":
                ScreenKit.ButtonPunch(hit, withSound: false);
                // An open energy pop-up makes this button do nothing, whereas the back key closes
                // the pop-up.
                if (!popUp) ButtonActionDelay.Schedule(this, nameof(BackBtnAction));
                return;
            case "Rateit":
                ScreenKit.ButtonPunch(hit, withSound: false);
                if (popUp) return;
                GameServices.Facade.RateUS();
                ButtonActionDelay.Schedule(this, nameof(RateitAction));
                return;
            case "Closeit":
                ScreenKit.Press(this, hit, nameof(RateitAction), withSound: false);
                return;
            case "ShareClose":
                ScreenKit.Press(this, hit, nameof(ShareCloseAction), withSound: false);
                return;
            case "Sharebtn":
                ScreenKit.Press(this, hit, nameof(ShareBtnAction), withSound: false);
                return;
            case "NewWeaponReqBtn":
                NewWeaponReqTapped(hit);
                return;
        }
        // Reached only by names without a case above, which leaves the mission cards; a name that
        // matches no card falls through the loop there without effect.
        MissionTapped(name);
    }

    private void MissionTapped(string name)
    {
        if (CurrentCount != 1) return;
        for (int m = 0; m <= LevelsIn1stMode.Length; m++)
        {
            if (name != MissionSpriteName(m, 1)) continue;
            ClickedLevelNo = name;
            // Card numbers start at 1 and the stored number at 0, so a tap on mission 3 stores 2.
            // This happens before any check of progress, so the stored mission may still be
            // closed; NextBtnAction does the checking.
            PrefsStore.SetInt(PrefKeys.SelectedLevelNo, m - 1);
            int f = Finished;
            // With nothing finished only mission 1 can be highlighted. Once f is above 0 every
            // card can be, locked ones included.
            if (f == 0 && name == MissionSpriteName(1, 1))
            {
                PrefsStore.SetInt(PrefKeys.SelectedFreeMode, 0);
                if (FirstVisit)
                {
                    SelectLevelHelpTex.Hide();
                    SelectLevelText.Hide();
                }
                SelectAndPunch(m - 1);
            }
            else if (f > 0)
            {
                SelectAndPunch(m - 1);
                // With f = 2, missions 1 and 2 (indexes 0 and 1) count as played, and mission 3
                // (index 2) does not.
                if (m - 1 < f) Log.Info("Already Played");
            }
            return;
        }
    }

    private void SelectAndPunch(int k)
    {
        SelectMission(k);
        if (k >= 0 && k < HighlightedTexMode.Length) ScreenKit.ButtonPunch(HighlightedTexMode[k], withSound: false);
    }

    /// <summary>Shows the strip of region 1 with NEXT and the animals of the newest mission.</summary>
    public void RegionBtnAction()
    {
        if (FirstVisit)
        {
            SelectRegionHelpTex.Hide();
            SelectRegionText.Hide();
        }
        foreach (var r in Region) r.Hide();
        foreach (var a in Mode1AnimalsTokill) a.Hide();
        foreach (var h in HighlightedTexMode) h.Hide();
        foreach (var w in Whitetext) w.Show();
        ShownStrip.ShowStrips(true);
        NEXTBtn.Show();
        int f = Finished;
        // f is the index of the newest mission. When all five are finished, f = 5 lies past the
        // array and no animals are shown here.
        if (f >= 0 && f < Mode1AnimalsTokill.Length) Mode1AnimalsTokill[f].Show();
    }

    /// <summary>
    /// 0.5 s after NEXT. The first visit starts mission 1 at once for one energy, skipping the rifle screen,
    /// whatever mission was tapped before; later visits go to the rifle screen for an open mission with rifle 1 owned.
    /// </summary>
    public void NextBtnAction()
    {
        if (FirstVisit)
        {
            ClickNextBtnHelpTex.Hide();
            ClickNextHelpText.Hide();
            if (SelectedLevel == 0)
            {
                // Overwrites what MissionTapped may have stored: a tap on mission 3 left 2 there,
                // yet mission 1 must start.
                PrefsStore.SetInt(PrefKeys.SelectedLevelNo, 0);
                Economy.TakeEnergy();
                LoadingNew1.LevelToLoad = SceneNames.Mode1;
                SceneManager.LoadScene(LoadingNew1.SceneName);
                // The energy is paid: the rifle screen must not win the frame's load over the mission.
                return;
            }
        }
        if (CurrentCount == 1 && PrefsStore.GetInt(PrefKeys.GunBuyed(1)) == 1 && SelectedMissionOpen(Finished))
            SceneManager.LoadScene(SceneNames.GunSelection);
    }

    public void OnBackKey()
    {
        // An open energy pop-up uses up the back press, so leaving the list takes a second one.
        if (EnergyPopUpOpen)
        {
            HideEnergyPopUp();
            return;
        }
        switch (PlayerAtWhichState)
        {
            case "SelectRegion":
                SceneManager.LoadScene(Menu.SceneName);
                break;
            case "SelectLevel":
                // Set before the load because the static outlives this scene and tells later code
                // that the player is now at the region map.
                PlayerAtWhichState = "SelectRegion";
                SceneManager.LoadScene(SelectRegion.SceneName);
                break;
            // Covers the empty string too, which remains after ResetStatics when Start returned
            // before setting a state.
            default:
                Log.Warn("mission list: back from unknown state \"" + PlayerAtWhichState + "\"; going to the region map");
                SceneManager.LoadScene(SelectRegion.SceneName);
                break;
        }
    }

    public void BackBtnAction() => OnBackKey();

    /// <summary>
    /// Shared ending of the rate and close buttons. It brings back what Start hid and stops the
    /// repeating timer, which would otherwise keep firing every 2 s.
    /// </summary>
    public void RateitAction()
    {
        ButtonSoBj.Show();
        AnimalsObj.Show();
        RateitObj.Hide();
        CancelInvoke(nameof(InstParticle));
    }

    public void ShareCloseAction()
    {
        ButtonSoBj.Show();
        AnimalsObj.Show();
        ShareitObj.Hide();
        CancelInvoke(nameof(InstParticle));
    }

    public void ShareBtnAction()
    {
        GameServices.Facade.NativeShare(NativeShare.FACEBOOK);
        ShareCloseAction();
    }

    /// <summary>A hook that runs every 2 s while a rate or share pop-up is up.</summary>
    public void InstParticle() { }

    public void GiveCoins() => Economy.AddCash(100);

    public void CheckingThenewWeaponReqBtnEnabling()
    {
        // Clears the overlay only once rifle 1 is owned; before that, NewWeaponOverlay would show
        // it again on the next frame.
        if (CurrentCount is 1 or 2 && PrefsStore.GetInt(PrefKeys.GunBuyed(1)) == 1)
        {
            NewWeaponReqObj.Hide();
            Blackbg.Hide();
        }
    }
}
