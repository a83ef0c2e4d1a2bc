/*
 * Builds the settings screen in code: Build makes the root with its AudioSource, Settings and
 * SettingsScreenView, then the tabs and three panels that share one frame. It creates and places
 * objects and stores them in the fields of Settings, which must be set by the time Settings.Start
 * reads them. From then on Settings decides which panel, help page and tab face is shown and where
 * each knob's state lies, and SettingsScreenView turns that state into picture positions. Taps are
 * linked by sprite name, since Settings.OnSpriteTapped switches on it.
 */
using System.Numerics;
using Scopebound.Engine;
using Scopebound.Game.Frontend;
using Scopebound.Game.Hunt;
using Scopebound.Game.State;

namespace Brackenmoor;

/// <summary>"SettingsScene": four tabs over one framed panel, the toggles, the About page and the four help pages.</summary>
public static class SettingsScene
{
    /// <summary>
    /// Four tabs and three gaps make 4 * 240 + 3 * 40 = 1080, from x 100 to 1180, the same span as
    /// the panel frame below them.
    /// </summary>
    public const float TabY = 36, TabW = 240, TabH = 78, TabGap = 40, FirstTabX = 100;
    public const float TrackX = 760, TrackW = 220, TrackH = 80, KnobSize = 72;

    /// <summary>The tabs: field, sprite name, label, icon.</summary>
    private static readonly (string name, string label, IconKind icon)[] TabRows =
        [("SettingsBtn", "SETTINGS", IconKind.Settings), ("AboutBtn", "ABOUT", IconKind.Star), ("HelpObj", "HELP", IconKind.Scope), ("HomeBtn", "HOME", IconKind.Play)];

    public static void Register() => SceneManager.Register(Settings.SceneName, Build);

    public static float TabX(int i) => FirstTabX + i * (TabW + TabGap);

    private static void Build()
    {
        var b = new ScreenBuilder("SettingsScene");
        // Settings.Start fetches this source with GetComponent, gives it MenuAudio as its clip and
        // starts it when MusicOn is 0.
        var audio = b.Root.AddComponent<AudioSource>();
        audio.loop = true;
        var c = b.Root.AddComponent<Settings>();
        c.MenuAudio = SoundBank.Get("music_menu");
        c.ButtonActionSound = SoundBank.Get(ButtonPunch.ClickSound);
        DesignPage.Camera();
        Views.Bind(b.Obj("SettingsBackdrop"), FrontendArt.MapBackdrop, 0, 0, 1280, 800, -10).Cover = true;
        Views.Bind(b.Obj("PanelFrame"), () => Art.Panel(1080, 560), 100, 136, 1080, 560, 0);

        // Tabs: the tab itself, the white (unselected) face over it, and one highlight that moves between them.
        var tabs = new ScreenElement[4];
        c.WhiteTex = new ScreenElement[4];
        for (int i = 0; i < 4; i++)
        {
            // These variables are declared inside the loop, so each picture lambda keeps its own
            // tab's label and icon even when it runs later.
            var (name, label, icon) = TabRows[i];
            tabs[i] = b.Sprite(name);
            Views.Bind(tabs[i], () => Art.Button((int)TabW, (int)TabH, label, ButtonStyle.Primary, icon), TabX(i), TabY, TabW, TabH, 2);
            // This face lies at depth 3 over the primary one at depth 2, so hiding WhiteTex[i] is
            // what makes tab i look selected; the order must stay that of Settings.Tabs.
            c.WhiteTex[i] = b.Obj("WhiteTex" + (i + 1));
            Views.Bind(c.WhiteTex[i], () => Art.Button((int)TabW, (int)TabH, label, ButtonStyle.Secondary, icon), TabX(i), TabY, TabW, TabH, 3);
        }
        (c.Setting, c.About, c.help, c.HomeObj) = (tabs[0], tabs[1], tabs[2], tabs[3]);
        const float margin = 8;
        c.HighLightedTexobj = b.Obj("HighLightedTexobj");
        // For tab 0 the frame starts at 92, 28 and measures 256 by 94.
        // SettingsScreenView.LateUpdate recomputes it from the selected tab with the same margin,
        // so the picture size still fits.
        Views.Bind(c.HighLightedTexobj, () => SettingsArt.TabFrame((int)(TabW + 2 * margin), (int)(TabH + 2 * margin)), TabX(0) - margin, TabY - margin, TabW + 2 * margin, TabH + 2 * margin, 4);

        var view = b.Root.AddComponent<SettingsScreenView>();
        view.Screen = c;
        view.HighlightMargin = margin;
        BuildToggles(b, c, view);
        BuildAbout(b, c);
        BuildHelp(b, c);

        c.BackBtn = b.Sprite("BackBtn");
        Views.Back(c.BackBtn);
    }

