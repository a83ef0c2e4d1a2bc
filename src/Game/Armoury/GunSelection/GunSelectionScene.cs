/*
 * Builds the pre-hunt rifle screen. Register hands Build to the scene manager, and Build creates
 * one GunSelection component and surrounds it with pictures, sprites, textures and labels. The
 * chosen rifle and mission are read from the saved state during the build and painted into the
 * art, whereas the gift timer and the cover test are passed as functions, to be worked out when
 * called. Objects that GunSelection has to reach are stored in its fields. The shared parts come
 * first because later steps hang on their groups, and Finish comes last.
 */
using System.Numerics;
using Scopebound.Engine;
using Scopebound.Game.Hunt;
using Scopebound.Game.State;
using static Scopebound.Game.Armoury.RifleScreenLayout;

namespace Scopebound.Game.Armoury;

/// <summary>The pre-hunt rifle screen "GunSelection".</summary>
public static class GunSelectionScene
{
    public static void Register()
    {
        SceneManager.Register(GunSelection.SceneName, Build);
        RifleScreenEffects.Register(GunSelection.FireworkEffect);
    }

    private static void Build()
    {
        var gs = new GameObject(GunSelection.SceneName).AddComponent<GunSelection>();
        // Must precede the reads of HeaderGroup, UpperBarGroup and FooterGroup. The null-forgiving
        // marks on the first two check nothing at run time, so an unset group would only show up
        // as a null further down.
        var hud = BuildShared(gs, new Vector2(72, 51));
        var header = gs.HeaderGroup!;
        gs.ADBtn = Texture("ADBtn", header, 1205, 730, 52, 64, (w, h) => RifleScreenArt.Tile(ButtonStyle.Info, "ad", w, h));
        InFront(Sprite("GetMoreEnergy", header, 240, 740, 44, 44, RifleScreenArt.Round(IconKind.Plus, ButtonStyle.Success)));

        var task = Group("TaskObj");
        // The four share one rectangle, centred across the 1280-wide page (340 + 600 + 340). They
        // are given no art and their ScreenElement is switched off at once, but the named objects
        // stay under TaskObj.
        foreach (var n in new[] { "TaskDisplayFrame", "TaskDisplayBG", "TaskDisplayClose", "HuntBtn" })
            Texture(n, task.transform, 340, 200, 600, 400).GetComponent<ScreenElement>()!.enabled = false;
        gs.TaskObj = task;

        var mission = Group("MissionCard");
        var (title, text, reward) = MissionTexts();
        Picture("MissionTask", mission.transform, 847, 105, 403, 215, RifleScreenArt.MissionCard(title, text, reward));

        gs.WeaponNames = Group("WeaponNames");
        int shown = RifleStats.ShownRifle(PrefsStore.GetInt(PrefKeys.SelectedGunNumeberIs));
        // Rifle 0 has no upgrade count to look up. For the others the saved count is clamped, so 5
        // gives 3 and -1 gives 0. The strip is painted from this single reading and does not
        // follow a later change of the count.
        int upgrades = shown == 0 ? 0 : Math.Clamp(PrefsStore.GetInt(PrefKeys.GunUpgrades(shown)), 0, 3);
        Picture("WeaponblackImage", gs.WeaponNames.transform, 318, 329, 644, 91, RifleScreenArt.NameStrip(shown, upgrades));

        var upper = gs.UpperBarGroup!;
        Sprite("ShopBtn", upper, 930, 650, 244, 64, RifleScreenArt.Button("RIFLE SHOP", ButtonStyle.Info, IconKind.Cash));
        // Lies under the header's settings texture: one gear, both ways to the settings screen.
        Sprite("SettingsBtn", upper, 1130, 737, 62, 51, SettingsTile);

        gs.ButtonsObj = Group("ButtonsObj", gs.FooterGroup);
        var bar = gs.ButtonsObj.transform;
        Sprite("BackBtn", bar, 20, 18, 150, 72, RifleScreenArt.Button("BACK", ButtonStyle.Secondary, IconKind.Back));
        Picture("GiftTimer", bar, 214, 26, 300, 56, RifleScreenArt.GiftChip);
        var giftLabel = RifleScreenView.Label("GiftTimerText", bar, "", 274, 54, 64, TextAnchor.MiddleLeft, Palette.TextDim);
        // Assigned as a function, not as a text: the label is created blank, and the time left is
        // worked out at each call.
        giftLabel.View!.LiveText = GiftTimerText;
        hud.BodyLabels.Add(giftLabel);
        Sprite("ChangeGunBtn", bar, 544, 18, 220, 72, RifleScreenArt.Button("CHANGE", ButtonStyle.Info, IconKind.Crosshair));
        Sprite("NormalUpgradeBtn", bar, 780, 18, 220, 72, RifleScreenArt.Button("UPGRADE", ButtonStyle.Success, IconKind.Star));
        Sprite("NextBtn", bar, 1016, 18, 244, 72, RifleScreenArt.Button("NEXT", ButtonStyle.Primary, IconKind.Play));

        gs.FreeGiftObj = Group("FreeGiftObj");
        Picture("GiftDim", gs.FreeGiftObj.transform, 0, 0, 1280, 800, RifleScreenArt.Dimmer(0.5f));
        Picture("FreeGiftFrame", gs.FreeGiftObj.transform, 340, 200, 600, 400, RifleScreenArt.GiftPanel);
        Sprite("FreeGiftClaim", gs.FreeGiftObj.transform, 540, 223, 200, 72, RifleScreenArt.Button("CLAIM", ButtonStyle.Success, IconKind.Cash));
        // The seal springs up to 2.1 times its size: painted at that size, it rests there.
        float k = GunSelection.FreeGiftClaimedScale.X;
        // Taking 50 * k off both coordinates keeps the seal centred on (640, 470) at any scale:
        // with k = 2.1 it starts at (535, 365) and is 210 wide and high. Only the X scale is read,
        // so the seal is treated as square.
        gs.FreeGiftClaimedImg = Picture("FreeGiftClaimedImg", gs.FreeGiftObj.transform, 640 - 50 * k, 470 - 50 * k, 100 * k, 100 * k, RifleScreenArt.ClaimedSeal);
        gs.FreeGiftClaimedImg.GetComponent<ScreenElementView>()!.Rest = k;
        // Even indexes go left and odd ones right; the first two go up, the rest down. That gives
        // (-4, 2), (4, 2), (-4, -2) and (4, -2), all at depth 5. Names count from 1, so index 0 is
        // InstPos1. A fifth entry would land on the third one's spot.
        for (int i = 0; i < gs.InstPos.Length; i++)
        {
            var anchor = new GameObject("InstPos" + (i + 1));
            anchor.transform.position = new Vector3(i % 2 == 0 ? -4f : 4f, i < 2 ? 2f : -2f, 5f);
            gs.InstPos[i] = anchor.transform;
        }

        gs.gunUpgradeObj = Group("gunUpgradeObj");
        var prompt = gs.gunUpgradeObj.transform;
        Picture("PromptDim", prompt, 0, 0, 1280, 800, RifleScreenArt.Dimmer(0.55f));
        Picture("UpgradeHelpTex", prompt, 176, 280, 927, 270, RifleScreenArt.Panel(PanelStyle.Dark, "UPGRADE YOUR RIFLE"));
        Sprite("CancelBtn", prompt, 310, 306, 200, 64, RifleScreenArt.Button("CANCEL", ButtonStyle.Danger));
        Sprite("ContinueBtn", prompt, 540, 306, 200, 64, RifleScreenArt.Button("CONTINUE", ButtonStyle.Secondary));
        Sprite("UpgradeBtn", prompt, 770, 306, 200, 64, RifleScreenArt.Button("UPGRADE", ButtonStyle.Success, IconKind.Star));
        // Trailing white space is cut so that it cannot push the centred text off its middle.
        RifleScreenView.Label("UpgradeHelpText", prompt, GunSelection.UpgradeHelpMessage.TrimEnd(), 640, 440, 40, TextAnchor.MiddleCenter, Palette.Text);
        gs.GoUpgradeBtn = Texture("GoUpgradeBtn", prompt, 1060, 506, 64, 64, (w, h) => RifleScreenArt.Tile(ButtonStyle.Success, "up", w, h));

        gs.ContinueObj = Group("ContinueObj");
        var hard = gs.ContinueObj.transform;
        Picture("MissionHardBg", hard, 0, 0, 1280, 800, RifleScreenArt.Dimmer(0.62f));
        Picture("MissionHardFrame", hard, 260, 200, 760, 400, RifleScreenArt.MessagePanel("MISSION TOO HARD?",
            "Your rifle may not be strong enough for this mission. Upgrade it first, or try it anyway.", 0.25f, 0.34f));
        gs.MissionHardContinue = Texture("MissionHardContinue", hard, 660, 240, 280, 84, RifleScreenArt.Button("TRY ANYWAY", ButtonStyle.Primary, IconKind.Play));
        gs.MissionHardCancel = Texture("MissionHardCancel", hard, 340, 240, 280, 84, RifleScreenArt.Button("CANCEL", ButtonStyle.Secondary));

        BuildEnergyPopUps(gs, hud, withNoEnergyPopUp: true);
        // Kept after BuildEnergyPopUps, because the button hangs on EnergyObj, which must be set
        // by now.
        Sprite("PurchaseBtn", gs.EnergyObj!.transform, 503, 330, 274, 86, RifleScreenArt.Button("BUY ENERGY", ButtonStyle.Primary, IconKind.Energy));
        // Reads the three states at each call, so it follows prompts that open and close after the
        // build; one of them is enough.
        hud.Covered = () => gs.PromptShown || gs.MissionHardShown || gs.FreeGiftShown;
        Finish(gs);
    }

