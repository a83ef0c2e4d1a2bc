using Scopebound.Engine;
using Scopebound.Game.State;

namespace Brackenmoor;

/// <summary>
/// Draws what the settings screen keeps as positions: each knob picture slides to the off or on end of its
/// track by its knob's x (pictures drawn as sprites, placed by their design rectangles), and the highlight frames the selected tab.
/// </summary>
public sealed class SettingsScreenView : Behaviour
{
    public Settings Screen = null!;
    /// <summary>Each knob with its picture and the picture's design x at the off and on ends.</summary>
    public (ScreenElement knob, ScreenElement picture, float offX, float onX)[] Knobs = [];
    /// <summary>How far the highlight's frame reaches past its tab on every side, design pixels.</summary>
    public float HighlightMargin;

    public override void LateUpdate()
    {
        foreach (var (knob, picture, offX, onX) in Knobs)
        {
            if (picture.View is not { } v) continue;
            float t = (knob.transform.localPosition.X - Settings.KnobOffX) / (Settings.KnobOnX - Settings.KnobOffX);
            var d = v.Design;
            v.Design = new Rect(offX + (onX - offX) * Mathx.Clamp01(t), d.y, d.width, d.height);
        }
        if (Screen.SelectedTab?.View is { } tab && Screen.HighLightedTexobj.View is { } hl)
        {
            var r = tab.Design;
            float m = HighlightMargin;
            hl.Design = new Rect(r.x - m, r.y - m, r.width + 2 * m, r.height + 2 * m);
        }
    }
}
