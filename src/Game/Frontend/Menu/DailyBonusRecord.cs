using Scopebound.Engine;
using Scopebound.Game.State;

namespace Scopebound.Game.Frontend;

/// <summary>
/// The daily-bonus bookkeeping on the stored record. The day offset is the day of the month minus the
/// base day "TotalDays"; when the month changes, the lengths of the months that passed come off the base
/// day, so offsets keep counting across month and year ends (a leap February counts 29).
/// </summary>
public static class DailyBonusRecord
{
    /// <summary>Runs the bookkeeping for the given date (UTC); true when a bonus page is pending afterwards.</summary>
    public static bool Compute(DateTime today)
    {
        int month = today.Month, day = today.Day;
        if (Get(PrefKeys.TempForMonth) == 0) Set(PrefKeys.MonthNumber, month);
        int lastMonth = Get(PrefKeys.MonthNumber);
        if (lastMonth != month) MonthChanged(lastMonth, today);
        if (Get(PrefKeys.DifferentDate) == 0 && Get(PrefKeys.Previousvalue) == 0) Set(PrefKeys.TotalDays, day);
        int offset = day - Get(PrefKeys.TotalDays);
        Set(PrefKeys.DifferentDate, offset);
        int due = Get(PrefKeys.Previousvalue);
        if (offset == due)
        {
            Set(PrefKeys.CallTheDailyBonus, 1);
            Set(PrefKeys.CurrentDayCount, Get(PrefKeys.CurrentDayCount) + 1);
        }
        else if (offset > due)
        {
            Set(PrefKeys.CurrentDayCount, 1);
            Set(PrefKeys.CallTheDailyBonus, 1);
        }
        return Get(PrefKeys.CallTheDailyBonus) == 1;
    }

    private static void MonthChanged(int lastMonth, DateTime today)
    {
        Set(PrefKeys.MonthNumber, today.Month);
        if (today.Month > lastMonth) Set(PrefKeys.ValueToAdd, Get(PrefKeys.Previousvalue) + Get(PrefKeys.TotalDays) - 1);
        if (lastMonth is < 1 or > 12)
        {
            Log.Warn("daily bonus: stored month " + lastMonth + " is not a month; the record keeps its base day");
            return;
        }
        Set(PrefKeys.TotalDays, Get(PrefKeys.TotalDays) - DaysOfMonthsPassed(lastMonth, today));
    }

    /// <summary>The days of the months from <paramref name="lastMonth"/> up to the one before today's (a year end wraps).</summary>
    public static int DaysOfMonthsPassed(int lastMonth, DateTime today)
    {
        int days = 0, y = today.Year, m = today.Month;
        for (int i = 0; i < 12; i++)
        {
            if (--m == 0) { m = 12; y--; }
            days += DateTime.DaysInMonth(y, m);
            if (m == lastMonth) break;
        }
        return days;
    }

    /// <summary>The cash of a streak day: 100 per day up to the seventh, 700 from then on.</summary>
    public static int CashFor(int streakDay) => streakDay > 7 ? 700 : 100 * Math.Max(0, streakDay);

    private static int Get(string key) => PrefsStore.GetInt(key);
    private static void Set(string key, int value) => PrefsStore.SetInt(key, value);
}
