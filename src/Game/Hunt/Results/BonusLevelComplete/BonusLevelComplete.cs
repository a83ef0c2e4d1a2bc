using System.Globalization;
using Scopebound.Engine;
using Scopebound.Game.State;

namespace Scopebound.Game.Hunt.Results;

/// <summary>
/// The bonus level's result ("SnowModeBonusLevelComplete"): pays cash by how many bonus levels were offered so
/// far, with two badges, reveals the kills, the cash and the totals in stages half a second apart, and returns
/// to the region map, clearing the bonus kill count.
/// </summary>
public sealed class BonusLevelComplete : Behaviour
{
    public const string SceneName = MakeBonusLevelComplete.ResultScene;
    public const string ExitScene = SceneNames.SelectRegion;
    public const float StageDelay = 0.5f;
    public const int BadgesPaid = 2;

    /// <summary>Cash by the value of "NoOfTimesBonusLevelPlayed" from 1 to 7; any other value pays nothing.</summary>
    public static readonly int[] CashTable = [1000, 1000, 1200, 1800, 2200, 2500, 2800];

    public static int? CashFor(int timesOffered) => timesOffered is >= 1 and <= 7 ? CashTable[timesOffered - 1] : null;

    // Set by the scene builder. The scene leaves out the test button, the pop-up and the interface Continue.
    public ScreenElement NextBtn = null!;
    public ScreenElement? ResetPlayerprefs, Popup;
    public int ScoreAfterCompletingMission;
    /// <summary>Screen texts: <see cref="CashText"/> shows the kills, <see cref="BadgesText"/> the cash paid.</summary>
    public ScreenElement TotalScore = null!, CashText = null!, BadgesText = null!;
    public ScreenElement? PopupText;
    /// <summary>The interface twins of the labels (state only).</summary>
    public ScreenElement TotalScore1 = null!, CAshText1 = null!, BadgesText1 = null!, TotalBadges1 = null!;
    public ScreenElement StripesObj = null!, Texts = null!, CashObj = null!, BadgeObj = null!, TotalScoreTextObj = null!;
    public int RandomNumberForText;
    public ScreenElement Effect1 = null!, Effect2 = null!, Effect3 = null!;
    public ScreenElement? ContinueBtn;
    public int Levelbadges;
    public ScreenElement TotalBadges = null!;
    public ScreenElement LevelCashTex = null!, LevelBadeTex = null!, TotalCashTex = null!, TotalBadgesTex = null!;
    public ScreenElement? MaleCharacter, FemaleCharacter;
    public ScreenElement MissionBg = null!;
    public ScreenElement SelMaleChar = null!, SelFemaleChar = null!, Footer = null!, ContinueBtnTex = null!;
    public ScreenElement MaleChar = null!, FeamleChar = null!;
    public ScreenElement Move1 = null!, Move2 = null!, Move3 = null!;
    public float buildTexPageWidth = DesignPage.Width, buildTexPageHeight = DesignPage.Height;

    /// <summary>The reveal stage: 1 effect 1, 2 kills, 3 kills and cash, 4 totals and Continue.</summary>
    public int Stage { get; private set; }
    /// <summary>Whether the bars' animations run (their animators' enabled flag).</summary>
    public bool Move2Animating { get; private set; }
    public bool Move3Animating { get; private set; }
    /// <summary>Cash paid on this screen, 0 when none.</summary>
    public int CashEarned { get; private set; }

    private static int Get(string key) => PrefsStore.GetInt(key);
    private static string Num(int n) => n.ToString(CultureInfo.InvariantCulture);

