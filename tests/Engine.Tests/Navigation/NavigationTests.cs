using System.Numerics;

namespace Scopebound.Engine.Tests.Navigation;

public class NavigationTests
{
    private static GameDriver Run(Action build) =>
        GameDriver.Start(() => SceneManager.Register("T", build), new GameDriverOptions { FirstScene = "T" });

    private static NavMeshAgent Agent(Vector3 at, float speed = 4f, float stopping = 0f)
    {
        var go = new GameObject("Agent");
        go.transform.position = at;
        var a = go.AddComponent<NavMeshAgent>();
        a.speed = speed;
        a.acceleration = 20f;
        a.stoppingDistance = stopping;
        return a;
    }

    private static GameObject Wall(Vector3 centre, Vector3 size)
    {
        var go = new GameObject("Wall");
        go.transform.position = centre;
        var o = go.AddComponent<NavObstacle>();
        o.shape = NavObstacleShape.Box;
        o.size = size;
        return go;
    }

    private static float Flat(Vector3 a, Vector3 b) => Vector2.Distance(new(a.X, a.Z), new(b.X, b.Z));

    private static bool InsideBox(Vector3 p, Vector3 centre, Vector3 size) =>
        MathF.Abs(p.X - centre.X) < size.X / 2 && MathF.Abs(p.Z - centre.Z) < size.Z / 2;

    [Fact]
    public void Agent_walks_round_a_wall_to_its_goal_and_never_through_it()
    {
        NavMeshAgent agent = null!;
        var wallAt = new Vector3(20, 0, 20);
        var wallSize = new Vector3(2, 2, 24);
        using var d = Run(() =>
        {
            NavGrid.BuildFlat(Vector3.Zero, 40, 40, 1f);
            Wall(wallAt, wallSize);
            agent = Agent(new Vector3(10, 0, 20));
        });
        var goal = new Vector3(30, 0, 20);
        d.Step();
        Assert.True(agent.SetDestination(goal));
        Assert.True(agent.hasPath);
        Assert.False(agent.pathPending);
        Assert.True(agent.path.corners.Length > 2, "the path should bend round the wall");
        Assert.True(agent.remainingDistance > 20f + 1f, "the way round is longer than the straight line");
        bool reached = d.StepUntil(() =>
        {
            Assert.False(InsideBox(agent.transform.position, wallAt, wallSize), "walked through the wall at " + agent.transform.position);
            return Flat(agent.transform.position, goal) < 0.05f;
        }, 60 * 30);
        Assert.True(reached);
        Assert.Equal(NavMeshPathStatus.PathComplete, agent.pathStatus);
        Assert.True(agent.remainingDistance < 0.05f);
        d.Step(5);
        Assert.True(agent.velocity.Length() < 1e-3f, "standing at the goal");
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(3f)]
    public void Agent_stops_at_its_stopping_distance(float stopping)
    {
        NavMeshAgent agent = null!;
        using var d = Run(() =>
        {
            NavGrid.BuildFlat(Vector3.Zero, 60, 60);
            agent = Agent(new Vector3(5, 0, 5), speed: 5f, stopping: stopping);
        });
        d.Step();
        var goal = new Vector3(45, 0, 5);
        agent.SetDestination(goal);
        Assert.Equal(40f, agent.remainingDistance, 2);
        d.StepSeconds(12f);
        Assert.Equal(stopping, Flat(agent.transform.position, goal), 1);
        Assert.Equal(stopping, agent.remainingDistance, 1);
        Assert.True(agent.remainingDistance <= agent.stoppingDistance + 0.01f);
    }

    [Fact]
    public void Speed_acceleration_and_isStopped_govern_the_walk()
    {
        NavMeshAgent agent = null!;
        using var d = Run(() =>
        {
            NavGrid.BuildFlat(Vector3.Zero, 200, 200);
            agent = Agent(new Vector3(10, 0, 10), speed: 3f);
        });
        d.Step();
        agent.SetDestination(new Vector3(190, 0, 10));
        d.StepSeconds(2f);
        float x = agent.transform.position.X;
        Assert.InRange(x, 10f + 2f * 3f - 0.6f, 10f + 2f * 3f + 0.01f); // 3 m/s after a short speed-up
        Assert.Equal(3f, agent.velocity.Length(), 1);

        agent.isStopped = true;
        d.StepSeconds(1f);
        Assert.Equal(x, agent.transform.position.X, 0);
        Assert.True(agent.hasPath, "stopping keeps the path");
        agent.isStopped = false;
        d.StepSeconds(1f);
        Assert.True(agent.transform.position.X > x + 2f);

        // Paused game time freezes agents.
        Time.timeScale = 0f;
        float held = agent.transform.position.X;
        d.Step(30);
        Assert.Equal(held, agent.transform.position.X);
        Time.timeScale = 1f;
    }

