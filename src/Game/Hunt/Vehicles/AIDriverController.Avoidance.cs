/*
 * Steers a waypoint vehicle round obstacles by casting lines between points that move with it.
 * CreateProbes has to run before the first reading; BuildRoute or SwitchOaMode calls it. While
 * avoidance is on, FixedUpdate calls ObstacleAvoidanceSteering after its speed rule has set the
 * pedals and the steering limit is known, so pedal values written here replace that rule's.
 * Readings pass through SteeringDecision, which sets throttle and brake, to SteeringAngle, which
 * works from its arguments alone. Two flags carry a reversing manoeuvre from step to step.
 */
using System.Numerics;
using Scopebound.Engine;

namespace Scopebound.Game.Hunt;

/// <summary>Obstacle avoidance: probe objects made once at start, twelve line casts a step, and the steering rules.</summary>
public sealed partial class AIDriverController
{
    /// <summary>
    /// The geometry fields are read only when CreateProbes runs; changing them later does not move
    /// existing probes.
    /// </summary>
    public float oADistance = 10f;
    public float oAWidth = 4f;
    public float oASideDistance = 3f;
    public float oASideOffset = 1.5f;
    public float oASideFromMid = 1.5f;
    public SteeringMode steeringMode = SteeringMode.Cautious;
    /// <summary>
    /// Squared by BuildRoute into the waypoint reach while avoidance is on: 20 gives 400, so a
    /// waypoint counts as reached within 20 units.
    /// </summary>
    public float roadMaxWidth = 20f;
    /// <summary>
    /// Used by the front, diagonal and side casts; a front hit on these layers sets Front1, which
    /// can start reversing.
    /// </summary>
    public int visibleLayers = Physics.AllLayers;
    /// <summary>
    /// Used by the front casts only; a hit sets Front2, which cuts the throttle and brakes.
    /// </summary>
    public int visibleLayers2 = Physics.AllLayers;
    public GameObject? viewPointLeftGO, viewPointRightGO, viewPointEndGO, viewPointLeftEndGO, viewPointRightEndGO;
    public Vector3 m_centerPointL, m_centerPointR;
    public GameObject? leftDirectionGO, rightDirectionGO;
    public GameObject? centerPointRGO, centerPointEndRGO;
    public Transform? frontCollider;
    public GameObject? leftFrontSideGO, rightFrontSideGO, leftRearSideGO, rightRearSideGO;
    public GameObject? leftFrontSideEndGO, rightFrontSideEndGO, leftRearSideEndGO, rightRearSideEndGO;
    /// <summary>
    /// World positions at the moment the probes are made; the probe objects follow the vehicle,
    /// these do not.
    /// </summary>
    public Vector3 m_leftFrontSidePos, m_rightFrontSidePos, m_leftRearSidePos, m_rightRearSidePos;

    public const float ReverseInput = -0.5f, BlockedImpulse = -500f;

    /// <summary>
    /// One probe can stand for the whole set because CreateProbes makes them together.
    /// </summary>
    private bool HasProbes => viewPointEndGO != null;

    private GameObject Probe(string probeName, Vector3 position)
    {
        var go = new GameObject(probeName, transform);
        go.transform.position = position;
        go.transform.rotation = transform.rotation;
        return go;
    }

