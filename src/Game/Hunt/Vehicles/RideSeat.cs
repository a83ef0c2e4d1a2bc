using Scopebound.Engine;

namespace Scopebound.Game.Hunt;

/// <summary>On the player: rides on a vehicle's seat, so the view and its swipe window turn with the vehicle.</summary>
public sealed class RideSeat : Behaviour
{
    public Transform? Seat;

    public override void Update()
    {
        if (Seat == null || !Seat.gameObject.activeInHierarchy) return;
        transform.position = Seat.position;
        transform.rotation = Seat.rotation;
    }
}
