using System.Numerics;
using Scopebound.Engine;
using Scopebound.Game.Frontend;

namespace Scopebound.Game.Scenes;

/// <summary>
/// Lays screen elements out on the 1280 by 800 design page. Rectangles are given from the page's top-left
/// corner (as a layout reads); positions become normalised screen points, so sizes follow the screen and
/// places stay put at any resolution. Depth: larger is in front.
/// </summary>
public static class ScreenPage
{
    public const float W = 1280f, H = 800f;

    /// <summary>The normalised screen point (origin bottom left) of a design-page point given from the top left.</summary>
    public static Vector2 Point(float x, float y) => new(x / W, 1f - y / H);

    /// <summary>A plain group object at the origin (scale 1) for children that move, show or hide together.</summary>
    public static GameObject Group(string name, Transform? parent = null) => new(name, parent);

    /// <summary>A screen picture filling the design rectangle; with an item, bound to it (the item's design size then sizes it).</summary>
    public static GuiTexture Pic(string name, Texture texture, float x, float y, float w, float h, float depth, Transform? parent = null, ScreenItem? item = null)
    {
        var p = Point(x, y + h);
        var t = GuiTexture.Create(name, texture, p.X, p.Y, w * Screen.width / W, h * Screen.height / H, depth, parent);
        if (item != null) ScreenItemView.Bind(t.gameObject, item);
        return t;
    }

    /// <summary>A picture bound to an item and sized by it, its bottom-left corner at the design point.</summary>
    public static ScreenItemView Pic(ScreenItem item, Texture texture, float x, float y, float depth, Transform? parent = null)
    {
        var t = Pic(item.Name, texture, x, y, item.DesignSize.X, item.DesignSize.Y, depth, parent, item);
        return t.GetComponent<ScreenItemView>()!;
    }

    /// <summary>A screen text at a design point, placed by its anchor.</summary>
    public static GuiText Label(string name, string text, float x, float y, int fontSize, TextAnchor anchor, Color color, float depth,
                                Transform? parent = null, bool bold = true, int outline = 0)
    {
        var p = Point(x, y);
        var t = GuiText.Create(name, text, p.X, p.Y, fontSize, anchor, depth, parent);
        t.color = color;
        t.bold = bold;
        t.outline = outline;
        return t;
    }

    /// <summary>A label bound to an item: its text, font size and visibility follow the item.</summary>
    public static ScreenItemView Label(ScreenItem item, float x, float y, TextAnchor anchor, Color color, float depth,
                                       Transform? parent = null, bool bold = true, int outline = 0)
    {
        var t = Label(item.Name, item.Text, x, y, item.FontSize > 0 ? item.FontSize : LabelFont.Size(40), anchor, color, depth, parent, bold, outline);
        return ScreenItemView.Bind(t.gameObject, item);
    }

    // ---- sprites ----

    /// <summary>Half the page height in world units of the screens' orthographic camera: 100 pixels a unit at 800 high.</summary>
    public const float OrthoSize = 4f;

    /// <summary>The main camera of a 2D screen: orthographic, clearing to the colour, looking along +Z from z -10.</summary>
    public static Camera OrthoCamera(Color background)
    {
        var go = new GameObject("Main Camera") { tag = "MainCamera" };
        go.transform.position = new Vector3(0f, 0f, -10f);
        var cam = go.AddComponent<Camera>();
        cam.orthographic = true;
        cam.orthographicSize = OrthoSize;
        cam.backgroundColor = background;
        RaylibHost.ClearColor = background;
        return cam;
    }

    /// <summary>The world point (z 0 plane of the orthographic camera) of a design-page point given from the top left.</summary>
    public static Vector3 WorldPoint(float x, float y)
    {
        float aspect = Screen.height > 0 ? Screen.width / (float)Screen.height : W / H;
        var n = Point(x, y);
        return new Vector3((n.X - 0.5f) * 2f * OrthoSize * aspect, (n.Y - 0.5f) * 2f * OrthoSize, 0f);
    }

    /// <summary>
    /// A sprite button centred on the design rectangle, with a box collider: the object carries the button's
    /// name, which is what the sprite-button test matches. Drawn at 100 texture pixels a unit, so a picture made
    /// at design size shows at design size (scaled with the screen height).
    /// </summary>
    public static GameObject SpriteButton(string name, Texture picture, float x, float y, float w, float h, float depth, Transform? parent = null, ScreenItem? item = null)
    {
        var go = new GameObject(name, parent);
        go.transform.position = WorldPoint(x + w / 2f, y + h / 2f);
        var sr = go.AddComponent<SpriteRenderer>();
        sr.sprite = Sprite.Create(picture, picture.width / w * 100f);
        // The world pass draws under the screen pictures, so the button shows through a face in the GUI pass.
        sr.color = Color.White.WithAlpha(0f);
        go.AddComponent<BoxCollider2D>();
        var face = GuiTexture.Create(name + "Face", picture, 0f, 0f, 0f, 0f, depth, go.transform);
        face.gameObject.AddComponent<SpriteFace>().Depth = depth;
        if (item != null) ScreenItemView.Bind(go, item);
        return go;
    }
}

/// <summary>
/// Shows its parent's sprite as a screen picture over the sprite's on-screen rectangle (following its moves,
/// slides and punches), at a depth among the screen pictures.
/// </summary>
public sealed class SpriteFace : Behaviour
{
    public float Depth;

    public override void LateUpdate()
    {
        var tex = GetComponent<GuiTexture>();
        var sr = transform.parent == null ? null : transform.parent.gameObject.GetComponent<SpriteRenderer>();
        var cam = Camera.main;
        if (tex == null || sr == null || cam == null) return;
        var b = sr.bounds;
        var lo = cam.WorldToScreenPoint(new Vector3(b.x, b.y, sr.transform.position.Z));
        var hi = cam.WorldToScreenPoint(new Vector3(b.x + b.width, b.y + b.height, sr.transform.position.Z));
        transform.position = new Vector3(0f, 0f, Depth);
        transform.localScale = Vector3.Zero;
        tex.pixelInset = new Rect(lo.X, lo.Y, hi.X - lo.X, hi.Y - lo.Y);
    }
}
