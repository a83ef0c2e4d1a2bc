using System.Numerics;
using Scopebound.Engine;

namespace Scopebound.Game.State;

/// <summary>Turns its object to face the main camera every frame, with world down as its up.</summary>
public class MakeSpriteToViewCam : Behaviour
{
    public override void Update()
    {
        var cam = Camera.main;
        if (cam == null) return;
        transform.LookAt(cam.transform.position, new Vector3(0f, -1f, 0f));
    }
}
