/*
 * Runs one rifle from trigger to reload, with gunState, AmmoIn, Clip and the Reloading preference
 * shared between its methods. Shoot fires and, once the burst is spent, empties AmmoIn, sets
 * Reloading and enters state 1. RunCycle, called from Update, then passes through cooldown, ready
 * with nothing chambered, the bolt and back to ready, after which a delayed call clears Reloading.
 * Zoom changes flags and the gun's visibility, while Update eases the field of view and OnGUI
 * swaps overlay and crosshair. FixedUpdate shuts the whole view down when the ShowZoomTex
 * preference asks for it.
 */
using System.Numerics;
using Scopebound.Engine;
using Scopebound.Game.State;

namespace Scopebound.Game.Hunt;

/// <summary>
/// One rifle: the shot gate (fire rate, "Reloading"), the burst before the bolt, the bolt and reload cycle
/// driven by its clips' progress, the scope (zoom flag, field of view, overlay, crosshair) and the case.
/// States: 0 ready, 1 cooldown after a burst, 2 bolt, 3 reload start, 4 reload.
/// </summary>
public sealed class Gun : Behaviour
{
    /// <summary>The bullet template registered in <see cref="Prefabs"/>, used when <see cref="Bullets"/> is not set.</summary>
    public const string BulletPrefab = "Bullet";
    /// <summary>
    /// Clamped to the list when used, so a rifle with fewer than 30 zoom steps starts at its last
    /// one.
    /// </summary>
    public const int DefaultIndexZoom = 29;
    public const float ReloadingClearDelay = 1.15f, BoltFade = 0.5f, BoltDone = 0.9f, ShellLife = 5f;

    /// <summary>The rifle's zoom toggle as the swipe aiming sees it: flipped by every zoom, cleared when a rifle starts.</summary>
    public static bool TempboolMove;

    internal static void ResetStatics() => TempboolMove = false;

    public bool Active = true;
    public GameObject? Bullets;
    public float LifeTimeBullet = 5f;
    public GameObject? Shell;
    public Transform? ShellSpawn;
    public Camera? NormalCamera;
    public float FireRate = 0.2f;
    public float[] ZoomFOVLists = [];
    public int IndexZoom = DefaultIndexZoom;
    public float CooldownTime = 0.8f;
    public float BoltTime = 0.35f;
    public ScreenElement? CrosshairImg;
    public bool HideGunWhileZooming = true;
    public AudioClip? SoundGunFire, SoundBoltStart, SoundBoltEnd, SoundReloadStart, SoundReloadEnd;
    public bool Zooming;
    public bool SemiAuto;
    public bool InfinityAmmo = true;
    public int BulletNum = 1;
    /// <summary>
    /// Counted in bolt cycles, not shots: each bolt takes one, however many shots the burst had.
    /// </summary>
    public int Clip = 30;
    public int ClipSize = 30;
    /// <summary>
    /// 1 while the rifle may fire, 0 from the end of a burst until the bolt is done. Single shots
    /// within a burst leave it alone.
    /// </summary>
    public int AmmoIn = 1;
    public int AmmoPack = 90;
    public bool boltout;
    public float timefire;
    public int gunState;
    public float cooldowntime;
    public float fovTemp = 60f;
    public string IdlePose = "Idle", ShootPose = "Shoot", ReloadPose = "Reload", BoltPose = "Bolt";
    public FPSController? FPSmotor;
    public bool TempForZoom;
    public int NoofBulletsHit;
    public int CounterForNoOfBullets;
    public ScreenElement? ZoomTex;
    public GameObject? GunViewGun, GunViewHands;
    /// <summary>The on-screen controls of the player's view (shoot, zoom, slider): the kill camera hides them with the view.</summary>
    public GameObject[] ViewHud = [];

    private Animation? anim;
    private AudioSource? audio;

    /// <summary>Shots before the bolt cycle, by "SelectedGunNumeberIs" 1..8; any other rifle never cycles.</summary>
    public static int BurstSize(int selectedGun) => selectedGun switch
    {
        1 => 1, 2 => 2, 3 => 3, 4 => 3, 5 => 4, 6 => 4, 7 => 5, 8 => 5, _ => int.MaxValue,
    };

