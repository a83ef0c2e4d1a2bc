using Scopebound.Engine;
using Scopebound.Game.State;

namespace Scopebound.Game.Hunt;

/// <summary>
/// The mission panel's texts and decisions, without drawing. The panel component owns one, gives it the
/// texts its scene starts with, calls <see cref="OnStart"/> when it starts and <see cref="DisplayText"/>
/// when the delay runs out, and copies the three strings to its text elements.
/// </summary>
public sealed class HuntFactorsPanel
{
    public const float DisplayTextDelay = 0.2f;
    public const int FontDivisor = 38;
    public const float FramePopTime = 0.7f;
    public const float ButtonPopTime = 1f;
    public const string EffectName = "NewEffect";

    /// <summary>Design-page sizes (1280 by 800) of the panel's textures.</summary>
    public static readonly IReadOnlyDictionary<string, (int W, int H)> DesignSizes = new Dictionary<string, (int, int)>
    {
        ["TaskDisplayFrame"] = (972, 696),
        ["TaskDisplayBG"] = (1280, 800),
        ["TaskDisplayClose"] = (80, 80),
        ["HuntBtn"] = (263, 91),
        ["Header"] = (1280, 77),
        ["Footer"] = (1280, 77),
    };

    public string TaskText { get; set; }
    public string CashToEarnText { get; set; }
    public string BadgesToEarnText { get; set; }

    public HuntFactorsPanel(string taskText = "", string cashToEarnText = "", string badgesToEarnText = "")
    {
        TaskText = taskText;
        CashToEarnText = cashToEarnText;
        BadgesToEarnText = badgesToEarnText;
    }

    /// <summary>Font size of every panel text.</summary>
    public static int FontSize(int screenWidth) => screenWidth / FontDivisor;

    /// <summary>Decides how the panel opens and sets the replay texts when it is a replay.</summary>
    public HuntFactorsStart OnStart()
    {
        int free = PrefsStore.GetInt(PrefKeys.SelectedFreeMode);
        if (free == 1) return HuntFactorsStart.FreeHunt;
        // Only the region map writes it (0 or 1); anything else is a damaged store: show the panel
        // rather than leave the hunt with neither panel nor level.
        if (free != 0) Log.Warn("HuntFactors: \"SelectedFreeMode\" is " + free + "; showing the mission panel");

        if (PrefsStore.GetInt(PrefKeys.CanShowTheHuntFactor) == 1) return HuntFactorsStart.Panel;
        BadgesToEarnText = HuntFactorsTable.BadgesToEarn;
        TaskText = HuntFactorsTable.ReplayTask;
        CashToEarnText = HuntFactorsTable.ReplayCash;
        return HuntFactorsStart.ReplayPanel;
    }

    /// <summary>Fills the task and cash texts from "TextDisplayCount"; outside 1..102 they keep what they hold.</summary>
    public void DisplayText()
    {
        int n = PrefsStore.GetInt(PrefKeys.TextDisplayCount);
        Log.Info("Count", n);
        BadgesToEarnText = HuntFactorsTable.BadgesToEarn;
        var task = HuntFactorsTable.TaskText(n);
        var cash = HuntFactorsTable.CashText(n);
        if (task == null || cash == null) return;
        TaskText = task;
        CashToEarnText = cash;
    }
}
