namespace Scopebound.Game.Services;

/// <summary>A coupon: a code, its discount and its last day of validity. Nothing uses it yet.</summary>
public sealed class PemberlynCoupon
{
    public string? CouponCode;
    public int Discount;
    public string? ValidTill;
    public DateTime ValidTillDate;
}
