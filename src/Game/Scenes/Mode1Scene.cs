using Scopebound.Engine;
using Scopebound.Game.State;

namespace Scopebound.Game.Scenes;

/// <summary>The first mode's hunting scene, on the savanna.</summary>
public static class Mode1Scene
{
    public const string SceneName = SceneNames.Mode1;

    public static void Register() => SceneManager.Register(SceneName, () => HuntSceneBuilder.Build(HuntMode.Mode1));
}
