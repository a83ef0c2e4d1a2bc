using Scopebound.Engine;
using Scopebound.Game.Frontend;
using Scopebound.Game.Services;
using Scopebound.Game.State;

namespace Scopebound.Game.Hunt;

/// <summary>
/// The level manager on the object tagged "Player": the kill target and count, the pause panel and the end
/// of a won mission (booking, then "LevelCompleteBefore" 2.5 s later). Hit zones write
/// <see cref="LevelCompleted"/>; the animals' health adds to <see cref="NoOFAnimalsDead"/>.
/// </summary>
public sealed class GameManagerMode1 : Behaviour
{
    public const string PlayerTag = "Player";
    public const string NotClickedThePauseBtn = "NotClickedThePauseBtn";
    public const float LevelCompleteDelay = 2.5f;
    public const int BackKey = State.BackKey.Code;
    public const string SettingsMarker = ReturnMarker.ToSettings;

    public int NoOFAnimalsToHit = 1;
    public int NoOFAnimalsDead;
    public bool LevelCompleted;
    public bool TempBoolForInvokingNextLevel = true;
    public string PlayerState = NotClickedThePauseBtn;

    /// <summary>The pause panel (frame and buttons).</summary>
    public GameObject? ExitObj;
    public GameObject? PauseObj;
    public ScreenElement? PauseBtn, ExitBtn, ExitCancelBtn, ExitFrame, ExitMoreGames, ExitRetry, ExitSettings;

    public float buildTexPageWidth = DesignPage.Width;
    public float buildTexPageHeight = DesignPage.Height;

    /// <summary>The level manager of the running hunt (on the object tagged "Player"), or null.</summary>
    public static GameManagerMode1? Find() => GameObject.FindWithTag(PlayerTag)?.GetComponent<GameManagerMode1>();

    /// <summary>
    /// False once the mission is won: a fail timer or a fail trigger asks this before loading "LevelFail", so a
    /// won mission stays won during the wait for the praise scene. True when no manager runs.
    /// </summary>
    public static bool CanFail()
    {
        var gm = Find();
        return gm == null || !gm.LevelCompleted;
    }

    public override void Start()
    {
        if (Time.timeScale != 1f)
        {
            Time.timeScale = 1f;
            Log.Info("GameManagerMode1: time scale set back to 1");
        }
        PrefsStore.SetInt(PrefKeys.CanlevelFail, 0);
        Size(ExitBtn, 316, 92);
        Size(ExitMoreGames, 316, 92);
        Size(ExitRetry, 316, 92);
        Size(ExitSettings, 316, 92);
        Size(ExitCancelBtn, 80, 80);
        Size(ExitFrame, 424, 571);
        Size(PauseBtn, 85, 85);
        PlayerState = NotClickedThePauseBtn;
        ExitObj?.SetActive(false);
        PauseObj?.SetActive(false);
        NoOFAnimalsDead = 0;
        LevelCompleted = false;
        TempBoolForInvokingNextLevel = true;
    }

    private static void Size(ScreenElement? e, float w, float h)
    {
        if (e != null) ScreenKit.GuiTextureSizer(e, w, h);
    }

    private static bool Pressed(ScreenElement? e) => e is { PressedWhileShown: true };

    public override void Update()
    {
        if (State.BackKey.Pressed() && PlayerState == NotClickedThePauseBtn) OpenPanel();

        if (Pressed(ExitBtn))
        {
            Time.timeScale = 1f;
            SceneManager.LoadScene(SceneNames.MenuNew);
        }
        if (Pressed(ExitCancelBtn))
        {
            Time.timeScale = 1f;
            ExitObj?.SetActive(false);
        }
        if (Pressed(PauseBtn)) OpenPanel();
        if (Pressed(ExitMoreGames))
        {
            Log.Info("MoreGames");
            GameServices.Facade.MoreGames();
        }
        if (Pressed(ExitRetry)) Retry();
        if (Pressed(ExitSettings))
        {
            Log.Info("settings");
            Time.timeScale = 1f;
            PrefsStore.SetString(PrefKeys.FromSelRegion, SettingsMarker);
            SceneManager.LoadScene(SceneNames.SettingsScene);
        }

        if (LevelCompleted && TempBoolForInvokingNextLevel) EndWonMission();
    }

    private void OpenPanel()
    {
        Time.timeScale = 0f;
        ExitObj?.SetActive(true);
    }

    /// <summary>The panel's retry: one energy for a fresh start of this scene through the relay, else the region map.</summary>
    public void Retry()
    {
        Log.Info("retry");
        Time.timeScale = 1f;
        if (!Economy.SpendEnergy())
        {
            SceneManager.LoadScene(SceneNames.SelectRegion);
            return;
        }
        LoadingNew1.LevelToLoad = SceneManager.GetActiveScene().name;
        SceneManager.LoadScene(LoadingNew1.SceneName);
    }

    private void EndWonMission()
    {
        TempBoolForInvokingNextLevel = false;
        if (PrefsStore.GetInt(PrefKeys.SelectedFreeMode) == 0)
        {
            bool any = false;
            foreach (var m in ProgressRules.BookingOrder)
            {
                if (HuntModes.Flag(m) != (int)ModeProgress.Current) continue;
                any = true;
                if (m == HuntMode.Mode1) { Log.Info("Mode 1 Is Not Completed"); Log.Info("CanInvokeNextLevel"); }
                else if (m == HuntMode.Mode2) { Log.Info("Mode 2 Is Not Completed"); Log.Info("CanInvokeNextLeveld"); }
                else Log.Info("AngryWolves Is Not Completed");
            }
            ProgressRules.LevelWonBooking();
            // Without a current mode nothing could book; the praise scene still follows so the hunt never hangs.
            if (!any) Log.Warn("GameManagerMode1: no mode is current; the win is not booked");
        }
        Invoke(nameof(LoadLevelComplete), LevelCompleteDelay);
    }

    public void LoadLevelComplete() => SceneManager.LoadScene(SceneNames.LevelCompleteBefore);
}
