/*
 * Checks the region map SelectRegion: which regions are open, what a tap on each does, and how
 * pop-ups and links behave. Progress is written to PrefsStore before the map opens, then the tests
 * call OnSpriteTapped or OnTexturePressed directly and step time until a delayed scene change has
 * had its chance. A region tap acts after roughly half a second, so waits of 0.6 s prove both that
 * an accepted tap leaves and that a blocked one does not. Results are read from the scene name,
 * the stored flags and the map's own state.
 */
using Scopebound.Engine;
using Scopebound.Game.State;
using Scopebound.Game.Frontend;

namespace Scopebound.Game.Tests.Frontend;

public class MapTests
{
    /// <summary>
    /// Writes the given prefs first and opens the map afterwards, so the screen starts up with them
    /// already in place. Keys left out keep the value a started game has.
    /// </summary>
    private static SelectRegion OpenMap(GameDriver d, params (string key, int value)[] keys)
    {
        foreach (var (k, v) in keys) PrefsStore.SetInt(k, v);
        return d.Open<SelectRegion>(SelectRegion.SceneName);
    }

    private const string M1 = "NoOfLevelsFinishedInMode1", M2 = "NoOfLevelsFinishedInMode2", Jeep = "NoOfLevelsFinishedInJeepMode",
        Frozen = "NoOfLevelsFinishedInFrozenZone", Kill = "NoOfLevelsFinishedInKillorGetKilled", Wolfs = "NoOfLevelsFinishedInAngryWolfs";

    /// <summary>
    /// Each region opens on the count of one mode: 5 in Mode1 opens region 2, then 10 in Jeep,
    /// FrozenZone, KillorGetKilled and AngryWolfs open 3, 4, 5 and 6. The rows with 9 sit just
    /// below a threshold. Mode2's count opens nothing; it only decides the message, which shows
    /// with region 2 open and Mode2 still at 0.
    /// </summary>
    public static TheoryData<int, int, int, int, int, int, string, bool, bool> LockCases => new()
    {
        // counts Mode1, Mode2, Jeep, FrozenZone, KillorGetKilled, AngryWolfs; regions shown; lock; new-region message
        { 0, 0, 0, 0, 0, 0, "1", true, false },
        { 4, 0, 0, 0, 0, 0, "1", true, false },
        { 5, 0, 0, 0, 0, 0, "12", false, true },
        { 5, 1, 0, 0, 0, 0, "12", false, false },
        { 5, 7, 9, 0, 0, 0, "12", false, false },
        { 5, 7, 10, 0, 0, 0, "123", false, false },
        { 5, 7, 10, 9, 0, 0, "123", false, false },
        { 5, 7, 10, 10, 0, 0, "1234", false, false },
        { 5, 7, 10, 10, 5, 0, "1234", false, false },
        { 5, 7, 10, 10, 9, 0, "1234", false, false },
        { 5, 7, 10, 10, 10, 0, "12345", false, false },
        { 5, 7, 10, 10, 10, 10, "123456", false, false },
    };

    [Theory]
    [MemberData(nameof(LockCases))]
    public void RegionsOpenOneAfterAnotherAndOnlyOpenOnesCanBeTapped(int m1, int m2, int jeep, int frozen, int kill, int wolfs, string shown, bool lockShown, bool message)
    {
        using var d = MenuTestGame.Start();
        var map = OpenMap(d, (M1, m1), (M2, m2), (Jeep, jeep), (Frozen, frozen), (Kill, kill), (Wolfs, wolfs));
        for (int k = 1; k <= 6; k++)
        {
            // Turns the region number into its digit, so k = 3 looks for '3' in a string such as
            // "123".
            bool open = shown.Contains((char)('0' + k));
            Assert.Equal(open, map.ModeImgs[k - 1].Shown);
            // Region 1 has no overlay, so the overlays start at region 2 and their index is k - 2,
            // while the images use k - 1.
            if (k >= 2) Assert.Equal(!open, map.Overlays[k - 2].Shown);
        }
        Assert.Equal(lockShown, map.LockTex.Shown);
        Assert.Equal(message, map.MessageOpen);
        Assert.Equal(message, map.SelectMode2HelpText.Shown);
        Assert.Equal(!shown.Contains('2'), map.Mode1ImgAnimatorOn);

        // a closed region cannot be tapped; the highest open one of 3 to 6 writes its flag and opens the level selection
        for (int k = 3; k <= 6; k++)
            if (!shown.Contains((char)('0' + k))) map.OnSpriteTapped("Mode" + k + "Img");
        // Longer than the delay of an accepted tap, so a closed region that wrongly reacted would
        // have changed the scene by now.
        d.StepSeconds(0.6f);
        Assert.Equal(SelectRegion.SceneName, d.SceneName);
        Assert.All(new[] { "TanzaniaMode", "MozambiqueMode", "Namibia", "SouthAfrica", "Canada" }, f => Assert.Equal(0, d.GetInt(f)));
        // The last digit is the highest open region: "1234" gives 4.
        int top = shown[^1] - '0';
        // With only regions 1 and 2 open there is no tap to try here; those two are covered by
        // tests of their own.
        if (top < 3) return;
        map.OnSpriteTapped("Mode" + top + "Img");
        d.StepSeconds(0.6f);
        Assert.Equal("LevelSelection", d.SceneName);
        string[] flags = ["TanzaniaMode", "MozambiqueMode", "Namibia", "SouthAfrica", "Canada"];
        // The flags start at region 2, so region 4 sets index 2, Namibia, and the other four must
        // stay 0.
        for (int i = 0; i < flags.Length; i++) Assert.Equal(i == top - 2 ? 1 : 0, d.GetInt(flags[i]));
    }

