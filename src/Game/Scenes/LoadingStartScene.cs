using Scopebound.Engine;
using Scopebound.Game.Frontend;

namespace Scopebound.Game.Scenes;

/// <summary>The start screen with the staged progress, on to the menu.</summary>
public static class LoadingStartScene
{
    public static void Register() => SceneManager.Register(Loading.SceneName, () => LoadingScene.Build(ControllerScene.Create<Loading>()));
}
