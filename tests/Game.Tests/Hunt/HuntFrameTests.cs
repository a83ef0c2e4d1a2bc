/*
 * Plays whole hunts in the Mode1 scene and checks the frame around the shooting: the task panel,
 * the intro, the fail timer, the pause menu and the booking of a win. HuntGame.Enter loads the
 * scene with the chosen preferences and returns its game manager; tapping HuntBtn then closes the
 * panel and starts the mission, while a free hunt has no panel. The tests step game time and
 * either tap the controls or set the manager's fields directly, then read the scene name, the
 * preferences and the log.
 */
using Scopebound.Engine;
using Scopebound.Game.Frontend;
using Scopebound.Game.Hunt;
using Scopebound.Game.Scenes;
using Scopebound.Game.State;

namespace Scopebound.Game.Tests.Hunt;

public class HuntFrameTests
{
    /// <summary>
    /// Looks the element up anew on each call; a missing object or element ends the test with a
    /// null reference.
    /// </summary>
    private static string Text(string name) => GameObject.Find(name)!.GetComponent<ScreenElement>()!.Text;

    /// <summary>
    /// For a new mission the texts are empty on entry and filled a moment later, within 0.25 s.
    /// Badges read 2 even where the count lies outside the table.
    /// </summary>
    [Theory]
    [InlineData(1, "Kill 1 Gazzle.", "200")]
    [InlineData(5, "Kill 2 Gazzles.", "360")]
    [InlineData(44, "Kill 2 Buffalos.", "2080")]
    [InlineData(45, "Kill 2 Lions.", "3120")]
    [InlineData(93, "Kill.", "200")]
    [InlineData(102, "Kill.", "200")]
    [InlineData(0, "", "")] // outside the table: the scene's texts stay
    [InlineData(103, "", "")]
    public void ThePanelShowsTheTaskAndCashOfTheCount(int count, string task, string cash)
    {
        using var d = HuntGame.Start();
        HuntGame.Enter(d, textCount: count);
        Assert.Equal("", Text("TaskText"));
        d.StepSeconds(0.25f);
        Assert.Equal((task, cash, "2"), (Text("TaskText"), Text("CashToEarnText"), Text("BadgesToEarnText")));
        Assert.Equal(1280 / 38, GameObject.Find("TaskText")!.GetComponent<ScreenElement>()!.FontSize);
        Assert.True(d.LogContains("Count"));
    }

    [Fact]
    public void AReplayShowsTheFixedTextsAtOnce()
    {
        using var d = HuntGame.Start();
        HuntGame.Enter(d, showPanel: 0, textCount: 7);
        Assert.Equal(("Kill.", "50", "2"), (Text("TaskText"), Text("CashToEarnText"), Text("BadgesToEarnText")));
        // Steps past the moment when a new mission's texts are filled in, to show that a replay
        // keeps its fixed ones. Count 7 would have brought a cash text of 600.
        d.StepSeconds(0.5f);
        Assert.Equal("Kill.", Text("TaskText"));
    }

    [Fact]
    public void HuntRevealsTheSelectedLayoutAndItsIntro()
    {
        using var d = HuntGame.Start();
        // Missions count from 0 and layout names from 1, so mission 3 shows Level4.
        var gm = HuntGame.Enter(d, level: 3);
        Assert.Null(d.Find("Level"));
        Assert.Null(d.Find("Shoot"));
        d.TapObject("HuntBtn");
        Assert.Null(d.Find("TaskObj"));
        Assert.NotNull(d.Find("Level/Level4"));
        foreach (var other in new[] { "Level1", "Level2", "Level3", "Level5" }) Assert.Null(d.Find("Level/" + other));
        Assert.Equal(2, gm.NoOFAnimalsToHit); // "Kill 2 Hyneas."
        Assert.All(GameObject.FindGameObjectsWithTag("Animal"), a => Assert.StartsWith("Hyena", a.name));
        // The intro: the player's view is hidden for 6 s, then the controls show.
        Assert.Null(d.Find("Main Camera"));
        Assert.NotNull(d.Find("IntroAnimal"));
        Assert.Null(d.Find("Crosshair"));
        // 5.8 s and then 0.3 s more put one check on each side of the 6 s intro's end.
        d.StepSeconds(5.8f);
        Assert.Null(d.Find("Main Camera"));
        d.StepSeconds(0.3f);
        Assert.NotNull(d.Find("Main Camera"));
        Assert.Null(d.Find("FirstCamera"));
        Assert.Null(d.Find("IntroAnimal"));
        Assert.NotNull(d.Find("Shoot"));
        Assert.NotNull(d.Find("PauseBtn"));
        d.Step();
        Assert.NotNull(d.Find("Crosshair"));
    }