    // The mission card: the current mode's chosen mission, its task and its cash.
    private static (string title, string task, string reward) MissionTexts()
    {
        // Both conditions are needed: a count of 1 without Mode1's JustCompleted flag, or the flag
        // with another count, goes on to the mission lookup.
        if (Frontend.LevelSelection.CurrentCount == 1 && HuntModes.Flag(HuntMode.Mode1) == (int)ModeProgress.JustCompleted)
            return ("FREE HUNT", "Hunt any animal you like.", "");
        var mode = HuntModes.Current() ?? HuntMode.Mode1;
        int index = PrefsStore.GetInt(PrefKeys.SelectedLevelNo);
        int n = HuntFactorsTable.TextNumber(mode, index);
        var task = HuntFactorsTable.TaskText(n);
        // Without a task text the card falls back to neutral wording and no cash, so no null
        // reaches the art.
        if (task == null) return ("MISSION", "Hunt.", "");
        // The saved index counts from 0 and the card from 1: index 0 reads MISSION 1.
        return ("MISSION " + (index + 1), task, HuntFactorsTable.CashText(n) ?? "");
    }

    private static string GiftTimerText()
    {
        // Without a gift script there is no time to show, so the label stays blank.
        var gift = FreeGiftScript.Instance;
        return gift == null ? "" : "FREE GIFT IN " + RifleScreenView.Clock(gift.TimeToCallTheFreeGift);
    }
}
