using System.Numerics;
using Scopebound.Engine;
using Scopebound.Game.Scenes;
using Scopebound.Game.State;

namespace Scopebound.Game.Frontend;

/// <summary>The loading relay "Loading 1" and the start screen "Loading": one picture, the staged progress.</summary>
public static class LoadingScene
{
    public static void Register() => SceneManager.Register(LoadingNew1.SceneName, Build<LoadingNew1>);

    /// <summary>The start screen "Loading" (registered in its own place among the start screens).</summary>
    public static void RegisterStartScreen() => SceneManager.Register(Loading.SceneName, Build<Loading>);

    // The bar's track on the design page.
    private const float BarX = 240, BarY = 580, BarW = 800, BarH = 30;

    /// <summary>The title, the bar and the percentage, bound to the staged progress.</summary>
    private static void Build<T>() where T : StagedLoading, new()
    {
        var b = new ScreenBuilder(typeof(T).Name);
        var c = b.Root.AddComponent<T>();
        RaylibHost.ClearColor = Color.Black;
        Views.Bind(b.Tex("Backdrop"), () => ScreenArt.Landscape(Mood.Dawn), 0, 0, DesignPage.Width, DesignPage.Height, 0f);
        Views.Bind(b.Tex("Dim"), () => Art.Dimmer(0.2f), 0, 0, DesignPage.Width, DesignPage.Height, 1f);
        c.TitleInLoading = b.Tex("TitleInLoading");
        Views.Bind(c.TitleInLoading, () => ScreenArt.Title(680, 356), 300, 120, 680, 356, 2f);
        Views.Text(b.Label("LoadingCaption", text: "LOADING"), BarX + 4, BarY - 22, 3f, TextAnchor.MiddleLeft, Palette.TextDim, 64, outline: 0);
        Views.Bind(b.Tex("LoadingTrack"), () => Art.Bar((int)BarW, (int)BarH, 0f, Palette.Accent), BarX, BarY, BarW, BarH, 3f);
        var fill = b.Tex("LoadingFill");
        Views.Bind(fill, () => Art.BarFill((int)BarW - 8, (int)BarH - 8, Palette.Accent), BarX + 4, BarY + 4, BarW - 8, BarH - 8, 4f);
        c.PercentageNumber = b.Label("PercentageNumber");
        Views.Text(c.PercentageNumber, BarX + BarW, BarY - 26, 5f, TextAnchor.MiddleRight, Palette.Text, outline: 2);

        var bar = new GameObject("LoadingBar");
        bar.transform.localScale = c.LoadingBarScale;
        c.LoadingBar = bar;
        var view = bar.AddComponent<LoadingBarView>();
        view.Fill = fill;
        view.FullSize = new Vector2(BarW - 8, BarH - 8);
    }
}
