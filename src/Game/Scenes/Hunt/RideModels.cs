/*
 * Builds the visible shapes of the two vehicles from boxes and cylinders hung under a root object
 * that the caller has already created and placed. RideBuilder calls one dressing method per ride
 * and adds physics, sound and movement itself. The jeep must be dressed before its wheel colliders
 * are set up, because that step looks up the wheel pivots made here by name. No state is kept
 * between calls.
 */
using System.Numerics;
using Scopebound.Engine;

namespace Scopebound.Game.Scenes;

/// <summary>The looks of the rides: an open safari jeep (wheels as pivots the motor spins) and the helicopter's cabin floor and skids.</summary>
public static class RideModels
{
    /// <summary>
    /// RideBuilder finds the wheel group through this name, so the group has to stay directly under
    /// the jeep's root.
    /// </summary>
    public const string WheelsName = "Wheels";

    private static readonly Color Olive = Color.Hex(0x6B7140), OliveDark = Color.Hex(0x4B512C),
        Tyre = Color.Hex(0x23211F), Hub = Color.Hex(0x8C8C84), Steel = Color.Hex(0x3A3D40), Seat = Color.Hex(0x5A3B26), Glass = Color.Hex(0x9FB7C0);

    /// <summary>Adds the jeep's parts under its root (the body's centre, about 0.94 m above the ground).</summary>
    public static void DressJeep(GameObject jeep)
    {
        var mb = new ModelBuilder(jeep);
        // Fixed bodywork hangs here, apart from the wheels. The pivot has no offset, so part
        // positions read as distances from the jeep's root.
        var look = mb.Pivot("Body", Vector3.Zero);
        mb.Part("Chassis", Meshes.Box(1.9f, 0.45f, 4.0f), Olive, new Vector3(0, -0.12f, 0), parent: look);
        mb.Part("Hood", Meshes.Box(1.7f, 0.3f, 1.25f), Olive, new Vector3(0, 0.25f, 1.3f), parent: look);
        mb.Part("Grille", Meshes.Box(1.3f, 0.4f, 0.08f), OliveDark, new Vector3(0, 0.12f, 2.0f), parent: look);
        mb.Part("Bumper", Meshes.Box(2.0f, 0.14f, 0.18f), Steel, new Vector3(0, -0.3f, 2.05f), parent: look);
        mb.Part("ScreenFrame", Meshes.Box(1.75f, 0.08f, 0.08f), OliveDark, new Vector3(0, 0.95f, 0.62f), parent: look);
        // Takes a material instead of a plain colour because the glass must blend at 35 % opacity.
        mb.Part("Screen", Meshes.Box(1.6f, 0.5f, 0.03f), Material.Shared(Glass.WithAlpha(0.35f), transparent: true), new Vector3(0, 0.68f, 0.62f), parent: look);
        // One pass per side: scaling x keeps the pairs mirrored, so fenders sit at ±0.901 and
        // lamps at ±0.51.
        foreach (float x in new[] { -0.85f, 0.85f })
        {
            mb.Part("ScreenPost", Meshes.Box(0.07f, 0.6f, 0.07f), OliveDark, new Vector3(x, 0.66f, 0.62f), parent: look);
            mb.Part("Fender", Meshes.Box(0.32f, 0.1f, 1.0f), OliveDark, new Vector3(x * 1.06f, 0.18f, 1.35f), parent: look);
            mb.Part("RearFender", Meshes.Box(0.32f, 0.1f, 1.0f), OliveDark, new Vector3(x * 1.06f, 0.18f, -1.35f), parent: look);
            mb.Part("BarPost", Meshes.Box(0.08f, 1.1f, 0.08f), Steel, new Vector3(x, 0.65f, -1.55f), parent: look);
            mb.Part("Rail", Meshes.Box(0.06f, 0.06f, 2.0f), Steel, new Vector3(x, 0.55f, -0.55f), parent: look);
            mb.Part("Lamp", Meshes.Cylinder(0.11f, 0.11f, 0.06f, 10), Color.Hex(0xF2E9C8), new Vector3(x * 0.6f, 0.2f, 2.04f), new Vector3(90, 0, 0), parent: look);
        }
        // The posts are centred at 0.65 and 1.1 tall, so they end at 1.2, the middle of this bar.
        mb.Part("RollBar", Meshes.Box(1.78f, 0.08f, 0.08f), Steel, new Vector3(0, 1.2f, -1.55f), parent: look);
        mb.Part("FrontSeats", Meshes.Box(1.4f, 0.5f, 0.45f), Seat, new Vector3(0, 0.32f, 0.05f), parent: look);
        mb.Part("Floor", Meshes.Box(1.7f, 0.05f, 2.2f), Steel, new Vector3(0, 0.12f, -0.5f), parent: look);
        mb.Part("SpareTyre", Meshes.Cylinder(0.36f, 0.36f, 0.22f, 14), Tyre, new Vector3(0, 0.35f, -2.08f), new Vector3(90, 0, 0), parent: look);

        var wheels = mb.Pivot(WheelsName, Vector3.Zero);
        // Names and x/z repeat RideBuilder's wheel table; change both together, or the lookup
        // fails or the tyres stand away from their colliders.
        foreach (var (name, x, z) in new[] { ("FL", -0.85f, 1.35f), ("FR", 0.85f, 1.35f), ("RL", -0.85f, -1.35f), ("RR", 0.85f, -1.35f) })
        {
            // With the root 0.94 above the ground, the axle lies at 0.94 - 0.54 = 0.4, one wheel
            // radius, so the tyre just touches the ground.
            var pivot = mb.Pivot(name, new Vector3(x, -0.54f, z), parent: wheels);
            mb.Part("Tyre", Meshes.Cylinder(RideBuilder.WheelRadius, RideBuilder.WheelRadius, 0.3f, 16), Tyre, Vector3.Zero, new Vector3(0, 0, 90), parent: pivot);
            // The square block makes the spin visible, which a plain round tyre would hardly show.
            mb.Part("Hub", Meshes.Box(0.32f, 0.16f, 0.16f), Hub, Vector3.Zero, parent: pivot);
        }
    }

    /// <summary>What the hunter sees of the helicopter: the cabin floor, the door sills and the skids below.</summary>
    public static void DressHelicopter(GameObject heli)
    {
        var mb = new ModelBuilder(heli);
        // Half the 0.12 thickness is taken off the height, so the floor's upper face lies level
        // with the root.
        mb.Part("Floor", Meshes.Box(2.2f, 0.12f, 3.2f), Steel, new Vector3(0, -0.06f, 0.3f));
        mb.Part("Nose", Meshes.Box(1.9f, 0.7f, 1.0f), Olive, new Vector3(0, 0.2f, 2.3f));
        foreach (float x in new[] { -1.05f, 1.05f })
        {
            mb.Part("Sill", Meshes.Box(0.12f, 0.25f, 3.2f), Olive, new Vector3(x, 0.08f, 0.3f));
            mb.Part("Skid", Meshes.Cylinder(0.05f, 0.05f, 3.6f, 8), Steel, new Vector3(x * 1.1f, -0.9f, 0.3f), new Vector3(90, 0, 0));
            // Centred at -0.48 and 0.85 tall, a strut runs from -0.055, inside the floor slab,
            // down to the skid at -0.9.
            mb.Part("Strut", Meshes.Box(0.06f, 0.85f, 0.06f), Steel, new Vector3(x * 1.05f, -0.48f, 1.1f));
            mb.Part("Strut", Meshes.Box(0.06f, 0.85f, 0.06f), Steel, new Vector3(x * 1.05f, -0.48f, -0.6f));
        }
    }
}
