/*
 * Puts animals on the CombatRange bench and checks what their health, movement and contact code
 * does to the mission. A test places animals, sets the preferences and manager flags its case
 * needs, then applies damage, fires the gun or moves a predator, and steps the driver. Results are
 * read from the animal's components, the manager's death count, the log and the current scene. The
 * CanlevelFail preference marks a kill shot in flight, and the mode flags with the finished count
 * decide whether a kill is held. The flags must therefore be set before the damage or contact they
 * are to influence.
 */
using System.Numerics;
using Scopebound.Engine;
using Scopebound.Game.Hunt;
using Scopebound.Game.Scenes;
using Scopebound.Game.State;

namespace Scopebound.Game.Tests.Combat;

/// <summary>Health and the upgrade gates, the alarm and the run, the attack creep and the contact triggers.</summary>
public class AnimalTests
{
    /// <summary>
    /// Clears the flag of each mode before setting one, so that exactly one mode is current when
    /// the gates look for it.
    /// </summary>
    private static void OnlyCurrent(HuntMode mode)
    {
        foreach (var m in HuntModes.All) HuntModes.SetFlag(m.Mode, 0);
        HuntModes.SetFlag(mode, (int)ModeProgress.Current);
    }

    /// <summary>
    /// A gate applies when the selected mission is the next unfinished one. In Mode2 with two
    /// finished, one upgrade holds the kill and two release it; with five finished, two are no
    /// longer enough.
    /// </summary>
    [Theory]
    // mode, finished, selected, upgrades of the mode's rifle, free hunt: counted?
    [InlineData(HuntMode.Mode1, 4, 4, 0, 0, false)]
    [InlineData(HuntMode.Mode1, 4, 4, 1, 0, true)]
    [InlineData(HuntMode.Mode1, 4, 3, 0, 0, true)]  // a replay of an older mission is never held
    [InlineData(HuntMode.Mode2, 2, 2, 1, 0, false)]
    [InlineData(HuntMode.Mode2, 2, 2, 2, 0, true)]
    [InlineData(HuntMode.Mode2, 5, 5, 2, 0, false)]
    [InlineData(HuntMode.WaterZone, 3, 3, 0, 0, false)]
    [InlineData(HuntMode.KillorGetKilled, 8, 8, 2, 0, false)]
    [InlineData(HuntMode.AngryWolfs, 6, 6, 1, 0, true)]
    [InlineData(HuntMode.TigerZone, 3, 3, 0, 0, true)]  // no gates
    [InlineData(HuntMode.Mode1, 4, 4, 0, 1, true)]      // a free hunt counts every death
    public void TheUpgradeGatesHoldBackAKill(HuntMode mode, int finished, int selected, int upgrades, int free, bool counted)
    {
        // A target of two keeps the single death of this test from completing the mission.
        using var r = CombatRange.Start(killTarget: 2);
        OnlyCurrent(mode);
        HuntModes.SetFinished(mode, finished);
        PrefsStore.SetInt(PrefKeys.SelectedLevelNo, selected);
        // Each mode is gated by its own rifle, so the upgrades go to the one that RifleOf names
        // for the mode.
        PrefsStore.SetInt(PrefKeys.GunUpgrades(UpgradeGates.RifleOf(mode)), upgrades);
        PrefsStore.SetInt(PrefKeys.SelectedFreeMode, free);
        var a = r.Animal(AnimalKind.Zebra, 0, 30);

        a.status!.ApplyDamage(100, Vector3.Zero, 0);
        Assert.Equal(counted, a.status.AnimalisDead);
        Assert.Equal(counted ? 1 : 0, r.Manager.NoOFAnimalsDead);
        // The animal falls either way: a held kill still raises this flag and switches off the hit
        // boxes, and only the count is withheld.
        Assert.True(SafariStatus.ForTheIntroLevelAnimDead);
        Assert.All(a.go.GetComponentsInChildren<BoxCollider>(true), b => Assert.False(b.enabled));
        // The pattern covers both modes together, so the log line is expected for a held kill in
        // Mode1 or Mode2 and in no other mode.
        Assert.Equal(!counted && mode is HuntMode.Mode1 or HuntMode.Mode2 && free == 0, r.Driver.LogContains("Level Will Not Complete"));
        // Compares the table with the gate rule itself; a free hunt overrides a closed gate.
        Assert.Equal(UpgradeGates.HoldsKill(mode) && free == 0, !counted);

        // A held kill stays held: further damage does nothing.
        a.status.ApplyDamage(100, Vector3.Zero, 0);
        Assert.Equal(counted ? 1 : 0, r.Manager.NoOFAnimalsDead);
    }

