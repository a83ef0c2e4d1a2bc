/*
 * Drives pointer and keyboard input through a headless game and checks who receives it: immediate
 * controls, retained elements, the overlay or the game itself. Each test builds its probes in the
 * scene action, feeds input to the driver and reads the probes' counters. Fed input is seen only
 * when a frame is stepped, so a press, a move and a release each get their own Step. Pointer
 * positions count from the bottom left, while GUI rectangles and overlay pages count from the top
 * left.
 */
using System.Numerics;
namespace Scopebound.Engine.Tests.Gui;

public class InteractionTests
{
    // GUI rect (100, 100, 200, 60) from the top left is y 640..700 from the bottom on an 800-high screen.
    private static readonly Vector2 OnButton = new(150, 670), OffButton = new(600, 300);

    [Fact]
    public void Immediate_button_fires_on_release_over_it_only()
    {
        GuiButtonProbe? probe = null;
        using var d = GuiTestScene.Start(() => probe = new GameObject("G").AddComponent<GuiButtonProbe>());
        d.PointerDown(OnButton);
        d.Step();
        Assert.Equal(0, probe!.fired);
        d.PointerUp();
        d.Step();
        Assert.Equal(1, probe.fired);
        // Idle frames after the release must not fire the button again.
        d.Step(3);
        Assert.Equal(1, probe.fired);

        // Pressed on the button but released elsewhere: no firing.
        d.PointerDown(OnButton); d.Step();
        d.PointerMove(OffButton); d.Step();
        d.PointerUp(); d.Step();
        Assert.Equal(1, probe.fired);

        // The reverse case: a press that began elsewhere does not count when it is released over
        // the button.
        d.PointerDown(OffButton); d.Step();
        d.PointerMove(OnButton); d.Step();
        d.PointerUp(); d.Step();
        Assert.Equal(1, probe.fired);
    }

    [Fact]
    public void Open_dialog_swallows_input_beneath_it_and_reports_the_choice()
    {
        GuiButtonProbe? gui = null;
        InputProbe? raw = null;
        ClickProbe? ui = null;
        using var d = GuiTestScene.Start(() =>
        {
            gui = new GameObject("G").AddComponent<GuiButtonProbe>();
            raw = new GameObject("R").AddComponent<InputProbe>();
            var el = new GameObject("Ui");
            el.AddComponent<UiImage>();
            // Covers the whole screen, so any tap that got past the dialog would show up as a
            // click here.
            el.GetComponent<UiImage>()!.rect.fillParent = true;
            ui = el.AddComponent<ClickProbe>();
        });
        int chosen = -1;
        Overlay.ShowDialog("Quit?", "Leave the hunt now?", ["No", "Yes"], i => chosen = i);
        d.Tap(OnButton);
        d.PressKey(KeyCode.E);
        Assert.Equal((0, 0, 0, 0), (gui!.fired, raw!.presses, raw.keys, ui!.clicks));
        Assert.True(Overlay.IsDialogOpen);

        // Pressing one button and releasing on another chooses nothing.
        d.PointerDown(Overlay.DialogButtonRect(0).center); d.Step();
        d.PointerMove(Overlay.DialogButtonRect(1).center); d.Step();
        d.PointerUp(); d.Step();
        Assert.True(Overlay.IsDialogOpen);

        d.Tap(Overlay.DialogButtonRect(1).center);
        Assert.Equal(1, chosen);
        Assert.False(Overlay.IsDialogOpen);
        Assert.Equal(0, raw.presses);

        // With the dialog gone, one tap reaches the immediate button, the raw input and the
        // retained element alike; none of them hides it from the others.
        d.Tap(OnButton);
        Assert.Equal((1, 1, 1), (gui.fired, raw.presses, ui.clicks));
    }

    private sealed class PageProbe : IOverlayPage
    {
        public readonly List<(Vector2 At, bool Pressed, bool Released)> seen = new();
        /// <summary>
        /// Skips calls with neither a press nor a release, so the list holds only the two ends of a
        /// tap.
        /// </summary>
        public void Pointer(Vector2 topLeft, bool pressed, bool released) { if (pressed || released) seen.Add((topLeft, pressed, released)); }
        public void Draw() { }
    }

    [Fact]
    public void Open_page_gets_the_pointer_top_left_and_the_game_nothing_until_it_closes()
    {
        InputProbe? raw = null;
        using var d = GuiTestScene.Start(() => raw = new GameObject("R").AddComponent<InputProbe>());
        var page = new PageProbe();
        Overlay.OpenPage(page);
        d.Tap(OnButton);
        d.PressKey(KeyCode.E);
        Assert.Equal((0, 0), (raw!.presses, raw.keys));
        // The page counts y from the top: 800 - 670 = 130.
        Assert.Equal([(new Vector2(150, 130), true, false), (new Vector2(150, 130), false, true)], page.seen);

        // A dialog over the page takes the input first.
        Overlay.ShowDialog("Sure?", "", ["No"], null);
        d.Tap(Overlay.DialogButtonRect(0).center);
        Assert.Equal(2, page.seen.Count);

        Overlay.ClosePage(page);
        d.Tap(OnButton);
        Assert.Equal(1, raw.presses);
        Assert.False(Overlay.IsPageOpen);
    }

