namespace Scopebound.Engine.Tests.Core;

public class PrefsStoreTests : IDisposable
{
    private readonly string dir = Path.Combine(Path.GetTempPath(), "prefs-test-" + Guid.NewGuid().ToString("N"));
    private string FilePath => Path.Combine(dir, "prefs.json");

    public PrefsStoreTests() => Directory.CreateDirectory(dir);

    public void Dispose()
    {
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
        Assert.True(PrefsStore.Dirty);
        PrefsStore.Flush();
        Assert.False(File.Exists(FilePath + ".tmp"));
        PrefsStore.Open(FilePath);
        Assert.False(PrefsStore.HasKey("player_name"));
        Assert.True(PrefsStore.HasKey("login_page_authetication_type"));
    }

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
        d.Step();
        Assert.Contains("\"TotalScore\": 5000", File.ReadAllText(FilePath));
    }
}
