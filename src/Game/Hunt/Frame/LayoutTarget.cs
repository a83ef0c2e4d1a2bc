using Scopebound.Engine;

namespace Scopebound.Game.Hunt;

/// <summary>Gives the level manager its layout's kill target when the layout is shown.</summary>
public sealed class LayoutTarget : Behaviour
{
    public GameManagerMode1? Manager;
    public int NoOFAnimalsToHit = 1;

    public void Set(GameManagerMode1 gm, int target)
    {
        Manager = gm;
        NoOFAnimalsToHit = target;
    }

    public override void OnEnable()
    {
        if (Manager != null) Manager.NoOFAnimalsToHit = NoOFAnimalsToHit;
    }
}
