/*
 * Steps a CombatRange frame by frame to check when a bullet becomes a kill shot, how it flies, and
 * how the mission ends. Each test starts its own range, places animals and fires; the bullet looks
 * ahead only on the next step, so everything the decision depends on must be set before that step.
 * Results are read from the bullet, the enemy, the manager, the time scale and the flags in
 * PrefsStore. Loops that wait for an event have a frame limit, so a missing event fails the test
 * instead of hanging it.
 */
using System.Numerics;
using Scopebound.Engine;
using Scopebound.Game.Hunt;
using Scopebound.Game.State;

namespace Scopebound.Game.Tests.Combat;

/// <summary>The look-ahead's kill-shot decision, the kill shot's flight, its slow motion and the ways it fails.</summary>
public class KillShotTests
{
    public enum Aim { Body, Head, Lungs }

    /// <summary>
    /// The dead count plus this kill must reach the target: 1 + 1 reaches 2, but 1 + 1 falls short
    /// of 3. A body shot also needs health of 100 or less. The last column only tells slow motion
    /// from normal speed; 0.1 is the scale before the first easing step and is not compared
    /// directly.
    /// </summary>
    [Theory]
    // to hit, already dead, zone, health: kill shot?, time scale right after
    [InlineData(1, 0, Aim.Body, 100, true, 1f)]   // the first body shot qualifies at the default health
    [InlineData(1, 0, Aim.Body, 101, false, 1f)]  // one strike would not kill
    [InlineData(2, 0, Aim.Body, 100, false, 1f)]  // not the last animal needed
    [InlineData(2, 1, Aim.Body, 100, true, 1f)]
    [InlineData(1, 0, Aim.Head, 5000, true, 0.1f)] // head and lungs whatever the health
    [InlineData(1, 0, Aim.Lungs, 5000, true, 0.1f)]
    [InlineData(3, 1, Aim.Head, 100, false, 1f)]
    public void TheLookAheadDecidesTheKillShot(int toHit, int dead, Aim aim, int hp, bool killShot, float scale)
    {
        using var r = CombatRange.Start(killTarget: toHit);
        r.Manager.NoOFAnimalsDead = dead;
        // Side on for a body shot, so neither head nor lungs lie on the line.
        var a = r.Animal(AnimalKind.Buffalo, 0, 60, hp, facing: aim == Aim.Body ? 90f : null);
        // The body box encloses the line to the lungs, so it is switched off to let the look-ahead
        // meet the lungs.
        if (aim == Aim.Lungs) a.parts.Body!.GetComponent<BoxCollider>()!.enabled = false;
        var target = aim switch { Aim.Body => CombatRange.BelowLungs(a.parts), Aim.Head => CombatRange.Centre(a.parts.Head), _ => CombatRange.Centre(a.parts.Lungs) };
        var bullet = r.FireAt(target);
        r.Driver.Step(); // the bullet starts and looks ahead

        Assert.Equal(killShot, bullet.FinalShotHit);
        Assert.Equal(killShot, a.enemy.TheBulletGoingToHitAnim);
        Assert.Equal(killShot ? 1 : 0, PrefsStore.GetInt(PrefKeys.CanlevelFail));
        Assert.Equal(killShot ? 1 : 0, PrefsStore.GetInt(PrefKeys.FinalBulletShot));
        // Despite its name, this flag is set for head kill shots as well as lung ones.
        Assert.Equal(killShot && aim != Aim.Body ? 1 : 0, PrefsStore.GetInt(PrefKeys.ForTheFinalLungShot));
        // The action camera has eased one frame since the slow motion began: 0.1 + 0.9 x (1/60) x 10.
        Assert.Equal(scale == 1f ? 1f : 0.25f, Time.timeScale, 3);
        if (killShot)
        {
            Assert.True(bullet.FinalCamera!.activeSelf);
            // A head or lung kill shot leaves the body's collider off, a body one leaves it on. In
            // the lung rows the test has already switched it off, so only the head row proves that
            // the game does it.
            Assert.Equal(aim != Aim.Body, a.parts.Body!.GetComponent<BoxCollider>()!.enabled == false);
        }
    }

