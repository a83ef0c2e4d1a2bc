/*
 * Checks the rifle selection screen's drawn elements rather than its logic: positions, textures,
 * labels, click sounds and whether a press reaches the button seen there. OpenIn brings the screen
 * into one of six named states, and the button test walks the live elements found in each.
 * DesignRect turns screen rectangles into design page units, so the page bounds and overlap checks
 * do not depend on the window size. The remaining tests seed the store themselves and compare what
 * is drawn with it.
 */
using System.Numerics;
using Scopebound.Engine;
using Scopebound.Game.Armoury;
using Scopebound.Game.State;

namespace Scopebound.Game.Tests.Armoury;

/// <summary>The pre-hunt screen as drawn: what shows where, and that presses land on what is drawn.</summary>
public class GunSelectionViewTests
{
    /// <summary>
    /// The pattern binds before &amp;&amp;, so this reads as (Texture or Sprite) and Shown: hidden
    /// elements of either kind are left out.
    /// </summary>
    private static IEnumerable<ScreenElement> LiveButtons() =>
        Runtime.AllComponents<ScreenElement>().Where(e => e.Kind is ElementKind.Texture or ElementKind.Sprite && e.Shown);

    // A button's rectangle on the design page, from the page's bottom left as the rifle screens measure.
    private static Rect DesignRect(ScreenElement e)
    {
        // Needs an element that has a screen rectangle; LiveButtons supplies shown ones. Each axis
        // is scaled on its own, so a window of other proportions still maps onto the full page.
        var r = e.ScreenRect!.Value;
        float sx = DesignPage.Width / Screen.width, sy = DesignPage.Height / Screen.height;
        return new Rect(r.x * sx, r.y * sy, r.width * sx, r.height * sy);
    }

    // Screen states and how to reach them after the slide-in.
    public static TheoryData<string> States() => new() { "normal", "prompt", "noenergy", "header energy", "gift", "mission hard" };

    private static GameDriver OpenIn(string state)
    {
        var d = ArmouryGame.Open(() =>
        {
            PrefsStore.SetInt(PrefKeys.SelectedGunNumeberIs, 1);
            PrefsStore.SetInt(PrefKeys.Energy, state == "noenergy" ? 0 : 5);
            // Rifle 1 with mission 4 selected and 4 finished meets an upgrade gate, which both of
            // these states start from.
            if (state is "prompt" or "mission hard")
            {
                HuntModes.SetFinished(HuntMode.Mode1, 4);
                PrefsStore.SetInt(PrefKeys.SelectedLevelNo, 4);
            }
        });
        // The slide-in has to end first, or taps and rectangles would be taken from buttons still
        // on the move.
        d.StepSeconds(1f);
        switch (state)
        {
            case "noenergy": d.TapObject("NextBtn"); break;
            case "header energy": d.TapObject("EnergyBg"); break;
            // Running the countdown out makes the gift offer appear during the steps below.
            case "gift": FreeGiftScript.Instance!.TimeToCallTheFreeGift = 0; break;
            case "mission hard":
                // Cancelling the prompt leaves NEXT locked, so the tap that follows opens the
                // mission hard pop-up instead of starting the hunt.
                d.TapObject("CancelBtn");
                d.TapObject("NextBtn");
                break;
        }
        // Outlasts the delay between a tap and its action, so the state is reached before the
        // caller looks.
        d.StepSeconds(0.7f);
        return d;
    }

    [Theory]
    [MemberData(nameof(States))]
    public void EveryLiveButtonIsDrawnOnThePageAndAPressAtItsCentreReachesIt(string state)
    {
        using var d = OpenIn(state);
        var buttons = LiveButtons().ToList();
        Assert.NotEmpty(buttons);
        var page = new Rect(0, 0, DesignPage.Width, DesignPage.Height);
        foreach (var e in buttons)
        {
            var r = DesignRect(e);
            // The margin of 0.01 absorbs rounding from the scaling for buttons that lie flush with
            // the page's edge.
            Assert.True(r.xMin >= page.xMin - 0.01f && r.yMin >= page.yMin - 0.01f && r.xMax <= page.xMax + 0.01f && r.yMax <= page.yMax + 0.01f, e.name + " lies on the page");
            if (e.Kind == ElementKind.Texture)
            {
                Assert.NotNull(e.GetComponent<GuiTexture>()!.texture);
                // A texture is tested against its own rectangle. A sprite goes through
                // SpriteButton.Cast instead, so it fails if another object answers at its centre.
                Assert.True(e.ScreenRect!.Value.Contains(d.ScreenPointOf(e.name)), e.name + " is pressed at its centre");
            }
            else
            {
                Assert.NotNull(e.GetComponent<SpriteRenderer>()!.sprite);
                var hit = SpriteButton.Cast(d.ScreenPointOf(e.name)).gameObject;
                // The sprite settings button lies under the header's settings texture: both open the settings.
                Assert.True(hit != null && hit.name == e.name, e.name + " is hit at its centre, not " + hit?.name);
            }
        }
        // No two live buttons share a spot, but for the one gear that both settings buttons make.
        for (int i = 0; i < buttons.Count; i++)
            for (int j = i + 1; j < buttons.Count; j++)
            {
                var (a, b) = (buttons[i], buttons[j]);
                // Sorting the two names makes the exception hold in whichever order the pair comes
                // up.
                if (new[] { a.name, b.name }.Order().SequenceEqual(["SettingBtnTex", "SettingsBtn"])) continue;
                Assert.False(Overlap(DesignRect(a), DesignRect(b)), a.name + " overlaps " + b.name);
            }
    }

