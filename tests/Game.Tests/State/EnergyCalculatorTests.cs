/*
 * Tests how energy comes back over time: as a catch-up when the game starts and as a countdown
 * while it runs. The catch-up compares the start time stored in sysString with the driver's clock
 * and credits one energy for each whole 1201 seconds; the countdown runs down from the same 1201,
 * one tick per second of scaled game time. The tests write PrefsStore, move the clock or step
 * frames, and restart the game when they want a catch-up. Energy has to be written before the
 * restart that should read it.
 */
using System.Globalization;
using Scopebound.Engine;
using Scopebound.Game.State;

namespace Scopebound.Game.Tests.State;

public sealed class EnergyCalculatorTests : IDisposable
{
    /// <summary>
    /// xunit builds a new instance of this class for each test case, so each case gets its own
    /// started game, which Dispose ends.
    /// </summary>
    private readonly GameDriver driver = GameDriver.Start(GameSetup.Register);

    public void Dispose() => driver.Dispose();

    private string SysString => driver.GetString("sysString");

    /// <summary>
    /// Looked up at each use, since a restart may put another instance in place of one kept in a
    /// variable.
    /// </summary>
    private EnergyCalculator Timer => EnergyCalculator.Instance ?? throw new InvalidOperationException("no energy timer");

    /// <summary>Leaves the game with the given energy, keeps it closed for a while and starts it again.</summary>
    private void CloseAndReopen(int energy, TimeSpan closedFor, TimeZoneInfo? zoneOnReopen = null)
    {
        // The start time is stored before the clock moves, so the gap seen at the restart is
        // exactly closedFor. A negative span sets the clock back behind the stored time.
        PrefsStore.SetInt("Energy", energy);
        PrefsStore.SetString("sysString", EnergyCalculator.EncodeSysString(driver.ClockUtc));
        driver.AdvanceClock(closedFor);
        if (zoneOnReopen != null) driver.Options.Zone = zoneOnReopen;
        driver.Restart();
    }

    [Fact]
    public void FirstRunWritesTheStartTimeAndLeavesEnergyFull()
    {
        // Relies on the initialiser writing "Energy" 10 before the timer's catch-up reads it.
        Assert.Equal(EnergyCalculator.EncodeSysString(driver.ClockUtc), SysString);
        Assert.Equal(10, driver.GetInt("Energy"));
        driver.Step(120);
        Assert.False(Timer.TimerOn);
        Assert.Equal("", EnergyCalculator.CountDownTimer);
    }

    [Fact]
    public void TheTimerComesAfterTheInitialiserInSceneZero()
    {
        var names = Runtime.AllObjects.Select(o => o.name).ToList();
        int prefs = names.IndexOf("PlayerPrefs"), timer = names.IndexOf("EnergyCalculator");
        // IndexOf gives -1 for a missing name, so the two conditions together also fail when
        // either object is absent.
        Assert.True(prefs >= 0 && timer > prefs, "the energy timer must be made after the initialiser");
        Assert.True(Timer.gameObject.IsKeptAcrossLoads);
        Assert.Equal(Screen.NeverSleep, Screen.sleepTimeout);
    }

    /// <summary>
    /// One period is 1201 seconds, not 1200: 10800 / 1201 is 8.99, hence 8 whole periods, and 4 + 8
    /// is cut to 10. Backwards, -5000 / 1201 is -4.16 and truncates to -4, so 6 becomes 2; rounding
    /// down would take 5 and leave 1.
    /// </summary>
    [Theory]
    [InlineData(4, 10800.0, 10)]     // closed 3 h: 8 periods, capped at 10
    [InlineData(4, 1200.0, 4)]       // not a whole period: lost
    [InlineData(4, 1201.0, 5)]
    [InlineData(4, 1200.6, 5)]       // rounded to whole seconds first
    [InlineData(4, 1200.5, 4)]       // halves round to even
    [InlineData(0, 3700.0, 3)]
    [InlineData(9, 1201.0, 10)]
    [InlineData(10, 99999.0, 10)]    // full: no catch-up
    [InlineData(12, 99999.0, 12)]    // bought above full: not cut
    // The clock set back behind the stored start: whole periods taken away, truncated toward zero, never below 0.
    [InlineData(6, -1200.0, 6)]      // not a whole period back
    [InlineData(6, -1201.0, 5)]
    [InlineData(6, -5000.0, 2)]      // -4.16 periods: 4 taken
    [InlineData(2, -5000.0, 0)]      // never below 0
    [InlineData(0, -99999.0, 0)]
    [InlineData(10, -99999.0, 10)]   // full: no catch-up either way
    public void CatchUpCreditsWholePeriodsAndAlwaysRewritesTheStartTime(int before, double closedSeconds, int after)
    {
        CloseAndReopen(before, TimeSpan.FromSeconds(closedSeconds));
        Assert.Equal(after, driver.GetInt("Energy"));
        Assert.Equal(EnergyCalculator.EncodeSysString(driver.ClockUtc), SysString);
        // The gap keeps its sign and is recorded even when full energy skips the credit. ToEven
        // turns 1200.5 into 1200 and 1200.6 into 1201, which decides between no credit and one.
        Assert.Equal((int)Math.Round(closedSeconds, MidpointRounding.ToEven), Timer.TotalSeconds);
    }

