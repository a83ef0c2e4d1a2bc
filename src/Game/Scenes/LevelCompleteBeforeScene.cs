using Scopebound.Engine;
using Scopebound.Game.Hunt.Results;

namespace Scopebound.Game.Scenes;

/// <summary>The praise screen after a won mission.</summary>
public static class LevelCompleteBeforeScene
{
    public static void Register() => SceneManager.Register(LevelCompleteBefore.SceneName, Build);

    private static void Build()
    {
        ControllerScene.Create<LevelCompleteBefore>();
        // Visuals: textures, labels and the Continue texture bound to the controller's Items; a press on ContinueBtn calls ContinueBtnPressed().
    }
}
