namespace Scopebound.Engine;

/// <summary>A mono sound held as samples in -1..1.</summary>
public sealed class AudioClip
{
    private readonly float[] data;

    public AudioClip(string name, float[] samples, int frequency = SoundBank.SampleRate)
    {
        ArgumentNullException.ThrowIfNull(samples);
        if (frequency <= 0) throw new ArgumentOutOfRangeException(nameof(frequency), "frequency must be positive");
        this.name = name ?? "";
        data = samples;
        this.frequency = frequency;
    }

    public string name { get; }
    public int frequency { get; }
    public int channels => 1;
    /// <summary>The number of samples.</summary>
    public int samples => data.Length;
    /// <summary>Seconds.</summary>
    public float length => data.Length / (float)frequency;

    public ReadOnlySpan<float> Data => data;

    /// <summary>The device's copy (window with audio only).</summary>
    internal object? DeviceHandle { get; set; }

    public override string ToString() => name + " (" + length.ToString("0.00", System.Globalization.CultureInfo.InvariantCulture) + " s)";
}
