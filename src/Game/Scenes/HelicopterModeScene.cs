using Scopebound.Engine;
using Scopebound.Game.State;

namespace Scopebound.Game.Scenes;

/// <summary>The helicopter mode's hunting scene: the player shoots from a helicopter drifting ahead.</summary>
public static class HelicopterModeScene
{
    public const string SceneName = SceneNames.HelicopterMode;

    public static void Register() => SceneManager.Register(SceneName, () => HuntSceneBuilder.Build(HuntMode.HelicopterMode));
}
