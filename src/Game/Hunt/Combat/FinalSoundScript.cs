/*
 * Polls a stored signal each Update and plays the clip when it reaches 1, with a MusicOn value of
 * 0 counting as on.
 */
using System.Numerics;
using Scopebound.Engine;
using Scopebound.Game.State;

namespace Scopebound.Game.Hunt;

/// <summary>The kill shot's sound, once per kill shot while music is on.</summary>
public sealed class FinalSoundScript : Behaviour
{
    public AudioSource? Audio;
    public AudioClip? FinalSound;
    public bool TempBool;

    /// <summary>
    /// Clears a signal left from an earlier hunt, which would otherwise play at once.
    /// </summary>
    public override void Start() => PrefsStore.SetInt(PrefKeys.ForSoundBultGngToHitAnim, 0);

    public override void Update()
    {
        if (TempBool || PrefsStore.GetInt(PrefKeys.ForSoundBultGngToHitAnim) < 1 || PrefsStore.GetInt(PrefKeys.MusicOn) != 0) return;
        TempBool = true;
        if (Audio == null || !Audio.isActiveAndEnabled) return;
        Audio.clip = FinalSound;
        Audio.Play();
    }
}
