using System.Numerics;
using Scopebound.Engine;
using Scopebound.Game.State;
using Scopebound.Game.Hunt;

namespace Scopebound.Game.Scenes;

/// <summary>
/// The guided first hunt: the savanna, the player rig with the intro rifle, one gazelle, and the guide's
/// panels, pictures and buttons. The level manager is there for the hit zones, the bullet and the animal's
/// health to read, but switched off: nothing books a mission here, the guide ends the hunt itself.
/// </summary>
public static class IntroLevelScene
{
    public const string SceneName = SceneNames.IntroLevel;

    /// <summary>The gazelle: 40 m out (near enough to be seen before the zoom), 20 degrees to the right so the first swipe finds it, side-on.</summary>
    public static readonly AnimalPlacement Gazelle = new(AnimalKind.Gazelle, 13.7f, 37.6f, 110f);

    /// <summary>
    /// Where a startled gazelle runs, in turn (x, z): 45 to 55 m out and at most 35 degrees off the start view,
    /// so a missed shot never loses it.
    /// </summary>
    public static readonly Vector2[] Refuges = [new(-17.1f, 47f), new(31.5f, 45.1f), new(3.9f, 44.8f)];

    /// <summary>Every ground spot the gazelle may stand on; the landscape keeps the lines of fire to them clear.</summary>
    public static IEnumerable<Vector2> Spots => Refuges.Prepend(new Vector2(Gazelle.X, Gazelle.Z));

    /// <summary>Long enough that the gazelle never wanders off: it grazes on its spot until startled.</summary>
    public const int GrazeForever = 1_000_000;

    public static void Register() => SceneManager.Register(SceneName, () => Build());

    public static IntroScript Build()
    {
        HuntSceneBuilder.BuildLandscape(Landscape.Savanna);
        var hud = new ScreenBuilder("HUD");
        var rig = HuntSceneBuilder.BuildRig(hud);
        rig.Manager.NoOFAnimalsToHit = 1;
        rig.Manager.enabled = false;
        // Its start, which would hide the pause panel, never runs; the guide has no pause.
        rig.Manager.ExitObj?.SetActive(false);
        rig.Manager.PauseObj?.SetActive(false);
        // The guide brings its own zoom and shoot buttons; the regular ones would take no touch anyway.
        rig.Shoot.gameObject.SetActive(false);
        rig.Zoom.gameObject.SetActive(false);
        HuntCombat.AddToScene();
        PlaceGazelle();
        return BuildGuide(hud, rig);
    }

    private static void PlaceGazelle()
    {
        var root = new GameObject("Animals");
        var kind = Gazelle.Kind;
        var parts = HuntAnimals.Models != null ? HuntAnimals.Models(kind) : PartsOf(AnimalModels.Build(kind));
        HuntAnimals.Attach(parts, kind, AnimalRole.Hunted, null);
        var go = parts.Root;
        go.name = "Gazelle";
        go.tag = HuntSceneBuilder.AnimalTag;
        go.transform.SetParent(root.transform, false);
        var at = new Vector3(Gazelle.X, 0f, Gazelle.Z);
        go.transform.position = new Vector3(at.X, HuntAnimals.GroundHeight(at), at.Z);
        go.transform.rotation = Rot.Euler(0f, Gazelle.Facing, 0f);
        var la = go.GetComponent<LayoutAnimal>() ?? go.AddComponent<LayoutAnimal>();
        la.Placement = Gazelle;
        la.Role = AnimalRole.Hunted;

        var enemy = go.GetComponent<Enemy>()!;
        enemy.TimeToMoveTheAnimal = GrazeForever;
        var leash = root.AddComponent<IntroAnimalLeash>();
        leash.Animal = enemy;
        leash.Refuge = new GameObject("GazelleRefuge", root.transform);
        leash.Refuges = Refuges;
        enemy.FinalPostoMove = leash.Refuge;
    }

    /// <summary>What the animal's behaviours need of a built model.</summary>
    private static AnimalParts PartsOf(GameObject model)
    {
        var rig = model.GetComponent<AnimalRig>()!;
        return new AnimalParts(model, rig.Body, rig.Head, rig.Lungs, rig.Animator, rig.Agent);
    }

    // Centres on the 1280 by 800 design page, y down; the panels' text sits under their title band.
    private static ScreenElement Text(ScreenBuilder hud, ScreenElement group, string name, float x, float y) =>
        HudViews.Label(hud, name, group, x, y, "", 1280 / IntroScript.FontDivisor, 33);

