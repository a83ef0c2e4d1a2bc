using Scopebound.Engine;
using Scopebound.Game.State;

namespace Scopebound.Game.Hunt;

/// <summary>
/// A kill shot freezes the other animals, silences the fail timer and the contact triggers; if its bullet is
/// gone before it struck the animal it was decided for, nothing else could end the hunt, so it fails.
/// The check runs at the end of the frame, after the frame's destroys, so a scene switch tearing down
/// its objects never counts as a miss.
/// </summary>
public static class KillShotWatch
{
    public const string MissLog = "kill shot lost before it struck its animal";

    private static readonly List<AS_Bullet> missed = new();
    private static bool hooked;

    internal static void Track(AS_Bullet bullet)
    {
        if (hooked) return;
        hooked = true;
        Runtime.AddSystem("combat.killshot", FramePhase.EndOfFrame, Check, 50);
        Runtime.OnSceneSwitch += missed.Clear;
    }

    internal static void ResetStatics() => missed.Clear();

    internal static void Destroyed(AS_Bullet bullet)
    {
        if (bullet.FinalShotHit && !bullet.KillShotLanded) missed.Add(bullet);
    }

    private static void Check()
    {
        if (missed.Count == 0) return;
        missed.Clear();
        if (!GameManagerMode1.CanFail()) return;
        Log.Info(MissLog);
        SceneManager.LoadScene(SceneNames.LevelFail);
    }
}
