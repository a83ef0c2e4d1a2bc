namespace Scopebound.Engine;

/// <summary>What a clip does at its end. Once stops (progress held at 1); ClampForever holds the last pose and keeps playing.</summary>
public enum WrapMode { Default = 0, Once = 1, Loop = 2, PingPong = 4, ClampForever = 8 }

/// <summary>One key of a curve; tangents left as NaN are worked out from the neighbours (smooth).</summary>
public struct Keyframe
{
    public float time, value, inTangent, outTangent;
    public Keyframe(float time, float value) { this.time = time; this.value = value; inTangent = outTangent = float.NaN; }
    public Keyframe(float time, float value, float inTangent, float outTangent)
    {
        this.time = time; this.value = value; this.inTangent = inTangent; this.outTangent = outTangent;
    }
}

/// <summary>A value over time: cubic Hermite segments between keys, held flat before the first and after the last.</summary>
public sealed class AnimationCurve
{
    private readonly Keyframe[] k;

    public AnimationCurve(params Keyframe[] keys)
    {
        k = keys.OrderBy(x => x.time).ToArray();
        for (int i = 0; i < k.Length; i++)
        {
            // Smooth keys take the slope through their neighbours; the ends lie flat.
            float auto = i == 0 || i == k.Length - 1 || k[i + 1].time - k[i - 1].time <= 0f
                ? 0f
                : (k[i + 1].value - k[i - 1].value) / (k[i + 1].time - k[i - 1].time);
            if (float.IsNaN(k[i].inTangent)) k[i].inTangent = auto;
            if (float.IsNaN(k[i].outTangent)) k[i].outTangent = auto;
        }
    }

    public Keyframe[] keys => (Keyframe[])k.Clone();
    public int length => k.Length;

    /// <summary>Smooth curve through (time, value) pairs.</summary>
    public static AnimationCurve Smooth(params (float time, float value)[] keys) =>
        new(keys.Select(p => new Keyframe(p.time, p.value)).ToArray());

    /// <summary>Straight segments through (time, value) pairs.</summary>
    public static AnimationCurve Linear(params (float time, float value)[] keys)
    {
        var s = keys.OrderBy(p => p.time).ToArray();
        var r = new Keyframe[s.Length];
        for (int i = 0; i < s.Length; i++)
        {
            float inT = i > 0 && s[i].time > s[i - 1].time ? (s[i].value - s[i - 1].value) / (s[i].time - s[i - 1].time) : 0f;
            float outT = i + 1 < s.Length && s[i + 1].time > s[i].time ? (s[i + 1].value - s[i].value) / (s[i + 1].time - s[i].time) : 0f;
            r[i] = new Keyframe(s[i].time, s[i].value, inT, outT);
        }
        return new AnimationCurve(r);
    }

    public static AnimationCurve Constant(float timeStart, float timeEnd, float value) =>
        Linear((timeStart, value), (timeEnd, value));

    public static AnimationCurve EaseInOut(float timeStart, float valueStart, float timeEnd, float valueEnd) =>
        new(new Keyframe(timeStart, valueStart, 0, 0), new Keyframe(timeEnd, valueEnd, 0, 0));

    public float Evaluate(float t)
    {
        if (k.Length == 0) return 0f;
        if (t <= k[0].time) return k[0].value;
        if (t >= k[^1].time) return k[^1].value;
        int i = 0;
        while (i + 1 < k.Length && k[i + 1].time < t) i++;
        Keyframe a = k[i], b = k[i + 1];
        float dt = b.time - a.time;
        if (dt <= 0f) return b.value;
        float s = (t - a.time) / dt, s2 = s * s, s3 = s2 * s;
        return (2 * s3 - 3 * s2 + 1) * a.value + (s3 - 2 * s2 + s) * dt * a.outTangent
             + (-2 * s3 + 3 * s2) * b.value + (s3 - s2) * dt * b.inTangent;
    }
}

/// <summary>The animated channels of a child: offsets from its rest pose.</summary>
public enum ClipChannel
{
    /// <summary>Metres added to the rest local position.</summary>
    PositionX, PositionY, PositionZ,
    /// <summary>Degrees of local Euler rotation applied after the rest rotation.</summary>
    RotationX, RotationY, RotationZ,
    /// <summary>Factors on the rest local scale (1 = unchanged).</summary>
    ScaleX, ScaleY, ScaleZ,
}

/// <summary>
/// Where a clip writes its pose for one sample. Paths are child paths below the animated object
/// ("Body/Head"); values are offsets from the part's rest pose (recorded the first time a clip moves it).
/// Write each channel of a part at most once per sample; the last write wins.
/// </summary>
public sealed class ClipPose
{
    private readonly ClipPlayer player;
    internal ClipPose(ClipPlayer player) => this.player = player;

