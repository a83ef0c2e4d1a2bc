using System.Numerics;
using Scopebound.Engine;
using Scopebound.Game.Hunt;
using Scopebound.Game.State;

namespace Scopebound.Game.Scenes;

/// <summary>What a built hunting scene hands back to its mode's scene for mode-specific additions.</summary>
public sealed record HuntSceneParts(
    GameObject Player,
    GameManagerMode1 Manager,
    Camera MainCamera,
    GunHanddle Holder,
    GameObject Level,
    LevelSetupBase? Setup,
    IReadOnlyList<GameObject> Layouts,
    GameObject Landscape);

/// <summary>The player rig and in-hunt screen that every hunting scene shares.</summary>
public sealed record HuntRig(
    GameObject Player,
    GameManagerMode1 Manager,
    Camera Camera,
    GunHanddle Holder,
    FPSInputController Input,
    vSliderRam Slider,
    GameObject Buttons,
    ScreenElement Shoot,
    ScreenElement Zoom,
    ScreenElement Pause,
    ScreenElement Black);

/// <summary>
/// Builds a hunting scene from the mission table: landscape, player rig with the nine rifles, the in-hunt
/// screen, the mission panel and one layout per mission under the level object. Every mode's scene uses it
/// with its own landscape; animals come from the prefab "Animal.&lt;Kind&gt;" when registered, else a placeholder.
/// </summary>
public static class HuntSceneBuilder
{
    public const float EyeHeight = 1.7f, AimDistance = 10f;
    public const string AnimalTag = "Animal", SceneTag = "scene";
    public const int RifleCount = 9;

    /// <summary>Dresses a landscape kind (terrain, plants, rocks, sky) under the given root; filled by the rendering content.</summary>
    public static readonly Dictionary<Landscape, Action<Transform>> LandscapeDressers = new();

    /// <summary>Adds a rifle's model, clips and sounds to a rifle object (index 0 is the intro rifle).</summary>
    public static Action<Gun, int>? RifleDresser;

    // The landscapes and rifle models fill the extension points above.
    static HuntSceneBuilder() => HuntVisuals.Install();

    public static string AnimalPrefab(AnimalKind kind) => "Animal." + kind;

    public static HuntSceneParts Build(HuntMode mode, Landscape? landscape = null)
    {
        var table = MissionTable.For(mode);
        var land = BuildLandscape(landscape ?? table.Landscape);
        var hud = new ScreenBuilder("HUD");
        var rig = BuildRig(hud);
        var (player, cam, camGo, holder, gm) = (rig.Player, rig.Camera, rig.Camera.gameObject, rig.Holder, rig.Manager);
        var (buttons, shoot, zoom, pause, black) = (rig.Buttons, rig.Shoot, rig.Zoom, rig.Pause, rig.Black);

        if (table.Threat == AnimalThreat.Attack) AddPlayerContact(player, buttons, hud);

        // The level object: set-up and layouts, hidden until Hunt.
        var level = new GameObject("Level");
        var setup = AddSetup(level, mode);
        // Without a set-up of its own the scene holds just the selected layout, shown with the level.
        var missions = setup != null ? table.Missions : [LevelSetup.Choose(mode).Mission];
        var vehicle = RideBuilder.Build(table, missions, player, level.transform);
        var layouts = new List<GameObject>();
        foreach (var m in missions)
            layouts.Add(BuildLayout(level.transform, m, camGo, black, shoot, zoom, pause, gm, vehicle));
        if (setup != null) setup.Levels = layouts.ToArray();
        else foreach (var l in layouts) l.SetActive(true);
        if (vehicle != null && vehicle.GetComponent<vehicleMove>() is { } drift) level.AddComponent<StartAfterIntro>().Mover = drift;

        BuildMissionPanel(hud, buttons, level);
        // Nothing under the level starts before the panel lets it (Hunt, or at once in a free hunt).
        level.SetActive(false);
        HuntCombat.AddToScene();
        return new HuntSceneParts(player, gm, cam, holder, level, setup, layouts, land);
    }

