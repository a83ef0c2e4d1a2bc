/*
 * Plays the mode scenes through the driver without a window. Each test enters a mission with
 * HuntPlay.EnterNewest, taps Hunt and steps past the 6 s intro, then checks the objects in the
 * scene, the log or the scene it ends in. One test runs over every mode; the others follow
 * predators until they reach the sheep or the player and the game moves to "LevelFail".
 */
using Scopebound.Engine;
using Scopebound.Game.Hunt;
using Scopebound.Game.Scenes;
using Scopebound.Game.State;

namespace Scopebound.Game.Tests.Hunt;

/// <summary>The hunting scenes of every mode: what each holds, and the dangers of the attack modes.</summary>
public class ModeSceneTests
{
    public static TheoryData<HuntMode> AllModes => new(Enum.GetValues<HuntMode>());

    [Theory]
    [MemberData(nameof(AllModes))]
    public void Each_mode_scene_shows_the_selected_layout_after_hunt_and_hands_over_to_the_player_after_the_intro(HuntMode mode)
    {
        using var d = HuntGame.Start();
        var table = MissionTable.For(mode);
        // The last mission is used, so a scene that showed its first layout regardless would fail.
        int index = table.Missions.Count - 1;
        var gm = HuntPlay.EnterNewest(d, mode, index);
        Assert.Equal(table.Landscape, EngineObject.FindObjectOfType<LandscapeGround>()!.Kind);
        Assert.Null(EngineObject.FindObjectOfType<MakeLevelFail>()); // nothing runs before Hunt
        d.TapObject("HuntBtn");
        d.Step();
        var shown = EngineObject.FindObjectsOfType<MakeLevelFail>();
        Assert.Single(shown);
        // Layout names count from 1 and indexes from 0: index 4 is "Level5".
        Assert.Equal("Level" + (index + 1), shown[0].name);
        Assert.Equal(table.Missions[index].NoOFAnimalsToHit, gm.NoOFAnimalsToHit);
        var setup = EngineObject.FindObjectOfType<LevelSetupBase>();
        // "TigerZone" has no set-up of its own: its scene holds the selected layout alone.
        if (mode == HuntMode.TigerZone) Assert.Null(setup);
        else Assert.Equal((mode, index), (setup!.Mode, setup.ShownIndex));

        d.StepSeconds(6.1f);
        Assert.True(Camera.main!.gameObject.activeInHierarchy);
        Assert.Equal(shown[0].TimeToFailTheLevel, table.Missions[index].TimeToFailTheLevel);
        Assert.Equal(table.Threat == AnimalThreat.Attack, EngineObject.FindObjectOfType<NewCollisionFail>() != null);
        Assert.Equal(table.Ride?.Kind == RideKind.Jeep, GameObject.Find("Jeep") != null);
        Assert.Empty(Runtime.Exceptions);
    }

    [Fact]
    public void The_sheep_is_safe_alone_and_its_predators_charge_it_when_the_intro_ends_and_kill_it_on_contact()
    {
        using var d = HuntGame.Start();
        HuntPlay.EnterNewest(d, HuntMode.LifeSaver, 0);
        d.TapObject("HuntBtn");
        // Half a second short of the intro's end, so the predators are seen before they are armed;
        // the next step of 1 s goes past it.
        d.StepSeconds(5.5f);
        var hunted = EngineObject.FindObjectsOfType<Enemy>().Where(e => e.GetComponent<LayoutAnimal>()?.Role == AnimalRole.Hunted).ToArray();
        Assert.NotEmpty(hunted);
        Assert.All(hunted, e => Assert.False(e.KillorGetKilledTheme));
        d.StepSeconds(1f);
        // Armed at 6 s, running at the sheep rather than the player.
        Assert.All(hunted, e => Assert.True(e.TheAnimalCanattack && e.KillorGetKilledTheme));
        var sheep = GameObject.Find("ProtectedAnimal")!;
        Assert.All(hunted, e => Assert.Same(sheep, e.FinalPostoMove));
        d.StepSeconds(3f);
        Assert.False(d.LogContains("PlayDead Anim"), "the sheep's own head never counts as a predator");
        Assert.Equal("LifeSaver", d.SceneName);

        // The limit is in frames: 90 s at 60 a second. StepUntil returns as soon as the log line
        // appears.
        Assert.True(d.StepUntil(() => d.LogContains("PlayDead Anim"), 60 * 90), "a predator reaches the sheep");
        Assert.True(d.StepUntilScene("LevelFail", 60 * 3));
    }

    [Theory]
    [InlineData(HuntMode.KillorGetKilled)]
    [InlineData(HuntMode.AngryWolfs)]
    public void In_an_attack_mode_a_predator_that_reaches_the_player_fails_the_mission(HuntMode mode)
    {
        using var d = HuntGame.Start();
        // Gun 0 replaces the mode's own rifle, which EnterNewest would otherwise select.
        HuntPlay.EnterNewest(d, mode, 0, gun: 0);
        HuntGame.HuntAndSkipIntro(d);
        // A shot into the sky alarms every animal; they run at the player.
        var aim = GameObject.Find("AimTarget")!;
        // The target sits 50 up and only 10 ahead, so the shot goes steeply over the animals and
        // none is killed before it can charge.
        aim.transform.position = Camera.main!.transform.position + new System.Numerics.Vector3(0, 50, 10);
        d.Step(2);
        d.TapObject("Shoot");
        Assert.True(d.StepUntil(() => d.LogContains(Contact.FailLog), 60 * 60), "a predator reaches the player");
        var blood = GameObject.Find("BloodImage")!.GetComponent<ScreenElement>()!;
        Assert.True(blood.Shown);
        // Passes whether the buttons are found inactive or not found at all.
        Assert.False(GameObject.Find("ButtonsObj")?.activeSelf ?? false);
        Assert.True(d.StepUntilScene("LevelFail", 60 * 3));
    }
}
