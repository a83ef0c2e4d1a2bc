using System.Numerics;
using Scopebound.Engine;
using Scopebound.Game.State;

namespace Scopebound.Game.Hunt;

/// <summary>Shows the label of the selected rifle; none while no rifle is selected.</summary>
public sealed class wEAPONnUMBERdISPLYER : Behaviour
{
    public ScreenElement[] WeaponNumber = [];

    public override void Start()
    {
        foreach (var w in WeaponNumber) w?.gameObject.SetActive(false);
        int i = PrefsStore.GetInt(PrefKeys.SelectedGunNumeberIs) - 1;
        if (i >= 0 && i < WeaponNumber.Length) WeaponNumber[i]?.gameObject.SetActive(true);
    }
}
