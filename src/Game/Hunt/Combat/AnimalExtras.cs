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

/// <summary>Shows an animal only once the scene has run for a set time.</summary>
public sealed class MakeAnimalActive : Behaviour
{
    public float TimeToFailTheLevel;
    public GameObject? Animal;

    public override void Start() => Animal?.SetActive(false);

    public override void Update()
    {
        if (Time.timeSinceLevelLoad > TimeToFailTheLevel && Animal != null && !Animal.activeSelf) Animal.SetActive(true);
    }
}

/// <summary>Keeps looking at an animal while it drifts beside it.</summary>
#pragma warning disable CS8981 // the name is the one the scenes use
public sealed class lookanimal : Behaviour
#pragma warning restore CS8981
{
    public static readonly Vector3 Drift = new(1.5f, 0f, 0.5f);
    public GameObject? Animal;
    public float ValueToMove;

    public override void FixedUpdate()
    {
        if (Animal != null) transform.LookAt(Animal.transform.position);
        transform.position = Vec.Lerp(transform.position, transform.position + Drift, 2f * Time.fixedDeltaTime);
    }
}

/// <summary>Plays a sound when an object with one of two tags enters its trigger.</summary>
public sealed class TriggerSound : Behaviour
{
    public string tagName1 = "", tagName2 = "";
    public AudioClip? triggerSound;
    public float soundVolume = 1f;
    public AudioSource? triggerAudioSource;

    public override void Awake()
    {
        triggerAudioSource = gameObject.AddComponent<AudioSource>();
        triggerAudioSource.playOnAwake = false;
        triggerAudioSource.clip = triggerSound;
        triggerAudioSource.loop = false;
        triggerAudioSource.volume = soundVolume;
    }

    public override void OnTriggerEnter(Collider other)
    {
        var go = other.gameObject;
        if (go.layer == 2 || (go.tag != tagName1 && go.tag != tagName2)) return;
        if (triggerAudioSource != null && triggerAudioSource.isActiveAndEnabled && triggerAudioSource.clip != null) triggerAudioSource.Play();
    }
}

/// <summary>A scene's music, when music is on.</summary>
public sealed class AudioScript : Behaviour
{
    public AudioSource? Audio;
    public AudioClip? MenuAudio;
    public bool TempBool;

    public override void Start()
    {
        if (PrefsStore.GetInt(PrefKeys.MusicOn) != 0 || Audio == null || MenuAudio == null || !Audio.isActiveAndEnabled) return;
        Audio.clip = MenuAudio;
        Audio.Play();
    }
}

/// <summary>Keeps up a population of copies of a template on the ground around itself.</summary>
public sealed class Spawner : Behaviour
{
    public GameObject? Objectman;
    public float timetemp;
    public float timeSpawn = 3f;
    public int enemyCount;
    public int radiun;

    public override void Start()
    {
        CombatFx.SetRenderer(gameObject, false);
        timetemp = Time.time;
    }

    public override void Update()
    {
        if (Objectman == null) return;
        if (GameObject.FindGameObjectsWithTag(Objectman.tag).Length >= enemyCount || Time.time <= timetemp + timeSpawn) return;
        timetemp = Time.time;
        Vector3 p = transform.position + new Vector3(Rng.Range(-radiun, radiun), transform.position.Y, Rng.Range(-radiun, radiun));
        var copy = Prefabs.Clone(Objectman, GroundPoint(p), Quaternion.Identity);
        copy.SetActive(true);
    }

    /// <summary>One metre above the ground below p (height 0 without a terrain).</summary>
    public static Vector3 GroundPoint(Vector3 p)
    {
        float h = 0f;
        if (FindObjectOfType<TerrainCollider>() == null) Log.Info("No Terrain");
        else if (Physics.Raycast(p + Vec.Up * 100f, Vec.Down, out var hit)) h = hit.point.Y;
        return new Vector3(p.X, h + 1f, p.Z);
    }
}

/// <summary>A test script: pushes its rigid body forward every frame.</summary>
public sealed class NavMeshtest : Behaviour
{
    public override void Update() => GetComponent<Rigidbody>()?.AddForce(transform.forward * 100f);
}
