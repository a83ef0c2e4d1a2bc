using System.Numerics;
using Scopebound.Engine;
using Scopebound.Game.Frontend;
using static Scopebound.Game.Scenes.ScreenPage;

namespace Scopebound.Game.Scenes;

/// <summary>The start screen with the start-up movie: the title sequence stands in for it.</summary>
public static class IntroScene
{
    public static void Register() => SceneManager.Register(VideoPlay.SceneName, Build);

    private static void Build()
    {
        ControllerScene.Create<VideoPlay>();
        RaylibHost.ClearColor = Color.Black;
        var view = new GameObject("TitleSequence").AddComponent<IntroSequenceView>();
        // The landscape is a little larger than the page so it can drift.
        view.Landscape = Pic("Landscape", ScreenArt.Landscape(Mood.Night, 800, 500), -60, -40, W + 120, H + 75, 0f);
        view.Title = Pic("Title", ScreenArt.Title(680, 356), 300, 190, 680, 356, 2f);
        view.Skip = Label("SkipHint", "Tap to skip", W - 30, H - 30, LabelFont.Size(64), TextAnchor.MiddleRight, Palette.TextDim, 3f, bold: false);
        view.Fade = Pic("Fade", Art.Solid(Color.Black), 0, 0, W, H, 9f);
    }
}

/// <summary>
/// Draws the title sequence from the movie's progress (real seconds): the night landscape fades up from black
/// and drifts, the title rises and fades in, and everything fades to black at the end.
/// </summary>
public sealed class IntroSequenceView : Behaviour
{
    public GuiTexture? Landscape, Title, Fade;
    public GuiText? Skip;

    private Vector3 landscapeAt, titleAt;
    private Rect titleInset;

    public override void Start()
    {
        if (Landscape != null) landscapeAt = Landscape.transform.position;
        if (Title != null)
        {
            titleAt = Title.transform.position;
            titleInset = Title.pixelInset;
        }
    }

    public override void LateUpdate()
    {
        var movie = FindObjectOfType<VideoPlay>()?.Movie;
        float t = movie == null ? 0f : movie.Elapsed;
        float len = IntroMovie.Length;
        if (Landscape != null) Landscape.transform.position = landscapeAt + new Vector3(0.04f * t / len, 0f, 0f);
        if (Title != null)
        {
            float k = Smooth(0.6f, 1.8f, t);
            Title.color = Color.White.WithAlpha(k);
            float s = 0.9f + 0.1f * k;
            var r = titleInset;
            Title.pixelInset = new Rect(r.width * (1f - s) / 2f, r.height * (1f - s) / 2f, r.width * s, r.height * s);
            Title.transform.position = titleAt - new Vector3(0f, 0.03f * (1f - k), 0f);
        }
        if (Skip != null) Skip.color = Palette.TextDim.WithAlpha(0.8f * Smooth(1.2f, 2f, t));
        if (Fade != null) Fade.color = Color.Black.WithAlpha(MathF.Max(1f - Smooth(0f, 0.8f, t), Smooth(len - 0.5f, len, t)));
    }

    private static float Smooth(float from, float to, float t)
    {
        float k = Mathx.Clamp01((t - from) / (to - from));
        return k * k * (3f - 2f * k);
    }
}
