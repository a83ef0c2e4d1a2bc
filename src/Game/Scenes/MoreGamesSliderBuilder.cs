using Scopebound.Engine;
using Scopebound.Game.Services;
using Scopebound.Game.State;

namespace Scopebound.Game.Scenes;

/// <summary>
/// The promoted games of the main menu: the side icon in its frame and the more-games slider with its pages,
/// dots, arrows and close button. Everything starts hidden; the handler shows what a complete list allows.
/// </summary>
public static class MoreGamesSliderBuilder
{
    public const int DotCount = 10;
    private const float Depth = 60f;

    public static SliderMenuAdHandler Add(ScreenBuilder b)
    {
        var h = b.Root.AddComponent<SliderMenuAdHandler>();

        // The side icon, right of the title, above the challenge badge.
        h.IconFrame = b.Obj("SliderMenuAdIconFrame", shown: false);
        Views.Bind(h.IconFrame, () => ServicesArt.IconFrame(150, 172), 1112, 168, 150, 172, 4).OnScreen = true;
        h.SliderMenuAdIcon = b.Sprite("SliderMenuAdIcon", h.IconFrame, shown: false);
        var icon = Views.Bind(h.SliderMenuAdIcon, null, 1131, 184, 112, 112, 4.1f);
        icon.OnScreen = true;
        icon.Stretch = true;

        // The slider over the whole menu.
        h.SliderMenuAd = b.Obj("SliderMenuAd", shown: false);
        var panel = h.SliderMenuAd;
        Views.Bind(b.Sprite("SliderDim", panel), () => Art.Dimmer(0.8f), 0, 0, 1280, 800, Depth).OnScreen = true;
        Views.Bind(b.Sprite("SliderPanel", panel), () => Art.Panel(1040, 690, PanelStyle.Dark, "MORE GAMES"), 120, 60, 1040, 690, Depth + 0.1f).OnScreen = true;
        var slider = panel.gameObject.AddComponent<SliderView_Quilmar>();
        h.Slider = slider;
        slider.ScrollView = panel;
        slider.Content = b.Obj("Content", panel);
        slider.ItemTemplate = (view, i) => Item(b, view, i);

        slider.LeftArrow = b.Sprite("LeftArrow", panel);
        Views.Bind(slider.LeftArrow, () => Frontend.LevelSelectionArt.Arrow(false, 84), 140, 318, 84, 84, Depth + 2).OnScreen = true;
        slider.RightArrow = b.Sprite("RightArrow", panel);
        Views.Bind(slider.RightArrow, () => Frontend.LevelSelectionArt.Arrow(true, 84), 1056, 318, 84, 84, Depth + 2).OnScreen = true;
        h.CloseButton = b.Sprite("SliderClose", panel);
        Views.Bind(h.CloseButton, () => Art.IconButton(72, IconKind.Close, ButtonStyle.Danger), 1110, 44, 72, 72, Depth + 2).OnScreen = true;

        for (int j = 0; j < DotCount; j++)
        {
            var dot = b.Sprite("Dot" + j, panel, shown: false);
            Views.Bind(dot, () => ServicesArt.Dot(24), 628, 672, 24, 24, Depth + 2).OnScreen = true;
            h.Dots.Add(dot);
        }
        return h;
    }

    // One page: the banner and its download button, placed by the slider as the row moves.
    private static SliderView_Item_quilmar Item(ScreenBuilder b, SliderView_Quilmar view, int i)
    {
        var page = b.Obj("Item" + i, view.Content);
        var item = page.gameObject.AddComponent<SliderView_Item_quilmar>();
        item.Banner = b.Sprite("Banner" + i, page);
        var banner = Views.Bind(item.Banner, null, 240, 150, 800, 420, Depth + 1);
        banner.OnScreen = true;
        banner.Stretch = true;
        item.DownloadButton = b.Sprite("DownloadNow" + i, page);
        Views.Bind(item.DownloadButton, () => Art.Button(300, 84, "DOWNLOAD", ButtonStyle.Success, IconKind.Play), 490, 590, 300, 84, Depth + 1.5f).OnScreen = true;
        return item;
    }
}