    [Fact]
    public void TheStoredTimeIsTheLocalBinaryForm()
    {
        string text = SysString;
        // ToBinary keeps the Kind in the top two bits, and a local time sets the sign bit, so it
        // prints as a negative number.
        Assert.StartsWith("-", text);
        var utc = DateTime.SpecifyKind(driver.ClockUtc, DateTimeKind.Utc);
        Assert.Equal(utc.ToLocalTime().ToBinary().ToString(CultureInfo.InvariantCulture), text);
        Assert.True(EnergyCalculator.TryDecodeSysString(text, out var back));
        // DateTime equality compares ticks and ignores Kind, so the decoder must return the same
        // ticks as utc, whatever Kind it gives them.
        Assert.Equal(utc, back);
        // Values written in the other binary kinds still read back.
        Assert.True(EnergyCalculator.TryDecodeSysString(utc.ToBinary().ToString(CultureInfo.InvariantCulture), out back));
        Assert.Equal(utc, back);
    }

    [Fact]
    public void ABadStartTimeCountsFromNowAndIsRepaired()
    {
        PrefsStore.SetInt("Energy", 4);
        PrefsStore.SetString("sysString", "not a number");
        // Five hours are worth 14 periods (18000 / 1201 = 14.98), enough to fill energy, so the 4
        // that remains shows that the unreadable time gave no credit.
        driver.AdvanceClock(TimeSpan.FromHours(5));
        driver.Restart();
        Assert.True(driver.LogContains("could not read the stored start time"));
        Assert.Equal(4, driver.GetInt("Energy"));
        Assert.Equal(EnergyCalculator.EncodeSysString(driver.ClockUtc), SysString);

        driver.AdvanceClock(TimeSpan.FromSeconds(2500));
        driver.Restart();
        Assert.Equal(6, driver.GetInt("Energy")); // later starts count again
    }

    [Fact]
    public void AChangeOfTimeZoneBetweenStartsDoesNotChangeTheGap()
    {
        driver.Options.Zone = TimeZoneInfo.CreateCustomTimeZone("Test/East", TimeSpan.FromHours(9), "East", "East");
        // This restart makes the timer write its start time under the +9 zone; the zone moves to
        // -5 only after the clock has advanced. Local clock readings would give 2500 - 50400
        // seconds, a negative gap, while 2500 real seconds are two periods and lift 4 to 6.
        driver.Restart();
        var west = TimeZoneInfo.CreateCustomTimeZone("Test/West", TimeSpan.FromHours(-5), "West", "West");
        PrefsStore.SetInt("Energy", 4);
        driver.AdvanceClock(TimeSpan.FromSeconds(2500));
        driver.Options.Zone = west;
        driver.Restart();
        Assert.Equal(2500, Timer.TotalSeconds);
        Assert.Equal(6, driver.GetInt("Energy"));
    }

    [Fact]
    public void ADaylightSavingJumpDoesNotChangeTheGap()
    {
        // CreateFixedDateRule takes only the time of day from its first argument, whose date must
        // be 1 January of year 1; month and day follow as numbers.
        var start = TimeZoneInfo.TransitionTime.CreateFixedDateRule(new DateTime(1, 1, 1, 2, 0, 0), 3, 29);
        var end = TimeZoneInfo.TransitionTime.CreateFixedDateRule(new DateTime(1, 1, 1, 3, 0, 0), 10, 25);
        var rule = TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(new DateTime(2000, 1, 1), new DateTime(2099, 12, 31), TimeSpan.FromHours(1), start, end);
        var zone = TimeZoneInfo.CreateCustomTimeZone("Test/Summer", TimeSpan.FromHours(1), "Summer", "Winter", "Summer", [rule]);
        driver.Options.Zone = zone;
        driver.ClockUtc = new DateTime(2026, 3, 29, 0, 30, 0, DateTimeKind.Utc); // 01:30 local, before the jump
        driver.Restart();
        // Set after the restart, so that the catch-up of that start cannot alter it.
        PrefsStore.SetInt("Energy", 0);
        driver.AdvanceClock(TimeSpan.FromHours(2)); // 04:30 local: three hours on the wall clock
        driver.Restart();
        Assert.Equal(7200, Timer.TotalSeconds);
        // 7200 / 1201 is 5.99, so 5 periods count; the wall clock's 10800 seconds would have given
        // 8.
        Assert.Equal(5, driver.GetInt("Energy"));
    }

