/*
 * Runs the main menu from stored preferences: Awake settles the daily bonus, Start fills in texts
 * and sizes, and Update polls keys and taps. A pending bonus holds the menu back: GoLive, which
 * starts the title animal's poses and springs the buttons in, runs from GiveDailyBonus when
 * nothing is due, otherwise from ClaimBtnAction. Taps reach OnTextureReleased, OnSpriteTapped or
 * OnTexturePressed by object name, and many of the resulting actions are started by method name,
 * some after a delay. MenuScene must have filled the element fields before Awake, which already
 * uses them.
 */
using System.Numerics;
using System.Collections;
using Scopebound.Engine;
using Scopebound.Game.Services;
using Scopebound.Game.State;

namespace Scopebound.Game.Frontend;

/// <summary>
/// The main menu "MenuNew": the daily bonus page, PLAY (the guide's first message, or the region map),
/// the daily challenge, sign-in, leaderboard, achievements, the ad-free purchase and the quit dialog.
/// </summary>
public sealed class Menu : Behaviour
{
    public const string SceneName = SceneNames.MenuNew;

    /// <summary>The guide's message, typed letter by letter after the first PLAY.</summary>
    public const string GuideMessage =
        "Hi I'm viva. So, you're a sniper, who's willing to get your\n" +
        "hands dirty by killing the wild animals across the jungle.\n" +
        "Umm… Interesting!\n" +
        "I will be helping you throughout your missions,don’t worry!";

    // ---- behaviour fields ----
    public DateTime currentdate = DeviceClock.UtcNow;
    /// <summary>
    /// Seconds waited after each typed letter, on top of the one frame TypeText yields.
    /// </summary>
    public float letterPause = 0.01f;
    public string message = "";
    public int HowManyDays;
    public bool videoOn;
    public float buildTexPageWidth = DesignPage.Width, buildTexPageHeight = DesignPage.Height;

    // ---- animator stand-ins, read by the drawing layer ----
    public bool MenuHeliAnimatorOn;
    /// <summary>
    /// Starts on; Awake turns it off when the daily challenge cannot be played on this visit.
    /// </summary>
    public bool DailyChallengeAnimatorOn = true;
    /// <summary>The title animal's "AnimToGo": 1 sleep, 2 stand, 3 rest.</summary>
    public int AnimToGo;

    // ---- quit dialog ----
    public ScreenElement QuitObj = null!, QuitBg = null!, YEsBtn = null!, NoBtn = null!;

    // ---- daily bonus page ----
    public ScreenElement DailyBonusObject = null!;
    public ScreenElement DailyBonusBg = null!, DailyBonusAlpha = null!, DailyBonusClaimBtn = null!, DailyBonusClaimBtn2 = null!;
    public ScreenElement DailyBounsImg = null!, DailyBounsImg1 = null!, DailyBounsImg2 = null!, bg_strip = null!, Title_Dlybonas = null!;
    public ScreenElement DailyBonusHeader = null!, DailyBonusFooter = null!, Heade413 = null!, Footer123 = null!;
    public ScreenElement DailyCashText = null!, DayText = null!, TodaydayTex = null!;
    /// <summary>Day1 to Day7, then Day7More.</summary>
    public ScreenElement[] DayPanels = [];
    /// <summary>Day1ClaimedImg to Day7ClaimedImg.</summary>
    public ScreenElement[] DayClaimedImgs = [];

    // ---- menu ----
    public ScreenElement PLAYBtn = null!, FacebookBtb = null!, TitleObj = null!, DailyChallengeObject = null!, Noads = null!;
    public ScreenElement GplusObj = null!, GPlusText = null!, signin = null!, signout = null!, LdbBtn = null!, AchBtn = null!;
    public ScreenElement AdTex = null!, BlackBg = null!, VideoBg = null!;
    public ScreenElement DailyChallengeObj = null!, DailyChallengePlay = null!;
    /// <summary>The challenge panel's close button: the mouse's way to what the back key does with the panel open.</summary>
    public ScreenElement ChallengeClose = null!;