    [Fact]
    public void ABonusAnimalCountsOnlyIntoTheBonusTally()
    {
        using var r = CombatRange.Start(killTarget: 2);
        var a = r.Animal(AnimalKind.Gazelle, 0, 30);
        // The flag must be set before the damage, as it decides which tally the death goes to.
        a.status!.IsBonusLevel = true;
        int before = PrefsStore.GetInt(PrefKeys.NoOfAnimalsKilledInBonusLevel);
        a.status.ApplyDamage(100, Vector3.Zero, 1);
        Assert.True(a.status.BonusLeveAnimDead);
        Assert.Equal(before + 1, PrefsStore.GetInt(PrefKeys.NoOfAnimalsKilledInBonusLevel));
        Assert.Equal(0, r.Manager.NoOFAnimalsDead);
        Assert.False(a.parts.Agent!.enabled);
    }

    [Fact]
    public void TheFirstShotAlarmsEveryAnimalButNotBeforeEightSecondsAndAStrikeShortensTheDelay()
    {
        using var r = CombatRange.Start(killTarget: 3);
        var calm = r.Animal(AnimalKind.Zebra, -10, 40);
        // With 300 health the struck animal survives the bullet, so its alarm can be observed.
        var struck = r.Animal(AnimalKind.Zebra, 10, 40, hp: 300, facing: 90f);
        float t0 = Time.time;
        // Both start with the same delay, so the later difference between them comes from the
        // strike alone.
        calm.enemy.TimeForAlertingTheAnimal = struck.enemy.TimeForAlertingTheAnimal = 2f;
        float run = struck.enemy.RunSpeed;
        r.Driver.StepSeconds(1f);
        r.Gun.NoofBulletsHit = 1; // the first shot attempt
        r.FireAt(CombatRange.BelowLungs(struck.parts));
        r.Driver.Step(3);
        Assert.True(struck.enemy.HittedAnimal);
        Assert.Equal(0.6f, struck.enemy.TimeForAlertingTheAnimal);

        // Each wait is computed from t0 to an absolute moment, so the time spent on the shot and
        // earlier steps does not add up to an error.
        r.Driver.StepSeconds(t0 + 7.8f - Time.time);
        Assert.False(calm.enemy.TempboolForAlerting || struck.enemy.TempboolForAlerting);
        // Scheduled at 8 s, raised 0.5 s + the delay later: 9.1 s for the struck one, 10.5 s for the calm one.
        r.Driver.StepSeconds(t0 + 9.0f - Time.time);
        Assert.False(struck.enemy.AnimalAlerted);
        r.Driver.StepSeconds(0.2f);
        Assert.True(struck.enemy.AnimalAlerted);
        Assert.False(calm.enemy.AnimalAlerted);
        r.Driver.StepSeconds(t0 + 10.4f - Time.time);
        Assert.False(calm.enemy.AnimalAlerted);
        r.Driver.StepSeconds(0.2f);
        Assert.True(calm.enemy.AnimalAlerted);

        r.Driver.Step();
        foreach (var a in new[] { calm, struck })
        {
            Assert.True(a.enemy.IsUsingNavMesh);
            Assert.Equal(Enemy.AnimRun, a.parts.Animator!.GetInteger(Enemy.CurrentAnim));
            Assert.Equal(r.Player.transform.position.X, a.parts.Agent!.destination.X, 3);
        }
        // The struck animal runs at its former run speed divided by 1.5, which is why that speed
        // was read before the shot.
        Assert.Equal(run / 1.5f, struck.parts.Agent!.speed, 3);
        float d = Vector3.Distance(calm.go.transform.position, r.Player.transform.position);
        r.Driver.StepSeconds(1f);
        // More than two units nearer within a second shows that the run leads toward the player,
        // not away.
        Assert.True(Vector3.Distance(calm.go.transform.position, r.Player.transform.position) < d - 2f);
    }

