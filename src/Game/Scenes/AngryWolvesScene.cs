/*
 * Ties the scene name to a factory for the angry wolf hunt; registering passes the factory, not a
 * built scene.
 */
using Scopebound.Engine;
using Scopebound.Game.State;

namespace Scopebound.Game.Scenes;

/// <summary>The night hunt of attacking wolves.</summary>
public static class AngryWolvesScene
{
    public const string SceneName = SceneNames.AngryWolves;

    public static void Register() => SceneManager.Register(SceneName, () => HuntSceneBuilder.Build(HuntMode.AngryWolfs));
}
