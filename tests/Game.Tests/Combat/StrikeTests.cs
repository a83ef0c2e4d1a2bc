using System.Numerics;
using Scopebound.Engine;
using Scopebound.Game.Hunt;
using Scopebound.Game.State;

namespace Scopebound.Game.Tests.Combat;

/// <summary>Ordinary strikes: the damage of each zone, the struck animal's reaction and the death count.</summary>
public class StrikeTests
{
    [Theory]
    [InlineData("Body", 100, 0, true)]     // one body shot kills the default health
    [InlineData("Body", 250, 150, false)]
    [InlineData("Head", 1000, 200, false)] // x8
    [InlineData("Head", 800, 0, true)]
    [InlineData("Lungs", 1100, 100, false)] // x10
    [InlineData("Lungs", 1000, 0, true)]
    public void AZoneAppliesItsDamage(string zone, int hp, int hpAfter, bool dies)
    {
        // Two to hit, none dead: no strike here is a kill shot.
        using var r = CombatRange.Start(killTarget: 2);
        var (go, enemy, status, parts) = r.Animal(AnimalKind.Gazelle, 0, 30, hp);
        var part = zone switch { "Body" => parts.Body, "Head" => parts.Head, _ => parts.Lungs };
        if (zone == "Lungs") parts.Body!.GetComponent<BoxCollider>()!.enabled = false; // as a lung task does
        float runSpeed = enemy.RunSpeed;
        var bullet = r.FireAt(CombatRange.Centre(part));
        r.Driver.Step(3);

        Assert.True(bullet == null, "the bullet is destroyed at its first strike");
        Assert.Equal(hpAfter, status!.hp);
        Assert.Equal(dies, status.AnimalisDead);
        Assert.Equal(dies ? 1 : 0, r.Manager.NoOFAnimalsDead);
        Assert.False(r.Manager.LevelCompleted);
        Assert.True(enemy.HittedAnimal);
        Assert.Equal(0.6f, enemy.TimeForAlertingTheAnimal);
        Assert.Equal(runSpeed / 1.5f, enemy.RunSpeed, 4);
        Assert.Equal(dies ? Enemy.AnimDead : Enemy.AnimStruck, parts.Animator!.GetInteger(Enemy.CurrentAnim));
        Assert.Equal(zone == "Head", r.Driver.LogContains("HeadShot"));
        Assert.Equal(zone == "Lungs", r.Driver.LogContains("LungShot"));
        if (dies) Assert.All(go.GetComponentsInChildren<BoxCollider>(true), b => Assert.False(b.enabled));
    }

    [Fact]
    public void TheStrikeThatReachesTheTargetCompletesTheMissionAndADeadAnimalTakesNoMore()
    {
        using var r = CombatRange.Start(killTarget: 2);
        var a = r.Animal(AnimalKind.Zebra, -3, 30);
        var b = r.Animal(AnimalKind.Zebra, 3, 30);
        r.FireAt(CombatRange.Centre(a.parts.Body));
        r.Driver.Step(3);
        Assert.Equal(1, r.Manager.NoOFAnimalsDead);
        Assert.False(r.Manager.LevelCompleted);

        // The dead one's colliders are off: a second bullet passes it and makes no kill shot of it.
        var through = r.FireAt(CombatRange.Centre(a.parts.Body));
        r.Driver.Step(3);
        Assert.Equal(1, r.Manager.NoOFAnimalsDead);
        Assert.False(through != null && through.FinalShotHit);
        Assert.Equal(0, PrefsStore.GetInt(PrefKeys.CanlevelFail));

        // More health than a strike, aimed low past the lungs: the look-ahead makes no kill shot of it.
        b.status!.hp = 150;
        var low = CombatRange.BelowLungs(b.parts);
        r.FireAt(low);
        r.Driver.Step(3);
        Assert.Equal(50, b.status.hp);
        Assert.False(r.Manager.LevelCompleted);
        // Close to an attacking animal there is no kill camera: the plain strike completes the mission.
        b.enemy.DistanceIsLess = true;
        r.FireAt(low);
        r.Driver.Step(3);
        Assert.Equal(2, r.Manager.NoOFAnimalsDead);
        Assert.True(r.Manager.LevelCompleted);
        Assert.Equal(0, PrefsStore.GetInt(PrefKeys.CanlevelFail));
    }

    [Fact]
    public void AnOrdinaryBulletThatStrikesScenerySpawnsTheGroundEffectAndIsOnlyDestroyed()
    {
        using var r = CombatRange.Start(killTarget: 2);
        int effects = 0;
        Prefabs.Register(HuntAnimals.GroundEffect, () => { effects++; return new GameObject("dust"); });
        var rock = new GameObject("Rock") { tag = "scene" };
        rock.transform.position = new Vector3(0, 1.7f, 20);
        rock.AddComponent<BoxCollider>().size = new Vector3(2, 2, 2);
        r.Driver.Step();
        var bullet = r.FireAt(new Vector3(0, 1.7f, 40));
        r.Driver.Step(3);
        Assert.True(bullet == null);
        Assert.Equal(1, effects);
        r.Driver.Step(60);
        Assert.Equal(CombatRange.Scene, r.Driver.SceneName);
    }
}
