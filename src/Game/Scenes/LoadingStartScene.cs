using Scopebound.Engine;
using Scopebound.Game.Frontend;

namespace Scopebound.Game.Scenes;

/// <summary>The start screen with the staged progress, on to the menu.</summary>
public static class LoadingStartScene
{
    public static void Register() => SceneManager.Register(Loading.SceneName, Build);

    private static void Build()
    {
        ControllerScene.Create<Loading>();
        // Visuals: the title picture, the bar (LoadingBarScale) and the percentage label, bound to the controller's items.
    }
}
