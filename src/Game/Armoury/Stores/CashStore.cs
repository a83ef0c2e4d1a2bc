/*
 * Sells the six cash packs and links to the badge store, the energy store and the settings.
 * StoreScreen drives it: its Start calls TextureTable and SpriteTable once and keeps the rows, and
 * its Update tests a row's condition when its button is hit, then runs the effect. Tile i stands
 * for product i + 6, a rule the price labels and the buy rows must share, or a tile would show one
 * pack's price and sell another.
 */
using Scopebound.Engine;
using Scopebound.Game.Services;
using Scopebound.Game.State;

namespace Scopebound.Game.Armoury;

/// <summary>"CashStore": six cash packs (products 6 to 11) for real money, with the header's energy pop-up.</summary>
public sealed class CashStore : StoreScreen
{
    public const string SceneName = SceneNames.CashStore;

    /// <summary>The log line of each tile's purchase.</summary>
    public static readonly string[] PackLogLines = ["CashPuch", "Cash Bag", "Cash chest", "Cash Pack", "Cash box", "Cash Container"];

    /// <summary>This store's settings texture goes by its own spelling.</summary>
    public const string SettingsTextureName = "SettinbBtnTex";

    public override string MarkerKey => PrefKeys.FromCashStore;
    public override ReturnTarget Target => ReturnTarget.CashStore;
    protected override (float, float, float) Widths => (212, 72, 62);

    public ScreenElement PurchaseBtn = null!;
    public ScreenElement SettinbBtnTex => SettingBtnTex;

    public override void Start()
    {
        base.Start();
        FillPrices(6);
    }

    /// <summary>
    /// Conditions are read at the press, not when the table is built. The third tile has i = 2, so
    /// it buys product 8 and logs "Cash chest".
    /// </summary>
    protected override Row[] TextureTable() =>
    [
        .. CashBuy.Select((b, i) => new Row(b, () => true, () => Buy(i + 6, PackLogLines[i]))),
        new(SettinbBtnTex, () => true, () => Open(ReturnMarker.CashToSettings, SceneNames.SettingsScene)),
        new(EnergyBg, () => EnergyBg.Shown, ShowEnergyPopUp),
        new(Badgebg, () => EnergyBg.Shown, () => Open(ReturnMarker.CashToBadge, SceneNames.StoreBadge)),
        new(EnergyPurchase, () => EnergyPurchase.Shown, () => Later(nameof(PurchaseBtnAction), 0.1f)),
        new(MoreGames, () => true, () => GameServices.Facade.MoreGames()),
        new(EnergyVideo, () => EnergyVideo.Shown, () => Video(RewardType_Quilmar.Coins)),
        new(EnergyClose, () => EnergyClose.Shown && EnergyPopUpOpen, HideEnergyPopUp),
    ];

    protected override Row[] SpriteTable() =>
    [
        Delayed(BackBtn, () => true, nameof(BackBtnAction)),
        Delayed(PurchaseBtn, () => true, nameof(PurchaseBtnAction)),
        SettingsRow(ReturnMarker.CashToSettings, () => true),
    ];

    public override void OnBackKey() => CloseEnergyPopUpOrGoBack();

    /// <summary>
    /// EnergyPurchase and PurchaseBtn both schedule this by name, so a second request while one is
    /// pending adds nothing.
    /// </summary>
    public void PurchaseBtnAction() => Open(ReturnMarker.CashToEnergy, SceneNames.EnergyStore);
}
