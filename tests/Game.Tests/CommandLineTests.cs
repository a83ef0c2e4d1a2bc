/*
 * Runs the game as a separate process and judges it from outside, by its exit code, its captured
 * output and the files it leaves in the data folder. Exit code 0 marks a finished run, 1 a run
 * that ended on an error and 2 refused options. The mount tests put a small or read-only file
 * system under the data folder, and the kill test reopens the store in this process through
 * GameDriver.
 */
using System.Text.Json;
using Scopebound.Engine;
using Scopebound.Game.State;

namespace Scopebound.Game.Tests;

public class CommandLineTests : IDisposable
{
    /// <summary>
    /// xunit builds a new instance for each test case, so the Guid gives each case a folder of its
    /// own. Nothing is created here; a test that has to put files in it creates it first.
    /// </summary>
    private readonly string dir = Path.Combine(Path.GetTempPath(), "scopebound-cli-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // Directory.Delete throws DirectoryNotFoundException, an IOException, when a case never
        // created the folder, as with the refused options.
        try { Directory.Delete(dir, true); } catch (IOException) { }
    }

    [Fact]
    public void AHeadlessRunWritesTheDefaultsAndTheStartTimeKeys()
    {
        var (code, output) = GameProcess.Run(TimeSpan.FromSeconds(60), "--headless", "--frames", "120", "--data-dir", dir);
        // Passing the output as the message puts the process's own words into a failed test.
        Assert.True(code == 0, output);
        using var doc = JsonDocument.Parse(File.ReadAllText(Path.Combine(dir, "prefs.json")));
        var keys = doc.RootElement.EnumerateObject().Select(p => p.Name).ToHashSet();
        // The loops check only that the keys are there; the two asserts after them pin one value
        // stored as a number and one stored as a string.
        foreach (var (key, _) in PrefsSchema.Defaults) Assert.Contains(key, keys);
        foreach (var key in PrefsSchema.ResetAtEveryStart) Assert.Contains(key, keys);
        Assert.Equal(10, doc.RootElement.GetProperty("Energy").GetInt32());
        Assert.Equal("None", doc.RootElement.GetProperty("FromGunSel").GetString());
        Assert.True(File.Exists(Path.Combine(dir, "log.txt")));
    }

    /// <summary>
    /// The first value is text the output must contain, the rest go to the process unchanged.
    /// "zero" is no number at all, while 0 and 99999999999 are numbers outside 1 to 2147483647, so
    /// the two kinds get different messages.
    /// </summary>
    [Theory]
    [InlineData("needs a whole number from 1 to 2147483647", "--frames", "zero")]
    [InlineData("--frames 0 is out of range: it takes 1 to 2147483647", "--frames", "0")]
    [InlineData("--frames 99999999999 is out of range: it takes 1 to 2147483647", "--frames", "99999999999")]
    [InlineData("--size needs WxH", "--size", "big")]
    [InlineData("unknown option --bogus", "--bogus")]
    public void BadOptionsAreRefusedWithTheUsage(string says, params string[] args)
    {
        var (code, output) = GameProcess.Run(TimeSpan.FromSeconds(30), args);
        Assert.Equal(2, code);
        Assert.Contains(says, output);
        Assert.Contains("usage:", output);
    }

    [Fact]
    public void AnUnknownFirstSceneEndsTheRunWithTheSceneNames()
    {
        var (code, output) = GameProcess.Run(TimeSpan.FromSeconds(60), "--headless", "--frames", "5", "--scene", "Nowhere", "--data-dir", dir);
        Assert.Equal(1, code);
        Assert.Contains("no scene named \"Nowhere\"; the scenes are Startup, ", output);
        Assert.DoesNotContain("headless run ended", output);
    }

    [Theory]
    [InlineData("a file")]
    [InlineData("a folder under a file")]
    public void ADataFolderThatCannotBeCreatedEndsTheRunWithOneLineNamingIt(string kind)
    {
        Directory.CreateDirectory(dir);
        string data = Path.Combine(dir, "data");
        // In the first case the data path itself is taken by a file; in the second its parent is a
        // file, so no folder can be made beneath it.
        if (kind == "a file") File.WriteAllText(data, "x");
        else
        {
            File.WriteAllText(Path.Combine(dir, "file"), "x");
            data = Path.Combine(dir, "file", "data");
        }
        AssertRefused(data, GameProcess.Run(TimeSpan.FromSeconds(60), "--headless", "--frames", "5", "--data-dir", data));
    }

