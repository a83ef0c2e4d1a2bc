using Scopebound.Engine;

namespace Scopebound.Game.Hunt;

/// <summary>A fixed label of a hunting scene, sized from the screen width.</summary>
public sealed class MissionText : Behaviour
{
    public string TextToDisplay = "";
    public int SizeForText;

    public override void Start()
    {
        var label = GetComponent<HudElement>();
        if (label == null) return;
        // A divisor of 0 gives size 0 rather than a crash.
        label.fontSize = SizeForText == 0 ? 0 : Screen.width / SizeForText;
        label.text = TextToDisplay;
    }
}
