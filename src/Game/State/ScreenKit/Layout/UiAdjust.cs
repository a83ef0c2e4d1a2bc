/*
 * Runs once at Start, setting only world x from the main camera's view width, taking the camera as
 * centred on x 0.
 */
using Scopebound.Engine;

namespace Scopebound.Game.State;

/// <summary>Spreads its buttons evenly across the view's width from the left edge shifted by an offset.</summary>
public class UiAdjust : Behaviour
{
    public GameObject?[] Buttons = [];
    public int NoOfButtons;
    /// <summary>
    /// Fraction of the half-width; 1 / NoOfButtons centres the row.
    /// </summary>
    public float OffseValue;
    public float CamWidth, offset, CurPos, Division;

    public override void Start()
    {
        if (OrthoView.Size(this) is not { } h) return;
        CamWidth = OrthoView.HalfWidth(h);
        offset = CamWidth * OffseValue;
        CurPos = offset - CamWidth;
        if (NoOfButtons <= 0)
        {
            Log.Warn("UiAdjust on \"" + name + "\": NoOfButtons is " + NoOfButtons + "; buttons left where they are");
            return;
        }
        // Half-width 8, 4 buttons and OffseValue 0.25 give a step of 4: x = -6, -2, 2, 6.
        Division = CamWidth / NoOfButtons * 2f;
        // A null entry still takes its slot, leaving a gap.
        for (int i = 0; i < Buttons.Length; i++)
            if (Buttons[i] != null) OrthoView.SetX(Buttons[i]!.transform, CurPos + i * Division);
    }
}
