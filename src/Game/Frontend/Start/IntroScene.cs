using Scopebound.Engine;
using Scopebound.Game.Scenes;
using Scopebound.Game.State;

namespace Scopebound.Game.Frontend;

/// <summary>The start screen with the start-up movie: the title sequence stands in for it.</summary>
public static class IntroScene
{
    public static void Register() => SceneManager.Register(VideoPlay.SceneName, Build);

    private static void Build()
    {
        var b = new ScreenBuilder(nameof(VideoPlay));
        b.Root.AddComponent<VideoPlay>();
        RaylibHost.ClearColor = Color.Black;
        var view = b.Root.AddComponent<IntroSequenceView>();
        // The landscape is a little larger than the page so it can drift.
        view.Landscape = b.Tex("Landscape");
        Views.Bind(view.Landscape, () => ScreenArt.Landscape(Mood.Night, 800, 500), -60, -40, DesignPage.Width + 120, DesignPage.Height + 75, 0f);
        view.Title = b.Tex("Title");
        Views.Bind(view.Title, () => ScreenArt.Title(680, 356), 300, 190, 680, 356, 2f);
        view.Skip = b.Label("SkipHint", text: "Tap to skip");
        // Big and bright enough to read over the night sky.
        Views.Text(view.Skip, DesignPage.Width - 40, DesignPage.Height - 44, 3f, TextAnchor.MiddleRight, Color.White, 36, bold: true, outline: 2);
        view.Fade = b.Tex("Fade");
        Views.Bind(view.Fade, () => Art.Solid(Color.Black), 0, 0, DesignPage.Width, DesignPage.Height, 9f);
    }
}
