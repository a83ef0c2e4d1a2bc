/*
 * Builds the level-complete screen and then animates it from the controller's state. The builder
 * creates the controller, binds pictures, labels and groups to its items, and last hands the
 * pieces that move to a LevelCompleteView. That view repaints the player's pictures and subscribes
 * to the items' Shown events in Start, then polls the controller's two animation flags in Update.
 * The two classes also share names: the view finds the three reward rows by the group names used
 * in the builder, so both must change together.
 */
using System.Numerics;
using Scopebound.Engine;
using Scopebound.Game.Frontend;
using Scopebound.Game.Hunt.Results;
using Scopebound.Game.State;
using static Scopebound.Game.Scenes.ScreenPage;

namespace Scopebound.Game.Scenes;

/// <summary>The level-complete screen: the player's picture at the left, the rewards panel at the right, buttons in the footer.</summary>
public static class LevelCompleteScene
{
    public static void Register() => SceneManager.Register(LevelComplete.SceneName, Build);

    /// <summary>How far the rewards panel moves left when no picture of the player is shown (normalised).</summary>
    public const float CentreShift = (560f - 302f) / W;

    /// <summary>
    /// Depths decide what covers what: the backdrop is at 0, the rewards panel at 4, its texts at 6
    /// to 8, the share pop-up at 10 and 11, and the footer with its buttons at 12 and 13.
    /// </summary>
    private static void Build()
    {
        var c = ControllerScene.Create<LevelComplete>();
        OrthoCamera(Color.Black);

        Pic(c.BG, ScreenArt.Landscape(Mood.Dusk), 0, 0, 0f);
        Pic(c.BlackBg, Art.Dimmer(0.45f), 0, 0, 1f);
        Pic(c.HelpImg, Band(), 6, 210, 2f);

        var texts = Group("Texts");
        ScreenItemView.Bind(texts, c.Texts);
        Label("Heading", "MISSION COMPLETE", 640, 48, LabelFont.Size(28), TextAnchor.MiddleCenter, Palette.Gold, 9f, texts.transform, outline: 3);

        // The player's picture; the view re-draws it for the picture number drawn at the start.
        var selMale = Pic(c.SelMaleChar, ScreenArt.Portrait(1, 0, 482, 228), 0, 245, 3f);
        var selFemale = Pic(c.SelFemaleChar, ScreenArt.Portrait(2, 0, 482, 225), 0, 250, 3f);
        var male = Pic(c.MaleChar.Name, ScreenArt.Bust(1, 0, 300), 110, 300, 300, 300, 3f, null, c.MaleChar).GetComponent<ScreenItemView>()!;
        var female = Pic(c.FeamleChar.Name, ScreenArt.Bust(2, 0, 300), 110, 300, 300, 300, 3f, null, c.FeamleChar).GetComponent<ScreenItemView>()!;

        // The rewards panel and everything on it.
        var results = Group("Results");
        // Everything on the rewards panel is parented here, so the view can shift the whole panel
        // by moving this one transform.
        var rt = results.transform;
        Pic(c.InObjTex, ScreenArt.Glow(342, 218, Palette.AccentLight.WithAlpha(0.5f)), 556, 218, 3f, rt);
        Pic(c.MissionBg, Art.Panel(676, 472, PanelStyle.Dark, "REWARDS"), 560, 200, 4f, rt);
        Pic(c.Move1, ScreenArt.Strip(512, 31, Palette.Accent.WithAlpha(0.55f)), 642, 272, 5f, rt);
        var move3 = Pic(c.Move3, Art.Panel(512, 164, PanelStyle.Glass), 642, 300, 5f, rt);
        var move2 = Pic(c.Move2, ScreenArt.Strip(512, 31, new Color(1f, 0.95f, 0.8f, 0.45f)), 642, 326, 7f, rt);
        // The shine starts invisible and the view raises its alpha during the sweep. Its depth of
        // 7 puts it over the cash icon and caption at 6 but under the amount at 8.
        move2.Alpha = 0f;

        // The view's Start looks this group up by the name "CashObj" to fade it in; the same holds
        // for "BadgeObj" and "TotalScoreTextObj" below. A renamed group would lose its fade
        // without an error.
        var cash = Group("CashObj", rt);
        ScreenItemView.Bind(cash, c.CashObj);
        Pic(c.LevelCashTex, Art.Icon(IconKind.Cash, 85), 668, 306, 6f, cash.transform);
        Label("CashCaption", "CASH EARNED", 770, 341, LabelFont.Size(58), TextAnchor.MiddleLeft, Palette.TextDim, 6f, cash.transform);
        var cashText = Label(c.CashText, 1140, 341, TextAnchor.MiddleRight, Palette.Cash, 8f, cash.transform, outline: 2);
        cashText.Format = s => "+" + s;
        cashText.CountSeconds = 0.45f;

        var badge = Group("BadgeObj", rt);
        ScreenItemView.Bind(badge, c.BadgeObj);
        Pic(c.LevelBadeTex, Art.Icon(IconKind.Badge, 44), 688, 400, 6f, badge.transform);
        Label("BadgesCaption", "BADGES EARNED", 770, 423, LabelFont.Size(58), TextAnchor.MiddleLeft, Palette.TextDim, 6f, badge.transform);
        var badgeText = Label(c.BadgesText, 1140, 423, TextAnchor.MiddleRight, Palette.Gold, 8f, badge.transform, outline: 2);
        badgeText.Format = s => "+" + s;
        badgeText.CountSeconds = 0.3f;

        var totals = Group("TotalScoreTextObj", rt);
        ScreenItemView.Bind(totals, c.TotalScoreTextObj);
        Pic(c.TotalCashTex, Disc(IconKind.Cash, Color.Hex(0x1F7A35)), 598, 484, 6f, totals.transform);
        Label("TotalCashCaption", "TOTAL CASH", 752, 520, LabelFont.Size(64), TextAnchor.MiddleLeft, Palette.TextDim, 6f, totals.transform);
        var total = Label(c.TotalScore, 752, 560, TextAnchor.MiddleLeft, Palette.Text, 6f, totals.transform);
        total.TextFrom = c.TotalScoreUi; // a rewarded video refreshes the interface total
        total.CountSeconds = 0.6f;
        // Counting starts at the total before this hunt's reward: a total of 1500 with 200 earned
        // counts up from 1300. It is a function so that the values are read when it is called, not
        // while the scene is being built. Text that is not a plain integer, such as one with
        // thousands separators, makes it start from 0.
        total.CountFrom = () => int.TryParse(c.TotalScore.Text, out int n) ? n - c.CashEarned : 0;
        Pic(c.TotalBadgesTex, Disc(IconKind.Badge, Color.Hex(0x6B3FA0)), 906, 485, 6f, totals.transform);
        Label("TotalBadgesCaption", "TOTAL BADGES", 1060, 520, LabelFont.Size(64), TextAnchor.MiddleLeft, Palette.TextDim, 6f, totals.transform);
        var totalBadges = Label(c.TotalBadges, 1060, 560, TextAnchor.MiddleLeft, Palette.Text, 6f, totals.transform);
        totalBadges.TextFrom = c.TotalBadgesTexUi;

        var e1 = Pic(c.Effect1.Name, ScreenArt.Burst(256), 770, 114, 256, 256, 9f, rt, c.Effect1);
        var e2 = Pic(c.Effect2.Name, ScreenArt.Burst(256), 1000, 251, 180, 180, 9f, rt, c.Effect2);
        var e3 = Pic(c.Effect3.Name, ScreenArt.Burst(256), 1000, 333, 180, 180, 9f, rt, c.Effect3);

        // The share pop-up across the top.
        var popup = Group("PopupObj");
        var popupView = ScreenItemView.Bind(popup, c.PopupObj);
        Pic("SharePanel", Art.Panel(820, 110, PanelStyle.Light), 230, 92, 820, 110, 10f, popup.transform);
        Pic(c.PopText, ScreenArt.ShareCard(116, 152), 236, 72, 11f, popup.transform);
        Label(c.NewPopupText, 372, 147, TextAnchor.MiddleLeft, Palette.InkText, 11f, popup.transform, bold: false);

        // Footer and buttons.
        Pic(c.Footer, Footer(), 0, 700, 12f);
        Pic(c.ShareBtn, Art.Button(274, 86, "SHARE", ButtonStyle.Info), 40, 707, 13f);
        Pic(c.ContinueBtnTex, Art.Button(274, 86, "CONTINUE", ButtonStyle.Primary, IconKind.Play), 503, 707, 13f);
        SpriteButton(c.NextBtn.Name, Art.Button(244, 72, "NEXT", ButtonStyle.Success), 1016, 714, 244, 72, 13f, null, c.NextBtn);

        // The view's Start reads these fields and does nothing without Screen, so they are filled
        // in right after it is created.
        var show = new GameObject("LevelCompleteView").AddComponent<LevelCompleteView>();
        show.Screen = c;
        show.Results = results;
        // The order matters: Start repaints by index, with the male and female portraits first and
        // the two busts after them.
        show.Pictures = [selMale, selFemale, male, female];
        show.Effects = [e1.GetComponent<ScreenItemView>()!, e2.GetComponent<ScreenItemView>()!, e3.GetComponent<ScreenItemView>()!];
        show.Move2 = move2;
        show.Move3 = move3;
        show.Popup = popupView;
    }

