using Scopebound.Engine;
using Scopebound.Game.State;

namespace Scopebound.Game.Armoury;

/// <summary>
/// Shows the name strip whose stars match the selected rifle's upgrades (one strip per count), and the
/// fully-upgraded tag in the empty price panel at three.
/// </summary>
public sealed class UpgradeStripView : Behaviour
{
    public GameObject?[] Strips = [];
    public GameObject? FullyUpgraded;

    public override void LateUpdate()
    {
        int n = PrefsStore.GetInt(PrefKeys.SelectedGunNumeberIs);
        int count = RifleStats.IsRifle(n) ? Math.Clamp(PrefsStore.GetInt(PrefKeys.GunUpgrades(n)), 0, Strips.Length - 1) : 0;
        for (int i = 0; i < Strips.Length; i++)
            if (Strips[i] is { } s && s != null && s.activeSelf != (i == count)) s.SetActive(i == count);
        bool maxed = count == Strips.Length - 1;
        if (FullyUpgraded != null && FullyUpgraded.activeSelf != maxed) FullyUpgraded.SetActive(maxed);
    }
}
