using Scopebound.Engine;

namespace Scopebound.Game.State;

/// <summary>Sets its camera's orthographic size to half the screen width (integer division).</summary>
public class Camsize : Behaviour
{
    public Camera? maincamera;

    public override void Start()
    {
        if (maincamera == null)
        {
            Log.Warn("Camsize on \"" + name + "\": no camera set");
            return;
        }
        maincamera.orthographicSize = Screen.width / 2;
    }
}
