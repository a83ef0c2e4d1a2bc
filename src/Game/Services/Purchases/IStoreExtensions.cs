namespace Scopebound.Game.Services;

/// <summary>The store's extra answers: what the subscription information says about a product.</summary>
public interface IStoreExtensions
{
    bool IsSubscribed(StoreProduct product);
}
