namespace Scopebound.Game.Armoury;

/// <summary>The energy store's trades, tile 1 to 6: badges it costs, energy it gives. Energy is not capped here.</summary>
public static class EnergyExchange
{
    public static readonly (int cost, int gain)[] Tiles = [(20, 5), (40, 15), (65, 20), (95, 40), (120, 65), (150, 80)];
}
