/*
 * Opens the gun shop or the upgrade screen through the armoury helper, with rifle 1 bought and at
 * three upgrades, and taps the header sprites by object name. With the tutorial finished, a tap
 * must lead to the linked scene and leave a return marker under the key belonging to the screen it
 * was made on. With the tutorial pending, the same tap must change nothing.
 */
using Scopebound.Engine;
using Scopebound.Game.Armoury;
using Scopebound.Game.State;

namespace Scopebound.Game.Tests.Armoury;

/// <summary>The header links and shared sprites of the shop and the upgrade screen, each with the screen's own return key.</summary>
public class RifleScreenLinkTests
{
    /// <summary>
    /// The preferences are written in the setup callback handed to OpenScreen. The two first-time
    /// keys work inversely: 0 means the tutorial is still due, 1 that it has been seen.
    /// </summary>
    private static GameDriver Open(string scene, bool tutorial) =>
        ArmouryGame.OpenScreen<RifleScreen>(scene, () =>
        {
            PrefsStore.SetInt(PrefKeys.GunBuyed(1), 1);
            PrefsStore.SetInt(PrefKeys.GunUpgrades(1), 3);
            PrefsStore.SetInt(PrefKeys.FirstTimePurchasing, tutorial ? 0 : 1);
            PrefsStore.SetInt(PrefKeys.FirstTimeUpgrading, tutorial ? 0 : 1);
        }).d;

    [Theory]
    [InlineData(SceneNames.GunChange, PrefKeys.FromGunChng, "Cashbg", SceneNames.CashStore, ReturnMarker.ToCashStore)]
    [InlineData(SceneNames.GunChange, PrefKeys.FromGunChng, "Badgebg", SceneNames.StoreBadge, ReturnMarker.ToBadgeStore)]
    [InlineData(SceneNames.GunChange, PrefKeys.FromGunChng, "SettingBtnTex", SceneNames.SettingsScene, ReturnMarker.ToSettings)]
    [InlineData(SceneNames.GunChange, PrefKeys.FromGunChng, "SettingsBtn", SceneNames.SettingsScene, ReturnMarker.ToSettings)]
    [InlineData(SceneNames.GunChange, PrefKeys.FromGunChng, "GetMoreEnergy", SceneNames.EnergyStore, ReturnMarker.ToEnergyStore)]
    [InlineData(SceneNames.GunUpgrade, PrefKeys.FromGunUpg, "Cashbg", SceneNames.CashStore, ReturnMarker.ToCashStore)]
    [InlineData(SceneNames.GunUpgrade, PrefKeys.FromGunUpg, "Badgebg", SceneNames.StoreBadge, ReturnMarker.ToBadgeStore)]
    [InlineData(SceneNames.GunUpgrade, PrefKeys.FromGunUpg, "SettingBtnTex", SceneNames.SettingsScene, ReturnMarker.ToSettings)]
    [InlineData(SceneNames.GunUpgrade, PrefKeys.FromGunUpg, "SettingsBtn", SceneNames.SettingsScene, ReturnMarker.ToSettings)]
    [InlineData(SceneNames.GunUpgrade, PrefKeys.FromGunUpg, "GetMoreEnergy", SceneNames.EnergyStore, ReturnMarker.ToEnergyStore)]
    public void ALinkWritesTheScreensMarkerAndOpensItsScreen(string screen, string key, string button, string scene, string marker)
    {
        using var d = Open(screen, tutorial: false);
        d.TapObject(button);
        // The result of the wait is not checked here; a link that fails to open shows up in the
        // scene comparison below.
        d.StepUntilScene(scene, 60);
        Assert.Equal(scene, d.SceneName);
        // The marker value depends on the destination, while the key depends on the starting
        // screen, so both columns vary in the table.
        Assert.Equal(marker, d.GetString(key));
    }

    [Theory]
    [InlineData(SceneNames.GunChange, "Cashbg")]
    [InlineData(SceneNames.GunChange, "SettingsBtn")]
    [InlineData(SceneNames.GunChange, "GetMoreEnergy")]
    [InlineData(SceneNames.GunUpgrade, "Badgebg")]
    [InlineData(SceneNames.GunUpgrade, "SettingsBtn")]
    public void TheTutorialsCoverHoldsTheLinksBack(string screen, string button)
    {
        using var d = Open(screen, tutorial: true);
        d.TapObject(button);
        // A full second gives a link that slipped through the cover time to switch scenes before
        // the name is compared.
        d.StepSeconds(1f);
        Assert.Equal(screen, d.SceneName);
    }
}
