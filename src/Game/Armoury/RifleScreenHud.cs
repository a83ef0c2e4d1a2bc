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

    public override void LateUpdate()
    {
        var s = ScreenLogic;
        if (s == null) return;
        Set(Energy, s.EnergyText, s.LabelFontSize);
        Set(Cash, s.CashText, s.LabelFontSize);
        Set(Badges, s.BadgesText, s.LabelFontSize);
        Set(CountDown, s.CountDownText, s.CountDownFontSize);
        Set(PopUpEnergy, s.EnergyText, s.LabelFontSize * 2);
        string timer = EnergyCalculator.CountDownTimer;
        Set(PopUpCountDown, timer.Length == 0 ? "Energy full" : "Next energy in " + timer, s.CountDownFontSize * 3 / 4);
        bool covered = s.AnyEnergyPopUpShown || (Covered?.Invoke() ?? false);
        foreach (var l in BodyLabels)
            if (l != null) l.SetShown(!covered);
        foreach (var g in BodyGroups)
            if (g != null && g.activeSelf == covered) g.SetActive(!covered);
    }

    private static void Set(ScreenElement? label, string text, int size)
    {
        if (label == null) return;
        label.Text = text;
        label.FontSize = size;
    }
}
