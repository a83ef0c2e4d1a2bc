using Scopebound.Game.State;
namespace Scopebound.Game.Frontend;

/// <summary>Start screen: the staged progress of the relay, always on to the menu. Leaves the time scale alone.</summary>
public sealed class Loading : StagedLoading
{
    public const string SceneName = SceneNames.Loading;

    /// <summary>Only this screen reads and writes it; null until its first start.</summary>
    public static string? LevelToLoad;

    protected override string Target => LevelToLoad ?? MenuScene;

    protected override void OnEntry()
    {
        LevelToLoad ??= MenuScene;
    }

    internal static void ResetStatics() => LevelToLoad = null;
}
