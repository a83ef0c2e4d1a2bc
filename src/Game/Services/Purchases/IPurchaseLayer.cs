namespace Scopebound.Game.Services;

/// <summary>The store's purchase layer: one initialisation, answered later through the listener.</summary>
public interface IPurchaseLayer
{
    void Initialize(IStoreListener listener, IReadOnlyList<ProductDefinition> products);
}
