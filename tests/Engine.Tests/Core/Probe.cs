/*
 * Gives the engine tests a behaviour that writes down its callbacks and a short way to start
 * scenes that contain it. A scene's build action calls Add, the engine then runs the probe's
 * callbacks, and the test compares the journal with the expected order. The journal is static, so
 * TestScenes.Start empties it before a driver is started.
 */
namespace Scopebound.Engine.Tests.Core;

/// <summary>Records its callbacks into a shared journal.</summary>
public class Probe : Behaviour
{
    public static readonly List<string> Journal = new();
    public string Label = "";

    public override void Awake() => Journal.Add(Label + ".Awake");
    public override void OnEnable() => Journal.Add(Label + ".OnEnable");
    public override void Start() => Journal.Add(Label + ".Start");
    public override void FixedUpdate() => Journal.Add(Label + ".FixedUpdate");
    public override void Update() => Journal.Add(Label + ".Update");
    public override void OnDisable() => Journal.Add(Label + ".OnDisable");
    public override void OnDestroy() => Journal.Add(Label + ".OnDestroy");

    public void Ping() => Journal.Add(Label + ".Ping@" + Time.frameCount);
}

/// <summary>A small scene set for driving the core.</summary>
public static class TestScenes
{
    public static GameDriver Start(string first, params (string name, Action build)[] scenes)
    {
        Probe.Journal.Clear();
        return GameDriver.Start(() =>
        {
            foreach (var (n, b) in scenes) SceneManager.Register(n, b);
        }, new GameDriverOptions { FirstScene = first });
    }

    public static Probe Add(string objectName, string label, bool enabled = true, Transform? parent = null)
    {
        var go = new GameObject(objectName, parent);
        var p = go.AddComponent<Probe>();
        // The label is set after AddComponent, yet the tests expect it in the Awake entry, so they
        // rely on Awake running after the build action.
        p.Label = label;
        p.enabled = enabled;
        return p;
    }
}
