/*
 * Covers the static PrefsStore: typed values, defaults, saving to disk, and recovery when files
 * are damaged, replaced or cannot be written. Each test works in its own temporary folder. A
 * typical path is Open, some Set calls, Flush, then Open again, so that the final reads come from
 * disk and not from memory. Two tests start a GameDriver instead, to show that stepping a frame
 * saves without an explicit Flush. Since both the store and Log are static, Dispose detaches the
 * store, and tests that count log lines clear them first.
 */
namespace Scopebound.Engine.Tests.Core;

public class PrefsStoreTests : IDisposable
{
    private readonly string dir = Path.Combine(Path.GetTempPath(), "prefs-test-" + Guid.NewGuid().ToString("N"));
    private string FilePath => Path.Combine(dir, "prefs.json");

    public PrefsStoreTests() => Directory.CreateDirectory(dir);

    public void Dispose()
    {
        // Detaching before the delete keeps the static store from pointing at a removed folder in
        // the next test.
        PrefsStore.Open(null);
        Directory.Delete(dir, true);
    }

    [Fact]
    public void ValuesKeepTheirTypesAcrossAWriteAndAReload()
    {
        PrefsStore.Open(FilePath);
        PrefsStore.SetInt("Energy", 10);
        PrefsStore.SetString("FromGunSel", "None");
        PrefsStore.SetString("Numeric", "42");
        PrefsStore.SetFloat("ImageXPos", 2f);
        PrefsStore.Flush();
        PrefsStore.Open(FilePath);
        Assert.Equal(10, PrefsStore.GetInt("Energy"));
        Assert.Equal("None", PrefsStore.GetString("FromGunSel"));
        Assert.Equal("42", PrefsStore.GetString("Numeric"));
        // Values are not converted between types: the string "42" reads as 0 when asked for as an
        // int, and so does the float 2 below.
        Assert.Equal(0, PrefsStore.GetInt("Numeric"));
        Assert.Equal(2f, PrefsStore.GetFloat("ImageXPos"));
        Assert.Equal(0, PrefsStore.GetInt("ImageXPos"));
    }

    [Theory]
    [InlineData("Missing", 0, "", 0f)]
    public void MissingKeysReadTheirDefaults(string key, int i, string s, float f)
    {
        PrefsStore.Open(FilePath);
        Assert.Equal(i, PrefsStore.GetInt(key));
        // A caller's default replaces the type's own, and reading does not create the key, as
        // HasKey shows at the end.
        Assert.Equal(100, PrefsStore.GetInt(key, 100));
        Assert.Equal(s, PrefsStore.GetString(key));
        Assert.Equal("BUY", PrefsStore.GetString(key, "BUY"));
        Assert.Equal(f, PrefsStore.GetFloat(key));
        Assert.False(PrefsStore.HasKey(key));
    }

    [Fact]
    public void DeleteKeyRemovesOneKeyAndTheWriteIsAtomic()
    {
        PrefsStore.Open(FilePath);
        PrefsStore.SetString("player_name", "Ann");
        PrefsStore.SetInt("login_page_authetication_type", 1);
        PrefsStore.Flush();
        PrefsStore.DeleteKey("player_name");
        // Deleting marks the store as changed; without that the next Flush would skip the write
        // and the key would return on reload.
        Assert.True(PrefsStore.Dirty);
        PrefsStore.Flush();
        // A temporary file left here would mean that the final rename into place did not happen.
        Assert.False(File.Exists(FilePath + ".tmp"));
        PrefsStore.Open(FilePath);
        Assert.False(PrefsStore.HasKey("player_name"));
        Assert.True(PrefsStore.HasKey("login_page_authetication_type"));
    }

    /// <summary>
    /// Three ways to be unreadable: text that does not parse, valid JSON that is not an object, and
    /// an empty file.
    /// </summary>
    [Theory]
    [InlineData("{ not json")]
    [InlineData("[1, 2, 3]")]
    [InlineData("")]
    public void ACorruptFileIsMovedAsideNotDeletedAndTheStoreStartsEmpty(string content)
    {
        File.WriteAllText(FilePath, content);
        Log.ToConsole = false;
        PrefsStore.Open(FilePath);
        Assert.Equal(0, PrefsStore.Count);
        // Open itself moves the file, before any write, so a later save cannot overwrite the
        // damaged content.
        Assert.False(File.Exists(FilePath));
        var aside = Directory.GetFiles(dir, "prefs.json.corrupt-*");
        Assert.Single(aside);
        Assert.Equal(content, File.ReadAllText(aside[0]));
        Assert.True(Log.Contains("moved it to"));
    }

