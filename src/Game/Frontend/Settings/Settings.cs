using System.Numerics;
using Scopebound.Engine;
using Scopebound.Game.State;

namespace Brackenmoor;

/// <summary>
/// "SettingsScene": the sound, music and notification toggles, the About page, four help pages and Home, behind
/// four tabs. Back returns by the return markers; the screen plays the menu music while music is on.
/// </summary>
public sealed class Settings : Behaviour
{
    public const string SceneName = SceneNames.SettingsScene;

    /// <summary>Knob places: x when off and on, depth, and the heights of the sound and the other two knobs.</summary>
    public const float KnobOffX = 0.72f, KnobOnX = 1.41f, KnobDepth = -7.87f, SoundKnobY = 1.2f, KnobY = 0.05f;
    /// <summary>How long a toggle that acted blocks every toggle.</summary>
    public const float Debounce = 0.2f;
    public const int HelpPages = 4;

    public float buildTexPageWidth = DesignPage.Width, buildTexPageHeight = DesignPage.Height;

    public ScreenElement SettingsObj = null!, AboutObj = null!, HelpObj = null!;
    /// <summary>The four tabs, which are also their sprite buttons "SettingsBtn", "AboutBtn", "HelpObj", "HomeBtn".</summary>
    public ScreenElement Setting = null!, About = null!, help = null!, HomeObj = null!;
    public ScreenElement HighLightedTexobj = null!;
    /// <summary>One per tab (Settings, About, Help, Home): shown on every tab but the selected one.</summary>
    public ScreenElement[] WhiteTex = [];
    /// <summary>The toggles' knobs; their local x says off (0.72) or on (1.41).</summary>
    public ScreenElement SoundBtnTex = null!, MusicBtnTex = null!, NotificationBtnTex = null!;
    public bool TempBool;
    public AudioSource? Audio;
    public AudioClip? MenuAudio, ButtonActionSound;
    public int CountForHelp;
    public ScreenElement SwipeAnim = null!, ZoomAnim = null!, ZoomSliderAnim = null!, ShootAnim = null!;
    public ScreenElement SwipeText = null!, ZoomText = null!, ZoomSliderText = null!, ShootText = null!;
    public ScreenElement ZoomBtn = null!, ShootBtn = null!, SliderBtn = null!, SliderBtn1 = null!;
    public ScreenElement BackBtn = null!, SoundClickBtn = null!, MusicClickBtn = null!, NotificationClickBtn = null!, HelpNext = null!, HelpPrev = null!;

    /// <summary>The tab the highlight marks (its view follows this tab's place).</summary>
    public ScreenElement SelectedTab { get; private set; } = null!;

    private ScreenElement[] Tabs => [Setting, About, help, HomeObj];
    private ScreenElement[] Sprites => [Setting, About, help, HomeObj, BackBtn, SoundClickBtn, MusicClickBtn, NotificationClickBtn, HelpNext, HelpPrev];

    /// <summary>Each help page's elements, pages 1 to 4.</summary>
    private ScreenElement[][] HelpPage =>
    [
        [SwipeAnim, SwipeText],
        [ZoomAnim, ZoomText, ZoomBtn],
        [ZoomSliderAnim, ZoomSliderText, SliderBtn, SliderBtn1],
        [ShootAnim, ShootText, ShootBtn],
    ];

    public override void Start()
    {
        CountForHelp = 1;
        (ScreenElement e, float w, float h)[] sizes =
        [
            (SwipeAnim, 116, 152), (ZoomAnim, 152, 116), (ZoomSliderAnim, 120, 116), (ShootAnim, 152, 116),
            (ZoomBtn, 150, 150), (ShootBtn, 150, 150), (SliderBtn, 65, 256), (SliderBtn1, 88, 23),
        ];
        foreach (var (e, w, h) in sizes) ScreenKit.GuiTextureSizer(e, w, h);
        TempBool = true;

        Audio = GetComponent<AudioSource>();
        if (Audio != null)
        {
            Audio.clip = MenuAudio;
            if (PrefsStore.GetInt(PrefKeys.MusicOn) == 0) Audio.Play();
            else Audio.Stop();
        }

        SelectTab(0);
        ShowPanel(SettingsObj);

        ScreenKit.SetText(SwipeText, "Swipe your finger across the\n screen to move the camera.", 70);
        ScreenKit.SetText(ZoomText, "Tap this to zoom.", 50);
        ScreenKit.SetText(ZoomSliderText, "Use the zoom slider for a close \n" + new string(' ', 13) + "insight mode.", 70);
        ScreenKit.SetText(ShootText, "Tap this to Shoot.", 50);
    }

