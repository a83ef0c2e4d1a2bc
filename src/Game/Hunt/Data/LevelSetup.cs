using Scopebound.Engine;
using Scopebound.Game.State;

namespace Scopebound.Game.Hunt;

/// <summary>Picks the layout when the level object is shown (after Hunt, or at once in a free hunt).</summary>
public static class LevelSetup
{
    /// <summary>
    /// The layout of the selected mission ("SelectedLevelNo"; with <paramref name="byFinishedCount"/> in
    /// <see cref="HuntMode.Mode1"/>, its finished count instead). A free hunt in Mode1 draws one of the first four.
    /// An index without a layout is logged and clamped by <see cref="MissionTable.Get"/>.
    /// </summary>
    public static LayoutChoice Choose(HuntMode mode, bool byFinishedCount = false)
    {
        mode = MissionTable.For(mode).Mode; // an unknown mode is logged there and becomes Mode1
        LayoutChoice choice;
        if (mode == HuntMode.Mode1 && PrefsStore.GetInt(PrefKeys.SelectedFreeMode) == 1)
        {
            choice = new LayoutChoice(MissionTable.FreeHuntMission(), true);
            Log.Info("Free Mode");
        }
        else
        {
            int i = mode == HuntMode.Mode1 && byFinishedCount
                ? HuntModes.Finished(HuntMode.Mode1)
                : PrefsStore.GetInt(PrefKeys.SelectedLevelNo);
            choice = new LayoutChoice(MissionTable.Get(mode, i), false);
        }
        // The same label for every mode; the jeep and helicopter set-ups, and the tiger scene (no set-up of its own), stay quiet.
        if (mode is not (HuntMode.JeepMode or HuntMode.HelicopterMode or HuntMode.TigerZone))
            Log.Info("Number Of Levels Unlocked In Mode1=", HuntModes.Finished(mode));
        return choice;
    }
}