    [Fact]
    public void AnAttackerThatCameCloseGetsNoKillShot()
    {
        using var r = CombatRange.Start();
        var a = r.Animal(AnimalKind.Lion, 0, 60, 100);
        // With one animal to hit and a head shot, this would be a kill shot; the flag alone
        // prevents it.
        a.enemy.DistanceIsLess = true;
        var bullet = r.FireAt(CombatRange.Centre(a.parts.Head));
        r.Driver.Step();
        // An ordinary bullet may already have struck and been destroyed in this step, and then
        // there is no flag left to read.
        Assert.False(bullet == null ? false : bullet.FinalShotHit);
        r.Driver.Step(5);
        Assert.True(a.status!.AnimalisDead);
        Assert.True(r.Manager.LevelCompleted);
    }

    [Fact]
    public void AKillShotFreezesCrawlsFliesAndKillsWithTheReleasedCameraWatching()
    {
        using var r = CombatRange.Start();
        var a = r.Animal(AnimalKind.Zebra, 0, 70, 100);
        // A bystander well off the line of fire, there to show that the rest of the scene is
        // frozen.
        var other = r.Animal(AnimalKind.Zebra, 20, 70);
        var bullet = r.FireAt(CombatRange.BelowLungs(a.parts));
        var start = bullet.transform.position;
        r.Driver.Step();
        Assert.True(bullet.FinalShotHit);
        Assert.Equal(start, bullet.transform.position); // frozen through the decision's physics step

        // Everything else stands still while it flies.
        r.Driver.Step(2);
        Assert.False(other.parts.Animator!.enabled);
        Assert.False(other.parts.Agent!.enabled);

        // A second of scaled time at 0.5 m/s, then 15 m/s.
        r.Driver.StepSeconds(0.9f);
        // A body kill shot starts at time scale 1, so 0.9 s at 0.5 m/s gives about 0.45 m. The
        // next second is nearly all at 15 m/s, which brings the total to roughly 14 m.
        Assert.InRange(Vector3.Distance(start, bullet.transform.position), 0.3f, 0.6f);
        r.Driver.StepSeconds(1f);
        Assert.InRange(Vector3.Distance(start, bullet.transform.position), 8f, 16f);

        Assert.True(r.Driver.StepUntil(() => PrefsStore.GetInt(PrefKeys.MakeSlowCanStop) == 1, 600));
        // Taken while the bullet still exists, because the camera is checked again after the
        // bullet is gone.
        var cam = bullet.FinalCamera!;
        Assert.Null(cam.transform.parent); // released beside the bullet
        Assert.NotNull(MoveFinalCam.LookingObject);
        Assert.Equal(1, PrefsStore.GetInt(PrefKeys.CanMoveThis));

        Assert.True(r.Driver.StepUntil(() => bullet == null, 600));
        r.Driver.Step();
        Assert.True(a.status!.AnimalisDead);
        Assert.True(a.enemy.TheBulletHitTheAnimal);
        Assert.True(a.parts.Animator!.enabled); // the struck animal moves on to its death
        Assert.Equal(Enemy.AnimDead, a.parts.Animator.GetInteger(Enemy.CurrentAnim));
        Assert.True(r.Manager.LevelCompleted);
        Assert.Equal(1, PrefsStore.GetInt(PrefKeys.ForSoundBultHitAnim));
        Assert.True(cam.IsAlive && cam.activeInHierarchy); // the released camera outlives the bullet
        Assert.True(r.Driver.StepUntilScene("LevelCompleteBefore", 400));
    }

    [Fact]
    public void TheSlowMotionEasesBackTowardNormalSpeedAndStopsWhilePaused()
    {
        using var r = CombatRange.Start();
        // A head shot is needed here, as a body kill shot starts no slow motion; it qualifies
        // despite the health of 200.
        var a = r.Animal(AnimalKind.Rhino, 0, 120, 200);
        r.FireAt(CombatRange.Centre(a.parts.Head));
        r.Driver.Step();
        float s = Time.timeScale;
        Assert.InRange(s, 0.1f, 0.3f);
        for (int i = 0; i < 40; i++)
        {
            r.Driver.Step();
            // The easing uses the scaled frame time, s / 60, so it starts slowly and speeds up:
            // from 0.25 the next value is 0.25 + 0.75 x (0.25 / 60) x 10 = 0.28125. The very first
            // step used a full 1/60, as that frame began at normal speed.
            float expected = s + (1f - s) * (s / 60f) * 10f;
            Assert.Equal(expected, Time.timeScale, 4);
            // The physics step shrinks with the time scale, so physics keeps its pace per rendered
            // frame.
            Assert.Equal(Time.DefaultFixedDeltaTime * Time.timeScale, Time.fixedDeltaTime, 6);
            Assert.True(Time.timeScale <= 1f);
            s = Time.timeScale;
        }
        // A pause sets the scale to 0, and the easing must not lift it again, or the game would
        // run on behind the pause.
        Time.timeScale = 0f;
        r.Driver.Step(10);
        Assert.Equal(0f, Time.timeScale);
        // Resumes from a chosen scale; the easing must then pick up again and end at normal speed.
        Time.timeScale = 0.5f;
        r.Driver.StepRealSeconds(3f);
        Assert.Equal(1f, Time.timeScale, 3);
    }

