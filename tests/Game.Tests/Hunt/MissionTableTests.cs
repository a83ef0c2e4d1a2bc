/*
 * Holds the mission table to the rules the hunt relies on, mostly by walking every mission rather
 * than sampling. The first tests tie the table to the modes' sizes, the scenes and the task texts.
 * The next ones check times, intro cameras and the geometry of animals and rides, for which
 * RidePoints turns a ride into positions with headings. The last ones look up bad indexes and draw
 * free hunts. The "where" strings name the failing mission, since one test covers many.
 */
using System.Numerics;
using System.Text.RegularExpressions;
using Scopebound.Engine;
using Scopebound.Game.Hunt;
using Scopebound.Game.State;

namespace Scopebound.Game.Tests.Hunt;

public class MissionTableTests
{
    public static TheoryData<HuntMode> AllModes => new(Enum.GetValues<HuntMode>());

    [Theory]
    [MemberData(nameof(AllModes))]
    public void EveryModeHasOneMissionPerStripSlotInItsOwnScene(HuntMode mode)
    {
        var m = MissionTable.For(mode);
        Assert.Equal(mode, m.Mode);
        Assert.Equal(HuntModes.SceneOf(mode), m.Scene);
        Assert.Equal(HuntModes.Size(mode), m.Missions.Count);
        for (int i = 0; i < m.Missions.Count; i++)
        {
            Assert.Equal(i, m.Missions[i].Index);
            Assert.Equal(mode, m.Missions[i].Mode);
        }
    }

    /// <summary>
    /// Compares the whole sequence, so a gap, a repeated number or two missions swapped in the
    /// chain all fail.
    /// </summary>
    [Fact]
    public void TheCampaignNumbersRunOneToOneHundredAndTwoInChainOrder() =>
        Assert.Equal(Enumerable.Range(1, 102), MissionTable.AllMissions.Select(x => x.TextNumber));

    // The task words as the panel spells them, mapped to the animal meant.
    private static readonly Dictionary<string, AnimalKind> Words = new(StringComparer.OrdinalIgnoreCase)
    {
        ["Gazzle"] = AnimalKind.Gazelle, ["Gazzles"] = AnimalKind.Gazelle,
        ["Hyena"] = AnimalKind.Hyena, ["Hyneas"] = AnimalKind.Hyena,
        ["Zebra"] = AnimalKind.Zebra, ["Zebras"] = AnimalKind.Zebra,
        ["Rhinos"] = AnimalKind.Rhino, ["Lions"] = AnimalKind.Lion, ["Lioness"] = AnimalKind.Lioness,
        ["Buffalo"] = AnimalKind.Buffalo, ["Buffalos"] = AnimalKind.Buffalo, ["Tigers"] = AnimalKind.Tiger,
        ["Cheetahs"] = AnimalKind.Cheetah, ["Bears"] = AnimalKind.Bear,
        ["Crocodile"] = AnimalKind.Crocodile, ["Crocodiles"] = AnimalKind.Crocodile,
        ["Hippos"] = AnimalKind.Hippo, ["Elephants"] = AnimalKind.Elephant,
        ["PolarBears"] = AnimalKind.PolarBear, ["Wolfs"] = AnimalKind.Wolf,
    };

    /// <summary>
    /// Splits a task into count, animal word and optional shot: "Kill 3 Lions with Lung shot."
    /// gives 3, Lions and Lung. The count is a single digit, and one or two full stops may end the
    /// text.
    /// </summary>
    private static readonly Regex Task = new(@"^Kill (\d) (\w+)(?: with (Lung|Head) shot)?\.\.?$", RegexOptions.IgnoreCase);

    [Fact]
    public void EveryMissionHuntsWhatItsTaskTextSays()
    {
        foreach (var m in MissionTable.AllMissions)
        {
            string where = $"{m.Mode} {m.Index} \"{m.TaskText}\"";
            Assert.True(m.TaskText == HuntFactorsTable.TaskText(m.TextNumber), where);
            // This text gives neither count nor animal, so there is nothing to compare beyond at
            // least one kill and no shot rule.
            if (m.TaskText == "Kill.")
            {
                Assert.True(m.NoOFAnimalsToHit >= 1, where);
                Assert.Equal(ShotRequirement.Any, m.Shot);
            }
            else
            {
                var g = Task.Match(m.TaskText);
                Assert.True(g.Success, where);
                Assert.True(int.Parse(g.Groups[1].Value) == m.NoOFAnimalsToHit, where);
                // A word missing from the dictionary throws here, so a new spelling in the task
                // texts needs an entry in Words.
                Assert.True(Words[g.Groups[2].Value] == m.Target, where);
                var shot = g.Groups[3].Success ? Enum.Parse<ShotRequirement>(g.Groups[3].Value, true) : ShotRequirement.Any;
                Assert.True(shot == m.Shot, where);
            }
            Assert.True(m.Animals.Count >= m.NoOFAnimalsToHit, where);
            // Every listed animal is of the target kind, so any of them can count towards the
            // kills; the final attacker and the protected animal are held in separate properties.
            Assert.All(m.Animals, a => Assert.Equal(m.Target, a.Kind));
            // Only a lung mission carries a string here; a head-shot mission leaves it empty like
            // an ordinary one.
            Assert.Equal(m.Shot == ShotRequirement.Lung ? "LungShot" : "", m.TaskForThelevel);
        }
    }

