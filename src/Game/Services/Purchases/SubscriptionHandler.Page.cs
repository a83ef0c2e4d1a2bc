/*
 * Draws the subscription offer and turns pointer input into calls on the handler's other half.
 * Update compares PageShown with Overlay.IsOpen and opens or closes the overlay page to match, so
 * showing or hiding the offer only takes switching the SubscriptionPage object. Draw and HitAt
 * share the same rectangle helpers, which map design units to screen pixels, so the clickable
 * areas follow the layout at any window size. Pointer runs an action when press and release land
 * on the same control, and the texts and selection it changes are read again by the next Draw.
 */
using System.Numerics;
using Scopebound.Engine;

namespace Scopebound.Game.Services;

// The offer page as the player sees it: an overlay page over whatever screen is up while SubscriptionPage
// is active, laid out on the 1280 by 800 design page.
public sealed partial class SubscriptionHandler : IOverlayPage
{
    private const float PageW = 1280f, PageH = 800f;
    /// <summary>
    /// The index is the tier number kept in SelectedPack (GOLD, DIAMOND, PLATINUM), so TierColours
    /// has to keep the same order and length.
    /// </summary>
    private static readonly string[] TierNames = ["GOLD", "DIAMOND", "PLATINUM"];
    private static readonly Color[] TierColours = [Palette.Gold, Color.Hex(0x7FD6F5), Color.Hex(0xD8DEE6)];

    /// <summary>
    /// The order carries meaning: the three Tier and the three Entry values must stay consecutive,
    /// because HitAt adds an index to the first of a run and Pointer subtracts it again. Tier0 + 2
    /// is Tier2, and Tier2 - Tier0 gives pack 2.
    /// </summary>
    private enum Hit { None, Tier0, Tier1, Tier2, Entry0, Entry1, Entry2, StartNow, Cancel, Terms, Privacy }

    /// <summary>
    /// The control under the last press, held until the release; None when the press missed every
    /// control.
    /// </summary>
    private Hit pressed = Hit.None;

    // The page follows its object: shown while SubscriptionPage is active, in any scene.
    public override void Update()
    {
        bool open = Overlay.IsOpen(this);
        if (PageShown && !open) Overlay.OpenPage(this);
        else if (!PageShown && open) Overlay.ClosePage(this);
    }

    public override void OnDisable() => Overlay.ClosePage(this);

    /// <summary>
    /// Pixels per design unit. The smaller ratio keeps the whole page on screen: 1920 by 1080 gives
    /// min(1.5, 1.35) = 1.35.
    /// </summary>
    private static float S => MathF.Min(Screen.width / PageW, Screen.height / PageH);

    private static Rect At(float x, float y, float w, float h)
    {
        float s = S;
        // The space left over is split evenly. At 1920 by 1080 the page is 1728 pixels wide, so ox
        // is (1920 - 1728) / 2 = 96 and oy is 0.
        float ox = (Screen.width - PageW * s) / 2f, oy = (Screen.height - PageH * s) / 2f;
        return new Rect(ox + x * s, oy + y * s, w * s, h * s);
    }

    /// <summary>
    /// Three tabs of 200 with gaps of 15 take 630 units, so starting 315 left of the middle centres
    /// the row: the tabs begin at 325, 540 and 755.
    /// </summary>
    private static Rect TierTab(int i) => At(640f - 315f + i * 215f, 140f, 200f, 46f);
    private static Rect EntryRect(int i) => At(590f, 212f + i * 136f, 560f, 116f);
    /// <summary>
    /// These stay in design units and go through Design at each use, because their pixel position
    /// depends on the current screen size.
    /// </summary>
    private static readonly Rect StartRect = new(670f, 636f, 300f, 72f), CancelRect = new(310f, 636f, 300f, 72f);
    private static readonly Rect TermsRect = new(130f, 716f, 260f, 28f), PrivacyRect = new(890f, 716f, 260f, 28f);
    private static Rect Design(Rect r) => At(r.x, r.y, r.width, r.height);

    /// <summary>
    /// Applies the same limits as Draw: tabs count only in the NEW layout, and both loops stop at
    /// three or at the end of their list, so a tab or entry that is not drawn cannot be hit.
    /// </summary>
    private Hit HitAt(Vector2 p)
    {
        if (subscriptionType == SubscriptionType.NEW)
            for (int i = 0; i < 3 && i < NewUISubscriptionBenifits.Count; i++)
                if (TierTab(i).Contains(p)) return Hit.Tier0 + i;
        for (int i = 0; i < 3 && i < subscriptions.Count; i++)
            if (EntryRect(i).Contains(p)) return Hit.Entry0 + i;
        if (Design(StartRect).Contains(p)) return Hit.StartNow;
        if (Design(CancelRect).Contains(p)) return Hit.Cancel;
        if (Design(TermsRect).Contains(p)) return Hit.Terms;
        if (Design(PrivacyRect).Contains(p)) return Hit.Privacy;
        return Hit.None;
    }

