using System.Numerics;
using Scopebound.Engine;

namespace Scopebound.Game.Scenes;

/// <summary>One cross-section of a loft: an ellipse around a centre, with the colour of the faces after it.</summary>
public readonly record struct LoftRing(Vector3 Centre, float Width, float Height, Color Tint)
{
    public LoftRing(Vector3 centre, float width, float height) : this(centre, width, height, Color.White) { }
}

/// <summary>
/// Low-poly tubes through elliptical rings: torsos, legs, necks, heads, tails, horns and ears. Faces are
/// flat (own vertices, face normals) and wound clockwise from outside. Texture u runs once around (0 at the
/// right side, 0.25 on top, 0.75 underneath), v is the distance along the tube in metres times
/// <see cref="VPerMetre"/>, so a fur texture repeats at the same size on every part.
/// </summary>
public static class Loft
{
    public const float VPerMetre = 0.5f;

    public static Mesh Build(string name, IReadOnlyList<LoftRing> rings, int sides = 8, bool capStart = true, bool capEnd = true)
    {
        int n = rings.Count;
        var verts = new List<Vector3>(n * sides * 4);
        var norms = new List<Vector3>(n * sides * 4);
        var uvs = new List<Vector2>(n * sides * 4);
        var cols = new List<Color>(n * sides * 4);
        var tris = new List<int>(n * sides * 6);

        var pts = new Vector3[n][];
        var vs = new float[n];
        for (int i = 0; i < n; i++)
        {
            Vector3 t = Tangent(rings, i);
            Vector3 refUp = MathF.Abs(t.Y) > 0.9f ? Vec.Forward : Vec.Up;
            Vector3 right = Vector3.Cross(refUp, t).Normalized();
            Vector3 up = Vector3.Cross(t, right).Normalized();
            var ring = new Vector3[sides + 1];
            for (int k = 0; k <= sides; k++)
            {
                float a = (k + 0.5f) / sides * MathF.Tau;
                ring[k] = rings[i].Centre + right * (MathF.Cos(a) * rings[i].Width * 0.5f) + up * (MathF.Sin(a) * rings[i].Height * 0.5f);
            }
            pts[i] = ring;
            vs[i] = i == 0 ? 0f : vs[i - 1] + Vector3.Distance(rings[i].Centre, rings[i - 1].Centre) * VPerMetre;
        }

        // Every triangle gets its own flat normal, turned to face away from a point inside the tube.
        void Tri(Vector3 inside, Color c, (Vector3 p, Vector2 uv) a, (Vector3 p, Vector2 uv) b, (Vector3 p, Vector2 uv) d)
        {
            Vector3 nrm = Vector3.Cross(b.p - a.p, d.p - a.p);
            if (nrm.LengthSquared() < 1e-14f) return;
            if (Vector3.Dot(nrm, (a.p + b.p + d.p) / 3f - inside) < 0f) { (b, d) = (d, b); nrm = -nrm; }
            nrm = nrm.Normalized();
            int i0 = verts.Count;
            foreach (var x in new[] { a, b, d }) { verts.Add(x.p); norms.Add(nrm); uvs.Add(x.uv); cols.Add(c); }
            tris.Add(i0); tris.Add(i0 + 1); tris.Add(i0 + 2);
        }
        void Face(Vector3 inside, Color c, params (Vector3 p, Vector2 uv)[] f)
        {
            for (int k = 1; k + 1 < f.Length; k++) Tri(inside, c, f[0], f[k], f[k + 1]);
        }

        for (int i = 0; i + 1 < n; i++)
        {
            Vector3 mid = (rings[i].Centre + rings[i + 1].Centre) * 0.5f;
            for (int k = 0; k < sides; k++)
            {
                float u0 = (k + 0.5f) / sides, u1 = (k + 1.5f) / sides;
                Vector3 a = pts[i][k], b = pts[i][k + 1], c = pts[i + 1][k + 1], d = pts[i + 1][k];
                var col = rings[i].Tint;
                bool tipA = rings[i].Width <= 0f && rings[i].Height <= 0f, tipB = rings[i + 1].Width <= 0f && rings[i + 1].Height <= 0f;
                if (tipA) Face(mid, col, (a, new(u0, vs[i])), (c, new(u1, vs[i + 1])), (d, new(u0, vs[i + 1])));
                else if (tipB) Face(mid, col, (a, new(u0, vs[i])), (b, new(u1, vs[i])), (d, new(u0, vs[i + 1])));
                else Face(mid, col, (a, new(u0, vs[i])), (b, new(u1, vs[i])), (c, new(u1, vs[i + 1])), (d, new(u0, vs[i + 1])));
            }
        }
        void Cap(int i, Vector3 inside)
        {
            if (rings[i].Width <= 0f && rings[i].Height <= 0f) return;
            var f = new (Vector3, Vector2)[sides];
            for (int k = 0; k < sides; k++) f[k] = (pts[i][k], new Vector2((k + 0.5f) / sides, vs[i]));
            Face(inside, rings[i].Tint, f);
        }
        if (capStart && n > 1) Cap(0, rings[0].Centre + (rings[1].Centre - rings[0].Centre).Normalized() * 0.001f);
        if (capEnd && n > 1) Cap(n - 1, rings[n - 1].Centre + (rings[n - 2].Centre - rings[n - 1].Centre).Normalized() * 0.001f);

        var m = new Mesh
        {
            name = name,
            vertices = verts.ToArray(),
            normals = norms.ToArray(),
            uv = uvs.ToArray(),
            colors = cols.ToArray(),
            triangles = tris.ToArray(),
        };
        m.MarkChanged();
        return m;
    }

    private static Vector3 Tangent(IReadOnlyList<LoftRing> r, int i)
    {
        Vector3 a = r[Math.Max(0, i - 1)].Centre, b = r[Math.Min(r.Count - 1, i + 1)].Centre;
        Vector3 t = (b - a).Normalized();
        return t == Vector3.Zero ? Vec.Forward : t;
    }

    /// <summary>Rings along a straight line from <paramref name="from"/> to <paramref name="to"/> at the given shares, widths and heights.</summary>
    public static LoftRing[] Along(Vector3 from, Vector3 to, params (float at, float width, float height)[] shape) =>
        shape.Select(s => new LoftRing(Vector3.Lerp(from, to, s.at), s.width, s.height)).ToArray();
}
