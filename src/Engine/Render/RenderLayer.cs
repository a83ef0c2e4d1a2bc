using System.Runtime.CompilerServices;

namespace Scopebound.Engine;

/// <summary>Hooks the world renderer, the named effects and the renderer's screen points into the engine.</summary>
public static class RenderLayer
{
    private static bool installed;

#pragma warning disable CA2255 // the engine library is the platform: its layers install themselves when it loads
    [ModuleInitializer]
    internal static void AutoInstall() => Install();
#pragma warning restore CA2255

    /// <summary>Idempotent; runs by itself when the engine loads.</summary>
    public static void Install()
    {
        if (installed) return;
        installed = true;
        Runtime.AddSystem("render.world", FramePhase.Render, WorldRenderer.DrawAll, 0);
        Effects.Register();
        GameDriver.ScreenPointResolvers.Add(ScreenPointOf);
        Runtime.OnReset += () =>
        {
            RenderSettings.Reset();
            Shader.ResetGlobals();
            Runtime.OnSceneSwitch += RenderSettings.Reset;
        };
        // Whatever no camera covers stays black.
        RaylibHost.ClearColor = Color.Black;
    }

    /// <summary>Where a drawn 3D object shows in the main camera (pixels, origin bottom left); null when behind it or without a renderer.</summary>
    public static Vector2? ScreenPointOf(GameObject go)
    {
        var r = go.GetComponent<MeshRenderer>() ?? go.GetComponentInChildren<MeshRenderer>();
        var cam = Camera.main;
        if (r == null || cam == null) return null;
        var (c, _) = r.WorldBounds();
        var s = cam.WorldToScreenPoint(c);
        if (s.Z <= cam.nearClipPlane) return null;
        return new Vector2(s.X, s.Y);
    }
}
