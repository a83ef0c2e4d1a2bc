/*
 * Moves the camera object in FixedUpdate and steers the global time scale in Update. Presets write
 * the targets, offset and slow window from outside; cameraCollision then turns the followed object
 * and CameraOffset into cameraPosition, which the next physics step moves toward. Windows are
 * measured in real seconds, so they end on time however slow the game runs. The bullet steers the
 * movement through two stored values, MakeSlowCanStop and SlowDownLerp.
 */
using System.Numerics;
using Scopebound.Engine;
using Scopebound.Game.State;

namespace Scopebound.Game.Hunt;

/// <summary>
/// The scene's action camera: presets place it when a bullet is fired, and every frame it eases the time
/// scale toward its target (and the physics step with it), so the kill shot's slow motion fades back.
/// </summary>
public sealed class AS_ActionCamera : Behaviour
{
    public const string ObjectName = "AS_ActionCamera";

    public AS_ActionPreset[] ActionPresets = [];
    public GameObject? ObjectLookAt, ObjectFollowing, ObjectLookAtRoot;
    public Vector3 Position, PositionOffset, PositionFollowOffset, PositionHit, PositionLookAt;
    public float Raduis = 5f;
    public float TimeDuration = 2f;
    public float SlowTimeDuration = 2f;
    public int PresetIndex;
    public bool InAction, Detected, HitTarget;
    public float TimeChangeSpeed = 10f;
    public static float initialFixedTimeStep = 1f;
    public static float initialDeltaTimeStep = 1f;
    public float timeTemp, slowtimeTemp;
    public bool[] cameraEnabledTemp = [], audiolistenerEnabledTemp = [];
    public float timeScaleTarget = 1f;
    public bool cameraTemp;
    public bool Follow;
    public float Length = 15f, LengthOffset, Damping = 10f;
    public int IgnoreCameraLayer = 11;
    public float ColliderOffset = 0.5f;
    public Vector3 TempVector;
    public Camera[] cams = [];
    public Vector3 CameraOffset, cameraPosition, LookAtOffset, lookAtPosition;
    public Vector3 moveOffset;

    internal static void ResetStatics() => initialFixedTimeStep = initialDeltaTimeStep = 1f;

    public override void Start()
    {
        foreach (var p in ActionPresets) p?.Initialize();
        // Taken before the first Update scales fixedDeltaTime; Update multiplies this base each
        // frame, so it has to be the full-speed step.
        initialFixedTimeStep = initialDeltaTimeStep = Time.fixedDeltaTime;
    }

    public AS_ActionPreset? GetPresets()
    {
        if (ActionPresets.Length == 0) return null;
        // An index outside the array, -1 included, falls back to the first preset.
        if (PresetIndex != -1 && PresetIndex >= 0 && PresetIndex < ActionPresets.Length) return ActionPresets[PresetIndex];
        return ActionPresets[0];
    }

    public override void FixedUpdate()
    {
        // The bullet stores 1 here when its final approach starts, which leaves the camera
        // standing; its Start stores 0 again.
        if (PrefsStore.GetInt(PrefKeys.MakeSlowCanStop) == 0)
        {
            float step = Time.fixedDeltaTime;
            // With a step of 0.02 the factors are 2, 0.03 and 100: only the value 1 gives a slow,
            // trailing move.
            float factor = PrefsStore.GetInt(PrefKeys.SlowDownLerp) switch { 0 => step * 100f, 1 => step * 1.5f, _ => 100f };
            transform.position = Vec.Lerp(transform.position, cameraPosition, factor);
            if (Vector3.DistanceSquared(transform.position, cameraPosition) > 1e-8f) transform.LookAt(cameraPosition);
        }
        cameraCollision();
    }

    public override void Update()
    {
        // A scale of zero is a pause, such as the bonus briefing's, and easing must not lift it.
        if (Time.timeScale <= 0f) return;
        float scale = Time.timeScale;
        // Closes part of the gap each frame: from 0.1 toward 1 with a deltaTime of 0.002 the step
        // is 0.9 * 0.002 * 10 = 0.018, giving 0.118.
        float step = (timeScaleTarget - scale) * Time.deltaTime * TimeChangeSpeed;
        if (scale + step >= 0f && scale + step <= 100f) Time.timeScale = scale + step;
        // Shrinks the physics step with the time scale, so slow motion keeps its steps per real
        // second: 0.02 becomes 0.002 at a scale of 0.1.
        Time.fixedDeltaTime = initialFixedTimeStep * Time.timeScale;
        float now = Time.realtimeSinceStartup;
        if (now >= timeTemp + TimeDuration) ClearTarget();
        if (now >= slowtimeTemp + SlowTimeDuration) timeScaleTarget = 1f;
        if (cameraTemp) DisableOtherCameras();
    }

