using Scopebound.Engine;

namespace Scopebound.Game.State;

/// <summary>
/// The economy header and its energy pop-up, one for every screen that shows them: energy with its refill
/// countdown, cash, badges, the more-games, ad and settings links along the top; the pop-up with buy, video
/// and close. The screen's controller owns what they do; this builds the elements and their pictures.
/// </summary>
public sealed class EconomyHeader
{
    public const float HeaderDepth = 10f, PopUpDepth = 30f;

    /// <summary>The opacity the energy pop-up's video button fades itself to (on every screen with the pop-up).</summary>
    public const float VideoFade = 0.4f;

    public ScreenElement EnergyBg = null!, Cashbg = null!, Badgebg = null!, MoreGames = null!, SettingBtnTex = null!, ADBtn = null!;
    public ScreenElement presentEnergy = null!, TimeForNextEnergy = null!, Totalcash = null!, TotalNoOfBadges = null!;
    public ScreenElement energyObj = null!, BlackBg = null!, EnergyFrame = null!, EnergyPurchase = null!, EnergyVideo = null!, EnergyClose = null!;

    /// <summary>The header's buttons, left to right.</summary>
    public IEnumerable<ScreenElement> Buttons => [EnergyBg, Cashbg, Badgebg, MoreGames, SettingBtnTex, ADBtn];

    /// <summary>Counters along the top left, the links at the top right, the countdown under the energy; the pop-up over everything.</summary>
    public static EconomyHeader Add(ScreenBuilder b)
    {
        var h = new EconomyHeader
        {
            EnergyBg = b.Tex("EnergyBg"), Cashbg = b.Tex("Cashbg"), Badgebg = b.Tex("Badgebg"),
            MoreGames = b.Tex("MoreGames"), SettingBtnTex = b.Tex("SettingBtnTex"), ADBtn = b.Tex("ADBtn"),
        };
        h.presentEnergy = b.Label("presentEnergy", h.EnergyBg);
        h.TimeForNextEnergy = b.Label("TimeForNextEnergy", h.EnergyBg);
        h.Totalcash = b.Label("Totalcash", h.Cashbg);
        h.TotalNoOfBadges = b.Label("TotalNoOfBadges", h.Badgebg);
        h.energyObj = b.Obj("energyObj");
        h.BlackBg = b.Tex("BlackBg", h.energyObj);
        h.EnergyFrame = b.Tex("EnergyFrame", h.energyObj);
        h.EnergyPurchase = b.Tex("EnergyPurchase", h.energyObj);
        h.EnergyVideo = b.Tex("EnergyVideo", h.energyObj);
        h.EnergyClose = b.Tex("EnergyClose", h.energyObj);

        Views.Bind(h.EnergyBg, () => Art.Counter(215, 55, IconKind.Energy), 24, 16, 215, 55, HeaderDepth);
        Views.Text(h.presentEnergy, 137, 43, HeaderDepth + 1);
        Views.Text(h.TimeForNextEnergy, 70, 90, HeaderDepth + 1, TextAnchor.MiddleLeft, Palette.TextDim, bold: false);
        Views.Bind(h.Cashbg, () => Art.Counter(215, 55, IconKind.Cash), 256, 16, 215, 55, HeaderDepth);
        Views.Text(h.Totalcash, 369, 43, HeaderDepth + 1);
        Views.Bind(h.Badgebg, () => Art.Counter(215, 55, IconKind.Badge), 488, 16, 215, 55, HeaderDepth);
        Views.Text(h.TotalNoOfBadges, 601, 43, HeaderDepth + 1);
        Views.Bind(h.MoreGames, () => KitArt.MoreGames(72, 51), 1030, 18, 72, 51, HeaderDepth);
        Views.Bind(h.ADBtn, () => KitArt.AdBadge(52, 64), 1116, 12, 52, 64, HeaderDepth);
        Views.Bind(h.SettingBtnTex, () => Art.Button(62, 51, null, ButtonStyle.Secondary, IconKind.Settings), 1190, 18, 62, 51, HeaderDepth);

        Views.Bind(h.BlackBg, () => Art.Dimmer(0.65f), 0, 0, 1280, 800, PopUpDepth);
        Views.Bind(h.EnergyFrame, () => KitArt.Dialog(760, 536, "ENERGY",
            "Every hunt takes one energy.\nIt refills by itself over time,\nor top it up right now."), 260, 132, 760, 536, PopUpDepth + 1);
        Views.Bind(h.EnergyPurchase, () => Art.Button(274, 86, "BUY", ButtonStyle.Success, IconKind.Energy), 313, 540, 274, 86, PopUpDepth + 2);
        Views.Bind(h.EnergyVideo, () => Art.Button(274, 86, "FREE", ButtonStyle.Info, IconKind.Video), 693, 540, 274, 86, PopUpDepth + 2);
        Views.Bind(h.EnergyClose, () => Art.IconButton(80, IconKind.Close, ButtonStyle.Danger), 966, 112, 80, 80, PopUpDepth + 3);
        return h;
    }

    /// <summary>The design sizes of the header's and the pop-up's textures, as the screens set them when they start.</summary>
    public void SizeTextures()
    {
        void S(ScreenElement e, float w, float h) => ScreenKit.GuiTextureSizer(e, w, h);
        S(EnergyBg, 215, 55); S(Cashbg, 215, 55); S(Badgebg, 215, 55);
        S(MoreGames, 72, 51); S(SettingBtnTex, 62, 51); S(ADBtn, 52, 64);
        S(BlackBg, 1280, 800); S(EnergyFrame, 760, 536);
        S(EnergyPurchase, 274, 86); S(EnergyVideo, 274, 86); S(EnergyClose, 80, 80);
    }
}
