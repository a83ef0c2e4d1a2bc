/*
 * Exercises rigidbody simulation in tiny scenes: a test builds its objects, steps the driver a set
 * number of times, then compares positions, velocities and logged contacts. Run executes the build
 * closure before it returns, so the captured locals that start as null! are filled by the time
 * they are used. Time.timeScale and Time.fixedDeltaTime are static, so a change applies to the
 * later steps of the test. At the default step length 60 steps make one second.
 */
using System.Numerics;
using static Scopebound.Engine.Tests.Physics.PhysicsScene;

namespace Scopebound.Engine.Tests.Physics;

public class DynamicsTests
{
    /// <summary>
    /// A one metre cube placed by its centre, so it rests at Y 0.5 on Ground, whose top is at Y 0.
    /// </summary>
    private static Rigidbody Crate(Vector3 at, float mass = 1f)
    {
        var b = Box("Crate", at, Vector3.One);
        var rb = b.gameObject.AddComponent<Rigidbody>();
        rb.mass = mass;
        return rb;
    }

    [Fact]
    public void Falling_box_lands_on_the_ground_and_reports_one_collision_enter_on_both()
    {
        ContactLog crateLog = null!, groundLog = null!;
        using var d = Run(() =>
        {
            groundLog = Ground().AddComponent<ContactLog>();
            crateLog = Crate(new Vector3(0, 3, 0)).gameObject.AddComponent<ContactLog>();
        });
        var crate = GameObject.Find("Crate")!.transform;
        // The crate's underside has 2.5 m to fall, roughly 0.7 s, which leaves over two seconds of
        // rest to collect more than ten stay callbacks.
        d.StepRealSeconds(3f);
        Assert.Equal(0.5f, crate.position.Y, 1);
        Assert.Equal(1, crateLog.Count("CE:Ground"));
        Assert.Equal(1, groundLog.Count("CE:Crate"));
        Assert.True(crateLog.collisionStays > 10);
        Assert.True(crateLog.lastNormal.Y > 0.9f, "the normal points from the ground towards the crate");
        // Lifted off by a script: exit once.
        crate.GetComponent<Rigidbody>()!.position = new Vector3(0, 10, 0);
        // Three steps are enough for the lost contact to be noticed and too few to fall from 10 m
        // and touch again.
        d.Step(3);
        Assert.Equal(1, crateLog.Count("CX:Ground"));
    }

    [Fact]
    public void Frozen_axes_hold_under_force_and_torque_and_gravity_can_be_off()
    {
        Rigidbody slide = null!, spin = null!, floaty = null!;
        using var d = Run(() =>
        {
            slide = Crate(new Vector3(0, 5, 0));
            // Gravity stays on for this body, so the freeze has to cancel both its weight and the
            // upward 30 added in the loop.
            slide.constraints = RigidbodyConstraints.FreezePositionY;
            spin = Crate(new Vector3(10, 5, 0));
            spin.useGravity = false;
            spin.constraints = RigidbodyConstraints.FreezeRotation;
            floaty = Crate(new Vector3(-10, 5, 0));
            floaty.useGravity = false;
        });
        for (int i = 0; i < 60; i++)
        {
            slide.AddForce(new Vector3(2, 30, 0));
            spin.AddTorque(new Vector3(0, 50, 0));
            d.Step();
        }
        Assert.Equal(5f, slide.transform.position.Y, 3);
        Assert.True(slide.transform.position.X > 0.5f);
        // Compared without tolerance: a frozen rotation must not pick up even rounding drift.
        Assert.Equal(Quaternion.Identity, spin.transform.rotation);
        Assert.Equal(5f, floaty.transform.position.Y, 4);
        // Released, it turns under the same torque.
        spin.constraints = RigidbodyConstraints.None;
        spin.AddTorque(new Vector3(0, 50, 0));
        d.Step(5);
        Assert.True(Rot.Angle(Quaternion.Identity, spin.transform.rotation) > 1f);
        spin.constraints = RigidbodyConstraints.FreezeAll;
        spin.AddForce(Vector3.UnitX * 100f, ForceMode.Impulse);
        var p = spin.transform.position;
        d.Step(5);
        Assert.Equal(p, spin.transform.position);
    }

    [Theory]
    [InlineData(ForceMode.Impulse, 2f, 5f)]
    [InlineData(ForceMode.VelocityChange, 2f, 10f)]
    [InlineData(ForceMode.Force, 2f, 5f / 60f)]
    [InlineData(ForceMode.Acceleration, 2f, 10f / 60f)]
    public void Force_modes_change_the_velocity_as_expected(ForceMode mode, float mass, float expectedSpeed)
    {
        Rigidbody rb = null!;
        using var d = Run(() => { rb = Crate(new Vector3(0, 5, 0), mass); rb.useGravity = false; rb.angularDrag = 0; });
        // Velocity is read with no step in between, so the change must show straight after the
        // call. With 10 along X and mass 2, Impulse gives 10 / 2 = 5, VelocityChange 10, Force 10
        // / 2 / 60 = 0.083 and Acceleration 10 / 60 = 0.167.
        rb.AddForce(new Vector3(10, 0, 0), mode);
        Assert.Equal(expectedSpeed, rb.velocity.X, 3);
    }