    /// <summary>Turns a part by Euler degrees (Z, X, Y order) on top of its rest rotation.</summary>
    public void Rotate(string path, Vector3 euler) => player.Write(path, 1, Vector3.Zero, Rot.Euler(euler), Vector3.One);
    public void Rotate(string path, Quaternion delta) => player.Write(path, 1, Vector3.Zero, delta, Vector3.One);
    /// <summary>Moves a part by a local offset from its rest position.</summary>
    public void Move(string path, Vector3 offset) => player.Write(path, 0, offset, Quaternion.Identity, Vector3.One);
    /// <summary>Scales a part by factors of its rest scale.</summary>
    public void Scale(string path, Vector3 factor) => player.Write(path, 2, Vector3.Zero, Quaternion.Identity, factor);
}

/// <summary>
/// A named, procedural animation: keyframed curves per child part and/or code that poses the parts for a time.
/// Clips hold no per-object state and may be shared by any number of objects.
/// </summary>
public sealed class AnimationClip
{
    private sealed class Track(string path)
    {
        public readonly string path = path;
        public readonly AnimationCurve?[] curves = new AnimationCurve?[9];
    }

    private readonly List<Track> tracks = new();
    private readonly List<Action<ClipPose, float>> procedures = new();

    public string name { get; }
    /// <summary>Length in seconds.</summary>
    public float length { get; set; }
    public WrapMode wrapMode { get; set; }

    public AnimationClip(string name, float length, WrapMode wrapMode = WrapMode.Default)
    {
        this.name = name;
        this.length = MathF.Max(0f, length);
        this.wrapMode = wrapMode;
    }

    /// <summary>A clip posed by code: <paramref name="sample"/> gets the pose sink and the clip time in seconds.</summary>
    public AnimationClip(string name, float length, WrapMode wrapMode, Action<ClipPose, float> sample) : this(name, length, wrapMode) =>
        procedures.Add(sample);

    /// <summary>Sets one channel's curve (time in seconds; values per <see cref="ClipChannel"/>).</summary>
    public AnimationClip SetCurve(string path, ClipChannel channel, AnimationCurve curve)
    {
        var t = tracks.FirstOrDefault(x => x.path == path);
        if (t == null) tracks.Add(t = new Track(path));
        t.curves[(int)channel] = curve;
        return this;
    }

    /// <summary>Smooth Euler-degree keys of a part's rotation offset.</summary>
    public AnimationClip Rotate(string path, params (float time, Vector3 euler)[] keys) => Keys(path, ClipChannel.RotationX, keys);
    /// <summary>Smooth keys of a part's position offset in metres.</summary>
    public AnimationClip Move(string path, params (float time, Vector3 offset)[] keys) => Keys(path, ClipChannel.PositionX, keys);
    /// <summary>Smooth keys of a part's scale factors.</summary>
    public AnimationClip Scale(string path, params (float time, Vector3 factor)[] keys) => Keys(path, ClipChannel.ScaleX, keys);

    private AnimationClip Keys(string path, ClipChannel first, (float time, Vector3 v)[] keys)
    {
        SetCurve(path, first, AnimationCurve.Smooth(keys.Select(k => (k.time, k.v.X)).ToArray()));
        SetCurve(path, first + 1, AnimationCurve.Smooth(keys.Select(k => (k.time, k.v.Y)).ToArray()));
        SetCurve(path, first + 2, AnimationCurve.Smooth(keys.Select(k => (k.time, k.v.Z)).ToArray()));
        return this;
    }

    /// <summary>Adds code that poses parts for a clip time (seconds).</summary>
    public AnimationClip AddProcedural(Action<ClipPose, float> sample)
    {
        procedures.Add(sample);
        return this;
    }

    /// <summary>Clip time (seconds) to sample for a state time, after the wrap mode.</summary>
    internal float LocalTime(float time, WrapMode wrap)
    {
        if (length <= 0f) return 0f;
        return wrap switch
        {
            WrapMode.Loop => Mathx.Repeat(time, length),
            WrapMode.PingPong => Mathx.PingPong(time, length),
            _ => Mathx.Clamp(time, 0f, length),
        };
    }

    internal void Sample(ClipPose pose, float t)
    {
        foreach (var tr in tracks)
        {
            var c = tr.curves;
            if (c[0] != null || c[1] != null || c[2] != null)
                pose.Move(tr.path, new Vector3(c[0]?.Evaluate(t) ?? 0f, c[1]?.Evaluate(t) ?? 0f, c[2]?.Evaluate(t) ?? 0f));
            if (c[3] != null || c[4] != null || c[5] != null)
                pose.Rotate(tr.path, new Vector3(c[3]?.Evaluate(t) ?? 0f, c[4]?.Evaluate(t) ?? 0f, c[5]?.Evaluate(t) ?? 0f));
            if (c[6] != null || c[7] != null || c[8] != null)
                pose.Scale(tr.path, new Vector3(c[6]?.Evaluate(t) ?? 1f, c[7]?.Evaluate(t) ?? 1f, c[8]?.Evaluate(t) ?? 1f));
        }
        foreach (var p in procedures) p(pose, t);
    }
}
