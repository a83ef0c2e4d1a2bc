/*
 * Supplies the scalar, vector, rotation, colour and rectangle arithmetic of the engine on top of
 * System.Numerics, which the global using makes visible to the whole project. The helpers keep no
 * state and build on each other: angle functions rest on Repeat, and rotations on the zero-safe
 * Normalized and on Mathx.Clamp. Public angles are in degrees and are converted to radians only at
 * the calls that need them. Degenerate input such as a zero vector mostly gives a fixed fallback
 * rather than NaN.
 */
global using System.Numerics;

namespace Scopebound.Engine;

/// <summary>Float helpers with the game's conventions (Round is half to even).</summary>
public static class Mathx
{
    public const float Deg2Rad = MathF.PI / 180f;
    public const float Rad2Deg = 180f / MathF.PI;
    public const float Epsilon = 1e-6f;

    /// <summary>
    /// A NaN fails both comparisons and is returned unchanged.
    /// </summary>
    public static float Clamp(float v, float min, float max) => v < min ? min : v > max ? max : v;
    public static int Clamp(int v, int min, int max) => v < min ? min : v > max ? max : v;
    public static float Clamp01(float v) => Clamp(v, 0f, 1f);
    public static float Lerp(float a, float b, float t) => a + (b - a) * Clamp01(t);
    public static float LerpUnclamped(float a, float b, float t) => a + (b - a) * t;
    /// <summary>
    /// The range may run downwards: InverseLerp(10, 0, 2.5) is -7.5 / -10 = 0.75. Equal ends give 0
    /// instead of a division by zero.
    /// </summary>
    public static float InverseLerp(float a, float b, float v) => a == b ? 0f : Clamp01((v - a) / (b - a));
    /// <summary>Round to nearest, halves to even.</summary>
    public static float Round(float v) => MathF.Round(v, MidpointRounding.ToEven);
    /// <summary>
    /// 2.5 becomes 2 and 3.5 becomes 4.
    /// </summary>
    public static int RoundToInt(float v) => (int)MathF.Round(v, MidpointRounding.ToEven);
    public static int FloorToInt(float v) => (int)MathF.Floor(v);
    public static int CeilToInt(float v) => (int)MathF.Ceiling(v);
    /// <summary>
    /// The tolerance is 1e-5 for small values and grows with the larger magnitude once that passes
    /// 10; near 1000 it is about 0.001.
    /// </summary>
    public static bool Approximately(float a, float b) => MathF.Abs(a - b) < MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), 1e-5f);
    /// <summary>
    /// Returns the target itself when it is within reach, so repeated steps end exactly on it. A
    /// negative maxDelta moves away from the target, and a NaN difference makes MathF.Sign throw.
    /// </summary>
    public static float MoveTowards(float current, float target, float maxDelta) =>
        MathF.Abs(target - current) <= maxDelta ? target : current + MathF.Sign(target - current) * maxDelta;
    /// <summary>t wrapped into [0, length).</summary>
    public static float Repeat(float t, float length) => Clamp(t - MathF.Floor(t / length) * length, 0f, length);
    /// <summary>
    /// Folds a sawtooth of twice the length into a triangle wave: PingPong(7, 5) wraps 7 into
    /// 0..10, then gives 5 - |7 - 5| = 3.
    /// </summary>
    public static float PingPong(float t, float length) { t = Repeat(t, length * 2f); return length - MathF.Abs(t - length); }
    /// <summary>Shortest signed difference between two angles in degrees.</summary>
    public static float DeltaAngle(float current, float target)
    {
        // From 350 to 10 the raw difference -340 wraps to 20; from 10 to 350 it wraps to 340 and
        // becomes -20. Exactly half a turn stays +180.
        float d = Repeat(target - current, 360f);
        return d > 180f ? d - 360f : d;
    }
    public static float MoveTowardsAngle(float current, float target, float maxDelta)
    {
        float d = DeltaAngle(current, target);
        if (-maxDelta < d && d < maxDelta) return target;
        // Steps towards current + d rather than target, so the short way round is taken. The
        // result is not wrapped: from 350 towards 10 by 15 gives 365.
        return MoveTowards(current, current + d, maxDelta);
    }
    /// <summary>
    /// Also unwrapped: halfway from 350 to 10 is 360, not 0.
    /// </summary>
    public static float LerpAngle(float a, float b, float t) => a + DeltaAngle(a, b) * Clamp01(t);
    /// <summary>
    /// Eases with 3t² - 2t³, which has zero slope at both ends; t = 0.25 gives a weight of 0.15625.
    /// </summary>
    public static float SmoothStep(float from, float to, float t) { t = Clamp01(t); t = -2f * t * t * t + 3f * t * t; return to * t + from * (1f - t); }
    /// <summary>Angle wrapped into [0, 360).</summary>
    public static float Wrap360(float a) { a %= 360f; if (a < 0) a += 360f; if (a >= 360f) a -= 360f; return a; }
}

