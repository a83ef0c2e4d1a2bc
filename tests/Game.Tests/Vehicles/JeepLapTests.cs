/*
 * Plays the jeep hunt once per layout and follows the jeep's waypoint index to prove that it gets
 * round by itself. The test taps the hunt button, waits out the intro until the motor is on, then
 * steps frame by frame, counting index changes and timing the legs. Respawns, leg time and tilt
 * are judged after the loop, while the hunter's place on the jeep is checked in every frame.
 */
using System.Numerics;
using Scopebound.Engine;
using Scopebound.Game.Hunt;
using Scopebound.Game.State;
using Scopebound.Game.Tests.Hunt;
using Xunit.Abstractions;

namespace Scopebound.Game.Tests.Vehicles;

/// <summary>The jeep of "SafariMode" on the real scene: it drives each layout's loop on its own.</summary>
public class JeepLapTests(ITestOutputHelper output)
{
    public static TheoryData<int> Layouts() => new(Enumerable.Range(0, HuntModes.Size(HuntMode.JeepMode)));

    [Theory]
    [MemberData(nameof(Layouts))]
    public void The_jeep_drives_a_whole_lap_of_its_layout_without_a_respawn(int layout)
    {
        using var d = HuntGame.Start();
        HuntPlay.EnterNewest(d, HuntMode.JeepMode, layout);
        int respawns = 0;
        EventHandler<AIEventArgs> count = (_, _) => respawns++;
        AIRespawnController.onRespawnWaypoint += count;
        try
        {
            d.TapObject("HuntBtn");
            var jeep = GameObject.Find("Jeep")!;
            var driver = jeep.GetComponent<AIDriverController>()!;
            var motor = jeep.GetComponent<AIDriverMotor>()!;
            int n = MissionTable.Get(HuntMode.JeepMode, layout).Ride!.Path.Count;
            Assert.Equal(n, driver.waypoints.Count);
            Assert.Equal(1, driver.currentWaypoint); // it starts inside waypoint 1's reach
            d.StepSeconds(6.1f);
            Assert.True(motor.enabled, "the intro's end starts the motor");
            // Respawns during the intro are tolerated; one after this point fails the test.
            int introRespawns = respawns;
            var player = GameObject.Find("Player")!;
            float worst = 0f, worstTilt = 0f;
            int passed = 0, last = driver.currentWaypoint;
            float since = 0f;
            // The limit is 5400 frames, 90 s at a sixtieth each. The loop asks for n + 1 changes,
            // not n, because the first leg is already under way when counting starts.
            for (int frame = 0; frame < 60 * 90 && passed <= n; frame++)
            {
                d.Step();
                since += 1f / 60f;
                if (driver.currentWaypoint != last)
                {
                    // Only a finished leg is timed, so a jeep that gets stuck is caught by the
                    // count of passed waypoints instead.
                    worst = MathF.Max(worst, since);
                    since = 0f;
                    passed++;
                    last = driver.currentWaypoint;
                }
                // This is a flag, not an angle: it turns 1 once the jeep leans more than about 26
                // degrees (cosine 0.9) and stays 1.
                worstTilt = MathF.Max(worstTilt, Vector3.Dot(jeep.transform.up, Vec.Up) < 0.9f ? 1 : 0);
                Assert.True(Vector3.Distance(player.transform.position, jeep.transform.position) < 3f, "the hunter rides on the jeep");
            }
            output.WriteLine($"layout {layout}: {n} waypoints, longest leg {worst:F1} s, intro respawns {introRespawns}, speed {driver.m_currentSpeed}");
            Assert.True(passed > n, $"a lap: passed {passed} of {n}");
            Assert.Equal(introRespawns, respawns);
            Assert.True(worst < 4f, "longest leg " + worst);
            Assert.Equal(0f, worstTilt);
        }
        finally { AIRespawnController.onRespawnWaypoint -= count; }
    }
}
