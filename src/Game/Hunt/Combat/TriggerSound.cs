/*
 * Gives the object its own audio source in Awake and plays it when a matching object enters the
 * trigger. Clip and volume are copied once, so later changes to those fields do not reach the
 * source.
 */
using System.Numerics;
using Scopebound.Engine;
using Scopebound.Game.State;

namespace Scopebound.Game.Hunt;

/// <summary>Plays a sound when an object with one of two tags enters its trigger.</summary>
public sealed class TriggerSound : Behaviour
{
    public string tagName1 = "", tagName2 = "";
    public AudioClip? triggerSound;
    public float soundVolume = 1f;
    public AudioSource? triggerAudioSource;

    public override void Awake()
    {
        triggerAudioSource = gameObject.AddComponent<AudioSource>();
        triggerAudioSource.playOnAwake = false;
        triggerAudioSource.clip = triggerSound;
        triggerAudioSource.loop = false;
        triggerAudioSource.volume = soundVolume;
    }

    public override void OnTriggerEnter(Collider other)
    {
        var go = other.gameObject;
        // An object on layer 2 is ignored whatever its tag; otherwise either tag is enough.
        if (go.layer == 2 || (go.tag != tagName1 && go.tag != tagName2)) return;
        if (triggerAudioSource != null && triggerAudioSource.isActiveAndEnabled && triggerAudioSource.clip != null) triggerAudioSource.Play();
    }
}
