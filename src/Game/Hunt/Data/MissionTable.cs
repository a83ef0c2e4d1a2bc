using System.Numerics;
using Scopebound.Engine;
using Scopebound.Game.State;
using static Scopebound.Game.Hunt.AnimalKind;
using static Scopebound.Game.Hunt.ShotRequirement;

namespace Scopebound.Game.Hunt;

/// <summary>
/// Every mission of the eleven modes. Each row names the animal, the kill target, the shot and where the
/// animals stand as spots: a count at a distance and bearing from the player (herds stand around their
/// spot, singles on it). Positions, facings, time limits and intro cameras are derived from the rows.
/// </summary>
public static class MissionTable
{
    /// <summary>A free hunt plays one of the first this-many layouts of <see cref="HuntMode.Mode1"/>.</summary>
    public const int FreeHuntLayouts = 4;

    public const float MinTime = 60f, MaxTime = 180f;

    private const float DefaultLeftMostValue = 270f, SafariLeftMostValue = 320f;

    // The statics the table is built from stay above it: field initialisers run in order.
    private static readonly Vector3 ProtectedSpot = new(0f, 0f, 45f);

    // Members stand around the spot in its own frame (+z away from the player, +x to the right).
    private static readonly Vector2[] HerdOffsets = [new(0, 0), new(7, 4), new(-6, 5), new(4, -7), new(-8, -4), new(10, -2)];

    private readonly record struct Spot(int Count, float Distance, float Bearing);

    private sealed record Row(AnimalKind Kind, int Kills, ShotRequirement Shot, Spot[] Spots);

    private static Spot S(float distance, float bearing) => new(1, distance, bearing);
    private static Spot H(int count, float distance, float bearing) => new(count, distance, bearing);
    private static Row R(AnimalKind kind, int kills, ShotRequirement shot, params Spot[] spots) => new(kind, kills, shot, spots);
    private static Row R(AnimalKind kind, int kills, params Spot[] spots) => new(kind, kills, Any, spots);

    /// <summary>The jeep's speed on every leg of its loop, km/h.</summary>
    public const float JeepSpeed = 20f;

    /// <summary>
    /// The jeep's loop of layout <paramref name="layout"/>: from the player's start straight out along +Z, a
    /// right-hand bend, back parallel to the way out and round to the start. Points lie about 12 m apart on
    /// the straights and every 45 degrees on the bends, so the jeep can steer from one to the next.
    /// </summary>
    public static Ride JeepLoop(int layout)
    {
        float straight = 36f + 12f * (layout % 3), radius = 14f + 4f * (layout % 2);
        var points = new List<Vector3>();
        void Straight(float x, float fromZ, float toZ)
        {
            int n = Math.Max(1, (int)MathF.Round(MathF.Abs(toZ - fromZ) / 12f));
            for (int i = 0; i < n; i++) points.Add(new Vector3(x, 0, fromZ + (toZ - fromZ) * i / n));
        }
        void Bend(float cz, float fromDeg)
        {
            for (int k = 0; k < 4; k++)
            {
                float a = (fromDeg - 45f * k) * MathF.PI / 180f;
                points.Add(new Vector3(radius + radius * MathF.Cos(a), 0, cz + radius * MathF.Sin(a)));
            }
        }
        Straight(0, 0, straight);
        Bend(straight, 180f);
        Straight(2 * radius, straight, 0);
        Bend(0, 0f);
        return new Ride(RideKind.Jeep, points.Select(p => new RideWaypoint(p, JeepSpeed)).ToArray(), Loop: true);
    }

    private static readonly Ride JeepRide = JeepLoop(0);

    private static readonly Ride HelicopterRide = new(RideKind.Helicopter,
    [
        new(new Vector3(0, 30, 0), 15f), new(new Vector3(0, 30, 25), 15f), new(new Vector3(0, 30, 50), 10f),
    ]);

