using System.Numerics;
using Scopebound.Engine;
using Scopebound.Game.State;
using Scopebound.Game.Scenes;

namespace Scopebound.Game.Hunt;

/// <summary>
/// The two bonus scenes: a landscape, the shared player rig, the animal templates, spawn and end points, the
/// briefing and the in-hunt labels. The level manager is there for the hit zones, the bullet's look-ahead and
/// the animals' health to find, but switched off with a kill target no kill reaches: nothing books a mission,
/// no shot becomes a kill shot, and its start cannot undo the briefing's pause.
/// </summary>
public static class BonusLevelScene
{
    public static void Register()
    {
        foreach (var g in BonusGround.All)
        {
            var ground = g;
            SceneManager.Register(ground.Scene, () => Build(ground));
        }
    }

    public static BonusLevelManager Build(BonusGround ground)
    {
        HuntSceneBuilder.BuildLandscape(ground.Land);
        var hud = new ScreenBuilder("HUD");
        var rig = HuntSceneBuilder.BuildRig(hud);
        rig.Manager.NoOFAnimalsToHit = int.MaxValue;
        rig.Manager.enabled = false;
        // Its start, which would hide the pause panel, never runs; a bonus level has no pause.
        rig.Manager.ExitObj?.SetActive(false);
        rig.Manager.PauseObj?.SetActive(false);
        HuntCombat.AddToScene();

        // The manager first, so the clock sees the briefing closed in the same frame.
        var level = new GameObject("BonusLevelObj");
        var m = level.AddComponent<BonusLevelManager>();
        var clock = level.AddComponent<MakeBonusLevelComplete>();
        clock.TimeToFailTheLevel = ground.TimeToFailTheLevel;
        m.Controls = rig.Buttons;

        var end = new GameObject("FinalPosToMove", level.transform);
        end.transform.position = OnGround(ground.End.Position);
        m.FinalPosToMove = end;
        m.AnimalInstPos = ground.Spawns.Select((s, i) =>
        {
            var p = new GameObject("AnimalInstPos" + (i + 1), level.transform);
            p.transform.position = OnGround(s.Position);
            var to = end.transform.position - p.transform.position;
            p.transform.rotation = Rot.Euler(0f, MathF.Atan2(to.X, to.Z) * 180f / MathF.PI, 0f);
            return p;
        }).ToArray();
        m.Animals = ground.Kinds.Select(k => Template(level.transform, k)).ToArray();

        BuildLabels(hud, m);
        BuildBriefing(hud, m);
        return m;
    }

    private static Vector3 OnGround(Vector3 p) => new(p.X, HuntAnimals.GroundHeight(p), p.Z);

    /// <summary>An inactive animal of the kind, with its agent and bonus health, for the level to copy.</summary>
    private static GameObject Template(Transform parent, AnimalKind kind)
    {
        var parts = HuntAnimals.Build(kind, AnimalRole.Bonus, null);
        var go = parts.Root;
        go.name = kind.ToString();
        go.tag = HuntSceneBuilder.AnimalTag;
        go.transform.SetParent(parent, false);
        go.SetActive(false);
        return go;
    }

    // Centres on the 1280 by 800 design page, y down.
    private static void BuildLabels(ScreenBuilder hud, BonusLevelManager m)
    {
        var t = hud.Obj("BonusHud");
        HudViews.Picture(hud, "ObjectiveBg", t, 190, 52, 340, 96, 6, () => Art.Panel(340, 96, PanelStyle.Glass));
        m.MisssionObj = HudViews.Label(hud, "MisssionObj", t, 190, 30, "", 1280 / 40, 7);
        m.NoOfanimals = HudViews.Label(hud, "NoOfanimals", t, 190, 70, "", 1280 / 50, 7);
        m.TimeTex = HudViews.Picture(hud, "TimeTex", t, 640, 48, 216, 68, 6, ClockPlate);
        m.TimeText = HudViews.Label(hud, "TimeText", t, 655, 48, "", 1280 / 50, 7);
    }

    private static void BuildBriefing(ScreenBuilder hud, BonusLevelManager m)
    {
        var t = hud.Obj("InstructionObj");
        // The text's depth (4) comes with its place from the briefing's table, so the panel lies just under it:
        // above the scope pictures and the crosshair, which the briefing never shows anyway.
        m.InstructionPopup = HudViews.Picture(hud, "InstructionPopup", t, 640, 380, 1268, 380, 3.5f, () => Art.Panel(1268, 380, PanelStyle.Dark, "BONUS LEVEL"));
        m.IntstructionText = HudViews.Label(hud, "IntstructionText", t, 0.29f * DesignPage.Width, 0.35f * DesignPage.Height, "", 1280 / 40, 31);
        var text = m.IntstructionText.View!;
        text.Anchor = TextAnchor.UpperLeft;
        // The longest line only fits the panel in the regular face.
        text.Bold = false;
        m.ContinueBtn = HudViews.Picture(hud, "ContinueBtn", t, 640, 510, 280, 84, 4.5f, () => Art.Button(280, 84, "CONTINUE", ButtonStyle.Success, IconKind.Play));
    }

    /// <summary>The clock's plate: a dial on the left, the time written beside it.</summary>
    private static Texture ClockPlate() => Art.Get("bonus.clock", 216, 68, p =>
    {
        p.RoundedRect(2, 2, 212, 64, 30, Palette.Border);
        p.RoundedRect(5, 5, 206, 58, 27, Palette.PanelFill);
        p.Circle(40, 34, 20, Palette.Accent);
        p.Ring(40, 34, 14, 3, Color.White);
        p.Line(new Vector2(40, 34), new Vector2(40, 24), 3, Color.White);
        p.Line(new Vector2(40, 34), new Vector2(48, 34), 3, Color.White);
    });
}