    // ---- the guide ----
    public ScreenElement IntructionPopUp = null!, AlphaImg = null!, CONTINUEBtn = null!, FooterObj = null!, HelpText = null!;

    /// <summary>The bonus page is up.</summary>
    public bool BonusPageShown => DailyBonusObject.Shown;
    /// <summary>The daily-challenge panel is up ("closed" conditions fail while it is).</summary>
    public bool ChallengePanelOpen => DailyChallengeObj.Shown;
    /// <summary>
    /// Follows QuitObj, the parent of the dialog's dimmer, panel and both buttons.
    /// </summary>
    public bool QuitDialogOpen => QuitObj.Shown;
    public bool GuideShown => IntructionPopUp.Shown;

    /// <summary>True while a page over the menu takes the taps (the more-games slider).</summary>
    public Func<bool> Covered = () => false;

    /// <summary>Set by a press on the guide's page while she types: the rest of her message shows at once.</summary>
    public bool SkipTyping;

    /// <summary>The sprite buttons by their object names, in hit order.</summary>
    public IEnumerable<ScreenElement> Sprites => [Noads, PLAYBtn, CONTINUEBtn, DailyChallengeObject, DailyChallengePlay, GplusObj, ChallengeClose];

    // A. before the scene starts
    public override void Awake()
    {
        // Cleared before GiveDailyBonus, which sets it back to 1 only when it opens the bonus
        // page. Clearing it afterwards would lock the challenge on bonus days too.
        PrefsStore.SetInt(PrefKeys.CanPlayDailyChallenge, 0);
        GameServices.Facade.SetReachedPage(AnalyticsHandler_Quilmar.Page.Menu_Page);
        GameServices.Facade.RequestRewardedVideoAd();
        QuitObj.Hide();
        // All stamps go first, so that GiveDailyBonus can show just those of the streak days
        // already passed.
        foreach (var m in DayClaimedImgs) m.Hide();
        VideoBg.Hide();
        GiveDailyBonus();
        if (PrefsStore.GetInt(PrefKeys.CanPlayDailyChallenge) != 1)
        {
            // Half transparent marks the badge as unavailable; the tap itself is refused in
            // OnSpriteTapped, which reads the same preference.
            DailyChallengeObject.color = new Color(1, 1, 1, 0.5f);
            DailyChallengeAnimatorOn = false;
        }
    }

    /// <summary>B. The daily-bonus bookkeeping, and the page when a bonus is due.</summary>
    public void GiveDailyBonus()
    {
        DailyBonusRecord.Compute(currentdate);
        // Reads the stored flag, not Compute's result. Compute raises the flag but does not lower
        // it, so a page left unclaimed is still pending at the next menu load.
        if (PrefsStore.GetInt(PrefKeys.CallTheDailyBonus) == 0)
        {
            DailyBonusObject.Hide();
            GoLive();
            return;
        }
        DailyBonusObject.Show();
        GameServices.Facade.ShowMoreGamesSideOff();
        int c = PrefsStore.GetInt(PrefKeys.CurrentDayCount);
        int cash = DailyBonusRecord.CashFor(c);
        // The cash is paid as the page opens; the claim press only records the day. Streak day 3
        // pays 300, day 8 pays 700.
        Economy.AddCash(cash);
        ScreenKit.SetText(DailyCashText, cash.ToString(), 35);
        HighlightDay(c);
        // Stamps the days before today, at most six: a streak of 4 stamps days 1 to 3, a streak of
        // 9 stamps days 1 to 6. Today's own stamp waits for the claim press.
        for (int d = 1; d <= Math.Min(c - 1, 6) && d <= DayClaimedImgs.Length; d++)
        {
            // A scale of (0, 0, 1) is the landed state, the same one the claim tween ends on, so
            // earlier days appear already stamped.
            DayClaimedImgs[d - 1].Show();
            DayClaimedImgs[d - 1].transform.localScale = new Vector3(0, 0, 1);
        }
        PrefsStore.SetInt(PrefKeys.CanPlayDailyChallenge, 1);
    }

