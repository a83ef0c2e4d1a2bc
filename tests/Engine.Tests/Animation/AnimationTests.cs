/*
 * Checks name-based clip playback by Animation and the parameter-driven state machine of Animator
 * against exact frame counts. The tests build their objects inside the callback given to Run,
 * which opens them as scene "T", then alternate calls on the component with driver steps and read
 * back times, weights and local positions. A step is one frame of 1/60 s, so 30 steps are half a
 * second. A clip just played shows time 0 on its first step, which is why many tests take one
 * extra step before counting.
 */
using System.Numerics;

namespace Scopebound.Engine.Tests.Animation;

using Animation = Scopebound.Engine.Animation;

/// <summary>
/// The clips here address the leg by the path "Body/Leg" below the object that carries the
/// Animation, so the names in Model and in the clips must stay in step.
/// </summary>
public class AnimationTests
{
    // A model with a leg whose rest pose is not the identity, so offsets from rest show.
    private static (GameObject root, Transform leg) Model()
    {
        var root = new GameObject("Deer");
        root.transform.position = new Vector3(10, 0, 10);
        var body = new GameObject("Body", root.transform);
        var leg = new GameObject("Leg", body.transform);
        // LegLift depends on this -0.5 rest height; change both together.
        leg.transform.localPosition = new Vector3(0.3f, -0.5f, 0.4f);
        // The quarter turn makes the order of rotations matter: a clip's swing applied on the
        // wrong side of the rest rotation would give another result.
        leg.transform.localRotation = Rot.Euler(0, 90, 0);
        return (root, leg.transform);
    }

    // Swings the leg's x angle from 0 to 60 degrees and lifts it 1 m over one second, linearly.
    private static AnimationClip Ramp(string name, WrapMode wrap, float length = 1f) =>
        new AnimationClip(name, length, wrap)
            .SetCurve("Body/Leg", ClipChannel.RotationX, AnimationCurve.Linear((0, 0), (length, 60)))
            .SetCurve("Body/Leg", ClipChannel.PositionY, AnimationCurve.Linear((0, 0), (length, 1)));

    /// <summary>
    /// Ignores the clip time and offsets the leg by a constant y, so in a blend the height depends
    /// on the weights alone.
    /// </summary>
    private static AnimationClip Hold(string name, float y) =>
        new AnimationClip(name, 1f, WrapMode.Loop, (pose, t) => pose.Move("Body/Leg", new Vector3(0, y, 0)));

    /// <summary>
    /// Starts a driver whose first scene is built by the given action. The action has run when this
    /// returns, so locals it assigns can be used straight after.
    /// </summary>
    private static GameDriver Run(Action build) =>
        GameDriver.Start(() => SceneManager.Register("T", build), new GameDriverOptions { FirstScene = "T" });

    /// <summary>
    /// Takes the rest height of -0.5 back out, leaving just the offset the clip adds: a local y of
    /// 0 reads as a lift of 0.5.
    /// </summary>
    private static float LegLift(Transform leg) => leg.localPosition.Y + 0.5f;

    [Fact]
    public void Once_clip_poses_from_rest_ends_holds_its_last_pose_and_progress_stays_at_one()
    {
        Animation anim = null!; Transform leg = null!;
        using var d = Run(() =>
        {
            (var root, leg) = Model();
            anim = root.AddComponent<Animation>();
            // AddClip only makes the clip available by name; it plays when asked to.
            anim.AddClip(Ramp("Bolt", WrapMode.Once));
        });
        Assert.True(anim.Play("Bolt"));
        d.Step(); // a clip starts where it was played
        Assert.Equal(0f, anim["Bolt"]!.time);
        // Half of the one-second ramp: a lift of 0.5 m and a swing of 30 of the 60 degrees.
        d.Step(30);
        Assert.Equal(0.5f, anim["Bolt"]!.normalizedTime, 3);
        Assert.Equal(0.5f, LegLift(leg), 3);
        Assert.Equal(0.3f, leg.localPosition.X, 5); // other channels keep the rest value
        // The swing is applied within the rest orientation, so the rest rotation is the left
        // factor.
        var expected = Rot.Euler(0, 90, 0) * Rot.Euler(30, 0, 0);
        Assert.True(Rot.Angle(expected, leg.localRotation) < 0.1f);

        // Brings the total to 1.5 s, past the clip's end, so progress must be clamped to 1 and not
        // read 1.5.
        d.Step(60);
        var st = anim["Bolt"]!;
        Assert.Equal(1f, st.normalizedTime);
        Assert.False(anim.IsPlaying("Bolt"));
        Assert.False(anim.isPlaying);
        Assert.Equal(1f, LegLift(leg), 3);
        // Further frames must not move the finished state on or rewind it.
        d.Step(10);
        Assert.Equal(1f, st.normalizedTime);

        // Played again it restarts from its recorded rest pose.
        anim.Play("Bolt");
        d.Step();
        Assert.Equal(0f, LegLift(leg), 3);
    }