    [Fact]
    public void WithoutAnActionCameraTheKillShotStillFliesButNeverReleasesTheCamera()
    {
        using var r = CombatRange.Start(actionCamera: false);
        var a = r.Animal(AnimalKind.Zebra, 0, 40, 100);
        var bullet = r.FireAt(CombatRange.BelowLungs(a.parts));
        Assert.True(r.Driver.StepUntil(() => bullet == null, 900));
        // This flag marks the camera's release, so it stays 0 though the flight and the kill go
        // through.
        Assert.Equal(0, PrefsStore.GetInt(PrefKeys.MakeSlowCanStop));
        Assert.True(a.status!.AnimalisDead);
        Assert.True(r.Manager.LevelCompleted);
    }

    [Fact]
    public void SceneryWithinFiveMetresOfTheKillShotFailsTheMission()
    {
        using var r = CombatRange.Start();
        var a = r.Animal(AnimalKind.Zebra, 0, 60, 100);
        // The tag is what makes this scenery; the rock in the next test has none and takes another
        // path to failure.
        var tree = new GameObject("Tree") { tag = "scene" };
        // The box spans y = -1 to 3, so the line from the eye at 1.7 down to the zebra must cross
        // it.
        tree.transform.position = new Vector3(0, 1f, 30);
        tree.AddComponent<BoxCollider>().size = new Vector3(1, 4, 1);
        r.Driver.Step();
        var bullet = r.FireAt(CombatRange.BelowLungs(a.parts));
        r.Driver.Step();
        Assert.True(bullet.FinalShotHit); // the look-ahead sees through the tree
        Assert.True(r.Driver.StepUntilScene("LevelFail", 900));
        Assert.False(a.status!.AnimalisDead);
    }

    public enum Loss { Rock, Lifetime }

    [Theory]
    [InlineData(Loss.Rock)]
    [InlineData(Loss.Lifetime)]
    public void AKillShotLostBeforeItStrikesItsAnimalFailsTheMission(Loss how)
    {
        using var r = CombatRange.Start();
        var a = r.Animal(AnimalKind.Zebra, 0, 60, 100);
        if (how == Loss.Rock)
        {
            var rock = new GameObject("Rock"); // not scenery: it only destroys the bullet
            rock.transform.position = new Vector3(0, 1f, 30);
            rock.AddComponent<BoxCollider>().size = new Vector3(1, 4, 1);
            r.Driver.Step();
        }
        var bullet = r.FireAt(CombatRange.BelowLungs(a.parts));
        // The earlier of the two timed destructions wins over the 30 s set by FireAt. By 1.5 s the
        // bullet has flown about 0.5 + 7.5 = 8 m, far short of the zebra at 60 m.
        if (how == Loss.Lifetime) EngineObject.Destroy(bullet.gameObject, 1.5f);
        Assert.True(r.Driver.StepUntilScene("LevelFail", 900));
        // The log line shows that the failure came from the watch noticing the lost bullet.
        Assert.True(r.Driver.LogContains(KillShotWatch.MissLog));
        Assert.False(a.status!.AnimalisDead);
    }

    [Fact]
    public void LeavingTheSceneDuringAKillShotIsNoMiss()
    {
        using var r = CombatRange.Start();
        var a = r.Animal(AnimalKind.Zebra, 0, 60, 100);
        r.FireAt(CombatRange.BelowLungs(a.parts));
        // Ten frames leave the bullet in flight, so the scene change is what removes it.
        r.Driver.Step(10);
        SceneManager.LoadScene("Elsewhere");
        r.Driver.Step(5);
        // The extra frames would give a wrongly reported miss time to load LevelFail in place of
        // this scene.
        Assert.Equal("Elsewhere", r.Driver.SceneName);
        Assert.False(r.Driver.LogContains(KillShotWatch.MissLog));
    }
}
