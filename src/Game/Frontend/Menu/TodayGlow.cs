using System.Numerics;
using Scopebound.Engine;
using Scopebound.Game.State;

namespace Scopebound.Game.Frontend;

/// <summary>Keeps the light behind the day card the menu raised to the front, when there is one.</summary>
public sealed class TodayGlow : Behaviour
{
    private Menu menu = null!;
    private ScreenElement glow = null!;

    public void Set(Menu m, ScreenElement light)
    {
        menu = m;
        glow = light;
    }

    public override void LateUpdate()
    {
        if (menu == null) return;
        ScreenElement? today = null;
        foreach (var p in menu.DayPanels)
            if (p.transform.localPosition.Z >= 5f) today = p;
        glow.SetShown(today != null && menu.BonusPageShown);
        if (today == null) return;
        var at = today.transform.localPosition;
        glow.transform.localPosition = new Vector3(at.X - 16f / 1280f, at.Y - 16f / 800f, 4f);
    }
}
