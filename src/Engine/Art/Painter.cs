namespace Scopebound.Engine;

/// <summary>How a shape is coloured at a pixel (pixel coordinates, origin top left).</summary>
public delegate Color Paint(float x, float y);

/// <summary>Ready-made paints: flat, vertical and radial gradients.</summary>
public static class Paints
{
    public static Paint Solid(Color c) => (_, _) => c;

    /// <summary>From <paramref name="top"/> at y0 to <paramref name="bottom"/> at y1.</summary>
    public static Paint Vertical(Color top, Color bottom, float y0, float y1) =>
        (_, y) => Color.Lerp(top, bottom, y1 <= y0 ? 0f : (y - y0) / (y1 - y0));

    /// <summary>From <paramref name="inner"/> at the centre to <paramref name="outer"/> at the radius.</summary>
    public static Paint Radial(float cx, float cy, float radius, Color inner, Color outer) =>
        (x, y) => Color.Lerp(inner, outer, MathF.Sqrt((x - cx) * (x - cx) + (y - cy) * (y - cy)) / MathF.Max(radius, 1e-3f));
}

/// <summary>
/// A small CPU canvas for making pictures in code. Shapes are signed-distance functions, so every edge is
/// anti-aliased by its pixel coverage; soft shadows widen the same edge. Coordinates are pixels with the
/// origin at the top left and y running down; a pixel's centre is at +0.5. Colours blend "over".
/// </summary>
public sealed class Painter
{
    private readonly float[] px; // premultiplied RGBA

    public int width { get; }
    public int height { get; }

    public Painter(int width, int height)
    {
        this.width = Math.Clamp(width, 1, 4096);
        this.height = Math.Clamp(height, 1, 4096);
        px = new float[this.width * this.height * 4];
    }

    /// <summary>Blends a colour into one pixel with a coverage of 0..1.</summary>
    public void Blend(int x, int y, Color c, float coverage)
    {
        if ((uint)x >= (uint)width || (uint)y >= (uint)height || coverage <= 0f) return;
        float a = c.a * MathF.Min(coverage, 1f);
        if (a <= 0f) return;
        int i = (y * width + x) * 4;
        float k = 1f - a;
        px[i] = c.r * a + px[i] * k;
        px[i + 1] = c.g * a + px[i + 1] * k;
        px[i + 2] = c.b * a + px[i + 2] * k;
        px[i + 3] = a + px[i + 3] * k;
    }

    /// <summary>
    /// Fills the region where <paramref name="sdf"/> (signed distance in pixels, negative inside) is below zero,
    /// looking only inside the given bounds. <paramref name="soft"/> widens the edge into a blur of that many pixels.
    /// </summary>
    public void Fill(Func<float, float, float> sdf, Paint paint, float x0, float y0, float x1, float y1, float soft = 0f)
    {
        int ix0 = Math.Max(0, (int)MathF.Floor(x0 - 1 - soft)), iy0 = Math.Max(0, (int)MathF.Floor(y0 - 1 - soft));
        int ix1 = Math.Min(width - 1, (int)MathF.Ceiling(x1 + 1 + soft)), iy1 = Math.Min(height - 1, (int)MathF.Ceiling(y1 + 1 + soft));
        for (int y = iy0; y <= iy1; y++)
            for (int x = ix0; x <= ix1; x++)
            {
                float fx = x + 0.5f, fy = y + 0.5f;
                float d = sdf(fx, fy);
                float cov = soft > 0f ? 1f - SmoothStep(-soft, soft, d) : Mathx.Clamp01(0.5f - d);
                if (cov > 0f) Blend(x, y, paint(fx, fy), cov);
            }
    }

    private static float SmoothStep(float a, float b, float v)
    {
        float t = Mathx.Clamp01((v - a) / (b - a));
        return t * t * (3f - 2f * t);
    }

    // ---------------- distance functions ----------------

    public static float RoundedBoxDistance(float px, float py, float x, float y, float w, float h, float r)
    {
        r = MathF.Min(r, MathF.Min(w, h) / 2f);
        float qx = MathF.Abs(px - (x + w / 2f)) - (w / 2f - r);
        float qy = MathF.Abs(py - (y + h / 2f)) - (h / 2f - r);
        float ox = MathF.Max(qx, 0f), oy = MathF.Max(qy, 0f);
        return MathF.Sqrt(ox * ox + oy * oy) + MathF.Min(MathF.Max(qx, qy), 0f) - r;
    }

    public static float SegmentDistance(float px, float py, Vector2 a, Vector2 b)
    {
        Vector2 p = new(px, py), ab = b - a;
        float t = ab.LengthSquared() < 1e-9f ? 0f : Mathx.Clamp01(Vector2.Dot(p - a, ab) / ab.LengthSquared());
        return Vector2.Distance(p, a + ab * t);
    }

