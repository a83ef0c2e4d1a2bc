using System.Numerics;
using Scopebound.Engine;
using Scopebound.Game.Frontend;

namespace Scopebound.Game.Scenes;

/// <summary>"MenuNew": the main menu's element objects and its controller.</summary>
public static class MenuScene
{
    public static void Register()
    {
        GameStatics.Add(MenuServices.Reset);
        SceneManager.Register(Menu.SceneName, Build);
    }

    private static void Build()
    {
        var b = new ScreenBuilder("Menu");
        // The controller is added first so its fields are set before it wakes (the scene defers Awake).
        var m = b.Root.AddComponent<Menu>();

        // Menu: title, PLAY and the side buttons. Visuals: the drawing layer adds the pictures to these objects.
        m.BlackBg = b.Tex("BlackBg");
        m.TitleObj = b.Obj("TitleObj");
        m.PLAYBtn = b.Sprite("PLAY");
        m.FacebookBtb = b.Obj("FacebookBtb");
        m.DailyChallengeObject = b.Sprite("DailyChallenge");
        m.Noads = b.Sprite("noadds");
        m.GplusObj = b.Sprite("Gsignin");
        m.GPlusText = b.Label("GPlusText", m.GplusObj);
        m.signin = b.Tex("signin");
        m.signout = b.Tex("signout");
        m.LdbBtn = b.Tex("LdbBtn");
        m.AchBtn = b.Tex("AchBtn");
        m.AdTex = b.Tex("AdTex");
        m.VideoBg = b.Tex("VideoBg");

        m.DailyChallengeObj = b.Obj("DailyChallengeObj");
        m.DailyChallengePlay = b.Sprite("DailyChallengePlay", m.DailyChallengeObj);

        // The guide's first message.
        m.IntructionPopUp = b.Tex("IntructionPopUp");
        m.AlphaImg = b.Tex("AlphaImg");
        m.HelpText = b.Label("HelpText");
        m.FooterObj = b.Obj("FooterObj");
        m.CONTINUEBtn = b.Sprite("ContinueBtn");

        // The daily bonus page.
        m.DailyBonusObject = b.Obj("DailyBonusObject");
        var page = m.DailyBonusObject;
        m.DailyBonusBg = b.Tex("DailyBonusBg", page);
        m.DailyBonusAlpha = b.Tex("DailyBonusAlpha", page);
        m.DailyBonusHeader = b.Tex("DailyBonusHeader", page);
        m.DailyBonusFooter = b.Tex("DailyBonusFooter", page);
        m.Heade413 = b.Tex("Heade413", page);
        m.Footer123 = b.Tex("Footer123", page);
        m.bg_strip = b.Tex("bg_strip", page);
        m.Title_Dlybonas = b.Tex("Title_Dlybonas", page);
        m.DailyBounsImg = b.Tex("DailyBounsImg", page);
        m.DailyBounsImg1 = b.Tex("DailyBounsImg1", page);
        m.DailyBounsImg2 = b.Tex("DailyBounsImg2", page);
        string[] days = ["Day1", "Day2", "Day3", "Day4", "Day5", "Day6", "Day7", "Day7More"];
        m.DayPanels = new ScreenElement[days.Length];
        for (int i = 0; i < days.Length; i++)
        {
            m.DayPanels[i] = b.Tex(days[i], page);
            // Panels across the page in viewport units; depth 3 until highlighted.
            m.DayPanels[i].transform.localPosition = new Vector3(0.06f + i * 0.12f, 0.5f, 3);
        }
        m.DayClaimedImgs = new ScreenElement[7];
        for (int i = 0; i < 7; i++) m.DayClaimedImgs[i] = b.Tex("Day" + (i + 1) + "ClaimedImg", page);
        m.TodaydayTex = b.Tex("TodaydayTex", page);
        m.DayText = b.Label("DayText", page);
        m.DayText.transform.localPosition = new Vector3(0.5f, 0.85f, 6);
        m.DailyCashText = b.Label("DailyCashText", page);
        m.DailyBonusClaimBtn = b.Tex("DailyBonusClaimBtn", page);
        m.DailyBonusClaimBtn2 = b.Tex("DailyBonusClaimBtn2", page);

        // The quit dialog, on top of everything.
        m.QuitObj = b.Obj("QuitObj");
        m.QuitBg = b.Tex("QuitBg", m.QuitObj);
        m.YEsBtn = b.Tex("YEsBtn", m.QuitObj);
        m.NoBtn = b.Tex("NoBtn", m.QuitObj);
    }
}