    /// <summary>
    /// Casts nothing: it refreshes the look-at point and derives cameraPosition from the followed
    /// object. With nothing followed, cameraPosition keeps its last value.
    /// </summary>
    public void cameraCollision()
    {
        if (ObjectLookAt != null)
        {
            lookAtPosition = ObjectLookAt.transform.position;
            if (Follow) ObjectFollowing = ObjectLookAt;
        }
        if (ObjectFollowing != null) cameraPosition = ObjectFollowing.transform.position + CameraOffset;
    }

    public void SetPosition(Vector3 position, bool blend)
    {
        cameraPosition = position;
        if (!blend) transform.position = position;
        // Kept so the camera holds its distance as the object moves: a bullet at z 10 and a camera
        // at z 9 give -1, so at z 15 the goal is 14. Without an ObjectLookAt the earlier offset
        // stays.
        if (ObjectLookAt != null) CameraOffset = position - ObjectLookAt.transform.position;
        TempVector = position;
        cameraCollision();
    }

    public void ClearTarget()
    {
        Follow = InAction = Detected = HitTarget = false;
        LengthOffset = 0f;
        ObjectLookAt = ObjectFollowing = ObjectLookAtRoot = null;
        LookAtOffset = Vector3.Zero;
    }

    // ---- operations nothing in the hunt calls; kept whole for presets that may ----

    public void ActionBullet(float actionduration)
    {
        TimeDuration = actionduration;
        timeTemp = Time.realtimeSinceStartup;
        setTarget();
    }

    public void setTarget()
    {
        InAction = true;
        CameraActive();
        var cam = GetComponent<Camera>();
        // Has to follow CameraActive, which switches this camera off along with the others.
        if (cam != null) cam.enabled = true;
    }

    public void CameraActive()
    {
        // A second call would record the flags of cameras already switched off.
        if (cameraTemp) return;
        var all = FindObjectsOfType<Camera>();
        cams = all;
        cameraEnabledTemp = all.Select(c => c.enabled).ToArray();
        var listeners = FindObjectsOfType<AudioListener>();
        audiolistenerEnabledTemp = listeners.Select(l => l.enabled).ToArray();
        foreach (var c in all) c.enabled = false;
        foreach (var l in listeners) l.enabled = false;
        cameraTemp = true;
    }

    private void DisableOtherCameras()
    {
        var own = GetComponent<Camera>();
        foreach (var c in FindObjectsOfType<Camera>()) if (c != own) c.enabled = false;
    }

    public void CameraRestore() { }

    public void Slowmotion(float timescale, float slowduration)
    {
        timeScaleTarget = timescale;
        SlowTimeDuration = slowduration;
        slowtimeTemp = Time.realtimeSinceStartup;
    }

    public void SlowmotionNow(float timescale, float slowduration)
    {
        Slowmotion(timescale, slowduration);
        Time.timeScale = timescale;
    }

    /// <summary>
    /// Opens no slow window, so Update sets the target back to 1 once the last window has run out.
    /// </summary>
    public void TimeSet(float scale) => timeScaleTarget = scale;

    public void TimeSetNow(float scale)
    {
        timeScaleTarget = scale;
        Time.timeScale = scale;
    }

    public void SetLookAtPosition(Vector3 pos)
    {
        lookAtPosition = pos;
        // Otherwise cameraCollision would overwrite the given point with the object's position.
        ObjectLookAt = null;
    }

    public static Vector3 Direction(Vector3 point1, Vector3 point2) => (point1 - point2).Normalized();

    /// <summary>
    /// Builds the scene's action camera (a camera that stays off, its motion blur, and one preset that follows
    /// a new bullet). Every hunting scene needs one: the kill shot's final approach waits for its preset.
    /// </summary>
    public static AS_ActionCamera Create(Transform? parent = null)
    {
        var go = new GameObject(ObjectName, parent);
        var cam = go.AddComponent<Camera>();
        cam.enabled = false;
        cam.nearClipPlane = 0.05f;
        go.AddComponent<MotionBlur>().enabled = false;
        var ac = go.AddComponent<AS_ActionCamera>();
        var preset = go.AddComponent<AP_BulletFollowPreset>();
        ac.ActionPresets = [preset];
        return ac;
    }
}
