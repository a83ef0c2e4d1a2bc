using System.Numerics;
using Scopebound.Engine;
using Scopebound.Game.State;

namespace Scopebound.Game.Frontend;

/// <summary>
/// The level selection of regions 2 to 6 "LevelSelection": the region's two modes as pictures with arrows
/// between them, a mode's mission strip with the newest mission preselected, NEXT to the rifle screen, the
/// new-rifle overlay, the skill level-up page and the header with its energy pop-up.
/// </summary>
public sealed partial class LevelSelection : MissionListScreen
{
    public const string SceneName = SceneNames.LevelSelection;
    public const string SelectRegionState = "SelectRegion", SelectLevelState = "SelectLevel";
    public const string NewWeaponReqText = "You'll need an upgraded gun \n          for the next mission.";

    // Statics survive scene loads.
    /// <summary>"SelectRegion": a mode picture shows and the arrows flip; "SelectLevel": a mode was chosen.</summary>
    public static string PlayerAtWhichState = "";

    /// <summary>The number (1..11) of the mode shown; the pre-hunt rifle screen reads it.</summary>
    public static int CurrentCount;

    /// <summary>The rifle screens' return state: "CameToGunSelFromLevelsel" (NEXT), "CameToGunChngFromLevelsel" (new rifle), "None".</summary>
    public static string ToWhichStatePlayerMovedFromLevelSel = "";

    internal static void ResetStatics()
    {
        PlayerAtWhichState = "";
        CurrentCount = 0;
        ToWhichStatePlayerMovedFromLevelSel = "";
    }

    public override string MarkerKey => PrefKeys.FromLevelSel;

    /// <summary>One mode picture per mode, entry n - 1 for mode n (sprites "Region0".."Region10").</summary>
    public ScreenElement[] Region = [];
    /// <summary>The region lock icon of each mode picture.</summary>
    public ScreenElement[] RegionsLocksTex = [];
    /// <summary>The eleven strips, entry n - 1 for mode n; Mode2's lock strip and lock icons are Mode1's.</summary>
    public MissionStrip[] Strips = [];
    /// <summary>Highlight and white label per mission index, shared by every mode.</summary>
    public ScreenElement[] HighlightedTexMode = [], Whitetext = [];
    /// <summary>Shown with an open strip.</summary>
    public ScreenElement Mode1CompletedLevels = null!;
    /// <summary>Not changed by this screen.</summary>
    public ScreenElement[] Mode1Completedlevels = [];
    public ScreenElement[] LevelsIn1stMode = [], LevelsIn2ndMode = [];
    public ScreenElement NewWeapnReqHelp = null!, LevelnxtBtn = null!, LevelBackBtn = null!;
    public ScreenElement ButtonsObject = null!, RegionsObject = null!, AnimalsObject = null!;
    public ScreenElement LevelUpObject = null!, LevelUpBg = null!, LevelUpStar = null!, SkillLevelTest = null!, levelUpContinueBtn = null!;
    public ScreenElement NewWeaponReqBtn = null!, GetMoreEnergy = null!, SettingsBtn = null!;

    public MissionStrip StripOf(int n) => Strips[n - 1];

    protected override MissionStrip ShownStrip => StripOf(LevelSelectionModes.ByNumber(CurrentCount)?.Number ?? 2);

    protected override void SetReturnState(string state) => ToWhichStatePlayerMovedFromLevelSel = state;

    private static bool FirstVisit => PrefsStore.GetInt(PrefKeys.FirstTimeCameToLevelSelection) == 0;

    public bool NextShown => NEXTBtn.Shown;
    public bool LevelUpShown => LevelUpObject.Shown;

    public override void Start()
    {
        ProgressRules.ModeChain();
        LevelUpObject.Hide();
        ButtonsObject.Show();
        RegionsObject.Show();
        AnimalsObject.Show();
        PrefsStore.SetInt(PrefKeys.CanShowTheHuntFactor, 1);
        TestSkillMilestones();
        PrefsStore.SetInt(PrefKeys.SelectedFreeMode, 0);
        PrefsStore.SetInt(PrefKeys.SelectedLevelNo, 0);

        ScreenKit.GuiTextureSizer(LevelUpBg, 1280, 800);
        ScreenKit.GuiTextureSizer(LevelUpStar, 580, 547);
        ScreenEffects.ScaleTo(LevelUpStar.gameObject, new Vector3(0, 0, LevelUpStar.transform.localScale.Z), 1f, 0f, "spring");
        SizeListTextures();
        ScreenKit.GuiTextureSizer(SelectLevelHelpTex, 700, 244);
        ScreenKit.GuiTextureSizer(NewWeapnReqHelp, 116, 152);
        ScreenKit.GuiTextureSizer(LevelnxtBtn, 120, 120);
        ScreenKit.GuiTextureSizer(LevelBackBtn, 120, 120);
        HideEnergyPopUp();

        SetHelpTexts();
        ScreenKit.SetText(NewWeaponReqHelpText, NewWeaponReqText, 35);
        SetCashAndBadges();

        FreeMode = false;
        SelectedLevel = 0;
        MakeTheRegionTexFalse();
        MakeAllModeLevelsFalse();
        HighlightedTexVisibleFalse();
        RegionsLockMethod();
        foreach (var w in Whitetext) w.Hide();
        foreach (var m in LevelSelectionModes.All) AnimalsVisibleFalse(m.Number);
        foreach (var e in HelpElements) e.Hide();
        NEXTBtn.Hide();

        if (FirstVisit)
        {
            SelectRegionHelpTex.Show();
            SelectRegionText.Show();
            MakeLevelNexeAndPrevBtnFalse();
            BackBtn.enabled = false;
        }
        NewWeaponReqObj.Hide();
        NewWeapnReqHelp.Hide();

        if (HuntModes.Flag(HuntMode.Mode1) == (int)ModeProgress.Current)
        {
            PutForward(1);
            Region[0].Show();
        }
        foreach (var (flag, startOrder, first, completeWhen) in LevelSelectionModes.Regions)
        {
            if (PrefsStore.GetInt(flag) != 1) continue;
            foreach (int n in startOrder)
            {
                var mode = LevelSelectionModes.ByNumber(n)!;
                if (PrefsStore.GetInt(mode.CurrentWhenKey) != mode.CurrentWhenValue) continue;
                PutForward(n);
                Region[n - 1].Show();
                if (mode.Finished > 0) OpenAndPreselect(mode);
            }
            if (completeWhen != null && completeWhen.All(k => PrefsStore.GetInt(k) == (int)ModeProgress.CompletedEarlier))
            {
                CurrentCount = first;
                Region[first - 1].Show();
                PlayerAtWhichState = SelectRegionState;
            }
        }
    }

