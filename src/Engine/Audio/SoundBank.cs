/*
 * Builds each sound as an array of samples and hands it out by name as an audio clip. A name leads
 * to a recipe method, which creates a Synth with its own length and seed, adds layers into that
 * buffer, filters it where needed and scales it to a chosen peak. Get runs a recipe on the first
 * request and keeps the clip, so later requests return the same object. PlayOneShot asks the
 * effect or music switch first, then gets the clip and plays it through one shared AudioSource.
 * The fixed seeds make the random parts repeat from run to run.
 */
namespace Scopebound.Engine;

/// <summary>
/// The game's sounds, made in code the first time each is asked for and kept by name: effects, animal calls,
/// ambience loops and two short music loops. Unknown names give null and a log line.
/// </summary>
public static class SoundBank
{
    /// <summary>
    /// Synth takes its rate from here, so this sets how many samples a second of sound fills. Tones
    /// must stay below half of it, 11025 Hz, or they fold back to wrong pitches.
    /// </summary>
    public const int SampleRate = 22050;

    /// <summary>
    /// Filled only by Get and not emptied here, so a clip stays in memory once made. Ordinal
    /// comparison makes names case-sensitive: "Click" does not find "click".
    /// </summary>
    private static readonly Dictionary<string, AudioClip> cache = new(StringComparer.Ordinal);
    private static readonly HashSet<string> reportedUnknown = new(StringComparer.Ordinal);
    private static AudioSource? shared;

    /// <summary>
    /// Holds the methods themselves, so nothing is synthesised when the table is built. A new
    /// looping or music sound must also be added to Loops or Music, which are separate lists.
    /// </summary>
    private static readonly Dictionary<string, Func<float[]>> recipes = new(StringComparer.Ordinal)
    {
        ["click"] = Click,
        ["gunshot"] = Gunshot,
        ["reload"] = Reload,
        ["bolt"] = Bolt,
        ["empty"] = Empty,
        ["hit"] = Hit,
        ["coin"] = Coin,
        ["win"] = Win,
        ["fail"] = Fail,
        ["engine"] = Engine,
        ["helicopter"] = Helicopter,
        ["water"] = Water,
        ["wind"] = Wind,
        ["music_menu"] = MusicMenu,
        ["music_hunt"] = MusicHunt,
        ["gazelle"] = Gazelle,
        ["zebra"] = Zebra,
        ["lion"] = Lion,
        ["hyena"] = Hyena,
        ["elephant"] = Elephant,
        ["rhino"] = Rhino,
        ["buffalo"] = Buffalo,
        ["tiger"] = Tiger,
        ["bear"] = Bear,
        ["wolf"] = Wolf,
        ["crocodile"] = Crocodile,
        ["hippo"] = Hippo,
        ["cheetah"] = Cheetah,
        ["sheep"] = Sheep,
    };

    /// <summary>Every sound the bank can make.</summary>
    public static IReadOnlyCollection<string> Names => recipes.Keys;

    /// <summary>Sounds meant to be played looping.</summary>
    public static readonly IReadOnlySet<string> Loops = new HashSet<string> { "engine", "helicopter", "water", "wind", "music_menu", "music_hunt" };

    /// <summary>The music loops; the others are effects.</summary>
    public static readonly IReadOnlySet<string> Music = new HashSet<string> { "music_menu", "music_hunt" };

    /// <summary>Whether effects may sound; the game points this at its sound switch.</summary>
    public static Func<bool> EffectsOn { get; set; } = () => true;

    /// <summary>Whether music may play; the game points this at its music switch.</summary>
    public static Func<bool> MusicOn { get; set; } = () => true;

    /// <summary>Whether the named sound may play now, by its switch.</summary>
    public static bool Allowed(string name) => Music.Contains(name) ? MusicOn() : EffectsOn();

    /// <summary>
    /// Looks only at the recipe table, so it neither makes the clip nor logs an unknown name.
    /// </summary>
    public static bool Has(string name) => name != null && recipes.ContainsKey(name);

