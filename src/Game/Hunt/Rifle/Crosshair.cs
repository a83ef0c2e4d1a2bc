using System.Numerics;
using Scopebound.Engine;
using Scopebound.Game.State;

namespace Scopebound.Game.Hunt;

/// <summary>A plain crosshair in the middle of the screen.</summary>
public sealed class Crosshair : Behaviour
{
    public HudElement? CrosshairImg;

    public override void OnGUI()
    {
        if (CrosshairImg == null) return;
        CrosshairImg.transform.position = new Vector3(0.5f, 0.5f, CrosshairImg.transform.position.Z);
        CrosshairImg.color = new Color(1f, 1f, 1f, 0.8f);
    }
}
