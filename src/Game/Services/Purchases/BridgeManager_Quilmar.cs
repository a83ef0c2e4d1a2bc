using Scopebound.Engine;
using Scopebound.Game.State;

namespace Scopebound.Game.Services;

/// <summary>
/// The game-side sink of the framework: credits a product index (the crediting table) and a finished
/// rewarded video. The remaining hooks are the framework's and do nothing in this game.
/// </summary>
public sealed partial class BridgeManager_Quilmar : Behaviour
{
    public const int Gold_Weekly = 4, Gold_Monthly = 5, Gold_Yearly = 6;
    public const int Diamond_Weekly = 7, Diamond_Monthly = 8, Diamond_Yearly = 9;
    public const int Platinum_Weekly = 10, Platinum_Monthly = 11, Platinum_Yearly = 12;

    public static BridgeManager_Quilmar? Instance { get; private set; }

    /// <summary>
    /// Refreshes the cash label of an open level-complete screen; the game wires it at registration, since
    /// the framework does not know the screens.
    /// </summary>
    public static Action? RefreshResultScreenCash { get; set; }

    /// <summary>What a product index credits, in index order; indices past the table credit nothing.</summary>
    private static readonly Action<int>?[] CreditTable = BuildCreditTable();

    private static Action<int>?[] BuildCreditTable()
    {
        var table = new Action<int>?[32];
        for (int i = 0; i < 6; i++)
        {
            int badges = StoreCatalogue.BadgePacks[i], cash = StoreCatalogue.CashPacks[i];
            table[i] = _ => Economy.AddBadges(badges);
            table[6 + i] = _ => Economy.AddCash(cash);
        }
        table[12] = _ => WithRecord(r => r.NoadsPurchased = true);
        for (int i = 23; i <= 31; i++)
            table[i] = index => WithRecord(r =>
            {
                r.IsSubscription50Purchased = true;
                r.SubscriptionType = index - 19;
            });
        return table;
    }

    private static void WithRecord(Action<GameData> change)
    {
        var handler = GameDataHandler.Instance;
        if (handler == null || handler.GameData == null)
        {
            Log.Warn("BridgeManager_Quilmar: no save record; the product's credit is not kept");
            return;
        }
        change(handler.GameData);
        // The purchase is on record at once rather than at the next pause.
        handler.SetLocalData(GameDataHandler.LocalPath, handler.GameData);
    }

    public override void Awake() => Instance = this;

    public override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    internal static void ResetStatics() => Instance = null;

    /// <summary>Credits product index <paramref name="index"/>.</summary>
    public void RestorePurchases(int index)
    {
        Log.Info("BridgeManager_Quilmar: crediting product " + index);
        if (index >= 0 && index < CreditTable.Length) CreditTable[index]?.Invoke(index);
    }

    /// <summary>Credits a finished rewarded video; runs on the main thread, through the dispatcher.</summary>
    public void MainThreadOnRewardedFinished()
    {
        if (Time.timeScale == 0f) Time.timeScale = 1f;
        var facade = PluginManager.Instance;
        if (facade == null) return;
        facade.RequestRewardedVideoAd();
        var placement = facade.RewardPlacement;
        Log.Info("On Rewarded Video Finished:::" + placement);
        switch (placement)
        {
            case RewardType_Quilmar.Unlock:
                Economy.AddCash(500);
                facade.ShowToast("500 Cash added.");
                break;
            case RewardType_Quilmar.Coins:
                Economy.AddBadges(4);
                facade.ShowToast("4 Badges added.");
                break;
        }
        RefreshResultScreenCash?.Invoke();
    }

    public void OnRewardVideoMiddleClosed() => PluginManager.Instance?.RequestRewardedVideoAd();

    public void OnNoRewardedVideoAdsFound() { }
    public void OnFacebookShare(bool signIn) { }
    public void OnSignInEvent(bool isSignIn) { }
    public void WeeklyBenfit(int index) { }
    public void MonthlyBenfit(int subcriptionZone) { }
    public void YearlyBenfit(int subcriptionZone) { }
    public void Weekly_Subscription_Benfit() { }
    public void Monthly_Subscription_Benfit() { }
    public void Yearly_Subscription_Benfit() { }
}
