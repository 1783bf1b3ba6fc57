/*
 * Checks the icon files for Windows and Mac. One test compares the files kept in the source tree
 * byte for byte with freshly drawn ones, so a change to the drawing fails until they are written
 * anew. The other two walk through the binary layout of each format and decode its pictures to see
 * that they have the side they are listed under.
 */
using System.Buffers.Binary;
using System.Runtime.CompilerServices;
using SkiaSharp;
using Wumple.Desktop.Platform;

namespace Wumple.Tests.Desktop;

public sealed class AppIconsTests
{
    public static TheoryData<string> Files => [AppIcons.WindowsFile, AppIcons.MacFile];

    [Theory]
    [MemberData(nameof(Files))]
    public void The_icons_that_builds_carry_are_drawn_from_the_games_icon(string name)
    {
        var made = name == AppIcons.WindowsFile ? AppIcons.Windows() : AppIcons.Mac();
        var kept = File.ReadAllBytes(Path.Combine(PlatformFolder(), name));
        Assert.True(
            made.AsSpan().SequenceEqual(kept),
            $"{name} is not drawn from Icon.svg as it stands: write it anew with the workbench's icons command."
        );
    }

    [Fact]
    public void Each_entry_of_the_windows_icon_is_a_picture_of_the_side_it_claims()
    {
        var file = AppIcons.Windows();
        // An ICO file has its picture count at byte 4 and entries of 16 bytes from byte 6,
        // little-endian, so the third entry starts at 38.
        var count = BinaryPrimitives.ReadUInt16LittleEndian(file.AsSpan(4));
        Assert.True(count >= 5);
        var sides = new List<int>();
        for (var i = 0; i < count; i++)
        {
            var entry = file.AsSpan(6 + 16 * i);
            // The side is a single byte, which cannot hold 256; the format writes 0 for it.
            var side = entry[0] == 0 ? 256 : entry[0];
            var size = BinaryPrimitives.ReadInt32LittleEndian(entry[8..]);
            // Counted from the start of the file, not from the entry.
            var offset = BinaryPrimitives.ReadInt32LittleEndian(entry[12..]);
            using var picture = SKBitmap.Decode(file.AsSpan(offset, size));
            Assert.Equal((side, side), (picture.Width, picture.Height));
            sides.Add(side);
        }
        Assert.Contains(16, sides);
        Assert.Contains(256, sides);
    }

    [Fact]
    public void Each_picture_of_the_mac_icon_is_the_side_its_kind_asks_for()
    {
        var file = AppIcons.Mac();
        Assert.Equal("icns"u8.ToArray(), file[..4]);
        // The header gives the length of the whole file, itself included, in big-endian order.
        Assert.Equal(file.Length, BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(4)));
        // Serves as a checklist: a kind is struck off when met, so an unknown or repeated one
        // fails at the lookup, and a missing one is left over at the end.
        var sides = new Dictionary<string, int>
        {
            ["icp4"] = 16,
            ["icp5"] = 32,
            ["ic11"] = 32,
            ["icp6"] = 64,
            ["ic12"] = 64,
            ["ic07"] = 128,
            ["ic08"] = 256,
            ["ic13"] = 256,
            ["ic09"] = 512,
            ["ic14"] = 512,
            ["ic10"] = 1024,
        };
        for (var at = 8; at < file.Length; )
        {
            var kind = System.Text.Encoding.ASCII.GetString(file, at, 4);
            var length = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(at + 4));
            // A block's length includes its own 8 bytes of kind and length: a block of 108 at byte
            // 8 holds a picture of 100 bytes, and the next starts at 116.
            using var picture = SKBitmap.Decode(file.AsSpan(at + 8, length - 8));
            Assert.Equal((sides[kind], sides[kind]), (picture.Width, picture.Height));
            Assert.True(sides.Remove(kind), $"{kind} comes twice");
            at += length;
        }
        Assert.Empty(sides);
    }

    /// <summary>
    /// The compiler fills in this source file's path, so call it without an argument. The tests
    /// need the source tree in place where they were compiled.
    /// </summary>
    private static string PlatformFolder([CallerFilePath] string here = "") =>
        Path.GetFullPath(Path.Combine(Path.GetDirectoryName(here)!, "../../../src/Wumple.Desktop/Platform"));
}
