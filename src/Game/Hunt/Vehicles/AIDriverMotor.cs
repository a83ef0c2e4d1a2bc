/*
 * Turns three pedal values into wheel forces and shows the result as turning meshes and engine
 * pitch. Awake caches the wheel radius, builds the gear table and starts the looping sound, so it
 * has to run before the two loops. FixedUpdate then writes aiSpeedPedal, aiBrakePedal and
 * aiSteerAngle to the front colliders and derives speed, gear and pitch from the front left wheel.
 * Update only follows the colliders with the meshes. AIMotorMapping overwrites the three inputs
 * each frame.
 */
using System.Numerics;
using Scopebound.Engine;

namespace Scopebound.Game.Hunt;

/// <summary>
/// The motor of a waypoint vehicle: front-wheel drive, brake and steering from the driver's pedal values,
/// the wheel meshes spinning and steering with their colliders, and a looping engine sound whose pitch climbs
/// through a gear table. Applies nothing while disabled.
/// </summary>
public sealed class AIDriverMotor : Behaviour
{
    public float maxSpeed = 200f;
    public float torque = 150f;
    public float brakeTorque = 500f;
    public float maxSteerAngle = 20f;
    public float m_currentMaxSpeed;
    public float m_currentSpeed;
    public bool m_isBraking;
    public bool m_inverseWheelTurning;
    /// <summary>
    /// Sign of the mesh spin, 1 or -1. Awake sets it from m_inverseWheelTurning, so changing that
    /// flag later has no effect.
    /// </summary>
    public int m_wheelTurningParameter = 1;
    public int gears = 5;
    public List<int> m_gearSpeed = new();
    /// <summary>1-based gear of the last step.</summary>
    public int m_currentGear;
    public bool playSound = true;
    public AudioClip? motorSound;
    public float soundVolume = 1f;
    public AudioSource? m_motorAudioSource;
    public float m_targetAngle;
    public float m_wheelRadius;
    public int currentWaypoint;
    public float aiSteerAngle;
    public float aiSpeedPedal = 1f;
    public float aiBrakePedal;
    public Transform? centerOfMass;
    public Transform? flWheel, frWheel, rlWheel, rrWheel;
    public WheelCollider? flWheelCollider, frWheelCollider, rlWheelCollider, rrWheelCollider;

    /// <summary>Declared with the kit; the motor never raises it (the driver's event is the one raised).</summary>
#pragma warning disable CS0067
    public static event EventHandler<AIEventArgs>? onLastWaypoint;
#pragma warning restore CS0067

    public const float IdlePitch = 0.1f;

    public override void Awake()
    {
        m_currentMaxSpeed = maxSpeed;
        m_wheelRadius = flWheelCollider == null ? 0f : flWheelCollider.radius;
        InitGearSpeeds();
        m_wheelTurningParameter = m_inverseWheelTurning ? -1 : 1;
        if (playSound && motorSound != null)
        {
            m_motorAudioSource = gameObject.AddComponent<AudioSource>();
            m_motorAudioSource.clip = motorSound;
            m_motorAudioSource.loop = true;
            m_motorAudioSource.volume = soundVolume;
            m_motorAudioSource.pitch = IdlePitch;
            m_motorAudioSource.playOnAwake = false;
            m_motorAudioSource.Play();
        }
        var rb = GetComponent<Rigidbody>();
        if (centerOfMass != null && rb != null) rb.centerOfMass = centerOfMass.localPosition;
    }

    /// <summary>The upper speed of each gear: k times maxSpeed / gears, rounded.</summary>
    public void InitGearSpeeds()
    {
        // A count below 1 becomes 1, which keeps the division and Enumerable.Range below valid.
        // With maxSpeed 200 and 5 gears the step is 40 and the table 40, 80, 120, 160, 200.
        if (gears < 1) gears = 1;
        int step = (int)AIDriverController.Round(maxSpeed / gears);
        m_gearSpeed = Enumerable.Range(1, gears).Select(k => k * step).ToList();
    }

    /// <summary>The gear (1-based) and engine pitch at a speed in km/h.</summary>
    public static (int gear, float pitch) GearAndPitch(IReadOnlyList<int> table, float speed)
    {
        // Finds the first gear whose upper speed is not below the given speed. At 100 with limits
        // 80 and 120 that is gear 3, pitch 20 / 40 * 0.5 + 0.8 = 1.05. Exactly 80 still counts as
        // gear 2, at pitch 1.3.
        if (table.Count == 0) return (1, 1f);
        int i = 0;
        while (i < table.Count && table[i] < speed) i++;
        // Beyond the last limit the top gear stays in and the pitch climbs on until the cap of 2.
        if (i == table.Count) i = table.Count - 1;
        float high = table[i], low = i == 0 ? 0f : table[i - 1];
        float pitch = high == low ? 2f : MathF.Min((speed - low) / (high - low) * 0.5f + 0.8f, 2f);
        return (i + 1, pitch);
    }

    public override void FixedUpdate()
    {
        float rpm = flWheelCollider == null ? 0f : flWheelCollider.rpm;
        // Circumference times turns per minute gives metres per minute, and 60 / 1000 makes that
        // km/h: radius 0.4 at 500 rpm is about 75.4 before rounding.
        m_currentSpeed = AIDriverController.Round(m_wheelRadius * 6.2831855f * rpm * 60f / 1000f);
        foreach (var w in new[] { flWheelCollider, frWheelCollider })
        {
            if (w == null) continue;
            w.motorTorque = torque * aiSpeedPedal;
            w.brakeTorque = brakeTorque * aiBrakePedal;
            w.steerAngle = maxSteerAngle * aiSteerAngle;
        }
        // The wheels are already driven by this point, so a silent vehicle still moves, but its
        // m_currentGear is not updated.
        if (!playSound || motorSound == null || m_motorAudioSource == null) return;
        var (gear, pitch) = GearAndPitch(m_gearSpeed, m_currentSpeed);
        m_currentGear = gear;
        m_motorAudioSource.pitch = pitch;
    }

    public override void Update()
    {
        float dt = Time.deltaTime;
        Spin(flWheel, flWheelCollider, dt, true);
        Spin(frWheel, frWheelCollider, dt, true);
        Spin(rlWheel, rlWheelCollider, dt, false);
        Spin(rrWheel, rrWheelCollider, dt, false);
    }

    private void Spin(Transform? mesh, WheelCollider? collider, float dt, bool steers)
    {
        if (mesh == null || collider == null) return;
        // Degrees for this frame: 500 rpm over 0.02 s turns the mesh by 60.
        mesh.Rotate(new Vector3(collider.rpm / 60f * 360f * dt * m_wheelTurningParameter, 0f, 0f));
        if (!steers) return;
        var e = mesh.localEulerAngles;
        // Past a quarter turn of spin the angles can read back with Z at 180. Subtracting Z turns
        // Y by the same half turn, so the wheel keeps its steering direction.
        mesh.localEulerAngles = new Vector3(e.X, collider.steerAngle - e.Z, e.Z);
    }
}
