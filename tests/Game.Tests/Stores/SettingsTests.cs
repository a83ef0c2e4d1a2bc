/*
 * Runs the settings screen in a live game and checks what its buttons store, play and show. A test
 * starts its own game through StoresGame.Start, writes any preferences the screen must find, opens
 * the scene, taps objects by name and steps frames before reading the outcome. The way back is
 * held in PrefsStore as a marker string under the opening screen's key. SoundOn and MusicOn are
 * inverted: 0 means audible and 1 means silent.
 */
using Brackenmoor;
using Scopebound.Engine;
using Scopebound.Game.State;

namespace Scopebound.Game.Tests.Stores;

public class SettingsTests
{
    /// <summary>
    /// Rows hold the preference key, the marker stored in it and the scene that back must reach.
    /// Six screens share one marker text, so there only the key tells them apart; the three stores
    /// each have their own.
    /// </summary>
    public static TheoryData<string, string, string> BackRows => new()
    {
        { "FromMode1LevelSel", "MovedToSettingsFrmMode1LevelSel", "Mode1LevelSelection" },
        { "FromGunSel", "MovedToSettingsFrmMode1LevelSel", "GunSelection" },
        { "FromGunUpg", "MovedToSettingsFrmMode1LevelSel", "GunUpgrade" },
        { "FromGunChng", "MovedToSettingsFrmMode1LevelSel", "GunChange" },
        { "FromLevelSel", "MovedToSettingsFrmMode1LevelSel", "LevelSelection" },
        { "FromSelRegion", "MovedToSettingsFrmMode1LevelSel", "SelectRegion" },
        { "FromCashStore", "MovedToSettingsFromCash", "CashStore" },
        { "FromEnergyStore", "MovedToSettingsFromEnergy", "EnergyStore" },
        { "FromBadgeStore", "MovedToSettingsFromBadge", "StoreBadge" },
    };

    [Theory]
    [MemberData(nameof(BackRows))]
    public void BackReturnsByEachMarkerAndResetsIt(string key, string marker, string scene)
    {
        using var d = StoresGame.Start();
        // The marker has to be in place before back is tapped, since it decides the destination;
        // afterwards it must read "None", or a later back could follow a stale route.
        PrefsStore.SetString(key, marker);
        d.Open<Settings>(Settings.SceneName);
        d.TapObject("BackBtn");
        d.Reach(scene);
        Assert.Equal("None", d.GetString(key));
    }

    [Fact]
    public void BackWithNoMarkerGoesToTheMainMenuAndHomeLeavesTheMarkersAlone()
    {
        using var d = StoresGame.Start();
        d.Open<Settings>(Settings.SceneName);
        d.PressBack();
        d.Reach("MenuNew");

        // This marker would send back to SelectRegion, so arriving in MenuNew with the marker
        // intact shows that home neither follows nor consumes it.
        PrefsStore.SetString("FromSelRegion", "MovedToSettingsFrmMode1LevelSel");
        var s = d.Open<Settings>(Settings.SceneName);
        d.TapObject("HomeBtn");
        Assert.Same(s.HomeObj, s.SelectedTab);
        // Home selects its tab at once but changes scene late: after 0.4 seconds the settings are
        // still up, and Reach waits out the rest.
        d.StepSeconds(0.4f);
        Assert.Equal(Settings.SceneName, d.SceneName);
        d.Reach("MenuNew");
        Assert.Equal("MovedToSettingsFrmMode1LevelSel", d.GetString("FromSelRegion"));
    }

    [Fact]
    public void TheSoundToggleSilencesTheSoundBankAndItsOwnClick()
    {
        using var d = StoresGame.Start();
        var s = d.Open<Settings>(Settings.SceneName);
        var shared = SoundBank.SharedSource();
        d.TapObject("SoundClickBtn");
        Assert.Equal(1, d.GetInt("SoundOn"));
        // The tap that turns sound off must already be silent itself, so no click may be playing
        // on the screen's own source.
        Assert.Equal(0, s.Audio!.oneShotsPlaying);
        // Two different routes to a sound are tried, and the shared source must stay at zero for
        // both.
        SoundBank.PlayOneShot("coin");
        ButtonPunch.Click();
        Assert.Equal(0, shared.oneShotsPlaying);
        d.Step();
        Assert.Equal(Settings.KnobOffX, s.SoundBtnTex.transform.localPosition.X);

        // Waits past the short block that follows a toggle; a tap made too early would be ignored
        // and SoundOn would stay 1.
        d.StepSeconds(0.3f);
        d.TapObject("SoundClickBtn");
        Assert.Equal(0, d.GetInt("SoundOn"));
        // Turning sound on is audible: the click of this second tap plays, unlike that of the
        // first.
        Assert.Equal(1, s.Audio.oneShotsPlaying);
        SoundBank.PlayOneShot("coin");
        Assert.Equal(1, shared.oneShotsPlaying);
        d.Step();
        Assert.Equal(new System.Numerics.Vector3(Settings.KnobOnX, Settings.SoundKnobY, Settings.KnobDepth), s.SoundBtnTex.transform.localPosition);
    }

