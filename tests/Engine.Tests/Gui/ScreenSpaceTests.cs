using System.Numerics;
namespace Scopebound.Engine.Tests.Gui;

public class ScreenSpaceTests
{
    [Theory]
    [InlineData(1280, 38, 33)]
    [InlineData(1920, 38, 50)]
    [InlineData(1280, 47, 27)]
    [InlineData(800, 40, 20)]
    public void Label_font_is_screen_width_over_divisor_in_integer_division(int width, int divisor, int expected)
    {
        using var d = GuiTestScene.Start(() => { }, width, 800);
        Assert.Equal(expected, LabelFont.Size(divisor));
    }

    [Fact]
    public void Screen_rectangle_comes_from_position_inset_and_scale()
    {
        using var d = GuiTestScene.Start(() => { });
        var t = GuiTexture.Create("Tex", null, 0.25f, 0.5f, 274, 86);
        Assert.Equal(new Rect(320, 400, 274, 86), t.GetScreenRect());
        // Scale adds a fraction of the screen, centred on the position.
        t.transform.localScale = new Vector3(0.1f, 0.05f, 1f);
        Assert.Equal(new Rect(320 - 64, 400 - 20, 274 + 128, 86 + 40), t.GetScreenRect());
    }

    [Fact]
    public void Hit_test_ignores_whether_the_picture_is_shown()
    {
        using var d = GuiTestScene.Start(() => { });
        var t = GuiTexture.Create("Tex", null, 0.5f, 0.5f, 100, 50);
        var inside = new Vector2(650, 420);
        t.enabled = false;
        Assert.True(t.HitTest(inside));
        t.gameObject.SetActive(false);
        Assert.True(t.HitTest(inside));
        Assert.False(t.HitTest(new Vector2(639, 420)));
        Assert.False(t.HitTest(new Vector2(650, 450)));
    }

    [Fact]
    public void Text_block_measures_the_same_for_any_caller_and_grows_with_size_and_weight()
    {
        var f = FontFace.Get(33);
        var a = f.Measure("Hunt");
        Assert.True(a.X > 33 && a.X < 4 * 33, "width " + a.X);
        Assert.Equal(33, a.Y);
        Assert.Equal(a, FontFace.Get(33).Measure("Hunt"));
        Assert.True(FontFace.Get(66).Measure("Hunt").X > a.X * 1.8f);
        Assert.True(FontFace.Get(33, bold: true).Measure("Hunt").X > a.X);
        var two = f.Measure("Hunt\nHunting");
        Assert.Equal(f.LineWidth("Hunting"), two.X);
        Assert.Equal(33 + f.lineHeight, two.Y);
    }

    [Fact]
    public void Screen_text_rectangle_follows_its_anchor()
    {
        using var d = GuiTestScene.Start(() => { });
        var t = GuiText.Create("Label", "Energy", 0.5f, 0.5f, 30, TextAnchor.MiddleCenter);
        var r = t.GetScreenRect();
        Assert.Equal(640f, r.center.X, 2);
        Assert.Equal(400f, r.center.Y, 2);
        t.anchor = TextAnchor.LowerLeft;
        t.pixelOffset = new Vector2(10, 5);
        r = t.GetScreenRect();
        Assert.Equal(new Vector2(650, 405), new Vector2(r.x, r.y));
    }

    [Fact]
    public void Tap_object_hits_the_centre_of_a_screen_picture()
    {
        GuiTexture? tex = null;
        using var d = GuiTestScene.Start(() => tex = GuiTexture.Create("Play", null, 0.1f, 0.2f, 200, 100));
        Assert.Equal(new Vector2(128 + 100, 160 + 50), d.ScreenPointOf("Play"));
    }
}