    private static ScreenElement Pointer(ScreenElement e, Vector2 travel, float rate, bool swing)
    {
        var p = e.gameObject.AddComponent<HelpPointer>();
        p.Travel = travel;
        p.Rate = rate;
        p.Swing = swing;
        return e;
    }

    // Drawing depths of the guide's panels, pointing hands and buttons.
    private const float PanelDepth = 30, PictureDepth = 34, ButtonDepth = 30;

    /// <summary>
    /// The zoom or shoot step: a small panel at the top with its text, the guide's own button where the hunt
    /// has that button, and a tapping hand above it. Names are the step's name plus "Help", "HelpText", "Btn", "TexHelp".
    /// </summary>
    private static (ScreenElement help, ScreenElement text, ScreenElement btn, ScreenElement tap) ButtonStep(ScreenBuilder hud,
        ScreenElement t, string name, string title, float buttonY, IconKind icon, ButtonStyle style)
    {
        var help = HudViews.Picture(hud, name + "Help", t, 640, 140, 700, 214, PanelDepth, () => Art.Panel(700, 214, PanelStyle.Dark, title));
        var text = Text(hud, t, name + "HelpText", 640, 162);
        var btn = HudViews.Picture(hud, name + "Btn", t, 1150, buttonY, 200, 200, ButtonDepth, () => Art.IconButton(200, icon, style));
        var tap = Pointer(HudViews.Picture(hud, name + "TexHelp", t, 1150, buttonY - 185, 116, 152, PictureDepth, IntroPictures.Tap), new Vector2(0, -16), 1.4f, false);
        return (help, text, btn, tap);
    }

    private static IntroScript BuildGuide(ScreenBuilder hud, HuntRig rig)
    {
        var t = hud.Obj("IntroObj");
        var go = new GameObject("IntroScript");
        var s = go.AddComponent<IntroScript>();
        s.gunHanddle = rig.Holder;
        s.Gun = rig.Holder.Guns[0].gameObject;
        s.Hands = rig.Holder.Guns[0].GunViewHands;

        s.KillDeerTex = HudViews.Picture(hud, "KillDeerTex", t, 640, 340, 927, 270, PanelDepth, () => Art.Panel(927, 270, PanelStyle.Dark, "YOUR FIRST HUNT"));
        s.KillDeerText = Text(hud, t, "KillDeerText", 640, 367);
        s.NextBtn = HudViews.Picture(hud, "NextBtn", t, 640, 550, 280, 84, ButtonDepth, () => Art.Button(280, 84, "NEXT", ButtonStyle.Primary, IconKind.Play));

        s.TouchHelp = HudViews.Picture(hud, "TouchHelp", t, 640, 160, 927, 270, PanelDepth, () => Art.Panel(927, 270, PanelStyle.Dark, "LOOK AROUND"));
        s.TouchHelpText = Text(hud, t, "TouchHelpText", 640, 187);
        s.SwipeTex = Pointer(HudViews.Picture(hud, "SwipeTex", t, 640, 500, 116, 152, PictureDepth, IntroPictures.Swipe), new Vector2(90, 0), 0.6f, true);

        (s.ZoomHelp, s.ZoomHelpText, s.ZoomBtn, s.ZoomTex) = ButtonStep(hud, t, "Zoom", "ZOOM", 415, IconKind.Scope, ButtonStyle.Info);

        s.SliderBtn = rig.Slider.SliderThumb;
        s.SliderBg = rig.Slider.SliderBG;
        // Low and to the right: the scope's top stays clear and the thumb and its pointer stay beside the panel.
        s.SliderHelp = HudViews.Picture(hud, "SliderHelp", t, 812, 650, 927, 270, PanelDepth, () => Art.Panel(927, 270, PanelStyle.Dark, "ZOOM SLIDER"));
        s.SliderHelpText = Text(hud, t, "SliderHelpText", 812, 677);
        s.SlideTex = Pointer(HudViews.Picture(hud, "SlideTex", t, 290, 566, 120, 116, PictureDepth, IntroPictures.Slide), new Vector2(0, 140), 0.6f, false);

        (s.ShootHelp, s.ShootHelpText, s.ShootBtn, s.ShootTex) = ButtonStep(hud, t, "Shoot", "SHOOT", 650, IconKind.Crosshair, ButtonStyle.Danger);
        // The guide's buttons belong to the player's view too: the kill camera hides them with it.
        foreach (var g in rig.Holder.Guns) g.ViewHud = [.. g.ViewHud, s.ShootBtn.gameObject, s.ZoomBtn.gameObject];
        return s;
    }
}
