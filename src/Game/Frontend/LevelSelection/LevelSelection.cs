using Scopebound.Engine;
using Scopebound.Game.State;

namespace Scopebound.Game.Frontend;

/// <summary>
/// The level selection of regions 2 to 6 "LevelSelection". For now only the statics it shares with the
/// rifle screens; they survive scene loads.
/// </summary>
public sealed class LevelSelection : Behaviour
{
    public const string SceneName = SceneNames.LevelSelection;

    /// <summary>The number (1..11) of the mode shown; the pre-hunt rifle screen reads it.</summary>
    public static int CurrentCount;

    /// <summary>The rifle screens' return state: "CameToGunSelFromLevelsel" (NEXT), "CameToGunChngFromLevelsel" (new rifle), "None".</summary>
    public static string ToWhichStatePlayerMovedFromLevelSel = "";

    internal static void ResetStatics()
    {
        CurrentCount = 0;
        ToWhichStatePlayerMovedFromLevelSel = "";
    }
}
