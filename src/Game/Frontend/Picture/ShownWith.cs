using Scopebound.Engine;
using Scopebound.Game.State;

namespace Scopebound.Game.Frontend;

/// <summary>Shows its element exactly while another one shows: a caption laid over a button picture.</summary>
public sealed class ShownWith : Behaviour
{
    public ScreenElement? Target;

    public override void LateUpdate()
    {
        var own = GetComponent<ScreenElement>();
        if (own != null && Target != null) own.enabled = Target.Shown;
    }
}
