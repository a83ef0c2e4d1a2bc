/*
 * Draws a gallery of GUI elements in a real window and saves screenshots of it.
 * GalleryWindowTests.Shoot sets the dialog flag, runs the host with Gallery.Build as the scene,
 * and checks the exit code, the log and the saved file. While the window draws, GalleryGui
 * measures one string both through Raylib and through FontFace and leaves the results in static
 * fields. The test compares these after the first run, so that run has to come before the assert.
 */
using System.Numerics;
using Raylib_cs;

namespace Scopebound.Engine.Tests.Gui;

/// <summary>A scene with every kind of GUI element, for looking at in a real window.</summary>
internal static class Gallery
{
    /// <summary>
    /// Read once by Build, so it has to be set before the host runs.
    /// </summary>
    public static bool OpenDialog;
    /// <summary>
    /// The starting values differ, so the comparison fails if no measurement took place. The
    /// negative window value also marks the measurement as still to be done.
    /// </summary>
    public static float MeasuredInWindow = -1f, MeasuredHeadless = -2f;

    /// <summary>
    /// Turns a top-left design position into screen fractions counted from the bottom left. The
    /// height is added to y because the created texture is placed by its lower edge: y 18 with
    /// height 55 gives 1 - 73/800 = 0.90875.
    /// </summary>
    private static GuiTexture Pic(string name, Texture tex, float x, float y, float w, float h, float depth = 1f) =>
        // x, y: top-left corner in design pixels (1280 by 800), as a layout reads most easily.
        GuiTexture.Create(name, tex, x / 1280f, 1f - (y + h) / 800f, w, h, depth);

    /// <summary>
    /// Here x and y are the anchor point of the text, so no height enters the conversion: y 45
    /// gives 1 - 45/800 = 0.94375.
    /// </summary>
    private static GuiText Text(string name, string text, float x, float y, int size, TextAnchor anchor = TextAnchor.MiddleLeft, bool bold = false, Color? color = null)
    {
        var t = GuiText.Create(name, text, x / 1280f, 1f - y / 800f, size, anchor, 5f);
        t.bold = bold;
        t.color = color ?? Palette.Text;
        return t;
    }

