namespace Scopebound.Engine;

/// <summary>
/// Plays clips. Its state (playing, paused, position) is tracked on real time by the engine, so it
/// behaves the same with or without a sound device; the device only makes it audible.
/// </summary>
public sealed class AudioSource : Behaviour
{
    private sealed class OneShot
    {
        public AudioClip clip = null!;
        public float position;
        public float volumeScale;
        public AudioDevice.Voice? voice;
    }

    private readonly List<OneShot> oneShots = new();
    private AudioDevice.Voice? voice;
    private bool playing, paused;
    private float position;
    private float volumeValue = 1f;

    public AudioClip? clip { get; set; }

    /// <summary>0..1.</summary>
    public float volume
    {
        get => volumeValue;
        set => volumeValue = float.IsNaN(value) ? 0f : Mathx.Clamp01(value);
    }

    /// <summary>Playback speed; it also bends the pitch. 0 stands still.</summary>
    public float pitch { get; set; } = 1f;
    public bool loop { get; set; }
    /// <summary>Keeps playing, unheard.</summary>
    public bool mute { get; set; }
    /// <summary>Plays the clip when the source is enabled. Off by default, so a source set up for later never plays by surprise.</summary>
    public bool playOnAwake { get; set; }

    /// <summary>True while the main clip plays (not paused, not one-shots).</summary>
    public bool isPlaying => playing && !paused;

    /// <summary>Seconds into the main clip.</summary>
    public float time
    {
        get => position;
        set => position = clip == null ? 0f : Mathx.Clamp(value, 0f, clip.length);
    }

    /// <summary>One-shots still sounding.</summary>
    public int oneShotsPlaying => oneShots.Count;

    public override void OnEnable()
    {
        if (playOnAwake && clip != null) Play();
    }

    public override void OnDisable() => StopEverything();
    public override void OnDestroy() => StopEverything();

    public void Play()
    {
        if (!CanPlay("Play")) return;
        if (clip == null)
        {
            Log.Warn("AudioSource.Play on \"" + name + "\": no clip");
            return;
        }
        AudioDevice.Release(voice);
        position = 0f;
        playing = true;
        paused = false;
        voice = AudioDevice.Start(clip, EffectiveVolume(1f), pitch);
        AudioSystem.Track(this);
    }

    public void Stop()
    {
        playing = paused = false;
        position = 0f;
        AudioDevice.Release(voice);
        voice = null;
    }

    public void Pause()
    {
        if (playing) paused = true;
        AudioDevice.Update(voice, EffectiveVolume(1f), pitch, paused: true);
    }

    public void UnPause()
    {
        if (!paused) return;
        paused = false;
        AudioDevice.Update(voice, EffectiveVolume(1f), pitch, paused: false);
    }

    /// <summary>Plays a clip over whatever plays, at volume × <paramref name="volumeScale"/>; it cannot be stopped alone.</summary>
    public void PlayOneShot(AudioClip? oneShotClip, float volumeScale = 1f)
    {
        if (!CanPlay("PlayOneShot")) return;
        if (oneShotClip == null)
        {
            Log.Warn("AudioSource.PlayOneShot on \"" + name + "\": no clip");
            return;
        }
        float vs = Mathx.Clamp01(volumeScale);
        oneShots.Add(new OneShot
        {
            clip = oneShotClip,
            volumeScale = vs,
            voice = AudioDevice.Start(oneShotClip, EffectiveVolume(vs), pitch),
        });
        AudioSystem.Track(this);
    }

    private bool CanPlay(string what)
    {
        if (isActiveAndEnabled) return true;
        Log.Warn("AudioSource." + what + " on \"" + (destroyed ? "?" : name) + "\": the source is disabled or inactive");
        return false;
    }

    private float EffectiveVolume(float scale) => mute ? 0f : volumeValue * scale * AudioListener.volume;

    private void StopEverything()
    {
        Stop();
        foreach (var s in oneShots) AudioDevice.Release(s.voice);
        oneShots.Clear();
    }

    /// <summary>Advances the playback by real seconds; false once nothing plays.</summary>
    internal bool Advance(float seconds)
    {
        if (destroyed) return false;
        bool held = AudioListener.pause;
        float step = held ? 0f : seconds * MathF.Max(0f, pitch);
        if (playing && clip != null)
        {
            if (!paused)
            {
                position += step;
                if (position >= clip.length)
                {
                    if (loop && clip.length > 0f)
                    {
                        position %= clip.length;
                        if (!AudioDevice.DevicePlaying(voice)) AudioDevice.Restart(voice);
                    }
                    else Stop();
                }
            }
            AudioDevice.Update(voice, EffectiveVolume(1f), pitch, paused || held);
        }
        else if (playing) Stop();
        for (int i = oneShots.Count - 1; i >= 0; i--)
        {
            var s = oneShots[i];
            s.position += step;
            if (s.position >= s.clip.length)
            {
                AudioDevice.Release(s.voice);
                oneShots.RemoveAt(i);
            }
            else AudioDevice.Update(s.voice, EffectiveVolume(s.volumeScale), pitch, held);
        }
        return playing || oneShots.Count > 0;
    }
}

/// <summary>The ears of the scene: one global volume and pause for every source.</summary>
public sealed class AudioListener : Behaviour
{
    private static float volumeValue = 1f;

    /// <summary>0..1, applied to every source.</summary>
    public static float volume
    {
        get => volumeValue;
        set => volumeValue = float.IsNaN(value) ? 0f : Mathx.Clamp01(value);
    }

    /// <summary>Holds every source where it is.</summary>
    public static bool pause { get; set; }

    internal static void ResetStatics()
    {
        volumeValue = 1f;
        pause = false;
    }
}

/// <summary>Steps the playing sources once a frame on real time.</summary>
internal static class AudioSystem
{
    private static readonly List<AudioSource> sounding = new();

    static AudioSystem()
    {
        Runtime.AddSystem("audio", FramePhase.EndOfFrame, Step, order: -100);
        Runtime.OnReset += () =>
        {
            sounding.Clear();
            AudioListener.ResetStatics();
        };
    }

    public static void Track(AudioSource s)
    {
        if (!sounding.Contains(s)) sounding.Add(s);
    }

    private static void Step()
    {
        if (sounding.Count == 0) return;
        float dt = Time.unscaledDeltaTime;
        sounding.RemoveAll(s => !s.Advance(dt));
    }
}
