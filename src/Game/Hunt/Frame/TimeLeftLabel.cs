/*
 * Looks up MakeLevelFail each frame and writes its remaining seconds to Label, or blank without
 * one.
 */
using Scopebound.Engine;
using Scopebound.Game.State;

namespace Scopebound.Game.Hunt;

/// <summary>Shows the time left on the shown layout's fail timer as m:ss.</summary>
public sealed class TimeLeftLabel : Behaviour
{
    public ScreenElement? Label;

    public static string Format(float seconds)
    {
        int s = Math.Max(0, (int)MathF.Ceiling(seconds));
        return s / 60 + ":" + (s % 60).ToString("00", System.Globalization.CultureInfo.InvariantCulture);
    }

    public override void Update()
    {
        if (Label == null) return;
        var timer = FindObjectOfType<MakeLevelFail>();
        // The +1 matches a timer that expires only past its limit: with 90, count 1 shows 1:30, 90
        // shows 0:01, 91 shows 0:00.
        Label.Text = timer == null ? "" : Format(timer.TimeToFailTheLevel - timer.LevelFailCount + 1);
        Label.FontSize = Screen.width / 32;
    }
}
