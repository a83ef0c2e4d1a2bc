using Scopebound.Engine;
using Scopebound.Game.Frontend;

namespace Scopebound.Game.Scenes;

/// <summary>"SelectRegion": the region map's element objects and its controller.</summary>
public static class SelectRegionScene
{
    public static void Register() => SceneManager.Register(SelectRegion.SceneName, Build);

    private static void Build()
    {
        var b = new ScreenBuilder("SelectRegion");
        var c = b.Root.AddComponent<SelectRegion>();

        // The map: six region sprites, the overlays over closed regions 2 to 6, region 2's lock.
        // Visuals: the drawing layer adds the map, the landscapes and the region names to these objects.
        c.ModeImgs = new ScreenElement[6];
        for (int k = 1; k <= 6; k++) c.ModeImgs[k - 1] = b.Sprite("Mode" + k + "Img");
        string[] overlays = ["two", "three", "four", "five", "six"];
        c.Overlays = overlays.Select(o => b.Tex(o)).ToArray();
        c.LockTex = b.Tex("LockTex");

        c.GetMoreEnergy = b.Sprite("GetMoreEnergy");
        c.SettingsBtn = b.Sprite("SettingsBtn");
        c.BackBtn = b.Sprite("BackBtn");
        b.AddEconomyHeader(c);

        // The new-region message.
        c.AlphaBg = b.Tex("AlphaBg");
        c.SelectMode2HelpTex = b.Tex("SelectMode2HelpTex");
        c.SelectMode2HelpText = b.Label("SelectMode2HelpText");
        c.ContinueBtn = b.Tex("ContinueBtn");
    }
}