    [Fact]
    public void Time_scale_zero_stops_the_step_and_the_step_length_follows_fixedDeltaTime()
    {
        Rigidbody rb = null!;
        using var d = Run(() => { rb = Crate(Vector3.Zero); rb.useGravity = false; rb.velocity = new Vector3(0, 0, 10); });
        d.Step(60);
        Assert.Equal(10f, rb.transform.position.Z, 2);
        Time.timeScale = 0f;
        d.Step(60);
        Assert.Equal(10f, rb.transform.position.Z, 2);
        // The kill shot's slow motion: a tenth of the time, a tenth of the step.
        Time.timeScale = 0.1f;
        // 60 steps of 1/600 s are 0.1 s, which at 10 m/s adds 1 m: 10 becomes 11.
        Time.fixedDeltaTime = Time.DefaultFixedDeltaTime * 0.1f;
        d.Step(60);
        Assert.Equal(11f, rb.transform.position.Z, 2);
        // Longer steps than 1/60 are split but cover their full length.
        Time.timeScale = 1f;
        // 20 steps of 0.05 s cover one second and add 10 m; dropping the part of a step beyond
        // 1/60 s would fall short of 21.
        Time.fixedDeltaTime = 0.05f;
        d.Step(20);
        Assert.Equal(21f, rb.transform.position.Z, 2);
    }

    [Fact]
    public void A_resting_box_stays_at_rest_with_very_small_steps()
    {
        Rigidbody rb = null!;
        using var d = Run(() => { Ground(); rb = Crate(new Vector3(0, 0.5f, 0)); });
        d.Step(60);
        // Undoing a 1 mm overlap within one step this short would take 6 m/s, so a contact
        // correction divided by the step length could throw the box upwards.
        Time.fixedDeltaTime = 1f / 6000f;
        Time.timeScale = 0.01f;
        d.Step(600);
        Assert.Equal(0.5f, rb.transform.position.Y, 2);
        Assert.True(rb.velocity.Length() < 0.05f);
    }

    [Fact]
    public void Bullet_body_keeps_its_speed_and_a_compound_body_moves_its_child_colliders()
    {
        Rigidbody bullet = null!, cart = null!;
        using var d = Run(() =>
        {
            bullet = Add<Rigidbody>("Bullet", new Vector3(0, 100, 0), r => { r.drag = 0; r.angularDrag = 0; r.useGravity = false; });
            cart = Add<Rigidbody>("Cart", new Vector3(0, 50, 0), r => r.useGravity = false);
            Box("Bumper", new Vector3(0, 50, 2), Vector3.One, cart.transform);
        });
        bullet.velocity = new Vector3(0, 0, 1500);
        cart.velocity = new Vector3(5, 0, 0);
        d.Step(60);
        Assert.Equal(1500f, bullet.transform.position.Z, 0);
        Assert.Equal(1500f, bullet.velocity.Z, 2);
        // The cart has no collider of its own and has moved about 5 m along X, so the ray would
        // miss a bumper left behind at X 0.
        Assert.True(Engine.Physics.Raycast(new Vector3(cart.transform.position.X, 50, 10), Vec.Back, out var hit, 20f));
        Assert.Equal("Bumper", hit.collider.name);
        Assert.Same(cart, hit.rigidbody);
    }

    [Fact]
    public void Kinematic_move_position_pushes_a_dynamic_box()
    {
        Rigidbody pusher = null!, crate = null!;
        using var d = Run(() =>
        {
            Ground();
            pusher = Crate(new Vector3(-2, 0.5f, 0));
            pusher.name = "Pusher";
            pusher.isKinematic = true;
            crate = Crate(new Vector3(0, 0.5f, 0));
        });
        for (int i = 0; i < 60; i++)
        {
            // Adds 0.05 m a step, from -2 to 1. The facing sides start 1 m apart, so they meet
            // after about 20 steps; at the end the pusher's front is at 1.5, which puts the
            // crate's centre near 2, and the check tolerates 0.2 m less.
            pusher.MovePosition(pusher.transform.position + new Vector3(0.05f, 0, 0));
            d.Step();
        }
        Assert.Equal(1f, pusher.transform.position.X, 3);
        Assert.True(crate.transform.position.X > 1.8f, "pushed ahead: " + crate.transform.position.X);
    }

    [Fact]
    public void Box_falls_onto_terrain_and_rests_on_its_surface()
    {
        Rigidbody rb = null!;
        using var d = Run(() =>
        {
            var data = new TerrainData(129, new Vector3(256, 20, 256));
            for (int x = 0; x < 129; x++) for (int z = 0; z < 129; z++) data.heights[x, z] = 3f;
            // The terrain extends from its corner, so half its size is subtracted to centre it on
            // the origin.
            Add<TerrainCollider>("Land", new Vector3(-128, 0, -128), t => t.terrainData = data);
            rb = Crate(new Vector3(10, 8, 20));
        });
        d.StepRealSeconds(3f);
        Assert.Equal(3.5f, rb.transform.position.Y, 1);
        // The ray meets the crate's top near Y 4 before the land at Y 3, which also shows the
        // crate has not slid away sideways.
        Assert.True(Engine.Physics.Raycast(new Vector3(10, 20, 20), Vec.Down, out var hit, 50f));
        Assert.Equal("Crate", hit.collider.name);
    }
}
