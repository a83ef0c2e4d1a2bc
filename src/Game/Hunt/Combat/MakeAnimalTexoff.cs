using System.Numerics;
using Scopebound.Engine;
using Scopebound.Game.State;

namespace Scopebound.Game.Hunt;

/// <summary>
/// The x-ray view of a lung-shot mission: while the scope is up the animal turns see-through and shows its
/// lungs, and its body collider is off so only the lungs can be struck.
/// </summary>
public sealed class MakeAnimalTexoff : Behaviour
{
    public const string LungShotTask = "LungShot";

    /// <summary>The see-through look: a pale blue glass.</summary>
    public static readonly Material DefaultTransparent = new(new Color(0.55f, 0.75f, 1f, 0.28f), "xray") { transparent = true, fog = false };

    public Material? NormalAnimalTex;
    public Material? AnimalTransparentTex;
    public GameObject? Animal;
    public GameObject? ColliderObj, HeadCollider, LungsCollider, Lungs;
    public string TaskForThelevel = "";
    public Gun? GunInst;
    public GameObject[] Guns = [];
    public GameObject? ActivatedGun;

    /// <summary>True while the see-through look is on.</summary>
    public bool Transparent { get; private set; }

    public override void Start()
    {
        PrefsStore.SetInt(PrefKeys.ForTheFinalLungShot, 0);
        int i = PrefsStore.GetInt(PrefKeys.SelectedGunNumeberIs);
        if (i >= 0 && i < Guns.Length && Guns[i] != null) GunInst = Guns[i].GetComponent<Gun>();
        else if (GunInst == null)
        {
            Log.Warn("MakeAnimalTexoff: no rifle " + i + " among " + Guns.Length + "; using the player's rifle");
            GunInst = Enemy.RifleInUse();
        }
        var box = ColliderObj == null ? null : ColliderObj.GetComponent<BoxCollider>();
        if (box != null) box.enabled = TaskForThelevel != LungShotTask;
    }

    public override void Update()
    {
        bool lungTask = TaskForThelevel == LungShotTask;
        bool zooming = GunInst != null && GunInst.Zooming;
        if (zooming && lungTask) Show(true);
        else if (!zooming) Show(false);
        if (PrefsStore.GetInt(PrefKeys.ForTheFinalLungShot) == 2) Show(false);
    }

    private readonly Dictionary<MeshRenderer, Material?> normal = new();

    private void Show(bool xray)
    {
        if (Transparent == xray) return;
        Transparent = xray;
        Lungs?.SetActive(xray);
        if (Animal == null) return;
        // Each part keeps its own look to come back to; the lungs stay as they are.
        foreach (var r in Animal.GetComponentsInChildren<MeshRenderer>(true))
        {
            if (Lungs != null && r.transform.IsChildOf(Lungs.transform)) continue;
            if (xray)
            {
                normal[r] = r.sharedMaterial;
                r.sharedMaterial = AnimalTransparentTex ?? DefaultTransparent;
            }
            else r.sharedMaterial = normal.TryGetValue(r, out var m) ? m : NormalAnimalTex ?? r.sharedMaterial;
        }
        if (!xray) normal.Clear();
    }
}