    /// <summary>
    /// A see-through band that darkens from 5 to 35 percent black downwards, closed by a 2 pixel
    /// accent line at the top and at the bottom (378 to 380).
    /// </summary>
    private static Texture Band() => Art.Get("lc-band", 1268, 380, p =>
    {
        p.RoundedRect(0, 0, 1268, 380, 0, Paints.Vertical(new Color(0, 0, 0, 0.05f), new Color(0, 0, 0, 0.35f), 0, 380));
        p.RoundedRect(0, 0, 1268, 2, 0, Palette.Accent.WithAlpha(0.5f));
        p.RoundedRect(0, 378, 1268, 2, 0, Palette.Accent.WithAlpha(0.5f));
    });

    private static Texture Footer() => Art.Get("lc-footer", 1280, 100, p =>
    {
        p.RoundedRect(-1, 0, 1282, 101, 0, Paints.Vertical(Color.Hex(0x1C2430, 0.95f), Color.Hex(0x0C1016, 0.98f), 0, 100));
        p.RoundedRect(-1, 0, 1282, 3, 0, Palette.Accent);
    });

    /// <summary>A big round badge with an icon, for the totals.</summary>
    internal static Texture Disc(IconKind icon, Color disc) => Art.Get("disc|" + icon + "|" + disc, 144, 144, p =>
    {
        // The shadow is the same circle drawn 4 pixels lower, so only its bottom edge shows below
        // the disc. The disc itself spans 6 to 138, which is why its gradient runs between those
        // two values.
        p.Circle(72, 76, 66, new Color(0, 0, 0, 0.4f));
        p.Circle(72, 72, 66, Paints.Vertical(Color.Lerp(disc, Color.White, 0.25f), disc, 6, 138));
        p.Ring(72, 72, 63, 5, Color.Lerp(disc, Color.White, 0.45f));
        Art.DrawIcon(p, icon, 30, 30, 84, null);
    });
}

