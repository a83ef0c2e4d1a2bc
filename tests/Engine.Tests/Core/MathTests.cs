/*
 * Pins down the conventions of the math helpers and of Transform: axis directions, Euler order,
 * angle ranges, clamping, and how parents compose with children. Expected values are literals or
 * short hand calculations, so a changed sign or multiplication order shows up as a wrong number.
 * Near compares vectors by distance and SameRotation compares rotations by the angle between them;
 * the second is used where different Euler angles may describe the same turn. Parent supplies the
 * turned and scaled frame shared by the hierarchy tests.
 */
using System.Numerics;

namespace Scopebound.Engine.Tests.Core;

/// <summary>Transform and rotation conventions, against cases worked out by hand.</summary>
public class MathTests
{
    /// <summary>
    /// The tolerance is an absolute distance over all three components together. Euler triples
    /// passed here do not wrap: 359.99 and 0 count as far apart.
    /// </summary>
    private static void Near(Vector3 expected, Vector3 actual, float tol = 1e-4f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tol, $"expected {expected}, got {actual}");

    /// <summary>
    /// Compares the turn between the two rotations, not their components, so unequal Euler triples
    /// can still match.
    /// </summary>
    private static void SameRotation(Quaternion expected, Quaternion actual, float degrees = 0.05f) =>
        Assert.True(Rot.Angle(expected, actual) <= degrees, $"rotations differ by {Rot.Angle(expected, actual)}°");

    [Theory]
    // euler in, axis, where it points: +X pitch tips forward down, +Y yaw turns right, +Z roll lifts right.
    [InlineData(0, 90, 0, 0, 0, 1, 1, 0, 0)]
    [InlineData(90, 0, 0, 0, 0, 1, 0, -1, 0)]
    [InlineData(0, 0, 90, 1, 0, 0, 0, 1, 0)]
    // Applied Z, then X, then Y: pitch down then yaw keeps looking down; right ends at -Z.
    [InlineData(90, 90, 0, 0, 0, 1, 0, -1, 0)]
    [InlineData(90, 90, 0, 1, 0, 0, 0, 0, -1)]
    [InlineData(0, 90, 90, 1, 0, 0, 0, 1, 0)]
    [InlineData(0, 90, 90, 0, 1, 0, 0, 0, 1)]
    public void Euler_axes_and_order(float x, float y, float z, float vx, float vy, float vz, float ex, float ey, float ez) =>
        Near(new Vector3(ex, ey, ez), Rot.Euler(x, y, z).Rotate(new Vector3(vx, vy, vz)));

    /// <summary>
    /// Negative or large inputs read back wrapped by 360: -30 becomes 330, 370 becomes 10, and a
    /// pitch of -89 becomes 271.
    /// </summary>
    [Theory]
    [InlineData(0, -30, 0, 0, 330, 0)]
    [InlineData(10, 20, 30, 10, 20, 30)]
    [InlineData(-45, 100, 0, 315, 100, 0)]
    [InlineData(0, 370, 0, 0, 10, 0)]
    [InlineData(-10, -10, -10, 350, 350, 350)]
    [InlineData(89, 45, 0, 89, 45, 0)]
    [InlineData(-89, 200, 10, 271, 200, 10)]
    [InlineData(30, 0, 180, 30, 0, 180)]
    public void Euler_angles_read_back_in_0_to_360(float x, float y, float z, float ex, float ey, float ez)
    {
        var go = new GameObject("e");
        go.transform.eulerAngles = new Vector3(x, y, z);
        // The same angles are checked through a Transform and through Rot directly, so the two
        // paths must agree.
        Near(new Vector3(ex, ey, ez), go.transform.eulerAngles, 0.02f);
        Near(new Vector3(ex, ey, ez), Rot.ToEuler(Rot.Euler(x, y, z)), 0.02f);
    }

    [Theory]
    [InlineData(90, 30, 0)]
    [InlineData(-90, 30, 0)]
    [InlineData(90, 0, 40)]
    [InlineData(89.99f, 120, 15)]
    [InlineData(-89.95f, -60, 5)]
    [InlineData(150, 10, 20)] // past the pole: different angles, same rotation
    public void Euler_round_trips_as_a_rotation_also_near_the_poles(float x, float y, float z)
    {
        var q = Rot.Euler(x, y, z);
        var back = Rot.ToEuler(q);
        // At a pitch of 90 or -90 yaw and roll turn about the same line, so the angles read back
        // may differ from those put in. What must survive is the rotation they rebuild.
        SameRotation(q, Rot.Euler(back));
        // The upper bound rejects an exact 360, which should read as 0.
        foreach (float a in new[] { back.X, back.Y, back.Z }) Assert.InRange(a, 0f, 359.9999f);
    }

