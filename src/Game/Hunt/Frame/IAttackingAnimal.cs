using System.Numerics;
using Scopebound.Engine;
using Scopebound.Game.State;

namespace Scopebound.Game.Hunt;

/// <summary>What <see cref="MakeLevelFail"/> arms in the protect-the-sheep mode when the intro ends.</summary>
public interface IAttackingAnimal
{
    bool TheAnimalCanattack { get; set; }
    bool KillorGetKilledTheme { get; set; }
}