    public override void Start()
    {
        Size(Move1, 512, 31);
        Size(Move2, 512, 31);
        Size(Move3, 512, 164);
        Size(MissionBg, 676, 472);
        Size(LevelCashTex, 143, 144);
        Size(LevelBadeTex, 75, 55);
        Size(TotalCashTex, 143, 144);
        Size(TotalBadgesTex, 143, 144);
        Size(SelMaleChar, 965, 455);
        Size(SelFemaleChar, 965, 450);
        Size(Footer, 1280, 100);
        Size(ContinueBtnTex, 280, 84);

        PrefsStore.SetInt(PrefKeys.BonusLevel, 0);
        Pay();

        foreach (var e in new[] { CashText, BadgesText, CashObj, BadgeObj, TotalScoreTextObj, ContinueBtnTex }) e.Hide();
        ShowEffect(Effect1);
        Stage = 1;
        Invoke(nameof(MakeEffect2Active), StageDelay);
        ResultSounds.Play(ResultSounds.Effect1Sound);

        ResultPicture.Show(SelMaleChar, SelFemaleChar, MaleChar, FeamleChar);
        Texts.Show();
        Log.Info("LevelScore is" + Get(PrefKeys.ScoreForTheLevel));
        Log.Info("TotalScore is" + Economy.Cash);

        string cash = Num(Economy.Cash), badges = Num(Economy.Badges);
        SetText(TotalScore, cash, 45);
        SetText(TotalBadges, badges, 45);
        TotalScore1.Text = cash;
        TotalBadges1.Text = badges;

        Size(NextBtn, 244, 72);
        Size(ResetPlayerprefs, 244, 72);
    }

    /// <summary>The reward, credited before any stage shows; one finished bonus level pays once.</summary>
    private void Pay()
    {
        if (!MakeBonusLevelComplete.ResultDue)
        {
            Log.Warn("BonusLevelComplete: no finished bonus level waits for its result; nothing paid");
            return;
        }
        MakeBonusLevelComplete.ResultDue = false;
        int v = Get(PrefKeys.NoOfTimesBonusLevelPlayed);
        if (CashFor(v) is not int cash) return;
        string kills = Num(Get(PrefKeys.NoOfAnimalsKilledInBonusLevel));
        SetText(CashText, (v is 3 or 4 ? " " : "") + kills, 35);
        CAshText1.Text = kills;
        Economy.AddCash(cash);
        SetText(BadgesText, Num(cash), 35);
        BadgesText1.Text = Num(cash);
        Economy.AddBadges(BadgesPaid);
        CashEarned = cash;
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
        CashText.Show();
        BadgesText.Hide();
        Invoke(nameof(MakeEffect3Active), StageDelay);
    }

    public void MakeEffect3Active()
    {
        Stage = 3;
        ShowEffect(Effect3);
        Move3Animating = true;
        ResultSounds.Play(ResultSounds.Effect2Sound);
        CashText.Show();
        BadgesText.Show();
        Invoke(nameof(MakeEffect4Active), StageDelay);
    }

    public void MakeEffect4Active()
    {
        Stage = 4;
        TotalScoreTextObj.Show();
        ShowEffect(null);
        ContinueBtnTex.Show();
    }

    /// <summary>Shows <see cref="Texts"/>; nothing calls it.</summary>
    public void MakeTextsTrue() => Texts.Show();

    /// <summary>For an interface button: the click, then the exit after <paramref name="val"/> seconds.</summary>
    public void Coninue123(float val)
    {
        ResultSounds.Play(ResultSounds.ButtonActionSound);
        ButtonActionDelay.Schedule(this, nameof(NextBtnAction), val);
    }

    public override void Update()
    {
        if (ScreenElement.SpriteReleasedOn([NextBtn]) == NextBtn.name)
            ScreenKit.Press(this, NextBtn, nameof(NextBtnAction));
        // A test button; the scene leaves it out.
        if (ResetPlayerprefs is { PressedWhileShown: true })
        {
            Log.Info("The ResetPlayerprefs Button Is clicked");
            HuntModes.SetFinished(HuntMode.Mode1, 0);
        }
        if (ContinueBtnTex.PressedWhileShown)
        {
            ResultSounds.Play(ResultSounds.ButtonActionSound);
            ButtonActionDelay.Schedule(this, nameof(NextBtnAction), ButtonActionDelay.Default);
        }
    }

    /// <summary>Back to the region map; the kill count is cleared after the load is asked for.</summary>
    public void NextBtnAction()
    {
        Log.Info("IntroLevel Is not Done");
        SceneManager.LoadScene(ExitScene);
        PrefsStore.SetInt(PrefKeys.NoOfAnimalsKilledInBonusLevel, 0);
    }

    private static void SetText(ScreenElement e, string text, int divisor) => ScreenKit.SetText(e, text, divisor);

    private static void Size(ScreenElement? e, float w, float h)
    {
        if (e != null) ScreenKit.GuiTextureSizer(e, w, h);
    }
}
