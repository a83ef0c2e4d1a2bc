using System.Numerics;
using Scopebound.Engine;
using Scopebound.Game.State;

namespace Scopebound.Game.Hunt;

/// <summary>Moves a pointing picture to and fro about where it was placed, so the gesture reads at a glance.</summary>
public sealed class HelpPointer : Behaviour
{
    /// <summary>Travel in design-page pixels (x right, y up) and the number of cycles per second.</summary>
    public Vector2 Travel;
    public float Rate = 1f;
    /// <summary>True: swings both ways (a swipe); false: presses toward the travel and back (a tap).</summary>
    public bool Swing;

    private Vector2 home;
    private bool placed;

    public override void OnEnable()
    {
        if (!placed)
        {
            home = new Vector2(transform.position.X, transform.position.Y);
            placed = true;
        }
    }

    public override void Update()
    {
        float wave = MathF.Sin(Time.time * Rate * MathF.PI * 2f);
        float k = Swing ? wave : 0.5f + 0.5f * wave;
        var z = transform.position.Z;
        transform.position = new Vector3(home.X + Travel.X * k / DesignPage.Width, home.Y + Travel.Y * k / DesignPage.Height, z);
    }
}