    [Fact]
    public void AValueWrittenInAFrameIsOnDiskAtTheEndOfThatFrame()
    {
        using var d = GameDriver.Start(() => SceneManager.Register("A", () => { }), new GameDriverOptions { DataDir = dir });
        PrefsStore.SetInt("TotalScore", 5000);
        // No Flush is called; the step has to write the change by itself.
        d.Step();
        Assert.Contains("\"TotalScore\": 5000", File.ReadAllText(FilePath));
    }

    // ---- hostile entries in the data folder ----

    [Fact]
    public void ATemporaryFileThatIsALinkIsReplacedAndWhatItPointsToIsLeftAlone()
    {
        string outside = Path.Combine(dir, "..", Path.GetFileName(dir) + "-outside.txt");
        File.WriteAllText(outside, "keep me");
        try
        {
            // The link sits where the store writes its temporary file. Writing through it would
            // change the outside file, and renaming it into place would turn prefs.json into a
            // link.
            File.CreateSymbolicLink(FilePath + ".tmp", outside);
            PrefsStore.Open(FilePath);
            PrefsStore.SetInt("Energy", 7);
            PrefsStore.Flush();
            Assert.Equal("keep me", File.ReadAllText(outside));
            Assert.Equal(EntryKind.File, DataFolder.KindOf(FilePath));
            Assert.Equal(EntryKind.None, DataFolder.KindOf(FilePath + ".tmp"));
            PrefsStore.Open(FilePath);
            Assert.Equal(7, PrefsStore.GetInt("Energy"));
        }
        finally { File.Delete(outside); }
    }

    [Theory]
    [InlineData("link to a store")]
    [InlineData("dangling link")]
    [InlineData("folder")]
    [InlineData("folder with a file")]
    public void AStoreThatIsNotAPlainFileIsSetAsideAndTheGameSavesNormally(string kind)
    {
        string outside = Path.Combine(dir + "-outside.json");
        File.WriteAllText(outside, "{\"TotalScore\": 99}");
        try
        {
            // Each case puts something other than a plain file at the store's path. The dangling
            // link matters because a check that follows links would report nothing there.
            switch (kind)
            {
                case "link to a store": File.CreateSymbolicLink(FilePath, outside); break;
                case "dangling link": File.CreateSymbolicLink(FilePath, outside + ".missing"); break;
                case "folder": Directory.CreateDirectory(FilePath); break;
                case "folder with a file": Directory.CreateDirectory(FilePath); File.WriteAllText(Path.Combine(FilePath, "x"), "x"); break;
            }
            Log.ToConsole = false;
            Log.Clear();
            using (var d = GameDriver.Start(() => SceneManager.Register("A", () => { }), new GameDriverOptions { DataDir = dir }))
            {
                Assert.Equal(0, PrefsStore.GetInt("TotalScore")); // never read through the link
                // Five saves with one "moved it to" line show that the obstacle is handled once
                // and that later writes go through normally.
                for (int i = 1; i <= 5; i++)
                {
                    PrefsStore.SetInt("TotalScore", i);
                    d.Step();
                }
                Assert.Contains("\"TotalScore\": 5", File.ReadAllText(FilePath));
                Assert.Equal(EntryKind.File, DataFolder.KindOf(FilePath));
                Assert.DoesNotContain(Log.Lines, l => l.Contains("could not write"));
                Assert.Single(Log.Lines, l => l.Contains("moved it to"));
            }
            var aside = Directory.GetFileSystemEntries(dir, "prefs.json.corrupt-*");
            Assert.Single(aside);
            // The entry set aside keeps its kind: a link remains a link, not a copy of its target.
            Assert.Equal(kind.StartsWith("folder") ? EntryKind.Folder : EntryKind.Link, DataFolder.KindOf(aside[0]));
            Assert.Equal("{\"TotalScore\": 99}", File.ReadAllText(outside));
        }
        finally { File.Delete(outside); }
    }

