using System.Numerics;
using Scopebound.Game.State;

namespace Scopebound.Game.Hunt;

/// <summary>Which shot the task asks for. A lung task hides the body collider while the scope is up.</summary>
public enum ShotRequirement
{
    Any,
    Lung,
    Head,
}

/// <summary>The look of a mode's terrain.</summary>
public enum Landscape
{
    Savanna,
    Woodland,
    River,
    Snow,
    Night,
    Jungle,
}

/// <summary>What carries the player through a mode.</summary>
public enum RideKind
{
    None,
    Jeep,
    Helicopter,
}

/// <summary>How dangerous a mode's animals are.</summary>
public enum AnimalThreat
{
    /// <summary>Alerted animals run at the player but a contact does no harm.</summary>
    None,
    /// <summary>The animals may attack (<c>TheAnimalCanattack</c>): an alerted predator that reaches the player fails the mission.</summary>
    Attack,
    /// <summary>When the intro ends the animals attack and run at once (<c>TheAnimalCanattack</c> and
    /// <c>KillorGetKilledTheme</c>), at the protected animal.</summary>
    ChargeAfterIntro,
}

/// <summary>
/// One animal of a layout, relative to the player at the origin facing +Z: ground position (x, z) in
/// metres, and a facing in degrees (0 = +Z, 90 = +X). Animals with the same <see cref="Group"/> form a herd.
/// </summary>
public sealed record AnimalPlacement(AnimalKind Kind, float X, float Z, float Facing, int Group = 0)
{
    public float Distance => MathF.Sqrt(X * X + Z * Z);

    /// <summary>Bearing from the player in degrees, -180..180, positive to the right (+X).</summary>
    public float Bearing => MathF.Atan2(X, Z) * 180f / MathF.PI;
}

/// <summary>
/// The intro camera: moves from <see cref="Start"/> to <see cref="End"/> over <see cref="Duration"/> seconds
/// while looking at animal <see cref="LookAt"/> of the layout. Y is the height above the ground.
/// </summary>
public sealed record IntroCamera(Vector3 Start, Vector3 End, int LookAt, float Duration = IntroCamera.DefaultDuration)
{
    public const float DefaultDuration = 6f;
}

/// <summary>A point of a ride: position (y above the ground) and the speed to hold from there, in km/h.</summary>
public sealed record RideWaypoint(Vector3 Position, float SpeedKmh);

/// <summary>
/// A ride along waypoints, starting when the intro ends: one way (the vehicle stops at the last point and stays),
/// or round a <see cref="Loop"/> for as long as the hunt lasts.
/// </summary>
public sealed record Ride(RideKind Kind, IReadOnlyList<RideWaypoint> Path, bool Loop = false);

/// <summary>One mission layout.</summary>
/// <param name="Index">0-based mission index within the mode ("SelectedLevelNo").</param>
/// <param name="TextNumber">Campaign number 1..102 ("TextDisplayCount" while it is the newest mission).</param>
/// <param name="NoOFAnimalsToHit">Kill target.</param>
/// <param name="Animals">The animals to hunt; at least <paramref name="NoOFAnimalsToHit"/> of them.</param>
/// <param name="TimeToFailTheLevel">Time limit in seconds, counted from the start of the intro.</param>
/// <param name="FinalAtackAnimal">The predator that comes when time runs out, hidden until then; null: time-out fails.</param>
/// <param name="Protected">The animal the player must keep from the predators; it has no hit zones.</param>
public sealed record MissionSpec(
    HuntMode Mode,
    int Index,
    int TextNumber,
    string TaskText,
    AnimalKind Target,
    int NoOFAnimalsToHit,
    ShotRequirement Shot,
    IReadOnlyList<AnimalPlacement> Animals,
    float TimeToFailTheLevel,
    AnimalPlacement? FinalAtackAnimal,
    AnimalPlacement? Protected,
    IntroCamera Intro)
{
    public bool CanAttackFinal => FinalAtackAnimal != null;

    /// <summary>What carries the player in this layout (the jeep's loop is the layout's own); null on foot.</summary>
    public Ride? Ride { get; init; }

    /// <summary>The task word the x-ray view of the lungs looks for.</summary>
    public string TaskForThelevel => Shot == ShotRequirement.Lung ? "LungShot" : "";
}

/// <summary>A mode's scene facts and its missions, in mission order.</summary>
/// <param name="LeftMostValue">The swipe aiming's left limit (degrees): the view turns 360 minus this to the left, 90 to the right.</param>
public sealed record ModeMissions(
    HuntMode Mode,
    string Scene,
    Landscape Landscape,
    Ride? Ride,
    AnimalThreat Threat,
    float LeftMostValue,
    IReadOnlyList<MissionSpec> Missions)
{
    public const float RightYawLimit = 90f;
    public float LeftYawLimit => 360f - LeftMostValue;
}
