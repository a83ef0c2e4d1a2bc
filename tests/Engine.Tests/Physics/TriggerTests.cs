/*
 * Verifies when trigger callbacks are raised and which objects hear them. Each test builds
 * overlapping or separate boxes, attaches a ContactLog, then moves, destroys or deactivates
 * objects between steps and reads the log. Contacts are worked out while stepping, so a change to
 * the scene needs at least one Step before its events are checked.
 */
using System.Numerics;
using static Scopebound.Engine.Tests.Physics.PhysicsScene;

namespace Scopebound.Engine.Tests.Physics;

public class TriggerTests
{
    public enum Other { Static, Kinematic, Dynamic }

    /// <summary>A trigger on an "Animal" moved by its transform walks through a "Post" and out again.</summary>
    [Theory]
    [InlineData(Other.Static)]
    [InlineData(Other.Kinematic)]
    [InlineData(Other.Dynamic)]
    public void Trigger_moved_by_its_transform_enters_and_exits_once(Other kind)
    {
        ContactLog animal = null!, post = null!;
        using var d = Run(() =>
        {
            // Both boxes are 1 m wide, so they overlap while their centres are under 1 m apart:
            // walking from -5 to 5, that is from about -1 to 1. Neither has a body in the Static
            // case, and events are still expected.
            var a = Box("Animal", new Vector3(-5, 1, 0), Vector3.One);
            a.isTrigger = true;
            animal = a.gameObject.AddComponent<ContactLog>();
            var p = Box("Post", new Vector3(0, 1, 0), Vector3.One);
            post = p.gameObject.AddComponent<ContactLog>();
            if (kind != Other.Static)
            {
                var rb = p.gameObject.AddComponent<Rigidbody>();
                rb.isKinematic = kind == Other.Kinematic;
                // There is no floor, so with gravity on the dynamic post would drop out of the
                // animal's path.
                rb.useGravity = false;
            }
        });
        var t = GameObject.Find("Animal")!.transform;
        for (int i = 0; i < 100; i++)
        {
            t.position += new Vector3(0.1f, 0, 0);
            d.Step();
        }
        Assert.Equal(["TE:Post", "TX:Post"], animal.events);
        Assert.Equal(["TE:Animal", "TX:Animal"], post.events);
        // 2 m at 0.1 m a step is about 20 steps. The range absorbs the step that counts as the
        // enter and rounding of the summed position at either end.
        Assert.InRange(animal.stays, 17, 21); // about 2 m of overlap at 0.1 m a step
    }

    [Fact]
    public void Destroyed_or_deactivated_objects_inside_a_trigger_raise_exit_and_no_more_stays()
    {
        ContactLog zone = null!;
        using var d = Run(() =>
        {
            var z = Box("Zone", Vector3.Zero, new Vector3(4, 4, 4));
            z.isTrigger = true;
            zone = z.gameObject.AddComponent<ContactLog>();
            Box("Wolf", Vector3.Zero, Vector3.One);
            Box("Deer", new Vector3(1, 0, 0), Vector3.One);
        });
        d.Step(2);
        Assert.Equal(2, zone.events.Count(e => e.StartsWith("TE:")));
        // Destroying and deactivating are two ways to vanish while overlapping; both must raise an
        // exit without the objects having moved apart.
        EngineObject.Destroy(GameObject.Find("Wolf"));
        GameObject.Find("Deer")!.SetActive(false);
        d.Step(2);
        Assert.Equal(1, zone.Count("TX:Wolf"));
        Assert.Equal(1, zone.Count("TX:Deer"));
        // Taken after the exits, so any stay counted in the next five steps would come from an
        // object that is gone.
        int stays = zone.stays;
        d.Step(5);
        Assert.Equal(stays, zone.stays);
        Assert.Equal(4, zone.events.Count);
    }

    [Fact]
    public void Body_object_hears_the_trigger_of_its_child_collider_and_a_dynamic_body_in_a_trigger()
    {
        ContactLog player = null!, jeep = null!;
        using var d = Run(() =>
        {
            // The player's trigger on a child of a kinematic body; a predator head (a trigger too) reaches it.
            var p = new GameObject("Player");
            var rb = p.AddComponent<Rigidbody>();
            rb.isKinematic = true;
            // The log sits on the body's object while the trigger is on a child, so callbacks must
            // be passed up to the body.
            player = p.AddComponent<ContactLog>();
            Box("PlayerZone", new Vector3(0, 1, 0), new Vector3(2, 2, 2), p.transform).isTrigger = true;
            var head = Box("Head", new Vector3(0, 1, 5), new Vector3(0.5f, 0.5f, 0.5f));
            head.isTrigger = true;
            // A jeep falls into a waypoint trigger on layer 2.
            var wp = Box("Waypoint", new Vector3(20, 0, 0), new Vector3(4, 4, 4));
            wp.isTrigger = true;
            wp.gameObject.layer = 2;
            // The underside starts at 4.5 and the waypoint's top is at 2, so the jeep enters after
            // about 0.7 s of falling, well within the 60 steps below.
            var car = Box("Jeep", new Vector3(20, 5, 0), Vector3.One);
            car.gameObject.AddComponent<Rigidbody>();
            jeep = car.gameObject.AddComponent<ContactLog>();
        });
        d.Step();
        var head = GameObject.Find("Head")!.transform;
        // The head now reaches from Z 0.85 to 1.35 and so overlaps the zone, which ends at Z 1.
        // The step before this ran with them apart.
        head.position = new Vector3(0, 1, 1.1f);
        d.Step(60);
        Assert.Equal(1, player.Count("TE:Head"));
        Assert.Equal(1, jeep.Count("TE:Waypoint"));
    }

    [Fact]
    public void Ignored_layer_pairs_neither_trigger_nor_collide()
    {
        ContactLog log = null!;
        using var d = Run(() =>
        {
            Engine.Physics.IgnoreLayerCollision(8, 9);
            var z = Box("Zone", Vector3.Zero, new Vector3(4, 4, 4));
            z.isTrigger = true;
            z.gameObject.layer = 8;
            log = z.gameObject.AddComponent<ContactLog>();
            Box("Ghost", Vector3.Zero, Vector3.One).gameObject.layer = 9;
            // Left on its default layer as the control: it shows the zone does report overlaps, so
            // Ghost's silence comes from the ignored pair.
            Box("Real", Vector3.Zero, Vector3.One);
        });
        d.Step(3);
        Assert.Equal(["TE:Real"], log.events);
        // Asked in the reverse order on purpose: the pair was set as 8, 9 and must hold both ways.
        Assert.True(Engine.Physics.GetIgnoreLayerCollision(9, 8));
    }
}
