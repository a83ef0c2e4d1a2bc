/*
 * Builds animals through AnimalModels inside a GameDriver scene and checks the resulting
 * AnimalRig: part meshes, hit zones, animation states and shared assets. Each test passes a build
 * action to Scene, keeps the built object in a captured variable and, where pose or physics
 * matters, steps the driver before measuring. WorldBounds, PartsOf, Corners and Inside turn parts
 * and zones into world-space points, so the checks hold for whatever position, rotation or pose
 * the parts have. Shots are imitated with RaycastAll, whose first hit is taken as the zone struck.
 */
using System.Numerics;
using Scopebound.Engine;
using Scopebound.Game.Hunt;
using Scopebound.Game.Scenes;

namespace Scopebound.Game.Tests.Animals;

public class AnimalModelTests
{
    /// <summary>
    /// Lists each enum value, so a new kind goes through the rig and mesh tests without being added
    /// here.
    /// </summary>
    public static TheoryData<AnimalKind> Kinds
    {
        get
        {
            var d = new TheoryData<AnimalKind>();
            foreach (var k in Enum.GetValues<AnimalKind>()) d.Add(k);
            return d;
        }
    }

    /// <summary>A blank game with one scene that builds the given animals.</summary>
    internal static GameDriver Scene(Action build) => GameDriver.Start(() =>
    {
        // Clears the game's static state before the scene is registered, so that one test does not
        // start with values left by another.
        GameStatics.Reset();
        SceneManager.Register("Animals", build);
    });

    /// <summary>
    /// Transforms each vertex and not just a mesh's own box, so the result stays tight when a part
    /// is rotated. With no active parts the result is inverted, min at float.MaxValue and max at
    /// float.MinValue, and Inside then returns false for ordinary points.
    /// </summary>
    internal static (Vector3 min, Vector3 max) WorldBounds(IEnumerable<(GameObject part, Mesh mesh)> parts)
    {
        Vector3 mn = new(float.MaxValue), mx = new(float.MinValue);
        foreach (var (go, mesh) in parts)
        {
            if (!go.activeInHierarchy) continue;
            var m = go.transform.localToWorldMatrix;
            foreach (var v in mesh.vertices)
            {
                var w = Vector3.Transform(v, m);
                mn = Vector3.Min(mn, w);
                mx = Vector3.Max(mx, w);
            }
        }
        return (mn, mx);
    }

    private static IEnumerable<(GameObject, Mesh)> PartsOf(AnimalRig rig, Func<string, bool>? which = null) =>
        rig.Parts.Where(p => which == null || which(p.part.name)).Select(p => (p.part, p.mesh));

    // Corners of a zone's box in world space.
    private static IEnumerable<Vector3> Corners(AnimalZone z)
    {
        var m = z.Object.transform.localToWorldMatrix;
        for (int i = 0; i < 8; i++)
        {
            // The three low bits of i pick the side on x, y and z: i = 5, binary 101, gives (0.5,
            // -0.5, 0.5). Scaled by the collider size and added to its centre, that is one corner
            // of the box in local space.
            var s = new Vector3((i & 1) == 0 ? -0.5f : 0.5f, (i & 2) == 0 ? -0.5f : 0.5f, (i & 4) == 0 ? -0.5f : 0.5f);
            yield return Vector3.Transform(z.Collider.center + s * z.Collider.size, m);
        }
    }

    /// <summary>
    /// The slack, 0.005 units on each side, absorbs rounding for points lying on the boundary.
    /// </summary>
    private static bool Inside((Vector3 min, Vector3 max) b, Vector3 p, float slack = 0.005f) =>
        p.X >= b.min.X - slack && p.Y >= b.min.Y - slack && p.Z >= b.min.Z - slack &&
        p.X <= b.max.X + slack && p.Y <= b.max.Y + slack && p.Z <= b.max.Z + slack;