    /// <summary>The clip of that name, made on first use; null (logged once) for an unknown name.</summary>
    public static AudioClip? Get(string name)
    {
        if (name != null && cache.TryGetValue(name, out var c)) return c;
        // The null test must come first, because a dictionary lookup with a null key throws.
        if (name == null || !recipes.TryGetValue(name, out var make))
        {
            // Add returns true only for a name not yet in the set, so a missing sound requested
            // every frame logs one line.
            if (reportedUnknown.Add(name ?? "")) Log.Warn("SoundBank: no sound named \"" + name + "\"");
            return null;
        }
        // The recipe runs here, inside the caller's request. An 8 second music loop means filling
        // 176400 samples several times over, so calling Get ahead of time moves that cost away
        // from the moment of play.
        var clip = new AudioClip(name, make());
        cache[name] = clip;
        return clip;
    }

    /// <summary>Plays a bank sound once through a shared source kept across scenes, unless its switch is off.</summary>
    public static void PlayOneShot(string name, float volume = 1f)
    {
        // Tested before Get, so a sound that is switched off is not synthesised. An unknown name
        // counts as an effect here, and with effects off it returns without a log line.
        if (!Allowed(name)) return;
        var clip = Get(name);
        if (clip == null) return;
        // Plays overlap on the one source, so a change to the volume, pitch or mute of
        // SharedSource affects all sounds played this way.
        SharedSource().PlayOneShot(clip, volume);
    }

    /// <summary>The source behind <see cref="PlayOneShot"/>, made when first needed.</summary>
    public static AudioSource SharedSource()
    {
        if (shared == null)
        {
            var go = new GameObject("SoundBank");
            EngineObject.DontDestroyOnLoad(go);
            shared = go.AddComponent<AudioSource>();
        }
        return shared;
    }

    // ---------------- effects ----------------

    private static float[] Click()
    {
        var s = new Synth(0.06f, 1);
        // The level climbs for 1 ms and then decays at 110 per second: by 0.03 s it has dropped to
        // about 4% of its peak, so the tone is heard as a tick.
        s.Osc(0, 0.06f, _ => 1800f, t => Synth.Perc(t, 0.001f, 110f) * 0.6f, Synth.Sine);
        s.NoiseBurst(0, 0.02f, t => Synth.Perc(t, 0.0005f, 250f) * 0.5f, 6000f);
        // Layer levels matter only relative to each other, since this rescales the sum to the
        // given peak. It returns the Synth's own buffer, so it has to be the last step.
        return s.Normalise(0.7f);
    }

    private static float[] Gunshot()
    {
        var s = new Synth(0.9f, 2);
        s.NoiseBurst(0, 0.9f, t => Synth.Perc(t, 0.001f, 8f), 2500f);
        // With no cutoff given the noise stays unfiltered, which puts a bright crack on top of the
        // duller 0.9 s blast.
        s.NoiseBurst(0, 0.05f, t => Synth.Perc(t, 0.0005f, 90f) * 0.8f);
        // The thump slides from 75 Hz to 55 Hz over its half second.
        s.Osc(0, 0.5f, t => 75f - 40f * t, t => Synth.Perc(t, 0.002f, 11f) * 0.9f, Synth.Sine);
        return s.Normalise(0.95f);
    }

    /// <summary>
    /// Adds one click to the caller's buffer at the given second; the caller normalises. The second
    /// tone sits at 1.49 times the pitch, not a whole multiple, which makes the pair ring like
    /// metal rather than like a note.
    /// </summary>
    private static void MetalClick(Synth s, float at, float pitch, float level)
    {
        s.Osc(at, 0.08f, _ => pitch, t => Synth.Perc(t, 0.001f, 70f) * level, Synth.Sine);
        s.Osc(at, 0.08f, _ => pitch * 1.49f, t => Synth.Perc(t, 0.001f, 90f) * level * 0.5f, Synth.Sine);
        s.NoiseBurst(at, 0.03f, t => Synth.Perc(t, 0.0005f, 150f) * level * 0.7f, 5000f);
    }

    private static float[] Reload()
    {
        var s = new Synth(0.55f, 3);
        MetalClick(s, 0f, 2500f, 1f);
        // High-passed noise gives the scrape between the two clicks. The gate length equals the
        // burst length, so the scrape fades to zero instead of being cut off.
        s.NoiseBurst(0.18f, 0.12f, t => Synth.Gate(t, 0.12f, 0.02f, 0.05f) * 0.35f, 3000f, highpass: true);
        MetalClick(s, 0.4f, 3200f, 0.9f);
        return s.Normalise(0.8f);
    }

