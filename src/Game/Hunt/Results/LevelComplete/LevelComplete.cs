using Scopebound.Engine;
using Scopebound.Game.Frontend;
using Scopebound.Game.Services;
using Scopebound.Game.State;

namespace Scopebound.Game.Hunt.Results;

/// <summary>
/// The level-complete screen: pays cash and badges, advances the modes, may offer a bonus level,
/// reveals the result in four stages half a second apart and routes the player on.
/// </summary>
public sealed class LevelComplete : Behaviour
{
    public const string SceneName = SceneNames.LevelComplete;
    public const string SharePopupText = "Share your hunt story with all your\nfriends with your own customized pic.";

    /// <summary>Seconds between the reveal stages, and before a button's action runs.</summary>
    public const float StageDelay = 0.5f;
    public const float ButtonActionDelay = State.ButtonActionDelay.Default;

    public const int ReplayCash = 50;
    public const int FreeHuntCash = 200;
    public const int BadgesPerWin = 2;

    /// <summary>The last level-complete screen; test it is alive (== null) before use.</summary>
    public static LevelComplete? Instance;

    /// <summary>The player's picture number drawn for this screen, 0 to 3 (also in "ImageNumber").</summary>
    public int randomnumber;

    public float buildTexPageWidth = DesignPage.Width;
    public float buildTexPageHeight = DesignPage.Height;

    // Set by the scene builder. Result labels, screen-space and interface forms (the interface ones are state only).
    public ScreenElement CashText = null!, BadgesText = null!, TotalScore = null!, TotalBadges = null!;
    public ScreenElement CashTextui = null!, BadgesTextui = null!, TotalScoreUi = null!, TotalBadgesTexUi = null!;

    // Effects and animated bars; MoveNAnimating tells whether the bar's animation runs.
    public ScreenElement Effect1 = null!, Effect2 = null!, Effect3 = null!, Move1 = null!, Move2 = null!, Move3 = null!;
    public bool Move2Animating { get; private set; }
    public bool Move3Animating { get; private set; }

    public ScreenElement CashObj = null!, BadgeObj = null!, TotalScoreTextObj = null!, Texts = null!;

    // The share pop-up.
    public ScreenElement PopupObj = null!, NewPopupText = null!;

    // The player's picture: the two picture textures and the two character objects.
    public ScreenElement SelMaleChar = null!, SelFemaleChar = null!, MaleChar = null!, FeamleChar = null!;

    // Buttons: NextBtn is a sprite (works at once), ContinueBtnTex a texture (works after the reveal).
    public ScreenElement NextBtn = null!, ContinueBtnTex = null!, ShareBtn = null!;

    // Textures with nothing but their design size.
    public ScreenElement InObjTex = null!, BlackBg = null!, HelpImg = null!, PopText = null!, MissionBg = null!, LevelCashTex = null!;
    public ScreenElement LevelBadeTex = null!, TotalCashTex = null!, TotalBadgesTex = null!, Footer = null!, BG = null!;

    /// <summary>The reveal stage: 1 effect 1, 2 cash, 3 cash and badges, 4 totals and Continue.</summary>
    public int Stage { get; private set; }

    /// <summary>Cash paid on this screen.</summary>
    public int CashEarned { get; private set; }

    private static int Get(string key) => PrefsStore.GetInt(key);
    private static void Set(string key, int value) => PrefsStore.SetInt(key, value);