    [Fact]
    public void EveryMissionIsPlayableInTimeWithAnIntroOnOneOfItsAnimals()
    {
        foreach (var mode in MissionTable.AllModes())
        foreach (var m in mode.Missions)
        {
            string where = $"{m.Mode} {m.Index}";
            Assert.InRange(m.TimeToFailTheLevel, 60f, 180f);
            // LookAt is an index into Animals, and is used as one just below, so it has to be in
            // range first.
            Assert.InRange(m.Intro.LookAt, 0, m.Animals.Count - 1);
            Assert.Equal(6f, m.Intro.Duration);
            var seen = m.Animals[m.Intro.LookAt];
            // The animal is put at height 0 while the camera keeps its own, so the camera's height
            // counts in both distances.
            var target = new Vector3(seen.X, 0, seen.Z);
            Assert.True(Vector3.Distance(m.Intro.Start, target) is > 5f and < 60f, where);
            Assert.True(Vector3.Distance(m.Intro.End, target) is > 5f and < 60f, where);
            // Where animals may attack, the ones to hunt are the predators.
            if (mode.Threat != AnimalThreat.None)
                Assert.True(AnimalKinds.Facts(m.Target).IsPredator, where);
            // Holds both ways: a charge mode must have an animal to protect, and no other mode may
            // have one.
            Assert.Equal(mode.Threat == AnimalThreat.ChargeAfterIntro, m.Protected != null);
            if (m.FinalAtackAnimal != null) Assert.True(AnimalKinds.Facts(m.FinalAtackAnimal.Kind).IsPredator, where);
        }
    }

    // The swipe limits stop a turn once it is past them; keep a margin so a whole body is in reach.
    private const float YawMargin = 8f;

    /// <summary>The ride's points with the heading of the leg from each (degrees, 0 = +Z); the start alone on foot.</summary>
    private static IEnumerable<(Vector3 at, float heading)> RidePoints(Ride? ride)
    {
        // Without a ride there is one point, the origin, with heading 0, so the yaw window is
        // checked there too.
        if (ride == null) { yield return (Vector3.Zero, 0f); yield break; }
        var p = ride.Path;
        for (int i = 0; i < p.Count; i++)
        {
            // A loop's last leg leads back to the start. The last point of an open path has no
            // next one, so it is given a point straight ahead and gets heading 0.
            var next = i + 1 < p.Count ? p[i + 1].Position : ride.Loop ? p[0].Position : p[i].Position + Vector3.UnitZ;
            // X comes before Z so that 0 is +Z and +X is 90 degrees; a leg from (0, 0) to (5, 5)
            // heads 45.
            yield return (p[i].Position, MathF.Atan2(next.X - p[i].Position.X, next.Z - p[i].Position.Z) * 180f / MathF.PI);
        }
    }

    [Fact]
    public void EveryAnimalStandsInRangeOfEveryPointOfTheRideAndInsideTheYawWindowWhileTheRideHeadsOut()
    {
        foreach (var mode in MissionTable.AllModes())
        {
            foreach (var m in mode.Missions)
            {
                // The final attacker and the protected animal may be null; OfType drops the nulls.
                var all = m.Animals.Append(m.FinalAtackAnimal).Append(m.Protected).OfType<AnimalPlacement>();
                foreach (var a in all)
                foreach (var (p, heading) in RidePoints(m.Ride ?? mode.Ride))
                {
                    string where = $"{m.Mode} {m.Index} {a} from {p}";
                    float dx = a.X - p.X, dz = a.Z - p.Z;
                    // The window turns with the ride: it is checked where the ride heads out along +Z, as at the start.
                    if (MathF.Abs(heading) < 1f)
                    {
                        float bearing = MathF.Atan2(dx, dz) * 180f / MathF.PI;
                        // Positive bearings are to the right. The right limit is shared by all
                        // modes, while the left one belongs to the mode: with 90 the bearing may
                        // go down to -82, with the jeep's 40 only to -32.
                        Assert.True(bearing <= ModeMissions.RightYawLimit - YawMargin, where);
                        Assert.True(bearing >= -(mode.LeftYawLimit - YawMargin), where);
                    }
                    float range = MathF.Sqrt(dx * dx + dz * dz);
                    // The protected animal may stand as near as 20 m, the others no nearer than 60
                    // m, measured from every point of the ride.
                    float min = a == m.Protected ? 20f : 60f;
                    Assert.True(range >= min && range <= 300f, where);
                    Assert.InRange(a.Facing, 0f, 360f);
                }
            }
        }
    }

