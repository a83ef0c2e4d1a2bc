using System.Numerics;
using Scopebound.Engine;
using Scopebound.Game.Hunt;

namespace Scopebound.Game.Scenes;

/// <summary>
/// What carries the player through a mode: nothing, the self-driving jeep on the selected layout's loop, or
/// the helicopter drifting ahead. The player rig rides as a child, so the swipe window turns with the vehicle.
/// </summary>
public static class RideBuilder
{
    /// <summary>The jeep body's height above the ground when it rests on its springs (waypoints sit at it).</summary>
    public const float JeepRestHeight = 0.94f;
    public const float JeepMass = 900f, JeepTorque = 600f, JeepBrakeTorque = 900f, JeepMaxSpeed = 60f;
    public const float WheelRadius = 0.4f, WheelTravel = 0.3f;
    public const string WaypointFolder = "Waypoints", WaypointPrefix = "Waypoint";

    private static readonly (string name, float x, float z)[] Wheels =
        [("FL", -0.85f, 1.35f), ("FR", 0.85f, 1.35f), ("RL", -0.85f, -1.35f), ("RR", 0.85f, -1.35f)];

    /// <summary>Builds the mode's ride with the player on board; null when the player stands on the ground.</summary>
    public static GameObject? Build(ModeMissions table, IReadOnlyList<MissionSpec> missions, GameObject player, Transform level)
    {
        if (table.Ride == null) return null;
        var mission = table.Ride.Kind == RideKind.Jeep ? MissionTable.Get(table.Mode, PrefsStoreLevel()) : missions[0];
        var ride = mission.Ride ?? table.Ride;
        return ride.Kind == RideKind.Jeep ? Jeep(ride, player, level) : Helicopter(ride, player);
    }

    private static int PrefsStoreLevel() => PrefsStore.GetInt(State.PrefKeys.SelectedLevelNo);

    private static Vector3 OnGround(Vector3 p, float above) => new(p.X, HuntAnimals.GroundHeight(p) + above, p.Z);

    /// <summary>The selected layout's loop as the root folder of numbered waypoints the driver looks up.</summary>
    public static Transform[] Waypoints(Ride ride)
    {
        var folder = new GameObject(WaypointFolder);
        var made = new Transform[ride.Path.Count];
        for (int i = 0; i < ride.Path.Count; i++)
        {
            var go = new GameObject(WaypointPrefix + "_" + (i + 1), folder.transform);
            go.transform.position = OnGround(ride.Path[i].Position, JeepRestHeight);
            go.AddComponent<AIWaypoint>().speed = (int)ride.Path[i].SpeedKmh;
            made[i] = go.transform;
        }
        return made;
    }

