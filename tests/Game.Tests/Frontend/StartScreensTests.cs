using System.Numerics;
using Scopebound.Engine;
using Scopebound.Game.Frontend;
using Scopebound.Game.Scenes;

namespace Scopebound.Game.Tests.Frontend;

public class StartScreensTests
{
    [Fact]
    public void AFreshStartGoesFromSceneZeroThroughTheMovieToTheMenu()
    {
        using var d = GameDriver.Start(ScreensGame.Register);
        Assert.Equal(StartupScene.Name, d.SceneName);
        d.Step();
        Assert.Equal(VideoPlay.SceneName, d.SceneName);
        Assert.Equal(10, d.GetInt("Energy")); // scene 0 wrote the defaults before handing on
        var video = d.FindComponent<VideoPlay>()!;
        Assert.True(video.videoOn);
        Assert.Equal(VideoPlay.MovieFile, video.Movie!.File);

        float took = ScreensGame.SecondsUntilLeaving(d, VideoPlay.SceneName);
        Assert.Equal("MenuNew", d.SceneName);
        // The scene can only change on a frame, so the measured time may run over by up to two
        // frames of 1/60 s; the 0.001 below absorbs float rounding.
        Assert.InRange(took, IntroMovie.Length - 0.001f, IntroMovie.Length + 2f / 60f);
        Assert.Equal(1, d.GetInt("PlayingVideo"));
    }

    [Theory]
    [InlineData("tap")]
    [InlineData("key")]
    [InlineData("pause")]
    public void TheMovieEndsEarlyOnATapAKeyOrAPauseOfTheApp(string how)
    {
        using var d = ScreensGame.Start();
        ScreensGame.Enter<VideoPlay>(d, VideoPlay.SceneName);
        d.Step(30);
        if (how == "tap") d.Tap(new Vector2(640, 400));
        else if (how == "key") d.PressKey(KeyCode.Space);
        else { d.Pause(); d.Step(); }
        Assert.Equal("MenuNew", d.SceneName);
        Assert.Equal(1, d.GetInt("PlayingVideo"));
    }

    [Fact]
    public void TheLoadingStartScreenLeavesTheTimeScaleAloneAndOpensTheMenuAfterSixSeconds()
    {
        using var d = ScreensGame.Start();
        // Set before the scene is entered, so that a screen resetting the scale to 1 would be
        // noticed. The six seconds below are scaled time: at half speed and 60 frames a second
        // they take about 720 steps, which fits the limit of 1000.
        Time.timeScale = 0.5f;
        ScreensGame.Enter<Loading>(d, Loading.SceneName);
        Assert.Equal(0.5f, Time.timeScale);
        float took = ScreensGame.SecondsUntilLeaving(d, Loading.SceneName, 1000);
        Assert.Equal("MenuNew", d.SceneName);
        Assert.InRange(took, 6f - 0.001f, 6f + 2f / 60f);
        Assert.Equal("MenuNew", Loading.LevelToLoad);
        Assert.False(LoadingNew1.WasWritten);
    }

    [Fact]
    public void TheShortStartScreenOpensTheMenuAfterTwoSeconds()
    {
        using var d = ScreensGame.Start();
        ScreensGame.Enter<LoadingNew>(d, LoadingNew.SceneName);
        float took = ScreensGame.SecondsUntilLeaving(d, LoadingNew.SceneName);
        Assert.Equal("MenuNew", d.SceneName);
        Assert.InRange(took, 2f - 0.001f, 2f + 2f / 60f);
    }

    /// <summary>
    /// Gives the fade a colour to write to. It starts opaque, so the alpha of 0 right after showme
    /// must come from the spinner.
    /// </summary>
    private sealed class Tint : Component, IColored
    {
        public Color color { get; set; } = Color.White;
    }

    [Fact]
    public void TheSpinnerSurvivesSceneLoadsSpinsSevenTurnsOnceAndFadesIn()
    {
        using var d = ScreensGame.Start();
        var holder = new GameObject("Spinner");
        var wheel = new GameObject("Wheel");
        wheel.transform.SetParent(holder.transform);
        var tint = wheel.AddComponent<Tint>();
        wheel.SetActive(false);
        var anim = holder.AddComponent<AsyncLevelLoadingAnim>();
        anim.wheel = wheel;
        d.Step();

        anim.showme();
        Assert.True(wheel.activeSelf);
        Assert.Equal(0f, tint.color.a);
        d.StepSeconds(0.5f);
        Assert.InRange(tint.color.a, 0.4f, 0.6f);
        SceneManager.LoadScene("MenuNew");
        d.StepSeconds(5f);
        Assert.False(holder == null);
        Assert.Equal(1f, tint.color.a);
        Assert.False(anim.Animating);
        // A whole number of turns ends where it began. A quaternion and its negative describe the
        // same rotation, so a dot product near 1 or near -1 both mean no turn is left.
        Assert.True(Quaternion.Dot(Quaternion.Identity, wheel.transform.localRotation) is > 0.9999f or < -0.9999f);

        anim.hideme();
        Assert.False(wheel.activeSelf);
        // Shown again first, so that hidemeNow has an active wheel to hide.
        anim.showme();
        anim.hidemeNow();
        Assert.False(wheel.activeSelf);
    }
}