    /// <summary>
    /// Brings today's card to depth 5, in front of the others at about 3, and puts the "today" tag
    /// over it at 7. Does nothing for a streak below 1 or when the eight panels are not all there.
    /// </summary>
    private void HighlightDay(int c)
    {
        if (DayPanels.Length < 8 || c < 1) return;
        // Streak day 3 picks index 2, Day3; day 8 and later pick index 7, Day7More, which
        // otherwise lies just behind Day7 in the same place.
        var panel = DayPanels[c > 7 ? 7 : c - 1].transform;
        panel.localPosition = panel.localPosition with { Z = 5 };
        TodaydayTex.transform.localPosition = new Vector3(panel.localPosition.X + 0.008f, c > 7 ? 0.34f : 0.28f, 7);
        if (c > 7)
        {
            var p = DayText.transform.localPosition;
            DayText.transform.localPosition = new Vector3(p.X + 0.008f, p.Y, 7);
        }
    }

    // C. when the scene starts
    public override void Start()
    {
        SizeTextures();
        DailyChallengeObj.Hide();
        if (!GameServices.Facade.IsSignIn) GameServices.Facade.SignIn(GooglePlayGamesHandler.SignInType.NONE);
        ScreenKit.SetText(GPlusText, "Sign In", 50);
        if (BonusPageShown) MenuHeliAnimatorOn = false;
        // Counts on from the last claim: a first claim at offset 0 stores 1, so the next page
        // reads "DAY 2".
        HowManyDays = PrefsStore.GetInt(PrefKeys.Previousvalue) + 1;
        ScreenKit.SetText(DayText, "DAY " + HowManyDays, 45);
        IntructionPopUp.Hide();
        AlphaImg.Hide();
        CONTINUEBtn.Hide();
        FooterObj.Hide();
        ScreenKit.SetText(HelpText, "", 50);
        HelpText.Hide();
        // TypeText types from this field, so it has to be filled before the first PLAY tap.
        message = GuideMessage;
        Noads.SetShown(!GameServices.Facade.NoadsPurchased);
    }

    /// <summary>
    /// Width and height on the 1280 by 800 design page. They repeat the sizes MenuScene binds for
    /// the same pictures, such as 172 by 60 for YEsBtn, so change both together.
    /// </summary>
    private void SizeTextures()
    {
        void S(ScreenElement e, float w, float h) => ScreenKit.GuiTextureSizer(e, w, h);
        S(AdTex, 300, 160); S(QuitBg, 640, 352); S(YEsBtn, 172, 60); S(NoBtn, 172, 60);
        S(BlackBg, 1280, 800); S(DailyBonusBg, 1280, 800); S(VideoBg, 1280, 800);
        foreach (var m in DayClaimedImgs) S(m, 122, 118);
        S(DailyBonusAlpha, 1004, 652); S(DailyBonusClaimBtn, 194, 68); S(DailyBonusClaimBtn2, 194, 68);
        S(DailyBounsImg, 690, 66); S(DailyBounsImg1, 1024, 724); S(DailyBounsImg2, 644, 200); S(bg_strip, 1300, 400);
        S(Title_Dlybonas, 300, 200); S(Heade413, 1304.5f, 100); S(Footer123, 1304.5f, 100);
        S(DailyBonusHeader, 1280, 100); S(DailyBonusFooter, 1280, 100);
        foreach (var p in DayPanels) S(p, 180, 292);
        S(TodaydayTex, 158, 45); S(signin, 282, 116); S(signout, 282, 116); S(LdbBtn, 116, 116); S(AchBtn, 116, 116);
        S(IntructionPopUp, 1280, 700);
    }

