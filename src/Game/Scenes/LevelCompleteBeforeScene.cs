/*
 * Lays out the praise screen when the scene manager runs the registered builder. The controller
 * comes first, because the pictures and texts are bound to its items. The pop-up and the button
 * hang under two groups that start displaced, and tweening those groups to zero brings their
 * children to the places given here.
 */
using System.Numerics;
using Scopebound.Engine;
using Scopebound.Game.Hunt.Results;
using static Scopebound.Game.Scenes.ScreenPage;

namespace Scopebound.Game.Scenes;

/// <summary>The praise screen after a won mission.</summary>
public static class LevelCompleteBeforeScene
{
    public static void Register() => SceneManager.Register(LevelCompleteBefore.SceneName, Build);

    private static void Build()
    {
        var c = ControllerScene.Create<LevelCompleteBefore>();
        RaylibHost.ClearColor = Color.Black;
        Pic("Backdrop", ScreenArt.Landscape(Mood.Dusk), 0, 0, W, H, 0f);
        Pic("Dim", Art.Dimmer(0.3f), 0, 0, W, H, 1f);

        // The pop-up and its texts slide up together; the button slides in from the right.
        var popup = Group("PopupGroup");
        // Page heights are normalised, so -0.9 starts the group nearly a full page low. Zero is
        // the resting place, which is why the tween below targets it.
        popup.transform.position = new Vector3(0f, -0.9f, 0f);
        Pic(c.Popup, PopupPicture(), 0, H - 688, 2f, popup.transform);
        Label(c.PopUpText1, 0, 0, TextAnchor.MiddleLeft, Palette.Gold, 4f, popup.transform, bold: true, outline: 2);
        Label(c.PopupText, 0, 0, TextAnchor.MiddleLeft, Palette.Text, 4f, popup.transform, bold: false);

        Pic(c.BottomFrame, FramePicture(), 0, H - 77, 3f);
        var button = Group("ContinueGroup");
        button.transform.position = new Vector3(0.4f, 0f, 0f);
        Pic(c.ContinueBtn, Art.Button(280, 84, "CONTINUE", ButtonStyle.Primary, IconKind.Play), 0, 0, 5f, button.transform);

        var slide = new TweenArgs { time = LevelCompleteBefore.SlideSeconds, ease = Ease.EaseInExpo };
        Tween.MoveTo(popup, Vector3.Zero, slide);
        Tween.MoveTo(button, Vector3.Zero, new TweenArgs { time = slide.time, ease = slide.ease });
    }

    // A wide panel with the trophy at its left; the praise texts sit to the right of it.
    private static Texture PopupPicture() => Art.Get("praise-popup", 1280, 688, p =>
    {
        var panel = Art.Panel(1120, 420, PanelStyle.Glass, "TARGET DOWN");
        // The 1120 wide panel at x 80 leaves 80 on both sides of the 1280 wide picture.
        ScreenArt.Blit(p, panel, 80, 64);
        float cx = 300, cy = 290;
        var burst = ScreenArt.Burst(420);
        ScreenArt.Blit(p, burst, (int)(cx - 210), (int)(cy - 210));
        Art.DrawIcon(p, IconKind.Badge, cx - 110, cy - 120, 220, null);
        // The stars start at x 205, 269 and 333, and the middle one sits 10 higher to form a small
        // arch.
        for (int i = 0; i < 3; i++) Art.DrawIcon(p, IconKind.Star, cx - 95 + i * 64, cy + 92 - (i == 1 ? 10 : 0), 54, null);
        // A short accent under the heading.
        p.RoundedRect(512, 237, 140, 4, 2, Palette.Accent.WithAlpha(0.8f));
    });

    private static Texture FramePicture() => Art.Get("praise-frame", 1280, 77, p =>
    {
        // Starting at -1 and running 1282 wide keeps the side edges outside the 1280 wide picture,
        // so no edge shows there.
        p.RoundedRect(-1, 0, 1282, 78, 0, Paints.Vertical(Color.Hex(0x1C2430, 0.95f), Color.Hex(0x0C1016, 0.98f), 0, 77));
        p.RoundedRect(-1, 0, 1282, 3, 0, Palette.Accent);
    });
}