    private static void BuildToggles(ScreenBuilder b, Settings c, SettingsScreenView view)
    {
        c.SettingsObj = b.Obj("SettingsObj");
        Views.Text(b.Label("SettingsTitle", c.SettingsObj, "GAME SETTINGS"), 640, 184, 5, color: Palette.Gold, fontDivisor: 40, outline: 3);
        (string click, string knob, string label, float y)[] rows =
            [("SoundClickBtn", "SoundBtnTex", "SOUND EFFECTS", 230), ("MusicClickBtn", "MusicBtnTex", "MUSIC", 360), ("NotificationClickBtn", "NotificationBtnTex", "NOTIFICATIONS", 490)];
        var knobs = new List<(ScreenElement, ScreenElement, float, float)>();
        var clicks = new ScreenElement[3];
        var states = new ScreenElement[3];
        // The assignments after the loop pick by index, so the rows must stay in the order sound,
        // music, notification; otherwise a row's knob would show another preference.
        for (int i = 0; i < rows.Length; i++)
        {
            var (click, knob, label, y) = rows[i];
            Views.Text(b.Label(knob + "Label", c.SettingsObj, label), 220, y + TrackH / 2f, 5, TextAnchor.MiddleLeft, fontDivisor: 34);
            Views.Text(b.Label(knob + "Off", c.SettingsObj, "OFF"), TrackX - 18, y + TrackH / 2f, 5, TextAnchor.MiddleRight, Palette.TextDim, 45);
            Views.Text(b.Label(knob + "On", c.SettingsObj, "ON"), TrackX + TrackW + 18, y + TrackH / 2f, 5, TextAnchor.MiddleLeft, Palette.TextDim, 45);
            clicks[i] = b.Sprite(click, c.SettingsObj);
            Views.Bind(clicks[i], () => SettingsArt.Track((int)TrackW, (int)TrackH), TrackX, y, TrackW, TrackH, 1);
            // The knob is state (its local x says off or on); its picture slides along the track.
            states[i] = b.Obj(knob, c.SettingsObj);
            var picture = b.Obj(knob + "Picture", c.SettingsObj);
            // The track's pill is drawn TrackH - 8 = 72 high, as tall as the knob picture, so the
            // halved term is 0 and the top comes to y + 1, for example 231 for the sound row.
            float top = y + (TrackH - 8 - KnobSize) / 2f + 1;
            Views.Bind(picture, () => SettingsArt.Knob((int)KnobSize), TrackX + 6, top, KnobSize, KnobSize, 3);
            // The ends lie 6 pixels inside the track: off is 760 + 6 = 766 and on is 760 + 220 - 6
            // - 72 = 902. A knob state at local x 1.41 therefore puts the picture at 902.
            knobs.Add((states[i], picture, TrackX + 6, TrackX + TrackW - 6 - KnobSize));
        }
        (c.SoundClickBtn, c.MusicClickBtn, c.NotificationClickBtn) = (clicks[0], clicks[1], clicks[2]);
        (c.SoundBtnTex, c.MusicBtnTex, c.NotificationBtnTex) = (states[0], states[1], states[2]);
        view.Knobs = [.. knobs];
    }

    private static void BuildAbout(ScreenBuilder b, Settings c)
    {
        // The logo and the lines hang under this panel object, which is the one Settings.ShowPanel
        // shows or hides.
        c.AboutObj = b.Obj("AboutObj");
        Views.Bind(b.Obj("AboutLogo", c.AboutObj), FrontendArt.Logo, 320, 170, 640, 200, 1);
        (string text, float y, int divisor, bool bold)[] lines =
        [
            ("A first-person hunting game", 420, 36, true),
            ("Six regions, eight rifles and eleven ways to hunt.", 480, 50, false),
            ("Steady breath, slow squeeze, clean shot.", 530, 50, false),
        ];
        for (int i = 0; i < lines.Length; i++)
        {
            var (text, y, divisor, bold) = lines[i];
            Views.Text(b.Label("AboutText" + (i + 1), c.AboutObj, text), 640, y, 5, color: i == 0 ? Palette.Gold : Palette.Text, fontDivisor: divisor, bold: bold);
        }
    }

