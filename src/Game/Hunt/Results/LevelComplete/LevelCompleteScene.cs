/*
 * Registers a build function for the level-complete scene and lays its page out in design units of
 * 1280 by 800. Build creates each element, stores it in the matching LevelComplete field and binds
 * a picture or text view to it. LevelComplete.Start later sizes, hides and fills these elements
 * without null checks, so a field left unset here fails there. Tex pairs an element with its view,
 * while Band, Footer and Disc paint pictures through Art.Get. Last, the elements that take part in
 * the reveal are handed to ResultRevealView.
 */
using Scopebound.Engine;
using Scopebound.Game.State;
using Scopebound.Game.Scenes;

namespace Scopebound.Game.Hunt.Results;

/// <summary>The level-complete screen: the player's picture at the left, the rewards panel at the right, buttons in the footer.</summary>
public static class LevelCompleteScene
{
    /// <summary>
    /// Build is only handed over here, not run, so this has to happen before the scene is loaded by
    /// that name.
    /// </summary>
    public static void Register() => SceneManager.Register(LevelComplete.SceneName, Build);

    private static void Build()
    {
        var (b, c, bg, blackBg) = ResultScreenBuilder.Begin<LevelComplete>(Mood.Dusk, 0.45f, "BG", "BlackBg", playerPicture: true);
        (c.BG, c.BlackBg) = (bg, blackBg);
        c.HelpImg = Tex(b, "HelpImg", Band, 6, 210, 1268, 380, 2f);

        c.Texts = b.Group("Texts");
        Views.Text(b.Label("Heading", c.Texts, "MISSION COMPLETE"), 640, 48, 9f, color: Palette.Gold, fontDivisor: 28, outline: 3);

        // The player's picture, painted for the picture number the screen draws as it starts.
        c.SelMaleChar = Tex(b, "SelMaleChar", () => ScreenArt.Portrait(1, c.randomnumber, 482, 228), 0, 245, 965, 455, 3f);
        // The picture is a delegate because randomnumber is drawn in LevelComplete.Start; reading
        // it during the build would give 0 each time. It is painted at half size, 482 by 225 for
        // 965 by 450.
        c.SelFemaleChar = Tex(b, "SelFemaleChar", () => ScreenArt.Portrait(2, c.randomnumber, 482, 225), 0, 250, 965, 450, 3f);
        c.MaleChar = Tex(b, "MaleChar", () => ScreenArt.Bust(1, c.randomnumber, 300), 110, 300, 300, 300, 3f);
        c.FeamleChar = Tex(b, "FeamleChar", () => ScreenArt.Bust(2, c.randomnumber, 300), 110, 300, 300, 300, 3f);

        // The rewards panel and everything on it.
        var results = b.Obj("Results");
        c.InObjTex = Tex(b, "InObjTex", () => ScreenArt.Glow(342, 218, Palette.AccentLight.WithAlpha(0.5f)), 556, 218, 684, 436, 3f, results);
        c.MissionBg = Tex(b, "MissionBg", () => Art.Panel(676, 472, PanelStyle.Dark, "REWARDS"), 560, 200, 676, 472, 4f, results);
        // Depth orders the panel's layers: glow 3, panel 4, bars 5, icons and captions 6, shine 7,
        // amounts 8, bursts 9. A new element needs a depth that fits between these.
        c.Move1 = Tex(b, "Move1", () => ScreenArt.Strip(512, 31, Palette.Accent.WithAlpha(0.55f)), 642, 272, 512, 31, 5f, results);
        c.Move3 = Tex(b, "Move3", () => Art.Panel(512, 164, PanelStyle.Glass), 642, 300, 512, 164, 5f, results);
        c.Move2 = Tex(b, "Move2", () => ScreenArt.Strip(512, 31, new Color(1f, 0.95f, 0.8f, 0.45f)), 642, 326, 512, 31, 7f, results);
        // The shine starts fully transparent, so it stays unseen until an animation raises its
        // alpha.
        c.Move2.color = Color.White.WithAlpha(0f);

        // Caption, icon and amount share a group, so showing or hiding CashObj affects the row as
        // a unit.
        c.CashObj = b.Group("CashObj", results);
        c.LevelCashTex = Tex(b, "LevelCashTex", () => Art.Icon(IconKind.Cash, 85), 668, 306, 85, 70, 6f, c.CashObj);
        Views.Text(b.Label("CashCaption", c.CashObj, "CASH EARNED"), 770, 341, 6f, TextAnchor.MiddleLeft, Palette.TextDim, 58, outline: 0);
        c.CashText = b.Label("CashText", c.CashObj);
        var cashText = Views.Text(c.CashText, 1140, 341, 8f, TextAnchor.MiddleRight, Palette.Cash, outline: 2);
        // The sign is added only in the view. The label's own text stays a bare number, so a
        // payment of 50 is stored as "50" and drawn as "+50".
        cashText.Format = s => "+" + s;
        // Shorter than the half second between stages, so the cash count ends before the badges
        // row appears.
        cashText.CountSeconds = 0.45f;

        c.BadgeObj = b.Group("BadgeObj", results);
        c.LevelBadeTex = Tex(b, "LevelBadeTex", () => Art.Icon(IconKind.Badge, 44), 688, 400, 44, 45, 6f, c.BadgeObj);
        Views.Text(b.Label("BadgesCaption", c.BadgeObj, "BADGES EARNED"), 770, 423, 6f, TextAnchor.MiddleLeft, Palette.TextDim, 58, outline: 0);
        c.BadgesText = b.Label("BadgesText", c.BadgeObj);
        var badgeText = Views.Text(c.BadgesText, 1140, 423, 8f, TextAnchor.MiddleRight, Palette.Gold, outline: 2);
        badgeText.Format = s => "+" + s;
        badgeText.CountSeconds = 0.3f;

        // The totals show the interface totals, which a rewarded video refreshes.
        c.TotalScoreUi = b.Label("TotalScoreUi");
        c.TotalBadgesTexUi = b.Label("TotalBadgesTexUi");
        // These two labels get no view and so draw nothing, but LevelComplete writes, shows and
        // hides them, so they must exist.
        c.CashTextui = b.Label("CashTextui");
        c.BadgesTextui = b.Label("BadgesTextui");
        c.TotalScoreTextObj = b.Group("TotalScoreTextObj", results);
        var totals = c.TotalScoreTextObj;
        c.TotalCashTex = Tex(b, "TotalCashTex", () => Disc(IconKind.Cash, Color.Hex(0x1F7A35)), 598, 484, 143, 144, 6f, totals);
        Views.Text(b.Label("TotalCashCaption", totals, "TOTAL CASH"), 752, 520, 6f, TextAnchor.MiddleLeft, Palette.TextDim, 64, outline: 0);
        c.TotalScore = b.Label("TotalScore", totals);
        var total = Views.Text(c.TotalScore, 752, 560, 6f, TextAnchor.MiddleLeft, Palette.Text, outline: 0);
        // The drawn total follows TotalScoreUi, not this label's own text, because UpdateCash
        // rewrites only TotalScoreUi.
        total.LiveText = () => c.TotalScoreUi.Text;
        total.CountSeconds = 0.6f;
        // Counts up from the total before this payment: with a total of 1250 and 200 earned it
        // starts at 1050. Text that is not a whole number starts the count at 0.
        total.CountFrom = () => int.TryParse(c.TotalScore.Text, out int n) ? n - c.CashEarned : 0;
        c.TotalBadgesTex = Tex(b, "TotalBadgesTex", () => Disc(IconKind.Badge, Color.Hex(0x6B3FA0)), 906, 485, 143, 143, 6f, totals);
        Views.Text(b.Label("TotalBadgesCaption", totals, "TOTAL BADGES"), 1060, 520, 6f, TextAnchor.MiddleLeft, Palette.TextDim, 64, outline: 0);
        c.TotalBadges = b.Label("TotalBadges", totals);
        Views.Text(c.TotalBadges, 1060, 560, 6f, TextAnchor.MiddleLeft, Palette.Text, outline: 0).LiveText = () => c.TotalBadgesTexUi.Text;

        c.Effect1 = Tex(b, "Effect1", () => ScreenArt.Burst(256), 770, 114, 256, 256, 9f, results);
        // Centred on the cash amount's line: 251 plus half of 180 is 341, the y of CashText.
        // Effect3 does the same for the badges, 333 + 90 = 423.
        c.Effect2 = Tex(b, "Effect2", () => ScreenArt.Burst(256), 1000, 251, 180, 180, 9f, results);
        c.Effect3 = Tex(b, "Effect3", () => ScreenArt.Burst(256), 1000, 333, 180, 180, 9f, results);

        // The share pop-up across the top.
        c.PopupObj = b.Group("PopupObj");
        Tex(b, "SharePanel", () => Art.Panel(820, 110, PanelStyle.Light), 230, 92, 820, 110, 10f, c.PopupObj);
        c.PopText = Tex(b, "PopText", () => ScreenArt.ShareCard(116, 152), 236, 72, 116, 152, 11f, c.PopupObj);
        c.NewPopupText = b.Label("NewPopupText", c.PopupObj);
        Views.Text(c.NewPopupText, 372, 147, 11f, TextAnchor.MiddleLeft, Palette.InkText, bold: false, outline: 0);

        // Footer and buttons.
        c.Footer = Tex(b, "Footer", Footer, 0, 700, 1280, 100, 12f);
        c.ShareBtn = Tex(b, "ShareBtn", () => Art.Button(274, 86, "SHARE", ButtonStyle.Info), 40, 707, 274, 86, 13f);
        // Centred on the page, as 503 plus half of 274 is 640.
        c.ContinueBtnTex = Tex(b, "ContinueBtnTex", () => Art.Button(274, 86, "CONTINUE", ButtonStyle.Primary, IconKind.Play), 503, 707, 274, 86, 13f);
        // A sprite rather than a texture, because LevelComplete.Update finds this button by the
        // name of the sprite hit on release.
        c.NextBtn = b.Sprite("NextBtn");
        Views.Bind(c.NextBtn, () => Art.Button(244, 72, "NEXT", ButtonStyle.Success), 1016, 714, 244, 72, 13f).OnScreen = true;

        var show = b.Root.AddComponent<ResultRevealView>();
        show.Results = results;
        show.Pictures = [c.SelMaleChar, c.SelFemaleChar, c.MaleChar, c.FeamleChar];
        show.Effects = [c.Effect1, c.Effect2, c.Effect3];
        show.Rows = [c.CashText, c.BadgesText, c.TotalScore];
        show.Popup = c.PopupObj;
        show.Continue = c.ContinueBtnTex;
        show.Move2 = c.Move2;
        show.Move3 = c.Move3;
        // Passed as functions so that the view reads the current flag; both flags are still false
        // while the scene is being built.
        show.Move2Animating = () => c.Move2Animating;
        show.Move3Animating = () => c.Move3Animating;
    }

