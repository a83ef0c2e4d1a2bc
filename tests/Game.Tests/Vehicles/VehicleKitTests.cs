/*
 * Checks the waypoint vehicle code one rule at a time. Tests that need a scene start a game with
 * Ground, and most then lay waypoints with Route and add a car with Driver; the rest pass plain
 * numbers to the static rules and start no game. Route has to run before Driver, because Driver
 * steps the game once and the car comes back with its waypoint list filled. Cars from Driver are
 * kinematic, so physics does not move them and a change of place comes from the code under test.
 */
using System.Numerics;
using Scopebound.Engine;
using Scopebound.Game.Hunt;

namespace Scopebound.Game.Tests.Vehicles;

/// <summary>The waypoint vehicle kit on a flat test ground: route, speed and steering rules, reach, route end, respawn, motor.</summary>
public class VehicleKitTests
{
    /// <summary>A started game whose scene is a 400 m floor; the test builds what it needs.</summary>
    private static GameDriver Ground()
    {
        var d = GameDriver.Start(() =>
        {
            GameStatics.Reset();
            SceneManager.Register("Track", () =>
            {
                var g = new GameObject("Ground");
                // The box is 1 m high, so a centre at -0.5 puts its top at y = 0, the height of
                // the waypoints.
                g.transform.position = new Vector3(0, -0.5f, 0);
                g.AddComponent<BoxCollider>().size = new Vector3(400, 1, 400);
            });
        }, new GameDriverOptions { FirstScene = "Track" });
        d.Step();
        return d;
    }

    /// <summary>
    /// Waypoint n stands at (10n, 0, 3n²): 1 at (10, 0, 3), 2 at (20, 0, 12), 3 at (30, 0, 27). The
    /// curve gives each leg its own heading, so facing the wrong neighbour shows up. The result
    /// keeps the order of the numbers passed in.
    /// </summary>
    private static Transform[] Route(string folder, string prefix, params int[] numbers)
    {
        var root = new GameObject(folder);
        return numbers.Select(n =>
        {
            var w = new GameObject(prefix + n, root.transform);
            w.transform.position = new Vector3(n * 10f, 0, n * n * 3f);
            return w.transform;
        }).ToArray();
    }

    /// <summary>A bare driver on a kinematic body (it stays where the test puts it), with a mapping and a respawner.</summary>
    private static AIDriverController Driver(GameDriver d, bool avoidance = false, bool editor = false, Vector3? at = null)
    {
        var go = new GameObject("Car");
        // The default place is about 54 m from waypoint 1, outside both reach distances, so the
        // index stays where a test sets it.
        go.transform.position = at ?? new Vector3(0, 0, -50);
        go.AddComponent<Rigidbody>().isKinematic = true;
        if (editor) go.AddComponent<AIWaypointEditor>();
        go.AddComponent<AIMotorMapping>();
        go.AddComponent<AIRespawnController>();
        var driver = go.AddComponent<AIDriverController>();
        // This must be set before the step below, in which the driver starts up: a car started
        // without avoidance has no probes.
        driver.useObstacleAvoidance = avoidance;
        d.Step();
        return driver;
    }

    [Theory]
    [InlineData(false, "MyWaypoints", "MyWaypoint")]
    [InlineData(true, "Waypoints", "Waypoint_")]
    public void The_route_is_the_numbered_waypoints_up_to_the_first_gap_each_facing_the_next(bool editor, string folder, string prefix)
    {
        using var d = Ground();
        var w = Route(folder, prefix, 1, 2, 3, 5);
        // Number 4 does exist, but under another folder, so it must not close the gap between 3
        // and 5.
        Route("Elsewhere", prefix, 4);
        var driver = Driver(d, editor: editor);
        Assert.Equal(w.Take(3), driver.waypoints);
        // The pair (2, 0) closes the ring: the last waypoint faces the first. A dot product above
        // 0.999 allows an error of about 2.5 degrees.
        foreach (var (from, to) in new[] { (0, 1), (1, 2), (2, 0) })
            Assert.True(Vector3.Dot(w[from].forward, Vector3.Normalize(w[to].position - w[from].position)) > 0.999f, $"{from + 1} faces {to + 1}");
    }