    public static void Build()
    {
        RaylibHost.ClearColor = Color.Hex(0x10151C);
        var cam = new GameObject("Main Camera") { tag = "MainCamera" };
        cam.transform.position = new Vector3(0, 0, -10);
        var c = cam.AddComponent<Camera>();
        c.orthographic = true;
        c.orthographicSize = 4f; // 100 pixels per unit at 800 high

        // The backdrop is a world sprite behind everything (larger z is further back).
        var bg = new GameObject("Bg");
        bg.transform.position = new Vector3(0, 0, 10);
        // 640 by 400 pixels at 100 per unit are 6.4 by 4 units; doubled, they fill the 12.8 by 8
        // units the camera shows at 1280 by 800.
        bg.transform.localScale = new Vector3(2f, 2f, 1f);
        bg.AddComponent<SpriteRenderer>().sprite = Sprite.Create(Art.Background(640, 400, Color.Hex(0x2B4257), Color.Hex(0x101820)), 100f);

        // Header.
        Pic("EnergyBg", Art.Counter(215, 55, IconKind.Energy), 24, 18, 215, 55);
        Text("presentEnergy", "8/10", 137, 45, LabelFont.Size(38), TextAnchor.MiddleCenter);
        Pic("Cashbg", Art.Counter(215, 55, IconKind.Cash), 256, 18, 215, 55);
        Text("Totalcash", "2,450", 369, 45, LabelFont.Size(38), TextAnchor.MiddleCenter);
        Pic("Badgebg", Art.Counter(215, 55, IconKind.Badge), 488, 18, 215, 55);
        Text("TotalNoOfBadges", "36", 601, 45, LabelFont.Size(38), TextAnchor.MiddleCenter);
        Text("TimeForNextEnergy", "Next energy in 04:59", 24, 92, LabelFont.Size(50), color: Palette.TextDim);
        Pic("SettingBtnTex", Art.IconButton(64, IconKind.Settings), 1112, 14, 64, 64);
        Pic("PauseBtn", Art.IconButton(64, IconKind.Pause, ButtonStyle.Info), 1190, 14, 64, 64);

        // Panel with the button family.
        Pic("Panel", Art.Panel(420, 470, PanelStyle.Dark, "MISSION 3"), 24, 120, 420, 470);
        Text("Brief", "Track the buffalo herd\nto the river and take\nthe old bull cleanly.", 234, 252, LabelFont.Size(47), TextAnchor.MiddleCenter).alignment = TextAlignment.Center;
        Pic("HuntBtn", Art.Button(274, 86, "HUNT", ButtonStyle.Primary, IconKind.Crosshair), 97, 318, 274, 86);
        Pic("UpgradeBtn", Art.Button(274, 86, "UPGRADE", ButtonStyle.Success), 97, 410, 274, 86);
        Pic("QuitBtn", Art.Button(180, 62, "QUIT", ButtonStyle.Danger), 50, 508, 180, 62);
        Pic("BackBtnTex", Art.Button(180, 62, "BACK", ButtonStyle.Secondary, IconKind.Back), 238, 508, 180, 62);

        // Icons.
        Pic("IconsPanel", Art.Panel(780, 118, PanelStyle.Glass), 470, 120, 780, 118);
        var kinds = Enum.GetValues<IconKind>();
        // Walks the whole enum, so a new kind appears without a change here. With a step of 46
        // pixels from 494, the row stays inside the panel's right edge at 1250 for up to 16 kinds.
        for (int i = 0; i < kinds.Length; i++)
            Pic("Icon" + kinds[i], Art.Icon(kinds[i], 40, kinds[i] is IconKind.Scope ? Color.White : null), 494 + i * 46, 142, 40, 40);
        // Kinds and styles are paired by index, so both arrays must have an entry for each pass of
        // the loop.
        for (int i = 0; i < 5; i++)
        {
            var k = new[] { IconKind.Close, IconKind.Back, IconKind.Play, IconKind.Check, IconKind.Video }[i];
            var st = new[] { ButtonStyle.Danger, ButtonStyle.Secondary, ButtonStyle.Primary, ButtonStyle.Success, ButtonStyle.Info }[i];
            Pic("IconBtn" + i, Art.IconButton(48, k, st), 494 + i * 56, 186, 48, 48);
        }
        Text("IconsCaption", "icons and round buttons", 1236, 210, 18, TextAnchor.MiddleRight, color: Palette.TextDim);

        // Rifle showcase with stat bars.
        Pic("GunDetails", Art.Panel(403, 250, PanelStyle.Dark, "HUNTER .308"), 470, 256, 403, 250);
        Pic("Rifle", Art.Rifle(1, 340, 110), 502, 310, 340, 110);
        string[] stats = ["Damage", "Range", "Zoom", "Stability"];
        float[] fills = [0.8f, 0.55f, 0.35f, 0.65f];
        // Names and fills are paired by index. A bar is 12 high and starts at 426, so its middle
        // lies at 432, where the middle-anchored caption is placed.
        for (int i = 0; i < 4; i++)
        {
            Text("Stat" + i, stats[i], 500, 432 + i * 17, 14, color: Palette.TextDim);
            Pic("Gun1detail" + (i + 1), Art.Bar(240, 12, fills[i], i == 0 ? Palette.Danger : Palette.Accent), 600, 426 + i * 17, 240, 12);
        }

        // Regions.
        for (int i = 0; i < 3; i++)
        {
            Pic("Region" + (i + 1), Art.Region(i * 2 + 1, 168, 112), 890 + (i % 2) * 180, 256 + (i / 2) * 124, 168, 112);
        }
        Pic("Region4", Art.Region(4, 168, 112), 1070, 380, 168, 112);
        // Shares the rectangle of region 4 at the next depth, followed by the lock at depth 3. The
        // lock is centred in it: 1070 + (168 - 56) / 2 = 1126 and 380 + (112 - 56) / 2 = 408.
        Pic("four", Art.Panel(168, 112, PanelStyle.Glass), 1070, 380, 168, 112, 2f);
        Pic("LockTex", Art.Icon(IconKind.Lock, 56), 1126, 408, 56, 56, 3f);

        // Labels of several sizes.
        Text("Big", "Congratulations!", 470, 548, LabelFont.Size(32), bold: true, color: Palette.Gold).outline = 2;
        Text("Mid", "You have unlocked a new region.", 470, 590, LabelFont.Size(45));
        Text("Small", "Label sizes follow the screen width: 1280 / 70 = " + LabelFont.Size(70), 470, 622, LabelFont.Size(70), color: Palette.TextDim);
        // Asks for the label with the same arguments to get its width and height, so the picture
        // is shown at its own size. A change to the text, size or outline must be made in all
        // three calls.
        Pic("Baked", Art.Label("LEVEL COMPLETE", 30, Palette.Gold, outline: 3), 880, 532, Art.Label("LEVEL COMPLETE", 30, Palette.Gold, outline: 3).width, Art.Label("LEVEL COMPLETE", 30, Palette.Gold, outline: 3).height);

        // Sprite button in the world under the orthographic camera (100 pixels per unit).
        var sprite = new GameObject("PLAY");
        // At 100 pixels per unit around the screen centre this is pixel 200, 660 from the top
        // left. The button is 80 high and ends at 700, just above its caption at 712.
        sprite.transform.position = new Vector3(-4.4f, -2.6f, 0f);
        sprite.AddComponent<SpriteRenderer>().sprite = Sprite.Create(Art.Button(240, 80, "PLAY", ButtonStyle.Success, IconKind.Play), 100f);
        sprite.AddComponent<BoxCollider2D>();
        Text("SpriteCaption", "sprite button (orthographic camera)", 200, 712, 16, TextAnchor.MiddleCenter, color: Palette.TextDim);

        // Retained text field and label.
        var label = new GameObject("NameLabel");
        var lt = label.AddComponent<UiText>();
        lt.text = "Hunter name";
        lt.fontSize = 20;
        lt.alignment = TextAnchor.MiddleLeft;
        lt.color = Palette.TextDim;
        lt.rect.Place(new Vector2(0, 0), new Vector2(880, 202), new Vector2(360, 30));
        var field = new GameObject("NameField");
        var f = field.AddComponent<UiInputField>();
        f.rect.Place(new Vector2(0, 0), new Vector2(880, 138), new Vector2(360, 60));
        f.text = "Vera Hollis";
        f.characterLimit = 16;
        // Puts the field into editing, so the screenshot shows it in that state.
        f.ActivateInputField();

        new GameObject("ImmediateGui").AddComponent<GalleryGui>();
        // Sixty seconds keep the toast up well beyond the few frames of a run.
        Overlay.Toast("Internet Not Available", 60f);
        if (OpenDialog) Overlay.ShowDialog("Leave the hunt?", "Your progress in this mission will be lost if you go back to the map now.", ["Stay", "Leave"], _ => { });
    }
}

