namespace Scopebound.Engine;

public enum AnimatorControllerParameterType { Float = 1, Int = 3, Bool = 4, Trigger = 9 }

public enum AnimatorConditionMode { If = 1, IfNot = 2, Greater = 3, Less = 4, Equals = 6, NotEqual = 7 }

public enum AnimatorCullingMode { AlwaysAnimate, CullUpdateTransforms, CullCompletely }

public sealed class AnimatorCondition
{
    public AnimatorConditionMode mode;
    public float threshold;
    public string parameter = "";
}

/// <summary>A move from one state (or from any state) to another when all conditions hold.</summary>
public sealed class AnimatorStateTransition
{
    internal AnimatorStateTransition(AnimatorState destination) => destinationState = destination;

    public AnimatorState destinationState { get; }
    public List<AnimatorCondition> conditions { get; } = new();
    /// <summary>Cross-fade length in seconds.</summary>
    public float duration = 0.25f;
    /// <summary>Also wait until the source state's progress reaches <see cref="exitTime"/>.</summary>
    public bool hasExitTime;
    public float exitTime = 1f;
    /// <summary>Any-state transitions only: may restart the state it leads to.</summary>
    public bool canTransitionToSelf;

    public AnimatorStateTransition AddCondition(AnimatorConditionMode mode, float threshold, string parameter)
    {
        conditions.Add(new AnimatorCondition { mode = mode, threshold = threshold, parameter = parameter });
        return this;
    }
}

/// <summary>A state of the machine: a clip played at a speed.</summary>
public sealed class AnimatorState
{
    internal AnimatorState(string name, AnimationClip? clip) { this.name = name; motion = clip; }

    public string name { get; }
    public AnimationClip? motion { get; set; }
    public float speed { get; set; } = 1f;
    public List<AnimatorStateTransition> transitions { get; } = new();
    public int nameHash => Animator.StringToHash(name);

    public AnimatorStateTransition AddTransition(AnimatorState destination)
    {
        var t = new AnimatorStateTransition(destination);
        transitions.Add(t);
        return t;
    }
}

/// <summary>
/// A one-layer state machine shared by any number of animators: parameters with defaults, states,
/// transitions from a state and from any state.
/// </summary>
public sealed class AnimatorController
{
    internal readonly Dictionary<string, (AnimatorControllerParameterType type, float value)> parameters = new(StringComparer.Ordinal);
    internal readonly List<AnimatorState> stateList = new();

    public string name { get; set; } = "controller";
    public IReadOnlyList<AnimatorState> states => stateList;
    public List<AnimatorStateTransition> anyStateTransitions { get; } = new();
    /// <summary>The state entered first (the first added unless set).</summary>
    public AnimatorState? defaultState { get; set; }

    public AnimatorController AddParameter(string name, AnimatorControllerParameterType type, float defaultValue = 0f)
    {
        parameters[name] = (type, defaultValue);
        return this;
    }

    public AnimatorState AddState(string name, AnimationClip? clip, float speed = 1f)
    {
        var s = new AnimatorState(name, clip) { speed = speed };
        stateList.Add(s);
        defaultState ??= s;
        return s;
    }

    public AnimatorState? FindState(string name) => stateList.FirstOrDefault(s => s.name == name);

    public AnimatorStateTransition AddAnyStateTransition(AnimatorState destination)
    {
        var t = new AnimatorStateTransition(destination);
        anyStateTransitions.Add(t);
        return t;
    }

    /// <summary>
    /// A machine driven by one integer: state k is entered from any state when the parameter equals k,
    /// with a cross-fade of <paramref name="fade"/> seconds (state 0 first).
    /// </summary>
    public static AnimatorController IntegerSwitch(string parameter, float fade, params (string name, AnimationClip? clip)[] states)
    {
        var c = new AnimatorController { name = parameter };
        c.AddParameter(parameter, AnimatorControllerParameterType.Int);
        for (int i = 0; i < states.Length; i++)
        {
            var s = c.AddState(states[i].name, states[i].clip);
            var t = c.AddAnyStateTransition(s);
            t.duration = fade;
            t.AddCondition(AnimatorConditionMode.Equals, i, parameter);
        }
        return c;
    }
}

