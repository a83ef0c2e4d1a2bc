using Scopebound.Engine;

namespace Scopebound.Game.Hunt;

/// <summary>A trigger volume that turns the obstacle avoidance of a vehicle driving through it on or off.</summary>
public sealed class SwitchOAMode : Behaviour
{
    public string tagName = "Untagged";
    public bool switchUseOaTo;

    public override void OnTriggerEnter(Collider other)
    {
        var root = other.transform.root;
        if (root.gameObject.tag != tagName) return;
        var driver = root.GetComponentInChildren<AIDriverController>();
        if (driver != null) driver.SwitchOaMode(switchUseOaTo);
    }
}
