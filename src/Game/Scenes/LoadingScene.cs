using Scopebound.Engine;
using Scopebound.Game.Frontend;

namespace Scopebound.Game.Scenes;

/// <summary>The loading relay "Loading 1".</summary>
public static class LoadingScene
{
    public static void Register() => SceneManager.Register(LoadingNew1.SceneName, Build);

    private static void Build()
    {
        ControllerScene.Create<LoadingNew1>();
        // Visuals: the title picture, the bar (LoadingBarScale) and the percentage label, bound to the controller's items.
    }
}
