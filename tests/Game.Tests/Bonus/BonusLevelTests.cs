/*
 * Plays a bonus level headless from offer to end. The first test walks from a booked mission
 * through the result screen and the loading relay; the others enter the scene directly with
 * BonusGame.Enter. A level starts with time scale 0 behind its briefing, and BonusGame.Continue
 * must be called before animals spawn or the clock counts. From then on the tests read the
 * manager's spawn list and labels, the clock component and the kill tally kept in the preferences.
 */
using System.Numerics;
using Scopebound.Engine;
using Scopebound.Game.Frontend;
using Scopebound.Game.Hunt;
using Scopebound.Game.Hunt.Results;
using Scopebound.Game.State;

namespace Scopebound.Game.Tests.Bonus;

public class BonusLevelTests
{
    /// <summary>
    /// The first row books a mission on top of four finished ones in Mode1, with no earlier offer.
    /// The second does so on top of six in Mode2, with Mode1 already at five and one offer made,
    /// and leads to the other bonus scene.
    /// </summary>
    public static TheoryData<string, int, int, int, string> Offers => new()
    {
        // (mode whose last mission was just booked, its finished count before, offers made before, Mode1 finished, scene)
        { "Mode1", 4, 0, 4, "BonusLevelSnowMode" },
        { "Mode2", 6, 1, 5, "BonusLevel" },
    };

    [Theory]
    [MemberData(nameof(Offers))]
    public void TheOfferOfTheResultScreenLeadsThroughTheRelayIntoTheBonusLevel(string mode, int finished, int offers, int mode1, string scene)
    {
        using var d = BonusGame.Start();
        var m = Enum.Parse<HuntMode>(mode);
        PrefsStore.SetInt(PrefKeys.IntroLevelIsDone, 1);
        // In the Mode1 row this value is written again below with the same number; in the Mode2
        // row it stands as the finished count of the earlier region.
        HuntModes.SetFinished(HuntMode.Mode1, mode1);
        if (m != HuntMode.Mode1)
        {
            // For a later mode the flags must say that Mode1 is behind the player and the tested
            // mode is the current one, because the booking that follows takes no mode argument.
            HuntModes.SetFlag(HuntMode.Mode1, (int)ModeProgress.JustCompleted);
            HuntModes.SetFlag(m, (int)ModeProgress.Current);
        }
        HuntModes.SetFinished(m, finished);
        PrefsStore.SetInt(PrefKeys.SelectedLevelNo, finished);
        PrefsStore.SetInt(PrefKeys.NoOfTimesBonusLevelPlayed, offers);
        // The booking has to come before the result scene loads, since that scene decides on the
        // offer from the stored progress.
        ProgressRules.LevelWonBooking();

        SceneManager.LoadScene(LevelComplete.SceneName);
        d.Step();
        Assert.Equal(1, d.GetInt(PrefKeys.BonusLevel));
        // Showing the result screen already counts the offer, before Next is tapped and before the
        // bonus level has been played.
        Assert.Equal(offers + 1, d.GetInt(PrefKeys.NoOfTimesBonusLevelPlayed));
        d.TapObject("NextBtn");
        Assert.True(d.StepUntilScene(LoadingNew1.SceneName, 120));
        Assert.True(d.StepUntilScene(scene, 60 * 8));
        d.Step();
        Assert.NotNull(d.FindComponent<BonusLevelManager>());
        // Time scale 0 shows that the level arrived with its briefing open and not already
        // running.
        Assert.Equal(0f, Time.timeScale);
    }