    [Fact]
    public void EveryJeepLayoutHasItsOwnLoopStartingAtThePlayerHeadingOutAndSteerableLegs()
    {
        var loops = new HashSet<string>();
        foreach (var m in MissionTable.For(HuntMode.JeepMode).Missions)
        {
            var ride = m.Ride!;
            Assert.Equal(RideKind.Jeep, ride.Kind);
            Assert.True(ride.Loop);
            Assert.Equal(Vector3.Zero, ride.Path[0].Position);
            Assert.Equal(0f, RidePoints(ride).First().heading, 3);
            // Equal paths give equal strings, so the set's size counts distinct loops.
            loops.Add(string.Join(";", ride.Path.Select(w => w.Position)));
            var p = ride.Path;
            // The indexes wrap, so the closing leg and the turn at the starting point are checked
            // like the rest.
            for (int i = 0; i < p.Count; i++)
            {
                // Legs the respawner's 5 s allow at the jeep's speed, with a turn the steering can take at each point.
                float leg = Vector3.Distance(p[i].Position, p[(i + 1) % p.Count].Position);
                // Dividing by 3.6 turns km/h into m/s, so the longest leg is three seconds of
                // driving; a speed of 36 would allow 30 m.
                Assert.InRange(leg, 8f, MissionTable.JeepSpeed / 3.6f * 3f);
                var a = p[(i + 1) % p.Count].Position - p[i].Position;
                var b = p[(i + 2) % p.Count].Position - p[(i + 1) % p.Count].Position;
                // The dot product of the two leg directions is the cosine of the turn, so above
                // 0.7 means a turn of less than about 46 degrees.
                Assert.True(Vector3.Dot(Vector3.Normalize(a), Vector3.Normalize(b)) > 0.7f, $"{m.Index} turn at {i + 1}");
            }
        }
        Assert.True(loops.Count >= 4, "the layouts vary their loops");
    }

    [Fact]
    public void RidesAndWindowsBelongToTheirModes()
    {
        Assert.Equal(RideKind.Jeep, MissionTable.For(HuntMode.JeepMode).Ride?.Kind);
        Assert.Equal(40f, MissionTable.For(HuntMode.JeepMode).LeftYawLimit);
        Assert.Equal(RideKind.Helicopter, MissionTable.For(HuntMode.HelicopterMode).Ride?.Kind);
        foreach (var mode in MissionTable.AllModes())
        {
            if (mode.Mode is HuntMode.JeepMode or HuntMode.HelicopterMode) continue;
            Assert.Null(mode.Ride);
            Assert.Equal(90f, mode.LeftYawLimit);
        }
    }

    [Theory]
    [InlineData(HuntMode.Mode1, -1, 0)]
    [InlineData(HuntMode.Mode1, 5, 4)]
    [InlineData(HuntMode.Mode2, 99, 6)]
    [InlineData(HuntMode.TigerZone, int.MinValue, 0)]
    public void AnIndexWithoutAMissionIsLoggedAndClampedToTheMode(HuntMode mode, int index, int expected)
    {
        Log.Clear();
        var m = MissionTable.Get(mode, index);
        Assert.Equal((mode, expected), (m.Mode, m.Index));
        Assert.True(Log.Contains("has no mission " + index));
        Assert.NotEmpty(m.Animals);
    }

    [Fact]
    public void AValidIndexIsNotLoggedAndAnUnknownModeFallsBackToMode1()
    {
        Log.Clear();
        Assert.Equal(3, MissionTable.Get(HuntMode.WaterZone, 3).Index);
        Assert.False(Log.Contains("MissionTable"));
        // The cast makes a value the enum does not define, which C# accepts without an exception,
        // so the table has to handle it itself.
        Assert.Equal(HuntMode.Mode1, MissionTable.Get((HuntMode)42, 0).Mode);
        Assert.True(Log.Contains("unknown mode 42"));
    }

    [Fact]
    public void AFreeHuntPlaysEachOfTheFirstFourMode1LayoutsAndNoOther()
    {
        // The fixed seed makes the draws repeatable, and 200 of them give each of the four layouts
        // ample chance to turn up.
        Rng.Reseed(7);
        var seen = Enumerable.Range(0, 200).Select(_ => MissionTable.FreeHuntMission()).ToArray();
        Assert.All(seen, m => Assert.Equal(HuntMode.Mode1, m.Mode));
        Assert.Equal([0, 1, 2, 3], seen.Select(m => m.Index).Distinct().Order());
    }
}
