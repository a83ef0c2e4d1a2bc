/*
 * Checks the order in which lifecycle callbacks reach components, and how destruction, lookups and
 * scene loads behave around them. Tests build a scene through TestScenes.Start, where named probes
 * write to the shared Probe.Journal, then advance with d.Step and compare the entries. The journal
 * is static, so a test clears it before examining the next phase. Singleton has its own static
 * instance and call list, because its test must tell two copies of one component apart.
 */
namespace Scopebound.Engine.Tests.Core;

public class LifecycleTests
{
    [Fact]
    public void SceneObjectsAwakeAfterTheBuildThenStartInCreationOrderBeforeTheFirstStep()
    {
        using var d = TestScenes.Start("A", ("A", () =>
        {
            TestScenes.Add("a", "a");
            var b = TestScenes.Add("b", "b");
            // Fields set after AddComponent are visible in Awake because the build defers it.
            Assert.DoesNotContain("b.Awake", Probe.Journal);
            TestScenes.Add("c", "c", enabled: false);
        }));
        // The disabled c still gets Awake, but neither OnEnable nor Start. Awake and OnEnable run
        // paired per object, while Start waits until the whole scene has been awakened.
        Assert.Equal(new[] { "a.Awake", "a.OnEnable", "b.Awake", "b.OnEnable", "c.Awake", "a.Start", "b.Start" }, Probe.Journal);
        Probe.Journal.Clear();
        d.Step();
        Assert.Equal(new[] { "a.FixedUpdate", "b.FixedUpdate", "a.Update", "b.Update" }, Probe.Journal);
    }

    [Fact]
    public void StartIsDeferredUntilAnInactiveObjectIsActivatedAndRunsBeforeItsFirstPhysicsStep()
    {
        Probe? late = null;
        using var d = TestScenes.Start("A", ("A", () =>
        {
            late = TestScenes.Add("late", "late");
            late.gameObject.SetActive(false);
        }));
        Assert.DoesNotContain("late.Awake", Probe.Journal);
        d.Step(2);
        Assert.Empty(Probe.Journal);
        // Activation runs Awake and OnEnable inside the SetActive call; Start waits for the next
        // step.
        late!.gameObject.SetActive(true);
        Assert.Equal(new[] { "late.Awake", "late.OnEnable" }, Probe.Journal);
        Probe.Journal.Clear();
        d.Step();
        Assert.Equal(new[] { "late.Start", "late.FixedUpdate", "late.Update" }, Probe.Journal);
    }

    [Fact]
    public void DestroyTakesEffectAtTheEndOfTheFrameAndTheObjectThenReadsAsGone()
    {
        Probe? p = null;
        using var d = TestScenes.Start("A", ("A", () => p = TestScenes.Add("x", "x")));
        EngineObject.Destroy(p!.gameObject);
        // The reference itself is still set after the step, so the later null result comes from
        // the engine's own equality, which reports a destroyed object as null.
        Assert.True(p != null);
        Assert.NotNull(GameObject.Find("x"));
        d.Step();
        Assert.True(p == null);
        Assert.False(p);
        Assert.Null(GameObject.Find("x"));
        Assert.Contains("x.OnDisable", Probe.Journal);
        Assert.Contains("x.OnDestroy", Probe.Journal);
        Probe.Journal.Clear();
        d.Step(3);
        Assert.Empty(Probe.Journal);
    }

    [Fact]
    public void LookupsSeeActiveObjectsOnlyButComponentLookupReturnsDisabledComponents()
    {
        using var d = TestScenes.Start("A", ("A", () =>
        {
            var root = new GameObject("Root");
            var hidden = new GameObject("Hidden", root.transform) { tag = "Player" };
            hidden.SetActive(false);
            var shown = new GameObject("Waypoint_3", new GameObject("Waypoints").transform) { tag = "Enemy" };
            TestScenes.Add("off", "off", enabled: false);
        }));
        Assert.Null(GameObject.Find("Hidden"));
        Assert.Null(GameObject.FindWithTag("Player"));
        Assert.NotNull(GameObject.Find("/Waypoints/Waypoint_3"));
        Assert.NotNull(GameObject.FindWithTag("Enemy"));
        // A transform finds its inactive child, unlike the global lookups above.
        Assert.NotNull(GameObject.Find("Root")!.transform.Find("Hidden"));
        var off = GameObject.Find("off")!.GetComponent<Probe>();
        Assert.NotNull(off);
        Assert.False(off!.enabled);
    }

    public class Singleton : Behaviour
    {
        public static Singleton? Instance;
        public int Counter;
        public static readonly List<string> Calls = new();

        public override void Awake()
        {
            if (Instance != null)
            {
                // Immediate destruction is needed here: a deferred one would leave this copy alive
                // long enough for Start or Update. The return keeps it from replacing Instance.
                DestroyImmediate(gameObject);
                return;
            }
            DontDestroyOnLoad(gameObject);
            Instance = this;
        }

        public override void Start() => Calls.Add("Start " + GetHashCode());
        public override void Update() { Counter++; Calls.Add("Update " + GetHashCode()); }
    }

    [Fact]
    public void APersistentSingletonSurvivesLoadsAndASecondCopyDestroysItselfBeforeStartOrUpdate()
    {
        // Both statics outlive a test run, and a leftover Instance would make the first copy
        // destroy itself.
        Singleton.Instance = null;
        Singleton.Calls.Clear();
        void Build() => new GameObject("Timer").AddComponent<Singleton>();
        using var d = TestScenes.Start("A", ("A", Build), ("B", Build));
        var first = Singleton.Instance!;
        d.Step(3);
        SceneManager.LoadScene("B");
        d.Step(2);
        Assert.Same(first, Singleton.Instance);
        Assert.True(first != null);
        // The count carries across the load: 3 steps in A plus 2 in B.
        Assert.Equal(5, first.Counter);
        Assert.Single(EngineObject.FindObjectsOfType<Singleton>());
        // Each entry ends in the hash of its caller, so an entry from the second copy would show
        // here.
        Assert.All(Singleton.Calls, c => Assert.EndsWith(first.GetHashCode().ToString(), c));
    }
}
