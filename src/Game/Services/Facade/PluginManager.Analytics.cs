/*
 * Forwards reached-page reports, by enum value or by text and with or without a level number, to
 * the live analytics handler, fetched anew for each call, so a report made without one is dropped.
 */
namespace Scopebound.Game.Services;

// The analytics pages, forwarded to the fan-out when it exists.
public sealed partial class PluginManager
{
    private static AnalyticsHandler_Quilmar? Analytics => Live(AnalyticsHandler_Quilmar.Instance);

    public void SetReachedPage(AnalyticsHandler_Quilmar.Page page) => Analytics?.SetReachedPage(page);
    public void SetReachedPage(AnalyticsHandler_Quilmar.Page page, int levelNo) => Analytics?.SetReachedPage(page, levelNo);
    public void SetReachedPage(string page) => Analytics?.SetReachedPage(page);
    public void SetReachedPage(string page, int levelNo) => Analytics?.SetReachedPage(page, levelNo);
}
