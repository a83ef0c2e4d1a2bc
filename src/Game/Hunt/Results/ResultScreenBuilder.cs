using Scopebound.Engine;
using Scopebound.Game.Scenes;
using Scopebound.Game.State;

namespace Scopebound.Game.Hunt.Results;

/// <summary>What every result screen's builder starts with: the page and its controller, the black screen, the dimmed landscape.</summary>
public static class ResultScreenBuilder
{
    /// <summary>
    /// A page named for <typeparamref name="T"/> with the controller on its root, a black screen camera (or only
    /// the black clear colour), the player's picture loaders on the screens that show it, and the landscape of
    /// <paramref name="mood"/> over the whole page under a dimmer.
    /// </summary>
    public static (ScreenBuilder b, T c, ScreenElement backdrop, ScreenElement dim) Begin<T>(Mood mood, float dimming,
        string backdropName, string dimName, bool camera = true, bool playerPicture = false) where T : Behaviour, new()
    {
        var b = new ScreenBuilder(typeof(T).Name);
        var c = b.Root.AddComponent<T>();
        if (camera) DesignPage.Camera(Color.Black);
        else RaylibHost.ClearColor = Color.Black;
        if (playerPicture) Frontend.PictureLoaders.AddToResultScreen();
        var backdrop = b.Tex(backdropName);
        Views.Bind(backdrop, () => ScreenArt.Landscape(mood), 0, 0, DesignPage.Width, DesignPage.Height, 0f);
        var dim = b.Tex(dimName);
        Views.Bind(dim, () => Art.Dimmer(dimming), 0, 0, DesignPage.Width, DesignPage.Height, 1f);
        return (b, c, backdrop, dim);
    }
}
