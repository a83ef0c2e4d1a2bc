using Scopebound.Engine;

namespace Scopebound.Game.Armoury;

/// <summary>Kept as an empty behaviour: the daily bonus itself lives on the main menu.</summary>
public sealed class DailyBonusScript : Behaviour
{
}
