using Scopebound.Engine;

namespace Scopebound.Game.Services;

/// <summary>
/// The analytics fan-out: a page event goes to the four back-ends in order (crash reports, Facebook, the
/// engine's analytics, game stats), a purchase to the engine's analytics and game stats. The back-ends are
/// plain functions, so every one is reached even when another's object is absent.
/// </summary>
public sealed partial class AnalyticsHandler_Quilmar : Behaviour
{
    public static AnalyticsHandler_Quilmar? Instance { get; private set; }

    /// <summary>Kept as the framework has it; nothing reads it.</summary>
    public Page ReachedPage = Page.None;

    public override void Awake() => Instance = this;

    internal static void ResetStatics() => Instance = null;

    public void SetReachedPage(Page page) => SetReachedPage(page.ToString());

    public void SetReachedPage(Page page, int levelNo) => SetReachedPage(page.ToString(), levelNo);

    public void SetReachedPage(string page)
    {
        page ??= "";
        CrashReportHandler_Quilmar.TrackCustomEvent(page);
        FacebookAppEvents.LogEvent(page);
        EngineAnalyticsHandler_Quilmar.TrackEvent(page);
        GameStatsHandler_Quilmar.TrackCustomEvent(page);
    }

    public void SetReachedPage(string page, int levelNo)
    {
        page ??= "";
        CrashReportHandler_Quilmar.TrackCustomEvent(page, levelNo);
        FacebookAppEvents.LogEvent(page, levelNo);
        EngineAnalyticsHandler_Quilmar.TrackEvent(page, levelNo);
        GameStatsHandler_Quilmar.TrackCustomEvent(page, levelNo);
    }

    /// <summary>A completed store purchase.</summary>
    public void TrackPurchase(PurchaseReport product)
    {
        if (product == null) return;
        EngineAnalyticsHandler_Quilmar.TrackPurchase(product);
        GameStatsHandler_Quilmar.TrackPurchase(product);
    }
}
