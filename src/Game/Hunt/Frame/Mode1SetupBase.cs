using Scopebound.Engine;
using Scopebound.Game.State;

namespace Scopebound.Game.Hunt;

/// <summary>Mode1's set-ups also remember a free hunt's draw.</summary>
public abstract class Mode1SetupBase : LevelSetupBase
{
    public int RandomLevelForFreeMode;
    public override HuntMode Mode => HuntMode.Mode1;

    protected override void OnChosen(int index, bool freeHunt)
    {
        if (freeHunt) RandomLevelForFreeMode = index;
    }
}
