using Scopebound.Engine;
using Scopebound.Game.State;

namespace Scopebound.Game.Frontend;

/// <summary>The title animal lies down to sleep, stands, then rests again, as the menu's chain of states says.</summary>
public sealed class TitleAnimalPose : Behaviour
{
    private Menu menu = null!;
    private ScreenElement standing = null!, resting = null!;

    public void Set(Menu m, ScreenElement stand, ScreenElement rest)
    {
        menu = m;
        standing = stand;
        resting = rest;
    }

    public override void LateUpdate()
    {
        if (menu == null) return;
        bool down = menu.AnimToGo is 1 or 3;
        bool hidden = !menu.TitleObj.Shown;
        standing.SetShown(!down && !hidden);
        resting.SetShown(down && !hidden);
    }
}
