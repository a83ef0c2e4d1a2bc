using Scopebound.Engine;
using Scopebound.Game.State;

namespace Scopebound.Game.Hunt.Results;

/// <summary>The result screens' sound cues; the audio layer plays them through <see cref="Player"/>.</summary>
public static class ResultSounds
{
    public const string Effect1Sound = "Effect1Sound";
    public const string Effect2Sound = "Effect2Sound";
    public const string ButtonActionSound = "ButtonActionSound";

    /// <summary>Plays a cue by name; null until an audio layer sets it.</summary>
    public static Action<string>? Player { get; set; }

    /// <summary>The sound bank's clip for each cue: the reveal's coin and win, the buttons' click.</summary>
    public static string ClipOf(string cue) => cue switch
    {
        Effect1Sound => "coin",
        Effect2Sound => "win",
        _ => "click",
    };

    /// <summary>The game's player: the cue's clip through the sound bank's shared source.</summary>
    public static void PlayFromBank(string cue) => SoundBank.PlayOneShot(ClipOf(cue));

    /// <summary>Plays the cue when sound is on ("SoundOn" 0).</summary>
    public static void Play(string cue)
    {
        if (PrefsStore.GetInt(PrefKeys.SoundOn) != 0) return;
        Player?.Invoke(cue);
    }
}
