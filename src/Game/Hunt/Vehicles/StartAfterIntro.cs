using Scopebound.Engine;

namespace Scopebound.Game.Hunt;

/// <summary>On the level object: sets a ride moving once the intro camera has had its 6 s.</summary>
public sealed class StartAfterIntro : Behaviour
{
    public Behaviour? Mover;
    public float Delay = IntroCamera.DefaultDuration;

    public override void Start() => Invoke(nameof(Go), Delay);

    public void Go()
    {
        if (Mover != null) Mover.enabled = true;
    }
}