    [MountFact]
    public void ADataFolderThatCannotBeWrittenEndsTheRunWithOneLineNamingIt()
    {
        // Root writes through permissions, so the folder is a read-only mount of its own.
        string data = Path.Combine(dir, "data");
        Directory.CreateDirectory(data);
        AssertRefused(data, Mounts.Run(data, "ro,size=64k", [], ["--headless", "--frames", "5", "--data-dir", data]));
    }

    /// <summary>
    /// Blank lines are dropped before counting, so a stack trace or a second message after the
    /// error would fail the check.
    /// </summary>
    private static void AssertRefused(string data, (int code, string output) run)
    {
        Assert.Equal(1, run.code);
        var lines = run.output.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        Assert.Single(lines);
        Assert.StartsWith("error: ", lines[0]);
        Assert.Contains("data folder \"" + data + "\"", lines[0]);
    }

    /// <summary>
    /// The filler is written until the 256k mount is full; cat then fails, and "|| true" keeps that
    /// failure from stopping the script.
    /// </summary>
    [MountFact]
    public void AFullDiskIsReportedOnceAndTheGameEndsWellWithTheStoreIntact()
    {
        Directory.CreateDirectory(dir);
        string data = Path.Combine(dir, "data");
        Directory.CreateDirectory(data);
        // A successful save would add the default keys, so unchanged text shows that the failed
        // save left the old store alone.
        string before = "{\"Energy\": 4, \"TotalScore\": 5000}";
        string seeded = Path.Combine(dir, "seed.json");
        File.WriteAllText(seeded, before);
        // It lies beside the mounted folder, not in it, so the test can read the copy after the
        // mounted run has ended.
        string after = Path.Combine(dir, "after.json");
        // Inside the mount: the old store is copied in, the rest of the disk is filled, the game runs, the store is copied out.
        var (code, output) = Mounts.Run(data, "size=256k",
            ["cp '" + seeded + "' '" + data + "/prefs.json'", "cat /dev/zero > '" + data + "/filler' 2>/dev/null || true"],
            ["--headless", "--frames", "120", "--data-dir", data],
            "cp '" + data + "/prefs.json' '" + after + "'");
        Assert.True(code == 0, output);
        Assert.Equal(before, File.ReadAllText(after));
        // Single fails on no match as well as on two, so each failure must be reported and must
        // not be repeated over the 120 frames.
        Assert.Single(output.Split('\n'), l => l.Contains("prefs: could not write"));
        Assert.Single(output.Split('\n'), l => l.Contains("log: could not write"));
        Assert.DoesNotContain("Unhandled", output);
        Assert.Contains("headless run ended after 120 frames", output);
    }

    [Fact]
    public void AValueWrittenBeforeTheProcessIsKilledIsReadAfterARestart()
    {
        Directory.CreateDirectory(dir);
        string prefs = Path.Combine(dir, "prefs.json");
        using (var p = GameProcess.Start("--headless", "--data-dir", dir))
        {
            // Polls for up to 30 seconds until the store holds "SoundOn", which shows that a write
            // has reached the disk. Running out of time only ends the loop; the asserts that
            // follow decide.
            var until = DateTime.UtcNow.AddSeconds(30);
            while (DateTime.UtcNow < until && !(File.Exists(prefs) && File.ReadAllText(prefs).Contains("\"SoundOn\"")))
                Thread.Sleep(20);
            // Still running: the kill comes after a frame that wrote, with no quit callbacks.
            Assert.False(p.HasExited);
            p.Kill(entireProcessTree: true);
            p.WaitForExit();
        }
        using var d = GameDriver.Start(GameSetup.Register, new GameDriverOptions { DataDir = dir });
        Assert.Equal(10, PrefsStore.GetInt("Energy"));
        Assert.Equal(1, PrefsStore.GetInt("CurrentlyPlayingMode1"));
        Assert.Empty(Directory.GetFiles(dir, "prefs.json.corrupt-*"));
    }

    [WindowFact]
    public void TheWindowOpensAndSavesAScreenshotOfItsSize()
    {
        string shot = Path.Combine(dir, "shot.png");
        var (code, output) = GameProcess.Run(TimeSpan.FromSeconds(90), "--frames", "10", "--size", "1024x640", "--screenshot", shot, "--data-dir", dir);
        Assert.True(code == 0, output);
        Assert.Equal((1024, 640), GameProcess.PngSize(shot));
    }
}
