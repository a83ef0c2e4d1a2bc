using Scopebound.Engine;
using Scopebound.Game.State;

namespace Scopebound.Game.Hunt.Results;

/// <summary>The praise screen after a won mission; its Continue goes on to the level-complete screen.</summary>
public sealed class LevelCompleteBefore : Behaviour
{
    public const string SceneName = SceneNames.LevelCompleteBefore;

    /// <summary>Seconds the pop-up and the button take to slide in (ease-in exponential).</summary>
    public const float SlideSeconds = 1.25f;

    private static readonly (string title, string text)[] Praise =
    [
        ("Great Job!", "It’s time to take down another target."),
        ("Bravo!", "Not bad at all. You'll find the next\ntarget ahead, keep a close eye."),
        ("Great Kill!", "This is what we needed. We got some\nmore killer jobs, if you're up for it."),
        ("Bravo!", "Not bad at all. You'll find the next\ntarget ahead, keep a close eye."),
        ("Great Job!", "It’s time to take down another target."),
    ];

    public const string GuidedTitle = "Excellent Job!";
    public const string GuidedText = "Keep up! Let us get back to hunting. ";

    public float buildTexPageWidth = DesignPage.Width;
    public float buildTexPageHeight = DesignPage.Height;

    /// <summary>The praise drawn, 0 to 4; -1 after the guided first mission (no draw).</summary>
    public int RandomNumberForText = -1;

    // Textures, and the praise line and its heading (set by the scene builder).
    public ScreenElement Popup = null!, BottomFrame = null!, ContinueBtn = null!;
    public ScreenElement PopupText = null!, PopUpText1 = null!;

    /// <summary>Scaled seconds since the slide began.</summary>
    public float SlideElapsed { get; private set; }

    /// <summary>The heading and line of praise number 0 to 4.</summary>
    public static (string title, string text) PraiseFor(int number) => Praise[Math.Clamp(number, 0, Praise.Length - 1)];

    public override void Start()
    {
        ScreenKit.GuiTextureSizer(Popup, 1280f, 688f);
        ScreenKit.GuiTextureSizer(BottomFrame, 1280f, 77f);
        ScreenKit.GuiTextureSizer(ContinueBtn, 280f, 84f);
        PopupText.Hide();
        PopUpText1.Hide();
        SlideElapsed = 0f;
        Invoke(nameof(ShowTexts), 0f);

        if (PrefsStore.GetInt(PrefKeys.IntroLevelIsDone) != 0)
        {
            PrefsStore.SetInt(PrefKeys.FirstTimeCameToLevelSelection, 1);
            RandomNumberForText = Rng.Range(0, 5);
            (PopUpText1.Text, PopupText.Text) = PraiseFor(RandomNumberForText);
        }
        else
        {
            PopUpText1.Text = GuidedTitle;
            PopupText.Text = GuidedText;
        }
        PopupText.FontSize = Screen.width / 52;
        PopUpText1.FontSize = Screen.width / 44;
    }

    public void ShowTexts()
    {
        PopupText.Show();
        PopUpText1.Show();
    }

    public override void Update()
    {
        SlideElapsed += Time.deltaTime;
        if (ContinueBtn.PressedWhileShown) ContinueBtnPressed();
    }

    /// <summary>The Continue texture was pressed: on to the level-complete screen at once.</summary>
    public void ContinueBtnPressed()
    {
        if (!ContinueBtn.Shown || !isActiveAndEnabled) return;
        SceneManager.LoadScene(LevelComplete.SceneName);
    }
}
