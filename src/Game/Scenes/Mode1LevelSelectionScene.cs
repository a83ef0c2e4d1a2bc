/*
 * Creates the objects of the mission list and stores them in the fields of the Mode1LevelSelection
 * controller. Build goes from the region and mission rows through the buttons and help elements to
 * the pop-ups. Pictures and most positions are not set here; the code fixes names, parents,
 * starting texts and some starting visibility.
 */
using Scopebound.Engine;
using Scopebound.Game.Frontend;

namespace Scopebound.Game.Scenes;

/// <summary>"Mode1LevelSelection": the mission list of region 1, its element objects and its controller.</summary>
public static class Mode1LevelSelectionScene
{
    /// <summary>
    /// Sizes the per-mission arrays and bounds the loop that fills them, so arrays and objects stay
    /// equal in number.
    /// </summary>
    public const int Missions = 5;

    /// <summary>What the rate and share pop-ups say when no server texts are loaded.</summary>
    public const string RateText = "Enjoying the hunt? Rate us and tell us what you think!";
    public const string ShareText = "Share the hunt with your friends!";

    public static void Register() => SceneManager.Register(Mode1LevelSelection.SceneName, Build);

    private static void Build()
    {
        var b = new ScreenBuilder("Mode1LevelSelection");
        var c = b.Root.AddComponent<Mode1LevelSelection>();

        // Visuals: the drawing layer adds the region picture, the mission cards (animal and reward),
        // the lock badges and the pop-up art to these objects.
        c.Region = [b.Sprite("Region0")];

        // Parents group elements by kind, not by mission: Lock3 hangs under Mode1LevelsLock while
        // its card hangs under Mode1Lvls. Hiding one mission therefore means switching its element
        // in several groups.
        c.Mode1Lvls = b.Obj("Mode1Lvls");
        c.Mode1LevelsLock = b.Obj("Mode1LevelsLock");
        c.Mode1CompletedLevels = b.Obj("Mode1CompletedLevels");
        c.LevelsIn1stMode = new ScreenElement[Missions];
        c.LockLevelsInMode1 = new ScreenElement[Missions];
        c.Mode1Completedlevels = new ScreenElement[Missions];
        c.HighlightedTexMode = new ScreenElement[Missions];
        c.Whitetext = new ScreenElement[Missions];
        c.Mode1AnimalsTokill = new ScreenElement[Missions];
        c.ButtonSoBj = b.Obj("ButtonSoBj");
        c.AnimalsObj = b.Obj("AnimalsObj");
        for (int i = 0; i < Missions; i++)
        {
            // Arrays count from 0 but names and texts from 1: index 2 holds Highlight3 and the
            // text "MISSION 3".
            int m = i + 1;
            // The name comes from MissionListScreen, so it has to be changed there rather than
            // typed here.
            c.LevelsIn1stMode[i] = b.Sprite(MissionListScreen.MissionSpriteName(m, 1), c.Mode1Lvls);
            c.HighlightedTexMode[i] = b.Tex("Highlight" + m, c.Mode1Lvls);
            c.Whitetext[i] = b.Label("Whitetext" + m, c.Mode1Lvls, "MISSION " + m);
            // Mission 1 is never shown locked.
            c.LockLevelsInMode1[i] = b.Obj("Lock" + m, c.Mode1LevelsLock, shown: i > 0);
            c.Mode1Completedlevels[i] = b.Obj("Completed" + m, c.Mode1CompletedLevels);
            c.Mode1AnimalsTokill[i] = b.Obj("Animals" + m, c.AnimalsObj);
        }

        c.NEXTBtn = b.Sprite("NextBtn", c.ButtonSoBj);
        c.BackBtn = b.Sprite("BackBtn", c.ButtonSoBj);
        c.SettingsBtn = b.Sprite("SettingsBtn", c.ButtonSoBj);
        c.GetMoreEnergy = b.Sprite("GetMoreEnergy", c.ButtonSoBj);
        b.AddEconomyHeader(c);

        // These help pictures and texts get no parent here, so no shared object in this method
        // switches a picture together with its text.
        c.SelectRegionHelpTex = b.Tex("SelectRegionHelpTex");
        c.SelectLevelHelpTex = b.Tex("SelectLevelHelpTex");
        c.ClickNextBtnHelpTex = b.Tex("ClickNextBtnHelpTex");
        c.SelectRegionText = b.Label("SelectRegionText");
        c.SelectLevelText = b.Label("SelectLevelText");
        c.ClickNextHelpText = b.Label("ClickNextHelpText");

        c.NewWeaponReqObj = b.Obj("NewWeaponReqObj");
        // Unlike the other parts of this pop-up, Blackbg is not a child of NewWeaponReqObj, so it
        // must be switched separately.
        c.Blackbg = b.Tex("Blackbg");
        c.NewWeaponReqHelptex = b.Tex("NewWeaponReqHelptex", c.NewWeaponReqObj);
        c.NewWeaponReqHelpText = b.Label("NewWeaponReqHelpText", c.NewWeaponReqObj);
        c.NewWeaponReqBtn = b.Sprite("NewWeaponReqBtn", c.NewWeaponReqObj);

        c.RateitObj = b.Obj("RateitObj");
        c.ratepopup = b.Tex("ratepopup", c.RateitObj);
        c.RateTxt = b.Label("RateTxt", c.RateitObj, RateText);
        c.ratebtb = b.Sprite("Rateit", c.RateitObj);
        c.closebtn = b.Sprite("Closeit", c.RateitObj);

        // The share pop-up's parts are children of this object, so switching it shows or hides
        // them together, as with RateitObj above.
        c.ShareitObj = b.Obj("ShareitObj");
        c.shareitbg = b.Tex("shareitbg", c.ShareitObj);
        c.ShareitTxt = b.Label("ShareitTxt", c.ShareitObj, ShareText);
        c.sharebtn = b.Sprite("Sharebtn", c.ShareitObj);
        c.shareclosebtn = b.Sprite("ShareClose", c.ShareitObj);

        // The tap blocker is scene data that no code switches: it stays off here.
        c.BalckBgTex = b.Tex("BalckBgTex", shown: false);
    }
}
