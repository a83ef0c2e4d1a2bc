/*
 * Builds the bonus result screen once its scene is loaded and hands the pieces to the
 * `BonusLevelComplete` component that drives them. `Register` ties the scene name to `Build`,
 * which creates pictures, labels and groups on the design page and stores them in the component's
 * fields. The component then pays the reward and switches elements on and off, while a
 * `ResultRevealView` gets the same elements and reads the component's animation flags. A field
 * left unset here would fail in the component's `Start` or during the reveal, since most of them
 * are used there without a null check.
 */
using Scopebound.Engine;
using Scopebound.Game.Scenes;
using Scopebound.Game.State;

namespace Scopebound.Game.Hunt.Results;

/// <summary>
/// "SnowModeBonusLevelComplete": the bonus result, in the level-complete screen's look. The player's picture at
/// the left, the rewards panel at the right (animals killed, cash earned, the totals), the bursts of the
/// reveal, the footer with Continue and Next. It holds <see cref="BonusLevelComplete"/>, the pay table.
/// </summary>
public static class BonusLevelCompleteScene
{
    public static void Register() => SceneManager.Register(BonusLevelComplete.SceneName, Build);

    /// <summary>
    /// Forwards to the level-complete scene's helper, so both result screens place their pictures
    /// by the same rules.
    /// </summary>
    private static ScreenElement Tex(ScreenBuilder b, string name, Func<Texture> picture, float x, float y, float w, float h, float depth, ScreenElement? parent = null) =>
        LevelCompleteScene.Tex(b, name, picture, x, y, w, h, depth, parent);

