using System.Numerics;
using Scopebound.Engine;
using Scopebound.Game.Hunt;
using Scopebound.Game.State;

namespace Scopebound.Game.Frontend;

/// <summary>"Mode1LevelSelection": the mission list of region 1, its element objects, their pictures and its controller.</summary>
public static class Mode1LevelSelectionScene
{
    public const int Missions = 5;

    /// <summary>What the rate and share pop-ups say when no server texts are loaded.</summary>
    public const string RateText = "Enjoying the hunt? Rate us and tell us what you think!";
    public const string ShareText = "Share the hunt with your friends!";

    /// <summary>Left edge of mission card i (0-based) on the design page; the cards stand in a row at y 150.</summary>
    public static float CardX(int i) => 42 + i * 244;
    public const float CardY = 150, CardW = 220, CardH = 330;

    public static void Register() => SceneManager.Register(Mode1LevelSelection.SceneName, Build);

    private static void Build()
    {
        var b = new ScreenBuilder("Mode1LevelSelection");
        var c = b.Root.AddComponent<Mode1LevelSelection>();
        DesignPage.Camera();
        Views.Bind(b.Obj("ListBackdrop"), () => FrontendArt.RegionBackdrop(1), 0, 0, 1280, 800, -10).Cover = true;
        Views.Title(b, "ListTitle", FrontendArt.RegionNames[0] + "  -  CHOOSE A MISSION");

        c.Region = [b.Sprite("Region0")];
        Views.Bind(c.Region[0], () => Art.Region(1, 360, 250), 460, 200, 360, 250, 1);

        // The strips start at x 0, so moving them by the finished count leaves them in place.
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
            int m = i + 1;
            var mission = MissionTable.Get(HuntMode.Mode1, i);
            int textNumber = HuntFactorsTable.TextNumber(HuntMode.Mode1, i);
            string reward = HuntFactorsTable.CashText(textNumber) ?? "";
            string task = HuntFactorsTable.TaskText(textNumber) ?? "";
            float x = CardX(i);

            c.LevelsIn1stMode[i] = b.Sprite(MissionListScreen.MissionSpriteName(m, 1), c.Mode1Lvls);
            Views.Bind(c.LevelsIn1stMode[i], () => FrontendArt.MissionCard(m, mission.Target, mission.NoOFAnimalsToHit, reward), x, CardY, CardW, CardH, 1);
            c.HighlightedTexMode[i] = b.Tex("Highlight" + m, c.Mode1Lvls);
            Views.Bind(c.HighlightedTexMode[i], () => FrontendArt.MissionHighlight(m), x - 8, CardY - 8, 236, 346, 5);
            c.Whitetext[i] = b.Label("Whitetext" + m, c.Mode1Lvls, "MISSION " + m);
            Views.Text(c.Whitetext[i], x + CardW / 2f, CardY + 32, 6);
            // Lock icon i sits over mission i + 2: hiding the first f icons opens missions 1 to f + 1, so the
            // newest mission, the one NEXT plays, never shows a lock. Mission 1 has none; the last icon
            // (a sixth mission) has no card and no picture.
            c.LockLevelsInMode1[i] = b.Obj("Lock" + (m + 1), c.Mode1LevelsLock);
            if (i + 1 < Missions) Views.Bind(c.LockLevelsInMode1[i], FrontendArt.MissionLock, CardX(i + 1), CardY, CardW, CardH, 2);
            // The screen hides these on every later visit; nothing is done on the first.
            c.Mode1Completedlevels[i] = b.Obj("Completed" + m, c.Mode1CompletedLevels, shown: false);
            Views.Bind(c.Mode1Completedlevels[i], FrontendArt.DoneMark, x + CardW - 58, CardY + 64, 52, 52, 3);
            c.Mode1AnimalsTokill[i] = b.Obj("Animals" + m, c.AnimalsObj);
            Views.Bind(c.Mode1AnimalsTokill[i], () => FrontendArt.MissionBrief(m, mission.Target, task, reward), 260, 500, 760, 190, 1);
        }

        c.NEXTBtn = b.Sprite("NextBtn", c.ButtonSoBj);
        Views.Bind(c.NEXTBtn, () => Art.Button(240, 84, "NEXT", ButtonStyle.Success, IconKind.Play), 1016, 706, 240, 84, 1);
        c.BackBtn = b.Sprite("BackBtn", c.ButtonSoBj);
        Views.Back(c.BackBtn);
        // Settings is the header's picture, and "GetMoreEnergy" only punches here: neither has a picture.
        c.SettingsBtn = b.Sprite("SettingsBtn", c.ButtonSoBj);
        c.GetMoreEnergy = b.Sprite("GetMoreEnergy", c.ButtonSoBj);
        c.Header = EconomyHeader.Add(b);

