/*
 * Three public entry points differ only in their toast text and share `GiveBenefit`. It stores the
 * facade's current time as the last benefit date through `WithRecord`, which saves the record at
 * once, then shows the toast and schedules a reminder one day ahead.
 */
using Scopebound.Engine;

namespace Scopebound.Game.Services;

// The daily subscription benefits. Nothing in the game calls them; they credit nothing, only note the day and ask for tomorrow's reminder.
public sealed partial class BridgeManager_Quilmar
{
    public const string BenefitReminder = "Hey!! Collect your subscription rewards for the day ...";

    public void Weekly_Subscription_DailyBenifit() => GiveBenefit("Subcription Benifit Given Successfully");

    public void Monthly_Subscription_DailyBenifit() => GiveBenefit("Subcription Benifit Given Successfully");

    public void Yearly_Subscription_DailyBenifit() => GiveBenefit("Subcription Benfit Given Successfully");

    private static void GiveBenefit(string toast)
    {
        var facade = PluginManager.Instance;
        if (facade == null) return;
        var now = facade.CurrentDateTime;
        // Without a save record this only logs a warning; the toast and the reminder still follow.
        WithRecord(r => r.lastBenfitGivenDate = JsonDateTime.From(now).ToJson());
        facade.ShowToast(toast);
        var notifications = LocalNotificationHandler_Quilmar.Instance;
        if (notifications != null) notifications.ScheduleNotification(1, BenefitReminder);
        else Log.Info("BridgeManager_Quilmar: no notification handler; reminder for tomorrow not scheduled");
    }
}
