using System.Numerics;
using Scopebound.Engine;
using Scopebound.Game.Hunt;

namespace Scopebound.Game.Scenes;

/// <summary>
/// The five clips of a kind, posed by code from the leg length so every size walks with its own stride.
/// Paths are the rig's ("Body/LegFL/ShinFL"); made once per kind and shared by all its animals.
/// </summary>
public sealed class AnimalClips
{
    public const string Idle = "Idle", Walk = "Walk", Run = "Run", Dead = "Dead", Struck = "Struck";
    /// <summary>State order of the animator: the value of "CurrentAnim" that selects each.</summary>
    public static readonly string[] StateOrder = [Idle, Walk, Run, Dead, Struck];
    public const float Fade = 0.2f;

    private static readonly Dictionary<AnimalKind, AnimalClips> cache = new();

    public AnimationClip IdleClip { get; }
    public AnimationClip WalkClip { get; }
    public AnimationClip RunClip { get; }
    public AnimationClip DeadClip { get; }
    public AnimationClip StruckClip { get; }
    /// <summary>Shared by every animal of the kind.</summary>
    public AnimatorController Controller { get; }

    public AnimationClip this[int currentAnim] => currentAnim switch
    {
        0 => IdleClip, 1 => WalkClip, 2 => RunClip, 3 => DeadClip, _ => StruckClip,
    };

    private const string B = "Body", Neck = "Body/Neck", Head = "Body/Neck/Head", Tail = "Body/Tail", Tail2 = "Body/Tail/Tail2";
    private static readonly string[] Legs = ["FL", "FR", "BL", "BR"];
    private static string Leg(string l) => "Body/Leg" + l;
    private static string Shin(string l) => "Body/Leg" + l + "/Shin" + l;

    public static AnimalClips For(AnimalKind kind)
    {
        lock (cache)
        {
            if (!cache.TryGetValue(kind, out var c)) cache[kind] = c = new AnimalClips(AnimalBlueprint.Of(kind));
            return c;
        }
    }

