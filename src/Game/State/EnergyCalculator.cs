using System.Globalization;
using Scopebound.Engine;

namespace Scopebound.Game.State;

/// <summary>
/// Gives energy back over time: one unit per 1201 s while the game runs and the energy is below 10, and
/// at each start the whole periods that passed since the previous start. Publishes the countdown text
/// that the energy displays show.
/// </summary>
public sealed class EnergyCalculator : PersistentSingleton<EnergyCalculator>
{
    public const int Full = 10;
    public const int CountDownLength = 1201;
    public const string EnergyKey = "Energy";
    public const string SysStringKey = "sysString";

    /// <summary>Time to the next unit as "m:ss"; "" while no countdown runs.</summary>
    public static string CountDownTimer = "";

    public DateTime currentDate;
    public int TotalSeconds;
    public int Period = CountDownLength;
    public int Timer = 60;
    public bool TimerOn;

    internal static void ResetStatics() => CountDownTimer = "";

    public override void Start() => CatchUp();

    private void CatchUp()
    {
        Screen.sleepTimeout = Screen.NeverSleep;
        currentDate = DeviceClock.Now;
        DateTime nowUtc = DeviceClock.UtcNow;
        if (!PrefsStore.HasKey(SysStringKey)) PrefsStore.SetString(SysStringKey, EncodeSysString(nowUtc));

        string stored = PrefsStore.GetString(SysStringKey);
        if (!TryDecodeSysString(stored, out DateTime lastUtc))
        {
            Log.Warn("EnergyCalculator: could not read the stored start time \"" + stored + "\"; counting from now");
            lastUtc = nowUtc;
        }
        // Both moments in UTC, so a change of time zone or daylight saving does not stretch the gap.
        TotalSeconds = Mathx.RoundToInt((float)(nowUtc - lastUtc).TotalSeconds);

        int energy = PrefsStore.GetInt(EnergyKey);
        if (energy <= Full - 1)
        {
            // A clock set back gives negative periods and takes them away (never below 0), so a clock
            // moved forward and back again does not pay twice.
            int periods = Period > 0 ? TotalSeconds / Period : 0;
            if (periods < 0)
                Log.Warn("EnergyCalculator: the clock is " + (-TotalSeconds) + " s behind the last start; taking " + (-periods) + " periods away");
            PrefsStore.SetInt(EnergyKey, Math.Clamp(energy + periods, 0, Full));
        }
        PrefsStore.SetString(SysStringKey, EncodeSysString(nowUtc));
    }

    public override void Update()
    {
        if (PrefsStore.GetInt(EnergyKey) <= Full - 1 && !TimerOn)
        {
            Timer = CountDownLength;
            InvokeRepeating(nameof(CountDown), 1f, 1f);
            TimerOn = true;
        }
        if (TimerOn && Timer <= 0)
        {
            Timer = CountDownLength;
            CancelInvoke(nameof(CountDown));
            CountDownTimer = "";
            TimerOn = false;
            Economy.AddEnergy(1);
        }
    }

    public void CountDown()
    {
        Timer -= 1;
        float minutes = MathF.Floor(Timer / 60f);
        float seconds = Timer - minutes * 60f;
        CountDownTimer = string.Format(CultureInfo.InvariantCulture, "{0:0}:{1:00}", minutes, seconds);
        if (PrefsStore.GetInt(EnergyKey) >= Full)
        {
            CancelInvoke(nameof(CountDown));
            CountDownTimer = "";
            TimerOn = false;
        }
    }

    public void GetMoreEnergyAction() => SceneManager.LoadScene(SceneNames.EnergyStore);

    public void GotoLevel() => SceneManager.LoadScene(SceneNames.Menu);

    // ---- the stored clock: a 64-bit value as signed decimal text, UTC ticks in the low 62 bits, top bit = local time ----

    private const long LocalFlag = unchecked((long)0x8000000000000000);
    private const long UtcFlag = 0x4000000000000000;
    private const long TicksMask = 0x3FFFFFFFFFFFFFFF;

    /// <summary>The text stored for a moment: the same as DateTime.ToBinary() of that moment as a local time.</summary>
    public static string EncodeSysString(DateTime utc)
    {
        long ticks = DateTime.SpecifyKind(utc, DateTimeKind.Utc).Ticks;
        return (ticks | LocalFlag).ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Reads a stored moment back as UTC; false for text that is not a valid moment.</summary>
    public static bool TryDecodeSysString(string? text, out DateTime utc)
    {
        utc = default;
        if (string.IsNullOrWhiteSpace(text) || !long.TryParse(text.Trim(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out long v))
            return false;
        long ticks = v & TicksMask;
        if ((v & LocalFlag) != 0)
        {
            // Moments just after year 1 wrap below zero when stored; undo that.
            if (ticks > DateTime.MaxValue.Ticks) ticks -= UtcFlag;
            if (ticks < 0 || ticks > DateTime.MaxValue.Ticks) return false;
            utc = new DateTime(ticks, DateTimeKind.Utc);
            return true;
        }
        if (ticks > DateTime.MaxValue.Ticks) return false;
        if ((v & UtcFlag) != 0)
        {
            utc = new DateTime(ticks, DateTimeKind.Utc);
            return true;
        }
        try
        {
            utc = TimeZoneInfo.ConvertTimeToUtc(new DateTime(ticks, DateTimeKind.Unspecified), DeviceClock.LocalZone);
            return true;
        }
        catch (ArgumentException)
        {
            return false; // a wall-clock time that does not exist in the zone
        }
    }
}