    [Fact]
    public void UnreadableStoresSetAsideWithinOneSecondKeepEveryCopy()
    {
        Log.ToConsole = false;
        string[] contents = ["{ first", "{ second", "{ third"];
        // The opens follow one another directly, so each copy needs a distinct name even within
        // the same second, or a later one would collide with an earlier.
        foreach (var c in contents)
        {
            File.WriteAllText(FilePath, c);
            PrefsStore.Open(FilePath);
        }
        var copies = Directory.GetFiles(dir, "prefs.json.corrupt-*").Select(File.ReadAllText).Order().ToArray();
        // Both sides are sorted because a directory listing promises no order.
        Assert.Equal(contents.Order().ToArray(), copies);
    }

    [Fact]
    public void AFailedWriteIsReportedOnceKeepsTheLastGoodFileAndIsTriedAgainAtTheNextChange()
    {
        Log.ToConsole = false;
        Log.Clear();
        PrefsStore.Open(FilePath);
        PrefsStore.SetInt("TotalScore", 1);
        PrefsStore.Flush();
        string good = File.ReadAllText(FilePath);

        // The folder's place is taken by a file: nothing can be written into it.
        string moved = dir + "-away";
        Directory.Move(dir, moved);
        File.WriteAllText(dir, "not a folder");
        try
        {
            // Each round changes the value and flushes twice. The first flush fails and clears
            // Dirty, so the second has nothing to retry; eight failed rounds still log a single
            // line.
            for (int i = 2; i < 10; i++)
            {
                PrefsStore.SetInt("TotalScore", i);
                PrefsStore.Flush();
                Assert.False(PrefsStore.Dirty, "a failed write waits for the next change");
                PrefsStore.Flush();
            }
            Assert.True(PrefsStore.LastWriteFailed);
            Assert.Single(Log.Lines, l => l.Contains("could not write"));
        }
        finally
        {
            // The placeholder file must go before the folder can move back to its name, which
            // Dispose also needs.
            File.Delete(dir);
            Directory.Move(moved, dir);
        }
        Assert.Equal(good, File.ReadAllText(FilePath));
        // A new change marks the store dirty again, and this is what triggers the retry that
        // succeeds.
        PrefsStore.SetInt("TotalScore", 10);
        PrefsStore.Flush();
        Assert.False(PrefsStore.LastWriteFailed);
        Assert.Contains("\"TotalScore\": 10", File.ReadAllText(FilePath));
        Assert.True(Log.Contains("written again"));
    }

    [Fact]
    public void AValueOverTheSizeLimitIsRefusedWhenWrittenAndWhenRead()
    {
        Log.ToConsole = false;
        Log.Clear();
        PrefsStore.Open(FilePath);
        PrefsStore.SetString("saveAs", "small");
        PrefsStore.SetString("saveAs", new string('x', PrefsStore.MaxValueLength + 1));
        // The refused value leaves the earlier one in place, neither truncated nor cleared.
        Assert.Equal("small", PrefsStore.GetString("saveAs"));
        Assert.True(Log.Contains("refusing a value of " + (PrefsStore.MaxValueLength + 1) + " characters for key saveAs"));
        // The limit is inclusive: exactly MaxValueLength characters are accepted.
        PrefsStore.SetString("saveAs", new string('x', PrefsStore.MaxValueLength));
        Assert.Equal(PrefsStore.MaxValueLength, PrefsStore.GetString("saveAs").Length);

        // Writing the file directly bypasses the check in SetString, so the limit has to hold on
        // load too. Just the oversized entry is dropped and Energy survives.
        File.WriteAllText(FilePath, "{\"Energy\": 3, \"big\": \"" + new string('y', PrefsStore.MaxValueLength + 1) + "\"}");
        PrefsStore.Open(FilePath);
        Assert.Equal(3, PrefsStore.GetInt("Energy"));
        Assert.False(PrefsStore.HasKey("big"));
    }

    [Fact]
    public void TheFolderIsSyncedAfterTheRename()
    {
        // Where the platform allows it: on Linux and macOS a folder can be flushed.
        if (OperatingSystem.IsLinux() || OperatingSystem.IsMacOS()) Assert.True(DataFolder.Sync(dir));
        // A missing folder gives false, not an exception.
        Assert.False(DataFolder.Sync(Path.Combine(dir, "missing")));
    }
}