    private static void Build()
    {
        // The component comes back with the builder, so the fields can be filled while the
        // elements are created; the other two results are not needed here.
        var (b, c, _, _) = ResultScreenBuilder.Begin<BonusLevelComplete>(Mood.Dawn, 0.45f, "BG", "BlackBg", playerPicture: true);
        c.StripesObj = b.Group("StripesObj");
        Tex(b, "Stripes", LevelCompleteScene.Band, 6, 210, 1268, 380, 2f, c.StripesObj);

        c.Texts = b.Group("Texts");
        Views.Text(b.Label("Heading", c.Texts, "BONUS COMPLETE"), 640, 48, 9f, color: Palette.Gold, fontDivisor: 28, outline: 3);

        // The player's picture, painted for the picture number the last level-complete screen drew.
        int image = PrefsStore.GetInt(PrefKeys.ImageNumber);
        // Both characters' portraits are built, and the component's `Start` passes them to
        // `ResultPicture` for display. The painted size is about half the placed one, 482 by 228
        // against 965 by 455, and the picture number is read once so that the four pictures agree.
        c.SelMaleChar = Tex(b, "SelMaleChar", () => ScreenArt.Portrait(1, image, 482, 228), 0, 245, 965, 455, 3f);
        c.SelFemaleChar = Tex(b, "SelFemaleChar", () => ScreenArt.Portrait(2, image, 482, 225), 0, 250, 965, 450, 3f);
        c.MaleChar = Tex(b, "MaleChar", () => ScreenArt.Bust(1, image, 300), 110, 300, 300, 300, 3f);
        c.FeamleChar = Tex(b, "FeamleChar", () => ScreenArt.Bust(2, image, 300), 110, 300, 300, 300, 3f);

        var results = b.Obj("Results");
        c.MissionBg = Tex(b, "MissionBg", () => Art.Panel(676, 472, PanelStyle.Dark, "BONUS REWARDS"), 560, 200, 676, 472, 4f, results);
        c.Move1 = Tex(b, "Move1", () => ScreenArt.Strip(512, 31, Palette.Accent.WithAlpha(0.55f)), 642, 272, 512, 31, 5f, results);
        c.Move3 = Tex(b, "Move3", () => Art.Panel(512, 164, PanelStyle.Glass), 642, 300, 512, 164, 5f, results);
        // Depth 7 lies between the captions at 6 and the kill count at 8. The strip's middle, 326
        // + 15.5, falls on the kills row at 341.
        c.Move2 = Tex(b, "Move2", () => ScreenArt.Strip(512, 31, new Color(1f, 0.95f, 0.8f, 0.45f)), 642, 326, 512, 31, 7f, results);
        // Starts fully transparent, so the bar cannot be seen before its animation begins.
        c.Move2.color = Color.White.WithAlpha(0f);

        // The rows: the kills in CashText, the cash paid in BadgesText. The screen never shows CashObj and
        // BadgeObj, so the rows are groups of their own.
        c.CashObj = b.Group("CashObj", results);
        c.BadgeObj = b.Group("BadgeObj", results);
        var kills = b.Group("KillsRow", results);
        Tex(b, "KillsIcon", () => Art.Icon(IconKind.Crosshair, 64), 676, 309, 64, 64, 6f, kills);
        Views.Text(b.Label("KillsCaption", kills, "ANIMALS KILLED"), 770, 341, 6f, TextAnchor.MiddleLeft, Palette.TextDim, 58, outline: 0);
        c.CashText = b.Label("CashText", kills);
        Views.Text(c.CashText, 1140, 341, 8f, TextAnchor.MiddleRight, Palette.Text, outline: 2);
        var paid = b.Group("CashRow", results);
        Tex(b, "CashIcon", () => Art.Icon(IconKind.Cash, 85), 668, 388, 85, 70, 6f, paid);
        Views.Text(b.Label("CashCaption", paid, "CASH EARNED"), 770, 423, 6f, TextAnchor.MiddleLeft, Palette.TextDim, 58, outline: 0);
        c.BadgesText = b.Label("BadgesText", paid);
        var cashText = Views.Text(c.BadgesText, 1140, 423, 8f, TextAnchor.MiddleRight, Palette.Cash, outline: 2);
        // Changes only how the text is drawn: a payment of 1800 reads "+1800", while the label's
        // own text stays a plain number.
        cashText.Format = s => "+" + s;
        cashText.CountSeconds = 0.45f;
        // Sized by the screen at the totals' size, drawn nowhere: the rows have their own icons.
        c.LevelCashTex = b.Tex("LevelCashTex", results, shown: false);
        c.LevelBadeTex = b.Tex("LevelBadeTex", results, shown: false);

        // These four get no view or position; they only hold the text that the component writes to
        // them.
        c.TotalScore1 = b.Label("TotalScore1");
        c.CAshText1 = b.Label("CAshText1");
        c.BadgesText1 = b.Label("BadgesText1");
        c.TotalBadges1 = b.Label("TotalBadges1");
        // The parent of both totals with their icons and captions, so showing this one group at
        // stage 4 reveals them together.
        c.TotalScoreTextObj = b.Group("TotalScoreTextObj", results);
        var totals = c.TotalScoreTextObj;
        c.TotalCashTex = Tex(b, "TotalCashTex", () => LevelCompleteScene.Disc(IconKind.Cash, Color.Hex(0x1F7A35)), 598, 484, 143, 144, 6f, totals);
        Views.Text(b.Label("TotalCashCaption", totals, "TOTAL CASH"), 752, 520, 6f, TextAnchor.MiddleLeft, Palette.TextDim, 64, outline: 0);
        c.TotalScore = b.Label("TotalScore", totals);
        var total = Views.Text(c.TotalScore, 752, 560, 6f, TextAnchor.MiddleLeft, Palette.Text, outline: 0);
        total.CountSeconds = 0.6f;
        // The label already holds the total with the reward in it, so the count starts at the
        // total less the cash paid: 5000 after a payment of 1800 counts up from 3200. With nothing
        // paid it starts at the total itself, and text that is no number gives 0.
        total.CountFrom = () => int.TryParse(c.TotalScore.Text, out int n) ? n - c.CashEarned : 0;
        c.TotalBadgesTex = Tex(b, "TotalBadgesTex", () => LevelCompleteScene.Disc(IconKind.Badge, Color.Hex(0x6B3FA0)), 906, 485, 143, 144, 6f, totals);
        Views.Text(b.Label("TotalBadgesCaption", totals, "TOTAL BADGES"), 1060, 520, 6f, TextAnchor.MiddleLeft, Palette.TextDim, 64, outline: 0);
        c.TotalBadges = b.Label("TotalBadges", totals);
        Views.Text(c.TotalBadges, 1060, 560, 6f, TextAnchor.MiddleLeft, Palette.Text, outline: 0);

        // Each burst is centred on what its stage reveals: the first on the panel's middle, x 770
        // + 128 = 898, the second on the kills row, y 251 + 90 = 341, and the third on the cash
        // row, y 333 + 90 = 423. Moving a row means moving its burst too.
        c.Effect1 = Tex(b, "Effect1", () => ScreenArt.Burst(256), 770, 114, 256, 256, 9f, results);
        c.Effect2 = Tex(b, "Effect2", () => ScreenArt.Burst(256), 1000, 251, 180, 180, 9f, results);
        c.Effect3 = Tex(b, "Effect3", () => ScreenArt.Burst(256), 1000, 333, 180, 180, 9f, results);

        c.Footer = Tex(b, "Footer", LevelCompleteScene.Footer, 0, 700, 1280, 100, 12f);
        c.ContinueBtnTex = Tex(b, "ContinueBtnTex", () => Art.Button(280, 84, "CONTINUE", ButtonStyle.Primary, IconKind.Play), 500, 708, 280, 84, 13f);
        c.NextBtn = b.Sprite("NextBtn");
        // Next is a sprite that the component never hides, so it can be used during the reveal,
        // unlike Continue.
        Views.Bind(c.NextBtn, () => Art.Button(244, 72, "NEXT", ButtonStyle.Success), 1016, 714, 244, 72, 13f).OnScreen = true;

        var show = b.Root.AddComponent<ResultRevealView>();
        show.Results = results;
        show.Pictures = [c.SelMaleChar, c.SelFemaleChar, c.MaleChar, c.FeamleChar];
        show.Effects = [c.Effect1, c.Effect2, c.Effect3];
        show.Rows = [c.CashText, c.BadgesText, c.TotalScore];
        show.Continue = c.ContinueBtnTex;
        show.Move2 = c.Move2;
        show.Move3 = c.Move3;
        // Passed as functions because both flags are still false while the scene is built and turn
        // true only at stages 2 and 3; a plain value would stay false.
        show.Move2Animating = () => c.Move2Animating;
        show.Move3Animating = () => c.Move3Animating;
    }
}
