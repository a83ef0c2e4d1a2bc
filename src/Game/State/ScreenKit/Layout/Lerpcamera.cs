using Scopebound.Engine;

namespace Scopebound.Game.State;

/// <summary>Follows a target: moves toward it by linear interpolation with factor frame time × 25.</summary>
public class Lerpcamera : Behaviour
{
    public GameObject? TargetGameObj;

    public override void Update()
    {
        if (TargetGameObj == null) return;
        transform.position = Vec.Lerp(transform.position, TargetGameObj.transform.position, Time.deltaTime * 25f);
    }
}