/// <summary>
/// The level-complete screen's motion: the player's picture for the drawn number, the effects' bursts, the
/// bars' animations, the pop-ins of the rows and the share pop-up, and the rewards panel centred when no
/// picture of the player shows.
/// </summary>
public sealed class LevelCompleteView : Behaviour
{
    public LevelComplete? Screen;
    public GameObject? Results;
    public ScreenItemView[] Pictures = [];
    public ScreenItemView[] Effects = [];
    public ScreenItemView? Move2, Move3, Popup;

    /// <summary>
    /// Set when each bar's animation starts. Update checks the controller's flags on every call, so
    /// without these a new tween would start each time while a flag stays on.
    /// </summary>
    private bool moved2, moved3;

    public override void Start()
    {
        if (Screen == null) return;
        // The picture number is drawn by the screen as it starts: paint the picture for it.
        int image = Screen.randomnumber;
        // The repaint relies on exactly four pictures in the builder's order; with any other count
        // they keep the picture number 0 they were built with. The sizes repeat the builder's.
        if (Pictures.Length == 4)
        {
            Pictures[0].GetComponent<GuiTexture>()!.texture = ScreenArt.Portrait(1, image, 482, 228);
            Pictures[1].GetComponent<GuiTexture>()!.texture = ScreenArt.Portrait(2, image, 482, 225);
            Pictures[2].GetComponent<GuiTexture>()!.texture = ScreenArt.Bust(1, image, 300);
            Pictures[3].GetComponent<GuiTexture>()!.texture = ScreenArt.Bust(2, image, 300);
        }
        // The 676 wide panel moves from x 560 to 302, which leaves 302 free on both sides of a
        // 1280 wide page. This is decided once, here, so a picture that becomes visible later does
        // not move the panel back.
        if (Results != null && !Pictures.Any(p => p.Item is { Visible: true }))
            Results.transform.position = new Vector3(-LevelCompleteScene.CentreShift, 0f, 0f);

        // The effects, the pop-up, the rows and the continue button animate when their Shown event
        // is raised, so the controller's timing decides when each one appears.
        foreach (var e in Effects) e.Shown += Burst;
        if (Popup != null) Popup.Shown += v => FadeIn(v, 0.35f);
        // A row that is not found, or has no item view, is skipped and simply gets no fade.
        foreach (var name in new[] { "CashObj", "BadgeObj", "TotalScoreTextObj" })
            if (GameObject.Find(name)?.GetComponent<ScreenItemView>() is { } row) row.Shown += v => FadeIn(v, 0.25f);
        if (Screen.ContinueBtnTex.View?.GetComponent<ScreenItemView>() is { } cont) cont.Shown += v => Pop(v, 0.35f);
    }

