/*
 * Registers and builds the fail scene: it places the hint panel, the two totals and NEXT, and
 * hands those the LevelFail controller drives to its fields. The total labels start without text
 * because the controller writes the sums in Start and again on each Update. NEXT is parented to a
 * group so that the slide moves the group and leaves the button's own place alone.
 */
using Scopebound.Engine;
using Scopebound.Game.Scenes;
using Scopebound.Game.State;

namespace Scopebound.Game.Hunt.Results;

/// <summary>The level-fail screen: the hint pop-up, the unchanged totals and the NEXT that slides in.</summary>
public static class LevelFailScene
{
    public static void Register() => SceneManager.Register(LevelFail.SceneName, Build);

    private static void Build()
    {
        var (b, c, _, _) = ResultScreenBuilder.Begin<LevelFail>(Mood.Storm, 0.3f, "Backdrop", "Dim");
        Views.Text(b.Label("Heading", text: "MISSION FAILED"), 640, 78, 5f, color: Palette.Danger, fontDivisor: 26, outline: 3);

        c.Popup = b.Tex("Popup");
        Views.Bind(c.Popup, () => Art.Panel(927, 270, PanelStyle.Dark, "HINT"), 176, 140, 927, 270, 2f);
        c.PopupText = b.Label("PopupText");
        Views.Text(c.PopupText, 640, 298, 4f, color: Palette.Text, bold: false, outline: 0);
        // Created without a placement of its own; it must still exist, since the controller's
        // Start writes the hint to it as well as to PopupText.
        c.FailHintCanvas = b.Label("FailHintCanvas");

        c.TotalCashTex = b.Tex("TotalCashTex");
        Views.Bind(c.TotalCashTex, () => LevelCompleteScene.Disc(IconKind.Cash, Color.Hex(0x1F7A35)), 330, 456, 143, 144, 3f);
        Views.Text(b.Label("TotalCashCaption", text: "TOTAL CASH"), 490, 496, 4f, TextAnchor.MiddleLeft, Palette.TextDim, 60, outline: 0);
        c.TotalScore = b.Label("TotalScore");
        Views.Text(c.TotalScore, 490, 540, 4f, TextAnchor.MiddleLeft, Palette.Text, outline: 1);
        c.TotalBadgesTex = b.Tex("TotalBadgesTex");
        Views.Bind(c.TotalBadgesTex, () => LevelCompleteScene.Disc(IconKind.Badge, Color.Hex(0x6B3FA0)), 700, 456, 143, 143, 3f);
        Views.Text(b.Label("TotalBadgesCaption", text: "TOTAL BADGES"), 860, 496, 4f, TextAnchor.MiddleLeft, Palette.TextDim, 60, outline: 0);
        c.TotalBadges = b.Label("TotalBadges");
        Views.Text(c.TotalBadges, 860, 540, 4f, TextAnchor.MiddleLeft, Palette.Text, outline: 1);

        // NEXT sits in `next`, which slides in from x 30.
        c.next = b.Group("next");
        // The controller recognises a released sprite by comparing it with this element's name, so
        // another sprite of the same name would also trigger NEXT.
        c.NextBtn = b.Sprite("NextBtn", c.next);
        Views.Bind(c.NextBtn, () => Art.Button(244, 72, "NEXT", ButtonStyle.Primary, IconKind.Play), 1006, 700, 244, 72, 6f).OnScreen = true;
        Tween.MoveFromX(c.next.gameObject, LevelFail.NextSlideFromX, new TweenArgs { time = LevelFail.NextSlideSeconds, ease = Ease.EaseOutSine });
    }
}