    /// <summary>
    /// The wanted speed is 200. Halves round to the even number, so 210.5 becomes 210, exactly ten
    /// over, and still coasts, while 211.5 becomes 212 and brakes. At 200 itself the motor is
    /// already off.
    /// </summary>
    [Theory]
    [InlineData(210.5f, 210f, 0f, 0f, false)]
    [InlineData(211.5f, 212f, 0f, 1f, true)]
    [InlineData(205f, 205f, 0f, 0f, false)]
    [InlineData(200f, 200f, 0f, 0f, false)]
    [InlineData(199.4f, 199f, 1f, 0f, false)]
    public void The_speed_rule_drives_below_the_wanted_speed_coasts_up_to_ten_over_and_brakes_beyond(float kmh, float rounded, float motor, float brake, bool braking)
    {
        Assert.Equal(rounded, AIDriverController.Round(kmh));
        Assert.Equal((motor, brake, braking), AIDriverController.SpeedRule(rounded, 200f, 1f));
    }

    /// <summary>
    /// The limit falls in a straight line and then holds: at 100 of 200 km/h it is 20 - 15 × 0.5 =
    /// 12.5, and at 400 it stays at 5.
    /// </summary>
    [Theory]
    [InlineData(0f, 20f)]
    [InlineData(100f, 12.5f)]
    [InlineData(200f, 5f)]
    [InlineData(400f, 5f)]
    public void The_steering_limit_shrinks_from_20_degrees_at_rest_to_5_at_the_reference_speed(float kmh, float limit) =>
        Assert.Equal(limit, AIDriverController.SteerLimit(kmh, 20f, 5f, 200f), 4);

    [Theory]
    [InlineData(true, 19.9f, true)]
    [InlineData(true, 20.1f, false)]
    [InlineData(false, 1.9f, true)]
    [InlineData(false, 2.1f, false)]
    public void A_waypoint_is_reached_within_20_m_with_avoidance_and_2_m_without(bool avoidance, float distance, bool reached)
    {
        using var d = Ground();
        var w = Route("MyWaypoints", "MyWaypoint", 1, 2);
        // The car stands short of waypoint 1 along x. Even from 19.9 m, waypoint 2 is still about
        // 31 m off, so the index can rise by one only.
        var driver = Driver(d, avoidance, at: w[0].position - new Vector3(distance, 0, 0));
        // The reach is held squared: 20 m is 400 and 2 m is 4.
        Assert.Equal(avoidance ? 400f : 4f, driver.m_sqrDistanceToWaypoint);
        d.Step();
        Assert.Equal(reached ? 1 : 0, driver.currentWaypoint);
    }

    [Theory]
    [InlineData(DriveMode.Laps)]
    [InlineData(DriveMode.OneWay)]
    public void Past_the_last_waypoint_laps_start_again_and_one_way_stops_for_good(DriveMode mode)
    {
        using var d = Ground();
        var w = Route("MyWaypoints", "MyWaypoint", 1, 2, 3);
        w[2].gameObject.AddComponent<AIWaypoint>().speed = 35;
        var driver = Driver(d);
        driver.driveMode = mode;
        AIEventArgs? end = null;
        EventHandler<AIEventArgs> seen = (_, e) => end = e;
        // The event is static and would keep the handler after the test, so the finally block
        // takes it off again.
        AIDriverController.onLastWaypoint += seen;
        try
        {
            driver.currentWaypoint = 2;
            driver.NextWaypoint();
            Assert.Equal(35f, driver.m_maxSpeed); // the waypoint just reached sets the next leg's speed
            // The index in the event is 3, one past the last, while the name is that of the
            // waypoint just reached.
            Assert.Equal((3, "MyWaypoint3", "Car"), (end!.currentWaypointIndex, end.currentWaypointName, end.name));
            d.Step();
            var respawner = driver.GetComponent<AIRespawnController>()!;
            var mapping = driver.GetComponent<AIMotorMapping>()!;
            if (mode == DriveMode.Laps)
            {
                Assert.Equal(0, driver.currentWaypoint);
                Assert.True(respawner.enabled);
            }
            else
            {
                // One-way leaves the index past the end with the brake fully on. The respawner
                // goes off too, or a car parked here would count as having missed its waypoint.
                Assert.Equal(3, driver.currentWaypoint);
                Assert.Equal((0f, 1f), (driver.aiSpeedPedal, mapping.brakeInput));
                Assert.False(respawner.enabled);
                d.Step();
                Assert.Equal(0f, mapping.motorInput);
            }
        }
        finally { AIDriverController.onLastWaypoint -= seen; }
    }

