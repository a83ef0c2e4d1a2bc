using Scopebound.Engine;
using Scopebound.Game.State;

namespace Scopebound.Game.Armoury;

/// <summary>
/// "EnergyStore": trades badges for energy by the <see cref="EnergyExchange"/> table. Too few badges opens the
/// badge store with a marker that leads back here; a trade shows the confirmation, whose Continue goes back.
/// </summary>
public sealed class EnergyStore : StoreScreen
{
    public const string SceneName = SceneNames.EnergyStore;
    public const string RefilledText = "Congratulations energy refilled.";

    public override string MarkerKey => PrefKeys.FromEnergyStore;
    public override ReturnTarget Target => ReturnTarget.EnergyStore;
    protected override (float, float, float) Widths => (140, 71, 62);
    protected override string CountdownPrefix => "Next Energy in : ";

    /// <summary>The confirmation: backdrop, panel, its text and Continue.</summary>
    public ScreenElement PopUpObj = null!, BlackImg = null!, PopUpBg = null!, PopUpText = null!, ContineBtn = null!;

    public bool ConfirmationShown => PopUpObj.Shown;

    public override void Start()
    {
        base.Start();
        ScreenKit.GuiTextureSizer(PopUpBg, 1268, 380);
        ScreenKit.GuiTextureSizer(ContineBtn, 316, 92);
        ScreenKit.GuiTextureSizer(BlackImg, 1280, 800);
        ScreenKit.SetText(PopUpText, RefilledText, 45);
        // No more-games action here.
        MoreGames.Hide();
        PopUpObj.Hide();
    }

    // While the confirmation covers the screen the tiles do not trade: a tap on the dim backdrop must not
    // spend badges on a tile the player cannot see.
    private bool Free => !ConfirmationShown;

    protected override Row[] TextureTable() =>
    [
        .. CashBuy.Select((b, i) => new Row(b, () => Free, () => Exchange(i + 1))),
        new(ContineBtn, () => ContineBtn.Shown, BackBtnAction),
        new(SettingBtnTex, () => true, () => Open(ReturnMarker.EnergyToSettings, SceneNames.SettingsScene)),
        new(Badgebg, () => EnergyBg.Shown, () => Open(ReturnMarker.EnergyToBadge, SceneNames.StoreBadge)),
        new(Cashbg, () => EnergyBg.Shown, () => Open(ReturnMarker.EnergyToCash, SceneNames.CashStore)),
    ];

    protected override Row[] SpriteTable() =>
    [
        Delayed(BackBtn, () => true, nameof(BackBtnAction)),
        SettingsRow(ReturnMarker.EnergyToSettings, () => true),
    ];

    /// <summary>Tile n (1..6): with enough badges, trade them for energy and confirm; otherwise off to the badge store.</summary>
    public void Exchange(int tile)
    {
        var (cost, gain) = EnergyExchange.Tiles[tile - 1];
        if (Economy.Badges >= cost)
        {
            Economy.AddEnergy(gain);
            Economy.AddBadges(-cost);
            PopUpObj.Show();
            return;
        }
        Open(ReturnMarker.EnergyToBadge, SceneNames.StoreBadge);
    }
}
