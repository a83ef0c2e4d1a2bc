using Scopebound.Engine;
using Scopebound.Game.State;
using Scopebound.Game.Tests.Frontend;

namespace Scopebound.Game.Tests.Stores;

public class ReturnMarkerTests
{
    private static void Back(GameDriver d, ReturnTarget target)
    {
        ReturnMarker.Back(target);
        d.Step();
    }

    [Theory]
    [InlineData(ReturnTarget.EnergyStore, "FromGunSel", "MovedToEnergyStoreFrmGunSel", "GunSelection")]
    [InlineData(ReturnTarget.EnergyStore, "FromGunSel", "MovedToEnergyStoreFrmMode1LevelSel", "GunSelection")]
    [InlineData(ReturnTarget.EnergyStore, "FromBadgeStore", "MovedToEnergyStoreFromBadge", "StoreBadge")]
    [InlineData(ReturnTarget.BadgeStore, "FromEnergyStore", "MovedToBadgeStoreFromEnergy", "EnergyStore")]
    [InlineData(ReturnTarget.CashStore, "FromBadgeStore", "MovedToCashStoreBadgeStore", "StoreBadge")]
    [InlineData(ReturnTarget.Settings, "FromSelRegion", "MovedToSettingsFrmMode1LevelSel", "SelectRegion")]
    [InlineData(ReturnTarget.Settings, "FromCashStore", "MovedToSettingsFromCash", "CashStore")]
    public void AMatchingMarkerIsResetAndLeadsToItsScreen(ReturnTarget target, string key, string marker, string scene)
    {
        using var d = MenuTestGame.Start();
        PrefsStore.SetString(key, marker);
        Back(d, target);
        Assert.Equal(scene, d.SceneName);
        Assert.Equal("None", d.GetString(key));
    }

    [Fact]
    public void OnlyTheTargetsOwnMarkersMatchAndOnlyExactly()
    {
        using var d = MenuTestGame.Start();
        // a settings marker means nothing to a store, and a marker differing in case is no marker
        PrefsStore.SetString("FromSelRegion", "MovedToSettingsFrmMode1LevelSel");
        PrefsStore.SetString("FromGunUpg", "movedtoenergystorefrmmode1levelsel");
        Back(d, ReturnTarget.EnergyStore);
        Assert.Equal("MenuNew", d.SceneName);
        Assert.Equal("MovedToSettingsFrmMode1LevelSel", d.GetString("FromSelRegion"));
        Assert.Equal("movedtoenergystorefrmmode1levelsel", d.GetString("FromGunUpg"));
        Assert.Contains(d.LogLines, l => l.Contains("nothing leads back from EnergyStore"));
    }

    [Fact]
    public void WithTwoMarkersSetBothAreResetAndTheLaterRowDecides()
    {
        using var d = MenuTestGame.Start();
        // a marker left by an interrupted visit to the cash store from the rifle shop, and a fresh one from the map
        PrefsStore.SetString("FromGunChng", "MovedToCashStoreFrmMode1LevelSel");
        PrefsStore.SetString("FromSelRegion", "MovedToCashStoreFrmMode1LevelSel");
        Back(d, ReturnTarget.CashStore);
        Assert.Equal("SelectRegion", d.SceneName);
        Assert.Equal("None", d.GetString("FromGunChng"));
        Assert.Equal("None", d.GetString("FromSelRegion"));
    }

    [Fact]
    public void EveryKeyReturnsToARegisteredScreen()
    {
        using var d = MenuTestGame.Start();
        foreach (var rows in ReturnMarker.Rows.Values)
            Assert.All(rows, r => Assert.True(SceneManager.IsRegistered(r.screen), r.screen));
        Assert.Equal(9, ReturnMarker.ScreenOf.Count);
    }
}
