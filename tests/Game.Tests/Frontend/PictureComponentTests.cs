/*
 * Tests the picture components on a blank game: the crop rectangle, the sprite made from it, the
 * reader of a stored picture and the component that turns a texture into a sprite. CropRect.Pixels
 * is called directly with rows of numbers. The others are attached to new objects and stepped,
 * because they do their work in the frames that follow. Png builds a small picture in memory, so
 * the expected pixels can be computed from their position.
 */
using System.IO.Compression;
using System.Numerics;
using Scopebound.Engine;
using Scopebound.Game.Frontend;

namespace Scopebound.Game.Tests.Frontend;

public class PictureComponentTests
{
    /// <summary>
    /// In the first row the frame's left edge at -1 lies 1 unit inside a picture that starts at -2,
    /// and it is 2 units wide; at 100 pixels a unit this gives a left of 100 and a width of 200. In
    /// the last row the scale of 2 halves the width of 3 units to 1.5, or 150 pixels.
    /// </summary>
    public static TheoryData<float[], float[], float[], Rect?> CropCases => new()
    {
        // frame corners, sprite bounds (x, y, w, h) in units, scale -> rectangle in hundreds of pixels (x, y from the top, w, h) or none
        { [-1, 1, 1, -1], [-2, -2, 4, 4], [1, 1], new Rect(1, 1, 2, 2) },       // the frame inside the picture
        { [1, -1, -1, 1], [-2, -2, 4, 4], [1, 1], new Rect(1, 1, 2, 2) },       // corners given the other way round
        { [-3, 3, 3, -3], [-2, -2, 4, 4], [1, 1], new Rect(1, 0, 3, 4) },       // wider than the picture: cut at its edges (the left is a distance)
        { [-1, 1, 1, -1], [-2, 5, 4, 4], [1, 1], null },                        // wholly below the picture
        { [-1, 1, 1, -1], [-2, -2, 4, 4], [0, 1], null },                       // a squashed sprite crops nothing
        { [0, 3, 3, 1], [-2, -2, 4, 4], [2, 2], new Rect(1, 1.5f, 1.5f, 1) },   // scaled by 2: half the pixels a unit
    };

    [Theory]
    [MemberData(nameof(CropCases))]
    public void TheCropRectangleNeverLeavesTheTexture(float[] frame, float[] bounds, float[] scale, Rect? expected)
    {
        // 400 x 400 texture pixels over a 4 x 4 unit picture
        var r = CropRect.Pixels(new(frame[0], frame[1]), new(frame[2], frame[3]), new Rect(bounds[0], bounds[1], bounds[2], bounds[3]), new(scale[0], scale[1]), 400, 400);
        // Turns the row's units into pixels, since 400 pixels over 4 units make 100 a unit. A null
        // stays null and stands for no crop at all.
        Rect? scaled = expected is { } e ? new Rect(e.x * 100, e.y * 100, e.width * 100, e.height * 100) : null;
        Assert.Equal(scaled, r);
        if (r is { } got)
        {
            // The far edges are checked as well as the position: the third row starts at 100 and
            // is 300 wide, so it ends exactly on the limit of 400.
            Assert.InRange(got.x, 0, 400);
            Assert.InRange(got.y, 0, 400);
            Assert.InRange(got.xMax, 0, 400);
            Assert.InRange(got.yMax, 0, 400);
        }
    }

    /// <summary>
    /// Crops once with the space key and once by a direct call. The second crop must start from the
    /// source picture and not from the first result, or the rectangle would shrink.
    /// </summary>
    [Fact]
    public void CroppingTwiceGivesTheSameSpriteAndASecondCollider()
    {
        using var d = TestGame.Blank();
        var picture = new GameObject("Picture");
        picture.AddComponent<SpriteRenderer>().sprite = Sprite.Create(new Texture(300, 300), 100f);
        var target = new GameObject("Target");
        target.AddComponent<SpriteRenderer>();
        var crop = new GameObject("Crop").AddComponent<CropSprite>();
        crop.spriteToCrop = picture;
        crop.Spritosprite = target;
        // The frame's lines are made during this step and must exist before the key is pressed.
        d.Step();
        Assert.NotNull(GameObject.Find("LeftLine"));
        d.PressKey(KeyCode.Space);
        var first = target.GetComponent<SpriteRenderer>()!.sprite!;
        crop.Crop();
        var second = target.GetComponent<SpriteRenderer>()!.sprite!;
        // At 100 pixels a unit the picture is 3 units wide; the starting frame leaves half a unit
        // on every side, so 300 - 2 * 50 = 200 pixels remain.
        Assert.Equal(new Rect(50, 50, 200, 200), first.rect);
        Assert.Equal(first.rect, second.rect);
        Assert.Equal(new Vector2(0f, 1f), second.pivot);
        // Each crop adds a collider and leaves the earlier one in place, so two crops make two.
        Assert.Equal(2, target.GetComponents<BoxCollider2D>().Length);
        d.Step();
        Assert.Null(GameObject.Find("CroppedSprite"));
    }

    /// <summary>
    /// The rows fail at three successive stages, each with its own message: decoding the text,
    /// recognising the format and reading the picture.
    /// </summary>
    [Theory]
    [InlineData("not Base64 at all!", "is not Base64 text")]
    [InlineData("aGVsbG8gd29ybGQ=", "not a PNG or JPEG")]
    [InlineData("iVBORw0KGgoAAAAN", "could not be read")]
    public void ADamagedStoredPictureIsReportedAndNotShown(string stored, string logged)
    {
        using var d = TestGame.Blank();
        PrefsStore.SetString("saveAs", stored);
        var go = new GameObject("Stored");
        var renderer = go.AddComponent<MeshRenderer>();
        go.AddComponent<Getimage>();
        // Runs several frames so that the single log line expected below also proves that the
        // failure is not reported again on each one.
        d.Step(5);
        Assert.Null(renderer.sharedMaterial?.mainTexture);
        Assert.Single(d.LogLines, l => l.Contains("stored picture \"saveAs\"") && l.Contains(logged));
    }

