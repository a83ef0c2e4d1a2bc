using System.Numerics;
using Scopebound.Engine;

namespace Scopebound.Game.State;

/// <summary>The press feedback of a sprite button: a punch of the hit object and the click sound.</summary>
public static class ButtonPunch
{
    public static readonly Vector3 Amount = new(0.1f, 0.1f, 0f);
    public const float Duration = 0.5f;
    public const string ClickSound = "click";

    /// <summary>True when sound effects are on ("SoundOn" 0 means on).</summary>
    public static bool SoundOn => PrefsStore.GetInt("SoundOn") == 0;

    /// <summary>Punch-scales the hit object by 0.1 × 0.1 over 0.5 s (through <see cref="ScreenEffects"/>, which tests may watch).</summary>
    public static void Punch(GameObject hit) => ScreenEffects.Punch(hit, Amount.XY(), Duration);

    /// <summary>Plays the click once when sound is on: the given clip (or the bank's click) through the given source (or the shared one).</summary>
    public static void Click(AudioSource? source = null, AudioClip? clip = null)
    {
        if (!SoundOn) return;
        var c = clip ?? SoundBank.Get(ClickSound);
        if (c == null) return;
        (source == null ? SoundBank.SharedSource() : source).PlayOneShot(c);
    }

    /// <summary>Punch and click together.</summary>
    public static void Press(GameObject hit, AudioSource? source = null, AudioClip? clip = null)
    {
        Punch(hit);
        Click(source, clip);
    }
}