    private static float[] Bolt()
    {
        var s = new Synth(0.45f, 4);
        MetalClick(s, 0f, 1500f, 1f);
        s.NoiseBurst(0.06f, 0.2f, t => Synth.Gate(t, 0.2f, 0.03f, 0.05f) * 0.3f, 2000f, highpass: true);
        MetalClick(s, 0.3f, 2200f, 1f);
        return s.Normalise(0.8f);
    }

    private static float[] Empty()
    {
        var s = new Synth(0.12f, 5);
        MetalClick(s, 0f, 3000f, 1f);
        // This click would run to 0.125 s but the buffer ends at 0.12 s. Osc and NoiseBurst stop
        // at the end of the buffer, and by then the click has all but died away.
        MetalClick(s, 0.045f, 1200f, 0.4f);
        return s.Normalise(0.6f);
    }

    private static float[] Hit()
    {
        var s = new Synth(0.3f, 6);
        s.Osc(0, 0.3f, t => 120f - 230f * t, t => Synth.Perc(t, 0.002f, 15f), Synth.Sine);
        s.NoiseBurst(0, 0.15f, t => Synth.Perc(t, 0.001f, 30f) * 0.6f, 900f);
        return s.Normalise(0.9f);
    }

    /// <summary>
    /// The octave above decays 1.6 times as fast as the base tone, so a note starts bright and
    /// mellows as it rings.
    /// </summary>
    private static void Bell(Synth s, float at, float length, float freq, float level, float decay = 6f)
    {
        s.Osc(at, length, _ => freq, t => Synth.Perc(t, 0.005f, decay) * level, Synth.Sine);
        s.Osc(at, length, _ => freq * 2f, t => Synth.Perc(t, 0.005f, decay * 1.6f) * level * 0.35f, Synth.Sine);
    }

    private static float[] Coin()
    {
        var s = new Synth(0.4f, 7);
        Bell(s, 0f, 0.09f, Synth.Note(14), 0.8f, 10f);   // B5
        // Starts 10 ms before the first note stops, so there is no gap between them, and fills the
        // buffer exactly: 0.08 + 0.32 = 0.4 s.
        Bell(s, 0.08f, 0.32f, Synth.Note(19), 1f, 9f);   // E6
        return s.Normalise(0.7f);
    }

    private static float[] Win()
    {
        var s = new Synth(1.3f, 8);
        int[] notes = [3, 7, 10, 15]; // C5 E5 G5 C6
        // Notes enter 0.15 s apart and last 0.4 s, so they overlap. The last one starts at 0.45 s,
        // gets the remaining 0.85 s and decays more slowly.
        for (int i = 0; i < notes.Length; i++)
            Bell(s, i * 0.15f, i == notes.Length - 1 ? 1.3f - i * 0.15f : 0.4f, Synth.Note(notes[i]), 0.8f, i == notes.Length - 1 ? 3f : 7f);
        return s.Normalise(0.75f);
    }

    private static float[] Fail()
    {
        var s = new Synth(1.3f, 9);
        int[] notes = [-2, -5, -9]; // G4 E4 C4
        for (int i = 0; i < notes.Length; i++)
        {
            float f = Synth.Note(notes[i]);
            // The gate closes at 0.28 s, inside the 0.3 s window, so the note reaches silence
            // before Osc stops. The next note enters at 0.25 s, during that fade.
            s.Osc(i * 0.25f, 0.3f, _ => f, t => Synth.Gate(t, 0.28f, 0.01f, 0.1f) * 0.7f, Synth.Tri);
        }
        float low = Synth.Note(-21); // C3, sagging
        // Sags by 6% per second, about 3.3% over 0.55 s: from roughly 131 Hz to 126 Hz.
        s.Osc(0.75f, 0.55f, t => low * (1f - 0.06f * t), t => Synth.Gate(t, 0.55f, 0.01f, 0.35f) * 0.8f, Synth.Tri);
        return s.Normalise(0.7f);
    }

    // ---------------- ambience loops (whole cycles per loop so they join without a seam) ----------------

