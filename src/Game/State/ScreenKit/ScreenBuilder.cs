using Scopebound.Engine;

namespace Scopebound.Game.State;

/// <summary>Builds a screen's element objects under one root, which carries the screen's <see cref="DesignPage"/>.</summary>
public sealed class ScreenBuilder
{
    public GameObject Root { get; }
    public DesignPage Page { get; }

    public ScreenBuilder(string rootName)
    {
        ScreenElement.RegisterPointResolver();
        Root = new GameObject(rootName);
        Page = Root.AddComponent<DesignPage>();
    }

    /// <summary>Adds an element object; a hidden one starts inactive (objects, sprites) or disabled (textures, texts).</summary>
    public ScreenElement Add(string name, ElementKind kind, ScreenElement? parent = null, bool shown = true, string text = "")
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent != null ? parent.transform : Root.transform);
        var e = go.AddComponent<ScreenElement>();
        e.Kind = kind;
        e.Text = text;
        if (!shown) e.SetShown(false);
        return e;
    }

    public ScreenElement Obj(string name, ScreenElement? parent = null, bool shown = true) => Add(name, ElementKind.Object, parent, shown);

    /// <summary>A group that hides by its flag: its objects stay active while it is hidden (see <see cref="ScreenElement.KeepsActive"/>).</summary>
    public ScreenElement Group(string name, ScreenElement? parent = null)
    {
        var e = Add(name, ElementKind.Object, parent);
        e.KeepsActive = true;
        return e;
    }
    public ScreenElement Tex(string name, ScreenElement? parent = null, bool shown = true) => Add(name, ElementKind.Texture, parent, shown);
    public ScreenElement Label(string name, ScreenElement? parent = null, string text = "") => Add(name, ElementKind.Text, parent, true, text);
    public ScreenElement Sprite(string name, ScreenElement? parent = null, bool shown = true) => Add(name, ElementKind.Sprite, parent, shown);
}