        // Help pictures (the screen only ever hides them).
        c.SelectRegionHelpTex = b.Tex("SelectRegionHelpTex");
        Views.Bind(c.SelectRegionHelpTex, () => Art.Panel(700, 244, PanelStyle.Glass), 290, 480, 700, 244, 20);
        c.SelectLevelHelpTex = b.Tex("SelectLevelHelpTex");
        Views.Bind(c.SelectLevelHelpTex, () => Art.Icon(IconKind.Play, 64, Palette.AccentLight), CardX(0) + 78, CardY + CardH + 4, 64, 64, 20);
        c.ClickNextBtnHelpTex = b.Tex("ClickNextBtnHelpTex");
        Views.Bind(c.ClickNextBtnHelpTex, () => Art.Panel(700, 244, PanelStyle.Glass), 290, 480, 700, 244, 20);
        c.SelectRegionText = b.Label("SelectRegionText");
        Views.Text(c.SelectRegionText, 640, 600, 21);
        c.SelectLevelText = b.Label("SelectLevelText");
        Views.Text(c.SelectLevelText, 640, 600, 21);
        c.ClickNextHelpText = b.Label("ClickNextHelpText");
        Views.Text(c.ClickNextHelpText, 640, 600, 21);

        // After the first mission: rifle 1 must be bought first.
        c.NewWeaponReqObj = b.Obj("NewWeaponReqObj");
        c.Blackbg = b.Tex("Blackbg");
        Views.Bind(c.Blackbg, () => Art.Dimmer(0.65f), 0, 0, 1280, 800, 40);
        c.NewWeaponReqHelptex = b.Tex("NewWeaponReqHelptex", c.NewWeaponReqObj);
        Views.Bind(c.NewWeaponReqHelptex, () => KitArt.Dialog(927, 270, "NEW RIFLE NEEDED", ""), 176, 250, 927, 270, 41);
        c.NewWeaponReqHelpText = b.Label("NewWeaponReqHelpText", c.NewWeaponReqObj);
        Views.Text(c.NewWeaponReqHelpText, 640, 370, 42);
        c.NewWeaponReqBtn = b.Sprite("NewWeaponReqBtn", c.NewWeaponReqObj);
        Views.Bind(c.NewWeaponReqBtn, () => Art.Button(300, 80, "UPGRADE", ButtonStyle.Primary, IconKind.Scope), 490, 420, 300, 80, 43).OnScreen = true;

        // The rate and share pop-ups spring in from nothing; they sit over the strip's textures, so they draw on screen.
        c.RateitObj = b.Obj("RateitObj");
        c.ratepopup = b.Obj("ratepopup", c.RateitObj);
        PopIn(Views.Bind(c.ratepopup, () => KitArt.Dialog(700, 400, "RATE US", ""), 290, 200, 700, 400, 45, rest: 1.747085f));
        c.RateTxt = b.Label("RateTxt", c.RateitObj, RateText);
        Views.Text(c.RateTxt, 640, 360, 46).WrapWidth = 600;
        c.ratebtb = b.Sprite("Rateit", c.RateitObj);
        PopIn(Views.Bind(c.ratebtb, () => Art.Button(220, 76, "RATE", ButtonStyle.Success, IconKind.Star), 400, 480, 220, 76, 47, rest: 1.56761f));
        c.closebtn = b.Sprite("Closeit", c.RateitObj);
        PopIn(Views.Bind(c.closebtn, () => Art.Button(220, 76, "LATER", ButtonStyle.Secondary), 660, 480, 220, 76, 47, rest: 1.704324f));

        c.ShareitObj = b.Obj("ShareitObj");
        c.shareitbg = b.Obj("shareitbg", c.ShareitObj);
        PopIn(Views.Bind(c.shareitbg, () => KitArt.Dialog(700, 400, "SHARE", ""), 290, 200, 700, 400, 45, rest: 1.639373f));
        c.ShareitTxt = b.Label("ShareitTxt", c.ShareitObj, ShareText);
        Views.Text(c.ShareitTxt, 640, 360, 46).WrapWidth = 600;
        c.sharebtn = b.Sprite("Sharebtn", c.ShareitObj);
        PopIn(Views.Bind(c.sharebtn, () => Art.Button(220, 76, "SHARE", ButtonStyle.Info), 400, 480, 220, 76, 47, rest: 1.628016f));
        c.shareclosebtn = b.Sprite("ShareClose", c.ShareitObj);
        PopIn(Views.Bind(c.shareclosebtn, () => Art.Button(220, 76, "CLOSE", ButtonStyle.Secondary), 660, 480, 220, 76, 47, rest: 1.87985f));

        // The tap blocker is scene data that no code switches: it stays off here.
        c.BalckBgTex = b.Tex("BalckBgTex", shown: false);
    }

    private static void PopIn(ScreenElementView v)
    {
        v.OnScreen = true;
        v.transform.localScale = new Vector3(0, 0, 1);
    }
}
