namespace Scopebound.Engine;

public readonly record struct Ray(Vector3 origin, Vector3 direction)
{
    public Vector3 GetPoint(float distance) => origin + direction * distance;
}

public enum CameraClearFlags { Skybox, SolidColor, Depth, Nothing }

/// <summary>
/// A camera: looks along its +Z with +Y up. Holds the view settings and the screen/world conversions
/// (headless too); the window's renderer draws the enabled cameras in depth order.
/// Screen points are pixels with the origin at the bottom left; z is the distance along the view.
/// </summary>
public class Camera : Behaviour
{
    public float fieldOfView { get; set; } = 60f;
    public float nearClipPlane { get; set; } = 0.3f;
    public float farClipPlane { get; set; } = 1000f;
    public bool orthographic { get; set; }
    public float orthographicSize { get; set; } = 5f;
    public float depth { get; set; }
    public CameraClearFlags clearFlags { get; set; } = CameraClearFlags.Skybox;
    public Color backgroundColor { get; set; } = new(0.19f, 0.3f, 0.47f, 1f);
    /// <summary>Normalised viewport rectangle.</summary>
    public Rect rect { get; set; } = new(0, 0, 1, 1);
    public int cullingMask { get; set; } = -1;

    public int pixelWidth => Math.Max(1, (int)(rect.width * Screen.width));
    public int pixelHeight => Math.Max(1, (int)(rect.height * Screen.height));
    public float aspect => pixelWidth / (float)pixelHeight;

    private Rect PixelRect => new(rect.x * Screen.width, rect.y * Screen.height, pixelWidth, pixelHeight);

    /// <summary>The enabled, active camera tagged "MainCamera" (lowest depth first); null when there is none.</summary>
    public static Camera? main
    {
        get
        {
            Camera? best = null;
            var all = Runtime.AllComponents<Camera>();
            for (int i = 0; i < all.Count; i++)
            {
                var c = all[i];
                if (!c.isActiveAndEnabled || !c.CompareTag("MainCamera")) continue;
                if (best == null || c.depth < best.depth) best = c;
            }
            return best;
        }
    }

    /// <summary>Every enabled, active camera in drawing order (depth, lowest first).</summary>
    public static Camera[] allCameras
    {
        get
        {
            var all = Runtime.AllComponents<Camera>();
            int n = 0;
            for (int i = 0; i < all.Count; i++) if (all[i].isActiveAndEnabled) n++;
            if (n == 0) return [];
            var cams = new Camera[n];
            n = 0;
            for (int i = 0; i < all.Count; i++)
            {
                var c = all[i];
                if (!c.isActiveAndEnabled) continue;
                // Insertion keeps cameras of equal depth in the order they were made.
                int j = n++;
                while (j > 0 && cams[j - 1].depth > c.depth) { cams[j] = cams[j - 1]; j--; }
                cams[j] = c;
            }
            return cams;
        }
    }

    /// <summary>Camera-space point (x right, y up, z forward) to viewport (0..1, z distance).</summary>
    private Vector3 CameraToViewport(Vector3 c)
    {
        if (orthographic)
        {
            float halfH = orthographicSize, halfW = orthographicSize * aspect;
            return new Vector3(c.X / halfW * 0.5f + 0.5f, c.Y / halfH * 0.5f + 0.5f, c.Z);
        }
        float t = MathF.Tan(fieldOfView * 0.5f * Mathx.Deg2Rad);
        float z = MathF.Abs(c.Z) < 1e-6f ? 1e-6f : c.Z;
        return new Vector3(c.X / (z * t * aspect) * 0.5f + 0.5f, c.Y / (z * t) * 0.5f + 0.5f, c.Z);
    }

    public Vector3 WorldToViewportPoint(Vector3 world) => CameraToViewport(transform.InverseTransformDirection(world - transform.position));

    public Vector3 WorldToScreenPoint(Vector3 world) => ViewportToScreenPoint(WorldToViewportPoint(world));

    public Vector3 ViewportToScreenPoint(Vector3 v)
    {
        var r = PixelRect;
        return new Vector3(r.x + v.X * r.width, r.y + v.Y * r.height, v.Z);
    }

    public Vector3 ScreenToViewportPoint(Vector3 s)
    {
        var r = PixelRect;
        return new Vector3((s.X - r.x) / r.width, (s.Y - r.y) / r.height, s.Z);
    }

    /// <summary>Viewport point with z as distance in front of the camera to world space.</summary>
    public Vector3 ViewportToWorldPoint(Vector3 v)
    {
        float x = (v.X - 0.5f) * 2f, y = (v.Y - 0.5f) * 2f;
        Vector3 local;
        if (orthographic) local = new Vector3(x * orthographicSize * aspect, y * orthographicSize, v.Z);
        else
        {
            float t = MathF.Tan(fieldOfView * 0.5f * Mathx.Deg2Rad);
            local = new Vector3(x * t * aspect * v.Z, y * t * v.Z, v.Z);
        }
        return transform.position + transform.TransformDirection(local);
    }

    public Vector3 ScreenToWorldPoint(Vector3 s) => ViewportToWorldPoint(ScreenToViewportPoint(s));

    public Ray ViewportPointToRay(Vector3 v)
    {
        if (orthographic)
        {
            Vector3 o = ViewportToWorldPoint(new Vector3(v.X, v.Y, nearClipPlane));
            return new Ray(o, transform.forward);
        }
        Vector3 near = ViewportToWorldPoint(new Vector3(v.X, v.Y, nearClipPlane));
        return new Ray(near, (near - transform.position).Normalized());
    }

    public Ray ScreenPointToRay(Vector3 s) => ViewportPointToRay(ScreenToViewportPoint(s));

    /// <summary>View matrix (row-vector convention) mapping world to camera space with +Z forward.</summary>
    public Matrix4x4 worldToCameraMatrix
    {
        get
        {
            Matrix4x4.Invert(Matrix4x4.CreateFromQuaternion(transform.rotation) * Matrix4x4.CreateTranslation(transform.position), out var inv);
            return inv;
        }
    }
}
