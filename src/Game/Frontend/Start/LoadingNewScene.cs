/*
 * Registers a builder for the waiting screen, whose pictures stay still while the LoadingNew
 * component on the root does the timing and the scene change.
 */
using Scopebound.Engine;
using Scopebound.Game.Scenes;
using Scopebound.Game.State;

namespace Scopebound.Game.Frontend;

/// <summary>The start screen that waits two seconds, then opens the menu.</summary>
public static class LoadingNewScene
{
    public static void Register() => SceneManager.Register(LoadingNew.SceneName, Build);

    private static void Build()
    {
        var b = new ScreenBuilder(nameof(LoadingNew));
        b.Root.AddComponent<LoadingNew>();
        RaylibHost.ClearColor = Color.Black;
        Views.Bind(b.Tex("Backdrop"), () => ScreenArt.Landscape(Mood.Dawn), 0, 0, DesignPage.Width, DesignPage.Height, 0f);
        // Depth 1 lays the dimmer over the backdrop at 0 but under the title and caption.
        Views.Bind(b.Tex("Dim"), () => Art.Dimmer(0.2f), 0, 0, DesignPage.Width, DesignPage.Height, 1f);
        // On the 1280-wide page, x = 300 centres the title: (1280 - 680) / 2.
        Views.Bind(b.Tex("Title"), () => ScreenArt.Title(680, 356), 300, 140, 680, 356, 2f);
        Views.Text(b.Label("LoadingCaption", text: "LOADING..."), 640, 600, 3f, color: Palette.Text, fontDivisor: 40, outline: 2);
    }
}
