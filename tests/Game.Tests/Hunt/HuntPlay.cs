using System.Numerics;
using Scopebound.Engine;
using Scopebound.Game.Hunt;
using Scopebound.Game.State;

namespace Scopebound.Game.Tests.Hunt;

/// <summary>Playing a mission as a player does: the mode made current, Hunt, then aim, zoom and shoot.</summary>
public static class HuntPlay
{
    /// <summary>
    /// Makes <paramref name="mode"/> the current mode with mission <paramref name="index"/> its newest, its rifle in
    /// hand and upgraded past every gate, and enters the mode's scene with the mission panel.
    /// </summary>
    public static GameManagerMode1 EnterNewest(GameDriver d, HuntMode mode, int index, int? gun = null)
    {
        foreach (var m in HuntModes.All) HuntModes.SetFlag(m.Mode, m.Mode == mode ? (int)ModeProgress.Current : (int)ModeProgress.CompletedEarlier);
        HuntModes.SetFinished(mode, index);
        int rifle = Math.Max(1, UpgradeGates.RifleOf(mode));
        PrefsStore.SetInt(PrefKeys.GunUpgrades(rifle), 3);
        var mission = MissionTable.Get(mode, index);
        return HuntGame.Enter(d, level: index, textCount: mission.TextNumber, gun: gun ?? rifle, scene: HuntModes.SceneOf(mode));
    }

    private static IEnumerable<SafariStatus> LiveTargets() =>
        EngineObject.FindObjectsOfType<SafariStatus>()
            .Where(s => s.isActiveAndEnabled && s.hp > 0 && s.GetComponent<LayoutAnimal>()?.Role is AnimalRole.Hunted or AnimalRole.Final);

    /// <summary>The rifle's bullet speed, m/s (a kill shot slows down once it is decided).</summary>
    private const float BulletSpeed = 1500f;

    private static Vector3? LungsCentre(SafariStatus s)
    {
        var lungs = s == null ? null : s.GetComponentsInChildren<Hit_Lungs>(true).FirstOrDefault();
        return lungs == null ? null : lungs.GetComponent<BoxCollider>()!.bounds.center;
    }

    /// <summary>The middle of an animal's lungs when nothing else lies on the line from the eye.</summary>
    public static Vector3? ClearShot(SafariStatus s, Vector3 eye)
    {
        var lungs = s.GetComponentsInChildren<Hit_Lungs>(true).FirstOrDefault();
        if (lungs == null) return null;
        var p = lungs.GetComponent<BoxCollider>()!.bounds.center;
        var hits = Physics.RaycastAll(eye, (p - eye).Normalized(), Vector3.Distance(eye, p) + 1f);
        var first = hits.OrderBy(h => h.distance).FirstOrDefault(h => h.collider.GetComponentInParent<SafariStatus>() != null || h.collider.CompareTag("scene"));
        if (first.collider == null || first.collider.GetComponentInParent<SafariStatus>() != s) return null;
        return Grazes(eye, p, first.distance) ? null : p;
    }

    /// <summary>
    /// Whether scenery lies within a hand's breadth of the line: the bullet leaves from the muzzle, a few
    /// centimetres off the eye's line, so a line that only just misses a trunk is no clear shot.
    /// </summary>
    private static bool Grazes(Vector3 eye, Vector3 target, float reach)
    {
        var dir = (target - eye).Normalized();
        var side = Vector3.Normalize(Vector3.Cross(dir, Vector3.UnitY));
        var up = Vector3.Cross(side, dir);
        foreach (var o in new[] { side, -side, up, -up })
            foreach (var h in Physics.RaycastAll(eye + o * 0.25f, dir, reach - 1f))
                if (h.collider.CompareTag("scene")) return true;
        return false;
    }

    /// <summary>No other living animal within 8 m of the last 30 m of the line to this one.</summary>
    private static bool Apart(SafariStatus s, Vector3 eye)
    {
        Vector2 a = new(eye.X, eye.Z), b = new(s.transform.position.X, s.transform.position.Z);
        var near = b + Vector2.Normalize(a - b) * MathF.Min(30f, Vector2.Distance(a, b));
        foreach (var o in LiveTargets())
        {
            if (o == s) continue;
            Vector2 p = new(o.transform.position.X, o.transform.position.Z), ab = b - near;
            float t = Math.Clamp(Vector2.Dot(p - near, ab) / MathF.Max(ab.LengthSquared(), 1e-4f), 0f, 1f);
            if (Vector2.Distance(p, near + ab * t) < 8f) return false;
        }
        return true;
    }