    /// <summary>
    /// The comparisons are strict, so rectangles that only share an edge do not overlap: with a
    /// from 0 to 10 and b from 10 to 20, 10 &lt; 10 is false.
    /// </summary>
    private static bool Overlap(Rect a, Rect b) => a.xMin < b.xMax && b.xMin < a.xMax && a.yMin < b.yMax && b.yMin < a.yMax;

    [Theory]
    [InlineData(1, 0)]
    [InlineData(8, 3)]
    [InlineData(0, 0)]
    public void TheStatBarsAreDrawnAtTheirWidthsAndTheStripNamesTheRifle(int rifle, int upgrades)
    {
        using var d = ArmouryGame.Open(() =>
        {
            PrefsStore.SetInt(PrefKeys.SelectedGunNumeberIs, rifle);
            // Rifle 0 means none equipped, so there is no upgrade count to write for it.
            if (rifle > 0) PrefsStore.SetInt(PrefKeys.GunUpgrades(rifle), upgrades);
        });
        d.Step();
        var gs = d.Screen();
        for (int b = 1; b <= 4; b++)
        {
            var renderer = gs.StatBars[b - 1]!.GetComponent<SpriteRenderer>()!;
            float width = gs.StatBarWidth(b);
            // A bar of zero width has no sprite at all. Otherwise the texture is made in screen
            // pixels: the design width divided by the page width, times the screen width, compared
            // to the nearest whole pixel.
            if (width == 0f) Assert.Null(renderer.sprite);
            else Assert.Equal(width / DesignPage.Width * Screen.width, renderer.sprite!.texture.width, 0);
        }
        var shownModel = rifle == 0 ? d.Find("IntroGun") : d.Find("Gun" + rifle);
        Assert.NotNull(shownModel);
        Assert.NotEmpty(shownModel!.GetComponentsInChildren<MeshRenderer>());
        // Index 0 is read too, so the name table needs an entry for no rifle ahead of the eight.
        Assert.Equal(RifleScreenArt.RifleName(rifle), RifleScreenArt.RifleNames[rifle]);
    }

    [Fact]
    public void TheHeaderLabelsShowTheCountersAndTheGiftCountsDown()
    {
        using var d = ArmouryGame.Open(() =>
        {
            PrefsStore.SetInt(PrefKeys.Energy, 7);
            PrefsStore.SetInt(PrefKeys.TotalScore, 1234);
            PrefsStore.SetInt(PrefKeys.TotalBadges, 56);
        });
        EnergyCalculator.CountDownTimer = "19:42";
        // 125 seconds are 2 minutes and 5 seconds, shown as 2:05 with the seconds padded to two
        // digits.
        FreeGiftScript.Instance!.TimeToCallTheFreeGift = 125;
        d.Step(2);
        string Text(string n) => d.Find(n)!.GetComponent<GuiText>()!.text;
        Assert.Equal(("7/10", "1234", "56", "     19:42"), (Text("presentEnergy"), Text("Totalcash"), Text("TotalNoOfBadges"), Text("TimeForNextEnergy")));
        Assert.Equal("FREE GIFT IN 2:05", Text("GiftTimerText"));
        Assert.Equal(1280 / 38, d.Find("Totalcash")!.GetComponent<GuiText>()!.fontSize);
        // the counters are drawn live; the labels' own texts are left as they were given
        foreach (var n in new[] { "presentEnergy", "Totalcash", "TotalNoOfBadges", "TimeForNextEnergy" })
            Assert.Equal("", d.Find(n)!.GetComponent<ScreenElement>()!.Text);
    }

    /// <summary>
    /// Counts clicks through a replaced PlayClick. Back stays silent even with sound on, while the
    /// gun change button clicks once at the tap, before its delayed action loads the scene.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 0)]
    public void TheClickSoundsOnlyWhileSoundIsOn(int soundOn, int clicks)
    {
        using var d = ArmouryGame.Open(() => PrefsStore.SetInt(PrefKeys.SoundOn, soundOn));
        int heard = 0;
        ScreenEffects.PlayClick = _ => heard++;
        d.StepSeconds(1f);
        // Back without a list to return to stays: its punch plays out about the button's rest scale.
        var back = d.Find("BackBtn")!.transform;
        d.TapObject("BackBtn");
        Assert.Equal(0, heard);
        d.Step(3);
        // Three steps in, the punch is under way. After 0.6 s the scale must be back to exactly
        // one, or repeated taps would leave the button distorted.
        Assert.NotEqual(Vector3.One, back.localScale);
        d.StepSeconds(0.6f);
        Assert.Equal(GunSelection.SceneName, d.SceneName);
        Assert.Equal(Vector3.One, back.localScale);
        d.TapObject("ChangeGunBtn");
        Assert.Equal(clicks, heard);
        d.StepSeconds(0.6f);
        Assert.Equal("GunChange", d.SceneName);
    }
}
