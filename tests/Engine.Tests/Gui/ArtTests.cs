/*
 * Checks that generated pictures are reused for equal arguments, have soft edges, and that a baked
 * label is sized to its text.
 */
using System.Numerics;
namespace Scopebound.Engine.Tests.Gui;

public class ArtTests
{
    [Fact]
    public void Pictures_are_made_once_per_arguments_with_smooth_edges()
    {
        var a = Art.Button(274, 86, "NEXT", ButtonStyle.Success);
        int made = Art.MadeCount;
        Assert.Same(a, Art.Button(274, 86, "NEXT", ButtonStyle.Success));
        Assert.Equal(made, Art.MadeCount);
        // The caption counts among the arguments, so a different text gives another picture.
        Assert.NotSame(a, Art.Button(274, 86, "BACK", ButtonStyle.Success));

        int partial = 0, opaque = 0;
        // Pixels are four bytes each with alpha last, so the walk starts at 3. More than 7854 of
        // the 23564 pixels must be fully opaque.
        for (int i = 3; i < a.Pixels.Length; i += 4)
        {
            if (a.Pixels[i] == 255) opaque++;
            else if (a.Pixels[i] > 0) partial++;
        }
        Assert.True(opaque > 274 * 86 / 3, "mostly filled");
        Assert.True(partial > 100, "anti-aliased rim");
        // The corners of a pill stay clear.
        Assert.Equal(0, a.GetPixel(0, 0).A8);
    }

    [Fact]
    public void Baked_label_fits_its_text()
    {
        var l = Art.Label("Congratulations!", 40, Color.White);
        var size = FontFace.Get(40, true).Measure("Congratulations!");
        // The picture may exceed the measured text by at most 24 pixels each way, but may never
        // cut it.
        Assert.InRange(l.width, size.X, size.X + 24);
        Assert.InRange(l.height, size.Y, size.Y + 24);
    }
}
