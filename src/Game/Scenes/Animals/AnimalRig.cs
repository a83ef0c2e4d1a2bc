using System.Numerics;
using Scopebound.Engine;
using Scopebound.Game.Hunt;

namespace Scopebound.Game.Scenes;

/// <summary>A hit-zone object of an animal: a box collider on a posed part.</summary>
public sealed record AnimalZone(GameObject Object, ZoneKind Kind, BoxCollider Collider);

/// <summary>
/// What the animal's behaviours need from its model, on the root object: the posed parts, the hit-zone
/// objects (each with its <see cref="BoxCollider"/>, named and tagged), the animator, the navigation agent
/// and the sounds. Filled in by <see cref="AnimalModels.Build(AnimalKind)"/>.
/// </summary>
public sealed class AnimalRig : Component
{
    public AnimalKind Kind;
    public AnimalLook Look = AnimalLooks.All[0];

    /// <summary>The pivot of the whole model (torso); also the body zone.</summary>
    public GameObject Body = null!;
    public GameObject Neck = null!;
    public GameObject Head = null!;
    public GameObject Tail = null!;
    /// <summary>The lungs zone inside the chest, tagged "Lungs".</summary>
    public GameObject Lungs = null!;
    /// <summary>The lungs drawn for the x-ray view: hidden until shown; safe to activate and deactivate.</summary>
    public GameObject LungsMesh = null!;
    /// <summary>Upper legs, in the order FL, FR, BL, BR; <see cref="Shins"/> below them.</summary>
    public GameObject[] Legs = [];
    public GameObject[] Shins = [];

    /// <summary>Every hit zone: the body and neck (<see cref="ZoneKind.Body"/>), the head and the lungs.</summary>
    public AnimalZone[] Zones = [];
    public AnimalZone BodyZone => Zones.First(z => z.Object == Body);
    public AnimalZone HeadZone => Zones.First(z => z.Kind == ZoneKind.Head);
    public AnimalZone LungsZone => Zones.First(z => z.Kind == ZoneKind.Lungs);

    /// <summary>Every part object with its mesh and what it is drawn with.</summary>
    public (GameObject part, Mesh mesh, Skin skin)[] Parts = [];
    /// <summary>Every renderer of the model; the fur ones are what the x-ray view makes see-through.</summary>
    public MeshRenderer[] Renderers = [];
    public MeshRenderer[] FurRenderers = [];

    public Animator Animator = null!;
    public NavMeshAgent Agent = null!;
    public AudioSource Audio = null!;
    public AudioClip? CallClip;
    public AudioClip? HitClip;

    /// <summary>Sets the animator's "CurrentAnim" (0 idle, 1 walk, 2 run, 3 dead, 4 struck).</summary>
    public void Play(int currentAnim) => Animator.SetInteger("CurrentAnim", currentAnim);
}