    /// <summary>
    /// Looked up on each use, so a change of NormalCamera or of the main camera takes effect at
    /// once.
    /// </summary>
    private Camera? Cam => NormalCamera != null ? NormalCamera : Camera.main;
    private bool CameraEnabled => Cam != null && Cam.enabled;

    public override void Awake()
    {
        anim = GetComponent<Animation>();
        audio = GetComponent<AudioSource>();
    }

    public override void Start()
    {
        // Preferences outlive the scene: a Reloading of 1 left by a hunt that ended during the
        // bolt would block every shot of this one.
        PrefsStore.SetInt(PrefKeys.NofBulletsHiTTotally, 0);
        PrefsStore.SetInt(PrefKeys.Reloading, 0);
        PrefsStore.SetInt(PrefKeys.FinalBulletShot, 0);
        ZoomTex?.gameObject.SetActive(false);
        NoofBulletsHit = 0;
        CounterForNoOfBullets = 0;
        TempForZoom = false;
        Zooming = false;
        TempboolMove = false;
        FPSmotor = transform.root.gameObject.GetComponentInChildren<FPSController>(includeInactive: true);
        // The resting field of view, which Update eases back to whenever the zoom is off.
        if (Cam != null) fovTemp = Cam.fieldOfView;
        if (AmmoIn > 1) AmmoIn = 1;
        // The cycle waits on clip progress, so the clips have to advance even while the rifle is
        // hidden or out of view.
        if (anim != null) anim.cullingType = AnimationCullingType.AlwaysAnimate;
    }

    /// <summary>Progress of a clip as a fraction of its length; 0 when the rifle has no such clip.</summary>
    public float Progress(string clip) => anim?[clip]?.normalizedTime ?? 0f;

    // A put-away rifle leaves no overlay behind (the intro hides the player's view with its rifles).
    public override void OnDisable()
    {
        ZoomTex?.gameObject.SetActive(false);
        CrosshairImg?.gameObject.SetActive(false);
    }

    public void SetActive(bool active)
    {
        Active = active;
        gameObject.SetActive(active);
        Zooming = false;
        IndexZoom = DefaultIndexZoom;
        if (Cam != null) Cam.fieldOfView = fovTemp;
    }

    public void ZoomDelta(int value)
    {
        // Sets the index outright rather than adding to it; the range is checked only where Update
        // reads the list.
        if (Active) IndexZoom = value;
    }

    public void Reload()
    {
        // Accepted only in the ready state, so a reload cannot cut into a cooldown, a bolt or a
        // running reload.
        if (gunState == 0) gunState = 3;
    }

    public void HideGunNew(bool visible)
    {
        GunViewGun?.SetActive(visible);
        GunViewHands?.SetActive(visible);
    }

    public void MakeTheZoomAgain()
    {
        Zooming = true;
        TempForZoom = true;
    }

    /// <summary>Lets shots and the zoom work again (the name says the opposite).</summary>
    public void MakeReloadingTrue() => PrefsStore.SetInt(PrefKeys.Reloading, 0);

    public void Zoom()
    {
        Zooming = !Zooming;
        HideGunNew(!Zooming);
        TempboolMove = !TempboolMove;
    }