    /// <summary>
    /// The player rig and the in-hunt screen on <paramref name="hud"/>'s page: "Player" with the level manager,
    /// the rifle holder and its nine rifles, the controls and the camera motor; the buttons, the zoom slider, the
    /// scope overlays, the crosshair, the pause panel and the black fade.
    /// </summary>
    public static HuntRig BuildRig(ScreenBuilder hud)
    {
        // The rig: "Player" holds the managers; the camera (hidden during the intro) holds the rifles.
        var player = new GameObject("Player") { tag = GameManagerMode1.PlayerTag };
        player.transform.position = Vector3.Zero;
        var camGo = new GameObject("Main Camera", player.transform) { tag = "MainCamera" };
        camGo.transform.localPosition = new Vector3(0, EyeHeight, 0);
        var cam = camGo.AddComponent<Camera>();
        cam.fieldOfView = 60f;
        cam.nearClipPlane = 0.1f;
        cam.farClipPlane = 2000f;
        camGo.AddComponent<AudioListener>();
        var aim = new GameObject("AimTarget", player.transform);
        aim.transform.localPosition = new Vector3(0, EyeHeight, AimDistance);
        var touch = camGo.AddComponent<TouchController>();
        touch.mainAim = aim;
        touch.FpsCamera = cam;

        var buttons = hud.Obj("ButtonsObj");
        var shoot = HudViews.Picture(hud, "Shoot", buttons, 1150, 650, 200, 200, 10, () => Art.IconButton(200, IconKind.Crosshair, ButtonStyle.Danger));
        var zoom = HudViews.Picture(hud, "Zoom", buttons, 1150, 415, 200, 200, 10, () => Art.IconButton(200, IconKind.Scope, ButtonStyle.Info));
        var pause = HudViews.Picture(hud, "PauseBtn", buttons, 62, 62, 85, 85, 10, () => Art.IconButton(85, IconKind.Pause, ButtonStyle.Secondary));
        var time = HudViews.Label(hud, "TimeLeft", buttons, 640, 40, "", 1280 / 32, 12);
        player.AddComponent<TimeLeftLabel>().Label = time;
        pause.gameObject.SetActive(false);

        var crosshair = HudViews.Picture(hud, "Crosshair", null, 640, 400, 48, 48, 3, ScopePictures.Crosshair);
        crosshair.gameObject.SetActive(false);

        var holder = player.AddComponent<GunHanddle>();
        holder.FPScamera = cam;
        var guns = new Gun[RifleCount];
        for (int i = 0; i < RifleCount; i++)
        {
            int rifle = i;
            var scope = HudViews.Picture(hud, i == 0 ? "ZoomTex" : "ZoomTex" + i, null, 640, 400, 1280, 800, 2, () => ScopePictures.For(rifle));
            scope.gameObject.SetActive(false);
            guns[i] = BuildRifle(camGo.transform, i, scope, crosshair);
        }
        holder.Guns = guns;

        var slider = BuildSlider(hud, buttons);
        // The pause button stays: it is the way out should a held-back kill leave the kill camera up.
        foreach (var g in guns) g.ViewHud = [shoot.gameObject, zoom.gameObject, slider.gameObject];
        var motor = player.AddComponent<FPSController>();
        motor.FPSCamera = cam;
        motor.GunView = cam;
        motor.Slider = slider.SliderThumb;
        motor.SliderBg = slider.SliderBG;
        motor.SliderValue = slider.OutPutValueText;
        var input = player.AddComponent<FPSInputController>();
        input.Shoot = shoot;
        input.Zoom = zoom;

        var gm = player.AddComponent<GameManagerMode1>();
        BuildPausePanel(hud, gm, pause);

        var black = HudViews.Picture(hud, "BlackImage", null, 640, 400, 1280, 800, 40, () => Art.Solid(Color.Black));
        black.color = new Color(1, 1, 1, 0f);

        return new HuntRig(player, gm, cam, holder, input, slider, buttons.gameObject, shoot, zoom, pause, black);
    }

    /// <summary>The set-up class of a mode ("TigerZone" has none and shows what it holds).</summary>
    public static LevelSetupBase? AddSetup(GameObject level, HuntMode mode) => mode switch
    {
        HuntMode.Mode1 => level.AddComponent<LevelInstiatianterMode1>(),
        HuntMode.Mode2 => level.AddComponent<LevelInstantiaterMode2>(),
        HuntMode.JeepMode => level.AddComponent<LevelInstSafariMode>(),
        HuntMode.WaterZone => level.AddComponent<LevelInstantiaterWaterZone>(),
        HuntMode.FrozenZone => level.AddComponent<LevelInstantiaterFrozenMode>(),
        HuntMode.HelicopterMode => level.AddComponent<LevelInstHelicopterLevel>(),
        HuntMode.KillorGetKilled => level.AddComponent<LevelInstantiaterkillorGetKilled>(),
        HuntMode.LifeSaver => level.AddComponent<LevelInstantiaterLifeSaver>(),
        HuntMode.AngryWolfs => level.AddComponent<LevelInstantiaterAngryWolf>(),
        HuntMode.FrozenMode2 => level.AddComponent<LevelInstFrozenMode2>(),
        _ => null,
    };

