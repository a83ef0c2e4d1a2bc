/*
 * Runs the region map: Start sets what is open, locked or announced from the finished counts in
 * the preferences, and Update polls presses and passes them on by name. OnTexturePressed handles
 * the header, the energy pop-up and the new-region message, while OnSpriteTapped handles the
 * regions and the sprite buttons. A region tap first writes the preferences that the next screen
 * depends on, then schedules one of the action methods, which loads the scene. Two states hold
 * input back: the open message and the open energy pop-up.
 */
using Scopebound.Engine;
using Scopebound.Game.Services;
using Scopebound.Game.State;

namespace Scopebound.Game.Frontend;

/// <summary>
/// The region map "SelectRegion": six regions, opened one after another by the mode chain. Region 1 leads
/// to its mission list until its five missions are won, then to a free hunt for one energy; regions 2 to 6
/// write their region flag and open the level selection.
/// </summary>
public sealed class SelectRegion : EconomyScreen
{
    public const string SceneName = SceneNames.SelectRegion;

    /// <summary>The new-region message's text.</summary>
    public const string NewRegionMessage =
        "Congratulations!\nYou have unlocked a new region.\nGet ready to hunt dangerous animals in unique\nregions.";

    /// <summary>Regions 2 to 6: the finished count that opens each, its threshold and its flag key.</summary>
    public static readonly (string countKey, int threshold, string flag)[] Regions =
    [
        ("NoOfLevelsFinishedInMode1", 5, "TanzaniaMode"),
        ("NoOfLevelsFinishedInJeepMode", 10, "MozambiqueMode"),
        ("NoOfLevelsFinishedInFrozenZone", 10, "Namibia"),
        ("NoOfLevelsFinishedInKillorGetKilled", 10, "SouthAfrica"),
        ("NoOfLevelsFinishedInAngryWolfs", 10, "Canada"),
    ];

    public override string MarkerKey => PrefKeys.FromSelRegion;

    /// <summary>Mode1Img to Mode6Img.</summary>
    public ScreenElement[] ModeImgs = [];
    /// <summary>The overlays over closed regions 2 to 6: two, three, four, five, six.</summary>
    public ScreenElement[] Overlays = [];
    public ScreenElement LockTex = null!;
    /// <summary>
    /// The four parts of the new-region message, shown and hidden together. ContinueBtn also serves
    /// as the message's open flag through MessageOpen.
    /// </summary>
    public ScreenElement SelectMode2HelpTex = null!, SelectMode2HelpText = null!, AlphaBg = null!, ContinueBtn = null!;
    public ScreenElement GetMoreEnergy = null!, SettingsBtn = null!, BackBtn = null!;
    /// <summary>The region-1 sprite's animator; switched off once region 2 opens.</summary>
    public bool Mode1ImgAnimatorOn = true;

    /// <summary>The new-region message is open (it blocks most input).</summary>
    public bool MessageOpen => ContinueBtn != null && ContinueBtn.enabled;

    /// <summary>
    /// Put together anew on each read, so it includes pictures the scene assigns to ModeImgs later.
    /// </summary>
    public IEnumerable<ScreenElement> Sprites => [.. ModeImgs, GetMoreEnergy, SettingsBtn, BackBtn];

    private static int Count(string key) => PrefsStore.GetInt(key);
    private static int Mode1Done => Count("NoOfLevelsFinishedInMode1");

    /// <summary>Region k (1..6) can be tapped.</summary>
    public static bool RegionOpen(int k) => k == 1 || (k is >= 2 and <= 6 && Count(Regions[k - 2].countKey) >= Regions[k - 2].threshold);

