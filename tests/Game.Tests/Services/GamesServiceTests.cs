using System.Text;
using Scopebound.Engine;
using Scopebound.Game.Frontend;
using Scopebound.Game.Services;

namespace Scopebound.Game.Tests.Services;

/// <summary>The games service: sign-in, reports, the TEST overlay of the sandbox and the saved-game merge.</summary>
public class GamesServiceTests
{
    private static ServicesGame Sandbox()
    {
        var g = ServicesGame.Start(new ServicesSettings { Sandbox = true });
        Assert.True(g.StepPacedUntilScene(VideoPlay.SceneName) >= 0);
        return g;
    }

    [Fact]
    public void OfflineASignInThatOpensAPageSaysSoAndAPlainOneIsSilent()
    {
        using var g = ServicesGame.Start();
        g.Driver.Step();
        GameServices.Facade.SignIn(GooglePlayGamesHandler.SignInType.NONE);
        g.Driver.Step(2);
        Assert.Null(Overlay.CurrentToast);
        GameServices.Facade.ShowLeaderboard();
        Assert.Equal("Internet Not Available", Overlay.CurrentToast);
        Assert.False(GameServices.Facade.IsSignIn);
    }

    [Fact]
    public void OnlineWithoutTheSandboxSignInFailsAsNotAvailableOnDesktop()
    {
        using var server = StartupRoadTests.Serving();
        using var g = ServicesGame.Start(ServicesGame.Online(server));
        Assert.True(g.StepPacedUntilScene(VideoPlay.SceneName) >= 0);
        GameServices.Facade.ShowLeaderboard();
        g.Driver.Step(2);
        Assert.False(GameServices.Facade.IsSignIn);
        Assert.True(g.Driver.LogContains("Authentication::::False not available on desktop"));
        Assert.False(Overlay.IsDialogOpen);
        GameServices.Facade.PushScoreToLeaderboard(GamesServiceIds.TotalCashLeaderboard, 10);
        g.Driver.Step(2);
        Assert.False(File.Exists(Path.Combine(g.DataDir, SandboxGamesService.RecordFileName)));
    }

    [Fact]
    public void TheSandboxSignsInAsATestPlayerRecordsScoresAndAchievementsAndListsThem()
    {
        using var g = Sandbox();
        var f = GameServices.Facade;
        f.ShowLeaderboard();
        Assert.False(f.IsSignIn); // the answer comes a frame later, on the main thread
        g.Driver.Step(2);
        Assert.True(f.IsSignIn);
        Assert.Equal(SandboxGamesService.OverlayTitle, Overlay.DialogTitle);
        Assert.Contains("no scores recorded yet", Overlay.DialogMessage);
        Overlay.CloseDialog(0);

        f.PushScoreToLeaderboard(GamesServiceIds.TotalCashLeaderboard, 1234);
        f.PushScoreToLeaderboard(GamesServiceIds.TotalCashLeaderboard, 900);
        f.UnlockAchievment(GamesServiceIds.Region1Achievement);
        g.Driver.Step(2);
        f.ShowLeaderboard();
        g.Driver.Step(2);
        Assert.Contains(GamesServiceIds.TotalCashLeaderboard + ": 1,234", Overlay.DialogMessage);
        Overlay.CloseDialog(0);
        f.ShowAcheivments();
        g.Driver.Step(2);
        Assert.Contains(GamesServiceIds.Region1Achievement + ": unlocked", Overlay.DialogMessage);
        Overlay.CloseDialog(0);

        f.GoogleSignIn(); // signed in: signs out
        Assert.False(f.IsSignIn);
        g.Driver.Restart();
        Assert.True(g.StepPacedUntilScene(VideoPlay.SceneName) >= 0);
        f = GameServices.Facade;
        f.ShowLeaderboard();
        g.Driver.Step(2);
        Assert.Contains("1,234", Overlay.DialogMessage);
    }

    public static TheoryData<string, string, string> MergeCases() => new()
    {
        // cloud, local, the record that results (ad-free / rated)
        { "", "", "new" },
        { "", "rated", "rated" },
        { "noads", "", "noads" },
        { "noads", "rated", "rated" },
    };

    private static GameData? Make(string what) => what switch
    {
        "rated" => new GameData { isRated = true, lastBenfitGivenDate = "" },
        "noads" => new GameData { NoadsPurchased = true, lastBenfitGivenDate = "" },
        _ => null,
    };

    [Theory]
    [MemberData(nameof(MergeCases))]
    public void TheSavedGameMergesWithTheLocalRecordAndTheLocalOneWins(string cloud, string local, string result)
    {
        using var g = Sandbox();
        var handler = GameDataHandler.Instance!;
        var games = GooglePlayGamesHandler.Instance!;
        string cloudDir = Path.Combine(g.DataDir, SandboxGamesService.CloudFolderName);
        string cloudFile = Path.Combine(cloudDir, GooglePlayGamesHandler.SavedGameName + ".sav");
        Directory.CreateDirectory(cloudDir);
        string cloudText = Make(cloud)?.ToJson() ?? "";
        if (cloudText.Length > 0) File.WriteAllBytes(cloudFile, Encoding.ASCII.GetBytes(cloudText));
        string localText = Make(local)?.ToJson() ?? "";
        if (localText.Length > 0) File.WriteAllBytes(GameDataHandler.LocalPath, GameDataCodec.Encode(Make(local)!));
        else File.Delete(GameDataHandler.LocalPath);

        games.SignIn(GooglePlayGamesHandler.SignInType.CLOUD_DATA);
        Assert.True(g.StepPaced(() => games.isInitialized, 60) >= 0);

        var record = handler.GameData!;
        Assert.Equal(result == "noads", record.NoadsPurchased);
        Assert.Equal(result == "rated", record.isRated);
        Assert.Equal(record.ToJson(), GameDataCodec.Decode(File.ReadAllBytes(GameDataHandler.LocalPath))!.ToJson());
        string after = File.Exists(cloudFile) ? Encoding.ASCII.GetString(File.ReadAllBytes(cloudFile)) : "";
        bool uploaded = !(cloud != "" && local == "");
        Assert.Equal(uploaded ? record.ToJson() : cloudText, after);

        var lines = g.Driver.LogLines.Where(l => l.Contains("Data::::")).ToList();
        string[] expected = (cloud, local) switch
        {
            ("", "") => ["Local Data::::New Data", "Cloud Data::::New Data"],
            ("", _) => ["Local Data::::" + localText],
            (_, "") => ["Cloud Data::::" + cloudText],
            _ => ["Local Data::::" + localText, "Cloud Data::::" + cloudText],
        };
        Assert.Equal(expected, lines.Select(l => System.Text.RegularExpressions.Regex.Match(l, "(Local|Cloud) Data::::.*").Value));
    }
}
