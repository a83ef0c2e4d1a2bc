using Scopebound.Engine;
using Scopebound.Game.Frontend;

namespace Scopebound.Game.Scenes;

/// <summary>The start screen that waits two seconds, then opens the menu.</summary>
public static class LoadingNewScene
{
    public static void Register() => SceneManager.Register(LoadingNew.SceneName, Build);

    private static void Build()
    {
        ControllerScene.Create<LoadingNew>();
        // Visuals: a plain loading picture.
    }
}