    /// <summary>Creates the probe points as children of the vehicle, in its own directions.</summary>
    public void CreateProbes()
    {
        var vp = viewPoint == null ? transform : viewPoint;
        Vector3 right = transform.right, ahead = transform.forward, at = vp.position;
        // Sideways offsets come from the front wheels, so the outer front rays start at the
        // vehicle's track width; the left offset is normally negative, hence both are added along
        // right.
        float flX = flWheel == null ? -1f : flWheel.localPosition.X, frX = frWheel == null ? 1f : frWheel.localPosition.X;

        viewPointLeftGO = Probe("viewPointLeftGO", at + right * flX);
        viewPointRightGO = Probe("viewPointRightGO", at + right * frX);
        var centre = new Vector3(transform.position.X, at.Y, transform.position.Z);
        m_centerPointL = centre - right * oASideOffset;
        m_centerPointR = centre + right * oASideOffset;
        centerPointRGO = Probe("centerPointRGO", m_centerPointR);
        viewPointEndGO = Probe("viewPointEndGO", at + ahead * oADistance);
        viewPointLeftEndGO = Probe("viewPointLeftEndGO", viewPointLeftGO.transform.position + ahead * oADistance);
        viewPointRightEndGO = Probe("viewPointRightEndGO", viewPointRightGO.transform.position + ahead * oADistance);
        centerPointEndRGO = Probe("centerPointEndRGO", m_centerPointR + right * oASideDistance);

        m_leftFrontSidePos = m_centerPointL + ahead * oASideFromMid;
        m_leftRearSidePos = m_centerPointL - ahead * oASideFromMid;
        m_rightFrontSidePos = m_centerPointR + ahead * oASideFromMid;
        m_rightRearSidePos = m_centerPointR - ahead * oASideFromMid;
        leftFrontSideGO = Probe("leftFrontSideGO", m_leftFrontSidePos);
        leftRearSideGO = Probe("leftRearSideGO", m_leftRearSidePos);
        leftFrontSideEndGO = Probe("leftFrontSideEndGO", m_leftFrontSidePos - right * oASideDistance);
        leftRearSideEndGO = Probe("leftRearSideEndGO", m_leftRearSidePos - right * oASideDistance);
        rightFrontSideGO = Probe("rightFrontSideGO", m_rightFrontSidePos);
        rightRearSideGO = Probe("rightRearSideGO", m_rightRearSidePos);
        rightFrontSideEndGO = Probe("rightFrontSideEndGO", m_rightFrontSidePos + right * oASideDistance);
        rightRearSideEndGO = Probe("rightRearSideEndGO", m_rightRearSidePos + right * oASideDistance);
        leftDirectionGO = Probe("leftDirectionGO", viewPointLeftEndGO.transform.position - right * oAWidth);
        rightDirectionGO = Probe("rightDirectionGO", viewPointRightEndGO.transform.position + right * oAWidth);

        // Full ray lengths, which SteeringAngle uses to turn distances into fractions. The right
        // side is measured for both, as the layout mirrors it. By default the diagonal is sqrt(10²
        // + 4²), about 10.77, and the side ray 3.
        m_leftRightDistanceLength = Vector3.Distance(viewPointRightGO.transform.position, rightDirectionGO.transform.position);
        m_leftRightSideDistanceLength = Vector3.Distance(centerPointRGO.transform.position, centerPointEndRGO.transform.position);
        m_frontDistanceLength = Vector3.Distance(at, viewPointEndGO.transform.position);

        frontCollider = transform.Find("ViewPointCollider");
        // The collider child is optional; everything the casts need is already in place here.
        if (frontCollider == null) return;
        frontCollider.localPosition = vp.localPosition + new Vector3(0f, 0.1f, 0f);
        frontCollider.rotation = transform.rotation;
        frontCollider.localScale = new Vector3(2f * frX + 0.1f, 0.05f, 0.05f);
    }

    /// <summary>
    /// A missing probe reads as the world origin, so the casts depend on CreateProbes having run.
    /// </summary>
    private static Vector3 P(GameObject? go) => go == null ? Vector3.Zero : go.transform.position;

    /// <summary>
    /// Returns -1 for no hit, which keeps a hit at distance 0 distinct from a miss.
    /// </summary>
    private static float Cast(Vector3 from, Vector3 to, int layers) =>
        Physics.Linecast(from, to, out var hit, layers) ? hit.distance : -1f;

    /// <summary>The twelve line casts of one step.</summary>
    public ProbeReadings ReadProbes()
    {
        // In the finished readings 0 means "nothing hit", and the steering rules rely on that.
        float f = 0f, l = 0f, r = 0f, ls = 0f, rs = 0f;
        bool c1 = false, c2 = false;
        Vector3 vp = viewPoint == null ? transform.position : viewPoint.position;
        float d;
        if ((d = Cast(vp, P(viewPointEndGO), visibleLayers)) >= 0f) { f = d; c1 = true; }
        if ((d = Cast(vp, P(viewPointEndGO), visibleLayers2)) >= 0f) { f = d; c2 = true; }
        void Front(Vector3 a, Vector3 b, int layers, ref bool contact)
        {
            float h = Cast(a, b, layers);
            if (h < 0f) return;
            // Keeps the nearest front hit, with 0 as "none yet": after a centre hit at 8, a left
            // hit at 6 gives 6 and a right hit at 9 leaves it.
            if (f == 0f || f > h) f = h;
            contact = true;
        }
        Front(P(viewPointLeftGO), P(viewPointLeftEndGO), visibleLayers2, ref c2);
        Front(P(viewPointLeftGO), P(viewPointLeftEndGO), visibleLayers, ref c1);
        Front(P(viewPointRightGO), P(viewPointRightEndGO), visibleLayers2, ref c2);
        Front(P(viewPointRightGO), P(viewPointRightEndGO), visibleLayers, ref c1);
        if ((d = Cast(P(viewPointLeftGO), P(leftDirectionGO), visibleLayers)) >= 0f) l = d;
        if ((d = Cast(P(viewPointRightGO), P(rightDirectionGO), visibleLayers)) >= 0f) r = d;
        // A side hit at 0 still counts as a hit.
        static float Side(float h) => h == 0f ? 0.01f : h;
        if ((d = Cast(P(leftFrontSideGO), P(leftFrontSideEndGO), visibleLayers)) >= 0f) ls = Side(d);
        // Front and rear rays of a side merge into the nearer hit; the zero test stops an unhit
        // front ray from winning the minimum.
        if ((d = Cast(P(leftRearSideGO), P(leftRearSideEndGO), visibleLayers)) >= 0f) ls = ls == 0f ? Side(d) : MathF.Min(ls, Side(d));
        if ((d = Cast(P(rightFrontSideGO), P(rightFrontSideEndGO), visibleLayers)) >= 0f) rs = Side(d);
        if ((d = Cast(P(rightRearSideGO), P(rightRearSideEndGO), visibleLayers)) >= 0f) rs = rs == 0f ? Side(d) : MathF.Min(rs, Side(d));
        return new ProbeReadings(ls, rs, l, r, f, c1, c2);
    }

