using Scopebound.Engine;

namespace Scopebound.Game.Frontend;

/// <summary>
/// Stands in for the device's full-screen movie player, which this machine has no decoder for: a short
/// title sequence (the drawing layer shows the title over a dark landscape from <see cref="Progress"/>),
/// skippable with a tap or a key. When it ends it pauses and resumes the app, as the device's player did.
/// </summary>
public sealed class IntroMovie : Behaviour
{
    /// <summary>Length of the sequence in real seconds.</summary>
    public const float Length = 4f;

    public const string Title = "SCOPEBOUND";

    public string File { get; private set; } = "";
    public bool Playing { get; private set; }
    public bool Finished { get; private set; }

    /// <summary>Real seconds since the sequence started.</summary>
    public float Elapsed { get; private set; }

    /// <summary>0..1 through the sequence.</summary>
    public float Progress => Mathx.Clamp01(Elapsed / Length);

    public void Play(string file)
    {
        File = file;
        Elapsed = 0f;
        Playing = true;
        Finished = false;
    }

    public override void Update()
    {
        if (!Playing) return;
        // Movies run on the wall clock, not the game's scaled clock.
        Elapsed += Time.unscaledDeltaTime;
        bool skipped = Input.anyKeyDown;
        if (Elapsed >= Length || skipped) Stop();
    }

    private void Stop()
    {
        Playing = false;
        Finished = true;
        Runtime.RaiseApplicationPause(true);
        Runtime.RaiseApplicationPause(false);
    }
}