    [Fact]
    public void AFreeHuntShowsOneOfTheFirstFourLayoutsWithoutThePanel()
    {
        using var d = HuntGame.Start();
        var seen = new HashSet<int>();
        // The layout is random, so the scene is entered until all four have been seen. If they are
        // equally likely, 30 entries miss one in about 0.07 percent of runs.
        for (int i = 0; i < 30 && seen.Count < 4; i++)
        {
            // Mission 4 would select Level5; a pick between 0 and 3 shows that a free hunt does
            // not use the selected mission.
            HuntGame.Enter(d, level: 4, free: 1);
            Assert.Null(d.Find("TaskObj"));
            var setup = d.FindComponent<LevelInstiatianterMode1>()!;
            Assert.InRange(setup.RandomLevelForFreeMode, 0, 3);
            Assert.NotNull(d.Find("Level/Level" + (setup.RandomLevelForFreeMode + 1)));
            seen.Add(setup.RandomLevelForFreeMode);
        }
        Assert.Equal(4, seen.Count);
    }

    [Fact]
    public void AnOutOfRangeMissionIsClampedAndStillHasAPlayer()
    {
        using var d = HuntGame.Start();
        // Mission 9 is brought down to the last layout, Level5, while the log names the number
        // that was asked for.
        HuntGame.Enter(d, level: 9);
        d.TapObject("HuntBtn");
        Assert.NotNull(d.Find("Level/Level5"));
        Assert.True(d.LogContains("no mission 9"));
    }

    [Fact]
    public void TheFailTimerLoadsLevelFailAtTheLimit()
    {
        using var d = HuntGame.Start();
        HuntGame.Enter(d, level: 0);
        d.TapObject("HuntBtn");
        var timer = HuntGame.Timer();
        float limit = timer.TimeToFailTheLevel;
        // Taken right after the tap, so the intro counts towards the limit.
        float started = Time.time;
        Assert.True(d.StepUntil(() => d.SceneName == "LevelFail", 20000));
        // The hunt fails at the limit rounded down to whole seconds: for a limit of 60.5 the
        // accepted range is 59.9 to 60.2.
        Assert.InRange(Time.time - started, MathF.Floor(limit) - 0.1f, MathF.Floor(limit) + 0.2f);
        Assert.True(d.LogContains(MakeLevelFail.FailLog));
    }

    [Fact]
    public void TheFailTimerStandsDownForTheFinalShotAndAfterAWin()
    {
        using var d = HuntGame.Start();
        HuntGame.Enter(d);
        d.TapObject("HuntBtn");
        var timer = HuntGame.Timer();
        // With this preference at 1 the timer lets its limit pass, and the hunt is still running 3
        // s later.
        PrefsStore.SetInt(PrefKeys.CanlevelFail, 1);
        d.StepSeconds(timer.TimeToFailTheLevel + 3f);
        Assert.Equal("Mode1", d.SceneName);

        // Won just before the limit: the 2.5 s wait runs past it and still ends in the praise scene.
        HuntGame.Enter(d);
        d.TapObject("HuntBtn");
        // The scene has been loaded again, so the timer must be fetched again too.
        timer = HuntGame.Timer();
        var gm = GameManagerMode1.Find()!;
        // Winning 1.5 s before the limit makes the 2.5 s wait end about 1 s after it, which is
        // when a timer still active would have loaded LevelFail.
        d.StepSeconds(timer.TimeToFailTheLevel - 1.5f);
        gm.NoOFAnimalsDead = gm.NoOFAnimalsToHit;
        gm.LevelCompleted = true;
        Assert.False(GameManagerMode1.CanFail());
        // Stops at the first scene change, so a wrong scene is caught as well as none at all.
        for (int i = 0; i < 240 && d.SceneName == "Mode1"; i++) d.Step();
        Assert.Equal("LevelCompleteBefore", d.SceneName);
    }

    [Theory]
    [InlineData(1, true)]  // the last kill missing: the final attacker comes
    [InlineData(2, false)] // more missing: the hunt fails as it would without one
    public void TimeOutWithAFinalAttacker(int missing, bool attackerComes)
    {
        using var d = HuntGame.Start();
        HuntGame.Enter(d);
        d.TapObject("HuntBtn");
        var timer = HuntGame.Timer();
        var gm = GameManagerMode1.Find()!;
        var attacker = new GameObject("FinalAtackAnimal");
        timer.FinalAtackAnimal = attacker;
        timer.CanAttackFinal = true;
        gm.NoOFAnimalsToHit = 2;
        // The timer compares kills with the goal: with a goal of 2, one missing means 1 dead and
        // two missing means 0 dead.
        gm.NoOFAnimalsDead = 2 - missing;
        d.StepSeconds(timer.TimeToFailTheLevel + 0.5f);
        if (!attackerComes)
        {
            Assert.Equal("LevelFail", d.SceneName);
            return;
        }
        d.StepSeconds(2.2f);
        Assert.Equal("Mode1", d.SceneName);
        Assert.True(attacker.activeSelf);
        // The attacker replaces the other animals, which are all switched off by now.
        Assert.All(timer.InGameAnimals, a => Assert.False(a.activeSelf));
    }