    private static readonly ModeMissions[] Modes =
    [
        // The first missions of a new player: the first herd stands in the start view, near enough for 1x.
        Mode(HuntMode.Mode1, Landscape.Savanna, null, AnimalThreat.None, 90, false,
            R(Gazelle, 1, H(3, 70, 10)),
            R(Hyena, 1, H(2, 75, -15)),
            R(Zebra, 1, H(3, 85, 18)),
            R(Hyena, 2, H(3, 72, -12)),
            R(Gazelle, 2, H(3, 75, 15), H(2, 120, -25))),
        Mode(HuntMode.Mode2, Landscape.Woodland, null, AnimalThreat.None, 80, false,
            R(Rhino, 2, S(150, -10), S(190, 30)),
            R(Lion, 2, S(140, 15), S(200, -25)),
            R(Buffalo, 2, H(4, 170, 5)),
            R(Gazelle, 1, Lung, H(3, 130, -20)),
            R(Hyena, 2, Lung, H(3, 140, 25)),
            R(Zebra, 2, Lung, H(4, 160, -5)),
            R(Rhino, 2, S(170, 35), S(220, -15))),
        // The jeep's loop keeps within 60 m of the start and the view turns only 40 degrees left: everything
        // stands far and to the right.
        Mode(HuntMode.JeepMode, Landscape.Savanna, JeepRide, AnimalThreat.None, 90, false,
            R(Lion, 2, S(200, 10), S(240, 40)),
            R(Tiger, 2, S(190, -10), S(250, 30)),
            R(Buffalo, 2, H(3, 220, 20)),
            R(Cheetah, 3, S(180, 0), S(230, 35), S(270, -10)),
            R(Buffalo, 3, H(4, 240, 15)),
            R(Lioness, 3, H(4, 200, 25)),
            R(Lioness, 3, H(2, 190, -5), H(2, 250, 40)),
            R(Cheetah, 3, S(200, 20), S(240, -12), S(280, 45)),
            R(Lioness, 3, H(4, 230, 8)),
            R(Bear, 3, S(180, 30), S(220, -10), S(270, 15))),
        Mode(HuntMode.WaterZone, Landscape.River, null, AnimalThreat.None, 80, false,
            R(Crocodile, 2, S(120, -20), S(160, 15)),
            R(Hippo, 2, H(3, 150, 10)),
            R(Elephant, 2, H(3, 200, -15)),
            R(Crocodile, 1, Lung, S(110, 5), S(170, -30)),
            R(Hippo, 2, Lung, H(3, 140, -10)),
            R(Elephant, 2, Lung, H(3, 190, 20)),
            R(Crocodile, 2, S(130, 30), S(150, -25)),
            R(Elephant, 2, H(4, 220, 0)),
            R(Crocodile, 2, S(100, -35), S(140, 10), S(180, 40)),
            R(Hippo, 2, H(3, 160, -25))),
        Mode(HuntMode.FrozenZone, Landscape.Snow, null, AnimalThreat.None, 80, false,
            R(Tiger, 2, S(150, -15), S(190, 25)),
            R(Cheetah, 2, S(130, 10), S(200, -30)),
            R(Lioness, 2, H(3, 160, 15)),
            R(PolarBear, 2, Lung, S(140, -10), S(180, 30)),
            R(PolarBear, 2, Head, S(120, 20), S(170, -25)),
            R(Tiger, 2, Lung, S(160, 5), S(210, -35)),
            R(Cheetah, 3, S(140, -20), S(180, 15), S(230, 40)),
            R(Lioness, 2, Lung, H(3, 150, -5)),
            R(PolarBear, 2, Head, S(130, 35), S(190, -15)),
            R(Cheetah, 2, S(150, 0), S(220, 30))),
        Mode(HuntMode.HelicopterMode, Landscape.Savanna, HelicopterRide, AnimalThreat.None, 90, false,
            R(Tiger, 2, S(170, -20), S(220, 20)),
            R(Buffalo, 2, H(4, 200, 10)),
            R(Lion, 2, S(160, 25), S(230, -15)),
            R(Cheetah, 3, S(170, -30), S(210, 0), S(260, 30)),
            R(Buffalo, 3, H(5, 220, -10)),
            R(Lion, 3, S(180, 15), S(220, -25), S(260, 40)),
            R(Lioness, 3, H(4, 190, 20)),
            R(Cheetah, 3, S(160, 35), S(230, -5), S(270, -35)),
            R(Lioness, 3, H(2, 180, -20), H(2, 240, 25)),
            R(Bear, 3, S(170, 0), S(210, -35), S(250, 30))),
        Mode(HuntMode.KillorGetKilled, Landscape.Night, null, AnimalThreat.Attack, 60, true,
            R(Lion, 2, S(150, -15), S(200, 20)),
            R(Cheetah, 2, S(170, 10), S(230, -25)),
            R(Lioness, 2, H(3, 160, -5)),
            R(Tiger, 2, S(140, 25), S(190, -20)),
            R(Lioness, 3, H(4, 180, 10)),
            R(Lion, 2, Head, S(130, -30), S(170, 15)),
            R(Cheetah, 2, Lung, S(160, 30), S(210, -10)),
            R(Tiger, 2, Head, S(150, 0), S(200, 35)),
            R(Lioness, 2, Lung, H(3, 140, -20)),
            R(Cheetah, 3, S(150, -25), S(190, 5), S(240, 35))),
        // The predators charge the sheep: exactly as many as the task needs, far enough to be stopped.
        Mode(HuntMode.LifeSaver, Landscape.Woodland, null, AnimalThreat.ChargeAfterIntro, 60, false,
            R(Lion, 2, S(200, -20), S(240, 25)),
            R(Cheetah, 2, S(220, 15), S(260, -30)),
            R(Tiger, 2, S(210, -10), S(250, 30)),
            R(Lioness, 2, H(2, 220, 20)),
            R(Lion, 3, S(200, -35), S(230, 0), S(270, 35)),
            R(Cheetah, 3, S(230, -25), S(250, 10), S(280, 40)),
            R(Tiger, 4, S(190, -40), S(220, -10), S(250, 20), S(280, 45)),
            R(Lioness, 4, H(4, 230, -5)),
            R(Cheetah, 2, Head, S(220, 30), S(260, -20)),
            R(Lioness, 2, Head, H(2, 240, 10))),
        Mode(HuntMode.AngryWolfs, Landscape.Night, null, AnimalThreat.Attack, 60, true,
            R(Wolf, 2, H(3, 150, 0)),
            R(Wolf, 3, H(4, 170, -15)),
            R(Wolf, 2, Lung, H(3, 140, 20)),
            R(Wolf, 2, Head, H(3, 160, -25)),
            R(Wolf, 4, H(3, 150, -20), H(2, 200, 25)),
            R(Wolf, 2, Head, H(3, 180, 15)),
            R(Wolf, 3, H(4, 160, 30)),
            R(Wolf, 2, Head, H(2, 140, -30), H(1, 190, 10)),
            R(Wolf, 2, Lung, H(3, 170, -10)),
            R(Wolf, 2, Head, H(3, 150, 35))),
        Mode(HuntMode.FrozenMode2, Landscape.Snow, null, AnimalThreat.None, 70, false,
            R(PolarBear, 2, Head, S(140, -15), S(190, 20)),
            R(PolarBear, 2, Lung, S(150, 25), S(200, -20)),
            R(Cheetah, 2, S(160, 0), S(210, 35)),
            R(Tiger, 2, S(140, -30), S(180, 10)),
            R(Lioness, 2, H(3, 170, -10)),
            R(PolarBear, 2, Head, S(130, 30), S(220, -5)),
            R(Cheetah, 2, S(150, -25), S(200, 15)),
            R(Tiger, 2, Lung, S(170, 20), S(230, -30)),
            R(Lioness, 2, Lung, H(3, 160, 5)),
            R(Cheetah, 2, S(140, 35), S(190, -35))),
        // The panel only says "Kill." here; the counts grow through the mode.
        Mode(HuntMode.TigerZone, Landscape.Jungle, null, AnimalThreat.Attack, 70, false,
            R(Tiger, 1, S(130, 5), S(180, -25)),
            R(Tiger, 1, S(150, -15), S(200, 20)),
            R(Tiger, 2, S(140, 20), S(190, -10)),
            R(Tiger, 2, S(160, -30), S(210, 15)),
            R(Tiger, 2, S(130, 0), S(170, 35), S(220, -20)),
            R(Tiger, 3, S(150, -20), S(190, 10), S(240, 40)),
            R(Tiger, 3, S(140, 30), S(180, -5), S(230, -35)),
            R(Tiger, 3, S(160, 0), S(200, -30), S(250, 25)),
            R(Tiger, 4, S(140, -35), S(170, -10), S(210, 15), S(260, 40)),
            R(Tiger, 4, S(150, 20), S(180, -20), S(220, 0), S(270, -40))),
    ];