    [Fact]
    public void LookRotation_and_LookAt()
    {
        Near(new Vector3(0, 45, 0), Rot.ToEuler(Rot.LookRotation(new Vector3(1, 0, 1))), 0.01f);
        Near(new Vector3(45, 0, 0), Rot.ToEuler(Rot.LookRotation(new Vector3(0, -1, 1))), 0.01f);
        Near(new Vector3(0, 180, 0), Rot.ToEuler(Rot.LookRotation(new Vector3(0, 0, -3))), 0.01f);
        // An up vector rolls the view: up along +X is a roll of -90 degrees.
        var rolled = Rot.LookRotation(Vec.Forward, Vec.Right);
        Near(new Vector3(0, 0, 270), Rot.ToEuler(rolled), 0.01f);
        Near(Vec.Right, rolled.Rotate(Vec.Up));
        // A zero direction has nothing to look along and yields the identity.
        Assert.Equal(Quaternion.Identity, Rot.LookRotation(Vector3.Zero));
        // Straight up still gives a valid rotation whose forward is up.
        Near(Vec.Up, Rot.LookRotation(Vec.Up).Rotate(Vec.Forward));

        var t = new GameObject("eye").transform;
        t.position = new Vector3(1, 1, 1);
        // The offset is (0, 10, 10), 45 degrees upward. Positive pitch tips down, so this is -45
        // and reads back as 315.
        t.LookAt(new Vector3(1, 11, 11));
        Near(new Vector3(315, 0, 0), t.eulerAngles, 0.01f);
        Near(Vector3.Normalize(new Vector3(0, 1, 1)), t.forward);
        t.LookAt(new Vector3(11, 1, 1), Vec.Down); // upside down, looking right
        Near(Vec.Right, t.forward);
        Near(Vec.Down, t.up);
    }

    [Fact]
    public void Interpolation_and_angles()
    {
        // Lerp clamps the fraction to 1, so 1.5 stops at 10, while the unclamped form runs on to
        // 15.
        Assert.Equal(10f, Mathx.Lerp(0, 10, 1.5f));
        Assert.Equal(15f, Mathx.LerpUnclamped(0, 10, 1.5f));
        Assert.Equal(2.5f, Mathx.Lerp(0, 10, 0.25f));
        Near(new Vector3(1, 2, 3), Vec.Lerp(Vector3.Zero, new Vector3(2, 4, 6), 0.5f));
        Near(new Vector3(2, 4, 6), Vec.Lerp(Vector3.Zero, new Vector3(2, 4, 6), 7f));

        SameRotation(Rot.Euler(0, 45, 0), Rot.Slerp(Quaternion.Identity, Rot.Euler(0, 90, 0), 0.5f));
        SameRotation(Rot.Euler(0, 90, 0), Rot.Slerp(Quaternion.Identity, Rot.Euler(0, 90, 0), 2f));
        // The short way round: from 350 to 10 passes through 0, not 180.
        SameRotation(Quaternion.Identity, Rot.Slerp(Rot.Euler(0, 350, 0), Rot.Euler(0, 10, 0), 0.5f));
        SameRotation(Rot.Euler(0, 30, 0), Rot.RotateTowards(Quaternion.Identity, Rot.Euler(0, 90, 0), 30f));

        Near(new Vector3(3, 0, 0), Vec.MoveTowards(Vector3.Zero, new Vector3(10, 0, 0), 3f));
        // A step longer than the remaining distance lands on the target and does not overshoot.
        Near(new Vector3(10, 0, 0), Vec.MoveTowards(Vector3.Zero, new Vector3(10, 0, 0), 20f));
        Assert.Equal(7f, Mathx.MoveTowards(5, 10, 2));
        Assert.Equal(4f, Mathx.MoveTowards(5, 1, 1));

        Assert.Equal(90f, Vec.Angle(Vec.Right, Vec.Up), 3);
        Assert.Equal(180f, Vec.Angle(Vec.Forward, Vec.Back), 3);
        // A zero vector has no direction; the angle is defined as 0 and must not come out as NaN.
        Assert.Equal(0f, Vec.Angle(Vector3.Zero, Vec.Up));
        Assert.Equal(30f, Rot.Angle(Quaternion.Identity, Rot.Euler(0, 30, 0)), 2);
        Assert.Equal(20f, Rot.Angle(Rot.Euler(0, 350, 0), Rot.Euler(0, 10, 0)), 2);
    }

    /// <summary>
    /// The result is to minus from, wrapped by whole turns: 190 - 0 becomes -170, and 45 - 720 =
    /// -675 becomes 45. Exactly half a turn stays positive.
    /// </summary>
    [Theory]
    [InlineData(350, 10, 20)]
    [InlineData(10, 350, -20)]
    [InlineData(0, 180, 180)]
    [InlineData(0, 190, -170)]
    [InlineData(-30, 330, 0)]
    [InlineData(720, 45, 45)]
    public void DeltaAngle_is_the_shortest_signed_difference(float from, float to, float expected) =>
        Assert.Equal(expected, Mathx.DeltaAngle(from, to), 3);

