using Scopebound.Engine;
using Scopebound.Game.Services;
using Scopebound.Game.State;

namespace Scopebound.Game.Frontend;

// The per-frame input: sprite and texture taps, the arrows, missions, NEXT, the region lock icon, the
// new-rifle overlay and the energy pop-up's rewarded video. No tap here is blocked by the open energy pop-up.
public sealed partial class LevelSelection
{
    /// <summary>The sprite buttons with a fixed action; mode pictures and missions are matched by their names' patterns.</summary>
    public static readonly IReadOnlyList<SpriteAction> SpriteActions =
    [
        new("levelUpContinueBtn", SpritePunch.Punch, ButtonActionDelay.Default, nameof(LevelUPContinueBTnAction)),
        new("SettingsBtn", SpritePunch.Punch, 0f, nameof(SettingsBtnAction)),
        new("NextBtn", SpritePunch.PunchAndClick, ButtonActionDelay.Default, nameof(NextBtnAction),
            s => s.SetReturnState(CameToGunSelFromLevelsel)),
        new("GetMoreEnergy", SpritePunch.Punch, ButtonActionDelay.Default, nameof(GetMoreEnergyAction)),
        new("BackBtn", SpritePunch.Punch, ButtonActionDelay.Default, nameof(BackBtnAction)),
        new("NewWeaponReqBtn", SpritePunch.Punch, ButtonActionDelay.Default, nameof(NewweaponReqAction)),
    ];

    /// <summary>The sprite buttons by object name, in hit order (later ones on top).</summary>
    public IEnumerable<ScreenElement> Sprites =>
        [.. Region, .. Strips.SelectMany(s => s.Levels), NEXTBtn, GetMoreEnergy, SettingsBtn, BackBtn, NewWeaponReqBtn, levelUpContinueBtn];

    public override void Update()
    {
        string? hit = ScreenElement.SpriteReleasedOn(Sprites);
        if (Input.GetMouseButtonDown(0))
        {
            if (EnergyBg.PressedThisFrame) OnTexturePressed(EnergyBg.name);
            if (EnergyClose.PressedThisFrame) OnTexturePressed(EnergyClose.name);
        }
        RefreshEnergyTexts();
        RegionLock(CurrentCount);
        NewWeaponOverlay();
        if (hit != null) SpriteHit(hit);
        if (BackKey.Pressed()) BackBtnAction();
        if (SpriteButton.ReleasedThisFrame) MissionRelease(hit);
        PollTexturePresses([Cashbg, SettingBtnTex, ADBtn, Badgebg, MoreGames, EnergyPurchase, EnergyVideo, LevelnxtBtn, LevelBackBtn]);
    }

    /// <summary>A sprite released on, by name (what the frame's release does, for a driver that taps by name).</summary>
    public override void OnSpriteTapped(string name)
    {
        SpriteHit(name);
        MissionRelease(name);
    }

    private ScreenElement? ShownSprite(string name)
    {
        ScreenElement? found = null;
        foreach (var s in Sprites) if (s != null && s.name == name) found = s;
        return found != null && found.Shown ? found : null;
    }

    private void SpriteHit(string name)
    {
        var hit = ShownSprite(name);
        if (hit == null) return;
        for (int i = 0; i < Region.Length; i++)
        {
            if (name != "Region" + i) continue;
            PlayerAtWhichState = SelectLevelState;
            ScreenKit.Press(this, hit, nameof(RegionBtnAction), withSound: false);
            return;
        }
        foreach (var a in SpriteActions)
        {
            if (a.Name != name) continue;
            a.AtOnce?.Invoke(this);
            if (a.Delay > 0f) ScreenKit.Press(this, hit, a.Action, a.Punch == SpritePunch.PunchAndClick, a.Delay);
            else
            {
                ScreenKit.ButtonPunch(hit, a.Punch == SpritePunch.PunchAndClick);
                SendMessage(a.Action);
            }
            return;
        }
    }

    public void SettingsBtnAction() => LeaveWithMarker(SettingsMarker, SceneNames.SettingsScene);

    /// <summary>0.5 s after a mode picture: opens the strip of the mode shown, whatever picture was hit.</summary>
    public void RegionBtnAction()
    {
        if (FirstVisit)
        {
            SelectRegionHelpTex.Hide();
            SelectRegionText.Hide();
            SelectLevelHelpTex.Show();
            SelectLevelText.Show();
        }
        CheckForTheLevelLocks(CurrentCount);
    }

    /// <summary>The mission taps of the mode shown, then the replay test that runs on every release.</summary>
    private void MissionRelease(string? name)
    {
        var mode = LevelSelectionModes.ByNumber(CurrentCount);
        if (mode == null) return;
        if (mode.Number == 1)
        {
            Mode1MissionTap(name);
            return;
        }
        var strip = StripOf(mode.Number);
        // Bounded by the mode's own size, so every mission of a ten-mission mode can be picked.
        for (int m = 0; m < mode.Size && m < strip.Levels.Length && name != null; m++)
        {
            if (name != MissionSpriteName(m, mode.Number) || !strip.Levels[m].Shown) continue;
            PrefsStore.SetInt(PrefKeys.CanShowTheHuntFactor, 1);
            PrefsStore.SetInt(PrefKeys.SelectedLevelNo, m);
            ScreenKit.ButtonPunch(strip.Levels[m], withSound: false);
            ClickedLevelNo = name;
            SelectMission(m);
            break;
        }
        int f = mode.Finished;
        if (f > 0 && SelectedLevel < f)
        {
            Log.Info("Already Played");
            PrefsStore.SetInt(PrefKeys.CanShowTheHuntFactor, 0);
        }
    }

