namespace Scopebound.Game.Services;

/// <summary>
/// One product index's store ids: entry 0 the normal price, entry 1 the discount or subscriber price,
/// entry 2 a further discount price.
/// </summary>
public sealed class InAppWithDiscountProduct
{
    public List<string> products = new();
    public InAppProductType productType;
}
