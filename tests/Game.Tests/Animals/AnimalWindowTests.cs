/*
 * Renders animal models in a real window and keeps a screenshot of each scene for a person to look
 * at. The tests hand a scene-building action to Shoot, which runs the host for a set number of
 * frames and makes the assertions: exit code, picture on disk, no exceptions. Inside that action
 * the order matters: World lays out the surroundings, Row places animals by their measured bounds,
 * and the cameras and labels come last because they are worked out from where the animals finally
 * stand.
 */
using System.Numerics;
using Scopebound.Engine;
using Scopebound.Game.Hunt;
using Scopebound.Game.Scenes;

namespace Scopebound.Game.Tests.Animals;

/// <summary>Pictures of the animals in a real window: the contact sheet, close-ups and the five poses.</summary>
public sealed class AnimalWindowTests
{
    private static string Shoot(string name, int frames, Action build)
    {
        // A new folder for each call, so the file check below cannot be satisfied by a picture
        // from an earlier run. It also serves as the data folder, which keeps saved state apart
        // between runs.
        string dir = Path.Combine(Path.GetTempPath(), "scopebound-animals-" + Guid.NewGuid().ToString("N"));
        string png = Path.Combine(dir, name + ".png");
        int rc = RaylibHost.Run(new HostOptions { Frames = frames, ScreenshotPath = png, Scene = name, DataDir = dir, Seed = 1 },
            () => SceneManager.Register(name, () =>
            {
                RaylibHost.ShowSceneLabel = false;
                build();
            }));
        Assert.Equal(0, rc);
        Assert.True(File.Exists(png), "no screenshot");
        Assert.Empty(Runtime.Exceptions);
        KeptShots.Keep(png, "animals-" + name + ".png");
        return png;
    }

    private static void World()
    {
        RenderSettings.Apply(SkyPresets.SavannaDay);
        Light.CreateSun(SkyPresets.SavannaDay);
        ModelBuilder.AddRenderer(new GameObject("Ground"), Meshes.Plane(1400, 1400, 8), Material.Shared(Color.Hex(0xA39A62)));
    }

    /// <summary>
    /// A scene with two cameras should pass main as true for one of them: that one gets the
    /// MainCamera tag and depth 0, the other depth 1. The rect is in fractions of the window.
    /// </summary>
    private static Camera Cam(string name, Vector3 at, Vector3 lookAt, float fov, Rect rect, bool main)
    {
        var go = new GameObject(name) { tag = main ? "MainCamera" : "Untagged" };
        var cam = go.AddComponent<Camera>();
        cam.fieldOfView = fov;
        cam.rect = rect;
        cam.depth = main ? 0 : 1;
        go.transform.position = at;
        go.transform.LookAt(lookAt);
        return cam;
    }

    // Lays animals nose to tail along +X at depth z, facing +X, centred on x = 0; returns them.
    private static List<GameObject> Row(IEnumerable<AnimalKind> kinds, float z, float gap)
    {
        var row = new List<GameObject>();
        float cursor = 0f;
        foreach (var k in kinds)
        {
            // Built at x = 0 and already turned to face +X, because the length is measured from
            // world bounds. The move then puts the animal's low edge on the cursor: with bounds
            // -1.2 to 0.8 and the cursor at 3, it moves by 4.2 and fills 3 to 5.
            var a = AnimalModels.Build(k, null, new Vector3(0, 0, z), Rot.Euler(0, 90, 0));
            var b = AnimalModelTests.WorldBounds(a.GetComponent<AnimalRig>()!.Parts.Select(p => (p.part, p.mesh)));
            a.transform.position += new Vector3(cursor - b.min.X, 0, 0);
            cursor += b.max.X - b.min.X + gap;
            row.Add(a);
        }
        // The cursor still holds the gap after the last animal, so that is taken off before
        // halving. Lengths 2 and 3 with gap 1 leave the cursor at 7; the shift is 3 and the row
        // runs from -3 to 3.
        float shift = (cursor - gap) * 0.5f;
        foreach (var a in row) a.transform.position -= new Vector3(shift, 0, 0);
        return row;
    }

    private static void Labels(Camera cam, IEnumerable<GameObject> animals, int size)
    {
        foreach (var a in animals)
        {
            var b = AnimalModelTests.WorldBounds(a.GetComponent<AnimalRig>()!.Parts.Select(p => (p.part, p.mesh)));
            // The anchor is on the ground at the middle of the bounds, 0.6 nearer the camera than
            // the animal, so the text falls below the feet.
            var v = cam.WorldToViewportPoint(new Vector3((b.min.X + b.max.X) * 0.5f, 0, a.transform.position.Z - 0.6f));
            // Viewport fractions are scaled into the camera's own part of the window: in a rect
            // starting at y 0.5 with height 0.5, a viewport y of 0.2 becomes 0.6.
            var t = GuiText.Create("Label " + a.name, Spaced(a.name), cam.rect.x + v.X * cam.rect.width, cam.rect.y + v.Y * cam.rect.height - 0.012f, size, TextAnchor.UpperCenter);
            t.outline = 2;
        }
    }