    /// <summary>The missions and scene facts of a mode; an unknown mode is logged and gives <see cref="HuntMode.Mode1"/>.</summary>
    public static ModeMissions For(HuntMode mode)
    {
        int i = (int)mode - 1;
        if (i >= 0 && i < Modes.Length) return Modes[i];
        Log.Error("MissionTable: unknown mode " + (int)mode + "; using Mode1");
        return Modes[0];
    }

    /// <summary>
    /// Mission <paramref name="missionIndex"/> (0-based) of a mode. An index outside the mode's missions is
    /// logged and clamped to the nearest one, so a scene always gets a layout with a player.
    /// </summary>
    public static MissionSpec Get(HuntMode mode, int missionIndex)
    {
        var missions = For(mode).Missions;
        if (missionIndex >= 0 && missionIndex < missions.Count) return missions[missionIndex];
        int clamped = Math.Clamp(missionIndex, 0, missions.Count - 1);
        Log.Warn("MissionTable: " + mode + " has no mission " + missionIndex + "; playing mission " + clamped);
        return missions[clamped];
    }

    public static IEnumerable<MissionSpec> AllMissions => Modes.SelectMany(m => m.Missions);

    /// <summary>The eleven modes in chain order.</summary>
    public static IReadOnlyList<ModeMissions> AllModes() => Modes;

