namespace Scopebound.Engine;

/// <summary>Suspension spring settings: force per metre of compression, damping per m/s.</summary>
public struct JointSpring
{
    public float spring;
    public float damper;
    /// <summary>Kept for scene data; the spring pushes from full extension.</summary>
    public float targetPosition;
}

/// <summary>Tyre grip along one direction: the grip coefficient is <see cref="stiffness"/> (1 = dry road).</summary>
public struct WheelFrictionCurve
{
    public float stiffness;
}

/// <summary>Where a wheel touches the ground.</summary>
public struct WheelHit
{
    public Vector3 point;
    public Vector3 normal;
    public Vector3 forwardDir;
    public Vector3 sidewaysDir;
    public float force;
    public float forwardSlip;
    public float sidewaysSlip;
    public Collider collider;
}

/// <summary>
/// A ray-cast wheel acting on the nearest rigid body above it. The wheel hangs from its transform's position
/// along the transform's down axis, up to <see cref="suspensionDistance"/>; each physics step it casts to the
/// ground, pushes the body with the spring and damper, drives with <see cref="motorTorque"/>, brakes with
/// <see cref="brakeTorque"/> (never past a standstill) and grips sideways, all within the grip limit of its load.
/// </summary>
public sealed class WheelCollider : Behaviour
{
    public float radius { get; set; } = 0.5f;
    public float suspensionDistance { get; set; } = 0.3f;
    public JointSpring suspensionSpring { get; set; } = new() { spring = 35000f, damper = 4500f, targetPosition = 0.5f };
    public float mass { get; set; } = 20f;
    public WheelFrictionCurve forwardFriction { get; set; } = new() { stiffness = 1f };
    public WheelFrictionCurve sidewaysFriction { get; set; } = new() { stiffness = 1f };
    /// <summary>Drive torque in newton-metres (negative drives backwards).</summary>
    public float motorTorque { get; set; }
    /// <summary>Brake torque in newton-metres (at least 0).</summary>
    public float brakeTorque { get; set; }
    /// <summary>Steering angle in degrees about the wheel's up axis (positive turns right).</summary>
    public float steerAngle { get; set; }
    public Vector3 center { get; set; }

    /// <summary>Wheel spin in revolutions per minute (positive rolling forward).</summary>
    public float rpm { get; private set; }
    public bool isGrounded { get; private set; }

    private Rigidbody? body;
    private float compression, spinAngle, angularSpeed;
    private WheelHit lastHit;

    public Rigidbody? attachedRigidbody => body;

    public override void OnEnable()
    {
        body = GetComponentInParent<Rigidbody>();
        PhysicsWorld.AddWheel(this);
    }

    public override void OnDisable()
    {
        PhysicsWorld.RemoveWheel(this);
        isGrounded = false;
    }

    protected internal override void OnCloned(Component original, IReadOnlyDictionary<EngineObject, EngineObject> map) => body = null;

    public bool GetGroundHit(out WheelHit hit)
    {
        hit = lastHit;
        return isGrounded;
    }

    /// <summary>The wheel's centre and turn (steering and spin) in world space.</summary>
    public void GetWorldPose(out Vector3 pos, out Quaternion quat)
    {
        Vector3 up = transform.up;
        Vector3 top = transform.TransformPoint(center);
        pos = top - up * (suspensionDistance - compression);
        quat = transform.rotation * Quaternion.CreateFromAxisAngle(Vector3.UnitY, steerAngle * Mathx.Deg2Rad) *
               Quaternion.CreateFromAxisAngle(Vector3.UnitX, spinAngle);
    }

    internal void Simulate(float dt)
    {
        if (body == null || !body.isActiveAndEnabled) body = GetComponentInParent<Rigidbody>();
        if (body == null || body.isKinematic || !isActiveAndEnabled) { isGrounded = false; return; }
        float r = MathF.Max(radius, 1e-3f), travel = MathF.Max(suspensionDistance, 0f);
        Vector3 up = transform.up;
        Vector3 top = transform.TransformPoint(center);
        float motor = motorTorque, brake = MathF.Max(0f, brakeTorque);
        if (!Caster.Closest(top, -up, travel + r, Physics.DefaultRaycastLayers, QueryTriggerInteraction.Ignore, body, out var ground))
        {
            isGrounded = false;
            compression = 0f;
            // Free spin: the motor winds the wheel up, the brake stops it.
            float inertia = MathF.Max(0.5f * mass * r * r, 1e-3f);
            angularSpeed += motor / inertia * dt;
            float stop = brake / inertia * dt;
            angularSpeed = MathF.Abs(angularSpeed) <= stop ? 0f : angularSpeed - MathF.Sign(angularSpeed) * stop;
            Spin(dt);
            return;
        }
        isGrounded = true;
        float newCompression = Math.Clamp(travel + r - ground.distance, 0f, travel);
        float compressionSpeed = (newCompression - compression) / dt;
        compression = newCompression;
        var spring = suspensionSpring;
        float load = MathF.Max(0f, spring.spring * compression + spring.damper * compressionSpeed);

        Vector3 n = ground.normal;
        Vector3 heading = Vector3.Transform(transform.forward, Quaternion.CreateFromAxisAngle(up, steerAngle * Mathx.Deg2Rad));
        Vector3 fwd = Vec.ProjectOnPlane(heading, n).Normalized();
        Vector3 side = Vector3.Cross(n, fwd).Normalized();
        Vector3 contact = ground.point;
        Vector3 v = body.GetPointVelocity(contact);
        float vLong = Vector3.Dot(v, fwd), vLat = Vector3.Dot(v, side);
        // The share of the body each wheel must hold back.
        float share = body.mass / MathF.Max(1, WheelsOn(body));

        float fLong = motor / r;
        float brakeMax = brake / r;
        if (brakeMax > 0f)
        {
            float toStop = -(vLong * share / dt + fLong);
            fLong += Math.Clamp(toStop, -brakeMax, brakeMax);
        }
        float fLat = -vLat * share / dt;
        // Grip limit: the load times the grip coefficient, shared by both directions.
        float gripLong = load * MathF.Max(0f, forwardFriction.stiffness), gripLat = load * MathF.Max(0f, sidewaysFriction.stiffness);
        fLong = Math.Clamp(fLong, -gripLong, gripLong);
        fLat = Math.Clamp(fLat, -gripLat, gripLat);

        Vector3 wheelCentre = top - up * (travel - compression);
        body.AddForceAtPosition(up * load, contact, ForceMode.Force);
        body.AddForceAtPosition(fwd * fLong + side * fLat, wheelCentre, ForceMode.Force);

        angularSpeed = vLong / r;
        Spin(dt);
        lastHit = new WheelHit
        {
            point = contact,
            normal = n,
            forwardDir = fwd,
            sidewaysDir = side,
            force = load,
            forwardSlip = 0f,
            sidewaysSlip = MathF.Abs(v.Length()) > 1e-3f ? vLat / v.Length() : 0f,
            collider = ground.collider,
        };
    }

    private void Spin(float dt)
    {
        rpm = angularSpeed * 60f / (2f * MathF.PI);
        spinAngle = (spinAngle + angularSpeed * dt) % (2f * MathF.PI);
    }

    private static int WheelsOn(Rigidbody rb)
    {
        int n = 0;
        foreach (var w in rb.GetComponentsInChildren<WheelCollider>()) if (w.isActiveAndEnabled) n++;
        return n;
    }
}
