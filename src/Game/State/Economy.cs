using Scopebound.Engine;

namespace Scopebound.Game.State;

/// <summary>
/// The player's cash ("TotalScore"), badges ("TotalBadges") and energy ("Energy") in the store. Every
/// screen and rule that changes them goes through here; a credit stops at the largest integer instead of
/// wrapping negative.
/// </summary>
public static class Economy
{
    public static int Cash => PrefsStore.GetInt(PrefKeys.TotalScore);
    public static int Badges => PrefsStore.GetInt(PrefKeys.TotalBadges);
    public static int Energy => PrefsStore.GetInt(PrefKeys.Energy);

    /// <summary>The energy as the header shows it: "7/10".</summary>
    public static string EnergyText => Energy + "/" + EnergyCalculator.Full;

    /// <summary>Adds cash; returns the new total.</summary>
    public static int AddCash(int amount) => Add(PrefKeys.TotalScore, amount);

    /// <summary>Adds badges; returns the new total.</summary>
    public static int AddBadges(int amount) => Add(PrefKeys.TotalBadges, amount);

    /// <summary>Adds energy (a refill or a purchase); returns the new count.</summary>
    public static int AddEnergy(int amount) => Add(PrefKeys.Energy, amount);

    /// <summary>Takes one unit of energy when there is some; false, and nothing taken, at 0 or below.</summary>
    public static bool SpendEnergy()
    {
        if (Energy <= 0) return false;
        TakeEnergy();
        return true;
    }

    /// <summary>Takes one unit without testing it (the first mission's start may leave -1).</summary>
    public static void TakeEnergy() => Add(PrefKeys.Energy, -1);

    private static int Add(string key, int amount)
    {
        long sum = (long)PrefsStore.GetInt(key) + amount;
        int value = (int)Math.Clamp(sum, int.MinValue, int.MaxValue);
        PrefsStore.SetInt(key, value);
        return value;
    }
}
