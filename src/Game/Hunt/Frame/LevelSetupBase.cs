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
