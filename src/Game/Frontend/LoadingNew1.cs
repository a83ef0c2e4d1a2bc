using Scopebound.Engine;

namespace Scopebound.Game.Frontend;

/// <summary>The loading relay's target: the scene that "Loading 1" loads next. Never cleared once written.</summary>
public partial class LoadingNew1 : Behaviour
{
    /// <summary>The relay scene.</summary>
    public const string SceneName = "Loading 1";

    private static string levelToLoad = "";

    /// <summary>The scene name the relay loads; "" until first written.</summary>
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

    internal static void ResetStatics()
    {
        levelToLoad = "";
        WasWritten = false;
    }
}