    // A camera at eye height, square on to the row, far enough back for the whole row to fit its viewport.
    private static Camera Framing(string name, List<GameObject> row, Rect rect, bool main)
    {
        // Needs at least one animal, and all of them at the same z, since the depth is read from
        // the first.
        var b = AnimalModelTests.WorldBounds(row.SelectMany(a => a.GetComponent<AnimalRig>()!.Parts.Select(p => (p.part, p.mesh))));
        const float fov = 30f;
        float aspect = rect.width * 1280f / (rect.height * 800f);
        float tanH = MathF.Tan(fov * 0.5f * Mathx.Deg2Rad) * aspect;
        // Half the row plus a 0.8 margin, divided by the tangent of the half-width angle. For a
        // half-height viewport of a 1280 by 800 window the aspect is 3.2 and tanH about 0.857, so
        // a row 20 long puts the camera about 12.6 back.
        float dist = ((b.max.X - b.min.X) * 0.5f + 0.8f) / tanH;
        float cx = (b.min.X + b.max.X) * 0.5f, z = row[0].transform.position.Z;
        return Cam(name, new Vector3(cx, 1.7f, z - dist), new Vector3(cx, b.max.Y * 0.5f, z), fov, rect, main);
    }

    private static string Spaced(string name) => string.Concat(name.Select((c, i) => i > 0 && char.IsUpper(c) ? " " + c : c.ToString()));

    [WindowFact]
    public void Contact_sheet_of_all_sixteen()
    {
        var kinds = Enum.GetValues<AnimalKind>();
        // Two rows of eight, each seen from the side at eye height by its own half of the screen.
        AnimalKind[] small = [AnimalKind.Gazelle, AnimalKind.Sheep, AnimalKind.Wolf, AnimalKind.Hyena, AnimalKind.Cheetah, AnimalKind.Zebra, AnimalKind.Lioness, AnimalKind.Crocodile];
        // Taken as whatever is not in the small list, so a kind added to the enum appears in the
        // top row without a change here.
        AnimalKind[] large = kinds.Except(small).ToArray();
        string png = Shoot("contact-sheet", 3, () =>
        {
            World();
            var top = Row(large, 0f, 1.0f);
            var bottom = Row(small, 0f, 0.8f);
            // Both rows are built around x = 0 at the same depth, so one is moved far aside to
            // stay out of the other camera's view. This has to happen before Framing measures the
            // row.
            foreach (var a in top) a.transform.position += new Vector3(400f, 0, 0);
            var camTop = Framing("Top", top, new Rect(0, 0.5f, 1, 0.5f), true);
            var camBottom = Framing("Bottom", bottom, new Rect(0, 0, 1, 0.5f), false);
            Labels(camTop, top, 15);
            Labels(camBottom, bottom, 15);
        });
        KeptShots.Keep(png, "animals-contact-sheet.png");
    }

    [WindowFact]
    public void Close_ups_of_zebra_lion_and_elephant()
    {
        foreach (var (kind, dist, height) in new[] { (AnimalKind.Zebra, 4.2f, 1.3f), (AnimalKind.Lion, 3.8f, 1.0f), (AnimalKind.Elephant, 8.5f, 2.2f) })
            Shoot("closeup-" + kind.ToString().ToLowerInvariant(), 3, () =>
            {
                World();
                AnimalModels.Build(kind, null, Vector3.Zero, Rot.Euler(0, 60, 0));
                // The camera stands to one side and in front along -Z: for the zebra at (1.47,
                // 1.55, -4.2), aimed at height 0.91.
                Cam("Cam", new Vector3(dist * 0.35f, height + 0.25f, -dist), new Vector3(0.2f, height * 0.7f, 0), 40f, new Rect(0, 0, 1, 1), true);
            });
    }

    [WindowFact]
    public void One_animal_in_each_of_its_five_poses()
    {
        foreach (var kind in new[] { AnimalKind.Zebra, AnimalKind.Crocodile })
            Shoot("poses-" + kind.ToString().ToLowerInvariant(), 100, () =>
            {
                World();
                var row = Row(Enumerable.Repeat(kind, 5), 0f, 1.2f);
                for (int i = 0; i < 5; i++)
                {
                    // The same index picks the caption and the pose, so they agree. The name must
                    // be set before Labels, which takes its text from it.
                    row[i].name = AnimalClips.StateOrder[i] + " (" + i + ")";
                    row[i].GetComponent<AnimalRig>()!.Play(i);
                }
                // Measured between the origins of the end animals, so 3 is added for the parts
                // that stick out beyond them. Origins 12 apart give 15, and the camera stands
                // 14.25 back.
                float width = row[^1].transform.position.X - row[0].transform.position.X + 3f;
                var look = AnimalLooks.Of(kind);
                var cam = Cam("Cam", new Vector3(0, look.Shoulder + 0.5f, -width * 0.95f), new Vector3(0, look.Shoulder * 0.5f, 0), 38f, new Rect(0, 0, 1, 1), true);
                Labels(cam, row, 18);
            });
    }
}