    [Fact]
    public void RegionOneOpensItsMissionListUntilItsFiveMissionsAreWon()
    {
        using var d = MenuTestGame.Start();
        // A leftover free-hunt choice, which opening the map has to clear.
        PrefsStore.SetInt("SelectedFreeMode", 1);
        var map = OpenMap(d, (M1, 4));
        Assert.Equal(0, d.GetInt("SelectedFreeMode"));
        map.OnSpriteTapped("Mode1Img");
        Assert.Equal(1, d.GetInt("CanShowTheHuntFactor"));
        // The tap writes its flag at once but changes the scene later: still on the map at 0.4 s,
        // gone by 0.6 s.
        d.StepSeconds(0.4f);
        Assert.Equal(SelectRegion.SceneName, d.SceneName);
        d.StepSeconds(0.2f);
        Assert.Equal("Mode1LevelSelection", d.SceneName);
    }

    /// <summary>
    /// The columns are the energy before the tap, the scene reached and the energy left. One energy
    /// is enough to start and leaves 0; with none, the tap leads to the store and nothing is taken.
    /// </summary>
    [Theory]
    [InlineData(3, "Loading 1", 2)]
    [InlineData(1, "Loading 1", 0)]
    [InlineData(0, "EnergyStore", 0)]
    public void AfterRegionOneIsDoneItsTapStartsAFreeHuntForOneEnergy(int energy, string scene, int energyAfter)
    {
        using var d = MenuTestGame.Start();
        // Seeds the return marker so the end of the test can show that this route, even into
        // EnergyStore, leaves it alone, unlike the store links.
        PrefsStore.SetString("FromSelRegion", "None");
        // A Mode2 count of 1 keeps the new-region message closed, which would otherwise block the
        // tap on region 1.
        var map = OpenMap(d, (M1, 5), (M2, 1), ("Energy", energy));
        map.OnSpriteTapped("Mode1Img");
        Assert.Equal(1, d.GetInt("SelectedFreeMode"));
        Assert.Equal(0, d.GetInt("CanShowTheHuntFactor"));
        d.StepSeconds(0.6f);
        Assert.Equal(scene, d.SceneName);
        Assert.Equal(energyAfter, d.GetInt("Energy"));
        if (scene == "Loading 1") Assert.Equal("Mode1", LoadingNew1.LevelToLoad);
        Assert.Equal("None", d.GetString("FromSelRegion"));
    }

    [Fact]
    public void TheNewRegionMessageBlocksRegionOneUntilContinue()
    {
        using var d = MenuTestGame.Start();
        var map = OpenMap(d, (M1, 5), (M2, 0));
        Assert.True(map.MessageOpen);
        // Region 2 is open by now, yet its tap is swallowed too while the message stands.
        foreach (var s in new[] { "Mode1Img", "Mode2Img", "GetMoreEnergy", "SettingsBtn" }) map.OnSpriteTapped(s);
        map.OnTexturePressed("EnergyBg");
        map.OnTexturePressed("Cashbg");
        d.StepSeconds(0.6f);
        Assert.Equal(SelectRegion.SceneName, d.SceneName);
        Assert.False(map.EnergyPopUpOpen);
        map.OnTexturePressed("ContinueBtn");
        Assert.False(map.MessageOpen);
        Assert.False(map.SelectMode2HelpTex.Shown);
        map.OnSpriteTapped("Mode2Img");
        d.StepSeconds(0.6f);
        Assert.Equal("LevelSelection", d.SceneName);
        Assert.Equal(1, d.GetInt("TanzaniaMode"));
    }

