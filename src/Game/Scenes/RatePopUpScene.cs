/*
 * Builds the rating page: a backdrop with a way back to the menu, and a hidden pop-up with five
 * stars and two buttons. RatePopHandler on the root holds the pop-up object, while
 * RatePopUp_Quilmar on the pop-up itself holds the stars and buttons. Pop-up depths are counted
 * from Depth, which keeps their order when it is moved.
 */
using Scopebound.Engine;
using Scopebound.Game.Frontend;
using Scopebound.Game.Services;
using Scopebound.Game.State;

namespace Scopebound.Game.Scenes;

/// <summary>"RatePopUp": the star-rating pop-up over the menu's landscape, offered when the scene starts.</summary>
public static class RatePopUpScene
{
    public const string Name = SceneNames.RatePopUp;
    private const float Depth = 30f;

    public static void Register() => SceneManager.Register(Name, Build);

    private static void Build()
    {
        var b = new ScreenBuilder("RatePage");
        DesignPage.Camera();
        Views.Bind(b.Obj("RateBackdrop"), FrontendArt.MenuBackdrop, 0, 0, 1280, 800, -10).Cover = true;
        BackToMenu.Add(b);
        var handler = b.Root.AddComponent<RatePopHandler>();

        var popUp = b.Obj("RatePopObj", shown: false);
        handler.RatePopObj = popUp;
        var rate = popUp.gameObject.AddComponent<RatePopUp_Quilmar>();
        Views.Bind(b.Sprite("RateDim", popUp), () => Art.Dimmer(0.6f), 0, 0, 1280, 800, Depth).OnScreen = true;
        Views.Bind(b.Sprite("RatePanel", popUp), () => KitArt.Dialog(720, 460, "RATE US", ""), 280, 150, 720, 460, Depth + 0.1f).OnScreen = true;
        Views.Text(b.Label("RateText", popUp, "Enjoying the hunt? Tell us with a few stars."), 640, 280, Depth + 1, fontDivisor: 48);
        for (int i = 0; i < 5; i++)
        {
            // Stars are 96 wide with gaps of 16: the first starts at 370 and the last at 818,
            // ending at 914 inside the panel's right edge of 1000.
            float x = 370 + i * 112;
            // The object's name is the star's index, "0" to "4", matching its place in rate.Stars;
            // keep the two in step.
            var star = b.Obj(i.ToString(), popUp);
            Views.Bind(star, () => ServicesArt.Star(96, false), x, 330, 96, 96, Depth + 1).OnScreen = true;
            star.gameObject.AddComponent<OnClickRate>().button = star;
            // The filled star is a child at the same place, one depth higher, so it hides the
            // empty star while shown.
            Views.Bind(b.Obj("Filled", star), () => ServicesArt.Star(96, true), x, 330, 96, 96, Depth + 2).OnScreen = true;
            rate.Stars.Add(star);
        }
        rate.RateButton = b.Sprite("RateButton", popUp, shown: false);
        Views.Bind(rate.RateButton, () => Art.Button(300, 84, "RATE US", ButtonStyle.Success, IconKind.Star), 490, 480, 300, 84, Depth + 1).OnScreen = true;
        // Shares its place and depth with RateButton, and both start hidden; showing the two at
        // once would overlap them.
        rate.ThankYouButton = b.Sprite("ThankYouButton", popUp, shown: false);
        Views.Bind(rate.ThankYouButton, () => Art.Button(300, 84, "THANK YOU", ButtonStyle.Primary), 490, 480, 300, 84, Depth + 1).OnScreen = true;
    }
}
