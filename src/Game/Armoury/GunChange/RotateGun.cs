using System.Numerics;
using Scopebound.Engine;

namespace Scopebound.Game.Armoury;

/// <summary>
/// The shop's showcase spin: the rifle on show turns slowly, a drag above the screen's lowest sixth spins it,
/// and the last drag keeps it spinning.
/// </summary>
public sealed class RotateGun : Behaviour
{
    public const float IdleDegreesPerSecond = 10f, DragDegrees = -600f, Follow = 3.5f;

    /// <summary>The model it turns (the screen points it at the rifle on show).</summary>
    public Func<GameObject?>? Target;

    public bool Dragging { get; private set; }
    public Vector2 Difference { get; private set; }
    private Vector2 start;

    private static Vector2 Viewport => new(Input.pointerPosition.X / Screen.width, Input.pointerPosition.Y / Screen.height);

    public override void Update()
    {
        if (Input.GetMouseButtonDown(0) && Input.pointerPosition.Y > Screen.height / 6f)
        {
            Dragging = true;
            start = Viewport;
        }
        if (Input.GetMouseButtonUp(0)) Dragging = false;

        float degrees;
        if (Dragging)
        {
            Difference = Vector2.Lerp(Difference, Viewport - start, Math.Clamp(Follow * Time.deltaTime, 0f, 1f));
            degrees = Difference.X * Time.deltaTime * DragDegrees;
        }
        else degrees = IdleDegreesPerSecond * Time.deltaTime + Difference.X * Time.deltaTime * DragDegrees;

        var model = Target?.Invoke();
        if (model != null) model.transform.Rotate(0f, degrees, 0f);
        Angle = Mathx.Repeat(Angle + degrees, 360f);
    }

    /// <summary>How far it has turned, degrees in [0, 360).</summary>
    public float Angle { get; private set; }
}