    [Fact]
    public void TheEnergyPopUpOpensFromTheHeaderAndTheBackStepClosesItBeforeLeaving()
    {
        using var d = MenuTestGame.Start();
        var map = OpenMap(d, ("Energy", 7), ("TotalScore", 450), ("TotalBadges", 9));
        EnergyCalculator.CountDownTimer = "12:34";
        // The header is refreshed by a frame, so the static countdown text and later the changed
        // cash show only after a step.
        d.Step();
        Assert.Equal("7/10", map.presentEnergy.Text);
        Assert.Equal("12:34", map.TimeForNextEnergy.Text);
        Assert.Equal("450", map.Totalcash.Text);
        Assert.Equal("9", map.TotalNoOfBadges.Text);
        // Integer division: 1280 / 38 gives 33.
        Assert.Equal(1280 / 38, map.Totalcash.FontSize);
        PrefsStore.SetInt("TotalScore", 500);
        d.Step();
        Assert.Equal("500", map.Totalcash.Text);

        map.OnTexturePressed("EnergyBg");
        Assert.True(map.EnergyPopUpOpen);
        map.OnSpriteTapped("Mode1Img"); // the pop-up blocks region 1 and the links
        map.OnTexturePressed("Cashbg");
        d.StepSeconds(0.6f);
        Assert.Equal(SelectRegion.SceneName, d.SceneName);
        // The back key takes one layer at a time: with the pop-up open it only closes that, and
        // the next press leaves for the menu.
        d.PressKey(101);
        Assert.False(map.EnergyPopUpOpen);
        Assert.Equal(SelectRegion.SceneName, d.SceneName);
        map.OnTexturePressed("EnergyBg");
        map.OnSpriteTapped("BackBtn");
        Assert.False(map.EnergyPopUpOpen);
        // A step is given before the check so that a scene change wrongly requested by BackBtn
        // would show.
        d.Step();
        Assert.Equal(SelectRegion.SceneName, d.SceneName);
        d.PressKey(101);
        Assert.Equal(Menu.SceneName, d.SceneName);
    }

    /// <summary>
    /// The columns are the control, the marker left in FromSelRegion, the scene opened and the
    /// seconds between press and scene change.
    /// </summary>
    [Theory]
    [InlineData("Cashbg", "MovedToCashStoreFrmMode1LevelSel", "CashStore", 0f)]
    [InlineData("Badgebg", "MovedToBadgeStoreFrmMode1LevelSel", "StoreBadge", 0f)]
    [InlineData("SettingBtnTex", "MovedToSettingsFrmMode1LevelSel", "SettingsScene", 0f)]
    [InlineData("EnergyPurchase", "MovedToEnergyStoreFrmMode1LevelSel", "EnergyStore", 0.1f)]
    [InlineData("GetMoreEnergy", "MovedToEnergyStoreFrmMode1LevelSel", "EnergyStore", 0.5f)]
    [InlineData("SettingsBtn", "MovedToSettingsFrmMode1LevelSel", "SettingsScene", 0f)]
    public void StoreAndSettingsLinksLeaveTheirReturnMarker(string control, string marker, string scene, float delay)
    {
        using var d = MenuTestGame.Start();
        var map = OpenMap(d, (M1, 2));
        var clicks = 0;
        // Swaps the click sound for a counter. EnergyPurchase needs two presses, one to open the
        // pop-up and one to buy, yet the total must still be 1.
        ScreenEffects.PlayClick = _ => clicks++;
        if (control == "EnergyPurchase") map.OnTexturePressed("EnergyBg");
        // Chooses the handler by name: names ending in Btn and GetMoreEnergy are sprites, the
        // others textures. SettingBtnTex does not end in Btn and so goes to the texture handler.
        if (control.EndsWith("Btn") || control == "GetMoreEnergy") map.OnSpriteTapped(control);
        else map.OnTexturePressed(control);
        Assert.Equal(1, clicks);
        if (delay > 0)
        {
            // Brackets the delay by 0.05 s on both sides: for 0.5 the map must still be there at
            // 0.45 s and the target reached by 0.55 s.
            d.StepSeconds(delay - 0.05f);
            Assert.Equal(SelectRegion.SceneName, d.SceneName);
        }
        d.StepSeconds(0.1f);
        Assert.Equal(scene, d.SceneName);
        Assert.Equal(marker, d.GetString("FromSelRegion"));
    }
}
