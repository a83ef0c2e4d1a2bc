/*
 * Runs the GUI's share of each frame as steps that Install registers with Runtime, each with a
 * phase and an order number, lower numbers running earlier within a phase. DrawScreen gathers
 * textures, texts and retained graphics into one shared list, sorts it by depth and lets each item
 * draw itself. DrawSprites works without that list: it sorts the visible sprites once, then draws
 * them again for each orthographic camera, clipped to its viewport. ScreenPointOf answers position
 * queries in bottom-left pixels.
 */
using System.Runtime.CompilerServices;
using Raylib_cs;

namespace Scopebound.Engine;

/// <summary>
/// Hooks the GUI layer into the frame when the engine loads: the overlay and retained UI take input first,
/// sprites draw in each orthographic camera's world pass, screen textures, texts and retained UI draw in the
/// GUI phase by depth, the immediate GUI after OnGUI, the overlay last. Also teaches the test driver where
/// GUI objects and sprites sit on screen.
/// </summary>
public static class GuiLayer
{
    private static bool installed;

#pragma warning disable CA2255 // the engine's layers hook themselves in when the assembly loads
    [ModuleInitializer]
#pragma warning restore CA2255
    internal static void Install()
    {
        // A second run would register each step, the reset handler and the resolver twice.
        if (installed) return;
        installed = true;
        // Runs ahead of the retained UI's step, so input that a dialog or page swallows is already
        // gone when UiSystem looks.
        Runtime.AddSystem("gui.overlay.input", FramePhase.Input, Overlay.InputStep, -1000);
        Runtime.AddSystem("gui.ui.input", FramePhase.Input, UiSystem.Step, -900);
        Runtime.AddSystem("gui.sprites", FramePhase.Render, DrawSprites, 100);
        Runtime.AddSystem("gui.screen", FramePhase.Gui, DrawScreen, 0);
        // Clears the recorded commands and restores colour, depth and font defaults; EndFrame
        // later draws what was recorded since, still beneath the overlay's step at 100.
        Runtime.AddSystem("gui.immediate.begin", FramePhase.Gui, GUI.BeginFrame, 10000);
        Runtime.AddSystem("gui.immediate.draw", FramePhase.Overlay, GUI.EndFrame, -100);
        Runtime.AddSystem("gui.overlay", FramePhase.Overlay, Overlay.Step, 100);
        Runtime.OnReset += () =>
        {
            Overlay.Reset();
            UiSystem.Reset();
            GUI.Reset();
        };
        RaylibHost.ShowSceneLabel = false;
        GameDriver.ScreenPointResolvers.Add(ScreenPointOf);
    }

    /// <summary>Where an object shows on screen (pixels, origin bottom left), or null when it is no GUI object or sprite.</summary>
    public static Vector2? ScreenPointOf(GameObject go)
    {
        // The first match wins, so an object with both a GUI picture and a collider reports the
        // picture's centre.
        if (go.GetComponent<GuiTexture>() is { } tex) return tex.GetScreenRect().center;
        if (go.GetComponent<GuiText>() is { } text) return text.GetScreenRect().center;
        if (go.GetComponent<UiRect>() is { } ui) return ui.GetScreenRect().center;
        Vector3? world = null;
        // Collider offsets are local, so the transform carries them to world space; a collider is
        // preferred to the sprite's bounds.
        if (go.GetComponent<BoxCollider2D>() is { } box) world = go.transform.TransformPoint(new Vector3(box.offset, 0f));
        else if (go.GetComponent<CircleCollider2D>() is { } circle) world = go.transform.TransformPoint(new Vector3(circle.offset, 0f));
        else if (go.GetComponent<SpriteRenderer>() is { sprite: not null } sr) world = new Vector3(sr.bounds.center, go.transform.position.Z);
        if (world == null) return null;
        var cam = Camera.main;
        if (cam == null) return null;
        var s = cam.WorldToScreenPoint(world.Value);
        return new Vector2(s.X, s.Y);
    }

