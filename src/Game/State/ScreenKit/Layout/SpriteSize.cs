using System.Numerics;
using Scopebound.Engine;

namespace Scopebound.Game.State;

/// <summary>Stretches its sprite over the whole view, every frame while the sprite renderer is enabled.</summary>
public class SpriteSize : Behaviour
{
    protected virtual bool OnlyWhileRendererEnabled => true;

    public override void Update()
    {
        var sr = GetComponent<SpriteRenderer>();
        if (sr == null || sr.sprite == null) return;
        if (OnlyWhileRendererEnabled && !sr.enabled) return;
        var cam = Camera.main;
        if (cam == null) return;
        float h = cam.orthographicSize;
        var size = sr.sprite.worldSize;
        transform.localScale = Vector3.One;
        transform.localScale = new Vector3(2f * h / Screen.height * Screen.width / size.X, 2f * h / size.Y, 1f);
    }
}
