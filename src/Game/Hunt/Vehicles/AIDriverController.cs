using System.Numerics;
using Scopebound.Engine;

namespace Scopebound.Game.Hunt;

/// <summary>
/// The AI driver of a waypoint vehicle: every physics step it measures the speed, works the pedal and the
/// brake, steers towards the current waypoint (straight at it, or through the obstacle probes) and takes the
/// next waypoint once close enough. Its inputs reach the motor through <see cref="AIMotorMapping"/>.
/// </summary>
public sealed partial class AIDriverController : Behaviour
{
    public const string HsSteerAngleLog = "hsSteerAngle is bigger then aiPreMotor.steerMax. It has to be lower or equal.";

    public float m_calcMaxSpeed = 200f;
    public float steerAngle = 20f;
    public float hsSteerAngle = 5f;
    public float steeringSpeed = 100f;
    public float m_maxSpeed;
    public float m_currentSpeed;
    public bool m_isBraking;
    public float m_leftRightDistanceLength;
    public float m_frontDistanceLength;
    public float m_leftRightSideDistanceLength;
    public AIMotorMapping? aiPreMotor;
    public DriveMode driveMode = DriveMode.Laps;
    public bool steerAbsolute;
    public string m_waypointPreName = "MyWaypoint";
    public string m_waypointFolder = "MyWaypoints";
    public List<Transform> waypoints = new();
    public float currentAngle;
    public float m_targetAngle;
    public AIRespawnController? aiRespawnControllerScript;
    public int currentWaypoint;
    public float aiSteerAngle;
    public float aiSpeedPedal = 1f;
    public Transform? flWheel, frWheel;
    public Transform? viewPoint;
    public bool useObstacleAvoidance = true;
    public float m_sqrDistanceToWaypoint = 4f;
    public float m_sqrDistanceToWpOa;
    public float m_sqrDistanceToWpNoOa = 4f;
    public bool m_backwardDriving;
    public bool m_isBackwardDriving;
    public float m_currentMaxSteerAngle;

    /// <summary>Raised when a vehicle passes the end of its route.</summary>
    public static event EventHandler<AIEventArgs>? onLastWaypoint;

    private bool routeBuilt;
    private Rigidbody? body;

    public override void Awake()
    {
        aiPreMotor = GetComponent<AIMotorMapping>();
        aiRespawnControllerScript = GetComponent<AIRespawnController>();
        if (aiPreMotor != null)
        {
            flWheel = aiPreMotor.flWheelMesh;
            frWheel = aiPreMotor.frWheelMesh;
        }
    }

    public override void Start() => BuildRoute();

    /// <summary>Builds the route, the limits and the probes once (a start-position helper may ask first).</summary>
    public void BuildRoute()
    {
        if (routeBuilt) return;
        routeBuilt = true;
        body = GetComponent<Rigidbody>();
        GetWaypointNames();
        FillWaypointList();
        if (aiPreMotor != null)
        {
            steerAngle = aiPreMotor.steerMax;
            m_calcMaxSpeed = m_maxSpeed = aiPreMotor.speedMax;
        }
        m_sqrDistanceToWpOa = roadMaxWidth * roadMaxWidth;
        if (hsSteerAngle > steerAngle) Log.Warn(HsSteerAngleLog);
        if (!useObstacleAvoidance)
        {
            m_sqrDistanceToWaypoint = m_sqrDistanceToWpNoOa;
            return;
        }
        m_sqrDistanceToWaypoint = m_sqrDistanceToWpOa;
        CreateProbes();
    }

    /// <summary>The route's names: the vehicle's <see cref="AIWaypointEditor"/> gives "preName_" and its folder.</summary>
    public void GetWaypointNames()
    {
        var editor = GetComponent<AIWaypointEditor>();
        if (editor == null) return;
        m_waypointPreName = editor.preName + "_";
        m_waypointFolder = editor.folderName;
    }

    /// <summary>The numbered waypoints under the root folder object, up to the first gap; each turned to face the next.</summary>
    public void FillWaypointList()
    {
        waypoints.Clear();
        for (int n = 1; ; n++)
        {
            var wp = GameObject.Find("/" + m_waypointFolder + "/" + m_waypointPreName + n);
            if (wp == null) break;
            waypoints.Add(wp.transform);
            if (n >= 2) waypoints[n - 2].LookAt(wp.transform);
        }
        if (waypoints.Count >= 2) waypoints[^1].LookAt(waypoints[0]);
    }

