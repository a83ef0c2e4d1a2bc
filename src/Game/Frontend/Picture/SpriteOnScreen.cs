using System.Numerics;
using Scopebound.Engine;

namespace Scopebound.Game.Frontend;

/// <summary>
/// Shows its object's world sprite as a screen picture where the main camera sees it, at a depth among the
/// screen's pictures: world sprites draw under every screen texture, and the picture sprites must show over a
/// screen's backdrop. The sprite's picture is made the first time its renderer shows (only with a window).
/// </summary>
public sealed class SpriteOnScreen : Behaviour
{
    public float Depth;
    /// <summary>Makes the sprite's picture; called once, when the renderer first shows without a sprite.</summary>
    public Func<Texture?>? Picture;

    private GuiTexture? face;

    public override void Awake()
    {
        var go = new GameObject(name + " face", transform);
        go.transform.localScale = Vector3.Zero;
        face = go.AddComponent<GuiTexture>();
        face.enabled = false;
    }

    public override void LateUpdate()
    {
        if (face == null) return;
        var sr = GetComponent<SpriteRenderer>();
        bool shown = sr != null && sr.enabled;
        if (shown && sr!.sprite == null && Picture != null && Runtime.Backend != null && Picture() is { } t)
            sr.sprite = Sprite.Create(t, PictureTextures.PixelsPerUnit);
        var cam = Camera.main;
        if (!shown || sr!.sprite == null || cam == null)
        {
            face.enabled = false;
            return;
        }
        var b = sr.bounds;
        var lo = cam.WorldToScreenPoint(new Vector3(b.x, b.y, 0f));
        var hi = cam.WorldToScreenPoint(new Vector3(b.x + b.width, b.y + b.height, 0f));
        face.texture = sr.sprite.texture;
        face.transform.position = new Vector3(0f, 0f, Depth);
        face.pixelInset = new Rect(lo.X, lo.Y, hi.X - lo.X, hi.Y - lo.Y);
        face.color = sr.color;
        face.enabled = true;
    }
}