    private static void PutForward(int n)
    {
        PlayerAtWhichState = SelectLevelState;
        CurrentCount = n;
    }

    /// <summary>The start's preselection of the current mode with missions won: the newest open mission, or the replay of a finished TigerZone.</summary>
    private void OpenAndPreselect(LevelSelectionMode mode)
    {
        var opened = CheckForTheLevelLocks(mode.Number);
        if (opened != StripOpening.OpenedNewest) return;
        NEXTBtn.Show();
        if (mode.Number is >= 2 and <= 10)
        {
            var strip = StripOf(mode.Number);
            int f = mode.Finished;
            foreach (var s in new[] { strip.Pictures, strip.Locks })
            {
                var p = s.transform.localPosition;
                s.transform.localPosition = p with { X = p.X * (f * 10) };
            }
        }
    }

    /// <summary>
    /// Opens the strip of mode n when its opening rule allows: the strip with NEXT, its lock strip while
    /// missions are left, and the newest mission selected; a finished mode is reopened for replays with
    /// its second mission's animals. Returns what the rule did.
    /// </summary>
    public StripOpening CheckForTheLevelLocks(int n)
    {
        var mode = LevelSelectionModes.ByNumber(n);
        if (mode == null)
        {
            Log.Warn("level selection: no mode " + n + " to open");
            return StripOpening.Closed;
        }
        var opened = ProgressRules.OpenStrip(n);
        if (opened == StripOpening.Closed) return opened;
        MakeTheRegionTexFalse();
        AnimalsVisibleFalse(n);
        HighlightedTexVisibleFalse();
        WhiteTextTrue();
        MakeAllModeLevelsFalse();
        MakeLevelNexeAndPrevBtnFalse();
        var strip = StripOf(n);
        strip.Pictures.Show();
        if (n >= 2) NEXTBtn.Show();
        int f = mode.Finished;
        switch (opened)
        {
            case StripOpening.OpenedMode1:
                Mode1CompletedLevels.Show();
                break;
            case StripOpening.OpenedNewest:
                strip.Locks.Show();
                Mode1CompletedLevels.Show();
                // Select mission f as the start does, so NEXT plays the mission the strip shows.
                Preselect(f);
                break;
            case StripOpening.Replay:
                // ReplayReset chose mission index 1.
                SelectedLevel = 1;
                if (mode.Mode == HuntMode.Mode2) Mode1CompletedLevels.Show();
                AnimalsVisibleFalse(n);
                if (strip.Animals.Length > 1) strip.Animals[1].Show();
                break;
        }
        return opened;
    }

    // ---- show and hide ----

    public void MakeTheRegionTexFalse()
    {
        foreach (var r in Region) r.Hide();
    }

    /// <summary>Hides all eleven strips, the ten lock strips and the completed-missions object.</summary>
    public void MakeAllModeLevelsFalse()
    {
        foreach (var s in Strips)
        {
            s.Pictures.Hide();
            s.Locks.Hide();
        }
        Mode1CompletedLevels.Hide();
    }

    public void HighlightedTexVisibleFalse()
    {
        foreach (var h in HighlightedTexMode) h.Hide();
    }

    public void WhiteTextTrue()
    {
        foreach (var w in Whitetext) w.Show();
    }

    public void RegionsLockMethod()
    {
        foreach (var l in RegionsLocksTex) l.Hide();
    }

    public void MakeLevelNexeAndPrevBtnFalse()
    {
        LevelnxtBtn.Hide();
        LevelBackBtn.Hide();
    }

    /// <summary>Hides the animal pictures of mode n (MakeMode1AnimalsVisibleFalse ... TigerAnimalsVisibleFalse).</summary>
    public void AnimalsVisibleFalse(int n)
    {
        foreach (var a in StripOf(n).Animals) a.Hide();
    }

    /// <summary>Shows every lock icon of mode n (Mode2 shows Mode1's).</summary>
    public void LocksTrue(int n)
    {
        foreach (var l in StripOf(n).LockIcons) l.Show();
    }

    /// <summary>Has no effect on this screen.</summary>
    public void MakeTheMode1CompletedLevelsTrue() { }
}
