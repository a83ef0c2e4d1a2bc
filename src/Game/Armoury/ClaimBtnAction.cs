using Scopebound.Engine;
using Scopebound.Game.State;

namespace Scopebound.Game.Armoury;

/// <summary>A leftover test helper: sizes its claim button and logs a line when its test texture is pressed. No scene holds it.</summary>
public sealed class ClaimBtnAction : Behaviour
{
    public ScreenElement? ClaimBtn, Test;

    public override void Start()
    {
        if (ClaimBtn != null) ScreenKit.GuiTextureSizer(ClaimBtn, 194, 68);
    }

    public override void Update()
    {
        if (Test != null && Test.PressedThisFrame) Log.Info("Testing");
    }
}