    [Fact]
    public void TheMusicToggleStopsTheMenuMusicAndStartsItAgainFromTheTop()
    {
        using var d = StoresGame.Start();
        var s = d.Open<Settings>(Settings.SceneName);
        Assert.True(s.Audio!.isPlaying);
        Assert.Same(SoundBank.Get("music_menu"), s.Audio.clip);
        // Lets the track move well past its start, so that a position below 0.05 later proves a
        // restart and not a resume.
        d.StepSeconds(1f);
        d.TapObject("MusicClickBtn");
        Assert.Equal(1, d.GetInt("MusicOn"));
        Assert.False(s.Audio.isPlaying);
        // MusicOn silences only the music clip here; an effect such as "coin" is still allowed.
        Assert.False(SoundBank.Allowed("music_menu"));
        Assert.True(SoundBank.Allowed("coin"));

        d.StepSeconds(0.3f);
        d.TapObject("MusicClickBtn");
        Assert.Equal(0, d.GetInt("MusicOn"));
        Assert.True(s.Audio.isPlaying);
        Assert.True(s.Audio.time < 0.05f);

        // opened with music off, the screen stays quiet
        PrefsStore.SetInt("MusicOn", 1);
        var again = d.Open<Settings>(Settings.SceneName);
        Assert.False(again.Audio!.isPlaying);
    }

    /// <summary>
    /// The first tap sets SoundOn to 1. A second sound tap after 0.1 seconds is ignored and leaves
    /// 1, while after 0.3 seconds it flips back to 0. The notification row shows that the block is
    /// shared: its toggle does nothing, so NotificationOn stays 0.
    /// </summary>
    [Theory]
    [InlineData(0.1f, "SoundClickBtn", 1)]
    [InlineData(0.3f, "SoundClickBtn", 0)]
    [InlineData(0.1f, "NotificationClickBtn", 1)]
    public void AToggleThatActedBlocksEveryToggleForAFifthOfASecond(float gap, string second, int soundAfter)
    {
        using var d = StoresGame.Start();
        d.Open<Settings>(Settings.SceneName);
        d.TapObject("SoundClickBtn");
        d.StepSeconds(gap);
        d.TapObject(second);
        Assert.Equal(soundAfter, d.GetInt("SoundOn"));
        if (second == "NotificationClickBtn") Assert.Equal(0, d.GetInt("NotificationOn"));
    }

    [Fact]
    public void TabsShowOnePanelAndTheHelpPagesStopAtBothEnds()
    {
        using var d = StoresGame.Start();
        var s = d.Open<Settings>(Settings.SceneName);
        Assert.True(s.SettingsObj.Shown && !s.AboutObj.Shown && !s.HelpObj.Shown);
        // The hidden entry marks the open tab: index 0 for settings, index 1 once About is tapped.
        Assert.Equal([false, true, true, true], s.WhiteTex.Select(w => w.Shown));

        d.TapObject("AboutBtn");
        d.Step();
        Assert.True(!s.SettingsObj.Shown && s.AboutObj.Shown && !s.HelpObj.Shown);
        Assert.Equal([true, false, true, true], s.WhiteTex.Select(w => w.Shown));
        Assert.Same(s.About, s.SelectedTab);
        Assert.True(s.HighLightedTexobj.ScreenRect!.Value.Contains(s.About.ScreenRect!.Value.center));

        d.TapObject("HelpObj");
        d.Step();
        Assert.True(s.HelpObj.Shown && !s.AboutObj.Shown);
        Assert.Equal(1, s.CountForHelp);
        Assert.True(s.SwipeAnim.Shown && s.SwipeText.Shown && !s.ZoomBtn.Shown);
        Assert.Equal("Swipe your finger across the\n screen to move the camera.", s.SwipeText.Text);
        // Already on page 1, so the previous button must leave the count at 1.
        d.TapObject("HelpPrev");
        d.StepSeconds(0.6f);
        Assert.Equal(1, s.CountForHelp);
        // Four taps from page 1 give 2, 3, 4 and again 4, which tests the upper end with one tap
        // too many.
        for (int i = 0; i < 4; i++)
        {
            d.TapObject("HelpNext");
            d.StepSeconds(0.6f);
        }
        Assert.Equal(4, s.CountForHelp);
        Assert.True(s.ShootAnim.Shown && s.ShootBtn.Shown && s.ShootText.Shown && !s.SliderBtn.Shown && !s.SwipeAnim.Shown);
        Assert.Equal("Use the zoom slider for a close \n             insight mode.", s.ZoomSliderText.Text);

        // the page is kept while another tab shows
        d.TapObject("SettingsBtn");
        d.Step();
        d.TapObject("HelpObj");
        d.Step();
        Assert.Equal(4, s.CountForHelp);
    }
}