    private static void BuildHelp(ScreenBuilder b, Settings c)
    {
        // The object name differs from the field: "HelpObj" is already the name of the help tab's
        // sprite, the one OnSpriteTapped switches on.
        c.HelpObj = b.Obj("HelpPanel");
        var p = c.HelpObj;
        var page = b.Label("HelpPageNumber", p);
        // LiveText is a function over CountForHelp, so the heading can follow HelpNextAction and
        // HelpPrevAction without being set again, for example "2 / 4" on the zoom page.
        Views.Text(page, 640, 184, 5, color: Palette.Gold, fontDivisor: 40).LiveText = () => "HOW TO HUNT  " + c.CountForHelp + " / " + Settings.HelpPages;

        c.HelpPrev = b.Sprite("HelpPrev", p);
        Views.Bind(c.HelpPrev, () => Art.IconButton(96, IconKind.Back, ButtonStyle.Secondary), 150, 368, 96, 96, 1);
        c.HelpNext = b.Sprite("HelpNext", p);
        Views.Bind(c.HelpNext, () => Art.IconButton(96, IconKind.Play, ButtonStyle.Primary), 1034, 368, 96, 96, 1);

        // Page 1: swipe.
        c.SwipeAnim = Pointer(b.Tex("SwipeAnim", p), IntroPictures.Swipe, 582, 250, 116, 152, new Vector2(110, 0), 0.6f, true);
        c.SwipeText = HelpText(b, p, "SwipeText", 540);
        // Pages 2 and 4: the zoom or the shoot button and a tap on it.
        (c.ZoomBtn, c.ZoomAnim, c.ZoomText) = TapPage(b, p, "Zoom", IconKind.Scope, ButtonStyle.Info);
        // Page 3: the zoom slider, its handle and a hand sliding it.
        c.SliderBtn = b.Tex("SliderBtn", p);
        Views.Bind(c.SliderBtn, () => SettingsArt.SliderTrack(65, 256), 520, 210, 65, 256, 2);
        c.SliderBtn1 = b.Tex("SliderBtn1", p);
        Views.Bind(c.SliderBtn1, () => Art.Button(88, 23, null, ButtonStyle.Primary), 508, 380, 88, 23, 3);
        c.ZoomSliderAnim = Pointer(b.Tex("ZoomSliderAnim", p), IntroPictures.Slide, 600, 330, 120, 116, new Vector2(0, 110), 0.6f, false);
        c.ZoomSliderText = HelpText(b, p, "ZoomSliderText", 540);
        (c.ShootBtn, c.ShootAnim, c.ShootText) = TapPage(b, p, "Shoot", IconKind.Crosshair, ButtonStyle.Danger);
    }

    /// <summary>A help page about one of the hunt's buttons: "<paramref name="name"/>Btn", "...Anim" and "...Text".</summary>
    private static (ScreenElement button, ScreenElement anim, ScreenElement text) TapPage(ScreenBuilder b, ScreenElement p, string name, IconKind icon, ButtonStyle style)
    {
        var button = b.Tex(name + "Btn", p);
        // Settings.Start passes this button to ScreenKit.GuiTextureSizer with the same 150 by 150,
        // so a new size has to be changed there too.
        Views.Bind(button, () => Art.IconButton(150, icon, style), 565, 240, 150, 150, 2);
        // The ripples sit on the button's centre.
        var anim = Pointer(b.Tex(name + "Anim", p), () => SettingsArt.Tap(152, 116), 587, 243, 152, 116, new Vector2(0, -10), 1.4f, false);
        return (button, anim, HelpText(b, p, name + "Text", 540));
    }

    private static ScreenElement HelpText(ScreenBuilder b, ScreenElement parent, string name, float y)
    {
        // The label starts without text; Settings.Start writes the wording through
        // ScreenKit.SetText.
        var e = b.Label(name, parent);
        Views.Text(e, 640, y, 5, outline: 2);
        return e;
    }

    // A help picture that moves to and fro about its place.
    private static ScreenElement Pointer(ScreenElement e, Func<Texture> picture, float x, float y, float w, float h, Vector2 travel, float rate, bool swing)
    {
        // Depth 4 puts the pointer in front of the buttons and the slider, which lie at 2 and 3.
        Views.Bind(e, picture, x, y, w, h, 4);
        var m = e.gameObject.AddComponent<HelpPointer>();
        (m.Travel, m.Rate, m.Swing) = (travel, rate, swing);
        return e;
    }
}