    /// <summary>
    /// Creates a named element, binds its picture to a rectangle given in design units, and returns
    /// it for the caller to store. Without a parent it belongs to no group, so hiding a group
    /// leaves it alone.
    /// </summary>
    internal static ScreenElement Tex(ScreenBuilder b, string name, Func<Texture> picture, float x, float y, float w, float h, float depth, ScreenElement? parent = null)
    {
        var e = b.Tex(name, parent);
        Views.Bind(e, picture, x, y, w, h, depth);
        return e;
    }

    internal static Texture Band() => Art.Get("lc-band", 1268, 380, p =>
    {
        p.RoundedRect(0, 0, 1268, 380, 0, Paints.Vertical(new Color(0, 0, 0, 0.05f), new Color(0, 0, 0, 0.35f), 0, 380));
        p.RoundedRect(0, 0, 1268, 2, 0, Palette.Accent.WithAlpha(0.5f));
        // The lower line starts at 378 so that its 2 units end exactly on the 380 edge.
        p.RoundedRect(0, 378, 1268, 2, 0, Palette.Accent.WithAlpha(0.5f));
    });

    internal static Texture Footer() => Art.Get("lc-footer", 1280, 100, p =>
    {
        // Drawn one unit past the left, right and bottom edges, which keeps the shape's own border
        // out of the 1280 by 100 picture.
        p.RoundedRect(-1, 0, 1282, 101, 0, Paints.Vertical(Color.Hex(0x1C2430, 0.95f), Color.Hex(0x0C1016, 0.98f), 0, 100));
        p.RoundedRect(-1, 0, 1282, 3, 0, Palette.Accent);
    });

    /// <summary>A big round badge with an icon, for the totals.</summary>
    internal static Texture Disc(IconKind icon, Color disc) => Art.Get("disc|" + icon + "|" + disc, 144, 144, p =>
    {
        // A shadow set 4 units off the disc's centre; it ends at 76 + 66 = 142, still inside the
        // 144 picture.
        p.Circle(72, 76, 66, new Color(0, 0, 0, 0.4f));
        // The gradient runs from 6 to 138, the disc's own extent: 72 minus and plus the radius of
        // 66.
        p.Circle(72, 72, 66, Paints.Vertical(Color.Lerp(disc, Color.White, 0.25f), disc, 6, 138));
        p.Ring(72, 72, 63, 5, Color.Lerp(disc, Color.White, 0.45f));
        Art.DrawIcon(p, icon, 30, 30, 84, null);
    });
}