    private static float[] Engine()
    {
        var s = new Synth(1f, 10);
        // The pitch and the 6 Hz throb both complete whole cycles in the 1 s buffer, so the wave
        // ends where it began. Keep these whole numbers if the length stays 1 s.
        s.Osc(0, 1f, _ => 48f, t => 0.6f * (0.8f + 0.2f * Synth.Sine(6.0 * t)), Synth.Saw);
        s.Osc(0, 1f, _ => 96f, _ => 0.25f, Synth.Square);
        s.NoiseBurst(0, 1f, _ => 0.15f, 300f);
        // With wrap the filter first runs through the buffer once, so it enters the first sample
        // in the state the end leaves it in. Starting from zero would leave a step at the loop
        // point.
        s.Lowpass(700f, wrap: true);
        return s.Normalise(0.6f);
    }

    private static float[] Helicopter()
    {
        var s = new Synth(1f, 11);
        // The sine is shifted to 0..1 and raised to the 6th power, which narrows it to short
        // beats: its halfway value 0.5 becomes about 0.016. The next layer uses the same 11 Hz, so
        // noise and tone beat together.
        s.NoiseBurst(0, 1f, t => MathF.Pow(0.5f + 0.5f * Synth.Sine(11.0 * t), 6f), 1200f);
        s.Osc(0, 1f, _ => 22f, t => 0.5f * MathF.Pow(0.5f + 0.5f * Synth.Sine(11.0 * t), 4f), Synth.Sine);
        s.Osc(0, 1f, _ => 880f, _ => 0.03f, Synth.Sine);
        return s.Normalise(0.6f);
    }

    private static float[] Water()
    {
        var s = new Synth(2f, 12);
        // The swell makes one full cycle in 2 s, moving the level between 0.3 and 0.7 and
        // returning to its start at the loop point.
        s.NoiseBurst(0, 2f, t => 0.5f + 0.2f * Synth.Sine(0.5 * t), 500f);
        for (int i = 0; i < 14; i++)
        {
            // A bubble starts no later than 1.9 s and lasts 0.05 s, so none is cut by the loop
            // point. These draws come from the same generator as the noise above, so changing that
            // burst's length also moves the bubbles.
            float at = s.Random01() * 1.9f, f0 = 350f + 400f * s.Random01();
            // The pitch climbs 450 Hz in 0.05 s, for example from 350 to 800 Hz.
            s.Osc(at, 0.05f, t => f0 + 9000f * t, t => Synth.Gate(t, 0.05f, 0.005f, 0.03f) * 0.25f, Synth.Sine);
        }
        return s.Normalise(0.45f);
    }

    private static float[] Wind()
    {
        var s = new Synth(3f, 13);
        // One slow swell and a smaller one at twice its rate, making one and two whole cycles in 3
        // s. The sum stays between 0.1 and 1, so the wind does not fall silent.
        s.NoiseBurst(0, 3f, t => 0.55f + 0.35f * Synth.Sine(t / 3.0) + 0.1f * Synth.Sine(t * 2.0 / 3.0), 350f);
        s.Lowpass(900f, wrap: true);
        return s.Normalise(0.45f);
    }

    // ---------------- music loops ----------------

    private static void Pluck(Synth s, float at, float length, float freq, float level) =>
        s.Osc(at, length, _ => freq, t => Synth.Perc(t, 0.004f, 7f) * Synth.Gate(t, length, 0f, 0.02f) * level, Synth.Tri);

    /// <summary>
    /// The level applies per note, so three notes can add up to three times it. The 0.3 s fades
    /// bring each chord to zero at both ends, so chords placed back to back meet in silence; one
    /// under 0.6 s would not reach full level.
    /// </summary>
    private static void Pad(Synth s, float at, float length, int[] chord, float level)
    {
        foreach (var n in chord)
        {
            float f = Synth.Note(n);
            s.Osc(at, length, _ => f, t => Synth.Gate(t, length, 0.3f, 0.3f) * level, Synth.Sine);
        }
    }