    private AnimalClips(AnimalBlueprint bp)
    {
        var k = bp.Look;
        float leg = MathF.Max(0.15f, bp.LegLength);
        bool crawl = k.Gait == Gait.Crawler, heavy = AnimalKinds.Facts(k.Kind).Size == SizeClass.Huge;
        bool trunk = k.Trunk;
        string kn = k.Kind.ToString();

        // Idle: breathing, a slow look about, ears and tail.
        IdleClip = new AnimationClip(kn + " " + Idle, 4f, WrapMode.Loop, (p, t) =>
        {
            float w = t / 4f * MathF.Tau;
            p.Move(B, new Vector3(0, MathF.Sin(w * 2f) * 0.006f * leg, 0));
            p.Rotate(Neck, new Vector3(MathF.Sin(w) * 5f + 3f, MathF.Sin(w) * 8f, 0));
            p.Rotate(Head, new Vector3(MathF.Sin(w * 2f) * 3f, MathF.Sin(w + 0.8f) * 10f, 0));
            float twitch = MathF.Max(0f, MathF.Sin(w * 3f) - 0.8f) * 5f;
            p.Rotate("Body/Neck/Head/EarL", new Vector3(0, 0, -twitch * 12f));
            p.Rotate("Body/Neck/Head/EarR", new Vector3(0, 0, twitch * 8f));
            if (crawl) p.Rotate(Tail, new Vector3(0, MathF.Sin(w) * 6f, 0));
            else p.Rotate(Tail, new Vector3(MathF.Sin(w * 3f) * 4f, MathF.Sin(w * 3f) * 22f, 0));
            if (trunk) Trunk(p, MathF.Sin(w) * 8f + 4f, MathF.Sin(w + 1f) * 12f + 6f);
        });

        float walkPeriod = 1.1f * MathF.Sqrt(leg);
        WalkClip = new AnimationClip(kn + " " + Walk, walkPeriod, WrapMode.Loop, (p, t) =>
        {
            if (crawl) Crawl(p, t / walkPeriod, 24f, 6f, 0f);
            else Stride(p, t / walkPeriod, 22f, 38f, 0.025f * leg, 4f);
            if (trunk) Trunk(p, MathF.Sin(t / walkPeriod * MathF.Tau) * 10f, 10f);
        });

        float runPeriod = heavy ? 0.8f * MathF.Sqrt(leg) : 0.5f * MathF.Sqrt(leg);
        RunClip = new AnimationClip(kn + " " + Run, runPeriod, WrapMode.Loop, (p, t) =>
        {
            float ph = t / runPeriod;
            if (crawl) Crawl(p, ph, 36f, 10f, 0.05f);
            else if (heavy) Stride(p, ph, 28f, 45f, 0.05f * leg, 6f);
            else Gallop(p, ph, leg);
            if (trunk) Trunk(p, -20f + MathF.Sin(ph * MathF.Tau) * 10f, 25f);
        });

        // Struck: a flinch, then a hobbling walk on the same stride for as long as the state lasts.
        StruckClip = new AnimationClip(kn + " " + Struck, 3600f, WrapMode.Once, (p, t) =>
        {
            float f = t < 0.6f ? MathF.Sin(MathF.Min(1f, t / 0.6f) * MathF.PI) : 0f;
            float ease = Mathx.Clamp01((t - 0.3f) / 0.5f);
            float ph = MathF.Max(0f, t - 0.3f) / (walkPeriod * 1.15f);
            var flinch = new Flinch(new Vector3(-6f * f, 0, 9f * f), 0.05f * leg * f, -18f * f);
            if (crawl) Crawl(p, ph, 20f * ease, 5f * ease, 0f, flinch);
            else Stride(p, ph, 18f * ease, 30f * ease, 0.03f * leg * ease, 6f * ease, ease, flinch);
            p.Rotate(Head, new Vector3(-10f * f, 0, 0));
        });

        // Dead: fall onto the side (a crocodile rolls over) and lie still.
        float roll = crawl ? 172f : 86f;
        float halfAcross = crawl ? k.TorsoHeight * 0.5f : k.TorsoWidth * 0.46f;
        float drop = k.TorsoCentre - halfAcross;
        DeadClip = new AnimationClip(kn + " " + Dead, 1.3f, WrapMode.Once, (p, t) =>
        {
            float s = Mathx.Clamp01(t / 0.9f);
            float fall = s * s * (3 - 2 * s);
            float settle = t > 0.9f ? MathF.Sin(Mathx.Clamp01((t - 0.9f) / 0.4f) * MathF.PI) * 0.05f : 0f;
            p.Rotate(B, new Vector3(0, 0, roll * (fall - settle)));
            p.Move(B, new Vector3(0, -drop * fall, 0));
            p.Rotate(Neck, new Vector3(k.NeckPitch * 0.7f * fall, 0, 14f * fall));
            p.Rotate(Head, new Vector3(10f * fall, 0, 10f * fall));
            foreach (var l in Legs)
            {
                bool front = l[0] == 'F';
                p.Rotate(Leg(l), new Vector3((front ? -18f : 16f) * fall, 0, 0));
                p.Rotate(Shin(l), new Vector3((front ? 8f : -6f) * fall, 0, 0));
            }
            p.Rotate(Tail, new Vector3(-20f * fall, 0, 0));
            if (trunk) Trunk(p, 25f * fall, 15f * fall);
        });

        Controller = BuildController(k.Kind, IdleClip, WalkClip, RunClip, DeadClip, StruckClip);
    }

    /// <summary>
    /// "CurrentAnim" 0..4 picks idle, walk, run, dead, struck. A bonus-level animal also dies on the integer
    /// "Dead" = 1 and the protected animal on the bool "Anim"; both keep the dead state whatever "CurrentAnim" says.
    /// </summary>
    private static AnimatorController BuildController(AnimalKind kind, params AnimationClip[] clips)
    {
        var c = AnimatorController.IntegerSwitch("CurrentAnim", Fade, StateOrder.Select((n, i) => (n, (AnimationClip?)clips[i])).ToArray());
        c.name = kind + " animator";
        c.AddParameter("Dead", AnimatorControllerParameterType.Int);
        c.AddParameter("Anim", AnimatorControllerParameterType.Bool);
        foreach (var t in c.anyStateTransitions)
        {
            t.AddCondition(AnimatorConditionMode.Equals, 0, "Dead");
            t.AddCondition(AnimatorConditionMode.IfNot, 0, "Anim");
        }
        var dead = c.FindState(Dead)!;
        c.AddAnyStateTransition(dead).AddCondition(AnimatorConditionMode.Equals, 1, "Dead").duration = Fade;
        c.AddAnyStateTransition(dead).AddCondition(AnimatorConditionMode.If, 0, "Anim").duration = Fade;
        return c;
    }

    // A four-beat walk (hind left, fore left, hind right, fore right); the knee folds while the leg swings forward.
    /// <summary>A jolt laid over a gait: body turn (degrees), lift (m) and neck pitch (degrees).</summary>
    private readonly record struct Flinch(Vector3 Turn, float Lift, float Neck);

