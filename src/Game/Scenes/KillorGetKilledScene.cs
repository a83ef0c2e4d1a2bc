using Scopebound.Engine;
using Scopebound.Game.State;

namespace Scopebound.Game.Scenes;

/// <summary>The night hunt whose predators attack the player.</summary>
public static class KillorGetKilledScene
{
    public const string SceneName = SceneNames.KillorGetKilled;

    public static void Register() => SceneManager.Register(SceneName, () => HuntSceneBuilder.Build(HuntMode.KillorGetKilled));
}
