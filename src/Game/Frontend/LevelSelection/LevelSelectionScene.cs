/*
 * Builds the level selection screen in code and stores its elements in the fields of a
 * LevelSelection component, which then controls them. Build creates the component and the parent
 * groups first, because the part builders after it hang their elements on those groups. Most
 * pictures are given as functions, and the title, progress line and mission labels carry live
 * texts that look up LevelSelection.CurrentCount when asked, so they follow the mode shown without
 * a rebuild. Preferences are read to pick the region, and the mission tables supply targets, tasks
 * and rewards. Positions are in units of the 1280 by 800 design page.
 */
using System.Numerics;
using Scopebound.Engine;
using Scopebound.Game.Hunt;
using Scopebound.Game.State;

namespace Scopebound.Game.Frontend;

/// <summary>
/// "LevelSelection": the region's mode pictures with their lock icons and arrows, the eleven mission strips
/// built from the mode table, the animal briefs, the new-rifle overlay, the level-up page and the header.
/// </summary>
public static class LevelSelectionScene
{
    /// <summary>Where a mode picture stands (every mode's at the same place; one shows at a time).</summary>
    public static readonly Rect ModeRect = new(370, 150, 540, 320);
    /// <summary>
    /// Together with the steps in CardAt (242 across, 162 down) this leaves gaps of 14 and 12
    /// between cards. Five cards end at 42 + 4 * 242 + 228 = 1238, which gives the same margin of
    /// 42 on both sides of the page.
    /// </summary>
    public const float CardW = 228, CardH = 150;
    /// <summary>The strip is two rows of five cards; mission index i sits in row i / 5, column i % 5.</summary>
    public static Vector2 CardAt(int i) => new(42 + i % 5 * 242, 150 + i / 5 * 162);
    /// <summary>
    /// Starts 16 below the second card row, which ends at 150 + 162 + 150 = 462, and is centred on
    /// x = 640. Moving the cards down means moving this too.
    /// </summary>
    public static readonly Rect BriefRect = new(260, 478, 760, 190);
    /// <summary>
    /// Length of the highlight and label arrays that the strips share. An eleventh card would open
    /// a third row at y = 474, running into BriefRect, so raising this needs a new layout as well.
    /// </summary>
    public const int MaxMissions = 10;

    public static void Register() => SceneManager.Register(LevelSelection.SceneName, Build);

    private static void Build()
    {
        var b = new ScreenBuilder("LevelSelection");
        var c = b.Root.AddComponent<LevelSelection>();
        DesignPage.Camera();
        // Read once and captured by the functions below, so backdrop and region name stay the same
        // while the scene lives, even if a region flag changes. The mode name in the title is
        // still looked up live.
        int region = RegionShown();
        Views.Bind(b.Obj("ListBackdrop"), () => FrontendArt.RegionBackdrop(region), 0, 0, 1280, 800, -10).Cover = true;
        Views.Title(b, "ListTitle", FrontendArt.RegionNames[region - 1]).LiveText = () => Title(region);

        // The three groups must exist before the part builders run, since those pass them as
        // parents.
        c.ButtonsObject = b.Group("ButtonsObject");
        c.RegionsObject = b.Group("RegionsObject");
        c.AnimalsObject = b.Group("AnimalsObject");
        // Second names for the same two elements, not copies: hiding one through either field
        // hides it for both.
        c.ButtonSoBj = c.ButtonsObject;
        c.AnimalsObj = c.AnimalsObject;

        BuildModePictures(b, c);
        BuildStrips(b, c);
        BuildButtons(b, c);
        c.Header = EconomyHeader.Add(b);
        BuildHelp(b, c);
        BuildLevelUpPage(b, c);
    }

    /// <summary>The region whose flag is 1 (Tanzania when none is), for the backdrop and the title.</summary>
    private static int RegionShown()
    {
        var regions = LevelSelectionModes.Regions;
        // The list starts with region 2, so index 0 stands for region 2 and index 3 for region 5.
        // The first flag found at 1 wins if several are set.
        for (int i = 0; i < regions.Count; i++)
            if (PrefsStore.GetInt(regions[i].flag) == 1) return i + 2;
        return 2;
    }

    private static string Title(int region)
    {
        string name = FrontendArt.RegionNames[region - 1];
        // Mode numbers count from 1 while the name arrays count from 0, hence the - 1 in both
        // lookups. When CurrentCount matches no mode, the region name stands alone.
        if (LevelSelectionModes.ByNumber(LevelSelection.CurrentCount) is not { } mode) return name;
        return name + "  -  " + LevelSelectionArt.ModeNames[mode.Number - 1];
    }