    /// <summary>One avoidance step: probes, the decision, then the reversing rule. Returns the target angle.</summary>
    public float ObstacleAvoidanceSteering()
    {
        var p = ReadProbes();
        // Must precede the reversing block: it may raise m_backwardDriving for this very step, and
        // the pedals set below must override its brake.
        float angle = SteeringDecision(p.LS, p.RS, p.L, p.R, p.F, p.Front1, p.Front2, steeringMode);
        if (m_backwardDriving)
        {
            // Brakes until the speed is down to 2 km/h, then reverses. The second flag keeps it
            // reversing once its own backward speed exceeds 2.
            if (m_currentSpeed <= 2f || m_isBackwardDriving)
            {
                SetPedals(ReverseInput, 0f);
                // Mirrored because the same wheel angle swings the nose the other way in reverse.
                angle = -angle;
                m_isBackwardDriving = true;
            }
            else SetPedals(0f, 1f);
            // Reversing lasts until the front is clear. With the default ray length of 10, F
            // cannot exceed 15, so only a reading of 0 ends it.
            if (p.F > 15f || p.F == 0f) m_backwardDriving = false;
        }
        else m_isBackwardDriving = false;
        return angle;
    }

    /// <summary>Blocked in front: back off, or brake and press the vehicle down; then the side to steer to.</summary>
    public float SteeringDecision(float LS, float RS, float L, float R, float F, bool frontContact1, bool frontContact2, SteeringMode mode)
    {
        // The contact flag is needed because F is also 0 when nothing was hit.
        if (F < 2f && frontContact1) m_backwardDriving = true;
        if (F < 10f && frontContact2)
        {
            // Takes effect in the next step's speed rule, whereas the brake input is written at
            // once.
            aiSpeedPedal = 0f;
            if (aiPreMotor != null) aiPreMotor.brakeInput = 1f;
            if (body != null) body.AddForce(new Vector3(0f, BlockedImpulse, 0f), ForceMode.Impulse);
        }
        else
        {
            aiSpeedPedal = 1f;
            if (aiPreMotor != null) aiPreMotor.brakeInput = 0f;
        }
        return SteeringAngle(new ProbeReadings(LS, RS, L, R, F, frontContact1, frontContact2), mode, m_currentMaxSteerAngle,
            steerAbsolute, m_leftRightDistanceLength, m_leftRightSideDistanceLength);
    }

    /// <summary>The steering rules (negative steers left) for the probe readings at steering limit <paramref name="M"/>.</summary>
    public static float SteeringAngle(ProbeReadings p, SteeringMode mode, float M, bool steerAbsolute, float diagonalLength, float sideLength)
    {
        var (LS, RS, L, R, F) = (p.LS, p.RS, p.L, p.R, p.F);
        // No reading counts as full distance, 1, so it adds no steering; a zero length is handled
        // alike to avoid dividing by it.
        static float Ratio(float v, float length) => v == 0f || length == 0f ? 1f : v / length;
        float l = Ratio(L, diagonalLength), r = Ratio(R, diagonalLength), ls = Ratio(LS, sideLength), rs = Ratio(RS, sideLength);
        // Anything ahead calls for full lock; otherwise the angle grows as the obstacle nears.
        bool full = steerAbsolute || F > 0f;
        float angle = 0f;
        switch (mode)
        {
            case SteeringMode.Cautious:
                // Steers left only with the left side free. With M = 20, only R hit and r = 0.5,
                // the angle is -20 * (1 - 0.5) = -10.
                if (LS == 0f && ((L == 0f && R > 0f) || (L > 0f && R > 0f && L > R) || (L == 0f && F > 0f) || (RS > 0f && !p.Front1)))
                    angle = full ? -M : -M * (1f - MathF.Min(rs, r));
                // Runs after the left rule and may overwrite it: an obstacle seen only by the
                // front rays satisfies both, and right wins.
                if (RS == 0f)
                {
                    if ((R == 0f && L > 0f) || (L > 0f && R > 0f && R > L) || (R == 0f && F > 0f) || (LS > 0f && !p.Front1))
                        angle = full ? M : M * (1f - MathF.Min(ls, l));
                }
                else if (LS > 0f)
                    angle = r < l ? -M * (1f - r) : r > l ? M * (1f - l) : 0f;
                return angle;
            case SteeringMode.Tough:
                // Here side contacts only bar a direction; they neither trigger steering nor scale
                // it, and contact on both sides gives 0.
                if (LS == 0f && ((L == 0f && R > 0f) || (R > L && F > 0f) || (L > 0f && R > 0f && L > R) || (L == 0f && F > 0f)))
                    angle = full ? -M : -M * (1f - r);
                if (RS == 0f && ((L > 0f && R == 0f) || (L > 0f && R > 0f && R > L) || (R == 0f && F > 0f) || (L > R && F > 0f)))
                    angle = full ? M : M * (1f - l);
                return angle;
            default:
                return 0f;
        }
    }
}
