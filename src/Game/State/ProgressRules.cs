using Scopebound.Engine;
using Scopebound.Game.Frontend;

namespace Scopebound.Game.State;

/// <summary>The rules of mode progress that several screens run.</summary>
public static class ProgressRules
{
    // Each step: when the mode's count equals its size, write next = 1, this = 2, previous = 3 (in that order).
    private static readonly (HuntMode done, HuntMode next, HuntMode? before)[] ChainSteps =
    [
        (HuntMode.Mode1, HuntMode.Mode2, null),
        (HuntMode.Mode2, HuntMode.JeepMode, HuntMode.Mode1),
        (HuntMode.JeepMode, HuntMode.WaterZone, HuntMode.Mode2),
        (HuntMode.WaterZone, HuntMode.FrozenZone, HuntMode.JeepMode),
        (HuntMode.FrozenZone, HuntMode.HelicopterMode, HuntMode.WaterZone),
        (HuntMode.HelicopterMode, HuntMode.KillorGetKilled, HuntMode.FrozenZone),
        (HuntMode.KillorGetKilled, HuntMode.LifeSaver, HuntMode.HelicopterMode),
        (HuntMode.LifeSaver, HuntMode.AngryWolfs, HuntMode.KillorGetKilled),
        (HuntMode.AngryWolfs, HuntMode.FrozenMode2, HuntMode.LifeSaver),
        (HuntMode.FrozenMode2, HuntMode.TigerZone, HuntMode.AngryWolfs),
    ];

    /// <summary>Derives the mode flags from the finished counts; all ten steps run every time.</summary>
    public static void ModeChain()
    {
        foreach (var (done, next, before) in ChainSteps)
        {
            if (HuntModes.Finished(done) != HuntModes.Size(done)) continue;
            HuntModes.SetFlag(next, (int)ModeProgress.Current);
            HuntModes.SetFlag(done, (int)ModeProgress.JustCompleted);
            if (before != null) HuntModes.SetFlag(before.Value, (int)ModeProgress.CompletedEarlier);
        }
    }

    /// <summary>Opens the mission strip of mode number 1..11 (the level selection's numbering).</summary>
    public static StripOpening OpenStrip(int modeNumber)
    {
        var info = HuntModes.ByNumber(modeNumber);
        if (info == null)
        {
            Log.Warn("OpenStrip: no mode with number " + modeNumber);
            return StripOpening.Closed;
        }
        if (HuntModes.Flag(info.Mode) < 1 || !info.StripCondition()) return StripOpening.Closed;
        if (info.Mode == HuntMode.Mode1) return StripOpening.OpenedMode1;
        if (HuntModes.Finished(info.Mode) < info.Size)
        {
            PrefsStore.SetInt(PrefKeys.CanShowTheHuntFactor, 1);
            return StripOpening.OpenedNewest;
        }
        ReplayReset(info.Mode);
        return StripOpening.Replay;
    }

    /// <summary>Makes a finished mode current again for replays; every other flag becomes 0 (Mode1 3 when Mode2 reopens).</summary>
    public static void ReplayReset(HuntMode mode)
    {
        foreach (var m in HuntModes.All) HuntModes.SetFlag(m.Mode, m.Mode == mode ? 1 : 0);
        if (mode == HuntMode.Mode2) HuntModes.SetFlag(HuntMode.Mode1, (int)ModeProgress.CompletedEarlier);
        PrefsStore.SetInt(PrefKeys.SelectedLevelNo, 1);
        PrefsStore.SetInt(PrefKeys.CanShowTheHuntFactor, 0);
    }

    /// <summary>The order in which a won mission is booked into the modes.</summary>
    public static readonly IReadOnlyList<HuntMode> BookingOrder =
    [
        HuntMode.Mode1, HuntMode.Mode2, HuntMode.WaterZone, HuntMode.JeepMode, HuntMode.FrozenZone, HuntMode.LifeSaver,
        HuntMode.KillorGetKilled, HuntMode.HelicopterMode, HuntMode.AngryWolfs, HuntMode.FrozenMode2, HuntMode.TigerZone,
    ];

    /// <summary>Counts a won mission into the current mode (nothing in a free hunt).</summary>
    public static void LevelWonBooking()
    {
        if (PrefsStore.GetInt(PrefKeys.SelectedFreeMode) == 1) return;
        foreach (var m in BookingOrder)
        {
            if (HuntModes.Flag(m) != (int)ModeProgress.Current) continue;
            if (PrefsStore.GetInt(PrefKeys.SelectedLevelNo) == HuntModes.Finished(m))
            {
                HuntModes.SetFinished(m, HuntModes.Finished(m) + 1);
                PrefsStore.SetInt(PrefKeys.TextDisplayCount, PrefsStore.GetInt(PrefKeys.TextDisplayCount) + 1);
                PrefsStore.SetInt(PrefKeys.CanAddTheScore, 0);
            }
            else PrefsStore.SetInt(PrefKeys.CanAddTheScore, 1);
        }
    }

    private static readonly (HuntMode mode, int count, int position)[] BonusTests =
    [
        (HuntMode.Mode1, 5, 0), (HuntMode.Mode2, 7, 1), (HuntMode.WaterZone, 10, 3), (HuntMode.JeepMode, 10, 2),
        (HuntMode.FrozenZone, 10, 4), (HuntMode.LifeSaver, 10, 7), (HuntMode.KillorGetKilled, 10, 6),
        (HuntMode.HelicopterMode, 10, 5), (HuntMode.AngryWolfs, 10, 8), (HuntMode.FrozenMode2, 10, 9),
    ];

    /// <summary>Offers a bonus level once per finished mode, in chain order. The caller writes "BonusLevel" 0 first.</summary>
    public static void BonusLevelOffer()
    {
        foreach (var (mode, count, position) in BonusTests)
        {
            if (HuntModes.Finished(mode) != count || PrefsStore.GetInt(PrefKeys.NoOfTimesBonusLevelPlayed) != position) continue;
            PrefsStore.SetInt(PrefKeys.BonusLevel, 1);
            PrefsStore.SetInt(PrefKeys.NoOfTimesBonusLevelPlayed, position + 1);
        }
    }

    private static readonly HuntMode[] StartOrder =
    [
        HuntMode.Mode1, HuntMode.Mode2, HuntMode.AngryWolfs, HuntMode.WaterZone, HuntMode.FrozenZone, HuntMode.LifeSaver,
        HuntMode.KillorGetKilled, HuntMode.FrozenMode2, HuntMode.JeepMode, HuntMode.HelicopterMode, HuntMode.TigerZone,
    ];

    /// <summary>Starts the current mode's scene through the loading relay for one unit of energy. False when nothing started.</summary>
    public static bool LevelStart()
    {
        bool started = false;
        foreach (var m in StartOrder)
        {
            if (HuntModes.Flag(m) != (int)ModeProgress.Current || !Economy.SpendEnergy()) continue;
            LoadingNew1.LevelToLoad = HuntModes.SceneOf(m);
            SceneManager.LoadScene(LoadingNew1.SceneName);
            started = true;
        }
        return started;
    }
}
