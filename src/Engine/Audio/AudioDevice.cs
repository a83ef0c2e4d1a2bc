using Raylib_cs;

namespace Scopebound.Engine;

/// <summary>
/// The sound card side: plays voices through the window's audio device when there is one, and does
/// nothing at all otherwise (headless, CI, no device), so sources keep their state silently.
/// </summary>
internal static class AudioDevice
{
    /// <summary>One playing copy of a clip on the device.</summary>
    internal sealed class Voice
    {
        public Sound sound;
        public bool loaded;
    }

    private static readonly List<AudioClip> loadedClips = new();
    private static readonly List<Voice> voices = new();
    private static bool toldSilent;

    static AudioDevice()
    {
        RaylibHost.WindowClosing += UnloadAll;
        Runtime.OnReset += () => toldSilent = false; // once per game, not once per process
    }

    public static bool Live => RaylibHost.AudioAvailable;

    /// <summary>Starts a voice for the clip, or returns null (and says so once) when there is no device.</summary>
    public static Voice? Start(AudioClip clip, float volume, float pitch)
    {
        if (!Live)
        {
            if (!toldSilent)
            {
                toldSilent = true;
                Log.Info("audio: no audio device; sounds play silently");
            }
            return null;
        }
        try
        {
            var baseSound = BaseSound(clip);
            var v = new Voice { sound = Raylib.LoadSoundAlias(baseSound), loaded = true };
            voices.Add(v);
            Raylib.SetSoundVolume(v.sound, volume);
            Raylib.SetSoundPitch(v.sound, MathF.Max(0.01f, pitch));
            Raylib.PlaySound(v.sound);
            return v;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            Log.Warn("audio: playback failed (" + e.Message + "); sounds play silently");
            return null;
        }
    }

    public static void Update(Voice? v, float volume, float pitch, bool paused)
    {
        if (v == null || !v.loaded || !Live) return;
        Raylib.SetSoundVolume(v.sound, volume);
        Raylib.SetSoundPitch(v.sound, MathF.Max(0.01f, pitch));
        bool playing = Raylib.IsSoundPlaying(v.sound);
        if (paused && playing) Raylib.PauseSound(v.sound);
        else if (!paused && !playing) Raylib.ResumeSound(v.sound);
    }

    /// <summary>Plays the voice again from its start (a loop's turn).</summary>
    public static void Restart(Voice? v)
    {
        if (v == null || !v.loaded || !Live) return;
        Raylib.StopSound(v.sound);
        Raylib.PlaySound(v.sound);
    }

    public static bool DevicePlaying(Voice? v) => v != null && v.loaded && Live && Raylib.IsSoundPlaying(v.sound);

    public static void Release(Voice? v)
    {
        if (v == null || !v.loaded) return;
        v.loaded = false;
        voices.Remove(v);
        if (!Live) return;
        Raylib.StopSound(v.sound);
        Raylib.UnloadSoundAlias(v.sound);
    }

    private static unsafe Sound BaseSound(AudioClip clip)
    {
        if (clip.DeviceHandle is Sound s) return s;
        var pcm = new short[Math.Max(1, clip.samples)];
        var data = clip.Data;
        for (int i = 0; i < data.Length; i++) pcm[i] = (short)(Math.Clamp(data[i], -1f, 1f) * 32767f);
        Sound sound;
        fixed (short* p = pcm)
        {
            var wave = new Wave { SampleCount = (uint)pcm.Length, SampleRate = (uint)clip.frequency, SampleSize = 16, Channels = 1, Data = p };
            sound = Raylib.LoadSoundFromWave(wave); // copies the samples
        }
        clip.DeviceHandle = sound;
        loadedClips.Add(clip);
        return sound;
    }

    private static void UnloadAll()
    {
        if (!Live) { voices.Clear(); loadedClips.Clear(); return; }
        foreach (var v in voices.ToArray()) Release(v);
        foreach (var c in loadedClips)
            if (c.DeviceHandle is Sound s) { Raylib.UnloadSound(s); c.DeviceHandle = null; }
        loadedClips.Clear();
    }
}
