using Scopebound.Engine;
using Scopebound.Game.Services;

namespace Scopebound.Game.Scenes;

/// <summary>Scene 1, "BaseScene": the menu ad before the game's first scene.</summary>
public static class MenuAdScene
{
    public const string Name = PluginManager.BaseSceneName;

    public static void Register() => SceneManager.Register(Name, Build);

    private static void Build() => new GameObject("MenuAd").AddComponent<MenuAdHandler_Quilmar>();
}
