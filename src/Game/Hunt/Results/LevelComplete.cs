/*
 * Pays out a finished hunt, then reveals the result and sends the player to the next scene.
 * `Start` does the lasting work at once: it credits cash and badges, writes the totals, and only
 * then runs the progress rules. The reveal is a chain in which each stage method invokes the next,
 * so it changes what is visible and never what was paid. Next, Continue and the back key all
 * schedule `NextBtnAction`, which picks the scene from the finished-level counts and the saved
 * flags. Those saved preferences are the state shared with the other screens.
 */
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
    /// <summary>
    /// Has the same name as the scheduling class in the `State` namespace, which is why calls to
    /// that class are written `State.ButtonActionDelay`.
    /// </summary>
    public const float ButtonActionDelay = 0.5f;

    /// <summary>
    /// Paid when "SelectedFreeMode" is 0 and "CanAddTheScore" is 1, in place of the level's score.
    /// </summary>
    public const int ReplayCash = 50;
    public const int FreeHuntCash = 200;
    public const int BadgesPerWin = 2;

    /// <summary>The last level-complete screen; test it is alive (== null) before use.</summary>
    public static LevelComplete? Instance;

    /// <summary>The player's picture number drawn for this screen, 0 to 3 (also in "ImageNumber").</summary>
    public int randomnumber;

    public float buildTexPageWidth = 1280f;
    public float buildTexPageHeight = 800f;

    // Result labels, screen-space and interface forms.
    public readonly ScreenItem CashText = new("CashText");
    public readonly ScreenItem BadgesText = new("BadgesText");
    public readonly ScreenItem TotalScore = new("TotalScore");
    public readonly ScreenItem TotalBadges = new("TotalBadges");
    public readonly ScreenItem CashTextui = new("CashTextui");
    public readonly ScreenItem BadgesTextui = new("BadgesTextui");
    public readonly ScreenItem TotalScoreUi = new("TotalScoreUi");
    public readonly ScreenItem TotalBadgesTexUi = new("TotalBadgesTexUi");

    // Effects and animated bars; MoveNAnimating tells whether the bar's animation runs.
    public readonly ScreenItem Effect1 = new("Effect1");
    public readonly ScreenItem Effect2 = new("Effect2");
    public readonly ScreenItem Effect3 = new("Effect3");
    public readonly ScreenItem Move1 = new("Move1", 512f, 31f);
    public readonly ScreenItem Move2 = new("Move2", 512f, 31f);
    public readonly ScreenItem Move3 = new("Move3", 512f, 164f);
    /// <summary>
    /// Both flags turn true once, at stages 2 and 3, and stay true for the rest of the screen's
    /// life.
    /// </summary>
    public bool Move2Animating { get; private set; }
    public bool Move3Animating { get; private set; }

    public readonly ScreenItem CashObj = new("CashObj");
    public readonly ScreenItem BadgeObj = new("BadgeObj");
    public readonly ScreenItem TotalScoreTextObj = new("TotalScoreTextObj");
    public readonly ScreenItem Texts = new("Texts");

    // The share pop-up.
    public readonly ScreenItem PopupObj = new("PopupObj");
    public readonly ScreenItem NewPopupText = new("NewPopupText");

    // The player's picture: the two picture textures and the two character objects.
    public readonly ScreenItem SelMaleChar = new("SelMaleChar", 965f, 455f);
    public readonly ScreenItem SelFemaleChar = new("SelFemaleChar", 965f, 450f);
    public readonly ScreenItem MaleChar = new("MaleChar");
    public readonly ScreenItem FeamleChar = new("FeamleChar");

    // Buttons: NextBtn is a sprite (works at once), ContinueBtnTex a texture (works after the reveal).
    public readonly ScreenItem NextBtn = new("NextBtn", 244f, 72f);
    public readonly ScreenItem ContinueBtnTex = new("ContinueBtnTex", 274f, 86f);
    public readonly ScreenItem ShareBtn = new("ShareBtn", 274f, 86f);

    // Textures with nothing but their design size.
    public readonly ScreenItem InObjTex = new("InObjTex", 684f, 436f);
    public readonly ScreenItem BlackBg = new("BlackBg", 1280f, 800f);
    public readonly ScreenItem HelpImg = new("HelpImg", 1268f, 380f);
    public readonly ScreenItem PopText = new("PopText", 116f, 152f);
    public readonly ScreenItem MissionBg = new("MissionBg", 676f, 472f);
    public readonly ScreenItem LevelCashTex = new("LevelCashTex", 85f, 70f);
    public readonly ScreenItem LevelBadeTex = new("LevelBadeTex", 44f, 45f);
    public readonly ScreenItem TotalCashTex = new("TotalCashTex", 143f, 144f);
    public readonly ScreenItem TotalBadgesTex = new("TotalBadgesTex", 143f, 143f);
    public readonly ScreenItem Footer = new("Footer", 1280f, 100f);
    public readonly ScreenItem BG = new("BG", 1280f, 800f);

    /// <summary>The reveal stage: 1 effect 1, 2 cash, 3 cash and badges, 4 totals and Continue.</summary>
    public int Stage { get; private set; }

    /// <summary>Cash paid on this screen.</summary>
    public int CashEarned { get; private set; }

    /// <summary>
    /// Builds a new list on each read, in an order of its own. An item added to this class has to
    /// be entered here by hand to be part of it.
    /// </summary>
    public IReadOnlyList<ScreenItem> Items =>
    [
        BG, BlackBg, InObjTex, MissionBg, HelpImg, PopText, Move1, Move2, Move3, Effect1, Effect2, Effect3,
        LevelCashTex, LevelBadeTex, TotalCashTex, TotalBadgesTex, CashObj, BadgeObj, TotalScoreTextObj, Texts,
        CashText, BadgesText, TotalScore, TotalBadges, CashTextui, BadgesTextui, TotalScoreUi, TotalBadgesTexUi,
        SelMaleChar, SelFemaleChar, MaleChar, FeamleChar, Footer, NextBtn, ContinueBtnTex, ShareBtn, PopupObj, NewPopupText,
    ];

    private static int Get(string key) => PrefsStore.GetInt(key);
    private static void Set(string key, int value) => PrefsStore.SetInt(key, value);

    /// <summary>
    /// The order matters: `PayCash` reads the finished counts before `ModeChain` runs, the totals
    /// are written after both credits, and the leaderboard receives the cash with this reward
    /// included.
    /// </summary>
    public override void Start()
    {
        Instance = this;
        // The kill shot's slow motion may have changed the physics step; never carry it on.
        Time.fixedDeltaTime = Time.DefaultFixedDeltaTime;
        GameServices.Facade.SetReachedPage(AnalyticsHandler_Quilmar.Page.Level_Completed, PrefsStore.GetInt(PrefKeys.SelectedLevelNo));

        PopupObj.Visible = false;
        NewPopupText.Text = SharePopupText;
        NewPopupText.FontSize = Screen.width / 45;

        Set(PrefKeys.CanShowTheHuntFactor, 1);
        Set(PrefKeys.ForTheFinalLungShot, 0);
        // The upper bound is exclusive. The number is saved because the bonus result screen reads
        // it to paint the same picture.
        randomnumber = Rng.Range(0, 4);
        Set(PrefKeys.ImageNumber, randomnumber);
        // Cleared before `BonusLevelOffer` runs below, so a 1 left from an earlier result cannot
        // make `Route` open a bonus level.
        Set(PrefKeys.BonusLevel, 0);

        // Hidden here and brought back by the later stages. `NextBtn` is not in the list, so it
        // can be used from the start.
        foreach (var item in new[] { CashText, CashTextui, BadgesText, BadgesTextui, CashObj, BadgeObj, TotalScoreTextObj, ContinueBtnTex, ShareBtn })
            item.Visible = false;
        ShowEffect(Effect1);
        Stage = 1;
        ResultSounds.Play(ResultSounds.Effect1Sound);
        Invoke(nameof(MakeEffect2Active), StageDelay);
        Set(PrefKeys.CanlevelFail, 0);

        if (HuntModes.Finished(HuntMode.Mode1) == 5) GameServices.Facade.UnlockAchievment(GamesServiceIds.Region1Achievement);

        // Arms the share pop-up: 1 means due, and stage 4 turns it into 2 once shown. Reaching a
        // listed count arms it again, for example the third finished jeep level. With character 0
        // it is armed as well but stays pending, since stage 4 shows it only for character 1 or 2.
        if (HuntModes.Finished(HuntMode.Mode2) is 1 or 5
            || HuntModes.Finished(HuntMode.JeepMode) is 3 or 8
            || HuntModes.Finished(HuntMode.WaterZone) is 3 or 8
            || HuntModes.Finished(HuntMode.FrozenZone) is 3 or 8
            || Get(PrefKeys.SelectedCharacter) == 0)
            Set(PrefKeys.TempPlayerPrefs, 1);

        ShowCharacter();
        PayCash();

        // Badges do not depend on the cash branch: they are credited even when `PayCash` finds no
        // matching case and returns early.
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

    /// <summary>
    /// Works in two steps. The character number first hides the picture textures that do not apply,
    /// then the image number chooses the form: 1 replaces the textures with the matching character
    /// object, 0 hides both objects. Character 2 with image 1 therefore leaves only `FeamleChar`
    /// visible, and any other image number changes nothing further.
    /// </summary>
    private void ShowCharacter()
    {
        int character = Get(PrefKeys.SelectedCharacter);
        if (character == 0)
        {
            SelMaleChar.Visible = false;
            SelFemaleChar.Visible = false;
        }
        else if (character == 1) SelFemaleChar.Visible = false;
        else if (character == 2) SelMaleChar.Visible = false;

        int image = Get(PrefKeys.SelectedImage);
        if (image == 1)
        {
            MaleChar.Visible = character == 1;
            FeamleChar.Visible = character == 2;
            SelMaleChar.Visible = false;
            SelFemaleChar.Visible = false;
        }
        else if (image == 0)
        {
            MaleChar.Visible = false;
            FeamleChar.Visible = false;
        }
        Texts.Visible = true;
    }

    /// <summary>
    /// Chooses one of three payments from two saved flags: the level's score, the replay amount or
    /// the free-hunt amount. In a free hunt "CanAddTheScore" plays no part.
    /// </summary>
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
            // At most one of these three conditions holds, as they need `mode2` at 0 or less,
            // exactly 1, and 2 or more. A score of 200 becomes 240 with counts 3 and 0, is
            // replaced by 560 with counts 5 and 1, and becomes 240 again with counts 5 and 2.
            if (mode1 <= 5 && mode2 <= 0) score += 40;
            if (mode1 == 5 && mode2 == 1) score = 560;
            if (mode2 >= 2) score += 40;
            // Saved back so that the stored level score equals the cash actually paid.
            Set(PrefKeys.ScoreForTheLevel, score);
            paid = score;
        }
        else if (free == 0 && canAdd == 1) paid = ReplayCash;
        else if (free == 1) paid = FreeHuntCash;
        else
        {
            // Leaves `CashEarned` at 0 and the cash labels without a new text; the rest of `Start`
            // still runs.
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

    /// <summary>
    /// Reads the balances back from `Economy`, so it has to run after the credits. The font size
    /// follows the screen width, about 28 at 1280 pixels.
    /// </summary>
    private void ShowTotals()
    {
        string cash = Economy.Cash.ToString();
        string badges = Economy.Badges.ToString();
        TotalScore.Text = TotalScoreUi.Text = cash;
        TotalBadges.Text = TotalBadgesTexUi.Text = badges;
        TotalScore.FontSize = TotalBadges.FontSize = Screen.width / 45;
    }

    private void ShowEffect(ScreenItem? only)
    {
        // Passing null matches none of the three, which hides them all.
        foreach (var e in new[] { Effect1, Effect2, Effect3 }) e.Visible = e == only;
    }

    /// <summary>
    /// Runs half a second after `Start` and schedules stage 3 itself. The stages are linked only by
    /// these invokes, so dropping one would leave Continue hidden.
    /// </summary>
    public void MakeEffect2Active()
    {
        Stage = 2;
        ShowEffect(Effect2);
        Move2Animating = true;
        ResultSounds.Play(ResultSounds.Effect1Sound);
        CashText.Visible = CashTextui.Visible = CashObj.Visible = true;
        Invoke(nameof(MakeEffect3Active), StageDelay);
    }

    public void MakeEffect3Active()
    {
        Stage = 3;
        // Set directly and not through `ShowEffect`, so the second effect stays visible beside
        // this one until stage 4 hides both.
        Effect3.Visible = true;
        Move3Animating = true;
        ResultSounds.Play(ResultSounds.Effect2Sound);
        CashText.Visible = CashTextui.Visible = CashObj.Visible = true;
        BadgesText.Visible = BadgesTextui.Visible = BadgeObj.Visible = true;
        Invoke(nameof(MakeEffect4Active), StageDelay);
    }

    public void MakeEffect4Active()
    {
        Stage = 4;
        TotalScoreTextObj.Visible = true;
        ShowEffect(null);
        // The saved 2 keeps the pop-up from appearing on later results until `Start` arms it
        // again.
        if (Get(PrefKeys.SelectedCharacter) is 1 or 2 && Get(PrefKeys.TempPlayerPrefs) == 1)
        {
            PopupObj.Visible = true;
            Set(PrefKeys.TempPlayerPrefs, 2);
        }
        ContinueBtnTex.Visible = true;
        Invoke(nameof(CheckAch), 1f);
    }

    public void CheckAch() => Log.Info("check Achivments");

    /// <summary>Shows <see cref="Texts"/>; nothing calls it.</summary>
    public void MakeTextsTrue() => Texts.Visible = true;

    /// <summary>Writes the current "TotalScore" into the interface total, after a rewarded video paid.</summary>
    public void UpdateCash() => TotalScoreUi.Text = Economy.Cash.ToString();

    public override void Update()
    {
        // The back key takes the same route as the buttons, at any stage and without the click
        // sound.
        if (BackKey.Pressed()) State.ButtonActionDelay.Schedule(this, nameof(NextBtnAction), ButtonActionDelay);
        var hit = SpriteButton.Released();
        // The hit object is read only after the name has matched, so a frame without a release
        // never touches it.
        if (SpriteButton.Is(hit, NextBtn.Name)) NextBtnHit(hit.gameObject);
        if (TextureButton.Pressed(ContinueBtnTex.Texture)) ContinueBtnTexPressed();
    }

    /// <summary>The sprite NEXT was hit (on release): punch the hit object, click, then the routing half a second later.</summary>
    public void NextBtnHit(GameObject? hit = null)
    {
        // Has no check on the stage: leaving during the reveal costs the player nothing, because
        // the reward was credited in `Start`.
        if (!NextBtn.Visible) return;
        if (hit != null) ButtonPunch.Punch(hit);
        ResultSounds.Play(ResultSounds.ButtonActionSound);
        State.ButtonActionDelay.Schedule(this, nameof(NextBtnAction), ButtonActionDelay);
    }

    /// <summary>The Continue texture was pressed; it works only once the reveal has shown it.</summary>
    public void ContinueBtnTexPressed()
    {
        // The texture can be reported as pressed while the item is hidden, so its visibility is
        // tested here; `MakeEffect4Active` is what turns it on.
        if (!ContinueBtnTex.Visible || !isActiveAndEnabled) return;
        ResultSounds.Play(ResultSounds.ButtonActionSound);
        State.ButtonActionDelay.Schedule(this, nameof(NextBtnAction), ButtonActionDelay);
    }

    /// <summary>Routes on: mission list, region map, level selection or a bonus level through the relay.</summary>
    public void NextBtnAction() => Route();

    /// <summary>Routes as <see cref="NextBtnAction"/>, then asks for the level-completed interstitial.</summary>
    public void Continuecon()
    {
        // The scene change is requested before the advertisement, and without the button delay or
        // click.
        Route();
        GameServices.Facade.ShowLevelCompletedInterstitialAd();
    }

    /// <summary>
    /// Reads the counts again when the button acts, so it sees what `ModeChain` left and not the
    /// values `PayCash` used. With counts 3 and 0 and no bonus level due it opens the first mode's
    /// level list; with 5 and 0 it relays to the snow bonus level; once `mode2` is above 0 the
    /// bonus and free-hunt flags decide.
    /// </summary>
    private static void Route()
    {
        int mode1 = HuntModes.Finished(HuntMode.Mode1);
        int mode2 = HuntModes.Finished(HuntMode.Mode2);
        if (mode1 <= 4 && Get(PrefKeys.BonusLevel) != 1)
        {
            if (Get(PrefKeys.IntroLevelIsDone) == 0)
            {
                // Any value other than 0 ends the introduction's special case, so the region map
                // is chosen here once and later wins go to the level list.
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
                // The free hunt ends with this result; left at 1, the flag would make the next win
                // pay the free-hunt amount.
                Set(PrefKeys.SelectedFreeMode, 0);
            }
        }
        // Runs after whichever branch was taken, so a slowed or paused clock is not carried into
        // the next scene.
        Time.timeScale = 1f;
    }

    private static void Relay(string scene)
    {
        // The target has to be stored before the relay scene is requested, since that scene's name
        // alone does not tell where to go on to.
        LoadingNew1.LevelToLoad = scene;
        SceneManager.LoadScene(LoadingNew1.SceneName);
    }

    /// <summary>
    /// Drops the static reference, which would otherwise outlive the screen it points to.
    /// </summary>
    internal static void ResetStatics() => Instance = null;
}
