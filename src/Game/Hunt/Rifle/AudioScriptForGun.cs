/*
 * Chooses the hunt's music from stored preferences: Start plays the first piece, and Update polls
 * the shot count that Gun.Shoot raises to change to the second. A MusicOn value of 0 means music
 * is on.
 */
using System.Numerics;
using Scopebound.Engine;
using Scopebound.Game.State;

namespace Scopebound.Game.Hunt;

/// <summary>The hunt's music: one piece before the first shot, another after it, silent while the kill shot flies.</summary>
public sealed class AudioScriptForGun : Behaviour
{
    public AudioSource? Audio;
    public AudioClip? PreBulletSound, PostBulletSound;
    private bool switched;

    public override void Start()
    {
        // A count left from an earlier hunt would make Update change the piece before any shot.
        PrefsStore.SetInt(PrefKeys.NofBulletsHiTTotally, 0);
        Audio = GetComponent<AudioSource>();
        if (Audio != null && PrefsStore.GetInt(PrefKeys.MusicOn) == 0 && PreBulletSound != null)
        {
            Audio.clip = PreBulletSound;
            Audio.Play();
        }
    }

    public override void Update()
    {
        if (Audio == null) return;
        if (!switched && PrefsStore.GetInt(PrefKeys.NofBulletsHiTTotally) > 0 && PrefsStore.GetInt(PrefKeys.MusicOn) == 0)
        {
            // Latched even when there is no second piece; the first then simply plays on.
            switched = true;
            if (PostBulletSound != null)
            {
                Audio.clip = PostBulletSound;
                Audio.Play();
            }
        }
        if (PrefsStore.GetInt(PrefKeys.ForSoundBultGngToHitAnim) > 0 && Audio.isPlaying) Audio.Stop();
    }
}
