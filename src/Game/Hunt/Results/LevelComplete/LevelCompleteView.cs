/*
 * Animates the elements of the LevelComplete given in Screen. Start hooks handlers to the views'
 * TurnedShown events, so bursts, fades and pops follow whatever LevelComplete shows. Update
 * instead polls the two bar flags and starts each bar's tween once. With no Screen set, both do
 * nothing.
 */
using System.Numerics;
using Scopebound.Engine;
using Scopebound.Game.State;

namespace Scopebound.Game.Hunt.Results;

/// <summary>
/// The level-complete screen's motion: the effects' bursts, the bars' animations, the pop-ins of the rows,
/// the share pop-up and Continue, and the rewards panel centred when no picture of the player shows.
/// </summary>
public sealed class LevelCompleteView : Behaviour
{
    public LevelComplete? Screen;
    public ScreenElement? Results;

    /// <summary>
    /// The bar flags stay true once set, so these remember that a tween has started; without them a
    /// new one would start each frame.
    /// </summary>
    private bool moved2, moved3;

    public override void Start()
    {
        if (Screen == null) return;
        var s = Screen;
        if (Results != null && !new[] { s.SelMaleChar, s.SelFemaleChar, s.MaleChar, s.FeamleChar }.Any(p => p.Shown))
            Results.transform.position = new Vector3(-LevelCompleteScene.CentreShift, 0f, 0f);

        foreach (var e in new[] { s.Effect1, s.Effect2, s.Effect3 }) e.View!.TurnedShown += Burst;
        FadeInWhenShown(s.PopupObj, 0.35f);
        // The handler fades the row's parent group, so icon and caption appear together with the
        // amount.
        foreach (var row in new[] { s.CashText, s.BadgesText, s.TotalScore }) row.View!.TurnedShown += _ => FadeIn(row.transform.parent, 0.25f);
        s.ContinueBtnTex.View!.TurnedShown += v => Pop(v, 0.35f);
    }

    public override void Update()
    {
        if (Screen == null) return;
        if (Screen.Move2Animating && !moved2)
        {
            moved2 = true;
            // A shine sweeps along the cash row.
            var e = Screen.Move2;
            Tween.ValueTo(gameObject, 0f, 1f, k =>
            {
                // Half a sine wave: alpha is 0 at k = 0, 1 at k = 0.5 and 0 again at the end.
                e.color = e.color.WithAlpha(MathF.Sin(k * MathF.PI));
                var p = e.transform.localPosition;
                // Moves x from 562 through 642 to 722 in design units, leaving y and depth
                // unchanged.
                e.transform.localPosition = new Vector3(DesignPage.ToViewport(642 + (k - 0.5f) * 160f, 0).X, p.Y, p.Z);
            }, new TweenArgs { time = 0.6f, ease = Ease.Linear });
        }
        if (Screen.Move3Animating && !moved3)
        {
            moved3 = true;
            var v = Screen.Move3.View!;
            Tween.ValueTo(gameObject, 1.08f, 1f, k => v.Scale = k, new TweenArgs { time = 0.4f, ease = Ease.EaseOutBack });
        }
    }

    private void Burst(ScreenElementView v)
    {
        // Set at once, so the effect is not seen at full size before the tween's first step.
        v.Scale = 0.3f;
        Tween.ValueTo(gameObject, 0.3f, 1.15f, k => v.Scale = k, new TweenArgs { time = 0.45f, ease = Ease.EaseOutBack });
        Tween.ValueTo(gameObject, 1f, 0.55f, a => v.Element.color = v.Element.color.WithAlpha(a), new TweenArgs { time = 0.5f, ease = Ease.EaseInQuad });
    }

    // A group has no view of its own: its first shown text tells when it appears.
    private void FadeInWhenShown(ScreenElement group, float seconds)
    {
        // Inactive children are included because the group may be hidden when the handler is
        // attached. A group without views gets no fade.
        var first = group.GetComponentsInChildren<ScreenElementView>(includeInactive: true).FirstOrDefault();
        if (first != null) first.TurnedShown += _ => FadeIn(group.transform, seconds);
    }

    private void FadeIn(Transform? group, float seconds)
    {
        if (group == null) return;
        var parts = group.gameObject.GetComponentsInChildren<ScreenElement>(includeInactive: true);
        void Set(float a)
        {
            // Overwrites each part's alpha, so a part that was translucent ends fully opaque.
            foreach (var p in parts) p.color = p.color.WithAlpha(a);
        }
        Set(0f);
        Tween.ValueTo(gameObject, 0f, 1f, Set, new TweenArgs { time = seconds, ease = Ease.EaseOutQuad });
    }

    private void Pop(ScreenElementView v, float seconds)
    {
        v.Scale = 0.6f;
        // EaseOutBack overshoots, so the scale briefly passes 1 before settling there.
        Tween.ValueTo(gameObject, 0.6f, 1f, k => v.Scale = k, new TweenArgs { time = seconds, ease = Ease.EaseOutBack });
    }
}
