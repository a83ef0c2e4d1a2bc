using Scopebound.Engine;
using Scopebound.Game.State;

namespace Scopebound.Game.Services;

/// <summary>One star of the rating pop-up; its object's name is its zero-based place, so the name plus one is its rating.</summary>
public sealed class OnClickRate : Behaviour
{
    public ScreenElement? button;

    public int Value => int.TryParse(name, out int i) ? i + 1 : 0;

    public void Clicked()
    {
        if (button != null) ScreenKit.ButtonPunch(button);
        RatePopUp_Quilmar.Instance?.OnStarClicked(Value);
    }
}
