using Scopebound.Engine;
using Scopebound.Game.State;

namespace Scopebound.Game.Hunt;

/// <summary>
/// The level set-up of a mode scene: when the level object is shown it activates the selected mission's
/// layout among <see cref="Levels"/> (one per mission, from 0) and deactivates the others.
/// </summary>
public abstract class LevelSetupBase : Behaviour
{
    public GameObject[] Levels = [];

    public abstract HuntMode Mode { get; }

    /// <summary>Mode1's second set-up picks by the finished count instead of "SelectedLevelNo".</summary>
    protected virtual bool ByFinishedCount => false;

    /// <summary>The layout shown, or -1 before Start.</summary>
    public int ShownIndex { get; private set; } = -1;

    public override void Start()
    {
        var choice = LevelSetup.Choose(Mode, ByFinishedCount);
        if (Levels.Length == 0)
        {
            Log.Error(GetType().Name + ": the scene gave no layouts");
            return;
        }
        int i = choice.Index;
        if (i >= Levels.Length)
        {
            Log.Warn(GetType().Name + ": no layout " + i + "; showing layout " + (Levels.Length - 1));
            i = Levels.Length - 1;
        }
        OnChosen(i, choice.KeepOthers);
        if (!choice.KeepOthers)
            foreach (var l in Levels) if (l != null) l.SetActive(false);
        if (Levels[i] != null) Levels[i].SetActive(true);
        ShownIndex = i;
    }

    protected virtual void OnChosen(int index, bool freeHunt) { }
}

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

public sealed class LevelInstiatianterMode1 : Mode1SetupBase { }

public sealed class LevelInstantiater : Mode1SetupBase
{
    protected override bool ByFinishedCount => true;
}

public sealed class LevelInstantiaterMode2 : LevelSetupBase { public override HuntMode Mode => HuntMode.Mode2; }
public sealed class LevelInstSafariMode : LevelSetupBase { public override HuntMode Mode => HuntMode.JeepMode; }
public sealed class LevelInstantiaterWaterZone : LevelSetupBase { public override HuntMode Mode => HuntMode.WaterZone; }
public sealed class LevelInstantiaterFrozenMode : LevelSetupBase { public override HuntMode Mode => HuntMode.FrozenZone; }
public sealed class LevelInstHelicopterLevel : LevelSetupBase { public override HuntMode Mode => HuntMode.HelicopterMode; }
public sealed class LevelInstantiaterkillorGetKilled : LevelSetupBase { public override HuntMode Mode => HuntMode.KillorGetKilled; }
public sealed class LevelInstantiaterLifeSaver : LevelSetupBase { public override HuntMode Mode => HuntMode.LifeSaver; }
public sealed class LevelInstantiaterAngryWolf : LevelSetupBase { public override HuntMode Mode => HuntMode.AngryWolfs; }
public sealed class LevelInstFrozenMode2 : LevelSetupBase { public override HuntMode Mode => HuntMode.FrozenMode2; }
