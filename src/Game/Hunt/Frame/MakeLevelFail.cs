using System.Numerics;
using Scopebound.Engine;
using Scopebound.Game.State;

namespace Scopebound.Game.Hunt;

/// <summary>
/// The intro of a layout and its fail timer: the intro camera shows an animal for 6 s (a fade to dark from
/// 4 s), then the player's view; the timer counts whole seconds from the start, and past the limit the
/// mission fails, or the final attacker comes when the layout has one.
/// </summary>
public sealed class MakeLevelFail : Behaviour
{
    public const float FadeToDarkAt = 4f, FadeLength = 2f, DarkAlpha = 0.7f;
    public const string FailLog = "Level Failed Becuse Of the time";

    public float TimeToFailTheLevel = 90f;
    public GameObject? FirstCamera;
    public GameObject? Animal;
    public ScreenElement? BlackImage;
    public ScreenElement? ShootTex, ZoomTex, PauseBtn;
    public GameObject? PLayerObj;
    public GameObject? JeepObj;
    public IAttackingAnimal[] AnimalsObj = [];
    public int LevelFailCount;
    public GameObject? FinalAtackAnimal;
    public bool CanAttackFinal;
    public GameObject[] InGameAnimals = [];
    public bool TempBool = true;

    public override void Start()
    {
        var cam = FirstCamera == null ? null : FirstCamera.GetComponent<Camera>();
        if (cam != null) cam.enabled = true;
        Animal?.SetActive(true);
        PLayerObj?.SetActive(false);
        if (BlackImage != null)
        {
            BlackImage.DesignSize = new Vector2(DesignPage.Width, DesignPage.Height);
            BlackImage.gameObject.SetActive(false);
        }
        ShootTex?.gameObject.SetActive(false);
        ZoomTex?.gameObject.SetActive(false);
        TempBool = true;
        InvokeRepeating(nameof(LevelFail), 0f, 1f);
        if (FinalAtackAnimal != null) FinalAtackAnimal.SetActive(false);
        Invoke(nameof(MakeMainCamTrue), FadeToDarkAt);
    }

    /// <summary>One second of the fail timer.</summary>
    public void LevelFail() => LevelFailCount++;

    public void MakeMainCamTrue()
    {
        FadeBlack(DarkAlpha, Ease.EaseInQuart);
        Invoke(nameof(MakeMainCamTrue1), FadeLength);
    }

    public void MakeMainCamTrue1()
    {
        if (FirstCamera != null) Destroy(FirstCamera);
        Animal?.SetActive(false);
        PLayerObj?.SetActive(true);
        FadeBlack(0f, Ease.EaseOutQuart);
        ShootTex?.gameObject.SetActive(true);
        ZoomTex?.gameObject.SetActive(true);
        PauseBtn?.gameObject.SetActive(true);
        string scene = SceneManager.GetActiveScene().name;
        // The jeep's motor sets it moving along its waypoints.
        var motor = scene == SceneNames.SafariMode && JeepObj != null ? JeepObj.GetComponent<AIDriverMotor>() : null;
        if (motor != null) motor.enabled = true;
        if (scene == SceneNames.LifeSaver)
            foreach (var a in AnimalsObj)
            {
                a.TheAnimalCanattack = true;
                a.KillorGetKilledTheme = true;
            }
    }

    private void FadeBlack(float alpha, Ease ease)
    {
        if (BlackImage == null) return;
        BlackImage.gameObject.SetActive(true);
        Tween.FadeTo(BlackImage, alpha, new TweenArgs { time = FadeLength, ease = ease });
    }

    /// <summary>Kills still missing for the win; unknown (0) without a level manager.</summary>
    private static int KillsMissing()
    {
        var gm = GameManagerMode1.Find();
        return gm == null ? 0 : gm.NoOFAnimalsToHit - gm.NoOFAnimalsDead;
    }

    public override void Update()
    {
        if (LevelFailCount <= TimeToFailTheLevel) return;
        if (PrefsStore.GetInt(PrefKeys.CanlevelFail) != 0) return;
        // A won mission stays won while the praise scene is on its way.
        if (!GameManagerMode1.CanFail()) return;

        // The last attacker can only settle a hunt that one more kill wins; with more missing it could be
        // neither won nor lost, so the time-out fails it.
        if (CanAttackFinal && KillsMissing() <= 1)
        {
            if (!TempBool) return;
            Log.Info(FailLog);
            FadeBlack(DarkAlpha, Ease.EaseInQuart);
            Invoke(nameof(TempFun), FadeLength);
            TempBool = false;
            return;
        }
        if (CanAttackFinal && !TempBool) return; // the final attacker is already on its way
        Log.Info(FailLog);
        SceneManager.LoadScene(SceneNames.LevelFail);
    }

    public void TempFun()
    {
        FadeBlack(0f, Ease.EaseOutQuart);
        foreach (var a in InGameAnimals) if (a != null) a.SetActive(false);
        if (FinalAtackAnimal != null) FinalAtackAnimal.SetActive(true);
    }
}
