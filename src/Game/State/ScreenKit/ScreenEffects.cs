using System.Numerics;
using Scopebound.Engine;

namespace Scopebound.Game.State;

/// <summary>
/// The animations and sounds the front-end screens ask for, on the tween and audio layers: scales, punches
/// and fades run on scaled game time, the click goes through the sound bank. Tests may replace a hook to
/// watch the calls; <see cref="Reset"/> puts the real ones back.
/// </summary>
public static class ScreenEffects
{
    /// <summary>Scale an object to a local scale over seconds, after a delay, with a named easing ("spring"...).</summary>
    public static Action<GameObject, Vector3, float, float, string> ScaleTo { get; set; } = TweenScaleTo;

    /// <summary>Punch-scale an object by an amount over seconds.</summary>
    public static Action<GameObject, Vector2, float> Punch { get; set; } = TweenPunch;

    /// <summary>Fade the tints of an object's coloured components (and its children's) to an opacity over seconds.</summary>
    public static Action<GameObject, float, float> FadeTo { get; set; } = TweenFadeTo;

    /// <summary>Play a named screen sound; the screens only ask while "SoundOn" is 0.</summary>
    public static Action<string> PlayClick { get; set; } = BankClick;

    /// <summary>The easing of a name as the screens write it ("spring", "easeOutExpo"...); unknown names fall back to the default with a warning.</summary>
    public static Ease EaseOf(string name)
    {
        if (Enum.TryParse<Ease>(name, ignoreCase: true, out var e)) return e;
        Log.Warn("screen effects: unknown easing \"" + name + "\"; using " + Ease.EaseOutExpo);
        return Ease.EaseOutExpo;
    }

    private static void TweenScaleTo(GameObject go, Vector3 scale, float seconds, float delay, string ease) =>
        Tween.ScaleTo(go, scale, new TweenArgs { time = seconds, delay = delay, ease = EaseOf(ease), isLocal = true });

    private static void TweenPunch(GameObject go, Vector2 amount, float seconds) =>
        Tween.PunchScale(go, new Vector3(amount, 0f), seconds);

    private static void TweenFadeTo(GameObject go, float alpha, float seconds) => Tween.FadeTo(go, alpha, seconds);

    // Every screen's click is the bank's click sound.
    private static void BankClick(string _) => ButtonPunch.Click();

    internal static void Reset()
    {
        ScaleTo = TweenScaleTo;
        Punch = TweenPunch;
        FadeTo = TweenFadeTo;
        PlayClick = BankClick;
    }
}