    /// <summary>Region 1's taps as its own list has them (1-based names, no "SelectedLevelNo").</summary>
    private void Mode1MissionTap(string? name)
    {
        var strip = StripOf(1);
        int f = HuntModes.Finished(HuntMode.Mode1);
        for (int m = 1; m <= strip.Levels.Length && name != null; m++)
        {
            if (name != MissionSpriteName(m, 1) || !strip.Levels[m - 1].Shown) continue;
            if (f == 0 && m == 1)
            {
                SelectMission(0);
                if (FirstVisit)
                {
                    ClickNextBtnHelpTex.Show();
                    ClickNextHelpText.Show();
                }
                NEXTBtn.Show();
            }
            else if (f > 0)
            {
                SelectMission(m - 1);
                if (m - 1 < f) Log.Info("Already Played");
            }
            return;
        }
    }

    /// <summary>0.5 s after NEXT: the rifle screen, for an open mission of modes 2 to 11.</summary>
    public void NextBtnAction()
    {
        var mode = LevelSelectionModes.ByNumber(CurrentCount);
        if (mode == null || mode.Number == 1) return;
        if (SelectedMissionOpen(mode.Finished)) SceneManager.LoadScene(SceneNames.GunSelection);
    }

    /// <summary>Places the region lock icon of mode n.</summary>
    public void RegionLock(int n)
    {
        var mode = LevelSelectionModes.ByNumber(n);
        if (mode == null) return;
        if (n == 1)
        {
            if (mode.Flag < 1) return;
            RegionsLockMethod();
            if (RegionsLocksTex.Length > 0) RegionsLocksTex[0].Hide();
            return;
        }
        RegionsLockMethod();
        if (!LevelSelectionModes.LockIconHidden(mode) && n - 1 < RegionsLocksTex.Length) RegionsLocksTex[n - 1].Show();
    }

    /// <summary>Every frame: the mode shown needs a rifle the player lacks; the overlay covers NEXT.</summary>
    private void NewWeaponOverlay()
    {
        var mode = LevelSelectionModes.ByNumber(CurrentCount);
        if (mode == null || !LevelSelectionModes.OverlayDue(mode)) return;
        NewWeaponReqObj.Show();
        NewWeapnReqHelp.Show();
        NEXTBtn.Hide();
        if (mode.Number == 1)
        {
            NewWeaponReqHelptex.Show();
            NewWeaponReqHelpText.Show();
        }
    }

    /// <summary>Takes the overlay down when the mode shown has its rifle.</summary>
    public void CheckingThenewWeaponReqBtnEnabling()
    {
        var mode = LevelSelectionModes.ByNumber(CurrentCount);
        if (mode == null || !LevelSelectionModes.OverlayCleared(mode)) return;
        NewWeaponReqObj.Hide();
        NewWeapnReqHelp.Hide();
    }

    /// <summary>
    /// "EnergyBg", "EnergyClose", "Cashbg", "SettingBtnTex", "ADBtn", "Badgebg", "MoreGames", "EnergyPurchase",
    /// "EnergyVideo" and the arrows "LevelnxtBtn", "LevelBackBtn".
    /// </summary>
    public override void OnTexturePressed(string name)
    {
        switch (name)
        {
            case "EnergyBg" when EnergyBg.Shown: ShowEnergyPopUp(); break;
            case "EnergyClose" when EnergyClose.Shown && EnergyPopUpOpen: HideEnergyPopUp(); break;
            case "Cashbg" or "Badgebg" or "SettingBtnTex": FollowLink(name); break;
            case "ADBtn": NoAdLink(); break;
            case "MoreGames": GameServices.Facade.MoreGames(); break;
            case "EnergyPurchase" when EnergyPurchase.Shown: Invoke(nameof(GetMoreEnergyAction), 0.1f); break;
            case "EnergyVideo" when EnergyVideo.Shown: WatchVideo(); break;
            case "LevelnxtBtn" when LevelnxtBtn.Shown && CurrentCount <= 10: Arrow(+1); break;
            case "LevelBackBtn" when LevelBackBtn.Shown && CurrentCount > 2: Arrow(-1); break;
        }
    }

    /// <summary>The arrows flip between the two modes of the region whose flag is 1, and never leave them.</summary>
    private void Arrow(int step)
    {
        foreach (var (flag, _, first, _) in LevelSelectionModes.Regions)
        {
            if (PrefsStore.GetInt(flag) != 1) continue;
            if (step > 0 && CurrentCount <= first) CurrentCount++;
            else if (step < 0 && CurrentCount > first) CurrentCount--;
        }
        RegionLock(CurrentCount);
        MakeTheRegionTexFalse();
        if (CurrentCount is >= 1 and <= LevelSelectionModes.Count && CurrentCount - 1 < Region.Length) Region[CurrentCount - 1].Show();
        CheckingThenewWeaponReqBtnEnabling();
    }

    /// <summary>The energy pop-up's rewarded video, straight through the ENGINEADS network: 4 badges when it is finished.</summary>
    private void WatchVideo()
    {
        var ads = EngineAds.Sdk;
        if (!ads.IsInitialized) ads.Initialize(EngineAds.GameId);
        Log.Info("ENGINEADS video ready: " + ads.IsReady());
        EngineAds.ShowRewardedVideo(OnVideoFinished);
    }

    private void OnVideoFinished()
    {
        Economy.AddBadges(4);
        // The button that asked fades, as on the other screens with the pop-up; the whole screen stays lit.
        if (this != null) ScreenEffects.FadeTo(EnergyVideo.gameObject, EconomyHeader.VideoFade, 1f);
    }
}
