using Scopebound.Engine;

namespace Scopebound.Game.State;

/// <summary>A button's action runs by method name a little after the press, on scaled game time.</summary>
public static class ButtonActionDelay
{
    public const float Default = 0.5f;

    /// <summary>Runs <paramref name="screen"/>.<paramref name="action"/>() after <paramref name="delay"/> seconds.</summary>
    public static void Schedule(Behaviour screen, string action, float delay = Default) => screen.Invoke(action, delay);

    /// <summary>The usual sprite-button press: punch the hit object, click, and run the action 0.5 s (or <paramref name="delay"/>) later.</summary>
    public static void Press(Behaviour screen, GameObject hit, string action, float delay = Default,
                             AudioSource? source = null, AudioClip? click = null)
    {
        ButtonPunch.Press(hit, source, click);
        Schedule(screen, action, delay);
    }
}
