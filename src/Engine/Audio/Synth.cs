namespace Scopebound.Engine;

/// <summary>Small building blocks for making sounds in code: oscillators, noise, envelopes, filters.</summary>
internal sealed class Synth
{
    public const int Rate = SoundBank.SampleRate;

    public readonly float[] buf;
    private readonly Random rng;

    public Synth(float seconds, int seed)
    {
        buf = new float[Math.Max(1, (int)(seconds * Rate))];
        rng = new Random(seed);
    }

    public int Length => buf.Length;
    public float Seconds => buf.Length / (float)Rate;

    public float Noise() => (float)(rng.NextDouble() * 2.0 - 1.0);
    public float Random01() => (float)rng.NextDouble();

    // ---- waveforms of a phase in cycles ----
    public static float Sine(double ph) => MathF.Sin((float)(ph % 1.0) * 2f * MathF.PI);
    public static float Saw(double ph) => (float)(2.0 * (ph - Math.Floor(ph)) - 1.0);
    public static float Square(double ph) => ph - Math.Floor(ph) < 0.5 ? 1f : -1f;
    public static float Tri(double ph) { float x = (float)(ph - Math.Floor(ph)); return 4f * MathF.Abs(x - 0.5f) - 1f; }

    /// <summary>Attack to 1, then exponential fall at <paramref name="decay"/> per second.</summary>
    public static float Perc(float t, float attack, float decay) =>
        t < 0f ? 0f : t < attack ? t / attack : MathF.Exp(-(t - attack) * decay);

    /// <summary>Rises over <paramref name="attack"/>, holds, and falls over <paramref name="release"/> to end at <paramref name="length"/>.</summary>
    public static float Gate(float t, float length, float attack, float release)
    {
        if (t < 0f || t > length) return 0f;
        float a = attack > 0f ? MathF.Min(1f, t / attack) : 1f;
        float r = release > 0f ? MathF.Min(1f, (length - t) / release) : 1f;
        return MathF.Min(a, r);
    }

    /// <summary>Adds an oscillator with a frequency (Hz) and level that may change over time (seconds from <paramref name="start"/>).</summary>
    public void Osc(float start, float length, Func<float, float> freq, Func<float, float> level, Func<double, float> wave)
    {
        int i0 = Math.Max(0, (int)(start * Rate));
        int i1 = Math.Min(buf.Length, (int)((start + length) * Rate));
        double ph = 0;
        for (int i = i0; i < i1; i++)
        {
            float t = (i - i0) / (float)Rate;
            buf[i] += wave(ph) * level(t);
            ph += freq(t) / Rate;
        }
    }

    /// <summary>Adds noise shaped by a level, low-passed at <paramref name="cutoff"/> Hz (0: raw).</summary>
    public void NoiseBurst(float start, float length, Func<float, float> level, float cutoff = 0f, bool highpass = false)
    {
        int i0 = Math.Max(0, (int)(start * Rate));
        int i1 = Math.Min(buf.Length, (int)((start + length) * Rate));
        float k = cutoff > 0f ? Coef(cutoff) : 1f, lp = 0f;
        for (int i = i0; i < i1; i++)
        {
            float n = Noise();
            lp += k * (n - lp);
            float v = cutoff <= 0f ? n : highpass ? n - lp : lp;
            buf[i] += v * level((i - i0) / (float)Rate);
        }
    }

    private static float Coef(float cutoff) => 1f - MathF.Exp(-2f * MathF.PI * cutoff / Rate);

    /// <summary>One-pole low-pass over the whole buffer; <paramref name="wrap"/> settles the filter on the end first so a loop has no seam.</summary>
    public void Lowpass(float cutoff, bool wrap = false)
    {
        float k = Coef(cutoff), y = 0f;
        if (wrap) foreach (var x in buf) y += k * (x - y);
        for (int i = 0; i < buf.Length; i++) { y += k * (buf[i] - y); buf[i] = y; }
    }

    /// <summary>Multiplies by a level over time.</summary>
    public void Shape(Func<float, float> level)
    {
        for (int i = 0; i < buf.Length; i++) buf[i] *= level(i / (float)Rate);
    }

    /// <summary>Scales to the given peak.</summary>
    public float[] Normalise(float peak)
    {
        float max = 0f;
        foreach (var x in buf) max = MathF.Max(max, MathF.Abs(x));
        if (max > 1e-6f)
        {
            float g = peak / max;
            for (int i = 0; i < buf.Length; i++) buf[i] *= g;
        }
        return buf;
    }

    /// <summary>The frequency of a note counted in semitones from A4 (440 Hz).</summary>
    public static float Note(int semitonesFromA4) => 440f * MathF.Pow(2f, semitonesFromA4 / 12f);
}
