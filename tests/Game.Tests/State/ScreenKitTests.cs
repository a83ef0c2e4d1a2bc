/*
 * Tests the shared screen parts: the persistent singleton, delayed button presses, slide and fade
 * animations, and the click spring. Small helper classes hold or count what the tests read. The
 * constructor starts a driver with two registered scenes; the animation tests then build their
 * objects by hand and step time by amounts chosen to land before or after a delay. Settings that
 * must be in place when a component wakes are filled in under Runtime.DeferAwake, which holds
 * Awake back until the block ends.
 */
using System.Numerics;
using Scopebound.Engine;
using Scopebound.Game.State;

namespace Scopebound.Game.Tests.State;

public sealed class Keeper : PersistentSingleton<Keeper>
{
    /// <summary>
    /// Static, so it counts over all copies and outlives a single test; the test constructor sets
    /// it back to 0.
    /// </summary>
    public static int Starts;
    public int Frames;
    public int Value;
    public override void Start() => Starts++;
    public override void Update() => Frames++;
}

/// <summary>
/// A bare IColored component, so that a text fade can be read from its color without a real label.
/// </summary>
public sealed class Tint : Component, IColored
{
    public Color color { get; set; } = Color.White;
}

public sealed class FakeScreen : Behaviour
{
    public int Actions;
    /// <summary>
    /// Reached by name: a press is given the screen object and this method's name, and calls it
    /// after the delay.
    /// </summary>
    public void NextBtnAction() => Actions++;
}

public sealed class ScreenKitTests : IDisposable
{
    private readonly GameDriver driver;

    public ScreenKitTests()
    {
        // Must come before the driver starts, because that start already runs the first Keeper's
        // Start and should leave the count at 1.
        Keeper.Starts = 0;
        driver = GameDriver.Start(() =>
        {
            SceneManager.Register("First", () => new GameObject("Keeper").AddComponent<Keeper>());
            SceneManager.Register("Later", () =>
            {
                new GameObject("Keeper").AddComponent<Keeper>();
                new GameObject("Screen").AddComponent<FakeScreen>();
            });
        });
    }

    public void Dispose() => driver.Dispose();

    [Fact]
    public void ASecondSingletonInALaterSceneGoesAtOnceAndTheFirstKeepsItsState()
    {
        var first = Keeper.Instance!;
        first.Value = 42;
        driver.Step(5);
        SceneManager.LoadScene("Later");
        driver.Step();
        Assert.Equal("Later", driver.SceneName);
        Assert.Single(EngineObject.FindObjectsOfType<Keeper>());
        Assert.Same(first, Keeper.Instance);
        Assert.Equal(42, first.Value);
        Assert.Equal(1, Keeper.Starts); // the copy never started
        // Five frames before the load plus one after it: the survivor missed none and its counter
        // was not reset.
        Assert.Equal(6, first.Frames);
        Assert.NotNull(driver.Find("Screen")); // the rest of the later scene is untouched
    }

    [Fact]
    public void ButtonPressPunchesClicksWhenSoundIsOnAndActsHalfASecondLater()
    {
        var screen = new GameObject("Screen").AddComponent<FakeScreen>();
        var button = new GameObject("NextBtn");
        var speaker = new GameObject("Speaker").AddComponent<AudioSource>();
        // The stored value is inverted: 0 lets the click play.
        PrefsStore.SetInt("SoundOn", 0);
        ButtonActionDelay.Press(screen, button, nameof(FakeScreen.NextBtnAction), source: speaker);
        Assert.Equal(1, speaker.oneShotsPlaying);
        // 0.45 s falls just short of the half-second delay, and the 0.1 s added below goes just
        // past it.
        driver.StepSeconds(0.45f);
        Assert.Equal(0, screen.Actions);
        Assert.True(Tween.IsTweening(button));
        driver.StepSeconds(0.1f);
        Assert.Equal(1, screen.Actions);
        driver.Step(5);
        Assert.Equal(Vector3.One, button.transform.localScale);

        PrefsStore.SetInt("SoundOn", 1); // sound off
        // Sixty frames let the earlier click finish, so a count of 0 after the next press means
        // that this press itself stayed silent.
        driver.Step(60);
        ButtonPunch.Press(button, speaker);
        Assert.Equal(0, speaker.oneShotsPlaying);
    }

