using Scopebound.Engine;
using Scopebound.Game.Hunt.Results;

namespace Scopebound.Game.Scenes;

/// <summary>The level-fail screen.</summary>
public static class LevelFailScene
{
    public static void Register() => SceneManager.Register(LevelFail.SceneName, Build);

    private static void Build()
    {
        ControllerScene.Create<LevelFail>();
        // Visuals: the hint pop-up, the totals and the sliding NEXT bound to the controller's Items; NextBtn's hit calls NextBtnHit().
    }
}
