/*
 * Runs a timer against timeTillRespawn and, when it expires, moves the vehicle to the waypoint
 * before its current target. Start must have found the driver and its route; without them Respawn
 * only logs and restarts the timer. Update leads to StartRespawn and then Respawn, which launches
 * Freeze as a coroutine and raises the event last.
 */
using System.Collections;
using System.Numerics;
using Scopebound.Engine;

namespace Scopebound.Game.Hunt;

/// <summary>Puts a vehicle that has not reached its next waypoint in time back on the previous one, frozen for a second.</summary>
public sealed class AIRespawnController : Behaviour
{
    public const string NoRouteLog = "AIRespawnController: no waypoint to return to";

    public float heightOffset;
    public Transform? currentRespawnPoint;
    public int currentRespawnPointInt;
    public bool isStartingRespawn;
    public AIDriverController? aiDriverControllerScript;
    public List<Transform> waypoints = new();
    public float timeTillRespawn = 5f;
    /// <summary>
    /// Seconds since the last reset. In this class Respawn alone sets it to 0, so a vehicle that
    /// makes progress needs it zeroed from outside.
    /// </summary>
    public float lastTimeToReachNextWP;

    /// <summary>Raised after a vehicle has been put back on a waypoint.</summary>
    public static event EventHandler<AIEventArgs>? onRespawnWaypoint;

    public override void Start()
    {
        aiDriverControllerScript = GetComponent<AIDriverController>();
        // Shares the driver's list object instead of copying it, so waypoints added to that list
        // later show up here too.
        if (aiDriverControllerScript != null) waypoints = aiDriverControllerScript.waypoints;
    }

    public override void Update()
    {
        lastTimeToReachNextWP += Time.deltaTime;
        if (lastTimeToReachNextWP >= timeTillRespawn && !isStartingRespawn) StartRespawn();
    }

    public void StartRespawn()
    {
        if (isStartingRespawn) return;
        isStartingRespawn = true;
        Respawn();
    }

    /// <summary>
    /// Advances the timer as well as testing it, so each call adds a frame's time on top of what
    /// Update adds.
    /// </summary>
    public bool IsCorrectMoving()
    {
        lastTimeToReachNextWP += Time.deltaTime;
        return lastTimeToReachNextWP < timeTillRespawn;
    }

    public void Respawn()
    {
        var driver = aiDriverControllerScript;
        if (driver == null || waypoints.Count == 0)
        {
            // Nowhere to go back to: keep counting from 0 rather than retrying every frame.
            Log.Warn(NoRouteLog);
            isStartingRespawn = false;
            lastTimeToReachNextWP = 0f;
            return;
        }
        StartCoroutine(Freeze(1f));
        // The waypoint before the target, wrapping at the start. With 5 waypoints, target 0 gives
        // index 4, target 3 gives 2, and a target past the end gives 4. The target itself stays as
        // it was.
        int index = driver.currentWaypoint == 0 ? waypoints.Count - 1 : Math.Min(driver.currentWaypoint, waypoints.Count) - 1;
        currentRespawnPoint = waypoints[index];
        var rb = GetComponent<Rigidbody>();
        var pos = currentRespawnPoint.position + new Vector3(0f, heightOffset, 0f);
        if (rb != null)
        {
            rb.position = pos;
            rb.rotation = currentRespawnPoint.rotation;
        }
        else
        {
            transform.position = pos;
            transform.rotation = currentRespawnPoint.rotation;
        }
        driver.aiSteerAngle = 0f;
        driver.currentAngle = 0f;
        // The flag and timer are reset before the event, so handlers see a finished respawn.
        isStartingRespawn = false;
        lastTimeToReachNextWP = 0f;
        onRespawnWaypoint?.Invoke(this, driver.Args(index, currentRespawnPoint.name));
    }

    /// <summary>Stops the vehicle and holds its rotation for a while.</summary>
    public IEnumerator Freeze(float seconds)
    {
        var rb = GetComponent<Rigidbody>();
        if (rb == null) yield break;
        // Position is left unconstrained, so the vehicle can still drop from heightOffset while
        // its rotation is held.
        rb.constraints = RigidbodyConstraints.FreezeRotation;
        rb.velocity = Vector3.Zero;
        rb.angularVelocity = Vector3.Zero;
        yield return new WaitForSeconds(seconds);
        if (rb != null) rb.constraints = RigidbodyConstraints.None;
    }
}
