/*
 * Exercises the two storage layers against a temporary game world: Preferences, a keyed store that
 * is saved to a file, and WholeFile, which replaces a file in one go. The tests relaunch the world
 * between writing and reading, so an answer has to come from the disk.
 */
using Wumple.Engine.Storage;

namespace Wumple.Tests.Engine.Storage;

public sealed class StorageTests
{
    [Fact]
    public void Preferences_outlast_a_launch()
    {
        using var world = new TestWorld();
        Preferences.SetFloat("volume", 0.3f);
        Preferences.SetInt("two", 2);

        world.Relaunch();

        // The number under "two" is no flag, so reading it as one gives the default, false.
        Assert.Equal(
            (0.3f, 2, false),
            (Preferences.GetFloat("volume"), Preferences.GetInt("two"), Preferences.GetFlag("two"))
        );
    }

    [Fact]
    public void Preferences_that_could_not_be_written_are_tried_again_by_the_next_save()
    {
        using var world = new TestWorld();
        var path = Path.Combine(world.DataFolder, Preferences.FileName);
        // A folder standing where the unfinished file belongs makes the write fail. Save must not
        // throw then, and must keep the values pending.
        var obstacle = Directory.CreateDirectory(path + WholeFile.UnfinishedEnding);
        Preferences.SetInt("two", 2);
        Preferences.Save();

        obstacle.Delete();
        Preferences.Save();
        world.Relaunch();

        Assert.Equal(2, Preferences.GetInt("two"));
    }

    /// <summary>
    /// In turn: text that breaks off, a list in place of an object, a word for a number, a number
    /// beyond the range of a float, and no JSON.
    /// </summary>
    [Theory]
    [InlineData("{\"volume\": 0.")]
    [InlineData("[1, 2]")]
    [InlineData("{\"volume\": \"loud\"}")]
    [InlineData("{\"volume\": 1e999}")]
    [InlineData("\0\0\0")]
    public void A_damaged_preference_file_gives_the_defaults(string text)
    {
        using var world = new TestWorld();
        File.WriteAllText(Path.Combine(world.DataFolder, Preferences.FileName), text);

        world.Relaunch();

        Assert.Equal(0.5f, Preferences.GetFloat("volume", 0.5f));
    }

    [Fact]
    public void A_write_that_fails_leaves_the_earlier_file()
    {
        using var world = new TestWorld();
        var path = Path.Combine(world.DataFolder, "new folder", "file");
        WholeFile.Replace(path, "earlier"u8);
        Directory.CreateDirectory(path + WholeFile.UnfinishedEnding);

        Assert.Throws<IOException>(() => WholeFile.Replace(path, "later"u8));
        Assert.Equal("earlier", File.ReadAllText(path));
    }
}
