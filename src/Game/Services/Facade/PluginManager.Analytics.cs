namespace Scopebound.Game.Services;

// The analytics pages. The analytics fan-out is not built yet: pages are dropped.
public sealed partial class PluginManager
{
    public void SetReachedPage(AnalyticsHandler_Quilmar.Page page) { }
    public void SetReachedPage(AnalyticsHandler_Quilmar.Page page, int levelNo) { }
    public void SetReachedPage(string page) { }
    public void SetReachedPage(string page, int levelNo) { }
}
