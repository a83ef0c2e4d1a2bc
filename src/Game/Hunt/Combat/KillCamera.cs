using System.Numerics;
using Scopebound.Engine;
using Scopebound.Game.State;

namespace Scopebound.Game.Hunt;

/// <summary>The camera released beside the kill shot: it watches the struck part and drifts aside.</summary>
public sealed class MoveFinalCam : Behaviour
{
    public static readonly Vector3 Drift = new(-1.5f, 0.5f, -0.5f);

    /// <summary>What the released camera watches (set by the kill shot's final approach).</summary>
    public static Transform? LookingObject;

    internal static void ResetStatics() => LookingObject = null;

    public override void Update()
    {
        if (LookingObject != null) transform.LookAt(LookingObject);
        if (PrefsStore.GetInt(PrefKeys.CanMoveThis) == 1)
            transform.position = Vec.Lerp(transform.position, transform.position + Drift, Time.deltaTime);
    }
}

/// <summary>The kill shot's sound, once per kill shot while music is on.</summary>
public sealed class FinalSoundScript : Behaviour
{
    public AudioSource? Audio;
    public AudioClip? FinalSound;
    public bool TempBool;

    public override void Start() => PrefsStore.SetInt(PrefKeys.ForSoundBultGngToHitAnim, 0);

    public override void Update()
    {
        if (TempBool || PrefsStore.GetInt(PrefKeys.ForSoundBultGngToHitAnim) < 1 || PrefsStore.GetInt(PrefKeys.MusicOn) != 0) return;
        TempBool = true;
        if (Audio == null || !Audio.isActiveAndEnabled) return;
        Audio.clip = FinalSound;
        Audio.Play();
    }
}

/// <summary>An impact effect's sound, its pitch following the time scale.</summary>
public sealed class AS_SoundOnHit : Behaviour
{
    public AudioSource? audiosource;
    public AudioClip[] Sounds = [];

    private bool Ready => audiosource != null && Sounds.Length > 0;

    public override void Start()
    {
        if (!Ready) return;
        audiosource!.pitch = MathF.Max(Time.timeScale, 0.5f);
        if (audiosource.isActiveAndEnabled) audiosource.PlayOneShot(Sounds[Rng.Range(0, Sounds.Length)], 1f);
    }

    public override void Update()
    {
        if (Ready) audiosource!.pitch = MathF.Max(Time.timeScale, 0.5f);
    }
}

/// <summary>Names the root object a replacement body looks at.</summary>
public sealed class AS_RagdollReplace : Behaviour
{
    public GameObject? LootAtObject;

    public override void Start()
    {
        if (LootAtObject == null) LootAtObject = transform.root.gameObject;
    }
}

/// <summary>A practice target that puts itself back 5 s (scaled) after something turned it.</summary>
public sealed class DummyTarget : Behaviour
{
    public Transform? Target;
    public Vector3 positionTemp;
    public Quaternion rotationTemp = Quaternion.Identity;
    public float timeTemp;
    public bool hited;

    public override void Start()
    {
        if (Target == null) return;
        positionTemp = Target.position;
        rotationTemp = Target.rotation;
        timeTemp = Time.time;
    }

    public override void Update()
    {
        if (Target == null) return;
        if (!hited && Target.rotation != rotationTemp)
        {
            hited = true;
            timeTemp = Time.time;
        }
        if (hited && Time.time > timeTemp + 5f * Time.timeScale)
        {
            Target.SetPositionAndRotation(positionTemp, rotationTemp);
            hited = false;
        }
    }
}
