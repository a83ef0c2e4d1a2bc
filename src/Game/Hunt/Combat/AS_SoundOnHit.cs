/*
 * Plays one randomly picked clip when the effect starts, then resets the pitch every frame so a
 * sound already playing follows changes in the time scale.
 */
using System.Numerics;
using Scopebound.Engine;
using Scopebound.Game.State;

namespace Scopebound.Game.Hunt;

/// <summary>An impact effect's sound, its pitch following the time scale.</summary>
public sealed class AS_SoundOnHit : Behaviour
{
    public AudioSource? audiosource;
    public AudioClip[] Sounds = [];

    private bool Ready => audiosource != null && Sounds.Length > 0;

    public override void Start()
    {
        if (!Ready) return;
        // The floor holds in slow motion: time scale 0.2 gives pitch 0.5, while 1 gives 1.
        audiosource!.pitch = MathF.Max(Time.timeScale, 0.5f);
        if (audiosource.isActiveAndEnabled) audiosource.PlayOneShot(Sounds[Rng.Range(0, Sounds.Length)], 1f);
    }

    public override void Update()
    {
        if (Ready) audiosource!.pitch = MathF.Max(Time.timeScale, 0.5f);
    }
}
