using Scopebound.Engine;
using Scopebound.Game.Services;
using Scopebound.Game.State;

namespace Scopebound.Game.Frontend;

/// <summary>
/// What both mission-list screens share: the economy header with its energy pop-up and links (marker key
/// per screen), the strip selection and preselection, the NEXT rule with its return state, the
/// new-rifle-required overlay, the help texts and the back texture.
/// </summary>
public abstract class MissionListScreen : EconomyScreen
{
    public const string SelectRegionHelp = "Tap on the region to select.";
    public const string SelectLevelHelp = "Tap on the Mission1 to continue.";
    public const string ClickNextHelp = "Tap on the next to continue.";
    public const string NewWeaponReqHelp = "Oops! You need to upgrade your gun \nto complete the next mission.";

    public const string CameToGunSelFromLevelsel = "CameToGunSelFromLevelsel";
    public const string CameToGunChngFromLevelsel = "CameToGunChngFromLevelsel";
    /// <summary>What the rifle screens write back once they used a return state.</summary>
    public const string None = "None";

    public ScreenElement BackBtn = null!;
    /// <summary>Full-screen tap blocker: while shown, the taps that test it are ignored. No code switches it.</summary>
    public ScreenElement BalckBgTex = null!;
    public ScreenElement SelectRegionHelpTex = null!, SelectLevelHelpTex = null!, ClickNextBtnHelpTex = null!, NewWeaponReqHelptex = null!;
    public ScreenElement SelectRegionText = null!, SelectLevelText = null!, ClickNextHelpText = null!, NewWeaponReqHelpText = null!;
    public ScreenElement NEXTBtn = null!, NewWeaponReqObj = null!, Blackbg = null!, ButtonSoBj = null!, AnimalsObj = null!;

    /// <summary>The 0-based index of the highlighted mission.</summary>
    public int SelectedLevel;
    public string ClickedLevelNo = "";
    public bool FreeMode;

    protected bool Blocked => BalckBgTex != null && BalckBgTex.Shown;

    /// <summary>The new-rifle-required overlay is up (NEXT hidden).</summary>
    public bool NewWeaponRequiredShown => NewWeaponReqObj.Shown;

    /// <summary>The strip of the mode shown.</summary>
    protected abstract MissionStrip ShownStrip { get; }

    /// <summary>The screen's return state for the rifle screens.</summary>
    protected abstract void SetReturnState(string state);

    protected void SizeListTextures()
    {
        SizeHeaderTextures();
        ScreenKit.GuiTextureSizer(SelectRegionHelpTex, 700, 244);
        ScreenKit.GuiTextureSizer(ClickNextBtnHelpTex, 700, 244);
        ScreenKit.GuiTextureSizer(NewWeaponReqHelptex, 927, 270);
    }

    protected void SetHelpTexts()
    {
        ScreenKit.SetText(SelectRegionText, SelectRegionHelp, 40);
        ScreenKit.SetText(SelectLevelText, SelectLevelHelp, 40);
        ScreenKit.SetText(ClickNextHelpText, ClickNextHelp, 40);
    }

    protected IEnumerable<ScreenElement> HelpElements =>
        [SelectRegionHelpTex, SelectLevelHelpTex, ClickNextBtnHelpTex, NewWeaponReqHelptex, SelectRegionText, SelectLevelText, ClickNextHelpText, NewWeaponReqHelpText];

    /// <summary>
    /// The sprite name of a mission picture: "Level" + m + "ImgRegion" + (mode number - 1). Region 1's list
    /// counts m from 1, the level selection from 0.
    /// </summary>
    public static string MissionSpriteName(int m, int modeNumber) => "Level" + m + "ImgRegion" + (modeNumber - 1);

    /// <summary>Selects mission k of the shown strip.</summary>
    protected void SelectMission(int k)
    {
        ShownStrip.Select(k);
        SelectedLevel = k;
    }

    /// <summary>Preselects the newest open mission: mission f (0-based) with f the finished count.</summary>
    protected void Preselect(int finished)
    {
        SelectMission(finished);
        PrefsStore.SetInt(PrefKeys.SelectedLevelNo, finished);
        ShownStrip.ShowLocks(finished);
    }

    /// <summary>The NEXT tap: feedback, the return state at once, and the action half a second later.</summary>
    protected void NextTapped()
    {
        ScreenKit.ButtonPunch(NEXTBtn);
        SetReturnState(CameToGunSelFromLevelsel);
        ButtonActionDelay.Schedule(this, "NextBtnAction");
    }

    /// <summary>NEXT leads on only to an open mission.</summary>
    protected static bool SelectedMissionOpen(int finished) => PrefsStore.GetInt(PrefKeys.SelectedLevelNo) <= finished;

    /// <summary>Covers the screen with the new-rifle overlay and hides NEXT.</summary>
    protected void ShowNewWeaponRequired()
    {
        NewWeaponReqObj.Show();
        Blackbg.Show();
        NewWeaponReqHelptex.Show();
        NewWeaponReqHelpText.Show();
        NEXTBtn.Hide();
    }

    protected void NewWeaponReqTapped(ScreenElement? hit)
    {
        ScreenKit.Press(this, hit, nameof(NewweaponReqAction), withSound: false);
    }

    public void NewweaponReqAction()
    {
        SetReturnState(CameToGunChngFromLevelsel);
        SceneManager.LoadScene(SceneNames.GunChange);
    }

    /// <summary>The energy pop-up and header presses common to both lists; false when the name is none of them.</summary>
    protected bool HeaderPressed(string name)
    {
        switch (name)
        {
            case "EnergyBg":
                if (EnergyBg.Shown && !Blocked) ShowEnergyPopUp();
                return true;
            case "MoreGames":
                if (!EnergyPopUpOpen) GameServices.Facade.MoreGames();
                return true;
            case "Cashbg" or "Badgebg" or "SettingBtnTex":
                if (!Blocked && !EnergyPopUpOpen) FollowLink(name);
                return true;
            case "ADBtn":
                NoAdLink();
                return true;
            case "EnergyPurchase":
                if (EnergyPurchase.Shown && !Blocked) Invoke(nameof(GetMoreEnergyAction), 0.1f);
                return true;
            case "EnergyClose":
                if (EnergyClose.Shown && EnergyPopUpOpen) HideEnergyPopUp();
                return true;
            case "EnergyVideo":
                if (EnergyVideo.Shown) WatchEnergyVideo();
                return true;
        }
        return false;
    }

    /// <summary>The header presses of this frame, in the order both lists test them.</summary>
    protected void PollHeaderPresses() => PollTexturePresses([MoreGames, Cashbg, Badgebg, SettingBtnTex, ADBtn, EnergyPurchase, EnergyClose, EnergyVideo]);
}