    public override void Start()
    {
        Instance = this;
        // The kill shot's slow motion may have changed the physics step; never carry it on.
        Time.fixedDeltaTime = Time.DefaultFixedDeltaTime;
        GameServices.Facade.SetReachedPage(AnalyticsHandler_Quilmar.Page.Level_Completed, PrefsStore.GetInt(PrefKeys.SelectedLevelNo));

        SizeTextures();
        PopupObj.Hide();
        NewPopupText.Text = SharePopupText;
        NewPopupText.FontSize = Screen.width / 45;

        Set(PrefKeys.CanShowTheHuntFactor, 1);
        Set(PrefKeys.ForTheFinalLungShot, 0);
        randomnumber = Rng.Range(0, 4);
        Set(PrefKeys.ImageNumber, randomnumber);
        Set(PrefKeys.BonusLevel, 0);

        foreach (var item in new[] { CashText, CashTextui, BadgesText, BadgesTextui, CashObj, BadgeObj, TotalScoreTextObj, ContinueBtnTex, ShareBtn })
            item.Hide();
        ShowEffect(Effect1);
        Stage = 1;
        ResultSounds.Play(ResultSounds.Effect1Sound);
        Invoke(nameof(MakeEffect2Active), StageDelay);
        Set(PrefKeys.CanlevelFail, 0);

        if (HuntModes.Finished(HuntMode.Mode1) == 5) GameServices.Facade.UnlockAchievment(GamesServiceIds.Region1Achievement);

        if (HuntModes.Finished(HuntMode.Mode2) is 1 or 5
            || HuntModes.Finished(HuntMode.JeepMode) is 3 or 8
            || HuntModes.Finished(HuntMode.WaterZone) is 3 or 8
            || HuntModes.Finished(HuntMode.FrozenZone) is 3 or 8
            || Get(PrefKeys.SelectedCharacter) == 0)
            Set(PrefKeys.TempPlayerPrefs, 1);

        ShowCharacter();
        PayCash();

        Economy.AddBadges(BadgesPerWin);
        foreach (var l in new[] { BadgesText, BadgesTextui })
        {
            l.Text = BadgesPerWin.ToString();
            l.FontSize = Screen.width / 40;
        }

        ShowTotals();

        ProgressRules.ModeChain();
        ProgressRules.BonusLevelOffer();
        GameServices.Facade.PushScoreToLeaderboard(GamesServiceIds.TotalCashLeaderboard, Economy.Cash);
    }

    private void SizeTextures()
    {
        (ScreenElement e, float w, float h)[] sizes =
        [
            (Move1, 512, 31), (Move2, 512, 31), (Move3, 512, 164), (SelMaleChar, 965, 455), (SelFemaleChar, 965, 450),
            (NextBtn, 244, 72), (ContinueBtnTex, 274, 86), (ShareBtn, 274, 86), (InObjTex, 684, 436), (BlackBg, 1280, 800),
            (HelpImg, 1268, 380), (PopText, 116, 152), (MissionBg, 676, 472), (LevelCashTex, 85, 70), (LevelBadeTex, 44, 45),
            (TotalCashTex, 143, 144), (TotalBadgesTex, 143, 143), (Footer, 1280, 100), (BG, 1280, 800),
        ];
        foreach (var (e, w, h) in sizes) ScreenKit.GuiTextureSizer(e, w, h);
    }

    private void ShowCharacter()
    {
        ResultPicture.Show(SelMaleChar, SelFemaleChar, MaleChar, FeamleChar);
        Texts.Show();
    }

    private void PayCash()
    {
        int free = Get(PrefKeys.SelectedFreeMode);
        int canAdd = Get(PrefKeys.CanAddTheScore);
        int paid;
        if (free == 0 && canAdd == 0)
        {
            int mode1 = HuntModes.Finished(HuntMode.Mode1);
            int mode2 = HuntModes.Finished(HuntMode.Mode2);
            int score = Get(PrefKeys.ScoreForTheLevel);
            if (mode1 <= 5 && mode2 <= 0) score += 40;
            if (mode1 == 5 && mode2 == 1) score = 560;
            if (mode2 >= 2) score += 40;
            Set(PrefKeys.ScoreForTheLevel, score);
            paid = score;
        }
        else if (free == 0 && canAdd == 1) paid = ReplayCash;
        else if (free == 1) paid = FreeHuntCash;
        else
        {
            Log.Warn("LevelComplete: no cash for SelectedFreeMode " + free + " and CanAddTheScore " + canAdd);
            return;
        }
        CashEarned = paid;
        Economy.AddCash(paid);
        foreach (var l in new[] { CashText, CashTextui })
        {
            l.Text = paid.ToString();
            l.FontSize = Screen.width / 40;
        }
    }

    private void ShowTotals()
    {
        string cash = Economy.Cash.ToString();
        string badges = Economy.Badges.ToString();
        TotalScore.Text = TotalScoreUi.Text = cash;
        TotalBadges.Text = TotalBadgesTexUi.Text = badges;
        TotalScore.FontSize = TotalBadges.FontSize = Screen.width / 45;
    }

    private void ShowEffect(ScreenElement? only)
    {
        foreach (var e in new[] { Effect1, Effect2, Effect3 }) e.SetShown(e == only);
    }

    public void MakeEffect2Active()
    {
        Stage = 2;
        ShowEffect(Effect2);
        Move2Animating = true;
        ResultSounds.Play(ResultSounds.Effect1Sound);
        foreach (var e in new[] { CashText, CashTextui, CashObj }) e.Show();
        Invoke(nameof(MakeEffect3Active), StageDelay);
    }

