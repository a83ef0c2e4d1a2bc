namespace Scopebound.Engine;

/// <summary>One live particle (world space).</summary>
public struct Particle
{
    public Vector3 position;
    public Vector3 velocity;
    public float age;
    public float lifetime;
    public float size;
    public Color color;
    public float spin;
}

/// <summary>A burst: <c>count</c> particles at <c>time</c> seconds into the effect, around a point up to <c>spread</c> metres from its origin.</summary>
public readonly record struct ParticleBurst(float time, int count, float spread = 0f);

/// <summary>
/// A simple particle effect: emits from its transform along +Z within a cone (180° is every direction),
/// simulates on scaled time in Update (so slow motion slows it and a pause freezes it), and draws as
/// camera-facing soft quads in the window. A one-shot effect destroys its object once its last particle dies.
/// </summary>
public sealed class ParticleSystem : Behaviour
{
    private Particle[] particles = new Particle[64];
    private int count;
    private float time;
    private float emitDebt;
    private int nextBurst;
    private bool playing, played;
    private uint seed = (uint)Interlocked.Increment(ref seeds) * 2654435761u;
    private static int seeds;

    public float duration { get; set; } = 1f;
    public bool loop { get; set; }
    public bool playOnAwake { get; set; } = true;
    /// <summary>Destroys the object once it has played and stopped (by itself, or by <see cref="Stop"/> for a loop) and its last particle died.</summary>
    public bool destroyWhenDone { get; set; } = true;
    public int maxParticles { get; set; } = 500;
    /// <summary>Particles per second while playing.</summary>
    public float emissionRate { get; set; }
    public ParticleBurst[] bursts { get; set; } = [];
    public Vector2 startLifetime { get; set; } = new(0.5f, 1f);
    public Vector2 startSpeed { get; set; } = new(1f, 2f);
    public Vector2 startSize { get; set; } = new(0.1f, 0.2f);
    /// <summary>Size at death as a multiple of the start size.</summary>
    public float endSizeFactor { get; set; } = 1f;
    /// <summary>Start colours are picked from these at random; the colour fades toward <see cref="endColor"/>.</summary>
    public Color[] startColors { get; set; } = [Color.White];
    public Color endColor { get; set; } = new(1, 1, 1, 0);
    public float coneAngle { get; set; } = 25f;
    /// <summary>Emits around the world's up instead of the object's +Z (smoke, flames, splashes rise whatever the spawn rotation).</summary>
    public bool emitUp { get; set; }
    /// <summary>Emission points lie up to this far from the origin.</summary>
    public float shapeRadius { get; set; }
    public Vector3 gravity { get; set; }
    /// <summary>Fraction of the speed lost per second.</summary>
    public float drag { get; set; }
    /// <summary>Added light (fire, sparks) rather than painted over (smoke, blood).</summary>
    public bool additive { get; set; }

    public bool isPlaying => playing;
    public int particleCount => count;
    public float elapsed => time;
    public ReadOnlySpan<Particle> Particles => particles.AsSpan(0, count);

    public override void Awake()
    {
        if (playOnAwake) Play();
    }

    public void Play()
    {
        playing = played = true;
        time = 0f;
        emitDebt = 1f; // a stream shows its first particle at once

        nextBurst = 0;
    }

    /// <summary>Stops emitting; live particles finish their lives.</summary>
    public void Stop() => playing = false;

    public void Clear() => count = 0;

    /// <summary>True while emitting or while any particle lives .</summary>
    public bool IsRunning() => playing || count > 0;

    public override void Update() => Simulate(Time.deltaTime);

    /// <summary>Advances the effect by dt seconds.</summary>
    public void Simulate(float dt)
    {
        if (dt <= 0f) return;
        if (playing)
        {
            time += dt;
            while (nextBurst < bursts.Length && bursts[nextBurst].time <= time)
            {
                var b = bursts[nextBurst++];
                Vector3 center = transform.position + RandomInSphere() * b.spread;
                Color tint = PickColor();
                for (int i = 0; i < b.count; i++) Spawn(center, tint);
            }
            if (emissionRate > 0f)
            {
                emitDebt += emissionRate * dt;
                while (emitDebt >= 1f)
                {
                    emitDebt -= 1f;
                    Spawn(transform.position + RandomInSphere() * shapeRadius, PickColor());
                }
            }
            if (time >= duration)
            {
                if (loop) { time -= duration; nextBurst = 0; }
                else playing = false;
            }
        }
        float keep = MathF.Max(0f, 1f - drag * dt);
        for (int i = 0; i < count; i++)
        {
            ref var p = ref particles[i];
            p.age += dt;
            if (p.age >= p.lifetime)
            {
                particles[i] = particles[--count];
                i--;
                continue;
            }
            p.velocity = (p.velocity + gravity * dt) * keep;
            p.position += p.velocity * dt;
        }
        if (played && !playing && count == 0 && destroyWhenDone) Destroy(gameObject);
    }

