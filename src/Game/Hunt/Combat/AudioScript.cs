/*
 * Starts the scene's music once, on the audio source it is given.
 */
using System.Numerics;
using Scopebound.Engine;
using Scopebound.Game.State;

namespace Scopebound.Game.Hunt;

/// <summary>A scene's music, when music is on.</summary>
public sealed class AudioScript : Behaviour
{
    public AudioSource? Audio;
    public AudioClip? MenuAudio;
    public bool TempBool;

    public override void Start()
    {
        // A stored 0 means music is on; any other value leaves it unstarted.
        if (PrefsStore.GetInt(PrefKeys.MusicOn) != 0 || Audio == null || MenuAudio == null || !Audio.isActiveAndEnabled) return;
        Audio.clip = MenuAudio;
        Audio.Play();
    }
}