    // D. every frame
    public override void Update()
    {
        // Runs even while the menu is covered, so the sign-in and sign-out buttons follow the
        // account state whatever is on top.
        CheckGoogleSignin();
        // An open slider swallows everything below, the back key included.
        if (Covered()) return;
        if (BackKey.Pressed()) OnBackKey();
        if (SpriteButton.ReleasedThisFrame)
        {
            foreach (var t in new[] { YEsBtn, NoBtn, signin, signout, LdbBtn, AchBtn })
                if (t.ReleasedThisFrame) OnTextureReleased(t.name);
            if (ScreenElement.SpriteReleasedOn(Sprites) is { } sprite) OnSpriteTapped(sprite);
        }
        // The claim acts on the press, unlike the other buttons, which act on release.
        if (DailyBonusClaimBtn.PressedThisFrame) OnTexturePressed(DailyBonusClaimBtn.name);
        if (IntructionPopUp.PressedWhileShown) SkipTyping = true;
    }

    /// <summary>Shows sign-in while signed out and sign-out while signed in.</summary>
    public void CheckGoogleSignin()
    {
        bool signedIn = GameServices.Facade.IsSignIn;
        signin.SetShown(!signedIn);
        signout.SetShown(signedIn);
    }

    /// <summary>
    /// With the challenge panel open the key closes only that panel; otherwise it brings up the
    /// quit dialog. It does not dismiss the dialog, which is left to NoBtn.
    /// </summary>
    public void OnBackKey()
    {
        if (!ChallengePanelOpen)
        {
            QuitObj.Show();
            return;
        }
        CloseChallengePanel();
    }

    /// <summary>Closes the daily-challenge panel and brings back the buttons it hid.</summary>
    public void CloseChallengePanel()
    {
        DailyChallengeObj.Hide();
        LdbBtn.Show();
        AchBtn.Show();
        GplusObj.Show();
    }

    /// <summary>A screen texture released on: "YEsBtn", "NoBtn", "signin", "signout", "LdbBtn", "AchBtn".</summary>
    public void OnTextureReleased(string name)
    {
        // A case whose element is hidden matches nothing, so a release on the spot of an absent
        // button is dropped.
        switch (name)
        {
            case "YEsBtn" when YEsBtn.Shown:
                Application.Quit();
                break;
            case "NoBtn" when NoBtn.Shown:
                QuitObj.Hide();
                break;
            case "signin" when signin.Shown:
                ScreenEffects.Punch(signin.gameObject, new Vector2(0.01f, 0.01f), 1f);
                if (!GameServices.Facade.IsSignIn) GameServices.Facade.GoogleSignIn();
                Invoke(nameof(CheckGoogleSignin), 0.5f);
                break;
            case "signout" when signout.Shown:
                ScreenEffects.Punch(signout.gameObject, new Vector2(0.01f, 0.01f), 1f);
                if (GameServices.Facade.IsSignIn) GameServices.Facade.Logout();
                Invoke(nameof(CheckGoogleSignin), 0.5f);
                break;
            case "LdbBtn":
                GameServices.Facade.ShowLeaderboard();
                break;
            case "AchBtn":
                GameServices.Facade.ShowAcheivments();
                break;

        }
    }

