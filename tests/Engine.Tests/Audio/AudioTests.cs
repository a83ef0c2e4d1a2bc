/*
 * Checks AudioSource playback and the sounds of SoundBank without an audio device, where playback
 * is timed by the clip's length. The playback tests set a clip on the shared source, step the
 * driver by frames of 1/60 s and read the playing state back. The bank tests examine the samples
 * themselves, for loudness, length and likeness.
 */
namespace Scopebound.Engine.Tests.Audio;

public sealed class AudioTests : IDisposable
{
    private readonly GameDriver driver;
    private readonly AudioSource source;

    /// <summary>
    /// xUnit creates a new instance for each test case, so a case gets its own driver and source,
    /// and Dispose ends that driver.
    /// </summary>
    public AudioTests()
    {
        driver = GameDriver.Start(() => SceneManager.Register("Audio", () => new GameObject("Speaker").AddComponent<AudioSource>()));
        source = driver.FindComponent<AudioSource>()!;
    }

    public void Dispose() => driver.Dispose();

    /// <summary>
    /// A silent clip of the given length; only its duration matters to these tests.
    /// </summary>
    private static AudioClip Tone(float seconds) => new("tone", new float[(int)(seconds * SoundBank.SampleRate)]);

    [Fact]
    public void WithoutADevicePlayingLastsTheClipsLengthAndIsLoggedOnce()
    {
        source.clip = Tone(0.5f);
        source.Play();
        Assert.True(source.isPlaying);
        // 25 frames are about 0.417 s of the 0.5 s clip; the next 10 pass its end at frame 30.
        driver.Step(25);
        Assert.True(source.isPlaying);
        Assert.InRange(source.time, 0.4f, 0.45f);
        driver.Step(10);
        Assert.False(source.isPlaying);
        // A second Play must not add another "no audio device" line.
        source.Play();
        Assert.Single(driver.LogLines, l => l.Contains("no audio device"));
    }

    [Fact]
    public void RealTimeNotGameTimeDrivesPlayback()
    {
        source.clip = Tone(0.5f);
        source.Play();
        Time.timeScale = 0f;
        // 35 frames outlast the 30-frame clip although game time stands still.
        driver.Step(35);
        Assert.False(source.isPlaying);
    }

    [Fact]
    public void LoopKeepsPlayingAndStopEndsIt()
    {
        source.clip = Tone(0.2f);
        source.loop = true;
        source.Play();
        // One second is five passes of the clip, yet the time stays within a single pass.
        driver.Step(60);
        Assert.True(source.isPlaying);
        Assert.InRange(source.time, 0f, 0.2f);
        // Stop rewinds to 0, whereas Pause keeps the place.
        source.Stop();
        Assert.False(source.isPlaying);
        Assert.Equal(0f, source.time);
    }

    [Fact]
    public void PauseHoldsThePlaceAndUnPauseGoesOn()
    {
        source.clip = Tone(0.5f);
        source.Play();
        driver.Step(6);
        source.Pause();
        float at = source.time;
        driver.Step(60);
        Assert.False(source.isPlaying);
        Assert.Equal(at, source.time);
        source.UnPause();
        Assert.True(source.isPlaying);
        // 24 frames of the clip were left after the first 6, so 30 finish it.
        driver.Step(30);
        Assert.False(source.isPlaying);
    }

    [Fact]
    public void OneShotsOverlapAndEndOnTheirOwn()
    {
        source.clip = Tone(2f);
        source.Play();
        source.PlayOneShot(Tone(0.1f), 0.5f);
        source.PlayOneShot(Tone(0.3f));
        Assert.Equal(2, source.oneShotsPlaying);
        // After 10 frames (0.167 s) the 0.1 s shot is over; after 20 (0.333 s) the 0.3 s shot is
        // too.
        driver.Step(10);
        Assert.Equal(1, source.oneShotsPlaying);
        driver.Step(10);
        Assert.Equal(0, source.oneShotsPlaying);
        Assert.True(source.isPlaying); // one-shots never touch the main clip
        source.PlayOneShot(null);
        Assert.True(driver.LogContains("no clip"));
    }