    [Fact]
    public void TheBriefingHoldsTimeWhileItsLabelsAndInputStillRun()
    {
        using var d = BonusGame.Start();
        var m = BonusGame.Enter(d);
        var clock = BonusGame.Clock(d);
        Assert.Equal(0f, Time.timeScale);
        Assert.Equal(0, d.GetInt(PrefKeys.CanStartBonusLevel));
        Assert.Equal(BonusBriefing.All[m.RandomNumber].Text, m.IntstructionText!.Text);
        Assert.Equal(BonusBriefing.All[m.RandomNumber].Position, m.IntstructionText.transform.position);
        // The font size follows the 1280 wide screen: 1280 / 40 = 32, in whole numbers.
        Assert.Equal(1280 / 40, m.IntstructionText.FontSize);
        Assert.Equal("MISSION OBJECTIVE", m.MisssionObj!.Text);
        Assert.False(m.Controls!.activeSelf);

        // The tally is written straight into the preferences without any kill, so the label below
        // can reach 3 only by being refreshed while time stands still.
        PrefsStore.SetInt(PrefKeys.NoOfAnimalsKilledInBonusLevel, 3);
        // Real seconds are needed here: with time scale 0, game time does not advance, so a wait
        // in game time would not pass.
        d.StepRealSeconds(5f);
        Assert.Empty(m.Spawned);
        Assert.Equal(0, clock.CountForComplete);
        Assert.Equal("00:60", m.TimeText!.Text);
        Assert.Equal("No of animals killed : 3", m.NoOfanimals!.Text);

        // The back key opens no pause panel here: the manager that owns it is off.
        d.PressKey(GameManagerMode1.BackKey);
        d.StepRealSeconds(1f);
        Assert.Equal(0f, Time.timeScale);
        // A missing panel counts as closed, so the check holds whether the object is absent or
        // just inactive.
        Assert.False(d.Find("HUD/ExitObj")?.activeInHierarchy ?? false);
        Assert.True(m.InstructionPopup!.Shown);

        BonusGame.Continue(d, m);
        Assert.Equal(1f, Time.timeScale);
        Assert.Equal(1, d.GetInt(PrefKeys.CanStartBonusLevel));
        Assert.False(m.InstructionPopup.Shown || m.ContinueBtn!.Shown || m.IntstructionText.Shown);
        Assert.True(m.Controls.activeSelf);
        // The first animal is there as soon as the briefing closes; the spawn times in the next
        // test build on this.
        Assert.Single(m.Spawned);
    }

    [Fact]
    public void AnimalsOfOneKindSpawnAtOnceThenAfterOneSecondThenEverySixTowardTheEndPoint()
    {
        using var d = BonusGame.Start(seed: 7);
        var m = BonusGame.Enter(d, "BonusLevel");
        BonusGame.Continue(d, m);
        float start = Time.time;
        // The first animal has already spawned inside Continue, so its time is entered as 0 and
        // the loop waits for the remaining four.
        var times = new List<float> { 0f };
        while (times.Count < 5)
        {
            int before = m.Spawned.Count;
            d.Step();
            if (m.Spawned.Count > before) times.Add(Time.time - start);
        }
        // One second after the first, then steps of six: 1 + 6 = 7, 7 + 6 = 13, 13 + 6 = 19.
        float[] expected = [0f, 1f, 7f, 13f, 19f];
        for (int i = 0; i < expected.Length; i++) Assert.InRange(times[i], expected[i] - 0.02f, expected[i] + 0.02f);

        var kind = m.Animals[m.WhichAnimalToInst].name;
        // Heights are dropped on both sides, because the end marker and the agent's destination on
        // the ground may differ in Y.
        var end = BonusGame.Flat(m.FinalPosToMove!.transform.position);
        foreach (var a in m.Spawned)
        {
            Assert.Equal(kind, a.name);
            Assert.True(a.GetComponent<SafariStatus>()!.IsBonusLevel);
            Assert.Null(a.GetComponent<Enemy>());
            var agent = a.GetComponent<NavMeshAgent>()!;
            Assert.Equal(BonusLevelManager.AnimalSpeed, agent.speed);
            Assert.True(Vector3.Distance(BonusGame.Flat(agent.destination), end) < 0.01f);
            Assert.Equal(NavMeshPathStatus.PathComplete, agent.pathStatus);
        }
        // The first one has been running for 19 s: far from every spawn point, nearer the end.
        var first = BonusGame.Flat(m.Spawned[0].transform.position);
        Assert.All(m.AnimalInstPos, p => Assert.True(Vector3.Distance(first, BonusGame.Flat(p.transform.position)) > 60f));
    }

