using Scopebound.Engine;

namespace Scopebound.Game.State;

/// <summary>First-run initialiser: writes every missing default, and turns sound and music back on.</summary>
public sealed class PlayerprefsScript : Behaviour
{
    public override void Start() => PrefsSchema.ApplyFirstRunDefaults();
}
