/*
 * Registers a deferred build: HuntSceneBuilder assembles the scene for HuntMode.FrozenMode2 when
 * the scene manager runs the lambda.
 */
using Scopebound.Engine;
using Scopebound.Game.State;

namespace Scopebound.Game.Scenes;

/// <summary>The second snow mode's hunting scene.</summary>
public static class FrozenMode2Scene
{
    public const string SceneName = SceneNames.FrozenMode2;

    public static void Register() => SceneManager.Register(SceneName, () => HuntSceneBuilder.Build(HuntMode.FrozenMode2));
}
