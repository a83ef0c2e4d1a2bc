/*
 * Exercises the log's file output: the size cap with rotation, write errors, and a link found at
 * the log path. Each test gets its own temporary folder, but Log is static, so the constructor
 * clears its lines and Dispose closes the file and restores the limit. Tests close the log with
 * OpenFile(null) before they inspect files on disk.
 */
namespace Scopebound.Engine.Tests.Core;

public sealed class LogFileTests : IDisposable
{
    private readonly string dir = Path.Combine(Path.GetTempPath(), "log-test-" + Guid.NewGuid().ToString("N"));
    private string FilePath => Path.Combine(dir, "log.txt");
    private string Older => Path.Combine(dir, "log.1.txt");

    public LogFileTests()
    {
        Directory.CreateDirectory(dir);
        Log.ToConsole = false;
        Log.Clear();
    }

    public void Dispose()
    {
        // Closing comes first, so the log no longer holds a file in the folder being deleted.
        Log.OpenFile(null);
        Log.FileLimit = Log.DefaultFileLimit;
        Directory.Delete(dir, true);
    }

    [Fact]
    public void TheDefaultCapIsAFewMegabytes() => Assert.InRange(Log.DefaultFileLimit, 1L << 20, 16L << 20);

    [Fact]
    public void AFileAtItsCapIsRotatedKeepingOneOlderFileAndNoLineIsSplit()
    {
        Log.FileLimit = 4096;
        Log.OpenFile(FilePath);
        // Each line is 16 characters plus a newline, 17 bytes. 240 lines make 4080 bytes, and one
        // more would pass 4096.
        for (int i = 0; i < 1000; i++) Log.Info("RightMoving " + i.ToString("D4"));
        Log.OpenFile(null);

        Assert.InRange(new FileInfo(FilePath).Length, 1, 4096);
        Assert.InRange(new FileInfo(Older).Length, 4096 - 40, 4096);
        Assert.Equal(["log.1.txt", "log.txt"], Directory.GetFiles(dir).Select(Path.GetFileName).Order());
        var older = File.ReadAllLines(Older);
        var current = File.ReadAllLines(FilePath);
        Assert.Equal("RightMoving 0999", current[^1]);
        // The two files hold the newest lines in order, with nothing missing between them.
        var numbers = older.Concat(current).Select(l => int.Parse(l["RightMoving ".Length..])).ToArray();
        // With 240 lines per full file, 1000 lines leave 40 in the current file and 240 in the
        // older one, so the expected run is 720 to 999.
        Assert.Equal(Enumerable.Range(1000 - numbers.Length, numbers.Length), numbers);
    }

    [Fact]
    public void AFileAlreadyOverTheCapIsRotatedWhenOpened()
    {
        Log.FileLimit = 1000;
        File.WriteAllText(FilePath, new string('x', 1500) + "\n");
        File.WriteAllText(Older, "oldest\n");
        Log.OpenFile(FilePath);
        Log.Info("fresh");
        Log.OpenFile(null);
        Assert.Equal("fresh\n", File.ReadAllText(FilePath));
        // 1500 characters and a newline: the oversized file took the older name and replaced the
        // "oldest" content.
        Assert.Equal(1501, new FileInfo(Older).Length);
    }

    [Fact]
    public void AFullDiskIsReportedOnceAndNeverThrows()
    {
        if (!File.Exists("/dev/full")) return; // no such device on this platform
        Log.OpenFile("/dev/full");
        for (int i = 0; i < 200; i++) Log.Info("LeftMoving");
        Log.OpenFile(null); // closing writes nothing more
        // The failure appears once among the in-memory lines, which go on collecting all 200
        // messages.
        Assert.Single(Log.Lines, l => l.Contains("could not write /dev/full") && l.Contains("No space left"));
        Assert.Equal(200, Log.Lines.Count(l => l == "LeftMoving"));
    }

    [Fact]
    public void ALogThatIsALinkIsSetAsideAndWhatItPointsToIsLeftAlone()
    {
        string outside = dir + "-outside.txt";
        File.WriteAllText(outside, "keep me");
        try
        {
            File.CreateSymbolicLink(FilePath, outside);
            Log.OpenFile(FilePath);
            Log.Info("a line");
            Log.OpenFile(null);
            Assert.Equal("keep me", File.ReadAllText(outside));
            Assert.Equal("a line\n", File.ReadAllText(FilePath));
            // The link itself was renamed, which frees the path for a plain file.
            Assert.Single(Directory.GetFileSystemEntries(dir, "log.txt.aside-*"));
        }
        finally { File.Delete(outside); }
    }
}