    /// <summary>A landscape kind under "Landscape": its dresser's content, or placeholder cover tagged "scene".</summary>
    public static GameObject BuildLandscape(Landscape kind)
    {
        var root = new GameObject("Landscape");
        if (LandscapeDressers.TryGetValue(kind, out var dress)) dress(root.transform);
        else
        {
            // Without dressing: the ground and the cover a stray kill shot may strike.
            new GameObject("Terrain", root.transform);
            var cover = new GameObject("Cover", root.transform);
            for (int i = 0; i < 12; i++)
            {
                float b = (i * 37 % 180 - 90) * MathF.PI / 180f, d = 40f + i * 17 % 120;
                var tree = new GameObject("Tree" + (i + 1), cover.transform) { tag = SceneTag };
                tree.transform.position = new Vector3(MathF.Sin(b) * d, 0, MathF.Cos(b) * d);
            }
        }
        return root;
    }

    private static Gun BuildRifle(Transform cam, int index, ScreenElement scope, ScreenElement crosshair)
    {
        var go = new GameObject(index == 0 ? "IntroGun" : "Gun" + index, cam);
        go.transform.localPosition = new Vector3(0.18f, -0.2f, 0.35f);
        go.AddComponent<AudioSource>();
        var anim = go.AddComponent<Animation>();
        anim.playAutomatically = false;
        var gun = go.AddComponent<Gun>();
        gun.ZoomFOVLists = ZoomFovs(60f);
        gun.LifeTimeBullet = HuntAnimals.BulletLifetime;
        gun.ZoomTex = scope;
        gun.CrosshairImg = crosshair;
        gun.GunViewGun = new GameObject("GunViewGun", go.transform);
        gun.GunViewHands = new GameObject("GunViewHands", go.transform);
        var spawn = new GameObject("ShellSpawn", go.transform);
        spawn.transform.localPosition = new Vector3(0.02f, 0.05f, 0.1f);
        gun.ShellSpawn = spawn.transform;
        gun.SoundGunFire = SoundBank.Get("gunshot");
        gun.SoundBoltStart = gun.SoundBoltEnd = SoundBank.Get("bolt");
        gun.SoundReloadStart = gun.SoundReloadEnd = SoundBank.Get("reload");
        AddClips(anim);
        RifleDresser?.Invoke(gun, index);
        return gun;
    }

    /// <summary>The rifle's clips; a model adds its moving parts' curves to the same names.</summary>
    public static void AddClips(Animation anim)
    {
        anim.AddClip(new AnimationClip("Idle", 2f, WrapMode.Loop));
        anim.AddClip(new AnimationClip("Shoot", 0.3f, WrapMode.Once));
        anim.AddClip(new AnimationClip("Bolt", 0.9f, WrapMode.Once));
        anim.AddClip(new AnimationClip("Reload", 1.6f, WrapMode.Once));
    }

    /// <summary>Fields of view by zoom index: index i magnifies 30 - i times (index 29, the default, once).</summary>
    public static float[] ZoomFovs(float baseFov)
    {
        var f = new float[30];
        for (int i = 0; i < f.Length; i++) f[i] = baseFov / (1f + (30 - i));
        return f;
    }

    private static vSliderRam BuildSlider(ScreenBuilder hud, ScreenElement parent)
    {
        var group = hud.Obj("SliderObj", parent);
        var s = group.gameObject.AddComponent<vSliderRam>();
        const float x = 110, y = 400;
        s.ZoomSliderTempBg = HudViews.Picture(hud, "ZoomSliderTempBg", group, x, y, 94, 366, 3);
        s.ZoomSliderTempBg.enabled = false; // a touch area only
        s.SliderBG = HudViews.Picture(hud, "SliderBG", group, x, y, 94, 366, 3, SliderTrack);
        s.SliderThumb = HudViews.Picture(hud, "SliderThumb", group, x, y, 126, 34, 4, () => Art.Button(126, 34, null, ButtonStyle.Primary));
        // The label starts beside the thumb, which starts at the bottom of the track.
        const float bottom = y + 366f / 2f;
        s.OutPutValueText = HudViews.Label(hud, "SliderValue", group, 215, bottom - vSliderRam.LabelLead * DesignPage.Height, "", 1280 / 50, 25);
        s.minLimit = 31f;
        s.maxLimit = 42f;
        foreach (var e in new[] { s.SliderBG, s.SliderThumb, s.OutPutValueText }) e.enabled = false;
        return s;
    }