/// <summary>Vector helpers: zero-safe normalising, move-towards, angles.</summary>
public static class Vec
{
    public static readonly Vector3 Forward = new(0, 0, 1);
    public static readonly Vector3 Back = new(0, 0, -1);
    public static readonly Vector3 Up = new(0, 1, 0);
    public static readonly Vector3 Down = new(0, -1, 0);
    public static readonly Vector3 Right = new(1, 0, 0);
    public static readonly Vector3 Left = new(-1, 0, 0);

    public static Vector3 Normalized(this Vector3 v)
    {
        float m = v.Length();
        // Vectors of length 1e-5 or less count as having no direction. Callers in Rot test for the
        // exact zero returned here.
        return m > 1e-5f ? v / m : Vector3.Zero;
    }

    public static Vector2 Normalized(this Vector2 v)
    {
        float m = v.Length();
        return m > 1e-5f ? v / m : Vector2.Zero;
    }

    public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxDelta)
    {
        Vector3 d = target - current;
        float dist = d.Length();
        // The second test matters for a negative maxDelta, where coinciding points would otherwise
        // reach the division by zero below.
        if (dist <= maxDelta || dist < 1e-9f) return target;
        return current + d / dist * maxDelta;
    }

    /// <summary>
    /// Vector3.Lerp extrapolates outside 0..1, so t is clamped first.
    /// </summary>
    public static Vector3 Lerp(Vector3 a, Vector3 b, float t) => Vector3.Lerp(a, b, Mathx.Clamp01(t));

    /// <summary>Unsigned angle in degrees between two directions (0 when either is zero).</summary>
    public static float Angle(Vector3 a, Vector3 b)
    {
        float denom = MathF.Sqrt(a.LengthSquared() * b.LengthSquared());
        if (denom < 1e-15f) return 0f;
        // Rounding can push the cosine of parallel vectors just past 1, where Acos would return
        // NaN; hence the clamp. The result lies in 0..180.
        return MathF.Acos(Mathx.Clamp(Vector3.Dot(a, b) / denom, -1f, 1f)) * Mathx.Rad2Deg;
    }

    public static float Angle(Vector2 a, Vector2 b)
    {
        float denom = MathF.Sqrt(a.LengthSquared() * b.LengthSquared());
        if (denom < 1e-15f) return 0f;
        return MathF.Acos(Mathx.Clamp(Vector2.Dot(a, b) / denom, -1f, 1f)) * Mathx.Rad2Deg;
    }

    public static Vector3 Scale(Vector3 a, Vector3 b) => a * b;
    public static Vector3 ProjectOnPlane(Vector3 v, Vector3 normal)
    {
        float sq = normal.LengthSquared();
        // Dividing by the squared length lets the normal have any length: (1, 2, 0) with normal
        // (0, 2, 0) loses (0, 2, 0) * 4 / 4 and leaves (1, 0, 0).
        return sq < 1e-15f ? v : v - normal * (Vector3.Dot(v, normal) / sq);
    }
    public static Vector3 WithY(this Vector3 v, float y) => new(v.X, y, v.Z);
    public static Vector2 XY(this Vector3 v) => new(v.X, v.Y);
    public static Vector3 ToVector3(this Vector2 v, float z = 0f) => new(v.X, v.Y, z);
}

