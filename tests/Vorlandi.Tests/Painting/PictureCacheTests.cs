/*
 * Runs sprites against a PictureCache in a temporary folder and counts how often their painting
 * function is called, which tells a read from disk from a fresh painting. Picture installs a cache
 * in the static Sprite.Cache and makes a sprite that paints through Counted, which draws the fixed
 * picture from Sign. Opening a second PictureCache on the same folder and key stands for a later
 * run of the program. As Sprite.Cache is shared, the class belongs to the engine collection, whose
 * tests do not run alongside each other, and Dispose clears it.
 */
using Vorlandi.Platform;
using Vorlandi.Tests.Support;

namespace Vorlandi.Tests.Painting;

/// <summary>Painted pictures kept on disk between runs: read back instead of painted, and never trusted when damaged.</summary>
[Collection(EngineCollection.Name)]
public sealed class PictureCacheTests : IDisposable
{
    /// <summary>
    /// Serves as both the sprite's name and its cache path. It hides System.IO.Path inside this
    /// class, so file paths here need the full name.
    /// </summary>
    private const string Path = "Tests/Cache/sign";
    private const string Key = "build-1";
    private readonly string folder = Directory.CreateTempSubdirectory("vorlandi-tests-cache-").FullName;
    /// <summary>
    /// xUnit makes a new instance for each test case, so this count and the folder start fresh
    /// every time.
    /// </summary>
    private int paints;

