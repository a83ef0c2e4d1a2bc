using System.Numerics;
using Scopebound.Engine;
using Scopebound.Game.Frontend;
using static Scopebound.Game.Scenes.ScreenPage;

namespace Scopebound.Game.Scenes;

/// <summary>The loading relay "Loading 1".</summary>
public static class LoadingScene
{
    public static void Register() => SceneManager.Register(LoadingNew1.SceneName, () => Build(ControllerScene.Create<LoadingNew1>()));

    // The bar's track on the design page.
    private const float BarX = 240, BarY = 580, BarW = 800, BarH = 30;

    /// <summary>The loading screen's picture: the title, the bar and the percentage, bound to the staged progress.</summary>
    public static void Build(StagedLoading c)
    {
        RaylibHost.ClearColor = Color.Black;
        Pic("Backdrop", ScreenArt.Landscape(Mood.Dawn), 0, 0, W, H, 0f);
        Pic("Dim", Art.Dimmer(0.2f), 0, 0, W, H, 1f);
        Pic(c.TitleInLoading, ScreenArt.Title(680, 356), 300, 120, 2f);
        Label("LoadingCaption", "LOADING", BarX + 4, BarY - 22, LabelFont.Size(64), TextAnchor.MiddleLeft, Palette.TextDim, 3f);
        Pic("LoadingTrack", Art.Bar((int)BarW, (int)BarH, 0f, Palette.Accent), BarX, BarY, BarW, BarH, 3f);
        var fill = Pic("LoadingFill", Art.BarFill((int)BarW - 8, (int)BarH - 8, Palette.Accent), BarX + 4, BarY + 4, BarW - 8, BarH - 8, 4f);
        Label(c.PercentageNumber, BarX + BarW, BarY - 26, TextAnchor.MiddleRight, Palette.Text, 5f, outline: 2);

        var bar = new GameObject("LoadingBar");
        bar.transform.localScale = c.LoadingBarScale;
        c.LoadingBar = bar;
        var view = bar.AddComponent<LoadingBarView>();
        view.Fill = fill;
        view.DesignRect = new Rect(BarX + 4, BarY + 4, BarW - 8, BarH - 8);
    }
}

/// <summary>Stretches the bar's fill to the bar object's x scale (0..1 of the track).</summary>
public sealed class LoadingBarView : Behaviour
{
    public GuiTexture? Fill;
    /// <summary>The full fill on the design page, from the top left.</summary>
    public Rect DesignRect;

    public override void LateUpdate()
    {
        if (Fill == null) return;
        float k = Mathx.Clamp01(transform.localScale.X);
        var r = DesignRect;
        var at = ScreenPage.Point(r.x, r.y + r.height);
        Fill.transform.position = new Vector3(at.X, at.Y, Fill.transform.position.Z);
        float h = r.height * Screen.height / ScreenPage.H;
        float w = r.width * k * Screen.width / ScreenPage.W;
        Fill.enabled = w >= 1f;
        // Never narrower than it is high, so the round ends keep their shape.
        Fill.pixelInset = new Rect(0f, 0f, MathF.Max(w, MathF.Min(h, w * 4f)), h);
    }
}
