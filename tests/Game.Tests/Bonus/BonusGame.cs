using System.Numerics;
using Scopebound.Engine;
using Scopebound.Game.Hunt;
using Scopebound.Game.State;

namespace Scopebound.Game.Tests.Bonus;

/// <summary>
/// The real game started on a bench scene with the first-run defaults, with stand-ins for the scenes a bonus
/// level and its result leave to (a test may keep the real result screen); helpers that
/// enter a bonus scene, close its briefing and shoot its animals.
/// </summary>
public static class BonusGame
{
    public const string Exit = "SelectRegion";

    public static GameDriver Start(int seed = 1, bool realResult = false) => GameDriver.Start(() =>
    {
        GameSetup.Register();
        SceneManager.Register(Exit, () => { });
        if (!realResult) SceneManager.Register(MakeBonusLevelComplete.ResultScene, () => { });
        SceneManager.Register("Bench", PrefsSchema.ApplyFirstRunDefaults);
    }, new GameDriverOptions { FirstScene = "Bench", Seed = seed });

    /// <summary>Loads a bonus scene and steps the frame that builds and starts it (the intro is done, rifle 1 held).</summary>
    public static BonusLevelManager Enter(GameDriver d, string scene = "BonusLevelSnowMode")
    {
        PrefsStore.SetInt(PrefKeys.IntroLevelIsDone, 1);
        PrefsStore.SetInt(PrefKeys.SelectedGunNumeberIs, 1);
        SceneManager.LoadScene(scene);
        d.Step();
        Assert.Equal(scene, d.SceneName);
        return d.FindComponent<BonusLevelManager>() ?? throw new InvalidOperationException("no bonus manager in " + scene);
    }

    public static MakeBonusLevelComplete Clock(GameDriver d) =>
        d.FindComponent<MakeBonusLevelComplete>() ?? throw new InvalidOperationException("no bonus clock");

    /// <summary>Taps the briefing's Continue as a player would.</summary>
    public static void Continue(GameDriver d, BonusLevelManager m)
    {
        d.Tap(m.ContinueBtn!.ScreenRect!.Value.center);
    }

    /// <summary>
    /// Holds the animal where it is, turns the view onto its lungs through the scope and fires; waits for the
    /// bullet and the bolt. True when the animal died.
    /// </summary>
    public static bool ShootDead(GameDriver d, GameObject animal)
    {
        var agent = animal.GetComponent<NavMeshAgent>()!;
        agent.isStopped = true;
        var status = animal.GetComponent<SafariStatus>()!;
        var gun = d.Find("Player")!.GetComponent<GunHanddle>()!.CurrentGun!;
        // The bolt of the last shot first.
        d.StepUntil(() => PrefsStore.GetInt(PrefKeys.Reloading) == 0 && gun.gunState == 0, 600);
        if (!gun.Zooming) d.TapObject("Zoom");
        var aim = d.Find("Player/AimTarget")!;
        var lungs = animal.GetComponentsInChildren<Hit_Lungs>(true).First().GetComponent<BoxCollider>()!;
        for (int i = 0; i < 4; i++)
        {
            aim.transform.position = lungs.bounds.center;
            d.Step();
        }
        aim.transform.position = lungs.bounds.center;
        var shoot = d.ScreenPointOf("Shoot");
        d.PointerDown(shoot);
        d.Step();
        d.PointerUp();
        d.Step();
        d.StepUntil(() => EngineObject.FindObjectOfType<AS_Bullet>() == null, 600);
        return status.hp < 1;
    }

    /// <summary>Whether the line from the eye to the animal's lungs meets that animal before any other animal or scenery.</summary>
    public static bool ClearShot(GameObject animal)
    {
        var lungs = animal.GetComponentsInChildren<Hit_Lungs>(true).FirstOrDefault()?.GetComponent<BoxCollider>();
        if (lungs == null) return false;
        var eye = Camera.main!.transform.position;
        var p = lungs.bounds.center;
        var first = Physics.RaycastAll(eye, (p - eye).Normalized(), Vector3.Distance(eye, p) + 1f)
            .FirstOrDefault(h => h.collider.GetComponentInParent<SafariStatus>() != null || h.collider.CompareTag("scene"));
        return first.collider != null && first.collider.GetComponentInParent<SafariStatus>()?.gameObject == animal;
    }

    public static Vector3 Flat(Vector3 v) => new(v.X, 0f, v.Z);
}
