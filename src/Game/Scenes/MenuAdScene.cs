/*
 * Builds a gradient backdrop and, over it, an ad panel that starts hidden. Build fills the fields
 * of the MenuAdHandler_Quilmar on the root with the panel, picture and buttons. The panel's parts
 * are its children, so they appear and vanish with it.
 */
using Scopebound.Engine;
using Scopebound.Game.Services;
using Scopebound.Game.State;

namespace Scopebound.Game.Scenes;

/// <summary>Scene 1, "BaseScene": the menu ad before the game's first scene.</summary>
public static class MenuAdScene
{
    public const string Name = PluginManager.BaseSceneName;

    public static void Register() => SceneManager.Register(Name, Build);

    private static void Build()
    {
        var b = new ScreenBuilder("MenuAd");
        var h = b.Root.AddComponent<MenuAdHandler_Quilmar>();
        DesignPage.Camera(Color.Hex(0x10131A));
        var backdrop = b.Obj("MenuAdBackdrop");
        Views.Bind(backdrop, () => Art.Background(1280, 800, Color.Hex(0x263245), Color.Hex(0x0E1218)), 0, 0, 1280, 800, -10).Cover = true;

        // The ad panel: the promoted game's picture (it takes its own shape inside the box), a close button.
        h.MenuAd = b.Obj("MenuAdPanel", shown: false);
        Views.Bind(b.Sprite("MenuAdDim", h.MenuAd), () => Art.Dimmer(0.7f), 0, 0, 1280, 800, 20).OnScreen = true;
        h.menuAd = b.Sprite("menuAd", h.MenuAd);
        // The texture is read from the handler when the delegate runs, so it need not be set at
        // build time, but the box is read right here.
        var picture = Views.Bind(h.menuAd, () => h.menuAdTexture!, h.PictureBox.x, h.PictureBox.y, h.PictureBox.width, h.PictureBox.height, 21);
        picture.OnScreen = true;
        picture.Stretch = true;
        h.AdButton = b.Sprite("AdButton", h.MenuAd);
        // A fully transparent picture over the same box as the ad, one depth higher, makes an
        // invisible button covering it.
        var button = Views.Bind(h.AdButton, () => Art.Solid(new Color(0, 0, 0, 0)), h.PictureBox.x, h.PictureBox.y, h.PictureBox.width, h.PictureBox.height, 22);
        button.OnScreen = true;
        button.Stretch = true;
        h.CloseButton = b.Sprite("CloseButton", h.MenuAd);
        // Depth 23 keeps the close button above the invisible ad button at 22.
        Views.Bind(h.CloseButton, () => Art.IconButton(84, IconKind.Close, ButtonStyle.Danger), 1168, 24, 84, 84, 23).OnScreen = true;
    }
}