    [Fact]
    public void AnAnimalWanders()
    {
        using var r = CombatRange.Start(killTarget: 2);
        var a = r.Animal(AnimalKind.Gazelle, 0, 40);
        // Zero removes the wait before the first walk, so the two seconds below are nearly all
        // walking.
        a.enemy.TimeToMoveTheAnimal = 0;
        var from = a.go.transform.position;
        r.Driver.StepSeconds(2f);
        Assert.Equal(Enemy.AnimWalk, a.parts.Animator!.GetInteger(Enemy.CurrentAnim));
        Assert.InRange(a.enemy.targetPosition.X, -400f, 399f);
        Assert.Equal(0f, a.enemy.targetPosition.Y);
        float moved = Vector3.Distance(from.WithY(0), a.go.transform.position.WithY(0));
        // Two seconds of walking should cover about twice the speed; the lower bound of 1.5 leaves
        // room for getting under way.
        Assert.InRange(moved, a.enemy.Speed * 1.5f, a.enemy.Speed * 2.1f);
        // The first idle pause comes T to T + 4 whole seconds after the walk began.
        int p = a.enemy.RandomNumberForMovingTheAnimal;
        Assert.InRange(p, a.enemy.TimetoWaitForAnimal, a.enemy.TimetoWaitForAnimal + 4);
        // Two seconds have already passed, so this lands 0.1 seconds after the pause is due: with
        // p = 5 it steps 3.1 seconds, to 5.1.
        r.Driver.StepSeconds(p - 2f + 0.1f);
        Assert.False(a.enemy.CanMove);
        Assert.Equal(Enemy.AnimIdle, a.parts.Animator.GetInteger(Enemy.CurrentAnim));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)] // a kill shot in flight freezes the creep
    public void AnAttackingAnimalCreepsTheLastEightMetres(int canLevelFail, bool creeps)
    {
        using var r = CombatRange.Start(killTarget: 2);
        // Seven units away is already inside the eight at which the creep takes over, so no
        // approach run is needed.
        var a = r.Animal(AnimalKind.Lion, 0, 7);
        a.enemy.TheAnimalCanattack = true;
        a.enemy.FinalPostoMove = r.Player;
        PrefsStore.SetInt(PrefKeys.CanlevelFail, canLevelFail);
        r.Driver.StepSeconds(1f);
        Assert.True(a.enemy.DistanceIsLess);
        // The agent is off in both cases, so any distance gained comes from the creep and not from
        // path finding.
        Assert.False(a.parts.Agent!.enabled);
        float d = a.go.transform.position.Length();
        // One second of creeping brings it from 7 to 5.5, a pace of 1.5 units per second; a frozen
        // one stays at 7.
        Assert.Equal(creeps ? 5.5f : 7f, d, 1);
    }

    public enum Trigger { Wolf, Blood, Sheep }

    [Theory]
    // trigger, "CanlevelFail", level complete: fails?, seconds until it does
    [InlineData(Trigger.Wolf, 0, false, true, 0f)]
    [InlineData(Trigger.Wolf, 1, false, false, 0f)]
    [InlineData(Trigger.Wolf, 0, true, false, 0f)]
    [InlineData(Trigger.Blood, 0, false, true, 2.5f)]
    [InlineData(Trigger.Blood, 1, false, false, 0f)]
    [InlineData(Trigger.Sheep, 1, false, true, 2f)]   // the protected animal fails even during a kill shot
    [InlineData(Trigger.Sheep, 0, true, false, 0f)]   // but never a won mission
    public void APredatorsTouchFailsTheMission(Trigger trigger, int canLevelFail, bool complete, bool fails, float after)
    {
        using var r = CombatRange.Start(killTarget: 2);
        // The wolf starts far from the player and the sheep, so that no contact happens before the
        // flags are set.
        var wolf = r.Animal(AnimalKind.Wolf, 30, 30);
        GameObject target = r.Player;
        ScreenElement? blood = null;
        var buttons = new GameObject("ButtonsObj");
        switch (trigger)
        {
            case Trigger.Wolf: Contact.AddTrigger<CollisionDetectionWithWolf>(r.Player, 1f); break;
            case Trigger.Blood:
                blood = HudViews.Picture(new ScreenBuilder("HUD"), "Blood", null, 640, 400, 100, 100, 0);
                var t = Contact.AddTrigger<NewCollisionFail>(r.Player, 1f);
                t.BloodImage = blood;
                t.ButtonsObj = buttons;
                break;
            case Trigger.Sheep: target = r.Animal(AnimalKind.Sheep, -30, 30, role: AnimalRole.Protected).go; break;
        }
        // One step lets the new components start before the flags change and the wolf arrives.
        r.Driver.Step();
        PrefsStore.SetInt(PrefKeys.CanlevelFail, canLevelFail);
        r.Manager.LevelCompleted = complete;
        r.Manager.TempBoolForInvokingNextLevel = false; // hold the praise scene off: this is about the fail
        wolf.go.transform.position = target.transform.position + new Vector3(0, 0, 0.5f);
        r.Driver.Step(2);
        if (!fails)
        {
            // Three seconds outlast the longest fail delay in the table, 2.5, so a fail that was
            // merely late would still be caught.
            r.Driver.StepSeconds(3f);
            Assert.Equal(CombatRange.Scene, r.Driver.SceneName);
            return;
        }
        // The log shows that the contact was noticed at once, even where the scene change waits
        // for its delay.
        Assert.True(r.Driver.LogContains(trigger == Trigger.Sheep ? "PlayDead Anim" : Contact.FailLog));
        if (after > 0f)
        {
            Assert.Equal(CombatRange.Scene, r.Driver.SceneName);
            if (blood != null) Assert.True(blood.Shown && !buttons.activeSelf);
            // Brackets the delay: at 0.2 seconds before its end the mission scene must still
            // stand, and the fail scene must follow within 30 steps.
            r.Driver.StepSeconds(after - 0.2f);
            Assert.Equal(CombatRange.Scene, r.Driver.SceneName);
        }
        Assert.True(r.Driver.StepUntilScene("LevelFail", 30));
    }

    [Fact]
    public void AMissionWonWhileTheProtectedAnimalsDeathPlaysIsNotLost()
    {
        using var r = CombatRange.Start(killTarget: 2);
        var wolf = r.Animal(AnimalKind.Wolf, 30, 30);
        var sheep = r.Animal(AnimalKind.Sheep, -30, 30, role: AnimalRole.Protected);
        // The protected animal carries no bullet hit parts, inactive ones included, so the
        // predator's touch is what endangers it here.
        Assert.Null(sheep.go.GetComponentInChildren<AS_BulletHiter>(true));
        r.Manager.TempBoolForInvokingNextLevel = false;
        wolf.go.transform.position = sheep.go.transform.position;
        r.Driver.Step(2);
        Assert.True(r.Driver.LogContains("PlayDead Anim"));
        // The win comes after the death animation has begun but inside the two second delay before
        // the fail, so the fail has to check for a win again when it falls due.
        r.Manager.LevelCompleted = true;
        r.Driver.StepSeconds(3f);
        Assert.Equal(CombatRange.Scene, r.Driver.SceneName);
    }
}
