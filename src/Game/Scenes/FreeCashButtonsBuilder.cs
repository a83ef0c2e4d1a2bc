/*
 * Lays out a two-by-two grid of social buttons in a given area and returns the SocialButtonEvents
 * component that holds them. Add walks the Buttons table, working out a cell for each row, and
 * binds the sprite there to a picture drawn by Card. Table order decides both the cell and the
 * index in socialButtons, so the two cannot drift apart.
 */
using Scopebound.Engine;
using Scopebound.Game.Services;
using Scopebound.Game.State;

namespace Scopebound.Game.Scenes;

/// <summary>The four free-cash buttons of "socialbtns", two by two inside the page's area, in the flag keys' order.</summary>
public static class FreeCashButtonsBuilder
{
    /// <summary>
    /// Position matters here: row i becomes socialButtons[i], so reordering the rows changes which
    /// index each button answers to.
    /// </summary>
    private static readonly (string name, string label, IconKind icon, ButtonStyle style)[] Buttons =
    [
        ("LikeBtn", "LIKE OUR PAGE", IconKind.Star, ButtonStyle.Primary),
        ("SubscribeBtn", "SUBSCRIBE", IconKind.Video, ButtonStyle.Danger),
        ("FollowBtn", "FOLLOW US", IconKind.Plus, ButtonStyle.Info),
        ("PhotosBtn", "SEE OUR PHOTOS", IconKind.Scope, ButtonStyle.Success),
    ];

    public static SocialButtonEvents Add(ScreenBuilder b, Rect area)
    {
        var events = b.Root.AddComponent<SocialButtonEvents>();
        // One 40-unit gap is taken off each dimension before halving: a 1000 by 600 area gives
        // cards of 480 by 280.
        float w = (area.width - 40) / 2, h = (area.height - 40) / 2;
        events.socialButtons = new ScreenElement[Buttons.Length];
        for (int i = 0; i < Buttons.Length; i++)
        {
            var (name, label, icon, style) = Buttons[i];
            // The remainder picks the column and the integer quotient the row: with 480 by 280
            // cards, index 3 lands 520 right of and 320 below the area's corner.
            float x = area.x + (i % 2) * (w + 40), y = area.y + (i / 2) * (h + 40);
            var button = b.Sprite(name);
            Views.Bind(button, () => Card((int)w, (int)h, label, icon, style), x, y, w, h, 2).OnScreen = true;
            events.socialButtons[i] = button;
        }
        return events;
    }

    // A card with the button on top and the reward under it.
    private static Texture Card(int w, int h, string label, IconKind icon, ButtonStyle style) => Art.Get("svc-freecash|" + w + "|" + h + "|" + label, w, h, p =>
    {
        var (body, lip) = Art.StyleColors(style);
        p.Shadow(6, 10, w - 12, h - 14, 26, 10, new Color(0, 0, 0, 0.5f));
        p.RoundedRect(4, 4, w - 8, h - 10, 26, lip);
        // The body starts level with the lip but is 6 pixels shorter, which leaves a strip of lip
        // colour showing along the bottom edge.
        p.RoundedRect(4, 4, w - 8, h - 16, 26, Paints.Vertical(Color.Lerp(body, Color.White, 0.15f), body, 4, h - 16));
        Art.DrawIcon(p, icon, 26, h * 0.5f - 46, 84, Color.White);
        p.Text(label, 124, 18, w - 140, h * 0.45f, 30, Color.White, TextAnchor.MiddleLeft, true, 2, lip);
        Art.DrawIcon(p, IconKind.Cash, 124, h * 0.52f, 44, Palette.Gold);
        p.Text("+1000", 176, h * 0.48f, w - 190, 56, 34, Color.White, TextAnchor.MiddleLeft, true, 3, lip);
    });
}
