namespace Scopebound.Engine;

/// <summary>The playback of one clip on one object: time, speed, blend weight.</summary>
public sealed class AnimationState
{
    internal AnimationState(string name, AnimationClip clip) { this.name = name; this.clip = clip; }

    public string name { get; }
    public AnimationClip clip { get; }
    /// <summary>Seconds into the clip; grows past the length for looping clips.</summary>
    public float time { get; set; }
    public float speed { get; set; } = 1f;
    /// <summary>The state's own wrap mode; Default falls back to the clip's, then to Once.</summary>
    public WrapMode wrapMode { get; set; }
    public float length => clip.length;
    /// <summary>Blend weight 0..1 (cross-fades move it).</summary>
    public float weight { get; set; }
    /// <summary>True while the state plays.</summary>
    public bool enabled { get; set; }

    /// <summary>Progress as a fraction of the length; held at 1 once a clip that does not loop has ended.</summary>
    public float normalizedTime
    {
        get => clip.length > 0f ? time / clip.length : (enabled || time > 0f ? 1f : 0f);
        set => time = value * clip.length;
    }

    internal WrapMode defaultWrap = WrapMode.Once;
    internal WrapMode EffectiveWrap => wrapMode != WrapMode.Default ? wrapMode : clip.wrapMode != WrapMode.Default ? clip.wrapMode : defaultWrap;
    internal float targetWeight, fadeRate;
    internal bool stopWhenFaded, fresh;
}

/// <summary>Something the animation system steps once a frame after the Update callbacks.</summary>
internal interface IAnimated
{
    void Tick(float dt);
}

/// <summary>
/// Plays and blends clip states on one object's parts. Each frame: advance times and fades, sample every
/// playing state into per-part accumulators by weight, then write the parts touched this frame. Parts no
/// playing state touches keep whatever pose they had.
/// </summary>
internal sealed class ClipPlayer
{
    private sealed class Part
    {
        public Transform? t;
        public Vector3 restPos, restScale;
        public Quaternion restRot;
        // This frame's blend.
        public Vector3 pos, scl;
        public Quaternion rot;
        public float wPos, wRot, wScl;
        public int frame;
        // One state's sample.
        public Vector3 sPos, sScl;
        public Quaternion sRot;
        public int sMask, sStamp;
    }

    private static readonly List<IAnimated> live = new();
    private static bool hooked;

    private readonly Component owner;
    /// <summary>A clip that plays Once stops at its end (the legacy component); the state machine keeps it clamped instead.</summary>
    private readonly bool onceStops;
    private readonly List<Part> parts = new();
    private readonly Dictionary<string, int> partIndex = new(StringComparer.Ordinal);
    private readonly List<Part> touched = new();
    private readonly List<Part> sampleTouched = new();
    private readonly ClipPose pose;
    private int frameStamp, sampleStamp;
    private float sampleWeight;

    public readonly List<AnimationState> states = new();

    public ClipPlayer(Component owner, bool onceStops)
    {
        this.owner = owner;
        this.onceStops = onceStops;
        pose = new ClipPose(this);
    }

    // ---------------- registry ----------------

    public static void Register(IAnimated a)
    {
        if (!hooked)
        {
            hooked = true;
            Runtime.AddSystem("animation", FramePhase.Tweens, TickAll, 100);
        }
        if (!live.Contains(a)) live.Add(a);
    }

    public static void Unregister(IAnimated a) => live.Remove(a);

    private static void TickAll()
    {
        float dt = Time.deltaTime;
        for (int k = live.Count - 1; k >= 0; k--)
        {
            if (k >= live.Count) continue;
            var a = live[k];
            if (a is Behaviour b && b.destroyed) { live.RemoveAt(k); continue; }
            a.Tick(dt);
        }
    }

    // ---------------- control ----------------

    public AnimationState? Find(string name)
    {
        foreach (var s in states) if (s.name == name) return s;
        return null;
    }

    public bool AnyPlaying
    {
        get { foreach (var s in states) if (s.enabled) return true; return false; }
    }

    public void Play(AnimationState st)
    {
        foreach (var s in states) if (s != st) StopState(s);
        if (!st.enabled) Restart(st);
        st.weight = st.targetWeight = 1f;
        st.stopWhenFaded = false;
    }

    public void CrossFade(AnimationState st, float fadeLength)
    {
        if (fadeLength <= 0f) { Play(st); return; }
        float rate = 1f / fadeLength;
        foreach (var s in states)
        {
            if (s == st || !s.enabled) { if (s != st) StopState(s); continue; }
            s.targetWeight = 0f;
            s.fadeRate = rate;
            s.stopWhenFaded = true;
        }
        if (!st.enabled) { Restart(st); st.weight = 0f; }
        st.targetWeight = 1f;
        st.fadeRate = rate;
        st.stopWhenFaded = false;
    }

    private static void Restart(AnimationState st)
    {
        st.time = st.speed < 0f ? st.length : 0f;
        st.enabled = true;
        st.fresh = true;
    }

    public static void StopState(AnimationState s)
    {
        s.enabled = false;
        s.weight = s.targetWeight = 0f;
        s.time = 0f;
        s.stopWhenFaded = false;
    }

    public void StopAll()
    {
        foreach (var s in states) StopState(s);
    }

