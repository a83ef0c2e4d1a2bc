using Scopebound.Engine;

namespace Scopebound.Game.Hunt;

/// <summary>
/// Poses a bonus animal by its agent: the run while it heads for the end point, standing once it is there.
/// Its health sets the animator's "Dead", which holds the fall whatever this asks.
/// </summary>
public sealed class BonusRunner : Behaviour
{
    /// <summary>Closer than this to its destination the animal stands.</summary>
    public const float Arrived = 1f;

    private NavMeshAgent? agent;
    private Animator? animator;

    public override void Start()
    {
        agent = GetComponent<NavMeshAgent>();
        animator = GetComponentInChildren<Animator>(true);
    }

    public override void Update()
    {
        if (animator == null) return;
        bool running = agent != null && agent.isActiveAndEnabled && (agent.pathPending || agent.remainingDistance > Arrived);
        animator.SetInteger(Enemy.CurrentAnim, running ? Enemy.AnimRun : Enemy.AnimIdle);
    }
}