    /// <summary>
    /// The jeep: a wheel-collider vehicle with the AI driver, motor and respawner, standing on waypoint 1 facing
    /// waypoint 2. It sits under the level object, so its driver and respawner start with the intro; the player
    /// rides on its seat.
    /// </summary>
    public static GameObject Jeep(Ride ride, GameObject player, Transform level)
    {
        var points = Waypoints(ride);
        var jeep = new GameObject("Jeep", level);
        jeep.transform.position = points[0].position;
        if (points.Length > 1) jeep.transform.LookAt(new Vector3(points[1].position.X, points[0].position.Y, points[1].position.Z));
        RideModels.DressJeep(jeep);

        var body = jeep.AddComponent<Rigidbody>();
        body.mass = JeepMass;
        body.angularDrag = 0.5f;
        var hull = jeep.AddComponent<BoxCollider>();
        hull.size = new Vector3(1.8f, 0.7f, 3.9f);
        hull.center = new Vector3(0, -0.05f, 0);
        jeep.layer = 2; // bullets and the player's aim pass over the jeep

        var com = new GameObject("CenterOfMass", jeep.transform);
        com.transform.localPosition = new Vector3(0, -0.45f, 0);
        var motor = jeep.AddComponent<AIDriverMotor>();
        motor.enabled = false; // the intro's end starts it
        motor.maxSpeed = JeepMaxSpeed;
        motor.torque = JeepTorque;
        motor.brakeTorque = JeepBrakeTorque;
        motor.centerOfMass = com.transform;
        motor.motorSound = SoundBank.Get("engine");
        motor.soundVolume = 0.5f;

        var colliders = new GameObject("WheelColliders", jeep.transform);
        var meshes = jeep.transform.Find(RideModels.WheelsName)!;
        var made = new Dictionary<string, (WheelCollider col, Transform mesh)>();
        foreach (var (name, x, z) in Wheels)
        {
            var c = new GameObject(name, colliders.transform);
            c.transform.localPosition = new Vector3(x, -0.3f, z);
            var wc = c.AddComponent<WheelCollider>();
            wc.radius = WheelRadius;
            wc.suspensionDistance = WheelTravel;
            var mesh = meshes.Find(name)!;
            mesh.gameObject.AddComponent<NewWheelPosition>().WheelCol = wc;
            made[name] = (wc, mesh);
        }
        (motor.flWheelCollider, motor.flWheel) = made["FL"];
        (motor.frWheelCollider, motor.frWheel) = made["FR"];
        (motor.rlWheelCollider, motor.rlWheel) = made["RL"];
        (motor.rrWheelCollider, motor.rrWheel) = made["RR"];

        var mapping = jeep.AddComponent<AIMotorMapping>();
        mapping.flWheelMesh = motor.flWheel;
        mapping.frWheelMesh = motor.frWheel;
        jeep.AddComponent<AIWaypointEditor>();
        var view = new GameObject("ViewPoint", jeep.transform);
        view.transform.localPosition = new Vector3(0, 0.2f, 2.05f);
        var front = new GameObject("ViewPointCollider", jeep.transform) { layer = 2 };
        front.AddComponent<BoxCollider>().isTrigger = true;
        var driver = jeep.AddComponent<AIDriverController>();
        driver.viewPoint = view.transform;
        driver.driveMode = ride.Loop ? DriveMode.Laps : DriveMode.OneWay;
        // Open ground: the jeep steers straight at its waypoints (the probes would only hold a line).
        driver.useObstacleAvoidance = false;
        var respawn = jeep.AddComponent<AIRespawnController>();
        respawn.heightOffset = 0.05f;

        // The hunter stands in the back, eye at the ride's height above the ground.
        var seat = new GameObject("Seat", jeep.transform);
        seat.transform.localPosition = new Vector3(0, HuntLandscapes.RideEyeHeight - HuntSceneBuilder.EyeHeight - JeepRestHeight, -0.7f);
        player.transform.position = seat.transform.position;
        player.transform.rotation = seat.transform.rotation;
        player.AddComponent<RideSeat>().Seat = seat.transform;
        return jeep;
    }

    /// <summary>The helicopter: it hovers over the first point and drifts ahead along +Z once the intro is over.</summary>
    public static GameObject Helicopter(Ride ride, GameObject player)
    {
        var start = ride.Path[0].Position;
        var heli = new GameObject("Helicopter");
        heli.transform.position = OnGround(start, start.Y);
        RideModels.DressHelicopter(heli);
        var move = heli.AddComponent<vehicleMove>();
        float length = Vector3.Distance(ride.Path[0].Position, ride.Path[^1].Position);
        // Covers the path in the longest time limit: 0.8 × MoveSpeed metres a second.
        move.MoveSpeed = length / (0.8f * MissionTable.MaxTime);
        move.enabled = false;
        var sound = heli.AddComponent<AudioSource>();
        sound.clip = SoundBank.Get("helicopter");
        sound.loop = true;
        sound.volume = 0.35f;
        sound.Play();
        player.transform.SetParent(heli.transform, false);
        player.transform.localPosition = new Vector3(0, HuntLandscapes.RideEyeHeight - HuntSceneBuilder.EyeHeight, 0);
        player.transform.localRotation = Quaternion.Identity;
        return heli;
    }
}