    [Theory, MemberData(nameof(Kinds))]
    public void Every_kind_builds_its_rig_zones_and_stands_on_its_feet(AnimalKind kind)
    {
        // Filled in by the builder while Scene starts the driver, which is why the code below may
        // use it without a null check.
        GameObject? a = null;
        using var d = Scene(() => a = AnimalModels.Build(kind));
        var rig = a!.GetComponent<AnimalRig>()!;
        var facts = AnimalKinds.Facts(kind);

        Assert.Equal(kind.ToString(), a.name);
        foreach (var path in new[] { "Body", "Body/Neck", "Body/Neck/Head", "Body/Tail", "Body/LegFL/ShinFL", "Body/LegFR/ShinFR", "Body/LegBL/ShinBL", "Body/LegBR/ShinBR", "Body/Lungs" })
            Assert.NotNull(a.transform.Find(path));

        // Zones: body (and neck) boxes, the head tagged "Head", the lungs tagged "Lungs"; nothing without damage.
        Assert.Equal(facts.IsPredator ? "Enemy" : "Untagged", rig.BodyZone.Object.tag);
        // Zones must sit on the part objects themselves, not on copies, since that is what makes
        // them move with the animated parts.
        Assert.Same(rig.Body, rig.BodyZone.Object);
        Assert.Same(rig.Head, rig.HeadZone.Object);
        Assert.Equal("Head", rig.Head.tag);
        Assert.Same(rig.Lungs, rig.LungsZone.Object);
        Assert.Equal("Lungs", rig.Lungs.tag);
        Assert.All(rig.Zones, z => Assert.Same(z.Collider, z.Object.GetComponent<BoxCollider>()));
        // The search includes inactive objects, so a collider that is missing from Zones fails the
        // count even when it is hidden.
        Assert.Equal(rig.Zones.Length, a.GetComponentsInChildren<Collider>(true).Length);

        // The lungs lie inside the torso; the head zone sits on the head.
        var torso = WorldBounds(PartsOf(rig, n => n == "Body"));
        Assert.All(Corners(rig.LungsZone), c => Assert.True(Inside(torso, c), kind + " lungs corner " + c + " outside the torso"));
        var head = WorldBounds(PartsOf(rig, n => n == "Head"));
        var hc = Vector3.Transform(rig.HeadZone.Collider.center, rig.Head.transform.localToWorldMatrix);
        Assert.True(Inside(head, hc), kind + " head zone centre outside the head");

        // Feet on the ground, the back at the kind's shoulder height.
        var all = WorldBounds(PartsOf(rig));
        // Only names the culprit in the failure message; the check itself uses the bounds of all
        // active parts.
        var lowest = rig.Parts.OrderBy(p => WorldBounds([(p.part, p.mesh)]).min.Y).First().part.name;
        Assert.True(all.min.Y > -0.02f && all.min.Y < 0.02f, kind + " lowest point " + all.min.Y + " on " + lowest);
        var shoulder = WorldBounds(PartsOf(rig, n => n == "Body")).max.Y;
        // The band is relative to the kind's own size: a shoulder of 1.4 accepts a back between
        // 1.19 and about 1.57.
        Assert.InRange(shoulder, rig.Look.Shoulder * 0.85f, rig.Look.Shoulder * 1.12f);

        Assert.Equal(facts.Speed, rig.Agent.speed);
        Assert.NotNull(rig.CallClip);
        Assert.NotNull(rig.HitClip);
        Assert.Same(rig.CallClip, rig.Audio.clip);
        Assert.False(rig.LungsMesh.activeSelf);
    }

    [Theory, MemberData(nameof(Kinds))]
    public void Meshes_face_outward(AnimalKind kind)
    {
        GameObject? a = null;
        using var d = Scene(() => a = AnimalModels.Build(kind));
        foreach (var (part, mesh, _) in a!.GetComponent<AnimalRig>()!.Parts)
        {
            var v = mesh.vertices;
            var t = mesh.triangles;
            Assert.Equal(0, t.Length % 3);
            for (int i = 0; i < t.Length; i += 3)
            {
                // The cross product of two edges points to the side from which the corners run
                // counter-clockwise. It must lie within 90 degrees of the stored normal of the
                // triangle's first corner.
                var f = Vector3.Cross(v[t[i + 1]] - v[t[i]], v[t[i + 2]] - v[t[i]]);
                // The length of f is twice the triangle's area, so this skips slivers whose
                // direction would be mere rounding noise.
                if (f.LengthSquared() < 1e-12f) continue;
                Assert.True(Vector3.Dot(f, mesh.normals[t[i]]) > 0f, kind + " " + part.name + " triangle " + i / 3 + " winds against its normal");
            }
        }
    }