    [Fact]
    public void Warp_moves_at_once_drops_the_path_and_avoids_blocked_ground()
    {
        NavMeshAgent agent = null!;
        using var d = Run(() =>
        {
            NavGrid.BuildFlat(new Vector3(0, 2, 0), 50, 50);
            Wall(new Vector3(25, 0, 25), new Vector3(4, 1, 4));
            agent = Agent(new Vector3(5, 2, 5));
        });
        d.Step();
        agent.SetDestination(new Vector3(40, 0, 40));
        d.Step(10);
        Assert.True(agent.Warp(new Vector3(10, 7, 30)));
        Assert.False(agent.hasPath);
        Assert.Equal(new Vector3(10, 2, 30), agent.transform.position);
        d.Step(10);
        Assert.Equal(new Vector3(10, 2, 30), agent.transform.position);

        // Into the obstacle: lands on the nearest walkable ground.
        Assert.True(agent.Warp(new Vector3(25, 0, 25)));
        Assert.True(NavGrid.Current!.IsWalkable(agent.transform.position));
        Assert.InRange(Flat(agent.transform.position, new Vector3(25, 0, 25)), 2f, 4f);
    }

    [Fact]
    public void Agent_keeps_to_the_surface_of_a_sloped_terrain_and_code_moves_are_grounded()
    {
        var terrain = new TerrainData(65, new Vector3(128, 50, 128));
        for (int i = 0; i < 65; i++)
            for (int j = 0; j < 65; j++)
                terrain.heights[i, j] = i * 0.5f + MathF.Sin(j * 0.3f); // climbs 0.25 m per metre in x
        var cornerAt = new Vector3(-64, 3, -64);
        NavMeshAgent agent = null!;
        using var d = Run(() =>
        {
            NavGrid.Build(terrain, cornerAt, cellSize: 1f, maxSlope: 40f);
            agent = Agent(new Vector3(-50, 0, 0));
            agent.baseOffset = 0.5f;
        });
        float Ground(Vector3 p) => cornerAt.Y + terrain.SampleHeight(p.X - cornerAt.X, p.Z - cornerAt.Z);
        d.Step();
        Assert.Equal(Ground(agent.transform.position) + 0.5f, agent.transform.position.Y, 3);
        agent.SetDestination(new Vector3(40, 0, 20));
        int frames = 0;
        d.StepUntil(() =>
        {
            var p = agent.transform.position;
            Assert.Equal(Ground(p) + 0.5f, p.Y, 3);
            frames++;
            return agent.remainingDistance < 0.01f;
        }, 60 * 60);
        Assert.True(agent.transform.position.Y > 25f, "climbed the slope");

        // A script that walks the object itself toward height 0 still leaves it on the ground.
        agent.ResetPath();
        agent.transform.position = agent.transform.position + new Vector3(-1, -30, 0);
        d.Step();
        Assert.Equal(Ground(agent.transform.position) + 0.5f, agent.transform.position.Y, 3);
    }

    [Fact]
    public void Steep_ground_is_blocked()
    {
        var terrain = new TerrainData(33, new Vector3(32, 50, 32));
        for (int i = 0; i < 33; i++)
            for (int j = 0; j < 33; j++)
                terrain.heights[i, j] = i >= 16 ? 20f : 0f; // a cliff at x = 16
        var grid = NavGrid.Build(terrain, Vector3.Zero, 1f, maxSlope: 40f);
        Assert.True(grid.IsWalkable(new Vector3(5.5f, 0, 5.5f)));
        Assert.False(grid.IsWalkable(new Vector3(15.5f, 0, 5.5f)));
        Assert.True(grid.IsWalkable(new Vector3(25.5f, 0, 5.5f)));
        var path = new NavMeshPath();
        Assert.False(NavMesh.CalculatePath(new Vector3(5, 0, 5), new Vector3(25, 0, 5), NavMesh.AllAreas, path));
        Assert.Equal(NavMeshPathStatus.PathPartial, path.status);
        NavGrid.Clear();
    }

    [Fact]
    public void Unreachable_goal_ends_at_the_nearest_reachable_point_without_hanging()
    {
        NavMeshAgent agent = null!;
        using var d = Run(() =>
        {
            NavGrid.BuildFlat(Vector3.Zero, 100, 100);
            // A closed pen round (70, 50).
            Wall(new Vector3(70, 0, 40), new Vector3(22, 1, 1));
            Wall(new Vector3(70, 0, 60), new Vector3(22, 1, 1));
            Wall(new Vector3(60, 0, 50), new Vector3(1, 1, 22));
            Wall(new Vector3(80, 0, 50), new Vector3(1, 1, 22));
            agent = Agent(new Vector3(10, 0, 50), speed: 8f);
        });
        d.Step();
        var sw = System.Diagnostics.Stopwatch.StartNew();
        agent.SetDestination(new Vector3(70, 0, 50));
        sw.Stop();
        Assert.Equal(NavMeshPathStatus.PathPartial, agent.pathStatus);
        Assert.True(sw.ElapsedMilliseconds < 2000, "search must be bounded");
        d.StepSeconds(15f);
        var p = agent.transform.position;
        // Just outside the pen, as close to the goal as the walls allow.
        Assert.False(p.X > 59f && p.X < 81f && p.Z > 39f && p.Z < 61f, "got into the pen at " + p);
        Assert.InRange(Flat(p, new Vector3(70, 0, 50)), 10.5f, 12.5f);
        Assert.True(agent.velocity.Length() < 1e-3f);

        // A goal off the grid is handled the same way.
        agent.SetDestination(new Vector3(500, 0, 50));
        Assert.Equal(NavMeshPathStatus.PathPartial, agent.pathStatus);
        d.StepSeconds(10f);
        Assert.InRange(agent.transform.position.X, 98f, 100f);
    }

