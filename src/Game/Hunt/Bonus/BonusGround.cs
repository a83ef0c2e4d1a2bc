using System.Numerics;
using Scopebound.Game.State;

namespace Scopebound.Game.Hunt;

/// <summary>A point of a bonus ground by its bearing (degrees, right of straight ahead) and distance (m) from the player.</summary>
public readonly record struct BonusSpot(float Bearing, float Distance)
{
    public Vector3 Position => new(MathF.Sin(Bearing * MathF.PI / 180f) * Distance, 0f, MathF.Cos(Bearing * MathF.PI / 180f) * Distance);
}

/// <summary>
/// What a bonus scene holds: its landscape, the animal templates (one kind is drawn a level), the spawn
/// points on the left of the field, the end point on its right that every animal runs for, and the level's length.
/// Everything lies on the flat hunting field ahead of the player, in the swipe window.
/// </summary>
public sealed record BonusGround(string Scene, Landscape Land, AnimalKind[] Kinds, BonusSpot[] Spawns, BonusSpot End, float TimeToFailTheLevel)
{
    /// <summary>Seconds in a level: the clock shows 00:60 at the start and 00:0 at the end.</summary>
    public const float Length = 59.5f;

    private static readonly BonusSpot[] LeftSpawns = [new(-55f, 80f), new(-52f, 110f), new(-55f, 140f), new(-50f, 170f)];
    private static readonly BonusSpot RightEnd = new(55f, 150f);

    public static readonly BonusGround Snow = new(SceneNames.BonusLevelSnowMode, Landscape.Snow,
        [AnimalKind.PolarBear, AnimalKind.Wolf, AnimalKind.Bear], LeftSpawns, RightEnd, Length);

    public static readonly BonusGround Savanna = new(SceneNames.BonusLevel, Landscape.Savanna,
        [AnimalKind.Gazelle, AnimalKind.Zebra, AnimalKind.Buffalo], LeftSpawns, RightEnd, Length);

    public static readonly BonusGround[] All = [Snow, Savanna];
}
