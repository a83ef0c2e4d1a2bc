using Scopebound.Engine;
using Scopebound.Game.State;

namespace Scopebound.Game.Frontend;

/// <summary>
/// "Loading 1", the loading relay: a screen writes the target scene into <see cref="LevelToLoad"/> and
/// loads this scene, which shows six seconds of staged progress and then loads the target.
/// </summary>
public partial class LoadingNew1 : StagedLoading
{
    /// <summary>The relay scene.</summary>
    public const string SceneName = SceneNames.Loading1;

    private static string levelToLoad = "";

    /// <summary>The scene name the relay loads; "" until first written. Never cleared, so a relay without a new write goes to the last target again.</summary>
    public static string LevelToLoad
    {
        get => levelToLoad;
        set
        {
            levelToLoad = value ?? "";
            WasWritten = true;
        }
    }

    /// <summary>True once anything was written to <see cref="LevelToLoad"/> since the app started.</summary>
    public static bool WasWritten { get; private set; }

    /// <summary>What this relay will load: the last target written, or the menu when nothing ever was.</summary>
    public static string Destination => WasWritten ? levelToLoad : MenuScene;

    protected override string Target => Destination;

    protected override void OnEntry()
    {
        // A relay from a paused or slowed hunt runs its full six seconds at normal speed.
        if (Time.timeScale != 1f) Time.timeScale = 1f;
        Time.fixedDeltaTime = Time.DefaultFixedDeltaTime;
    }

    internal static void ResetStatics()
    {
        levelToLoad = "";
        WasWritten = false;
    }
}