/// <summary>
/// Rotation helpers. Euler angles are in degrees, applied Z, then X, then Y (roll, pitch, yaw),
/// with +Z forward, +Y up and +X right; angles read back in [0, 360).
/// </summary>
public static class Rot
{
    /// <summary>
    /// The library call takes yaw, pitch, roll, so y goes first here.
    /// </summary>
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * Mathx.Deg2Rad, x * Mathx.Deg2Rad, z * Mathx.Deg2Rad);

    public static Quaternion Euler(Vector3 e) => Euler(e.X, e.Y, e.Z);

    public static Quaternion AngleAxis(float degrees, Vector3 axis)
    {
        Vector3 n = axis.Normalized();
        return n == Vector3.Zero ? Quaternion.Identity : Quaternion.CreateFromAxisAngle(n, degrees * Mathx.Deg2Rad);
    }

    /// <summary>Euler angles (degrees, each in [0, 360)) of a rotation, inverse of <see cref="Euler(float,float,float)"/>.</summary>
    public static Vector3 ToEuler(Quaternion q)
    {
        // The matrix formulas below hold only for a unit quaternion.
        q = Quaternion.Normalize(q);
        // Rotation matrix elements for q = Ry * Rx * Rz.
        float sinX = 2f * (q.W * q.X - q.Y * q.Z);
        float x, y, z;
        // Pitch within about 0.26 degrees of straight up or down is treated as exactly 90. The
        // branch also keeps a sine that rounding pushed past 1 away from Asin.
        if (MathF.Abs(sinX) >= 0.99999f)
        {
            // Gimbal lock: put all of the remaining rotation into yaw.
            x = MathF.CopySign(MathF.PI / 2f, sinX);
            // Here yaw and roll turn about the same line, so only their combination survives:
            // Euler(90, 30, 10) reads back as (90, 20, 0).
            y = MathF.Atan2(-2f * (q.X * q.Z - q.W * q.Y), 1f - 2f * (q.Y * q.Y + q.Z * q.Z));
            z = 0f;
        }
        else
        {
            x = MathF.Asin(sinX);
            // Both Atan2 arguments carry a factor cos(x), which is positive because Asin keeps x
            // between -90 and 90 degrees, so it cancels. A pitch beyond that range reads back as
            // another triple for the same rotation: Euler(100, 0, 0) gives (80, 180, 180).
            y = MathF.Atan2(2f * (q.W * q.Y + q.X * q.Z), 1f - 2f * (q.X * q.X + q.Y * q.Y));
            z = MathF.Atan2(2f * (q.W * q.Z + q.X * q.Y), 1f - 2f * (q.X * q.X + q.Z * q.Z));
        }
        return new Vector3(Mathx.Wrap360(x * Mathx.Rad2Deg), Mathx.Wrap360(y * Mathx.Rad2Deg), Mathx.Wrap360(z * Mathx.Rad2Deg));
    }

    /// <summary>Rotation whose forward (+Z) looks along <paramref name="forward"/> with the given up; identity for a zero direction.</summary>
    public static Quaternion LookRotation(Vector3 forward, Vector3? up = null)
    {
        Vector3 f = forward.Normalized();
        if (f == Vector3.Zero) return Quaternion.Identity;
        Vector3 u = (up ?? Vec.Up).Normalized();
        Vector3 r = Vector3.Cross(u, f);
        // A zero up vector also lands here, since its cross product is zero.
        if (r.LengthSquared() < 1e-10f)
        {
            // Looking straight along up: pick any perpendicular right.
            r = Vector3.Cross(MathF.Abs(f.Y) < 0.99f ? Vec.Up : Vec.Forward, f);
        }
        r = Vector3.Normalize(r);
        // Up is rebuilt from forward and right, so the basis is orthogonal even when the given up
        // is tilted; that argument only settles the roll.
        u = Vector3.Cross(f, r);
        // Columns are right, up, forward: the basis that maps local axes to world.
        var m = new Matrix4x4(
            r.X, r.Y, r.Z, 0,
            u.X, u.Y, u.Z, 0,
            f.X, f.Y, f.Z, 0,
            0, 0, 0, 1);
        // System.Numerics multiplies row vectors, so the axes fill the rows of the matrix passed
        // in here.
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(m));
    }

    public static Vector3 Rotate(this Quaternion q, Vector3 v) => Vector3.Transform(v, q);

    /// <summary>Angle in degrees between two rotations.</summary>
    public static float Angle(Quaternion a, Quaternion b)
    {
        // q and -q are the same rotation, so the sign of the dot product is dropped. The cap at 1
        // protects Acos.
        float dot = MathF.Min(MathF.Abs(Quaternion.Dot(Quaternion.Normalize(a), Quaternion.Normalize(b))), 1f);
        // Differences below about 0.16 degrees come out as 0, so RotateTowards snaps to its target
        // from there.
        return dot > 0.999999f ? 0f : MathF.Acos(dot) * 2f * Mathx.Rad2Deg;
    }

    public static Quaternion Slerp(Quaternion a, Quaternion b, float t) => Quaternion.Slerp(a, b, Mathx.Clamp01(t));
    public static Quaternion Lerp(Quaternion a, Quaternion b, float t) => Quaternion.Normalize(Quaternion.Lerp(a, b, Mathx.Clamp01(t)));

    public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees)
    {
        float angle = Angle(from, to);
        if (angle < 1e-4f) return to;
        // The fraction is the step over the whole angle: 10 degrees of 40 gives t = 0.25. The
        // early return above keeps the angle from being zero.
        return Quaternion.Slerp(from, to, MathF.Min(1f, maxDegrees / angle));
    }

    public static Quaternion FromToRotation(Vector3 from, Vector3 to)
    {
        Vector3 a = from.Normalized(), b = to.Normalized();
        if (a == Vector3.Zero || b == Vector3.Zero) return Quaternion.Identity;
        float d = Vector3.Dot(a, b);
        if (d > 0.999999f) return Quaternion.Identity;
        // For opposite directions the cross product and 1 + d both vanish, so a half turn about
        // some perpendicular axis is used. Up replaces Right when the direction itself lies along
        // Right.
        if (d < -0.999999f)
        {
            Vector3 axis = Vector3.Cross(Vec.Right, a);
            if (axis.LengthSquared() < 1e-6f) axis = Vector3.Cross(Vec.Up, a);
            return Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), MathF.PI);
        }
        Vector3 c = Vector3.Cross(a, b);
        // The parts are sin(angle) times the axis and 1 + cos(angle), which normalise to the
        // half-angle form a quaternion needs. From +X to +Y, (0, 0, 1, 1) becomes a 90 degree turn
        // about Z.
        return Quaternion.Normalize(new Quaternion(c.X, c.Y, c.Z, 1f + d));
    }
}

