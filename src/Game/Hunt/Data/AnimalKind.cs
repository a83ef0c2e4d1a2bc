namespace Scopebound.Game.Hunt;

/// <summary>The sixteen animals of the hunting scenes.</summary>
public enum AnimalKind
{
    Gazelle,
    Hyena,
    Zebra,
    Rhino,
    Lion,
    Lioness,
    Buffalo,
    Tiger,
    Cheetah,
    Bear,
    Crocodile,
    Hippo,
    Elephant,
    PolarBear,
    Wolf,
    Sheep,
}

/// <summary>How big an animal is: drives its hit zones, colliders and the intro camera's distance.</summary>
public enum SizeClass
{
    Small,
    Medium,
    Large,
    Huge,
}

/// <summary>
/// What an animal of one kind starts with. <see cref="Health"/> is the starting <c>hp</c>; one rifle strike
/// does 100 (x8 head, x10 lungs), so 100 falls to one body shot and 300 takes three.
/// <see cref="Speed"/> is the wander speed and <see cref="RunSpeed"/> the navigation speed once alerted,
/// both in m/s; <see cref="RotationSpeed"/> the turning factor of the wander. Predators carry the
/// "Enemy" tag on their body collider, so their contact can fail a mission where attacks are on.
/// </summary>
public sealed record AnimalFacts(
    AnimalKind Kind,
    int Health,
    float Speed,
    float RunSpeed,
    float RotationSpeed,
    bool IsPredator,
    SizeClass Size,
    bool LivesInHerds);

public static class AnimalKinds
{
    /// <summary>Indexed by <see cref="AnimalKind"/>.</summary>
    public static readonly IReadOnlyList<AnimalFacts> All =
    [
        new(AnimalKind.Gazelle, 100, 1.6f, 11f, 2.0f, false, SizeClass.Small, true),
        new(AnimalKind.Hyena, 100, 1.8f, 9f, 2.5f, true, SizeClass.Medium, true),
        new(AnimalKind.Zebra, 100, 1.6f, 10f, 2.0f, false, SizeClass.Medium, true),
        new(AnimalKind.Rhino, 200, 1.4f, 8f, 1.2f, false, SizeClass.Large, false),
        new(AnimalKind.Lion, 200, 1.5f, 10f, 1.8f, true, SizeClass.Large, false),
        new(AnimalKind.Lioness, 100, 1.6f, 11f, 2.0f, true, SizeClass.Medium, true),
        new(AnimalKind.Buffalo, 200, 1.4f, 8f, 1.2f, false, SizeClass.Large, true),
        new(AnimalKind.Tiger, 200, 1.5f, 10f, 1.8f, true, SizeClass.Large, false),
        new(AnimalKind.Cheetah, 100, 1.8f, 14f, 2.5f, true, SizeClass.Medium, false),
        new(AnimalKind.Bear, 200, 1.2f, 8f, 1.5f, true, SizeClass.Large, false),
        new(AnimalKind.Crocodile, 200, 0.8f, 5f, 1.0f, true, SizeClass.Large, false),
        new(AnimalKind.Hippo, 300, 1.0f, 6f, 1.0f, false, SizeClass.Huge, true),
        new(AnimalKind.Elephant, 300, 1.2f, 7f, 0.8f, false, SizeClass.Huge, true),
        new(AnimalKind.PolarBear, 200, 1.2f, 8f, 1.5f, true, SizeClass.Large, false),
        new(AnimalKind.Wolf, 100, 1.8f, 11f, 2.5f, true, SizeClass.Small, true),
        new(AnimalKind.Sheep, 100, 0.8f, 4f, 1.5f, false, SizeClass.Small, true),
    ];

    public static AnimalFacts Facts(AnimalKind kind)
    {
        int i = (int)kind;
        if (i >= 0 && i < All.Count) return All[i];
        Engine.Log.Error("AnimalKinds: unknown animal kind " + i + "; using the gazelle");
        return All[0];
    }
}
