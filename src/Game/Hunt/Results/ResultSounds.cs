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

    /// <summary>Plays the cue when sound is on ("SoundOn" 0).</summary>
    public static void Play(string cue)
    {
        if (PrefsStore.GetInt(PrefKeys.SoundOn) != 0) return;
        Player?.Invoke(cue);
    }
}
