namespace Scopebound.Game.Hunt;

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
