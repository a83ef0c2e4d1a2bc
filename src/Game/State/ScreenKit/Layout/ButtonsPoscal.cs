using System.Numerics;
using Scopebound.Engine;

namespace Scopebound.Game.State;

/// <summary>Stretches its sprite across the view's width every frame (height kept).</summary>
public class ButtonsPoscal : Behaviour
{
    public override void Update()
    {
        var sprite = OrthoView.SpriteOf(this);
        var cam = Camera.main;
        if (sprite == null || cam == null) return;
        float y = transform.localScale.Y;
        transform.localScale = new Vector3(2f * cam.orthographicSize / Screen.height * Screen.width / sprite.worldSize.X, y, 1f);
    }
}