    [Fact]
    public void AStoredPngBecomesTheMaterialsTexture()
    {
        using var d = TestGame.Blank();
        PrefsStore.SetString("saveAs", Convert.ToBase64String(Png(3, 2)));
        // The size is stored beside the picture under the same key with "_w" and "_h" added, and
        // matches the PNG made above.
        PrefsStore.SetInt("saveAs_w", 3);
        PrefsStore.SetInt("saveAs_h", 2);
        var go = new GameObject("Stored");
        var renderer = go.AddComponent<MeshRenderer>();
        var reader = go.AddComponent<Getimage>();
        d.Step();
        var t = renderer.sharedMaterial!.mainTexture!;
        Assert.Equal((3, 2), (t.width, t.height));
        Assert.Equal(Color.FromBytes(0, 100, 200, 255), t.GetPixel(0, 0));
        // The last pixel of the second row is right only if the row filter is undone and the alpha
        // is kept: x = 2 and y = 1 give (2, 101, 200, 128).
        Assert.Equal(Color.FromBytes(2, 101, 200, 128), t.GetPixel(2, 1));
        Assert.True(reader.TempBool);
        d.StepSeconds(2.3f);
        Assert.False(reader.TempBool);
    }

    /// <summary>
    /// The component waits without a sprite until the image has a texture, then makes a new sprite
    /// on each step, and keeps the last one once about two seconds have passed. Comparing
    /// references, not contents, is what tells the two phases apart.
    /// </summary>
    [Fact]
    public void ThePictureScreensTextureBecomesASpriteThatSettlesAfterTwoSeconds()
    {
        using var d = TestGame.Blank();
        var img = new GameObject("ImgObj");
        var renderer = img.AddComponent<MeshRenderer>();
        var target = new GameObject("SpriteObj");
        var sr = target.AddComponent<SpriteRenderer>();
        var inst = new GameObject("Inst").AddComponent<SpriteInstantiater>();
        inst.ImgObj = img;
        inst.SpriteObj = target;
        d.Step();
        Assert.Null(sr.sprite);
        renderer.material.mainTexture = new Texture(8, 4);
        d.Step();
        var first = sr.sprite!;
        Assert.Equal(new Vector2(0.5f, 0.5f), first.pivot);
        d.Step();
        Assert.NotSame(first, sr.sprite);
        d.StepSeconds(2.1f);
        var settled = sr.sprite;
        d.Step();
        Assert.Same(settled, sr.sprite);
        // This flag is static, so it belongs to the class and not to the instance made here.
        Assert.True(SpriteInstantiater.TempBool1);
    }

    // A small RGBA PNG: pixel (x, y) = (x, 100 + y, 200, y == 0 ? 255 : 128), rows filtered "up" after the first.
    private static byte[] Png(int w, int h)
    {
        var raw = new MemoryStream();
        // Holds the row above, unfiltered, because the "up" filter stores differences from the
        // real pixels and not from the filtered bytes.
        var prev = new byte[w * 4];
        for (int y = 0; y < h; y++)
        {
            var row = new byte[w * 4];
            for (int x = 0; x < w; x++) (row[x * 4], row[x * 4 + 1], row[x * 4 + 2], row[x * 4 + 3]) = ((byte)x, (byte)(100 + y), 200, (byte)(y == 0 ? 255 : 128));
            // Each PNG row starts with its filter type: 0 for plain bytes, 2 for "up".
            raw.WriteByte((byte)(y == 0 ? 0 : 2));
            // Differences wrap around at 256: alpha goes from 255 to 128 in the second row, so
            // -127 is stored as 129, and 255 + 129 gives 128 again.
            for (int i = 0; i < row.Length; i++) raw.WriteByte(y == 0 ? row[i] : (byte)(row[i] - prev[i]));
            prev = row;
        }
        var z = new MemoryStream();
        // The compressor has to be disposed before z is read, because closing it writes the end of
        // the data; leaveOpen keeps z usable after that.
        using (var zs = new ZLibStream(z, CompressionLevel.Optimal, leaveOpen: true)) zs.Write(raw.ToArray());
        var png = new MemoryStream();
        png.Write([137, 80, 78, 71, 13, 10, 26, 10]);
        // Writes one PNG chunk as length, type, body and checksum. The length counts the body only
        // and goes high byte first, so 13 becomes 0, 0, 0, 13.
        void Chunk(string type, byte[] body)
        {
            png.Write([(byte)(body.Length >> 24), (byte)(body.Length >> 16), (byte)(body.Length >> 8), (byte)body.Length]);
            png.Write(System.Text.Encoding.ASCII.GetBytes(type));
            png.Write(body);
            // The checksum field is written as zeros, so this picture loads only in a reader that
            // does not verify it.
            png.Write(new byte[4]);
        }
        // Only the low byte of each size is written, which limits this helper to 255 pixels a
        // side. The 8 and 6 mean eight bits a channel and RGBA; the final zeros choose the
        // standard compression and filtering, without interlacing.
        Chunk("IHDR", [0, 0, 0, (byte)w, 0, 0, 0, (byte)h, 8, 6, 0, 0, 0]);
        Chunk("IDAT", z.ToArray());
        Chunk("IEND", []);
        return png.ToArray();
    }
}