    public override void Update()
    {
        HelpBtnAction();
        SoundBtnFunction();
        MusicBtnFunction();
        NotificationBtnFunction();
        if (BackKey.Pressed()) BackStep();
        if (ScreenElement.SpriteReleasedOn(Sprites) is { } name) OnSpriteTapped(name);
    }

    /// <summary>Shows the current help page's elements and hides the others'.</summary>
    public void HelpBtnAction()
    {
        var pages = HelpPage;
        for (int p = 0; p < pages.Length; p++)
            foreach (var e in pages[p]) e.SetShown(p == CountForHelp - 1);
    }

    public void SoundBtnFunction() => PlaceKnob(SoundBtnTex, PrefKeys.SoundOn, SoundKnobY);
    public void MusicBtnFunction() => PlaceKnob(MusicBtnTex, PrefKeys.MusicOn, KnobY);
    public void NotificationBtnFunction() => PlaceKnob(NotificationBtnTex, PrefKeys.NotificationOn, KnobY);

    private static void PlaceKnob(ScreenElement knob, string key, float height)
    {
        float x = IsOff(key) ? KnobOffX : KnobOnX;
        knob.transform.localPosition = new Vector3(x, height, KnobDepth);
    }

    /// <summary>0 is on; any other stored value counts as off, as everywhere else in the game.</summary>
    private static bool IsOff(string key) => PrefsStore.GetInt(key) != 0;

    /// <summary>Shows all four <see cref="WhiteTex"/> (in spite of its name).</summary>
    public void MakeWhiteTexFalse()
    {
        foreach (var w in WhiteTex) w.Show();
    }

    private void SelectTab(int tab)
    {
        MakeWhiteTexFalse();
        WhiteTex[tab].Hide();
        // The view frames this tab with the highlight, in front of it.
        SelectedTab = Tabs[tab];
    }

    private void ShowPanel(ScreenElement panel)
    {
        foreach (var p in new[] { SettingsObj, AboutObj, HelpObj }) p.SetShown(p == panel);
    }

    /// <summary>The sprite buttons by the name of the object hit: "BackBtn", the four tabs, the three toggles, "HelpNext", "HelpPrev".</summary>
    public void OnSpriteTapped(string name)
    {
        switch (name)
        {
            case "BackBtn": BackStep(); break;
            case "SettingsBtn": Feedback(Setting); SelectTab(0); ShowPanel(SettingsObj); break;
            case "AboutBtn": Feedback(About); SelectTab(1); ShowPanel(AboutObj); break;
            case "HelpObj": Feedback(help); SelectTab(2); ShowPanel(HelpObj); break;
            case "HomeBtn":
                Feedback(HomeObj);
                SelectTab(3);
                ButtonActionDelay.Schedule(this, nameof(HomeBtnAction));
                break;
            case "SoundClickBtn": Toggle(PrefKeys.SoundOn); Click(); break;
            case "MusicClickBtn":
                if (Toggle(PrefKeys.MusicOn) && Audio != null)
                {
                    if (IsOff(PrefKeys.MusicOn)) Audio.Stop();
                    else Audio.Play();
                }
                Click();
                break;
            case "NotificationClickBtn": Toggle(PrefKeys.NotificationOn); Click(); break;
            case "HelpNext": ButtonPunch.Punch(HelpNext.gameObject); ButtonActionDelay.Schedule(this, nameof(HelpNextAction)); break;
            case "HelpPrev": ButtonPunch.Punch(HelpPrev.gameObject); ButtonActionDelay.Schedule(this, nameof(HelpPrevAction)); break;
        }
    }

    private void Feedback(ScreenElement tab)
    {
        ButtonPunch.Punch(tab.gameObject);
        Click();
    }

    /// <summary>The click sound, when "SoundOn" is 0 now (so after a toggle that switched it).</summary>
    private void Click() => ButtonPunch.Click(Audio, ButtonActionSound);

    /// <summary>Flips the key between 0 and 1 unless a toggle acted less than 0.2 s ago. True when it flipped.</summary>
    public bool Toggle(string key)
    {
        if (!TempBool) return false;
        PrefsStore.SetInt(key, IsOff(key) ? 0 : 1);
        TempBool = false;
        Invoke(nameof(MakeTempTrue), Debounce);
        return true;
    }

    public void MakeTempTrue() => TempBool = true;

    public void HomeBtnAction() => SceneManager.LoadScene(SceneNames.MenuNew);

    public void HelpNextAction()
    {
        if (CountForHelp <= HelpPages - 1) CountForHelp++;
    }

    public void HelpPrevAction()
    {
        if (CountForHelp > 1) CountForHelp--;
    }

    /// <summary>Back: the settings screen's rows of the return markers.</summary>
    public void BackStep() => ReturnMarker.Back(ReturnTarget.Settings);
}
