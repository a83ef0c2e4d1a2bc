/*
 * Sells the six badge packs and links to the cash store, the energy store and the settings.
 * StoreScreen builds both button tables once in its Start and tests their conditions at each hit.
 * Tile i is product i, both for its price label and for its purchase. While the energy pop-up is
 * open, Hidden holds off the packs, the links and the Back sprite.
 */
using Scopebound.Engine;
using Scopebound.Game.Services;
using Scopebound.Game.State;

namespace Scopebound.Game.Armoury;

/// <summary>"StoreBadge": six badge packs (products 0 to 5) for real money, with the header's energy pop-up.</summary>
public sealed class StoreBadge : StoreScreen
{
    public const string SceneName = SceneNames.StoreBadge;

    /// <summary>The log line of each tile's purchase.</summary>
    public static readonly string[] PackLogLines =
        ["Silverbadgpack", "Bronze badge", "Gold badgepack", "Honor badgepack", "Southernbadge pack", "Eastern badge pack"];

    public override string MarkerKey => PrefKeys.FromBadgeStore;
    public override ReturnTarget Target => ReturnTarget.BadgeStore;
    protected override (float, float, float) Widths => (212, 71, 61);

    public override void Start()
    {
        base.Start();
        FillPrices(0);
    }

    private bool Hidden => !EnergyPopUpOpen;

    /// <summary>
    /// With the pop-up closed, a press on EnergyPurchase meets both its rows: the first schedules
    /// the action at 0.1 s, and the second then only punches the button. With the pop-up open only
    /// the second passes, at the default delay.
    /// </summary>
    protected override Row[] TextureTable() =>
    [
        .. CashBuy.Select((b, i) => new Row(b, () => Hidden, () => Buy(i, PackLogLines[i]))),
        new(SettingBtnTex, () => Hidden, () => Open(ReturnMarker.BadgeToSettings, SceneNames.SettingsScene)),
        new(Cashbg, () => EnergyBg.Shown && Hidden, () => Open(ReturnMarker.BadgeToCash, SceneNames.CashStore)),
        new(MoreGames, () => Hidden, () => GameServices.Facade.MoreGames()),
        new(EnergyBg, () => EnergyBg.Shown, ShowEnergyPopUp),
        // Both rows are this store's; Later makes a press that meets both run the action once.
        new(EnergyPurchase, () => EnergyPurchase.Shown && Hidden, () => Later(nameof(PurchaseBtnAction), 0.1f)),
        Delayed(EnergyPurchase, () => EnergyPurchase.Shown, nameof(PurchaseBtnAction)),
        new(EnergyVideo, () => EnergyVideo.Shown, () => Video(RewardType_Quilmar.Unlock)),
        new(EnergyClose, () => EnergyClose.Shown && EnergyPopUpOpen, HideEnergyPopUp),
    ];

    protected override Row[] SpriteTable() =>
    [
        Delayed(BackBtn, () => Hidden, nameof(BackBtnAction)),
        SettingsRow(ReturnMarker.BadgeToSettings, () => Hidden),
    ];

    /// <summary>
    /// The key still works while the Back sprite is held off: one press closes the pop-up, the next
    /// goes back.
    /// </summary>
    public override void OnBackKey() => CloseEnergyPopUpOrGoBack();

    public void PurchaseBtnAction() => Open(ReturnMarker.BadgeToEnergy, SceneNames.EnergyStore);
}
