using System.Numerics;
using Scopebound.Engine;
using Scopebound.Game.Hunt;
using Scopebound.Game.Scenes;
using Scopebound.Game.State;
using Scopebound.Game.Tests.Hunt;

namespace Scopebound.Game.Tests.Intro;

/// <summary>
/// The real game entered at the guided mission from the first-run defaults, with helpers that play it as a
/// player would: taps on what is shown and swipes that turn the view toward the gazelle.
/// </summary>
public sealed class IntroGame : IDisposable
{
    public GameDriver D { get; }

    private IntroGame(GameDriver d) => D = d;

    /// <summary>Starts on a bench scene with the first-run defaults, sets the keys, then enters "IntroLevel".</summary>
    public static IntroGame Start(int introDone = 0, Action? before = null)
    {
        var d = GameDriver.Start(() =>
        {
            GameSetup.Register();
            SceneManager.Register("Bench", PrefsSchema.ApplyFirstRunDefaults);
        }, new GameDriverOptions { FirstScene = "Bench", Seed = 3 });
        d.Step();
        PrefsStore.SetInt(PrefKeys.IntroLevelIsDone, introDone);
        before?.Invoke();
        SceneManager.LoadScene(IntroLevelScene.SceneName);
        d.Step();
        Assert.Equal(IntroLevelScene.SceneName, d.SceneName);
        d.Step();
        return new IntroGame(d);
    }

    public IntroScript Script => D.FindComponent<IntroScript>() ?? throw new InvalidOperationException("no guide");
    public GunHanddle Holder => GameObject.Find("Player")!.GetComponent<GunHanddle>()!;
    public Gun IntroRifle => Holder.Guns[0];
    public Camera Camera => GameObject.Find("Player/Main Camera")!.GetComponent<Camera>()!;
    public GameObject Gazelle => GameObject.Find("Animals/Gazelle")!;
    public int Shots => PrefsStore.GetInt(PrefKeys.NofBulletsHiTTotally);

    public static bool Shown(ScreenElement? e) => e != null && e.Shown;

    public void Tap(ScreenElement e) => D.Tap(e.ScreenRect!.Value.center);

    /// <summary>Next, then the press that ends the swipe step, then the 1 s pause: the zoom help is up.</summary>
    public void ToZoomStep()
    {
        Tap(Script.NextBtn!);
        D.StepSeconds(IntroScript.NextDelay + 0.05f);
        D.Tap(Screen.width * 0.4f, Screen.height * 0.5f);
        D.StepSeconds(IntroScript.ZoomHelpDelay + 0.05f);
    }

    public void ToShootStep()
    {
        ToZoomStep();
        Tap(Script.ZoomBtn!);
        Tap(Script.SliderBtn!);
    }

    /// <summary>Where the camera should point to strike the gazelle's body.</summary>
    public Vector3 BodyCentre
    {
        get
        {
            var box = Gazelle.GetComponentsInChildren<BoxCollider>().First(b => b.GetComponent<Hit_Body>() != null);
            return box.transform.TransformPoint(box.center);
        }
    }

    /// <summary>Yaw and pitch (degrees) from the camera's forward to a point: positive right and up.</summary>
    public (float yaw, float pitch) AimError(Vector3 point) => SwipeAim.Error(Camera, point);

    /// <summary>Swipes until the view points at the gazelle's body within the tolerance.</summary>
    public bool SwipeOnto(float tolerance, int maxFrames = 900) =>
        SwipeAim.Onto(D, Camera, () => BodyCentre, () => IntroRifle.Zooming, tolerance, maxFrames);

    public void Dispose() => D.Dispose();
}
