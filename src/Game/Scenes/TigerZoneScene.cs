using Scopebound.Engine;
using Scopebound.Game.State;

namespace Scopebound.Game.Scenes;

/// <summary>The jungle hunt of tigers, which shows the selected layout without a set-up of its own.</summary>
public static class TigerZoneScene
{
    public const string SceneName = SceneNames.TigerZone;

    public static void Register() => SceneManager.Register(SceneName, () => HuntSceneBuilder.Build(HuntMode.TigerZone));
}