    /// <summary>
    /// The clock compares whole counted seconds with the limit and ends the level at the first
    /// count above it. With 59.5 that is 60, leaving 60 - 60 = 0 on the clock; with 60 the count of
    /// 60 is not yet above the limit, so it ends at 61 and shows 60 - 61 = -1.
    /// </summary>
    [Theory]
    [InlineData(59.5f, 60, 0)]
    [InlineData(60f, 61, -1)]
    public void TheClockCountsDownFromSixtyAndTheLevelEndsAfterItsLimit(float limit, int counted, int lastClock)
    {
        using var d = BonusGame.Start();
        var m = BonusGame.Enter(d);
        var clock = BonusGame.Clock(d);
        // The limit is replaced while the briefing still holds the clock, so no second has been
        // counted against the old one.
        clock.TimeToFailTheLevel = limit;
        BonusGame.Continue(d, m);
        float start = Time.time;
        var shown = new List<string> { m.TimeText!.Text };
        // The 70 second bound keeps a level that does not end from hanging the run; the scene
        // check after the loop then fails.
        while (d.SceneName != MakeBonusLevelComplete.ResultScene && Time.time - start < 70f)
        {
            d.Step();
            // The label of the frame that ends the level is drawn before the switch.
            if (shown[^1] != m.TimeText.Text) shown.Add(m.TimeText.Text);
        }
        float ended = Time.time - start;
        Assert.Equal(MakeBonusLevelComplete.ResultScene, d.SceneName);
        Assert.InRange(ended, counted, counted + 0.05f);
        Assert.Equal(lastClock, MakeBonusLevelComplete.tempint);
        Assert.Equal("00:60", shown[0]);
        // Seconds below ten are shown without a leading zero, so 00:10 is followed by 00:9.
        Assert.Equal(["00:10", "00:9", "00:8"], shown.SkipWhile(s => s != "00:10").Take(3));
        Assert.Equal("00:" + lastClock, shown[^1]);
        Assert.True(d.LogContains("Bonus Level Completed"));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)] // after a free hunt: the kills also reach the manager, whose target no kill reaches
    public void AimedShotsKillTheRunnersAndCountIntoTheBonusTallyOnly(int free)
    {
        using var d = BonusGame.Start(seed: 5);
        PrefsStore.SetInt(PrefKeys.SelectedFreeMode, free);
        var m = BonusGame.Enter(d);
        var gm = GameManagerMode1.Find()!;
        // The mission manager is present but disabled in a bonus scene. It can still be told of
        // kills, which the free hunt row relies on further down.
        Assert.False(gm.enabled);
        BonusGame.Continue(d, m);
        // Runners pass behind rocks and trees: shoot whichever stands in a clear line.
        int killed = 0;
        // The clock bounds the hunt: with 20 seconds left the loop gives up, well before the level
        // could end and take its objects away.
        while (killed < 2 && MakeBonusLevelComplete.tempint > 20)
        {
            // The target is chosen afresh on each pass, since animals keep moving and spawning and
            // a line that was clear may be blocked by the next step.
            var target = m.Spawned.FirstOrDefault(a => a.GetComponent<SafariStatus>()!.hp > 0 && BonusGame.ClearShot(a));
            if (target != null && BonusGame.ShootDead(d, target)) killed++;
            d.Step();
        }
        Assert.Equal(2, killed);
        Assert.Equal(2, d.GetInt(PrefKeys.NoOfAnimalsKilledInBonusLevel));
        Assert.Equal("No of animals killed : 2", m.NoOfanimals!.Text);
        Assert.False(gm.LevelCompleted);
        // In a free hunt both kills are passed on to the disabled manager as well; otherwise its
        // count stays at 0.
        Assert.Equal(free == 1 ? 2 : 0, gm.NoOFAnimalsDead);
        // No shot became a kill shot: no slow motion, nothing frozen, nothing booked.
        Assert.Equal(0, d.GetInt(PrefKeys.CanlevelFail));
        Assert.Equal(1f, Time.timeScale);
        Assert.Equal(0, HuntModes.Finished(HuntMode.Mode1));
        Assert.Equal("BonusLevelSnowMode", d.SceneName);
    }
}