    /// <summary>The layout of a free hunt: uniform over the first four of <see cref="HuntMode.Mode1"/>.</summary>
    public static int FreeHuntLayoutIndex() => Rng.Range(0, FreeHuntLayouts);

    public static MissionSpec FreeHuntMission() => Get(HuntMode.Mode1, FreeHuntLayoutIndex());

    private static ModeMissions Mode(HuntMode mode, Landscape landscape, Ride? ride, AnimalThreat threat,
        float timeBase, bool finalAttacker, params Row[] rows)
    {
        string scene = HuntModes.SceneOf(mode);
        float leftMost = scene == SceneNames.SafariMode ? SafariLeftMostValue : DefaultLeftMostValue;
        var missions = rows.Select((row, i) => Mission(mode, i, row, threat, timeBase, finalAttacker) with
        {
            Ride = ride?.Kind == RideKind.Jeep ? JeepLoop(i) : ride,
        }).ToArray();
        return new ModeMissions(mode, scene, landscape, ride, threat, leftMost, missions);
    }

    private static MissionSpec Mission(HuntMode mode, int index, Row row, AnimalThreat threat, float timeBase, bool finalAttacker)
    {
        int n = HuntFactorsTable.TextNumber(mode, index);
        var animals = new List<AnimalPlacement>();
        for (int g = 0; g < row.Spots.Length; g++) animals.AddRange(Place(row.Kind, row.Spots[g], g));

        float time = Math.Clamp(timeBase + 25f * row.Kills + (row.Shot == Any ? 0f : 20f), MinTime, MaxTime);
        // The last chance comes straight at the player from the middle of the view.
        var final = finalAttacker ? new AnimalPlacement(row.Kind, 0f, 110f, 180f, row.Spots.Length) : null;
        var guarded = threat == AnimalThreat.ChargeAfterIntro
            ? new AnimalPlacement(Sheep, ProtectedSpot.X, ProtectedSpot.Z, 90f, -1)
            : null;
        return new MissionSpec(mode, index, n, HuntFactorsTable.TaskText(n) ?? "", row.Kind, row.Kills, row.Shot,
            animals, time, final, guarded, Intro(animals[0]));
    }

    private static IEnumerable<AnimalPlacement> Place(AnimalKind kind, Spot spot, int group)
    {
        float b = spot.Bearing * MathF.PI / 180f;
        var forward = new Vector2(MathF.Sin(b), MathF.Cos(b));
        var right = new Vector2(forward.Y, -forward.X);
        var centre = forward * spot.Distance;
        // Herds graze side-on to the player, each a little differently; members vary around that.
        float facing = spot.Bearing + 90f + 40f * group;
        for (int i = 0; i < spot.Count; i++)
        {
            var o = HerdOffsets[i % HerdOffsets.Length];
            var p = centre + right * o.X + forward * o.Y;
            float f = facing + (i % 2 == 0 ? 1 : -1) * 15f * i;
            yield return new AnimalPlacement(kind, p.X, p.Y, ((f % 360f) + 360f) % 360f, group);
        }
    }

    // A slow arc past the animal from behind-right to nearer on the left, at its head height.
    private static IntroCamera Intro(AnimalPlacement a)
    {
        float d = AnimalKinds.Facts(a.Kind).Size switch
        {
            SizeClass.Small => 12f,
            SizeClass.Medium => 15f,
            SizeClass.Large => 18f,
            _ => 25f,
        };
        float h = d / 5f;
        var p = new Vector3(a.X, 0, a.Z);
        var u = Vector3.Normalize(p);
        var r = new Vector3(u.Z, 0, -u.X);
        var start = p - u * (d * 1.6f) + r * (d * 0.6f) + Vector3.UnitY * (h + 1f);
        var end = p - u * d - r * (d * 0.4f) + Vector3.UnitY * h;
        return new IntroCamera(start, end, 0);
    }
}
