using Scopebound.Engine;
using Scopebound.Game.State;
using Scopebound.Game.Hunt;

namespace Scopebound.Game.Frontend;

public static class FrontendArtExtras
{
    /// <summary>A soft round glow of a colour, fading to nothing at the rim.</summary>
    public static Texture Glow(int w, int h, Color c) => Art.Get("fe-glow|" + w + "|" + h + "|" + c, w, h, p =>
        p.Fill((x, y) => -1f, (x, y) =>
        {
            float dx = (x - w / 2f) / (w / 2f), dy = (y - h / 2f) / (h / 2f);
            return c.WithAlpha(c.a * (1f - Mathx.Clamp01(MathF.Sqrt(dx * dx + dy * dy))));
        }, 0, 0, w, h));
}
