using Scopebound.Engine;

namespace Scopebound.Game.Hunt;

/// <summary>What the rifle needs of its animation: named clips played or cross-faded (stopping the others) and their progress.</summary>
public interface IRifleAnimation
{
    bool HasClip(string name);
    /// <summary>Plays a clip from its start, stopping all others; a clip already playing goes on.</summary>
    void Play(string name);
    void CrossFade(string name, float fadeLength);
    void Stop();
    /// <summary>Progress of a playing clip as a fraction of its length (held at 1 when it ends); 0 when it is not playing.</summary>
    float NormalizedTime(string name);
}

/// <summary>
/// The rifle's clips as timed states: each clip has a length and plays once (the idle loops). The rifle's
/// cycle reads their progress; the model's pose follows <see cref="Current"/> and <see cref="Progress"/>.
/// Keeps animating off screen.
/// </summary>
public sealed class RifleAnimation : Behaviour, IRifleAnimation
{
    public readonly Dictionary<string, float> Clips = new()
    {
        ["Idle"] = 2f, ["Shoot"] = 0.3f, ["Bolt"] = 0.9f, ["Reload"] = 1.6f,
    };
    public string LoopingClip = "Idle";

    public string? Current { get; private set; }
    private float elapsed;

    public float Progress => Current == null ? 0f : NormalizedTime(Current);

    public bool HasClip(string name) => Clips.ContainsKey(name);

    public void Play(string name)
    {
        if (!HasClip(name)) { Log.Warn("RifleAnimation: no clip " + name); return; }
        if (Current == name) return;
        Current = name;
        elapsed = 0f;
    }

    public void CrossFade(string name, float fadeLength) => Play(name);

    public void Stop() => Current = null;

    public float NormalizedTime(string name)
    {
        if (Current != name || !Clips.TryGetValue(name, out float len) || len <= 0f) return 0f;
        float t = elapsed / len;
        return name == LoopingClip ? t % 1f : MathF.Min(t, 1f);
    }

    public override void Update()
    {
        if (Current != null) elapsed += Time.deltaTime;
    }
}
