/*
 * Times path searches and moving agents on a wavy terrain scattered with obstacles. The scene
 * callback builds the grid, obstacles, player and agents, and leaves them in top-level variables
 * that the rest of the program uses. After one driver step it times 100 random searches, then the
 * first plan of each agent, then a long run in which the agents chase a moving player. The printed
 * report ends with how many agents have arrived.
 */
using System.Diagnostics;
using System.Numerics;
using Scopebound.Engine;

// 30 agents on a 500 x 500 m terrain (1 m cells) with 300 obstacles, headless; prints the per-frame cost.
const int Agents = 30, Obstacles = 300, Frames = 1800;
var terrain = new TerrainData(257, new Vector3(500, 60, 500));
// The product of sine and cosine stays within -1 to 1, so the stored heights stay between 0 and
// 16.
for (int i = 0; i < 257; i++)
    for (int j = 0; j < 257; j++)
        terrain.heights[i, j] = 8f * MathF.Sin(i * 0.05f) * MathF.Cos(j * 0.04f) + 8f;
var agents = new List<NavMeshAgent>();
GameObject player = null!;
double buildMs = 0;
using var driver = GameDriver.Start(() => SceneManager.Register("Bench", () =>
{
    var rng = new Random(7);
    var sw = Stopwatch.StartNew();
    // The stopwatch covers the grid alone; the obstacles are added afterwards and are not part of
    // the build figure.
    NavGrid.Build(terrain, new Vector3(-250, 0, -250), 1f);
    buildMs = sw.Elapsed.TotalMilliseconds;
    for (int k = 0; k < Obstacles; k++)
    {
        var go = new GameObject("Tree" + k);
        go.transform.position = new Vector3(rng.Next(-240, 240), 0, rng.Next(-240, 240));
        var o = go.AddComponent<NavObstacle>();
        // A third of the obstacles, 100 of 300, are boxes with sides of 3 to 11; the rest are
        // round with a radius of 0.5 to 2.5.
        if (k % 3 == 0) { o.shape = NavObstacleShape.Box; o.size = new Vector3(rng.Next(3, 12), 3, rng.Next(3, 12)); }
        else o.radius = 0.5f + (float)rng.NextDouble() * 2f;
    }
    player = new GameObject("Player");
    for (int k = 0; k < Agents; k++)
    {
        var go = new GameObject("Animal" + k);
        go.transform.position = new Vector3(rng.Next(-230, 230), 0, rng.Next(-230, 230));
        var a = go.AddComponent<NavMeshAgent>();
        a.speed = 6f;
        a.stoppingDistance = 2f;
        agents.Add(a);
    }
}), new GameDriverOptions { FirstScene = "Bench" });

driver.Step();
{
    var r = new Random(3);
    var corners = new List<Vector3>();
    var g = NavGrid.Current!;
    var sw = Stopwatch.StartNew();
    int partial = 0;
    for (int k = 0; k < 100; k++)
    {
        var st = g.FindPath(new Vector3(r.Next(-240, 240), 0, r.Next(-240, 240)), new Vector3(r.Next(-240, 240), 0, r.Next(-240, 240)), corners);
        // Counts each result other than PathComplete, so failed searches are included along with
        // partial ones.
        if (st != NavMeshPathStatus.PathComplete) partial++;
    }
    Console.WriteLine($"100 random searches: {sw.Elapsed.TotalMilliseconds / 100:0.00} ms each, {partial} not complete");
}
var plan = Stopwatch.StartNew();
foreach (var a in agents) a.SetDestination(player.transform.position);
double planMs = plan.Elapsed.TotalMilliseconds;
var startRemaining = agents.Select(a => a.remainingDistance).ToArray();
var travelled = new double[Agents];

// The player drifts (a vehicle): every agent re-targets every frame, as a hunting scene does.
var times = new double[Frames];
for (int f = 0; f < Frames; f++)
{
    // The player swings up to 40 m sideways while moving 0.03 m forward a frame, so it ends near z
    // = 54 and the goal differs each frame.
    player.transform.position = new Vector3(MathF.Sin(f * 0.002f) * 40f, 0, f * 0.03f);
    var sw = Stopwatch.StartNew();
    var before = agents.Select(a => a.transform.position).ToArray();
    // Restarting here keeps the position snapshot out of the frame time, which covers only
    // re-targeting and the step.
    sw.Restart();
    foreach (var a in agents) a.SetDestination(player.transform.position);
    driver.Step();
    times[f] = sw.Elapsed.TotalMilliseconds;
    for (int k = 0; k < Agents; k++) travelled[k] += Vector3.Distance(before[k], agents[k].transform.position);
}
// Must come before the sort below, while an index in times is still the frame number.
var worst = times.Select((t, i) => (t, i)).OrderByDescending(x => x.t).Take(5).ToArray();
Console.WriteLine("worst frames: " + string.Join(", ", worst.Select(w => $"#{w.i} {w.t:0.0} ms")));
Console.WriteLine("remaining: " + string.Join(" ", agents.Select(a => a.remainingDistance.ToString("0"))));
for (int k = 0; k < Agents; k++)
    if (agents[k].remainingDistance > 100) Console.WriteLine($"agent {k}: start {startRemaining[k]:0} travelled {travelled[k]:0} left {agents[k].remainingDistance:0} corners {agents[k].path.corners.Length} status {agents[k].pathStatus}");
Array.Sort(times);
double mean = times.Average();
Console.WriteLine($"grid build {buildMs:0.0} ms; first plans for {Agents} agents {planMs:0.0} ms");
Console.WriteLine($"per frame over {Frames} frames: mean {mean:0.000} ms, median {times[Frames / 2]:0.000} ms, p99 {times[(int)(Frames * 0.99)]:0.000} ms, max {times[^1]:0.000} ms");
// Arrived means within the stopping distance plus a tenth of slack, 2.1 m with the settings above.
Console.WriteLine($"agents arrived: {agents.Count(a => a.remainingDistance <= a.stoppingDistance + 0.1f)} of {Agents}");
