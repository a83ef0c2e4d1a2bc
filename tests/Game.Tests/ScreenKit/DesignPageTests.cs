/*
 * Checks how elements laid out on the 1280 by 800 design page are drawn, hit and hidden at several
 * screen sizes. Start builds a scene with one button and one label and keeps its behaviour in a
 * static field, through which the tests reach the elements. The last test builds its elements by
 * hand instead, after the driver is running. Views are brought up to date by stepping, so a change
 * is followed by a step before the drawn result is read.
 */
using System.Numerics;
using Scopebound.Engine;
using Scopebound.Game.State;

namespace Scopebound.Game.Tests.ScreenKit;

/// <summary>A press in Update that moves a button and tests it at once: the hit test must see the move.</summary>
public sealed class MovingButtonScreen : Behaviour
{
    public ScreenElement Button = null!;
    public ScreenElement Label = null!;
    public Vector2 MoveTo;
    public bool Pressed;

    public override void Update()
    {
        if (!Input.GetMouseButtonDown(0)) return;
        // MoveTo is in design units with y growing downwards, and the button's local position is
        // in viewport units, hence the conversion.
        var p = DesignPage.ToViewport(MoveTo.X, MoveTo.Y);
        Button.transform.localPosition = new Vector3(p.X, p.Y, 1f);
        // Asked in the same call as the move, before any later frame could refresh the button's
        // rectangle.
        Pressed = Button.PressedThisFrame;
    }
}

public class DesignPageTests
{
    /// <summary>
    /// Filled when scene T is built, so it is null until a driver has started and belongs to the
    /// latest one.
    /// </summary>
    private static MovingButtonScreen? screen;

    private static GameDriver Start(int w, int h) => GameDriver.Start(() => SceneManager.Register("T", () =>
    {
        var b = new ScreenBuilder("T");
        screen = b.Root.AddComponent<MovingButtonScreen>();
        screen.Button = b.Tex("Button");
        Views.Bind(screen.Button, null, 100, 100, 200, 80, 1);
        screen.Label = b.Label("Counter", text: "7");
        var v = Views.Text(screen.Label, 640, 400, 2);
        // LiveText replaces the element's own text when drawn and Format then wraps it: "7" is
        // stored, "42" is live, "+42" is shown.
        v.LiveText = () => "42";
        v.Format = t => "+" + t;
    }), new GameDriverOptions { FirstScene = "T", Width = w, Height = h });

    [Theory]
    [InlineData(1280, 800)]
    [InlineData(1920, 1200)]
    [InlineData(1280, 720)]
    public void A_button_moved_in_update_is_hit_where_it_now_stands_in_the_same_frame(int w, int h)
    {
        using var d = Start(w, h);
        d.Step();
        // Its new place is the design rectangle (700, 500, 200, 80), bottom-left corner at y 580.
        screen!.MoveTo = new Vector2(700, 580);
        var target = DesignPage.ToScreen(new Rect(700, 500, 200, 80));
        // Guards the test itself: the target must lie outside the old place, or a hit there would
        // prove nothing.
        Assert.False(screen.Button.ScreenRect!.Value.Contains(target.center));
        d.PointerDown(target.center);
        d.Step();
        Assert.True(screen.Pressed);
        Assert.Equal(target.width, screen.Button.ScreenRect!.Value.width, 2);
        Assert.Equal(target.height, screen.Button.ScreenRect!.Value.height, 2);
    }

    [Fact]
    public void A_live_and_formatted_text_is_drawn_without_touching_the_element_text()
    {
        using var d = Start(1280, 800);
        d.Step(2);
        Assert.Equal("7", screen!.Label.Text);
        Assert.Equal("+42", screen.Label.View!.ShownText);
        screen.Label.Text = "translated";
        d.Step();
        // Writing Text while LiveText is set must keep the written value, because the live text
        // goes to the drawn component and not back into the element.
        Assert.Equal("translated", screen.Label.Text);
    }

    [Fact]
    public void AGroupHidesItsChildrenAndPicturesAreSizedFromTheDesignPage()
    {
        using var d = GameDriver.Start(() => SceneManager.Register("Views", () => { }), new GameDriverOptions { Width = 1920, Height = 1200 });
        var b = new ScreenBuilder("Views");
        var group = b.Obj("Group");
        var picture = b.Tex("Pic", group);
        Views.Bind(picture, () => Art.Solid(Color.White), 0, 0, 10, 10, 1f);
        // The picture gets a sizer of 100 by 50 design units, which wins over the 10 by 10 given
        // to Bind. At 1920 by 1200 the factor is 1.5, so it is drawn at 150 by 75.
        global::Scopebound.Game.State.ScreenKit.GuiTextureSizer(picture, 100f, 50f);
        var plain = b.Tex("Plain", group);
        Views.Bind(plain, () => Art.Solid(Color.White), 0, 0, 10, 10, 1f);
        var label = b.Label("Label", group, "7");
        label.FontSize = 30;
        Views.Text(label, 10, 10, 2f, TextAnchor.MiddleLeft).Format = s => "x" + s;
        d.Step();
        Assert.Equal(new Vector2(150, 75), picture.GetComponent<GuiTexture>()!.pixelInset.size);
        Assert.Equal("x7", label.GetComponent<GuiText>()!.text);
        Assert.Equal(30, label.GetComponent<GuiText>()!.fontSize);
        Assert.Equal("7", label.Text);

        group.Hide();
        d.Step();
        // Hiding the group must reach all three children, though none of them was hidden itself.
        Assert.False(picture.Shown || plain.Shown || label.Shown);

        group.Show();
        // Hidden on its own while the group is shown, so showing a group must not bring back a
        // child that is itself hidden.
        picture.Hide();
        picture.View!.Scale = 0.5f;
        d.Step();
        Assert.True(plain.Shown);
        Assert.False(picture.GetComponent<GuiTexture>()!.enabled);
        picture.Show();
        d.Step();
        var r = picture.GetComponent<GuiTexture>()!.pixelInset;
        // The full size is 150 by 75 and half of it 75 by 37.5. Half of what is left over goes on
        // each side: (150 - 75) / 2 = 37.5 and (75 - 37.5) / 2 = 18.75.
        Assert.Equal(new Rect(37.5f, 18.75f, 75f, 37.5f), r); // halved about its centre
        Assert.Equal(r.size, picture.ScreenRect!.Value.size);
    }
}
