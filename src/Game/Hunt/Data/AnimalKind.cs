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
