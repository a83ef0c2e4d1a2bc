using System.Numerics;
using Scopebound.Engine;

namespace Scopebound.Game.Frontend;

/// <summary>
/// The animations and sounds the front-end screens ask for. Until the tween and audio layers are wired in
/// here, a scale or fade lands on its end value at once and punches and clicks do nothing, so the screens'
/// states are right headless.
/// </summary>
public static class ScreenEffects
{
    /// <summary>Scale an object to a local scale over seconds, after a delay, with a named easing ("spring"...).</summary>
    public static Action<GameObject, Vector3, float, float, string> ScaleTo { get; set; } = DefaultScaleTo;

    /// <summary>Punch-scale an object by an amount over seconds.</summary>
    public static Action<GameObject, Vector2, float> Punch { get; set; } = (_, _, _) => { };

    /// <summary>Fade the tints of an object's coloured components to an opacity over seconds.</summary>
    public static Action<GameObject, float, float> FadeTo { get; set; } = DefaultFadeTo;

    /// <summary>Play a named screen sound.</summary>
    public static Action<string> PlayClick { get; set; } = _ => { };

    private static void DefaultScaleTo(GameObject go, Vector3 scale, float seconds, float delay, string ease) => go.transform.localScale = scale;

    private static void DefaultFadeTo(GameObject go, float alpha, float seconds)
    {
        foreach (var c in go.GetComponents<IColored>())
        {
            var col = c.color;
            col.a = alpha;
            c.color = col;
        }
    }

    internal static void Reset()
    {
        ScaleTo = DefaultScaleTo;
        Punch = (_, _, _) => { };
        FadeTo = DefaultFadeTo;
        PlayClick = _ => { };
    }
}
