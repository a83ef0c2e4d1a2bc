using System.Numerics;
using Scopebound.Engine;
using Scopebound.Game.Hunt;
using Scopebound.Game.State;
using Scopebound.Game.Tests.Hunt;

namespace Scopebound.Game.Tests.Combat;

/// <summary>Whole missions of "Mode1" through the player's controls: aim, zoom, shoot.</summary>
public class MissionTests
{
    private static IEnumerable<(Enemy enemy, SafariStatus status)> LiveTargets() =>
        EngineObject.FindObjectsOfType<SafariStatus>()
            .Where(s => s.isActiveAndEnabled && s.hp > 0 && s.GetComponent<LayoutAnimal>()?.Role == AnimalRole.Hunted)
            .Select(s => (s.GetComponent<Enemy>()!, s));

    /// <summary>The middle of an animal's lungs when nothing else lies on the line from the eye.</summary>
    private static Vector3? ClearShot(SafariStatus s, Vector3 eye)
    {
        var lungs = s.GetComponentsInChildren<Hit_Lungs>(true).FirstOrDefault();
        if (lungs == null) return null;
        var p = lungs.GetComponent<BoxCollider>()!.bounds.center;
        var hits = Physics.RaycastAll(eye, (p - eye).Normalized(), Vector3.Distance(eye, p) + 1f);
        var first = hits.FirstOrDefault(h => h.collider.GetComponentInParent<SafariStatus>() != null || h.collider.CompareTag("scene"));
        return first.collider != null && first.collider.GetComponentInParent<SafariStatus>() == s ? p : null;
    }

    /// <summary>How far the first target of a Mode1 mission may stand: through the scope at 1x a gazelle is then still 20 pixels tall.</summary>
    private const float FirstTargetReach = 90f;

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void EveryMissionOfMode1IsWonByAimedShots(int level)
    {
        using var d = HuntGame.Start();
        var gm = HuntGame.Enter(d, level: level);
        HuntGame.HuntAndSkipIntro(d);
        var aim = d.Find("Player/AimTarget")!;
        var cam = Camera.main!;
        var shoot = d.ScreenPointOf("Shoot");

        // The first view already shows a target, near enough to find at 1x or the first zoom steps.
        var nearest = LiveTargets().Select(t => t.status.transform.position).MinBy(p => p.Length());
        var seen = cam.WorldToViewportPoint(nearest);
        Assert.True(seen.Z > 0 && seen.X is > 0.15f and < 0.85f && seen.Y is > 0.3f and < 0.7f, "the nearest target is in the first view: " + seen);
        Assert.InRange(nearest.Length(), 60f, FirstTargetReach);
        d.TapObject("Zoom");

        for (int shots = 0; shots < 12 && d.SceneName == "Mode1" && !gm.LevelCompleted; shots++)
        {
            Vector3? point = null;
            foreach (var (_, s) in LiveTargets().OrderBy(t => t.status.transform.position.Length()))
                if ((point = ClearShot(s, cam.transform.position)) != null) break;
            Assert.True(point != null, "no animal in a clear line");
            // Turn the view at it (the aim target is what the camera looks at) and fire.
            for (int i = 0; i < 3; i++)
            {
                aim.transform.position = point!.Value;
                d.Step();
            }
            aim.transform.position = point!.Value;
            d.PointerDown(shoot);
            d.Step();
            d.PointerUp();
            d.Step();
            Assert.True(d.StepUntil(() => EngineObject.FindObjectOfType<AS_Bullet>() == null || d.SceneName != "Mode1", 1200));
            d.StepSeconds(1.2f); // the bolt
            var gun = d.Find("Player")!.GetComponent<GunHanddle>()!.CurrentGun!;
            if (!gun.Zooming && d.SceneName == "Mode1" && !gm.LevelCompleted) d.TapObject("Zoom");
        }
        Assert.True(gm.LevelCompleted);
        Assert.Equal(gm.NoOFAnimalsToHit, gm.NoOFAnimalsDead);
        Assert.Equal(1, d.GetInt(PrefKeys.CanlevelFail)); // the last kill came by the kill shot
        // The kill camera took the screen with the view's controls; the pause button stays as a way out.
        Assert.All(new[] { "Shoot", "Zoom", "SliderObj" }, n => Assert.Null(d.Find(n)));
        Assert.NotNull(d.Find("PauseBtn"));
        Assert.False(d.LogContains(KillShotWatch.MissLog));
        Assert.True(d.StepUntilScene("LevelCompleteBefore", 400));
    }

    [Fact]
    public void AMissionOfMode1IsLostWhenTimeRunsOut()
    {
        using var d = HuntGame.Start();
        var gm = HuntGame.Enter(d, level: 0);
        HuntGame.HuntAndSkipIntro(d);
        var limit = HuntGame.Timer().TimeToFailTheLevel;
        Assert.True(d.StepUntilScene("LevelFail", (int)((limit + 5f) * 60f)));
        Assert.False(gm.LevelCompleted);
    }
}