    public void Pointer(Vector2 topLeft, bool isPressed, bool released)
    {
        // The press is stored before the release is looked at, so both arriving in one call still
        // make a click.
        if (isPressed) pressed = HitAt(topLeft);
        if (!released) return;
        var hit = HitAt(topLeft);
        var was = pressed;
        pressed = Hit.None;
        // Sliding to another control before letting go cancels the click. Two misses are equal and
        // pass this test, but the switch has no case for None.
        if (hit != was) return;
        switch (hit)
        {
            case >= Hit.Tier0 and <= Hit.Tier2: LoadData(hit - Hit.Tier0); break;
            case >= Hit.Entry0 and <= Hit.Entry2: OnSubcriptionClicked(hit - Hit.Entry0); break;
            case Hit.StartNow: StartNow(); break;
            case Hit.Cancel: Cancel(); break;
            case Hit.Terms: TermsAndConditions(); break;
            case Hit.Privacy: PrivacyPolicy(); break;
        }
    }

    /// <summary>
    /// The size follows the page scale and is rounded to whole pixels: 21 at scale 1.35 is 28.35,
    /// so 28.
    /// </summary>
    private static FontFace Face(float size, bool bold = false) => FontFace.Get((int)MathF.Round(size * S), bold);

    public void Draw()
    {
        float s = S;
        // SelectedPack is a public field, so it is clamped here; a value of 5 would take the last
        // colour instead of throwing.
        var tierColour = TierColours[Math.Clamp(SelectedPack, 0, TierColours.Length - 1)];
        GuiDraw.RectTopLeft(new Rect(0, 0, Screen.width, Screen.height), new Color(0, 0, 0, 0.72f));
        GuiDraw.PanelTopLeft(At(90f, 50f, 1100f, 700f), 26f * s, Palette.PanelFill, Palette.Border);
        GuiDraw.RoundedTopLeft(At(130f, 56f, 1020f, 6f), 3f * s, tierColour);
        TextLayout.Draw(SubcriptionTypeText, Face(42f, true), At(90f, 76f, 1100f, 52f), TextAnchor.MiddleCenter, TextAlignment.Center, tierColour,
            new Color(0, 0, 0, 0.4f), 1);

        if (subscriptionType == SubscriptionType.NEW)
            for (int i = 0; i < 3 && i < NewUISubscriptionBenifits.Count; i++)
            {
                var r = TierTab(i);
                bool on = i == SelectedPack;
                GuiDraw.RoundedTopLeft(r, r.height / 2f, on ? TierColours[i] : Palette.Secondary);
                TextLayout.Draw(TierNames[i], Face(22f, true), r, TextAnchor.MiddleCenter, TextAlignment.Center, on ? Palette.InkText : Palette.Text);
            }

        DrawBenefits(tierColour);
        for (int i = 0; i < 3 && i < subscriptions.Count; i++) DrawEntry(i, tierColour);

        DrawButton(Design(CancelRect), "Cancel", Palette.Secondary, Palette.SecondaryShadow);
        DrawButton(Design(StartRect), "START NOW", Palette.Accent, Palette.AccentShadow);
        TextLayout.Draw("Terms & Conditions", Face(19f), Design(TermsRect), TextAnchor.MiddleLeft, TextAlignment.Left, Palette.TextDim);
        TextLayout.Draw("Privacy Policy", Face(19f), Design(PrivacyRect), TextAnchor.MiddleRight, TextAlignment.Right, Palette.TextDim);
    }

