/*
 * Builds the login page and wires it to its controller. Build adds LoginSceneCalls to the
 * builder's root, then stores each button, link, toggle and the loading overlay in its fields. Box
 * makes the two agreement toggles, which differ only in name and height on the page. Handling of
 * taps and logins is not set up here beyond filling those fields.
 */
using Scopebound.Engine;
using Scopebound.Game.Frontend;
using Scopebound.Game.Services;
using Scopebound.Game.State;

namespace Scopebound.Game.Scenes;

/// <summary>"LoginPage": guest, Twitter and Facebook logins behind the privacy and user-agreement boxes.</summary>
public static class LoginPageScene
{
    public const string Name = SceneNames.LoginPage;

    public static void Register() => SceneManager.Register(Name, Build);

    private static void Build()
    {
        var b = new ScreenBuilder("LoginPage");
        var c = b.Root.AddComponent<LoginSceneCalls>();
        DesignPage.Camera();
        Views.Bind(b.Obj("LoginBackdrop"), FrontendArt.MenuBackdrop, 0, 0, 1280, 800, -10).Cover = true;
        Views.Bind(b.Obj("LoginPanel"), () => Art.Panel(620, 640, PanelStyle.Dark, "SIGN IN"), 330, 70, 620, 640, 1).OnScreen = true;

        c.GuestBtn = b.Sprite("GuestBtn");
        Views.Bind(c.GuestBtn, () => Art.Button(420, 84, "PLAY AS GUEST", ButtonStyle.Success, IconKind.Play), 430, 170, 420, 84, 2).OnScreen = true;
        c.TwitterBtn = b.Sprite("TwitterBtn");
        Views.Bind(c.TwitterBtn, () => Art.Button(420, 84, "TWITTER", ButtonStyle.Info), 430, 276, 420, 84, 2).OnScreen = true;
        c.FacebookBtn = b.Sprite("FacebookBtn");
        Views.Bind(c.FacebookBtn, () => Art.Button(420, 84, "FACEBOOK", ButtonStyle.Primary), 430, 382, 420, 84, 2).OnScreen = true;
        // Checked once per build, so a change of the setting shows only when the scene is built
        // again.
        if (ServicesSettings.SandboxOn)
        {
            // The social logins answer from the test sandbox: say so on them.
            Views.Bind(b.Obj("TwitterTest"), () => ServicesArt.TestBadge(92, 32, "TEST"), 792, 266, 92, 32, 3).OnScreen = true;
            // The badge spans x 792 to 884 and starts at y 372, so it overhangs the button's top
            // right corner (850, 382); depth 3 puts it over the button at 2.
            Views.Bind(b.Obj("FacebookTest"), () => ServicesArt.TestBadge(92, 32, "TEST"), 792, 372, 92, 32, 3).OnScreen = true;
        }

        c.privacyPolicyCheckbox = Box(b, "privacyPolicyCheckbox", 500);
        c.PrivacyLink = b.Label("PrivacyLink", text: "I agree to the Privacy Policy");
        // The label is anchored at its middle, so y 530 is the box's top 500 plus half its height
        // of 60. The second row follows the same sum: 570 + 30 = 600.
        Views.Text(c.PrivacyLink, 500, 530, 2, TextAnchor.MiddleLeft, fontDivisor: 48);
        c.userAgreementCheckbox = Box(b, "userAgreementCheckbox", 570);
        c.AgreementLink = b.Label("AgreementLink", text: "I agree to the User Agreement");
        Views.Text(c.AgreementLink, 500, 600, 2, TextAnchor.MiddleLeft, fontDivisor: 48);

        // The dimmer and panel are children of this hidden object, so showing it brings up both;
        // depths 20 and 21 lie above the rest of the page built here.
        c.Loading = b.Obj("Loading", shown: false);
        Views.Bind(b.Obj("LoadingDim", c.Loading), () => Art.Dimmer(0.6f), 0, 0, 1280, 800, 20).OnScreen = true;
        Views.Bind(b.Obj("LoadingPanel", c.Loading), () => KitArt.Dialog(420, 180, "", "Loading...", 32), 430, 310, 420, 180, 21).OnScreen = true;
        BackToMenu.Add(b);
    }

    /// <summary>
    /// Makes one toggle whose y is the top edge of its box. The tick is a whole ticked box at the
    /// same place, half a depth higher, so it covers the empty one while shown.
    /// </summary>
    private static AgreementToggle Box(ScreenBuilder b, string name, float y)
    {
        var group = b.Obj(name);
        var toggle = group.gameObject.AddComponent<AgreementToggle>();
        toggle.Box = b.Sprite(name + "Box", group);
        Views.Bind(toggle.Box, () => ServicesArt.CheckBox(60, false), 420, y, 60, 60, 2).OnScreen = true;
        toggle.Tick = b.Obj(name + "Tick", group);
        Views.Bind(toggle.Tick, () => ServicesArt.CheckBox(60, true), 420, y, 60, 60, 2.5f).OnScreen = true;
        return toggle;
    }
}
