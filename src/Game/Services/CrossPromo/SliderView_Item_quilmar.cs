using Scopebound.Engine;
using Scopebound.Game.State;

namespace Scopebound.Game.Services;

/// <summary>One page of the more-games slider: the game's banner and its download button.</summary>
public sealed class SliderView_Item_quilmar : Behaviour
{
    public SliderView_Quilmar? MainView;
    public ScreenElement? Banner, DownloadButton;
    public float distance;
    /// <summary>The banner read from its file; null when there is none.</summary>
    public Texture? picture;

    public void DownloadNow()
    {
        var handler = SliderMenuAdHandler.Instance;
        int i = MainView == null ? -1 : MainView.ShowingItem;
        if (handler == null || i < 0 || i >= handler.pkgs.Count)
        {
            Log.Warn("more games: no game at slider position " + i + "; nothing opened");
            return;
        }
        StorePage.Open(handler.pkgs[i]);
    }

    // Measured as the page moves; nothing reads it.
    public override void Update()
    {
        if (MainView != null && Banner?.View != null) distance = MathF.Abs(Banner.View.Design.center.X - DesignPage.Width / 2f);
    }
}