    /// <summary>
    /// The zebra's chest and withers rows share the same position along the body and differ only in
    /// height, so together they check that the lungs zone ends below the top of the back. Expecting
    /// "Lungs" means that zone has to come before the body in the hit list.
    /// </summary>
    public static TheoryData<AnimalKind, string, float, float, string> SideShots => new()
    {
        // kind, what, share of torso length (rear -0.5 .. front 0.5), height share of the torso (-0.5 .. 0.5), first zone struck
        { AnimalKind.Zebra, "chest", 0.24f, 0f, "Lungs" },
        { AnimalKind.Zebra, "rump", -0.3f, 0f, "Body" },
        { AnimalKind.Zebra, "top of the withers", 0.24f, 0.42f, "Body" },
        { AnimalKind.Elephant, "chest", 0.24f, -0.1f, "Lungs" },
        { AnimalKind.Crocodile, "chest", 0.24f, 0f, "Lungs" },
        { AnimalKind.Lion, "flank", -0.15f, 0f, "Body" },
        { AnimalKind.Gazelle, "chest", 0.24f, 0f, "Lungs" },
    };

    [Theory, MemberData(nameof(SideShots))]
    public void A_side_shot_from_afar_meets_the_zone_a_hunter_aims_at(AnimalKind kind, string what, float along, float up, string expected)
    {
        GameObject? a = null;
        using var d = Scene(() => a = AnimalModels.Build(kind, null, new Vector3(0, 0, 200), Rot.Euler(0, 90, 0)));
        d.Step();
        var look = a!.GetComponent<AnimalRig>()!.Look;
        // Facing +X, the animal shows its left side to a hunter 200 m away at -Z.
        var target = new Vector3(along * look.TorsoLength, look.TorsoCentre + up * look.TorsoHeight, 200);
        // The shooter stands at the target's x and at a height of 1.7, so the ray has no sideways
        // part and only tilts up or down.
        var from = new Vector3(target.X, 1.7f, 0);
        var hits = Engine.Physics.RaycastAll(from, (target - from).Normalized(), 400f);
        Assert.NotEmpty(hits);
        // Compares the name of the struck object, and on failure lists the hits in order to show
        // what got in the way.
        Assert.True(expected == hits[0].collider.name, kind + " " + what + ": struck " + string.Join(",", hits.Select(h => h.collider.name)));
    }

    [Fact]
    public void A_shot_at_the_head_strikes_the_head_zone()
    {
        GameObject? a = null;
        using var d = Scene(() => a = AnimalModels.Build(AnimalKind.Zebra, null, new Vector3(0, 0, 100), Quaternion.Identity));
        d.Step();
        var head = a!.GetComponent<AnimalRig>()!.HeadZone;
        var c = Vector3.Transform(head.Collider.center, head.Object.transform.localToWorldMatrix);
        // Unrotated, the animal faces along Z, so a ray along X at the height and depth of the
        // head's centre comes in from the side and does not cross the torso first.
        var hits = Engine.Physics.RaycastAll(new Vector3(-150, c.Y, c.Z), Vec.Right, 400f);
        Assert.Equal("Head", hits[0].collider.name);
        Assert.Equal("Head", hits[0].collider.gameObject.tag);
    }

    [Fact]
    public void CurrentAnim_picks_the_five_states_and_the_death_holds()
    {
        GameObject? a = null;
        using var d = Scene(() => a = AnimalModels.Build(AnimalKind.Lion));
        var rig = a!.GetComponent<AnimalRig>()!;
        Assert.Equal(["Idle", "Walk", "Run", "Dead", "Struck"], rig.Animator.runtimeAnimatorController!.states.Select(s => s.name));
        // The number given to Play is also the index into StateOrder. Two steps leave time for the
        // state change. The loop goes on from 3 to 4, so a death started through CurrentAnim can
        // still be left by setting another number.
        for (int i = 0; i < 5; i++)
        {
            rig.Play(i);
            d.Step(2);
            Assert.True(rig.Animator.GetCurrentAnimatorStateInfo(0).IsName("Base Layer." + AnimalClips.StateOrder[i]), "CurrentAnim " + i);
        }
        rig.Play(3);
        // Two seconds let the fall finish; the pose is then recorded and must be unchanged three
        // seconds later.
        d.StepSeconds(2f);
        var lying = rig.Body.transform.position;
        var roll = rig.Body.transform.rotation;
        d.StepSeconds(3f);
        Assert.True(rig.Animator.GetCurrentAnimatorStateInfo(0).IsName("Dead"));
        // A normalized time of 1 means the clip is held at its end; a looping clip would have
        // moved on.
        Assert.Equal(1f, rig.Animator.GetCurrentAnimatorStateInfo(0).normalizedTime, 3);
        Assert.True(Vector3.Distance(lying, rig.Body.transform.position) < 1e-4f, "the body still moves after the fall");
        // For unit quaternions this limit allows about half a degree of turn.
        Assert.True(Quaternion.Dot(roll, rig.Body.transform.rotation) > 0.99999f);
        // Lying on its side: the torso's centre has come down to about half its width.
        Assert.InRange(rig.Body.transform.position.Y, rig.Look.TorsoWidth * 0.3f, rig.Look.TorsoWidth * 0.7f);
    }

