using System.Numerics;
using Scopebound.Engine;

namespace Scopebound.Game.Armoury;

public enum ElementKind
{
    /// <summary>A screen-space texture: tested on the press.</summary>
    Texture,
    /// <summary>A sprite button: found by name at the release.</summary>
    Sprite,
    /// <summary>A picture or label that takes no presses.</summary>
    Picture,
}

/// <summary>
/// A placed element of a menu screen: its kind and its rectangle on the 1280 x 800 design page (origin
/// bottom left). The screen logic tests presses against these; whatever draws the screen draws them there.
/// </summary>
public sealed class ScreenElement : Behaviour
{
    public const float DesignWidth = 1280f, DesignHeight = 800f;

    public ElementKind Kind { get; set; }
    public Rect DesignRect { get; set; }

    /// <summary>Draw order; of two sprites under the pointer the higher one is hit.</summary>
    public int Order { get; set; }

    /// <summary>The rectangle in screen pixels (origin bottom left).</summary>
    public Rect ScreenRect
    {
        get
        {
            float sx = Screen.width / DesignWidth, sy = Screen.height / DesignHeight;
            var r = DesignRect;
            return new Rect(r.x * sx, r.y * sy, r.width * sx, r.height * sy);
        }
    }

    /// <summary>Shown and enabled.</summary>
    public bool IsLive => isActiveAndEnabled;

    /// <summary>Sets the width on the design page, keeping the rest (stat bars).</summary>
    public void SetDesignWidth(float width)
    {
        var r = DesignRect;
        DesignRect = new Rect(r.x, r.y, width, r.height);
    }

    /// <summary>Makes an element object under a parent.</summary>
    public static GameObject Create(string name, Transform? parent, ElementKind kind, Rect designRect, bool shown = true)
    {
        var go = new GameObject(name, parent);
        var e = go.AddComponent<ScreenElement>();
        e.Kind = kind;
        e.DesignRect = designRect;
        e.Order = nextOrder++;
        if (!shown) go.SetActive(false);
        return go;
    }

    private static int nextOrder;

    /// <summary>The order the next element will get.</summary>
    public static int NextOrder => nextOrder;
}

/// <summary>
/// The press tests of the menu screens, through the GUI layer: a texture element is pressed when its screen
/// picture's hit test holds; the sprite hit is the 2D cast of the pointer through the main camera (the
/// front-most box). Tests may replace them.
/// </summary>
public static class ScreenHits
{
    /// <summary>Does the point (pixels, origin bottom left) lie on the texture? Shown or not: the screens test that themselves.</summary>
    public static Func<GameObject, Vector2, bool> TextureContains { get; set; } = DefaultTextureContains;

    /// <summary>The sprite object hit at the point, or null: the front-most box that is active in the hierarchy.</summary>
    public static Func<Vector2, GameObject?> SpriteAt { get; set; } = DefaultSpriteAt;

    public static bool DefaultTextureContains(GameObject texture, Vector2 point)
    {
        var t = texture.GetComponent<GuiTexture>();
        return t != null && t.HitTest(point);
    }

    public static GameObject? DefaultSpriteAt(Vector2 point)
    {
        var hit = State.SpriteButton.Cast(point);
        return hit ? hit.gameObject : null;
    }

    internal static void Reset()
    {
        TextureContains = DefaultTextureContains;
        SpriteAt = DefaultSpriteAt;
    }
}
