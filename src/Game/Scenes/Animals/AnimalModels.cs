using System.Numerics;
using Scopebound.Engine;
using Scopebound.Game.Hunt;

namespace Scopebound.Game.Scenes;

/// <summary>
/// Builds the sixteen animals as low-poly models with their rig, hit zones, animator, navigation agent
/// and sounds. Meshes, textures, clips and the animator controller are made once per kind and shared.
/// <code>
/// var zebra = AnimalModels.Build(AnimalKind.Zebra, parent: null, new Vector3(10, 0, 80), Rot.Euler(0, 90, 0));
/// var rig = zebra.GetComponent&lt;AnimalRig&gt;()!;   // rig.HeadZone.Object carries the tag "Head"
/// rig.Play(1);                                   // walk
/// </code>
/// </summary>
public static class AnimalModels
{
    public const string HeadTag = "Head", LungsTag = "Lungs", PredatorTag = "Enemy";

    /// <summary>Builds an animal at the origin, facing +Z.</summary>
    public static GameObject Build(AnimalKind kind) => Build(kind, null, Vector3.Zero, Quaternion.Identity);

    /// <summary>
    /// Builds an animal standing with its feet at <paramref name="position"/> (world space), turned by
    /// <paramref name="rotation"/>, under <paramref name="parent"/> when given. The root is named after the kind.
    /// </summary>
    public static GameObject Build(AnimalKind kind, Transform? parent, Vector3 position, Quaternion rotation)
    {
        if ((uint)kind >= (uint)AnimalLooks.All.Length)
        {
            Log.Error("AnimalModels: unknown animal kind " + (int)kind + "; building a gazelle");
            kind = AnimalKind.Gazelle;
        }
        var bp = AnimalBlueprint.Of(kind);
        var look = bp.Look;
        var facts = AnimalKinds.Facts(kind);

        var root = new GameObject(kind.ToString());
        if (parent != null) root.transform.SetParent(parent, false);
        root.transform.position = position;
        root.transform.rotation = rotation;

        var objects = new Dictionary<string, GameObject>(bp.Parts.Count);
        var parts = new List<(GameObject, Mesh, Skin)>(bp.Parts.Count);
        var renderers = new List<MeshRenderer>(bp.Parts.Count);
        var fur = new List<MeshRenderer>(bp.Parts.Count);
        foreach (var d in bp.Parts)
        {
            var go = new GameObject(d.Name);
            go.transform.SetParent(d.Parent == null ? root.transform : objects[d.Parent].transform, false);
            go.transform.localPosition = d.Position;
            if (d.Euler != Vector3.Zero) go.transform.localRotation = Rot.Euler(d.Euler);
            if (!d.Active) go.SetActive(false);
            objects[d.Name] = go;
            if (d.Mesh == null) continue;
            parts.Add((go, d.Mesh, d.Skin));
            var r = ModelBuilder.AddRenderer(go, d.Mesh, MaterialOf(look, d.Skin));
            renderers.Add(r);
            if (d.Skin == Skin.Fur) fur.Add(r);
        }

        string bodyTag = facts.IsPredator ? PredatorTag : "Untagged";
        var zones = new List<AnimalZone>(bp.Zones.Count);
        foreach (var z in bp.Zones)
        {
            var go = objects[z.Part];
            go.tag = z.Kind switch { ZoneKind.Head => HeadTag, ZoneKind.Lungs => LungsTag, _ => bodyTag };
            var box = go.AddComponent<BoxCollider>();
            box.center = z.Centre;
            box.size = z.Size;
            zones.Add(new AnimalZone(go, z.Kind, box));
        }

        var rig = root.AddComponent<AnimalRig>();
        rig.Kind = kind;
        rig.Look = look;
        rig.Body = objects["Body"];
        rig.Neck = objects["Neck"];
        rig.Head = objects["Head"];
        rig.Tail = objects["Tail"];
        rig.Lungs = objects["Lungs"];
        rig.LungsMesh = objects["LungsMesh"];
        rig.Legs = [objects["LegFL"], objects["LegFR"], objects["LegBL"], objects["LegBR"]];
        rig.Shins = [objects["ShinFL"], objects["ShinFR"], objects["ShinBL"], objects["ShinBR"]];
        rig.Zones = zones.ToArray();
        rig.Parts = parts.ToArray();
        rig.Renderers = renderers.ToArray();
        rig.FurRenderers = fur.ToArray();

        var clips = AnimalClips.For(kind);
        rig.Animator = root.AddComponent<Animator>();
        rig.Animator.runtimeAnimatorController = clips.Controller;

        rig.Agent = root.AddComponent<NavMeshAgent>();
        rig.Agent.speed = facts.Speed;
        rig.Agent.angularSpeed = facts.RotationSpeed * 90f;
        rig.Agent.baseOffset = 0f;

        rig.CallClip = SoundBank.Get(look.Call);
        rig.HitClip = SoundBank.Get("hit");
        rig.Audio = root.AddComponent<AudioSource>();
        rig.Audio.clip = rig.CallClip;
        rig.Audio.playOnAwake = false;
        return root;
    }

    private static readonly Dictionary<(AnimalKind, Skin), Material> materials = new();

    /// <summary>The shared material of a kind's skin (the fur carries the kind's texture).</summary>
    public static Material MaterialOf(AnimalLook look, Skin skin)
    {
        lock (materials)
        {
            if (materials.TryGetValue((look.Kind, skin), out var m)) return m;
            m = skin switch
            {
                Skin.Fur => new Material(Color.White, look.Kind + " fur") { mainTexture = FurTextures.Of(look) },
                Skin.Feet => new Material(look.Feet, look.Kind + " feet"),
                Skin.Nose => new Material(look.Nose, look.Kind + " nose"),
                Skin.Horn => new Material(look.Horn, look.Kind + " horn"),
                Skin.Mane => new Material(look.ManeColor, look.Kind + " mane"),
                Skin.Eye => new Material(Color.Hex(0x100C0A), "eye"),
                _ => new Material(Color.Hex(0xD0343A), "lungs"),
            };
            materials[(look.Kind, skin)] = m;
            return m;
        }
    }
}
