/*
 * Runs a scene for 60 frames through the windowed host and checks for a zero exit code and no
 * recorded exceptions. The host uses the registered builder, which adds NoisyScreen; its frame
 * counter then drives one looping source through overlapping clicks, a pause, a resume and a
 * restart.
 */
namespace Scopebound.Engine.Tests.Audio;

/// <summary>Plays a loop and a stream of one-shots, stops and restarts them, as a screen would.</summary>
public sealed class NoisyScreen : Behaviour
{
    private AudioSource source = null!;
    private int frames;

    public override void Start()
    {
        source = gameObject.AddComponent<AudioSource>();
        source.clip = SoundBank.Get("engine");
        source.loop = true;
        source.Play();
    }

    public override void Update()
    {
        // Counting starts at 1, so clicks fall on 5, 10, 15 and so on; at 20 the click is issued
        // just before the pause.
        frames++;
        if (frames % 5 == 0) source.PlayOneShot(SoundBank.Get("click"), 0.3f);
        if (frames == 20) source.Pause();
        if (frames == 25) source.UnPause();
        if (frames == 30) { source.Stop(); source.Play(); }
        if (frames == 40) SoundBank.PlayOneShot("gunshot");
    }
}

public sealed class AudioWindowTests
{
    [WindowFact]
    public void SoundsPlayInAWindowWithOrWithoutAnAudioDevice()
    {
        string dir = Path.Combine(Path.GetTempPath(), "scopebound-audio-" + Guid.NewGuid().ToString("N"));
        try
        {
            int rc = RaylibHost.Run(new HostOptions { Frames = 60, DataDir = dir, Scene = "Noise" },
                () => SceneManager.Register("Noise", () => new GameObject("Screen").AddComponent<NoisyScreen>()));
            Assert.Equal(0, rc);
            Assert.Empty(Runtime.Exceptions);
            // Device availability is logged, not asserted, so the outcome does not depend on it.
            Log.Info("audio device in the window test: " + RaylibHost.AudioAvailable);
        }
        finally
        {
            Runtime.Reset();
            try { Directory.Delete(dir, true); } catch (IOException) { }
        }
    }
}