    /// <summary>A sprite button released on, by object name: "Gsignin", "noadds", "PLAY", "ContinueBtn", "DailyChallenge", "DailyChallengePlay", "ChallengeClose" (the panel's close, what the back key does with it open).</summary>
    public void OnSpriteTapped(string name)
    {
        // Rejects names that are not in Sprites as well as hidden sprites, so the cases below need
        // no visibility checks of their own.
        if (!Sprites.Any(s => s.name == name && s.Shown)) return;
        bool closed = !ChallengePanelOpen;
        bool canChallenge = PrefsStore.GetInt(PrefKeys.CanPlayDailyChallenge) == 1;
        // The labels are the object names MenuScene passes to the builder, not the field names:
        // PLAYBtn is "PLAY", Noads is "noadds". Renaming an object there silently disables its
        // case.
        switch (name)
        {
            case "Gsignin" when closed:
                ScreenKit.ButtonPunch(GplusObj, withSound: false);
                break;
            case "noadds" when closed:
                ScreenKit.ButtonPunch(Noads, withSound: false);
                GameServices.Facade.PurchaseProduct(12, PluginManager.InAppPriceType.Normal);
                break;
            // Must stay ahead of the plain "PLAY" case, which would otherwise take this tap and
            // skip the guide.
            case "PLAY" when closed && PrefsStore.GetInt(PrefKeys.IntroLevelIsDone) == 0:
                ScreenKit.ButtonPunch(PLAYBtn, withSound: false);
                ScreenKit.Press(this, PLAYBtn, nameof(PlayBtnAction));
                // CONTINUE comes nine seconds after the tap whether or not the typing was skipped.
                Invoke(nameof(MakeTheContinueTrue), 9f);
                break;
            case "PLAY" when closed:
                ScreenKit.Press(this, PLAYBtn, nameof(PlayBtn2Action));
                break;
            case "ContinueBtn" when closed:
                ScreenKit.Press(this, CONTINUEBtn, nameof(ContinueBtnAction));
                break;
            case "DailyChallenge" when canChallenge && PrefsStore.GetInt(PrefKeys.FirstTimeCameToLevelSelection) >= 1:
                ScreenKit.Press(this, DailyChallengeObject, nameof(DailyChallengeBtnAction));
                break;
            case "ChallengeClose" when !closed:
                CloseChallengePanel();
                break;
            case "DailyChallengePlay" when canChallenge:
                ScreenKit.Press(this, DailyChallengePlay, nameof(DailyChallengePlayBtnAction));
                break;
        }
    }

    /// <summary>A screen texture pressed on: "DailyBonusClaimBtn" claims the day.</summary>
    public void OnTexturePressed(string name)
    {
        if (name != DailyBonusClaimBtn.name || !DailyBonusClaimBtn.Shown) return;
        // Stores the next offset that continues the streak. With base day 10, a claim on the 12th
        // has offset 2 and stores 3: on the 13th the offset equals 3 and the streak grows, on the
        // 14th it is 4 and the streak restarts at 1.
        PrefsStore.SetInt(PrefKeys.Previousvalue, PrefsStore.GetInt(PrefKeys.DifferentDate) + 1);
        // From now on Compute keeps the stored month instead of overwriting it with the current
        // one, which is how it notices a change of month.
        PrefsStore.SetInt(PrefKeys.TempForMonth, 1);
        int c = PrefsStore.GetInt(PrefKeys.CurrentDayCount);
        // Day 7 and later share the seventh stamp: a streak of 9 gives index 6.
        int mark = Math.Clamp(c, 1, 7) - 1;
        if (mark < DayClaimedImgs.Length)
        {
            DayClaimedImgs[mark].Show();
            // The stamp starts at the larger scale MenuScene gave it and springs down onto its own
            // size.
            ScreenEffects.ScaleTo(DayClaimedImgs[mark].gameObject, new Vector3(0, 0, 1), 0.5f, 0f, "spring");
        }
        // Uncovers the "CLAIMED" picture of DailyBonusClaimBtn2, which lies in the same place just
        // behind, at 9.4 against 9.5.
        DailyBonusClaimBtn.enabled = false;
        // One second leaves the half-second stamp tween time to finish before the page goes.
        Invoke(nameof(ClaimBtnAction), 1f);
    }

    // E.
    public void ClaimBtnAction()
    {
        // Without this the next menu load would open the bonus page again, since Compute leaves a
        // raised flag alone.
        PrefsStore.SetInt(PrefKeys.CallTheDailyBonus, 0);
        DailyBonusObject.Hide();
        foreach (var t in new[] { DailyBonusBg, DailyBonusClaimBtn, DailyBounsImg, DailyBonusFooter, DailyBonusHeader, DayText }) t.Hide();
        GoLive();
    }

    // F. the actions
    public void PlayBtnAction()
    {
        // The signin and signout textures are not in this list: CheckGoogleSignin sets their
        // visibility each frame and would undo a hide.
        foreach (var e in new[] { PLAYBtn, FacebookBtb, TitleObj, DailyChallengeObject, Noads, GplusObj, LdbBtn, AchBtn }) e.Hide();
        IntructionPopUp.Show();
        AlphaImg.Show();
        HelpText.Show();
        StartCoroutine(TypeText());
        GameServices.Facade.ShowMoreGamesSideOff();
    }

