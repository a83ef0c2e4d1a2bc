/*
 * Plays hunts frame by frame and checks how a rifle fires, cycles its bolt, reloads, zooms and
 * sends out bullets. A test starts its own game and gets a rifle from Ready, then mixes calls on
 * the gun or taps on buttons with steps of game time. Results are read from the gun itself and
 * from the stored preferences, where the game keeps the shot total and the reloading flag. Time
 * moves only through the step calls, so each wait must be long enough for the stage it checks.
 */
using System.Numerics;
using Scopebound.Engine;
using Scopebound.Game.Hunt;
using Scopebound.Game.State;

namespace Scopebound.Game.Tests.Hunt;

public class RifleTests
{
    /// <summary>A hunt past its intro with rifle <paramref name="gun"/> in hand.</summary>
    private static Gun Ready(GameDriver d, int gun)
    {
        HuntGame.Enter(d, gun: gun);
        HuntGame.HuntAndSkipIntro(d);
        var holder = GameObject.Find("Player")!.GetComponent<GunHanddle>()!;
        // Stops here if the hunt holds another rifle than the one asked for, so no later check
        // runs on the wrong one.
        Assert.Equal(gun, holder.GunIndex);
        return holder.CurrentGun!;
    }

    /// <summary>
    /// Read afresh on each use, so it can be polled while frames are stepped.
    /// </summary>
    private static int Reloading => PrefsStore.GetInt(PrefKeys.Reloading);

    [Theory]
    [InlineData(0, 0)]
    [InlineData(3, 3)]
    [InlineData(8, 8)]
    public void TheSelectedRifleIsActiveAndTheOthersNot(int selected, int index)
    {
        using var d = HuntGame.Start();
        var gun = Ready(d, selected);
        var holder = GameObject.Find("Player")!.GetComponent<GunHanddle>()!;
        for (int i = 0; i < holder.Guns.Length; i++)
            Assert.Equal(i == index, holder.Guns[i].gameObject.activeSelf);
        Assert.True(gun.Active);
    }

    [Fact]
    public void TheIntroRifleFiresAtItsRateWithoutABolt()
    {
        using var d = HuntGame.Start();
        var gun = Ready(d, 0);
        int shots = 0;
        // At 60 frames a second a gap just over 0.2 s is 13 frames: shots fall on frames 0, 13 and
        // so on up to 117, which makes ten.
        for (int f = 0; f < 120; f++) // 2 s, trying every frame
        {
            gun.Shoot();
            d.Step();
        }
        shots = d.GetInt(PrefKeys.NofBulletsHiTTotally);
        Assert.InRange(shots, 9, 10); // strictly more than 0.2 s apart
        Assert.Equal(0, gun.gunState);
        Assert.Equal(0, Reloading);
    }

    [Fact]
    public void RifleFourFiresThreeThenCyclesItsBoltBeforeTheNextShotOrZoom()
    {
        using var d = HuntGame.Start();
        var gun = Ready(d, 4);
        for (int i = 0; i < 3; i++)
        {
            // The 0.25 s step after each shot outlasts the rifle's minimum gap, so no call is
            // refused before the third shot.
            gun.Shoot();
            d.StepSeconds(0.25f);
        }
        Assert.Equal(1, Reloading);
        Assert.Equal(3, gun.NoofBulletsHit);
        // The third shot came before the last 0.25 s step, so the cycle is timed from that shot.
        float cycleStart = Time.time - 0.25f;
        // Shots and the zoom button are refused while "Reloading" is 1.
        int attempts = gun.NoofBulletsHit;
        gun.Shoot();
        Assert.Equal(attempts, gun.NoofBulletsHit);
        d.TapObject("Zoom");
        Assert.False(gun.Zooming);
        Assert.True(d.StepUntil(() => Reloading == 0, 600));
        // The three stages add up to 2.76 s, so waits from 2.66 s to 2.91 s pass.
        float waited = Time.time - cycleStart;
        // 0.8 s cooldown, the bolt up to 90 % of 0.9 s, then 1.15 s.
        Assert.InRange(waited, 0.8f + 0.81f + 1.15f - 0.1f, 0.8f + 0.81f + 1.15f + 0.15f);
        Assert.Equal((0, 1), (gun.gunState, gun.AmmoIn));
        Assert.Equal(29, gun.Clip);
        // Three shots and this one make 4, which also shows that the refused call left the stored
        // total alone.
        gun.Shoot();
        Assert.Equal(4, d.GetInt(PrefKeys.NofBulletsHiTTotally));
    }