    public void Shoot()
    {
        // More than FireRate must have passed since the last shot: with 0.2 and a shot at 10.0, a
        // press at 10.1 is refused and one at 10.3 passes. Reloading refuses presses from the end
        // of a burst until its delayed clearing.
        if (!Active || !(Time.time > timefire + FireRate) || PrefsStore.GetInt(PrefKeys.Reloading) != 0) return;
        // AudioScriptForGun watches this count and changes the music once it is above zero.
        PrefsStore.SetInt(PrefKeys.NofBulletsHiTTotally, PrefsStore.GetInt(PrefKeys.NofBulletsHiTTotally) + 1);
        NoofBulletsHit++;
        CounterForNoOfBullets++;
        if (gunState != 0 || AmmoIn < 1) return;

        PlaySound(SoundGunFire);
        var cam = Cam;
        if (cam != null)
            for (int i = 0; i < BulletNum; i++) FireBullet(cam);
        // Re-arms the ejection, so the next bolt throws one shell.
        boltout = false;
        if (anim != null)
        {
            anim.Stop();
            anim.Play(ShootPose, PlayMode.StopAll);
        }
        timefire = cooldowntime = Time.time;

        // With rifle 3 the first two shots skip this block; the third moves to state 1, resets the
        // counter, takes AmmoIn from 1 to 0 and sets Reloading. A SemiAuto rifle never enters it.
        if (!SemiAuto && CounterForNoOfBullets >= BurstSize(PrefsStore.GetInt(PrefKeys.SelectedGunNumeberIs)))
        {
            gunState = 1;
            CounterForNoOfBullets = 0;
            AmmoIn--;
            PrefsStore.SetInt(PrefKeys.Reloading, 1);
        }
    }

    /// <summary>The bullets leave from the screen's bottom-left corner on the near plane, along the view.</summary>
    private void FireBullet(Camera cam)
    {
        Vector3 at = cam.ScreenToWorldPoint(new Vector3(0f, 0f, cam.nearClipPlane));
        Quaternion rot = cam.transform.rotation;
        // The template set on the rifle wins, then the registered prefab; the placeholder is made
        // only when neither exists.
        GameObject? b = Bullets != null ? Prefabs.Clone(Bullets, at, rot)
            : Prefabs.Has(BulletPrefab) ? Prefabs.Instantiate(BulletPrefab, at, rot)
            : PlaceholderBullet.Create(at, rot);
        if (b == null) return;
        b.SetActive(true);
        b.transform.forward = cam.transform.forward;
        Destroy(b, LifeTimeBullet);
    }

    public override void Update()
    {
        // Without an Animation component the bolt cycle, the zoom easing and the pitch all stand
        // still.
        if (anim == null || !Active) return;

        if (HideGunWhileZooming && FPSmotor != null && CameraEnabled)
        {
            FPSmotor.HideGun(!Zooming);
            HideGunNew(!Zooming);
        }

        RunCycle(anim);

        var cam = Cam;
        if (cam != null)
        {
            float fov = cam.fieldOfView;
            // Each frame closes a tenth of the remaining gap: from 60 towards 20 gives 56, then
            // 52.4. The approach slows as it nears the target.
            if (!Zooming) fov += (fovTemp - fov) / 10f;
            else if (ZoomFOVLists.Length > 0) fov += (ZoomFOVLists[Math.Clamp(IndexZoom, 0, ZoomFOVLists.Length - 1)] - fov) / 10f;
            cam.fieldOfView = fov;
        }
        // Sound deepens with slow motion but not below half pitch: a time scale of 0.2 still gives
        // 0.5.
        if (audio != null) audio.pitch = MathF.Max(Time.timeScale, 0.5f);
    }

