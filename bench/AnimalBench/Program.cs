using System.Diagnostics;
using System.Numerics;
using Scopebound.Engine;
using Scopebound.Game;
using Scopebound.Game.Hunt;
using Scopebound.Game.Scenes;

// Building animals headless: the first of each kind (meshes, texture, clips made) and then 20 more per scene;
// then the frame cost of 20 walking animals with their zones. Run with -c Release.
var first = new Dictionary<AnimalKind, double>();
var again = new List<double>();
double frameMs = 0;
using var driver = GameDriver.Start(() =>
{
    GameStatics.Reset();
    SceneManager.Register("Bench", () =>
    {
        foreach (var k in Enum.GetValues<AnimalKind>())
        {
            var sw = Stopwatch.StartNew();
            AnimalModels.Build(k, null, new Vector3((int)k * 8, 0, 300), Quaternion.Identity);
            first[k] = sw.Elapsed.TotalMilliseconds;
        }
        for (int i = 0; i < 20; i++)
        {
            var sw = Stopwatch.StartNew();
            var a = AnimalModels.Build((AnimalKind)(i % 16), null, new Vector3(i * 6, 0, 50), Quaternion.Identity);
            again.Add(sw.Elapsed.TotalMilliseconds);
            a.GetComponent<AnimalRig>()!.Play(1 + i % 2);
        }
    });
});
var clock = Stopwatch.StartNew();
driver.Step(600);
frameMs = clock.Elapsed.TotalMilliseconds / 600;
Console.WriteLine($"first build per kind: mean {first.Values.Average():0.00} ms, max {first.Values.Max():0.00} ms ({first.MaxBy(p => p.Value).Key})");
Console.WriteLine($"20 more animals: mean {again.Average():0.000} ms, max {again.Max():0.000} ms each");
Console.WriteLine($"headless frame with 36 animals animating: {frameMs:0.000} ms");