    [Fact]
    public void PauseStopsTheTimerAndCancelResumes()
    {
        using var d = HuntGame.Start();
        HuntGame.Enter(d);
        d.TapObject("HuntBtn");
        // The pause button appears only with the controls, after the 6 s intro.
        d.StepSeconds(7f);
        var timer = HuntGame.Timer();
        d.TapObject("PauseBtn");
        Assert.Equal(0f, Time.timeScale);
        Assert.NotNull(d.Find("ExitObj"));
        int count = timer.LevelFailCount;
        // At time scale 0 frames still run but the fail count must stand still, however many are
        // stepped.
        d.Step(300);
        Assert.Equal(count, timer.LevelFailCount);
        d.TapObject("ExitCancelBtn");
        Assert.Equal(1f, Time.timeScale);
        Assert.Null(d.Find("ExitObj"));
        d.StepSeconds(2f);
        Assert.True(timer.LevelFailCount > count);

        // The back key opens the same pause menu as the button. Leaving through ExitBtn must set
        // the time scale back to 1, or the menu would start frozen.
        d.PressKey(GameManagerMode1.BackKey);
        d.Step();
        Assert.Equal(0f, Time.timeScale);
        d.TapObject("ExitBtn");
        Assert.Equal("MenuNew", d.SceneName);
        Assert.Equal(1f, Time.timeScale);
    }

    /// <summary>
    /// With 3 energy a retry pays 1 and goes through the loading screen back to Mode1. With 0 it
    /// leads to SelectRegion instead, and the energy stays at 0 rather than turning negative.
    /// </summary>
    [Theory]
    [InlineData(3, "Loading 1", 2)]
    [InlineData(0, "SelectRegion", 0)]
    public void RetryCostsOneEnergy(int energy, string scene, int energyAfter)
    {
        using var d = HuntGame.Start();
        HuntGame.Enter(d);
        PrefsStore.SetInt(PrefKeys.Energy, energy);
        d.TapObject("HuntBtn");
        d.PressKey(GameManagerMode1.BackKey);
        d.Step();
        d.TapObject("ExitRetry");
        Assert.Equal(scene, d.SceneName);
        Assert.Equal(energyAfter, d.GetInt(PrefKeys.Energy));
        if (energy > 0) Assert.Equal("Mode1", LoadingNew1.LevelToLoad);
    }

    [Fact]
    public void SettingsLeaveWithTheReturnMarker()
    {
        using var d = HuntGame.Start();
        HuntGame.Enter(d);
        d.PressKey(GameManagerMode1.BackKey);
        d.Step();
        d.TapObject("ExitMoreGames");
        // ExitMoreGames only writes to the log: the hunt stays paused and the menu stays open for
        // the next tap.
        Assert.Equal(0f, Time.timeScale);
        Assert.True(d.LogContains("MoreGames"));
        d.TapObject("ExitSettings");
        Assert.Equal("SettingsScene", d.SceneName);
        Assert.Equal("MovedToSettingsFrmMode1LevelSel", d.GetString(PrefKeys.FromSelRegion));
    }

    [Theory]
    [InlineData(0, 2, 3, 2)] // the newest mission: booked
    [InlineData(0, 0, 2, 1)] // a replay: not booked
    [InlineData(1, 2, 2, 1)] // a free hunt: nothing booked
    public void AWonMissionIsBookedAndPraisedOnce(int free, int level, int finishedAfter, int textAfter)
    {
        using var d = HuntGame.Start();
        // With 2 missions finished, index 2 is the newest one. Winning it raises finished to 3 and
        // the text count from 1 to 2, while index 0 is a replay and changes neither.
        HuntModes.SetFinished(HuntMode.Mode1, 2);
        var gm = HuntGame.Enter(d, level: level, free: free, textCount: 1);
        if (free == 0) d.TapObject("HuntBtn");
        d.StepSeconds(7f);
        gm.LevelCompleted = true;
        d.Step();
        Assert.Equal(finishedAfter, HuntModes.Finished(HuntMode.Mode1));
        Assert.Equal(textAfter, d.GetInt(PrefKeys.TextDisplayCount));
        gm.LevelCompleted = true; // a second strike schedules nothing more
        d.Step();
        Assert.Equal(finishedAfter, HuntModes.Finished(HuntMode.Mode1));
        // 2.4 s and then 0.15 s more enclose the 2.5 s wait between the win and the praise scene.
        d.StepSeconds(2.4f);
        Assert.Equal("Mode1", d.SceneName);
        d.StepSeconds(0.15f);
        Assert.Equal("LevelCompleteBefore", d.SceneName);
        // The line is logged for a replay too, so it marks a won mission and not a booked one.
        Assert.Equal(free == 0, d.LogContains("CanInvokeNextLevel"));
    }

    /// <summary>
    /// The font size is the screen width over the divisor, 1280 / 40 = 32. A divisor of 0 gives
    /// size 0 instead of an error, and the label's starting size of 10 shows that the value was
    /// really written.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(40, 32)]
    public void MissionTextSizesFromTheScreenWidth(int divisor, int size)
    {
        using var d = HuntGame.Start();
        var label = HudViews.Label(new ScreenBuilder("HUD"), "Mission", null, 640, 400, "", 10);
        var m = label.gameObject.AddComponent<MissionText>();
        m.TextToDisplay = "Hunt!";
        m.SizeForText = divisor;
        d.Step();
        Assert.Equal(("Hunt!", size), (label.Text, label.FontSize));
    }
}
