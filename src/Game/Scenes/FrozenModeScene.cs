/*
 * Binds its scene name to a lambda, so HuntSceneBuilder does the HuntMode.FrozenZone work only
 * when that runs.
 */
using Scopebound.Engine;
using Scopebound.Game.State;

namespace Scopebound.Game.Scenes;

/// <summary>The first snow mode's hunting scene.</summary>
public static class FrozenModeScene
{
    public const string SceneName = SceneNames.FrozenMode;

    public static void Register() => SceneManager.Register(SceneName, () => HuntSceneBuilder.Build(HuntMode.FrozenZone));
}
