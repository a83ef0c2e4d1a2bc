using Scopebound.Engine;

namespace Scopebound.Game.Hunt;

/// <summary>
/// A help box for keyboard and mouse play: lists the controls and, on key F, steps the kill camera through
/// its presets (index -1 stands for a random preset, which the action camera plays as its first).
/// </summary>
public sealed class HowTo : Behaviour
{
    public const int PresetKey = 102; // F
    public const string RandomPresets = "Random Presets";

    public string presetname = RandomPresets;

    /// <summary>The box's lines; the last shows the current preset.</summary>
    public string Text => string.Join("\n",
        "", "  How to play", "", "   - Shoot :Left Mouse", "   - Zoom :Right Mouse", "   - Zoom Scale:Scroll Mouse",
        "   - Keep Breath :Hold Left Shift", "   - Switch Guns :Q ", "   - Change Bullet Action :F ", "     " + presetname);

    public override void OnGUI()
    {
        var area = new Rect(20, 20, 300, 170);
        int size = GUI.fontSize;
        GUI.fontSize = 13;
        GUI.Box(area);
        GUI.Label(area, Text);
        GUI.fontSize = size;

        if (Input.GetKeyDown(PresetKey)) NextPreset();
    }

    public void NextPreset()
    {
        var cam = FindObjectOfType<AS_ActionCamera>();
        if (cam == null) return;
        cam.PresetIndex++;
        presetname = "Preset " + cam.PresetIndex;
        if (cam.PresetIndex >= cam.ActionPresets.Length)
        {
            cam.PresetIndex = -1;
            presetname = RandomPresets;
        }
    }
}