    public void MakeEffect3Active()
    {
        Stage = 3;
        Effect3.Show();
        Move3Animating = true;
        ResultSounds.Play(ResultSounds.Effect2Sound);
        foreach (var e in new[] { CashText, CashTextui, CashObj }) e.Show();
        foreach (var e in new[] { BadgesText, BadgesTextui, BadgeObj }) e.Show();
        Invoke(nameof(MakeEffect4Active), StageDelay);
    }

    public void MakeEffect4Active()
    {
        Stage = 4;
        TotalScoreTextObj.Show();
        ShowEffect(null);
        if (Get(PrefKeys.SelectedCharacter) is 1 or 2 && Get(PrefKeys.TempPlayerPrefs) == 1)
        {
            PopupObj.Show();
            Set(PrefKeys.TempPlayerPrefs, 2);
        }
        ContinueBtnTex.Show();
        Invoke(nameof(CheckAch), 1f);
    }

    public void CheckAch() => Log.Info("check Achivments");

    /// <summary>Shows <see cref="Texts"/>; nothing calls it.</summary>
    public void MakeTextsTrue() => Texts.Show();

    /// <summary>Writes the current "TotalScore" into the interface total, after a rewarded video paid.</summary>
    public void UpdateCash() => TotalScoreUi.Text = Economy.Cash.ToString();

    public override void Update()
    {
        if (BackKey.Pressed()) State.ButtonActionDelay.Schedule(this, nameof(NextBtnAction), ButtonActionDelay);
        var hit = SpriteButton.Released();
        if (SpriteButton.Is(hit, NextBtn.name)) NextBtnHit(hit.gameObject);
        if (ContinueBtnTex.PressedWhileShown) ContinueBtnTexPressed();
    }

    /// <summary>The sprite NEXT was hit (on release): punch the hit object, click, then the routing half a second later.</summary>
    public void NextBtnHit(GameObject? hit = null)
    {
        if (!NextBtn.Shown) return;
        if (hit != null) ButtonPunch.Punch(hit);
        ResultSounds.Play(ResultSounds.ButtonActionSound);
        State.ButtonActionDelay.Schedule(this, nameof(NextBtnAction), ButtonActionDelay);
    }

    /// <summary>The Continue texture was pressed; it works only once the reveal has shown it.</summary>
    public void ContinueBtnTexPressed()
    {
        if (!ContinueBtnTex.Shown || !isActiveAndEnabled) return;
        ResultSounds.Play(ResultSounds.ButtonActionSound);
        State.ButtonActionDelay.Schedule(this, nameof(NextBtnAction), ButtonActionDelay);
    }

    /// <summary>Routes on: mission list, region map, level selection or a bonus level through the relay.</summary>
    public void NextBtnAction() => Route();

    /// <summary>Routes as <see cref="NextBtnAction"/>, then asks for the level-completed interstitial.</summary>
    public void Continuecon()
    {
        Route();
        GameServices.Facade.ShowLevelCompletedInterstitialAd();
    }

    private static void Route()
    {
        int mode1 = HuntModes.Finished(HuntMode.Mode1);
        int mode2 = HuntModes.Finished(HuntMode.Mode2);
        if (mode1 <= 4 && Get(PrefKeys.BonusLevel) != 1)
        {
            if (Get(PrefKeys.IntroLevelIsDone) == 0)
            {
                Set(PrefKeys.IntroLevelIsDone, 2);
                SceneManager.LoadScene(SceneNames.SelectRegion);
            }
            else SceneManager.LoadScene(SceneNames.Mode1LevelSelection);
        }
        if (mode1 == 5 && mode2 <= 0) Relay(SceneNames.BonusLevelSnowMode);
        if (mode2 > 0)
        {
            if (Get(PrefKeys.BonusLevel) == 1) Relay(SceneNames.BonusLevel);
            else if (Get(PrefKeys.SelectedFreeMode) == 0) SceneManager.LoadScene(SceneNames.LevelSelection);
            else if (Get(PrefKeys.SelectedFreeMode) == 1)
            {
                SceneManager.LoadScene(SceneNames.SelectRegion);
                Set(PrefKeys.SelectedFreeMode, 0);
            }
        }
        Time.timeScale = 1f;
    }

    private static void Relay(string scene)
    {
        LoadingNew1.LevelToLoad = scene;
        SceneManager.LoadScene(LoadingNew1.SceneName);
    }

    internal static void ResetStatics() => Instance = null;
}
