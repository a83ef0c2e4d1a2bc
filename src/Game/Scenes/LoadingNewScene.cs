/*
 * Registers a builder that creates the LoadingNew controller and lays a dawn landscape, a dimmer,
 * the title and a fixed caption over black, with no progress to bind.
 */
using Scopebound.Engine;
using Scopebound.Game.Frontend;
using static Scopebound.Game.Scenes.ScreenPage;

namespace Scopebound.Game.Scenes;

/// <summary>The start screen that waits two seconds, then opens the menu.</summary>
public static class LoadingNewScene
{
    public static void Register() => SceneManager.Register(LoadingNew.SceneName, Build);

    private static void Build()
    {
        ControllerScene.Create<LoadingNew>();
        RaylibHost.ClearColor = Color.Black;
        Pic("Backdrop", ScreenArt.Landscape(Mood.Dawn), 0, 0, W, H, 0f);
        Pic("Dim", Art.Dimmer(0.2f), 0, 0, W, H, 1f);
        // 300 plus half of 680 is 640, the same centre line as the caption.
        Pic("Title", ScreenArt.Title(680, 356), 300, 140, 680, 356, 2f);
        Label("LoadingCaption", "LOADING...", 640, 600, LabelFont.Size(40), TextAnchor.MiddleCenter, Palette.Text, 3f, outline: 2);
    }
}
