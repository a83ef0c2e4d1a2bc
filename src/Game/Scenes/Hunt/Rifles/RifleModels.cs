using Scopebound.Game.Hunt;

namespace Scopebound.Game.Scenes;

public static class RifleModels
{
    public static void Dress(Gun gun, int index) { }
}
