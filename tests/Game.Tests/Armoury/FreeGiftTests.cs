/*
 * Plays the game through GameDriver to check the free gift countdown and how the rifle screen
 * shows and pays the gift. FreeGiftScript keeps one timer across scenes; when it runs out the
 * CallFreeGift pref becomes 1, and GunSelection answers with the panel and fireworks. Claiming
 * pays 100, clears the pref and starts the count again. Tests that need a due gift write a small
 * value into the timer instead of waiting out the full count.
 */
using Scopebound.Engine;
using Scopebound.Game.Armoury;
using Scopebound.Game.State;

namespace Scopebound.Game.Tests.Armoury;

public class FreeGiftTests
{
    /// <summary>
    /// Counts by object name and skips objects that are no longer alive, so effects destroyed with
    /// their scene do not add to the total.
    /// </summary>
    private static int Fireworks() => Runtime.AllObjects.Count(o => o.IsAlive && o.name == GunSelection.FireworkEffect);

    [Fact]
    public void TheTimerIsMadeAtStartUpOnceAndCountsAcrossScenes()
    {
        using var d = ArmouryGame.Start();
        d.Step();
        var timer = FreeGiftScript.Instance;
        Assert.NotNull(timer);
        Assert.Equal(0, d.GetInt(PrefKeys.CallFreeGift));
        d.StepSeconds(10f);
        Assert.Equal(FreeGiftScript.SecondsAfterClaim - 10, timer.TimeToCallTheFreeGift);

        // scene 0 again brings a second copy, which removes itself; the first keeps counting
        SceneManager.LoadScene(Scenes.StartupScene.Name);
        d.Step();
        SceneManager.LoadScene(GunSelection.SceneName);
        d.Step();
        Assert.Same(timer, FreeGiftScript.Instance);
        Assert.Single(Runtime.AllComponents<FreeGiftScript>());
        Assert.Same(timer, d.Screen().FreeGiftScriptObj);
        d.StepSeconds(5f);
        Assert.Equal(FreeGiftScript.SecondsAfterClaim - 15, timer.TimeToCallTheFreeGift);
    }

    [Fact]
    public void AGiftFallingDueShowsThePanelAndFireworksAndFastTapsPayOnce()
    {
        using var d = ArmouryGame.Open(() => PrefsStore.SetInt(PrefKeys.TotalScore, 500));
        var gs = d.Screen();
        var timer = FreeGiftScript.Instance!;
        timer.TimeToCallTheFreeGift = 2;
        d.StepSeconds(2f);
        // One more frame after the count ends, so the screen can react to the pref.
        d.Step();
        Assert.Equal(1, d.GetInt(PrefKeys.CallFreeGift));
        Assert.True(gs.FreeGiftShown);
        Assert.False(d.Shown("NextBtn"));
        Assert.Equal(4, Fireworks());
        d.StepSeconds(2f);
        Assert.True(Fireworks() >= 4);
        Assert.Equal(0, timer.TimeToCallTheFreeGift); // the countdown stopped

        // Six taps in quick succession must pay once: 500 becomes 600, not 1100.
        for (int i = 0; i < 6; i++) d.TapObject("FreeGiftClaim");
        Assert.True(d.Shown("FreeGiftClaimedImg"));
        d.StepSeconds(2f);
        Assert.Equal(600, d.GetInt(PrefKeys.TotalScore));
        Assert.Equal(0, d.GetInt(PrefKeys.CallFreeGift));
        Assert.False(gs.FreeGiftShown);
        Assert.True(d.Shown("NextBtn"));

        // counting again from 600 s; the fireworks started once this visit and stay off
        d.StepSeconds(3f);
        // About five seconds have passed since the taps, so a count restarted at the first tap
        // would be near 595. The range shows that it restarts a little later, once the claim has
        // finished.
        Assert.InRange(timer.TimeToCallTheFreeGift, 596, 598);
        d.StepSeconds(3f);
        Assert.Equal(0, Fireworks());

        // a late action finds nothing to pay
        gs.FreeGiftBtnAction();
        Assert.Equal(600, d.GetInt(PrefKeys.TotalScore));
    }

    [Fact]
    public void ARestartWithdrawsADueGiftAndComingBackStartsTheFireworksAgain()
    {
        using var d = ArmouryGame.Open();
        FreeGiftScript.Instance!.TimeToCallTheFreeGift = 1;
        // Slightly more than the one second left, so the count surely reaches zero.
        d.StepSeconds(1.1f);
        Assert.Equal(1, d.GetInt(PrefKeys.CallFreeGift));

        // Leaves for another screen and returns while the gift is still unclaimed; the pref
        // carries it across the scene change.
        SceneManager.LoadScene("LevelSelection");
        d.Step();
        SceneManager.LoadScene(GunSelection.SceneName);
        d.Step(2);
        Assert.Equal(4, Fireworks()); // the first visit's went with its scene
        Assert.True(d.Screen().FreeGiftShown);

        d.Restart();
        d.Step();
        // A due gift does not outlive a restart: the pref is cleared and the full wait begins
        // again.
        Assert.Equal(0, d.GetInt(PrefKeys.CallFreeGift));
        Assert.Equal(FreeGiftScript.SecondsAfterClaim, FreeGiftScript.Instance!.TimeToCallTheFreeGift);
    }
}