    /// <summary>Emits particles now, whether playing or not.</summary>
    public void Emit(int n)
    {
        for (int i = 0; i < n; i++) Spawn(transform.position + RandomInSphere() * shapeRadius, PickColor());
    }

    /// <summary>The colour and size of a particle at its age.</summary>
    public (Color color, float size) Look(in Particle p)
    {
        float t = p.lifetime > 0 ? p.age / p.lifetime : 1f;
        return (Color.Lerp(p.color, endColor, t), p.size * Mathx.LerpUnclamped(1f, endSizeFactor, t));
    }

    private void Spawn(Vector3 at, Color color)
    {
        if (count >= maxParticles) return;
        if (count == particles.Length) Array.Resize(ref particles, Math.Min(maxParticles, particles.Length * 2));
        Vector3 dir = RandomInCone();
        particles[count++] = new Particle
        {
            position = at,
            velocity = dir * Range(startSpeed),
            lifetime = MathF.Max(0.01f, Range(startLifetime)),
            size = Range(startSize),
            color = color,
            spin = Next() * 360f,
        };
    }

    private Color PickColor() => startColors.Length == 0 ? Color.White : startColors[Math.Min(startColors.Length - 1, (int)(Next() * startColors.Length))];

    private Vector3 RandomInCone()
    {
        float ang = coneAngle * Mathx.Deg2Rad;
        // Uniform over the spherical cap around +Z.
        float cosMin = MathF.Cos(MathF.Min(ang, MathF.PI));
        float z = 1f - Next() * (1f - cosMin);
        float r = MathF.Sqrt(MathF.Max(0f, 1f - z * z));
        float phi = Next() * MathF.Tau;
        return emitUp ? new Vector3(MathF.Cos(phi) * r, z, MathF.Sin(phi) * r) : transform.TransformDirection(new Vector3(MathF.Cos(phi) * r, MathF.Sin(phi) * r, z));
    }

    private Vector3 RandomInSphere()
    {
        for (int i = 0; i < 8; i++)
        {
            var v = new Vector3(Next() * 2 - 1, Next() * 2 - 1, Next() * 2 - 1);
            if (v.LengthSquared() <= 1f) return v;
        }
        return Vector3.Zero;
    }

    private float Range(Vector2 r) => r.X + (r.Y - r.X) * Next();

    // Effects use their own random numbers so they never shift the game's seeded sequence.
    private float Next()
    {
        seed ^= seed << 13; seed ^= seed >> 17; seed ^= seed << 5;
        return (seed & 0xFFFFFF) / 16777216f;
    }
}

/// <summary>The named effects, registered as prefabs: <c>Prefabs.Instantiate("Blood", point, rotation)</c>.</summary>
public static class Effects
{
    public static readonly string[] Names = ["Fireworks", "MuzzleFlash", "Blood", "Dust", "Smoke", "Fire", "WaterSplash"];

    public static void Register()
    {
        Prefabs.Register("Fireworks", Fireworks);
        Prefabs.Register("MuzzleFlash", MuzzleFlash);
        Prefabs.Register("Blood", Blood);
        Prefabs.Register("Dust", Dust);
        Prefabs.Register("Smoke", Smoke);
        Prefabs.Register("Fire", Fire);
        Prefabs.Register("WaterSplash", WaterSplash);
    }

    private static ParticleSystem Make(string name, Action<ParticleSystem> set)
    {
        var go = new GameObject(name);
        var ps = go.AddComponent<ParticleSystem>();
        set(ps);
        return ps;
    }

    /// <summary>Several coloured star bursts high above the origin, falling as they fade.</summary>
    public static GameObject Fireworks() => Make("Fireworks", p =>
    {
        p.duration = 2.6f;
        p.bursts = [new(0f, 90, 6f), new(0.5f, 90, 8f), new(1.1f, 110, 8f), new(1.7f, 90, 8f), new(2.2f, 120, 6f)];
        p.maxParticles = 700;
        p.coneAngle = 180f;
        p.startSpeed = new(5f, 9f);
        p.startLifetime = new(1.1f, 1.8f);
        p.startSize = new(0.35f, 0.6f);
        p.endSizeFactor = 0.3f;
        p.startColors = [Color.Hex(0xFF4E4E), Color.Hex(0xFFD34E), Color.Hex(0x5EE3FF), Color.Hex(0xB06BFF), Color.Hex(0x7CFF6B)];
        p.endColor = new Color(1f, 0.8f, 0.5f, 0f);
        p.gravity = new Vector3(0, -4f, 0);
        p.drag = 1.2f;
        p.additive = true;
    }).gameObject;

