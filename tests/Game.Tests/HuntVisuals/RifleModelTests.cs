/*
 * Checks that the rifle models carry the parts and clips the firing cycle needs, and that these
 * move as the cycle runs. The first test inspects all the rifles of a hunt that has only been
 * entered; the other two take one rifle through Ready and play a shot or a reload. Movements are
 * over before a cycle ends, so they are sampled inside the conditions given to StepUntil, which
 * keep the extremes. Rest positions must therefore be read before the cycle starts.
 */
using System.Numerics;
using Scopebound.Engine;
using Scopebound.Game.Hunt;
using Scopebound.Game.Scenes;
using Scopebound.Game.State;
using Scopebound.Game.Tests.Hunt;

namespace Scopebound.Game.Tests.HuntVisuals;

public class RifleModelTests
{
    /// <summary>
    /// The rifle is read last, once the hunt is running and the intro is over, so the tests can
    /// fire it at once.
    /// </summary>
    private static Gun Ready(GameDriver d, int gun)
    {
        HuntGame.Enter(d, gun: gun);
        HuntGame.HuntAndSkipIntro(d);
        return GameObject.Find("Player")!.GetComponent<GunHanddle>()!.CurrentGun!;
    }

    [Fact]
    public void Every_rifle_has_its_model_hands_case_and_the_clips_the_cycle_plays()
    {
        using var d = HuntGame.Start();
        HuntGame.Enter(d);
        var holder = GameObject.Find("Player")!.GetComponent<GunHanddle>()!;
        Assert.Equal(HuntSceneBuilder.RifleCount, holder.Guns.Length);
        // Holds one text for each different list of part names. Rifles that differ only in colour
        // or size share an entry.
        var silhouettes = new HashSet<string>();
        foreach (var gun in holder.Guns)
        {
            var anim = gun.GetComponent<Animation>()!;
            foreach (var clip in new[] { gun.IdlePose, gun.ShootPose, gun.BoltPose, gun.ReloadPose })
                Assert.True(anim[clip] != null, gun.name + " lacks the clip " + clip);
            foreach (var part in new[] { RifleModels.BoltPath, RifleModels.MagazinePath, RifleModels.GunPath + "/Scope", RifleModels.GunPath + "/Barrel",
                         RifleModels.GunPath + "/Muzzle", RifleModels.LeftHandPath, RifleModels.HandsPath + "/RightHand" })
                Assert.True(gun.transform.Find(part) != null, gun.name + " lacks " + part);
            // Passing true includes inactive objects, which is needed because only the rifle in
            // hand is active. This counts the parts, merged or not, while the count below takes
            // only renderers that are enabled.
            Assert.True(gun.GunViewGun!.GetComponentsInChildren<MeshRenderer>(true).Length >= 15);
            // The parts that never move draw merged, one mesh a material; the bolt and magazine keep theirs.
            int draws = gun.GunViewGun.GetComponentsInChildren<MeshRenderer>(true).Count(r => r.enabled)
                + gun.GunViewHands!.GetComponentsInChildren<MeshRenderer>(true).Count(r => r.enabled);
            Assert.InRange(draws, 2, 20); // some thirty-four parts drew one by one
            // The bolt turns on its own, so it must be drawn by its own renderer: inside a merged
            // mesh it would stay still.
            Assert.True(gun.transform.Find(RifleModels.BoltPath + "/BoltBody")!.GetComponent<MeshRenderer>()!.enabled);
            Assert.NotNull(gun.Shell!.GetComponent<Rigidbody>());
            Assert.NotNull(gun.Shell.GetComponent<ShellDrop>());
            Assert.False(gun.Shell.activeSelf);
            silhouettes.Add(string.Join(",", gun.GunViewGun.GetComponentsInChildren<MeshRenderer>(true).Select(r => r.name)));
        }
        // The rifles differ in their parts, not only in colour: at least the three stock shapes and the extras.
        Assert.True(silhouettes.Count >= 5, "only " + silhouettes.Count + " different rifle builds");
    }

