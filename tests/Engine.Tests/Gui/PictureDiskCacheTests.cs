/*
 * Checks that painted pictures are kept on disk and read back later. Art holds its cache folder
 * and its painted pictures in static state, so Dispose resets both after each test before it
 * deletes the folder. Calling ForgetPainted stands for a restart: memory is emptied while the
 * files stay.
 */
namespace Scopebound.Engine.Tests.Gui;

public sealed class PictureDiskCacheTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each test, so every test has its own folder, which does not
    /// exist yet.
    /// </summary>
    private readonly string root = Path.Combine(Path.GetTempPath(), "scopebound-pictures-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        Art.UseDiskCache(null);
        Art.ForgetPainted();
        if (Directory.Exists(root)) Directory.Delete(root, true);
    }

    /// <summary>
    /// The callback runs only when the picture is really painted, so counting its calls tells
    /// painting from reading a file.
    /// </summary>
    private static Texture Picture(string key, Action onPaint) => Art.Get(key, 9, 5, p =>
    {
        onPaint();
        p.Circle(4, 2, 2, Color.Hex(0x3366CC));
    });

    [Fact]
    public void A_picture_painted_in_one_run_is_read_back_in_the_next_without_painting()
    {
        Art.UseDiskCache(root);
        int painted = 0;
        var first = Picture("disk-test", () => painted++);
        Art.ForgetPainted(); // a new run
        var again = Picture("disk-test", () => painted++);

        Assert.Equal(1, painted);
        Assert.NotSame(first, again);
        Assert.Equal(first.Pixels, again.Pixels);
        Assert.Equal((9, 5), (again.width, again.height));
    }

    [Fact]
    public void A_damaged_file_is_painted_again_and_other_builds_folders_are_removed()
    {
        Directory.CreateDirectory(Path.Combine(root, "an-older-build"));
        Art.UseDiskCache(root);
        // Only the current build's folder is left; the one made above was removed when the cache
        // was switched on.
        Assert.Equal(Art.DiskCacheFolder!, Assert.Single(Directory.GetDirectories(root)));
        int painted = 0;
        var first = Picture("disk-test-2", () => painted++);
        // Three bytes cannot hold the picture, so reading fails and it has to be painted a second
        // time.
        foreach (var f in Directory.GetFiles(Art.DiskCacheFolder!)) File.WriteAllBytes(f, [1, 2, 3]);
        Art.ForgetPainted();
        var again = Picture("disk-test-2", () => painted++);

        Assert.Equal(2, painted);
        Assert.Equal(first.Pixels, again.Pixels);
        Assert.Contains(Log.Lines, l => l.Contains("cached picture \"disk-test-2\" unreadable"));
    }

    [Fact]
    public void Without_a_folder_nothing_is_written()
    {
        Art.UseDiskCache(null);
        Picture("disk-test-3", () => { });
        // The folder was never created, so its absence shows that nothing was written.
        Assert.False(Directory.Exists(root));
    }
}