/// <summary>What a state machine is playing.</summary>
public readonly struct AnimatorStateInfo
{
    private readonly string stateName;
    internal AnimatorStateInfo(string name, float normalizedTime, float length, float speed, bool loop)
    {
        stateName = name;
        this.normalizedTime = normalizedTime;
        this.length = length;
        this.speed = speed;
        this.loop = loop;
    }

    /// <summary>Progress through the clip; grows past 1 for looping clips, held at 1 for the others.</summary>
    public float normalizedTime { get; }
    public float length { get; }
    public float speed { get; }
    public bool loop { get; }
    public int shortNameHash => Animator.StringToHash(stateName ?? "");
    public int fullPathHash => Animator.StringToHash(Animator.LayerName + "." + (stateName ?? ""));

    /// <summary>Matches the state's name or its full path ("Base Layer.Walk").</summary>
    public bool IsName(string name) => stateName != null && (name == stateName || name == Animator.LayerName + "." + stateName);
}

/// <summary>
/// Runs an <see cref="AnimatorController"/> on an object: parameters set by code pick the state; states
/// cross-fade by their transitions' durations. Steps after the Update callbacks on scaled time times
/// <see cref="speed"/>; a disabled animator holds its pose.
/// </summary>
public sealed class Animator : Behaviour, IAnimated
{
    internal const string LayerName = "Base Layer";

    private ClipPlayer player;
    private AnimatorController? controller;
    private Dictionary<string, float> values = new(StringComparer.Ordinal);
    private HashSet<string> warned = new(StringComparer.Ordinal);
    private AnimatorState? current;
    private Dictionary<AnimatorState, AnimationState> playback = new();

    public float speed = 1f;
    public AnimatorCullingMode cullingMode = AnimatorCullingMode.AlwaysAnimate;

    public Animator() => player = new ClipPlayer(this, onceStops: false);

    public AnimatorController? runtimeAnimatorController
    {
        get => controller;
        set
        {
            controller = value;
            current = null;
            playback.Clear();
            player.states.Clear();
            values.Clear();
            if (value != null)
                foreach (var (n, p) in value.parameters) values[n] = p.type == AnimatorControllerParameterType.Trigger ? 0f : p.value;
        }
    }

    /// <summary>Stable hash of a name (parameters and states).</summary>
    public static int StringToHash(string name)
    {
        unchecked
        {
            uint h = 2166136261;
            foreach (char c in name) { h ^= c; h *= 16777619; }
            return (int)h;
        }
    }

    // ---------------- parameters ----------------

    public void SetInteger(string name, int value) => Set(name, value, AnimatorControllerParameterType.Int);
    public int GetInteger(string name) => (int)Get(name, AnimatorControllerParameterType.Int);
    public void SetFloat(string name, float value) => Set(name, value, AnimatorControllerParameterType.Float);
    public float GetFloat(string name) => Get(name, AnimatorControllerParameterType.Float);
    public void SetBool(string name, bool value) => Set(name, value ? 1f : 0f, AnimatorControllerParameterType.Bool);
    public bool GetBool(string name) => Get(name, AnimatorControllerParameterType.Bool) != 0f;
    public void SetTrigger(string name) => Set(name, 1f, AnimatorControllerParameterType.Trigger);
    public void ResetTrigger(string name) => Set(name, 0f, AnimatorControllerParameterType.Trigger);

    private bool Known(string name, AnimatorControllerParameterType type)
    {
        if (controller != null && controller.parameters.TryGetValue(name, out var p) && p.type == type) return true;
        if (warned.Add(name))
            Log.Warn("animator: no " + type.ToString().ToLowerInvariant() + " parameter \"" + name + "\" on " + this.name);
        return false;
    }

    private void Set(string name, float v, AnimatorControllerParameterType type)
    {
        if (Known(name, type)) values[name] = v;
    }

    private float Get(string name, AnimatorControllerParameterType type) =>
        Known(name, type) && values.TryGetValue(name, out float v) ? v : 0f;

    // ---------------- states ----------------

    public AnimatorStateInfo GetCurrentAnimatorStateInfo(int layerIndex)
    {
        if (current == null) return default;
        var pb = StateOf(current);
        bool loop = pb.EffectiveWrap is WrapMode.Loop or WrapMode.PingPong;
        return new AnimatorStateInfo(current.name, pb.normalizedTime, pb.length, current.speed * speed, loop);
    }