    private static string Blocker(SafariStatus s, Vector3 eye)
    {
        var lungs = s.GetComponentsInChildren<Hit_Lungs>(true).FirstOrDefault();
        if (lungs == null) return s.name + " has no lungs";
        var p = lungs.GetComponent<BoxCollider>()!.bounds.center;
        var hits = Physics.RaycastAll(eye, (p - eye).Normalized(), Vector3.Distance(eye, p) + 1f);
        return s.name + " at " + s.transform.position + " eye " + eye + ": " + string.Join(",", hits.Select(h => h.collider.name + "/" + h.collider.tag + "@" + h.distance.ToString("F0")));
    }

    /// <summary>
    /// Shoots the nearest animal in a clear line, one aimed shot at a time, until the mission is won or the
    /// scene is left; the aim target (what a swipe moves) is put on the lungs, then the real Shoot button fires.
    /// </summary>
    public static string WinByAimedShots(GameDriver d, GameManagerMode1 gm, int maxShots = 40)
    {
        var trace = new System.Text.StringBuilder();
        string scene = d.SceneName;
        var aim = d.Find("Player/AimTarget") ?? GameObject.Find("AimTarget")!;
        var shoot = d.ScreenPointOf("Shoot");
        d.TapObject("Zoom");
        for (int shots = 0; shots < maxShots && d.SceneName == scene && !gm.LevelCompleted; shots++)
        {
            var cam = Camera.main!;
            // Animals on the move slip behind cover now and then: wait for one in the open.
            Vector3? point = null;
            SafariStatus? chosen = null;
            for (int wait = 0; wait < 64 && point == null && d.SceneName == scene; wait++)
            {
                // A slow kill shot gives a herd mate time to walk into its line: prefer an animal standing apart.
                var order = LiveTargets().OrderBy(t => Vector3.Distance(t.transform.position, cam.transform.position)).ToList();
                foreach (var s in wait < 24 ? order.Where(t => Apart(t, cam.transform.position)) : order)
                    if ((point = ClearShot(s, cam.transform.position)) != null) { chosen = s; break; }
                if (point == null) d.StepSeconds(0.25f);
            }
            if (d.SceneName != scene) break;
            Assert.True(point != null, "no animal in a clear line: " + string.Join("; ", LiveTargets().Select(t => Blocker(t, cam.transform.position))));
            // Turn the view at it (the aim target is what the camera looks at) and fire. A running animal is
            // led by its run over the bullet's flight; the kill shot freezes its animal, so that one is not.
            bool killShot = gm.NoOFAnimalsDead == gm.NoOFAnimalsToHit - 1;
            var previous = LungsCentre(chosen!) ?? point!.Value;
            for (int i = 0; i < 4; i++)
            {
                var now = LungsCentre(chosen!) ?? previous;
                var velocity = (now - previous) * 60f;
                previous = now;
                float flight = Vector3.Distance(now, cam.transform.position) / BulletSpeed + 1f / 60f;
                point = killShot || i == 0 ? now : now + velocity * flight;
                aim.transform.position = point.Value;
                if (i < 3) d.Step();
            }
            trace.Append($"[t{Time.timeSinceLevelLoad:F0} dead{gm.NoOFAnimalsDead} at {point.Value} d{Vector3.Distance(point.Value, cam.transform.position):F0}] ");
            d.PointerDown(shoot);
            d.Step();
            d.PointerUp();
            d.Step();
            Assert.True(d.StepUntil(() => EngineObject.FindObjectOfType<AS_Bullet>() == null || d.SceneName != scene, 3600));
            d.StepSeconds(1.2f); // the bolt
            if (d.SceneName != scene || gm.LevelCompleted) break;
            var gun = GameObject.Find("Player")!.GetComponent<GunHanddle>()!.CurrentGun!;
            if (!gun.Zooming) d.TapObject("Zoom");
        }
        return trace.ToString();
    }
}
