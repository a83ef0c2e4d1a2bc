using Scopebound.Engine;
using Scopebound.Game.Hunt.Results;

namespace Scopebound.Game.Scenes;

/// <summary>The level-complete screen.</summary>
public static class LevelCompleteScene
{
    public static void Register() => SceneManager.Register(LevelComplete.SceneName, Build);

    private static void Build()
    {
        ControllerScene.Create<LevelComplete>();
        // Visuals: textures, labels, effects and sprites bound to the controller's Items; NextBtn's hit calls NextBtnHit(), a press on ContinueBtnTex calls ContinueBtnTexPressed().
    }
}
