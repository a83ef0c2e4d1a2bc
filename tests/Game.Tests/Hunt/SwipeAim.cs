using System.Numerics;
using Scopebound.Engine;

namespace Scopebound.Game.Tests.Hunt;

/// <summary>Aiming as a player does it: a finger swiping across the screen until the crosshair sits on a point.</summary>
public static class SwipeAim
{
    /// <summary>Yaw and pitch (degrees) from the camera's forward to a point: positive right and up.</summary>
    public static (float yaw, float pitch) Error(Camera camera, Vector3 point)
    {
        var t = camera.transform;
        Vector3 to = Vector3.Normalize(point - t.position), f = t.forward;
        float yaw = (MathF.Atan2(to.X, to.Z) - MathF.Atan2(f.X, f.Z)) * Mathx.Rad2Deg;
        if (yaw > 180) yaw -= 360;
        if (yaw < -180) yaw += 360;
        float pitch = (MathF.Asin(to.Y) - MathF.Asin(f.Y)) * Mathx.Rad2Deg;
        return (yaw, pitch);
    }

    /// <summary>
    /// Swipes from the middle of the screen, steering the finger frame by frame until the view points at the
    /// target within the tolerance (the target is read every frame, so a walking animal is followed). The aim
    /// target moves only with a sideways movement, so every step keeps a little of it. Through the scope
    /// (<paramref name="zoomed"/>, read after the first press) a pixel turns the view less, so the gain is higher.
    /// </summary>
    public static bool Onto(GameDriver d, Camera camera, Func<Vector3> target, Func<bool> zoomed, float tolerance, int maxFrames = 900)
    {
        var at = new Vector2(Screen.width * 0.5f, Screen.height * 0.45f);
        d.PointerDown(at);
        d.Step();
        bool scope = zoomed();
        for (int i = 0; i < maxFrames; i++)
        {
            var (yaw, pitch) = Error(camera, target());
            if (MathF.Abs(yaw) < tolerance && MathF.Abs(pitch) < tolerance) break;
            float gain = scope ? 30f : 4f;
            float dx = Math.Clamp(yaw * gain, -12f, 12f);
            if (MathF.Abs(dx) < 0.6f) dx = (i % 2 == 0 ? 0.6f : -0.6f);
            float dy = Math.Clamp(pitch * gain * 2f, -12f, 12f);
            at += new Vector2(dx, dy);
            // Keep the finger on the screen: lift and put it down again in the middle.
            if (at.X < 200 || at.X > Screen.width - 260 || at.Y < 60 || at.Y > Screen.height - 60)
            {
                d.PointerUp();
                d.Step();
                at = new Vector2(Screen.width * 0.5f, Screen.height * 0.45f);
                d.PointerDown(at);
            }
            else d.PointerMove(at);
            d.Step();
        }
        d.PointerUp();
        d.Step();
        var e = Error(camera, target());
        return MathF.Abs(e.yaw) < tolerance * 2 && MathF.Abs(e.pitch) < tolerance * 2;
    }
}