    private static void BuildModePictures(ScreenBuilder b, LevelSelection c)
    {
        var r = ModeRect;
        // Both arrays are indexed by mode number - 1, and ProgressLine relies on that too.
        c.Region = new ScreenElement[LevelSelectionModes.Count];
        c.RegionsLocksTex = new ScreenElement[LevelSelectionModes.Count];
        foreach (var mode in LevelSelectionModes.All)
        {
            // Locals of the loop body, so the drawing function made in this pass keeps its own
            // mode's values.
            int n = mode.Number, i = n - 1;
            // The picture shows the target of the mode's first mission.
            var animal = MissionTable.Get(mode.Mode, 0).Target;
            int region = mode.Info.Region;
            c.Region[i] = b.Sprite("Region" + i, c.RegionsObject);
            Views.Paint(c.Region[i], (w, h) => LevelSelectionArt.ModePicture(n, region, animal, mode.Size, w, h), r.x, r.y, r.width, r.height, 1);
            c.RegionsLocksTex[i] = b.Tex("RegionLock" + i, c.RegionsObject);
            // Worked out once at build time. The lock is drawn at depth 4 over the picture's depth
            // 1, on the same rectangle.
            string hint = LockHint(mode);
            Views.Paint(c.RegionsLocksTex[i], (w, h) => LevelSelectionArt.ModeLock(hint, w, h), r.x, r.y, r.width, r.height, 4);
        }
        var progress = b.Label("ModeProgress", c.RegionsObject);
        Views.Text(progress, 640, 500, 5, color: Palette.TextDim, fontDivisor: 45).LiveText = () => ProgressLine(c);
    }

    /// <summary>What opens a closed mode, as its lock icon says it.</summary>
    private static string LockHint(LevelSelectionMode mode)
    {
        // The first two modes get a lock picture without words.
        if (mode.Number <= 2) return "";
        // Number - 2 is the index of the mode before: for mode 5 it reads ModeNames[3], the name
        // of mode 4. A rifle line is added when the mode asks for one.
        string before = "Win every " + LevelSelectionArt.ModeNames[mode.Number - 2] + " mission";
        return mode.LockIconGun > 0 ? before + "\nand own rifle " + mode.LockIconGun : before;
    }

    /// <summary>The region view's line under the mode picture; nothing while a strip is open.</summary>
    private static string ProgressLine(LevelSelection c)
    {
        if (LevelSelectionModes.ByNumber(LevelSelection.CurrentCount) is not { } mode) return "";
        if (!c.Region[mode.Number - 1].Shown) return "";
        // The won count is capped at the mode's size, so 12 wins in a ten-mission mode read "10 /
        // 10".
        return "MISSIONS WON: " + Math.Min(mode.Finished, mode.Size) + " / " + mode.Size;
    }