    private void DrawBenefits(Color tierColour)
    {
        float s = S;
        GuiDraw.PanelTopLeft(At(130f, 212f, 420f, 400f), 18f * s, Palette.PanelFillTop, Palette.Border);
        var medal = At(280f, 236f, 120f, 120f);
        GuiDraw.RoundedTopLeft(new Rect(medal.x, medal.y + 5f * s, medal.width, medal.height), medal.width / 2f, new Color(0, 0, 0, 0.35f));
        GuiDraw.RoundedTopLeft(medal, medal.width / 2f, tierColour);
        GuiDraw.RoundedOutlineTopLeft(medal, medal.width / 2f, 4f * s, new Color(1, 1, 1, 0.5f));
        TextLayout.Draw("VIP", Face(38f, true), medal, TextAnchor.MiddleCenter, TextAlignment.Center, Palette.InkText);
        for (int i = 0; i < benifits.Count; i++)
        {
            string line = benifits[i];
            if (i == 1)
            {
                string rifles = string.Join(", ", benifitSubLabels.Where(n => n.Length > 0));
                if (rifles.Length > 0) line += ": " + rifles;
            }
            if (line.Length == 0) continue;
            var row = At(160f, 384f + i * 62f, 370f, 52f);
            GuiDraw.RoundedTopLeft(At(160f, 400f + i * 62f, 18f, 18f), 9f * s, tierColour);
            // The 34 units leave room for the bullet; the wrap width and the rectangle's width
            // must shrink by the same amount.
            TextLayout.Draw(TextLayout.Wrap(line, Face(21f), row.width - 34f * s), Face(21f), new Rect(row.x + 34f * s, row.y, row.width - 34f * s, row.height),
                TextAnchor.MiddleLeft, TextAlignment.Left, Palette.Text);
        }
    }

    private void DrawEntry(int i, Color tierColour)
    {
        float s = S;
        var entry = subscriptions[i];
        var r = EntryRect(i);
        // The selected entry stands out by its scale, kept to the column's width.
        float grow = Math.Clamp(entry.scale, 1f, 1.08f);
        // Grows around the centre. Both selected scales exceed 1.08 and are clamped to it, so 560
        // by 116 becomes 604.8 by 125.28: 22.4 more on each side, within the 40 units to the
        // benefits panel, and 4.64 above and below, within the 20 between rows. HitAt keeps
        // testing the ungrown rectangle.
        r = new Rect(r.center.X - r.width * grow / 2f, r.center.Y - r.height * grow / 2f, r.width * grow, r.height * grow);
        bool selected = entry.child1;
        GuiDraw.PanelTopLeft(r, 16f * s, selected ? Palette.PanelFillTop : Palette.PanelFill, selected ? tierColour : Palette.Border);
        if (selected) GuiDraw.RoundedOutlineTopLeft(r, 16f * s, 3f * s, tierColour);
        var mark = new Rect(r.x + 22f * s, r.center.Y - 15f * s, 30f * s, 30f * s);
        GuiDraw.RoundedOutlineTopLeft(mark, 15f * s, 3f * s, selected ? tierColour : Palette.BorderLight);
        if (entry.child1) GuiDraw.RoundedTopLeft(new Rect(mark.x + 7f * s, mark.y + 7f * s, 16f * s, 16f * s), 8f * s, tierColour);
        TextLayout.Draw(entry.title, Face(28f, true), new Rect(r.x + 70f * s, r.y + 14f * s, r.width - 250f * s, 36f * s), TextAnchor.MiddleLeft, TextAlignment.Left, Palette.Text);
        TextLayout.Draw(TextLayout.Wrap(entry.text, Face(18f), r.width - 96f * s), Face(18f), new Rect(r.x + 70f * s, r.y + 54f * s, r.width - 96f * s, r.height - 62f * s),
            TextAnchor.UpperLeft, TextAlignment.Left, Palette.TextDim);
        // Measured from the right edge, so the price ends 20 units inside the panel whether the
        // entry has grown or not.
        TextLayout.Draw(entry.price, Face(24f, true), new Rect(r.xMax - 200f * s, r.y + 14f * s, 180f * s, 36f * s), TextAnchor.MiddleRight, TextAlignment.Right, Palette.Accent);
    }

    private static void DrawButton(Rect r, string label, Color body, Color shadow)
    {
        float s = S;
        // Shadow, body and highlight must be painted in this order; the body covers all of the
        // shadow but a rim of 4 units below.
        GuiDraw.RoundedTopLeft(new Rect(r.x, r.y + 4f * s, r.width, r.height), r.height / 2f, shadow);
        GuiDraw.RoundedTopLeft(r, r.height / 2f, body);
        GuiDraw.RoundedTopLeft(new Rect(r.x + 6f * s, r.y + 4f * s, r.width - 12f * s, r.height * 0.4f), r.height * 0.3f, new Color(1, 1, 1, 0.16f));
        TextLayout.Draw(label, Face(26f, true), r, TextAnchor.MiddleCenter, TextAlignment.Center, Palette.ButtonText, new Color(0, 0, 0, 0.3f), 1);
    }
}
