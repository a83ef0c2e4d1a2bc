using Scopebound.Engine;

namespace Scopebound.Game.Hunt;

/// <summary>Shows the time left on the shown layout's fail timer as m:ss.</summary>
public sealed class TimeLeftLabel : Behaviour
{
    public HudElement? Label;

    public static string Format(float seconds)
    {
        int s = Math.Max(0, (int)MathF.Ceiling(seconds));
        return s / 60 + ":" + (s % 60).ToString("00", System.Globalization.CultureInfo.InvariantCulture);
    }

    public override void Update()
    {
        if (Label == null) return;
        var timer = FindObjectOfType<MakeLevelFail>();
        Label.text = timer == null ? "" : Format(timer.TimeToFailTheLevel - timer.LevelFailCount + 1);
        Label.fontSize = Screen.width / 32;
    }
}

/// <summary>One animal of a layout, as the mission table placed it; the animal's own components find it here.</summary>
public sealed class LayoutAnimal : Behaviour
{
    public AnimalPlacement? Placement;
    /// <summary>The intro's showcase copy, the final attacker or the protected animal rather than one to hunt.</summary>
    public string Role = "Hunted";
}

/// <summary>Gives the level manager its layout's kill target when the layout is shown.</summary>
public sealed class LayoutTarget : Behaviour
{
    public GameManagerMode1? Manager;
    public int NoOFAnimalsToHit = 1;

    public void Set(GameManagerMode1 gm, int target)
    {
        Manager = gm;
        NoOFAnimalsToHit = target;
    }

    public override void OnEnable()
    {
        if (Manager != null) Manager.NoOFAnimalsToHit = NoOFAnimalsToHit;
    }
}
