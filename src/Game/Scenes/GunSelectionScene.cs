/*
 * Registers the rifle selection screen and builds its object tree when the scene manager calls
 * Build. The layout helpers imported from RifleScreenLayout create the elements, and Build stores
 * those the GunSelection component needs in its fields. Shared groups come first, since later
 * pieces are parented to them. Register also hooks up a reset of the armoury's static state and
 * supplies a firework prefab.
 */
using System.Numerics;
using Scopebound.Engine;
using Scopebound.Game.Armoury;
using static Scopebound.Game.Armoury.RifleScreenLayout;

namespace Scopebound.Game.Scenes;

/// <summary>The pre-hunt rifle screen "GunSelection".</summary>
public static class GunSelectionScene
{
    public static void Register()
    {
        SceneManager.Register(GunSelection.SceneName, Build);
        ScreenHits.AddDriverResolver();
        GameStatics.Add(ResetStatics);
        // Registered only if the name is still free, so a firework prefab that is already there is
        // kept.
        if (!Prefabs.Has(GunSelection.FireworkEffect)) Prefabs.Register(GunSelection.FireworkEffect, Firework);
    }

    private static void ResetStatics()
    {
        GunSelection.ResetStatics();
        FreeGiftScript.ResetStatics();
        ReturnStates.Reset();
        ArmouryServices.Reset();
        ScreenHits.Reset();
    }

    // Stands in for the effect until the effects exist: an object that goes after one burst.
    private static GameObject Firework()
    {
        var go = new GameObject(GunSelection.FireworkEffect);
        // The object schedules its own removal after two seconds, so whoever spawns it need not
        // clean up.
        EngineObject.Destroy(go, 2f);
        return go;
    }

    private static void Build()
    {
        var gs = new GameObject(GunSelection.SceneName).AddComponent<GunSelection>();
        // Must run before the header, upper bar and footer groups are read below, as the rest of
        // the method hangs elements on them.
        BuildShared(gs, new Vector2(72, 51));
        var header = gs.HeaderGroup!;
        // Positions count upwards from the bottom of the page here: header items sit near 740,
        // while the footer's buttons sit at 20.
        gs.ADBtn = Texture("ADBtn", header, 1205, 730, 52, 64);
        Sprite("GetMoreEnergy", header, 240, 742, 44, 44);

        Picture("TransparentBg", null, 0, 0, 1280, 800);
        var task = Group("TaskObj");
        // All four share one rectangle and have their ScreenElement disabled, so they exist under
        // TaskObj by name without being displayed.
        foreach (var n in new[] { "TaskDisplayFrame", "TaskDisplayBG", "TaskDisplayClose", "HuntBtn" })
            Texture(n, task.transform, 340, 200, 600, 400).GetComponent<ScreenElement>()!.enabled = false;
        gs.TaskObj = task;

        gs.WeaponNames = Group("WeaponNames");
        Picture("WeaponblackImage", gs.WeaponNames.transform, 318, 110, 644, 91);

        var upper = gs.UpperBarGroup!;
        Sprite("ShopBtn", upper, 930, 650, 244, 64);
        Sprite("SettingsBtn", upper, 1196, 650, 64, 64);

        gs.ButtonsObj = Group("ButtonsObj", gs.FooterGroup);
        Sprite("BackBtn", gs.ButtonsObj.transform, 20, 20, 150, 72);
        Sprite("ChangeGunBtn", gs.ButtonsObj.transform, 520, 20, 220, 72);
        Sprite("NormalUpgradeBtn", gs.ButtonsObj.transform, 760, 20, 220, 72);
        Sprite("NextBtn", gs.ButtonsObj.transform, 1016, 20, 244, 72);

        gs.FreeGiftObj = Group("FreeGiftObj");
        Picture("FreeGiftFrame", gs.FreeGiftObj.transform, 340, 150, 600, 400);
        Sprite("FreeGiftClaim", gs.FreeGiftObj.transform, 540, 180, 200, 72);
        gs.FreeGiftClaimedImg = Picture("FreeGiftClaimedImg", gs.FreeGiftObj.transform, 590, 300, 100, 100);
        for (int i = 0; i < gs.InstPos.Length; i++)
        {
            var anchor = new GameObject("InstPos" + (i + 1));
            // Even indexes go left and odd ones right, the first two high and the rest low: index
            // 0 is at (-4, 2), index 3 at (4, -2), all at depth 5.
            anchor.transform.position = new Vector3(i % 2 == 0 ? -4f : 4f, i < 2 ? 2f : -2f, 5f);
            gs.InstPos[i] = anchor.transform;
        }

        gs.gunUpgradeObj = Group("gunUpgradeObj");
        Picture("UpgradeHelpTex", gs.gunUpgradeObj.transform, 176, 265, 927, 270);
        Sprite("CancelBtn", gs.gunUpgradeObj.transform, 320, 285, 200, 64);
        Sprite("ContinueBtn", gs.gunUpgradeObj.transform, 540, 285, 200, 64);
        Sprite("UpgradeBtn", gs.gunUpgradeObj.transform, 760, 285, 200, 64);
        gs.GoUpgradeBtn = Texture("GoUpgradeBtn", gs.gunUpgradeObj.transform, 1020, 450, 64, 64);

        gs.ContinueObj = Group("ContinueObj");
        Picture("MissionHardBg", gs.ContinueObj.transform, 0, 0, 1280, 800);
        Picture("MissionHardFrame", gs.ContinueObj.transform, 260, 200, 760, 400);
        // The two 280-wide buttons span 340 to 620 and 660 to 940, which centres the pair on the
        // 1280-wide page.
        gs.MissionHardContinue = Texture("MissionHardContinue", gs.ContinueObj.transform, 660, 240, 280, 84);
        gs.MissionHardCancel = Texture("MissionHardCancel", gs.ContinueObj.transform, 340, 240, 280, 84);

        // This call has to precede the purchase button, which is parented to EnergyObj.
        BuildEnergyPopUps(gs, withNoEnergyPopUp: true);
        Sprite("PurchaseBtn", gs.EnergyObj!.transform, 503, 330, 274, 86);
    }
}