    /// <summary>Signed distance to a closed polygon (any winding; even-odd inside test).</summary>
    public static float PolygonDistance(float px, float py, Vector2[] pts)
    {
        float d = float.MaxValue;
        bool inside = false;
        for (int i = 0, j = pts.Length - 1; i < pts.Length; j = i++)
        {
            d = MathF.Min(d, SegmentDistance(px, py, pts[j], pts[i]));
            if ((pts[i].Y > py) != (pts[j].Y > py) &&
                px < (pts[j].X - pts[i].X) * (py - pts[i].Y) / (pts[j].Y - pts[i].Y) + pts[i].X) inside = !inside;
        }
        return inside ? -d : d;
    }

    // ---------------- shapes ----------------

    public void RoundedRect(float x, float y, float w, float h, float radius, Paint paint) =>
        Fill((a, b) => RoundedBoxDistance(a, b, x, y, w, h, radius), paint, x, y, x + w, y + h);

    public void RoundedRect(float x, float y, float w, float h, float radius, Color c) => RoundedRect(x, y, w, h, radius, Paints.Solid(c));

    public void RoundedRectOutline(float x, float y, float w, float h, float radius, float thickness, Paint paint) =>
        Fill((a, b) => MathF.Abs(RoundedBoxDistance(a, b, x + thickness / 2f, y + thickness / 2f, w - thickness, h - thickness, radius - thickness / 2f)) - thickness / 2f,
            paint, x, y, x + w, y + h);

    /// <summary>A soft shadow of a rounded rectangle, blurred over <paramref name="blur"/> pixels.</summary>
    public void Shadow(float x, float y, float w, float h, float radius, float blur, Color c) =>
        Fill((a, b) => RoundedBoxDistance(a, b, x, y, w, h, radius), Paints.Solid(c), x, y, x + w, y + h, blur);

    public void Circle(float cx, float cy, float r, Paint paint) =>
        Fill((a, b) => MathF.Sqrt((a - cx) * (a - cx) + (b - cy) * (b - cy)) - r, paint, cx - r, cy - r, cx + r, cy + r);

    public void Circle(float cx, float cy, float r, Color c) => Circle(cx, cy, r, Paints.Solid(c));

    public void Ring(float cx, float cy, float r, float thickness, Color c) =>
        Fill((a, b) => MathF.Abs(MathF.Sqrt((a - cx) * (a - cx) + (b - cy) * (b - cy)) - r) - thickness / 2f, Paints.Solid(c),
            cx - r - thickness, cy - r - thickness, cx + r + thickness, cy + r + thickness);

    /// <summary>A line with round ends.</summary>
    public void Line(Vector2 a, Vector2 b, float thickness, Color c) =>
        Fill((x, y) => SegmentDistance(x, y, a, b) - thickness / 2f, Paints.Solid(c),
            MathF.Min(a.X, b.X) - thickness, MathF.Min(a.Y, b.Y) - thickness, MathF.Max(a.X, b.X) + thickness, MathF.Max(a.Y, b.Y) + thickness);

    /// <summary>A polyline with round joints.</summary>
    public void Stroke(Vector2[] pts, float thickness, Color c)
    {
        for (int i = 1; i < pts.Length; i++) Line(pts[i - 1], pts[i], thickness, c);
    }

    public void Polygon(Vector2[] pts, Paint paint, float grow = 0f)
    {
        float x0 = pts.Min(p => p.X), y0 = pts.Min(p => p.Y), x1 = pts.Max(p => p.X), y1 = pts.Max(p => p.Y);
        Fill((a, b) => PolygonDistance(a, b, pts) - grow, paint, x0 - grow, y0 - grow, x1 + grow, y1 + grow);
    }

    public void Polygon(Vector2[] pts, Color c, float grow = 0f) => Polygon(pts, Paints.Solid(c), grow);

    /// <summary>Fills with a paint wherever the canvas already has colour, keeping its coverage (for sheens on shapes).</summary>
    public void Tint(Paint paint, float strength)
    {
        for (int y = 0; y < height; y++)
            for (int x = 0; x < width; x++)
            {
                int i = (y * width + x) * 4;
                float a = px[i + 3];
                if (a <= 0f) continue;
                var c = paint(x + 0.5f, y + 0.5f);
                float k = c.a * strength;
                px[i] += (c.r * a - px[i]) * k;
                px[i + 1] += (c.g * a - px[i + 1]) * k;
                px[i + 2] += (c.b * a - px[i + 2]) * k;
            }
    }

    // ---------------- text ----------------