    /// <summary>
    /// Rows give the wrap mode, the seconds played, the expected lift and the expected progress of
    /// a one-second ramp. At 1.25 s Loop wraps to 0.25 and PingPong runs back to 2 - 1.25 = 0.75,
    /// while both keep counting progress as 1.25. ClampForever holds both values at 1.
    /// </summary>
    [Theory]
    [InlineData(WrapMode.Loop, 1.25f, 0.25f, 1.25f)]
    [InlineData(WrapMode.PingPong, 1.25f, 0.75f, 1.25f)]
    [InlineData(WrapMode.ClampForever, 1.25f, 1f, 1f)]
    [InlineData(WrapMode.Once, 0.5f, 0.5f, 0.5f)]
    public void Wrap_modes_map_state_time_to_clip_time(WrapMode wrap, float seconds, float liftAt, float progress)
    {
        Animation anim = null!; Transform leg = null!;
        using var d = Run(() =>
        {
            (var root, leg) = Model();
            anim = root.AddComponent<Animation>();
            // Assigning the default clip, unlike AddClip, makes the component play it without a
            // call to Play.
            anim.clip = Ramp("Walk", wrap);
        });
        d.Step(); // started automatically, at time 0 in this frame
        // Rounding guards the frame count against float error; 1.25 s gives 75 steps.
        d.Step((int)MathF.Round(seconds * 60));
        Assert.Equal(liftAt, LegLift(leg), 3);
        Assert.Equal(progress, anim["Walk"]!.normalizedTime, 3);
        // ClampForever still counts as playing beyond its end, and the Once row stops at 0.5 s,
        // before its end.
        Assert.Equal(wrap != WrapMode.Once || seconds < 1f, anim.IsPlaying("Walk"));
    }

    [Fact]
    public void Speed_scales_progress_and_scaled_time_pauses_it()
    {
        Animation anim = null!; Transform leg = null!;
        using var d = Run(() =>
        {
            (var root, leg) = Model();
            anim = root.AddComponent<Animation>();
            anim.AddClip(Ramp("Reload", WrapMode.Once, 2f));
        });
        anim.Play("Reload");
        // The speed belongs to the clip's state, not to the component, and may be changed after
        // Play.
        anim["Reload"]!.speed = 2f;
        d.Step();
        // 0.5 s at speed 2 covers 1 s of the 2 s clip, so progress is 0.5.
        d.Step(30);
        Assert.Equal(0.5f, anim["Reload"]!.normalizedTime, 3);
        Time.timeScale = 0f;
        d.Step(30);
        Assert.Equal(0.5f, anim["Reload"]!.normalizedTime, 3);
        Time.timeScale = 0.5f;
        // Speed and time scale multiply: 0.5 s x 0.5 x 2 is 0.5 s of clip time, which adds 0.25 to
        // the progress.
        d.Step(30);
        Assert.Equal(0.75f, anim["Reload"]!.normalizedTime, 3);
        Time.timeScale = 1f;
        // Another full second of clip time would reach 1.25, so the clip ends and progress stops
        // at 1.
        d.Step(30);
        Assert.False(anim.IsPlaying("Reload"));
        Assert.Equal(1f, anim["Reload"]!.normalizedTime);
    }

    [Fact]
    public void CrossFade_moves_weights_over_the_fade_and_blends_the_pose()
    {
        Animation anim = null!; Transform leg = null!;
        using var d = Run(() =>
        {
            (var root, leg) = Model();
            anim = root.AddComponent<Animation>();
            anim.AddClip(Hold("Idle", 0f));
            anim.AddClip(Hold("Run", 2f));
        });
        anim.Play("Idle");
        d.Step(5);
        anim.CrossFade("Run", 0.5f);
        // The fade already advances on its first frame, unlike a clip's time, so 15 steps are
        // exactly half of the 0.5 s fade. The lift is then 0.5 x 0 + 0.5 x 2 = 1.
        d.Step(15); // a quarter second
        Assert.Equal(0.5f, anim["Run"]!.weight, 2);
        Assert.Equal(0.5f, anim["Idle"]!.weight, 2);
        Assert.Equal(1f, LegLift(leg), 2);
        Assert.True(anim.IsPlaying("Idle") && anim.IsPlaying("Run"));
        // The fade is complete here: the clip faded out stops by itself, leaving only the new one.
        d.Step(15);
        Assert.Equal(1f, anim["Run"]!.weight, 3);
        Assert.False(anim.IsPlaying("Idle"));
        Assert.Equal(2f, LegLift(leg), 3);

        // Stop rewinds the state's time at once, without waiting for a frame.
        anim.Stop();
        Assert.False(anim.isPlaying);
        Assert.Equal(0f, anim["Run"]!.time);
        d.Step(5);
        Assert.Equal(2f, LegLift(leg), 3); // stopping leaves the pose where it was
    }