    private static float[] MusicMenu()
    {
        // C, A minor, F, G: two seconds each, an arpeggio over a soft pad and a bass note.
        var s = new Synth(8f, 14);
        // Semitones from A4, root first: -9, -5, -2 is C4, E4, G4. The bass line below relies on
        // the root being at index 0.
        int[][] chords = [[-9, -5, -2], [-12, -9, -5], [-16, -12, -9], [-14, -10, -7]];
        for (int c = 0; c < 4; c++)
        {
            float at = c * 2f;
            Pad(s, at, 2f, chords[c], 0.12f);
            // The root an octave down. The lambda reads the loop variable, which works because Osc
            // runs it before returning.
            s.Osc(at, 2f, _ => Synth.Note(chords[c][0] - 12), t => Synth.Gate(t, 2f, 0.02f, 0.2f) * 0.25f, Synth.Sine);
            for (int k = 0; k < 8; k++)
            {
                // Steps through the three chord tones, with the middle three plucks an octave
                // higher. For the C chord, with the 12 added below, the notes are 3, 7, 10, 15,
                // 19, 22, 3, 7.
                int n = chords[c][k % 3] + (k >= 3 && k < 6 ? 12 : 0);
                Pluck(s, at + k * 0.25f, 0.25f, Synth.Note(n + 12), 0.3f);
            }
        }
        return s.Normalise(0.55f);
    }

    private static float[] MusicHunt()
    {
        // A minor, A minor, F, E over a drum pulse: tense but light.
        var s = new Synth(8f, 15);
        int[][] chords = [[-12, -9, -5], [-12, -9, -5], [-16, -12, -9], [-17, -13, -10]];
        for (int c = 0; c < 4; c++)
        {
            float at = c * 2f;
            Pad(s, at, 2f, chords[c], 0.09f);
            for (int k = 0; k < 4; k++)
            {
                float beat = at + k * 0.5f;
                // The drum is a sine dropping from 90 to 54 Hz in 0.3 s, struck every half second.
                s.Osc(beat, 0.3f, t => 90f - 120f * t, t => Synth.Perc(t, 0.002f, 14f) * 0.7f, Synth.Sine);
                // A short hiss halfway between drum beats, with the low part of the noise removed
                // to keep it clear of the drum.
                s.NoiseBurst(beat + 0.25f, 0.06f, t => Synth.Perc(t, 0.001f, 60f) * 0.15f, 6000f, highpass: true);
                Pluck(s, beat, 0.5f, Synth.Note(chords[c][k % 3] - 12), 0.22f);
            }
            // Two high plucks, the fifth and then the third of the chord, answer the bass on the
            // last two off-beats. The second ends exactly with the 2 s chord.
            Pluck(s, at + 1.25f, 0.25f, Synth.Note(chords[c][2] + 12), 0.15f);
            Pluck(s, at + 1.75f, 0.25f, Synth.Note(chords[c][1] + 12), 0.15f);
        }
        return s.Normalise(0.55f);
    }

    // ---------------- animal calls ----------------

    private static float[] Gazelle()
    {
        // A snort and a short, high bleat.
        var s = new Synth(0.45f, 20);
        s.NoiseBurst(0, 0.15f, t => Synth.Gate(t, 0.15f, 0.01f, 0.08f) * 0.6f, 1500f);
        // Vibrato of 40 Hz either way, 18 times a second, over a pitch that sinks from 900 to 850
        // Hz.
        s.Osc(0.15f, 0.25f, t => 900f + 40f * Synth.Sine(18.0 * t) - 200f * t, t => Synth.Gate(t, 0.25f, 0.02f, 0.1f) * 0.6f, Synth.Saw);
        // Softens the saw's buzz across all layers. It has to follow the last layer and come
        // before Normalise, because filtering lowers the peak.
        s.Lowpass(3500f);
        return s.Normalise(0.8f);
    }

    private static float[] Zebra()
    {
        // A barking bray: three syllables swinging between high and low.
        var s = new Synth(0.9f, 21);
        for (int i = 0; i < 3; i++)
        {
            float f = i % 2 == 0 ? 700f : 450f;
            // Syllables start every 0.28 s and last 0.24 s, which leaves a 40 ms gap between them.
            s.Osc(i * 0.28f, 0.24f, t => f + 30f * Synth.Sine(25.0 * t), t => Synth.Gate(t, 0.24f, 0.02f, 0.1f), Synth.Saw);
            s.NoiseBurst(i * 0.28f, 0.24f, t => Synth.Gate(t, 0.24f, 0.02f, 0.1f) * 0.3f, 2500f);
        }
        s.Lowpass(2500f);
        return s.Normalise(0.8f);
    }

