using System.Numerics;
using Scopebound.Engine;
using Scopebound.Game.State;

namespace Scopebound.Game.Hunt.Results;

/// <summary>
/// The motion of a result screen's staged reveal (the level-complete and the bonus result): the effects'
/// bursts, the bars' animations, the pop-ins of the rows, a pop-up and Continue, and the rewards panel centred
/// when no picture of the player shows. The builder hands it the elements.
/// </summary>
public sealed class ResultRevealView : Behaviour
{
    /// <summary>How far the rewards panel moves left when no picture of the player is shown (normalised).</summary>
    public const float CentreShift = (560f - 302f) / DesignPage.Width;

    public ScreenElement? Results, Popup, Continue, Move2, Move3;
    /// <summary>The player's pictures: when none shows, the rewards panel moves to the middle.</summary>
    public ScreenElement[] Pictures = [];
    public ScreenElement[] Effects = [];
    /// <summary>Labels whose row (their parent group) fades in when they turn shown.</summary>
    public ScreenElement[] Rows = [];
    public Func<bool> Move2Animating = () => false, Move3Animating = () => false;

    private bool moved2, moved3;

    public override void Start()
    {
        if (Results != null && !Pictures.Any(p => p.Shown))
            Results.transform.position = new Vector3(-CentreShift, 0f, 0f);

        foreach (var e in Effects) e.View!.TurnedShown += Burst;
        if (Popup != null) FadeInWhenShown(Popup, 0.35f);
        foreach (var row in Rows) row.View!.TurnedShown += _ => FadeIn(row.transform.parent, 0.25f);
        if (Continue != null) Continue.View!.TurnedShown += v => Pop(v, 0.35f);
    }

    public override void Update()
    {
        if (Move2 != null && Move2Animating() && !moved2)
        {
            moved2 = true;
            // A shine sweeps along the first row.
            var e = Move2;
            Tween.ValueTo(gameObject, 0f, 1f, k =>
            {
                e.color = e.color.WithAlpha(MathF.Sin(k * MathF.PI));
                var p = e.transform.localPosition;
                e.transform.localPosition = new Vector3(DesignPage.ToViewport(642 + (k - 0.5f) * 160f, 0).X, p.Y, p.Z);
            }, new TweenArgs { time = 0.6f, ease = Ease.Linear });
        }
        if (Move3 != null && Move3Animating() && !moved3)
        {
            moved3 = true;
            var v = Move3.View!;
            Tween.ValueTo(gameObject, 1.08f, 1f, k => v.Scale = k, new TweenArgs { time = 0.4f, ease = Ease.EaseOutBack });
        }
    }

    private void Burst(ScreenElementView v)
    {
        v.Scale = 0.3f;
        Tween.ValueTo(gameObject, 0.3f, 1.15f, k => v.Scale = k, new TweenArgs { time = 0.45f, ease = Ease.EaseOutBack });
        Tween.ValueTo(gameObject, 1f, 0.55f, a => v.Element.color = v.Element.color.WithAlpha(a), new TweenArgs { time = 0.5f, ease = Ease.EaseInQuad });
    }

    // A group has no view of its own: its first shown text tells when it appears.
    private void FadeInWhenShown(ScreenElement group, float seconds)
    {
        var first = group.GetComponentsInChildren<ScreenElementView>(includeInactive: true).FirstOrDefault();
        if (first != null) first.TurnedShown += _ => FadeIn(group.transform, seconds);
    }

    private void FadeIn(Transform? group, float seconds)
    {
        if (group == null) return;
        var parts = group.gameObject.GetComponentsInChildren<ScreenElement>(includeInactive: true);
        void Set(float a)
        {
            foreach (var p in parts) p.color = p.color.WithAlpha(a);
        }
        Set(0f);
        Tween.ValueTo(gameObject, 0f, 1f, Set, new TweenArgs { time = seconds, ease = Ease.EaseOutQuad });
    }

    private void Pop(ScreenElementView v, float seconds)
    {
        v.Scale = 0.6f;
        Tween.ValueTo(gameObject, 0.6f, 1f, k => v.Scale = k, new TweenArgs { time = seconds, ease = Ease.EaseOutBack });
    }
}
