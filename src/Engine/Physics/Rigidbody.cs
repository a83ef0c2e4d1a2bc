/*
 * Keeps a body's settings in plain fields and mirrors them onto the Jitter2 body whenever entry
 * holds one, so the properties also work while there is none. Mass and centre of mass are not
 * written to the body here; they mark the component dirty for PhysicsWorld, as enabling and
 * disabling do. The force methods end in Push and the torque methods in AddTorque(Vector3,
 * ForceMode); both first go through Ready, which has the world built and turns kinematic bodies
 * away. MovePosition and MoveRotation only leave a pending target for other physics code to pick
 * up.
 */
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using JBody = Jitter2.Dynamics.RigidBody;

namespace Scopebound.Engine;

/// <summary>
/// A simulated body. Colliders on its object and on child objects (down to a child with its own rigid body)
/// make up its shape. Dynamic bodies write their pose to the transform after each physics step; a kinematic
/// body follows its transform (or <see cref="MovePosition"/>). Forces are applied at once, as an impulse over
/// the current physics step length.
/// </summary>
public sealed class Rigidbody : Behaviour
{
    private float massValue = 1f;
    private bool gravity = true, kinematic;
    private float dragValue, angularDragValue = 0.05f;
    private RigidbodyConstraints constraintFlags;
    private Vector3 com;
    /// <summary>
    /// Last velocities assigned through the setters or StoreVelocities. The getters return them
    /// only while there is no body, so they may lag behind a simulated one.
    /// </summary>
    private Vector3 storedVelocity, storedAngular;
    internal BodyEntry? entry;
    /// <summary>
    /// Null means no move was requested; a second request before the first is consumed replaces it.
    /// </summary>
    internal Vector3? pendingPosition;
    internal Quaternion? pendingRotation;

    internal JBody? Body => entry?.body;

    public float mass
    {
        get => massValue;
        set
        {
            // The negated test also catches NaN, which value <= 0 would let through. A finite bad
            // value such as -5 becomes 1e-7, while NaN or an infinity becomes 1.
            if (!(value > 0f) || float.IsInfinity(value)) { Log.Warn("Rigidbody.mass must be positive; got " + value); value = Math.Max(1e-7f, float.IsFinite(value) ? value : 1f); }
            massValue = value;
            if (entry != null) PhysicsWorld.MarkDirty(this);
        }
    }

    public bool useGravity
    {
        get => gravity;
        set { gravity = value; if (Body is { } b) b.AffectedByGravity = value; }
    }

    public bool isKinematic
    {
        get => kinematic;
        set
        {
            // Setting the same value again must not reach the code below, which would stop a
            // kinematic body or mark a dynamic one dirty for nothing.
            if (kinematic == value) return;
            kinematic = value;
            if (Body is { } b)
            {
                b.MotionType = value ? MotionType.Kinematic : MotionType.Dynamic;
                // Speed gained as a dynamic body is dropped, otherwise the body would keep
                // drifting with it after the switch.
                if (value) { b.Velocity = JVector.Zero; b.AngularVelocity = JVector.Zero; }
                else PhysicsWorld.MarkDirty(this); // mass and inertia again
            }
        }
    }

    /// <summary>Linear drag: velocity falls by the factor 1 / (1 + drag × step) each step.</summary>
    public float drag { get => dragValue; set => dragValue = Math.Max(0f, value); }
    public float angularDrag { get => angularDragValue; set => angularDragValue = Math.Max(0f, value); }

    public RigidbodyConstraints constraints
    {
        get => constraintFlags;
        set
        {
            constraintFlags = value;
            // The flags name what is frozen while Jitter2 wants what may move, hence the inversion
            // in ToMotionAxes.
            if (Body is { } b) b.AllowedMotion = ToMotionAxes(value);
        }
    }

    /// <summary>Centre of mass in the body's local space (default: the transform's origin).</summary>
    public Vector3 centerOfMass
    {
        get => com;
        set
        {
            com = value;
            if (entry != null) PhysicsWorld.MarkDirty(this);
        }
    }