    private static void BuildPausePanel(ScreenBuilder hud, GameManagerMode1 gm, ScreenElement pause)
    {
        var panel = hud.Obj("ExitObj");
        gm.ExitObj = panel.gameObject;
        gm.PauseObj = hud.Obj("PauseObj").gameObject;
        gm.PauseBtn = pause;
        gm.ExitFrame = HudViews.Picture(hud, "ExitFrame", panel, 640, 400, 424, 571, 50, () => Art.Panel(424, 571));
        HudViews.Label(hud, "ExitTitle", panel, 640, 160, "PAUSED", 1280 / 30, 52);
        gm.ExitBtn = HudViews.Picture(hud, "ExitBtn", panel, 640, 240, 316, 92, 51, () => Art.Button(316, 92, "EXIT", ButtonStyle.Danger, IconKind.Back));
        gm.ExitMoreGames = HudViews.Picture(hud, "ExitMoreGames", panel, 640, 350, 316, 92, 51, () => Art.Button(316, 92, "MORE GAMES", ButtonStyle.Info, IconKind.Star));
        gm.ExitRetry = HudViews.Picture(hud, "ExitRetry", panel, 640, 460, 316, 92, 51, () => Art.Button(316, 92, "RETRY", ButtonStyle.Primary, IconKind.Energy));
        gm.ExitSettings = HudViews.Picture(hud, "ExitSettings", panel, 640, 570, 316, 92, 51, () => Art.Button(316, 92, "SETTINGS", ButtonStyle.Secondary, IconKind.Settings));
        gm.ExitCancelBtn = HudViews.Picture(hud, "ExitCancelBtn", panel, 842, 125, 80, 80, 53, () => Art.IconButton(80, IconKind.Close, ButtonStyle.Danger));
    }

    private static void BuildMissionPanel(ScreenBuilder hud, GameObject buttons, GameObject level)
    {
        var task = hud.Obj("TaskObj");
        var go = new GameObject("HuntFactors");
        var f = go.AddComponent<HuntFactors>();
        f.TaskObj = task.gameObject;
        f.ButtonsObj = buttons;
        f.levelInst = level;
        f.TaskPos = task.transform;
        f.TaskDisplayBG = HudViews.Picture(hud, "TaskDisplayBG", task, 640, 400, 1280, 800, 60, () => Art.Dimmer(0.45f));
        f.Header = HudViews.Picture(hud, "Header", task, 640, 38.5f, 1280, 77, 61, () => Art.Solid(Palette.PanelFill));
        f.Footer = HudViews.Picture(hud, "Footer", task, 640, 761.5f, 1280, 77, 61, () => Art.Solid(Palette.PanelFill));
        f.TaskDisplayFrame = HudViews.Picture(hud, "TaskDisplayFrame", task, 640, 400, 972, 696, 62, () => Art.Panel(972, 696));
        f.TaskDisplayClose = HudViews.Picture(hud, "TaskDisplayClose", task, 1076, 102, 80, 80, 64, () => Art.IconButton(80, IconKind.Close, ButtonStyle.Secondary));
        f.HuntBtn = HudViews.Picture(hud, "HuntBtn", task, 640, 660, 263, 91, 64, () => Art.Button(263, 91, "HUNT", ButtonStyle.Success, IconKind.Crosshair));
        HudViews.Label(hud, "MissionTitle", task, 640, 110, "MISSION", 1280 / 30, 65);
        f.TaskText = HudViews.Label(hud, "TaskText", task, 640, 240, "", 1280 / 38, 65);
        HudViews.Label(hud, "CashCaption", task, 520, 370, "Cash to earn", 1280 / 38, 65);
        f.CashToEarnText = HudViews.Label(hud, "CashToEarnText", task, 800, 370, "", 1280 / 38, 65);
        HudViews.Label(hud, "BadgesCaption", task, 520, 470, "Badges to earn", 1280 / 38, 65);
        f.BadgesToEarnText = HudViews.Label(hud, "BadgesToEarnText", task, 800, 470, "", 1280 / 38, 65);
        // Popped in from a tenth of their size.
        foreach (var e in new[] { f.TaskDisplayFrame, f.TaskDisplayClose, f.HuntBtn })
            e.transform.localScale = new Vector3(-e.DesignSize.X / 1280f * 0.9f, -e.DesignSize.Y / 800f * 0.9f, 0f);
    }