    private static float[] Lion()
    {
        // A long roar: a low rough voice swelling then falling.
        var s = new Synth(2f, 22);
        // Half a sine wave: zero at the start, full at 0.95 s, back to zero at 1.9 s and held
        // there. The floor at 0 is needed because the sine of a rounded pi is slightly negative,
        // and a negative number to the power 0.7 is NaN, which Lowpass would carry into every
        // later sample.
        Func<float, float> swell = t => MathF.Pow(MathF.Max(0f, MathF.Sin(MathF.PI * MathF.Min(1f, t / 1.9f))), 0.7f);
        s.Osc(0, 2f, t => 95f - 18f * t, t => swell(t) * (0.75f + 0.25f * Synth.Sine(18.0 * t)), Synth.Saw);
        s.Osc(0, 2f, t => 190f - 36f * t, t => swell(t) * 0.3f, Synth.Saw);
        s.NoiseBurst(0, 2f, t => swell(t) * 0.35f, 700f);
        s.Lowpass(900f);
        return s.Normalise(0.9f);
    }

    private static float[] Hyena()
    {
        // Two rising whoops.
        var s = new Synth(1.2f, 23);
        for (int i = 0; i < 2; i++)
        {
            // The pitch rises with the square of time, slowly and then fast: 350 Hz at the start,
            // 512.5 Hz halfway, 1000 Hz at 0.5 s.
            s.Osc(i * 0.6f, 0.5f, t => 350f + 1300f * t * t * 2f, t => Synth.Gate(t, 0.5f, 0.05f, 0.15f), Synth.Sine);
            s.Osc(i * 0.6f, 0.5f, t => 2f * (350f + 1300f * t * t * 2f), t => Synth.Gate(t, 0.5f, 0.05f, 0.15f) * 0.2f, Synth.Sine);
        }
        return s.Normalise(0.8f);
    }

    private static float[] Elephant()
    {
        // A bright trumpet with a strong wobble.
        var s = new Synth(1.4f, 24);
        // The two slopes meet at 620 Hz at 0.4 s, so the pitch does not jump; it ends near 500 Hz.
        // The 3% wobble multiplies the whole curve, and the octave layer reuses it, so both move
        // together.
        Func<float, float> f = t => (t < 0.4f ? 520f + 250f * t : 620f - 120f * (t - 0.4f)) * (1f + 0.03f * Synth.Sine(6.0 * t));
        s.Osc(0, 1.4f, f, t => Synth.Gate(t, 1.4f, 0.06f, 0.3f), Synth.Saw);
        s.Osc(0, 1.4f, t => f(t) * 2f, t => Synth.Gate(t, 1.4f, 0.06f, 0.3f) * 0.35f, Synth.Square);
        s.NoiseBurst(0, 1.4f, t => Synth.Gate(t, 1.4f, 0.06f, 0.3f) * 0.2f, 4000f);
        s.Lowpass(4500f);
        return s.Normalise(0.85f);
    }

    private static float[] Rhino()
    {
        // A heavy snort then low grunting pulses.
        var s = new Synth(0.75f, 25);
        s.NoiseBurst(0, 0.22f, t => Synth.Gate(t, 0.22f, 0.01f, 0.12f), 1100f);
        // The squared 8 Hz pulse gives four separate grunts in the half second.
        s.Osc(0.25f, 0.5f, _ => 65f, t => Synth.Gate(t, 0.5f, 0.02f, 0.15f) * MathF.Pow(0.5f + 0.5f * Synth.Sine(8.0 * t), 2f), Synth.Saw);
        s.Lowpass(1200f);
        return s.Normalise(0.85f);
    }

    private static float[] Buffalo()
    {
        // A deep, falling grunt.
        var s = new Synth(1.1f, 26);
        s.Osc(0, 1.1f, t => 120f - 25f * t, t => Synth.Gate(t, 1.1f, 0.08f, 0.4f) * (0.85f + 0.15f * Synth.Sine(3.0 * t)), Synth.Saw);
        s.NoiseBurst(0, 1.1f, t => Synth.Gate(t, 1.1f, 0.08f, 0.4f) * 0.15f, 400f);
        s.Lowpass(500f);
        return s.Normalise(0.85f);
    }

