using System.Numerics;
using Scopebound.Engine;
using Scopebound.Game.Hunt;

namespace Scopebound.Game.Tests.Hunt;

public class RifleAlarmTests
{
    /// <summary>
    /// Every rifle a hunt can hold (0: the intro rifle, while none is selected): its first shot, fired into the
    /// sky after the 8 s gate, alarms the whole herd 0.5 s plus the alarm delay later, and then the herd runs.
    /// The hidden rifles beside it count no shots, so the herd must watch the one in use.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    [InlineData(8)]
    public void TheFirstShotOfTheRifleInUseAlarmsTheHerd(int rifle)
    {
        using var d = HuntGame.Start();
        HuntGame.Enter(d, level: 2, gun: rifle); // a herd of three zebras
        d.TapObject("HuntBtn");
        Assert.True(d.StepUntil(() => EngineObject.FindObjectsOfType<Enemy>().Any(e => e.StatusOfAnimal != null), 120));
        float started = Time.time;
        var herd = EngineObject.FindObjectsOfType<Enemy>().Where(e => e.StatusOfAnimal != null).ToArray();
        Assert.Equal(3, herd.Length);
        var gun = GameObject.Find("Player")!.GetComponent<GunHanddle>()!.CurrentGun!;
        Assert.Equal(rifle == 0 ? "IntroGun" : "Gun" + rifle, gun.name);

        d.StepSeconds(started + Enemy.AlarmGate + 1f - Time.time);
        Assert.All(herd, e => Assert.False(e.TempboolForAlerting));
        GameObject.Find("Player/AimTarget")!.transform.position = new Vector3(0, 60, 10);
        d.Step(2);
        d.TapObject("Shoot");
        float shot = Time.time;
        Assert.Equal(1, gun.NoofBulletsHit);
        Assert.All(herd, e => Assert.True(e.TempboolForAlerting));

        float raised = shot + Enemy.AlarmLead + HuntAnimals.AlarmDelay;
        d.StepSeconds(raised - 0.1f - Time.time);
        Assert.All(herd, e => Assert.False(e.AnimalAlerted));
        d.StepSeconds(0.2f);
        Assert.All(herd, e => Assert.True(e.AnimalAlerted));
        d.Step();
        Assert.All(herd, e => Assert.True(e.IsUsingNavMesh));
    }
}
