/*
 * Drives a four-wheeled car through one continuous run: settle, accelerate, brake, then steer.
 * Scene fills the static car and wheels fields while Run builds the scene, so they are valid only
 * after Run returns. The phases depend on one another, since each starts from the speed and
 * position the previous one left.
 */
using System.Numerics;
using static Scopebound.Engine.Tests.Physics.PhysicsScene;

namespace Scopebound.Engine.Tests.Physics;

public class WheelTests
{
    private static Rigidbody car = null!;
    private static WheelCollider[] wheels = null!;

    /// <summary>A 1500 kg car with four wheels on a flat 200 m floor.</summary>
    private static void Scene()
    {
        Ground(100f);
        var go = new GameObject("Car");
        go.transform.position = new Vector3(0, 1.2f, 0);
        car = go.AddComponent<Rigidbody>();
        car.mass = 1500f;
        car.centerOfMass = new Vector3(0, -0.3f, 0);
        var body = go.AddComponent<BoxCollider>();
        body.size = new Vector3(1.8f, 0.8f, 4f);
        var list = new List<WheelCollider>();
        // Front pair first, left then right, then the rear pair. The test picks the driven and
        // steered wheels with Take(2), so this order matters.
        foreach (var (x, z) in new[] { (-0.9f, 1.4f), (0.9f, 1.4f), (-0.9f, -1.4f), (0.9f, -1.4f) })
        {
            var w = new GameObject("Wheel", go.transform);
            w.transform.localPosition = new Vector3(x, -0.3f, z);
            var wc = w.AddComponent<WheelCollider>();
            wc.radius = 0.4f;
            wc.suspensionDistance = 0.3f;
            list.Add(wc);
        }
        wheels = list.ToArray();
    }

    [Fact]
    public void Car_drives_forward_under_motor_torque_stops_under_brake_and_turns_when_steered()
    {
        using var d = Run(Scene);
        d.Step(60);
        Assert.All(wheels, w => Assert.True(w.isGrounded));
        float restY = car.transform.position.Y;
        // A wheel hangs from 0.3 below the car's origin, with 0.3 of suspension and a 0.4 radius,
        // so unloaded springs would hold the origin at 1.0. Resting near 0.9 means about 0.1 of
        // compression.
        Assert.InRange(restY, 0.85f, 1.0f); // about 0.1 m into the springs
        Assert.True(car.velocity.Length() < 0.2f, "settles on its springs");

        foreach (var w in wheels.Take(2)) w.motorTorque = 1500f;
        d.Step(120);
        float speed = car.velocity.Z;
        Assert.True(speed > 5f, "speed " + speed);
        Assert.True(MathF.Abs(car.transform.position.X) < 0.5f, "straight ahead");
        // Forward motion must give a positive rpm. As a scale for the comparison below, 5 m/s on a
        // 0.4 m wheel is about 119 rpm.
        Assert.True(wheels[0].rpm > 0f);
        // rpm matches the ground speed of a rolling wheel.
        Assert.Equal(speed, wheels[0].rpm * 2f * MathF.PI / 60f * 0.4f, 0);

        foreach (var w in wheels) { w.motorTorque = 0f; w.brakeTorque = 3000f; }
        d.Step(180);
        Assert.True(car.velocity.Length() < 0.1f, "stopped: " + car.velocity);
        float stoppedZ = car.transform.position.Z;
        // One more second with the brakes held, to catch a car that creeps after it has stopped.
        d.Step(60);
        Assert.Equal(stoppedZ, car.transform.position.Z, 1);

        foreach (var w in wheels) w.brakeTorque = 0f;
        foreach (var w in wheels.Take(2)) { w.motorTorque = 1000f; w.steerAngle = 20f; }
        d.Step(180);
        float yaw = car.transform.eulerAngles.Y;
        // A left turn would read as a negative angle or one above 180, and either falls outside
        // the range.
        Assert.InRange(yaw, 10f, 180f); // turned right
        Assert.True(car.transform.position.X > 1f);
        wheels[0].GetWorldPose(out var pos, out _);
        Assert.InRange(pos.Y, 0.3f, 0.5f); // the wheel centre sits one radius above the floor
        Assert.True(wheels[0].GetGroundHit(out var hit) && hit.collider.name == "Ground");
    }
}
