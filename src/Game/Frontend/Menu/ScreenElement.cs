using System.Numerics;
using Scopebound.Engine;

namespace Scopebound.Game.Frontend;

/// <summary>What a screen element stands for; decides how the screens show and hide it.</summary>
public enum ElementKind
{
    /// <summary>A group or pop-up object: shown and hidden by activation.</summary>
    Object,
    /// <summary>A screen texture: shown and hidden by its enabled flag, hit-tested by its screen rectangle.</summary>
    Texture,
    /// <summary>A text label: shown and hidden by its enabled flag.</summary>
    Text,
    /// <summary>A sprite button: shown and hidden by activation, hit by name on release.</summary>
    Sprite,
}

/// <summary>
/// The headless state of one texture, text, sprite or group on a front-end screen. The screens only set
/// these; the drawing layer reads them (shown, text, font size, design size, colour, transform for the
/// viewport position with z as depth and for the scale) and writes <see cref="ScreenRect"/> once laid out.
/// </summary>
public sealed class ScreenElement : Behaviour, IColored
{
    public ElementKind Kind { get; set; }
    public string Text { get; set; } = "";
    public int FontSize { get; set; }
    /// <summary>Size on the 1280 by 800 design page; (0, 0) when the screen does not size it.</summary>
    public Vector2 DesignSize { get; set; }
    public Color color { get; set; } = Color.White;
    /// <summary>Where the element shows on screen in pixels (origin bottom left); null until laid out.</summary>
    public Rect? ScreenRect { get; set; }

    /// <summary>Drawn this frame: the object is active and the element enabled.</summary>
    public bool Shown => this != null && isActiveAndEnabled;

    public void SetShown(bool shown)
    {
        if (Kind is ElementKind.Texture or ElementKind.Text) enabled = shown;
        else gameObject.SetActive(shown);
    }

    public void Show() => SetShown(true);
    public void Hide() => SetShown(false);

    /// <summary>The touch went down inside the screen rectangle this frame.</summary>
    public bool PressedThisFrame => ScreenRect is { } r && Input.GetMouseButtonDown(0) && r.Contains(Input.pointerPosition);

    /// <summary>The touch was released inside the screen rectangle this frame.</summary>
    public bool ReleasedThisFrame => ScreenRect is { } r && State.SpriteButton.ReleasedThisFrame && r.Contains(Input.pointerPosition);

    /// <summary>The last active sprite of the list under a touch released this frame (later entries lie on top).</summary>
    public static string? SpriteReleasedOn(IEnumerable<ScreenElement> sprites)
    {
        if (!State.SpriteButton.ReleasedThisFrame) return null;
        string? hit = null;
        foreach (var s in sprites)
            if (s != null && s.Kind == ElementKind.Sprite && s.Shown && s.ScreenRect is { } r && r.Contains(Input.pointerPosition))
                hit = s.name;
        return hit;
    }

    /// <summary>Lets the test driver tap an element by name once the drawing layer has placed it.</summary>
    internal static void RegisterPointResolver()
    {
        if (resolverAdded) return;
        resolverAdded = true;
        GameDriver.ScreenPointResolvers.Add(go => go.GetComponent<ScreenElement>() is { ScreenRect: { } r } ? r.center : null);
    }

    private static bool resolverAdded;
}

/// <summary>Conventions shared by the front-end screens.</summary>
public static class ScreenKit
{
    /// <summary>The back key of every game screen (the letter E).</summary>
    public const int BackKey = 101;

    /// <summary>Delay of most button actions.</summary>
    public const float ButtonActionDelay = 0.5f;

    /// <summary>A label font: the screen width divided by the label's number, in integer division.</summary>
    public static int Font(int divisor) => Screen.width / divisor;

    /// <summary>Records a texture's size on the 1280 by 800 design page for the drawing layer.</summary>
    public static void GuiTextureSizer(ScreenElement texture, float width, float height) => texture.DesignSize = new Vector2(width, height);

    public static void SetText(ScreenElement label, string text, int fontDivisor)
    {
        label.Text = text;
        label.FontSize = Font(fontDivisor);
    }

    /// <summary>The button feedback: a punch-scale of 0.1 by 0.1 over 0.5 s, and the click when sound is on.</summary>
    public static void ButtonPunch(ScreenElement? button, bool withSound = true)
    {
        if (button != null) ScreenEffects.Punch(button.gameObject, new Vector2(0.1f, 0.1f), 0.5f);
        if (withSound) Click();
    }

    /// <summary>Plays the click sound when "SoundOn" is 0 (on).</summary>
    public static void Click()
    {
        if (PrefsStore.GetInt(State.PrefKeys.SoundOn) == 0) ScreenEffects.PlayClick("ButtonActionSound");
    }
}