    /// <summary>True while a state fades toward a new one.</summary>
    public bool Fading
    {
        get { foreach (var s in states) if (s.enabled && s.weight != s.targetWeight) return true; return false; }
    }

    // ---------------- stepping ----------------

    public void Tick(float dt)
    {
        frameStamp++;
        touched.Clear();
        for (int i = 0; i < states.Count; i++)
        {
            var s = states[i];
            if (!s.enabled) continue;
            bool ended = Advance(s, dt);
            if (s.weight > 0f) SampleState(s);
            if (ended) { s.enabled = false; s.weight = s.targetWeight = 0f; }
            else if (s.stopWhenFaded && s.weight <= 0f) StopState(s);
        }
        foreach (var p in touched) Apply(p);
    }

    // Returns true when a Once clip has just reached its end and should stop.
    private bool Advance(AnimationState s, float dt)
    {
        if (s.fresh) s.fresh = false;
        else s.time += dt * s.speed;
        if (s.weight != s.targetWeight)
            s.weight = s.fadeRate > 0f ? Mathx.MoveTowards(s.weight, s.targetWeight, s.fadeRate * dt) : s.targetWeight;
        var wrap = s.EffectiveWrap;
        if (wrap == WrapMode.Loop || wrap == WrapMode.PingPong) return false;
        float len = s.length;
        bool atEnd = s.speed >= 0f ? s.time >= len : s.time <= 0f;
        s.time = Mathx.Clamp(s.time, 0f, len);
        return atEnd && wrap == WrapMode.Once && onceStops;
    }

    private void SampleState(AnimationState s)
    {
        sampleStamp++;
        sampleWeight = s.weight;
        sampleTouched.Clear();
        s.clip.Sample(pose, s.clip.LocalTime(s.time, s.EffectiveWrap));
        foreach (var p in sampleTouched) Accumulate(p);
    }

    internal void Write(string path, int channel, Vector3 pos, Quaternion rot, Vector3 scl)
    {
        var p = PartFor(path);
        if (p == null) return;
        if (p.sStamp != sampleStamp)
        {
            p.sStamp = sampleStamp;
            p.sMask = 0;
            sampleTouched.Add(p);
        }
        p.sMask |= 1 << channel;
        switch (channel)
        {
            case 0: p.sPos = pos; break;
            case 1: p.sRot = rot; break;
            default: p.sScl = scl; break;
        }
    }

    private void Accumulate(Part p)
    {
        if (p.frame != frameStamp)
        {
            p.frame = frameStamp;
            p.pos = Vector3.Zero; p.scl = Vector3.Zero; p.rot = default;
            p.wPos = p.wRot = p.wScl = 0f;
            touched.Add(p);
        }
        float w = sampleWeight;
        if ((p.sMask & 1) != 0) { p.pos += p.sPos * w; p.wPos += w; }
        if ((p.sMask & 2) != 0)
        {
            // Keep the quaternions in one hemisphere so the weighted sum blends the short way.
            Quaternion q = Quaternion.Dot(p.rot, p.sRot) < 0f ? Quaternion.Negate(p.sRot) : p.sRot;
            p.rot += q * w; p.wRot += w;
        }
        if ((p.sMask & 4) != 0) { p.scl += (p.sScl - Vector3.One) * w; p.wScl += w; }
    }

    private static void Apply(Part p)
    {
        var t = p.t;
        if (t == null) return;
        // Weights that sum below one leave the rest pose the remainder.
        if (p.wPos > 0f) t.localPosition = p.restPos + p.pos / MathF.Max(1f, p.wPos);
        if (p.wRot > 0f)
        {
            Quaternion q = p.rot;
            if (p.wRot < 1f)
            {
                float rest = 1f - p.wRot;
                q += (Quaternion.Dot(q, Quaternion.Identity) < 0f ? Quaternion.Negate(Quaternion.Identity) : Quaternion.Identity) * rest;
            }
            float len = q.Length();
            q = len > 1e-8f ? q * (1f / len) : Quaternion.Identity;
            t.localRotation = p.restRot * q;
        }
        if (p.wScl > 0f) t.localScale = p.restScale * (Vector3.One + p.scl / MathF.Max(1f, p.wScl));
    }

    private Part? PartFor(string path)
    {
        if (partIndex.TryGetValue(path, out int i))
        {
            var known = parts[i];
            return known.t == null ? null : known;
        }
        var p = new Part();
        if (path.Length == 0)
            Log.Warn("animation: clips pose children; the object's own transform (path \"\") on " + owner.name + " is left alone");
        else
        {
            var t = owner.transform.Find(path);
            if (t == null) Log.Warn("animation: no part \"" + path + "\" under " + owner.name);
            else
            {
                // The rest pose is the part's pose the first time a clip moves it.
                p.t = t;
                p.restPos = t.localPosition;
                p.restRot = t.localRotation;
                p.restScale = t.localScale;
            }
        }
        partIndex[path] = parts.Count;
        parts.Add(p);
        return p.t == null ? null : p;
    }

    /// <summary>Rest pose of a part once bound (for tests and tools).</summary>
    public bool TryGetRest(string path, out Vector3 pos, out Quaternion rot)
    {
        if (partIndex.TryGetValue(path, out int i) && parts[i].t != null)
        {
            pos = parts[i].restPos; rot = parts[i].restRot;
            return true;
        }
        pos = default; rot = Quaternion.Identity;
        return false;
    }
}