    private static float[] Tiger()
    {
        // A sharp, rough roar, higher and shorter than the lion's.
        var s = new Synth(1.6f, 27);
        // The level shakes between 0.2 and 1, 28 times a second, which makes the tone rough while
        // the pitch falls from 140 to 84 Hz.
        s.Osc(0, 1.6f, t => 140f - 35f * t, t => Synth.Perc(t, 0.08f, 1.8f) * (0.6f + 0.4f * Synth.Sine(28.0 * t)), Synth.Saw);
        s.NoiseBurst(0, 1.6f, t => Synth.Perc(t, 0.08f, 2.2f) * 0.4f, 1500f);
        s.Lowpass(1300f);
        return s.Normalise(0.9f);
    }

    private static float[] Bear()
    {
        // A low, grainy growl.
        var s = new Synth(1.3f, 28);
        // Taking the absolute value folds the 11 Hz sine into 22 pulses a second, with the level
        // moving between half and full.
        s.Osc(0, 1.3f, t => 75f + 6f * Synth.Sine(2.0 * t), t => Synth.Gate(t, 1.3f, 0.15f, 0.3f) * (0.5f + 0.5f * MathF.Abs(Synth.Sine(11.0 * t))), Synth.Saw);
        s.NoiseBurst(0, 1.3f, t => Synth.Gate(t, 1.3f, 0.15f, 0.3f) * 0.45f, 500f);
        s.Lowpass(600f);
        return s.Normalise(0.85f);
    }

    private static float[] Wolf()
    {
        // A smooth howl: up, hold, down.
        var s = new Synth(2.2f, 29);
        // Three slopes that join without a jump: 380 to 620 Hz by 0.6 s, down to 560 Hz by 1.4 s,
        // then to 424 Hz at the end. Change one slope and the start values of the later ones must
        // follow.
        Func<float, float> f = t => (t < 0.6f ? 380f + 400f * t : t < 1.4f ? 620f - 75f * (t - 0.6f) : 560f - 170f * (t - 1.4f)) * (1f + 0.01f * Synth.Sine(5.0 * t));
        s.Osc(0, 2.2f, f, t => Synth.Gate(t, 2.2f, 0.3f, 0.6f), Synth.Sine);
        s.Osc(0, 2.2f, t => f(t) * 2f, t => Synth.Gate(t, 2.2f, 0.3f, 0.6f) * 0.15f, Synth.Sine);
        return s.Normalise(0.8f);
    }

    private static float[] Crocodile()
    {
        // A hiss over a low rumble.
        var s = new Synth(1f, 30);
        // No Lowpass follows in this recipe, since it would take away the high hiss made here.
        s.NoiseBurst(0, 1f, t => Synth.Gate(t, 1f, 0.05f, 0.3f) * 0.6f, 2500f, highpass: true);
        s.Osc(0, 1f, _ => 38f, t => Synth.Gate(t, 1f, 0.1f, 0.3f) * 0.8f, Synth.Saw);
        return s.Normalise(0.8f);
    }

    private static float[] Hippo()
    {
        // Three honking grunts, each a little lower.
        var s = new Synth(1.2f, 31);
        for (int i = 0; i < 3; i++)
        {
            // Gives 160, 150 and 140 Hz for the three grunts.
            float f = 160f - 10f * i;
            s.Osc(i * 0.38f, 0.28f, _ => f, t => Synth.Gate(t, 0.28f, 0.02f, 0.12f), Synth.Square);
        }
        s.Lowpass(800f);
        return s.Normalise(0.85f);
    }

    private static float[] Cheetah()
    {
        // Two bird-like chirps.
        var s = new Synth(0.6f, 32);
        // Each chirp falls from 1600 to 1145 Hz in 0.13 s, and the second starts at 0.3 s.
        for (int i = 0; i < 2; i++)
            s.Osc(i * 0.3f, 0.13f, t => 1600f - 3500f * t, t => Synth.Gate(t, 0.13f, 0.01f, 0.05f), Synth.Sine);
        return s.Normalise(0.75f);
    }

    private static float[] Sheep()
    {
        // A bleat: a nasal tone that trembles.
        var s = new Synth(0.9f, 33);
        // The bleat trembles seven times a second between 0.2 and 1 of its level, while the pitch
        // sinks from 330 to 303 Hz.
        s.Osc(0, 0.9f, t => 330f - 30f * t, t => Synth.Gate(t, 0.9f, 0.05f, 0.25f) * (0.6f + 0.4f * Synth.Sine(7.0 * t)), Synth.Saw);
        s.Lowpass(2000f);
        return s.Normalise(0.8f);
    }
}
