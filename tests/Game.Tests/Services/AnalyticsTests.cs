/*
 * Checks what AnalyticsRecorder holds after a page or a purchase is reported: which back-ends got
 * the event, in what order and in which form. A test starts a game through StartWithEveryBackEnd
 * or StartQuiet, which remember how many records exist by then, makes one report and reads the
 * records added since through Recorded. The JSON lines file in the data folder is read as well, to
 * check that the events and nothing private reach the disk.
 */
using System.Text.Json;
using Scopebound.Engine;
using Scopebound.Game.Services;

namespace Scopebound.Game.Tests.Services;

/// <summary>The analytics fan-out: what each back-end records for a page, with and without a level, and a purchase.</summary>
public class AnalyticsTests
{
    /// <summary>
    /// Number of records present once the start is over. It must be set before the report under
    /// test, or events of the start would be counted with it.
    /// </summary>
    private int mark;

    /// <summary>The events recorded since the game started.</summary>
    private IReadOnlyList<AnalyticsRecord> Recorded => AnalyticsRecorder.Records.Skip(mark).ToList();

    /// <summary>
    /// Facebook and GameStats drop events until they count as initialised, so both are switched on
    /// by hand, after the start-up events have been left behind.
    /// </summary>
    private ServicesGame StartWithEveryBackEnd()
    {
        var g = StartQuiet();
        GameStatsHandler_Quilmar.IsInitialized = true;
        FacebookAppEvents.IsLayerInitialized = () => true;
        return g;
    }

    /// <summary>
    /// Leaves Facebook and GameStats as the start left them. The frame is stepped before the count
    /// is taken, so that events of the first frame fall before the mark.
    /// </summary>
    private ServicesGame StartQuiet()
    {
        var g = ServicesGame.Start();
        g.Driver.Step();
        mark = AnalyticsRecorder.Records.Count;
        return g;
    }

    [Fact]
    public void APageWithALevelReachesAllFourBackEndsKeyedByItsName()
    {
        using var g = StartWithEveryBackEnd();
        GameServices.Facade.SetReachedPage(AnalyticsHandler_Quilmar.Page.Level_Failed, 4);
        var r = Recorded;
        Assert.Equal(["CrashReport", "Facebook", "EngineAnalytics", "GameStats"], r.Select(x => x.Sink));
        Assert.All(r, x => Assert.Equal("Level_Failed", x.Name));
        // The same level 4 takes a different form in each back-end: the text "4" for the crash
        // report, a number beside a fixed value of 1 for Facebook, a number for the engine, and
        // the event's own value 4.0, without parameters, for GameStats.
        Assert.Equal("4", r[0]["Level_Failed"]);
        Assert.Equal((1.0, 4), (r[1].Value!.Value, r[1]["Level_Failed"]));
        Assert.Equal(4, r[2]["Level_Failed"]);
        Assert.Equal(4.0, r[3].Value);
        Assert.Empty(r[3].Parameters);
    }

    [Fact]
    public void APageWithoutALevelCarriesOnlyTheFixedAttribute()
    {
        using var g = StartWithEveryBackEnd();
        GameServices.Facade.SetReachedPage("Star_Rating");
        var r = Recorded;
        Assert.Equal(["CrashReport", "Facebook", "EngineAnalytics", "GameStats"], r.Select(x => x.Sink));
        // Without a level the crash report still gets one attribute, whose key and value are the
        // same fixed word. The others get no parameters, and GameStats has no value at all rather
        // than 0.
        Assert.Equal(CrashReportHandler_Quilmar.AttributeWord, r[0][CrashReportHandler_Quilmar.AttributeWord]);
        Assert.Single(r[0].Parameters);
        Assert.Equal(1.0, r[1].Value);
        Assert.Empty(r[1].Parameters);
        Assert.Empty(r[2].Parameters);
        Assert.Null(r[3].Value);
        // Every event is also a JSON line in the data folder.
        var lines = File.ReadAllLines(Path.Combine(g.DataDir, AnalyticsRecorder.FileName)).Select(l => JsonDocument.Parse(l).RootElement).ToList();
        // The file also holds the lines of the start, so just the last four are compared.
        Assert.Equal(["CrashReport", "Facebook", "EngineAnalytics", "GameStats"], lines.TakeLast(4).Select(l => l.GetProperty("sink").GetString()));
        Assert.All(lines.TakeLast(4), l => Assert.Equal("Star_Rating", l.GetProperty("name").GetString()));
    }

    [Fact]
    public void UninitialisedBackEndsDropTheirEventsTheGameStatsOneWithAWarning()
    {
        using var g = StartQuiet();
        GameServices.Facade.SetReachedPage(AnalyticsHandler_Quilmar.Page.Menu_Page);
        Assert.Equal(["CrashReport", "EngineAnalytics"], Recorded.Select(x => x.Sink));
        Assert.True(g.Driver.LogContains("GameStats: not initialised; design event \"Menu_Page\" dropped"));
    }

    [Fact]
    public void APurchaseGoesToTwoBackEndsTheAmountWithoutItsFractionAndNoReceipt()
    {
        using var g = StartWithEveryBackEnd();
        AnalyticsHandler_Quilmar.Instance!.TrackPurchase(new PurchaseReport("badges_pack_1", "Consumable", "Badge pack", 0.99m, "EUR"));
        var r = Recorded;
        Assert.Equal(["EngineAnalytics", "GameStats"], r.Select(x => x.Sink));
        Assert.Equal(("Transaction", "badges_pack_1", 0.99, "EUR"), (r[0].Kind, r[0].Name, r[0].Value!.Value, r[0]["currency"]));
        // The fraction is cut, not rounded: 0.99 arrives at GameStats as 0, where rounding would
        // give 1. The engine's transaction keeps 0.99.
        Assert.Equal(("BusinessEvent", "badges_pack_1", 0.0), (r[1].Kind, r[1].Name, r[1].Value!.Value));
        Assert.Equal(("EUR", "Consumable", "InApp"), (r[1]["currency"], r[1]["itemType"], r[1]["cartType"]));
        string file = File.ReadAllText(Path.Combine(g.DataDir, AnalyticsRecorder.FileName));
        Assert.DoesNotContain("receipt", file, StringComparison.OrdinalIgnoreCase);
        Assert.DoesNotContain("signature", file, StringComparison.OrdinalIgnoreCase);
    }
}
