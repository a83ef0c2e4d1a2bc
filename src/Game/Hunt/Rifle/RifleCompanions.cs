using System.Numerics;
using Scopebound.Engine;
using Scopebound.Game.State;

namespace Scopebound.Game.Hunt;

/// <summary>
/// Stand-in bullet until the real one is registered as the "Bullet" prefab: flies straight along its
/// forward and is destroyed by the rifle after its lifetime.
/// </summary>
public sealed class PlaceholderBullet : Behaviour
{
    public float Speed = 300f;

    public override void Update() => transform.position += transform.forward * Speed * Time.deltaTime;

    public static GameObject Create(Vector3 at, Quaternion rot)
    {
        var go = new GameObject("Bullet") { tag = "Bullet" };
        go.transform.SetPositionAndRotation(at, rot);
        go.AddComponent<PlaceholderBullet>();
        return go;
    }
}

/// <summary>The ejected case: falls, spins and rattles on contact; its sounds slow with the game.</summary>
public sealed class ShellDrop : Behaviour
{
    public AudioClip[] Sounds = [];
    public GameObject? ParticleHit;
    public Vector3 velocity, angularVelocity;
    public float Gravity = 9.81f;
    private AudioSource? audio;

    public override void Awake()
    {
        var a = GetComponent<AudioSource>();
        if (a != null && Sounds.Length > 0) audio = a;
    }

    /// <summary>The push it gets when it leaves the rifle: a velocity change and a spin in degrees per second.</summary>
    public void Push(Vector3 force, Vector3 torque)
    {
        velocity += force;
        angularVelocity += torque;
        // A case with a rigid body is moved by the physics: hand it the push.
        var body = GetComponent<Rigidbody>();
        if (body != null)
        {
            body.velocity += force;
            body.angularVelocity += torque * Mathx.Deg2Rad;
        }
    }

    public override void Update()
    {
        if (audio != null) audio.pitch = MathF.Max(Time.timeScale, 0.5f);
        // Without a rigid body it flies on its own.
        if (GetComponent<Collider>() != null) return;
        velocity += Vec.Down * Gravity * Time.deltaTime;
        transform.position += velocity * Time.deltaTime;
        transform.Rotate(angularVelocity * Time.deltaTime);
    }

    public override void OnCollisionEnter(Collision collision)
    {
        if (audio != null && Sounds.Length > 0) audio.PlayOneShot(Sounds[Rng.Range(0, Sounds.Length)]);
        if (ParticleHit != null)
        {
            var p = Prefabs.Clone(ParticleHit, transform.position, transform.rotation);
            Destroy(p, 3f);
        }
    }
}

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

/// <summary>Shows the label of the selected rifle; none while no rifle is selected.</summary>
public sealed class wEAPONnUMBERdISPLYER : Behaviour
{
    public HudElement[] WeaponNumber = [];

    public override void Start()
    {
        foreach (var w in WeaponNumber) w?.Show(false);
        int i = PrefsStore.GetInt(PrefKeys.SelectedGunNumeberIs) - 1;
        if (i >= 0 && i < WeaponNumber.Length) WeaponNumber[i]?.Show(true);
    }
}

/// <summary>The hunt's music: one piece before the first shot, another after it, silent while the kill shot flies.</summary>
public sealed class AudioScriptForGun : Behaviour
{
    public AudioSource? Audio;
    public AudioClip? PreBulletSound, PostBulletSound;
    private bool switched;

    public override void Start()
    {
        PrefsStore.SetInt(PrefKeys.NofBulletsHiTTotally, 0);
        Audio = GetComponent<AudioSource>();
        if (Audio != null && PrefsStore.GetInt(PrefKeys.MusicOn) == 0 && PreBulletSound != null)
        {
            Audio.clip = PreBulletSound;
            Audio.Play();
        }
    }

    public override void Update()
    {
        if (Audio == null) return;
        if (!switched && PrefsStore.GetInt(PrefKeys.NofBulletsHiTTotally) > 0 && PrefsStore.GetInt(PrefKeys.MusicOn) == 0)
        {
            switched = true;
            if (PostBulletSound != null)
            {
                Audio.clip = PostBulletSound;
                Audio.Play();
            }
        }
        if (PrefsStore.GetInt(PrefKeys.ForSoundBultGngToHitAnim) > 0 && Audio.isPlaying) Audio.Stop();
    }
}

/// <summary>A plain crosshair in the middle of the screen.</summary>
public sealed class Crosshair : Behaviour
{
    public HudElement? CrosshairImg;

    public override void OnGUI()
    {
        if (CrosshairImg == null) return;
        CrosshairImg.transform.position = new Vector3(0.5f, 0.5f, CrosshairImg.transform.position.Z);
        CrosshairImg.color = new Color(1f, 1f, 1f, 0.8f);
    }
}