    /// <summary>
    /// The previous waypoint wraps round: from index 0 it is 2, the last of three.
    /// </summary>
    [Theory]
    [InlineData(2, 1)]
    [InlineData(0, 2)]
    public void A_vehicle_that_misses_its_waypoint_for_5_s_is_put_back_on_the_previous_one(int current, int expected)
    {
        using var d = Ground();
        var w = Route("MyWaypoints", "MyWaypoint", 1, 2, 3);
        // The car is about 73 m from the nearest waypoint and cannot move, so it is bound to miss.
        var driver = Driver(d, at: new Vector3(80, 0, 80));
        driver.currentWaypoint = current;
        driver.currentAngle = 12f;
        var respawner = driver.GetComponent<AIRespawnController>()!;
        respawner.heightOffset = 0.5f;
        respawner.lastTimeToReachNextWP = 0f;
        var events = new List<AIEventArgs>();
        EventHandler<AIEventArgs> seen = (_, e) => events.Add(e);
        AIRespawnController.onRespawnWaypoint += seen;
        try
        {
            // The checks fall at 4.8 s and 5.1 s, either side of the 5 s limit, with room for a
            // few frames of error.
            d.StepSeconds(4.8f);
            Assert.Empty(events);
            d.StepSeconds(0.3f);
            Assert.Single(events);
            Assert.Equal((expected, "MyWaypoint" + (expected + 1)), (events[0].currentWaypointIndex, events[0].currentWaypointName));
            Assert.True(Vector3.Distance(w[expected].position + new Vector3(0, 0.5f, 0), driver.transform.position) < 0.01f);
            Assert.Equal(0f, driver.currentAngle);
            // Rotation is locked on arrival and released again within the next 1.1 s.
            Assert.Equal(RigidbodyConstraints.FreezeRotation, driver.GetComponent<Rigidbody>()!.constraints);
            d.StepSeconds(1.1f);
            Assert.Equal(RigidbodyConstraints.None, driver.GetComponent<Rigidbody>()!.constraints);
        }
        finally { AIRespawnController.onRespawnWaypoint -= seen; }
    }

    [Fact]
    public void Avoidance_switched_on_for_a_vehicle_that_started_without_it_makes_its_probes_first()
    {
        using var d = Ground();
        Route("MyWaypoints", "MyWaypoint", 1, 2);
        var driver = Driver(d, avoidance: false);
        Assert.Null(driver.viewPointEndGO);
        driver.SwitchOaMode(true);
        Assert.NotNull(driver.viewPointEndGO);
        Assert.Equal(400f, driver.m_sqrDistanceToWaypoint);
        Assert.True(driver.m_leftRightDistanceLength > 0f);
        // Running some frames with the new probes shows that making them late leaves nothing unset
        // that would throw.
        d.Step(5);
        Assert.Empty(Runtime.Exceptions);
        driver.SwitchOaMode(false);
        Assert.Equal(4f, driver.m_sqrDistanceToWaypoint);
    }

    [Fact]
    public void A_wall_ahead_brakes_and_backs_the_vehicle_off_steering_the_other_way()
    {
        using var d = Ground();
        Route("MyWaypoints", "MyWaypoint", 1, 2);
        var driver = Driver(d, avoidance: true, at: new Vector3(0, 0.5f, -100));
        var wall = new GameObject("Wall");
        // The near face is 1.25 m in front of the car, and the wall is 30 m wide, so there is no
        // way round it within the probes' reach.
        wall.transform.position = new Vector3(0, 0.5f, -98.5f);
        wall.AddComponent<BoxCollider>().size = new Vector3(30, 3, 0.5f);
        d.Step(2);
        var mapping = driver.GetComponent<AIMotorMapping>()!;
        Assert.True(driver.m_isBackwardDriving);
        Assert.Equal(AIDriverController.ReverseInput, mapping.motorInput);
        Assert.Equal(0f, driver.aiSpeedPedal);
    }

    /// <summary>
    /// A reading of 0 means the probe met nothing, and a negative angle steers left. In the first
    /// row the right diagonal reads 4 of 8 m, giving -12 × (1 - 4/8) = -6. With both sides close,
    /// Tough holds straight on at 0 where Cautious would steer 6.
    /// </summary>
    [Theory]
    // Cautious, both sides close with the right diagonal shorter: steer left by M (1 - r).
    [InlineData(SteeringMode.Cautious, 1f, 1f, 8f, 4f, 0f, -6f)]
    [InlineData(SteeringMode.Cautious, 1f, 1f, 4f, 8f, 0f, 6f)]
    [InlineData(SteeringMode.Cautious, 0f, 0f, 0f, 0f, 0f, 0f)]
    // Something in front, both sides clear: full lock, the right-hand rule last.
    [InlineData(SteeringMode.Cautious, 0f, 0f, 0f, 0f, 5f, 12f)]
    [InlineData(SteeringMode.Tough, 0f, 1f, 0f, 4f, 0f, -6f)]
    [InlineData(SteeringMode.Tough, 1f, 1f, 4f, 8f, 0f, 0f)]
    public void The_steering_rules_pick_a_side_from_the_probe_distances(SteeringMode mode, float ls, float rs, float l, float r, float f, float expected)
    {
        // M = 12, diagonal probes 8 m long, side probes 3 m.
        var p = new ProbeReadings(ls, rs, l, r, f, false, false);
        Assert.Equal(expected, AIDriverController.SteeringAngle(p, mode, 12f, false, 8f, 3f), 4);
    }