/// <summary>An RGBA colour with float channels in 0..1.</summary>
public struct Color : IEquatable<Color>
{
    public float r, g, b, a;
    /// <summary>
    /// Channels are stored as given; arithmetic may leave 0..1, and only R8 to A8 clamp.
    /// </summary>
    public Color(float r, float g, float b, float a = 1f) { this.r = r; this.g = g; this.b = b; this.a = a; }

    public static Color White => new(1, 1, 1, 1);
    public static Color Black => new(0, 0, 0, 1);
    public static Color Clear => new(0, 0, 0, 0);
    public static Color Red => new(1, 0, 0, 1);
    public static Color Green => new(0, 1, 0, 1);
    public static Color Blue => new(0, 0, 1, 1);
    public static Color Yellow => new(1, 0.92f, 0.016f, 1);
    public static Color Grey => new(0.5f, 0.5f, 0.5f, 1);

    public static Color FromBytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);
    /// <summary>
    /// Red is in bits 16 to 23, so 0xFF8000 gives about (1, 0.502, 0). Bits above 23 are ignored;
    /// alpha comes from the second argument.
    /// </summary>
    public static Color Hex(uint rgb, float a = 1f) => new(((rgb >> 16) & 255) / 255f, ((rgb >> 8) & 255) / 255f, (rgb & 255) / 255f, a);
    public Color WithAlpha(float alpha) => new(r, g, b, alpha);
    public static Color Lerp(Color x, Color y, float t)
    {
        t = Mathx.Clamp01(t);
        return new(x.r + (y.r - x.r) * t, x.g + (y.g - x.g) * t, x.b + (y.b - x.b) * t, x.a + (y.a - x.a) * t);
    }
    public static Color operator *(Color x, Color y) => new(x.r * y.r, x.g * y.g, x.b * y.b, x.a * y.a);
    /// <summary>
    /// Alpha is scaled too, so dimming a colour this way also makes it more transparent.
    /// </summary>
    public static Color operator *(Color x, float s) => new(x.r * s, x.g * s, x.b * s, x.a * s);
    public static bool operator ==(Color x, Color y) => x.Equals(y);
    public static bool operator !=(Color x, Color y) => !x.Equals(y);
    /// <summary>
    /// Compares channels exactly, without a tolerance, so colours that went through different
    /// arithmetic may differ.
    /// </summary>
    public readonly bool Equals(Color o) => r == o.r && g == o.g && b == o.b && a == o.a;
    public override readonly bool Equals(object? obj) => obj is Color c && Equals(c);
    public override readonly int GetHashCode() => HashCode.Combine(r, g, b, a);
    public override readonly string ToString() => $"RGBA({r:0.###}, {g:0.###}, {b:0.###}, {a:0.###})";
    /// <summary>
    /// Rounds before clamping: 0.5 gives 127.5 and so 128, while 1.5 ends at 255.
    /// </summary>
    public readonly byte R8 => (byte)Math.Clamp((int)MathF.Round(r * 255f), 0, 255);
    public readonly byte G8 => (byte)Math.Clamp((int)MathF.Round(g * 255f), 0, 255);
    public readonly byte B8 => (byte)Math.Clamp((int)MathF.Round(b * 255f), 0, 255);
    public readonly byte A8 => (byte)Math.Clamp((int)MathF.Round(a * 255f), 0, 255);
}

