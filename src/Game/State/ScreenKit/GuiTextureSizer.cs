using Scopebound.Engine;

namespace Scopebound.Game.State;

/// <summary>Sizes screen pictures from their size on the 1280 by 800 design page; only the size follows the screen.</summary>
public static class GuiTextureSizer
{
    public const float PageWidth = DesignPage.Width, PageHeight = DesignPage.Height;

    /// <summary>Sets the picture's pixel rectangle to 0, 0, width / page width × screen width, height / page height × screen height.</summary>
    public static void Size(GuiTexture? texture, float textureWidth, float textureHeight, float pageWidth = PageWidth, float pageHeight = PageHeight)
    {
        if (texture == null)
        {
            Log.Warn("GuiTextureSizer: no texture to size (" + textureWidth + " by " + textureHeight + ")");
            return;
        }
        if (pageWidth <= 0f || pageHeight <= 0f)
        {
            Log.Warn("GuiTextureSizer: design page " + pageWidth + " by " + pageHeight + " is empty; using 1280 by 800");
            pageWidth = PageWidth;
            pageHeight = PageHeight;
        }
        texture.pixelInset = new Rect(0f, 0f, textureWidth / pageWidth * Screen.width, textureHeight / pageHeight * Screen.height);
    }
}
