using System.Text.Json;
using Scopebound.Engine;
using Scopebound.Game.State;

namespace Scopebound.Game.Tests;

public class CommandLineTests : IDisposable
{
    private readonly string dir = Path.Combine(Path.GetTempPath(), "scopebound-cli-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        try { Directory.Delete(dir, true); } catch (IOException) { }
    }

    [Fact]
    public void AHeadlessRunWritesTheDefaultsAndTheStartTimeKeys()
    {
        var (code, output) = GameProcess.Run(TimeSpan.FromSeconds(60), "--headless", "--frames", "120", "--data-dir", dir);
        Assert.True(code == 0, output);
        using var doc = JsonDocument.Parse(File.ReadAllText(Path.Combine(dir, "prefs.json")));
        var keys = doc.RootElement.EnumerateObject().Select(p => p.Name).ToHashSet();
        foreach (var (key, _) in PrefsSchema.Defaults) Assert.Contains(key, keys);
        foreach (var key in PrefsSchema.ResetAtEveryStart) Assert.Contains(key, keys);
        Assert.Equal(10, doc.RootElement.GetProperty("Energy").GetInt32());
        Assert.Equal("None", doc.RootElement.GetProperty("FromGunSel").GetString());
        Assert.True(File.Exists(Path.Combine(dir, "log.txt")));
    }

    [Theory]
    [InlineData("--frames", "zero")]
    [InlineData("--size", "big")]
    [InlineData("--bogus")]
    public void BadOptionsAreRefusedWithTheUsage(params string[] args)
    {
        var (code, output) = GameProcess.Run(TimeSpan.FromSeconds(30), args);
        Assert.Equal(2, code);
        Assert.Contains("usage:", output);
    }

    [Fact]
    public void AValueWrittenBeforeTheProcessIsKilledIsReadAfterARestart()
    {
        Directory.CreateDirectory(dir);
        string prefs = Path.Combine(dir, "prefs.json");
        using (var p = GameProcess.Start("--headless", "--data-dir", dir))
        {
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
