using System.Numerics;
using Scopebound.Engine;

namespace Scopebound.Game.State;

/// <summary>Gives a screen's elements their views while its scene is built; positions are design-page pixels, top left, y down.</summary>
public static class Views
{
    /// <summary>
    /// Gives an element its view at a design rectangle, with a picture made at its design size. Textures are
    /// placed by their transform here (their bottom-left corner); sprites follow the rectangle every frame.
    /// </summary>
    public static ScreenElementView Bind(ScreenElement e, Func<Texture>? picture, float x, float y, float w, float h, float depth, float rest = 1f)
    {
        var v = Attach(e, x, y, w, h, depth);
        v.Picture = picture;
        v.Rest = rest;
        if (e.Kind == ElementKind.Texture)
        {
            var t = e.transform;
            t.localPosition = At(e, x, y + h, depth);
            if (t.localScale == Vector3.One) t.localScale = new Vector3(0, 0, 1);
        }
        return v;
    }

    /// <summary>As <see cref="Bind(ScreenElement, Func{Texture}?, float, float, float, float, float, float)"/>, painting the picture at the pixel size it shows at.</summary>
    public static ScreenElementView Paint(ScreenElement e, Func<int, int, Texture?> paint, float x, float y, float w, float h, float depth, float rest = 1f)
    {
        var v = Bind(e, null, x, y, w, h, depth, rest);
        v.Paint = paint;
        return v;
    }

    /// <summary>A text view anchored at a design point.</summary>
    public static ScreenElementView Text(ScreenElement e, float x, float y, float depth, TextAnchor anchor = TextAnchor.MiddleCenter,
        Color? color = null, int fontDivisor = 50, bool bold = true, int outline = 2)
    {
        var v = Attach(e, x, y, 0, 0, depth);
        v.Anchor = anchor;
        v.TextColor = color ?? Palette.Text;
        v.FontDivisor = fontDivisor;
        v.Bold = bold;
        v.Outline = outline;
        e.transform.localPosition = At(e, x, y, depth);
        return v;
    }

    /// <summary>A caption under the header, centred.</summary>
    public static ScreenElementView Title(ScreenBuilder b, string name, string text) =>
        Text(b.Label(name, text: text), 640, 122, 5f, color: Palette.Gold, fontDivisor: 40, outline: 3);

    /// <summary>A BACK button at the bottom left.</summary>
    public static ScreenElementView Back(ScreenElement back) =>
        Bind(back, () => Art.Button(190, 70, "BACK", ButtonStyle.Secondary, IconKind.Back), 24, 712, 190, 70, 1);

    private static ScreenElementView Attach(ScreenElement e, float x, float y, float w, float h, float depth)
    {
        Lift(e);
        var v = e.gameObject.AddComponent<ScreenElementView>();
        v.Element = e;
        v.Design = new Rect(x, y, w, h);
        v.Depth = depth;
        e.View = v;
        DesignPage.Of(e.transform).Add(v);
        return v;
    }

    // A design point as the local position of a texture or text: a viewport point, less its parent's.
    private static Vector3 At(ScreenElement e, float x, float y, float depth)
    {
        var parent = e.transform.parent != null ? e.transform.parent.position : Vector3.Zero;
        var p = DesignPage.ToViewport(x, y);
        return new Vector3(p.X, p.Y, depth) - parent;
    }

    /// <summary>
    /// Textures and sprites place themselves in their own units (a texture's scale widens it by screen
    /// fractions, a sprite sits in the world), so an element under one moves up to the nearest group.
    /// A texture parent hides by its enabled flag, which children never inherited anyway.
    /// </summary>
    private static void Lift(ScreenElement e)
    {
        var t = e.transform;
        while (t.parent != null && t.parent.GetComponent<ScreenElement>() is { Kind: not ElementKind.Object })
            t.SetParent(t.parent.parent);
    }
}