    [Theory]
    [InlineData("Dead", 1)]
    [InlineData("Anim", 1)]
    public void Bonus_and_protected_animals_die_by_their_own_parameter_and_stay_dead(string parameter, int value)
    {
        GameObject? a = null;
        using var d = Scene(() => a = AnimalModels.Build(AnimalKind.Sheep));
        var anim = a!.GetComponent<AnimalRig>()!.Animator;
        // Starts from walking, so the death parameter has to interrupt a running state and not
        // just the idle one.
        anim.SetInteger("CurrentAnim", 1);
        d.Step(2);
        // Dead is an integer parameter and receives the row's value; Anim is a bool and is simply
        // set to true.
        if (parameter == "Dead") anim.SetInteger("Dead", value); else anim.SetBool("Anim", true);
        d.StepSeconds(1f);
        Assert.True(anim.GetCurrentAnimatorStateInfo(0).IsName("Dead"));
        anim.SetInteger("CurrentAnim", 0);
        d.StepSeconds(1f);
        Assert.True(anim.GetCurrentAnimatorStateInfo(0).IsName("Dead"), "CurrentAnim pulled a dead animal back up");
    }

    [Fact]
    public void Hit_zones_follow_the_posed_parts()
    {
        GameObject? a = null;
        using var d = Scene(() => a = AnimalModels.Build(AnimalKind.Zebra, null, new Vector3(0, 0, 100), Quaternion.Identity));
        var rig = a!.GetComponent<AnimalRig>()!;
        d.Step();
        // Reads the matrix at the time of the call, so calling it before and after the fall gives
        // two different points.
        Vector3 Centre(AnimalZone z) => Vector3.Transform(z.Collider.center, z.Object.transform.localToWorldMatrix);
        var head0 = Centre(rig.HeadZone);
        var lungs0 = Centre(rig.LungsZone);
        rig.Play(3);
        d.StepSeconds(2f);
        var head1 = Centre(rig.HeadZone);
        var lungs1 = Centre(rig.LungsZone);
        Assert.True(head1.Y < head0.Y - 0.6f, "the head zone did not come down with the fall: " + head0 + " -> " + head1);
        Assert.True(lungs1.Y < lungs0.Y - 0.3f);
        // The physics sees the zones where the pose put them: a ray through the fallen head strikes it.
        var hits = Engine.Physics.RaycastAll(new Vector3(head1.X - 150f, head1.Y, head1.Z), Vec.Right, 300f);
        Assert.Contains(hits, h => h.collider.gameObject == rig.Head);
        // A ray through the old head position guards against a collider left behind at the
        // standing pose. Only the head is ruled out, as other zones may lie on that line.
        var stale = Engine.Physics.RaycastAll(new Vector3(head0.X - 150f, head0.Y, head0.Z), Vec.Right, 300f);
        Assert.DoesNotContain(stale, h => h.collider.gameObject == rig.Head);
    }

    [Fact]
    public void Twenty_animals_share_their_meshes_clips_and_materials()
    {
        var built = new List<GameObject>();
        using var d = Scene(() =>
        {
            // The casts alternate between two kinds, ten animals each. They depend on the order of
            // the enum: if neither 2 nor 4 is the zebra, the count below fails.
            for (int i = 0; i < 20; i++) built.Add(AnimalModels.Build((AnimalKind)(i % 2 == 0 ? 2 : 4), null, new Vector3(i * 5, 0, 50), Quaternion.Identity));
        });
        var zebras = built.Where(b => b.name == "Zebra").Select(b => b.GetComponent<AnimalRig>()!).ToList();
        Assert.Equal(10, zebras.Count);
        Assert.All(zebras, z =>
        {
            // Must be the very same controller object, so building more animals does not create
            // more controllers. The two lines below compare meshes and materials item by item,
            // which also requires each zebra to list its parts in the same order.
            Assert.Same(zebras[0].Animator.runtimeAnimatorController, z.Animator.runtimeAnimatorController);
            Assert.Equal(zebras[0].Parts.Select(p => p.mesh), z.Parts.Select(p => p.mesh));
            Assert.Equal(zebras[0].Renderers.Select(r => r.sharedMaterial), z.Renderers.Select(r => r.sharedMaterial));
        });
    }
}