    public void Dispose()
    {
        // Detach the static cache before its folder goes, so that later tests do not inherit a
        // cache pointing at a deleted folder.
        Sprite.Cache = null;
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void A_picture_painted_once_is_read_back_by_a_later_run_as_it_was_painted()
    {
        var first = Picture(new PictureCache(folder, Key));
        var painted = first.GetImage();

        var later = Picture(new PictureCache(folder, Key));
        var read = later.GetImage();

        Assert.Equal(1, paints);
        Assert.Equal(painted.Pixels, read.Pixels);
        Assert.Equal(first.InkBounds, later.InkBounds);
        // Left, top, width and height: ink in columns 3 to 22 is 20 wide and in rows 2 to 10 is 9
        // high. The sprite read from disk must report the same bounds without painting.
        Assert.Equal((3, 2, 20, 9), later.InkBounds);
    }

    public enum Damage { CutShort, PixelChanged, HeaderChanged, OtherCode, Emptied }

    [Theory]
    [InlineData(Damage.CutShort)]
    [InlineData(Damage.PixelChanged)]
    [InlineData(Damage.HeaderChanged)]
    [InlineData(Damage.OtherCode)]
    [InlineData(Damage.Emptied)]
    public void A_damaged_or_stale_file_is_painted_afresh_and_written_again(Damage damage)
    {
        var cache = new PictureCache(folder, Key);
        var expected = Picture(cache).GetImage().Pixels;
        var file = cache.FileOf(Path);
        var bytes = File.ReadAllBytes(file);
        switch (damage)
        {
            case Damage.CutShort:
                File.WriteAllBytes(file, bytes[..^5]);
                break;
            case Damage.PixelChanged:
                // Flipping one bit leaves the file's length unchanged, so the damage can be
                // noticed only from the content.
                bytes[^40] ^= 0x10;
                File.WriteAllBytes(file, bytes);
                break;
            case Damage.HeaderChanged:
                bytes[45] ^= 0x01;
                File.WriteAllBytes(file, bytes);
                break;
            case Damage.OtherCode:
                // The file stays intact here; a different key alone must make it stale.
                cache = new PictureCache(folder, "build-2");
                break;
            case Damage.Emptied:
                File.WriteAllBytes(file, []);
                break;
        }

        var again = Picture(cache).GetImage();
        // A fresh cache must find the file that the repaint wrote. The count of 2 is the first
        // painting plus one repaint; had the repaint not been saved, this read would make it 3.
        var afterwards = Picture(new PictureCache(folder, damage == Damage.OtherCode ? "build-2" : Key)).GetImage();

        Assert.Equal(2, paints);
        Assert.Equal(expected, again.Pixels);
        Assert.Equal(expected, afterwards.Pixels);
    }

    [Fact]
    public async Task Opening_the_cache_sweeps_away_what_a_writer_killed_mid_write_left_and_keeps_what_a_live_one_writes()
    {
        var cache = new PictureCache(folder, Key);
        Picture(cache).GetImage();
        var kept = cache.FileOf(Path);
        // Named as a writer names its temporary file: the picture's file, the process and the thread.
        var left = kept + ".4242.7.tmp";
        var beingWritten = kept + ".4243.9.tmp";
        var notOurs = System.IO.Path.Combine(folder, "notes.tmp");
        foreach (var file in new[] { left, beingWritten, notOurs })
        {
            File.WriteAllBytes(file, [1, 2, 3]);
        }
        // Age and name both matter to the sweep: the first file is old and named after a picture,
        // the second has such a name but was just written, and the third is old but has a foreign
        // name. Only the first may go.
        File.SetLastWriteTimeUtc(left, DateTime.UtcNow.AddHours(-1));
        File.SetLastWriteTimeUtc(notOurs, DateTime.UtcNow.AddHours(-1));

        var reopened = new PictureCache(folder, Key);
        // The sweep finishes on its own time after the constructor, so the files are checked once
        // its task has completed.
        await reopened.Swept;

        Assert.False(File.Exists(left));
        Assert.True(File.Exists(beingWritten));
        Assert.True(File.Exists(notOurs));
        Assert.NotNull(reopened.TryLoad(Path, 32, 16));
    }

    [Fact]
    public void A_cache_folder_that_cannot_be_made_costs_only_the_saving()
    {
        // A plain file stands where the parent folder should be, so creating the cache folder
        // fails. Painting must still work, at the cost of one painting per sprite.
        var blocker = System.IO.Path.Combine(folder, "a-file");
        File.WriteAllText(blocker, "not a folder");
        var cache = new PictureCache(System.IO.Path.Combine(blocker, "pictures"), Key);

        var sprite = Picture(cache);
        var image = sprite.GetImage();
        var later = Picture(cache).GetImage();

        Assert.Equal(2, paints);
        Assert.False(cache.IsWritable);
        Assert.False(sprite.Stored);
        Assert.Equal(image.Pixels, later.Pixels);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 2)]
    public void Pixels_let_go_after_their_upload_come_back_from_the_cache_or_are_painted_again(bool cached, int expectedPaints)
    {
        var sprite = Picture(cached ? new PictureCache(folder, Key) : null);
        var before = sprite.GetImage().Pixels;

        sprite.ReleasePixels();
        var after = sprite.GetImage().Pixels;

        Assert.True(sprite.IsPainted);
        Assert.Equal(expectedPaints, paints);
        // A different array with equal content proves that the pixels were really dropped and made
        // again, not just kept.
        Assert.NotSame(before, after);
        Assert.Equal(before, after);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Readying_a_picture_ahead_keeps_it_on_disk_when_it_can_and_in_memory_when_it_cannot(bool cached)
    {
        var cache = cached ? new PictureCache(folder, Key) : null;
        var sprite = Picture(cache);

        sprite.Prepare();
        // The second call must find the work done. With a cache the picture is then on disk and
        // not in memory; without one it stays in memory, so GetImage paints nothing more.
        sprite.Prepare();
        Assert.Equal(!cached, sprite.IsPainted);
        var image = sprite.GetImage();
        // A second sprite with the same path finds the file when there is a cache, leaving the
        // count at 1; without one it has to paint for itself, making 2.
        Picture(cache).Prepare();

        Assert.Equal(cached ? 1 : 2, paints);
        Assert.Equal(Sign().Pixels, image.Pixels);
    }

    [Fact]
    public void Pictures_not_registered_under_their_own_name_are_not_kept()
    {
        // Set directly because Picture would also fill in CachePath, and this test needs that left
        // to Resources.Register. The sprite's name differs from the registered one, so it gets no
        // path and no file is written.
        Sprite.Cache = new PictureCache(folder, Key);
        var sprite = new Sprite("label", 32, 16, 100f, Counted);
        Resources.Register("Tests/Cache/other-name", sprite);

        sprite.GetImage();

        Assert.Null(sprite.CachePath);
        Assert.Empty(Directory.GetFiles(folder));
    }

    /// <summary>A sprite at <see cref="Path"/> that counts its paintings, with <paramref name="cache"/> in use.</summary>
    private Sprite Picture(PictureCache? cache)
    {
        Sprite.Cache = cache;
        return new Sprite(Path, 32, 16, 100f, Counted) { CachePath = Path };
    }

    private PixelImage Counted()
    {
        paints++;
        return Sign();
    }

    // Ink from (3, 2) to (22, 10), in a gradient, so any moved or changed byte shows.
    private static PixelImage Sign()
    {
        var image = new PixelImage(32, 16);
        for (var y = 2; y < 11; y++)
        {
            for (var x = 3; x < 23; x++)
            {
                // Four bytes per pixel, row by row: (3, 2) starts at (2 x 32 + 3) x 4 = 268 and
                // holds 27, 40, 5, 255. The largest values, 198 and 200, still fit in a byte, so
                // the gradient does not wrap.
                var i = ((y * 32) + x) * 4;
                image.Pixels[i] = (byte)(x * 9);
                image.Pixels[i + 1] = (byte)(y * 20);
                image.Pixels[i + 2] = (byte)(x + y);
                image.Pixels[i + 3] = 255;
            }
        }
        return image;
    }
}