    [Fact]
    public void The_gear_table_splits_the_top_speed_and_the_pitch_climbs_through_each_gear()
    {
        using var d = Ground();
        var go = new GameObject("Motor");
        var motor = go.AddComponent<AIDriverMotor>();
        d.Step();
        // Five gears share 200 km/h in equal steps of 40; each entry is the top speed of its gear.
        Assert.Equal([40, 80, 120, 160, 200], motor.m_gearSpeed);
        var (gear, pitch) = AIDriverMotor.GearAndPitch(motor.m_gearSpeed, 100f);
        Assert.Equal(3, gear);
        // At 100 km/h the car is halfway through gear 3 (80 to 120), and pitch runs from 0.8 to
        // 1.3 within a gear: 0.8 + 0.5 × 0.5 = 1.05.
        Assert.Equal(1.05f, pitch, 4);
        Assert.Equal((1, 0.8f), AIDriverMotor.GearAndPitch(motor.m_gearSpeed, 0f));
        Assert.Equal((5, 1.3f), AIDriverMotor.GearAndPitch(motor.m_gearSpeed, 200f));
        // Far above the top speed the same line would give 0.8 + 0.5 × 6 = 3.8, but the pitch is
        // capped at 2.
        Assert.Equal(2f, AIDriverMotor.GearAndPitch(motor.m_gearSpeed, 400f).pitch);
        // A gear count of 0 still yields one gear that covers the whole range.
        motor.gears = 0;
        motor.InitGearSpeeds();
        Assert.Equal([200], motor.m_gearSpeed);
    }

    /// <summary>
    /// Five slices make six points a segment, plus the first node: two segments give 2 × 6 + 1 =
    /// 13, and the loop's third, back to the start, gives 19.
    /// </summary>
    [Theory]
    [InlineData(false, 13)]
    [InlineData(true, 19)]
    public void Catmull_rom_sampling_gives_the_first_node_and_slices_plus_one_points_a_segment(bool loop, int count)
    {
        using var d = Ground();
        var nodes = Route("Path", "P", 1, 2, 3);
        var points = SplineCalculation.NewCatmullRom(nodes, 5, loop);
        Assert.Equal(count, points.Count);
        Assert.Equal(nodes[0].position, points[0]);
        Assert.True(Vector3.Distance(nodes[1].position, points[6]) < 1e-3f, "a segment ends on its node");
        // A single node has no segment, so the result is empty rather than that one point.
        Assert.Empty(SplineCalculation.NewCatmullRom(nodes.Take(1).ToArray(), 5, loop));
    }

    [Fact]
    public void A_start_waypoint_puts_the_vehicle_on_it_and_too_high_a_one_is_only_logged()
    {
        using var d = Ground();
        var w = Route("MyWaypoints", "MyWaypoint", 1, 2, 3);
        var go = new GameObject("Car");
        go.AddComponent<AIDriverController>().useObstacleAvoidance = false;
        // The start number is a zero-based index: 2 means the third waypoint, and 3 is already too
        // high for a route of three.
        go.AddComponent<SetStartPosition>().startWaypoint = 2;
        var other = new GameObject("Car2");
        other.transform.position = new Vector3(5, 0, 5);
        other.AddComponent<AIDriverController>().useObstacleAvoidance = false;
        other.AddComponent<SetStartPosition>().startWaypoint = 3;
        d.Step();
        // The car is set down 2 m above the waypoint, not on the ground.
        Assert.Equal(w[2].position + new Vector3(0, 2, 0), go.transform.position);
        Assert.Equal(0, go.GetComponent<AIDriverController>()!.currentWaypoint); // 2 was the last
        // The rejected number leaves the second car where it was placed.
        Assert.Equal(new Vector3(5, 0, 5), other.transform.position);
        Assert.True(d.LogContains("StartWaypoint number is to high. Maximum is2)."));
    }
}
