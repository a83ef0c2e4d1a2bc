/*
 * Opens the rating scene under different server settings and checks whether the pop-up shows, how
 * taps change the star count and what its buttons do. Offered does the shared work: it starts a
 * game, sets the configuration and the rated flag, installs a recording facade and loads the
 * scene, in that order, because the scene decides on showing once it runs. Tests then tap objects
 * by name and read the pop-up singletons or the recorder's call list.
 */
using Scopebound.Engine;
using Scopebound.Game.Scenes;
using Scopebound.Game.Services;

namespace Scopebound.Game.Tests.Services;

/// <summary>The star-rating pop-up: when it is offered, the star rule and its two buttons.</summary>
public class RatingPopUpTests
{
    /// <summary>
    /// The caller owns the returned game and must dispose it. By default level 3 is listed and the
    /// game is unrated, so the pop-up shows.
    /// </summary>
    private static (ServicesGame g, RecordingServices calls) Offered(string rate = """{"isEnabled":true,"levelNumbers":[3,7]}""", bool rated = false)
    {
        var g = ServicesGame.Start();
        g.Driver.Step();
        ServerDataHandler.Instance!.BaseData = ConfigJson.ParseBaseData("{\"RatePopUp\":" + rate + "}");
        GameDataHandler.Instance!.GameData!.isRated = rated;
        var calls = RecordingServices.Install();
        SceneManager.LoadScene(RatePopUpScene.Name);
        g.Driver.Step(2);
        return (g, calls);
    }

    private static bool PopUpShown => RatePopHandler.Instance!.RatePopObj!.Shown;

    /// <summary>
    /// Each row gives the stars tapped in order, the count expected at the end, and whether the
    /// rate button shows. In [3, 1] the later, lower tap is ignored, so the count stays at 3 and
    /// the thank-you button shows.
    /// </summary>
    public static TheoryData<int[], int, bool> StarSequences() => new()
    {
        { [3, 1], 3, false },
        { [1], 1, false },
        { [4], 4, true },
        { [2, 5], 5, true },
        { [5, 4, 1], 5, true },
    };

    [Theory]
    [MemberData(nameof(StarSequences))]
    public void StarsOnlyGrowAndFourOrMoreOfferTheStorePage(int[] taps, int stars, bool rate)
    {
        var (g, _) = Offered();
        using var _g = g;
        Assert.True(PopUpShown);
        var popUp = RatePopUp_Quilmar.Instance!;
        Assert.Equal(0, popUp.selectedStars);
        Assert.False(popUp.RateButton!.Shown || popUp.ThankYouButton!.Shown);
        // Star objects are named from zero, so star 4 is the object "3".
        foreach (int t in taps) g.Driver.TapObject((t - 1).ToString());
        Assert.Equal(stars, popUp.selectedStars);
        Assert.Equal(rate, popUp.RateButton.Shown);
        Assert.Equal(!rate, popUp.ThankYouButton!.Shown);
        // The first child of a star is its lit image: for a count of 3 the expected states are
        // true, true, true, false, false.
        Assert.Equal(Enumerable.Range(0, 5).Select(i => i < stars), popUp.Stars.Select(s => s.transform.GetChild(0).gameObject.activeSelf));
    }

    [Theory]
    [InlineData("RateButton", true)]
    [InlineData("ThankYouButton", false)]
    public void EitherButtonHidesThePopUpMarksTheGameRatedAndSendsTheRatingPage(string button, bool storePage)
    {
        var (g, calls) = Offered();
        using var _g = g;
        g.Driver.TapObject(storePage ? "4" : "1");
        g.Driver.TapObject(button);
        Assert.False(PopUpShown);
        Assert.True(GameDataHandler.Instance!.GameData!.isRated);
        Assert.Contains("SetReachedPage Star_Rating", calls.Calls);
        Assert.Equal(storePage, calls.Calls.Contains("RateUS"));
        // The star count goes nowhere.
        Assert.DoesNotContain(calls.Calls, c => c.Contains('5') || c.Contains('2'));
    }

    [Theory]
    [InlineData("""{"isEnabled":true,"levelNumbers":[3]}""", true)]
    [InlineData("""{"isEnabled":true,"levelNumbers":[4,7]}""", false)]
    [InlineData("""{"isEnabled":false,"levelNumbers":[3]}""", false)]
    [InlineData("""{"isEnabled":true}""", false)]
    public void ThePopUpIsOfferedAtLevelThreeOnlyWhenConfiguredAndNotRated(string rate, bool offered)
    {
        var (g, _) = Offered(rate);
        // The first game is disposed here, before the second one starts, since both use the same
        // static singletons.
        using (g) Assert.Equal(offered, PopUpShown);
        var (rated, _) = Offered(rate, rated: true);
        using (rated) Assert.False(PopUpShown);
    }

    [Fact]
    public void WithoutConfigurationNothingIsOffered()
    {
        using var g = ServicesGame.Start();
        g.Driver.Step();
        SceneManager.LoadScene(RatePopUpScene.Name);
        g.Driver.Step(2);
        Assert.False(PopUpShown);
        // With no pop-up in the way, the back button must still lead to the menu.
        g.Driver.TapObject("BackBtn");
        g.Driver.Step();
        Assert.Equal(Scopebound.Game.Frontend.Menu.SceneName, g.Driver.SceneName);
    }
}