    public bool IsInTransition(int layerIndex) => player.Fading;

    /// <summary>Jumps to a state at once.</summary>
    public void Play(string stateName, int layer = -1, float normalizedTime = 0f)
    {
        var s = StateOrWarn(stateName);
        if (s == null) return;
        var pb = StateOf(s);
        ClipPlayer.StopState(pb);
        player.Play(pb);
        pb.normalizedTime = normalizedTime;
        current = s;
    }

    /// <summary>Cross-fades to a state over <paramref name="duration"/> seconds.</summary>
    public void CrossFade(string stateName, float duration)
    {
        var s = StateOrWarn(stateName);
        if (s != null) Enter(s, duration);
    }

    private AnimatorState? StateOrWarn(string stateName)
    {
        string n = stateName.StartsWith(LayerName + ".", StringComparison.Ordinal) ? stateName[(LayerName.Length + 1)..] : stateName;
        var s = controller?.FindState(n);
        if (s == null && warned.Add("state " + n)) Log.Warn("animator: no state \"" + n + "\" on " + name);
        return s;
    }

    private AnimationState StateOf(AnimatorState s)
    {
        if (!playback.TryGetValue(s, out var pb))
        {
            // A state without a clip still runs its time (a second) so exit times work.
            pb = new AnimationState(s.name, s.motion ?? new AnimationClip(s.name, 1f, WrapMode.Loop));
            playback[s] = pb;
            player.states.Add(pb);
        }
        pb.speed = s.speed;
        return pb;
    }

    // A state still fading out fades back in where it is; only a transition to itself starts it over.
    private void Enter(AnimatorState s, float duration, bool restartSelf = false)
    {
        var pb = StateOf(s);
        if (restartSelf && s == current) ClipPlayer.StopState(pb);
        player.CrossFade(pb, duration);
        current = s;
    }

    public override void OnEnable() => ClipPlayer.Register(this);
    public override void OnDisable() => ClipPlayer.Unregister(this);
    public override void OnDestroy() => ClipPlayer.Unregister(this);

    void IAnimated.Tick(float dt)
    {
        if (!isActiveAndEnabled || controller == null) return;
        if (current == null)
        {
            if (controller.defaultState == null) return;
            Enter(controller.defaultState, 0f);
        }
        Transitions();
        player.Tick(dt * speed);
    }

    private void Transitions()
    {
        var c = controller!;
        foreach (var t in c.anyStateTransitions)
        {
            if (t.destinationState == current && !t.canTransitionToSelf) continue;
            if (TryTake(t)) return;
        }
        if (current == null) return;
        foreach (var t in current.transitions)
            if (TryTake(t)) return;
    }

    private bool TryTake(AnimatorStateTransition t)
    {
        if (t.hasExitTime && current != null && StateOf(current).normalizedTime < t.exitTime) return false;
        foreach (var cond in t.conditions)
            if (!Holds(cond)) return false;
        // Triggers are used up by the transition that reads them.
        foreach (var cond in t.conditions)
            if (controller!.parameters.TryGetValue(cond.parameter, out var p) && p.type == AnimatorControllerParameterType.Trigger)
                values[cond.parameter] = 0f;
        Enter(t.destinationState, t.duration, restartSelf: true);
        return true;
    }

    private bool Holds(AnimatorCondition c)
    {
        if (!values.TryGetValue(c.parameter, out float v)) return false;
        return c.mode switch
        {
            AnimatorConditionMode.If => v != 0f,
            AnimatorConditionMode.IfNot => v == 0f,
            AnimatorConditionMode.Greater => v > c.threshold,
            AnimatorConditionMode.Less => v < c.threshold,
            AnimatorConditionMode.Equals => v == c.threshold,
            AnimatorConditionMode.NotEqual => v != c.threshold,
            _ => false,
        };
    }

    protected internal override void OnCloned(Component original, IReadOnlyDictionary<EngineObject, EngineObject> map)
    {
        // Same controller and parameter values; the copy's own playback.
        var src = (Animator)original;
        player = new ClipPlayer(this, onceStops: false);
        playback = new Dictionary<AnimatorState, AnimationState>();
        values = new Dictionary<string, float>(src.values, StringComparer.Ordinal);
        warned = new HashSet<string>(StringComparer.Ordinal);
        current = null;
    }
}