    [Fact]
    public void MoveUIBaseSlidesInFromTheSideAndOutAgain()
    {
        GameObject element;
        MoveUIBase anim;
        // The panel is moved aside as it wakes, using the fields set here. Without the deferral,
        // AddComponent would wake it before they are filled in.
        using (Runtime.DeferAwake())
        {
            element = new GameObject("Panel");
            element.transform.position = new Vector3(5f, 2f, 0f);
            anim = element.AddComponent<MoveUIBase>();
            anim.xDir = true;
            anim.left = true;
            anim.addValue = 3;
            anim.time = 0.5f;
            anim.delay = 0.25f;
            anim.revdelay = 0.1f;
        }
        Assert.Equal(2f, element.transform.position.X); // moved aside at once
        // The rest place is x = 5 and addValue is 3 to the left, so the panel begins at 5 - 3 = 2
        // while _val keeps the 5 to return to.
        Assert.Equal(5f, anim._val);
        anim.CallStart();
        driver.StepSeconds(0.2f);
        Assert.Equal(2f, element.transform.position.X); // still waiting
        // 0.9 s in all covers the delay of 0.25 and the slide of 0.5.
        driver.StepSeconds(0.7f);
        Assert.Equal(new Vector3(5f, 2f, 0f), element.transform.position);
        anim.Reverse();
        // 0.7 s covers revdelay 0.1 and the slide of 0.5. The way out ends at 5 - 1 = 4, not at
        // the 2 the panel came from, so the addValue of 3 does not apply to it.
        driver.StepSeconds(0.7f);
        Assert.Equal(4f, element.transform.position.X); // one unit to the left of the rest place
    }

    [Fact]
    public void MoveUIBaseFadesATextInFromTransparentAndBackOut()
    {
        Tint tint;
        MoveUIBase anim;
        using (Runtime.DeferAwake())
        {
            var text = new GameObject("Label");
            tint = text.AddComponent<Tint>();
            anim = text.AddComponent<MoveUIBase>();
            anim.IsText = true;
            anim.alphaFade = true;
            // Makes the fade play without CallStart, which is why the test only steps time before
            // it looks at the colour.
            anim.directPlay = true;
            anim._textColor = new Color(1f, 0.8f, 0f, 1f);
            anim.time = 0.5f;
        }
        // At the start only alpha differs from _textColor, and the finished fade must land on
        // exactly that colour.
        Assert.Equal(new Color(1f, 0.8f, 0f, 0f), tint.color);
        driver.StepSeconds(0.25f);
        Assert.InRange(tint.color.a, 0.01f, 0.99f);
        driver.StepSeconds(0.4f);
        Assert.Equal(new Color(1f, 0.8f, 0f, 1f), tint.color);
        anim.Reverse();
        driver.StepSeconds(0.6f);
        Assert.Equal(0f, tint.color.a);
    }

    [Fact]
    public void ButtonAnimsPlaysItsChildrenOverTheBackdropAndReversesThem()
    {
        GameObject backdrop, child;
        using (Runtime.DeferAwake())
        {
            var root = new GameObject("Buttons");
            backdrop = new GameObject("Black");
            backdrop.SetActive(false);
            child = new GameObject("Play", root.transform);
            var m = child.AddComponent<MoveUIBase>();
            m.yDir = true;
            m.up = true;
            m.time = 0.3f;
            var anims = root.AddComponent<ButtonAnims>();
            // Lets the group play by itself, so no call is needed before the backdrop shows and
            // the child comes down to 0.
            anims.mb_IsOnStart = true;
            anims.blackScreen = true;
            anims._blackTexture = backdrop;
        }
        Assert.Equal(1f, child.transform.position.Y); // placed one unit up
        driver.StepSeconds(0.5f);
        Assert.True(backdrop.activeSelf);
        Assert.Equal(0f, child.transform.position.Y);
        EngineObject.FindObjectOfType<ButtonAnims>()!.ReverseAll();
        // The backdrop goes at once, while the child still needs its 0.3 s to move back up.
        Assert.False(backdrop.activeSelf);
        driver.StepSeconds(0.5f);
        Assert.Equal(1f, child.transform.position.Y);
    }

    [Theory]
    [InlineData("Play", 1f)]
    [InlineData("Halt", 1.2f)]
    [InlineData("Horn", 1.5f)]
    public void ClickAnimationShrinksOnPressAndSpringsToItsTargetOnRelease(string name, float target)
    {
        var go = new GameObject(name);
        // The scale begins at the target, so the press has a known base: for Horn, 1.5 - 0.2 =
        // 1.3.
        go.transform.localScale = new Vector3(target);
        var click = go.AddComponent<UIButtonClickAnimation>();
        driver.Step();
        click.OnPointerDown(new PointerEvent { target = go });
        Assert.Equal(new Vector3(target - 0.2f), go.transform.localScale);
        click.OnPointerUp(new PointerEvent { target = go });
        // Five frames leave the spring unfinished. The second press has to stop it, or the next
        // frame would write a springing scale over the pressed one.
        driver.Step(5);
        click.OnPointerDown(new PointerEvent { target = go }); // a press mid-spring shows at once
        driver.Step();
        Assert.Equal(new Vector3(target - 0.2f), go.transform.localScale);
        click.OnPointerUp(new PointerEvent { target = go });
        driver.StepSeconds(0.3f);
        Assert.Equal(new Vector3(target), go.transform.localScale);
    }
}
