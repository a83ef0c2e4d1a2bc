using Scopebound.Engine;
using Scopebound.Game.Services;
using Scopebound.Game.State;

namespace Scopebound.Game.Hunt.Results;

/// <summary>The level-fail screen: a hint, the unchanged totals, and NEXT back to a mission list. Pays nothing.</summary>
public sealed class LevelFail : Behaviour
{
    public const string SceneName = SceneNames.LevelFail;

    /// <summary>Seconds `next` takes to slide in from x 30 (ease-out sine).</summary>
    public const float NextSlideSeconds = 0.6f;
    public const float NextSlideFromX = 30f;
    public const float ButtonActionDelay = State.ButtonActionDelay.Default;

    public const string StartledHint = "Complete the mission before animals startled.\nLet's be careful and complete our mission.";
    public const string StartedHint = "Complete the mission before animals started.\nLet's be careful and complete our mission.";
    public const string MissedHint = "You Missed!\nYou need to be quick enough to kill’em,\nbefore animals get alert.";

    public float buildTexPageWidth = DesignPage.Width;
    public float buildTexPageHeight = DesignPage.Height;

    /// <summary>The hint drawn, 0 or 1.</summary>
    public int RandomNumberForText;

    // Set by the scene builder. FailHintCanvas is the interface form of the hint.
    public ScreenElement next = null!, TotalCashTex = null!, TotalBadgesTex = null!, Popup = null!, PopupText = null!;
    public ScreenElement TotalScore = null!, TotalBadges = null!, FailHintCanvas = null!, NextBtn = null!;

    /// <summary>Scaled seconds since `next` began to slide in.</summary>
    public float NextSlideElapsed { get; private set; }

    public override void Start()
    {
        // A mission lost during the kill shot's slow motion leaves nothing slowed.
        Time.timeScale = 1f;
        Time.fixedDeltaTime = Time.DefaultFixedDeltaTime;

        NextSlideElapsed = 0f;
        ScreenKit.GuiTextureSizer(TotalCashTex, 143f, 144f);
        ScreenKit.GuiTextureSizer(TotalBadgesTex, 143f, 143f);
        ScreenKit.GuiTextureSizer(Popup, 927f, 270f);
        ShowAd();
        ProgressRules.ModeChain();

        RandomNumberForText = Rng.Range(0, 2);
        if (RandomNumberForText == 0)
        {
            PopupText.Text = StartledHint;
            FailHintCanvas.Text = StartedHint;
        }
        else PopupText.Text = FailHintCanvas.Text = MissedHint;
        PopupText.FontSize = Screen.width / 42;
        ShowTotals();
    }

    public void ShowAd()
    {
        GameServices.Facade.SetReachedPage(AnalyticsHandler_Quilmar.Page.Level_Failed, PrefsStore.GetInt(PrefKeys.SelectedLevelNo));
    }

    public override void Update()
    {
        NextSlideElapsed += Time.deltaTime;
        ShowTotals();
        var hit = SpriteButton.Released();
        if (SpriteButton.Is(hit, NextBtn.name)) NextBtnHit(hit.gameObject);
    }

    private void ShowTotals()
    {
        TotalScore.Text = Economy.Cash.ToString();
        TotalBadges.Text = Economy.Badges.ToString();
        TotalScore.FontSize = TotalBadges.FontSize = Screen.width / 35;
    }

    /// <summary>The sprite NEXT was hit (on release): press feedback, click, then the routing half a second later.</summary>
    public void NextBtnHit(GameObject? hit = null)
    {
        if (!NextBtn.Shown) return;
        if (hit != null) ButtonPunch.Punch(hit);
        ResultSounds.Play(ResultSounds.ButtonActionSound);
        State.ButtonActionDelay.Schedule(this, nameof(NextBtnAction), ButtonActionDelay);
    }

    /// <summary>Back to the level selection once region 1's five missions are won, else to region 1's mission list.</summary>
    public void NextBtnAction() =>
        SceneManager.LoadScene(HuntModes.Finished(HuntMode.Mode1) > 4 ? SceneNames.LevelSelection : SceneNames.Mode1LevelSelection);

    /// <summary>The continue action of an interface button, with its delay in seconds.</summary>
    public void cntinue123(float dilay)
    {
        ResultSounds.Play(ResultSounds.ButtonActionSound);
        GameServices.Facade.ShowLevelFailedInterstitialAd();
        Invoke(nameof(NextBtnAction), dilay);
    }
}
