using Scopebound.Engine;
using Scopebound.Game.State;

namespace Scopebound.Game.Scenes;

/// <summary>The hunt that keeps a sheep from the predators charging it.</summary>
public static class LifeSaverScene
{
    public const string SceneName = SceneNames.LifeSaver;

    public static void Register() => SceneManager.Register(SceneName, () => HuntSceneBuilder.Build(HuntMode.LifeSaver));
}
