using Scopebound.Engine;
using Scopebound.Game.State;

namespace Scopebound.Game.Scenes;

/// <summary>The second mode's hunting scene, in the woodland.</summary>
public static class Mode2WildLifeScene
{
    public const string SceneName = SceneNames.Mode2WildLife;

    public static void Register() => SceneManager.Register(SceneName, () => HuntSceneBuilder.Build(HuntMode.Mode2));
}
