using System.Numerics;
using Scopebound.Game.State;

namespace Scopebound.Game.Hunt;

/// <summary>How dangerous a mode's animals are.</summary>
public enum AnimalThreat
{
    /// <summary>Alerted animals run at the player but a contact does no harm.</summary>
    None,
    /// <summary>The animals may attack (<c>TheAnimalCanattack</c>): an alerted predator that reaches the player fails the mission.</summary>
    Attack,
    /// <summary>When the intro ends the animals attack and run at once (<c>TheAnimalCanattack</c> and
    /// <c>KillorGetKilledTheme</c>), at the protected animal.</summary>
    ChargeAfterIntro,
}