    [Fact]
    public void AnEmptyClipReloadsAndDropsTheScope()
    {
        using var d = HuntGame.Start();
        var gun = Ready(d, 1);
        // The clip is emptied by hand instead of by firing. The shot then leads through state 1,
        // the reload in state 4 and the bolt in state 2.
        gun.Clip = 0;
        gun.Zoom();
        Assert.True(gun.Zooming);
        gun.Shoot();
        d.Step(2);
        Assert.Equal(1, gun.gunState); // the cooldown first
        Assert.True(d.StepUntil(() => gun.gunState == 4, 120));
        Assert.False(gun.Zooming);
        Assert.True(d.StepUntil(() => gun.gunState == 2, 200)); // refilled, then the bolt
        Assert.Equal(29, gun.Clip);
    }

    [Fact]
    public void TheScopeComesBackAfterTheBoltStarts()
    {
        using var d = HuntGame.Start();
        var gun = Ready(d, 1);
        var cam = GameObject.Find("Main Camera")!.GetComponent<Camera>()!;
        d.TapObject("Zoom");
        Assert.True(gun.Zooming && Gun.TempboolMove);
        Assert.NotNull(d.Find("ZoomTex1"));
        d.Step(60);
        Assert.InRange(cam.fieldOfView, 29f, 31f); // index 29: once magnified
        gun.Shoot();
        Assert.True(d.StepUntil(() => gun.gunState == 2, 120));
        Assert.False(gun.Zooming);
        // Closed at 0.75 s and open at 0.85 s: together the two checks pin the return of the scope
        // to a tenth of a second.
        d.StepSeconds(0.75f);
        Assert.False(gun.Zooming);
        d.StepSeconds(0.1f);
        Assert.True(gun.Zooming);
    }

    [Fact]
    public void ShotsLeaveAsBulletsAndAttemptsAreCounted()
    {
        using var d = HuntGame.Start();
        var gun = Ready(d, 2);
        gun.Shoot();
        d.Step();
        var bullet = GameObject.Find("Bullet");
        Assert.NotNull(bullet);
        var cam = GameObject.Find("Main Camera")!.GetComponent<Camera>()!;
        // A dot product above 0.999 allows about 2.6 degrees between the bullet's path and the
        // view.
        Assert.True(Vector3.Dot(bullet!.transform.forward, cam.transform.forward) > 0.999f);
        d.StepSeconds(0.25f);
        d.TapObject("Shoot");
        Assert.Equal(2, d.GetInt(PrefKeys.NofBulletsHiTTotally));
        // Counted from the second shot, so the older bullet has run out as well and neither may be
        // found.
        d.StepSeconds(gun.LifeTimeBullet + 0.1f);
        Assert.Null(GameObject.Find("Bullet"));
    }

    [Fact]
    public void TheShootButtonStopsOnceTheFinalBulletFlies()
    {
        using var d = HuntGame.Start();
        Ready(d, 0);
        PrefsStore.SetInt(PrefKeys.FinalBulletShot, 1);
        d.TapObject("Shoot");
        Assert.Equal(0, d.GetInt(PrefKeys.NofBulletsHiTTotally));
        // The flag works as a one-time request: one step switches the main camera off and sets the
        // flag back to 0.
        PrefsStore.SetInt(PrefKeys.ShowZoomTex, 1);
        d.Step();
        Assert.False(GameObject.Find("Main Camera")!.GetComponent<Camera>()!.enabled);
        Assert.Equal(0, d.GetInt(PrefKeys.ShowZoomTex));
    }
}