    [Fact]
    public void A_shot_flashes_kicks_the_model_then_the_bolt_cycles_and_ejects_a_falling_case()
    {
        using var d = HuntGame.Start();
        var gun = Ready(d, 1); // one shot, then the bolt
        var model = gun.GunViewGun!.transform;
        var bolt = gun.transform.Find(RifleModels.BoltPath)!;
        Vector3 rest = model.localPosition;
        Quaternion boltRest = bolt.localRotation;

        gun.Shoot();
        // Three frames are enough for the kick to show, while the flash has not yet gone.
        d.Step(3);
        Assert.NotNull(GameObject.Find("MuzzleFlash"));
        Assert.True(Vector3.Distance(model.localPosition, rest) > 0.01f, "the shot did not kick the model");

        float maxBoltTurn = 0f, maxProgress = 0f;
        GameObject? shell = null;
        // The condition also does the sampling, frame by frame. It ends the wait when the rifle is
        // back in state 0 with a round in and the reloading flag cleared, or gives up after 300
        // frames, five seconds.
        Assert.True(d.StepUntil(() =>
        {
            maxBoltTurn = MathF.Max(maxBoltTurn, Rot.Angle(bolt.localRotation, boltRest));
            maxProgress = MathF.Max(maxProgress, gun.Progress(gun.BoltPose));
            // Keeps the first active case it sees, so later frames do not swap it for another.
            shell ??= EngineObject.FindObjectsOfType<ShellDrop>().FirstOrDefault(s => s.gameObject.activeInHierarchy)?.gameObject;
            return gun.gunState == 0 && gun.AmmoIn == 1 && PrefsStore.GetInt(PrefKeys.Reloading) == 0;
        }, 5 * 60), "the bolt cycle did not finish");
        // Uses the highest progress seen, because the clip may no longer be playing when the wait
        // ends.
        Assert.True(maxProgress >= Gun.BoltDone);
        Assert.InRange(maxBoltTurn, 45f, 90f);
        Assert.True(Rot.Angle(bolt.localRotation, boltRest) < 2f, "the bolt handle did not come back down");

        Assert.NotNull(shell);
        // The height is taken after the bolt cycle, so the next 20 frames, a third of a second,
        // must still show the case falling.
        float y0 = shell!.transform.position.Y;
        d.Step(20);
        if (shell != null) Assert.True(shell.transform.position.Y < y0 - 0.05f, "the case did not fall");
    }

    [Fact]
    public void The_reload_drops_the_magazine_and_brings_it_back_before_the_cycle_reads_ninety_percent()
    {
        using var d = HuntGame.Start();
        var gun = Ready(d, 5);
        var mag = gun.transform.Find(RifleModels.MagazinePath)!;
        Vector3 rest = mag.localPosition;
        // With both the clip and the chamber empty the rifle starts to reload by itself; no shot
        // is fired in this test.
        gun.Clip = 0;
        gun.AmmoIn = 0;
        // The deepest drop below the rest position, as a negative number. A magazine that never
        // moves leaves it at 0, which fails the check against -0.2.
        float lowest = 0f;
        Assert.True(d.StepUntil(() =>
        {
            lowest = MathF.Min(lowest, mag.localPosition.Y - rest.Y);
            return gun.gunState == 4;
        }, 120));
        // This wait is only useful after state 4 has been seen, since a rifle still in state 0
        // would end it at once. Sampling goes on because the drop may fall into either wait.
        Assert.True(d.StepUntil(() =>
        {
            lowest = MathF.Min(lowest, mag.localPosition.Y - rest.Y);
            return gun.gunState == 0;
        }, 5 * 60));
        Assert.True(lowest < -0.2f, "the magazine never dropped out");
        Assert.True(Vector3.Distance(mag.localPosition, rest) < 0.01f, "the magazine is not back in");
        Assert.Equal(gun.ClipSize, gun.Clip);
    }
}
