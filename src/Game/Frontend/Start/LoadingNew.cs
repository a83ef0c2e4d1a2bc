/*
 * Start writes the menu's name to the static LevelToLoad, replacing any earlier value, and
 * schedules LoadTheLevel by name, which reads the field only when it fires.
 */
using Scopebound.Engine;
using Scopebound.Game.State;

namespace Scopebound.Game.Frontend;

/// <summary>Start screen: waits two seconds, then loads the menu.</summary>
public sealed class LoadingNew : Behaviour
{
    public const string SceneName = SceneNames.LoadingNew;

    public static string? LevelToLoad;

    public override void Start()
    {
        LevelToLoad = StagedLoading.MenuScene;
        Invoke(nameof(LoadTheLevel), 2f);
    }

    public void LoadTheLevel() => SceneManager.LoadScene(LevelToLoad ?? StagedLoading.MenuScene);

    internal static void ResetStatics() => LevelToLoad = null;
}