    public override void Update()
    {
        if (Screen == null) return;
        if (Screen.Move2Animating && !moved2 && Move2 != null)
        {
            moved2 = true;
            // A shine sweeps along the cash row.
            var v = Move2;
            // As k runs from 0 to 1 the alpha follows half a sine wave, 0 to 1 and back to 0,
            // while x goes from 562 through 642 to 722. The bar therefore comes to rest out of
            // sight. Only the local x changes, so the shift of a centred panel is kept.
            Tween.ValueTo(gameObject, 0f, 1f, k =>
            {
                v.Alpha = MathF.Sin(k * MathF.PI);
                v.transform.localPosition = new Vector3(ScreenPage.Point(642 + (k - 0.5f) * 160f, 0).X, v.transform.localPosition.Y, v.transform.localPosition.Z);
            }, new TweenArgs { time = 0.6f, ease = Ease.Linear });
        }
        if (Screen.Move3Animating && !moved3 && Move3 != null)
        {
            moved3 = true;
            var v = Move3;
            // The bar starts 8 percent too large and settles at its normal size, a short bump.
            Tween.ValueTo(gameObject, 1.08f, 1f, s => v.Scale = s, new TweenArgs { time = 0.4f, ease = Ease.EaseOutBack });
        }
    }

    /// <summary>
    /// Scale and alpha run as two tweens side by side. The burst grows from 0.3 to 1.15 and dims to
    /// 0.55, so it stays partly visible once both have finished.
    /// </summary>
    private void Burst(ScreenItemView v)
    {
        v.Scale = 0.3f;
        Tween.ValueTo(gameObject, 0.3f, 1.15f, s => v.Scale = s, new TweenArgs { time = 0.45f, ease = Ease.EaseOutBack });
        Tween.ValueTo(gameObject, 1f, 0.55f, a => v.Alpha = a, new TweenArgs { time = 0.5f, ease = Ease.EaseInQuad });
    }

    private void FadeIn(ScreenItemView v, float seconds)
    {
        // The start value is set at once, so the item cannot appear at full strength before the
        // tween's first step. Burst and Pop set their starting scale for the same reason.
        v.Alpha = 0f;
        Tween.ValueTo(gameObject, 0f, 1f, a => v.Alpha = a, new TweenArgs { time = seconds, ease = Ease.EaseOutQuad });
    }

    /// <summary>
    /// EaseOutBack carries the scale a little past 1 before it settles, which gives the button its
    /// springy entrance.
    /// </summary>
    private void Pop(ScreenItemView v, float seconds)
    {
        v.Scale = 0.6f;
        Tween.ValueTo(gameObject, 0.6f, 1f, s => v.Scale = s, new TweenArgs { time = seconds, ease = Ease.EaseOutBack });
    }
}
