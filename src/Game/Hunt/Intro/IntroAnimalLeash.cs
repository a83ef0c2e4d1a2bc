using System.Numerics;
using Scopebound.Engine;

namespace Scopebound.Game.Hunt;

/// <summary>
/// Keeps the guided mission's animal where a new player can still reach it. It grazes on its spot; a shot
/// startles it as any animal (the alarm of its own behaviour), but it runs to the next of a few refuges in
/// front of the player rather than at the player, and calms down there. The next shot startles it again.
/// The mission has no time limit and no way out, so losing the animal would leave the player stuck.
/// </summary>
public sealed class IntroAnimalLeash : Behaviour
{
    /// <summary>Reached within this many metres, or after this long a run, the animal calms down.</summary>
    public const float Arrived = 2.5f, LongestRun = 10f;

    public Enemy? Animal;
    /// <summary>What the animal runs to (its <c>FinalPostoMove</c>); moved from refuge to refuge.</summary>
    public GameObject? Refuge;
    /// <summary>Ground spots (x, z), each within the view's reach.</summary>
    public Vector2[] Refuges = [];
    public int Next;

    private int shotsSeen;
    private float runStarted = -1f;

    public override void Start() => MoveRefuge();

    public override void Update()
    {
        if (Animal == null || Refuge == null) return;
        var status = Animal.StatusOfAnimal;
        if (status != null && status.AnimalisDead) return;

        int shots = Enemy.RifleInUse()?.NoofBulletsHit ?? 0;
        // Calm and shot at again: let its own alarm run once more.
        if (!Animal.AnimalAlerted && Animal.TempboolForAlerting && shots > shotsSeen && !IsAlarmPending())
            Animal.TempboolForAlerting = false;

        if (!Animal.AnimalAlerted || Animal.TheBulletGoingToHitAnim) { runStarted = -1f; return; }
        if (runStarted < 0f) runStarted = Time.time;
        var at = Animal.transform.position;
        var to = Refuge.transform.position;
        bool there = Vector2.Distance(new Vector2(at.X, at.Z), new Vector2(to.X, to.Z)) < Arrived;
        if (there || Time.time - runStarted > LongestRun) Calm(shots);
    }

    private bool IsAlarmPending() => Animal != null
        && (Animal.IsInvoking(nameof(Enemy.AlertTheAnimal1)) || Animal.IsInvoking(nameof(Enemy.AlertTheAnimal)));

    private void Calm(int shots)
    {
        var enemy = Animal!;
        enemy.AnimalAlerted = false;
        enemy.IsUsingNavMesh = false;
        if (enemy.navmesh != null && enemy.navmesh.isActiveAndEnabled) enemy.navmesh.ResetPath();
        enemy.DeerAnimControler?.SetInteger(Enemy.CurrentAnim, Enemy.AnimIdle);
        shotsSeen = shots;
        runStarted = -1f;
        MoveRefuge();
    }

    private void MoveRefuge()
    {
        if (Refuge == null || Refuges.Length == 0) return;
        var p = Refuges[Next % Refuges.Length];
        Next++;
        var ground = new Vector3(p.X, 0f, p.Y);
        Refuge.transform.position = new Vector3(p.X, HuntAnimals.GroundHeight(ground), p.Y);
    }
}
