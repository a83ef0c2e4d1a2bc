using Scopebound.Engine;
using Scopebound.Game.Frontend;

namespace Scopebound.Game.Scenes;

/// <summary>The start screen with the start-up movie.</summary>
public static class IntroScene
{
    public static void Register() => SceneManager.Register(VideoPlay.SceneName, Build);

    private static void Build()
    {
        ControllerScene.Create<VideoPlay>();
        // Visuals: the title sequence drawn from the controller's Movie (IntroMovie.Progress) on a black background.
    }
}
