/*
 * Holds the starting facts of the animal kinds in one table and looks them up by kind. Facts uses
 * the enum's number as the row index, so the rows must stay in the order AnimalKind declares;
 * adding or moving a kind means changing both.
 */
namespace Scopebound.Game.Hunt;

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

    /// <summary>
    /// Returns the table's own record, shared by all callers. Rhino, for example, is number 3 and
    /// gets the fourth row, with health 200.
    /// </summary>
    public static AnimalFacts Facts(AnimalKind kind)
    {
        int i = (int)kind;
        // A cast can give an enum a number without a name, so the range is checked; such a value
        // logs an error and gets row 0 instead of throwing.
        if (i >= 0 && i < All.Count) return All[i];
        Engine.Log.Error("AnimalKinds: unknown animal kind " + i + "; using the gazelle");
        return All[0];
    }
}
