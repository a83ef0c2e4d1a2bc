/*
 * Registers a build callback for the praise scene and, when it runs, lays out the page around a
 * LevelCompleteBefore controller. Build takes the builder and controller from
 * ResultScreenBuilder.Begin, fills the controller's element fields, and then starts two tweens on
 * the parent groups. Only the groups move, so the pop-up, its texts and the button keep their
 * bound places inside them.
 */
using System.Numerics;
using Scopebound.Engine;
using Scopebound.Game.Scenes;
using Scopebound.Game.State;

namespace Scopebound.Game.Hunt.Results;

/// <summary>The praise screen after a won mission.</summary>
public static class LevelCompleteBeforeScene
{
    public static void Register() => SceneManager.Register(LevelCompleteBefore.SceneName, Build);

    private static void Build()
    {
        // The controller's Start uses its element fields without null checks, so Build has to
        // assign all five of them.
        var (b, c, _, _) = ResultScreenBuilder.Begin<LevelCompleteBefore>(Mood.Dusk, 0.3f, "Backdrop", "Dim", camera: false);

        // The pop-up and its texts slide up together; the button slides in from the right.
        var popup = b.Obj("PopupGroup");
        c.Popup = b.Tex("Popup", popup);
        // A top edge of page height minus 688 sets the 688-high picture flush with the bottom of
        // the page.
        Views.Bind(c.Popup, PopupPicture, 0, DesignPage.Height - 688, 1280, 688, 2f);
        c.PopUpText1 = b.Label("PopUpText1", popup);
        Views.Text(c.PopUpText1, 512, 320, 4f, TextAnchor.MiddleLeft, Palette.Gold, outline: 2);
        c.PopupText = b.Label("PopupText", popup);
        Views.Text(c.PopupText, 512, 392, 4f, TextAnchor.MiddleLeft, Palette.Text, bold: false, outline: 0);

        c.BottomFrame = b.Tex("BottomFrame");
        Views.Bind(c.BottomFrame, FramePicture, 0, DesignPage.Height - 77, 1280, 77, 3f);
        var button = b.Obj("ContinueGroup");
        c.ContinueBtn = b.Tex("ContinueBtn", button);
        // Measured from the top, the lower edge lies at 0.96 of the page height, which is the 0.04
        // from the bottom used in the normalised point below.
        Views.Bind(c.ContinueBtn, () => Art.Button(280, 84, "CONTINUE", ButtonStyle.Primary, IconKind.Play), 0.73f * DesignPage.Width, 0.96f * DesignPage.Height - 84, 280, 84, 5f);
        // Its place is the screen's own normalised point (0.73, 0.04), kept exact.
        c.ContinueBtn.transform.localPosition = new Vector3(0.73f, 0.04f, 5f);

        // Group offsets are in page fractions: 0.9 of a page down and 0.4 to the right. Both
        // tweens end at zero, where the children stand exactly as bound.
        popup.transform.position = new Vector3(0f, -0.9f, 0f);
        button.transform.position = new Vector3(0.4f, 0f, 0f);
        var slide = new TweenArgs { time = LevelCompleteBefore.SlideSeconds, ease = Ease.EaseInExpo };
        Tween.MoveTo(popup.gameObject, Vector3.Zero, slide);
        Tween.MoveTo(button.gameObject, Vector3.Zero, new TweenArgs { time = slide.time, ease = slide.ease });
    }

    // A wide panel with the trophy at its left; the praise texts sit to the right of it.
    private static Texture PopupPicture() => Art.Get("praise-popup", 1280, 688, p =>
    {
        var panel = Art.Panel(1120, 420, PanelStyle.Glass, "TARGET DOWN");
        ScreenArt.Blit(p, panel, 80, 64);
        float cx = 300, cy = 290;
        var burst = ScreenArt.Burst(420);
        ScreenArt.Blit(p, burst, (int)(cx - 210), (int)(cy - 210));
        Art.DrawIcon(p, IconKind.Badge, cx - 110, cy - 120, 220, null);
        // The stars start at x 205, 269 and 333; the middle one is raised 10, to y 372 against
        // 382.
        for (int i = 0; i < 3; i++) Art.DrawIcon(p, IconKind.Star, cx - 95 + i * 64, cy + 92 - (i == 1 ? 10 : 0), 54, null);
        // A short accent under the heading.
        p.RoundedRect(512, 237, 140, 4, 2, Palette.Accent.WithAlpha(0.8f));
    });

    private static Texture FramePicture() => Art.Get("praise-frame", 1280, 77, p =>
    {
        p.RoundedRect(-1, 0, 1282, 78, 0, Paints.Vertical(Color.Hex(0x1C2430, 0.95f), Color.Hex(0x0C1016, 0.98f), 0, 77));
        p.RoundedRect(-1, 0, 1282, 3, 0, Palette.Accent);
    });
}
