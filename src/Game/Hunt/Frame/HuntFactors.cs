/*
 * Runs the pre-hunt task panel and the switch from it to the hunt. Start hands the label texts to
 * a HuntFactorsPanel, whose OnStart result picks the path: a free hunt goes straight to the
 * controls and level, while other results lay out and pop in the panel with both held inactive.
 * The panel object owns the texts, and CopyTexts carries them to the labels after each change.
 * Update then waits for a press on HuntBtn, and Hunt makes the same switch as the free path.
 */
using System.Numerics;
using Scopebound.Engine;
using Scopebound.Game.State;

namespace Scopebound.Game.Hunt;

/// <summary>
/// The mission panel: task, cash and badges before the hunt; Hunt hides it and shows the in-hunt controls
/// and the level object (whose set-up then shows the layout). A free hunt skips it.
/// </summary>
public sealed class HuntFactors : Behaviour
{
    public ScreenElement? TaskDisplayFrame, TaskDisplayBG, TaskDisplayClose, HuntBtn, Header, Footer;
    public ScreenElement? TaskText, CashToEarnText, BadgesToEarnText;
    public GameObject? TaskObj, ButtonsObj, levelInst;
    public Transform? TaskPos;

    /// <summary>
    /// Start replaces this instance, so a reference taken from Panel before then goes stale.
    /// </summary>
    private HuntFactorsPanel panel = new();

    public HuntFactorsPanel Panel => panel;

    public override void Start()
    {
        // The labels' scene texts must be read here, before CopyTexts overwrites them; a missing
        // label counts as empty text.
        panel = new HuntFactorsPanel(TaskText?.Text ?? "", CashToEarnText?.Text ?? "", BadgesToEarnText?.Text ?? "");
        var how = panel.OnStart();
        if (how == HuntFactorsStart.FreeHunt)
        {
            TaskObj?.SetActive(false);
            ButtonsObj?.SetActive(true);
            levelInst?.SetActive(true);
            return;
        }

        // Each string is the lookup key in DesignSizes, so it has to match an entry there;
        // unassigned elements are skipped.
        foreach (var (e, name) in new[] { (TaskDisplayFrame, "TaskDisplayFrame"), (TaskDisplayBG, "TaskDisplayBG"),
                     (TaskDisplayClose, "TaskDisplayClose"), (HuntBtn, "HuntBtn"), (Header, "Header"), (Footer, "Footer") })
        {
            if (e == null) continue;
            var (w, h) = HuntFactorsPanel.DesignSizes[name];
            e.DesignSize = new Vector2(w, h);
        }
        TaskObj?.SetActive(true);
        ButtonsObj?.SetActive(false);
        // Keeping the level inactive delays its set-up until Hunt activates it.
        levelInst?.SetActive(false);
        foreach (var e in new[] { TaskDisplayFrame, TaskDisplayBG, HuntBtn }) if (e != null) e.enabled = true;
        PopIn(TaskDisplayFrame, HuntFactorsPanel.FramePopTime);
        PopIn(TaskDisplayClose, HuntFactorsPanel.ButtonPopTime);
        PopIn(HuntBtn, HuntFactorsPanel.ButtonPopTime);
        if (TaskPos != null && Prefabs.Has(HuntFactorsPanel.EffectName))
            Prefabs.Instantiate(HuntFactorsPanel.EffectName, TaskPos.position, TaskPos.rotation);

        // DisplayText is called by name after the delay; CopyTexts below still runs now, so the
        // labels have their text and size in the meantime.
        if (how == HuntFactorsStart.Panel) Invoke(nameof(DisplayText), HuntFactorsPanel.DisplayTextDelay);
        CopyTexts();
    }

    private static void PopIn(ScreenElement? e, float time)
    {
        if (e == null) return;
        Tween.ScaleTo(e.gameObject, Vector3.Zero, new TweenArgs { time = time, ease = Ease.EaseOutElastic, axes = Axes.X | Axes.Y });
    }

    public void DisplayText()
    {
        panel.DisplayText();
        CopyTexts();
    }

    private void CopyTexts()
    {
        int size = HuntFactorsPanel.FontSize(Screen.width);
        Set(TaskText, panel.TaskText, size);
        Set(CashToEarnText, panel.CashToEarnText, size);
        Set(BadgesToEarnText, panel.BadgesToEarnText, size);

        static void Set(ScreenElement? e, string text, int size)
        {
            if (e == null) return;
            e.Text = text;
            e.FontSize = size;
        }
    }

    public override void Update()
    {
        if (HuntBtn is { PressedWhileShown: true }) Hunt();
    }

    /// <summary>What Hunt does: the panel goes, the controls and the level come.</summary>
    public void Hunt()
    {
        TaskObj?.SetActive(false);
        ButtonsObj?.SetActive(true);
        levelInst?.SetActive(true);
    }
}