    public override void Start()
    {
        // The screen may be entered with time slowed or stopped, which would stretch or hold its
        // delayed actions.
        if (Time.timeScale != 1f) Time.timeScale = 1f;
        SizeHeaderTextures();
        ScreenKit.GuiTextureSizer(SelectMode2HelpTex, 927, 270);
        ScreenKit.GuiTextureSizer(AlphaBg, 1280, 800);
        ScreenKit.GuiTextureSizer(ContinueBtn, 246, 77);
        HideEnergyPopUp();
        // Free mode is cleared on entry and set again in TapRegion when a finished region 1 is
        // tapped.
        PrefsStore.SetInt(PrefKeys.SelectedFreeMode, 0);
        SetCashAndBadges();

        ScreenKit.SetText(SelectMode2HelpText, NewRegionMessage, 47);
        // Everything starts hidden, and the conditions below bring back at most the lock or the
        // message.
        foreach (var e in new[] { SelectMode2HelpText, SelectMode2HelpTex, AlphaBg, ContinueBtn, LockTex }) e.Hide();
        int mode2Done = Count("NoOfLevelsFinishedInMode2");
        // With 4 wins in mode 1 the lock shows, with exactly 5 the message does, and one win in
        // mode 2 ends both. Closing the message stores nothing, so it returns on each entry until
        // that first mode 2 win.
        if (Mode1Done <= 4 && mode2Done == 0) LockTex.Show();
        if (Mode1Done == 5 && mode2Done == 0)
        {
            LockTex.Hide();
            foreach (var e in new[] { SelectMode2HelpTex, SelectMode2HelpText, AlphaBg, ContinueBtn }) e.Show();
        }
        // Region k has its picture at k - 1, but its overlay and its Regions row at k - 2, because
        // region 1 has neither. Region 4 uses ModeImgs[3], Overlays[2] and the frozen zone count.
        // Overlays of closed regions are left as the scene built them.
        for (int k = 2; k <= 6; k++)
        {
            bool open = RegionOpen(k);
            ModeImgs[k - 1].SetShown(open);
            if (open)
            {
                Overlays[k - 2].Hide();
                if (k == 2) Mode1ImgAnimatorOn = false;
            }
        }
    }

    public override void Update()
    {
        ScreenKit.SetText(Totalcash, Economy.Cash.ToString(), 38);
        PollTexturePresses([EnergyBg, MoreGames, EnergyVideo, EnergyClose]);
        RefreshEnergyTexts();
        if (BackKey.Pressed()) OnBackKey();
        PollTexturePresses([Cashbg, Badgebg, EnergyPurchase, ContinueBtn, SettingBtnTex, ADBtn]);
        if (ScreenElement.SpriteReleasedOn(Sprites) is { } sprite) OnSpriteTapped(sprite);
    }

    /// <summary>"EnergyBg", "MoreGames", "EnergyVideo", "EnergyClose", "Cashbg", "Badgebg", "EnergyPurchase", "ContinueBtn", "SettingBtnTex", "ADBtn".</summary>
    public override void OnTexturePressed(string name)
    {
        // An open message makes the guards that use this fail, and the press is then dropped
        // without a sound.
        bool free = !MessageOpen;
        switch (name)
        {
            case "EnergyBg" when EnergyBg.Shown && free: ShowEnergyPopUp(); break;
            case "MoreGames": GameServices.Facade.MoreGames(); break;
            case "EnergyVideo" when EnergyVideo.Shown: WatchEnergyVideo(); break;
            case "EnergyClose" when EnergyClose.Shown && free && EnergyPopUpOpen: HideEnergyPopUp(); break;
            // The condition covers all three names, not just the last one.
            case "Cashbg" or "Badgebg" or "SettingBtnTex" when free && !EnergyPopUpOpen:
                ScreenKit.Click();
                FollowLink(name);
                break;
            case "EnergyPurchase" when EnergyPurchase.Shown && free:
                ScreenKit.Click();
                // Run by name after a tenth of a second, so the click is heard before the action.
                Invoke(nameof(GetMoreEnergyAction), 0.1f);
                break;
            case "ContinueBtn" when ContinueBtn.Shown:
                // ContinueBtn has to go with the others: while it is enabled, MessageOpen stays
                // true and input stays blocked.
                foreach (var e in new[] { LockTex, SelectMode2HelpTex, SelectMode2HelpText, AlphaBg, ContinueBtn }) e.Hide();
                break;
            case "ADBtn": NoAdLink(); break;
        }
    }