/// <summary>An axis-aligned rectangle; x, y is its minimum corner.</summary>
public struct Rect : IEquatable<Rect>
{
    public float x, y, width, height;
    public Rect(float x, float y, float width, float height) { this.x = x; this.y = y; this.width = width; this.height = height; }
    public readonly float xMin => x;
    public readonly float yMin => y;
    /// <summary>
    /// With a negative width this is less than xMin; Contains sorts the edges itself.
    /// </summary>
    public readonly float xMax => x + width;
    public readonly float yMax => y + height;
    public readonly Vector2 center => new(x + width / 2f, y + height / 2f);
    public readonly Vector2 size => new(width, height);
    /// <summary>Inclusive of the minimum edges, exclusive of the maximum ones; negative sizes are handled.</summary>
    public readonly bool Contains(Vector2 p)
    {
        // With x = 10 and width = -4 the span is 6 up to but not including 10. A zero width or
        // height contains no point.
        float x0 = MathF.Min(x, x + width), x1 = MathF.Max(x, x + width);
        float y0 = MathF.Min(y, y + height), y1 = MathF.Max(y, y + height);
        return p.X >= x0 && p.X < x1 && p.Y >= y0 && p.Y < y1;
    }
    public readonly bool Contains(Vector3 p) => Contains(new Vector2(p.X, p.Y));
    public readonly bool Equals(Rect o) => x == o.x && y == o.y && width == o.width && height == o.height;
    public override readonly bool Equals(object? obj) => obj is Rect r && Equals(r);
    public override readonly int GetHashCode() => HashCode.Combine(x, y, width, height);
    public static bool operator ==(Rect a, Rect b) => a.Equals(b);
    public static bool operator !=(Rect a, Rect b) => !a.Equals(b);
    public override readonly string ToString() => $"(x:{x}, y:{y}, width:{width}, height:{height})";
}