    private static void BuildStrips(ScreenBuilder b, LevelSelection c)
    {
        c.HighlightedTexMode = new ScreenElement[MaxMissions];
        c.Whitetext = new ScreenElement[MaxMissions];
        for (int i = 0; i < MaxMissions; i++)
        {
            // The for variable is shared by the functions made in the loop and would read 10 for
            // all of them afterwards; these copies keep this pass's values. m is the mission
            // number from 1, index the array position from 0.
            int m = i + 1, index = i;
            var at = CardAt(i);
            c.HighlightedTexMode[i] = b.Tex("Highlight" + m, c.RegionsObject);
            // Eight units larger than the card on all four sides: 228 + 16 = 244 and 150 + 16 =
            // 166.
            Views.Bind(c.HighlightedTexMode[i], () => LevelSelectionArt.CardHighlight(m, 244, 166), at.X - 8, at.Y - 8, 244, 166, 5);
            c.Whitetext[i] = b.Label("Whitetext" + m, c.RegionsObject, "MISSION " + m);
            // The labels are shared by every strip: a seven-mission strip leaves the last three empty.
            Views.Text(c.Whitetext[i], at.X + CardW / 2f, at.Y + 21, 6, fontDivisor: 64).LiveText =
                () => index < ShownSize() ? c.Whitetext[index].Text : "";
        }
        // One object serves as the Completed element of all strips, as do the highlight and label
        // arrays, so a change made through one strip shows in the others.
        c.Mode1CompletedLevels = b.Obj("Mode1CompletedLevels", c.RegionsObject);

        c.Strips = new MissionStrip[LevelSelectionModes.Count];
        // Mode 1 has to come before mode 2 here, because mode 2 takes its locks from c.Strips[0],
        // which is filled at the end of mode 1's pass.
        foreach (var mode in LevelSelectionModes.All)
        {
            int n = mode.Number;
            var strip = new MissionStrip
            {
                Pictures = b.Obj(mode.StripName, c.RegionsObject),
                Completed = c.Mode1CompletedLevels,
                Highlights = c.HighlightedTexMode,
                WhiteTexts = c.Whitetext,
                Levels = new ScreenElement[mode.Size],
                Animals = new ScreenElement[mode.Size],
            };
            // Mode2 draws on Mode1's lock strip, which therefore covers Mode2's seven missions.
            if (n == 2) (strip.Locks, strip.LockIcons) = (c.Strips[0].Locks, c.Strips[0].LockIcons);
            else
            {
                strip.Locks = b.Obj(mode.LockStripName, c.RegionsObject);
                // Mission 1 has no lock icon, hence the - 1. Mode 1's strip is sized for mode 2,
                // which shares it: seven missions give six icons, over missions 2 to 7.
                int icons = (n == 1 ? LevelSelectionModes.ByNumber(2)!.Size : mode.Size) - 1;
                strip.LockIcons = new ScreenElement[icons];
                for (int i = 0; i < icons; i++)
                {
                    // Lock icon i covers mission i + 2: hiding the first f opens missions 1 to f + 1.
                    var at = CardAt(i + 1);
                    strip.LockIcons[i] = b.Obj(mode.LockIconsName + i, strip.Locks);
                    Views.Bind(strip.LockIcons[i], () => LevelSelectionArt.CardLock((int)CardW, (int)CardH), at.X, at.Y, CardW, CardH, 2);
                }
            }
            for (int i = 0; i < mode.Size; i++)
            {
                var mission = MissionTable.Get(mode.Mode, i);
                // The task and reward texts are found through this number, not through the mission
                // index. A missing text becomes an empty string, so the card and the brief still
                // get a value.
                int textNumber = HuntFactorsTable.TextNumber(mode.Mode, i);
                string reward = HuntFactorsTable.CashText(textNumber) ?? "";
                string task = HuntFactorsTable.TaskText(textNumber) ?? "";
                var at = CardAt(i);
                int m = i + 1;
                // Region 1's names count from 1, the other modes' from 0.
                strip.Levels[i] = b.Sprite(MissionListScreen.MissionSpriteName(n == 1 ? m : i, n), strip.Pictures);
                Views.Bind(strip.Levels[i], () => LevelSelectionArt.MissionCard(mission.Target, mission.NoOFAnimalsToHit, reward, (int)CardW, (int)CardH),
                    at.X, at.Y, CardW, CardH, 1);
                // Briefs hang on the animals group rather than on the strip, so hiding the strip's
                // pictures does not hide them. They share one rectangle, and two shown together
                // would overlap.
                strip.Animals[i] = b.Obj(mode.AnimalsName + i, c.AnimalsObject);
                var br = BriefRect;
                Views.Bind(strip.Animals[i], () => FrontendArt.MissionBrief(m, mission.Target, task, reward), br.x, br.y, br.width, br.height, 1);
            }
            c.Strips[n - 1] = strip;
        }
        // The same arrays as in the first two strips, so elements changed here change there.
        c.LevelsIn1stMode = c.Strips[0].Levels;
        c.LevelsIn2ndMode = c.Strips[1].Levels;
    }

    /// <summary>The number of missions of the mode shown.</summary>
    private static int ShownSize() => LevelSelectionModes.ByNumber(LevelSelection.CurrentCount)?.Size ?? MaxMissions;

