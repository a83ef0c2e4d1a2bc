using System.Numerics;
using Scopebound.Engine;
using Scopebound.Game.State;

namespace Scopebound.Game.Frontend;

/// <summary>
/// Six seconds of staged progress (1 + 2 + 2 + 1 s of scaled time), then the target scene.
/// The numbers are for show only; nothing is loaded in the background.
/// </summary>
public abstract class StagedLoading : Behaviour
{
    public const string MenuScene = SceneNames.MenuNew;

    public float buildTexPageWidth = DesignPage.Width;
    public float buildTexPageHeight = DesignPage.Height;

    /// <summary>The percentage shown: 1..19, 21..59, 61..79, then 100.</summary>
    public int RandomNumberForLoading;
    public float LoadingPercentage;

    /// <summary>The bar's local scale; x is the shown fraction and eases towards each stage's value.</summary>
    public Vector3 LoadingBarScale = new(0f, 1f, 1f);

    /// <summary>The bar object, when the scene has one: its local scale follows <see cref="LoadingBarScale"/>.</summary>
    public GameObject? LoadingBar;

    /// <summary>Set by the scene builder.</summary>
    public ScreenElement PercentageNumber = null!, TitleInLoading = null!;

    /// <summary>1 to 4: the stage the progress is in.</summary>
    public int Stage { get; private set; }

    /// <summary>The scene loaded when the progress is done.</summary>
    protected abstract string Target { get; }

    /// <summary>The screen's own entry step, before the first stage.</summary>
    protected virtual void OnEntry() { }

    public override void Start()
    {
        OnEntry();
        ScreenKit.GuiTextureSizer(TitleInLoading, 680f, 356f);
        SetStage(1, Rng.Range(1, 20));
        EaseBar();
        PercentageNumber.FontSize = Screen.width / 32;
        PercentageNumber.Text = RandomNumberForLoading.ToString();
        Invoke(nameof(SecondRandomNumber), 1f);
    }

    public void SecondRandomNumber()
    {
        SetStage(2, Rng.Range(21, 60));
        Invoke(nameof(ThirdRandomNumber), 2f);
    }

    public void ThirdRandomNumber()
    {
        SetStage(3, Rng.Range(61, 80));
        Invoke(nameof(FourthRandomNumber), 2f);
    }

    public void FourthRandomNumber()
    {
        SetStage(4, 100);
        Invoke(nameof(LoadTheNextLevel), 1f);
    }

    public void LoadTheNextLevel()
    {
        string target = Target;
        if (SceneManager.IsRegistered(target))
        {
            SceneManager.LoadScene(target);
            return;
        }
        // A relay that cannot go on would sit at 100 % for ever: fall back to the menu.
        Log.Error(GetType().Name + ": no scene named \"" + target + "\" to load; going to \"" + MenuScene + "\"");
        SceneManager.LoadScene(MenuScene);
    }

    public override void Update()
    {
        PercentageNumber.Text = RandomNumberForLoading + "%";
        LoadingPercentage = RandomNumberForLoading / 100f;
        EaseBar();
    }

    private void SetStage(int stage, int percent)
    {
        Stage = stage;
        RandomNumberForLoading = percent;
        LoadingPercentage = percent / 100f;
    }

    private void EaseBar()
    {
        LoadingBarScale = Vector3.Lerp(LoadingBarScale, new Vector3(RandomNumberForLoading / 100f, 1f, 1f), MathF.Min(1f, 5f * Time.deltaTime));
        if (LoadingBar != null) LoadingBar.transform.localScale = LoadingBarScale;
    }
}
