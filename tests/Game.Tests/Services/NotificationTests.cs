/*
 * Checks reminders from two sides: the calls that reach the native library, caught by a recorder,
 * and the schedule file that the desktop library keeps in the data directory. Pausing the driver
 * schedules and resuming or restarting cancels, with the pending ids carried between the two in
 * the NotificationIds preference. The recorder has to be installed before the game starts, because
 * the game creates its library through the replaced factory. The push test swaps a static
 * device-model hook in the same way and puts it back afterwards.
 */
using Scopebound.Engine;
using Scopebound.Game.Scenes;
using Scopebound.Game.Services;

namespace Scopebound.Game.Tests.Services;

/// <summary>The daily reminders around pause and resume, the schedule file, and the push service's start.</summary>
public class NotificationTests
{
    [Fact]
    public void GoingAwaySchedulesThreeDailyRemindersAndComingBackCancelsThem()
    {
        using var fake = new RecordingNativeLibrary.Installed();
        using var g = ServicesGame.Start();
        g.Driver.Step();
        // Ids are stored as text with a "#" after each. The "x" is no number: pausing keeps it and
        // appends after it, while resuming skips it and still cancels 77.
        PrefsStore.SetString("NotificationIds", "77#x#");
        fake.Library.Calls.Clear();
        g.Driver.Pause();
        Assert.Equal("77#x#1001#1002#1003#", g.Driver.GetString("NotificationIds"));
        string App = Application.productName, Tail = "\"ic_notification_large\", \"ic_notification_small\", \"" + Application.identifier + "\", \"channel_id\")";
        var scheduled = fake.Library.Calls.Where(c => c.StartsWith("SetNotification")).ToList();
        Assert.Equal(3, scheduled.Count);
        for (int i = 0; i < 3; i++)
        {
            // Delays are in milliseconds, one day being 86400000, so i = 2 expects id 1003 with
            // 259200000L.
            Assert.StartsWith("SetNotification(" + (1001 + i) + ", " + (86400000L * (i + 1)) + "L, \"" + App + "\", \"", scheduled[i]);
            Assert.EndsWith(Tail, scheduled[i]);
            // Any of the reminder texts will do; which text goes with which day is not fixed.
            Assert.Contains(StartupScene.ReminderTexts, t => scheduled[i].Contains("\"" + t + "\""));
        }
        fake.Library.Calls.Clear();
        g.Driver.Resume();
        Assert.Equal(["CancelNotification(77)", "CancelNotification(1001)", "CancelNotification(1002)", "CancelNotification(1003)"],
            fake.Library.Calls.Where(c => c.StartsWith("Cancel")));
        Assert.Equal("", g.Driver.GetString("NotificationIds"));
    }

    [Fact]
    public void TheScheduleFileHoldsWhatIsPendingAndSurvivesARestart()
    {
        using var g = ServicesGame.Start();
        g.Driver.Step();
        var start = g.Driver.ClockUtc;
        g.Driver.Pause();
        // A new schedule object is built from the directory, so these entries come from what was
        // saved and not from the running game's memory.
        var schedule = new NotificationSchedule(g.DataDir);
        Assert.Equal([1001, 1002, 1003], schedule.Entries.Select(e => e.Id));
        for (int i = 0; i < 3; i++)
        {
            // The due time is counted from the pause, which comes after start was read, hence the
            // allowance of one second.
            Assert.InRange(schedule.Entries[i].DueUtc - start, TimeSpan.FromDays(i + 1), TimeSpan.FromDays(i + 1) + TimeSpan.FromSeconds(1));
            Assert.Equal("channel_id", schedule.Entries[i].Channel);
        }
        // A kill while away: the next start cancels what the last run left.
        g.Driver.Restart();
        g.Driver.Step();
        Assert.Empty(new NotificationSchedule(g.DataDir).Entries);
        Assert.Equal("", g.Driver.GetString("NotificationIds"));
    }

    [Theory]
    [InlineData("[{\"id\":")]
    [InlineData("{\"id\":1}")]
    [InlineData("[null]")]
    public void AnUnreadableScheduleFileNeverStopsTheReminders(string content)
    {
        // The file is written before the game starts, so the start itself meets the bad content:
        // cut-off JSON, an object where a list belongs, or a list holding null.
        using var g = ServicesGame.Start(before: dir => File.WriteAllText(Path.Combine(dir, NotificationSchedule.FileName), content));
        g.Driver.Step();
        g.Driver.Pause();
        Assert.Equal([1001, 1002, 1003], new NotificationSchedule(g.DataDir).Entries.Select(e => e.Id));
    }

    [Fact]
    public void TheSubscriptionReminderUsesTheCurrentIdWithoutRecordingIt()
    {
        using var fake = new RecordingNativeLibrary.Installed();
        using var g = ServicesGame.Start();
        g.Driver.Step();
        fake.Library.Calls.Clear();
        LocalNotificationHandler_Quilmar.Instance!.ScheduleNotification(2, "Your daily badges are ready");
        Assert.Single(fake.Library.Calls);
        // Two days are 2 * 86400000 = 172800000 ms. The id is 0, and the preference stays empty,
        // so a later cancel has no record of this reminder.
        Assert.StartsWith("SetNotification(0, 172800000L, ", fake.Library.Calls[0]);
        Assert.Equal("", g.Driver.GetString("NotificationIds"));
    }

    [Theory]
    [InlineData("LAVA Z61", false)]
    [InlineData("Lava Z61", true)]
    [InlineData("Desktop PC", true)]
    public void APushStartIsNeverAskedOnALavaModel(string model, bool asked)
    {
        // The hook is static and outlives the game, so it is set before the start that reads it
        // and restored even when an assertion throws. The match is case-sensitive: "LAVA Z61" is
        // held back, "Lava Z61" is not.
        var before = OneSignalHandler_Quilmar.DeviceModel;
        OneSignalHandler_Quilmar.DeviceModel = () => model;
        try
        {
            using var g = ServicesGame.Start();
            g.Driver.Step();
            Assert.Equal(asked, g.Driver.FindComponent<OneSignalHandler_Quilmar>()!.StartRequested);
            Assert.Equal(asked, g.Driver.LogContains("push-notification service is not available on the desktop"));
        }
        finally { OneSignalHandler_Quilmar.DeviceModel = before; }
    }
}