    public void OnBackKey()
    {
        // With the pop-up open, the first press closes it and the next one leaves for the menu.
        // The BackBtn sprite takes this path too.
        if (EnergyPopUpOpen) HideEnergyPopUp();
        else SceneManager.LoadScene(Menu.SceneName);
    }

    /// <summary>"Mode1Img" to "Mode6Img", "GetMoreEnergy", "SettingsBtn", "BackBtn"; a hidden sprite cannot be hit.</summary>
    public override void OnSpriteTapped(string name)
    {
        var hit = FindSprite(name);
        if (hit == null || !hit.Shown) return;
        bool free = !MessageOpen;
        // Cuts the number out between "Mode" and "Img": "Mode3Img" has 8 characters, so one is
        // read from position 4 and k is 3. "ModeImg" leaves nothing to parse and falls through to
        // the switch.
        if (name.StartsWith("Mode") && name.EndsWith("Img") && int.TryParse(name.AsSpan(4, name.Length - 7), out int k))
        {
            TapRegion(k, hit, free);
            return;
        }
        switch (name)
        {
            case "GetMoreEnergy" when free:
                ScreenKit.Press(this, hit, nameof(GetMoreEnergyAction));
                break;
            case "SettingsBtn" when free:
                ScreenKit.ButtonPunch(hit);
                LeaveWithMarker(SettingsMarker, SceneNames.SettingsScene);
                break;
            // Has no guard, so it also works while the message is open. The punch is silent here.
            case "BackBtn":
                ScreenKit.ButtonPunch(hit, withSound: false);
                OnBackKey();
                break;
        }
    }

    private void TapRegion(int k, ScreenElement hit, bool free)
    {
        if (k == 1)
        {
            if (!free || EnergyPopUpOpen) return;
            ScreenKit.ButtonPunch(hit);
            // Five wins switch region 1 from its mission list to the free hunt. The two
            // preferences are written as opposites: 4 wins give free mode 0 and hunt factor 1, 5
            // wins give 1 and 0.
            bool done = Mode1Done >= 5;
            PrefsStore.SetInt(PrefKeys.SelectedFreeMode, done ? 1 : 0);
            PrefsStore.SetInt(PrefKeys.CanShowTheHuntFactor, done ? 0 : 1);
            ButtonActionDelay.Schedule(this, done ? nameof(Mode1ActionFreeMode) : nameof(Mode1Action));
            return;
        }
        // Closed regions ignore the tap, and region 2 also waits until the message that announces
        // it is closed.
        if (k is < 2 or > 6 || !RegionOpen(k) || (k == 2 && !free)) return;
        ScreenKit.ButtonPunch(hit);
        // Sets one flag and clears the other four. Tapping region 4 leaves "Namibia" at 1, since r
        // == 2 there. Without the clearing, an earlier choice would stay set beside the new one.
        for (int r = 0; r < Regions.Length; r++) PrefsStore.SetInt(Regions[r].flag, r == k - 2 ? 1 : 0);
        ButtonActionDelay.Schedule(this, nameof(Mode2Action));
    }

    private ScreenElement? FindSprite(string name)
    {
        // Fields the scene has not filled are null and are skipped.
        foreach (var s in Sprites) if (s != null && s.name == name) return s;
        return null;
    }

    public void Mode1Action() => SceneManager.LoadScene(Mode1LevelSelection.SceneName);

    /// <summary>A free hunt of region 1 for one energy; the energy store when there is none.</summary>
    public void Mode1ActionFreeMode()
    {
        // The energy is taken before the hunt loads; a false result leads to the store and starts
        // no hunt.
        if (!Economy.SpendEnergy())
        {
            SceneManager.LoadScene(SceneNames.EnergyStore);
            return;
        }
        // Must be written before the relay scene loads, because the relay keeps its last target
        // and would go there instead.
        LoadingNew1.LevelToLoad = SceneNames.Mode1;
        SceneManager.LoadScene(LoadingNew1.SceneName);
    }

    /// <summary>
    /// Shared by regions 2 to 6; the flag written in TapRegion tells them apart.
    /// </summary>
    public void Mode2Action() => SceneManager.LoadScene(SceneNames.LevelSelection);
}