    [Fact]
    public void SpendingOneStartsACountdownThatGivesItBack()
    {
        PrefsStore.SetInt("Energy", 10);
        driver.Step(10);
        Assert.False(Timer.TimerOn);
        PrefsStore.SetInt("Energy", 9);
        driver.Step();
        Assert.True(Timer.TimerOn);
        // The count is set in the frame that notices the missing energy, but the text stays empty
        // until a tick writes it.
        Assert.Equal(1201, Timer.Timer);
        Assert.Equal("", EnergyCalculator.CountDownTimer);
        driver.StepSeconds(1.5f); // ticks fall on whole seconds: read between them
        Assert.Equal("20:00", EnergyCalculator.CountDownTimer);
        driver.StepSeconds(61f);
        // 62.5 seconds have passed, which is 62 ticks: 1201 - 62 = 1139 seconds, shown as 18:59.
        Assert.Equal("18:59", EnergyCalculator.CountDownTimer);
        // Four times 284.5 adds 1138 seconds and brings the total to 1200.5, leaving one second on
        // the count.
        for (int i = 0; i < 4; i++) driver.StepSeconds(284.5f); // the driver steps at most ten minutes at a time
        Assert.Equal("0:01", EnergyCalculator.CountDownTimer);
        Assert.Equal(9, driver.GetInt("Energy"));
        driver.StepSeconds(1f);
        driver.Step();
        Assert.Equal(10, driver.GetInt("Energy"));
        Assert.Equal("", EnergyCalculator.CountDownTimer);
        Assert.False(Timer.TimerOn);
        // Five more seconds give a leftover repeating call time to show itself: once energy is
        // full, nothing may stay scheduled on the timer.
        driver.StepSeconds(5f);
        Assert.False(Timer.IsInvoking());
    }

    [Fact]
    public void EnergyBoughtMidCountdownStopsItAtTheNextTick()
    {
        PrefsStore.SetInt("Energy", 7);
        driver.Step();
        driver.StepSeconds(10.5f);
        Assert.Equal("19:51", EnergyCalculator.CountDownTimer);
        // Writing the key does not touch the running countdown. Energy is looked at again on a
        // tick, so one more frame leaves the text at 19:51 and the next whole second clears it.
        PrefsStore.SetInt("Energy", 10);
        driver.Step();
        Assert.Equal("19:51", EnergyCalculator.CountDownTimer);
        driver.StepSeconds(1f);
        Assert.Equal("", EnergyCalculator.CountDownTimer);
        Assert.False(Timer.TimerOn);
        Assert.Equal(10, driver.GetInt("Energy")); // the unit in progress is not credited
    }

    [Fact]
    public void TheCountdownStandsStillWhileTheGameIsPaused()
    {
        PrefsStore.SetInt("Energy", 3);
        driver.Step();
        driver.StepSeconds(5.5f);
        Assert.Equal("19:56", EnergyCalculator.CountDownTimer);
        // Ticks run on scaled time, so 30 real seconds at scale 0 take nothing off, and the first
        // second after the pause goes from 1196 to 1195.
        Time.timeScale = 0f;
        driver.StepRealSeconds(30f);
        Assert.Equal("19:56", EnergyCalculator.CountDownTimer);
        Time.timeScale = 1f;
        driver.StepSeconds(1f);
        Assert.Equal("19:55", EnergyCalculator.CountDownTimer);
    }

    [Fact]
    public void ThereIsOneTimerAndItKeepsRunningAcrossScenes()
    {
        PrefsStore.SetInt("Energy", 5);
        driver.Step();
        driver.StepSeconds(3.5f);
        // Kept from before the load to prove that the older timer is the one that survives. Its
        // count goes on from 3 ticks to 4, and 1201 - 4 = 1197 is 19:57; a count begun anew would
        // stand near 20:00.
        var first = Timer;
        SceneManager.LoadScene("Startup"); // builds a second timer, which goes at once
        driver.Step();
        Assert.Single(EngineObject.FindObjectsOfType<EnergyCalculator>());
        Assert.Same(first, EnergyCalculator.Instance);
        driver.StepSeconds(1f);
        Assert.Equal("19:57", EnergyCalculator.CountDownTimer);
    }
}

/// <summary>Stands in for the first-run initialiser: writes full energy when it starts.</summary>
public sealed class FullEnergyDefaults : Behaviour
{
    public override void Start()
    {
        // The key is checked first so that a value already stored is kept.
        if (!PrefsStore.HasKey("Energy")) PrefsStore.SetInt("Energy", 10);
    }
}

public sealed class EnergyStartOrderTests
{
    [Fact]
    public void TheCatchUpRunsAfterAnInitialiserMadeBeforeIt()
    {
        using var driver = GameDriver.Start(() => SceneManager.Register("Order", () =>
        {
            // The order of these two lines is what the test is about: the objects start in the
            // order they are made, so energy is already 10 when the timer first reads it, and no
            // countdown begins.
            new GameObject("PlayerPrefs").AddComponent<FullEnergyDefaults>();
            new GameObject("EnergyCalculator").AddComponent<EnergyCalculator>();
        }));
        Assert.Equal(10, driver.GetInt("Energy"));
        driver.Step(3);
        Assert.False(EnergyCalculator.Instance!.TimerOn);
    }
}