    /// <summary>A short bright flash and sparks forward along +Z.</summary>
    public static GameObject MuzzleFlash() => Make("MuzzleFlash", p =>
    {
        p.duration = 0.05f;
        p.bursts = [new(0f, 14)];
        p.coneAngle = 14f;
        p.startSpeed = new(2f, 8f);
        p.startLifetime = new(0.05f, 0.12f);
        p.startSize = new(0.08f, 0.22f);
        p.endSizeFactor = 1.8f;
        p.startColors = [Color.Hex(0xFFF2B0), Color.Hex(0xFFB648)];
        p.endColor = new Color(1f, 0.4f, 0.1f, 0f);
        p.additive = true;
    }).gameObject;

    /// <summary>Dark red droplets sprayed along +Z, falling.</summary>
    public static GameObject Blood() => Make("Blood", p =>
    {
        p.duration = 0.1f;
        p.bursts = [new(0f, 40)];
        p.coneAngle = 35f;
        p.startSpeed = new(1.5f, 4.5f);
        p.startLifetime = new(0.5f, 1.0f);
        p.startSize = new(0.05f, 0.14f);
        p.startColors = [Color.Hex(0x8E0A0A), Color.Hex(0xB01818), Color.Hex(0x6A0606)];
        p.endColor = new Color(0.4f, 0f, 0f, 0f);
        p.gravity = new Vector3(0, -9.81f, 0);
    }).gameObject;

    /// <summary>A low puff of tan dust (a bullet striking the ground).</summary>
    public static GameObject Dust() => Make("Dust", p =>
    {
        p.duration = 0.1f;
        p.bursts = [new(0f, 24)];
        p.coneAngle = 60f;
        p.startSpeed = new(0.6f, 2f);
        p.startLifetime = new(0.8f, 1.6f);
        p.startSize = new(0.2f, 0.5f);
        p.endSizeFactor = 3f;
        p.startColors = [new Color(0.72f, 0.62f, 0.45f, 0.7f), new Color(0.6f, 0.52f, 0.4f, 0.6f)];
        p.endColor = new Color(0.7f, 0.62f, 0.5f, 0f);
        p.gravity = new Vector3(0, -0.6f, 0);
        p.drag = 1.5f;
    }).gameObject;

    /// <summary>Grey smoke rising for a few seconds.</summary>
    public static GameObject Smoke() => Make("Smoke", p =>
    {
        p.duration = 3f;
        p.emissionRate = 14f;
        p.maxParticles = 120;
        p.coneAngle = 12f;
        p.shapeRadius = 0.2f;
        p.startSpeed = new(0.6f, 1.2f);
        p.startLifetime = new(2f, 3.5f);
        p.startSize = new(0.4f, 0.7f);
        p.endSizeFactor = 4f;
        p.startColors = [new Color(0.45f, 0.45f, 0.45f, 0.55f), new Color(0.35f, 0.35f, 0.36f, 0.5f)];
        p.endColor = new Color(0.6f, 0.6f, 0.6f, 0f);
        p.gravity = new Vector3(0.25f, 0.35f, 0);
        p.emitUp = true;
    }).gameObject;

    /// <summary>A burning flame that keeps going until stopped or destroyed.</summary>
    public static GameObject Fire() => Make("Fire", p =>
    {
        p.duration = 1f;
        p.loop = true;
        p.emissionRate = 60f;
        p.maxParticles = 160;
        p.coneAngle = 10f;
        p.shapeRadius = 0.3f;
        p.startSpeed = new(0.8f, 1.8f);
        p.startLifetime = new(0.5f, 1.0f);
        p.startSize = new(0.3f, 0.6f);
        p.endSizeFactor = 0.2f;
        p.startColors = [Color.Hex(0xFFC447), Color.Hex(0xFF7A1F), Color.Hex(0xFFE08A)];
        p.endColor = new Color(0.8f, 0.15f, 0.05f, 0f);
        p.gravity = new Vector3(0, 1.2f, 0);
        p.additive = true;
        p.emitUp = true;
    }).gameObject;

    /// <summary>White spray thrown up out of water.</summary>
    public static GameObject WaterSplash() => Make("WaterSplash", p =>
    {
        p.duration = 0.1f;
        p.bursts = [new(0f, 50)];
        p.coneAngle = 25f;
        p.shapeRadius = 0.15f;
        p.startSpeed = new(2.5f, 5f);
        p.startLifetime = new(0.6f, 1.1f);
        p.startSize = new(0.08f, 0.2f);
        p.startColors = [new Color(0.85f, 0.93f, 1f, 0.9f), new Color(0.7f, 0.85f, 0.95f, 0.8f)];
        p.endColor = new Color(0.8f, 0.9f, 1f, 0f);
        p.gravity = new Vector3(0, -9.81f, 0);
        p.emitUp = true;
    }).gameObject;
}
