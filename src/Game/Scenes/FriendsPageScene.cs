/*
 * Registers and builds the friends page, which joins two handlers on one root: one gets the login
 * and invite buttons, the other the scrolling list. Build only prepares the list's containers and
 * a row factory; Row makes a single friend's entry when that factory is called with an index.
 */
using Scopebound.Engine;
using Scopebound.Game.Frontend;
using Scopebound.Game.Services;
using Scopebound.Game.State;

namespace Scopebound.Game.Scenes;

/// <summary>"FriendsPage": Facebook login, the friends who use the game and the invitation button.</summary>
public static class FriendsPageScene
{
    public const string Name = SceneNames.FriendsPage;
    public const int VisibleRows = 6;

    public static void Register() => SceneManager.Register(Name, Build);

    private static void Build()
    {
        var b = new ScreenBuilder("FriendsPage");
        var requests = b.Root.AddComponent<FacebookRequestFriendsHandler>();
        var list = b.Root.AddComponent<FacebookFriendsHandler>();
        DesignPage.Camera();
        Views.Bind(b.Obj("FriendsBackdrop"), FrontendArt.MenuBackdrop, 0, 0, 1280, 800, -10).Cover = true;
        Views.Bind(b.Obj("FriendsPanel"), () => Art.Panel(760, 600, PanelStyle.Dark, "FRIENDS"), 260, 60, 760, 600, 1).OnScreen = true;
        if (ServicesSettings.SandboxOn)
            Views.Bind(b.Obj("FriendsTest"), () => ServicesArt.TestBadge(200, 40, "TEST SANDBOX"), 800, 84, 200, 40, 3).OnScreen = true;

        requests.m_FacebookLoginButton = b.Sprite("FacebookLoginBtn");
        Views.Bind(requests.m_FacebookLoginButton, () => Art.Button(380, 84, "LOG IN", ButtonStyle.Primary), 450, 320, 380, 84, 2).OnScreen = true;
        // Created hidden, unlike the login button, so it stays out of sight until something shows
        // it.
        requests.m_FacebookRequestButton = b.Sprite("FacebookRequestBtn", shown: false);
        Views.Bind(requests.m_FacebookRequestButton, () => Art.Button(380, 80, "INVITE FRIENDS", ButtonStyle.Success, IconKind.Plus), 450, 680, 380, 80, 2).OnScreen = true;

        // The scroll view has to exist first because Content is created as its child.
        list.ScrollView = b.Obj("ScrollView");
        list.Content = b.Obj("Content", list.ScrollView);
        // The lambda keeps the builder and the list, and Row reads list.Content at call time, so
        // Content must be set before a row is requested.
        list.RowTemplate = i => Row(b, list, i);
        BackToMenu.Add(b);
    }

    // A row of the list: the picture at the left, the name beside it; rows past the panel are not drawn.
    private static UserItem Row(ScreenBuilder b, FacebookFriendsHandler list, int i)
    {
        // Later rows are still created and returned with their UserItem, only hidden, so callers
        // get an item for indexes past the limit too.
        var row = b.Obj("Friend" + i, list.Content, shown: i < VisibleRows);
        var item = row.gameObject.AddComponent<UserItem>();
        // Rows are 76 high with a pitch of 84, leaving 8 between them. Row 5 spans 570 to 646,
        // inside the panel that ends at 660; row 6 would reach 730.
        float y = 150 + i * 84;
        Views.Bind(b.Obj("FriendBg" + i, row), () => Art.Panel(680, 76, PanelStyle.Glass), 300, y, 680, 76, 2).OnScreen = true;
        item.ProfilePicture = b.Obj("ProfilePicture" + i, row);
        var picture = Views.Bind(item.ProfilePicture, () => ServicesArt.Avatar(64), 314, y + 6, 64, 64, 3);
        picture.OnScreen = true;
        picture.Stretch = true;
        item.Name = b.Label("FriendName" + i, row);
        // Half of the 76-high row is 38, so the middle-left anchor centres the name vertically
        // beside the picture.
        Views.Text(item.Name, 396, y + 38, 3, TextAnchor.MiddleLeft, fontDivisor: 42);
        return item;
    }
}