    [Fact]
    public void Agent_replans_when_an_obstacle_appears_on_its_path_and_after_it_goes()
    {
        NavMeshAgent agent = null!;
        using var d = Run(() =>
        {
            NavGrid.BuildFlat(Vector3.Zero, 60, 60);
            agent = Agent(new Vector3(5, 0, 30), speed: 4f);
        });
        d.Step();
        agent.SetDestination(new Vector3(55, 0, 30));
        Assert.Equal(2, agent.path.corners.Length);
        d.Step(30);
        var wallAt = new Vector3(30, 0, 30);
        var wallSize = new Vector3(2, 1, 20);
        var wall = Wall(wallAt, wallSize);
        d.Step();
        Assert.True(agent.path.corners.Length > 2, "replanned round the new wall");
        bool done = d.StepUntil(() =>
        {
            Assert.False(InsideBox(agent.transform.position, wallAt, wallSize));
            return agent.remainingDistance < 0.01f;
        }, 60 * 40);
        Assert.True(done);
        EngineObject.Destroy(wall);
        d.Step(2);
        Assert.True(NavGrid.Current!.IsWalkable(wallAt));
    }

    [Fact]
    public void Without_a_grid_agents_walk_straight_on_their_start_height_and_say_so_once()
    {
        NavMeshAgent a = null!, b = null!;
        using var d = Run(() =>
        {
            a = Agent(new Vector3(0, 4, 0));
            b = Agent(new Vector3(0, 1, 5));
        });
        d.Step();
        a.SetDestination(new Vector3(10, 9, 0));
        b.SetDestination(new Vector3(-10, 9, 5));
        d.StepSeconds(5f);
        Assert.Equal(new Vector3(10, 4, 0), a.transform.position);
        Assert.Equal(new Vector3(-10, 1, 5), b.transform.position);
        Assert.Single(d.LogLines, l => l.Contains("no NavGrid"));
    }

    [Fact]
    public void Grid_goes_with_the_scene_and_a_disabled_agent_refuses_a_destination()
    {
        NavMeshAgent agent = null!;
        using var d = GameDriver.Start(() =>
        {
            SceneManager.Register("A", () => { NavGrid.BuildFlat(Vector3.Zero, 10, 10); agent = Agent(new Vector3(1, 0, 1)); });
            SceneManager.Register("B", () => { });
        }, new GameDriverOptions { FirstScene = "A" });
        Assert.NotNull(NavGrid.Current);
        agent.enabled = false;
        Assert.False(agent.SetDestination(new Vector3(5, 0, 5)));
        Assert.True(d.LogContains("inactive navigation agent"));
        SceneManager.LoadScene("B");
        d.Step();
        Assert.Null(NavGrid.Current);
    }

    [Fact]
    public void Moving_target_updates_the_path_end_without_a_new_search()
    {
        NavMeshAgent agent = null!;
        using var d = Run(() =>
        {
            NavGrid.BuildFlat(Vector3.Zero, 100, 100);
            agent = Agent(new Vector3(5, 0, 5), speed: 3f);
        });
        d.Step();
        var target = new Vector3(80, 0, 80);
        for (int i = 0; i < 600; i++)
        {
            target += new Vector3(0.02f, 0, 0);
            agent.SetDestination(target);
            d.Step();
        }
        Assert.Equal(target, agent.destination);
        var corners = agent.path.corners;
        Assert.Equal(target.X, corners[^1].X, 3);
        Assert.True(agent.remainingDistance > 1f);
    }

    [Fact]
    public void SamplePosition_finds_the_nearest_walkable_ground()
    {
        using var d = Run(() =>
        {
            NavGrid.BuildFlat(new Vector3(0, 1, 0), 20, 20);
            NavGrid.Current!.SetCircleBlocked(new Vector3(10, 0, 10), 3f);
        });
        Assert.True(NavMesh.SamplePosition(new Vector3(4.2f, 9, 4.7f), out var hit, 1f));
        Assert.Equal(new Vector3(4.2f, 1, 4.7f), hit.position);
        Assert.True(NavMesh.SamplePosition(new Vector3(10, 0, 10), out hit, 5f));
        Assert.InRange(Flat(hit.position, new Vector3(10, 0, 10)), 3f, 4.3f);
        Assert.False(NavMesh.SamplePosition(new Vector3(10, 0, 10), out _, 1f));
        NavGrid.Current!.SetCircleBlocked(new Vector3(10, 0, 10), 3f, blocked: false);
        Assert.True(NavGrid.Current.IsWalkable(new Vector3(10, 0, 10)));
    }
}