    private void RunCycle(Animation a)
    {
        switch (gunState)
        {
            case 0:
                if (AmmoIn >= 1) break;
                // An empty clip reloads before the bolt. AmmoIn is still 0 when the reload returns
                // to state 0, so the bolt follows: states 0, 3, 4, 0, 2, 0.
                if (Clip < 1)
                {
                    gunState = 3;
                    break;
                }
                gunState = 2;
                TempForZoom = Zooming;
                // The scope drops for the bolt and returns by itself after CooldownTime seconds.
                if (Zooming)
                {
                    Zooming = false;
                    Invoke(nameof(MakeTheZoomAgain), CooldownTime);
                }
                a.CrossFade(BoltPose, BoltFade, PlayMode.StopAll);
                PlaySound(SoundBoltStart);
                Clip--;
                break;
            case 1:
                // Counted from the burst's last shot: fired at 10.0 with 0.8, it ends at 10.8.
                // AmmoIn is 0 by then, so the next frame starts the bolt.
                if (Time.time >= cooldowntime + CooldownTime) gunState = 0;
                break;
            case 2:
                a.Play(BoltPose);
                float p = Progress(BoltPose);
                // Without the boltout flag, each frame between BoltTime and BoltDone would throw
                // another shell.
                if (p > BoltTime && Shell != null && ShellSpawn != null && !boltout)
                {
                    EjectShell();
                    boltout = true;
                }
                if (p >= BoltDone)
                {
                    gunState = 0;
                    AmmoIn = 1;
                    a.CrossFade(IdlePose);
                    // The round is already chambered, but shots stay refused for this further 1.15
                    // seconds, until Reloading is cleared.
                    Invoke(nameof(MakeReloadingTrue), ReloadingClearDelay);
                    PlaySound(SoundBoltEnd);
                }
                break;
            case 3:
                // Stays in state 3 while the rifle has no reload clip or the pack is empty; this
                // pack check applies with InfinityAmmo too.
                if (a[ReloadPose] == null || AmmoPack < 1) break;
                gunState = 4;
                a.CrossFade(ReloadPose, BoltFade, PlayMode.StopAll);
                Zooming = false;
                PlaySound(SoundReloadStart);
                break;
            case 4:
                if (Progress(ReloadPose) <= BoltDone) break;
                gunState = 0;
                if (InfinityAmmo) Clip = ClipSize;
                else
                {
                    // With a clip size of 30, a pack of 90 gives 30 and keeps 60; a pack of 20
                    // gives 20 and keeps 0.
                    Clip = Math.Min(AmmoPack, ClipSize);
                    AmmoPack -= Clip;
                }
                if (Clip >= 1)
                {
                    a.CrossFade(IdlePose);
                    PlaySound(SoundReloadEnd);
                }
                break;
        }
    }

    private void EjectShell()
    {
        var s = Prefabs.Clone(Shell!, ShellSpawn!.position, ShellSpawn.rotation);
        s.SetActive(true);
        var drop = s.GetComponent<ShellDrop>();
        // A shell without a ShellDrop gets no push, but is still destroyed after ShellLife
        // seconds.
        drop?.Push(ShellSpawn.right * 2f, Rot.ToEuler(Rot.Euler(Rng.Range(0f, 360f), Rng.Range(0f, 360f), Rng.Range(0f, 360f))) * 10f);
        Destroy(s, ShellLife);
    }

    private void PlaySound(AudioClip? clip)
    {
        if (clip == null || audio == null || !audio.isActiveAndEnabled) return;
        // SoundOn is 0 when sound is on, so a preference that reads 0 lets the clip play.
        if (PrefsStore.GetInt(PrefKeys.SoundOn) != 0) return;
        audio.PlayOneShot(clip);
    }

    public override void OnGUI()
    {
        // With NormalCamera set, this also keeps the overlay and crosshair hidden after
        // FixedUpdate has switched that camera off.
        if (!Active || !CameraEnabled) return;
        if (Zooming)
        {
            ZoomTex?.gameObject.SetActive(true);
            CrosshairImg?.gameObject.SetActive(false);
            return;
        }
        if (CrosshairImg == null) return;
        ZoomTex?.gameObject.SetActive(false);
        CrosshairImg.color = new Color(1f, 1f, 1f, 0.8f);
        CrosshairImg.gameObject.SetActive(true);
    }

    public override void FixedUpdate()
    {
        // A one-time request: the value 1 hides the view once, and the reset at the end stops
        // later steps from repeating it.
        if (PrefsStore.GetInt(PrefKeys.ShowZoomTex) != 1) return;
        ZoomTex?.gameObject.SetActive(false);
        CrosshairImg?.gameObject.SetActive(false);
        if (Cam != null) Cam.enabled = false;
        GunViewGun?.SetActive(false);
        GunViewHands?.SetActive(false);
        foreach (var h in ViewHud) if (h != null) h.SetActive(false);
        PrefsStore.SetInt(PrefKeys.ShowZoomTex, 0);
    }
}