    /// <summary>Rounds to the nearest integer, halves to the even neighbour.</summary>
    public static float Round(float v) => MathF.Round(v, MidpointRounding.ToEven);

    /// <summary>The speed rule: (motor input, brake input, braking) for a measured and a wanted speed in km/h.</summary>
    public static (float motor, float brake, bool braking) SpeedRule(float currentKmh, float maxKmh, float pedal) =>
        currentKmh <= maxKmh + 10f ? (currentKmh >= maxKmh ? 0f : pedal, 0f, false) : (0f, 1f, true);

    /// <summary>The steering limit at a speed: <paramref name="atRest"/> at a standstill down to <paramref name="atReference"/> at the reference speed.</summary>
    public static float SteerLimit(float speedKmh, float atRest, float atReference, float referenceKmh) =>
        atRest - Mathx.Clamp01(referenceKmh == 0f ? 1f : speedKmh / referenceKmh) * (atRest - atReference);

    public override void FixedUpdate()
    {
        if (body == null) body = GetComponent<Rigidbody>();
        float dt = Time.fixedDeltaTime;
        m_currentSpeed = Round((body != null ? body.velocity.Length() : 0f) * 3.6f);

        var (motor, brake, braking) = SpeedRule(m_currentSpeed, m_maxSpeed, aiSpeedPedal);
        m_isBraking = braking;
        SetPedals(motor, brake);

        if (currentWaypoint >= waypoints.Count)
        {
            if (driveMode == DriveMode.Laps)
            {
                currentWaypoint = 0;
                return;
            }
            aiSpeedPedal = 0f;
            if (aiPreMotor != null) aiPreMotor.brakeInput = 1f;
            if (aiRespawnControllerScript != null) aiRespawnControllerScript.enabled = false;
            return;
        }

        m_currentMaxSteerAngle = SteerLimit(m_currentSpeed, steerAngle, hsSteerAngle, m_calcMaxSpeed);
        var target = waypoints[currentWaypoint];
        if (!useObstacleAvoidance)
        {
            var local = transform.InverseTransformPoint(target.position);
            m_targetAngle = MathF.Atan2(local.X, local.Z) * 57.29578f;
        }
        else m_targetAngle = ObstacleAvoidanceSteering();

        currentAngle = Mathx.MoveTowards(currentAngle, m_targetAngle, steeringSpeed * dt);
        aiSteerAngle = Math.Clamp(currentAngle, -m_currentMaxSteerAngle, m_currentMaxSteerAngle);
        if (aiPreMotor != null) aiPreMotor.steerInput = m_currentMaxSteerAngle == 0f ? 0f : aiSteerAngle / m_currentMaxSteerAngle;

        if ((transform.position - target.position).LengthSquared() < m_sqrDistanceToWaypoint) NextWaypoint();
    }

    private void SetPedals(float motor, float brake)
    {
        if (aiPreMotor == null) return;
        aiPreMotor.motorInput = motor;
        aiPreMotor.brakeInput = brake;
    }

    /// <summary>Takes the next waypoint: the one just reached sets the speed of the coming leg.</summary>
    public void NextWaypoint()
    {
        if (currentWaypoint < 0 || currentWaypoint >= waypoints.Count) return;
        var reached = waypoints[currentWaypoint];
        var wp = reached.GetComponent<AIWaypoint>();
        m_maxSpeed = wp != null ? wp.speed : m_calcMaxSpeed;
        currentWaypoint++;
        if (aiRespawnControllerScript != null) aiRespawnControllerScript.lastTimeToReachNextWP = 0f;
        if (currentWaypoint >= waypoints.Count && onLastWaypoint != null)
            onLastWaypoint(this, Args(currentWaypoint, reached.name));
    }

    /// <summary>The event record of this vehicle at a waypoint.</summary>
    public AIEventArgs Args(int index, string waypointName) => new()
    {
        name = name,
        tag = tag,
        position = transform.position,
        rotation = transform.rotation,
        currentWaypointIndex = index,
        currentWaypointName = waypointName,
    };

    /// <summary>Turns obstacle avoidance on or off with its reach radius; turning it on makes the probes if the vehicle has none yet.</summary>
    public void SwitchOaMode(bool useOa)
    {
        if (useOa && !HasProbes) CreateProbes();
        useObstacleAvoidance = useOa;
        m_sqrDistanceToWaypoint = useOa ? m_sqrDistanceToWpOa : m_sqrDistanceToWpNoOa;
    }
}