    /// <summary>The centre of mass in world space.</summary>
    public Vector3 worldCenterOfMass => Body is { } b ? (Vector3)b.Position : transform.TransformPoint(com);

    public Vector3 velocity
    {
        get => Body is { } b ? b.Velocity : storedVelocity;
        set
        {
            storedVelocity = value;
            if (Body is { } b) b.Velocity = value;
        }
    }

    /// <summary>Angular velocity in radians per second, world space.</summary>
    public Vector3 angularVelocity
    {
        get => Body is { } b ? b.AngularVelocity : storedAngular;
        set
        {
            storedAngular = value;
            if (Body is { } b) b.AngularVelocity = value;
        }
    }

    /// <summary>The body's pose as the physics sees it (setting it moves the body at once).</summary>
    public Vector3 position
    {
        get => transform.position;
        // The transform is written first because the teleport receives only this component and
        // takes the new pose from there.
        set { transform.position = value; PhysicsWorld.TeleportFromTransform(this); }
    }

    public Quaternion rotation
    {
        get => transform.rotation;
        set { transform.rotation = value; PhysicsWorld.TeleportFromTransform(this); }
    }

    /// <summary>
    /// Without a body this is false, so "not sleeping" doesn't prove that the object is being
    /// simulated.
    /// </summary>
    public bool IsSleeping() => Body is { } b && !b.IsActive;
    public void Sleep() => Body?.SetActivationState(false);
    public void WakeUp() => Body?.SetActivationState(true);

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force) => Push(force, null, mode);
    public void AddForce(float x, float y, float z, ForceMode mode = ForceMode.Force) => Push(new Vector3(x, y, z), null, mode);
    public void AddRelativeForce(Vector3 force, ForceMode mode = ForceMode.Force) => Push(transform.TransformDirection(force), null, mode);
    public void AddForceAtPosition(Vector3 force, Vector3 position, ForceMode mode = ForceMode.Force) => Push(force, position, mode);

    public void AddTorque(Vector3 torque, ForceMode mode = ForceMode.Force)
    {
        if (!Ready(out var b)) return;
        Vector3 amount = Scaled(torque, mode);
        ref RigidBodyData d = ref b.Data;
        // An angular impulse becomes a change of spin through the world-space inverse inertia, so
        // the same torque turns a bulky body less than a compact one.
        JVector dw = JVector.Transform((JVector)amount, d.InverseInertiaWorld);
        if (mode is ForceMode.Acceleration or ForceMode.VelocityChange)
        {
            // Mass-free modes change the angular velocity directly, inside the allowed axes.
            dw = amount;
            dw = MaskAngular(dw);
        }
        // The body is woken before its spin changes, since a sleeping body is not simulated and
        // the torque would show no effect.
        if (!b.IsActive) b.SetActivationState(true);
        b.AngularVelocity = b.AngularVelocity + dw;
    }

    public void AddTorque(float x, float y, float z, ForceMode mode = ForceMode.Force) => AddTorque(new Vector3(x, y, z), mode);
    public void AddRelativeTorque(Vector3 torque, ForceMode mode = ForceMode.Force) => AddTorque(transform.TransformDirection(torque), mode);

    /// <summary>Velocity of a world point fixed to the body.</summary>
    public Vector3 GetPointVelocity(Vector3 worldPoint)
    {
        if (Body is not { } b) return storedVelocity;
        Vector3 w = b.AngularVelocity;
        // Linear velocity plus spin × lever arm, measured from the centre of mass, which is what
        // b.Position holds. With spin (0, 2, 0) and a point 1 unit along +X, the spin adds (0, 0,
        // -2).
        return (Vector3)b.Velocity + Vector3.Cross(w, worldPoint - (Vector3)b.Position);
    }

    /// <summary>Kinematic bodies glide there during the next step (pushing what is in the way); dynamic ones jump there.</summary>
    public void MovePosition(Vector3 target)
    {
        if (!IsFinite(target)) { Log.Warn("MovePosition: not a finite position on \"" + name + "\""); return; }
        pendingPosition = target;
    }

    public void MoveRotation(Quaternion target)
    {
        if (float.IsNaN(target.W)) return;
        // Only a unit quaternion is a pure rotation, so the target's length is removed before it
        // is stored.
        pendingRotation = Quaternion.Normalize(target);
    }

    /// <summary>
    /// Turns the continuous modes into the amount for one step; the others are already one-off
    /// amounts. With a 0.02 s step, a force of 50 becomes an impulse of 1.
    /// </summary>
    private static Vector3 Scaled(Vector3 v, ForceMode mode) => mode switch
    {
        ForceMode.Force or ForceMode.Acceleration => v * Time.fixedDeltaTime,
        _ => v,
    };

    private void Push(Vector3 force, Vector3? at, ForceMode mode)
    {
        if (!IsFinite(force)) { Log.Warn("AddForce: not a finite force on \"" + name + "\""); return; }
        if (!Ready(out var b)) return;
        Vector3 impulse = Scaled(force, mode);
        // ApplyImpulse divides by mass, so multiplying here cancels it. On a mass of 2, an
        // acceleration of 50 over 0.02 s gives impulse 2 and a velocity change of 1, whereas a
        // force of 50 gives 0.5.
        if (mode is ForceMode.Acceleration or ForceMode.VelocityChange) impulse *= b.Mass;
        JVector j = impulse;
        if (at is { } p)
        {
            JVector jp = p;
            b.ApplyImpulse(j, jp);
        }
        else b.ApplyImpulse(j);
    }

    private bool Ready(out JBody body)
    {
        // Building first lets a force act on a body whose creation or change is still waiting. The
        // body can still be null afterwards, so callers may use it only when this returns true.
        PhysicsWorld.EnsureBuilt();
        body = Body!;
        return body != null && !kinematic;
    }

    private JVector MaskAngular(JVector w)
    {
        if ((constraintFlags & RigidbodyConstraints.FreezeRotationX) != 0) w.X = 0;
        if ((constraintFlags & RigidbodyConstraints.FreezeRotationY) != 0) w.Y = 0;
        if ((constraintFlags & RigidbodyConstraints.FreezeRotationZ) != 0) w.Z = 0;
        return w;
    }

    /// <summary>
    /// Starts from nothing allowed and adds each axis whose freeze flag is clear. Freezing rotation
    /// on X and Z leaves the three linear axes and AngularY.
    /// </summary>
    internal static MotionAxes ToMotionAxes(RigidbodyConstraints c)
    {
        MotionAxes m = MotionAxes.None;
        if ((c & RigidbodyConstraints.FreezePositionX) == 0) m |= MotionAxes.LinearX;
        if ((c & RigidbodyConstraints.FreezePositionY) == 0) m |= MotionAxes.LinearY;
        if ((c & RigidbodyConstraints.FreezePositionZ) == 0) m |= MotionAxes.LinearZ;
        if ((c & RigidbodyConstraints.FreezeRotationX) == 0) m |= MotionAxes.AngularX;
        if ((c & RigidbodyConstraints.FreezeRotationY) == 0) m |= MotionAxes.AngularY;
        if ((c & RigidbodyConstraints.FreezeRotationZ) == 0) m |= MotionAxes.AngularZ;
        return m;
    }

    /// <summary>
    /// Unlike the velocity setters, this leaves the simulated body alone.
    /// </summary>
    internal void StoreVelocities(Vector3 v, Vector3 w) { storedVelocity = v; storedAngular = w; }

    private static bool IsFinite(Vector3 v) => float.IsFinite(v.X) && float.IsFinite(v.Y) && float.IsFinite(v.Z);

    public override void OnEnable() => PhysicsWorld.MarkDirty(this);
    public override void OnDisable() => PhysicsWorld.MarkDirty(this);

    protected internal override void OnCloned(Component original, IReadOnlyDictionary<EngineObject, EngineObject> map)
    {
        // A clone must not hold the original's entry, or Body would hand out the original's body
        // and changes to the clone would move it. Pending moves are dropped for the same reason:
        // they were asked of the original.
        entry = null;
        pendingPosition = null;
        pendingRotation = null;
    }
}