    private static void Stride(ClipPose p, float phase, float swing, float knee, float bob, float nod, float limp = 0f, Flinch jolt = default)
    {
        float[] offs = [0.25f, 0.75f, 0f, 0.5f];
        for (int i = 0; i < 4; i++)
        {
            float a = (phase + offs[i]) * MathF.Tau;
            float amp = i == 1 ? swing * (1f - 0.6f * limp) : swing;
            p.Rotate(Leg(Legs[i]), new Vector3(-amp * MathF.Sin(a), 0, 0));
            p.Rotate(Shin(Legs[i]), new Vector3(knee * MathF.Max(0f, MathF.Cos(a)) * (i == 1 ? 1f - 0.7f * limp : 1f), 0, 0));
        }
        float w = phase * MathF.Tau;
        p.Move(B, new Vector3(0, bob * MathF.Cos(w * 2f) - limp * bob * MathF.Max(0f, MathF.Sin(w)) + jolt.Lift, 0));
        p.Rotate(B, new Vector3(limp * 2f * MathF.Sin(w), 0, 1.5f * MathF.Sin(w) + limp * 3f * MathF.Sin(w)) + jolt.Turn);
        p.Rotate(Neck, new Vector3(nod * MathF.Sin(w * 2f) + limp * 8f + jolt.Neck, 0, 0));
        p.Rotate(Tail, new Vector3(0, 12f * MathF.Sin(w), 0));
    }

    // A rotary gallop: the fore pair and the hind pair each land one just after the other, half a stride apart.
    private static void Gallop(ClipPose p, float phase, float leg)
    {
        float[] offs = [0f, 0.1f, 0.5f, 0.6f];
        for (int i = 0; i < 4; i++)
        {
            float a = (phase + offs[i]) * MathF.Tau;
            p.Rotate(Leg(Legs[i]), new Vector3(-42f * MathF.Sin(a), 0, 0));
            p.Rotate(Shin(Legs[i]), new Vector3(62f * MathF.Max(0f, MathF.Cos(a)), 0, 0));
        }
        float w = phase * MathF.Tau;
        p.Rotate(B, new Vector3(7f * MathF.Sin(w + 0.8f), 0, 0));
        p.Move(B, new Vector3(0, 0.07f * leg * MathF.Sin(w + 0.3f), 0));
        p.Rotate(Neck, new Vector3(-10f * MathF.Sin(w + 0.8f) - 8f, 0, 0));
        p.Rotate(Head, new Vector3(6f * MathF.Sin(w), 0, 0));
        p.Rotate(Tail, new Vector3(-30f + 10f * MathF.Sin(w), 0, 0));
        p.Rotate("Body/Neck/Head/EarL", new Vector3(30f, 0, 0));
        p.Rotate("Body/Neck/Head/EarR", new Vector3(30f, 0, 0));
    }

    // A sprawled crawl: diagonal pairs sweep together while the body and tail snake.
    private static void Crawl(ClipPose p, float phase, float sweep, float snake, float lift, Flinch jolt = default)
    {
        float w = phase * MathF.Tau;
        float[] offs = [0f, 0.5f, 0.5f, 0f];
        float[] side = [-1f, 1f, -1f, 1f];
        for (int i = 0; i < 4; i++)
        {
            float a = (phase + offs[i]) * MathF.Tau;
            p.Rotate(Leg(Legs[i]), new Vector3(0, side[i] * sweep * MathF.Sin(a), side[i] * -14f * MathF.Max(0f, MathF.Cos(a))));
            p.Rotate(Shin(Legs[i]), new Vector3(-20f * MathF.Max(0f, MathF.Cos(a)), 0, 0));
        }
        p.Rotate(B, new Vector3(0, snake * MathF.Sin(w), 0) + jolt.Turn);
        p.Move(B, new Vector3(0, lift + jolt.Lift, 0));
        p.Rotate(Neck, new Vector3(jolt.Neck, -snake * 0.8f * MathF.Sin(w), 0));
        p.Rotate(Tail, new Vector3(0, -snake * 2f * MathF.Sin(w - 0.6f), 0));
        p.Rotate(Tail2, new Vector3(0, -snake * 3f * MathF.Sin(w - 1.4f), 0));
    }

    private static void Trunk(ClipPose p, float upper, float lower)
    {
        p.Rotate("Body/Neck/Head/Trunk", new Vector3(-upper, 0, 0));
        p.Rotate("Body/Neck/Head/Trunk/Trunk2", new Vector3(-lower, 0, 0));
    }
}
