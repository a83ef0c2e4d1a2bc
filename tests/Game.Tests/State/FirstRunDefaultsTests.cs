/*
 * Checks what the initialiser leaves in PrefsStore after a start, on a fresh installation and
 * again after a restart. One table gives expected values key by key, a second test checks the
 * schema's own list and the keys that must stay absent, and the last shows which saved values
 * outlive a restart.
 */
using Scopebound.Engine;
using Scopebound.Game.State;

namespace Scopebound.Game.Tests.State;

public class FirstRunDefaultsTests
{
    /// <summary>
    /// Makes 47 rows: 15 written out, 10 mode flags, 6 return markers and two keys for each of 8
    /// rifles. The schema lists 76 defaults, so not every key has a row here.
    /// </summary>
    public static TheoryData<string, object> FreshInstallation()
    {
        var d = new TheoryData<string, object>
        {
            { "Energy", 10 }, { "CurrentlyPlayingMode1", 1 }, { "SelectedGunNumeberIs", 0 }, { "TotalScore", 0 },
            { "TotalBadges", 0 }, { "ScoreForTheLevel", 120 }, { "SkillLevel", 1 }, { "TextDisplayCount", 1 },
            { "Gun1DamageWithNoOFUpgis0", 100 }, { "IntroLevelIsDone", 0 }, { "NotificationOn", 0 },
            { "SoundOn", 0 }, { "MusicOn", 0 }, { "CallInstructionImg", 0 }, { "NoOfLevelsFinishedInTigerMode", 0 },
        };
        // Mode1 is missing from this list because it is the current mode from the start and holds
        // 1, not 0.
        foreach (var m in new[] { "Mode2", "JeepMode", "WaterZone", "FrozenZone", "HelicopterMode", "KillorGetKilled", "LifeSaver", "AngryWolfs", "FrozenMode2", "TigerZone" })
            d.Add("CurrentlyPlaying" + m, 0);
        foreach (var k in new[] { "FromMode1LevelSel", "FromLevelSel", "FromGunSel", "FromGunUpg", "FromGunChng", "FromSelRegion" })
            d.Add(k, "None");
        for (int g = 1; g <= 8; g++) { d.Add("Gun" + g + "Buyed", 0); d.Add("NoOfTimesGun" + g + "Upgrades", 0); }
        return d;
    }

    [Theory]
    [MemberData(nameof(FreshInstallation))]
    public void AFreshInstallationHoldsTheDefaultsAfterTheInitialiser(string key, object expected)
    {
        using var d = TestGame.Start();
        // The boxed type picks the getter, so a row's value must be an int or a string; for
        // anything else the cast throws.
        if (expected is int i) Assert.Equal(i, PrefsStore.GetInt(key));
        else Assert.Equal((string)expected, PrefsStore.GetString(key));
        // Without this, a key that was never written could pass wherever its fallback equals the
        // expected value.
        Assert.True(PrefsStore.HasKey(key));
    }

    [Fact]
    public void TheInitialiserWrites76DefaultsAndTheThreeStartTimeKeysButNoStoreMarkers()
    {
        Assert.Equal(76, PrefsSchema.Defaults.Count);
        Assert.Equal(76, PrefsSchema.Defaults.Select(x => x.key).Distinct().Count());
        Assert.DoesNotContain(PrefsSchema.Defaults, x => PrefsSchema.ResetAtEveryStart.Contains(x.key));
        using var d = TestGame.Start();
        foreach (var k in new[] { "FromEnergyStore", "FromBadgeStore", "FromCashStore", "CanShowTheHuntFactor", "sysStringX" })
            Assert.False(PrefsStore.HasKey(k), k);
        // An unwritten key reads as an empty string, not as the "None" that the other From keys
        // hold after a first run.
        Assert.Equal("", PrefsStore.GetString("FromEnergyStore"));
        Assert.Equal(0f, PrefsStore.GetFloat("ImageXPos"));
    }

    [Fact]
    public void PresentKeysKeepTheirValuesButSoundAndMusicComeBackOnAtEveryStart()
    {
        using var d = TestGame.Start();
        PrefsStore.SetInt("Energy", 3);
        PrefsStore.SetInt("TotalScore", 5000);
        // For SoundOn and MusicOn 0 means on, so these lines switch both off and the restart has
        // to bring back 0.
        PrefsStore.SetInt("SoundOn", 1);
        PrefsStore.SetInt("MusicOn", 1);
        PrefsStore.SetInt("NotificationOn", 1);
        PrefsStore.SetInt("CallInstructionImg", 1);
        d.Step();
        d.Restart();
        Assert.Equal(3, PrefsStore.GetInt("Energy"));
        Assert.Equal(5000, PrefsStore.GetInt("TotalScore"));
        Assert.Equal(0, PrefsStore.GetInt("SoundOn"));
        Assert.Equal(0, PrefsStore.GetInt("MusicOn"));
        Assert.Equal(0, PrefsStore.GetInt("CallInstructionImg"));
        Assert.Equal(1, PrefsStore.GetInt("NotificationOn"));
    }
}
