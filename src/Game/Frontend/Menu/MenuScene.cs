using System.Numerics;
using Scopebound.Engine;
using Scopebound.Game.State;

namespace Scopebound.Game.Frontend;

/// <summary>"MenuNew": the main menu's element objects, their pictures and its controller.</summary>
public static class MenuScene
{
    public static void Register()
    {
        SceneManager.Register(Menu.SceneName, Build);
    }

    /// <summary>Left edge of day <paramref name="day"/>'s card (1..7): the seven cards centred with a margin at either edge.</summary>
    private static float DayX(int day) => 28 + (day - 1) * 174;

    private static void Build()
    {
        var b = new ScreenBuilder("Menu");
        // The promoted games (side icon and slider) wake before the menu, which shows the icon as it wakes;
        // the menu ignores taps while the slider is open.
        var promo = Scenes.MoreGamesSliderBuilder.Add(b);
        // The controller is added first so its fields are set before it wakes (the scene defers Awake).
        var m = b.Root.AddComponent<Menu>();
        m.Covered = () => promo.SliderOpen;
        DesignPage.Camera();

        // Screen textures draw over every sprite. The day panels (3, 5 when today's) and the day tag (7)
        // have their depths from the menu's rules, so the bonus page sits at 0.5..10 and the menu's own
        // textures below it; the guide above the menu, the quit dialog above everything.
        static Vector3 Zero() => new(0, 0, 1);

        // The landscape, the title animal, the side counters.
        var backdrop = b.Obj("MenuBackdrop");
        Views.Bind(backdrop, FrontendArt.MenuBackdrop, 0, 0, 1280, 800, -10).Cover = true;
        var stand = b.Obj("TitleAnimalStanding");
        Views.Bind(stand, () => FrontendArt.TitleAnimal(true), 905, 500, 300, 180, -9);
        var rest = b.Obj("TitleAnimalResting", shown: false);
        Views.Bind(rest, () => FrontendArt.TitleAnimal(false), 905, 500, 300, 180, -9);
        b.Root.AddComponent<TitleAnimalPose>().Set(m, stand, rest);

        var cash = b.Tex("MenuCash");
        Views.Bind(cash, () => Art.Counter(215, 55, IconKind.Cash, plus: false), 24, 18, 215, 55, 0.1f);
        Views.Text(b.Label("MenuCashText"), 143, 45, 0.15f, fontDivisor: 38).LiveText = () => Economy.Cash.ToString();
        var badges = b.Tex("MenuBadges");
        Views.Bind(badges, () => Art.Counter(215, 55, IconKind.Badge, plus: false), 256, 18, 215, 55, 0.1f);
        Views.Text(b.Label("MenuBadgesText"), 375, 45, 0.15f, fontDivisor: 38).LiveText = () => Economy.Badges.ToString();

        // Menu: title, PLAY and the side buttons. The title, PLAY, the plate and the challenge badge
        // spring in from nothing when the menu goes live.
        m.BlackBg = b.Tex("BlackBg");
        m.TitleObj = b.Obj("TitleObj");
        Views.Bind(m.TitleObj, FrontendArt.Logo, 320, 40, 640, 200, 3, rest: 1.562278f);
        m.PLAYBtn = b.Sprite("PLAY");
        Views.Bind(m.PLAYBtn, () => Art.Button(340, 116, "PLAY", ButtonStyle.Success, IconKind.Play), 470, 390, 340, 116, 3, rest: 1.529353f);
        m.FacebookBtb = b.Obj("FacebookBtb");
        // Wide and tall enough that the sign-in button and the round buttons sit well inside it.
        Views.Bind(m.FacebookBtb, () => Art.Panel(340, 370, PanelStyle.Glass), 5, 258, 340, 370, 1, rest: 1.237789f);
        m.DailyChallengeObject = b.Sprite("DailyChallenge");
        Views.Bind(m.DailyChallengeObject, FrontendArt.ChallengeBadge, 970, 370, 240, 150, 3, rest: 1.29f);
        foreach (var e in new[] { m.TitleObj, m.PLAYBtn, m.FacebookBtb, m.DailyChallengeObject }) e.transform.localScale = Zero();

        m.Noads = b.Sprite("noadds");
        Views.Bind(m.Noads, FrontendArt.NoAdsBadge, 1146, 14, 120, 120, 3);
        m.GplusObj = b.Sprite("Gsignin");
        Views.Bind(m.GplusObj, () => FrontendArt.Ribbon("HUNTER CLUB", 282, 44, Palette.Info), 34, 282, 282, 44, 3);
        m.GPlusText = b.Label("GPlusText", m.GplusObj);
        m.signin = b.Tex("signin");
        Views.Bind(m.signin, () => FrontendArt.SignInPill(282, 116), 34, 334, 282, 116, 0.1f);
        Views.Text(m.GPlusText, 200, 389, 0.2f, outline: 2);
        m.signout = b.Tex("signout");
        Views.Bind(m.signout, () => Art.Button(282, 116, "SIGN OUT", ButtonStyle.Secondary), 34, 334, 282, 116, 0.3f);
        m.LdbBtn = b.Tex("LdbBtn");
        Views.Bind(m.LdbBtn, () => FrontendArt.LeaderboardButton(116), 46, 462, 116, 116, 0.1f);
        m.AchBtn = b.Tex("AchBtn");
        Views.Bind(m.AchBtn, () => FrontendArt.AchievementsButton(116), 188, 462, 116, 116, 0.1f);
        // No ad art and no video backdrop in this build: these stay without pictures.
        m.AdTex = b.Tex("AdTex");
        m.VideoBg = b.Tex("VideoBg");

        m.DailyChallengeObj = b.Obj("DailyChallengeObj");
        Views.Bind(m.DailyChallengeObj, FrontendArt.ChallengePanel, 320, 220, 640, 400, 6);
        // A close button on its corner, for what the back key does.
        m.ChallengeClose = b.Sprite("ChallengeClose", m.DailyChallengeObj);
        Views.Bind(m.ChallengeClose, () => Art.IconButton(80, IconKind.Close, ButtonStyle.Danger), 900, 196, 80, 80, 7);
        m.DailyChallengePlay = b.Sprite("DailyChallengePlay", m.DailyChallengeObj);
        Views.Bind(m.DailyChallengePlay, () => Art.Button(260, 84, "HUNT", ButtonStyle.Success, IconKind.Crosshair), 510, 500, 260, 84, 7);

        // The guide's first message: her page over the top 700 pixels, CONTINUE on a footer bar below it.
        m.IntructionPopUp = b.Tex("IntructionPopUp");
        m.AlphaImg = b.Tex("AlphaImg");
        Views.Bind(m.AlphaImg, () => Art.Dimmer(0.55f), 0, 0, 1280, 700, 0.4f);
        Views.Bind(m.IntructionPopUp, FrontendArt.GuidePage, 0, 0, 1280, 700, 0.45f);
        m.HelpText = b.Label("HelpText");
        Views.Text(m.HelpText, 390, 215, 0.48f, TextAnchor.UpperLeft, bold: false, outline: 0);
        m.FooterObj = b.Obj("FooterObj");
        Views.Bind(m.FooterObj, FrontendArt.FooterBar, 0, 700, 1280, 100, 20);
        m.CONTINUEBtn = b.Sprite("ContinueBtn");
        Views.Bind(m.CONTINUEBtn, () => Art.Button(250, 80, "CONTINUE", ButtonStyle.Primary), 1006, 710, 250, 80, 21);

        // The daily bonus page.
        m.DailyBonusObject = b.Obj("DailyBonusObject");
        var page = m.DailyBonusObject;
        m.DailyBonusBg = b.Tex("DailyBonusBg", page);
        Views.Bind(m.DailyBonusBg, FrontendArt.BonusBackdrop, 0, 0, 1280, 800, 0.5f);
        m.DailyBounsImg1 = b.Tex("DailyBounsImg1", page);
        Views.Bind(m.DailyBounsImg1, () => FrontendArt.Rays(1024, 724), 128, 38, 1024, 724, 0.6f);
        m.DailyBonusAlpha = b.Tex("DailyBonusAlpha", page);
        Views.Bind(m.DailyBonusAlpha, () => FrontendArtExtras.Glow(1004, 652, Color.Hex(0xFFB457, 0.18f)), 138, 74, 1004, 652, 0.7f);
        m.bg_strip = b.Tex("bg_strip", page);
        Views.Bind(m.bg_strip, () => FrontendArt.Band(1300, 400, Color.Hex(0x000000, 0.25f), Color.Hex(0x000000, 0.45f)), -10, 206, 1300, 400, 1f);
        m.DailyBonusHeader = b.Tex("DailyBonusHeader", page);
        Views.Bind(m.DailyBonusHeader, () => FrontendArt.Band(1280, 100, Color.Hex(0x2A1E45), Color.Hex(0x1A1230)), 0, 0, 1280, 100, 1.2f);
        m.Heade413 = b.Tex("Heade413", page);
        Views.Bind(m.Heade413, () => FrontendArt.Trim(1304, 100, atBottom: true), -12, 0, 1304.5f, 100, 1.3f);
        m.DailyBonusFooter = b.Tex("DailyBonusFooter", page);
        Views.Bind(m.DailyBonusFooter, () => FrontendArt.Band(1280, 100, Color.Hex(0x1A1230), Color.Hex(0x100A1E)), 0, 700, 1280, 100, 1.2f);
        m.Footer123 = b.Tex("Footer123", page);
        Views.Bind(m.Footer123, () => FrontendArt.Trim(1304, 100, atBottom: false), -12, 700, 1304.5f, 100, 1.3f);
        m.DailyBounsImg = b.Tex("DailyBounsImg", page);
        Views.Bind(m.DailyBounsImg, () => FrontendArt.Ribbon("DAILY BONUS", 690, 66, Palette.AccentDark), 295, 17, 690, 66, 1.4f);
        m.Title_Dlybonas = b.Tex("Title_Dlybonas", page);
        Views.Bind(m.Title_Dlybonas, FrontendArt.GiftEmblem, 10, 0, 300, 200, 1.5f);
        m.DailyBounsImg2 = b.Tex("DailyBounsImg2", page);
        Views.Bind(m.DailyBounsImg2, FrontendArt.RewardPlate, 318, 582, 644, 200, 8f);

        string[] days = ["Day1", "Day2", "Day3", "Day4", "Day5", "Day6", "Day7", "Day7More"];
        m.DayPanels = new ScreenElement[days.Length];
        for (int i = 0; i < days.Length; i++)
        {
            int d = Math.Min(i + 1, 7);
            bool more = i == 7;
            m.DayPanels[i] = b.Tex(days[i], page);
            // Day 7 and "Day 7 and on" share a place; the later one shows in front only when highlighted.
            Views.Bind(m.DayPanels[i], () => FrontendArt.DayCard(d, more), DayX(d), 260, 180, 292, more ? 2.9f : 3f);
        }
        m.DayClaimedImgs = new ScreenElement[7];
        for (int i = 0; i < 7; i++)
        {
            m.DayClaimedImgs[i] = b.Tex("Day" + (i + 1) + "ClaimedImg", page);
            Views.Bind(m.DayClaimedImgs[i], FrontendArt.ClaimedStamp, DayX(i + 1) + 29, 348, 122, 118, 6f);
            // A stamp: it lands from larger onto its own size when the day is claimed.
            m.DayClaimedImgs[i].transform.localScale = new Vector3(0.1f, 0.16f, 1f);
        }
        // A light behind today's card: under the raised card (5), over the others (3).
        var glow = b.Tex("TodayGlow", page);
        Views.Bind(glow, FrontendArt.DayGlow, 0, 244, 212, 324, 4f);
        b.Root.AddComponent<TodayGlow>().Set(m, glow);
        m.TodaydayTex = b.Tex("TodaydayTex", page);
        Views.Bind(m.TodaydayTex, FrontendArt.TodayTag, DayX(1) + 11, 531, 158, 45, 7f);
        m.DayText = b.Label("DayText", page);
        Views.Text(m.DayText, 640, 150, 7f, color: Palette.Gold, fontDivisor: 45, outline: 3);
        m.DailyCashText = b.Label("DailyCashText", page);
        Views.Text(m.DailyCashText, 445, 678, 9f, TextAnchor.MiddleLeft, Palette.Gold, 35, outline: 3);
        m.DailyBonusClaimBtn2 = b.Tex("DailyBonusClaimBtn2", page);
        Views.Bind(m.DailyBonusClaimBtn2, () => Art.Button(194, 68, "CLAIMED", ButtonStyle.Secondary), 728, 638, 194, 68, 9.4f);
        m.DailyBonusClaimBtn = b.Tex("DailyBonusClaimBtn", page);
        Views.Bind(m.DailyBonusClaimBtn, () => Art.Button(194, 68, "CLAIM", ButtonStyle.Success), 728, 638, 194, 68, 9.5f);

        // The quit dialog, on top of everything.
        m.QuitObj = b.Obj("QuitObj");
        Views.Bind(b.Tex("QuitDim", m.QuitObj), () => Art.Dimmer(0.6f), 0, 0, 1280, 800, 40f);
        m.QuitBg = b.Tex("QuitBg", m.QuitObj);
        Views.Bind(m.QuitBg, () => KitArt.Dialog(640, 352, "QUIT", "Leave the hunt for today?"), 320, 224, 640, 352, 41f);
        m.YEsBtn = b.Tex("YEsBtn", m.QuitObj);
        Views.Bind(m.YEsBtn, () => Art.Button(172, 60, "YES", ButtonStyle.Danger), 430, 486, 172, 60, 42f);
        m.NoBtn = b.Tex("NoBtn", m.QuitObj);
        Views.Bind(m.NoBtn, () => Art.Button(172, 60, "NO", ButtonStyle.Success), 678, 486, 172, 60, 42f);
    }
}
