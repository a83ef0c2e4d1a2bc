using Scopebound.Engine;
using Scopebound.Game.State;

namespace Scopebound.Game.Hunt;

/// <summary>
/// The rifle holder on the player object: activates the selected rifle (the intro rifle, element 0, while
/// none is selected) and passes the controls' requests to it.
/// </summary>
public sealed class GunHanddle : Behaviour
{
    public Camera? FPScamera;
    /// <summary>Element 0 is the intro rifle, element n rifle n.</summary>
    public Gun[] Guns = [];
    public int GunIndex;
    public Gun? CurrentGun;

    public override void Start()
    {
        if (Guns.Length == 0) Guns = GetComponentsInChildren<Gun>(includeInactive: true);
        foreach (var g in Guns)
        {
            if (g == null) continue;
            if (FPScamera != null)
            {
                g.NormalCamera = FPScamera;
                g.fovTemp = FPScamera.fieldOfView;
            }
        }
        SwitchGun(0);
    }

    public void Shoot()
    {
        if (CurrentGun != null) CurrentGun.Shoot();
    }

    public void Zoom()
    {
        if (CurrentGun != null) CurrentGun.Zoom();
    }

    public void ZoomAdjust(int index)
    {
        if (CurrentGun != null && CurrentGun.Active) CurrentGun.IndexZoom = index;
    }

    public void Reload()
    {
        if (CurrentGun != null && CurrentGun.gunState == 0) CurrentGun.gunState = 3;
    }

    /// <summary>The camera motor makes no use of the value.</summary>
    public void HoldBreath(int noiseMult) => _ = noiseMult;

    public void SwitchGun() => SwitchGun(GunIndex + 1 < Guns.Length ? GunIndex + 1 : 0);

    public void SwitchGun(int index)
    {
        if (FPScamera != null && !FPScamera.enabled) return;
        foreach (var g in Guns) if (g != null) g.SetActive(false);
        if (index < 0 || index >= Guns.Length) return;
        if (PrefsStore.GetInt(PrefKeys.IntroLevelIsDone) == 0) GunIndex = 0;
        int n = PrefsStore.GetInt(PrefKeys.SelectedGunNumeberIs);
        if (n is >= 1 and <= 8)
        {
            if (n < Guns.Length) GunIndex = n;
            else Log.Warn("GunHanddle: the scene has no rifle " + n + "; keeping rifle " + GunIndex);
        }
        if (GunIndex >= Guns.Length) GunIndex = 0;
        CurrentGun = Guns[GunIndex];
        if (CurrentGun != null) CurrentGun.SetActive(true);
    }
}
