using System.Numerics;
using Scopebound.Engine;
using Scopebound.Game.State;

namespace Scopebound.Game.Hunt;

/// <summary>Shows the model of the selected rifle (the intro rifle while none is selected).</summary>
public sealed class WhichGunToVisible : Behaviour
{
    public GameObject? Introgun;
    /// <summary>The models of rifles 1 to 8.</summary>
    public GameObject[] Guns = [];

    public override void Start()
    {
        Introgun?.SetActive(true);
        foreach (var g in Guns) g?.SetActive(false);
        if (PrefsStore.GetInt(PrefKeys.IntroLevelIsDone) == 1)
        {
            Log.Info("Intro Level is Not Done");
            Introgun?.SetActive(true);
            PrefsStore.SetInt(PrefKeys.IntroLevelIsDone, 2);
        }
        int n = PrefsStore.GetInt(PrefKeys.SelectedGunNumeberIs);
        if (n is >= 1 and <= 8 && n <= Guns.Length)
        {
            foreach (var g in Guns) g?.SetActive(false);
            Guns[n - 1]?.SetActive(true);
            Introgun?.SetActive(false);
        }
    }
}
