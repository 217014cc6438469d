/*
 * Checks that the raster cache folder changes nothing in a pattern's pixels, by loading the same
 * rug without a folder, with an empty one, and again once its PNG is there.
 */
using PetHouse.Game.Decor;

namespace PetHouse.Game.Tests.Decor;

public class DecorPatternTests
{
    [Fact]
    public void A_pattern_kept_in_the_raster_cache_folder_reads_back_as_it_was_drawn()
    {
        // The GUID keeps a PNG left by an earlier run from being read instead of drawn.
        string folder = Path.Combine(Path.GetTempPath(), "PetHouse-patterns-" + Guid.NewGuid().ToString("N"));
        try
        {
            var drawn = Pixels(null);
            Assert.Equal(drawn, Pixels(folder)); // drawn and kept
            Assert.Single(Directory.GetFiles(folder, "*.png"));
            Assert.Equal(drawn, Pixels(folder)); // read back by a later start
        }
        finally
        {
            if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
        }
    }

    private static byte[] Pixels(string? cacheFolder)
    {
        using var game = new GameTest();
        game.Runtime.Rendering.RasterCacheFolder = cacheFolder;
        var texture = DecorPatterns.Load(DecorFolders.Tepisi + "0");
        Assert.NotNull(texture);
        // The bytes are copied before the game is disposed on return.
        return texture.RawBytes.ToArray();
    }
}
