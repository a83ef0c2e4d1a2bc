using Scopebound.Engine;
using Scopebound.Game.State;

namespace Scopebound.Game.Armoury;

/// <summary>
/// Keeps the header's and the energy pop-up's labels on the screen's texts every frame, and hides the loose
/// labels of the screen's body while a pop-up's backdrop covers it (labels draw above every sprite).
/// </summary>
public sealed class RifleScreenHud : Behaviour
{
    public RifleScreen? ScreenLogic;
    public ScreenElement? Energy, CountDown, Cash, Badges, PopUpEnergy, PopUpCountDown;

    /// <summary>Body labels hidden while <see cref="Covered"/> says a pop-up lies over them.</summary>
    public List<ScreenElement> BodyLabels = new();

    /// <summary>Groups of body labels that keep their own shown states: switched off as a whole while covered.</summary>
    public List<GameObject> BodyGroups = new();

    /// <summary>True while a pop-up's backdrop covers the body; each screen says which pop-ups do.</summary>
    public Func<bool>? Covered;

    // The counters are display-only: their views draw the screen's texts live, so the labels' own Text stays
    // whatever was given to them (a translation sets it and nothing here overwrites it).
    public override void Start()
    {
        Live(Energy, s => s.EnergyText);
        Live(Cash, s => s.CashText);
        Live(Badges, s => s.BadgesText);
        Live(CountDown, s => s.CountDownText);
        Live(PopUpEnergy, s => s.EnergyText);
        Live(PopUpCountDown, _ => EnergyCalculator.CountDownTimer.Length == 0 ? "Energy full" : "Next energy in " + EnergyCalculator.CountDownTimer);
    }

    public override void LateUpdate()
    {
        var s = ScreenLogic;
        if (s == null) return;
        Size(Energy, s.LabelFontSize);
        Size(Cash, s.LabelFontSize);
        Size(Badges, s.LabelFontSize);
        Size(CountDown, s.CountDownFontSize);
        Size(PopUpEnergy, s.LabelFontSize * 2);
        Size(PopUpCountDown, s.CountDownFontSize * 3 / 4);
        bool covered = s.AnyEnergyPopUpShown || (Covered?.Invoke() ?? false);
        foreach (var l in BodyLabels)
            if (l != null) l.SetShown(!covered);
        foreach (var g in BodyGroups)
            if (g != null && g.activeSelf == covered) g.SetActive(!covered);
    }

    private void Live(ScreenElement? label, Func<RifleScreen, string> text)
    {
        if (label?.View is { } v) v.LiveText = () => ScreenLogic == null ? "" : text(ScreenLogic);
    }

    private static void Size(ScreenElement? label, int size)
    {
        if (label != null) label.FontSize = size;
    }
}
