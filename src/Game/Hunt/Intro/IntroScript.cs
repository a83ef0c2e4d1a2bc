using System.Numerics;
using Scopebound.Engine;
using Scopebound.Game.State;

namespace Scopebound.Game.Hunt;

/// <summary>
/// The guided first mission: a task screen, then one help panel and pointing picture per control (swipe,
/// zoom, zoom slider, shoot). It works the rifle through <see cref="GunHanddle"/> itself, since the regular
/// buttons ignore touches until "IntroLevelIsDone" is set, and ends on the praise screen 4 s after the animal
/// has died.
/// </summary>
public sealed class IntroScript : Behaviour
{
    public const string PraiseScene = "LevelCompleteBefore";
    public const float NextDelay = 0.5f, ZoomHelpDelay = 1f, EndDelay = 4f;
    public const int FontDivisor = 40;

    public const string KillDeerLine = "Let\u2019s start and focus on your first target.\nKill 1 Gazzle.";
    public const string TouchHelpLine = "Swipe your finger across the screen \nto move the camera.";
    public const string ZoomHelpLine = "Tap to zoom.";
    public const string SliderHelpLine = "Use the zoom slider for a close \ninsight mode.";
    public const string ShootHelpLine = "Tap to shoot the target.";

    public GunHanddle? gunHanddle;
    public ScreenElement? NextBtn;
    public ScreenElement? KillDeerTex, KillDeerText;
    public ScreenElement? TouchHelp, TouchHelpText, SwipeTex;
    public ScreenElement? ZoomBtn, ZoomHelp, ZoomHelpText, ZoomTex;
    public ScreenElement? SliderBtn, SliderBg, SliderHelp, SliderHelpText, SlideTex;
    public ScreenElement? ShootBtn, ShootHelp, ShootHelpText, ShootTex;
    /// <summary>The rifle, hidden until the first screen is closed.</summary>
    public GameObject? Gun;
    /// <summary>The hands model; its renderers stay off until the first screen is closed.</summary>
    public GameObject? Hands;
    public bool IsClickedNextbtn;
    /// <summary>The design page the sizes are given on (the elements scale from it).</summary>
    public float buildTexPageWidth = DesignPage.Width;
    public float buildTexPageHeight = DesignPage.Height;

    public override void Start()
    {
        Size(NextBtn, 280, 84);
        Size(KillDeerTex, 927, 270);
        Size(TouchHelp, 927, 270);
        Size(SwipeTex, 116, 152);
        Size(ZoomBtn, 200, 200);
        Size(ZoomHelp, 700, 214);
        Size(ZoomTex, 116, 152);
        Size(SliderHelp, 927, 270);
        Size(SlideTex, 120, 116);
        Size(ShootBtn, 200, 200);
        Size(ShootHelp, 700, 214);
        Size(ShootTex, 116, 152);
        IsClickedNextbtn = false;
        Gun?.SetActive(false);
        HandsVisible(false);
        // The level manager of this scene stays off, so the kill-shot flag it clears at start is cleared here:
        // a flag left over from an earlier hunt would hold the animal still.
        PrefsStore.SetInt(PrefKeys.CanlevelFail, 0);

        Show(true, NextBtn, KillDeerTex, KillDeerText);
        SetText(KillDeerText, KillDeerLine);
        Show(false, ZoomBtn, SliderBtn, SliderBg, ShootBtn);
        Show(false, TouchHelp, TouchHelpText, SwipeTex, ZoomHelp, ZoomHelpText, ZoomTex);
        Show(false, SliderHelp, SliderHelpText, SlideTex, ShootHelp, ShootHelpText, ShootTex);
        SetText(TouchHelpText, TouchHelpLine);
        SetText(ZoomHelpText, ZoomHelpLine);
        SetText(SliderHelpText, SliderHelpLine);
        SetText(ShootHelpText, ShootHelpLine);
    }

    public override void Update()
    {
        // Swipe step: any press at least 0.5 s after Next ends it; no swipe is needed.
        if (Input.GetMouseButtonDown(0) && Shown(TouchHelp) && IsClickedNextbtn) SwipeStep();

        int n = Input.touchCount;
        for (int i = 0; i < n; i++)
        {
            var t = Input.GetTouch(i);
            if (t.phase != TouchPhase.Began) continue;
            // In this order, so one touch can run a step and the one it just revealed.
            if (On(NextBtn, t.position)) NextStep();
            if (On(ZoomBtn, t.position)) ZoomStep();
            if (On(SliderBtn, t.position)) SliderStep();
            if (On(ShootBtn, t.position)) ShootStep();
        }

        if (SafariStatus.ForTheIntroLevelAnimDead && !IsInvoking(nameof(LoadLevelComplete)))
            Invoke(nameof(LoadLevelComplete), EndDelay);
    }

    // The steps, each run by a touch on its button (or, for the swipe, any press) while that is shown.

    public void SwipeStep()
    {
        Log.Info("touch help is done");
        Show(false, TouchHelp, TouchHelpText, SwipeTex);
        Invoke(nameof(MakeZoomHelpTrue), ZoomHelpDelay);
    }

    public void NextStep()
    {
        Gun?.SetActive(true);
        HandsVisible(true);
        Show(false, NextBtn, KillDeerTex, KillDeerText);
        Show(true, TouchHelp, TouchHelpText, SwipeTex);
        Invoke(nameof(MakeIsclickNextTrue), NextDelay);
    }

    public void ZoomStep()
    {
        gunHanddle?.Zoom();
        Show(false, ZoomBtn, ZoomHelp, ZoomHelpText, ZoomTex);
        Show(true, SliderBtn, SliderBg, SliderHelp, SliderHelpText, SlideTex);
    }

    public void SliderStep()
    {
        Show(false, SliderHelp, SliderHelpText, SlideTex);
        Show(true, ShootBtn, ShootHelp, ShootHelpText, ShootTex);
    }

    /// <summary>The shoot button stays after its step: every later tap shoots again.</summary>
    public void ShootStep()
    {
        gunHanddle?.Shoot();
        Show(false, ShootHelp, ShootHelpText, ShootTex);
    }

    public void MakeIsclickNextTrue() => IsClickedNextbtn = true;

    public void MakeZoomHelpTrue() => Show(true, ZoomBtn, ZoomHelp, ZoomHelpText, ZoomTex);

    public void LoadLevelComplete() => SceneManager.LoadScene(PraiseScene);

    private void HandsVisible(bool on)
    {
        if (Hands == null) return;
        foreach (var r in Hands.GetComponentsInChildren<MeshRenderer>(includeInactive: true)) r.enabled = on;
    }

    private static bool Shown(ScreenElement? e) => e != null && e.Shown;

    // Edges count, with a pixel to spare: the slider may already have moved its thumb's bottom edge to the
    // finger this frame, so the touch that grabbed the thumb lies on that edge.
    private static bool On(ScreenElement? e, Vector2 point)
    {
        if (!Shown(e) || e!.ScreenRect is not { } r) return false;
        return point.X >= r.xMin - 1f && point.X <= r.xMax + 1f && point.Y >= r.yMin - 1f && point.Y <= r.yMax + 1f;
    }

    private static void Show(bool visible, params ScreenElement?[] elements)
    {
        foreach (var e in elements) e?.gameObject.SetActive(visible);
    }

    private static void SetText(ScreenElement? e, string text)
    {
        if (e != null) ScreenKit.SetText(e, text, FontDivisor);
    }

    private static void Size(ScreenElement? e, float w, float h)
    {
        if (e != null) ScreenKit.GuiTextureSizer(e, w, h);
    }
}
