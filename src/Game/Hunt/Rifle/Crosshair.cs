using System.Numerics;
using Scopebound.Engine;
using Scopebound.Game.State;

namespace Scopebound.Game.Hunt;

/// <summary>A plain crosshair in the middle of the screen.</summary>
public sealed class Crosshair : Behaviour
{
    public ScreenElement? CrosshairImg;

    public override void OnGUI()
    {
        if (CrosshairImg == null) return;
        // Centred: a screen texture is placed by its bottom-left corner, and its size follows the screen's.
        var size = CrosshairImg.DesignSize;
        CrosshairImg.transform.position = new Vector3(0.5f - size.X / DesignPage.Width / 2f, 0.5f - size.Y / DesignPage.Height / 2f, CrosshairImg.transform.position.Z);
        CrosshairImg.color = new Color(1f, 1f, 1f, 0.8f);
    }
}
