using System.Collections;

namespace Scopebound.Engine;

public enum AnimationCullingType { AlwaysAnimate, BasedOnRenderers }

public enum PlayMode { StopSameLayer = 0, StopAll = 4 }

/// <summary>
/// Named clips on an object, played, stopped and cross-faded by name. Steps after the Update callbacks
/// on scaled time, also off screen (nothing is culled).
/// </summary>
public sealed class Animation : Behaviour, IAnimated, IEnumerable<AnimationState>
{
    private ClipPlayer player;
    private AnimationClip? defaultClip;
    private readonly HashSet<string> warned = new(StringComparer.Ordinal);

    /// <summary>Play <see cref="clip"/> when the object starts.</summary>
    public bool playAutomatically = true;
    /// <summary>Wrap mode for clips that leave theirs at Default.</summary>
    public WrapMode wrapMode = WrapMode.Default;
    public AnimationCullingType cullingType = AnimationCullingType.AlwaysAnimate;

    public Animation() => player = new ClipPlayer(this, onceStops: true);

    /// <summary>The default clip (added to the clips when set).</summary>
    public AnimationClip? clip
    {
        get => defaultClip;
        set
        {
            defaultClip = value;
            if (value != null && player.Find(value.name) == null) AddClip(value, value.name);
        }
    }

    public bool isPlaying => player.AnyPlaying;

    /// <summary>The state of a clip by name, or null.</summary>
    public AnimationState? this[string name] => player.Find(name);

    public int GetClipCount() => player.states.Count;

    public void AddClip(AnimationClip newClip) => AddClip(newClip, newClip.name);

    public void AddClip(AnimationClip newClip, string newName)
    {
        var old = player.Find(newName);
        if (old != null) player.states.Remove(old);
        player.states.Add(new AnimationState(newName, newClip) { defaultWrap = WrapModeFallback });
    }

    public void RemoveClip(string clipName)
    {
        var s = player.Find(clipName);
        if (s != null) player.states.Remove(s);
    }

    private WrapMode WrapModeFallback => wrapMode == WrapMode.Default ? WrapMode.Once : wrapMode;

    public bool IsPlaying(string name) => player.Find(name)?.enabled ?? false;

    /// <summary>Plays the default clip.</summary>
    public bool Play() => defaultClip != null && Play(defaultClip.name);

    /// <summary>Plays a clip at full weight and stops the others. A clip already playing keeps its time.</summary>
    public bool Play(string name, PlayMode mode = PlayMode.StopSameLayer)
    {
        var s = StateOrWarn(name);
        if (s == null) return false;
        SyncWrap(s);
        player.Play(s);
        return true;
    }

    /// <summary>Fades a clip in over <paramref name="fadeLength"/> seconds while the others fade out and stop.</summary>
    public void CrossFade(string name, float fadeLength = 0.3f, PlayMode mode = PlayMode.StopSameLayer)
    {
        var s = StateOrWarn(name);
        if (s == null) return;
        SyncWrap(s);
        player.CrossFade(s, fadeLength);
    }

    /// <summary>Stops every clip (their times go back to the start; the parts keep their pose).</summary>
    public void Stop() => player.StopAll();

    public void Stop(string name)
    {
        var s = player.Find(name);
        if (s != null) ClipPlayer.StopState(s);
    }

    public void Rewind(string name)
    {
        var s = player.Find(name);
        if (s != null) s.time = 0f;
    }

    /// <summary>Applies the current pose now, without advancing time.</summary>
    public void Sample() => player.Tick(0f);

    private void SyncWrap(AnimationState s) => s.defaultWrap = WrapModeFallback;

    private AnimationState? StateOrWarn(string name)
    {
        var s = player.Find(name);
        if (s == null && warned.Add(name)) Log.Warn("animation: no clip \"" + name + "\" on " + this.name);
        return s;
    }

    public override void OnEnable() => ClipPlayer.Register(this);
    public override void OnDisable() => ClipPlayer.Unregister(this);
    public override void OnDestroy() => ClipPlayer.Unregister(this);

    public override void Start()
    {
        if (playAutomatically && defaultClip != null && !player.AnyPlaying) Play(defaultClip.name);
    }

    void IAnimated.Tick(float dt)
    {
        if (isActiveAndEnabled) player.Tick(dt);
    }

    protected internal override void OnCloned(Component original, IReadOnlyDictionary<EngineObject, EngineObject> map)
    {
        // Same clips and settings; the copy's own playback and rest poses.
        var src = ((Animation)original).player;
        player = new ClipPlayer(this, onceStops: true);
        foreach (var s in src.states)
            player.states.Add(new AnimationState(s.name, s.clip) { speed = s.speed, wrapMode = s.wrapMode, defaultWrap = s.defaultWrap });
    }

    public IEnumerator<AnimationState> GetEnumerator() => player.states.ToList().GetEnumerator();
    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
