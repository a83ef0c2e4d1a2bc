using Scopebound.Engine;
using Scopebound.Game.State;

namespace Scopebound.Game.Hunt;

/// <summary>A fixed label of a hunting scene, sized from the screen width.</summary>
public sealed class MissionText : Behaviour
{
    public string TextToDisplay = "";
    public int SizeForText;

    public override void Start()
    {
        var label = GetComponent<ScreenElement>();
        if (label == null) return;
        // A divisor of 0 gives size 0 rather than a crash.
        label.FontSize = SizeForText == 0 ? 0 : Screen.width / SizeForText;
        label.Text = TextToDisplay;
    }
}
