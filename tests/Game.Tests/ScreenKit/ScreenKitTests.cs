/*
 * Checks the sizing of pictures and the three kinds of press the screens listen for: texture
 * buttons, sprite buttons and the back key. Start registers the given build action as scene T,
 * which usually puts a ButtonProbe in it. The driver feeds pointer and key input and steps frames,
 * the probe polls the input helpers in each Update and counts what they report, and the tests
 * compare the counts. The counts run on through a test, so each expected number includes the
 * earlier hits.
 */
using System.Numerics;
using Scopebound.Engine;
using Scopebound.Game.State;

namespace Scopebound.Game.Tests.ScreenKit;

/// <summary>
/// Polls from Update because the helpers answer for the current frame only; a count that rises by
/// more than one per press shows an input reported twice.
/// </summary>
public sealed class ButtonProbe : Behaviour
{
    public GuiTexture? texture;
    public bool common = true;
    public string spriteName = "PLAY";
    public int texturePresses, spriteHits, backs;

    public override void Update()
    {
        if (TextureButton.Pressed(texture, common)) texturePresses++;
        if (SpriteButton.Is(SpriteButton.Released(), spriteName)) spriteHits++;
        if (BackKey.Pressed()) backs++;
    }
}

public class ScreenKitTests
{
    private static GameDriver Start(Action build, int width = 1280, int height = 800) =>
        GameDriver.Start(() => SceneManager.Register("T", build), new GameDriverOptions { FirstScene = "T", Width = width, Height = height });

    private static ButtonProbe Probe() => new GameObject("Probe").AddComponent<ButtonProbe>();

    /// <summary>
    /// Width and height scale separately. At 1920 by 1200 both factors are 1.5, so 274 by 86
    /// becomes 411 by 129; at 1280 by 720 only the height shrinks, 86 * 0.9 = 77.4.
    /// </summary>
    [Theory]
    [InlineData(1280, 800, 274, 86, 274, 86)]
    [InlineData(1920, 1200, 274, 86, 411, 129)]
    [InlineData(1280, 720, 274, 86, 274, 77.4f)]
    [InlineData(1280, 800, 1280, 800, 1280, 800)]
    public void Sizer_scales_the_design_page_size_to_the_screen(int w, int h, float tw, float th, float ew, float eh)
    {
        using var d = Start(() => { }, w, h);
        var t = GuiTexture.Create("Tex", null, 0.3f, 0.6f, 1, 1);
        GuiTextureSizer.Size(t, tw, th);
        Assert.Equal(0f, t.pixelInset.x);
        Assert.Equal(0f, t.pixelInset.y);
        Assert.Equal(ew, t.pixelInset.width, 3);
        Assert.Equal(eh, t.pixelInset.height, 3);
        // The place stays where the normalised position puts it.
        Assert.Equal(0.3f * w, t.GetScreenRect().x, 3);
    }

    [Fact]
    public void Texture_button_fires_in_the_frame_of_the_press_and_the_common_form_needs_it_shown()
    {
        ButtonProbe? probe = null;
        GuiTexture? tex = null;
        using var d = Start(() =>
        {
            tex = GuiTexture.Create("EnergyBg", null, 0.1f, 0.9f, 215, 55);
            probe = Probe();
            probe.texture = tex;
        });
        d.PointerDown(d.ScreenPointOf("EnergyBg"));
        d.Step();
        Assert.Equal(1, probe!.texturePresses);
        // Holding for three more frames and then letting go must add nothing, since only the frame
        // of the press counts.
        d.Step(3);
        d.PointerUp();
        d.Step();
        Assert.Equal(1, probe.texturePresses);

        d.Tap(new Vector2(700, 100));
        Assert.Equal(1, probe.texturePresses);

        var at = tex!.GetScreenRect().center;
        // Two ways of not being shown are tried in turn, first a disabled texture and then an
        // inactive object. The common form must ignore both.
        tex.enabled = false;
        d.Tap(at);
        tex.enabled = true;
        tex.gameObject.SetActive(false);
        d.Tap(at);
        Assert.Equal(1, probe.texturePresses);

        // The object is still inactive here, so the other form counts a press on the rectangle
        // without asking whether it is shown.
        probe.common = false;
        d.Tap(at);
        Assert.Equal(2, probe.texturePresses);
    }

    private static void SpriteScene(out ButtonProbe probe)
    {
        var cam = new GameObject("Main Camera") { tag = "MainCamera" };
        cam.transform.position = new Vector3(0, 0, -10);
        var c = cam.AddComponent<Camera>();
        c.orthographic = true;
        // Half the view height is 5 units, so 800 pixels cover 10 units, or 80 pixels each. The
        // sprite is 100 / 50 = 2 units wide and 1 high, which makes 160 by 80 pixels around (400,
        // 400).
        c.orthographicSize = 5f;
        var btn = new GameObject("PLAY");
        btn.transform.position = new Vector3(-3, 0, 0);
        btn.AddComponent<SpriteRenderer>().sprite = Sprite.Create(new Texture(100, 50), 50f);
        btn.AddComponent<BoxCollider2D>();
        probe = Probe();
    }

    [Fact]
    public void Sprite_button_fires_on_release_over_it_only_while_active()
    {
        ButtonProbe? probe = null;
        using var d = Start(() => SpriteScene(out probe));
        var on = d.ScreenPointOf("PLAY");
        d.PointerDown(on);
        d.Step();
        Assert.Equal(0, probe!.spriteHits);
        d.PointerUp();
        d.Step();
        Assert.Equal(1, probe.spriteHits);

        // Only the place of the release matters: a drag that starts on the button and ends at
        // (1000, 600) is no hit, while the reverse drag is one.
        d.Drag(on, new Vector2(1000, 600), 5);
        Assert.Equal(1, probe.spriteHits);

        d.Drag(new Vector2(1000, 600), on, 5);
        Assert.Equal(2, probe.spriteHits);

        probe.spriteName = "BackBtn";
        d.Tap(on);
        Assert.Equal(2, probe.spriteHits);

        probe.spriteName = "PLAY";
        d.Find("PLAY")!.SetActive(false);
        d.Tap(on);
        Assert.Equal(2, probe.spriteHits);
    }

    [Fact]
    public void Back_key_fires_once_per_press_not_while_held()
    {
        ButtonProbe? probe = null;
        using var d = Start(() => probe = Probe());
        d.HoldKey(BackKey.Code, true);
        d.Step(20);
        Assert.Equal(1, probe!.backs);
        d.HoldKey(BackKey.Code, false);
        d.Step();
        // The count may go from 1 to 2 only, so exactly one of these two keys acts as the back
        // key.
        d.PressKey(KeyCode.E);
        d.PressKey(KeyCode.Escape);
        Assert.Equal(2, probe.backs);
    }
}