    /// <summary>Types the guide's message into the help text, one letter a frame plus <see cref="letterPause"/>.</summary>
    public IEnumerator TypeText()
    {
        foreach (char letter in message)
        {
            // Checked before each letter. The whole message replaces the text instead of being
            // appended, so the part already typed is not doubled.
            if (SkipTyping)
            {
                HelpText.Text = message;
                yield break;
            }
            HelpText.Text += letter;
            yield return null;
            yield return new WaitForSeconds(letterPause);
        }
    }

    public void MakeTheContinueTrue()
    {
        CONTINUEBtn.Show();
        FooterObj.Show();
    }

    public void ContinueBtnAction()
    {
        LoadingNew1.LevelToLoad = SceneNames.IntroLevel;
        SceneManager.LoadScene(LoadingNew1.SceneName);
    }

    public void PlayBtn2Action()
    {
        LoadingNew1.LevelToLoad = SelectRegion.SceneName;
        SceneManager.LoadScene(LoadingNew1.SceneName);
    }

    /// <summary>
    /// Hides the three buttons that CloseChallengePanel shows again; keep the two lists in step.
    /// </summary>
    public void DailyChallengeBtnAction()
    {
        DailyChallengeObj.Show();
        LdbBtn.Hide();
        AchBtn.Hide();
        GplusObj.Hide();
    }

    /// <summary>The daily challenge: a free hunt of region 1, straight into "Mode1" without energy.</summary>
    public void DailyChallengePlayBtnAction()
    {
        // Uses up the chance before leaving. Awake clears it as well, so it returns only with a
        // menu load that opens the bonus page.
        PrefsStore.SetInt(PrefKeys.CanPlayDailyChallenge, 0);
        PrefsStore.SetInt(PrefKeys.SelectedFreeMode, 1);
        SceneManager.LoadScene(SceneNames.Mode1);
    }

    // G. the menu goes live
    private void GoLive()
    {
        MenuHeliAnimatorOn = true;
        // Starts a chain in which each pose schedules the next: AnimToGo becomes 1 after 4
        // seconds, 2 after 7 and 3 after 11, where it stays.
        Invoke(nameof(MakeTheSleep), 4f);
        StartingTweens();
    }

    public void MakeTheSleep()
    {
        AnimToGo = 1;
        Invoke(nameof(MakeTheStand), 3f);
    }

    public void MakeTheStand()
    {
        AnimToGo = 2;
        Invoke(nameof(MakeTheRest), 4f);
    }

    public void MakeTheRest() => AnimToGo = 3;

    /// <summary>
    /// Springs in the four elements MenuScene leaves at zero scale; until this runs they cannot be
    /// seen. The target scales match the rest values bound there, so a new size has to be set in
    /// both places.
    /// </summary>
    public void StartingTweens()
    {
        static Vector3 S(float s) => new(s, s, 1);
        ScreenEffects.ScaleTo(TitleObj.gameObject, S(1.562278f), 1f, 0f, "spring");
        ScreenEffects.ScaleTo(PLAYBtn.gameObject, S(1.529353f), 1f, 0f, "spring");
        ScreenEffects.ScaleTo(FacebookBtb.gameObject, S(1.237789f), 1.5f, 0f, "spring");
        ScreenEffects.ScaleTo(DailyChallengeObject.gameObject, S(1.29f), 2f, 0f, "spring");
        GameServices.Facade.ShowMenuAdIcon();
    }

    // H.
    public override void OnApplicationPause(bool paused)
    {
        // Acts only while videoOn is set. The paused argument is not read, so going to the
        // background and coming back are treated alike: the video backdrop goes and the steps of
        // GoLive are repeated.
        if (!videoOn) return;
        PrefsStore.SetInt(PrefKeys.PlayingVideo, 1);
        VideoBg.Hide();
        Invoke(nameof(MakeTheSleep), 4f);
        StartingTweens();
        MenuHeliAnimatorOn = true;
    }
}
