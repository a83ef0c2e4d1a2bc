/*
 * Tests how the stores and the settings screen find their way back. Markers are strings stored
 * under From keys; ReturnMarker.Back takes the target's rows in order, resets each exact match to
 * "None" and leads to the screen of the last one. The key decides the screen, while the marker
 * only has to be one that the target knows under that key. The tests set markers in PrefsStore, go
 * back, and read the scene name and the keys.
 */
using Scopebound.Engine;
using Scopebound.Game.State;
using Scopebound.Game.Tests.Frontend;

namespace Scopebound.Game.Tests.Stores;

public class ReturnMarkerTests
{
    /// <summary>
    /// The step carries out the scene change that Back asks for; without it the scene name would
    /// still be the old one.
    /// </summary>
    private static void Back(GameDriver d, ReturnTarget target)
    {
        ReturnMarker.Back(target);
        d.Step();
    }

    /// <summary>
    /// The key alone names the screen: FromGunSel leads to GunSelection even when its marker ends
    /// in Mode1LevelSel.
    /// </summary>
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
        // With no match the game stays in the menu, and both strings are left as they were instead
        // of being reset.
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
        // FromGunChng stands before FromSelRegion in the cash store's list, so the map's row is
        // the last match and wins.
        Assert.Equal("SelectRegion", d.SceneName);
        Assert.Equal("None", d.GetString("FromGunChng"));
        Assert.Equal("None", d.GetString("FromSelRegion"));
    }

    /// <summary>
    /// Written out here and not taken from ReturnMarker.ScreenOf, so that a wrong screen there is
    /// caught.
    /// </summary>
    private static readonly Dictionary<string, string> ScreenOfKey = new()
    {
        ["FromMode1LevelSel"] = "Mode1LevelSelection", ["FromGunSel"] = "GunSelection", ["FromGunUpg"] = "GunUpgrade",
        ["FromGunChng"] = "GunChange", ["FromLevelSel"] = "LevelSelection", ["FromSelRegion"] = "SelectRegion",
        ["FromCashStore"] = "CashStore", ["FromEnergyStore"] = "EnergyStore", ["FromBadgeStore"] = "StoreBadge",
    };

    /// <summary>
    /// Spread into three of the lists below, so its order counts. The energy store's list is
    /// spelled out because it has FromGunChng before FromGunUpg and two markers for FromGunSel.
    /// </summary>
    private static readonly string[] Outer = ["FromMode1LevelSel", "FromGunSel", "FromGunUpg", "FromGunChng", "FromLevelSel", "FromSelRegion"];

    // Each target's Back list as the screens' rules give it: (key, marker) in order.
    public static TheoryData<ReturnTarget, string[]> BackLists => new()
    {
        { ReturnTarget.EnergyStore, [
            "FromMode1LevelSel=MovedToEnergyStoreFrmMode1LevelSel", "FromGunSel=MovedToEnergyStoreFrmMode1LevelSel",
            "FromGunSel=MovedToEnergyStoreFrmGunSel", "FromGunChng=MovedToEnergyStoreFrmMode1LevelSel",
            "FromGunUpg=MovedToEnergyStoreFrmMode1LevelSel", "FromLevelSel=MovedToEnergyStoreFrmMode1LevelSel",
            "FromSelRegion=MovedToEnergyStoreFrmMode1LevelSel", "FromCashStore=MovedToEnergyStoreFromCash",
            "FromBadgeStore=MovedToEnergyStoreFromBadge"] },
        { ReturnTarget.BadgeStore, [.. Outer.Select(k => k + "=MovedToBadgeStoreFrmMode1LevelSel"),
            "FromCashStore=MovedToBadgeStoreFromCash", "FromEnergyStore=MovedToBadgeStoreFromEnergy"] },
        { ReturnTarget.CashStore, [.. Outer.Select(k => k + "=MovedToCashStoreFrmMode1LevelSel"),
            "FromBadgeStore=MovedToCashStoreBadgeStore", "FromEnergyStore=MovedToCashStoreFromEnergy"] },
        { ReturnTarget.Settings, [.. Outer.Select(k => k + "=MovedToSettingsFrmMode1LevelSel"),
            "FromCashStore=MovedToSettingsFromCash", "FromEnergyStore=MovedToSettingsFromEnergy", "FromBadgeStore=MovedToSettingsFromBadge"] },
    };

    /// <summary>Any two neighbouring rows that both match: both reset, and the later one's screen is shown.</summary>
    [Theory]
    [MemberData(nameof(BackLists))]
    public void EachBackListRunsInItsOwnOrder(ReturnTarget target, string[] rows)
    {
        using var d = MenuTestGame.Start();
        var list = rows.Select(r => (key: r.Split('=')[0], marker: r.Split('=')[1])).ToArray();
        // Compares order as well as content, and the pairs tried below rest on that order.
        Assert.Equal(list, ReturnMarker.Rows[target].Select(r => (r.key, r.marker)).ToArray());
        for (int i = 0; i + 1 < list.Length; i++)
        {
            var (a, b) = (list[i], list[i + 1]);
            // A key holds one marker at a time, so two rows with the same key cannot both match.
            // This skips the FromGunSel pair in the energy store's list.
            if (a.key == b.key) continue;
            // One game serves all the pairs, so each pass clears the nine keys first; a marker
            // left over from an earlier pair could otherwise match and change the result.
            foreach (var k in ScreenOfKey.Keys) PrefsStore.SetString(k, "None");
            PrefsStore.SetString(a.key, a.marker);
            PrefsStore.SetString(b.key, b.marker);
            Back(d, target);
            // For example, FromCashStore followed by FromBadgeStore in the energy store's list
            // must end in StoreBadge.
            Assert.Equal(ScreenOfKey[b.key], d.SceneName);
            Assert.Equal(("None", "None"), (d.GetString(a.key), d.GetString(b.key)));
        }
    }

    [Fact]
    public void EveryKeyReturnsToARegisteredScreen()
    {
        // The game has to be started first, because the check below asks the scene manager which
        // scenes are registered.
        using var d = MenuTestGame.Start();
        foreach (var rows in ReturnMarker.Rows.Values)
            Assert.All(rows, r => Assert.True(SceneManager.IsRegistered(r.screen), r.screen));
        // Nine keys, as in ScreenOfKey; a new key has to be added to both, and this number raised.
        Assert.Equal(9, ReturnMarker.ScreenOf.Count);
    }
}