    private static void BuildButtons(ScreenBuilder b, LevelSelection c)
    {
        c.NEXTBtn = b.Sprite("NextBtn", c.ButtonsObject);
        Views.Bind(c.NEXTBtn, () => Art.Button(240, 84, "NEXT", ButtonStyle.Success, IconKind.Play), 1016, 706, 240, 84, 1);
        c.BackBtn = b.Sprite("BackBtn", c.ButtonsObject);
        Views.Back(c.BackBtn);
        // Settings is the header's picture and "GetMoreEnergy" the energy plate's: neither has a picture here.
        c.SettingsBtn = b.Sprite("SettingsBtn", c.ButtonsObject);
        c.GetMoreEnergy = b.Sprite("GetMoreEnergy", c.ButtonsObject);

        var r = ModeRect;
        // Centres the 120-high arrows on the mode picture: 150 + 160 - 60 = 250. Both stand 30
        // clear of its sides.
        float arrowY = r.y + r.height / 2f - 60;
        c.LevelBackBtn = b.Tex("LevelBackBtn", c.ButtonsObject);
        Views.Bind(c.LevelBackBtn, () => LevelSelectionArt.Arrow(false, 120), r.x - 150, arrowY, 120, 120, 3);
        c.LevelnxtBtn = b.Tex("LevelnxtBtn", c.ButtonsObject);
        Views.Bind(c.LevelnxtBtn, () => LevelSelectionArt.Arrow(true, 120), r.xMax + 30, arrowY, 120, 120, 3);

        // The new-rifle overlay takes the brief's place and NEXT's role.
        var br = BriefRect;
        c.NewWeaponReqObj = b.Obj("NewWeaponReqObj", c.ButtonsObject);
        // Depths rise from the panel (12) to the button (13) and the hand (14), so the button is
        // not covered by its own panel.
        var panel = b.Obj("NewWeaponReqPanel", c.NewWeaponReqObj);
        Views.Bind(panel, () => LevelSelectionArt.NewRiflePanel((int)br.width, (int)br.height), br.x, br.y, br.width, br.height, 12).OnScreen = true;
        c.NewWeaponReqBtn = b.Sprite("NewWeaponReqBtn", c.NewWeaponReqObj);
        Views.Bind(c.NewWeaponReqBtn, () => Art.Button(280, 70, "GET RIFLE", ButtonStyle.Primary, IconKind.Scope), br.x + 270, br.y + 100, 280, 70, 13).OnScreen = true;
        // A child of the buttons group, not of the overlay object, so it has to be shown and
        // hidden separately from the overlay. It stands 10 to the right of the button, whose edge
        // is at br.x + 550.
        c.NewWeapnReqHelp = b.Tex("NewWeapnReqHelp", c.ButtonsObject);
        Views.Bind(c.NewWeapnReqHelp, () => LevelSelectionArt.PointingHand(116, 152), br.x + 560, br.y + 62, 116, 152, 14);
        c.NewWeaponReqHelptex = b.Tex("NewWeaponReqHelptex", c.NewWeaponReqObj);
        // Depths 41 and 42 put this dialog and its text in front of the rest of the screen built
        // here, the level-up page included.
        Views.Bind(c.NewWeaponReqHelptex, () => KitArt.Dialog(927, 270, "NEW RIFLE NEEDED", ""), 176, 250, 927, 270, 41);
        c.NewWeaponReqHelpText = b.Label("NewWeaponReqHelpText", c.NewWeaponReqObj);
        Views.Text(c.NewWeaponReqHelpText, 640, 370, 42);
        // Created hidden, and no picture is bound to it here.
        c.Blackbg = b.Tex("Blackbg", shown: false);
    }

    private static void BuildHelp(ScreenBuilder b, LevelSelection c)
    {
        // First-visit guidance; the screen only turns it on before the first mission of region 1 is won.
        ScreenElement Panel(string name)
        {
            // The three panels share one place and get no group as parent, so hiding a group
            // leaves them alone. One panel with its line should be visible at a time.
            var e = b.Tex(name);
            Views.Bind(e, () => Art.Panel(700, 244, PanelStyle.Glass), 290, 480, 700, 244, 20);
            return e;
        }
        ScreenElement Line(string name)
        {
            // Depth 21 keeps the line in front of its panel at 20.
            var e = b.Label(name);
            Views.Text(e, 640, 600, 21);
            return e;
        }
        c.SelectRegionHelpTex = Panel("SelectRegionHelpTex");
        c.SelectLevelHelpTex = Panel("SelectLevelHelpTex");
        c.ClickNextBtnHelpTex = Panel("ClickNextBtnHelpTex");
        c.SelectRegionText = Line("SelectRegionText");
        c.SelectLevelText = Line("SelectLevelText");
        c.ClickNextHelpText = Line("ClickNextHelpText");
    }

    private static void BuildLevelUpPage(ScreenBuilder b, LevelSelection c)
    {
        // The parent of the whole page: showing or hiding it switches page, star, number and
        // button together. The page fills the design page at depth 25, above cards, briefs and
        // help panels, and its parts follow at 26 to 28.
        c.LevelUpObject = b.Obj("LevelUpObject");
        c.LevelUpBg = b.Tex("LevelUpBg", c.LevelUpObject);
        Views.Bind(c.LevelUpBg, LevelSelectionArt.LevelUpPage, 0, 0, 1280, 800, 25);
        c.LevelUpStar = b.Tex("LevelUpStar", c.LevelUpObject);
        Views.Bind(c.LevelUpStar, LevelSelectionArt.LevelUpStar, 366, 39, 580, 547, 26);
        // Springs from a small star up to its size (a texture's scale adds screen fractions; 0 is its size).
        c.LevelUpStar.transform.localScale = new Vector3(-0.4f, -0.6f, 1f);
        // Anchored at its upper left corner, unlike the centred labels, so a longer number grows
        // to the right.
        c.SkillLevelTest = b.Label("SkillLevelTest", c.LevelUpObject);
        Views.Text(c.SkillLevelTest, 621, 248, 27, TextAnchor.UpperLeft, Palette.InkText, outline: 0);
        c.levelUpContinueBtn = b.Sprite("levelUpContinueBtn", c.LevelUpObject);
        Views.Bind(c.levelUpContinueBtn, () => Art.Button(260, 76, "CONTINUE", ButtonStyle.Success, IconKind.Play), 510, 712, 260, 76, 28).OnScreen = true;
    }
}