    [Fact]
    public void Play_and_CrossFade_on_unknown_names_and_missing_parts_log_and_do_nothing()
    {
        Animation anim = null!;
        using var d = Run(() =>
        {
            var root = new GameObject("Rifle");
            anim = root.AddComponent<Animation>();
            // The rifle has no child called "Slide", so the clip's only curve has nothing to move.
            anim.AddClip(new AnimationClip("Shoot", 0.2f, WrapMode.Once).Move("Slide", (0, Vector3.Zero), (0.2f, new Vector3(0, 0, -0.05f))));
        });
        // An unknown name is reported by the return value, a null state and a log line, not by an
        // exception.
        Assert.False(anim.Play("Nope"));
        anim.CrossFade("Nope", 0.3f);
        Assert.Null(anim["Nope"]);
        anim.Play("Shoot");
        // The 0.2 s clip lasts 12 frames, so 20 steps finish it: a missing part costs the movement
        // but does not stop the clip's clock.
        d.Step(20);
        Assert.True(d.LogContains("no clip \"Nope\""));
        Assert.True(d.LogContains("no part \"Slide\""));
        Assert.Equal(1f, anim["Shoot"]!.normalizedTime);
    }

    [Fact]
    public void Clones_get_their_own_playback()
    {
        Animation a = null!, b = null!;
        Transform legA = null!, legB = null!;
        using var d = Run(() =>
        {
            (var root, legA) = Model();
            a = root.AddComponent<Animation>();
            a.AddClip(Ramp("Walk", WrapMode.Loop));
            // Cloned before anything plays; the copy's component and leg are looked up in the copy
            // itself so the two can be compared.
            var copy = Prefabs.Clone(root, new Vector3(0, 0, 0));
            b = copy.GetComponent<Animation>()!;
            legB = copy.transform.Find("Body/Leg")!;
        });
        a.Play("Walk");
        // One step at time 0 plus 30 more put the original at 0.5, while the copy must stay at its
        // rest pose.
        d.Step(31);
        Assert.False(b.isPlaying);
        Assert.Equal(0.5f, LegLift(legA), 3);
        Assert.Equal(0f, LegLift(legB), 3);
    }
}

/// <summary>
/// These tests drive states through controller parameters and tell them apart by name and by the
/// height of "Body".
/// </summary>
public class AnimatorTests
{
    private static GameDriver Run(Action build) =>
        GameDriver.Start(() => SceneManager.Register("T", build), new GameDriverOptions { FirstScene = "T" });

    /// <summary>
    /// The whole part of the height tells which state is posing and the fraction tells its clip
    /// time: "walk" at 0.3 s puts the body at 10.3. Body rests at 0, so its local y can be read
    /// directly.
    /// </summary>
    private static AnimationClip Pose(string name, float y, WrapMode wrap = WrapMode.Loop) =>
        new(name, 1f, wrap, (pose, t) => pose.Move("Body", new Vector3(0, y + t, 0)));

    /// <summary>
    /// Body must be a direct child with this name, since the clips from Pose look it up by that
    /// path.
    /// </summary>
    private static (Animator animator, Transform body) Animal(AnimatorController c)
    {
        var root = new GameObject("Animal");
        var body = new GameObject("Body", root.transform);
        var animator = root.AddComponent<Animator>();
        animator.runtimeAnimatorController = c;
        return (animator, body.transform);
    }

    /// <summary>
    /// The place in the list is the "CurrentAnim" value that selects the state, so reordering the
    /// entries changes the numbers used below. The 0.2 is the fade in seconds.
    /// </summary>
    private static AnimatorController FiveStates() => AnimatorController.IntegerSwitch("CurrentAnim", 0.2f,
        ("Idle", Pose("idle", 0)), ("Walk", Pose("walk", 10)), ("Run", Pose("run", 20)),
        ("Dead", Pose("dead", 30, WrapMode.Once)), ("Struck", Pose("struck", 40, WrapMode.Once)));

    [Theory]
    [InlineData(0, "Idle")]
    [InlineData(1, "Walk")]
    [InlineData(2, "Run")]
    [InlineData(3, "Dead")]
    [InlineData(4, "Struck")]
    public void Integer_parameter_picks_the_state(int value, string state)
    {
        Animator an = null!;
        using var d = Run(() => an = Animal(FiveStates()).animator);
        // The parameter starts at 0, so the animator settles in Idle before the value changes.
        d.Step(10);
        Assert.True(an.GetCurrentAnimatorStateInfo(0).IsName("Idle"));
        an.SetInteger("CurrentAnim", value);
        Assert.Equal(value, an.GetInteger("CurrentAnim"));
        // One frame is enough: the target counts as the current state from the start of the fade,
        // not from its end.
        d.Step();
        var info = an.GetCurrentAnimatorStateInfo(0);
        Assert.True(info.IsName(state));
        // A state answers to its short name and to its path with the layer in front; the hash is
        // made from the full path.
        Assert.True(info.IsName("Base Layer." + state));
        Assert.Equal(Animator.StringToHash("Base Layer." + state), info.fullPathHash);
    }

