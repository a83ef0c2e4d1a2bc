using System.Numerics;
using Scopebound.Engine;

namespace Scopebound.Game.Armoury;

/// <summary>
/// Low-poly rifles for the showcases, built from boxes and cylinders along +X (muzzle), centred on the
/// model's origin, about 6 units long; and the turntable they stand on.
/// </summary>
public static class RifleModels
{
    // stock, metal, scope per look; rifles 1..8, then the intro rifle.
    private static readonly (uint stock, uint metal, uint scope)[] Looks =
    [
        (0x8A5A2B, 0x3A4048, 0x1E2226), (0x3A3F45, 0x22272C, 0x121518), (0x6B7B4A, 0x30362F, 0x1E221C), (0xA0683A, 0x5A626C, 0x24282D),
        (0x2B2F36, 0x8C95A1, 0x2B3038), (0x5B3A22, 0xB08D4F, 0x2A2520), (0x7A2E22, 0x2E3338, 0xB08D4F), (0xD8D2C4, 0x3C4450, 0x1B1F24),
        (0x6E6A62, 0x4A4F55, 0x2A2E33),
    ];

    /// <summary>Builds the rifle's parts under <paramref name="model"/>; <paramref name="shown"/> 1..8, 0 for the intro rifle.</summary>
    public static void Build(GameObject model, int shown)
    {
        var look = Looks[shown is >= 1 and <= 8 ? shown - 1 : 8];
        Color stock = Color.Hex(look.stock), metal = Color.Hex(look.metal), glass = Color.Hex(look.scope);
        var mb = new ModelBuilder(model);
        mb.Part("Stock", Meshes.Box(1.9f, 0.5f, 0.24f), stock, new Vector3(-2.05f, -0.2f, 0f), new Vector3(0, 0, 7f));
        mb.Part("Butt", Meshes.Box(0.16f, 0.72f, 0.26f), Color.Hex(0x1C1C1C), new Vector3(-2.98f, -0.3f, 0f), new Vector3(0, 0, 7f));
        mb.Part("Grip", Meshes.Box(0.34f, 0.62f, 0.22f), stock, new Vector3(-0.95f, -0.42f, 0f), new Vector3(0, 0, -24f));
        mb.Part("Receiver", Meshes.Box(1.7f, 0.42f, 0.28f), metal, new Vector3(-0.25f, 0f, 0f));
        mb.Part("Forend", Meshes.Box(1.5f, 0.3f, 0.26f), stock, new Vector3(1.3f, -0.08f, 0f));
        mb.Part("Magazine", Meshes.Box(0.36f, 0.38f, 0.2f), metal, new Vector3(0.1f, -0.36f, 0f), new Vector3(0, 0, 8f));
        mb.Part("TriggerGuard", Meshes.Box(0.44f, 0.06f, 0.1f), metal, new Vector3(-0.5f, -0.4f, 0f));
        mb.Part("Bolt", Meshes.Sphere(0.1f, 8, 6), metal, new Vector3(-0.55f, 0.12f, -0.22f));
        Along(mb, "Barrel", Meshes.Cylinder(0.075f, 0.06f, 3.1f, 10), metal, new Vector3(0.45f, 0.08f, 0f));
        Along(mb, "Muzzle", Meshes.Cylinder(0.1f, 0.1f, 0.22f, 10), metal, new Vector3(3.47f, 0.08f, 0f));
        Along(mb, "Scope", Meshes.Cylinder(0.13f, 0.13f, 1.5f, 12), glass, new Vector3(-0.95f, 0.58f, 0f));
        Along(mb, "ScopeEye", Meshes.Cylinder(0.17f, 0.13f, 0.35f, 12), glass, new Vector3(-1.3f, 0.58f, 0f));
        Along(mb, "ScopeFront", Meshes.Cylinder(0.13f, 0.21f, 0.45f, 12), glass, new Vector3(0.55f, 0.58f, 0f));
        mb.Part("MountA", Meshes.Box(0.14f, 0.26f, 0.14f), metal, new Vector3(-0.75f, 0.33f, 0f));
        mb.Part("MountB", Meshes.Box(0.14f, 0.26f, 0.14f), metal, new Vector3(0.25f, 0.33f, 0f));
    }

    // A cylinder (which stands on its base along +y) laid along +x, from start for the given length.
    private static void Along(ModelBuilder mb, string name, Mesh mesh, Color color, Vector3 start)
    {
        var euler = new Vector3(0, 0, -90f);
        var axis = Vector3.Transform(Vector3.UnitY, Rot.Euler(euler));
        // Whichever way the turn takes +y, the part runs from start along +x.
        if (axis.X < 0) euler = new Vector3(0, 0, 90f);
        mb.Part(name, mesh, color, start, euler);
    }

    /// <summary>The turntable: a dark disc with a lit rim and a plinth.</summary>
    public static GameObject Stand(string name, Transform? parent, Vector3 localPosition, float radius)
    {
        var mb = new ModelBuilder(name, parent);
        mb.root.transform.localPosition = localPosition;
        mb.Part("Plinth", Meshes.Cylinder(radius * 0.9f, radius * 0.96f, 0.5f, 40), Color.Hex(0x1E2630), new Vector3(0, -0.62f, 0));
        mb.Part("Rim", Meshes.Cylinder(radius, radius, 0.12f, 40), Palette.Accent, new Vector3(0, -0.14f, 0));
        mb.Part("Top", Meshes.Cylinder(radius * 0.95f, radius * 0.95f, 0.05f, 40), Color.Hex(0x4A5A70), new Vector3(0, -0.04f, 0));
        return mb.root;
    }
}
