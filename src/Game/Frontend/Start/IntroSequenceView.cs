using System.Numerics;
using Scopebound.Engine;
using Scopebound.Game.Scenes;
using Scopebound.Game.State;

namespace Scopebound.Game.Frontend;

/// <summary>
/// Draws the title sequence from the movie's progress (real seconds): the night landscape comes up from black
/// at once and drifts, the title rises and fades in, and the end dims only halfway, so the cut to the menu
/// (while it builds, the last frame stays up) shows no black gap.
/// </summary>
public sealed class IntroSequenceView : Behaviour
{
    public ScreenElement? Landscape, Title, Fade, Skip;

    private Vector3 landscapeAt, titleAt;

    public override void Start()
    {
        if (Landscape != null) landscapeAt = Landscape.transform.position;
        if (Title != null) titleAt = Title.transform.position;
    }

    public override void LateUpdate()
    {
        var movie = GetComponent<VideoPlay>()?.Movie;
        float t = movie == null ? 0f : movie.Elapsed;
        float len = IntroMovie.Length;
        if (Landscape != null) Landscape.transform.position = landscapeAt + new Vector3(0.04f * t / len, 0f, 0f);
        if (Title != null)
        {
            float k = Smooth(0.2f, 1.2f, t);
            Title.color = Color.White.WithAlpha(k);
            Title.View!.Scale = 0.9f + 0.1f * k;
            Title.transform.position = titleAt - new Vector3(0f, 0.03f * (1f - k), 0f);
        }
        if (Skip != null) Skip.color = Color.White.WithAlpha(0.95f * Smooth(0.2f, 0.6f, t));
        if (Fade != null) Fade.color = Color.White.WithAlpha(MathF.Max(1f - Smooth(0f, 0.3f, t), 0.5f * Smooth(len - 0.4f, len, t)));
    }

    private static float Smooth(float from, float to, float t)
    {
        float k = Mathx.Clamp01((t - from) / (to - from));
        return k * k * (3f - 2f * k);
    }
}