    [Fact]
    public void Transition_fades_holds_a_finished_state_and_speed_and_enabled_govern_time()
    {
        Animator an = null!; Transform body = null!;
        using var d = Run(() => (an, body) = Animal(FiveStates()));
        d.Step(3);
        an.SetInteger("CurrentAnim", 1);
        d.Step(6); // 0.1 s into the 0.2 s fade
        Assert.True(an.IsInTransition(0));
        // 18 frames, or 0.3 s, since the change exceed the 0.2 s fade, so the body shows the walk
        // pose alone.
        d.Step(12);
        Assert.False(an.IsInTransition(0));
        float walkTime = an.GetCurrentAnimatorStateInfo(0).normalizedTime;
        Assert.InRange(body.localPosition.Y, 10f, 11f);

        an.speed = 0.5f;
        // Half a second at half speed adds 0.25 to the progress of the one-second clip.
        d.Step(30);
        Assert.Equal(walkTime + 0.25f, an.GetCurrentAnimatorStateInfo(0).normalizedTime, 2);
        // Disabling freezes the pose, so the height is compared without a tolerance.
        an.enabled = false;
        float y = body.localPosition.Y;
        d.Step(30);
        Assert.Equal(y, body.localPosition.Y);
        an.enabled = true;
        an.speed = 1f;

        // Dead does not loop: it ends held at its last pose with progress 1, and stays current.
        an.SetInteger("CurrentAnim", 3);
        // Two seconds cover the 0.2 s fade and the whole one-second clip, whose last pose is 30 +
        // 1 = 31.
        d.Step(120);
        var info = an.GetCurrentAnimatorStateInfo(0);
        Assert.True(info.IsName("Dead"));
        Assert.Equal(1f, info.normalizedTime);
        Assert.False(info.loop);
        Assert.Equal(31f, body.localPosition.Y, 3);
        // The condition still holds each frame: no restart.
        d.Step(10);
        Assert.Equal(1f, an.GetCurrentAnimatorStateInfo(0).normalizedTime);
    }

    [Fact]
    public void Bool_trigger_and_exit_time_transitions()
    {
        var c = new AnimatorController();
        c.AddParameter("Anim", AnimatorControllerParameterType.Bool);
        c.AddParameter("Hit", AnimatorControllerParameterType.Trigger);
        // The animator starts in this first state; the transitions out of it are the only way to
        // Flinch and Dead.
        var graze = c.AddState("Graze", Pose("graze", 0));
        var dead = c.AddState("Dead", Pose("dead", 5, WrapMode.Once));
        var flinch = c.AddState("Flinch", Pose("flinch", 9, WrapMode.Once));
        // A duration of 0 switches without a fade, so the tests below can expect the new state
        // after a single step.
        graze.AddTransition(dead).AddCondition(AnimatorConditionMode.If, 0, "Anim").duration = 0f;
        graze.AddTransition(flinch).AddCondition(AnimatorConditionMode.If, 0, "Hit").duration = 0f;
        // This transition has no condition, only an exit time: 1 means after one full pass of the
        // flinch clip.
        var back = flinch.AddTransition(graze);
        back.hasExitTime = true;
        back.exitTime = 1f;
        back.duration = 0f;

        Animator an = null!;
        using var d = Run(() => an = Animal(c).animator);
        d.Step(2);
        an.SetTrigger("Hit");
        d.Step();
        Assert.True(an.GetCurrentAnimatorStateInfo(0).IsName("Flinch"));
        // About half of the one-second clip has passed, too early for the exit time.
        d.Step(30);
        Assert.True(an.GetCurrentAnimatorStateInfo(0).IsName("Flinch"));
        // 70 frames exceed the clip's 60, so the state has returned. A trigger still set would
        // send it to Flinch again.
        d.Step(40);
        Assert.True(an.GetCurrentAnimatorStateInfo(0).IsName("Graze")); // the trigger was used up
        an.SetBool("Anim", true);
        Assert.True(an.GetBool("Anim"));
        d.Step();
        Assert.True(an.GetCurrentAnimatorStateInfo(0).IsName("Dead"));

        // An undefined parameter is logged and not created, so reading it gives 0.
        an.SetInteger("NoSuch", 1);
        Assert.Equal(0, an.GetInteger("NoSuch"));
        Assert.True(d.LogContains("no int parameter \"NoSuch\""));
    }
}
