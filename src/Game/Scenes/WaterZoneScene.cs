/*
 * Registers the river scene under its name, with a callback that runs the hunt builder in
 * WaterZone mode.
 */
using Scopebound.Engine;
using Scopebound.Game.State;

namespace Scopebound.Game.Scenes;

/// <summary>The river's hunting scene.</summary>
public static class WaterZoneScene
{
    public const string SceneName = SceneNames.WaterZone;

    public static void Register() => SceneManager.Register(SceneName, () => HuntSceneBuilder.Build(HuntMode.WaterZone));
}
