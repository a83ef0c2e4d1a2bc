/*
 * Builds a one-screen game by hand and checks that the claim button keeps a design size of 194 by
 * 68 and that a log line ending in "Testing" appears only when the Test texture is tapped.
 */
using System.Numerics;
using Scopebound.Engine;
using Scopebound.Game.Armoury;
using Scopebound.Game.State;

namespace Scopebound.Game.Tests.Stores;

public class ClaimBtnActionTests
{
    [Fact]
    public void ItSizesItsClaimButtonAndOnlyItsTestTextureLogs()
    {
        // Filled in by the scene builder, which runs during GameDriver.Start, so it is set before
        // the first step.
        ClaimBtnAction? c = null;
        using var d = GameDriver.Start(() => SceneManager.Register("T", () =>
        {
            var b = new ScreenBuilder("T");
            c = b.Root.AddComponent<ClaimBtnAction>();
            c.ClaimBtn = b.Tex("ClaimBtn");
            Views.Bind(c.ClaimBtn, null, 100, 100, 194, 68, 1);
            c.Test = b.Tex("Test");
            Views.Bind(c.Test, null, 600, 400, 200, 80, 1);
            b.Root.AddComponent<DailyBonusScript>();
        }), new GameDriverOptions { FirstScene = "T" });
        d.Step();
        Assert.Equal(new Vector2(194, 68), c!.ClaimBtn!.DesignSize);

        d.TapObject("ClaimBtn");
        // This point lies outside both textures.
        d.Tap(new Vector2(20, 20));
        Assert.DoesNotContain(d.LogLines, l => l.EndsWith("Testing"));
        d.TapObject("Test");
        Assert.Single(d.LogLines, l => l.EndsWith("Testing"));
    }
}
