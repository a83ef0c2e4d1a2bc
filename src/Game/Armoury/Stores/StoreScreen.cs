using Scopebound.Engine;
using Scopebound.Game.Frontend;
using Scopebound.Game.Services;
using Scopebound.Game.State;

namespace Scopebound.Game.Armoury;

/// <summary>
/// What the energy, badge and cash stores share: the header with its balances re-read every frame, six tiles
/// on a strip that scrolls sideways, settings and back, and the way back by the return markers. Each store
/// gives its texture and sprite buttons as ordered tables of (button, condition, effect).
/// </summary>
public abstract class StoreScreen : EconomyScreen
{
    public const int BalanceFont = 43, CountdownFont = 34;
    public const float TileWidth = 332, TileHeight = 430;

    /// <summary>One button of a store's table: it acts when pressed (or tapped) while its condition holds.</summary>
    protected readonly record struct Row(ScreenElement Button, Func<bool> When, Action Act);

    /// <summary>The six pack tiles, their buy buttons <c>CashBuy1</c> to <c>CashBuy6</c>, and (badge and cash stores) their price labels.</summary>
    public ScreenElement[] Tiles = [], CashBuy = [], BuyPrices = [];
    /// <summary>The group the tiles sit on; its <see cref="MoveStore"/> scrolls it.</summary>
    public ScreenElement TileStrip = null!;
    public ScreenElement BackBtn = null!, SettingsBtn = null!;

    private Row[] textureRows = [], spriteRows = [];

    /// <summary>Whose Back list this store runs.</summary>
    public abstract ReturnTarget Target { get; }

    /// <summary>This store's buy-button width and the header's more-games and settings widths on the design page.</summary>
    protected abstract (float buy, float moreGames, float settings) Widths { get; }

    /// <summary>What the countdown label shows before the countdown.</summary>
    protected virtual string CountdownPrefix => "";

    protected abstract Row[] TextureTable();
    protected abstract Row[] SpriteTable();

    /// <summary>The back key: the back step, unless the store closes a pop-up first.</summary>
    public virtual void OnBackKey() => BackBtnAction();

    public override void Start()
    {
        SizeHeaderTextures();
        var (buy, moreGames, settings) = Widths;
        ScreenKit.GuiTextureSizer(MoreGames, moreGames, 51);
        ScreenKit.GuiTextureSizer(SettingBtnTex, settings, 51);
        foreach (var t in Tiles) ScreenKit.GuiTextureSizer(t, TileWidth, TileHeight);
        foreach (var b in CashBuy) ScreenKit.GuiTextureSizer(b, buy, 64);
        ADBtn.Hide();
        HideEnergyPopUp();
        textureRows = TextureTable();
        spriteRows = SpriteTable();
        RefreshBalances();
    }

    public override void Update()
    {
        RefreshBalances();
        // A press acts on what was there when it went down: a pop-up that a row opens does not take the same press.
        if (Input.GetMouseButtonDown(0))
            foreach (var r in textureRows.Where(r => r.Button != null && r.Button.PressedThisFrame && r.When()).ToArray()) r.Act();
        if (BackKey.Pressed()) OnBackKey();
        if (ScreenElement.SpriteReleasedOn(spriteRows.Select(r => r.Button)) is { } sprite) OnSpriteTapped(sprite);
    }

    /// <summary>The balances as the framework may have just credited them.</summary>
    private void RefreshBalances()
    {
        SetCashAndBadges(BalanceFont);
        RefreshEnergyTexts(BalanceFont, CountdownFont, CountdownPrefix);
    }

    /// <summary>Runs every row of the texture table for that button name whose condition holds, in table order.</summary>
    public override void OnTexturePressed(string name) => Run(textureRows, name, needShown: false);

    /// <summary>Runs the sprite rows of that name; a hidden sprite cannot be hit.</summary>
    public override void OnSpriteTapped(string name) => Run(spriteRows, name, needShown: true);

    private static void Run(Row[] rows, string name, bool needShown)
    {
        foreach (var r in rows)
            if (r.Button != null && r.Button.name == name && (!needShown || r.Button.Shown) && r.When()) r.Act();
    }

    /// <summary>The back step: every row of this store's Back list (<see cref="ReturnMarker.Back"/>).</summary>
    public void BackBtnAction() => ReturnMarker.Back(Target);

    /// <summary>Leaves for another store or the settings screen with this store's marker.</summary>
    protected void Open(string marker, string scene) => LeaveWithMarker(marker, scene);

    /// <summary>Schedules an action by name unless it is already pending, so a press that asks twice runs it once.</summary>
    protected void Later(string action, float delay)
    {
        if (!IsInvoking(action)) ButtonActionDelay.Schedule(this, action, delay);
    }

    /// <summary>A row that punches its button, then runs <paramref name="action"/> after the button delay.</summary>
    protected Row Delayed(ScreenElement button, Func<bool> when, string action) =>
        new(button, when, () => { Punch(button); Later(action, ButtonActionDelay.Default); });

    /// <summary>The settings sprite's row: off to the settings with <paramref name="marker"/>, then the punch.</summary>
    protected Row SettingsRow(string marker, Func<bool> when) =>
        new(SettingsBtn, when, () => { Open(marker, SceneNames.SettingsScene); Punch(SettingsBtn); });

    /// <summary>The back key where the energy pop-up can be open: close it, otherwise the back step.</summary>
    protected void CloseEnergyPopUpOrGoBack()
    {
        if (EnergyPopUpOpen) HideEnergyPopUp();
        else BackBtnAction();
    }

    /// <summary>Asks the store for a product at its normal price, with the tile's log line.</summary>
    protected static void Buy(int product, string logLine)
    {
        GameServices.Facade.PurchaseProduct(product, PluginManager.InAppPriceType.Normal);
        Log.Info(logLine);
    }

    /// <summary>The stores' press feedback: the punch without the click.</summary>
    protected static void Punch(ScreenElement e) => ScreenKit.ButtonPunch(e, withSound: false);

    /// <summary>The energy pop-up's video for this store's reward, fading its button.</summary>
    protected void Video(RewardType_Quilmar placement) => WatchEnergyVideo(placement);

    /// <summary>Fills each tile's price label with the store's price of its product, from <paramref name="firstProduct"/> on.</summary>
    protected void FillPrices(int firstProduct)
    {
        for (int i = 0; i < BuyPrices.Length; i++)
        {
            var label = BuyPrices[i];
            label.FontSize = (int)(Screen.width * 0.03f);
            GameServices.Facade.SetProductText(firstProduct + i, text => label.Text = text, PluginManager.InAppPriceType.Normal);
        }
    }
}