    [Fact]
    public void Normalising_zero_gives_zero()
    {
        Assert.Equal(Vector3.Zero, Vector3.Zero.Normalized());
        Assert.Equal(Vector2.Zero, Vector2.Zero.Normalized());
        // A length this small counts as zero; dividing by it would blow noise up into a unit
        // vector.
        Assert.Equal(Vector3.Zero, new Vector3(1e-7f, 0, 0).Normalized());
        Near(Vec.Up, new Vector3(0, 5, 0).Normalized());
    }

    // Parent at (1, 2, 3), turned 90° right, scaled 2: local +X maps to world -Z.
    private static Transform Parent()
    {
        var p = new GameObject("parent").transform;
        p.position = new Vector3(1, 2, 3);
        p.rotation = Rot.Euler(0, 90, 0);
        p.localScale = new Vector3(2, 2, 2);
        return p;
    }

    [Fact]
    public void TransformPoint_and_its_inverse_through_a_turned_scaled_parent()
    {
        var p = Parent();
        var c = new GameObject("child", p).transform;
        c.localPosition = new Vector3(1, 0, 0);
        // Local (1, 0, 0) scales to (2, 0, 0), turns to (0, 0, -2), and adds (1, 2, 3) to give (1,
        // 2, 1).
        Near(new Vector3(1, 2, 1), c.position);
        Near(new Vector3(1, 2, 1), p.TransformPoint(new Vector3(1, 0, 0)));
        Near(new Vector3(1, 0, 0), p.InverseTransformPoint(new Vector3(1, 2, 1)));
        Near(new Vector3(0, 0, -1), p.TransformDirection(Vec.Right)); // directions ignore scale
        Near(new Vector3(0, 0, -2), p.TransformVector(Vec.Right));

        // A grandchild adds its own turn and scale.
        c.localRotation = Rot.Euler(0, -120, 0);
        // Changing the child's own turn and scale affects its children but leaves its position at
        // (1, 2, 1), which the next checks rely on.
        c.localScale = new Vector3(1, 1, 3);
        var g = new GameObject("grandchild", c).transform;
        g.localPosition = new Vector3(0, 0, 1);
        // Child world yaw is 90 - 120 = -30: its forward scaled by 3, then by the parent's 2.
        Near(new Vector3(0, 330, 0), c.eulerAngles, 0.01f);
        var fwd = Rot.Euler(0, -30, 0).Rotate(Vec.Forward);
        Near(new Vector3(1, 2, 1) + fwd * 6f, g.position, 1e-3f);
        Near(new Vector3(0, 0, 1), c.InverseTransformPoint(g.position), 1e-4f);
        // The matrix carries the origin to the grandchild's position, so it must agree with the
        // position getter.
        Near(g.position, Vector3.Transform(Vector3.Zero, g.localToWorldMatrix), 1e-3f);
        Near(new Vector3(2, 2, 6), g.lossyScale, 1e-4f); // per axis, rotation aside
    }

    [Fact]
    public void SetParent_keeps_or_drops_the_world_pose()
    {
        var p = Parent();
        var kept = new GameObject("kept").transform;
        kept.position = new Vector3(5, 0, 0);
        kept.rotation = Rot.Euler(0, 30, 0);
        kept.SetParent(p, worldPositionStays: true);
        Near(new Vector3(5, 0, 0), kept.position);
        // The offset from the parent is (4, -2, -3). Undoing the 90 degree turn gives (3, -2, 4),
        // and halving for the scale gives (1.5, -1, 2).
        Near(new Vector3(1.5f, -1, 2), kept.localPosition);
        SameRotation(Rot.Euler(0, 30, 0), kept.rotation);
        // World yaw 30 less the parent's 90 is -60, read as 300.
        Near(new Vector3(0, 300, 0), kept.localEulerAngles, 0.01f);
        Near(new Vector3(0.5f, 0.5f, 0.5f), kept.localScale);
        Near(Vector3.One, kept.lossyScale);

        var moved = new GameObject("moved").transform;
        moved.position = new Vector3(5, 0, 0);
        moved.SetParent(p, worldPositionStays: false);
        Near(new Vector3(5, 0, 0), moved.localPosition);
        // The old numbers are now local: (5, 0, 0) doubles to 10, turns to -Z, and 3 - 10 gives
        // -7.
        Near(new Vector3(1, 2, -7), moved.position);

        // Detaching without the second argument keeps the world pose, so the local scale returns
        // from 0.5 to 1.
        kept.SetParent(null);
        Near(new Vector3(5, 0, 0), kept.position);
        Near(Vector3.One, kept.localScale);
    }
}