    /// <summary>
    /// Draws text in a box (top-left pixels) placed by the anchor, with an optional outline and drop shadow.
    /// </summary>
    public void Text(string? text, float x, float y, float w, float h, int size, Color color, TextAnchor anchor = TextAnchor.MiddleCenter,
        bool bold = true, int outline = 0, Color outlineColor = default, Vector2 shadowOffset = default, Color shadowColor = default)
    {
        if (string.IsNullOrEmpty(text)) return;
        var face = FontFace.Get(size, bold);
        var lines = FontFace.SplitLines(text);
        var block = face.Measure(text);
        var f = TextLayout.AnchorFraction(anchor);
        var align = TextLayout.AlignmentOf(anchor);
        float bx = x + (w - block.X) * f.X, by = y + (h - block.Y) * f.Y;
        var mask = new float[width * height];
        for (int i = 0; i < lines.Length; i++)
        {
            float lw = face.LineWidth(lines[i]);
            float lx = align switch { TextAlignment.Left => bx, TextAlignment.Center => bx + (block.X - lw) / 2f, _ => bx + block.X - lw };
            face.Rasterise(lines[i], (int)MathF.Round(lx), (int)MathF.Round(by + i * face.lineHeight), (gx, gy, a) =>
            {
                if ((uint)gx < (uint)width && (uint)gy < (uint)height) mask[gy * width + gx] = MathF.Max(mask[gy * width + gx], a / 255f);
            });
        }
        if (shadowColor.a > 0f && shadowOffset != Vector2.Zero)
        {
            var sh = outline > 0 ? Dilate(mask, outline) : mask;
            int ox = (int)MathF.Round(shadowOffset.X), oy = (int)MathF.Round(shadowOffset.Y);
            for (int yy = 0; yy < height; yy++)
                for (int xx = 0; xx < width; xx++)
                {
                    int sx = xx - ox, sy = yy - oy;
                    if ((uint)sx < (uint)width && (uint)sy < (uint)height) Blend(xx, yy, shadowColor, sh[sy * width + sx]);
                }
        }
        if (outline > 0 && outlineColor.a > 0f)
        {
            var o = Dilate(mask, outline);
            for (int i = 0; i < o.Length; i++) if (o[i] > 0f) Blend(i % width, i / width, outlineColor, o[i]);
        }
        for (int i = 0; i < mask.Length; i++) if (mask[i] > 0f) Blend(i % width, i / width, color, mask[i]);
    }

    /// <summary>Grows a coverage mask by a radius in pixels (round brush, soft rim).</summary>
    private float[] Dilate(float[] mask, int radius)
    {
        var outMask = new float[mask.Length];
        for (int y = 0; y < height; y++)
            for (int x = 0; x < width; x++)
            {
                float m = mask[y * width + x];
                if (m <= 0f) continue;
                for (int dy = -radius - 1; dy <= radius + 1; dy++)
                {
                    int yy = y + dy;
                    if ((uint)yy >= (uint)height) continue;
                    for (int dx = -radius - 1; dx <= radius + 1; dx++)
                    {
                        int xx = x + dx;
                        if ((uint)xx >= (uint)width) continue;
                        float cov = Mathx.Clamp01(radius + 0.5f - MathF.Sqrt(dx * dx + dy * dy)) * m;
                        int i = yy * width + xx;
                        if (cov > outMask[i]) outMask[i] = cov;
                    }
                }
            }
        return outMask;
    }

    // ---------------- output ----------------

    /// <summary>The picture as a texture (straight alpha).</summary>
    public Texture ToTexture(string name)
    {
        var t = new Texture(width, height, name);
        var dst = t.Pixels;
        for (int i = 0; i < width * height; i++)
        {
            float a = px[i * 4 + 3];
            int o = i * 4;
            if (a <= 1e-5f) { dst[o] = dst[o + 1] = dst[o + 2] = dst[o + 3] = 0; continue; }
            dst[o] = ToByte(px[o] / a);
            dst[o + 1] = ToByte(px[o + 1] / a);
            dst[o + 2] = ToByte(px[o + 2] / a);
            dst[o + 3] = ToByte(a);
        }
        // Transparent pixels take a neighbour's colour so filtering at the edges does not fade to black.
        for (int y = 0; y < height; y++)
            for (int x = 0; x < width; x++)
            {
                int o = (y * width + x) * 4;
                if (dst[o + 3] != 0) continue;
                for (int k = 0; k < 8; k++)
                {
                    int nx = x + NX[k], ny = y + NY[k];
                    if ((uint)nx >= (uint)width || (uint)ny >= (uint)height) continue;
                    int n = (ny * width + nx) * 4;
                    if (px[n + 3] <= 1e-5f) continue;
                    dst[o] = ToByte(px[n] / px[n + 3]);
                    dst[o + 1] = ToByte(px[n + 1] / px[n + 3]);
                    dst[o + 2] = ToByte(px[n + 2] / px[n + 3]);
                    break;
                }
            }
        t.Apply();
        return t;
    }

    private static readonly int[] NX = [1, -1, 0, 0, 1, 1, -1, -1], NY = [0, 0, 1, -1, 1, -1, 1, -1];

    private static byte ToByte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
}