    [Fact]
    public void Toasts_show_in_turn_for_their_time_and_take_no_input()
    {
        InputProbe? raw = null;
        using var d = GuiTestScene.Start(() => raw = new GameObject("R").AddComponent<InputProbe>());
        Overlay.Toast("Internet Not Available", 1f);
        // Queued behind the first toast; its own time starts when the first has gone.
        Overlay.Toast("Already Purchased");
        d.Tap(OffButton);
        Assert.Equal(1, raw!.presses);
        Assert.Equal("Internet Not Available", Overlay.CurrentToast);
        d.StepRealSeconds(1f);
        Assert.Equal("Already Purchased", Overlay.CurrentToast);
        // Enough to outlast a toast given no explicit duration.
        d.StepRealSeconds(2.1f);
        Assert.Null(Overlay.CurrentToast);
    }

    [Fact]
    public void Retained_click_needs_press_and_release_on_the_element_and_the_front_one_wins()
    {
        ClickProbe? back = null, front = null;
        using var d = GuiTestScene.Start(() =>
        {
            // Both elements get the same centred 200 by 100 rectangle, so depth alone decides
            // which one is hit.
            GameObject El(string n, float depth)
            {
                var go = new GameObject(n);
                go.AddComponent<UiImage>().rect.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(200, 100)).depth = depth;
                return go;
            }
            back = El("Back", 0).AddComponent<ClickProbe>();
            front = El("Front", 1).AddComponent<ClickProbe>();
        });
        d.TapObject("Front");
        Assert.Equal((1, 1, 1), (front!.downs, front.ups, front.clicks));
        Assert.Equal(0, back!.downs);

        d.PointerDown(new Vector2(640, 400)); d.Step();
        // Outside the element, which spans x 540 to 740 and y 350 to 450. The pressed element
        // still gets the release, but no click.
        d.PointerMove(new Vector2(100, 100)); d.Step();
        d.PointerUp(); d.Step();
        Assert.Equal((2, 2, 1), (front.downs, front.ups, front.clicks));
    }

    [Fact]
    public void Input_field_edits_with_the_keyboard_up_to_its_limit_and_return_ends_the_edit()
    {
        UiInputField? field = null;
        using var d = GuiTestScene.Start(() =>
        {
            var go = new GameObject("Name");
            field = go.AddComponent<UiInputField>();
            field.characterLimit = 5;
        });
        var ended = new List<string>();
        field!.onEndEdit += ended.Add;
        // Typed before the field has focus, so it is dropped and does not turn up after the later
        // tap.
        Input.FeedChars("ignored");
        d.Step();
        Assert.Equal("", field.text);
        d.TapObject("Name");
        Assert.True(field.isFocused);
        // Eight characters against a limit of five: the first five stay and the rest is discarded.
        Input.FeedChars("Hunter01");
        d.Step();
        Assert.Equal("Hunte", field.text);
        d.PressKey(KeyCode.Backspace);
        Assert.Equal("Hunt", field.text);
        d.PressKey(KeyCode.Return);
        Assert.False(field.isFocused);
        Assert.Equal(["Hunt"], ended);
        // A press elsewhere ends an edit too.
        d.TapObject("Name");
        // The corner lies outside the field. Ending the edit this way reports the unchanged text
        // once more.
        d.Tap(new Vector2(5, 5));
        Assert.Equal(["Hunt", "Hunt"], ended);
    }

    [Fact]
    public void Immediate_text_field_takes_typing_once_pressed()
    {
        string value = "ab";
        using var d = GuiTestScene.Start(() => new GameObject("F").AddComponent<FieldProbe>());
        // The static value outlives a scene, so it is set here before the first step.
        FieldProbe.Value = value;
        Input.FeedChars("x");
        d.Step();
        Assert.Equal("ab", FieldProbe.Value);
        // Ten pixels below the top edge, inside the 40 pixel high field.
        d.Tap(new Vector2(20, 790));
        Input.FeedChars("cdef");
        // Two characters are there already and the limit is four, so only "cd" of "cdef" is taken.
        d.Step();
        Assert.Equal("abcd", FieldProbe.Value);
    }

    public sealed class FieldProbe : Behaviour
    {
        public static string Value = "";
        /// <summary>
        /// The control returns the edited text and the caller keeps it; without the assignment
        /// typing would be lost.
        /// </summary>
        public override void OnGUI() => Value = GUI.TextField(new Rect(0, 0, 300, 40), Value, 4);
    }
}