    /// <summary>A predator that reaches the player shows blood, hides the buttons and fails the mission.</summary>
    private static void AddPlayerContact(GameObject player, GameObject buttons, ScreenBuilder hud)
    {
        var blood = HudViews.Picture(hud, "BloodImage", null, 640, 400, 1280, 800, 39, () => Art.Solid(new Color(0.55f, 0.02f, 0.02f)));
        blood.color = new Color(1, 1, 1, 0f);
        var contact = Contact.AddTrigger<NewCollisionFail>(player, PlayerContactRadius);
        contact.transform.localPosition = new Vector3(0, 1f, 0);
        contact.BloodImage = blood;
        contact.ButtonsObj = buttons;
    }

    /// <summary>How near a predator's body comes to the player's feet before it strikes.</summary>
    public const float PlayerContactRadius = 1.5f;

    private static GameObject BuildLayout(Transform level, MissionSpec m, GameObject playerView, ScreenElement black,
        ScreenElement shoot, ScreenElement zoom, ScreenElement pause, GameManagerMode1 gm, GameObject? vehicle)
    {
        var layout = new GameObject("Level" + (m.Index + 1), level);
        layout.SetActive(false);
        var animalsRoot = new GameObject("Animals", layout.transform);
        var hunted = new List<GameObject>();
        for (int i = 0; i < m.Animals.Count; i++)
            hunted.Add(PlaceAnimal(animalsRoot.transform, m.Animals[i], m.Animals[i].Kind + (i + 1).ToString(), "Hunted"));

        var intro = m.Animals[Math.Clamp(m.Intro.LookAt, 0, m.Animals.Count - 1)];
        var introAnimal = PlaceAnimal(layout.transform, intro, "IntroAnimal", "Intro");
        introAnimal.tag = "Untagged";
        var first = new GameObject("FirstCamera", layout.transform);
        var fc = first.AddComponent<Camera>();
        fc.enabled = false;
        fc.fieldOfView = 40f;
        fc.farClipPlane = 2000f;
        var move = first.AddComponent<IntroCameraMove>();
        move.From = m.Intro.Start;
        move.To = m.Intro.End;
        move.Duration = m.Intro.Duration;
        move.LookAtTarget = introAnimal.transform;

        var fail = layout.AddComponent<MakeLevelFail>();
        fail.TimeToFailTheLevel = m.TimeToFailTheLevel;
        fail.FirstCamera = first;
        fail.Animal = introAnimal;
        fail.BlackImage = black;
        fail.ShootTex = shoot;
        fail.ZoomTex = zoom;
        fail.PauseBtn = pause;
        fail.PLayerObj = playerView;
        fail.InGameAnimals = hunted.ToArray();
        fail.AnimalsObj = hunted.Select(h => h.GetComponent<Enemy>()).OfType<IAttackingAnimal>().ToArray();
        fail.JeepObj = vehicle;
        fail.CanAttackFinal = m.CanAttackFinal;
        if (m.FinalAtackAnimal != null)
            fail.FinalAtackAnimal = PlaceAnimal(layout.transform, m.FinalAtackAnimal, "FinalAtackAnimal", "Final");
        if (m.Protected != null) PlaceAnimal(layout.transform, m.Protected, "ProtectedAnimal", "Protected").tag = "Untagged";

        // The kill target is the layout's: set on the manager when the layout shows.
        layout.AddComponent<LayoutTarget>().Set(gm, m.NoOFAnimalsToHit);
        return layout;
    }

    private static GameObject PlaceAnimal(Transform parent, AnimalPlacement p, string name, string role)
    {
        var pos = new Vector3(p.X, 0f, p.Z);
        var rot = Rot.Euler(0f, p.Facing, 0f);
        GameObject go = Prefabs.Has(AnimalPrefab(p.Kind)) ? Prefabs.Instantiate(AnimalPrefab(p.Kind), pos, rot)! : new GameObject(name);
        go.name = name;
        go.tag = AnimalTag;
        go.transform.SetParent(parent, false);
        go.transform.localPosition = pos;
        go.transform.localRotation = rot;
        var la = go.GetComponent<LayoutAnimal>() ?? go.AddComponent<LayoutAnimal>();
        la.Placement = p;
        la.Role = role;
        return go;
    }

    private static Texture SliderTrack() => Art.Get("hunt.slidertrack", 94, 366, p =>
    {
        p.RoundedRect(31, 4, 32, 358, 16, Palette.Track);
        for (int k = 0; k <= 10; k++) p.RoundedRect(18, 12 + k * 34, 58, 3, 1, Palette.TextDim);
    });
}
