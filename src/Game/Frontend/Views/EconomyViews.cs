using Scopebound.Engine;

namespace Scopebound.Game.Frontend;

/// <summary>The pictures of the economy header and the energy pop-up, shared by the region map and the mission lists.</summary>
public static class EconomyViews
{
    public const float HeaderDepth = 10f, PopUpDepth = 30f;

    /// <summary>Counters along the top left, the links at the top right, the countdown under the energy.</summary>
    public static void Header(EconomyScreen c)
    {
        Views.Bind(c.EnergyBg, () => Art.Counter(215, 55, IconKind.Energy), 24, 16, 215, 55, HeaderDepth);
        Views.Text(c.presentEnergy, 137, 43, HeaderDepth + 1);
        Views.Text(c.TimeForNextEnergy, 70, 90, HeaderDepth + 1, TextAnchor.MiddleLeft, Palette.TextDim, bold: false);
        Views.Bind(c.Cashbg, () => Art.Counter(215, 55, IconKind.Cash), 256, 16, 215, 55, HeaderDepth);
        Views.Text(c.Totalcash, 369, 43, HeaderDepth + 1);
        Views.Bind(c.Badgebg, () => Art.Counter(215, 55, IconKind.Badge), 488, 16, 215, 55, HeaderDepth);
        Views.Text(c.TotalNoOfBadges, 601, 43, HeaderDepth + 1);
        Views.Bind(c.MoreGames, () => FrontendArt.MoreGames(72, 51), 1030, 18, 72, 51, HeaderDepth);
        Views.Bind(c.ADBtn, () => FrontendArt.AdBadge(52, 64), 1116, 12, 52, 64, HeaderDepth);
        Views.Bind(c.SettingBtnTex, () => Art.Button(62, 51, null, ButtonStyle.Secondary, IconKind.Settings), 1190, 18, 62, 51, HeaderDepth);

        Views.Bind(c.BlackBg, () => Art.Dimmer(0.65f), 0, 0, 1280, 800, PopUpDepth);
        Views.Bind(c.EnergyFrame, () => FrontendArt.Dialog(760, 536, "ENERGY",
            "Every hunt takes one energy.\nIt refills by itself over time,\nor top it up right now."), 260, 132, 760, 536, PopUpDepth + 1);
        Views.Bind(c.EnergyPurchase, () => Art.Button(274, 86, "BUY", ButtonStyle.Success, IconKind.Energy), 313, 540, 274, 86, PopUpDepth + 2);
        Views.Bind(c.EnergyVideo, () => Art.Button(274, 86, "FREE", ButtonStyle.Info, IconKind.Video), 693, 540, 274, 86, PopUpDepth + 2);
        Views.Bind(c.EnergyClose, () => Art.IconButton(80, IconKind.Close, ButtonStyle.Danger), 966, 112, 80, 80, PopUpDepth + 3);
    }

    /// <summary>A caption under the header, centred.</summary>
    public static void Title(ScreenBuilder b, string name, string text) =>
        Views.Text(b.Label(name, text: text), 640, 122, 5f, color: Palette.Gold, fontDivisor: 40, outline: 3);

    /// <summary>A BACK button at the bottom left.</summary>
    public static void Back(ScreenElement back) =>
        Views.Bind(back, () => Art.Button(190, 70, "BACK", ButtonStyle.Secondary, IconKind.Back), 24, 712, 190, 70, 1);
}