internal sealed class GalleryGui : Behaviour
{
    public override void OnGUI()
    {
        GUI.fontSize = 20;
        GUI.Box(new Rect(880, 676, 360, 104), "Immediate GUI");
        GUI.Button(new Rect(904, 718, 150, 46), "Button");
        GUI.Label(new Rect(1072, 730, 160, 30), "a label");
        // Measures once, and only while drawing, because Raylib needs its open window to load a
        // font. The first result is no longer negative, so later frames and the second run skip
        // this.
        if (Runtime.IsDrawing && Gallery.MeasuredInWindow < 0f)
        {
            var font = Raylib.LoadFontEx(FontFace.PathOf(false), 33, null, 0);
            // Size and text must match the FontFace call below, and the spacing of 0 adds nothing
            // between letters; otherwise the two widths could not be compared.
            Gallery.MeasuredInWindow = Raylib.MeasureTextEx(font, "Hunting Season 1/10", 33, 0).X;
            Raylib.UnloadFont(font);
            Gallery.MeasuredHeadless = FontFace.Get(33).LineWidth("Hunting Season 1/10");
        }
    }
}

public class GalleryWindowTests
{
    /// <summary>
    /// Runs the gallery once and returns the path of the picture. Each run has its own new folder,
    /// which also serves as the data folder, so runs do not share saved data.
    /// </summary>
    private static string Shoot(string file, bool dialog)
    {
        Gallery.OpenDialog = dialog;
        string dir = Path.Combine(Path.GetTempPath(), "scopebound-gallery-" + Guid.NewGuid().ToString("N"));
        string path = Path.Combine(dir, file);
        int rc = RaylibHost.Run(new HostOptions { Frames = 8, ScreenshotPath = path, Scene = "Gallery", DataDir = dir, Seed = 1 },
            () => SceneManager.Register("Gallery", Gallery.Build));
        Assert.Equal(0, rc);
        // An exception that was only logged would leave the exit code at zero, so the log is
        // searched too.
        Assert.DoesNotContain(Log.Lines, l => l.Contains("exception"));
        Assert.True(File.Exists(path), "screenshot written");
        KeptShots.Keep(path, file);
        return path;
    }

    [WindowFact]
    public void Gallery_draws_every_element_and_text_measures_as_in_the_window()
    {
        Shoot("gui-gallery.png", dialog: false);
        // Compared without tolerance: a layout computed headless has to match the window exactly.
        Assert.Equal(Gallery.MeasuredInWindow, Gallery.MeasuredHeadless);
        Shoot("gui-gallery-dialog.png", dialog: true);
    }
}
