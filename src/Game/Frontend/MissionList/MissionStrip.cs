using Scopebound.Game.State;

namespace Scopebound.Game.Frontend;

/// <summary>
/// One mode's mission strip: the strip objects and, per mission (index 0 = mission 1), its parts. Lock icon
/// i covers mission i + 2 (mission 1 never has one): hiding the first f icons opens missions 1 to f + 1, so the
/// newest mission, the one NEXT plays, never shows a lock.
/// </summary>
public sealed class MissionStrip
{
    public ScreenElement Pictures = null!, Locks = null!, Completed = null!;
    public ScreenElement[] Levels = [], LockIcons = [], Animals = [], Highlights = [], WhiteTexts = [], CompletedMarks = [];

    public int Count => Levels.Length;

    public void ShowStrips(bool shown)
    {
        Pictures.SetShown(shown);
        Locks.SetShown(shown);
        Completed.SetShown(shown);
    }

    /// <summary>Mission k is highlighted with its animals; every other mission shows its white label.</summary>
    public void Select(int k)
    {
        for (int i = 0; i < Highlights.Length; i++) Highlights[i].SetShown(i == k);
        for (int i = 0; i < Animals.Length; i++) Animals[i].SetShown(i == k);
        for (int i = 0; i < WhiteTexts.Length; i++) WhiteTexts[i].SetShown(i != k);
    }

    /// <summary>Every lock icon shows, then the first <paramref name="finished"/> hide: missions 1 to finished + 1 are open.</summary>
    public void ShowLocks(int finished)
    {
        for (int i = 0; i < LockIcons.Length; i++) LockIcons[i].SetShown(i >= finished);
    }

    /// <summary>Mission k (0-based) shows a lock.</summary>
    public bool IsLocked(int k) => k >= 1 && k - 1 < LockIcons.Length && LockIcons[k - 1].Shown;
}
