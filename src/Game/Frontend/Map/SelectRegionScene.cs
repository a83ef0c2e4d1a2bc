using Scopebound.Engine;
using Scopebound.Game.State;

namespace Scopebound.Game.Frontend;

/// <summary>"SelectRegion": the region map's element objects, their pictures and its controller.</summary>
public static class SelectRegionScene
{
    /// <summary>What opens each closed region, regions 2 to 6.</summary>
    private static readonly string[] UnlockHints =
        ["Win all 5 hunts in Kenya", "Finish the jeep safari\nin Tanzania", "Finish the frozen zone\nof Mozambique", "Survive kill or get killed\nin Namibia", "Beat the angry wolves\nof South Africa"];

    public static void Register() => SceneManager.Register(SelectRegion.SceneName, Build);

    /// <summary>Top-left corner of region k's card (1..6) on the design page: three across, two down.</summary>
    public static (float x, float y) CardAt(int k) => (50 + (k - 1) % 3 * 410, 150 + (k - 1) / 3 * 280);
    public const float CardW = 360, CardH = 250;

    private static void Build()
    {
        var b = new ScreenBuilder("SelectRegion");
        var c = b.Root.AddComponent<SelectRegion>();
        DesignPage.Camera();
        Views.Bind(b.Obj("MapBackdrop"), FrontendArt.MapBackdrop, 0, 0, 1280, 800, -10).Cover = true;
        Views.Title(b, "MapTitle", "CHOOSE YOUR HUNTING GROUND");

        // The map: six region sprites, the overlays over closed regions 2 to 6, region 2's lock.
        c.ModeImgs = new ScreenElement[6];
        string[] overlays = ["two", "three", "four", "five", "six"];
        c.Overlays = new ScreenElement[5];
        for (int k = 1; k <= 6; k++)
        {
            int region = k;
            var (x, y) = CardAt(k);
            c.ModeImgs[k - 1] = b.Sprite("Mode" + k + "Img");
            Views.Bind(c.ModeImgs[k - 1], () => Art.Region(region, (int)CardW, (int)CardH), x, y, CardW, CardH, 1);
            if (k >= 2)
            {
                string hint = UnlockHints[k - 2];
                c.Overlays[k - 2] = b.Tex(overlays[k - 2]);
                // Region 2's lock is its own picture.
                Views.Bind(c.Overlays[k - 2], () => FrontendArt.LockedRegion(region, (int)CardW, (int)CardH, hint, withLock: region != 2), x, y, CardW, CardH, 2);
            }
            Views.Bind(b.Tex("Mode" + k + "Band"), () => FrontendArt.NameBand((int)CardW, 64), x, y + CardH - 64, CardW, 64, 3);
            Views.Text(b.Label("Mode" + k + "Name", text: FrontendArt.RegionNames[k - 1]), x + CardW / 2f, y + CardH - 30, 4, fontDivisor: 36, outline: 3);
        }
        var (x2, y2) = CardAt(2);
        c.LockTex = b.Tex("LockTex");
        Views.Bind(c.LockTex, () => Art.Icon(IconKind.Lock, 96), x2 + CardW / 2f - 48, y2 + 30, 96, 96, 5);

        c.GetMoreEnergy = b.Sprite("GetMoreEnergy");
        Views.Bind(c.GetMoreEnergy, () => Art.Button(240, 70, "ENERGY", ButtonStyle.Info, IconKind.Plus), 1016, 712, 240, 70, 1);
        // The header's settings picture is the one settings link shown; this sprite has no picture here.
        c.SettingsBtn = b.Sprite("SettingsBtn");
        c.BackBtn = b.Sprite("BackBtn");
        Views.Back(c.BackBtn);
        c.Header = EconomyHeader.Add(b);

        // The new-region message.
        c.AlphaBg = b.Tex("AlphaBg");
        Views.Bind(c.AlphaBg, () => Art.Dimmer(0.65f), 0, 0, 1280, 800, 40);
        c.SelectMode2HelpTex = b.Tex("SelectMode2HelpTex");
        Views.Bind(c.SelectMode2HelpTex, () => Art.Panel(927, 270, PanelStyle.Dark), 176, 265, 927, 270, 41);
        c.SelectMode2HelpText = b.Label("SelectMode2HelpText");
        Views.Text(c.SelectMode2HelpText, 640, 350, 42);
        c.ContinueBtn = b.Tex("ContinueBtn");
        Views.Bind(c.ContinueBtn, () => Art.Button(246, 77, "CONTINUE", ButtonStyle.Primary), 517, 452, 246, 77, 43);
    }
}