    private static void DrawScreen()
    {
        if (!Runtime.IsDrawing) return;
        screenItems.Clear();
        var textures = Runtime.AllComponents<GuiTexture>();
        for (int i = 0; i < textures.Count; i++)
            if (textures[i].isActiveAndEnabled && textures[i].texture != null) screenItems.Add(new ScreenItem(textures[i].depth, screenItems.Count, textures[i]));
        var texts = Runtime.AllComponents<GuiText>();
        for (int i = 0; i < texts.Count; i++)
            if (texts[i].isActiveAndEnabled && !string.IsNullOrEmpty(texts[i].text)) screenItems.Add(new ScreenItem(texts[i].depth, screenItems.Count, texts[i]));
        foreach (var g in UiSystem.DrawOrder()) screenItems.Add(new ScreenItem(g.rect.depth, screenItems.Count, g));
        // Lowest depth first; equal depths keep the order above.
        screenItems.Sort(static (a, b) => a.depth != b.depth ? a.depth.CompareTo(b.depth) : a.seq.CompareTo(b.seq));
        foreach (var it in screenItems)
        {
            switch (it.item)
            {
                case GuiTexture t: t.Draw(); break;
                case GuiText t: t.Draw(); break;
                case UiGraphic g: g.Draw(g.rect.GetScreenRect()); break;
            }
        }
    }

    /// <summary>
    /// List.Sort is not stable, so seq, the list's count when the item was added, settles equal
    /// depths: textures, then texts, then retained graphics on top.
    /// </summary>
    private readonly record struct ScreenItem(float depth, int seq, Component item);

    private static readonly List<ScreenItem> screenItems = new();

    private static void DrawSprites()
    {
        if (!Runtime.IsDrawing) return;
        var all = Runtime.AllComponents<SpriteRenderer>();
        if (all.Count == 0) return;
        // Larger Z is drawn first, so a sprite at Z 1 covers one at Z 5.
        var sprites = all.Where(s => s.isActiveAndEnabled && s.sprite != null && s.color.a > 0f)
            .OrderByDescending(s => s.transform.position.Z).ToList();
        if (sprites.Count == 0) return;
        foreach (var cam in Camera.allCameras)
        {
            if (!cam.orthographic || cam.orthographicSize <= 0f) continue;
            var vr = cam.rect;
            int vx = (int)(vr.x * Screen.width), vw = cam.pixelWidth, vh = cam.pixelHeight;
            // Scissor y counts from the top: on a 600 pixel screen, a viewport with y 0.5 and
            // height 300 gives 600 - 300 - 300 = 0.
            int vyTop = Screen.height - (int)(vr.y * Screen.height) - vh;
            // Orthographic size is half the view's height: 600 pixels at size 5 give 60 pixels per
            // unit.
            float ppu = vh / (2f * cam.orthographicSize);
            Raylib.BeginScissorMode(vx, vyTop, vw, vh);
            foreach (var sr in sprites)
            {
                if ((cam.cullingMask & (1 << sr.gameObject.layer)) == 0) continue;
                var sp = sr.sprite!;
                var tr = sr.transform;
                Vector3 sc = tr.lossyScale;
                Vector3 at = cam.WorldToScreenPoint(tr.position);
                float w = sp.worldSize.X * MathF.Abs(sc.X) * ppu, h = sp.worldSize.Y * MathF.Abs(sc.Y) * ppu;
                if (w < 0.01f || h < 0.01f) continue;
                // A negative scale and a flip on the same axis cancel out.
                bool fx = (sc.X < 0) ^ sr.flipX, fy = (sc.Y < 0) ^ sr.flipY;
                var src = sp.rect;
                Vector2 piv = sp.pivot;
                // A negative source width mirrors the picture, and the pivot must mirror too: 0.25
                // becomes 0.75.
                if (fx) { src.width = -src.width; piv.X = 1f - piv.X; }
                if (fy) { src.height = -src.height; piv.Y = 1f - piv.Y; }
                // Negated because y runs down in the window, which reverses the sense of rotation.
                float angle = -tr.eulerAngles.Z;
                var dest = new Rect(at.X, Screen.height - at.Y, w, h);
                // The destination's x, y is the pivot's place on screen, and the origin is the
                // pivot measured from the picture's top left: a 100 by 40 sprite with pivot (0.5,
                // 0.25) gives (50, 30).
                GuiDraw.TextureTopLeft(sp.texture, dest, sr.color, src, angle, new Vector2(piv.X * w, (1f - piv.Y) * h));
            }
            Raylib.EndScissorMode();
        }
    }
}
