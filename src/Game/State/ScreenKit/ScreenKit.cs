using System.Numerics;
using Scopebound.Engine;

namespace Scopebound.Game.State;

/// <summary>The conventions of the screen kit as the screens call them on their elements.</summary>
public static class ScreenKit
{
    /// <summary>A label font: the screen width divided by the label's number, in integer division.</summary>
    public static int Font(int divisor) => Screen.width / divisor;

    /// <summary>Records a texture's size on the design page; its view draws it at that size on any screen.</summary>
    public static void GuiTextureSizer(ScreenElement texture, float width, float height) => texture.DesignSize = new Vector2(width, height);

    public static void SetText(ScreenElement label, string text, int fontDivisor)
    {
        label.Text = text;
        label.FontSize = Font(fontDivisor);
    }

    /// <summary>The press feedback: the punch of <see cref="State.ButtonPunch"/>, and the click when sound is on.</summary>
    /// <summary>A sprite button released while it shows: punched with its click, and true.</summary>
    public static bool Tapped(ScreenElement? button)
    {
        if (button is not { ReleasedWhileShown: true }) return false;
        ButtonPunch(button);
        return true;
    }

    public static void ButtonPunch(ScreenElement? button, bool withSound = true)
    {
        if (button != null) State.ButtonPunch.Punch(button.gameObject);
        if (withSound) Click();
    }

    /// <summary>Plays the click sound when "SoundOn" is 0 (on).</summary>
    public static void Click()
    {
        if (State.ButtonPunch.SoundOn) ScreenEffects.PlayClick("ButtonActionSound");
    }

    /// <summary>The usual button press: the feedback, then <paramref name="screen"/>.<paramref name="action"/>() after the button delay.</summary>
    public static void Press(Behaviour screen, ScreenElement? button, string action, bool withSound = true, float delay = ButtonActionDelay.Default)
    {
        ButtonPunch(button, withSound);
        ButtonActionDelay.Schedule(screen, action, delay);
    }
}
