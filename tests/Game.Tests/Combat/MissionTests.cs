using System.Numerics;
using Scopebound.Engine;
using Scopebound.Game.Hunt;
using Scopebound.Game.State;
using Scopebound.Game.Tests.Hunt;

namespace Scopebound.Game.Tests.Combat;

/// <summary>Whole missions of every mode through the player's controls: aim, zoom, shoot.</summary>
public class MissionTests
{
    public static TheoryData<HuntMode, int> AllMissions()
    {
        var data = new TheoryData<HuntMode, int>();
        foreach (var m in MissionTable.AllMissions) data.Add(m.Mode, m.Index);
        return data;
    }

    public static TheoryData<HuntMode> AllModes => new(Enum.GetValues<HuntMode>());

    [Theory]
    [MemberData(nameof(AllMissions))]
    public void EveryMissionIsWonByAimedShots(HuntMode mode, int index)
    {
        using var d = HuntGame.Start();
        var gm = HuntPlay.EnterNewest(d, mode, index);
        string scene = d.SceneName;
        HuntGame.HuntAndSkipIntro(d);
        if (mode == HuntMode.Mode1)
        {
            // The first view already shows a target, near enough to find at 1x or the first zoom steps.
            var nearest = EngineObject.FindObjectsOfType<SafariStatus>()
                .Where(s => s.isActiveAndEnabled && s.GetComponent<LayoutAnimal>()?.Role == AnimalRole.Hunted)
                .Select(s => s.transform.position).MinBy(p => p.Length());
            var seen = Camera.main!.WorldToViewportPoint(nearest);
            Assert.True(seen.Z > 0 && seen.X is > 0.15f and < 0.85f && seen.Y is > 0.3f and < 0.7f, "the nearest target is in the first view: " + seen);
            Assert.InRange(nearest.Length(), 60f, FirstTargetReach);
        }
        string trace = HuntPlay.WinByAimedShots(d, gm);
        Assert.True(gm.LevelCompleted, $"{mode} {index}: {gm.NoOFAnimalsDead} of {gm.NoOFAnimalsToHit}, in {d.SceneName}: {trace} log: {string.Join(" | ", Log.Lines.TakeLast(15))}");
        Assert.Equal(gm.NoOFAnimalsToHit, gm.NoOFAnimalsDead);
        // The last kill came by the kill shot, unless the animal was already within its attack reach (no kill camera then).
        if (!EngineObject.FindObjectsOfType<Enemy>().Any(e => e.DistanceIsLess))
        {
            Assert.Equal(1, d.GetInt(PrefKeys.CanlevelFail));
            // The kill camera took the screen with the view's controls; the pause button stays as a way out.
            Assert.All(new[] { "Shoot", "Zoom", "SliderObj" }, n => Assert.Null(d.Find(n)));
            Assert.NotNull(d.Find("PauseBtn"));
        }
        Assert.False(d.LogContains(KillShotWatch.MissLog));
        Assert.True(d.StepUntilScene("LevelCompleteBefore", 400));
        // The newest mission won is booked for its mode.
        Assert.Equal(index + 1, HuntModes.Finished(mode));
        Assert.Equal(scene, HuntModes.SceneOf(mode));
    }

    /// <summary>How far the first target of a Mode1 mission may stand: through the scope at 1x a gazelle is then still 20 pixels tall.</summary>
    private const float FirstTargetReach = 90f;

    [Theory]
    [MemberData(nameof(AllModes))]
    public void AMissionOfEveryModeIsLostWhenTimeRunsOut(HuntMode mode)
    {
        using var d = HuntGame.Start();
        var gm = HuntPlay.EnterNewest(d, mode, 0);
        HuntGame.HuntAndSkipIntro(d);
        var limit = HuntGame.Timer().TimeToFailTheLevel;
        Assert.True(d.StepUntilScene("LevelFail", (int)((limit + 5f) * 60f)));
        Assert.False(gm.LevelCompleted);
    }
}