    [Fact]
    public void DisablingOrDestroyingTheSourceSilencesIt()
    {
        source.clip = Tone(2f);
        source.Play();
        source.PlayOneShot(Tone(1f));
        // Deactivating the object ends the main clip and the one-shots at once, with no step
        // between.
        source.gameObject.SetActive(false);
        Assert.False(source.isPlaying);
        Assert.Equal(0, source.oneShotsPlaying);
        source.Play(); // on an inactive source: refused with a warning
        Assert.False(source.isPlaying);
        Assert.True(driver.LogContains("disabled or inactive"));
    }

    [Fact]
    public void PlayOnAwakeStartsWhenEnabled()
    {
        var go = new GameObject("Ambience");
        // Inactive while it is set up, so that playOnAwake and the clip are in place when the
        // source is enabled.
        go.SetActive(false);
        var s = go.AddComponent<AudioSource>();
        s.clip = SoundBank.Get("wind");
        s.loop = true;
        s.playOnAwake = true;
        go.SetActive(true);
        Assert.True(s.isPlaying);
    }

    /// <summary>
    /// Makes one test case for each name in the bank, so a new sound is covered without a change
    /// here.
    /// </summary>
    public static TheoryData<string> Sounds() => new(SoundBank.Names);

    [Theory]
    [MemberData(nameof(Sounds))]
    public void EveryBankSoundIsAudibleAndOfSaneLength(string name)
    {
        var clip = SoundBank.Get(name)!;
        Assert.Same(clip, SoundBank.Get(name)); // made once
        Assert.InRange(clip.length, 0.04f, 10f);
        double sum = 0;
        float peak = 0f;
        foreach (var x in clip.Data)
        {
            Assert.False(float.IsNaN(x));
            sum += x * x;
            peak = MathF.Max(peak, MathF.Abs(x));
        }
        // The peak must be clearly audible yet within full scale; the root mean square below also
        // rejects a sound that is silent but for one spike.
        Assert.InRange(peak, 0.3f, 1f);
        Assert.True(Math.Sqrt(sum / clip.samples) > 0.02, name + " is nearly silent");
    }

    [Fact]
    public void AnimalCallsDifferFromEachOther()
    {
        string[] animals = ["gazelle", "zebra", "lion", "hyena", "elephant", "rhino", "buffalo", "tiger", "bear", "wolf", "crocodile", "hippo", "cheetah", "sheep"];
        // Length and zero-crossing rate (a rough pitch) together tell every pair apart.
        var features = animals.Select(a =>
        {
            var d = SoundBank.Get(a)!.Data;
            int crossings = 0;
            // Counts sign changes, with zero taken as positive.
            for (int i = 1; i < d.Length; i++) if ((d[i - 1] < 0) != (d[i] < 0)) crossings++;
            return (a, len: d.Length / (float)SoundBank.SampleRate, zcr: crossings / (d.Length / (float)SoundBank.SampleRate));
        }).ToArray();
        // Starting j at i + 1 compares each pair once: 91 pairs for 14 animals.
        for (int i = 0; i < features.Length; i++)
            for (int j = i + 1; j < features.Length; j++)
            {
                var (a, la, za) = features[i];
                var (b, lb, zb) = features[j];
                bool sameLength = MathF.Abs(la - lb) < 0.05f;
                // Relative to the higher rate: 1000 and 900 crossings a second count as the same
                // pitch, since 100 is below 150.
                bool samePitch = MathF.Abs(za - zb) < 0.15f * MathF.Max(za, zb);
                Assert.False(sameLength && samePitch, a + " and " + b + " sound alike");
            }
    }

    [Fact]
    public void UnknownNamesAreLoggedAndGiveNothing()
    {
        Assert.Null(SoundBank.Get("kazoo"));
        SoundBank.PlayOneShot("kazoo");
        Assert.True(driver.LogContains("no sound named \"kazoo\""));
        SoundBank.PlayOneShot("click");
        // A count of exactly 1 shows that the unknown name started nothing.
        Assert.Equal(1, SoundBank.SharedSource().oneShotsPlaying);
    }
}
