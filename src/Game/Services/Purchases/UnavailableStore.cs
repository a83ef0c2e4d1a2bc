using Scopebound.Engine;

namespace Scopebound.Game.Services;

/// <summary>The desktop without the sandbox: there is no store, so initialisation always fails.</summary>
public sealed class UnavailableStore : IPurchaseLayer
{
    public const string Reason = "PurchasingUnavailable (no store on this desktop build)";

    public void Initialize(IStoreListener listener, IReadOnlyList<ProductDefinition> products)
    {
        Log.Info("store: no store on this build; nothing can be bought");
        MainThread.Call(() => listener.OnInitializeFailed(Reason));
    }
}
