/*
 * Runs a one-shot spin and fade-in from a single clock, elapsed: negative means idle, otherwise it
 * holds the seconds since showme. Update advances it and derives both rotation and opacity from
 * it, and hiding the wheel or finishing the spin puts it back to -1.
 */
using System.Numerics;
using Scopebound.Engine;

namespace Scopebound.Game.Frontend;

/// <summary>A loading spinner that keeps its object across scene loads. Nothing in the game calls it yet.</summary>
public sealed class AsyncLevelLoadingAnim : Behaviour
{
    private const float SpinSeconds = 5f;
    private const float SpinTurns = 7f;
    private const float FadeSeconds = 1f;

    /// <summary>The spinner object.</summary>
    public GameObject? wheel;

    private float elapsed = -1f;
    private Quaternion startRotation = Quaternion.Identity;

    /// <summary>True while the spin or its fade-in runs.</summary>
    public bool Animating => elapsed >= 0f;

    public override void Awake() => DontDestroyOnLoad(gameObject);

    public void showme()
    {
        if (wheel == null) return;
        wheel.SetActive(true);
        startRotation = wheel.transform.localRotation;
        elapsed = 0f;
        SetOpacity(0f);
    }

    public void hideme() => Hide();

    public void hidemeNow() => Hide();

    private void Hide()
    {
        elapsed = -1f;
        if (wheel != null) wheel.SetActive(false);
    }

    public override void Update()
    {
        if (elapsed < 0f || wheel == null) return;
        elapsed += Time.deltaTime;
        float spin = MathF.Min(elapsed / SpinSeconds, 1f);
        // Computed from the stored start rotation, not added to the last frame's, so frame rate
        // can't change the path: at 2.5 s spin is 0.5, giving 3.5 turns. Seven whole turns end
        // where they began.
        wheel.transform.localRotation = startRotation * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, spin * SpinTurns * MathF.Tau);
        SetOpacity(MathF.Min(elapsed / FadeSeconds, 1f));
        // Only the clock stops here; the wheel stays visible until Hide deactivates it.
        if (spin >= 1f) elapsed = -1f; // once, no loop
    }

    private void SetOpacity(float a)
    {
        if (wheel == null) return;
        foreach (var colored in wheel.GetComponents<IColored>())
        {
            var col = colored.color;
            col.a = a;
            colored.color = col;
        }
    }
}
