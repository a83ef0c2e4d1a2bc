using Scopebound.Engine;
using Scopebound.Game.State;

namespace Scopebound.Game.Scenes;

/// <summary>The jeep mode's hunting scene: the player shoots from a jeep that drives itself round its waypoints.</summary>
public static class SafariModeScene
{
    public const string SceneName = SceneNames.SafariMode;

    public static void Register() => SceneManager.Register(SceneName, () => HuntSceneBuilder.Build(HuntMode.JeepMode));
}
