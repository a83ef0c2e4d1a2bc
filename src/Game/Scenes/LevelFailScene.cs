/*
 * Builds the level-fail page from pictures and labels at fixed places on the design page. Register
 * hands Build to the scene manager, and Build creates the LevelFail controller before laying out
 * the page. Elements taken from the controller, such as c.Popup, tie the layout to it, while those
 * given a plain string name are scenery.
 */
using Scopebound.Engine;
using Scopebound.Game.Frontend;
using Scopebound.Game.Hunt.Results;
using static Scopebound.Game.Scenes.ScreenPage;

namespace Scopebound.Game.Scenes;

/// <summary>The level-fail screen: the hint pop-up, the unchanged totals and the NEXT that slides in.</summary>
public static class LevelFailScene
{
    public static void Register() => SceneManager.Register(LevelFail.SceneName, Build);

    private static void Build()
    {
        var c = ControllerScene.Create<LevelFail>();
        OrthoCamera(Color.Black);
        Pic("Backdrop", ScreenArt.Landscape(Mood.Storm), 0, 0, W, H, 0f);
        Pic("Dim", Art.Dimmer(0.3f), 0, 0, W, H, 1f);
        Label("Heading", "MISSION FAILED", 640, 78, LabelFont.Size(26), TextAnchor.MiddleCenter, Palette.Danger, 5f, outline: 3);

        Pic(c.Popup, Art.Panel(927, 270, PanelStyle.Dark, "HINT"), 176, 140, 2f);
        // The panel runs from x 176 to 1103, so x 640 centres the text; y 298 sits a little below
        // its middle at 275, clear of the HINT title.
        var hint = Label(c.PopupText, 640, 298, TextAnchor.MiddleCenter, Palette.Text, 4f, bold: false);
        // The anchor only places the text block; this centres the lines within it.
        hint.GetComponent<GuiText>()!.alignment = TextAlignment.Center;

        Pic(c.TotalCashTex, LevelCompleteScene.Disc(IconKind.Cash, Color.Hex(0x1F7A35)), 330, 456, 3f);
        Label("TotalCashCaption", "TOTAL CASH", 490, 496, LabelFont.Size(60), TextAnchor.MiddleLeft, Palette.TextDim, 4f);
        Label(c.TotalScore, 490, 540, TextAnchor.MiddleLeft, Palette.Text, 4f, outline: 1);
        Pic(c.TotalBadgesTex, LevelCompleteScene.Disc(IconKind.Badge, Color.Hex(0x6B3FA0)), 700, 456, 3f);
        Label("TotalBadgesCaption", "TOTAL BADGES", 860, 496, LabelFont.Size(60), TextAnchor.MiddleLeft, Palette.TextDim, 4f);
        Label(c.TotalBadges, 860, 540, TextAnchor.MiddleLeft, Palette.Text, 4f, outline: 1);

        // NEXT sits in `next`, which slides in from x 30.
        var next = Group(c.next.Name);
        ScreenItemView.Bind(next, c.next);
        // Being a child of the group, the button travels with it when the tween moves the group.
        SpriteButton(c.NextBtn.Name, Art.Button(244, 72, "NEXT", ButtonStyle.Primary, IconKind.Play), 1006, 700, 244, 72, 6f, next.transform, c.NextBtn);
        Tween.MoveFromX(next, LevelFail.NextSlideFromX, new TweenArgs { time = LevelFail.NextSlideSeconds, ease = Ease.EaseOutSine });
    }
}
