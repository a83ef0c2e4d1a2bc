using System.Numerics;
using Scopebound.Engine;

namespace Scopebound.Game.State;

/// <summary>View measures of the main orthographic camera shared by the layout components.</summary>
internal static class OrthoView
{
    /// <summary>The main camera's orthographic size, or null (logged) when there is no main camera.</summary>
    public static float? Size(Component who)
    {
        var cam = Camera.main;
        if (cam == null)
        {
            Log.Warn(who.GetType().Name + " on \"" + who.name + "\": no main camera");
            return null;
        }
        return cam.orthographicSize;
    }

    /// <summary>Half the view's width in world units: H × W / Hpx.</summary>
    public static float HalfWidth(float h) => h * Screen.width / Screen.height;

    public static Sprite? SpriteOf(Component who)
    {
        var s = who.GetComponent<SpriteRenderer>()?.sprite;
        return s;
    }

    public static void SetX(Transform t, float x)
    {
        var p = t.position;
        t.position = new Vector3(x, p.Y, p.Z);
    }
}
